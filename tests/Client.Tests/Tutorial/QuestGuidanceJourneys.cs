using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Tutorial;

/// <summary>The quest guidance: the pointer that an idle player is shown, and the steps that a quest's "go" leads through.</summary>
public sealed class QuestGuidanceJourneys
{
    [Fact]
    public void An_idle_player_is_pointed_at_the_quest_then_at_the_plot_its_row_and_the_button_and_a_tap_elsewhere_ends_it()
    {
        using var game = Game.Start();
        var quest = TaskProxy.Instance.getPlayerRecommendedTask()!.TaskGDS!;
        Assert.Equal(((int)TaskType.BUILD_BUILDING, LOGGINGCAMP), (quest.mission_type, quest.type_target));
        game.Until(() => game.TutorialStep is not null, seconds: QuestTutorialMonitor.INACTIVITY_SECONDS + 1);
        Assert.Equal("QuestHUDLabel", Target(game));
        Assert.True(game.TutorialTargets is [var label] && Journey.CanTap(label.Collider!.Node));
        game.Frames(10);
        // The bar prints the quest on itself, so it is framed rather than ringed across its words.
        Assert.Contains(
            TutorialView.Instance.HighlightsHandler.Highlights.Keys.Concat(TutorialView.Instance.HighlightsHandler.SceneHighlights)
                .SelectMany(highlight => highlight.GetAllInChildren<Sprite>(includeInactive: false)),
            part => part.SpriteName == TutorialView.FrameSprite);
        game.Picture("scene-quest-guidance");

        // A tap beside it takes the pointer away, and the tap itself is answered.
        game.Tap(game.Hud.btnTask);
        Assert.Null(TutorialProxy.Instance.CurrentTask);
        Assert.True(game.Shows<TaskView>());
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();

        // Six seconds after the last tap, the pointer comes back and leads to the plot, the logging camp's row and the build button.
        game.Wait(4);
        Assert.Null(game.TutorialStep);
        game.Wait(1.5);
        Assert.Equal("QuestHUDLabel", Target(game));
        game.FollowTutorial();
        Assert.Equal("QuestTutorialSlot", Target(game));
        var plot = game.TutorialTargets.Single().Node.Name;
        game.Picture("scene-quest-guidance-plot");
        game.FollowTutorial();
        Assert.Equal("BuildListItem_loggingcamp", Target(game));
        var row = Assert.Single(game.TutorialTargets);
        Assert.True(Journey.CanTap(row.Collider!.Node));
        game.FollowTutorial();
        Assert.Equal("BuildButton", Target(game));
        game.FollowTutorial();
        Assert.Null(TutorialProxy.Instance.CurrentTask);
        Assert.Equal(LOGGINGCAMP, CityProxy.Instance.GetBusyBuildWorkers().Single().buildingWorker!.b_type);
        Assert.Equal($"{CityProxy.Instance.GetBusyBuildWorkers().Single().buildingWorker!.slot}", plot);

        // With the builder busy, idling points at nothing.
        game.Wait(7);
        Assert.Null(game.TutorialStep);
    }

    [Fact]
    public void A_window_that_opens_by_itself_over_the_waiting_pointer_hides_its_frame_and_hand_until_it_closes()
    {
        using var game = Game.Start();
        game.Until(() => game.TutorialStep is not null, seconds: QuestTutorialMonitor.INACTIVITY_SECONDS + 1);
        game.Frames(10);
        Assert.True(HighlightDrawn());
        // The frame round the quest bar would lie on the chat's strip, which gives way to it.
        var strip = MainGame.Instance.chrome.Node.GetInChildren<BottomChatView>()!;
        Assert.False(strip.Node.ActiveSelf);

        ZyrFrameManager.Instance.Show(WindowID.SEVENDAYS_LOGIN_DIALOG, SevenDaysLoginView.Content, null, WindowStyle.POP_WINDOW);
        game.Settle();
        Assert.True(game.Shows<SevenDaysLoginView>());
        Assert.Equal("QuestHUDLabel", Target(game));
        Assert.False(HighlightDrawn());
        // With nothing of the step drawn, the strip is back for the while.
        Assert.True(strip.Node.ActiveSelf);
        game.Picture("scene-quest-guidance-under-window");

        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();
        Assert.Equal("QuestHUDLabel", Target(game));
        Assert.True(HighlightDrawn());
        Assert.False(strip.Node.ActiveSelf);
        game.FollowTutorial();
        Assert.Equal("QuestTutorialSlot", Target(game));
    }

