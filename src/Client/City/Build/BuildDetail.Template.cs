namespace Zyr.City;

public sealed partial class BuildDetail
{
    private const int ColumnX = 392, ColumnWidth = 584, ColumnHeight = 412, Gap = 14;
    private const int ButtonWidth = 280, ButtonY = -500, TipGap = 10;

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
            view.effect = new BuildEffect(ColumnWidth - 16).At(8, 0),
            view.infoEffect = BuildInfoEffect.Create(ColumnWidth).At(0, -6),
            view.lblEffect = Kit.Paragraph(ColumnWidth - 16, I18n.T("building.watchtower.tips")).At(8, -4),
            view.cost = BuildCost.Create(ColumnWidth),
            view.descPlate = Kit.Inset(
                ColumnWidth,
                0,
                view.lblDesc = Kit.Text().Toned(Tone.Soft).Wrap(ColumnWidth - 60).Centred(),
                view.lblTips = Kit.Note().Wrap(ColumnWidth - 60).Centred()))
            .WithEdgeShadows(out view.shadow).At(ColumnX, -20),
        view.group = Kit.Group(
            view.btnBuild = Kit.PrimaryButton(view.OnBuild).Wide(ButtonWidth).WithPrice(out view.lblBuildTime, "ico_time")
                .Marked("BuildButton").At(ButtonWidth / 2f, ButtonY),
            view.btnBuildNow = Kit.GoldButton(view.OnBuildNow).Wide(ButtonWidth).WithPrice(out view.lblBuildGold)
                .At(ColumnWidth - ButtonWidth / 2f, ButtonY)).At(ColumnX, 0),
        view.noBuildGroup = Kit.RowPlate(
            ColumnWidth,
            80,
            Kit.Icon("ico_requirement", 44).At(38, -39),
            view.lblNote = Kit.Text().Toned(Tone.Bad).Leading().Fit(350).At(72, -39),
            view.btnGoTo = Kit.PlainButton(view.OnGoto, I18n.T("common.goto")).Small(140).At(ColumnWidth - 84, -39))
            .At(ColumnX, ButtonY + 40));
}
