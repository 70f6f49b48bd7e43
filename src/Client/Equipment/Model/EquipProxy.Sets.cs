/*
 * Works out which set tiers the worn pieces earn and keeps their effects registered in the
 * property engine. currEquipedSetBonus is the record of what is registered, so SeedEquipedList
 * calls RemoveSetEffects before the worn pieces change and AddSetEffects after. The buff and power
 * totals read the same list.
 */
using static Zyr.Contracts.PropertySourceConstants;

namespace Zyr.Equipment;

public partial class EquipProxy
{
    /// <summary>The set tiers that the worn pieces earn.</summary>
    public List<SetTier> currEquipedSetBonus { get; private set; } = [];

    /// <summary>
    /// Without a castle the level counts as 0, which is below any positive unlock level.
    /// </summary>
    public bool IsLockEquipSet => (CityProxy.Instance.City.getCastleBuilding()?.level ?? 0) < GameConfigGDS.equip_set_unlock_level;

    public EquipSetGDS? getEquipSetGDS(int equip_id) => GDSManager.Instance.GetSetOf(equip_id);

    public int[] getIncludeEquip(EquipSetGDS row) => row.Pieces;

    public float[][]? getSetBuff2(EquipSetGDS? row) => row?.ParseSetBuff2();

    public float[][]? getSetBuff4(EquipSetGDS? row) => row?.ParseSetBuff4();

    public float[][]? getSetBuff6(EquipSetGDS? row) => row?.ParseSetBuff6();

    /// <summary>What the worn sets add to one property on a base value.</summary>
    public float getEquipSetAppointBuff(PropertyConstants property, float baseValue) => currEquipedSetBonus.Aggregate(0f, (sum, tier) =>
        sum + PropertyProxy.Instance.getSourceAppointBuff(tier.Row.EQUIP_SET_ID, tier.Pieces, EQUITMENT_SET, property, baseValue));

    public int getEquipSetPower() => currEquipedSetBonus.Sum(tier => tier.Power);

    /// <summary>The power of the worn pieces, their gems and their sets.</summary>
    public int equipmentsPower() => getEquipSetPower() + Worn.Sum(piece =>
        (piece.equipmentBuffGDS?.REWARD_POWER ?? 0) + (piece.Gems ?? []).Sum(gem => GDSManager.Instance.GetGemGDS(gem)?.GEM_POWER ?? 0));

    /// <summary>
    /// Must run while currEquipedSetBonus still holds the old tiers; once AddSetEffects has
    /// replaced the list, they can no longer be named for removal.
    /// </summary>
    private void RemoveSetEffects() =>
        currEquipedSetBonus.ForEach(tier => PropertyProxy.Instance.removeEffect(tier.Row.EQUIP_SET_ID, tier.Pieces, EQUITMENT_SET));

    private void AddSetEffects(List<long> worn)
    {
        // A worn id that is not among the owned pieces becomes design id 0 here rather than being
        // left out.
        currEquipedSetBonus = SetBonus.Of(GDSManager.Instance, worn.ConvertAll(getPlayerEquipID));
        currEquipedSetBonus.ForEach(tier => PropertyProxy.Instance.addUpdateEffect(tier.Row.EQUIP_SET_ID, tier.Pieces, EQUITMENT_SET));
    }
}
