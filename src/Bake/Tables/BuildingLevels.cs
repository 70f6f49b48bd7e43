/*
 * Builds the level table of the buildings from two CSV files, one with each type's percentages of
 * the shared curves and one with its effects. For each type and level, Costs creates the row,
 * Require adds the buildings that must stand first, and AddEffects fills the effect columns before
 * the row joins the table. Building IDs come from the GDS_buildings table, so that must be in the
 * catalog before Generate runs.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>
/// The forty levels of every building. The curves are the castle's, and each type takes its share of them.
/// Up to level 4 every job fits into the builder's free five minutes, so the first quarter of an hour has no waiting.
/// </summary>
internal sealed class BuildingLevels : ITableGenerator
{
    private const int Levels = 40;
    private const int FirstLevelWithSecondRequirement = 3;
    private const int EffectColumns = 4;
    private const int Blueprint = 40401;

    /// <summary>
    /// Step 4 takes 270 seconds, so a TIME share above 111 percent would push it past the free five
    /// minutes.
    /// </summary>
    private static readonly Curve Seconds =
        new((1, 20), (2, 45), (3, 120), (4, 270), (5, 420), (6, 600), (10, 2400), (15, 10_800), (20, 32_400), (30, 129_600), (40, 345_600));

    private static readonly Curve FoodOrWood =
        new((1, 500), (2, 900), (5, 4000), (10, 32_000), (15, 180_000), (20, 750_000), (30, 6_000_000), (40, 30_000_000));

    /// <summary>
    /// A curve is 0 before its first anchor, so no stone is asked below step 7, and no ore below
    /// step 12.
    /// </summary>
    private static readonly Curve Stone = new((7, 800), (10, 4000), (15, 30_000), (20, 150_000), (30, 1_200_000), (40, 6_000_000));
    private static readonly Curve Ore = new((12, 1000), (15, 5000), (20, 32_000), (30, 300_000), (40, 1_500_000));
    private static readonly Curve Experience = new((1, 60), (5, 400), (10, 2000), (20, 20_000), (30, 100_000), (40, 400_000));
    private static readonly Curve Power = new((1, 200), (5, 1500), (10, 7000), (20, 60_000), (30, 300_000), (40, 1_000_000));

    public void Generate(Catalog catalog)
    {
        var table = catalog.Table("GDS_building_levels", RowClass.Header<BuildingLevelGDS>());
        // Each TYPE must be unique here, and a type in the cost file that has no building throws
        // on lookup. A type without effects just gets an empty group.
        var ids = catalog.Find("GDS_buildings")!.Rows.ToDictionary(row => row["TYPE"], row => row.Int("ID"));
        var effects = catalog.Read("tables/city/building_effects.csv").ToLookup(row => row["TYPE"]);
        foreach (var type in catalog.Read("tables/city/building_costs.csv"))
        {
            for (var level = 1; level <= Levels; level++)
            {
                var row = Costs(type, ids[type["TYPE"]], level);
                Require(row, type, ids);
                AddEffects(row, effects[type["TYPE"]]);
                table.Add(row);
            }
        }
    }

    private static BuildingLevelGDS Costs(Row type, int id, int level)
    {
        // The wonder starts where the castle that unlocks it stands, and catches up with the curves by the last level.
        var first = id == BuildingConstants.MIRACLE ? type.Int("FROM_CASTLE") - 5 : 1;
        // For other types first is 1 and step equals level. With FROM_CASTLE 20 the wonder has
        // first 15: level 1 reads step 15, level 2 still 15 by integer division, and level 40
        // reads 40.
        var step = first + (level - 1) * (Levels - first) / (Levels - 1);
        // With BLUEPRINTS_FROM 30, level 29 needs none, level 30 needs 1 and level 40 needs 11. A
        // value of 0 turns blueprints off.
        var blueprints = type.Int("BLUEPRINTS_FROM") is > 0 and var from ? Math.Max(0, level - from + 1) : 0;
        return new()
        {
            ID = id,
            TYPE = type["TYPE"],
            LEVEL = level,
            COST_TIME = Math.Max(5, Seconds.At(step, type.Number("TIME"))),
            COST_FOOD = FoodOrWood.At(step, type.Number("FOOD")),
            COST_WOOD = FoodOrWood.At(step, type.Number("WOOD")),
            COST_STONE = Stone.At(step, type.Number("STONE")),
            COST_ORE = Ore.At(step, type.Number("ORE")),
            COST_ITEM = blueprints > 0 ? Blueprint : 0,
            COST_ITEM_CNT = blueprints,
            REWARD_XP = Experience.At(step, type.Number("TIME")),
            REWARD_POWER = Power.At(step, type.Number("TIME")) + level,
        };
    }

    // Nothing outgrows the castle, and the castle waits for its walls.
    private static void Require(BuildingLevelGDS row, Row type, Dictionary<string, int> ids)
    {
        // With FROM_CASTLE 10, levels 1 to 10 all need castle 10, and level 11 needs castle 11.
        var castle = Math.Max(row.LEVEL, type.Int("FROM_CASTLE"));
        if (row.ID != BuildingConstants.CASTLE && castle > 1)
            (row.REQ_BUILDING1, row.REQ_BUILDING1_LV) = (BuildingConstants.CASTLE, castle);
        if (row.LEVEL < FirstLevelWithSecondRequirement)
            return;

        // The castle skipped the requirement above, so the first slot is free. Castle 10 needs
        // walls 9, which need castle 9, so the two climb in turn. This holds only while the walls'
        // FROM_CASTLE is at most 2; with 3, castle 3 and walls 2 would wait for each other.
        if (row.ID == BuildingConstants.CASTLE)
            (row.REQ_BUILDING1, row.REQ_BUILDING1_LV) = (BuildingConstants.WALLS, row.LEVEL - 1);
        if (type["ALSO_NEEDS"].Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, ..] turns)
        {
            // The names take turns by level: of two, the first is needed at level 3, the second at
            // 4, the first again at 5. Each must be a known TYPE, or the lookup throws.
            row.REQ_BUILDING2 = ids[turns[(row.LEVEL - FirstLevelWithSecondRequirement) % turns.Length]];
            row.REQ_BUILDING2_LV = row.LEVEL - 1;
        }
    }

    private static void AddEffects(BuildingLevelGDS row, IEnumerable<Row> definitions)
    {
        // The zero pairs guarantee four entries to read, so unused columns hold 0. A fifth effect
        // would be dropped without an error.
        var effects = definitions.Select(effect => (Code(effect), Curve.Parse(effect["CURVE"]).At(row.LEVEL)))
            .Concat(Enumerable.Repeat((0, 0), EffectColumns))
            .ToList();
        (row.EFFECT_1, row.EFFECT_1_VALUE) = effects[0];
        (row.EFFECT_2, row.EFFECT_2_VALUE) = effects[1];
        (row.EFFECT_3, row.EFFECT_3_VALUE) = effects[2];
        (row.EFFECT_4, row.EFFECT_4_VALUE) = effects[3];
    }

    private static int Code(Row effect)
    {
        var property = (int)Enum.Parse<PropertyConstants>(effect["PROPERTY"]);
        return effect["KIND"] switch
        {
            "own" => property,
            "percent" => property * 10 + Effect.PercentKind,
            "flat" => property * 10 + Effect.FlatKind,
            var other => throw new ContentException(effect.Origin, $"Unknown kind '{other}'."),
        };
    }
}
