/*
 * Holds one row of troop or trap data, a field to a column, and turns groups of columns into typed
 * costs, requirements, rewards and advantages on request. List cells stay as text until a Parse
 * method reads them, and the row keeps no parsed result. ParseCost joins the number columns with
 * the counts that StoneCount takes from the two training-stone cells.
 */
using ZyrClient;

namespace Zyr.Contracts;

/// <summary>One tier of a troop or trap.</summary>
public sealed class UnitsGDS
{
    public int ID;
    public int TYPE;
    public string TYPE_NAME = "";
    public int LEVEL;
    public string NAME = "";
    public int INSTANT_TRAIN;
    public int INSTANT_HEAL;
    public float ATTACK;
    public float DEFENSE;
    public int HP;
    public int RANGE;
    public float SPEED;
    public float LOAD;
    public float UPKEEP;
    public int REQ_BUILDING;
    public int REQ_BUILDING_LV;
    public string REQUIREMENTS = "";
    public int REQ_SCIENCE;
    public int REQ_SCIENCE_LV;
    public int REWARD_XP;
    public int REWARD_POWER;
    public string REWARD = "";
    public int COST_TIME;
    public int COST_TIME_HEAL;
    public int COST_FOOD;
    public int COST_FOOD_HEAL;
    public int COST_WOOD;
    public int COST_WOOD_HEAL;
    public int COST_STONE;
    public int COST_STONE_HEAL;
    public int COST_ORE;
    public int COST_ORE_HEAL;
    /// <summary>
    /// ParseCost works from the number columns above and reads neither this text nor COST_HEAL, so
    /// changing only these leaves its result as it was.
    /// </summary>
    public string COST = "";
    public string COST_HEAL = "";
    public string COST_TRAINING_STONE = "";
    public string COST_TRAINING_STONE_HEAL = "";
    public int SECOND_TYPE;
    public int SECOND_TYPE_LV;
    public float ATTACKSPEED;
    public string ADVANTAGE_TYPE_1 = "";
    public int ADV_ATK_1;
    public int ADV_DEF_1;
    public string ADV_SECONDTYPE_2 = "";
    public int ADV_ATK_2;
    public int ADV_DEF_2;
    public string ADV_SECONDTYPE_3 = "";
    public int ADV_ATK_3;
    public int ADV_DEF_3;
    public float ATK_ALLIANCE_BUILDING_VALUE;

    /// <summary>Training and healing costs. Unlike those of buildings, costs of zero are listed.</summary>
    public Dictionary<CostConstants, int> ParseCost() => new (CostConstants Kind, int Amount)[]
    {
        (CostConstants.COST_TIME, COST_TIME), (CostConstants.COST_TIME_HEAL, COST_TIME_HEAL),
        (CostConstants.COST_FOOD, COST_FOOD), (CostConstants.COST_FOOD_HEAL, COST_FOOD_HEAL),
        (CostConstants.COST_WOOD, COST_WOOD), (CostConstants.COST_WOOD_HEAL, COST_WOOD_HEAL),
        (CostConstants.COST_STONE, COST_STONE), (CostConstants.COST_STONE_HEAL, COST_STONE_HEAL),
        (CostConstants.COST_ORE, COST_ORE), (CostConstants.COST_ORE_HEAL, COST_ORE_HEAL),
        (CostConstants.COST_ITEM, StoneCount(ParseCostTrainingStone())),
        (CostConstants.COST_ITEM_HEAL, StoneCount(ParseCostTrainingStoneHeal())),
    }.Where(cost => cost.Amount >= 0).ToDictionary();

    /// <summary>
    /// StoneCount turns a null result into 0, so ParseCost still lists COST_ITEM.
    /// </summary>
    public int[][]? ParseCostTrainingStone() => ListCell.ParseIfList<int>(COST_TRAINING_STONE);

    public int[][]? ParseCostTrainingStoneHeal() => ListCell.ParseIfList<int>(COST_TRAINING_STONE_HEAL);

    /// <summary>
    /// Only the one building and its level go in; REQ_SCIENCE, REQ_SCIENCE_LV and REQUIREMENTS are
    /// not part of the result.
    /// </summary>
    public RequireVO ParseRequire() => Amounts.Buildings((REQ_BUILDING, REQ_BUILDING_LV));

    /// <summary>
    /// Built from the two number columns; the REWARD text is not read.
    /// </summary>
    public Dictionary<RewardConstatns, int> ParseReward() => Amounts.Rewards(REWARD_XP, REWARD_POWER);

    /// <summary>
    /// The ADV_ATK and ADV_DEF columns are left out, so a caller reads those from the row itself.
    /// </summary>
    public Dictionary<TroopAdvantageType, List<int>> ParseAdvantage() => new()
    {
        [TroopAdvantageType.FIRST] = [.. ListCell.ParseFlat<int>(ADVANTAGE_TYPE_1)],
        [TroopAdvantageType.SECOND] = [.. ListCell.ParseFlat<int>(ADV_SECONDTYPE_2)],
        [TroopAdvantageType.THIRD] = [.. ListCell.ParseFlat<int>(ADV_SECONDTYPE_3)],
    };

    /// <summary>
    /// Takes the second number of the first entry and ignores later entries: [{7,20},{8,5}] gives
    /// 20. Null, an empty list or a first entry of fewer than two numbers gives 0.
    /// </summary>
    private static int StoneCount(int[][]? stones) => stones is [[_, var count, ..], ..] ? count : 0;
}
