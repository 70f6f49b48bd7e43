namespace Zyr.Army;

/// <summary>One incoming march as the details window shows it: the march, and the watchtower's level that decides what is seen.</summary>
public sealed record MarchSighting(WatchTowerVO March, int TowerLevel)
{
    public MarchSubType Kind => March.march_type;

    /// <summary>A rally's leader brings its members, whose troops can be seen apart.</summary>
    public bool IsRallyLeader => Kind == MarchSubType.RALLY_ATTACK_MASTER;

    public bool ShowsBonuses => Reveals(WatchTowerDetail.Bonuses) && Kind is MarchSubType.ATTACK or MarchSubType.RALLY_ATTACK_MASTER;

    public bool Reveals(WatchTowerDetail detail) => TowerLevel >= (int)detail;
}
