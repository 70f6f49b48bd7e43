/*
 * Lays out the leaderboard window: group tabs and their sub-tabs at the side, the owner's header
 * at the top and the list of rows below it. Template runs the builders, which store each widget in
 * the view's fields for the other half of the class to use. The tabs' Changed events lead to
 * ClickAlliance, ClickKingdom and ClickSub, which ask for a ranking, and the list reads its rows
 * back through Fill.
 */
namespace Zyr.Events;

public sealed partial class RankView
{
    private const int Left = 20, Top = -20, SideWidth = 240, SubWidth = 212, MainX = Left + SideWidth + 20;
    /// <summary>
    /// Heights run downwards as negative numbers: ListY is -20 - 100 - 12 = -132, so adding it to
    /// BigHeight in ListHeight takes 132 away, and 24 more stay free at the bottom. MainX is 20 +
    /// 240 + 20 = 280.
    /// </summary>
    private const int MainWidth = ReportLayout.BigWidth - MainX - Left, HeadHeight = 100, ListY = Top - HeadHeight - 12;
    private const int ListHeight = ReportLayout.BigHeight + ListY - 24;

    public static readonly ContentKey Content = new(ContentID.SETTINGS_RANK);

    [Template(ContentID.SETTINGS_RANK)]
    private static Node Template(RankView view)
    {
        view.templates = [.. Enumerable.Range(0, RankRows.Styles).Select(style => RankViewItem.Prototype(style, MainWidth))];
        view.listView = Kit.ListView(MainWidth, ListHeight, view.templates[0]);
        // The count is read through a lambda, not passed as a number, because UpdateRankList
        // replaces rankList with a new list.
        RankRows.Show(view.listView, view.templates, () => view.rankList.Count, view.Fill);
        return Kit.Paper(
            Side(view).At(Left, Top),
            Head(view).At(MainX, Top),
            view.listView.Node.At(MainX, ListY));
    }

    /// <summary>The alliance lists above, the kingdom's below; the open group shows its lists, the kingdom's at first.</summary>
    private static Node Side(RankView view)
    {
        // Three separate toggle groups, so that choosing a sub-tab switches off neither the group
        // tab above it nor the choice made in the other group.
        var (groups, ofAlliances, ofKingdom) = (Kit.NewToggleGroup(), Kit.NewToggleGroup(), Kit.NewToggleGroup());
        var alliance = GroupTab(I18n.T("common.alliance"), groups, out _, out view.btnAllianceOpen, out view.btnAllianceClose);
        var kingdom = GroupTab(I18n.T("common.kingdom"), groups, out view.lblKingdom, out view.btnKingdomOpen, out view.btnKingdomClose);
        (view.btnAlliance, view.btnKingdom) = (alliance, kingdom);
        alliance.Changed += _ => view.ClickAlliance();
        kingdom.Changed += _ => view.ClickKingdom();
        kingdom.Value = true;

        // Ties a sub-tab to its ranking and to its group tab; ClickSub needs the parent to ignore
        // a sub-tab whose group is closed.
        Toggle Sub(string key, int group, Toggle parent, RankConstants type)
        {
            var tab = Kit.Tab(I18n.T(key), SubWidth);
            tab.Group = group;
            tab.Changed += _ => view.ClickSub(tab, parent, type);
            return tab;
        }

        view.btnAlliancePower = Sub("rank.tab.common.power", ofAlliances, alliance, RankConstants.ALLIANCE_POWER);
        view.btnAllianceKill = Sub("rank.tab.common.kill", ofAlliances, alliance, RankConstants.ALLIANCE_KILLCOUNT);
        view.btnKingdomPower = Sub("rank.tab.common.power", ofKingdom, kingdom, RankConstants.PLAYER_POWER);
        view.btnKingdomKill = Sub("rank.tab.common.kill", ofKingdom, kingdom, RankConstants.PLAYER_KILLCOUNT);
        view.btnKingdomCityLevel = Sub("rank.tab.kingdom.city.level", ofKingdom, kingdom, RankConstants.CITY_LEVEL);
        view.btnKingdomLordLevel = Sub("rank.tab.kingdom.lord.level", ofKingdom, kingdom, RankConstants.HERO_LEVEL);
        (view.btnAlliancePower.Value, view.btnKingdomPower.Value) = (true, true);

        // The alliance's sub-tabs start hidden to match the kingdom tab switched on above.
        // Sub-tabs are 212 wide against 240, so aligning to the end sets them in by 28.
        return Kit.VStack(
            8,
            alliance.Node,
            view.btnAllianceGroup = Kit.VStack(6, view.btnAlliancePower.Node, view.btnAllianceKill.Node).Node.Hidden(),
            Kit.Gap(6),
            kingdom.Node,
            view.btnKingdomGroup = Kit.VStack(
                6, view.btnKingdomPower.Node, view.btnKingdomKill.Node, view.btnKingdomCityLevel.Node, view.btnKingdomLordLevel.Node).Node)
            .Aligned(Align.End).Node;
    }

    private static Toggle GroupTab(string text, int group, out Label caption, out Sprite open, out Sprite closed)
    {
        var tab = Kit.Tab(text, SideWidth);
        (tab.Group, caption) = (group, tab.Caption!);
        var face = (Sprite)tab.Node.Get<Widget>()!;
        // Both signs share one spot, 28 in from the tab's left edge (28 - 120 = -92 from its
        // middle), and ShowGroup keeps one of them visible.
        open = Kit.Sprite("sign_minus", 30, 30).At(28 - SideWidth / 2f, 0);
        closed = Kit.Sprite("sign_plus", 30, 30).At(28 - SideWidth / 2f, 0);
        face.Holding(open.Node, closed.Node);
        return tab;
    }

    private static Sprite Head(RankView view)
    {
        const float mid = -HeadHeight / 2f;
        // Portrait and badge stand in the same place and ShowHeader shows one or the other. The
        // name starts at 120 and may be MainWidth - 420 wide, so it ends at MainWidth - 300, 70
        // short of the clock's block.
        return Kit.DarkPlate(
            MainWidth,
            HeadHeight,
            view.avatar = Kit.ItemCell(out view.avatarIcon, 80).At(60, mid).Node,
            view.badgeNode = AllianceBadge.Build(out view.badge, 70).At(60, mid).Hidden(),
            Kit.VStack(
                6,
                view.lblUserName = Kit.Caption().Large().Leading().Set(it => it.MaxWidth = MainWidth - 420),
                Kit.HStack(8, view.lblRankName = Kit.Caption(I18n.T("rank.ui.myrank")), view.lblRank = Kit.Caption().Toned(Tone.Gold)))
                .At(120, -16),
            Kit.VStack(
                6,
                Kit.Caption(I18n.T("rank.ui.refreshtime")).Small(),
                Kit.HStack(8, Kit.Icon("ico_time", 30), view.lblTime = Kit.Caption().Toned(Tone.Gold)))
                .Aligned(Align.Centre).At(MainWidth - 230, -18));
    }
}
