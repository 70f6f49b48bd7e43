/*
 * Fills the tables for monsters, resource sites, camps, castle views and scouting costs. Monsters
 * come from a CSV whose row order gives their level, while the rest is computed over fixed level
 * ranges. Site and camp amounts are read from curves and scaled by a percentage, and loot is
 * chosen by adding a tier to the first id of a run of items.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>Everything on the world map that comes in levels: monsters, resource sites, camps, and what a castle sees and scouts.</summary>
internal sealed class MapLevels : ITableGenerator
{
    private const int TopCastleLevel = 40;
    private const int TopSiteLevel = 6;
    private const int TopCampLevel = 15;
    private const int TopAllianceCampLevel = 5;

    // The first item of each run of items that grow in worth.
    private const int FoodPacks = 10101, WoodPacks = 10001, SpeedUps = 40002, VipPoints = 40701;
    private const int CaravanSeal = 46101, GoldSeal = 46102;

    /// <summary>A new lord fells the first monster in two blows; the last takes a seasoned one a dozen.</summary>
    private static readonly Curve MonsterHealth = Curve.Parse("1:200 4:2000 10:40000");

    /// <summary>
    /// The amount for a share of 100; the other resources scale this same curve.
    /// </summary>
    private static readonly Curve SiteFood = Curve.Parse("1:8000 6:600000");
    private static readonly Curve CampSoldiers = Curve.Parse("1:40 5:1200 15:90000");
    private static readonly Curve ScoutFood = Curve.Parse("1:50 10:600 40:12000");

    /// <summary>How much a site of each resource holds, in percent of a farm of its level.</summary>
    private static readonly (int Type, double Share)[] Sites =
    [
        (MapTypeConstants.FOOD, 100), (MapTypeConstants.WOOD, 100), (MapTypeConstants.STONE, 30),
        (MapTypeConstants.ORE, 15), (MapTypeConstants.GOLD, 0.15),
    ];

    public void Generate(Catalog catalog)
    {
        var monsters = catalog.Table("GDS_monster", RowClass.Header<MonsterGDS>());
        // The row number becomes both id and level, so reordering the file changes how strong each
        // monster is.
        foreach (var (index, kind) in catalog.Read("tables/map/monsters.csv").Index())
            monsters.Add(Monster(index + 1, kind));

        var sites = catalog.Table("GDS_resource_levels", RowClass.Header<ResourcesLevelGDS>());
        // Each resource gives twelve rows, and each but gold one more for alliances: 64 in all.
        foreach (var site in Sites.SelectMany(resource => SiteLevels(resource.Type, resource.Share)))
            sites.Add(site);

        // The client reads the class of a camp from the ninth column.
        var camps = catalog.Table("GDS_campsite", "ID,LEVEL,ACTION,TROOPS_SET,COMMON_REWARDS_CLIENT,SPARE_1,SPARE_2,SPARE_3,CLASS");
        for (var level = 1; level <= TopCampLevel; level++)
            camps.Add(Camp(100 + level, level, strength: level, forAlliance: false));
        // An alliance camp is as strong as a common one of three times its level, so level 5
        // reaches strength 15, the last point of CampSoldiers. Ids from 201 keep clear of the
        // common camps' 101 to 115.
        for (var level = 1; level <= TopAllianceCampLevel; level++)
            camps.Add(Camp(200 + level, level, strength: 3 * level, forAlliance: true));

        var views = catalog.Table("GDS_view_config", RowClass.Header<ViewConfigGDS>());
        var scouting = catalog.Table("GDS_scoutCost", RowClass.Header<ScoutCostGDS>());
        for (var level = 1; level <= TopCastleLevel; level++)
        {
            // Sight grows by one every three levels, from 5 at level 1 to 18 at level 40.
            views.Add(new ViewConfigGDS { ID = 100 + level, TYPE = ViewKind.Castle, LEVEL = level, NAME = "castle", VIEW = 5 + level / 3 });
            scouting.Add(new ScoutCostGDS { LEVEL = level, FOOD = ScoutFood.At(level) });
        }
    }

    private static object Monster(int level, Row kind)
    {
        // Three levels share a tier, counted from 0.
        var tier = (level - 1) / 3;
        // A level 7 monster is of tier 2: it drops its own spoils plus 2, items 40004 and 40702,
        // and the gold seal, which replaces the caravan seal from this level on.
        return new
        {
            ID = level,
            TYPE = MonsterConstants.COMMON_MONSTER,
            LEVEL = level,
            AVATAR = level,
            NAME = kind["NAME"],
            HP_MAX = MonsterHealth.At(level),
            LIFE_TIME = (int)TimeSpan.FromHours(12).TotalSeconds,
            DEFENSE = 2 * (level - 1),
            STAMINA_COST = 4 + level,
            EXP_L = 20 * level * level,
            EXP_H = 60 * level * level,
            BUILD_COST = "",
            ITEM_DROP = new[] { kind.Int("SPOILS") + tier, SpeedUps + tier, VipPoints + tier / 2, tier < 2 ? CaravanSeal : GoldSeal },
        };
    }

    private static IEnumerable<object> SiteLevels(int type, double share)
    {
        for (var level = 1; level <= TopSiteLevel; level++)
        {
            yield return Site(ResourceKindConstants.NORMAL, level, share);
            // Holds half as much and names the monster of the same level, so monsters.csv needs at
            // least six rows for these ids to exist.
            yield return Site(ResourceKindConstants.MON_DROP, level, share / 2, monster: level);
        }

        // The alliance site has one level only and holds fifty times a normal level 1 site.
        if (type != MapTypeConstants.GOLD) yield return Site(ResourceKindConstants.ALLIANCE, 1, share * 50);

        // The rows of one resource share an ID, so only kind and level tell them apart. The
        // speed-up item improves at levels 3 and 6, and the most seals found equals the level.
        object Site(int kind, int level, double percent, int monster = 0) => new
        {
            ID = MapTypeConstants.SiteTableId(type),
            TYPE = MapTypeConstants.NameOf(type),
            RESOURCE_TYPE = kind,
            LEVEL = level,
            AMOUNT = SiteFood.At(level, percent),
            ITEMID = new[] { SpeedUps + level / 3, CaravanSeal },
            RATE = new[] { 20, 10 },
            ITEMNUMMIN = new[] { 1, 1 },
            ITEMNUMMAX = new[] { 2, level },
            MONSTER_ID = monster,
        };
    }

    /// <summary>
    /// Level sets what the row shows and the action cost of a common camp; strength sets troops and
    /// loot.
    /// </summary>
    private static object Camp(int id, int level, int strength, bool forAlliance)
    {
        // Troops improve every two steps of strength and loot every four. Alliance camps multiply
        // soldiers and most loot by four.
        var (troopTier, lootTier, many) = ((strength + 1) / 2, (strength - 1) / 4, forAlliance ? 4 : 1);
        // Packs climb from one to four, then start over as the loot tier rises. An alliance camp
        // of level 2 has strength 6, hence loot tier 1 and 2 * 4 = 8 packs.
        var packs = (1 + (strength - 1) % 4) * many;
        // The three arms split the soldiers 50, 30 and 20 percent, and the troop tier is added to
        // the class: strength 15 fields 108, 208 and 308.
        return new
        {
            ID = id,
            LEVEL = level,
            ACTION = forAlliance ? 60 : 20 + 2 * level,
            TROOPS_SET = new[] { (100, 50), (200, 30), (300, 20) }
                .Select(((int Class, int Share) arm) => (arm.Class + troopTier, CampSoldiers.At(strength, arm.Share * many))),
            COMMON_REWARDS_CLIENT = new[]
            {
                (RewardKind.Item, FoodPacks + lootTier, packs), (RewardKind.Item, WoodPacks + lootTier, packs),
                (RewardKind.Item, SpeedUps + lootTier, many), (RewardKind.Item, forAlliance ? GoldSeal : CaravanSeal, 1 + lootTier),
            },
            CLASS = forAlliance,
        };
    }
}
