/*
 * Lists the marches heading for the player and keeps them current through a mediator. The mediator
 * fetches on opening and again on each UPDATE_WATCH_TOWER notification; when the reply comes it
 * reads the marches from WatcherTowerProxy and hands them to SetData, which feeds the rows. Taps
 * travel the other way, as events that the mediator subscribes to: a row opens its details, and
 * the ignore button asks the server first and then sends HIDE_WATCH_TOWER_GLOW, which the mediator
 * also listens for to switch that button off.
 */
namespace Zyr.Army;

/// <summary>The marches on their way to the player, one to a row, each counting down to its arrival.</summary>
[Register(typeof(WatchtowerListMediator))]
public sealed class WatchtowerList : ZyrContent
{
    /// <summary>
    /// The list is exactly as wide as a row, 964. The inset behind it is 12 larger each way, 976 by
    /// 432, and starts at 12 where the list starts at 18, which leaves a rim of 6 on every side.
    /// </summary>
    private const int ListWidth = WatchtowerItem.RowWidth, ListHeight = 420;

    public ZyrListView listView = null!;
    public WatchtowerItem rowTemplate = null!;
    public Node emptyWarning = null!;
    public Label lblEmptyWarning = null!, lblIgnore = null!;
    public UIHelpContent helpContent = null!;
    public Button btnHelp = null!, btnIgnore = null!;
    /// <summary>
    /// Read afresh by the row count and by RowAt, so it starts empty rather than null: before the
    /// first reply there are simply no rows.
    /// </summary>
    public List<WatchTowerVO> list = [];

    public event Action<WatchTowerVO>? ClickItemHandler;
    public event Action? ClickIngoreHandler;

    public void SetData(List<WatchTowerVO> entries)
    {
        // The field is replaced before the reload, because the list view's callbacks take both the
        // count and the entries from it.
        list = entries;
        listView.ReloadData();
        emptyWarning.SetActive(list.Count == 0);
        // One entry with ignore at 0 is enough: values of 1 and 0 leave the button usable, while 1
        // and 1, or an empty list, do not.
        btnIgnore.IsUsable = list.Exists(entry => entry.ignore == 0);
    }

    public void OnClickHelp() => helpContent.ShowFor(btnHelp, I18n.T("common.watchtower"), I18n.T("building.watchtower.tips"));

    public void OnClickIgnore() => ClickIngoreHandler?.Invoke();

    public void OnClickItemHandler(WatchTowerVO entry) => ClickItemHandler?.Invoke(entry);

    /// <summary>
    /// Setting Data repaints the row and restarts its one-second progress timer, so a row that
    /// served another march drops that march's countdown here.
    /// </summary>
    private ViewListItem RowAt(ZyrListView view, int index) =>
        view.ReuseOrCreate(rowTemplate, row => row.OnClickItemHandler += OnClickItemHandler).Set(row => row.Data = list[index]);

    public static readonly ContentKey Content = new(ContentID.WATCH_TOWER_LIST);

    /// <summary>
    /// Until the first SetData the empty warning stays hidden and the ignore button unusable, so
    /// the window does not claim that there are no marches while the fetch is still running.
    /// </summary>
    [Template(ContentID.WATCH_TOWER_LIST)]
    private static Node Template(WatchtowerList view)
    {
        // Made ahead of the tree, since the layer at its end already needs this popup's Node.
        view.helpContent = Kit.HelpPopup();
        return Kit.Paper(
            Kit.Inset(ListWidth + 12, ListHeight + 12).At(12, -12),
            view.emptyWarning = Kit.Area(
                ListWidth, ListHeight,
                Kit.Icon("ico_watchtower", 120).At(ListWidth / 2, -150),
                view.lblEmptyWarning = Kit.Heading(I18n.T("dialog.empty.watchtower")).At(ListWidth / 2, -250)).At(18, -18).Node.Hidden(),
            view.listView = Kit.ListView(ListWidth, ListHeight, view.rowTemplate = Kit.Prototype<WatchtowerItem>(WatchtowerItem.Row)).At(18, -18)
                .Set(list => list.numOfRows = _ => view.list.Count)
                .Set(list => list.itemForRowAtIndexPath = view.RowAt),
            view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(48, -480),
            view.btnIgnore = Kit.PlainButton(view.OnClickIgnore).Wide(230).WithCaption(out view.lblIgnore).At(850, -480)
                .Set(button => (button.IsUsable, view.lblIgnore.Text) = (false, I18n.T("common.ignoreall"))),
            Kit.Layer(view.helpContent.Node.At(500, -270)));
    }
}

/// <summary>Fetches the incoming marches whenever the window opens or the server pushes anything, and dismisses their warnings.</summary>
public sealed class WatchtowerListMediator(WatchtowerList view) : ZyrContentMediator<WatchtowerList>(view)
{
    /// <summary>
    /// Hiding the glow only switches the button off; the entries keep their ignore values, and the
    /// next SetData works the button out from them again.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { WatchTowerNotification.UPDATE_WATCH_TOWER, () => Fetch(withIndicator: false) },
        { CityStateNotification.HIDE_WATCH_TOWER_GLOW, () => View.btnIgnore.IsUsable = false },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.ClickItemHandler += ShowDetails, () => View.ClickItemHandler -= ShowDetails },
        { () => View.ClickIngoreHandler += IgnoreAll, () => View.ClickIngoreHandler -= IgnoreAll },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.watchtower"));
        Fetch(withIndicator: true);
    }

    private void Fetch(bool withIndicator)
    {
        if (withIndicator)
        {
            var indicator = new NetIndicatorVO { trigger = View.listView.Node, POS = INDICATOR_POS.LIST, Mask = true };
            NetIndicatorManager.Instance.ShowIndicator(Cmd.WatchtowerList, indicator);
        }

        NetProxy.Instance.OnGetWaterTowerMarchInfo(() =>
        {
            // The reply can arrive after the window has closed, and then there is no view left to
            // fill.
            if (View.Exists())
                View.SetData(WatcherTowerProxy.Instapnce.WatchtowerList);
        });
    }

    private void ShowDetails(WatchTowerVO entry) => Window.ShowContent(WatchtowerDetails.Content, entry);

    /// <summary>
    /// The notification is sent from the reply's callback, so the button stays usable until the
    /// request has been answered.
    /// </summary>
    private void IgnoreAll() => NetProxy.Instance.OnIgnoreWaterTowerState(() =>
        SendNotification(new CityStateNotification(CityStateNotification.HIDE_WATCH_TOWER_GLOW, CityStatesConstants.NONE)));
}
