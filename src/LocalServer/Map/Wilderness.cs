namespace Zyr.LocalServer;

/// <summary>Makes the sites, monsters and camps of a kingdom. The nearer the throne, the richer and the more dangerous they are.</summary>
internal sealed class Wilderness(Kingdom kingdom)
{
    private const int SitesPerBlock = 7;
    private const int MonstersPerBlock = 4;
    private const int BlocksPerAllianceCamp = 6;
    private const int RegrowthSeconds = 15 * 60, RegrowthRange = 3;

    /// <summary>One block in so many holds a treasure that a slain monster left behind, which its kin now guard.</summary>
    private const int BlocksPerTreasure = 3;

    /// <summary>One entry is drawn for each site, so food and wood are the commonest.</summary>
    private static readonly int[] Resources =
    [
        .. Enumerable.Repeat(MapTypeConstants.FOOD, 7), .. Enumerable.Repeat(MapTypeConstants.WOOD, 7),
        .. Enumerable.Repeat(MapTypeConstants.STONE, 3), .. Enumerable.Repeat(MapTypeConstants.ORE, 2), MapTypeConstants.GOLD,
    ];

    private Tables Tables => kingdom.World.Tables;
    private Random Chance => kingdom.World.Chance;

    /// <summary>Fills the block with the given corner. What falls on a taken or blocked cell is dropped.</summary>
    public void Stock(MapCoord corner)
    {
        var treasureDue = HasTreasure(corner);
        foreach (var drawn in Draw(MapZones.Level(corner)))
        {
            var newcomer = treasureDue && drawn is ResourceSite site ? Treasure(site) ?? drawn : drawn;
            var cell = new MapCoord(corner.x + Chance.Next(MapConstants.GRID_LEN), corner.y + Chance.Next(MapConstants.GRID_LEN));
            if (!kingdom.Map.IsFree(cell)) continue;
            kingdom.Map.Put(newcomer, cell);
            treasureDue &= newcomer == drawn;
        }
    }

    /// <summary>What a new lord should find in sight of the castle: food, wood and the weakest monster.</summary>
    public MapObject[] FirstFinds() => [Site(MapTypeConstants.FOOD, 1), Site(MapTypeConstants.WOOD, 1), Beast(Monsters[0])];

    /// <summary>Takes a used-up site, a slain monster or a beaten camp off the map. Another like it turns up nearby later.</summary>
    public void Exhaust(MapObject spent)
    {
        kingdom.Map.Remove(spent);
        MapObject heir = spent switch
        {
            ResourceSite site => Site(site.Type, site.Level),
            Monster monster => Beast(Tables.monsterGDS[monster.TypeId]),
            _ => new Camp { TypeId = ((Camp)spent).TypeId },
        };
        kingdom.World.Schedule(kingdom.World.Now + RegrowthSeconds, new Regrowth(kingdom.Id, spent.Cell, heir));
    }

    private List<MonsterGDS> Monsters =>
        [.. Tables.monsterGDS.Values.Where(row => row.TYPE == MonsterConstants.COMMON_MONSTER).OrderBy(row => row.LEVEL)];

    private static Monster Beast(MonsterGDS row) => new() { TypeId = row.ID, Health = row.HP_MAX };

    private IEnumerable<MapObject> Draw(int zone)
    {
        for (var made = 0; made < SitesPerBlock; made++)
        {
            var type = Resources[Chance.Next(Resources.Length)];
            yield return Site(type, ForZone(zone, SiteLevels(type)));
        }

        for (var made = 0; made < MonstersPerBlock; made++)
            yield return Beast(ForZone(zone, Monsters));

        var forAlliance = Chance.Next(BlocksPerAllianceCamp) == 0;
        var camps = Tables.campsiteGDS.Values.Where(row => row.isAllianceCampsite() == forAlliance).OrderBy(row => row.LEVEL);
        yield return new Camp { TypeId = ForZone(zone, [.. camps]).ID };
    }

    private List<int> SiteLevels(int type) =>
    [
        .. Tables.resourceLevelGDS
            .Where(row => row.ID == MapTypeConstants.SiteTableId(type) && row.RESOURCE_TYPE == ResourceKindConstants.NORMAL)
            .Select(row => row.LEVEL).Order(),
    ];

    // Chosen by the block's place rather than drawn, so that every other site and monster stays where the seed puts it.
    private static bool HasTreasure(MapCoord corner) =>
        (corner.x / MapConstants.GRID_LEN + 2 * (corner.y / MapConstants.GRID_LEN)) % BlocksPerTreasure == 0;

    /// <summary>The treasure of the site's resource and level, where the table has one.</summary>
    private ResourceSite? Treasure(ResourceSite site) =>
        Tables.SiteOf(site.Type, ResourceKindConstants.MON_DROP, site.Level) is { } row
            ? new() { Type = site.Type, Level = site.Level, Kind = ResourceKindConstants.MON_DROP, Amount = row.AMOUNT }
            : null;

    private ResourceSite Site(int type, int level) =>
        new() { Type = type, Level = level, Amount = Tables.SiteOf(type, ResourceKindConstants.NORMAL, level)!.AMOUNT };

    /// <summary>Each zone draws from its fifth of a rising list, and from the first entry beyond that.</summary>
    private T ForZone<T>(int zone, List<T> rising)
    {
        var first = (zone - 1) * rising.Count / MapZones.TopLevel;
        var last = Math.Min(zone * rising.Count / MapZones.TopLevel, rising.Count - 1);
        return rising[Chance.Next(first, last + 1)];
    }

    private sealed record Regrowth(int KingdomId, MapCoord Near, MapObject Heir) : TimedEvent
    {
        public override void Fire(World world)
        {
            var kingdom = world.Kingdom(KingdomId);
            var free = Near.Within(RegrowthRange).Where(kingdom.Map.IsFree).ToList();
            if (free.Count == 0) return;

            kingdom.Map.Put(Heir, free[world.Chance.Next(free.Count)]);
            kingdom.News.Shown(Heir);
        }
    }
}
