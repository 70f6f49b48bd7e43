using Newtonsoft.Json.Linq;

namespace Zyr.Client.Tests.Tutorial;

/// <summary>A new lord plays the first-time tutorial in the real client, by its highlights alone.</summary>
public sealed class FirstTimeJourneys
{
    private const int Steps = 44, FreeBuildStep = 7, BarracksStep = 9, TrainingMenuStep = 19, FogStep = 26, SendTroopsStep = 31;
    private const int LoggingCampSlot = 101, BarracksSlot = 6, FarmSlot = 102;

    /// <summary>Longer than any step waits on the game: the free finish's flag, a training, the map's moves.</summary>
    private const int MostSecondsAStepWaits = 90;

    /// <summary>Frames in which a step's hand turns to its side and comes to its target, as a player's eye would wait for it.</summary>
    private const int HandSettleFrames = 20;

    /// <summary>A slot takes a second tap when the first only closed what stood over it.</summary>
    private const int MostTapsAStepTakes = 3;

    /// <summary>Screen pixels between the taps that try every part of the screen.</summary>
    private const int TapGrid = 60;

    /// <summary>Screen pixels from a plot's middle beyond which a tap misses it.</summary>
    private const int PlotReach = 200;

    [Fact]
    public void A_new_lord_follows_every_highlight_to_the_end_and_then_the_main_screen_offers_itself()
    {
        using var game = Game.Start(world => world.Player.Learning());
        Assert.IsType<NewFTETutorialTask>(TutorialProxy.Instance.CurrentTask);
        Assert.Equal(0, TutorialProxy.Instance.GetCurrentStepIndex());
        game.Until(() => TutorialView.Instance.SpeechBox.QuickWindowSpeechBox?.IsTyped == true, seconds: 10);
        game.Picture("scene-fte-intro");

        FollowUntil(game, step => step == 4);
        game.Picture("scene-fte-slot");
        Assert.False(game.Hud.rightLayout.iapTimeLabel.Node.ActiveInHierarchy);
        // Taps all over the screen but on the plot: on the HUD's buttons, the city and the other plots. None of them goes through.
        var plot = game.PointOf(Assert.Single(game.TutorialTargets).Collider!.Node);
        for (var x = TapGrid / 2; x < Screen.Width; x += TapGrid)
        {
            for (var y = TapGrid / 2; y < Screen.Height; y += TapGrid)
            {
                if (Vector2.Distance(new(x, y), plot) > PlotReach)
                    game.Click(new Vector2(x, y));
            }
        }

        game.Click(Camera.ForLayer(Layers.UI)!.WorldToScreen(game.Hud.btnTask.Node.Position).AsVector2());
        game.Frames(10);
        Assert.False(game.Shows<TaskView>() || ZyrFrameManager.Instance.HaveOpenWindow || game.Menu.Visible);
        Assert.Equal(3, TutorialProxy.Instance.GetCurrentStepIndex());
        Assert.Null(CityProxy.Instance.City.FindBuildingBySlot(LoggingCampSlot));
        FollowUntil(game, step => step == 5);
        game.Picture("scene-fte-buildlist");
        AssertFramedCard(game);

        // From here on every step that speaks or points is seen on the screen: none is passed over unshown, and no hand lies on the
        // words around what it points at.
        var (shown, hidden) = (new SortedSet<int>(), new List<string>());
        FollowUntil(game, step => step == FreeBuildStep, shown, hidden);
        game.Picture("scene-fte-free-build");
        FollowUntil(game, step => step == TrainingMenuStep, shown, hidden);
        game.Picture("scene-fte-menu");
        FollowUntil(game, step => step == FogStep - 1, shown, hidden);
        game.FollowTutorial();
        // On the map that points at the fogged cell, a tap on another cell opens nothing, and drags and the wheel leave it still.
        var centre = game.Land.center;
        var fogged = Assert.Single(game.TutorialTargets).Node.Get<HexCell>()!.WorldCoord;
        game.Click(Screen.Size / 2 + new Vector2(-60, 180));
        game.Settle();
        Assert.False(game.Menu.Visible);
        game.Drag(Screen.Size / 2 + new Vector2(300, 200), Screen.Size / 2 - new Vector2(300, 200));
        game.Scroll(Screen.Size / 2 + new Vector2(200, 0), 5);
        game.Settle();
        Assert.Equal((centre.x, centre.y), (game.Land.center.x, game.Land.center.y));
        Assert.Equal(fogged, Assert.Single(game.TutorialTargets).Node.Get<HexCell>()!.WorldCoord);
        Assert.Equal(FogStep - 1, TutorialProxy.Instance.GetCurrentStepIndex());
        // The cell pointed at is drawn under the fog, as the step's words say.
        Assert.True(Assert.Single(game.TutorialTargets).Node.Get<HexCell>()!.fogLayer.isShow);
        game.Picture("scene-fte-fog");
        FollowUntil(game, step => step == Steps - 2, shown, hidden);
        AssertFramedClaim(game);
        game.Picture("scene-fte-claim");
        FollowUntil(game, step => step == Steps - 1, shown, hidden);
        // The hand on the window's close button keeps off the buttons of the rows under it, which the lesson has switched off.
        TutorialFrames.AssertHandKeepsOff(game.All<TaskItem>().Where(row => row.Node.ActiveInHierarchy).Select(row => row.button.Node.ScreenBounds()));
        game.Picture("scene-fte-quest");
        FollowUntil(game, _ => false, shown, hidden);
        Assert.True(hidden.Count == 0, string.Join(" | ", hidden));
        Assert.IsNotType<NewFTETutorialTask>(TutorialProxy.Instance.CurrentTask);
        Assert.Equal(
            new NewFTETutorialTask().Where(step => step.step >= 5 && (step.Highlights is not null || step.SpeechText is { Length: > 0 }))
                .Select(step => step.step),
            shown);
        game.Settle();

        var city = CityProxy.Instance.City;
        Assert.Equal(
            [BuildingConstants.LOGGINGCAMP, BuildingConstants.BARRACKS, BuildingConstants.FARM],
            new[] { LoggingCampSlot, BarracksSlot, FarmSlot }.Select(slot => city.FindBuildingBySlot(slot)?.type_id ?? 0));
        Assert.Equal(2, city.CastleLevel);
        Assert.Contains(CityProxy.Instance.GetMarchWorkers(), job => job.isBusy);
        Assert.True(PlayerProxy.Instance.FTEComplete);
        Assert.Equal([0, .. Enumerable.Range(1, Steps)], game.Exchanges.Where(exchange => exchange.Cmd == Cmd.TutorialSaveStep)
            .Select(exchange => (int)JObject.Parse(exchange.Request).SelectToken("..step")!));
        Assert.Equal(1, game.Requests(Cmd.TutorialComplete));
        // The level that the lessons held back comes now, over the city whose offers have come out.
        game.Until(() => game.Shows<PlayerLevelupView>(), seconds: 5);
        game.Tap<PlayerLevelupView>(card => card.btnClaim);
        game.Until(() => game.Hud.rightLayout.iapTimeLabel.Node.ActiveInHierarchy, seconds: 10);
        Assert.Equal(2, PlayerProxy.Instance.Level);
        game.LetNoticesPass();
        game.Picture("scene-fte-end");
    }

