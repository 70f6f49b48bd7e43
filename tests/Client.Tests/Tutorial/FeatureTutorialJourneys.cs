using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Tutorial;

/// <summary>The tutorials that come of themselves when the city reaches a feature, played by following their pointers.</summary>
public sealed class FeatureTutorialJourneys
{
    private const int CastleSlot = 0;

    private static readonly GameOptions Introduced = new() { IntroducesFeatures = true };

    private static TutorialTaskVO? Running => TutorialProxy.Instance.CurrentTask;

    [Fact]
    public void The_fourth_castle_level_shows_the_wishing_tree_then_the_market_and_neither_again_after_a_restart()
    {
        using var game = Game.Start(
            world => world.Player.Castle(3).Building(WALLS, 3).Building(DEPOT, 3).Resources(10_000_000).Gold(100_000), Introduced);
        Assert.Null(Running);
        game.Tap(game.OpenUpgrade(CastleSlot).btnBuildNow);
        game.Until(() => game.Shows<PlayerLevelupView>(), seconds: 5);
        game.Settle();
        game.Tap<PlayerLevelupView>(card => card.btnClaim);
        Assert.Null(Running);
        MainGame.Instance.frame.CloseAllWindow();
        game.Until(() => Running is not null, seconds: 5);

        // The tree: its words, the camera at the tree, its window, and a wish for wood.
        Assert.IsType<WishTreeTutorialTask>(Running);
        Assert.Equal(I18n.T("fte.unlock.dialogue.wishtree1"), game.TutorialStep?.SpeechText);
        game.Until(() => TutorialView.Instance.SpeechBox.QuickWindowSpeechBox!.IsTyped, seconds: 5);
        game.Picture("scene-feature-tutorial-wishtree");
        game.FollowTutorial();
        Assert.Equal([WishTreeTutorialTask.TreeMarker], game.TutorialTargets.Select(target => target.ID));
        game.FollowTutorial();
        Assert.True(game.Shows<WishingTreeView>());
        var wood = PlayerProxy.Instance.Wood;
        game.FollowTutorial();
        Assert.True(PlayerProxy.Instance.Wood > wood);
        game.FollowTutorial();
        Assert.Null(Running);
        game.Back();

        // Then the market: its words, and a ring on the free plot where it may stand, which opens the list of buildings.
        game.Until(() => Running is BuildingTutorialTask, seconds: 5);
        Assert.Equal(I18n.T("fte.unlock.dialogue.market"), game.TutorialStep?.SpeechText);
        game.FollowTutorial();
        var plot = Assert.Single(game.TutorialTargets);
        Assert.Equal(TaskProxy.Instance.GetTargetSlot(MARKET, upgrade: false), int.Parse(plot.Node.Name));
        game.Picture("scene-feature-tutorial-market");
        game.FollowTutorial();
        Assert.Null(Running);
        Assert.True(game.Shows<BuildList>());
        game.Back();

        // Both are remembered: back in the game, whatever comes next is neither of them.
        game.Restart();
        var steps = Ear.On(TutorialNotificationNames.TRIGGER_STEP);
        game.Wait(3 * SmallFTEMonitor.CheckSeconds);
        string[] shown = [I18n.T("fte.unlock.dialogue.wishtree1"), I18n.T("fte.unlock.dialogue.market")];
        Assert.DoesNotContain(steps.Cast<TriggerTutorialStepNotification>(), step => shown.Contains(step.Step.SpeechText));
        Assert.IsNotType<WishTreeTutorialTask>(Running);
    }
}
