namespace Zyr.Contracts;

/// <summary>Things a player has done at least once, as listed in the player's states.</summary>
public enum FIRST_ATTR
{
    JOIN_ALLIANCE = 1,
    OPEN_ALLIANCE = 3,
    PAYING_USER = 5,
    ASH_ITEM = 8,
    ADVANCED_ASH_ITEM = 9,
    TotalRescue = 10,
    Massacre = 12,
    InfantryOverkill = 15,
    CavalryOverkill = 16,
    SecretScout = 19,
    ArcherOverkill = 20,
    SiegeOverkill = 21,
}
