namespace Zyr.LocalServer;

/// <summary>
/// Finds things on the map around a lord's castle: one cell of a kind for a quest or a camp's next level, the lists of the
/// position finder, the towers of the lord and the allies, and the castles in sight of a tower.
/// </summary>
public static class MapSearch
{
    /// <summary>How far from the castle the finder looks, and how many places a list holds at most.</summary>
    public const int Reach = 40, Longest = 30;

    // The kinds of a single search, as quests and the camp window name them.
    private const int AnyResource = -1, Camp = 14, AllianceCamp = 15;
    private const int AnyKind = -1;

    [Handles(Cmd.MapSearch)]
    private static ZyrServerVO Search(Player player, MapSearchRequest request)
    {
        var obj_type = request.obj_type ?? 0;
        var obj_main_type = request.obj_main_type ?? 0;
        var obj_level = request.obj_level ?? 0;
        var obj_min_distance = request.obj_min_distance ?? 0;
        if (obj_type != AnyKind || obj_main_type == 0)
            return FindOne(player, obj_type, obj_level);

        var kind = (GpsFindType)obj_main_type;
        Refusal.Unless(Enum.IsDefined(kind) && kind != GpsFindType.CASTLE_INSIDE_TOWER, ErrorCode.BadRequest, $"no list {obj_main_type}");
        if (kind == GpsFindType.OUTPOST)
            return new FindGPSListVO { views = Towers(player) };
        if (request.obj_fte == 1 && kind == GpsFindType.RESOURCE)
            return new FindGPSListVO { gps_pos = [.. FirstLessonSites(player, Math.Max(0, obj_min_distance))] };

        // Camps are listed only where the lord can see them, so that none of them leads him to a cell that shows only fog.
        var isCamp = kind is GpsFindType.CAMPSITE or GpsFindType.ALLIANCE_CAMPSITE;
        var views = isCamp ? Views(player) : [];
        var found = Around(player, Math.Max(0, obj_min_distance))
            .Where(place => !isCamp || Sees(views, place.Cell))
            .Select(place => Entry(player.World, place, kind))
            .OfType<GPSResultVO>()
            .Take(Longest)
            .ToList();
        return new FindGPSListVO { gps_pos = found };
    }

    [Handles(Cmd.CitiesNearTower)]
    private static CityListRangeMapTower CitiesInSight(Player player, CitiesNearTowerRequest request)
    {
        var obj_id = request.obj_id;
        var tower = player.Kingdom.Players.Where(player.IsFriendOf).SelectMany(FogTower.Of).FirstOrDefault(found => found.Id == obj_id);
        Refusal.Unless(tower is not null, ErrorCode.NotFound, $"no tower {obj_id} of the alliance");

        var cities = player.Kingdom.Players
            .Where(lord => lord.Id != tower!.OwnerId && lord.Cell.Distance(tower.Cell) <= tower.Radius)
            .OrderBy(lord => lord.Cell.Distance(tower!.Cell))
            .Select(lord => new ApiCityRangeTowerVO
            {
                x = lord.Cell.x,
                y = lord.Cell.y,
                player_id = lord.Id,
                player_name = lord.Name,
                power = (int)Math.Min(int.MaxValue, lord.Power),
                ally = player.IsFriendOf(lord) ? 1 : 0,
                city_level = lord.City.CastleLevel,
                player_level = lord.Peek<Lord>().Level,
                tag = lord.AllianceCharter?.Tag,
            });
        return new() { cities = [.. cities] };
    }

    /// <summary>The nearest cell that holds a thing of the kind; (-999, -999) when there is none within reach.</summary>
    private static FindCellVO FindOne(Player player, int kind, int level)
    {
        var tables = player.World.Tables;
        Func<MapObject, bool> matches = kind switch
        {
            MapTypeConstants.MONSTER => found => found is Monster monster && tables.monsterGDS[monster.TypeId].LEVEL == level,
            >= MapTypeConstants.FOOD and <= MapTypeConstants.GOLD => found => found is ResourceSite site && site.Type == kind,
            AnyResource => found => found is ResourceSite,
            Camp or AllianceCamp => found => found is Camp camp && IsAllianceCamp(tables, camp) == (kind == AllianceCamp)
                && tables.campsiteGDS[camp.TypeId].LEVEL == level,
            _ => _ => false,
        };
        var cell = Around(player, 0).FirstOrDefault(matches)?.Cell;
        var (x, y) = cell is { } at ? (at.x, at.y) : (MapSearchConstants.Nowhere, MapSearchConstants.Nowhere);
        return new() { fte_pos = new() { x = x, y = y } };
    }

