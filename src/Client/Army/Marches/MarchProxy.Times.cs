/*
 * Turns a march's route and speed into whole seconds. Each public method settles the target and
 * the speed, with any bonus already worked into it, then goes through TimeTo to GetBaseMarchTime,
 * which gives MarchFormulas the route and two costs per tile, the second derived from the first.
 * Nothing is adjusted after the route is timed.
 */
namespace Zyr.Army;

// How many seconds each kind of march takes. Without a start, it sets out from the player's castle.
public sealed partial class MarchProxy
{
    private static PropertyProxy Bonuses => PropertyProxy.Instance;

    public int GetBaseMarchTime(MapCoord start, MapCoord end, float speed)
    {
        var perTile = MarchConstants.SECONDS_BASE_PER_TILE;
        return MarchFormulas.RouteSeconds(start, end, speed, perTile, MarchConstants.GET_THRONE_BASE_PER_TILE(perTile));
    }

    /// <summary>Troops keep the pace of the slowest among them, and hurry when the target is a camp.</summary>
    public int GetTroopMarchTime(MapCellVO target, List<TroopVO> troops, MarchSubType type, MapCoord? start = null)
    {
        // Min throws on an empty list of plain numbers, so a march without troops ends here with
        // 0.
        if (troops.Count == 0) return 0;

        var speed = troops.Min(troop => troop.Speed);
        // A slowest speed of zero or less skips the bonus lookup and reaches the route unchanged.
        if (speed > 0)
        {
            speed = type == MarchSubType.RALLY_JOIN ? Bonuses.getRallyJoinSpeedProperty(speed) : Bonuses.getTroopMarchSpeedProperty(speed);
        }

        // The camp rate multiplies the speed after its bonus: a boosted speed of 10 at a rate of
        // 1.5 becomes 15.
        if (target.isCampsite || target.isAllianceCampsite) speed *= GameConfigGDS.attack_campsite_rate;
        return TimeTo(target.LocalCoord, start, speed);
    }

    public int GetScoutTime(MapCellVO target, MapCoord? start = null) =>
        TimeTo(target.LocalCoord, start, Bonuses.getTroopMarchSpeedProperty(MarchConstants.SECONDS_PER_TILE_TO_SCOUT_MULTIPLER));

    public int GetAttackMonsterTime(MapCellVO target, MapCoord? start = null) =>
        TimeTo(target.LocalCoord, start, PlayerProxy.Instance.HeroMarchSpeed);

    public int GetResourceHelpMarchTime(int x, int y, MapCoord? start = null) =>
        TimeTo(new MapCoord(x, y), start, Bonuses.getAllianceResHelpSpeedProperty(MarchConstants.RESOURCE_HELP_SPEED));

    public int GetBuildFogMarchTime(int x, int y, MapCoord? start = null) =>
        TimeTo(new MapCoord(x, y), start, Bonuses.getTroopMarchSpeedProperty(MarchConstants.BUILD_FOG_TOWER_SPEED));

    private int TimeTo(MapCoord end, MapCoord? start, float speed) => GetBaseMarchTime(start ?? MapProxy.Castle, end, speed);
}
