namespace Zyr.Contracts;

public enum DragonStatus
{
    /// <summary>The egg has not been started.</summary>
    NONE = 0,
    EGG = 1,
    IDLE = 2,
    TRAVALING = 3,

    /// <summary>The hatch time has been reached but the egg is still closed.</summary>
    PREPARE = 4,
}

public enum DragonMarchStatus
{
    IDLE = 0,
    ATTACKING = 1,
    DEFENDING = 2,
}

public enum DragonStageStatus
{
    NONE = 0,
    RUNNING = 1,
    AWAITING_CONFIRMATION = 2,
}

public enum DragonTravalRewardStatus
{
    NONE = 0,
    PENDING = 1,
    CLAIMED = 2,
}

/// <summary>The state of one day of a dragon's seven-day gift.</summary>
public enum DragonRewardItemStatus
{
    PENDING = 0,
    CLAIMED = 1,
    EXPIRED = 2,
    WAIT = 3,
}

public enum DragonTalentID
{
    INSTANT_HARVEST = 610001,
    INSANE_GATHERING = 610002,
    DEPOT_PROTECT = 610003,
    BLOOD_THIRST = 620001,
    INFANTRY_OVERKILL = 620002,
    TOTAL_RESCUE = 620003,
    MUD_MARCH = 630001,
    CAVALRY_OVERKILL = 630002,
    MASSACRE = 630003,
    SECRET_SCOUT = 640001,
    ARCHER_OVERKILL = 640002,
    DOUBLE_HOSPITAL = 640003,
    GATHER_RESCUE = 650001,
    SIEGE_OVERKILL = 650002,
    MASS_RALLY = 650003,
}

public enum DragonTalentType
{
    NORMAL = 1,
    sp = 2,
}

/// <summary>What a dragon action request asks for.</summary>
public enum DRAGON_ACTION
{
    INCUBATE = 0,
    TOUCH = 1,
    TRAVEL = 2,
    TRAVEL_STOP = 3,
    TALK = 4,
    CLAIM_TRAVEL_REWARD = 5,
    FEED = 6,
    REAR = 7,
    RENAME = 8,
    USE_EXP_INVENTORY = 9,
    USE_STONE_INVENTORY = 10,
    UPGRADE_STAGE = 11,
    APPLY_TALENT = 12,
    UPGRADE_STAGE_CONFIRM = 13,
    UPGRADE_SKILL = 14,
    UPGRADE_STAGE_CANCEL = 15,
    EXP_FEED = 16,
    GARRISON = 17,
    STEP = 18,
}

public static class DragonTypes
{
    public const int Count = 5;

    /// <summary>Stands where a request names no dragon, or all of them.</summary>
    public const int None = -1;
}