    private static bool HighlightDrawn() => TutorialView.Instance.HighlightsHandler.Highlights.Keys
        .Concat(TutorialView.Instance.HighlightsHandler.SceneHighlights)
        .SelectMany(highlight => highlight.GetAllInChildren<Sprite>(includeInactive: true))
        .Any(part => part.Node.ActiveInHierarchy && part.Alpha > 0);

    [Fact]
    public void A_go_on_an_upgrade_research_or_training_quest_points_at_the_menu_entry_its_tree_node_or_unit_and_the_button_at_once()
    {
        using var game = Game.Start(world => world.Player.Castle(3).Building(BARRACKS).Building(COLLEGE));

        Go(game, TaskType.RESEARCH);
        Assert.Equal("CircleMenu_slot2", Target(game));
        game.FollowTutorial();
        var research = TaskProxy.Instance.getPlayerTasks().Select(quest => quest.TaskGDS!).First(row => row.mission_type == (int)TaskType.RESEARCH);
        Assert.Equal($"ResearchCat{GDSManager.Instance.researchGDS[$"{research.type_target}"].TYPE}", Target(game));
        game.FollowTutorial();
        Assert.Equal($"ResearchItem_{research.type_target}", Target(game));
        Assert.True(Journey.CanTap(Assert.Single(game.TutorialTargets).Collider!.Node));
        game.Picture("scene-quest-guidance-research");
        game.FollowTutorial();
        Assert.Equal("DoResearch", Target(game));
        game.FollowTutorial();
        Assert.Null(TutorialProxy.Instance.CurrentTask);
        Assert.Equal($"{research.type_target}", $"{CityProxy.Instance.GetResearchWorker()!.researchWorker!.t_id}");

        Go(game, TaskType.TROOP);
        var troop = TaskProxy.Instance.getPlayerTasks().Select(quest => quest.TaskGDS!).First(row => row.mission_type == (int)TaskType.TROOP);
        Assert.Equal("CircleMenu_slot2", Target(game));
        game.FollowTutorial();
        Assert.Equal($"TroopItem_{troop.type_target}", Target(game));
        Assert.True(Journey.CanTap(Assert.Single(game.TutorialTargets).Collider!.Node));
        game.FollowTutorial();
        Assert.Equal("TrainTroopsButton", Target(game));
        game.FollowTutorial();
        Assert.Null(TutorialProxy.Instance.CurrentTask);
        Assert.True(CityProxy.Instance.GetTrainWorker(TroopTypeConstants.BARRACKS)!.isBusy);

        // A quest to raise a building opens its menu and points at the upgrade, then at the build button.
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();
        TaskProxy.Instance.taskGoto(new TaskVO(new()
        {
            id = 1,
            status = ChainQuestStatus.UNDER_WAY,
            current_gds = new() { mission_type = (int)TaskType.BUILDING, type_target = WALLS, count = CityProxy.Instance.City.getWallsBuilding()!.level + 1 },
        }));
        game.Until(() => game.TutorialStep is not null, seconds: 5);
        Assert.Equal("CircleMenu_slot1", Target(game));
        game.FollowTutorial();
        Assert.Equal("BuildButton", Target(game));
        game.FollowTutorial();
        Assert.Equal(WALLS, CityProxy.Instance.GetBusyBuildWorkers().Single().buildingWorker!.b_type);
    }

    /// <summary>Uses the "go" of the first quest of a kind in the quest window, and waits for the guidance's first step.</summary>
    private static void Go(Game game, TaskType kind)
    {
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();
        game.Tap(game.Hud.btnTask);
        var view = game.Find<TaskView>();
        var index = view.quests.FindIndex(quest => quest.TaskGDS?.mission_type == (int)kind);
        view.listView.Focus(index, 0, instant: true);
        game.Wait(1);
        game.Tap(game.Find<TaskItem>(row => row.taskVO == view.quests[index]).button);
        Assert.IsAssignableFrom<QuestTutorialTask>(TutorialProxy.Instance.CurrentTask);
        game.Until(() => game.TutorialStep is not null, seconds: 5);
    }

    private static string? Target(Game game) => game.TutorialStep?.Highlights?.Single().TargetID;
}
