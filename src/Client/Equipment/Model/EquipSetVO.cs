/*
 * Collects the rows of one set, one per quality, and takes what they share from a single design.
 * The constructor does both lookups once, and the properties then read the stored design. Tier
 * effects are parsed by EquipProxy for the row that is passed in and joined into text here.
 */
namespace ZyrClient;

/// <summary>One set in all its qualities. Its name, level and order are those of the design of its first piece.</summary>
public class EquipSetVO : ZyrClientVO
{
    private readonly EquipClassGDS? design;

    public EquipSetVO(int equip_set)
    {
        EquipSet = equip_set;
        gdsList = GDSManager.Instance.equipSetGDS.FindAll(row => row.EQUIP_SET == equip_set);
        // A set without rows has no design: its level is then 0, its order -1, and it is not open.
        design = gdsList is [var first, ..] ? GDSManager.Instance.GetDesignOf(first) : null;
    }

    public int EquipSet { get; }

    public List<EquipSetGDS> gdsList { get; }

    public string EquipGroup => design?.EQUIP_GROUP ?? "";

    public int EquipLV => design?.EQUIP_LV ?? 0;

    public bool IsOpen => design?.IS_OPEN == 1;

    public int EquipOrder => design?.EQUIP_GROUP_ORDER ?? -1;

    public string SetName => I18n.T(EquipGroup);

    public string SetDesc => EquipProxy.Instance.getEquipSetDesc(EquipGroup);

    public int[] getIncludeEquip(EquipSetGDS row) => row.Pieces;

    public float[][]? getSetBuff2(EquipSetGDS? row) => EquipProxy.Instance.getSetBuff2(row);

    public float[][]? getSetBuff4(EquipSetGDS? row) => EquipProxy.Instance.getSetBuff4(row);

    public float[][]? getSetBuff6(EquipSetGDS? row) => EquipProxy.Instance.getSetBuff6(row);

    /// <summary>The effects of all three tiers, a line each.</summary>
    public string getEquipBuffsString(EquipSetGDS? row) =>
        (getBuffString(getSetBuff2(row)) + getBuffString(getSetBuff4(row)) + getBuffString(getSetBuff6(row))).TrimEnd('\n');

    /// <summary>
    /// Writes each effect as its name, two spaces and its value; getEquipBuffsString joins the
    /// result for the tiers of 2, 4 and 6.
    /// </summary>
    public string getBuffString(float[][]? buffs) => EffectText.Lines(buffs, row => $"{EffectText.Name(row)}  {EffectText.Value(row)}");
}
