using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>The throne's windows, opened from its menu on the map, filled by the server's contest, titles and king.</summary>
public sealed class ThroneWindowJourneys
{
    [Fact]
    public void The_throne_tells_its_phase_its_king_and_the_line_of_kings()
    {
        using var game = Game.Start();
        var king = game.Server.Read(world => world.King().State);
        game.Choose(MapZones.Throne, MenuItemIcoConstants.THRONE_DETAILS);

        var view = game.Find<ThroneInfo>();
        var page = view.infoPage;
        Assert.Equal(I18n.T("common.thronepreparestate"), page.lblTitle.Text);
        Assert.StartsWith(I18n.T("common.remainingtime"), page.lblTime.Text);
        Assert.Equal(king.Name, page.lblPlayerName.Text);
        Assert.True(page.kingGroup.Node.ActiveInHierarchy && page.lblNoKing.Text.Length == 0);
        game.Picture(ContentID.THRONE_INFO_CONTENT);

        game.Tap(view.tabPage.tab.GetTabById($"{ThroneInfo.KingsTab}")!.Node);
        Assert.Equal($"{I18n.T("common.thronetitle.gw")} #1", game.Find<KingListItem>(row => row.Node.ActiveInHierarchy).lblNumber.Text);
        Assert.Single(view.kingsPage.kings);
        game.Picture("scene-throne-kings");

        game.Tap(view.tabPage.tab.GetTabById($"{ThroneInfo.HelpTab}")!.Node);
        Assert.Equal(I18n.T("thronecontest.help.content"), view.helpPage.lblContent.Text);

        game.Tap(view.tabPage.tab.GetTabById($"{ThroneInfo.InfoTab}")!.Node);
        game.Tap(page.kingGroup);
        Assert.True(game.Shows<PlayerInfoView>());
    }

    [Fact]
    public void A_battle_with_nobody_on_the_throne_says_so_and_counts_nothing_down()
    {
        using var game = Game.Start(world => world.ThroneContested());
        game.Choose(MapZones.Throne, MenuItemIcoConstants.THRONE_DETAILS);

        var page = game.Find<ThroneInfo>().infoPage;
        Assert.Equal((I18n.T("common.throneopenstate"), I18n.T("common.nokingoccupy"), ""), (page.lblTitle.Text, page.lblNoKing.Text, page.lblTime.Text));
        Assert.False(page.kingGroup.Node.ActiveSelf);
    }
}
