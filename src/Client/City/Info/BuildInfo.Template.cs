/*
 * Lays out the building window: picture and level bar on the left, and on the right a column of
 * description or work bar, effects and tips above a row of buttons. SetData later fills these
 * controls and decides which of them show.
 */
namespace Zyr.City;

public sealed partial class BuildInfo
{
    /// <summary>
    /// LayButtons spreads the buttons over this column: three stand (560 - 176) / 2 = 192 apart,
    /// which leaves 16 between them.
    /// </summary>
    private const int ColumnX = 420, ColumnWidth = 560, Gap = 14, HeadingGap = 8, ButtonY = -504, ButtonWidth = 176;

    public static readonly ContentKey<BuildingVO> Content = new(ContentID.BUILDING_INFO);

    /// <summary>
    /// The description plate takes the work bar's height because SetData shows exactly one of the
    /// two, and the swap should not change the space used. The upgrade and demolish buttons get no
    /// position here, as LayButtons places whichever are shown; the levels button starts at 892,
    /// where a lone button ends up as well.
    /// </summary>
    [Template(ContentID.BUILDING_INFO)]
    private static Node Template(BuildInfo view) => Kit.Paper(
        Kit.Portrait(out view.ico, 380, 436).At(20, -20),
        Kit.Note(I18n.T("common.level")).At(210, -480),
        view.slider = Kit.Bar(380, BarColor.Gold, height: 30).WithCaption(out view.lblLevel).At(210, -516),
        Kit.VStack(
            Gap,
            view.descPlate = Kit.Plate("row_plate", ColumnWidth, WorkerSpeedAndCancelBar.Height).Holding(
                view.lblDesc = Kit.Text().Wrap(ColumnWidth - 40).Centred().At(ColumnWidth / 2f, -WorkerSpeedAndCancelBar.Height / 2f)).Node,
            view.workerBar = WorkerSpeedAndCancelBar.Create(ColumnWidth),
            view.effectsHeading = Kit.VStack(
                HeadingGap,
                Kit.Ribbon(260, out _, I18n.T("building.effects")),
                view.effect = BuildInfoEffect.Create(ColumnWidth)).Aligned(Align.Centre).Node,
            view.tipsPlate = Kit.Inset(
                ColumnWidth,
                96,
                Kit.Icon("ico_tip", 44).At(36, -48),
                Kit.Text(I18n.T("common.tips") + ":").Toned(Tone.Heading).Leading().At(70, -28),
                view.lblTips = Kit.Note().Leading().Fit(ColumnWidth - 86).At(70, -64)).Node).At(ColumnX, -20),
        view.labelbusy = Kit.Note(I18n.T("building.builder_busy")).Toned(Tone.Bad).At(ColumnX + ColumnWidth / 2f, -456),
        view.btnUpgrade = Kit.PrimaryButton(view.OnUpgrade, I18n.T("common.upgrade")).Wide(ButtonWidth),
        view.btnDestory = Kit.DangerButton(view.OnDestoryBuild, I18n.T("common.demolish")).Wide(ButtonWidth),
        view.btnMore = Kit.PlainButton(view.OnInfo, I18n.T("building.all_levels")).Wide(ButtonWidth).At(ColumnX + ColumnWidth - ButtonWidth / 2f, ButtonY));
}
