/*
 * Puts alliance cities, flags, towers and resource sites on the map, and moves a city, for
 * officers' requests, for the seeding of a new world and for test scenarios. Place and Move check
 * rank, limits and ground before they take payment and change the map; Claim and the scenarios go
 * through Raise, which charges nothing. New buildings end in Erect, which writes both halves of a
 * building: the object on the kingdom's map and the record in the alliance's Territory. The two
 * are matched by id and by cell, so a change to one must be made to the other.
 */
using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>Places and moves an alliance's buildings by the rules that the client's placement mode shows beforehand.</summary>
internal static class Placement
{
    /// <summary>The move order that a relocation of the alliance city uses up.</summary>
    public const int MoveOrder = 20006;

    /// <summary>
    /// Builder compares ranks as numbers, so R4 and any rank with a higher number may build.
    /// </summary>
    private const int BuilderRank = (int)AlliancePosition.R4;

    /// <summary>Only a building's own rings count as its neighbours' land; a flag must join the land within one more ring.</summary>
    private const int FlagReach = 1;

    [Handles(Cmd.AllianceBuildingPlace)]
    private static AllianceBuildingResponseVO Place(World world, Player player, AllianceBuildingPlaceRequest request)
    {
        var (scene_obj_type, x, y, building_typeid) = (request.scene_obj_type ?? 0, request.x, request.y, request.building_typeid);
        var alliance = Builder(player);
        // A nonzero scene_obj_type asks for a resource site, and building_typeid is then ignored.
        if (scene_obj_type != 0)
            return PlaceSite(world, player, alliance, new MapCoord(x, y), scene_obj_type);
        Refusal.Unless(building_typeid is AllianceBuildingType.CITY or AllianceBuildingType.FLAG or AllianceBuildingType.TOWER,
            ErrorCode.BadRequest, $"no building type {building_typeid}");
        // An alliance has one city and one tower at a time. Erect sets place_time at once, so an
        // unfinished one already blocks a second; flags are left to the limit below.
        var territory = world.Section<Territory>(alliance.Id);
        var cell = new MapCoord(x, y);
        Refusal.Unless(
            !territory.Buildings.Exists(b => b.building_typeid == building_typeid && b.place_time > 0 && b.building_typeid != AllianceBuildingType.FLAG),
            ErrorCode.LimitReached, "already placed");
        Refusal.Unless(building_typeid != AllianceBuildingType.FLAG || Flags(territory) < FlagSlots(world), ErrorCode.LimitReached, "no flag left");
        // Last of the checks and ahead of the payment, so a refused spot costs the officer
        // nothing.
        CheckSpot(world, player.Kingdom, alliance.Id, building_typeid, cell, movingId: 0);

        if (building_typeid == AllianceBuildingType.FLAG) PayForFlag(world, player, territory, request.use_gold == 1);

        // A flag stands at once; a city or a tower waits for the members to build it.
        var (building, record) =
            Erect(world, player.Kingdom, alliance, building_typeid, cell, finished: building_typeid == AllianceBuildingType.FLAG);
        player.Kingdom.News.Shown(building);
        return new() { unlocked = 1, buildings = [record], player_resource = player.Resources(), player_config = player.Config() };
    }

    /// <summary>
    /// The placing officer pays the next flag himself, in his own alliance points or in gold, as the purchase window prices it
    /// and judges from his points whether he may.
    /// </summary>
    private static void PayForFlag(World world, Player player, Territory territory, bool useGold)
    {
        // Read before Erect adds the new record: with two flags placed, Flags gives 2 and the row
        // numbered 3 sets the price. Called afterwards, it would charge for the fourth.
        var (points, gold) = FlagPrice(world, territory);
        if (useGold)
        {
            player.PayGold(gold);
            return;
        }
        // Checked before the subtraction, so the points cannot fall below zero; a balance equal to
        // the price is enough and leaves 0.
        Refusal.Unless(player.Lord.Loyalty >= points, ErrorCode.NotEnoughLoyalty, "points");
        player.Lord.Loyalty -= points;
    }

    /// <summary>The price of the alliance's next flag, by the number it will bear; nothing where the table names no such flag.</summary>
    internal static (int Points, int Gold) FlagPrice(World world, Territory territory) =>
        world.Tables.allianceFlagCostGDS.Find(row => row.ALLIANCE_FLAG_NUM == Flags(territory) + 1) is { } cost
            ? (cost.COST_ALLIANCE_LOYALTY, cost.COST_GOLD)
            : (0, 0);

