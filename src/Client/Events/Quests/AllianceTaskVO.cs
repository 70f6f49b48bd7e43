namespace ZyrClient;

/// <summary>One timed quest of the alliance, personal or VIP list. Its clock is the city's job of that list.</summary>
public class AllianceTaskVO(ZyrServer.ApiAllianceTaskVO record, ZyrServer.GDSAllianceTaskVO? row) : ZyrClientVO
{
    private int[][]? _apiRewards;

    public ZyrServer.ApiAllianceTaskVO Api { get; private set; } = record;
    public ZyrServer.GDSAllianceTaskVO? Gds { get; private set; } = row;
    public int id => Api.mid;
    public int pos => Api.pos;

    /// <summary>The player's reward rows, then the alliance's.</summary>
    public int[][] ApiRewards =>
        _apiRewards ??= [.. ListCell.Parse<int>(Api.reward_list ?? ""), .. ListCell.Parse<int>(Api.alliance_reward ?? "")];

    private Worker? Job => CityProxy.Instance.GetTimeQuestWorker(Gds?.main_type ?? 0);

    /// <summary>The city's job of the quest's list, while one runs or waits to be collected.</summary>
    public Worker? worker => Job;

    /// <summary>The list the quest belongs to, a value of GLOBALTaskType.</summary>
    public int listType => Gds?.main_type ?? 0;

    public void Seed(ZyrServer.ApiAllianceTaskVO next, ZyrServer.GDSAllianceTaskVO? nextRow)
    {
        Api = next;
        Gds = nextRow ?? Gds;
        _apiRewards = null;
    }

    public int leftTime() => Job?.Lefttime ?? 0;
    public float percent() => Job?.percent ?? 1;

    public bool isTaskToDo() => Api.status == TimedQuestStatus.TO_DO;
    public bool isTaskStarted() => Api.status == TimedQuestStatus.STARTED;
    public bool isTaskCompleted() => isTaskStarted() && Job is { Lefttime: < 1 };
    public bool isTaskOngoing() => isTaskStarted() && !isTaskCompleted();

    /// <summary>A special quest may ask the alliance for help.</summary>
    public bool isSpecialTask() => Gds?.limit_help > 0;

    /// <summary>A running special quest may ask the player's alliance for help once.</summary>
    public bool canAskHelp(bool isInAlliance) => isTaskOngoing() && isSpecialTask() && Job is { forHelp: 0 } && isInAlliance;

    /// <summary>What it pays, as the quest rows show it: a row counts only when its id, amount and share are all at least 1.</summary>
    public IEnumerable<(TaskRewardType Kind, int Count, int ItemId)> ShownRewards() =>
        from reward in ApiRewards
        where reward is [_, >= 1, >= 1, >= 1, ..]
        select (KindOf(reward[0], reward[1]), reward[2], reward[1]);

    private static TaskRewardType KindOf(int kind, int id) => (kind, id) switch
    {
        (1, _) => TaskRewardType.ITEM,
        (2, >= 1 and <= 6) => (TaskRewardType)id,
        (3, 1) => TaskRewardType.ALLIANCE_GIFT,
        (3, 2) => TaskRewardType.FUND,
        (4, 1) => TaskRewardType.LOYALTY,
        _ => TaskRewardType.EXP,
    };
}
