namespace Zyr.Contracts;

/// <summary>The three lists of timed quests.</summary>
public enum GLOBALTaskType
{
    ALLIANCE_QUEST = 1,
    PERSONAL_QUEST = 2,
    VIP_QUEST = 3,
}

/// <summary>The quality of a timed quest.</summary>
public enum AllianceTaskType
{
    BASE_QUEST = 1,
    NORMAL_QUEST,
    UNUSUAL_QUEST,
    RARE_QUEST,
    EXPERTS_QUEST,
    MASTER_QUEST,
    EPIC_QUEST,
}

/// <summary>The <c>status</c> of a timed quest.</summary>
public static class TimedQuestStatus
{
    public const int TO_DO = 0;
    public const int STARTED = 1;
    public const int CLAIMED = 2;
}
