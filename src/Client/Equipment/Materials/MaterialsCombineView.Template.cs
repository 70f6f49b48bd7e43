/*
 * Lays out the combine page and stores its changeable parts in the view's fields. A loop makes the
 * source cells with their plus and minus buttons, then one paper takes the grade strip, the panel
 * with sources and target, and two groups, for materials and for gems. These groups share the same
 * places, so the gem group starts hidden and only one is meant to show. Buttons call the view's
 * methods or raise its events.
 */
namespace Zyr.Equipment;

public sealed partial class MaterialsCombineView
{
    public const int DiffWidth = 340, DiffRowHeight = 40;
    /// <summary>
    /// The panel spans x 20 to 700 and y -144 to -380, so the text at SideX, 730, begins 30 past
    /// its right edge.
    /// </summary>
    private const int Left = 20, PanelY = -144, PanelWidth = 680, PanelHeight = 236;
    private const int CellSide = 92, CellStep = 110, CellsY = -236, TargetX = 620, SideX = 730, ButtonsY = -452, ButtonWidth = 250;

    [Template(ContentID.EQUIP_MATERIALS_COMBINE_CONTENT)]
    private static Node Template(MaterialsCombineView view)
    {
        var consumption = new List<Node>();
        for (var index = 0; index < Cells; index++)
        {
            // The loop has a single index variable, so a lambda holding it would report the final
            // value, Cells, from each button; at is a fresh copy on each pass. The cells stand at
            // x 100, 210, 320 and so on.
            var (at, x) = (index, Left + 80 + index * CellStep);
            view.cells[index] = GradeCell.Create(CellSide, withCount: false);
            consumption.Add(view.cells[index].cell.At(x, CellsY).Node);
            // The event is read at the tap, so handlers subscribed after the page is built are
            // still reached.
            consumption.Add((view.btnAdds[index] = Kit.PlusButton(() => view.OnAddHandler?.Invoke(at))).At(x, CellsY - 82).Node);
            // Stands on the same spot as the plus button, 82 below the cell's position, so the two
            // would overlap if both were shown.
            consumption.Add((view.btnSubs[index] = Kit.MinusButton(() => view.OnSubHandler?.Invoke(at))).At(x, CellsY - 82).Node);
        }

        // Read after the loop, once At has placed each cell.
        view.cellPositions = [.. view.cells.Select(cell => cell.cell.Node.LocalPosition)];
        view.target = GradeCell.Create(CellSide + 20, withCount: false);
        // The shortage plate starts at y -412 and is 80 high, so it reaches down to -492 and
        // covers the band around -452 where both button pairs stand. It starts hidden, as do the
        // gem group and the success effect.
        return Kit.Paper(
            GradeStrip.Create(view.gridcells, view.gridSelects, view.clickGridCell).At(Left, -8),
            Kit.DarkPlate(PanelWidth, PanelHeight).At(Left, PanelY),
            view.successEffect = Kit.Sprite("cell_select", CellSide + 70, CellSide + 70).At(TargetX, CellsY).Node.Hidden(),
            Kit.Group([.. consumption]),
            Kit.Sprite("sign_next", 44, 44).At(TargetX - 105, CellsY),
            view.target.cell.At(TargetX, CellsY),
            view.lblTargetName = Kit.Caption().Fit(200).At(TargetX, CellsY - 86),
            view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(Left + PanelWidth - 32, PanelY - 32),
            view.objMaterial = Kit.Group(
                Kit.Heading(I18n.T("common.equipment.combine")).Leading().At(SideX, -166),
                Kit.Paragraph(DiffWidth, I18n.T("storage.combine.rule")).At(SideX, -196),
                Kit.Pair(
                    view.btnCombine = Kit.PrimaryButton(view.OnCombine, I18n.T("common.equipment.combine")).Wide(ButtonWidth),
                    view.btnCombineAll = Kit.GoldButton(view.OnCombineAll, I18n.T("common.equipment.combine.all")).Wide(ButtonWidth),
                    Left + PanelWidth / 2f,
                    ButtonsY,
                    ButtonWidth + 40)),
            view.objGem = Kit.Group(
                Kit.Heading(I18n.T("common.bonus")).Leading().At(SideX, -166),
                // The rule follows the bonus lines down, however many the gem has.
                Kit.VStack(
                    18,
                    (view.gridDiff = Kit.VStack(2)).Node,
                    Kit.Divider(DiffWidth).Node,
                    Kit.Paragraph(DiffWidth, I18n.T("storage.gemcombine.rule")).Node).At(SideX, -192),
                Kit.Pair(
                    view.btnFreeCombine = Kit.PrimaryButton(() => view.OnFreeHandler?.Invoke(), I18n.T("gem.combine.free")).Wide(ButtonWidth)
                        .WithDetail(out view.lblFreeRateValue),
                    view.btnSaftyCombine = Kit.GoldButton(() => view.OnSafeHandler?.Invoke(), I18n.T("gem.combine.safe")).Wide(ButtonWidth)
                        .WithDetail(out view.lblSaftyRateValue),
                    Left + PanelWidth / 2f,
                    ButtonsY,
                    ButtonWidth + 40)).Hidden(),
            view.notEnoughBox = GradeStrip.Shortage(PanelWidth, view.lblNotEnough = Kit.Text(), () => view.OnMoreHandler?.Invoke())
                .At(Left, ButtonsY + 40).Node.Hidden(),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
    }
}
