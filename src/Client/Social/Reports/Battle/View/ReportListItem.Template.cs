/*
 * Builds the node tree of a battle row and wires its buttons and its slide tween; SetData and the
 * methods it calls then fill, show and place what is made here. The blocks for resources,
 * trophies, the missing report and protection share the room under the head, because at most one
 * of them is switched on. The troops and bonuses of both sides hang in slide, inside the clipped
 * details node below the two player panels.
 */
namespace Zyr.Social;

public sealed partial class ReportListItem
{
    public static ReportListItem Prototype() => Kit.Prototype<ReportListItem>(Template);

    private static Node Template(ReportListItem row)
    {
        // The x positions are only a start: ChangePos swaps the two columns when the defenders
        // belong on the left.
        var slide = row.slide = Kit.Group(
            (row.attackerTroops = TroopsReport.Create(isRed: true)).Node,
            (row.defenderTroops = TroopsReport.Create(isRed: false)).Node.At(xcoord, 0),
            (row.attackerBonus = BonusReport.Create(ReportParts.ColumnWidth, "common_messagetab_red")).Node,
            (row.defenderBonus = BonusReport.Create(ReportParts.ColumnWidth, "common_messagetab_green")).Node.At(xcoord, 0));
        // From is set in SetDetails, once the height of the content is known. Played forward, the
        // slide comes down from that height to 0; played back, it rises out of the clip region.
        row.detailsTween = slide.Attach(new PositionTween { To = Vector3.Zero, Duration = SlideSeconds, Easing = Ease.CubicOut });
        // TweenComplete flips isOpen and clears istweening; without it OnDetails would ignore each
        // tap after the first.
        row.detailsTween.Finished += row.TweenComplete;
        row.details = Kit.Group(slide).With(row.detailsPanel = new Panel { Depth = 1, StaysAboveParent = true });

        // The icon is kept because OnDetails turns it over, and the button because ShowNoReport
        // hides it.
        var arrow = Kit.PlainButton(row.OnDetails, I18n.T("dialogs.report.details.title")).Wide(260).WithIcon("sign_down");
        (row.btnDetails, row.icoArrow, row.lblDetails) = (arrow, arrow.Icon!, arrow.Caption!);
        row.shardBtn = Kit.PrimaryButton(row.Share, I18n.T("common.share")).Small(170);

        return Kit.ListRow(
            RowWidth, ReportTemplate.ITEM_DEFAULT_HEIGHT,
            row.lblTitle = Kit.Heading().Leading().Set(it => it.MaxWidth = 620).At(20, -36),
            Kit.Group(row.linkCoord = LinkButton.On(Kit.Text().Leading())).At(640, -36),
            row.lblTime = Kit.Note().Trailing().At(RowWidth - 20, -36),
            row.resGroup = Kit.Group((row.resource = ResourceReport.Create()).Node).At(20, -HeadHeight),
            (row.campsite = ReportCampsite.Create()).Node.At(20, -HeadHeight),
            row.noReportGroup = Kit.Group(
                Kit.Plate("red_trans_bg", RowWidth - 40, NoReportHeight - 10).Pivoted(Pivot.TopLeft),
                row.lblNoReportTip = Kit.Text().Toned(Tone.Bad).Wrap(RowWidth - 100, maxLines: 2).At(RowWidth / 2f - 20, -(NoReportHeight - 10) / 2f))
                .At(20, -HeadHeight),
            row.playerInfo = Kit.Group(
                Kit.Portrait(out row.npc_ico, 150, 150).At(0, 0),
                row.lblfailDesc = Kit.Text().Toned(Tone.Bad).Leading().Wrap(RowWidth - 240).At(180, -75)).At(20, -HeadHeight - 10),
            row.otherGroup = Kit.Group(
                (row.attacker = PlayerInfoReport.Create()).Node,
                (row.defender = PlayerInfoReport.Create()).Node.At(xcoord, 0),
                row.btnDetails.Node.At(RowWidth / 2f, -PlayerInfoReport.Height - ButtonRoom / 2f),
                row.shardBtn.Node.At(RowWidth - 100, -PlayerInfoReport.Height - ButtonRoom / 2f),
                row.details));
    }
}