    [Fact]
    public void A_lord_who_quits_at_the_barracks_starts_again_from_the_first_step_and_plays_to_the_end()
    {
        using var game = Game.Start(world => world.Player.Learning());
        FollowUntil(game, step => step == BarracksStep);
        Assert.Equal(BuildingConstants.LOGGINGCAMP, CityProxy.Instance.City.FindBuildingBySlot(LoggingCampSlot)?.type_id);

        game.Restart();
        Assert.IsType<NewFTETutorialTask>(TutorialProxy.Instance.CurrentTask);
        Assert.Equal(0, TutorialProxy.Instance.GetCurrentStepIndex());
        Assert.Null(CityProxy.Instance.City.FindBuildingBySlot(LoggingCampSlot));

        FollowUntil(game, _ => false);
        Assert.True(PlayerProxy.Instance.FTEComplete);
        Assert.Equal(2, CityProxy.Instance.City.CastleLevel);
    }

    /// <summary>
    /// Later quits leave more behind: a training to collect, a march into the fog, a castle rising, a claimed quest. Each start
    /// finds the city a new lord starts with, and the script plays to its end again.
    /// </summary>
    [Theory]
    [InlineData(21)]
    [InlineData(32)]
    [InlineData(38)]
    [InlineData(43)]
    public void A_lord_who_quits_late_in_the_script_starts_again_from_the_first_step_and_plays_to_the_end(int quitAt)
    {
        using var game = Game.Start(world => world.Player.Learning());
        FollowUntil(game, step => step == quitAt);
        Assert.Equal(quitAt - 1, TutorialProxy.Instance.GetCurrentStepIndex());

        game.Restart();
        Assert.IsType<NewFTETutorialTask>(TutorialProxy.Instance.CurrentTask);
        Assert.Equal(0, TutorialProxy.Instance.GetCurrentStepIndex());
        var city = CityProxy.Instance.City;
        Assert.Equal(1, city.CastleLevel);
        Assert.All(new[] { LoggingCampSlot, BarracksSlot, FarmSlot }, slot => Assert.Null(city.FindBuildingBySlot(slot)));
        Assert.DoesNotContain(CityProxy.Instance.GetMarchWorkers(), job => job.isBusy);
        Assert.Null(game.Find<InCityUI>().Node.FindDeep("sleep"));

        FollowUntil(game, _ => false);
        Assert.True(PlayerProxy.Instance.FTEComplete);
        Assert.Equal(2, CityProxy.Instance.City.CastleLevel);
        Assert.Contains(CityProxy.Instance.GetMarchWorkers(), job => job.isBusy);
    }

