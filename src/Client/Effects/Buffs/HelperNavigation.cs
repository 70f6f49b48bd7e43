namespace Zyr.Effects;

/// <summary>The window of what strengthens the player, opened from the lord's portrait: for now the page of the city's boosts.</summary>
[Register(typeof(HelperNavigationMediator))]
public sealed class HelperNavigation : ZyrContent
{
    public const string BuffPage = "1";

    public TabPanel tabPage = null!;
    public BuffItemListView buffList = null!;

    public void initData()
    {
        if (tabPage.NumPages > 0)
            return;
        buffList.window = window;
        buffList.tab = 1;
        tabPage.AddPage(BuffPage, I18n.T("city.buff.info"), buffList);
    }

    public static readonly ContentKey Content = new(ContentID.PLAYER_BUFF);

    [Template(ContentID.PLAYER_BUFF)]
    private static Node Template(HelperNavigation view) => Kit.Paper(
        view.tabPage = Kit.TabPanel(),
        view.buffList = Kit.Nested<BuffItemListView>(ContentID.PLAYER_BUFF_LIST).Hidden());
}

public sealed class HelperNavigationMediator(HelperNavigation view) : ZyrContentMediator<HelperNavigation>(view)
{
    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.buff"));
        View.initData();
        Utils.setHNavigationWindowPaper(Window);
    }
}
