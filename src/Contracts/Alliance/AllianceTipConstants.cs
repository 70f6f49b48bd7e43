namespace Zyr.Contracts;

/// <summary>What a red dot of the alliance counts.</summary>
public enum AllianceTipConstants
{
    RALLY = 1,
    HELP = 2,
    MEMBER = 3,
    GIFT = 4,
    COMMENTS = 5,
    BUILDING = 6,
}
