/*
 * Looks up gems by item id and turns their effects into text columns for display. The getGemName
 * overloads all end in the one that takes an item id, and the columns are built by EffectText from
 * the rows that ParseGemBuff yields. An id that is not in the gem table counts as level 0.
 */
namespace Zyr.Equipment;

public partial class EquipProxy
{
    public bool isGem(int itemID) => GDSManager.Instance.GetGemGDS(itemID) is not null;

    public int getGemLevel(int itemID) => GDSManager.Instance.GetGemGDS(itemID)?.GEM_LEVEL ?? 0;

    public int getGemLevel(EquipGemGDS row) => row.GEM_LEVEL;

    public string getGemClassName(EquipGemGDS row) => I18n.T(row.GEM_CLASS_NAME);

    public string getGemName(int itemID) => $"{ItemProxy.Instance.getItemName(itemID)} (+{getGemLevel(itemID)})";

    public string getGemName(EquipGemVO gem) => getGemName(gem.ID);

    public string getGemName(EquipGemGDS row) => getGemName(row.GEM_ID);

    public string[,] getGemBuffs(int id) => EffectText.Grid(GDSManager.Instance.GetGemGDS(id)?.ParseGemBuff(), EffectText.Value);

    /// <summary>A names column and a values column.</summary>
    public string[] getEquipGemBuffsString(float[][]? rows) =>
        [EffectText.Lines(rows, row => $"{EffectText.Name(row)}: "), EffectText.Lines(rows, EffectText.Value)];

    /// <summary>Three columns: the names, a gem's values, and the values of the gem it fuses into.</summary>
    public string[] diffGemBuffsString(float[][]? current, float[][]? next)
    {
        if (current is null || next is null)
        {
            return ["", "", ""];
        }

        // Rows are paired by position, not by property, so both gems must list their effects in
        // the same order. With {5, 10} now and {5, 15} next, the row {5, 15} supplies the third
        // column; surplus rows of the longer list are dropped.
        var raised = current.Zip(next, (now, then) => new[] { now[0], then[1] }).ToArray();
        return [.. getEquipGemBuffsString(current), EffectText.Lines(raised, EffectText.Value)];
    }
}
