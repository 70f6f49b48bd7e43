namespace Zyr.Equipment;

/// <summary>
/// Every rune set by rank, each rank a row that unfolds to show its sets, under the active set and its runes. A tap on a set shows
/// its details in this window.
/// </summary>
[Register(typeof(RuneDialogMediator))]
public sealed class RuneDialog : ZyrContent
{
    public static readonly ContentKey Content = new(ContentID.RUNE_DIALOG_CONTENT);

    private const int Width = 1060, Left = 20, HeadHeight = 150, ListHeight = 418, RuneSide = 72, RuneStep = 88;

    public Grid grid = null!;
    public Label lblActiveRune = null!, lblNoneHint = null!;
    public RuneSetItemList itemTemplate = null!;
    public ZyrListView listView = null!;
    public Button btnHelp = null!;
    public UIHelpContent helpContent = null!;
    public readonly List<RuneItem> activeRuneItemList = [];

    /// <summary>Rank to its sets, its folded flag and its height; the ranks run from 1 without gaps.</summary>
    public readonly Dictionary<int, List<RuneSet>> runeDic = [];
    public readonly Dictionary<int, bool> statusDic = [];
    public readonly Dictionary<int, float> heightDic = [];

    private int activeId;

    public event Action<RuneSet>? OnShowDetailsHandler;

    /// <summary>Lists the sets, every rank folded.</summary>
    public void SetData(List<RuneSet> sets, RuneSet? active)
    {
        SetActiveRunInfo(active);
        runeDic.Clear();
        statusDic.Clear();
        heightDic.Clear();
        foreach (var set in sets)
        {
            if (!runeDic.TryGetValue(set.level, out var rank))
                runeDic[set.level] = rank = [];
            rank.Add(set);
            statusDic[set.level] = true;
            heightDic[set.level] = RuneSetItemList.FoldedHeight;
        }

        listView.ReloadData();
    }

    /// <summary>The head: the active set's name and runes, or that none is active.</summary>
    public void SetActiveRunInfo(RuneSet? active)
    {
        activeId = active?.id ?? 0;
        grid.Node.SetActive(active is not null);
        lblNoneHint.Node.SetActive(active is null);
        activeRuneItemList.ForEach(cell => cell.Node.SetActive(false));
        if (active is null)
        {
            lblActiveRune.Text = I18n.T("common.none.active.rune");
            return;
        }

        foreach (var (index, rune) in active.runeList.Index())
        {
            if (index == activeRuneItemList.Count)
            {
                activeRuneItemList.Add(RuneItem.Create(RuneSide, withCount: true, onDark: true));
                grid.Node.Add(activeRuneItemList[index].Node);
            }

            activeRuneItemList[index].Node.SetActive(true);
            activeRuneItemList[index].SetData(rune, isActive: true);
        }

        grid.Reposition();
        lblActiveRune.Text = $"{I18n.T("common.actived")}: {active.name}";
    }

    public void Reload() => listView.ReloadData();

    public void showRuneSetItemDetails(RuneSet set) => OnShowDetailsHandler?.Invoke(set);

    public void ClickTitle(int index, float height, bool isExtend)
    {
        (statusDic[index + 1], heightDic[index + 1]) = (isExtend, height);
        listView.ReloadData();
    }

    public void OnClickHelp() => helpContent.ShowFor(btnHelp, I18n.T("common.rune.spells"), I18n.T("rune.help.content"));

    private IListItem Row(ZyrListView list, int index) =>
        list.ReuseOrCreate(itemTemplate, row => row.ClickTitleHandler += ClickTitle).Set(row =>
        {
            // On the header, whose tap unfolds the sets: the row's own first collider is that of a rune under it.
            if (index == 0 && row.header.Node.Get<TutorialHighlightTargetMarker>() is null)
                row.header.Marked("RuneItemListButton");
            row.SetData(runeDic[index + 1], statusDic[index + 1], activeId);
        });

    [Template(ContentID.RUNE_DIALOG_CONTENT)]
    private static Node Template(RuneDialog view)
    {
        view.itemTemplate = RuneSetItemList.Prototype();
        view.listView = Kit.ListView(Width, ListHeight, view.itemTemplate);
        view.listView.numOfRows = _ => view.runeDic.Count;
        view.listView.itemForRowAtIndexPath = view.Row;
        view.listView.heightForRowAtIndexPath = (_, index) => view.heightDic.GetValueOrDefault(index + 1, RuneSetItemList.FoldedHeight);
        return Kit.Paper(
            Kit.DarkPlate(
                Width,
                HeadHeight,
                view.lblActiveRune = Kit.Title().Leading().Fit(Width - 140).At(24, -28),
                view.grid = Kit.Row(RuneStep).At(24 + RuneSide / 2f, -86),
                view.lblNoneHint = Kit.Caption(I18n.T("rune.none.hint")).Leading().Fit(Width - 140).At(24, -86),
                view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(Width - 36, -32)).At(Left, -14),
            view.listView.Node.At(Left, -14 - HeadHeight - 12),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
    }
}

/// <summary>Fills the list from the tables and the player's active set, and opens a set's details.</summary>
public sealed class RuneDialogMediator(RuneDialog view) : ZyrContentMediator<RuneDialog>(view)
{
    private static RuneProxy Runes => RuneProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnShowDetailsHandler += ShowDetails, () => View.OnShowDetailsHandler -= ShowDetails },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.rune.spells"));
        View.SetData(Runes.runeSetList, Runes.ActiveSet);
    }

    /// <summary>Back from the details, where a set may have been activated, the head and the rows show the set active now.</summary>
    protected override void OnBack()
    {
        SetTitle(I18n.T("common.rune.spells"));
        View.SetActiveRunInfo(Runes.ActiveSet);
        View.Reload();
    }

    private void ShowDetails(RuneSet set) => Window.ShowContent(RuneDialogDetails.Content, set);
}
