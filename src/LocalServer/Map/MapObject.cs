namespace Zyr.LocalServer;

/// <summary>Something that stands on a cell of a kingdom. It is saved with its block of the map.</summary>
public abstract class MapObject
{
    public long Id { get; set; }

    /// <summary>Counted from the kingdom's corner, as every coordinate on the wire is.</summary>
    public MapCoord Cell { get; set; }

    public ApiSceneObj Record(World world)
    {
        var record = Describe(world);
        (record.obj_id, record.x, record.y) = (Id, Cell.x, Cell.y);
        return record;
    }

    /// <summary>Adds what a lord learns only by tapping the cell.</summary>
    public virtual void Describe(ServerResponseTileInfo tile, Player viewer) { }

    protected abstract ApiSceneObj Describe(World world);
}

/// <summary>Raised whenever a castle is described for the map, for the features that own its alliance and skin to fill them in.</summary>
public sealed record CastleWanted(Player Player, ApiSceneObj Castle);

/// <summary>A lord's castle. It has the id of their city.</summary>
public sealed class Castle : MapObject
{
    public int PlayerId { get; init; }

    protected override ApiSceneObj Describe(World world)
    {
        var player = world.Player(PlayerId);
        var city = player.City.Record();
        var castle = new ApiSceneObj
        {
            obj_type = MapTypeConstants.CITY,
            level = city.level,
            city_level = city.level,
            player_id = player.Id,
            player_name = player.Name,
            player_avatar = player.Peek<Lord>().Avatar,
            states = city.states,
            from_world_id = city.from_world_id,
        };
        world.Raise(new CastleWanted(player, castle));
        return castle;
    }
}

/// <summary>A place where troops gather one resource, until it is used up.</summary>
public sealed class ResourceSite : Holding
{
    /// <summary>From <see cref="MapTypeConstants.FOOD"/> to <see cref="MapTypeConstants.GOLD"/>.</summary>
    public int Type { get; init; }

    public int Level { get; init; }
    public int Amount { get; set; }

    /// <summary>An alliance's own site, raised beside its resource tower, or an ordinary one.</summary>
    public int Kind { get; init; } = ResourceKindConstants.NORMAL;

    public override void Describe(ServerResponseTileInfo tile, Player viewer)
    {
        base.Describe(tile, viewer);
        tile.total = Amount;
    }

    protected override ApiSceneObj Describe(World world) =>
        Signed(world, new() { obj_type = Type, kind = Kind, level = Level });

    protected override void Vacated(Kingdom kingdom)
    {
        if (Amount > 0)
            kingdom.News.Shown(this);
        else
            new Wilderness(kingdom).Exhaust(this);
    }
}

/// <summary>A monster to hunt.</summary>
public sealed class Monster : MapObject
{
    private const int StreakLasts = 3600;

    public int TypeId { get; init; }
    public int Health { get; set; }

    /// <summary>By hunter.</summary>
    public Dictionary<int, Streak> Streaks { get; } = [];

    public Streak StreakOf(Player hunter) =>
        Streaks.TryGetValue(hunter.Id, out var streak) && hunter.World.Now < streak.StruckAt + StreakLasts ? streak : default;

    public override void Describe(ServerResponseTileInfo tile, Player viewer) => (tile.streak_level, tile.attack_time) = StreakOf(viewer);

    protected override ApiSceneObj Describe(World world) =>
        new() { obj_type = MapTypeConstants.MONSTER, obj_typeid = TypeId, level = world.Tables.monsterGDS[TypeId].LEVEL, hp = Health };
}

/// <summary>How many blows in a row a hunter has dealt one monster, and when the last fell.</summary>
public readonly record struct Streak(int Level, int StruckAt);

/// <summary>A barbarian camp.</summary>
public sealed class Camp : MapObject
{
    public int TypeId { get; init; }

    protected override ApiSceneObj Describe(World world)
    {
        var row = world.Tables.campsiteGDS[TypeId];
        var type = row.isAllianceCampsite() ? MapTypeConstants.ALLIANCE_CAMPSITE : MapTypeConstants.CAMPSITE;
        return new() { obj_type = type, obj_typeid = TypeId, level = row.LEVEL };
    }
}