    /// <summary>
    /// Takes the city up and sets it down elsewhere as the same building, keeping its id, its value
    /// and its finished state. Only the cell changes, in the record and on the map.
    /// </summary>
    [Handles(Cmd.AllianceBuildingMove)]
    private static AddAllianceBuildingValueVO Move(World world, Player player, AllianceBuildingMoveRequest request)
    {
        var item_id = request.item_id ?? MoveOrder;
        var item_count = request.item_count ?? 1;
        var building_objid = request.building_objid;
        var x = request.x;
        var y = request.y;
        var gold = request.gold ?? 0;
        var alliance = Builder(player);
        Refusal.Unless(item_id == MoveOrder && item_count == 1, ErrorCode.BadRequest, "the move order moves the city");
        var territory = world.Section<Territory>(alliance.Id);
        // The search covers only the officer's own alliance, so the id of another alliance's
        // building ends in NotFound.
        var record = territory.Buildings.Find(b => b.building_id == building_objid && b.place_time > 0)
            ?? throw new Refusal(ErrorCode.NotFound, $"no placed building {building_objid}");
        Refusal.Unless(record.building_typeid == AllianceBuildingType.CITY, ErrorCode.NotAllowed, "only the city moves");
        // The old cell is kept here because the record's x and y are overwritten below, while the
        // map still has to be asked for the building at that place.
        var (from, to) = (new MapCoord(record.x, record.y), new MapCoord(x, y));

        // Nowhere on or beside the ring around where it stands now.
        Refusal.Unless(to.Within(1).All(cell => cell.Distance(from) > 1), ErrorCode.NotAllowed, "too near its old place");
        CheckSpot(world, player.Kingdom, alliance.Id, record.building_typeid, to, movingId: record.building_id);
        // Paid only when every rule on the new spot has passed, and before the map is touched.
        player.SpendItemOrGold(item_id, item_count, gold);

        var map = player.Kingdom.Map;
        // Relies on the record's x and y naming the cell where the building stands; if they drift
        // apart, this finds nothing or something else.
        var building = (AllianceBuilding)map.At(from)!;
        // The same object is lifted and put down, so its Id still matches record.building_id. The
        // record must then take the new cell, since Garrisons and BuildingWar look the building up
        // on the map by it.
        map.Remove(building);
        map.Put(building, to);
        (record.x, record.y) = to;
        player.Kingdom.News.Shown(building);
        return new() { player_resource = player.Resources(), item = player.ChangedItems(), detail = record };
    }

