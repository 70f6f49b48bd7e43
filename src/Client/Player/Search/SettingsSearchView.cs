namespace Zyr.Player;

/// <summary>Searching by name, on a tab for lords and, where the game has it, one for alliances.</summary>
[Register(typeof(SettingsSearchMediator))]
public sealed class SettingsSearchView : TabbedContent
{
    public TabPanel tabPage = null!;

    /// <summary>Makes a tab of a content of this window, unless the game has no such content.</summary>
    public void CreateTab(string contentID, string title)
    {
        if (Templates.Find(contentID) is not { } template)
            return;
        var page = template.Build().Get<ZyrContent>()!;
        page.window = window;
        tabPage.AddPage(contentID, title, page);
        ZyrWindow.UpdateWindowDepth(page.Node, window);
    }

    public void initData()
    {
        if (tabPage.NumPages > 0)
            return;
        CreateTab(ContentID.SETTINGS_SEARCH_PLAYER_CONTENT, I18n.T("common.lord"));
        CreateTab(ContentID.SETTINGS_SEARCH_ALLIANCE_CONTENT, I18n.T("common.alliance"));
    }

    public static readonly ContentKey Content = new(ContentID.SETTINGS_SEARCH_CONTENT);

    [Template(ContentID.SETTINGS_SEARCH_CONTENT)]
    private static Node Template(SettingsSearchView view) => Kit.Paper(
        view.tabPage = Kit.TabPanel(ReportLayout.BigWidth).At(0, 16)
            .Set(it => (it.tab.isOverlay, it.tab.isScale, it.tab.isCenter) = (false, false, true)));
}

/// <summary>Gives the window its title and the paper that leaves room for the tabs.</summary>
public sealed class SettingsSearchMediator(SettingsSearchView view) : ZyrContentMediator<SettingsSearchView>("SettingsSearchMediator", view)
{
    protected override void OnCreate()
    {
        SetTitle(I18n.T("settings.search"));
        Utils.setHNavigationWindowPaper(Window);
        View.initData();
    }
}
