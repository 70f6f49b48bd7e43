namespace Zyr.Contracts;

/// <summary>The TYPE column of the item table, which decides what using an item does.</summary>
public enum ItemTypeConstants
{
    // Resources
    NONE = 0,
    WOOD = 100,
    FOOD = 101,
    STONE = 102,
    ORE = 103,

    // Lord and march
    TELEPORT = 200,
    MARCH_SPEED_UP = 201,
    MARCH_RECALL = 202,
    STAMINA_ADD = 203,
    CAMPSITE_ACTION = 2031,
    SKILL_RESET = 204,
    PEACESHIELD = 300,
    MAX_MARCH = 302,

    // Dragon
    DRAGON_EXP_ADD = 206,
    DRAGON_SOUL = 207,
    DRAGON_ADD_CLOSE = 413,
    DRAGON_FREE_FEED = 414,

    // Production boosts
    UP_WOOD = 310,
    UP_FOOD = 311,
    UP_STONE = 312,
    UP_ORE = 313,

    // Speed-ups
    SPEEDUP = 400,
    SPEEDUP_BUILDING = 4001,
    SPEEDUP_TECH = 4002,
    SPEEDUP_TRAIN = 4003,
    SPEEDUP_CURE = 4004,
    SPEEDUP_FORGE = 4005,

    // Other consumables
    CHANGE_INFO = 401,
    BUILDING_ITEM = 404,
    EQUIP_BAG = 405,
    RALLY = 406,
    VIP_POINT = 407,
    VIP_ACTIVE = 408,
    LOGIN_CHEST_KEY = 409,
    HERO_EXPLORE_POINT = 410,
    SPEAKER = 412,
    SECOND_QUEUE = 420,
    LUCKY = 440,
    MISSION_REFRESH = 4111,
    MONSTER_SWORD_ADD = 4112,
    ROULETTE = 4114,
    ROULETTE_SEC_REWARD = 4115,
    ALLIANCE_BUILDING_VALUE = 4116,

    /// <summary>Shown in the alliance's gift window, never held: VALUE lists what it may hold, as {kind,id,amount}.</summary>
    ALLIANCE_GIFT = 460,
    REMOVE = 4401,
    SOCKET = 4402,

    // Kinds with their own models
    MATERIAL = 5,
    GEM = 10,
    RUNE = 11,
    CASTLE_SKIN = 12,
    CHOOSE_BOX = 13,
}