    /// <summary>A site of the alliance's own, within reach of its finished resource tower and not beside its city.</summary>
    private static AllianceBuildingResponseVO PlaceSite(World world, Player player, Alliance alliance, MapCoord cell, int type)
    {
        // Both ends are allowed, and the types between them must be consecutive, because the type
        // is turned into a list index below.
        Refusal.Unless(type is >= MapTypeConstants.FOOD and <= MapTypeConstants.ORE, ErrorCode.BadRequest, $"no site of type {type}");
        var territory = world.Section<Territory>(alliance.Id);
        // The tower must have been finished once: create_done_time is 0 until the garrison's work
        // is done. Lost value does not matter here.
        var tower = territory.Buildings.Find(b => b is { building_typeid: AllianceBuildingType.TOWER, place_time: > 0, create_done_time: > 0 })
            ?? throw new Refusal(ErrorCode.RequirementNotMet, "no resource tower");
        var city = territory.Buildings.Find(b => b is { building_typeid: AllianceBuildingType.CITY, place_time: > 0 });
        Refusal.Unless(cell.Distance(new MapCoord(tower.x, tower.y)) <= AllianceBuildingType.Radius(AllianceBuildingType.TOWER),
            ErrorCode.NotAllowed, "out of the tower's reach");
        Refusal.Unless(city is null || cell.Distance(new MapCoord(city.x, city.y)) > 1, ErrorCode.NotAllowed, "beside the city");
        Refusal.Unless(player.Kingdom.Map.IsFree(cell), ErrorCode.NotAllowed, $"{cell} is taken");

        // Counts from zero: FOOD gives 0, the next type 1, and so on. The same index picks the
        // limit and the price from the first row of each setting.
        var kind = type - MapTypeConstants.FOOD;
        var config = world.Tables.Config;
        // A missing entry gives a limit of 0, which refuses every site of that kind.
        var limit = ListCell.Parse<int>(config.Get(GameConfigGDS.ALLIANCE_RESOURCE_UPPER_LIMIT, "[]")).FirstOrDefault()?.ElementAtOrDefault(kind) ?? 0;
        // A missing entry here gives a price of 0, so the site would be free, though still bound
        // by the limit.
        var price = ListCell.Parse<int>(config.Get(GameConfigGDS.ALLIANCE_RESOURCE_LOYALTY, "[]")).FirstOrDefault()?.ElementAtOrDefault(kind) ?? 0;
        // With a limit of 2, one standing site lets another in and two do not. A type with no
        // entry yet counts as 0.
        Refusal.Unless(territory.Sites.GetValueOrDefault(type) < limit, ErrorCode.LimitReached, "no more sites of this kind");
        // A site is paid for from the alliance's funds, not from the officer's own points or gold
        // as a flag is.
        var charter = world.Section<Charter>(alliance.Id);
        Refusal.Unless(charter.Funds >= price, ErrorCode.NotEnoughResources, "funds");
        charter.Funds -= price;

        var row = world.Tables.SiteOf(type, ResourceKindConstants.ALLIANCE, 1) ?? throw new Refusal(ErrorCode.NotFound, "no alliance site row");
        var site = new ResourceSite { Type = type, Level = 1, Amount = row.AMOUNT, Kind = ResourceKindConstants.ALLIANCE };
        player.Kingdom.Map.Put(site, cell);
        // This tally is what the limit is tested against; a site gets no record in Buildings that
        // could be counted instead.
        territory.Sites[type] = territory.Sites.GetValueOrDefault(type) + 1;
        player.Kingdom.News.Shown(site);
        // Made for the reply alone and never added to the territory: it carries the new tally for
        // this type, not the site itself.
        var count = new AllianceBuildingResultVO
        {
            building_type = AllianceBuildingType.RESOOURCE_SITE,
            building_typeid = type,
            alliance_id = alliance.Id,
            resource_site_count = territory.Sites[type],
        };
        return new() { unlocked = 1, buildings = [count], player_resource = player.Resources() };
    }

    /// <summary>Refuses a spot that the client's placement mode would not have let through.</summary>
    private static void CheckSpot(World world, Kingdom kingdom, long allianceId, int typeId, MapCoord cell, long movingId)
    {
        // Shared by placing, moving and seeding, so all three obey the same rules. It changes
        // nothing and reports a bad spot by throwing a Refusal.
        var (terrain, map) = (world.Tables.Terrain, kingdom.Map);
        var radius = AllianceBuildingType.Radius(typeId);
        Refusal.Unless(KingdomMap.Contains(cell), ErrorCode.NotAllowed, "outside the kingdom");
        // The whole radius must be clear of ice and fire, not just the building's own cell. Cells
        // beyond the kingdom's edge are skipped, so a building may stand near the border.
        Refusal.Unless(cell.Within(radius).Where(KingdomMap.Contains).All(near =>
            !MapConstants.IsIce(terrain.Terrain(near)) && !MapConstants.IsFire(terrain.Terrain(near))), ErrorCode.NotAllowed, "ice or fire");

        // A city takes up its cell and the ring around it, anything else a single cell. Each of
        // these must be free and outside other alliances' land.
        var footprint = typeId == AllianceBuildingType.CITY ? cell.Within(1) : [cell];
        foreach (var spot in footprint)
        {
            // A spot passes when it is free, or when what stands on it is the very building being
            // moved.
            Refusal.Unless(map.IsFree(spot) || map.At(spot) is AllianceBuilding { Id: var id } && id == movingId, ErrorCode.NotAllowed, $"{spot} is taken");
            Refusal.Unless(!Lands(world, kingdom).Any(land => land.AllianceId != allianceId && land.Cells.Contains(spot)),
                ErrorCode.NotAllowed, $"{spot} is another alliance's land");
        }

        if (typeId == AllianceBuildingType.FLAG)
        {
            var own = Lands(world, kingdom).Where(land => land.AllianceId == allianceId).ToList();
            // Two lands need not overlap, only touch. If both radii were 2, the reach would be 3,
            // and centres up to 5 cells apart would join.
            var reach = cell.Within(radius + FlagReach);
            // A city whose centre is within one cell of the flag does not count as the land to
            // join, though another of the alliance's lands there still may.
            Refusal.Unless(own.Exists(land => land.Cells.Overlaps(reach) && !(land.TypeId == AllianceBuildingType.CITY && land.Centre.Distance(cell) <= 1)),
                ErrorCode.NotAllowed, "a flag must join the alliance's land");
        }
    }

