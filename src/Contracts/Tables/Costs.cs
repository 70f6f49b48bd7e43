namespace Zyr.Contracts;

/// <summary>The resources of a city.</summary>
public enum ResourceConstants { ANY, FOOD, WOOD, STONE, ORE, SLIVER, GOLD }

/// <summary>The keys of a cost. Those of the four resources have the values of their <see cref="ResourceConstants"/>.</summary>
public enum CostConstants
{
    COST_TIME, COST_FOOD, COST_WOOD, COST_STONE, COST_ORE,
    COST_TIME_HEAL, COST_FOOD_HEAL, COST_WOOD_HEAL, COST_STONE_HEAL, COST_ORE_HEAL,
    COST_ITEM, COST_ITEM_2, COST_ITEM_HEAL, COST_ITEM_2_HEAL,
}

/// <summary>What finishing a building or a troop earns.</summary>
public enum RewardConstatns { REWARD_XP, REWARD_POWER }

/// <summary>The three lists of troops that a troop fights well against.</summary>
public enum TroopAdvantageType { FIRST = 1, SECOND, THIRD }

/// <summary>What all costs have in common.</summary>
public static class Costs
{
    /// <summary>The order in which resources are listed.</summary>
    public static IReadOnlyList<CostConstants> ResourceOrder { get; } =
        [CostConstants.COST_WOOD, CostConstants.COST_FOOD, CostConstants.COST_STONE, CostConstants.COST_ORE];
}
