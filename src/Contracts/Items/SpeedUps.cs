namespace Zyr.Contracts;

/// <summary>Which items shorten which jobs.</summary>
public static class SpeedUps
{
    public static bool IsSpeedUp(ItemTypeConstants type) => type
        is ItemTypeConstants.MARCH_SPEED_UP or ItemTypeConstants.SPEEDUP
        or >= ItemTypeConstants.SPEEDUP_BUILDING and <= ItemTypeConstants.SPEEDUP_FORGE;

    /// <summary>The speed-up type that serves only this kind of job, if there is one.</summary>
    public static ItemTypeConstants? MadeFor(WorkerType job) => job switch
    {
        WorkerType.BUILDING => ItemTypeConstants.SPEEDUP_BUILDING,
        WorkerType.RESEARCH => ItemTypeConstants.SPEEDUP_TECH,
        WorkerType.BARRACKS or WorkerType.RANGE or WorkerType.STABLES or WorkerType.CHAIOT => ItemTypeConstants.SPEEDUP_TRAIN,
        WorkerType.HOSPITAL => ItemTypeConstants.SPEEDUP_CURE,
        WorkerType.EQUIPMENT => ItemTypeConstants.SPEEDUP_FORGE,
        _ => null,
    };
}
