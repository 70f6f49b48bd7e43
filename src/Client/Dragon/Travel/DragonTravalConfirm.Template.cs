/*
 * Lays out the travel window: the dragon's portrait on the left, and on the right a column with
 * two groups in the same place. SetData shows travalGroup at home and travalingGroup on the road,
 * never both. The description and btnSet stand outside the groups because both states set their
 * text; on the road the description is emptied, as lblTravalDesc takes its place.
 */
namespace Zyr.Dragon;

public sealed partial class DragonTravalConfirm
{
    public static readonly ContentKey<DragonVO> Content = new(ContentID.DRAGON_TRAVAL_CONFIRM);

    /// <summary>
    /// The list is 5 * (76 + 12) = 440 wide, a little more than the column, and from 272 it ends at
    /// 712, just inside the 720 of the sheet.
    /// </summary>
    private const int Width = 720, Height = 400, PortraitSide = 230, ColumnX = 272, ColumnWidth = 424, CellSide = 76, Rows = 5;
    private const float FigureScale = 1.7f;

    [Template(ContentID.DRAGON_TRAVAL_CONFIRM)]
    private static Node Template(DragonTravalConfirm view) => Kit.Paper(
        Width, Height,
        Kit.Portrait(out _, PortraitSide, PortraitSide + 40).At(24, -24).Holding(
            view.dragonFigure = new Figure { Depth = 2 }.At(PortraitSide / 2f, -PortraitSide + 10)),
        view.lblDesc = Kit.Paragraph(ColumnWidth).At(ColumnX, -28),
        view.travalGroup = Kit.Group(
            view.listView = Kit.ListView(Rows * (CellSide + 12), CellSide + 12, view.itemTemplate = AttackMonsterItem.Create(CellSide), Movement.Horizontal)
                .At(ColumnX, -140),
            view.empty = Kit.Icon("ico_dragon_travel", 72).At(ColumnX + ColumnWidth / 2f, -180).Node),
        view.travalingGroup = Kit.Group(
            view.lblTravalDesc = Kit.Heading().Fit(ColumnWidth).At(ColumnX + ColumnWidth / 2f, -40),
            view.lblCenterDesc = Kit.Text().Fit(ColumnWidth).At(ColumnX + ColumnWidth / 2f, -110),
            view.btnGotomap = Kit.RoundButton("ico_dragoneye_0", view.GotoMap).Marked("GotoMapBtn").At(ColumnX + ColumnWidth / 2f, -196),
            // The eye alone does not say that it leads to the map, which the travelling dragon lays open to sight.
            Kit.Text(I18n.T("dialogs.dragontraval.gotomap")).Small().Fit(ColumnWidth).At(ColumnX + ColumnWidth / 2f, -254)),
        view.btnSet = Kit.PrimaryButton(view.OnClick).WithCaption(out view.lblBtn).Wide(220).Marked("ConfirmTravel")
            .At(ColumnX + ColumnWidth / 2f, -Height + 50));
}
