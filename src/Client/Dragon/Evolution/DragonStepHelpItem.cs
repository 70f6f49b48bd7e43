/*
 * Builds and fills one table row, serving both as the fixed header and as the list's prototype.
 * Build must run before SetData, which writes into the labels made there, and a list row needs its
 * ItemIndex set first because the shading depends on it.
 */
namespace Zyr.Dragon;

/// <summary>A row of the stage and step table: the stage, the step and up to three bonuses, the dragon's own row marked.</summary>
public sealed class DragonStepHelpItem : ViewListItem
{
    public const int RowWidth = 900, RowHeight = 50, Cells = 5;
    public const string LIGHT = "common_table_light", DARK = "common_table_dark", SELECT = "common_table_select";

    /// <summary>
    /// One width per cell, adding up to RowWidth: 190 + 110 + 3 × 200 = 900.
    /// </summary>
    private static readonly int[] CellWidths = [190, 110, 200, 200, 200];

    public Sprite bg = null!;
    public Label[] lblData = [];

    public static DragonStepHelpItem Prototype() => Kit.Prototype<DragonStepHelpItem>(row => Build(row, isHead: false));

    public static Node Build(DragonStepHelpItem row, bool isHead)
    {
        var x = 0;
        row.lblData = new Label[Cells];
        var cells = new List<Node>();
        for (var index = 0; index < Cells; index++)
        {
            var label = row.lblData[index] = (isHead ? Kit.Heading().Small() : Kit.Text()).Centred().Fit(CellWidths[index] - 8);
            // Labels are placed by their centre: the first at 95, the second at 190 + 55 = 245.
            cells.Add(label.At(x + CellWidths[index] / 2f, -RowHeight / 2f).Node);
            x += CellWidths[index];
        }

        var root = Kit.Area(RowWidth, RowHeight);
        root.Holding(row.bg = Kit.Sprite(LIGHT, RowWidth, RowHeight).Pivoted(Pivot.TopLeft));
        root.Holding([.. cells]);
        return root.Set(it => it.AddCollider()).Node;
    }

    public int GetHeight() => bg.Height;

    public void SetData(IReadOnlyList<string> data, bool isCurrent, bool isHead)
    {
        foreach (var (index, label) in lblData.Index())
        {
            label.Text = data.ElementAtOrDefault(index) ?? "";
            // Tone and size are written in both cases, so a row that was current before goes back
            // to plain when refilled.
            if (!isHead)
                label.Toned(isCurrent ? Tone.Heading : Tone.Ink).FontSize = isCurrent ? Theme.LargeSize : Theme.NormalSize;
        }

        if (isHead)
            bg.SpriteName = DARK;
        else
            bg.SpriteName = isCurrent ? SELECT : ItemIndex % 2 == 1 ? DARK : LIGHT;
    }
}
