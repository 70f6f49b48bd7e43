/*
 * Gives numbers to the kinds of timed job, the states of a job and the steps of a builder's work.
 * Workplaces.TrainingIn searches these kinds in ascending order for the first one housed in a
 * building, so a lower-numbered kind mapped to the same building would change its answer.
 */
namespace Zyr.Contracts;

/// <summary>The kinds of timed job.</summary>
public enum WorkerType
{
    BUILDING = 10,
    RESEARCH = 20,
    MARCH = 30,
    /// <summary>
    /// Not the building's id: BARRACKS is 41 here but 5 in BuildingConstants, so Workplaces
    /// converts between them.
    /// </summary>
    BARRACKS = 41,
    RANGE = 42,
    STABLES = 43,
    CHAIOT = 44,
    TRAP = 45,
    HOSPITAL = 50,
    CASTLE_FIRE = 60,
    VIP = 70,
    ALLIANCE_QUEST = 80,
    PERSONAL_QUEST = 81,
    VIP_QUEST = 82,
    EQUIPMENT = 90,
    PEACE_SHIELD = 101,
    GATHERER = 102,
    MARCH_SIZE = 103,
    ATTACK = 104,
    DEFENSE = 105,
    UPKEEP_REDUCTION = 106,
    ANTI_SCOUT = 107,
    FAKE_ARMY = 108,
    MONSTER_ATTACK = 109,
    HERO_XP = 110,
    WOOD = 111,
    FOOD = 112,
    STONE = 113,
    ORE = 114,
    TITLE_BUFF = 115,
    SKIN_BUFF = 116,
    DRAGON_BUFF_1 = 117,
    DRAGON_BUFF_2 = 118,
    DRAGON_BUFF_3 = 120,
    DRAGON_BUFF_4 = 121,
    ALLIANCE_RESEARCH = 202,
    DRAGON_STAGE = 303,

    /// <summary>
    /// Both bounds are aliases of real kinds and span 101 to 114, so TITLE_BUFF at 115 lies just
    /// outside.
    /// </summary>
    ITEM_BUFF_MIN = PEACE_SHIELD,
    ITEM_BUFF_MAX = ORE,
}

/// <summary>The state of a job as the server reports it.</summary>
public enum WorkerStatus
{
    FIRE = -1,
    IDLE = 0,
    BUSY = 1,
    WAIT = 2,
}

/// <summary>The <c>sub_type</c> of a builder's job.</summary>
public static class BuilderSubType
{
    /// <summary>
    /// Has meaning only beside the job's kind, since 1 is also MarchSubType.ATTACK.
    /// </summary>
    public const int CONSTRUCT = 1;
    public const int UPGRADE = 2;
    public const int DEMOLISH = 3;
}
