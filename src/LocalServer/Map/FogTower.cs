/*
 * An outpost standing on the map that opens the fog around it for its owner. Raise puts it on the
 * map, notes its cell in the owner's Outposts, opens the view and schedules its decay; Fall undoes
 * these steps and reports to the owner. The tower itself lives only in the map, so Of finds a
 * lord's towers by looking up the noted cells.
 */
namespace Zyr.LocalServer;

/// <summary>An outpost that lifts the fog around it for its lord, until it decays or is pulled down.</summary>
public sealed class FogTower : MapObject
{
    public int OwnerId { get; init; }
    public int TypeId { get; init; }
    public int Health { get; set; }
    public int Radius { get; init; }
    public int RaisedAt { get; init; }
    public int FallsAt { get; init; }

    /// <summary>
    /// A noted cell is trusted only if a tower of this owner stands there now.
    /// </summary>
    public static IEnumerable<FogTower> Of(Player owner) =>
        owner.Peek<Outposts>().Cells.Select(owner.Kingdom.Map.At).OfType<FogTower>().Where(tower => tower.OwnerId == owner.Id);

    public static void Raise(Player owner, int typeId, MapCoord cell)
    {
        var (world, bonuses, row) = (owner.World, owner.Bonuses, owner.World.Tables.monsterGDS[typeId]);
        // Bonuses are applied once, at raising; radius and end time cannot change afterwards, so
        // later bonuses do not reach a standing tower.
        var tower = new FogTower
        {
            OwnerId = owner.Id,
            TypeId = typeId,
            Health = (int)bonuses.Apply(PropertyConstants.FOG_TOWER_HP, row.HP_MAX),
            Radius = (int)bonuses.Apply(PropertyConstants.FOG_TOWER_VIEWRANGE, world.Tables.ViewOf(ViewKind.Tower)!.VIEW),
            RaisedAt = world.Now,
            FallsAt = world.Now + (int)bonuses.Apply(PropertyConstants.FOG_TOWER_LIFE, row.LIFE_TIME),
        };
        // Must come before the steps below: Put refuses a cell that is not free, and it gives the
        // tower the cell and id that the view and the decay event use.
        owner.Kingdom.Map.Put(tower, cell);
        owner.Kingdom.News.Shown(tower);
        owner.Section<Outposts>().Cells.Add(cell);
        Fog.Lift(owner, tower.View(owner));
        world.Schedule(tower.FallsAt, new Decayed(owner.Kingdom.Id, cell, tower.Id));
    }

    /// <param name="attacker">Null when its time ran out.</param>
    public void Fall(Kingdom kingdom, Player? attacker)
    {
        var owner = kingdom.World.Player(OwnerId);
        kingdom.Map.Remove(this);
        owner.Section<Outposts>().Cells.Remove(Cell);
        Fog.Close(owner, View(owner));
        // The report goes to the owner. With no attacker, as in decay, the attacker's fields are
        // zeros and empty strings.
        owner.SendReport(new MapDestroyedTowerJson
        {
            x = Cell.x,
            y = Cell.y,
            att_player_id = attacker?.Id ?? 0,
            att_player_level = attacker?.Peek<Lord>().Level ?? 0,
            att_player_name = attacker?.Name ?? "",
            att_alliance_tag = attacker?.AllianceCharter?.Tag ?? "",
            view_radius = Radius,
            done_time = kingdom.World.Now,
        });
    }

    /// <summary>The tower's patch in the fog, with the number of other lords' castles that stand in it.</summary>
    public ApiMapViewPoint View(Player owner)
    {
        // Counts castles up to and including the radius, leaving out the owner's. Each falls into
        // one of the two groups below: with 5 in sight and 2 of them friends, alliance_count is 2
        // and enemy_count 3.
        var inSight = owner.Kingdom.Players.Where(other => other != owner && other.Cell.Distance(Cell) <= Radius).ToList();
        return new()
        {
            type = (int)MapViewPointType.TOWER,
            type_id = TypeId,
            obj_id = Id,
            x = Cell.x,
            y = Cell.y,
            radius = Radius,
            hp = Health,
            end_time = FallsAt,
            player_id = owner.Id,
            player_name = owner.Name,
            tag = owner.AllianceCharter?.Tag,
            city_count = inSight.Count,
            alliance_count = inSight.Count(owner.IsFriendOf),
            enemy_count = inSight.Count(other => !owner.IsFriendOf(other)),
        };
    }

    public override void Describe(ServerResponseTileInfo tile, Player viewer) => (tile.start_time, tile.end_time) = (RaisedAt, FallsAt);

    /// <summary>
    /// The map shows the tower as a monster object, and its type id is a row of the monster table,
    /// which supplies the level.
    /// </summary>
    protected override ApiSceneObj Describe(World world) => world.Player(OwnerId).Sign(new()
    {
        obj_type = MapTypeConstants.MONSTER,
        obj_typeid = TypeId,
        level = world.Tables.monsterGDS[TypeId].LEVEL,
        hp = Health,
        start_time = RaisedAt,
        end_time = FallsAt,
        view_radius = Radius,
    });

    [On]
    private static void AddViews(ViewsWanted wanted) => wanted.Views.AddRange(Of(wanted.Player).Select(tower => tower.View(wanted.Player)));

    private sealed class Outposts
    {
        public List<MapCoord> Cells { get; } = [];
    }

    private sealed record Decayed(int KingdomId, MapCoord Cell, long TowerId) : TimedEvent
    {
        public override void Fire(World world)
        {
            var kingdom = world.Kingdom(KingdomId);
            // The event is not cancelled when a tower falls early, so the id is compared as well
            // as the cell. Otherwise a tower raised later on the same cell would fall at the old
            // one's time.
            if (kingdom.Map.At(Cell) is FogTower tower && tower.Id == TowerId) tower.Fall(kingdom, null);
        }
    }
}
