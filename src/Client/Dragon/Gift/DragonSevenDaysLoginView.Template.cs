/*
 * Builds the layout of the seven-day gift and fills the view's fields, which its other methods use
 * unchecked. The chests and item slots are made once, in order, and UpdateData and SelectDay later
 * match them to days and items by index, hiding those left over.
 */
namespace Zyr.Dragon;

public sealed partial class DragonSevenDaysLoginView
{
    public static readonly ContentKey<DragonVO> Content = new(ContentID.DRAGON_SEVENDAYS_LOGIN_CONTENT);

    /// <summary>
    /// The line runs from the centre of the first chest to that of the last: six steps of 140 make
    /// 840. UpdateData divides by the same width, so day 3 fills 420 / 840, one half.
    /// </summary>
    private const int Days = 7, CellStep = 140, LineWidth = (Days - 1) * CellStep, RowX = 80, Slots = 4, SlotPitch = 100;
    private const int PortraitWidth = 300, PortraitHeight = 300, ColumnX = 360, ColumnWidth = 600;
    private const float FigureScale = 1.6f;

    [Template(ContentID.DRAGON_SEVENDAYS_LOGIN_CONTENT)]
    private static Node Template(DragonSevenDaysLoginView view)
    {
        var row = new Node();
        var slots = new Node();
        for (var day = 0; day < Days; day++)
        {
            var cell = DragonSevenDaysLoginViewCell.Create(day, view.SelectDay);
            view.cells.Add(cell);
            // Half a chest is taken off to put its centre on the line's mark: day 0 starts at 80 -
            // 52 = 28.
            row.Add(cell.Node.Set(it => it.LocalPosition = new(RowX + day * CellStep - DragonSevenDaysLoginViewCell.Side / 2f, 0, 0)));
        }

        for (var slot = 0; slot < Slots; slot++)
        {
            var item = DragonSevenDaysItem.Create();
            view.items.Add(item);
            slots.Add(item.Node.Set(it => it.LocalPosition = new(slot * SlotPitch, 0, 0)));
        }

        return Kit.Paper(
            view.line = Kit.Bar(LineWidth, BarColor.Gold, height: 14).At(RowX + LineWidth / 2f, -82),
            row.Set(it => it.LocalPosition = new(0, -30, 0)),
            Kit.Portrait(out _, PortraitWidth, PortraitHeight).At(20, -200).Holding(
                view.egg = Kit.Picture(180, 180).At(PortraitWidth / 2f, -PortraitHeight / 2f),
                view.dragonIco = new Figure { Depth = 2 }.At(PortraitWidth / 2f, -PortraitHeight + 60)),
            view.lblTips = Kit.Paragraph(ColumnWidth, I18n.T("dialog.dragonsevendaylogin.tips")).At(ColumnX, -200),
            view.grid = slots.Set(it => it.LocalPosition = new(ColumnX, -300, 0)),
            view.btnClaim = Kit.GoldButton(view.OnClaim).WithCaption(out view.lblClaim).Wide(240).At(ColumnX + ColumnWidth / 2f, -460),
            view.indicator = new Node().Set(it => it.LocalPosition = new(ColumnX + ColumnWidth / 2f, -460, 0)));
    }
}
