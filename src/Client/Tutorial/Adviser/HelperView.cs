/*
 * Lays out the panel and holds the list it draws from, leaving the choice of work to its mediator.
 * Template builds the widgets and ties the list view to helpList; UpdateData then swaps that list
 * and redraws both the totals and the rows. A row's button comes back up through Goto, which
 * raises GotoHandler for the mediator to act on.
 */
namespace Zyr.Tutorial;

/// <summary>The adviser's panel: every kind of work with its slots in use, two to a row, the share of all slots at work, and a way to each.</summary>
[Register(typeof(HelperViewMediator))]
public sealed class HelperView : ZyrContent
{
    public const int Width = 960, Left = 20;

    /// <summary>
    /// ListTop is 14 + 92 + 10 = 116: the plate's offset from the top, its depth, and a gap of 10
    /// before the rows.
    /// </summary>
    private const int TopHeight = 92, ListTop = 14 + TopHeight + 10, ListHeight = 426, BarWidth = 300;

    public static readonly ContentKey Content = new(ContentID.HELPER_CONTENT);

    public Slider buffPercent = null!;
    public Label helperRatio = null!;
    public ZyrListView listView = null!;
    public HelperViewRow helperItemPrefab = null!;

    public List<HelperVO> helpList { get; private set; } = [];

    public event Action<HelperVO>? GotoHandler;

    public void UpdateData(List<HelperVO> list)
    {
        // Set before the reload, since the rows are read from helpList.
        helpList = list;
        RefreshUI();
        listView.ReloadData();
    }

    /// <summary>A row's go button, passed up from the row.</summary>
    public void Goto(HelperVO vo) => GotoHandler?.Invoke(vo);

    private void RefreshUI()
    {
        var (busy, total) = (helpList.Sum(work => work.busyCount), helpList.Sum(work => work.totalCount));
        helperRatio.Text = $"{busy}/{total}";
        // With 3 of 8 slots busy this gives 0.375; the cast avoids integer division, and the test
        // keeps an empty list from giving NaN.
        buffPercent.Value = total > 0 ? (float)busy / total : 0;
    }

    [Template(ContentID.HELPER_CONTENT)]
    private static Node Template(HelperView view)
    {
        view.helperItemPrefab = HelperViewRow.Prototype(Width);
        view.listView = Kit.ListView(Width, ListHeight, view.helperItemPrefab);
        // The lambda reads helpList anew, so a replaced list is seen without binding again.
        view.listView.ShowInPairs(() => view.helpList, view.helperItemPrefab, (row, one, other) => row.SetData(one, other));
        return Kit.Paper(
            Kit.DarkPlate(
                Width,
                TopHeight,
                Kit.Caption(I18n.T("dialog.helper.desc")).Leading().Wrap(Width - BarWidth - 110, 2).At(24, -TopHeight / 2f),
                Kit.Caption(I18n.T("dialog.helper.busy")).Small().Toned(Tone.Gold).At(Width - 30 - BarWidth / 2f, -26),
                view.buffPercent = Kit.Bar(BarWidth, BarColor.Gold, 30).WithCaption(out view.helperRatio).At(Width - 30 - BarWidth / 2f, -60))
                .At(Left, -14),
            view.listView.Node.At(Left, -ListTop));
    }
}
