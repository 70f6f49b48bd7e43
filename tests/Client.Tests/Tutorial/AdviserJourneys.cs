using Zyr.Client.Tests.Journeys;

using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Tutorial;

/// <summary>The adviser's panel from its button, where its go buttons lead, its bubble, and its switch in the settings.</summary>
public class AdviserJourneys
{
    private const int BubbleLook = 4, Infantry = 101;

    [Fact]
    public void The_panel_puts_free_work_first_goes_to_a_free_training_building_and_the_bubble_stops_once_the_adviser_is_off()
    {
        using var game = Game.Start(world => world.Player.Castle(5).Building(BARRACKS, 2).Building(STABLES, 1).Research(4101)
            .Building(HOSPITAL, 1).Wounded(Infantry, 12));
        game.Tap(game.Hud.sceneSwitch.btnHelper.Node);

        var panel = game.Find<HelperView>();
        game.Picture(ContentID.HELPER_CONTENT);
        var kinds = panel.helpList;
        Assert.Equal(kinds.OrderBy(work => work.isLimit).ThenBy(work => work.isLock).ToList(), kinds);
        Assert.Contains(kinds, work => work is { type: HelperConstants.TRAIN, busyCount: 0, totalCount: 2, isLock: false });
        Assert.Contains(kinds, work => work is { type: HelperConstants.RESEARCH, isLock: true });
        Assert.Contains(kinds, work => work is { type: HelperConstants.TRAP, busyCount: 0, totalCount: 1 });
        // The hospital is a kind of work only while it has wounded to heal.
        Assert.Contains(kinds, work => work is { type: HelperConstants.HOSPITAL, busyCount: 0, totalCount: 1, isLock: false });
        Assert.Equal((int)HelperConstants.MAX - 1, kinds.Count);
        var rows = game.All<HelperViewItem>().Where(row => row.Node.ActiveInHierarchy).ToList();
        Assert.Equal(kinds.Count, rows.Count);
        Assert.All(rows, row => Assert.Equal(!row.helpVO.isLock && !row.helpVO.isLimit, row.btnGoto.Node.ActiveSelf));
        Assert.All(rows.Where(row => row.helpVO.isLock), row => Assert.Equal(I18n.T("dialog.helper.lock"), row.lblTips.Text));
        var (busy, total) = (kinds.Sum(work => work.busyCount), kinds.Sum(work => work.totalCount));
        Assert.Equal($"{busy}/{total}", panel.helperRatio.Text);

        var research = rows.Single(row => row.helpVO.type == HelperConstants.RESEARCH);
        game.Tap(research.btnInfo.Node);
        Assert.True(research.lblDesc.Node.ActiveInHierarchy && !research.body.ActiveSelf);
        game.Picture("scene-adviser-detail");
        game.Tap(research.lblDesc.Node);
        Assert.True(research.body.ActiveSelf);

        game.Tap(rows.Single(row => row.helpVO.type == HelperConstants.TRAIN).btnGoto.Node);
        game.Until(() => game.Menu is { Visible: true, content.ActiveSelf: true }, seconds: 5);
        Assert.False(game.Shows<HelperView>());
        Assert.Contains(MenuItemIcoConstants.TRAIN, game.MenuEntries);
        CircleMenuProxy.Instance.HideMenu();
        game.Settle();

        // The castle's hint leads the rest at this level, and leads to the castle.
        var tip = game.Hud.sceneSwitch.helperTip;
        game.Until(() => tip.tipObj.ActiveSelf, seconds: HelperProxy.GetAdviserTime() + 5);
        game.Wait(1);
        Assert.Equal(I18n.T("adviser.tip.castle"), tip.tipLabel.Text);
        Assert.Equal((tip.tipLabel.Width + 18, tip.tipLabel.Height + 20), (tip.tipBg.Width, tip.tipBg.Height));
        game.Picture("scene-adviser-tip");
        game.Tap(tip.tipBg.Node);
        game.Until(() => game.Menu is { Visible: true, content.ActiveSelf: true }, seconds: 5);
        Assert.Contains(MenuItemIcoConstants.UPGRADE, game.MenuEntries);
        CircleMenuProxy.Instance.HideMenu();
        game.Settle();

        // Nothing has changed, so the next turn gives the next hint: joining an alliance, which leads to the alliances.
        game.Until(() => tip.tipObj.ActiveSelf, seconds: HelperProxy.GetAdviserTime() + 5);
        game.Wait(1);
        Assert.Equal(I18n.T("adviser.tip.alliance"), tip.tipLabel.Text);
        game.Tap(tip.tipBg.Node);
        Assert.True(game.Shows<AllianceTutorialView>());
        game.Back();

        // Left alone, a hint goes again after its own time.
        game.Until(() => tip.tipObj.ActiveSelf, seconds: HelperProxy.GetAdviserTime() + 5);
        var vip = GDSManager.Instance.adviserGDS.Single(row => row.TYPE == (int)TaskType.ACTIVE_VIP);
        Assert.Equal(I18n.T(vip.KEY), tip.tipLabel.Text);
        game.Wait(vip.TIME - 1);
        Assert.True(tip.tipObj.ActiveSelf);
        game.Wait(2);
        Assert.False(tip.tipObj.ActiveSelf);

        SettingsJourneys.OpenPage(game, "settings.ui.option");
        game.Tap(game.Find<SettingsOptionsView>().adviser.Node);
        game.Back();
        game.Back();
        // A bubble stays at least five seconds, so a look every few seconds would see one.
        for (var waited = 0; waited < 2 * HelperProxy.GetAdviserTime(); waited += BubbleLook)
        {
            game.Wait(BubbleLook);
            Assert.False(tip.tipObj.ActiveInHierarchy);
        }

        // Only the bubble is silenced: the panel of idle work is still a tap away.
        game.Tap(game.Hud.sceneSwitch.btnHelper.Node);
        Assert.True(game.Shows<HelperView>());
    }

    [Fact]
    public void Neither_the_adviser_nor_the_event_tent_calls_out_while_the_first_time_tutorial_is_shown()
    {
        using var game = Game.Start(world => world.Player.Learning());
        var (tent, adviser) = (game.Find<ActivityBuilding>(), game.Hud.sceneSwitch.helperTip);
        for (var waited = 0; waited < 2 * HelperProxy.GetAdviserTime(); waited += BubbleLook)
        {
            game.Wait(BubbleLook);
            Assert.False(tent.tipObj.ActiveSelf || adviser.tipObj.ActiveSelf, $"a bubble calls out {waited} seconds into the tutorial");
        }
        Assert.Equal(0, TutorialProxy.Instance.GetCurrentStepIndex());
    }
}
