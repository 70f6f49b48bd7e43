namespace Zyr.Contracts;

/// <summary>Where a bonus comes from. The lower-case names are segments of icon paths.</summary>
public enum PropertySourceConstants
{
    BUILDING = 0,
    RESEARCH = 1,
    SKILL = 2,
    BUFF = 3,
    EQUITMENT = 4,
    VIP = 5,
    TITLE = 6,
    ALLIANCE_CITY = 7,
    ALLIANCE_RESEARCH = 8,
    EQUITMENT_SET = 9,
    GEM = 10,
    RUNE_SET = 11,
    DRAGON_SKILL = 12,
    DRAGON_STEP = 13,
    DRAGON_LEVEL = 14,
}
