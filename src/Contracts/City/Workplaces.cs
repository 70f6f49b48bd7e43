namespace Zyr.Contracts;

/// <summary>Which building each kind of work is done in.</summary>
public static class Workplaces
{
    /// <summary>The building type that houses a job, or <c>NONE</c> for jobs that belong to no building.</summary>
    public static int BuildingOf(WorkerType job) => job switch
    {
        WorkerType.BARRACKS => BuildingConstants.BARRACKS,
        WorkerType.RANGE => BuildingConstants.RANGE,
        WorkerType.STABLES => BuildingConstants.STABLES,
        WorkerType.CHAIOT => BuildingConstants.CHARIOT,
        WorkerType.TRAP => BuildingConstants.WALLS,
        WorkerType.HOSPITAL => BuildingConstants.HOSPITAL,
        WorkerType.RESEARCH => BuildingConstants.COLLEGE,
        WorkerType.EQUIPMENT => BuildingConstants.BLACKSMITH,
        _ => BuildingConstants.NONE,
    };

    /// <summary>The training job of a troop building, or of the walls.</summary>
    public static WorkerType TrainingIn(int buildingType) => Enum.GetValues<WorkerType>().First(job => BuildingOf(job) == buildingType);
}
