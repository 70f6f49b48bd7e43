namespace ZyrView;

/// <summary>The march for which the player is about to choose troops.</summary>
public sealed class MarchVO(MarchSubType marchType, MapCellVO mapCell, int reinforceMax = 0, int rallyTime = 0, long targetJobId = 0)
    : ZyrViewVO
{
    public MarchSubType marchType { get; } = marchType;
    public MapCellVO mapCell { get; } = mapCell;

    /// <summary>The room left at the target, or the capacity of a rally being started.</summary>
    public int reinforceMax { get; } = reinforceMax;

    /// <summary>Minutes that a rally being started waits for members.</summary>
    public int rallyTime { get; } = rallyTime;

    // Of a rally being joined.
    public long targetJobId { get; } = targetJobId;
    public long target_alliance_id { get; init; }
    public bool isRallyAllianceCamp { get; init; }

    /// <summary>When a rally being joined leaves, by the servers' clock; 0 where it is not known.</summary>
    public int rallyLeavesAt { get; init; }
}
