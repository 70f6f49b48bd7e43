/*
 * Shows the store's totals or its purchases as lines of three texts under three headers. Choosing
 * a tab raises SelectTabHandler, on which the mediator sets the headers, asks the proxy for the
 * list and turns the reply into string arrays. Fill passes these to the page's UpdateData, and the
 * list view then draws its rows from the page's titles. Each array must hold three texts in the
 * order of the headers, as the rows read them by position.
 */
namespace Zyr.Alliance;

/// <summary>What the members have earned and spent in the store, and what they have bought: two tabs over one page.</summary>
[Register(typeof(AllianceStoreHistoryMediator))]
public sealed class AllianceStoreHistory : ZyrContent
{
    public const int Total = 0, History = 1;

    private const int Width = AllianceStore.Width, Left = AllianceStore.Left;

    public static readonly ContentKey Content = new(ContentID.ALLIANCE_STORE_HISTORY_CONTENT);

    public Toggle[] tabs = [];
    public AllianceStoreHistoryPage historyPage = null!;

    /// <summary>The tab shown, −1 until one is chosen.</summary>
    public int currentIndex = -1;

    public event Action<int>? SelectTabHandler;

    public void Tab_ToggleSelected(int index)
    {
        // A second tap on the open tab stops here and sends no new request.
        if (index == currentIndex) return;

        currentIndex = index;
        SelectTabHandler?.Invoke(index);
    }

    [Template(ContentID.ALLIANCE_STORE_HISTORY_CONTENT)]
    private static Node Template(AllianceStoreHistory view) => Kit.Paper(
        Kit.Tabs(
            Width,
            out view.tabs,
            view.Tab_ToggleSelected,
            I18n.T("dialogs.alliancestore.total"),
            I18n.T("dialogs.alliancestore.history")).At(Left, -10),
        (view.historyPage = AllianceStoreHistoryPage.Build(Width, 490)).Node.At(Left, -84));
}

/// <summary>The page that both tabs fill: three column headers over the lines, or a sign that there are none.</summary>
public sealed class AllianceStoreHistoryPage : Component
{
    public const int HeaderHeight = 54, RowHeight = 58;

    public Node empty = null!;
    public Label lblTitle0 = null!, lblTitle1 = null!, lblTitle2 = null!;
    public ZyrListView listView = null!;
    public AllianceStoreHistoryItem itemTemplate = null!;
    public List<string[]> titles = [];

    /// <summary>
    /// The headers and the lines stand together in a tray, however few the lines are.
    /// </summary>
    public static AllianceStoreHistoryPage Build(int width, int height)
    {
        var page = new AllianceStoreHistoryPage();
        var inner = width - 2 * Kit.TrayMargin;
        // The headers sit at the middle of each third, at 0.5, 1.5 and 2.5 columns.
        // AllianceStoreHistoryItem.Template divides the same inner width in the same way, and the
        // two must change together or the texts no longer stand under their headers.
        var column = inner / 3;
        page.itemTemplate = Kit.Prototype<AllianceStoreHistoryItem>(row => AllianceStoreHistoryItem.Template(row, inner, RowHeight));
        page.listView = Kit.ListView(inner, height - HeaderHeight - 2 * Kit.TrayMargin, page.itemTemplate);
        // The count is read through the page at each call, so a list that UpdateData puts in place
        // later is seen without wiring this again.
        page.listView.numOfRows = _ => page.titles.Count;
        page.listView.itemForRowAtIndexPath = page.Row;
        var area = Kit.Inset(
            width,
            height,
            Kit.DarkPlate(
                inner,
                HeaderHeight,
                page.lblTitle0 = Kit.Caption().Fit(column - 20).At(column / 2f, -HeaderHeight / 2f),
                page.lblTitle1 = Kit.Caption().Fit(column - 20).At(column * 1.5f, -HeaderHeight / 2f),
                page.lblTitle2 = Kit.Caption().Fit(column - 20).At(column * 2.5f, -HeaderHeight / 2f)).At(Kit.TrayMargin, -Kit.TrayMargin),
            page.listView.Node.At(Kit.TrayMargin, -Kit.TrayMargin - HeaderHeight),
            page.empty = Kit.EmptyMark(I18n.T("alliancestore.history.empty")).At(width / 2f, -height / 2f - 10).Hidden());
        area.Node.Attach(page);
        return page;
    }

    public void SetData(string title0, string title1, string title2) =>
        (lblTitle0.Text, lblTitle1.Text, lblTitle2.Text) = (title0, title1, title2);

    public void HideEmpty() => empty.SetActive(false);

    public void UpdateData(List<string[]> lines)
    {
        // The lines must be in place before ReloadData, since both the row count and Row read them
        // from here.
        titles = lines;
        empty.SetActive(lines.Count == 0);
        // The list and the empty sign are never shown together. With no lines the list is hidden
        // and not reloaded.
        listView.Node.SetActive(lines.Count > 0);
        if (lines.Count > 0) listView.ReloadData();
    }