    /// <summary>
    /// Every placed building claims the cells within its radius, finished or not. A record's x and
    /// y do not tell the kingdom, so the map is asked whether an alliance building stands there.
    /// The result is lazy and is worked out anew at each use.
    /// </summary>
    private static IEnumerable<(long AllianceId, int TypeId, MapCoord Centre, HashSet<MapCoord> Cells)> Lands(World world, Kingdom kingdom) =>
        world.Alliances.SelectMany(alliance => world.Peek<Territory>(alliance.Id).Buildings
            .Where(b => b.place_time > 0 && b.x >= 0 && world.Kingdom(kingdom.Id).Map.At(new MapCoord(b.x, b.y)) is AllianceBuilding)
            .Select(b => (alliance.Id, b.building_typeid, new MapCoord(b.x, b.y),
                new MapCoord(b.x, b.y).Within(AllianceBuildingType.Radius(b.building_typeid)).ToHashSet())));

    private static Alliance Builder(Player player)
    {
        var alliance = player.Alliance ?? throw new Refusal(ErrorCode.NotAllowed, "in no alliance");
        Refusal.Unless((int)player.Rank >= BuilderRank, ErrorCode.NotAllowed, "rank too low to build");
        return alliance;
    }

    /// <summary>
    /// Counts flags that are placed now; it gives both the number of the next flag and the use of
    /// the limit.
    /// </summary>
    private static int Flags(Territory territory) =>
        territory.Buildings.Count(b => b.building_typeid == AllianceBuildingType.FLAG && b.place_time > 0);

    /// <summary>
    /// The price table has one row for each flag, so its length is also the limit: with 10 rows a
    /// tenth flag passes and an eleventh does not.
    /// </summary>
    private static int FlagSlots(World world) => world.Tables.allianceFlagCostGDS.Count;

    /// <summary>Every seeded alliance of the first kingdom holds a city near its leader and a flag beside it.</summary>
    [On(order: 20)]
    private static void Claim(WorldPopulated populated)
    {
        var world = populated.World;
        foreach (var alliance in world.Alliances.Where(a => a.Leader.Kingdom.Id == 1))
        {
            var kingdom = alliance.Leader.Kingdom;
            // With no room for a city there is no flag either, as a flag's spot is measured from
            // the city.
            if (SpotFor(world, kingdom, alliance, AllianceBuildingType.CITY) is not { } spot) continue;
            Raise(world, kingdom, alliance, AllianceBuildingType.CITY, spot);
            // Sought only after the city is raised, because SpotFor reads the city's record and
            // CheckSpot wants land for the flag to join.
            if (SpotFor(world, kingdom, alliance, AllianceBuildingType.FLAG) is { } flag) Raise(world, kingdom, alliance, AllianceBuildingType.FLAG, flag);
        }
    }

    /// <summary>
    /// Where a lords' alliance raises its city, some cells from its leader's castle, or a flag, on the ring beside its city;
    /// none when no cell there fits.
    /// </summary>
    internal static MapCoord? SpotFor(World world, Kingdom kingdom, Alliance alliance, int typeId)
    {
        var home = alliance.Leader.Cell;
        // Cells 6 to 12 away from the castle, nearest first, so the city lands as close as the
        // rules let it.
        IEnumerable<MapCoord> cells = home.Within(12).Where(cell => cell.Distance(home) >= 6).OrderBy(home.Distance);
        if (typeId != AllianceBuildingType.CITY)
        {
            var city = world.Peek<Territory>(alliance.Id).Buildings.Find(b => b.building_typeid == AllianceBuildingType.CITY && b.place_time > 0);
            if (city is null) return null;
            var centre = new MapCoord(city.x, city.y);
            // Only cells exactly 4 from the city's centre remain; Within(5) merely gathers the
            // candidates.
            cells = centre.Within(5).Where(cell => cell.Distance(centre) == 4);
        }
        // The cells are tried one by one, and the search stops at the first that fits.
        var spot = cells.FirstOrDefault(cell => Fits(world, kingdom, alliance.Id, typeId, cell));
        // FirstOrDefault gives the default coordinate when nothing fits, so that value is read as
        // no spot.
        return spot == default ? null : spot;
    }

