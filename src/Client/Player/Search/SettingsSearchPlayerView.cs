/*
 * Searches lords by name and lists the results page by page. The view raises OnClickSearch with
 * the typed text; the mediator cleans and verifies it, remembers it and sends the request through
 * PlayerProxy. Results come back as a notification, which either replaces the list or adds to it.
 * Scrolling for more repeats the remembered name with the next page, and a tapped lord's profile
 * is requested by id.
 */
namespace Zyr.Player;

/// <summary>A name to search for, and the lords found, two to a row, a page at a time.</summary>
[Register(typeof(SettingsSearchPlayerViewMediator))]
public sealed class SettingsSearchPlayerView : SimpleListView
{
    /// <summary>What a pasted text is cut to; anything beyond the longest name is refused anyway.</summary>
    public const int InputLimit = 64;

    private const int ListHeight = 456;

    public TextInput InputLabel = null!;
    public Button btnSearch = null!;

    public event Action<string>? OnClickSearch;

    /// <summary>
    /// An empty field raises nothing, so no request or warning follows from it.
    /// </summary>
    public void onClickSearch()
    {
        if (InputLabel.Value.Length > 0)
            OnClickSearch?.Invoke(InputLabel.Value);
    }

    protected override void Awake()
    {
        // Set ahead of base.Awake so that the base set-up already finds two columns, matching the
        // two cells of each row.
        NumColumns = 2;
        base.Awake();
    }

    /// <summary>
    /// The tray is two margins wider than a row and starts one margin left of 32, so it reaches
    /// equally far past both ends of the search bar.
    /// </summary>
    [Template(ContentID.SETTINGS_SEARCH_PLAYER_CONTENT)]
    private static Node Template(SettingsSearchPlayerView view) => Kit.Paper(
        Kit.SearchBar(
            SettingsSearchPlayerListRow.RowWidth, 800, I18n.T("alliance.invites.tip"), InputLimit, view.onClickSearch, out view.InputLabel,
            out view.btnSearch).At(32, -36),
        Kit.Tray(
            SettingsSearchPlayerListRow.RowWidth + 2 * Kit.TrayMargin,
            ListHeight,
            Kit.ListView(
                view,
                SettingsSearchPlayerListRow.RowWidth,
                ListHeight - 2 * Kit.TrayMargin,
                Kit.Prototype<SettingsSearchPlayerListRow>(SettingsSearchPlayerListRow.Template))).At(32 - Kit.TrayMargin, -82),
        (view.emptyWarning = SettingsRows.EmptyCard(
            SettingsSearchPlayerListRow.RowWidth, ListHeight, "settings_search", "settings.search.empty", "settings.search.about",
            "settings.search.hint", out var notice)).At(32, -82).Set(_ => view.lblEmptyWarning = notice));
}

/// <summary>Sends the trimmed name, asks for further pages of the same name, and opens a found lord's profile.</summary>
public sealed class SettingsSearchPlayerViewMediator(SettingsSearchPlayerView view)
    : SimpleListViewMediator<SettingsSearchPlayerView>("SettingsSearchPlayer", view)
{
    public string currentSearchPlayerName = "";

    /// <summary>The name as it is sent: without white space around it or emoji.</summary>
    public static string Clean(string playerName) => Utils.FilterEmoji(playerName.Trim()).Trim();

    public override Subscriptions ListSubscriptions() => new(base.ListSubscriptions())
    {
        { () => View.OnClickSearch += OnClickSearch, () => View.OnClickSearch -= OnClickSearch },
    };

    public override Interests ListNotificationInterests() =>
        new() { { SearchPlayerResultNotification.NOTE_NAME, OnSearchResultReceived } };

    public void OnClickSearch(string playerName)
    {
        // Cleaning comes before the check, so the name verified is the very name sent and
        // remembered.
        var name = Clean(playerName);
        if (PlayerProxy.Instance.VerifyPlayerName(name))
            SearchPlayer(name, 0);
    }

    /// <summary>
    /// Pages count from 0 here and from 1 in the request: a new search passes 0 and asks for page
    /// 1, and with one page loaded OnLoadMore passes 1 and asks for page 2.
    /// </summary>
    public void SearchPlayer(string playerName, int page)
    {
        currentSearchPlayerName = playerName;
        PlayerProxy.Instance.SearchPlayer(playerName, page + 1);
    }

    public void SearchPlayer(int page) => SearchPlayer(currentSearchPlayerName, page);

    public override void OnLoadMore(int numLoadedPages) => SearchPlayer(numLoadedPages);

    public override void OnClickListItem(object? itemData)
    {
        if (itemData is PlayerVO player)
            NetProxy.Instance.OnGetOtherPlayerInfo(player.id, () => { });
    }

    private void OnSearchResultReceived(SearchPlayerResultNotification found)
    {
        // Nothing found brings only a notice; returning before ClearList leaves the earlier
        // results standing.
        if (found.NumSearchTotalResult == 0)
        {
            ZyrAlert.Show(I18n.T("alert.notice.search.nothing"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
            return;
        }
        // The first page of a search replaces what was listed, while a further page is added below
        // it.
        if (!found.isLoadMoare)
            View.ClearList();
        View.AddItemsPage(found.Players, found.NumSearchTotalResult);
    }
}
