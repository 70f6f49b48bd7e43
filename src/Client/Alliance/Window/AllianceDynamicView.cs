namespace Zyr.Alliance;

/// <summary>The alliance's event feed, newest first, ten to a page, with a row that loads older ones while any are left.</summary>
public sealed class AllianceDynamicView : Component
{
    public const int Limit = 10;

    private const int RowHeight = 64, Inner = 20;

    public ZyrListView listView = null!;
    public AllianceDynamicViewItem row = null!;
    public ListViewItemMore itemMoreTemplate = null!;

    private IReadOnlyList<ChatVO> events = [];

    /// <summary>How many events the feed holds, loaded or not.</summary>
    public int Total { get; private set; }

    public int Loaded => events.Count;

    public IReadOnlyList<ChatVO> Events => events;

    /// <summary>
    /// The page that the older events left to load begin on: pages count down from the newest, the first, oldest one holding what is
    /// left over, so events that came since the newest page was loaded move the others on.
    /// </summary>
    public int GetPage()
    {
        if (Loaded >= Total) return 0;
        var later = (Total - Limit + Limit - 1) / Limit;
        return Math.Max(later - ((Loaded - Limit) / Limit), 1);
    }

    public static AllianceDynamicView Build(int width, int height)
    {
        var view = new AllianceDynamicView();
        view.row = Kit.Prototype<AllianceDynamicViewItem>(item => AllianceDynamicViewItem.Template(item, width - 2 * Inner, RowHeight));
        view.itemMoreTemplate = Kit.MoreRow(width - 2 * Inner, RowHeight);
        view.listView = Kit.ListView(width - 2 * Inner, height - 24, view.row);
        view.listView.numOfRows = _ => view.RowCount();
        view.listView.itemForRowAtIndexPath = view.Row;
        view.listView.heightForRowAtIndexPath = (_, _) => RowHeight + 6;
        Kit.Inset(width, height, view.listView.Node.At(Inner, -12)).Node.Attach(view);
        return view;
    }

    /// <summary>Keeps what the window has loaded; the list is drawn only while the feed is open.</summary>
    public void Show(IReadOnlyList<ChatVO> list, int total)
    {
        (events, Total) = (list, total);
        if (Node.ActiveSelf) listView.ReloadData();
    }

    public void Reload() => listView.ReloadData();

    public void OnClickLoadMoreHandler()
    {
        if (Loaded < Total)
            Node.SendUp<AllianceDialog>(dialog => dialog.DynLoadMore(GetPage()));
    }

    private int RowCount() => Loaded >= Total ? Loaded : Total == 0 || Loaded == 0 ? 0 : Loaded + 1;

    private IListItem Row(ZyrListView list, int index) => index < Loaded
        ? list.ReuseOrCreate(row).Set(item => item.Data = events[index])
        : list.ReuseOrCreate(itemMoreTemplate, more => more.clickItemHandler += (_, _) => OnClickLoadMoreHandler())
            .Set(more => more.state = ListViewItemMore.State.Normal);
}

/// <summary>One event of the feed and how long ago it happened.</summary>
public sealed class AllianceDynamicViewItem : ViewListItem
{
    public Label lblMsg = null!, lblTime = null!;

    private ChatVO? line;

    public override object? Data
    {
        get => line;
        set => SetData((ChatVO)value!);
    }

    public static Node Template(AllianceDynamicViewItem item, int width, int height) => Kit.ListRow(
        width,
        height,
        Kit.Icon("alliance_notice", 30).At(30, -height / 2f),
        item.lblMsg = Kit.Text().Leading().Fit(width - 260).At(58, -height / 2f),
        item.lblTime = Kit.Note().Trailing().At(width - 20, -height / 2f));

    public void SetData(ChatVO vo)
    {
        line = vo;
        lblMsg.Text = Text(vo);
        lblTime.Text = Utils.FormatTime(vo.time);
    }

    /// <summary>An event that the server made reads from its record; any other line as it was written.</summary>
    public static string Text(ChatVO vo) => vo.getDynamic() is { Length: > 0 } made ? made : Markup.Plain(vo.chatMSG);
}
