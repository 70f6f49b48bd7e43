namespace Zyr.Player;

/// <summary>The players blocked in chat and mail, counted in the header, each with a button that lifts the block.</summary>
[Register(typeof(SettingsBlockedPlayersMediator))]
public sealed class SettingsBlockedPlayersView : SimpleListView
{
    public Label HeaderLabel = null!;

    public event Action<PlayerVO>? OnClickUnblock;

    public override void AddItemsPage(IEnumerable<object> items, int totalNumItemsOnServer)
    {
        base.AddItemsPage(items, totalNumItemsOnServer);
        HeaderLabel.Text = $"{I18n.T("alliance.block.players")} ({ListData.Count})";
    }

    public void OnClickUnblockMessage(PlayerVO player) => OnClickUnblock?.Invoke(player);

    private const int ListHeight = 480;

    public static readonly ContentKey Content = new(ContentID.SETTINGS_BLOCKED_USERS);

    [Template(ContentID.SETTINGS_BLOCKED_USERS)]
    private static Node Template(SettingsBlockedPlayersView view) => Kit.Paper(
        Kit.Ribbon(520, out view.HeaderLabel).At(ReportLayout.BigWidth / 2f, -36),
        Kit.ListView(
                view,
                SettingsRows.Width,
                ListHeight,
                Kit.Prototype<SettingsBlockedPlayersViewListItem>(SettingsBlockedPlayersViewListItem.Template))
            .At(SettingsRows.Margin, -74),
        (view.emptyWarning = SettingsRows.EmptyCard(
            SettingsRows.Width, ListHeight, "settings_blocked", "settings.blocklist.empty", "settings.blocklist.about", "settings.blocklist.hint",
            out var notice)).At(SettingsRows.Margin, -74).Set(_ => view.lblEmptyWarning = notice));
}

/// <summary>A blocked player, with the button that lifts the block.</summary>
public sealed class SettingsBlockedPlayersViewListItem : SettingsSearchPlayerListItem
{
    public Button btnUnblock = null!;

    // The parts are placed on a plate of the found lords' height, which stands half a gap under the row's top.
    public static Node Template(SettingsBlockedPlayersViewListItem row) => Kit.ListRow(
        SettingsRows.Width,
        CellHeight + Kit.RowGap,
        Kit.Group(Parts(row, SettingsRows.Width - 260)).At(0, -Kit.RowGap / 2f),
        row.btnUnblock = Kit.PlainButton(row.OnClickUnBlock, I18n.T("settings.blocklist.unblock")).Small(180)
            .At(SettingsRows.Width - 110, Kit.PlateMiddle(CellHeight + Kit.RowGap)));

    public void OnClickUnBlock() => Node.SendUp<SettingsBlockedPlayersView>(list => list.OnClickUnblockMessage(Player));
}

/// <summary>Shows a copy of the block list, again whenever it changes, and asks for a block to be lifted.</summary>
public sealed class SettingsBlockedPlayersMediator(SettingsBlockedPlayersView view)
    : SimpleListViewMediator<SettingsBlockedPlayersView>("SettingsBlockedPlayers", view)
{
    public override Subscriptions ListSubscriptions() => new(base.ListSubscriptions())
    {
        { () => View.OnClickUnblock += HandleOnClickUnblock, () => View.OnClickUnblock -= HandleOnClickUnblock },
    };

    public override void OnRegister()
    {
        base.OnRegister();
        ReloadList();
    }

    public override Interests ListNotificationInterests() =>
        new() { { BlackListNotification.REFRESH_MESSAGE_BLACK_LIST, _ => ReloadList() } };

    protected override void OnCreate() => SetTitle(I18n.T("common.manage.block.list"));

    public void ReloadList()
    {
        View.ClearList();
        View.AddItemsPage(BlockListProxy.Instance.PlayerBlockList);
    }

    private static void HandleOnClickUnblock(PlayerVO player) => BlockListProxy.Instance.UnBlockPlayer(player.id, player.name);
}
