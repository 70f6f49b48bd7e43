namespace Zyr.Alliance;

/// <summary>The wars of one tab: the rallies the alliance leads, or the attacks on it. Both tabs show this one page.</summary>
[Register(typeof(AllianceWarViewMediator))]
public sealed class AllianceWarView : BaseListView, IWarHost
{
    public const int TYPE_WAR_RALLY = 1, TYPE_WAR_DEFENSE = 2, TYPE_WAR_HISTORY = 3;

    private const int ListHeight = 530;

    /// <summary>Which wars the page lists, 0 until a tab sets it.</summary>
    public int type;

    /// <summary>A list is on its way, so an empty page is not yet known to be empty.</summary>
    public bool isRequesting;

    public event Action? RefreshHandler;
    public event Action<AllianceWarItemVO>? OpenWarHandler;
    public event Action<int, int>? GoToCellHandler;

    public void refreshRallyList()
    {
        isRequesting = true;
        emptyWarning?.SetActive(false);
        lblEmptyWarning?.SetActive(false);
        RefreshHandler?.Invoke();
    }

    public void clickDefenseIco(int x, int y) => GoToCellHandler?.Invoke(x, y);

    public void clickWarRallyItem(AllianceWarItemVO war) => OpenWarHandler?.Invoke(war);

    /// <summary>Shows the wars, once the list has come; an empty one says what its side would list.</summary>
    public void ShowWars(List<AllianceWarItemVO> wars)
    {
        isRequesting = false;
        datas = [.. wars];
        if (lblEmptyWarning is not null)
            lblEmptyWarning.Text = I18n.T(type == TYPE_WAR_DEFENSE ? "dialog.empty.Alliancewar.defence" : "dialog.empty.Alliancewar");
        setEmptyWarning();
        listView.ReloadData();
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index) =>
        base.ItemForRowAtIndexPath(list, index).Set(row => ((AllianceWarItem)row).initData((AllianceWarItemVO)datas[index]));

    [Template(ContentID.ALLIANCEWARVIEW_CONTENT)]
    private static Node Template(AllianceWarView view)
    {
        const int Across = AllianceWarItem.RowWidth + 2 * Kit.TrayMargin;
        var list = Kit.ListView(view, AllianceWarItem.RowWidth, ListHeight - 2 * Kit.TrayMargin, Kit.Prototype<AllianceWarItem>(AllianceWarItem.Template),
            I18n.T("dialog.empty.Alliancewar"));
        return Kit.Paper(
            Kit.Tray(Across, ListHeight, list).At(20 - Kit.TrayMargin, -6));
    }
}

/// <summary>Asks for the wars each time a tab of them opens, and draws them from every list that comes.</summary>
public sealed class AllianceWarViewMediator(AllianceWarView view) : ZyrContentMediator<AllianceWarView>(view)
{
    private static AllianceProxy Alliance => AllianceProxy.Instance;

    public override Interests ListNotificationInterests() => new()
    {
        { RallyStatusNotication.UPDATE_RALLY_NOTIFACTION, UpdateRallyList },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.RefreshHandler += Refresh, () => View.RefreshHandler -= Refresh },
        { () => View.OpenWarHandler += OpenWar, () => View.OpenWarHandler -= OpenWar },
        { () => View.GoToCellHandler += GoToCell, () => View.GoToCellHandler -= GoToCell },
    };

    /// <summary>The tab that opens the page has set its kind.</summary>
    protected override void OnCreate()
    {
        View.clearData();
        View.initUI();
        View.refreshRallyList();
    }

    /// <summary>The wars of the page's side, in the order of the list, which puts those over alliance buildings first.</summary>
    public static List<AllianceWarItemVO> Wars(ZyrServer.HallofwarRallyListResponseVO? reply, int type) => type == AllianceWarView.TYPE_WAR_DEFENSE
        ? [.. (reply?.rally_defend ?? []).Select(war => Seeded(new AllianceWarDefendItemVO(), war))]
        : [.. (reply?.rally_attack ?? []).Select(war => Seeded(new AllianceWarAttackItemVO(), war))];

    private static AllianceWarItemVO Seeded(AllianceWarItemVO record, ZyrServer.RallyVO war)
    {
        record.Seed(war);
        return record;
    }

    private void Refresh()
    {
        NetIndicatorManager.Instance.ShowIndicator(
            Cmd.RallyList, new NetIndicatorVO { trigger = View.listView.Node, POS = INDICATOR_POS.LIST, Mask = true });
        NetProxy.Instance.OnGetHallofwarRallyList(null);
    }

    private void UpdateRallyList()
    {
        if (!View.Node.ActiveInHierarchy) return;
        View.ShowWars(Wars(Alliance.RallyListResponse, View.type));
        if (Alliance.RallyListResponse is { } reply) View.Node.SendUp<AllianceWarNavigation>(tabs => tabs.updateAllianceWarPoints(reply));
    }

    private void OpenWar(AllianceWarItemVO war) => Window.ShowContent(AllianceWarRallyView.Content, war);

    private static void GoToCell(int x, int y) => MapProxy.Instance.GoToMap(x, y, isShowMenu: true);
}
