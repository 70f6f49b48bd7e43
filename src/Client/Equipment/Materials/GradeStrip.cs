namespace Zyr.Equipment;

/// <summary>
/// What the combine and decompose pages share: the strip of the six grades, each a cell to choose with the chosen one marked, and the
/// plate that says the chosen grade is short and offers more.
/// </summary>
public static class GradeStrip
{
    private const int Width = 1060, Height = 124, Side = 96;

    public static Sprite Create(GradeCell[] cells, Sprite[] selects, Action<int> choose)
    {
        var strip = Kit.Inset(Width, Height);
        for (var index = 0; index < MaterialGrades.Grades; index++)
        {
            var at = index;
            var cell = cells[index] = GradeCell.Create(Side, withCount: true);
            cell.cell.WithSelection(out selects[index]).OnTap(() => choose(at));
            strip.Holding(cell.cell.At((index + 0.5f) * Width / MaterialGrades.Grades, -Height / 2f).Node);
        }

        return strip;
    }

    public static void Mark(Sprite[] selects, int selected)
    {
        foreach (var (index, select) in selects.Index())
            select.Node.SetActive(index == selected);
    }

    /// <summary>Hidden until a grade falls short; <paramref name="more"/> opens the ways to get more of it.</summary>
    public static Sprite Shortage(int width, Label text, Action more) => Kit.RowPlate(
        width,
        80,
        Kit.Icon("ico_requirement", 44).At(38, -40),
        text.Toned(Tone.Bad).Leading().Fit(400).At(72, -40),
        Kit.PlainButton(more, I18n.T("common.more")).Small(150).At(width - 90, -40));
}
