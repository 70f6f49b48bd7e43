namespace Zyr.Equipment;

/// <summary>One effect of the detail window's list: its name and its value, on stripes that alternate.</summary>
public sealed class EquipDetailItem : ViewListItem
{
    public const string TypeName = "EquipDetailItem";
    public const int RowHeight = 44;

    public Sprite odd = null!, even = null!;
    public Label bonusTitle = null!, bonus = null!;

    /// <summary>The stripes meet from row to row as a table's do, and are the row's plate.</summary>
    public static EquipDetailItem Prototype(int width) => Kit.Prototype<EquipDetailItem>(row => Kit.Area(
        width,
        RowHeight,
        row.odd = Kit.TableRow(width, RowHeight, 1),
        row.even = Kit.TableRow(width, RowHeight, 0),
        row.bonusTitle = Kit.Text().Small().Leading().Fit(width - 130).At(14, -RowHeight / 2f),
        row.bonus = Kit.Text().Small().Toned(Tone.Good).Trailing().Fit(110).At(width - 14, -RowHeight / 2f)).Solid());

    /// <summary>Row <paramref name="row"/> of a grid of names and values; the first row is striped as an odd one.</summary>
    public void SetData(string[,] buffs, int row)
    {
        (bonusTitle.Text, bonus.Text) = (buffs[row, 0], buffs[row, 1]);
        odd.Node.SetActive(row % 2 == 0);
        even.Node.SetActive(row % 2 == 1);
    }
}
