namespace Zyr.Contracts;

/// <summary>A member holds a stock of research donations of each kind, which comes back one at a time.</summary>
public static class AllianceDonations
{
    public const int MAX_DONATE_COUNT = 15;
    public const int DONATE_COUNT_RESUME_TIME = 900;

    /// <summary>The stock at <paramref name="now"/>, having been <paramref name="count"/> at <paramref name="countedAt"/>.</summary>
    public static int Stock(int count, long countedAt, long now) =>
        (int)Math.Min(MAX_DONATE_COUNT, count + (now - countedAt) / DONATE_COUNT_RESUME_TIME);
}

/// <summary>The three trees of alliance research.</summary>
public enum ALLIANCE_TECH_TYPE
{
    production = 1,
    battle = 2,
    other = 3,
}

/// <summary>How far the next level of an alliance research has come.</summary>
public static class AllianceResearchStatus
{
    public const int Collecting = 1;
    public const int Ready = 2;
    public const int Researching = 3;
}
