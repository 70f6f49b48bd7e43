/*
 * Lays out the build window and fills the fields that the other half of the class works with, so
 * it has to run before SetData. The portrait and reward stand on the left, and a scrolling column
 * of effects, cost and description on the right. Below the column, the two buttons and the
 * requirement note share one place, and ShowHold shows one or the other.
 */
namespace Zyr.City;

public sealed partial class BuildDetail
{
    /// <summary>
    /// The column starts 20 to the right of the portrait: 20 + 352 + 20 = 392. ColumnHeight and Gap
    /// also enter ShowDescription, which gives the description 412 - column height - 14 - 7; a
    /// column 250 high leaves it 141. Changing either moves the point at which the description and
    /// hint disappear.
    /// </summary>
    private const int ColumnX = 392, ColumnWidth = 584, ColumnHeight = 412, Gap = 14;
    private const int ButtonWidth = 280, ButtonY = -500, TipGap = 10, TopMargin = 6;

    public static readonly ContentKey<BuildingVO> Content = new(ContentID.BUILDING_DETAIL);

    /// <summary>
    /// The inner stack, column, holds the effects and the cost but not descPlate, because
    /// ShowDescription measures column to find the room left for the plate. Inside column the plate
    /// would count towards its own measure. It starts at height 0 and gets its real height there.
    /// </summary>
    [Template(ContentID.BUILDING_DETAIL)]
    private static Node Template(BuildDetail view) => Kit.Paper(
        Kit.Portrait(out view.ico, 352, ColumnHeight).At(20, -20).Holding(
            Kit.Ribbon(200, out view.lblLevel).At(176, -34),
            view.lblOriginalTime = Kit.Caption().Small().At(176, -386)),
        view.reward = BuildReward.Create(352).At(20, -469),
        Kit.ScrollArea(
            out _,
            ColumnWidth,
            ColumnHeight,
            Kit.VStack(
                Gap,
                view.column = Kit.VStack(
                    Gap,
                    view.effect = new BuildEffect(ColumnWidth - 16),
                    view.infoEffect = BuildInfoEffect.Create(ColumnWidth),
                    view.lblEffect = Kit.Paragraph(ColumnWidth - 16, I18n.T("building.watchtower.tips")),
                    view.cost = BuildCost.Create(ColumnWidth))
                    .Across(ColumnWidth).Aligned(Align.Centre).Set(it => it.Padding = new Insets(0, TopMargin, 0, 0)),
                view.descPlate = Kit.Inset(ColumnWidth, 0).Set(plate => Description(view).Pin(plate, Pivot.Centre))))
            .WithEdgeShadows(out view.shadow).At(ColumnX, -20),
        view.group = Kit.Group(
            Kit.Pair(
                view.btnBuild = Kit.PrimaryButton(view.OnBuild).Wide(ButtonWidth).WithPrice(out view.lblBuildTime, "ico_time").Marked("BuildButton"),
                view.btnBuildNow = Kit.GoldButton(view.OnBuildNow).Wide(ButtonWidth).WithPrice(out view.lblBuildGold),
                ColumnWidth / 2f,
                ButtonY,
                ColumnWidth - ButtonWidth)).At(ColumnX, 0),
        view.noBuildGroup = Kit.RowPlate(
            ColumnWidth,
            80,
            Kit.Icon("ico_requirement", 44).At(38, -39),
            view.lblNote = Kit.Text().Toned(Tone.Bad).Leading().Fit(350).At(72, -39),
            view.btnGoTo = Kit.PlainButton(view.OnGoto, I18n.T("common.goto")).Small(140).At(ColumnWidth - 84, -39))
            .At(ColumnX, ButtonY + 40));

    /// <summary>The building's description and, under it, its hint, together in the middle of the room that they are given.</summary>
    private static Stack Description(BuildDetail view) => Kit.VStack(
        TipGap,
        view.lblDesc = Kit.Text().Toned(Tone.Soft).Wrap(ColumnWidth - 60).Centred(),
        view.lblTips = Kit.Note().Wrap(ColumnWidth - 60).Centred()).Aligned(Align.Centre).Pivoted(Pivot.Centre);
}