    private static bool Fits(World world, Kingdom kingdom, long allianceId, int typeId, MapCoord cell)
    {
        // Turns CheckSpot's refusal into false so that a search can go on to the next cell; any
        // other exception still gets through.
        try
        {
            CheckSpot(world, kingdom, allianceId, typeId, cell, movingId: 0);
            return true;
        }
        catch (Refusal)
        {
            return false;
        }
    }

    /// <summary>
    /// Checks neither rank, price, limit nor spot, so the caller must choose a fitting cell: Claim
    /// asks SpotFor first, and AllianceHolds clears the cell.
    /// </summary>
    internal static void Raise(World world, Kingdom kingdom, Alliance alliance, int typeId, MapCoord cell) =>
        Erect(world, kingdom, alliance, typeId, cell, finished: true);

    /// <summary>Puts an alliance's building on a cell and lists it in the territory. An unfinished one counts for nothing yet.</summary>
    private static (AllianceBuilding Building, AllianceBuildingResultVO Record) Erect(
        World world, Kingdom kingdom, Alliance alliance, int typeId, MapCoord cell, bool finished)
    {
        var building = new AllianceBuilding { AllianceId = alliance.Id, TypeId = typeId };
        kingdom.Map.Put(building, cell);
        // A type missing from the table gets a value of 0, and so a capacity of 0 as well.
        var value = world.Tables.allianceBuildingGDS.Find(gds => gds.ID == typeId)?.BUILDING_VALUE ?? 0;
        // An unfinished building starts at value 0, and Garrisons.Rework raises it once troops
        // stand there: for a whole value of 6,000, 1,000 troops add 100 a second and finish in 60
        // seconds. The job times stay 0, which ValueNow reads as no work under way.
        var record = new AllianceBuildingResultVO
        {
            building_id = building.Id,
            alliance_id = alliance.Id,
            building_type = MapTypeConstants.ALLIANCE_BUILDING,
            building_typeid = typeId,
            x = cell.x,
            y = cell.y,
            level = 1,
            place_time = world.Now,
            create_done_time = finished ? world.Now : 0,
            building_value = finished ? value : 0,
            slots_num = Garrisons.FirstSlots,
            slots_special = [],
            troops_capacity = Garrisons.Capacity(world, typeId),
        };
        world.Section<Territory>(alliance.Id).Buildings.Add(record);
        return (building, record);
    }
}

public sealed partial class PlayerScenario
{
    /// <summary>Gives the player's alliance a finished building of a type on a cell, and funds enough to build on.</summary>
    public PlayerScenario AllianceHolds(int typeId, MapCoord cell, int funds = 20_000) => Then(() =>
    {
        var alliance = State.Alliance ?? throw new InvalidOperationException("in no alliance");
        // Whatever stood on the cell is removed first, as Raise does not test whether it is free.
        State.World.Kingdom(State.Kingdom.Id).Map.Clear(cell);
        Placement.Raise(State.World, State.Kingdom, alliance, typeId, cell);
        // Sets the funds to this amount rather than adding to them.
        State.World.Section<Charter>(alliance.Id).Funds = funds;
    });
}

public sealed partial class PlayerScenario
{
    /// <summary>
    /// Founds an alliance that may hold land but has placed nothing: with the members, the power and the research levels that
    /// the rules ask of a territory, and of a resource tower once its city stands.
    /// </summary>
    public PlayerScenario FoundsAllianceWithLand(int funds = 20_000) => Then(() =>
    {
        var (world, rules) = (State.World, State.World.Tables.Config);
        var alliance = State.World.FoundAlliance(State, "New Dawn", "DWN", "010203");
        // Sorting reads all the lords before it yields the first, so admitting them inside the
        // loop does not disturb the query.
        var strongest = world.Players.Where(lord => lord.AllianceId == 0 && lord != State).OrderByDescending(lord => lord.Power);
        // These join beside the player, whom the query leaves out; if fewer lords are free, fewer
        // are admitted.
        foreach (var lord in strongest.Take(rules.req_alliance_member_count)) alliance.Admit(lord);
        // The larger need covers both: needs of 3 and 5 levels give 5 researches at level 1.
        var levels = Math.Max(rules.req_alliance_tech_level, rules.req_alliance_tower_tech_level);
        foreach (var row in world.Tables.allianceResearchGDS.Take(levels)) alliance.Research.ById[row.ID] = new(Level: 1);
        (alliance.Charter.Funds, alliance.Charter.GiftPoints) = (funds, 1000);
    });
}