    private IListItem Row(ZyrListView list, int index) => list.ReuseOrCreate(itemTemplate).Set(row =>
    {
        // The index goes in before SetData, which picks the row's shade from it; the other way
        // round a reused row would take the shade of its former place.
        row.ItemIndex = index;
        row.SetData(titles[index][0], titles[index][1], titles[index][2]);
    });
}

/// <summary>One line of the history, light and dark by turns.</summary>
public sealed class AllianceStoreHistoryItem : ViewListItem
{
    public const string LIGHT = "common_table_light", DARK = "common_table_dark";

    public Sprite? bg;
    public Label lblTitle0 = null!, lblTitle1 = null!, lblTitle2 = null!;

    public static Node Template(AllianceStoreHistoryItem row, int width, int height)
    {
        var column = width / 3;
        return (row.bg = Kit.TableRow(
            width,
            height,
            0,
            row.lblTitle0 = Kit.Text().Fit(column - 20).At(column / 2f, -height / 2f),
            row.lblTitle1 = Kit.Text().Fit(column - 20).At(column * 1.5f, -height / 2f),
            row.lblTitle2 = Kit.Text().Fit(column - 20).At(column * 2.5f, -height / 2f)).Solid()).Node;
    }

    public void SetData(string title0, string title1, string title2)
    {
        (lblTitle0.Text, lblTitle1.Text, lblTitle2.Text) = (title0, title1, title2);
        // Even rows are light and odd ones dark, so the first line, index 0, is light. A row
        // without a background just keeps its texts.
        bg?.SpriteName = ItemIndex % 2 == 0 ? LIGHT : DARK;
    }
}

public sealed class AllianceStoreHistoryMediator(AllianceStoreHistory view) : ZyrContentMediator<AllianceStoreHistory>(view)
{
    private static AllianceStoreProxy Store => AllianceStoreProxy.Instance;

    private AllianceStoreHistoryPage Page => View.historyPage;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.SelectTabHandler += OpenPageHandler, () => View.SelectTabHandler -= OpenPageHandler },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.storehistory"));
        // Loads a tab that was chosen already, whose event may have been raised before this
        // mediator subscribed. At −1 nothing is requested, and the first choice of a tab does it
        // through the event.
        if (View.currentIndex >= 0) OpenPageHandler(View.currentIndex);
    }

    /// <summary>The headers change at once, the lines when the reply comes; a refusal of either list shows the empty page.</summary>
    private void OpenPageHandler(int index)
    {
        // Takes away the empty sign an earlier tab may have left, so that it does not claim "no
        // lines" while the reply is awaited.
        Page.HideEmpty();
        NetIndicatorManager.Instance.ShowIndicator(
            Cmd.AllianceStoreTotals, new NetIndicatorVO { trigger = Page.listView.Node, POS = INDICATOR_POS.LIST, Mask = true });
        // Only the History index asks for purchases; any other index falls to the totals.
        if (index == AllianceStoreHistory.History)
        {
            Page.SetData(
                I18n.T("alliancestore.history.membername"), I18n.T("alliancestore.history.itempurchased"), I18n.T("alliancestore.history.time"));
            Store.GetBuyHistory(list => Fill(HistoryLines(list)));
        }
        else
        {
            Page.SetData(
                I18n.T("alliancestore.history.membername"), I18n.T("alliancestore.history.fundsearned"),
                I18n.T("alliancestore.history.loyaltyspent"));
            Store.GetTotalHistory(list => Fill(TotalLines(list)));
        }
    }

    /// <summary>
    /// A null list gives no lines, which makes UpdateData show the empty sign, and a missing player
    /// name becomes an empty text. Three pieces of an item read as its name followed by " x 3".
    /// </summary>
    public static List<string[]> HistoryLines(List<ZyrServer.ApiAllianceShopBuyVO>? list) =>
    [
        .. (list ?? []).Select(buy => new[]
        {
            buy.player_name ?? "", $"{ItemProxy.Instance.getItemName(buy.item_id)} x {buy.item_count.FormatWithComma()}",
            Utils.FormatTime(buy.time),
        }),
    ];

    /// <summary>Those who have earned the most funds come first.</summary>
    public static List<string[]> TotalLines(List<ZyrServer.ApiAllianceShopVO>? list) =>
    [
        .. (list ?? []).OrderByDescending(member => member.alliance_point).Select(member => new[]
        {
            member.player_name ?? "", member.alliance_point.FormatWithComma(), member.clan_point.FormatWithComma(),
        }),
    ];

    /// <summary>
    /// The reply may come after the window has closed, and then there is no page left to fill.
    /// </summary>
    private void Fill(List<string[]> lines)
    {
        if (View.Exists()) Page.UpdateData(lines);
    }
}
