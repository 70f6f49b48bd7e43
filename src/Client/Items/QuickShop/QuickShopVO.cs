namespace ZyrView;

/// <summary>What stands in the way of an action: a busy job, or needs that the player's stock may not cover.</summary>
/// <param name="callback">Repeats the action, paying the given gold for what is missing.</param>
public sealed class QuickShopVO(
    Worker? busyWorker = null, long needFood = 0, long needWood = 0, long needStone = 0, long needOre = 0,
    Action<QuickShopVO, int>? callback = null, int itemId = 0, int itemCount = 0, int itemId2 = 0, int itemCount2 = 0) : ZyrViewVO
{
    public Action<QuickShopVO, int>? callback = callback;
    public Worker? busyWorker = busyWorker;
    public long needFood = needFood, needWood = needWood, needStone = needStone, needOre = needOre;
    public int itemId = itemId, itemCount = itemCount, itemId2 = itemId2, itemCount2 = itemCount2;

    public long DiffFood => Math.Max(0, needFood - PlayerProxy.Instance.Food);
    public long DiffWood => Math.Max(0, needWood - PlayerProxy.Instance.Wood);

    /// <summary>The stone that is missing.</summary>
    public long DiffStore => Math.Max(0, needStone - PlayerProxy.Instance.Stone);

    public long DiffOre => Math.Max(0, needOre - PlayerProxy.Instance.Ore);
    public int DiffItemCount => Math.Max(0, itemCount - ItemProxy.Instance.getPlayerItemCount(itemId));
    public int DiffItemCount2 => Math.Max(0, itemCount2 - ItemProxy.Instance.getPlayerItemCount(itemId2));

    public bool IsAnythingMissing => DiffFood + DiffWood + DiffStore + DiffOre + DiffItemCount + DiffItemCount2 > 0;

    /// <summary>The needs as a cost without time, for the price of what is missing.</summary>
    public WorkCost Needs => new(needFood, needWood, needStone, needOre, Seconds: 0)
    {
        Items = WorkCost.ItemsOf([(itemId, itemCount), (itemId2, itemCount2)]),
    };

    /// <summary>The gold asked: the time left of a busy job, which is all that buying pays then, or else what is missing.</summary>
    public int Price => busyWorker is { } job ? job.LeftTime2Gold : PlayerProxy.Instance.MissingGold(Needs);

    /// <summary>All that is missing and its price, as the "resource" argument of a request.</summary>
    public Dictionary<string, long> Purchase(int gold) => new()
    {
        ["food"] = DiffFood,
        ["wood"] = DiffWood,
        ["stone"] = DiffStore,
        ["ore"] = DiffOre,
        ["gold"] = gold,
        ["item_id"] = itemId,
        ["item_count"] = DiffItemCount,
        ["item_id2"] = itemId2,
        ["item_count2"] = DiffItemCount2,
    };
}
