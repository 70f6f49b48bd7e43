namespace Zyr.Contracts;

/// <summary>What a quest asks for: the <c>mission_type</c> of its definition.</summary>
public enum TaskType
{
    BUILDING = 1,
    TROOP = 2,
    RESEARCH = 3,
    KILL_MONSTER = 4,
    HERO_LEVEL = 5,
    KILL_ENEMY = 6,
    CASTLE_VICTORY = 7,
    JOIN_ALLIANCE = 8,
    RESOURCE_PRODUCTION = 9,
    RESOURCE_COLLECT = 10,
    WALL_DEFENSE = 11,
    SCOUT_TIMES = 12,
    ATTACK_MONSTER = 13,
    SPEED_UP_TIME = 15,
    BUILD_BUILDING = 16,
    BUY_ITEM = 17,
    USE_BUFF = 18,
    WISH = 19,
    USE_ITEM = 20,
    IMMEDIATELY_TROOP = 21,
    IMMEDIATELY_RESEARCH = 22,
    ACTIVE_VIP = 23,
    FREE_QUEUE = 24,
    SKILL_POINT = 25,
    CAMP = 26,
    ALLIANCE_CAMP = 27,

    /// <summary>A donation to the alliance's research; activities count it, no quest asks for it.</summary>
    ALLIANCE_DONATE = 28,
}

/// <summary>Whether a quest of the chain is the one that the main screen recommends.</summary>
public enum TaskClass
{
    RECOMMEND = 1,
    NORMAL = 2,
}

/// <summary>The kinds of reward that quest cells show.</summary>
public enum TaskRewardType
{
    EXP,
    FOOD,
    WOOD,
    STONE,
    ORE,
    SILVER,
    GOLD,
    CLAN,
    ITEM,
    ALLIANCE_GIFT,
    LOYALTY,
    FUND,
}

/// <summary>The <c>status</c> of a quest of the chain.</summary>
public static class ChainQuestStatus
{
    public const int UNDER_WAY = 0;
    public const int DONE = 1;
}
