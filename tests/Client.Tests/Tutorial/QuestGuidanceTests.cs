/*
 * Checks which guidance a quest gets by asking QuestGuidance.TaskFor directly and reading the
 * returned steps, without playing them. Each test arranges a city on the stage, and Guide wraps a
 * made-up quest and hands it over together with a scene. A null task means that the guidance holds
 * back, while Targets turns a returned one into a line of target IDs to compare. The city and the
 * tutorial proxy are state outside the call, so jobs, buildings and a running tutorial change the
 * answer for an otherwise equal quest.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Tutorial;

/// <summary>Which quests the guidance leads, when it holds back, and the targets its steps point at.</summary>
public sealed class QuestGuidanceTests : IDisposable
{
    /// <summary>
    /// The scene in which nothing on the screen holds the guidance back. Tests alter one field of
    /// it at a time, so a null answer can be laid to that field.
    /// </summary>
    private static readonly GuidanceScene Clear = new(QuestButtonShown: true, WindowOpen: false, MenuShown: false, HasCollectFlag: _ => false);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so buildings and jobs put on
    /// this stage do not carry over through it.
    /// </summary>
    private readonly CityStage stage = new();

    public QuestGuidanceTests()
    {
        stage.City.lockSlots = new() { ["1"] = 1, ["2"] = 1, ["3"] = 1 };
        // The cases lean on which buildings are placed here: a BUILDING quest for the barracks
        // leads to its menu, while one for the logging camp, which is not placed, leads to a plot.
        Array.ForEach([CASTLE, WALLS, BARRACKS, STABLES, COLLEGE], type => stage.Build(type));
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(TaskType.BUILD_BUILDING, FARM, 1, "QuestHUDLabel QuestTutorialSlot BuildListItem_farm BuildButton")]
    [InlineData(TaskType.BUILDING, LOGGINGCAMP, 1, "QuestHUDLabel QuestTutorialSlot BuildListItem_loggingcamp BuildButton")]
    [InlineData(TaskType.BUILDING, BARRACKS, 2, "QuestHUDLabel CircleMenu_slot1 BuildButton")]
    [InlineData(TaskType.TROOP, 305, 10, "QuestHUDLabel CircleMenu_slot2 TroopItem_305 TrainTroopsButton")]
    [InlineData(TaskType.IMMEDIATELY_TROOP, 501, 10, "QuestHUDLabel CircleMenu_slot3 TroopItem_501 TrainTroopsButton")]
    [InlineData(TaskType.RESEARCH, 1001, 1, "QuestHUDLabel CircleMenu_slot2 ResearchCat1 ResearchItem_1001 DoResearch")]
    public void Each_guided_kind_points_from_the_quest_line_to_the_button_that_starts_the_work(
        TaskType kind, int target, int count, string targets)
    {
        var task = Guide(kind, target, count);

        Assert.Equal(targets, Targets(task));
        Assert.All(task!, step => Assert.True(step.Highlights is [{ Clickable: true }] && step.step == 0 && step.SpeechText is null));
        // Skipping the quest label drops only the first target: "QuestHUDLabel CircleMenu_slot1
        // BuildButton" becomes "CircleMenu_slot1 BuildButton".
        Assert.Equal(targets.Split(' ').Skip(1), Targets(Guide(kind, target, count, skipQuestHUDHighlight: true)).Split(' '));
    }

    [Fact]
    public void Construction_waits_for_the_camera_at_the_plot_it_marks_and_an_upgrade_for_the_menu()
    {
        // Without the quest label, index 0 is the step at the plot, which the checks by index
        // below rely on.
        var build = Guide(TaskType.BUILD_BUILDING, FARM, 1, skipQuestHUDHighlight: true)!;
        Assert.Equal(["cityMoveToSlotComplete", "cityMoveToSlotComplete", null], build.Select(step => step.Notifications.WaitBeforeStepReady?.Name));
        Assert.Equal("initBuildSlotMarker", build[0].Notifications.SendOnStepStart?.Name);
        Assert.Equal("Slot", build[0].Highlights![0].PrefabID);

        var raise = Guide(TaskType.BUILDING, BARRACKS, 2, skipQuestHUDHighlight: true)!;
        Assert.Equal(["MenuListShowComplete", null], raise.Select(step => step.Notifications.WaitBeforeStepReady?.Name));
    }

    /// <summary>
    /// The count of a BUILDING quest is the level wanted, and the constructor places no hospital
    /// that could be raised to level 2.
    /// </summary>
    [Theory]
    [InlineData(TaskType.KILL_MONSTER, 1, 1)]
    [InlineData(TaskType.JOIN_ALLIANCE, 0, 1)]
    [InlineData(TaskType.BUILDING, HOSPITAL, 2)]
    [InlineData(TaskType.TROOP, 201, 10)]
    public void Quests_it_does_not_lead_and_buildings_whose_menu_would_not_open_get_nothing(TaskType kind, int target, int count) =>
        Assert.Null(Guide(kind, target, count));

    [Fact]
    public void It_holds_back_above_castle_ten_over_windows_and_menus_and_while_a_tutorial_runs()
    {
        // The same quest is led in the clear scene, so the nulls that follow come from the one
        // thing changed in each.
        Assert.NotNull(Guide(TaskType.BUILD_BUILDING, FARM, 1));
        Assert.Null(Guide(TaskType.BUILD_BUILDING, FARM, 1, scene: Clear with { WindowOpen = true }));
        Assert.Null(Guide(TaskType.BUILD_BUILDING, FARM, 1, scene: Clear with { MenuShown = true }));
        Assert.Null(Guide(TaskType.BUILD_BUILDING, FARM, 1, scene: Clear with { QuestButtonShown = false }));
        // Guide has no parameter for the status, so a finished quest goes to TaskFor directly.
        Assert.Null(QuestGuidance.TaskFor(Quest(TaskType.BUILD_BUILDING, FARM, 1, status: ChainQuestStatus.DONE), false, Clear));

        TutorialProxy.Instance.StartTask([new() { SpeechText = "x" }], isTaskAbordable: false);
        Assert.Null(Guide(TaskType.BUILD_BUILDING, FARM, 1));
        // The running tutorial must end here, or it alone would explain the null for the castle
        // below.
        TutorialProxy.Instance.StopCurrentTask();

        stage.Build(CASTLE, level: 11);
        Assert.Null(Guide(TaskType.BUILD_BUILDING, FARM, 1, skipQuestHUDHighlight: true));
    }

    [Theory]
    [InlineData(WorkerType.BUILDING, TaskType.BUILDING, BARRACKS, 2)]
    [InlineData(WorkerType.BARRACKS, TaskType.BUILDING, BARRACKS, 2)]
    [InlineData(WorkerType.TRAP, TaskType.BUILDING, WALLS, 2)]
    [InlineData(WorkerType.RESEARCH, TaskType.BUILDING, COLLEGE, 2)]
    [InlineData(WorkerType.STABLES, TaskType.TROOP, 305, 10)]
    [InlineData(WorkerType.BARRACKS, TaskType.TROOP, 105, 10)]
    [InlineData(WorkerType.TRAP, TaskType.TROOP, 512, 10)]
    [InlineData(WorkerType.RESEARCH, TaskType.IMMEDIATELY_RESEARCH, 1001, 1)]
    public void A_busy_job_that_the_work_needs_holds_the_guidance_back(WorkerType busy, TaskType kind, int target, int count)
    {
        // Shows that the quest is led while the worker is idle; otherwise the null after the job
        // starts would prove nothing.
        Assert.NotNull(Guide(kind, target, count));
        stage.Job(busy, 60);
        Assert.Null(Guide(kind, target, count));
    }

    [Fact]
    public void Training_troops_of_one_building_is_not_held_back_by_another_s_job_but_by_a_builder_in_its_own()
    {
        stage.Job(WorkerType.BARRACKS, 60);
        Assert.NotNull(Guide(TaskType.TROOP, 305, 10));

        stage.Builder(60, STABLES, CitySlots.Recommended(STABLES).First(), level: 2);
        Assert.Null(Guide(TaskType.TROOP, 305, 10));
        // The builder is at the stables, so research in the college is still led until a second
        // builder starts there.
        Assert.NotNull(Guide(TaskType.RESEARCH, 1001, 1));
        stage.Builder(60, COLLEGE, CitySlots.Recommended(COLLEGE).First(), level: 2, id: 2);
        Assert.Null(Guide(TaskType.RESEARCH, 1001, 1));
    }

    [Fact]
    public void A_waiting_harvest_holds_back_raising_a_farm_but_not_building_another()
    {
        var farm = stage.Build(FARM, slot: 100);
        // The flag is raised for this one farm only, so it stops the quest that would raise it to
        // level 2 but not the one that needs a free plot.
        var flagged = Clear with { HasCollectFlag = building => building == farm };

        Assert.Null(Guide(TaskType.BUILDING, FARM, 2, scene: flagged));
        Assert.NotNull(Guide(TaskType.BUILD_BUILDING, FARM, 2, scene: flagged));
    }

    [Fact]
    public void Without_a_free_plot_there_is_no_construction_to_point_at()
    {
        // The list is taken before the loop because each Build changes the city that the query
        // reads.
        foreach (var slot in stage.City.OpenSlots().Where(slot => stage.City.FindBuildingBySlot(slot) is null).ToList())
            stage.Build(CitySlots.IsField(slot) ? MILITARYTENT : DEPOT, slot: slot);

        Assert.Null(Guide(TaskType.BUILD_BUILDING, MILITARYTENT, 1));
        // Raising a tent that already stands needs no free plot, so this quest is still led in the
        // full city.
        Assert.NotNull(Guide(TaskType.BUILDING, MILITARYTENT, 2));
        Assert.Null(Guide(TaskType.BUILD_BUILDING, MARKET, 1));
    }

    /// <summary>
    /// A default argument must be a compile-time constant, so a null scene stands for Clear.
    /// </summary>
    private static QuestTutorialTask? Guide(
        TaskType kind, int target, int count, bool skipQuestHUDHighlight = false, GuidanceScene? scene = null) =>
        QuestGuidance.TaskFor(Quest(kind, target, count), skipQuestHUDHighlight, scene ?? Clear);

    private static TaskVO Quest(TaskType kind, int target, int count, int status = 0) => new(new()
    {
        id = 1,
        type = (int)TaskClass.RECOMMEND,
        status = status,
        current_gds = new() { mission_type = (int)kind, type_target = target, count = count },
    });

    /// <summary>
    /// A null task gives an empty string. Only the first highlight of a step is read, so a test
    /// that cares about further ones must check their number itself.
    /// </summary>
    private static string Targets(TutorialTaskVO? task) =>
        string.Join(' ', task?.Select(step => step.Highlights![0].TargetID) ?? []);
}
