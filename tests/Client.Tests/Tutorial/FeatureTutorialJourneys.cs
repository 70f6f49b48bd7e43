using static Zyr.Contracts.BuildingConstants;
using static Zyr.Tutorial.SmallFTEMonitorMediator;

namespace Zyr.Client.Tests.Tutorial;

/// <summary>The tutorials that come of themselves when the city reaches a feature, played by following their pointers.</summary>
public sealed class FeatureTutorialJourneys
{
    private const int CastleSlot = 0, VipHour = 40801, BuilderSpeedup = 40011, Rune1 = 70001, Rune2 = 70002, Rune3 = 70003;
    private const int RuneSpireLevel = 10;

    /// <summary>Frames for a hand to turn and lean to where it stays.</summary>
    private const int HandSettleFrames = 20;

    private static readonly GameOptions Introduced = new() { IntroducesFeatures = true };

    private static TutorialTaskVO? Running => TutorialProxy.Instance.CurrentTask;

    [Fact]
    public void The_event_tent_keeps_its_call_while_a_new_features_tutorial_draws_its_ring_nearby()
    {
        using var game = Game.Start(
            world => world.Player.Castle(3).Building(WALLS, 3).Building(DEPOT, 3).Resources(10_000_000).Gold(100_000), Introduced);
        var tent = game.Find<ActivityBuilding>();
        game.Tap(game.OpenUpgrade(CastleSlot).btnBuildNow);
        game.ClaimLevelups();
        MainGame.Instance.frame.CloseAllWindow();
        game.Until(() => Running is WishTreeTutorialTask && game.TutorialStep?.SpeechText is { Length: > 0 }, seconds: 5);
        game.FollowTutorial();
        Assert.Equal([WishTreeTutorialTask.TreeMarker], game.TutorialTargets.Select(target => target.ID));

        // Nor does the adviser's bubble speak over the tutorial's words.
        var adviser = game.Find<HelperTip>();
        var (called, advised) = (false, false);
        for (var second = 0; second < 2 * HelperProxy.GetAdviserTime(); second++)
        {
            game.Wait(1);
            called |= tent.tipObj.ActiveSelf;
            advised |= adviser.tipObj.ActiveSelf;
        }
        Assert.False(called);
        Assert.False(advised);
        Assert.True(tent.Node.ActiveInHierarchy && adviser.Node.ActiveInHierarchy && Running is WishTreeTutorialTask);
    }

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

        // The tree: its words, then the camera goes to the tree and a ring stands on it, then its window and a wish for wood; the
        // pointers have no words of their own.
        Assert.IsType<WishTreeTutorialTask>(Running);
        game.Until(() => game.TutorialStep?.SpeechText is { Length: > 0 }, seconds: 5);
        Assert.Equal(I18n.T("fte.unlock.dialogue.wishtree1"), game.TutorialStep?.SpeechText);
        game.Until(() => TutorialView.Instance.SpeechBox.QuickWindowSpeechBox!.IsTyped, seconds: 5);
        game.Picture("scene-feature-tutorial-wishtree");
        FollowWhileTheCameraGoes(game);
        Assert.Equal([WishTreeTutorialTask.TreeMarker], game.TutorialTargets.Select(target => target.ID));
        Assert.Null(game.TutorialWords);
        // The tree's plate, which tells of its free wishes, reads over the ring.
        var tree = game.Find<CityWishTree>();
        Assert.False(game.IsUnderTutorialHighlight(tree.lblName));
        game.Picture("scene-feature-tutorial-wishtree-ring");
        game.FollowTutorial();
        Assert.True(game.Shows<WishingTreeView>());
        var wood = PlayerProxy.Instance.Wood;
        game.FollowTutorial();
        Assert.True(PlayerProxy.Instance.Wood > wood);
        game.FollowTutorial();
        Assert.Null(Running);
        game.Back();

