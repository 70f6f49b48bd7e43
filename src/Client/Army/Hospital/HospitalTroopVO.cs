namespace ZyrClient;

/// <summary>The wounded of one unit type and what healing one of them costs. It sorts and lists like any troop record.</summary>
public class HospitalTroopVO : TroopVO
{
    public required TroopVO troopVO;
    public int hold_count;

    /// <summary>Units chosen for healing; the hospital window sets it on its own copies.</summary>
    public int cure_count;

    private int[]? healItem;

    public override int type_id => troopVO.type_id;

    public string Name => troopVO.name;
    public int cost_time_heal => Row.COST_TIME_HEAL;
    public int cost_food_heal => Row.COST_FOOD_HEAL;
    public int cost_wood_heal => Row.COST_WOOD_HEAL;
    public int cost_stone_heal => Row.COST_STONE_HEAL;
    public int cost_ore_heal => Row.COST_ORE_HEAL;

    /// <summary>The item that healing uses up, or 0.</summary>
    public int CostItemID => HealItem[0];

    public int cost_training_stone_heal => CostItemID >= 1 ? HealItem[1] : 0;

    private int[] HealItem => healItem ??= Row.ParseCostTrainingStoneHeal()?.FirstOrDefault() ?? [0, 0];

    public void reset() => healItem = null;
}
