/*
 * Shows one dragon per list row, with a fixed set of talent cells beside its picture. Prototype
 * lays out the controls and creates the cells; SetData then writes a dragon into them and can be
 * called again with another, since it sets every control anew or hides it.
 */
namespace Zyr.Dragon;

/// <summary>A dragon of the talent overview: its picture, name and stage, and the talents that its stages bring.</summary>
public sealed class DragonTalentRow : ViewListItem
{
    public const int RowWidth = 952, RowHeight = DragonTalentViewItem.CellHeight + 16, Talents = 3;

    private const int IconSide = 96, CellsX = 330;
    private const float CellPitch = 220;

    public Picture icoDragon = null!;
    public Label lblName = null!, lblStage = null!;
    public DragonTalentViewItem[] cells = [];

    public DragonVO dragon { get; private set; } = null!;

    public static DragonTalentRow Prototype() => Kit.Prototype<DragonTalentRow>(row => Kit.ListRow(
        RowWidth,
        RowHeight,
        Kit.ItemCell(out row.icoDragon, IconSide).At(24 + IconSide / 2f, -RowHeight / 2f),
        row.lblName = Kit.Heading().Leading().Fit(CellsX - IconSide - 50).At(IconSide + 40, -RowHeight / 2f + 20),
        row.lblStage = Kit.Note().Leading().Fit(CellsX - IconSide - 50).At(IconSide + 40, -RowHeight / 2f - 20),
        Kit.Group([.. Cells(row)])));

    /// <summary>
    /// The cells are stored in an array first, so the ones laid out here are the same objects that
    /// SetData fills later. They are placed at x 330, 550 and 770.
    /// </summary>
    private static IEnumerable<Node> Cells(DragonTalentRow row)
    {
        row.cells = [.. Enumerable.Range(0, Talents).Select(_ => new DragonTalentViewItem { offersGoto = true })];
        return row.cells.Select((cell, index) => DragonTalentViewItem.Recipe(cell).At(CellsX + index * CellPitch, -8));
    }

    /// <param name="icon">The picture of the dragon's kind.</param>
    public void SetData(DragonVO shown, Texture? icon)
    {
        dragon = shown;
        icoDragon.Texture = icon;
        lblName.Text = shown.name;
        // An egg has no stage name to show, so a fixed text takes its place.
        lblStage.Text = shown.IsDragon ? $"{I18n.T("common.stage")}: {shown.stageName}" : I18n.T("dialog.dragontalent.egg");
        var talents = shown.TalentList;
        foreach (var (index, cell) in cells.Index())
        {
            // Set both ways, so that a cell hidden for a dragon with fewer talents comes back for
            // the next one.
            cell.Node.SetActive(index < talents.Count);
            if (index < talents.Count)
                cell.SetData(talents[index]);
        }
    }
}
