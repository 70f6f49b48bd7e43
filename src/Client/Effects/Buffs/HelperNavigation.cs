namespace Zyr.Effects;

/// <summary>The window of what strengthens the player, opened from the lord's portrait: the city's boosts and the dragons' talents.</summary>
[Register(typeof(HelperNavigationMediator))]
public sealed class HelperNavigation : ZyrContent
{
    public const string BuffPage = "1", TalentPage = "2";

    public TabPanel tabPage = null!;
    public BuffItemListView buffList = null!;
    public DragonTalentView talentView = null!;

    public void initData()
    {
        if (tabPage.NumPages > 0)
            return;
        buffList.window = window;
        buffList.tab = 1;
        tabPage.AddPage(BuffPage, I18n.T("city.buff.info"), buffList);
        talentView.window = window;
        tabPage.AddPage(TalentPage, I18n.T("dialog.dragontalent.title"), talentView);
        tabPage.DrawLayout();
    }

    public static readonly ContentKey Content = new(ContentID.PLAYER_BUFF);

    [Template(ContentID.PLAYER_BUFF)]
    private static Node Template(HelperNavigation view) => Kit.Paper(
        view.tabPage = Kit.TabPanel(),
        view.buffList = Kit.Nested<BuffItemListView>(ContentID.PLAYER_BUFF_LIST).Hidden(),
        view.talentView = Kit.Nested<DragonTalentView>(ContentID.DRAGON_TALENT_CONTENT).Hidden());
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