        // Then the market, once the player has had a while with the tree, not on its heels (the quests' guidance may point meanwhile):
        // its words, and a ring on the free plot where it may stand, which opens the list of buildings.
        game.Wait(SmallFTEMonitor.RestSeconds - 2 * SmallFTEMonitor.CheckSeconds);
        Assert.False(Running is BuildingTutorialTask);
        game.Until(() => Running is BuildingTutorialTask, seconds: 4 * SmallFTEMonitor.CheckSeconds);
        game.Until(() => game.TutorialStep?.SpeechText is { Length: > 0 }, seconds: 5);
        Assert.Equal(I18n.T("fte.unlock.dialogue.market"), game.TutorialStep?.SpeechText);
        FollowWhileTheCameraGoes(game);
        var plot = Assert.Single(game.TutorialTargets);
        Assert.Null(game.TutorialWords);
        Assert.Equal(TaskProxy.Instance.GetTargetSlot(MARKET, upgrade: false), int.Parse(plot.Node.Name));
        game.Picture("scene-feature-tutorial-market");
        game.FollowTutorial();
        Assert.Null(Running);
        // The list it opens marks the market and brings its card into sight, beyond the first page.
        game.Until(() => game.Shows<BuildList>(), seconds: 5);
        game.Settle();
        var market = game.Find<BuildListItem>(card => card.questTag.Node.ActiveSelf);
        Assert.Equal(MARKET, market.buildingVO.type_id);
        Assert.True(game.Find<BuildList>().list.Node.ScreenBounds().Contains(market.Node.ScreenBounds().Centre));
        game.Back();

