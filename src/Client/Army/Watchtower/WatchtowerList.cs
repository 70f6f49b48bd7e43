namespace Zyr.Army;

/// <summary>The marches on their way to the player, two to a row, each counting down to its arrival.</summary>
[Register(typeof(WatchtowerListMediator))]
public sealed class WatchtowerList : ZyrContent
{
    private const int ListWidth = 964, ListHeight = 420, RowHeight = 168;

    public ZyrListView listView = null!;
    public DoubleWatchtowerItem doubleWatchItem = null!;
    public Node emptyWarning = null!;
    public Label lblEmptyWarning = null!, lblIgnore = null!;
    public UIHelpContent helpContent = null!;
    public Button btnHelp = null!, btnIgnore = null!;
    public List<WatchTowerVO> list = [];

    public event Action<WatchTowerVO>? ClickItemHandler;
    public event Action? ClickIngoreHandler;

    public void SetData(List<WatchTowerVO> entries)
    {
        list = entries;
        listView.ReloadData();
        emptyWarning.SetActive(list.Count == 0);
        btnIgnore.IsUsable = list.Exists(entry => entry.ignore == 0);
    }

    public void OnClickHelp()
    {
        helpContent.Show();
        btnHelp.SetActive(false);
    }

    public void OnClickIgnore() => ClickIngoreHandler?.Invoke();

    public void OnClickItemHandler(WatchTowerVO entry) => ClickItemHandler?.Invoke(entry);

    private ViewListItem RowAt(ZyrListView view, int index) => view.ReuseOrCreate(doubleWatchItem, row =>
    {
        row.leftItem.OnClickItemHandler += OnClickItemHandler;
        row.rightItem.OnClickItemHandler += OnClickItemHandler;
    }).Set(row =>
    {
        row.leftItem.Data = list[2 * index];
        row.rightItem.SetActive(2 * index + 1 < list.Count);
        if (2 * index + 1 < list.Count)
            row.rightItem.Data = list[2 * index + 1];
    });

    private void HideHelp()
    {
        helpContent.Hide();
        btnHelp.SetActive(true);
    }

    [Template(ContentID.WATCH_TOWER_LIST)]
    private static Node Template(WatchtowerList view)
    {
        view.helpContent = Kit.HelpPopup();
        view.helpContent.SetAttr(I18n.T("common.watchtower"), I18n.T("building.watchtower.tips"), view.HideHelp);
        return Kit.Paper(
            Kit.Inset(ListWidth + 12, ListHeight + 12).At(12, -12),
            view.emptyWarning = Kit.Area(
                ListWidth, ListHeight,
                Kit.Icon("ico_watchtower", 120).At(ListWidth / 2, -150),
                view.lblEmptyWarning = Kit.Heading(I18n.T("dialog.empty.watchtower")).At(ListWidth / 2, -250)).At(18, -18).Node.Hidden(),
            view.listView = Kit.ListView(ListWidth, ListHeight, view.doubleWatchItem = Kit.Prototype<DoubleWatchtowerItem>(Row)).At(18, -18)
                .Set(list => list.numOfRows = _ => (view.list.Count + 1) / 2)
                .Set(list => list.itemForRowAtIndexPath = view.RowAt),
            view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(48, -480),
            view.btnIgnore = Kit.PlainButton(view.OnClickIgnore).Wide(230).WithCaption(out view.lblIgnore).At(850, -480)
                .Set(button => (button.IsUsable, view.lblIgnore.Text) = (false, I18n.T("common.ignoreall"))),
            Kit.Layer(view.helpContent.Node.At(500, -270)));
    }

    private static Node Row(DoubleWatchtowerItem row) => Kit.Area(
        ListWidth, RowHeight,
        row.leftItem = Kit.Prototype<WatchtowerItem>(WatchtowerItem.Half),
        row.rightItem = Kit.Prototype<WatchtowerItem>(WatchtowerItem.Half).At(ListWidth / 2 + 4, 0)).Solid();
}

/// <summary>A row of the watchtower's list, holding two marches.</summary>
public sealed class DoubleWatchtowerItem : ViewListItem
{
    public WatchtowerItem leftItem = null!, rightItem = null!;
}

/// <summary>One incoming march: who sends it, what it is, what it is aimed at, and how far it has come.</summary>
public sealed class WatchtowerItem : ViewListItem
{
    public const int HalfWidth = 478, HalfHeight = 160;

