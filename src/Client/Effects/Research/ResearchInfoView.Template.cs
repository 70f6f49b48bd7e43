/*
 * Lays out the window of one research and fills the view's fields: the portrait with its gains on
 * the left, a scrolling column of texts and costs on the right, and the actions below it. Several
 * parts share a place because initData shows them by turns. The gains of the next level give way
 * to the total power, the cost to the note of completion, and the buttons to the requirement or
 * the running job. Texts and states stay empty here until initData sets them.
 */
namespace Zyr.Effects;

public sealed partial class ResearchInfoView
{
    /// <summary>
    /// The column starts 16 right of the portrait, as 20 + 300 + 16 = 336, and ends at 980. From
    /// its top at -20 it reaches down to -432, just above the busy note and the buttons. Two
    /// buttons of 290 leave 64 of the column's 644 between them.
    /// </summary>
    private const int SideWidth = 300, ColumnX = 336, ColumnWidth = 644, ColumnHeight = 412, ButtonWidth = 290, ButtonY = -494;

    /// <summary>Down to the foot of the buttons' room, which a complete research does not need.</summary>
    private const int CompleteColumnHeight = 516;

    /// <summary>
    /// The portrait spans -20 to -320, so the time stands 24 above its foot. The label belongs to
    /// the buttons' group, which starts at 336, and therefore has a negative x: -166 there is 170
    /// on the paper, the portrait's middle.
    /// </summary>
    private const int OriginalTimeY = -296;

    /// <summary>
    /// The table is as wide as the plates above it. It starts 8 below the note of completion, which
    /// runs from -176 to -288. Ten levels and the heading take 11 * 36 = 396, more than the column
    /// has left, so the player scrolls to the last ones.
    /// </summary>
    private const int TableWidth = ColumnWidth - 8, LevelRowHeight = 36, LevelsY = -296;

    public static readonly ContentKey<ResearchNode> Content = new(ContentID.RESEARCHINFOVIEW_CONTENT);

    /// <summary>
    /// The rank plate starts at -78, and the view sets its height to 150 or 86. It then ends at
    /// -228 or -164, in both cases 12 above what follows: the cost at -240 or the note of
    /// completion at -176. A change to either height must move its neighbour too.
    /// </summary>
    [Template(ContentID.RESEARCHINFOVIEW_CONTENT)]
    private static Node Template(ResearchInfoView view) => Kit.Paper(
        Kit.Portrait(out _, SideWidth, 300).At(20, -20).Holding(
            (view.mainResearch = ResearchNode.Create("", withName: false).Get<ResearchNode>()!).Node.At(SideWidth / 2f, -116)
                .Set(node => node.LocalScale = new Vector3(1.5f, 1.5f, 1)),
            view.detailButton = Kit.PlainButton(view.OnClickResearchInfo, I18n.T("common.details")).Small(150).At(SideWidth / 2f, -236)),
        view.nextsGO = Kit.RowPlate(
            SideWidth,
            112,
            Kit.Icon("ico_xp", 40).At(36, -32),
            Kit.Text($"{I18n.T("common.xp")}: ").Leading().At(64, -32),
            view.nextExpNumberLabel = Kit.Text().Toned(Tone.Good).Leading().At(180, -32),
            Kit.Icon("hud_power", 40).At(36, -80),
            Kit.Text($"{I18n.T("common.power")}: ").Leading().At(64, -80),
            view.nextPowerNumberLabel = Kit.Text().Toned(Tone.Good).Leading().At(180, -80)).At(20, -332),
        view.totalGO = Kit.RowPlate(
            SideWidth,
            64,
            Kit.Icon("hud_power", 40).At(36, -32),
            view.totalPowerLabel = Kit.Text().Leading().Fit(SideWidth - 80).At(64, -32)).At(20, -332),
        view.column = Kit.ScrollArea(
            out view.scrollView,
            ColumnWidth,
            ColumnHeight,
            view.researchDescLabel = Kit.Paragraph(ColumnWidth - 24).At(12, -6),
            view.rankPlate = Kit.Inset(ColumnWidth - 8, 150,
                view.thisRankLabel = Kit.Text().Leading().Fit(ColumnWidth - 60).At(24, -26),
                view.thisRankProgress = Kit.Bar(ColumnWidth - 48, BarColor.Gold, 20).At(ColumnWidth / 2f - 4, -56),
                view.next_rank = Kit.Group(
                    view.nextRankLabel = Kit.Text().Leading().Fit(ColumnWidth - 60).At(24, -96),
                    view.nextRankProgress = Kit.Bar(ColumnWidth - 48, BarColor.Green, 20).At(ColumnWidth / 2f - 4, -126))).At(4, -78),
            (view.cost = BuildCost.Create(ColumnWidth - 8)).Node.At(4, -240),
            view.donePlate = Kit.Inset(
                ColumnWidth - 8,
                112,
                Kit.Icon("research_max", 72).At(60, -56),
                Kit.Text(I18n.T("research.done")).Toned(Tone.Soft).Leading().Wrap(ColumnWidth - 140).At(112, -56)).At(4, -176),
            view.levels = Kit.Group().At(4, LevelsY))
            .WithEdgeShadows(out view.shadow).At(ColumnX, -20),
        view.busyObject = Kit.Note(I18n.T("common.busy")).Toned(Tone.Bad).At(ColumnX + ButtonWidth / 2f, -437),
        view.buttonsGO = Kit.Group(
            Kit.Pair(
                view.btnResearch = Kit.PrimaryButton(view.OnClickResearch, I18n.T("common.research")).Wide(ButtonWidth)
                    .WithPrice(out view.researchTimeLabel, "ico_time").Marked("DoResearch"),
                view.btnInstant = Kit.GoldButton(view.OnClickInstantResearch, I18n.T("common.instant.research")).Wide(ButtonWidth)
                    .WithPrice(out view.instantResearchGoldLabel),
                ColumnWidth / 2f,
                ButtonY,
                ColumnWidth - ButtonWidth),
            // The time before bonuses stands at the foot of the portrait, as under a building's picture, and comes and goes with
            // the buttons; under them it would touch the frame.
            view.lblOriginalTime = Kit.Caption().Small().At(20 + SideWidth / 2f - ColumnX, OriginalTimeY)).At(ColumnX, 0),
        view.requirementGO = Kit.DarkPlate(
            ColumnWidth,
            88,
            Kit.Icon("ico_requirement", 48).At(44, -44),
            view.requirementLabel = Kit.Caption().Leading().Wrap(ColumnWidth - 110, maxLines: 2).At(80, -44)).At(ColumnX, -452),
        view.workerGroup = Kit.Group(
            (view.workerBar = WorkerSpeedAndCancelBar.Create(ColumnWidth)).Node).At(ColumnX, -440));
}
