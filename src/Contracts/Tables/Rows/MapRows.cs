using ZyrClient;

namespace Zyr.Contracts;

/// <summary>A level of a resource site on the map.</summary>
public sealed class ResourcesLevelGDS
{
    public int ID;
    public string TYPE = "";
    public int RESOURCE_TYPE;
    public int LEVEL;
    public int AMOUNT;
    public int RESOURCE_VALUE;
    public string ITEMID = "";
    public string RATE = "";
    public string ITEMNUMMIN = "";
    public string ITEMNUMMAX = "";
    public int MONSTER_ID;

    public int[] itemIds => ListCell.ParseFlat<int>(ITEMID);
}

/// <summary>A building in the field, and the bonus for holding it.</summary>
public sealed class FieldBuildingGDS : ZyrClientVO
{
    public int FIELD_BUILDING_ID;
    public int BUILDING_TYPE;
    public int TARGET_TYPE;
    public int TARGET_PARAM1;
    public string TARGET_BONUS = "";
    public int BUILDING_VIEW;

    private int[]? effects;

    public int EFFECT_1 => Effects[0];

    public int EFFECT_1_VALUE => Effects[1];

    private int[] Effects => effects ??= ListCell.Parse<int>(TARGET_BONUS)[0];
}

/// <summary>The food it takes to scout a target of some level.</summary>
public sealed class ScoutCostGDS
{
    public int LEVEL;
    public int FOOD;
}

/// <summary>A monster of the map. Read by column position.</summary>
public sealed class MonsterGDS
{
    public int ID;
    public int TYPE;
    public int LEVEL;
    public int AVATAR;
    public string NAME = "";
    public int BUY_RADIUS;
    public int HP_MAX;
    public int LIFE_TIME;
    public int DEFENSE;
    public int STAMINA_COST;
    public int HP_PERCENT_H;
    public int HP_PERCENT_L;
    public int EXP_H;
    public int EXP_L;
    public string BUILD_COST = "";
    public string ITEM_DROP = "";
    public string RANDOM_DROP = "";
    public string H_NUM_DROP1 = "";
    public string L_NUM_DROP1 = "";
    public int H_PER_DROP1;
    public int L_PER_DROP1;
    public int MATERIAL_ID;
    public int MATERIAL_NUM;
    public int MATERIAL_RANDOM;
    public string ALLIANCE_GIFT = "";

    /// <summary>The resources of <see cref="BUILD_COST"/> as [type, amount] pairs, in listing order.</summary>
    public List<long[]> ParseCostList() => [.. ParseCost().Select(cost => new[] { (long)cost.Key, cost.Value })];

    /// <summary>The resources of <see cref="BUILD_COST"/> in listing order; only the first entry of each type counts.</summary>
    public Dictionary<CostConstants, long> ParseCost()
    {
        var entries = ListCell.Parse<long>(BUILD_COST);
        return Costs.ResourceOrder
            .SelectMany(type => entries.Where(entry => entry[0] == RewardKind.Resource && entry[1] == (long)type).Take(1))
            .ToDictionary(entry => (CostConstants)entry[1], entry => entry[2]);
    }
}

/// <summary>A barbarian camp. Read by column position.</summary>
public sealed class CampsiteGDS
{
    public int ID;
    public int LEVEL;
    public int ACTION;
    public string TROOPS_SET = "";
    public string COMMON_REWARDS_CLIENT = "";
    [Column(Position = 8, Optional = true)] public int CLASS;

    public int[][] ParseTroops() => ListCell.Parse<int>(TROOPS_SET);

    public int[][] ParseCommonRewards() => ListCell.Parse<int>(COMMON_REWARDS_CLIENT);

    public bool isAllianceCampsite() => CLASS == 1;
}

/// <summary>How far something on the map sees through the fog.</summary>
public sealed class ViewConfigGDS
{
    public int ID;
    public string TYPE = "";
    public int LEVEL;
    public string NAME = "";
    public int OWNER_TYPE;
    public string OWNER_ID = "";
    public int VIEW;
    public int ENDING;
    public int STRENGTH;
}
