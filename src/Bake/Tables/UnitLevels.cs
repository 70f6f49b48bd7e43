/*
 * Fills GDS_units_levels with a row for each tier of each troop class, then with the trap rows.
 * Troop and Trap both start from Priced, which reads the tier curves for costs, healing and
 * rewards, and then set identity, requirements and fighting values. The local Add builds NAME from
 * ID, so a unit must have its ID before it gets there. A trap has a level of its own, which
 * TierOfTrap turns into the tier used for the curves.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>Ten tiers of each troop class and five of each trap. A class takes its share of the tier curves.</summary>
internal sealed class UnitLevels : ITableGenerator
{
    /// <summary>
    /// Level 5 falls on tier 9. A sixth level would ask for tier 11, past the ten entries of
    /// PowerOfTier, and Priced would throw.
    /// </summary>
    private const int TrapTiers = 5;
    private const int FirstAdvancedTier = 9;
    private const int TrainingStone = 40404;
    private const int FirstTrapResearch = 4101;
    private const double HealShare = 0.3;
    private const int Advantage = 30;

    /// <summary>
    /// Both arrays are read at tier - 1 and must stay equally long: PowerOfTier sets how many troop
    /// tiers are made, and each looks up a building level here.
    /// </summary>
    private static readonly int[] BuildingLevelOfTier = [1, 4, 7, 10, 13, 16, 19, 22, 26, 30];
    private static readonly int[] PowerOfTier = [2, 4, 7, 11, 16, 22, 30, 40, 52, 66];

    private static readonly Curve Seconds = new((1, 1), (2, 2), (5, 7), (10, 32));
    private static readonly Curve Strength = new((1, 10), (2, 16), (5, 45), (10, 150));
    private static readonly Curve Load = new((1, 20), (10, 60));
    private static readonly Curve FoodOrWood = new((1, 20), (2, 32), (5, 100), (10, 420));
    private static readonly Curve Stone = new((3, 3), (5, 10), (10, 60));
    private static readonly Curve Ore = new((5, 2), (10, 16));

    public void Generate(Catalog catalog)
    {
        var table = catalog.Table("GDS_units_levels", RowClass.Header<UnitsGDS>());
        foreach (var kind in catalog.Read("tables/army/troop_classes.csv"))
        {
            for (var tier = 1; tier <= PowerOfTier.Length; tier++)
                Add(Troop(kind, tier));
        }

        var trapKinds = catalog.Read("tables/army/trap_kinds.csv");
        for (var index = 0; index < TrapTiers * trapKinds.Count; index++)
        {
            // Traps go level by level, with all kinds inside each. With three kinds, index 4 is
            // the second kind at level 2.
            var (kind, level) = (trapKinds[index % trapKinds.Count], index / trapKinds.Count + 1);
            Add(Trap(kind, level, index));
        }

        void Add(UnitsGDS unit)
        {
            unit.NAME = $"troops.{unit.ID}.name";
            table.Add(unit);
        }
    }

    private static int TierOfTrap(int level) => 2 * level - 1;

    private static UnitsGDS Troop(Row kind, int tier)
    {
        var unit = Priced(kind, tier);
        unit.TYPE = kind.Int("TYPE");
        // TYPE 3 at tier 10 becomes 310.
        unit.ID = unit.TYPE * 100 + tier;
        unit.LEVEL = tier;
        unit.REQ_BUILDING = kind.Int("BUILDING");
        unit.REQ_BUILDING_LV = BuildingLevelOfTier[tier - 1];
        unit.ATTACK = Strength.At(tier, kind.Number("ATTACK"));
        unit.DEFENSE = Strength.At(tier, kind.Number("DEFENSE"));
        unit.HP = Strength.At(tier, kind.Number("HP"));
        unit.RANGE = kind.Int("RANGE");
        unit.SPEED = kind.Int("SPEED");
        unit.LOAD = Load.At(tier, kind.Number("LOAD"));
        unit.UPKEEP = tier / 10f;
        unit.ATK_ALLIANCE_BUILDING_VALUE = tier / 10f;
        // Tier 9 costs "[{40404,1}]" and tier 10 "[{40404,2}]"; the doubled braces print as
        // literal ones.
        if (tier >= FirstAdvancedTier)
            unit.COST_TRAINING_STONE = $"[{{{TrainingStone},{tier - FirstAdvancedTier + 1}}}]";
        return unit;
    }

    // Traps never march or eat, and each level of them is unlocked by a research.
    private static UnitsGDS Trap(Row kind, int level, int index)
    {
        var tier = TierOfTrap(level);
        var unit = Priced(kind, tier);
        unit.TYPE = TroopTypeConstants.TRAP;
        // The number follows the row order of trap_kinds.csv, so adding or moving a kind there
        // renumbers traps.
        unit.ID = TroopTypeConstants.FIRST_TRAP_ID + 1 + index;
        unit.LEVEL = level;
        (unit.REQ_BUILDING, unit.REQ_BUILDING_LV) = (BuildingConstants.WALLS, 1);
        (unit.REQ_SCIENCE, unit.REQ_SCIENCE_LV) = (FirstTrapResearch + level - 1, 1);
        unit.ATTACK = Strength.At(tier, percent: 150);
        unit.DEFENSE = unit.HP = Strength.At(tier, percent: 70);
        unit.RANGE = 1;
        return unit;
    }

    /// <summary>
    /// Healing takes the same curves at 30 percent of the class's share, and its time is held to at
    /// least 1, which matters at the lowest tiers.
    /// </summary>
    private static UnitsGDS Priced(Row kind, int tier) => new()
    {
        TYPE_NAME = kind["NAME"],
        ATTACKSPEED = 1,
        ADVANTAGE_TYPE_1 = $"[{kind["BEATS"]}]",
        ADV_ATK_1 = Advantage,
        REWARD_POWER = PowerOfTier[tier - 1],
        REWARD_XP = tier,
        COST_TIME = Seconds.At(tier),
        COST_FOOD = FoodOrWood.At(tier, kind.Number("FOOD")),
        COST_WOOD = FoodOrWood.At(tier, kind.Number("WOOD")),
        COST_STONE = Stone.At(tier, kind.Number("STONE")),
        COST_ORE = Ore.At(tier, kind.Number("ORE")),
        COST_TIME_HEAL = Math.Max(1, Seconds.At(tier, 100 * HealShare)),
        COST_FOOD_HEAL = FoodOrWood.At(tier, kind.Number("FOOD") * HealShare),
        COST_WOOD_HEAL = FoodOrWood.At(tier, kind.Number("WOOD") * HealShare),
        COST_STONE_HEAL = Stone.At(tier, kind.Number("STONE") * HealShare),
        COST_ORE_HEAL = Ore.At(tier, kind.Number("ORE") * HealShare),
    };
}
