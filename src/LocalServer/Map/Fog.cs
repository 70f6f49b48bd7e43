namespace Zyr.LocalServer;

/// <summary>The points that a lord has left for exploring.</summary>
public sealed class Exploration
{
    public Pool Points { get; set; }

    public List<ExploredSpot> Spots { get; set; } = [];
}

/// <summary>Raised when a client reads its view points, for troops, towers and the like to add theirs.</summary>
public sealed record ViewsWanted(Player Player, List<ApiMapViewPoint> Views);

/// <summary>What a lord can see through the fog of war.</summary>
internal static class Fog
{
    /// <summary>Tells the client how far its castle sees now. The point that the client makes for itself never grows.</summary>
    public static void PushCastleView(Player player) => player.Push(push =>
    {
        var view = CastleView(player);
        view.op = "upd";
        push.view_delta = [view];
    });

    public static void Lift(Player player, ApiMapViewPoint view) => PushView(player, view, "add");

    public static void Close(Player player, ApiMapViewPoint view) => PushView(player, view, "del");

    private static void PushView(Player player, ApiMapViewPoint view, string op)
    {
        view.op = op;
        player.Push(push => push.view_delta = [view]);
    }

    [Handles(Cmd.ViewPoints)]
    private static MapViewPointVO ListViewPoints(Player player)
    {
        var wanted = new ViewsWanted(player, [CastleView(player)]);
        player.World.Raise(wanted);
        return new() { views = wanted.Views };
    }

    [On]
    private static void GrantPoints(PlayerCreated created)
    {
        var world = created.Player.World;
        created.Player.Section<Exploration>().Points = new(world.Tables.Config.Get<int>(GameConfigGDS.EXPLORE_POINTS_MAX), world.Now);
    }

    [On]
    private static void ReportPoints(ConfigWanted wanted) =>
        (wanted.Config.view_point, wanted.Config.last_view_update_time) = wanted.Player.Peek<Exploration>().Points;

    [On]
    private static void WidenView(BuildingChanged changed)
    {
        if (changed.Building.Type == BuildingConstants.CASTLE) PushCastleView(changed.Player);
    }

    // During the first lessons everything but the castle is fogged, so that there is something to explore.
    public static ApiMapViewPoint CastleView(Player player)
    {
        var radius = player.World.Tables.ViewOf(ViewKind.Castle, player.City.CastleLevel)!.VIEW;
        var isLearning = player.IsLearning;
        return new()
        {
            type = (int)MapViewPointType.CASTLE,
            obj_id = player.Peek<CityState>().Id,
            x = player.Cell.x,
            y = player.Cell.y,
            radius = isLearning ? 0 : (int)player.Bonuses.Apply(PropertyConstants.FOG_CITY_VIEWRANGE, radius),
            player_id = player.Id,
            player_name = player.Name,
        };
    }
}
