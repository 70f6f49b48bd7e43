/*
 * Spends a lord's explore points to open a patch of fog for a limited time. Points are stored as
 * an amount and the time it was measured, and PointsNow works out what has accrued since. Each
 * patch is saved with its end time, and a Lapsed event scheduled for that moment removes it and
 * closes the client's view.
 */
namespace Zyr.LocalServer;

/// <summary>A patch of the fog that a lord's scouts have opened for a while.</summary>
public sealed record ExploredSpot(long Id, int X, int Y, int Radius, int EndsAt);

/// <summary>Exploring a fogged cell: the points it costs grow with the distance from the castle, up to the most held.</summary>
public static class Exploring
{
    [Handles(Cmd.MapExplore)]
    private static ExploreInfoVO Explore(Player player, MapExploreRequest request)
    {
        var (x, y) = (request.x, request.y);
        var (world, cell) = (player.World, new MapCoord(x, y));
        Refusal.Unless(x is >= 0 and < MapConstants.CYCLE_X && y is >= 0 and < MapConstants.CYCLE_Y, ErrorCode.BadRequest, "off the map");

        var (config, exploration) = (world.Tables.Config, player.Section<Exploration>());
        var cost = config.ExploreCost(player.Cell.Distance(cell));
        var points = PointsNow(player);
        Refusal.Unless(points >= cost, ErrorCode.NotEnoughItems, "too few explore points");

        // The clock restarts when the points are booked, so what had accrued is kept.
        exploration.Points = new(points - cost, world.Now);
        var row = world.Tables.ViewOf(ViewKind.Explore)!;
        // The table gives the base duration, which the lord's bonuses adjust before it is added to
        // the present time.
        var lasts = (int)player.Bonuses.Apply(PropertyConstants.EXPLORE_DURATION, row.ENDING);
        var spot = new ExploredSpot(world.NextId(), x, y, row.VIEW, world.Now + lasts);
        // Patches past their end are dropped here too; a Lapsed event that finds its patch gone
        // does nothing.
        exploration.Spots.RemoveAll(old => old.EndsAt <= world.Now);
        exploration.Spots.Add(spot);
        world.Schedule(spot.EndsAt, new Lapsed(player.Id, spot.Id));
        return new() { player_config = player.Config(), explore_info = View(player, spot), rewards = player.GiveRewards([]) };
    }

    /// <summary>The points held now, which accrue while they are below the most that can be held.</summary>
    public static int PointsNow(Player player)
    {
        var (config, pool) = (player.World.Tables.Config, player.Peek<Exploration>().Points);
        var (most, rate) = (config.Get<int>(GameConfigGDS.EXPLORE_POINTS_MAX), config.Get<float>(GameConfigGDS.EXPLORE_POINTS_RECOVERY_PER_SECOUND));
        // An amount at or above the most is returned as it stands, so points from items can exceed
        // it but gain nothing more. With a most of 100, a stored 130 stays 130; after 40 are
        // spent, the 90 left accrue again.
        return pool.Amount >= most ? pool.Amount : LordPools.Stamina(pool.Amount, player.World.Now - pool.MeasuredAt, rate, most);
    }

    [On]
    private static void AddPoints(ItemUsed used)
    {
        if (!used.Claim(used.Type == ItemTypeConstants.HERO_EXPLORE_POINT)) return;

        var player = used.Player;
        // Accrued points are counted in before the clock restarts, or they would be lost. The sum
        // is not capped.
        player.Section<Exploration>().Points = new(PointsNow(player) + used.Amount, player.World.Now);
        player.PushConfig();
    }

    [On]
    private static void AddViews(ViewsWanted wanted)
    {
        var now = wanted.Player.World.Now;
        // The end time is checked because a patch stays in the list until something removes it.
        wanted.Views.AddRange(wanted.Player.Peek<Exploration>().Spots.Where(spot => spot.EndsAt > now).Select(spot => View(wanted.Player, spot)));
    }

    /// <summary>
    /// Opening, listing and closing share this view, so the client gets the same obj_id each time.
    /// </summary>
    private static ApiMapViewPoint View(Player player, ExploredSpot spot) => new()
    {
        type = (int)MapViewPointType.EXPLORE,
        obj_id = spot.Id,
        x = spot.X,
        y = spot.Y,
        radius = spot.Radius,
        end_time = spot.EndsAt,
        player_id = player.Id,
        player_name = player.Name,
    };

    /// <summary>
    /// Carries ids and looks up the lord and patch when it fires, since the patch may be gone by
    /// then.
    /// </summary>
    private sealed record Lapsed(int PlayerId, long SpotId) : TimedEvent
    {
        public override void Fire(World world)
        {
            var player = world.Player(PlayerId);
            var spots = player.Section<Exploration>().Spots;
            if (spots.Find(spot => spot.Id == SpotId) is not { } spot) return;

            spots.Remove(spot);
            Fog.Close(player, View(player, spot));
        }
    }
}
