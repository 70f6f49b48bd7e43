using Newtonsoft.Json.Linq;

namespace Zyr.Client.Tests.Tutorial;

using static TutorialStepVO;

/// <summary>A small task played through the overlay in the real client: words, a slot of the city and a button of a window.</summary>
public sealed class TutorialOverlayJourneys
{
    private const int Field = 101;

    private static readonly Note<WorkerNotication> JobDone = new("tutorialJobDone");
    private static readonly Note<DefaultNotication> Later = new("tutorialLater");
    private const string Welcome = "مرحبًا بك يا مولاي! هذه مدينتك، وسأريك كيف تبني فيها أول مزرعة.";
    private const string ToBuild = "هذه أرض خالية خارج الأسوار، انقر عليها لترى ما يمكن أن يُبنى فيها.";
    private const string ToStart = "انقر على زر البناء، وسيبدأ البنّاء عمله على الفور.";

    [Fact]
    public void A_task_speaks_points_at_a_slot_and_a_button_and_takes_no_other_tap_while_an_abortable_one_is_left_by_one()
    {
        using var game = Game.Start();

        // A script brings the camera to its slot before it points there; a drag of the player's would end the task.
        game.City.Slot(Field);
        var farm = $"BuildListItem_{GDSManager.Instance.FindBuildingType(BuildingConstants.FARM)}";
        TutorialTaskVO task =
        [
            new() { SpeechText = Welcome, step = 1 },
            new() { SpeechText = ToBuild, Highlights = [new("LoggingcampSlot", Clickable: true, PrefabID: TutorialView.SlotHighlight)] },
            new() { Highlights = [new(farm, Clickable: true)] },
            new() { SpeechText = ToStart, Highlights = [new("BuildButton", Clickable: true)], step = 2 },
        ];
        TutorialProxy.Instance.StartTask(task, isTaskAbordable: false);
        game.Frames(3);

        // The words type in; the first tap shows them all and the second goes on.
        var box = Assert.IsType<TutorialSpeechBoxQuickWindow>(TutorialView.Instance.SpeechBox.QuickWindowSpeechBox);
        Assert.False(box.IsTyped);
        game.Click(Screen.Size / 2);
        game.Frames(2);
        Assert.True(box.IsTyped);
        Assert.Equal(0, TutorialProxy.Instance.GetCurrentStepIndex());

        // The chat's strip, which would peek out past the end of the plate at the foot, steps aside while it stands there.
        var strip = MainGame.Instance.chrome.Node.GetInChildren<BottomChatView>()!;
        Assert.False(strip.Node.ActiveSelf);

        // The back key's warning, all that the key does at a step that cannot be left, stands clear above the plate's words.
        game.Wait(1.5);
        game.Back();
        var warning = Assert.Single(game.All<SystemToast>()).Node.ScreenBounds();
        Assert.All(new[] { box.Label, box.pressAnywhereLabel }, words => Assert.False(warning.Overlaps(words.Node.ScreenBounds())));
        game.Picture("scene-tutorial-words");
        game.FollowTutorial();

        // Between two steps that speak the box stays, and types the new words from their start.
        Assert.Same(box, TutorialView.Instance.SpeechBox.QuickWindowSpeechBox);
        Assert.False(box.IsTyped);
        Assert.StartsWith(box.Label.Text, ToBuild, StringComparison.Ordinal);

        // The slot is ringed where the city shows it; nothing else takes a tap, and the box beside it neither.
        Assert.Equal(1, TutorialProxy.Instance.GetCurrentStepIndex());
        var ring = Assert.Single(TutorialView.Instance.HighlightsHandler.Highlights.Keys);
        var slot = game.City.Scene.buildings.FindSlot(Field)!;
        var seen = game.City.Camera.WorldToScreen(slot.Node.Get<TutorialSlotTargetMarker>()!.Collider!.WorldCentre).AsVector2();
        Assert.True(Vector2.Distance(seen, Camera.ForLayer(Layers.UI)!.WorldToScreen(ring.Position).AsVector2()) < 2);
        game.Until(() => TutorialView.Instance.SpeechBox.QuickWindowSpeechBox!.IsTyped, seconds: 5);
        game.Picture(ContentID.TUTORIAL_SPEECH_BOX);
        game.Click(Camera.ForLayer(Layers.UI)!.WorldToScreen(game.Hud.btnTask.Node.Position).AsVector2());
        game.Frames(15);
        Assert.False(game.Shows<TaskView>());
        Assert.Equal(1, TutorialProxy.Instance.GetCurrentStepIndex());
        game.FollowTutorial();

        // The build list opens, and once its window has risen, the farm's row is pointed at; this step says nothing.
        Assert.True(game.Shows<BuildList>());
        Assert.Null(TutorialView.Instance.SpeechBox.QuickWindowSpeechBox);
        Assert.Equal(2, TutorialProxy.Instance.GetCurrentStepIndex());
        game.FollowTutorial();
        Assert.Equal(3, TutorialProxy.Instance.GetCurrentStepIndex());
        game.Until(() => TutorialView.Instance.SpeechBox.QuickWindowSpeechBox!.IsTyped, seconds: 5);
        game.Picture("scene-tutorial-window-button");
        game.FollowTutorial();

        Assert.Null(TutorialProxy.Instance.CurrentTask);
        game.Frames(2);
        Assert.True(strip.Node.ActiveSelf);
        Assert.Equal(BuildingConstants.FARM, CityProxy.Instance.City.FindBuildingBySlot(Field)!.type_id);
        var reported = game.Exchanges.Where(each => each.Cmd == Cmd.TutorialSaveStep).Select(each => (int)JObject.Parse(each.Request).SelectToken("..step")!);
        Assert.Equal([1, 2], reported);
        Assert.True(Pointer.Enabled && !TutorialView.Instance.Node.ActiveSelf);
        Assert.Empty(TutorialView.Instance.HighlightsHandler.Highlights);

        // A task that may be left ends at a tap beside its target, and gives the screen back. Its highlight stands on the slot
        // itself, in the city, where it stays as the camera moves.
        var onSlot = new HighlightVO("CitySlot_field_16", Clickable: true, PrefabID: TutorialView.SlotHighlight, IsMeshRenderer: true);
        TutorialProxy.Instance.StartTask([new() { Highlights = [onSlot] }], isTaskAbordable: true);
        game.Frames(3);
        Assert.NotNull(game.TutorialStep);
        var standing = Assert.Single(TutorialView.Instance.HighlightsHandler.SceneHighlights);
        Assert.Same(slot.Node, standing.Parent);
        game.Picture("scene-tutorial-slot");
        game.Click(new Vector2(Screen.Width / 2f, Screen.Height / 2f + 60));
        game.Frames(3);
        Assert.Null(TutorialProxy.Instance.CurrentTask);
        Assert.False(TutorialView.Instance.Node.ActiveSelf || standing.Exists());
        Assert.Empty(TutorialView.Instance.HighlightsHandler.Highlights);

        // A drag of the city leaves one too.
        TutorialProxy.Instance.StartTask([new() { Highlights = [onSlot] }], isTaskAbordable: true);
        game.Frames(3);
        game.Drag(new Vector2(500, 400), new Vector2(800, 300));
        Assert.Null(TutorialProxy.Instance.CurrentTask);
    }

