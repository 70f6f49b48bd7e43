namespace Zyr.Contracts;

/// <summary>The names are part of text keys and picture names.</summary>
public enum LoginChestType
{
    bronze = 1,
    silver = 2,
    gold = 3,
}

public enum RankConstants
{
    HERO_LEVEL = 1,
    CITY_LEVEL = 2,
    PLAYER_POWER = 3,
    PLAYER_KILLCOUNT = 4,
    ALLIANCE_POWER = 5,
    ALLIANCE_KILLCOUNT = 6,
}

/// <summary>The values of an activity's <c>event_type</c>.</summary>
public static class ActivityTypes
{
    public const int Personal = 1;
    public const int Alliance = 2;
    public const int CrossKingdom = 3;
    public const int Information = 4;
    public const int Announcement = 1000;

    /// <summary>The one activity that is known by its id: the top-up rebate.</summary>
    public const int TopUpEventId = 133001;
}

/// <summary>The values of the timed free gift's <c>status</c>.</summary>
public static class EvaGiftStatus
{
    public const int Claimable = 1;
    public const int Over = 2;
}
