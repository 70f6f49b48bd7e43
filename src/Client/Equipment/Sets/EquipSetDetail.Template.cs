/*
 * Builds the set detail: a panel for the set on the left, its six pieces on the right, and the
 * bonus table with the storage box button below. Piece and Table do more than lay out, as they
 * fill the equips, lblbouns and sides arrays that initData later writes to. The template must
 * therefore have run before initData is called. Positions are derived from the constants, with y
 * falling as one goes down.
 */
namespace Zyr.Equipment;

public sealed partial class EquipSetDetail
{
    private const int Left = 20, Top = -16, Width = 1060, InfoWidth = 330, InfoHeight = 280;
    /// <summary>
    /// The pieces take what the info panel and a gap of 16 leave: they start at 366 and are 714
    /// wide.
    /// </summary>
    private const int PiecesX = Left + InfoWidth + 16, PiecesWidth = Width - InfoWidth - 16, CellSide = 96;
    private const int TableY = Top - InfoHeight - 14, TitleColumn = 370, RowHeight = 58;

    /// <summary>Under each piece its name, with a gap before the piece below.</summary>
    private const int PieceNameRoom = 36;
    /// <summary>
    /// The width left of the title column, shared by the qualities: (1060 - 370) / 6 = 115.
    /// </summary>
    private const int ValueColumn = (Width - TitleColumn) / Qualities;

    [Template(ContentID.EQUIP_SET_DETAIL_CONTENT)]
    private static Node Template(EquipSetDetail view) => Kit.Paper(
        Kit.Inset(InfoWidth, InfoHeight,
            Kit.ItemCell(out view.setIcon, 104).At(InfoWidth / 2f, -66),
            view.lblSetName = Kit.Heading().Fit(InfoWidth - 30).At(InfoWidth / 2f, -140),
            view.lblSetLevel = Kit.Text().Toned(Tone.Soft).At(InfoWidth / 2f, -174),
            view.lblSetDesc = Kit.Paragraph(InfoWidth - 40).Set(label => label.Alignment = TextAlignment.Centre)
                .Pivoted(Pivot.Top).At(InfoWidth / 2f, -198)).At(Left, Top),
        Kit.Inset(PiecesWidth, InfoHeight, [.. Enumerable.Range(0, Slots).Select(slot => Piece(view, slot))]).At(PiecesX, Top),
        Kit.PlainButton(view.OnClickStorageBox, I18n.T("storagebox.tab.material")).Small(200).WithIcon("ico_storagebox")
            .At(Left + Width - 110, TableY - 40 - Tiers * RowHeight - 40),
        Table(view).At(Left, TableY));

    /// <summary>The pieces in two rows of three, slot types 1 and 2, 3 and 4, 5 and 6 above one another.</summary>
    private static Node Piece(EquipSetDetail view, int slot)
    {
        // Integer division gives the column and the remainder the row, so slot 3 (type 4) lands in
        // column 1, row 1.
        var (column, row) = (slot / 2, slot % 2);
        // Stored by slot, the same index that initData uses to hand out the pieces.
        var item = view.equips[slot] = new EquipSetDetailtem();
        var cell = Kit.ItemCell(out item.ico, CellSide).WithQuality(out item.quality).At(0, 0);
        item.name = Kit.Text().Small().Fit(200).At(0, -CellSide / 2f - 18);
        // The columns centre on odd sixths of the width: 119, 357 and 595 of 714.
        return Kit.Group(cell.Node, item.name.Node).Set(node => node.Attach(item))
            .At(PiecesWidth / 6f * (2 * column + 1), -14 - CellSide / 2f - row * (CellSide + PieceNameRoom));
    }

    private static Node Table(EquipSetDetail view)
    {
        var rows = new List<Node>
        {
            // The qualities' own colours all read on the night plate at the head of the table.
            Kit.NightPlate(Width, 40,
            [
                (view.lblBonus = Kit.Caption(I18n.T("common.bonus")).Toned(Tone.Gold).Leading().Fit(TitleColumn - 24)).At(16, -20).Node,
                .. Enumerable.Range(1, Qualities).Select(quality => (Node)Kit.Caption(I18n.T($"equipment.quality.{quality}")).Small()
                    .Set(label => label.Color = Utils.getQualityColor(quality))
                    .Fit(ValueColumn - 6).At(TitleColumn + ValueColumn * (quality - 0.5f), -20)),
            ]).Node,
        };
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Index 0 holds the tier's title and 1 to 6 its values, so a quality serves as its own
            // index.
            var labels = view.lblbouns[tier];
            var cells = new List<Node> { (labels[0] = Kit.Text().Small().Leading().Fit(TitleColumn - 24)).At(16, -RowHeight / 2f).Node };
            for (var quality = 1; quality <= Qualities; quality++)
            {
                // The middle of the quality's column, as in the head above: 427.5 for quality 1.
                var x = TitleColumn + ValueColumn * (quality - 0.5f);
                // Starts hidden; setBuff shows it when the tier is in force at this quality. Entry
                // 0 of sides is not filled, since the title has no mark.
                cells.Add(view.sides[tier][quality] = Kit.Sprite("cell_select", ValueColumn - 10, RowHeight - 12).At(x, -RowHeight / 2f)
                    .Named("side").Node.Hidden());
                cells.Add((labels[quality] = Kit.Text().Small().Fit(ValueColumn - 12)).At(x, -RowHeight / 2f).Node);
            }

            rows.Add(Kit.TableRow(Width, RowHeight, tier, [.. cells]).At(0, -40 - tier * RowHeight).Node);
        }

        return Kit.Group([.. rows]);
    }
}
