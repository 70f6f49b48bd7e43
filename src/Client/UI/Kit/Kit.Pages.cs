namespace Zyr.UI;

public static partial class Kit
{
    /// <summary>How far under the top of a <see cref="TabPanel"/> its pages start.</summary>
    public const int TabBarHeight = 72;

    private const int FlagDepth = 20;

    /// <summary>A row of tabs on a gold line, over the pages that code adds. It is a container.</summary>
    public static TabPanel TabPanel(int width = TabNavigation.TOTAL_WIDTH)
    {
        const int Margin = 14;
        var (bar, pages) = (TabBar(width).At(0, -4), new SwapPage().At(0, -TabBarHeight));
        var line = Sprite("scroll_thumb").Box(Margin, 6 - TabBarHeight, width - 2 * Margin, 4).AtDepth(FlagDepth);
        return Group(pages, bar, line).Attach(new TabPanel(bar, pages));
    }

    /// <summary>A column of tabs, with the pages after it.</summary>
    public static TabPanel SideTabPanel(int tabWidth = 190, int tabHeight = 78)
    {
        var (bar, pages) = (TabBar(), new SwapPage().At(tabWidth, 0));
        (bar.isHorizontal, bar.tabTemplate.Height, bar.tabTemplate.Width) = (false, tabHeight, tabWidth);
        return Group(pages, bar).Attach(new TabPanel(bar, pages));
    }

    /// <summary>The tabs alone, for a view that refills one page by itself.</summary>
    public static TabNavigation TabBar(int width = TabNavigation.TOTAL_WIDTH) => new(Prototype<TabButton>(TabFace)) { Width = width };

    private static Node TabFace(TabButton tab)
    {
        var chosen = Sprite("tab_light");
        var root = Group(
            tab.checkSprite = Sprite("tab_dark_1"),
            chosen,
            tab.warning = Sprite("tab_warning").Hidden(),
            tab.lblTitle = Caption(),
            tab.ext = Badge().AtDepth(FlagDepth));
        root.With(new BoxCollider(), tab.toggle = new Toggle { ActiveSprite = chosen }, tab);
        PointerListener.On(root).Clicked += _ => PlayTapSound();
        tab.Width = ButtonWidth;
        return root;
    }
}
