/*
 * Shows the sets as rows under the silver strip, with a bar for the running craft. The mediator
 * calls initData once on opening, then setSliverValue and setWorker as things change. Rows are
 * filled on demand by ItemForRowAtIndexPath from the rows field and the current worker, so both
 * must be in place before the list reloads. Clicks only raise events, which the mediator turns
 * into windows, except for help, which is shown here.
 */
namespace Zyr.Equipment;

/// <summary>
/// Every set the blacksmith can make, a row each; a row leads to the catalogue of its pieces and its button to its detail. Above
/// the list, the silver and the craft that runs.
/// </summary>
[Register(typeof(EquipSetListViewMediator))]
public sealed class EquipSetListView : BaseListView
{
    public static readonly ContentKey Content = new(ContentID.EQUIP_SET_LIST_CONTENT);

    /// <summary>
    /// The list starts at -72 without the bar; with it, it starts at -140, just below a bar of
    /// height 64 that begins at -72.
    /// </summary>
    private const int Left = 20, Width = 1056, ListWithBar = -140, ListWithout = -72, BarY = -72;

    public Label lblSliverValue = null!, lblDetails = null!, lblDesc = null!, lblTime = null!;
    public Node workerGroup = null!;
    public Slider progressBar = null!;
    public UIHelpContent helpContent = null!;
    public Button lblHelp = null!;

    public Worker? worker { get; private set; }

    /// <summary>
    /// Runs parallel to datas: the same index must mean the same set in both.
    /// </summary>
    private IReadOnlyList<SetRow> rows = [];

    public event Action<EquipSetVO>? OnClickSetHandler, OnClickSetDetailHandler;
    public event Action? OnClickStorageBoxHandler, OnClickDetailsHandler;

    public void initData(IReadOnlyList<SetRow> sets, long silver, Worker? job, string? craftName)
    {
        initUI();
        rows = sets;
        setSliverValue(silver);
        datas = [.. sets.Select(row => row.Set)];
        // Comes before the reload, because the rows are given the worker stored here.
        setWorker(job, craftName);
        setEmptyWarning();
        listView.ResetPosition();
        listView.ReloadData();
    }

    public void setSliverValue(long silver) => lblSliverValue.Text = silver.FormatWithComma();

    /// <summary>The bar of a running craft pushes the list down; without one the list takes its place.</summary>
    public void setWorker(Worker? job, string? craftName)
    {
        worker = job;
        // A busy worker without an equipWorker counts as no craft, and so does a null job.
        var isBusy = job is { isBusy: true, equipWorker: not null };
        workerGroup.SetActive(isBusy);
        listView.Node.Y = isBusy ? ListWithBar : ListWithout;
        if (!isBusy)
        {
            // Ends the tick of an earlier craft, which would otherwise go on with the bar hidden.
            Cancel(UpdateTimeLeft);
            return;
        }

        lblDesc.Text = craftName ?? "";
        EverySecondFromNow(UpdateTimeLeft);
    }

    public void UpdateTimeLeft()
    {
        // True while the craft still has progress to show. Once it is false, the tick stops, the
        // bar goes and the list moves up, without waiting for another setWorker call.
        if (CraftProgress.Show(worker, lblTime, progressBar))
            return;

        Cancel(UpdateTimeLeft);
        workerGroup.SetActive(false);
        listView.Node.Y = ListWithout;
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        // The base supplies the row, and the cast holds because the template gives the list an
        // EquipSetListItem prototype.
        var row = (EquipSetListItem)base.ItemForRowAtIndexPath(list, index);
        row.initData(rows[index], worker);
        return row;
    }

    public void clickEquipItem(EquipSetVO set) => OnClickSetHandler?.Invoke(set);

    public void clickEquipButton(EquipSetVO set) => OnClickSetDetailHandler?.Invoke(set);

    public void OnClickStorageBox() => OnClickStorageBoxHandler?.Invoke();

    public void OnClickDetails() => OnClickDetailsHandler?.Invoke();

    public void OnClickHelp() =>
        helpContent.ShowFor(lblHelp, I18n.T("common.setequipment"), I18n.T("equip.set.list_help.content"));

    /// <summary>
    /// The bar starts hidden and the list in its higher place, which matches the state without a
    /// craft until setWorker runs.
    /// </summary>
    [Template(ContentID.EQUIP_SET_LIST_CONTENT)]
    private static Node Template(EquipSetListView view) => Kit.Paper(
        SilverStrip.Build(out view.lblSliverValue, view.OnClickStorageBox).At(Left, 0),
        view.lblHelp = Kit.HelpButton(view.OnClickHelp).At(Left + Width - 24, -36),
        view.workerGroup = Kit.RowPlate(Width, 64,
            view.lblDesc = Kit.Heading().Small().Leading().Fit(300).At(16, -32),
            (view.progressBar = Kit.Bar(480).WithCaption(out view.lblTime)).At(340 + 240, -32),
            Kit.PrimaryButton(view.OnClickDetails, I18n.T("common.details")).Small(170).WithCaption(out view.lblDetails)
                .At(Width - 100, -32)).At(Left, BarY).Node.Hidden(),
        Kit.ListView(view, Width, 448, EquipSetListItem.Prototype(), I18n.T("common.comingsoon")).At(Left, ListWithout),
        Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
}
