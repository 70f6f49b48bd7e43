namespace Zyr.Alliance;

/// <summary>A name to search for, and the lords found, two to a row and a page at a time, each of whom may be invited.</summary>
[Register(typeof(AllianceInvitesMediator))]
public sealed class AllianceInvites : SimpleListView
{
    public static readonly ContentKey Content = new(ContentID.ALLIANCE_INVITES);

    /// <summary>What a pasted text is cut to; anything beyond the longest name is refused anyway.</summary>
    public const int InputLimit = 64;

    private const int ListHeight = 456, Margin = 34;

    public TextInput txtAllianceName = null!;
    public Button btnSearch = null!;

    public event Action<string>? OnSearchHandler;
    public event Action<int>? OnInvitePlayerHandler;

    public void OnSearch() => OnSearchHandler?.Invoke(txtAllianceName.Value);

    public void OnInviteHandler(int playerId) => OnInvitePlayerHandler?.Invoke(playerId);

    /// <summary>Marks an invited lord, so that his button stays given up however often his row is drawn again.</summary>
    public void MarkInvited(int playerId)
    {
        if (ListData.OfType<PlayerVO>().FirstOrDefault(player => player.id == playerId) is { } player)
            player.haveInvite = true;
        Refresh(false);
    }

    protected override void Awake()
    {
        NumColumns = 2;
        base.Awake();
    }

    [Template(ContentID.ALLIANCE_INVITES)]
    private static Node Template(AllianceInvites view) => Kit.Paper(
        Kit.SearchBar(
            AllianceInvitesDoubleItem.RowWidth, 780, I18n.T("alliance.invites.tip"), InputLimit, view.OnSearch, out view.txtAllianceName,
            out view.btnSearch).At(Margin, -40),
        Kit.ListView(view, AllianceInvitesDoubleItem.RowWidth, ListHeight, Kit.Prototype<AllianceInvitesDoubleItem>(AllianceInvitesDoubleItem.Template))
            .At(Margin, -90),
        (view.emptyWarning = Kit.Text(I18n.T("alliance.invites.empty")).Toned(Tone.Soft).At(Margin + AllianceInvitesDoubleItem.RowWidth / 2f, -300).Node)
            .Set(it => it.SetActive(false)));
}

/// <summary>
/// Searches the name as typed once it is a valid name, pages further through that same name whatever the field holds later,
/// invites the lords chosen, and opens a found lord's profile.
/// </summary>
public sealed class AllianceInvitesMediator(AllianceInvites view) : SimpleListViewMediator<AllianceInvites>(nameof(AllianceInvitesMediator), view)
{
    /// <summary>The name whose pages the list holds.</summary>
    public string searched { get; private set; } = "";

    public override Subscriptions ListSubscriptions() => new(base.ListSubscriptions())
    {
        { () => View.OnSearchHandler += OnSearch, () => View.OnSearchHandler -= OnSearch },
        { () => View.OnInvitePlayerHandler += OnInvitePlayer, () => View.OnInvitePlayerHandler -= OnInvitePlayer },
    };

    protected override void OnCreate() => SetTitle(I18n.T("dialogs.allianceinvites.title"));

    private void OnSearch(string typed)
    {
        var name = SettingsSearchPlayerViewMediator.Clean(typed);
        if (!PlayerProxy.Instance.VerifyPlayerName(name))
            return;
        searched = name;
        View.ClearList();
        Search(name, 1);
    }

    /// <summary>The page after those loaded, of the name searched: a page that fails is asked for again next time.</summary>
    public override void OnLoadMore(int numLoadedPages) => Search(searched, numLoadedPages + 1);

    public override void OnClickListItem(object? itemData)
    {
        if (itemData is PlayerVO player)
            NetProxy.Instance.OnGetOtherPlayerInfo(player.id);
    }

    private void Search(string name, int page) => AllianceProxy.Instance.SearchPlayer(name, page, (players, count) =>
    {
        if (!View.Exists() || name != searched)
            return;
        if (count == 0 && page == 1)
            ZyrAlert.Show(I18n.T("alert.notice.search.nothing"), I18n.T("common.notice"));
        View.AddItemsPage(players, count);
    });

    private void OnInvitePlayer(int playerId) => AllianceProxy.Instance.InvitesPlayer(playerId, () =>
    {
        if (View.Exists())
            View.MarkInvited(playerId);
    });
}
