namespace ZyrClient;

/// <summary>The wishing tree: its level, today's free wishes and the wishes made on each resource.</summary>
public class WishingTreeVO
{
    public int item_count;
    public int free_count;
    public int last_wish_time;
    public int wish_exp;
    public int wish_level;

    /// <summary>What the server multiplied the last wish by; 2 or more is shown as a lucky one.</summary>
    public int reward_rate;

    public List<WishingTreeResourceVO> resource_list { get; } =
        [.. WishRules.Resources.Select(resource => new WishingTreeResourceVO { type = (int)resource })];

    public int total_free_count => item_count + free_count;

    public int total_exp => GDSManager.Instance.wishingGDS.Find(row => row.LEVEL == wish_level)?.XP_REQUIRED ?? 1;
}

/// <summary>The wishes made today on one resource (free, by item, for gold), and the terms of the next.</summary>
public class WishingTreeResourceVO
{
    public int type;
    public int free;
    public int item;
    public int gold;
    public int level;
    public int left_free_times;

    /// <summary>The gold that the next wish costs.</summary>
    public int self_glod_count => WishRules.Price(left_free_times, gold);

    /// <summary>The amount that the next wish yields.</summary>
    public int self_resource_count =>
        WishRules.Yield(GDSManager.Instance, level, (ResourceConstants)type, gold, PropertyProxy.Instance.GetProperty1);
}