    private static GPSResultVO? Entry(World world, MapObject place, GpsFindType kind)
    {
        var (x, y) = (place.Cell.x, place.Cell.y);
        return (kind, place) switch
        {
            (GpsFindType.RESOURCE, ResourceSite site) =>
                new() { x = x, y = y, type = site.Type, level = site.Level, player_id = site.HolderId },
            (GpsFindType.MONSTER, Monster monster) =>
                new() { x = x, y = y, type = monster.TypeId, level = world.Tables.monsterGDS[monster.TypeId].LEVEL },
            (GpsFindType.CAMPSITE or GpsFindType.ALLIANCE_CAMPSITE, Camp camp)
                when IsAllianceCamp(world.Tables, camp) == (kind == GpsFindType.ALLIANCE_CAMPSITE) =>
                new() { x = x, y = y, type = camp.TypeId, level = world.Tables.campsiteGDS[camp.TypeId].LEVEL },
            _ => null,
        };
    }

    /// <summary>
    /// The sites that the first-time tutorial may send its march to: free ordinary ones, still in the fog however the reply is
    /// read, that the lord's explore points can uncover and that no other lord is marching to.
    /// </summary>
    private static IEnumerable<GPSResultVO> FirstLessonSites(Player player, int leastDistance)
    {
        var (world, views) = (player.World, Views(player));
        var points = Exploring.PointsNow(player);
        var aimedAt = player.Kingdom.Marches<Outward>().Where(sortie => sortie.Lord != player).Select(sortie => sortie.March.Target.Cell).ToHashSet();
        return Around(player, leastDistance)
            .OfType<ResourceSite>()
            .Where(site => site is { HolderId: 0, Kind: ResourceKindConstants.NORMAL, Amount: > 0 } && !aimedAt.Contains(site.Cell))
            .Where(site => MayGather(player, site))
            .Where(site => world.Tables.Config.ExploreCost(site.Cell.Distance(player.Cell)) <= points)
            .Where(site => !Sees(views, site.Cell))
            .Select(site => Entry(world, site, GpsFindType.RESOURCE)!)
            .Take(Longest);
    }

    /// <summary>How far the lord sees through the fog: from the castle, and from what else lifts it for him.</summary>
    private static List<ApiMapViewPoint> Views(Player player)
    {
        var wanted = new ViewsWanted(player, [Fog.CastleView(player)]);
        player.World.Raise(wanted);
        return wanted.Views;
    }

    private static bool Sees(List<ApiMapViewPoint> views, MapCoord cell) => views.Exists(view => cell.Distance(new(view.x, view.y)) <= view.radius);

    /// <summary>The lord's own towers and those of the alliance, the lord's first.</summary>
    private static List<ApiMapViewPoint> Towers(Player player) =>
    [
        .. player.Kingdom.Players.Where(player.IsFriendOf).OrderBy(lord => lord != player)
            .SelectMany(lord => FogTower.Of(lord).Select(tower => tower.View(lord))),
    ];

    /// <summary>The objects within reach of the castle, nearest first, none closer than the least distance.</summary>
    private static IEnumerable<MapObject> Around(Player player, int leastDistance)
    {
        var (home, map) = (player.Cell, player.Kingdom.Map);
        var (column, row) = KingdomMap.BlockOf(home);
        var blocks = Reach / MapConstants.GRID_LEN + 1;
        var near = new List<MapObject>();
        for (var across = column - blocks; across <= column + blocks; across++)
        {
            for (var down = row - blocks; down <= row + blocks; down++)
                near.AddRange(map.InBlock(across, down));
        }
        return near.Where(found => found.Cell.Distance(home) is var distance && distance <= Reach && distance >= leastDistance)
            .OrderBy(found => found.Cell.Distance(home)).ThenBy(found => found.Cell.y).ThenBy(found => found.Cell.x);
    }

    // Stone, ore and gold are gathered only from the castle level of their row on; the client turns a lord away before that.
    private static bool MayGather(Player player, ResourceSite site)
    {
        ResourceConstants? kind = site.Type switch
        {
            MapTypeConstants.STONE => ResourceConstants.STONE,
            MapTypeConstants.ORE => ResourceConstants.ORE,
            MapTypeConstants.GOLD => ResourceConstants.GOLD,
            _ => null,
        };
        return kind is not { } resource || player.World.Tables.gatheringResource[resource].UNLOCK_LEVEL <= player.City.CastleLevel;
    }

    private static bool IsAllianceCamp(Tables tables, Camp camp) => tables.campsiteGDS[camp.TypeId].isAllianceCampsite();
}
