/*
 * Builds a city in memory on a stage, calls the feature tutorials' check directly instead of
 * waiting for its timer, and reads the outcome from the shared proxies: the running task, the
 * marks of what was shown, and the notifications heard. Most tests seed the buildings first and
 * then call Check, which registers the monitor with the facade the first time, so that later
 * buildings reach it by notification. The dragon's test registers the monitor itself and drives it
 * with a failed request. The remaining tests read only the configuration tables or the steps of a
 * task, without the monitor.
 */
using static Zyr.Contracts.BuildingConstants;
using static Zyr.Tutorial.SmallFTEMonitorMediator;

namespace Zyr.Client.Tests.Tutorial;

/// <summary>Which feature tutorial the two-second check starts, what it marks as shown, and how the dragon's ends on a failed travel.</summary>
public sealed class FeatureTutorialTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each case has its own stage and
    /// monitor, and Dispose ends the stage after it.
    /// </summary>
    private readonly CityStage stage = new();
    private readonly SmallFTEMonitorMediator monitor = new(new SmallFTEMonitor());
    private readonly List<INotification> started;

    public FeatureTutorialTests()
    {
        (Settings.InitDone, MainGame.state) = (true, SceneState.CITY);
        // Heard from the constructor on, so the list holds the starts of the whole test, not only
        // those after its first check.
        started = stage.Hear(TutorialNotificationNames.START_TUTORIAL);
    }

    public void Dispose() => stage.Dispose();

    private static TutorialTaskVO? Running => TutorialProxy.Instance.CurrentTask;

    /// <summary>
    /// A row is the castle's level, the other buildings as flat pairs of type and level, the task
    /// expected to run (null for none) and the marks expected. In the last row the pairs are
    /// embassy 3, college 1 and blacksmith 1.
    /// </summary>
    public static TheoryData<int, int[], string?, string[]> Cases => new()
    {
        // Past level 20 nothing is new; a hospital and a tent at once start both, the tent's last.
        { 21, [HOSPITAL, 1], null, [] },
        { 5, [HOSPITAL, 1, MILITARYTENT, 0], nameof(TentTutorialTask), [HospitalMark, TentMark] },

        // The hall of war follows the embassy's level, and leaves the buildings' news for a later check.
        { 5, [EMBASSY, 4, HOSPITAL, 1], nameof(BuildingTutorialTask), [HallOfWarMark] },
        { 5, [EMBASSY, 3, COLLEGE, 1, BLACKSMITH, 1], nameof(ForgeTutorialTask), [CollegeMark, ForgeMark] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_check_starts_what_the_city_has_just_reached_and_marks_it_shown(int castle, int[] buildings, string? task, string[] marks)
    {
        stage.Build(CASTLE, castle, slot: 0);
        for (var i = 0; i < buildings.Length; i += 2)
            stage.Build(buildings[i], buildings[i + 1]);

        Check();

        Assert.Equal(task, Running?.GetType().Name);
        // Both sides are sorted, so the order of marking does not matter, but a mark too many
        // fails as surely as one missing.
        Assert.Equal(marks.Order(), AllMarks.Where(IsMarked).Order());
    }

    [Fact]
    public void A_smith_whose_lord_has_forged_already_is_not_taught_forging()
    {
        // The city is that of the last row in Cases, where the forge's tutorial wins; the one
        // owned weapon makes the difference, leaving the college's to run.
        const int HunterSword = 10411;
        stage.Build(CASTLE, 5, slot: 0);
        stage.Build(EMBASSY, 3);
        stage.Build(COLLEGE, 1);
        stage.Build(BLACKSMITH, 1);
        EquipProxy.Instance.playerEquips[1] = new EquipVO(HunterSword, playerEquipID: 1);

        Check();

        Assert.Equal(nameof(CollegeTutorialTask), Running?.GetType().Name);
        // The forge's mark stays unset too: the skipped lesson is not recorded as shown.
        Assert.Equal([CollegeMark], AllMarks.Where(IsMarked));
    }

    [Fact]
    public void The_tables_open_the_tree_by_its_tutorials_level_hold_a_builders_speedup_and_open_the_runes_before_the_checks_end()
    {
        // Were the tree to open at a later level than its tutorial, the lesson would lead to a
        // tree that cannot be used yet.
        Assert.True(GameConfigGDS.wishtree_fte_level >= WishingTreeProxy.UnlockLevel());
        Assert.NotEmpty(ItemProxy.Instance.getSpeedupBuildingItem());

        // Past this level no check gets as far as the runes.
        Assert.InRange(GameConfigGDS.rune_unlock_level, 1, HighestCastleLevel);
    }

    [Fact]
    public void A_building_without_a_free_plot_is_marked_shown_and_never_offered_again()
    {
        stage.Build(CASTLE, GameConfigGDS.market_fte_level, slot: 0);
        // The tree's lesson would otherwise be due before the market's and take this check.
        Mark(WishTreeMark);
        var city = CityProxy.Instance.City;
        // The free plots are listed before the loop builds on them, since the query reads the same
        // city that Build changes.
        foreach (var slot in city.OpenSlots().Where(slot => !CitySlots.IsField(slot) && city.FindBuildingBySlot(slot) is null).ToList())
            stage.Build(DEPOT, slot: slot);

        Check();

        Assert.Null(Running);
        // A building passed over for want of a plot uses up its check: the blacksmith, due as
        // well, is marked only by the next one.
        Assert.True(IsMarked(MarketMark) && !IsMarked(BlacksmithMark));
        Check();
        Assert.True(IsMarked(BlacksmithMark));
    }

    [Fact]
    public void The_vip_tutorial_may_not_be_left_and_a_running_tutorial_holds_back_the_next()
    {
        stage.Build(CASTLE, 6, slot: 0);
        VIPProxy.Instance.sfte_vip_active = 1;

        Check();
        Assert.IsType<VipTutorialTask>(Running);
        Assert.False(Assert.IsType<StartTutorialNotification>(Assert.Single(started)).IsTaskAbordable);

        // No call of Check is needed here: the monitor is registered by now, so the news of the
        // hospital runs it. The hospital stays unmarked, which leaves its lesson for a later
        // check.
        stage.Build(HOSPITAL, 1);
        Assert.Single(started);
        Assert.False(IsMarked(HospitalMark));
    }

    [Theory]
    [InlineData(0, nameof(HospitalTutorialTask))]
    [InlineData(1, nameof(BuildingQuestTutorialTask))]
    public void Quest_guidance_gives_way_only_while_it_points_at_the_quest_line(int reached, string running)
    {
        stage.Build(CASTLE, 5, slot: 0);
        stage.Build(HOSPITAL, 1);
        var stopped = stage.Hear(TutorialNotificationNames.STOP_TUTORIAL);
        var quest = new TaskGDS { mission_type = (int)TaskType.BUILDING, type_target = HOSPITAL, count = 2 };
        // With the quest line's highlight kept, the task begins at the step that points there,
        // index 0; one step further it is no longer interrupted.
        TutorialProxy.Instance.StartTask(new BuildingQuestTutorialTask(quest, skipQuestHUDHighlight: false), isTaskAbordable: true);
        for (var step = 0; step < reached; step++)
            TutorialProxy.Instance.TriggerNextStep(false);

        Check();

        Assert.Equal(running, Running?.GetType().Name);
        Assert.Equal(reached == 0 ? 1 : 0, stopped.Count);
    }

    /// <summary>
    /// Steps 2 and 3 are those that wait on the travel; 1 and 4 are the neighbours on either side,
    /// where the same error leaves the tutorial running.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_failed_request_ends_the_dragon_tutorial_while_it_waits_on_the_travel(int reached, bool runs)
    {
        var dragon = new DragonVO { status = DragonStatus.IDLE, endTime = stage.Now + 100_000 };
        var stopped = stage.Hear(TutorialNotificationNames.STOP_TUTORIAL);
        // Registered without Check, because the monitor is needed here only to hear the error.
        Facade.Instance.RegisterMediator(monitor);
        TutorialProxy.Instance.StartTask(new DragonSmallTutorialTask(dragon), isTaskAbordable: true);
        while (TutorialProxy.Instance.GetCurrentStepIndex() < reached)
            TutorialProxy.Instance.TriggerNextStep(false);

        // The error names no request, so the step reached is what decides between the cases.
        Facade.Instance.SendNotification(new NetErrorNotication(null, ZyrWebSocketErrors.ERROR_MSG, null));

        Assert.Equal(runs, Running is DragonSmallTutorialTask);
        Assert.Equal(runs ? 0 : 1, stopped.Count);
    }

    // The market's lesson marks its plot as it speaks, and moves the camera as its pointer comes; the tree's speaks first, then
    // moves the camera as its pointer comes. Step by step: its words, its target, what it sends as it starts, what it waits for.
    [Fact]
    public void The_market_and_the_wishing_tree_lessons_take_their_steps_in_order()
    {
        // Writes a step as four columns, with "-" for an empty one. The highlight is written only
        // when there is exactly one, and a start notification of a type not listed here also reads
        // "-", so a new type needs its own arm to be seen by the test.
        static string Described(TutorialStepVO step) => string.Join(" | ",
            step.SpeechText is { Length: > 0 } words ? words : "-",
            step.Highlights is [var highlight] ? $"{highlight.TargetID} {highlight.PrefabID}".Trim() : "-",
            step.Notifications.SendOnStepStart switch
            {
                BuildingSlotMarkerNotification marker => $"marker {marker.BuildingType}",
                MoveSlotNotication move => $"to slot {move.slot}",
                MovePosNotification => "to the tree",
                _ => "-",
            },
            step.Notifications.WaitBeforeStepReady?.ToString() ?? "-");

        // The whole sequence is compared, so an added, dropped or swapped step fails.
        Assert.Equal(
            [
                $"{I18n.T("fte.unlock.dialogue.market")} | - | marker {MARKET} | -",
                $"- | {BuildingTutorialTask.SlotMarker} {TutorialView.SlotHighlight} | to slot 101 | {DefaultNotication.CITY_MOVE_TO_SLOT_COMPLETE}",
            ],
            new BuildingTutorialTask(MARKET, slot: 101).Select(Described));
        Assert.Equal(
            [
                $"{I18n.T("fte.unlock.dialogue.wishtree1")} | - | - | -",
                $"- | {WishTreeTutorialTask.TreeMarker} | to the tree | {DefaultNotication.CITY_MOVE_TO_SLOT_COMPLETE}",
                $"- | {WishTreeTutorialTask.WoodMarker} | - | {SmallFTEMonitorMediator.TWEEN_WISH_TREE_OK_FTE}",
                $"{I18n.T("fte.unlock.dialogue.wishtree2")} | - | - | -",
            ],
            new WishTreeTutorialTask(Vector3.Zero).Select(Described));
    }

    /// <summary>The city is seeded first: from now on every news of a building runs the check too.</summary>
    private void Check()
    {
        // Registered only once, so a test may call Check repeatedly, as the one without a free
        // plot does.
        if (!Facade.Instance.HasMediator(NAME))
            Facade.Instance.RegisterMediator(monitor);
        monitor.CheckIfStartTutorial();
    }
}