        // Both are remembered, even by a preferences file damaged while the game was away, which is read from its copy: back in
        // the game, whatever comes next is neither of them.
        game.Frames();
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), "{ \"damaged");
        game.Restart();
        var steps = Ear.On(TutorialNotificationNames.TRIGGER_STEP);
        game.Wait(3 * SmallFTEMonitor.CheckSeconds);
        string[] shown = [I18n.T("fte.unlock.dialogue.wishtree1"), I18n.T("fte.unlock.dialogue.market")];
        Assert.DoesNotContain(steps.Cast<TriggerTutorialStepNotification>(), step => shown.Contains(step.Step.SpeechText));
        Assert.IsNotType<WishTreeTutorialTask>(Running);
    }

    [Fact]
    public void A_vip_item_shows_how_vip_is_activated_and_a_rising_castle_how_a_builders_speedup_is_used()
    {
        using var game = Game.Start(world => world.Player.Castle(2).Building(WALLS, 2).Building(BARRACKS, 2).Resources(10_000_000), Introduced);

        // The VIP's: it may not be left, and leads from the badge to the window's button that activates VIP.
        game.Arrange(world => world.Player.Given(VipHour));
        game.Until(() => Running is VipTutorialTask, seconds: 5);
        game.FollowTutorial();
        Assert.Equal([VipTutorialTask.BadgeMarker], game.TutorialTargets.Select(target => target.ID));
        game.Click(Screen.Size / 2);
        game.Frames(5);
        Assert.Equal(1, TutorialProxy.Instance.GetCurrentStepIndex());
        // The badge's words print over its ring.
        Assert.False(game.IsUnderTutorialHighlight(game.Hud.avatar.lblVIP));
        // Between the power, the lamp, the lord's bars and his portrait no hand finds room: the ring points alone, without words.
        Assert.Null(game.TutorialWords);
        // The badge hangs from the top of the screen: its frame moves down until it is whole, still round the badge.
        Assert.Empty(game.TutorialRingsOutOfSight());
        game.Picture("scene-feature-tutorial-vip");
        Assert.Empty(Game.HandCores());
        game.FollowTutorial();
        Assert.True(game.Shows<VIPView>());
        Assert.Equal([VipTutorialTask.ActivateMarker], game.TutorialTargets.Select(target => target.ID));
        game.FollowTutorial();
        Assert.Null(Running);
        MainGame.Instance.frame.CloseAllWindow();
        QuickWindow.instance.Hide();
        game.Settle();

        // The speed-up's: the castle's menu, its speed-up, the builder's first speed-up and the button that uses it.
        game.Tap(game.OpenUpgrade(CastleSlot).btnBuild);
        game.Until(() => Running is SpeedupTutorialTask, seconds: 5);
        var job = CityProxy.Instance.GetWorkers(WorkerType.BUILDING).First(worker => worker.isBusy);
        var (end, owned) = (job.end_time, ItemProxy.Instance.getPlayerItemCount(BuilderSpeedup));
        game.FollowTutorial();
        Assert.Equal(["CircleMenu_slot1"], game.TutorialTargets.Select(target => target.ID));
        game.FollowTutorial();
        Assert.Equal([$"SpeedupItem_{BuilderSpeedup}"], game.TutorialTargets.Select(target => target.ID));
        game.FollowTutorial();
        game.Picture("scene-feature-tutorial-speedup");
        game.FollowTutorial();
        Assert.Null(Running);
        game.Until(() => ItemProxy.Instance.getPlayerItemCount(BuilderSpeedup) == owned - 1, seconds: 5);
        Assert.True(job.end_time < end);
    }

    [Fact]
    public void A_hatched_dragons_tutorial_ends_on_a_refused_travel_and_otherwise_follows_it_to_the_map_and_back_to_its_growth()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: 20), Introduced);

        // The travel is refused: the tutorial ends at once, and the screen takes taps again.
        game.Arrange(world => world.RefuseNext(Cmd.DragonAction));
        OpenLair(game);
        Assert.Equal(13, Running!.Count);
        game.FollowTutorial();
        // The hand that points at the travel leans clear of the captions of the row of buttons below it.
        game.Frames(HandSettleFrames);
        Assert.Empty(game.WordsUnderTutorialHand());
        game.FollowTutorial();
        Assert.True(game.Shows<DragonTravalConfirm>());
        game.FollowTutorial();
        Assert.Null(Running);
        Assert.False(TutorialView.Instance.Node.ActiveSelf);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.True(game.Find<DragonTravalConfirm>().btnSet.IsUsable);

        // Shown once, it would not come again; for a lord who has not seen it yet, the travel goes and the tutorial follows it.
        Prefs.Delete(MarkKey(DragonMark));
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();
        OpenLair(game);
        game.FollowTutorial();
        game.FollowTutorial();
        game.FollowTutorial();
        Assert.Equal(["GotoMapBtn"], game.TutorialTargets.Select(target => target.ID));
        game.FollowTutorial();
        game.Until(() => MainGame.state == SceneState.MAP && game.TutorialStep is not null, seconds: 10);
        game.FollowTutorial();
        game.FollowTutorial();
        Assert.Equal(["GoDragonDialog"], game.TutorialTargets.Select(target => target.ID));
        game.Picture("scene-feature-tutorial-dragon");
        game.FollowTutorial();
        Assert.True(game.Shows<DragonDialog>());
        game.FollowTutorial();
        Assert.True(game.Shows<DragonPropView>());
        while (Running is not null)
            game.FollowTutorial();
        Assert.True(DragonProxy.Instance.getDefaultDragon()!.IsTravaling);
    }

    [Fact]
    public void A_new_blacksmith_shows_how_a_weapon_is_forged_and_the_lords_second_level_where_skills_are_learned()
    {
        using var game = Game.Start(
            world => world.Player.Castle(5).Building(BLACKSMITH, 1).Has(ResourceConstants.SLIVER, 10_000), Introduced);

        // The forge's: the blacksmith's menu, the weapons, a weapon and the button that forges it.
        game.Until(() => Running is ForgeTutorialTask, seconds: 5);
        game.FollowTutorial();
        Assert.Equal(["CircleMenu_slot2"], game.TutorialTargets.Select(target => target.ID));
        Assert.False(game.IsUnderTutorialHighlight(game.TutorialTargets[0].Node.GetInParents<MenuListItem>()!.label));
        game.Picture("scene-feature-tutorial-forge-menu");
        game.FollowTutorial();
        Assert.True(game.Shows<EquipTypeBoard>());
        game.FollowTutorial();
        Assert.True(game.Shows<EquipTypeListView>());

        // Of the weapons, only the first one's button is pointed at.
        var first = game.Find<EquipTypeItem>(row => row.ItemIndex == 0);
        Assert.Same(first.button.Node, Assert.Single(game.TutorialTargets).Node);
        Assert.Single(TutorialView.Instance.HighlightsHandler.Highlights);
        game.FollowTutorial();
        Assert.True(game.Shows<EquipCraftingView>());
        game.Picture("scene-feature-tutorial-forge");
        game.FollowTutorial();
        Assert.Null(Running);
        game.Until(() => CityProxy.Instance.GetWorkers(WorkerType.EQUIPMENT).Exists(job => job.isBusy), seconds: 5);
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();

        // The skills': once the second level's card is closed, the avatar and the button of the skill trees.
        game.Arrange(world => world.Player.Exp(PlayerProxy.Instance.TotalExp - PlayerProxy.Instance.CurrentExp));
        game.Until(() => game.Shows<PlayerLevelupView>(), seconds: 5);
        game.Settle();
        game.Tap<PlayerLevelupView>(card => card.btnClaim);
        game.Until(() => Running is SkillTutorialTask, seconds: 5);
        game.FollowTutorial();
        game.LetNoticesPass();
        game.Picture("scene-feature-tutorial-skill");
        // The hand keeps off the bars beside the portrait, which a hand from the side would hide.
        var avatar = game.Hud.avatar;
        var hand = Assert.Single(Game.HandCores()).Core;
        Assert.DoesNotContain(new[] { avatar.sliderExp, avatar.sliderStamina }, bar => bar.Node.ScreenBounds().Overlaps(hand));
        // The lord's level, on its plate under the portrait, reads over the ring and the hand.
        Assert.False(game.IsUnderTutorialHighlight(game.TutorialTargets[0].Node.GetInParents<ZyrAvatar>()!.lblLevel));
        game.FollowTutorial();
        Assert.True(game.Shows<PlayerInfoView>());
        // Beside the skills button the hand leaves the lord's level on its ribbon to be read whole.
        TutorialFrames.AssertHandKeepsOff([game.Find<PlayerAvatarView>().Avatar_Level.PrintedScreenBounds()], wholePicture: true);
        game.Picture("scene-feature-tutorial-skill-button");

        // The back key leaves the window that the step points into.
        game.Back();
        Assert.True(game.Shows<PlayerInfoView>());
        Assert.Equal(["SkillButton"], game.TutorialTargets.Select(target => target.ID));
        game.FollowTutorial();
        Assert.Null(Running);
        Assert.True(game.Shows<SkillNavigation>());
    }

    [Fact]
    public void The_rune_spire_opening_shows_how_a_set_of_runes_is_activated()
    {
        using var game = Game.Start(
            world => world.Player.Castle(RuneSpireLevel).Item(Rune1).Item(Rune2).Item(Rune3), Introduced);
        Assert.Equal(RuneSpireLevel, GameConfigGDS.rune_unlock_level);

        game.Until(() => Running is RuneTutorialTask, seconds: 5);
        game.FollowTutorial();
        Assert.Equal(["CircleMenu_slot1"], game.TutorialTargets.Select(target => target.ID));
        game.FollowTutorial();
        Assert.True(game.Shows<RuneDialog>());
        var rank = game.Find<RuneSetItemList>(row => row.runeSets[0].level == 1);
        TutorialFrames.AssertHandKeepsOff(game.All<RuneSetItemList>().Where(row => row != rank && row.Node.ActiveInHierarchy)
            .Select(row => row.header.Node.ScreenBounds()));
        game.Picture("scene-feature-tutorial-rune-rank");
        game.FollowTutorial();

        // The first rank unfolds, and its first set is pointed at.
        Assert.True(rank.grid.Node.ActiveInHierarchy);
        Assert.Same(rank.itemList[0].Node, game.TutorialTargets[0].Node);
        var (set, beside) = (rank.itemList[0], rank.itemList.Skip(1).Where(other => other.Node.ActiveInHierarchy).ToList());
        Assert.NotEmpty(beside);
        TutorialFrames.AssertHolds(
            game, [set.lblBuffName.PrintedScreenBounds(), set.grid.Node.ScreenBounds()], [.. beside.Select(other => other.grid.Node.ScreenBounds())]);
        game.Picture("scene-feature-tutorial-rune-set");
        game.FollowTutorial();
        Assert.True(game.Shows<RuneDialogDetails>());
        game.Picture("scene-feature-tutorial-rune");
        game.FollowTutorial();
        game.Until(() => PlayerProxy.Instance.playerVO.activeRuneID > 0, seconds: 5);
        Assert.Equal(I18n.T("fte.rune.speech_2"), game.TutorialStep?.SpeechText);
        game.FollowTutorial();
        Assert.Null(Running);
    }

    /// <summary>Taps a speech away: the view under the player's next tap is the one that the speech was read over.</summary>
    /// <summary>Taps a lesson's words away: the camera then goes to what they spoke of, and the pointer comes once it is there.</summary>
    private static void FollowWhileTheCameraGoes(Game game)
    {
        var camera = game.City.Scene.cityCamera.Node;
        var before = camera.LocalPosition;
        game.FollowTutorial();
        Assert.NotEqual(before, camera.LocalPosition);
    }

    private static void OpenLair(Game game)
    {
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        game.Until(() => Running is DragonSmallTutorialTask && game.TutorialStep is not null, seconds: 5);
    }
}