    /// <summary>
    /// The table of marches slides in over the left of the map and moves the map to keep a new march's site in sight, which must
    /// not cut short the glide back to the castle that the script waits for.
    /// </summary>
    [Fact]
    public void A_site_that_the_table_of_marches_would_hide_still_lets_the_map_come_back_to_the_castle()
    {
        var site = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            var lord = world.Player.Learning().State;
            site = lord.Cell.Within(3).Where(cell => cell.Distance(lord.Cell) == 3 && cell.x < lord.Cell.x && lord.Kingdom.Map.IsFree(cell))
                .OrderBy(cell => Math.Abs(cell.y - lord.Cell.y)).First();
            var stock = lord.World.Tables.SiteOf(MapTypeConstants.FOOD, ResourceKindConstants.NORMAL, 1)!.AMOUNT;
            lord.Kingdom.Map.Put(new Zyr.LocalServer.ResourceSite { Type = MapTypeConstants.FOOD, Level = 1, Amount = stock }, site);
        });
        FollowUntil(game, step => step == FogStep - 1);
        game.Arrange(world => world.AnswerNext(Cmd.MapSearch, new ZyrServer.FindGPSListVO { gps_pos = [new() { x = site.x, y = site.y }] }));
        FollowUntil(game, step => step == SendTroopsStep + 1);
        Assert.Equal(SceneState.MAP, MainGame.state);
        FollowUntil(game, _ => false);
        Assert.True(PlayerProxy.Instance.FTEComplete);
    }

    [Fact]
    public void Without_a_fogged_site_near_the_castle_the_tutorial_ends_at_its_search_and_later_tutorials_report_no_end()
    {
        using var game = Game.Start(world => world.Player.Learning());
        var castle = MapProxy.Castle;
        game.Arrange(world => world.AnswerNext(Cmd.MapSearch, new ZyrServer.FindGPSListVO { gps_pos = [new() { x = castle.x, y = castle.y }] }));
        Facade.Instance.SendNotification(FTECommand.NotificationNames.GOTO_EXPLORE_FOG_CELL);
        game.Settle();
        Assert.IsNotType<NewFTETutorialTask>(TutorialProxy.Instance.CurrentTask);
        Assert.True(PlayerProxy.Instance.FTEComplete);
        Assert.Equal(1, game.Requests(Cmd.TutorialComplete));

        TutorialProxy.Instance.StartTask([new() { SpeechText = I18n.T("fte.2") }], isTaskAbordable: true);
        TutorialProxy.Instance.StopCurrentTask();
        game.Restart();
        Assert.IsNotType<NewFTETutorialTask>(TutorialProxy.Instance.CurrentTask);
        Assert.Equal((1, 1), (game.Requests(Cmd.TutorialComplete), game.Requests(Cmd.TutorialSaveStep)));
    }

    [Fact]
    public void While_the_first_troops_train_the_adviser_says_so_and_his_words_give_way_to_the_troops_to_collect()
    {
        using var game = Game.Start(world => world.Player.Learning());
        FollowUntil(game, step => step == TrainingMenuStep + 1);
        var troops = game.Find<TroopList>();
        Assert.Same(troops.btnTrain.Node, Assert.Single(game.TutorialTargets).Node);
        TutorialFrames.AssertHolds(game, [troops.btnTrain.Node.ScreenBounds()], [troops.lblGold.PrintedScreenBounds()]);
        game.Picture("scene-fte-train");
        game.FollowTutorial();
        Assert.Null(game.TutorialStep);
        var box = TutorialView.Instance.SpeechBox;
        game.Until(() => box.QuickWindowSpeechBox?.IsTyped == true, seconds: 10);
        Assert.Equal(I18n.T("fte.wait.training"), box.QuickWindowSpeechBox!.Label.Text);
        Assert.False(box.QuickWindowSpeechBox.Button.Node.ActiveInHierarchy);
        game.Picture("scene-fte-training");

        // The words take no tap: the step goes on when the training is over, and not before.
        game.Click(Screen.Size / 2);
        game.Click(Screen.Size / 2);
        Assert.Equal(TrainingMenuStep + 1, TutorialProxy.Instance.GetCurrentStepIndex());
        Assert.Null(game.TutorialStep);
        game.Until(() => game.TutorialStep is not null, seconds: MostSecondsAStepWaits);
        game.Frames(3);
        Assert.Null(box.QuickWindowSpeechBox);
        Assert.Equal("CollectTroopsButton", Assert.Single(game.TutorialTargets).ID);
        FollowUntil(game, _ => false);
        Assert.True(PlayerProxy.Instance.FTEComplete);
    }

    /// <summary>The card that the step points at stands whole in a frame, which keeps off the pictures of the cards beside it.</summary>
    private static void AssertFramedCard(Game game)
    {
        var card = Assert.Single(game.TutorialTargets).Node.Get<BuildListItem>()!;
        var others = game.All<BuildListItem>().Where(other => other != card).Select(other => other.imgIco.Node.ScreenBounds()).ToList();
        Assert.NotEmpty(others);
        TutorialFrames.AssertHolds(game, [card.imgIco.Node.ScreenBounds(), card.lblName.PrintedScreenBounds()], others);
        // Beside the row's last card the hand comes from its far side, off the picture of the card before it.
        TutorialFrames.AssertHandKeepsOff(others);
    }

    /// <summary>The claim button of the first quest stands in a frame with the bar under it, off the buttons of the row below.</summary>
    private static void AssertFramedClaim(Game game)
    {
        var row = game.Find<TaskItem>(item => item.addHighLight);
        var below = game.All<TaskItem>().Where(other => other != row && other.button.Node.ActiveInHierarchy).Select(other => other.button.Node.ScreenBounds());
        TutorialFrames.AssertHolds(game, [row.button.Node.ScreenBounds(), row.barProgress.Node.ScreenBounds()], below);
    }

    /// <summary>
    /// Follows the shown steps until the one of that number is shown, or to the end of the tutorial; with a list for them, it
    /// notes the words that a step's hand lies on.
    /// </summary>
    internal static void FollowUntil(Game game, Func<int, bool> isThere, ISet<int>? shown = null, List<string>? hidden = null)
    {
        var (last, tries) = (-1, 0);
        while (TutorialProxy.Instance.CurrentTask is NewFTETutorialTask)
        {
            game.Until(() => game.TutorialStep is not null || TutorialProxy.Instance.CurrentTask is null, seconds: MostSecondsAStepWaits);
            var index = TutorialProxy.Instance.GetCurrentStepIndex();
            if (game.TutorialStep is not null)
            {
                shown?.Add(index + 1);
                if (hidden is not null)
                    game.Frames(HandSettleFrames);
                hidden?.AddRange(game.WordsUnderTutorialHand().Select(words => $"step {index + 1}: {words}"));
            }
            if (TutorialProxy.Instance.CurrentTask is null || isThere(index + 1))
                return;
            (last, tries) = (index, index == last ? tries + 1 : 0);
            Assert.True(tries < MostTapsAStepTakes, $"Step {index + 1} does not go on.");

            // A step that neither speaks nor points waits for the game, such as the city coming back from the map.
            if (game.TutorialStep is { Highlights: null, SpeechText: null or "" })
                game.Until(() => TutorialProxy.Instance.GetCurrentStepIndex() != index, seconds: MostSecondsAStepWaits);
            else
                game.FollowTutorial();
        }
    }
}
