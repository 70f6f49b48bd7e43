namespace Zyr.Tutorial;

/// <summary>
/// Chooses the guidance for a quest of the chain: none above castle level 10, over a window or a menu, while another tutorial
/// runs, for a quest of a kind it does not lead, or while the work it would lead to cannot start now.
/// </summary>
public static class QuestGuidance
{
    public const int LAST_GUIDED_CASTLE_LEVEL = 10;

    /// <summary>The jobs that a building of their type must have free before the guidance leads to raising it.</summary>
    private static readonly WorkerType[] BuildingJobs =
        [WorkerType.BARRACKS, WorkerType.RANGE, WorkerType.STABLES, WorkerType.CHAIOT, WorkerType.TRAP, WorkerType.RESEARCH];

    private static readonly Dictionary<TaskType, Func<TaskGDS, bool, QuestTutorialTask>> m_QuestTutorialTaskClassMap = new()
    {
        [TaskType.BUILDING] = (row, skip) => new BuildingQuestTutorialTask(row, skip),
        [TaskType.BUILD_BUILDING] = (row, skip) => new BuildingQuestTutorialTask(row, skip),
        [TaskType.TROOP] = (row, skip) => new TroopQuestTutorialTask(row, skip),
        [TaskType.IMMEDIATELY_TROOP] = (row, skip) => new TroopQuestTutorialTask(row, skip),
        [TaskType.RESEARCH] = (row, skip) => new ResearchQuestTutorialTask(row, skip),
        [TaskType.IMMEDIATELY_RESEARCH] = (row, skip) => new ResearchQuestTutorialTask(row, skip),
    };

    private static CityVO City => CityProxy.Instance.City;

    /// <summary>The guidance to start for the quest, or null when there is none to give now.</summary>
    public static QuestTutorialTask? TaskFor(TaskVO? quest, bool skipQuestHUDHighlight, GuidanceScene scene)
    {
        if (City.CastleLevel > LAST_GUIDED_CASTLE_LEVEL || !scene.QuestButtonShown || scene.WindowOpen || scene.MenuShown
            || TutorialProxy.Instance.CurrentTask is not null)
            return null;
        if (quest is not { TaskGDS: { } row } || quest.isTaskCompleted()
            || !m_QuestTutorialTaskClassMap.TryGetValue((TaskType)row.mission_type, out var create) || !CanStartWork(row, scene))
            return null;
        return create(row, skipQuestHUDHighlight);
    }

    private static bool CanStartWork(TaskGDS row, GuidanceScene scene) => (TaskType)row.mission_type switch
    {
        TaskType.BUILDING or TaskType.BUILD_BUILDING => CanBuild(row, scene),
        TaskType.TROOP or TaskType.IMMEDIATELY_TROOP => IsOpen(Workplaces.BuildingOf(TrainingJobOf(row.type_target)))
            && !AreWorkersBusy(TrainingJobOf(row.type_target)),
        _ => IsOpen(BuildingConstants.COLLEGE) && !AreWorkersBusy(WorkerType.RESEARCH),
    };

    /// <summary>
    /// Whether a building of the type is finished: only then does the "go" open the menu that the first step waits for, which
    /// would otherwise hold the screen without input.
    /// </summary>
    private static bool Stands(int buildingType) => City.FindHighLevelBuildingByType(buildingType) is not null;

    /// <summary>Whether the building stands and no builder has shut it, which leaves the entries of its work unusable.</summary>
    private static bool IsOpen(int buildingType) => Stands(buildingType)
        && !CityProxy.Instance.GetBusyBuildWorkers().Exists(job => job.buildingWorker?.b_type == buildingType);

    private static bool CanBuild(TaskGDS row, GuidanceScene scene)
    {
        var type = row.type_target;
        if (AreWorkersBusy(WorkerType.BUILDING) || BuildingJobs.Any(job => Workplaces.BuildingOf(job) == type && AreWorkersBusy(job)))
            return false;
        if (BuildingConstants.IsResourceBuilding(type) && row.mission_type == (int)TaskType.BUILDING
            && City.FindHighLevelBuildingByType(type) is { } producer && scene.HasCollectFlag(producer))
            return false;
        var needsField = BuildingConstants.IsResourceBuilding(type) || type is BuildingConstants.MILITARYTENT or BuildingConstants.MEDICALTENT;
        if (needsField && !HaveEmptyOrBuilding(type, isUpgrade: row.count > 1))
            return false;

        // Construction points at the plot that the "go" moves the camera to; without one it would wait for a move that never comes.
        return BuildingQuestTutorialTask.IsConstruction(row) ? TaskProxy.Instance.GetTargetSlot(type, upgrade: false) is not null : Stands(type);
    }

    private static bool HaveEmptyOrBuilding(int buildingType, bool isUpgrade) => isUpgrade
        ? City.FindHighLevelBuildingByType(buildingType) is not null
        : City.OpenSlots().Any(slot => CitySlots.IsField(slot) && IsGround(slot));

    private static bool IsGround(int slot) => (City.FindBuildingBySlot(slot)?.type_id ?? BuildingConstants.GROUND) == BuildingConstants.GROUND;

    /// <summary>Traps are made on the walls; every other unit id names its building by its hundreds, the barracks by default.</summary>
    private static WorkerType TrainingJobOf(int unitId) =>
        Utils.TroopType2WorkerType(unitId >= TroopTypeConstants.FIRST_TRAP_ID ? TroopTypeConstants.TRAP : unitId / 100);

    private static bool AreWorkersBusy(WorkerType type) => CityProxy.Instance.GetWorkers(type).Exists(job => job.isBusy);
}
