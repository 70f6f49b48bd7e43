namespace Zyr.Dragon;

/// <summary>
/// Every stage and step of one dragon's evolution with the bonuses that each gives; the dragon's own row is marked and brought
/// into view.
/// </summary>
[Register(typeof(DragonStepHelpMediator))]
public sealed class DragonStepHelp : BaseListView
{
    public static readonly ContentKey<DragonVO> Content = new(ContentID.DRAGON_STEP_HELP);

    private const int ListHeight = 420, Margin = 20;

    public DragonStepHelpItem header = null!;
    public List<DragonStepGDS> stepList = [];
    public int currStep;

    private readonly string[] itemData = new string[DragonStepHelpItem.Cells];
    private string[] percent = [];

    public DragonVO dragon { get; private set; } = null!;

    /// <summary>The rows of the dragon's type in table order, with a column for each bonus that the steps give.</summary>
    /// <param name="columns">Each bonus that the second row names, and whether it is a share rather than a number.</param>
    public void SetData(DragonVO shown, List<DragonStepGDS> rows, IReadOnlyList<(string Name, bool IsPercent)> columns)
    {
        initUI();
        (dragon, stepList, currStep) = (shown, rows, shown.stage_step);
        percent = [.. columns.Select(column => column.IsPercent ? "%" : "")];
        header.SetData([I18n.T("common.stage"), I18n.T("common.step"), .. columns.Select(column => column.Name)], false, true);
        var index = stepList.FindIndex(row => row.STAGE == shown.stage && row.STEP == currStep);
        listView.ReloadData();
        setListPosition(index);
    }

    /// <summary>Scrolls so that the current row is the last one in view, when it lies below the view.</summary>
    public void setListPosition(int index)
    {
        var overflow = listView.panel.FinalClip.Height - listView.cellHeight * (index + 1);
        if (index >= 0 && overflow < 0)
            listView.dragPanel.MoveRelative(new Vector2(0, -overflow));
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var item = (DragonStepHelpItem)base.ItemForRowAtIndexPath(list, index);
        item.ItemIndex = index;
        var row = stepList[index];
        itemData[0] = DragonVO.StageName(row.STAGE);
        itemData[1] = $"{row.STEP}";
        // A row without a list of bonuses gives none, and its cells stay empty rather than reading as bonuses of nothing.
        var effects = ListCell.ParseIfList<float>(row.EFFECT);
        for (var column = 0; column < DragonStepHelpItem.Cells - 2; column++)
        {
            itemData[column + 2] = effects is not null && column < percent.Length
                ? $"{Plain(effects.ElementAtOrDefault(column) is [_, var value, ..] ? Math.Abs(value) : 0)}{percent[column]}"
                : "";
        }

        item.SetData(itemData, row.STAGE == dragon.stage && row.STEP == currStep, false);
        return item;
    }

    public override int GetTotalNum(ZyrListView list) => stepList.Count;

    public override void clearData()
    {
        stepList = [];
        base.clearData();
    }

    private static string Plain(float value) => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    [Template(ContentID.DRAGON_STEP_HELP)]
    private static Node Template(DragonStepHelp view) => Kit.Paper(
        DragonStepHelpItem.RowWidth + 2 * Margin,
        ListHeight + DragonStepHelpItem.RowHeight + 2 * Margin,
        Kit.Sheet(DragonStepHelpItem.RowWidth + 2 * Margin, ListHeight + DragonStepHelpItem.RowHeight + 2 * Margin).Pivoted(Pivot.TopLeft).Node,
        Kit.Prototype<DragonStepHelpItem>(row => DragonStepHelpItem.Build(row, isHead: true)).Set(it => view.header = it).At(Margin, -Margin).Node
            .Set(it => it.SetActive(true)),
        Kit.ListView(view, DragonStepHelpItem.RowWidth, ListHeight, DragonStepHelpItem.Prototype()).At(Margin, -Margin - DragonStepHelpItem.RowHeight));
}
