namespace Zyr.Map;

/// <summary>The bookmarks in four tabs, all of them and one for each kind, sharing one list.</summary>
[Register(typeof(BookMarkNavigationMediator))]
public sealed class BookMarkNavigation : TabbedContent
{
    private static readonly BookMarkType[] Tabs = [BookMarkType.ALL, BookMarkType.FAVORITE, BookMarkType.FRIEND, BookMarkType.ENEMIES];

    public TabPanel tabPage = null!;
    public BookMarkInfoList? list;
    public int currentIndex;

    /// <summary>Builds the tabs the first time; answers whether it did, since the window's depths then change.</summary>
    public bool initData()
    {
        if (list is not null)
            return false;
        list = BookMarkInfoList.Create();
        (list.tab, list.window) = (BookMarkType.ALL, window);
        list.ResetView();
        tabPage.AddSharedPages(Tabs, list, Tab_ToggleSelected);
        currentIndex = 0;
        return true;
    }

    public void Tab_ToggleSelected(int index, string id)
    {
        if (index == currentIndex || list is null)
            return;
        currentIndex = index;
        list.tab = Enum.Parse<BookMarkType>(id);
        tabPage.OpenPageAt(index, null);
    }

    public static readonly ContentKey Content = new(ContentID.BOOKMARK_NAVIGATION);

    [Template(ContentID.BOOKMARK_NAVIGATION)]
    private static Node Template(BookMarkNavigation view) => Kit.Paper(view.tabPage = Kit.TabPanel().At(0, 16));
}

/// <summary>Fetches the bookmarks anew each time, then builds the tabs.</summary>
public sealed class BookMarkNavigationMediator(BookMarkNavigation view) : ZyrContentMediator<BookMarkNavigation>(view)
{
    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.bookmark"));
        BookmarkProxy.Instance.GetBookMarkList(Build, allRequest: true);
    }

    private void Build()
    {
        if (!View.Exists())
            return;
        View.initData();
        Utils.setHNavigationWindowPaper(Window);
    }
}
