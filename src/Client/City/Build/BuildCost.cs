namespace Zyr.City;

/// <summary>
/// What an action costs: a row for each item and resource, marked by whether the player has enough, and after them a condition that
/// is no price, such as a free builder. It is a container.
/// </summary>
public sealed class BuildCost : Component
{
    private const int RowStep = 50, HeadHeight = 50, Margin = 10, EmptyHeight = 90;

    private static readonly CostConstants[] ItemKeys = [CostConstants.COST_ITEM, CostConstants.COST_ITEM_2];

    public required Sprite bg { get; init; }
    public required Grid grid { get; init; }

    /// <summary>The rows from top to bottom. The unused ones are hidden.</summary>
    public required CostRow[] Rows { get; init; }

    public static BuildCost Create(int width)
    {
        var rowCount = ItemKeys.Length + Costs.ResourceOrder.Count + 1;
        CostRow[] rows = [.. Enumerable.Range(0, rowCount).Select(_ => Kit.CostRow(width - 2 * Margin, height: RowStep - 2).Hidden())];
        var view = new BuildCost { Rows = rows, grid = Kit.Column(RowStep, [.. rows]), bg = Kit.Inset(width, EmptyHeight) };
        return view.Holding(
            view.bg,
            Kit.Ribbon(240, out _, I18n.T("common.costs")).At(width / 2f, -HeadHeight / 2f - 1),
            view.grid.At(Margin, -HeadHeight));
    }

    /// <summary>Shows a cost and answers the panel's height.</summary>
    /// <param name="itemIds">The ids behind the cost's two item counts, 0 for none; reverted, the second comes first.</param>
    /// <param name="condition">A row that is no price: its icon, its name, what it is now and whether that lets the action start.</param>
    public int SetData(
        IReadOnlyDictionary<CostConstants, long>? cost, IReadOnlyList<int>? itemIds = null, bool isRevert = false,
        (string Icon, string Name, string State, bool IsMet)? condition = null)
    {
        if (cost is null)
            return 0;

        // A condition that holds the action back comes first, where it is seen however long the cost; one that is met, last.
        var used = 0;
        if (condition is (_, _, _, false))
            ShowCondition(Rows[used++], condition.Value);
        foreach (var (id, key) in (itemIds ?? []).Zip(isRevert ? Enumerable.Reverse(ItemKeys) : ItemKeys))
        {
            if (id > 0 && cost.TryGetValue(key, out var needed))
                ShowItem(Rows[used++], ItemProxy.Instance.getGdsItemVO(id)!, needed);
        }
        foreach (var (key, needed) in cost.Where(entry => Costs.ResourceOrder.Contains(entry.Key)))
            ShowResource(Rows[used++], (ResourceConstants)key, needed);
        if (condition is (_, _, _, true))
            ShowCondition(Rows[used++], condition.Value);

        foreach (var (place, row) in Rows.Index())
            row.SetActive(place < used);
        grid.Reposition();
        return bg.Height = Math.Max(HeadHeight + used * RowStep + Margin, EmptyHeight);
    }

    private static void ShowCondition(CostRow row, (string Icon, string Name, string State, bool IsMet) condition) =>
        row.Show(condition.Icon, condition.Name, condition.State, condition.IsMet).Picture.SetActive(false);

    private static void ShowResource(CostRow row, ResourceConstants resource, long needed)
    {
        var isEnough = PlayerProxy.Instance.IsEnoughRes(resource, needed);
        row.Show(resource.IconName, Utils.getResourceTypeName(resource), needed.FormatWithComma(), isEnough).Picture.SetActive(false);
    }

    private static void ShowItem(CostRow row, ItemVO item, long needed)
    {
        var owned = ItemProxy.Instance.getPlayerItemCount(item.id);
        row.Show("", item.name, $"{owned}/{needed}", owned >= needed).Picture.SetActive(true);
        ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath() + "_s", icon => row.Picture.Texture = icon, row.Picture);
    }
}