    public Picture lordIco = null!, resIco = null!, slot = null!, throneIco = null!;
    public Label lblLordName = null!, lblMarchType = null!, lblResType = null!, lblArrive = null!;
    public Slider marchProgress = null!;
    public Sprite towerpart = null!;
    public WatchTowerVO vo = null!;

    public event Action<WatchTowerVO>? OnClickItemHandler;

    public override object? Data
    {
        get => base.Data;
        set
        {
            base.Data = value;
            if (value is WatchTowerVO entry)
                SetData(entry);
        }
    }

    public void SetData(WatchTowerVO entry)
    {
        vo = entry;
        PlayerProxy.Instance.loadIconTexture(entry.attacker_avatar, Node, texture => lordIco.Texture = texture);
        lblLordName.Text = entry.lorder_name;
        var style = MarchStyle.Of(entry.march_type);
        style.Paint(marchProgress);
        style.Paint(lblMarchType);
        style.Paint(lblArrive);
        lblMarchType.Text = MarchStyle.NameOf(entry.march_type);
        lblResType.SetActive(false);
        MarchTargetPicture.Show(entry, slot, resIco, throneIco, towerpart);
        lblArrive.SetActive(WatcherTowerProxy.Instapnce.Reveals(WatchTowerDetail.Arrival));
        Cancel(updateProgress);
        Every(0, 1, updateProgress);
    }

    /// <summary>The bar fills as the march comes; once it has arrived it stays full and stops counting.</summary>
    public void updateProgress() => WatchTowerProgress.Update(vo, marchProgress, lblArrive, () => Cancel(updateProgress));

    public void OnClickItem() => OnClickItemHandler?.Invoke(vo);

    internal static Node Half(WatchtowerItem item) => Kit.RowPlate(
        HalfWidth, HalfHeight,
        Kit.ItemCell(out item.lordIco, 96).At(62, -62),
        item.lblLordName = Kit.Heading().Leading().Fit(220).At(124, -34),
        item.lblMarchType = Kit.Text().Leading().Fit(220).At(124, -70),
        Kit.Inset(112, 112).At(352, -10),
        item.slot = Kit.Picture(104, 96).At(408, -64),
        item.resIco = Kit.Picture(96, 86).At(408, -64),
        item.throneIco = Kit.Picture(104, 96).At(408, -64).Set(throne => throne.Texture = Resources.RequireTexture(ThronePicture)),
        item.towerpart = Kit.Icon("ico_watchtower", 36).At(446, -98),
        item.lblResType = Kit.Note().At(408, -112),
        item.lblArrive = Kit.Caption().Small().Leading().At(124, -106),
        item.marchProgress = Kit.Bar(320, BarColor.Red, 18).At(178, -138))
        .OnTap(item.OnClickItem);

    public const string ThronePicture = "Textures/Map/king";
}

/// <summary>The bar and the countdown of an incoming march, as its row and its details show them.</summary>
public static class WatchTowerProgress
{
    public static void Update(WatchTowerVO march, Slider bar, Label text, Action arrived)
    {
        var left = march.arrive_lefttime;
        if (left < 1)
        {
            text.Text = I18n.T("dialog.watchtower.havearrive");
            bar.Value = 1;
            arrived();
            return;
        }

        text.Text = $"{I18n.T("dialog.watchtower.arrivein")}: {Formatter.FormatTime(left)}";
        bar.Value = march.arrive_progress;
    }
}

/// <summary>Fetches the incoming marches whenever the window opens or the server pushes anything, and dismisses their warnings.</summary>
public sealed class WatchtowerListMediator(WatchtowerList view) : ZyrContentMediator<WatchtowerList>(view)
{
    public override Interests ListNotificationInterests() => new()
    {
        { WatchTowerNotification.UPDATE_WATCH_TOWER, () => Fetch(withIndicator: false) },
        { CityStateNotification.HIDE_WATCH_TOWER_GLOW, () => View.btnIgnore.IsUsable = false },
    };

    public override void OnRegister()
    {
        base.OnRegister();
        View.ClickItemHandler += ShowDetails;
        View.ClickIngoreHandler += IgnoreAll;
    }

    public override void OnCreate(object? data)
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
            if (View.Exists())
                View.SetData(WatcherTowerProxy.Instapnce.WatchtowerList);
        });
    }

    private void ShowDetails(WatchTowerVO entry) => Window.ShowContent(ContentID.WATCH_TOWER_DETAILS, entry);

    private void IgnoreAll() => NetProxy.Instance.OnIgnoreWaterTowerState(() =>
        SendNotification(new CityStateNotification(CityStateNotification.HIDE_WATCH_TOWER_GLOW, CityStatesConstants.NONE)));
}
