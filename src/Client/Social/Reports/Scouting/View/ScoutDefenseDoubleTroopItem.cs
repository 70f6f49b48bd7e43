namespace Zyr.Social;

/// <summary>Two troop types side by side; the second half stays empty after an odd one.</summary>
public sealed class ScoutDefenseDoubleTroopItem : ViewListItem
{
    public ScoutDefenseTroopItem left = null!, right = null!;

    public static ScoutDefenseDoubleTroopItem Prototype() => Kit.Prototype<ScoutDefenseDoubleTroopItem>(cell => Kit.Area(
        ScoutPanel.Width - 12, ScoutDefenseTroopItem.Height,
        ScoutDefenseTroopItem.Build(out cell.left),
        ScoutDefenseTroopItem.Build(out cell.right).At(ScoutDefenseTroopItem.Width + 8, 0)));

    /// <summary>Fills the cells of a list of troops, two to a cell, into a grid.</summary>
    public static int Fill(ScoutDefenseDoubleTroopItem prototype, Grid grid, List<TroopVO> troops, bool isRough)
    {
        var cells = (troops.Count + 1) / 2;
        for (var index = 0; index < cells; index++)
        {
            var cell = ReportParts.CopyOf(prototype, grid.Node).Set(it => it.Node.SetActive(true));
            cell.left.SetData(troops[2 * index], isRough);
            cell.right.Node.SetActive(2 * index + 1 < troops.Count);
            if (2 * index + 1 < troops.Count)
                cell.right.SetData(troops[2 * index + 1], isRough);
        }
        grid.Reposition();
        return cells;
    }
}
