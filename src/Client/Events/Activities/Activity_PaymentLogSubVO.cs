namespace ZyrClient;

/// <summary>One row of a past run: a ranked player or alliance, a kingdom, or a heading.</summary>
public class Activity_PaymentLogSubVO : ZyrClientVO
{
    public int order;
    public long p_id;
    public string name = "";
    public string alliance_tag = "";
    public Dictionary<string, int> items = [];
    public int world;

    /// <summary>Set only on headings.</summary>
    public string titleName = "";
    public bool isKingdom;

    public string world_name => world == 0 ? "" : $" #{world}";

    public string title_name => Utils.AddBracketsInText(alliance_tag, name) + world_name;

    public List<Activity_PaymentRewardViewVO> rewards =>
        [new([.. items.Select(item => new[] { int.Parse(item.Key), item.Value })], order.ToString())];

    public static Activity_PaymentLogSubVO From(ZyrServer.Activity_PaymentPlayerServerVO entry) => new()
    {
        order = entry.order,
        p_id = entry.p_id,
        name = entry.name ?? "",
        alliance_tag = entry.tag ?? "",
        items = entry.items ?? [],
        world = entry.world,
    };
}
