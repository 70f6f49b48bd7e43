namespace ZyrClient;

/// <summary>A member's rank. R5 is the leader; a lord without an alliance has rank 0.</summary>
public enum AlliancePosition
{
    R1 = 1,
    R2 = 2,
    R3 = 3,
    R4 = 4,
    R5 = 5,
}

/// <summary>An officer's title. The names are the last part of the titles' text keys.</summary>
public enum AllianceTitle
{
    mars = 1,
    diplomat = 2,
    tutor = 3,
    hrofficer = 4,
}