    [Fact]
    public void Steps_wait_and_complete_on_their_notifications_and_a_stop_while_one_waits_gives_the_screen_back()
    {
        using var game = Game.Start();
        var overlay = TutorialView.Instance;
        var driver = (TutorialViewMediator)Facade.Instance.RetrieveMediator(TutorialViewMediator.NAME)!;
        var fixedInterests = driver.NoteInterests.Names.ToList();
        TutorialTaskVO task =
        [
            new() { Notifications = new(CompleteStepIfReceived: JobDone, CompleteStepWorkerType: WorkerType.BUILDING) },
            new() { SpeechText = Welcome, Highlights = [new("LoggingcampSlot")], Notifications = new(WaitBeforeStepReady: JobDone) },
            new() { SpeechText = ToBuild, Notifications = new(WaitBeforeStepReady: Later) },
        ];
        TutorialProxy.Instance.StartTask(task, isTaskAbordable: false);
        game.Frames(2);

        // The city stays still under a drag, which would otherwise end the task.
        var view = game.City.Camera.Node.Position;
        game.Drag(new Vector2(500, 400), new Vector2(800, 300));
        Assert.Equal((view, 0), (game.City.Camera.Node.Position, TutorialProxy.Instance.GetCurrentStepIndex()));

        // Only a job of the step's kind completes it.
        Facade.Instance.SendNotification(new WorkerNotication(JobDone, new Worker { type = WorkerType.RESEARCH }));
        game.Frames(2);
        Assert.Equal(0, TutorialProxy.Instance.GetCurrentStepIndex());
        Facade.Instance.SendNotification(new WorkerNotication(JobDone, new Worker { type = WorkerType.BUILDING }));
        game.Frames(2);

        // The next step waits for what has just come, so it is shown at once; its highlight takes no click, so a tap anywhere
        // completes it, while every collider of the screen but those it keeps is off. The tap reaches the speech box's button
        // too, once its words are all shown, and still completes the step once.
        Assert.Equal(1, TutorialProxy.Instance.GetCurrentStepIndex());
        Assert.True(overlay.IsStepReady && Pointer.Enabled);
        Assert.False(game.Hud.btnTask.Collider!.Enabled);
        game.Until(() => overlay.SpeechBox.QuickWindowSpeechBox!.IsTyped, seconds: 5);
        game.Click(Screen.Size / 2);
        game.Frames(3);

        // A step that waits holds all input back, and a stop meanwhile gives it back with every collider and no interest but the
        // overlay's own.
        Assert.Equal(2, TutorialProxy.Instance.GetCurrentStepIndex());
        Assert.False(overlay.IsStepReady || Pointer.Enabled);
        Assert.Contains(Later.Name, driver.NoteInterests.Names);
        TutorialProxy.Instance.StopCurrentTask();
        game.Frames(2);
        Assert.True(Pointer.Enabled && game.Hud.btnTask.Collider!.Enabled);
        Assert.False(overlay.Node.ActiveSelf);
        Assert.Equal(fixedInterests, driver.NoteInterests.Names);
        Facade.Instance.SendNotification(new DefaultNotication(Later));
        game.Frames(2);
        Assert.False(overlay.Node.ActiveSelf || TutorialView.Instance.SpeechBox.QuickWindowSpeechBox is not null);
        game.Tap(game.Hud.btnTask);
        Assert.True(game.Shows<TaskView>());

        // The box gives way to a content that the player asks for in the quick window, which a stop then leaves open.
        TutorialProxy.Instance.StartTask([new() { SpeechText = Welcome }], isTaskAbordable: true);
        game.Frames(3);
        Assert.NotNull(TutorialView.Instance.SpeechBox.QuickWindowSpeechBox);
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, ItemProxy.Instance.getActiveVIPItemData(QuickWindow.instance.Hide));
        game.Frames(3);
        TutorialProxy.Instance.StopCurrentTask();
        game.Frames(3);
        Assert.IsType<GetAndUseItemWindow>(QuickWindow.instance.subContent);
    }
}
