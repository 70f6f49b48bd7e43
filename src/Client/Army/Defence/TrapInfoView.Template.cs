/*
 * Lays out the page on which one kind of trap is ordered: picture and figures on the left,
 * description, costs and order controls on the right. Template fills the view's fields as it
 * builds the nodes, so they are null until it has run. The order, warning and job groups are
 * separate nodes with overlapping places in the right column, which lets each be shown or hidden
 * as a whole. Input goes to the view's own SetTrapTrainNum, Train, TrainNow and OnResearch.
 */
namespace Zyr.Army;

public sealed partial class TrapInfoView
{
    /// <summary>
    /// The left side ends at 20 + 380 = 400, which leaves 20 before the right column. Moving
    /// ButtonY also calls for a look at WarningHeight, since the warning plate covers the buttons'
    /// place, from -262 down to -536.
    /// </summary>
    private const int LeftWidth = 380, ColumnX = 420, ColumnWidth = 560, CostHeight = 50, ButtonY = -486;

    // The picture takes the room of the lines that a trap has not, so that its five figures end where the order's buttons do.
    private const int PortraitHeight = 314;

    /// <summary>A trap that cannot be built says why in the room that the count and the buttons leave, down to the foot of its figures.</summary>
    private const int WarningY = -262, WarningHeight = 274;

    public Picture picture = null!;
    public Label lblDesc = null!, lblFood = null!, lblWood = null!, lblStone = null!, lblOre = null!, lblTime = null!, lblGold = null!;
    public Label labelbusy = null!, lblWarning = null!;
    public TroopInfoPage stats = null!;
    public Node costGroup = null!, orderGroup = null!, warningGroup = null!, jobGroup = null!;
    public CountChooser count = null!;
    public Button btnTrain = null!, btnTrainNow = null!, btnResearch = null!;
    public WorkerSpeedAndCancelBar jobBar = null!;
    /// <summary>
    /// Squeezes the right column to zero width while its height stays. The column's group stands at
    /// its middle, 420 + 280 = 700, and its children are shifted back by 280, so the column closes
    /// towards its centre and not towards its left edge.
    /// </summary>
    public ScaleTween turn = null!;

    /// <summary>
    /// The template below is registered under the same id, and the two must stay equal for the key
    /// to find it.
    /// </summary>
    public static readonly ContentKey<TroopVO> Content = new(ContentID.TRAP_INFO_CONTENT);

    [Template(ContentID.TRAP_INFO_CONTENT)]
    private static Node Template(TrapInfoView view) => Kit.Paper(
        Kit.Portrait(out view.picture, LeftWidth, PortraitHeight).At(20, -16),
        view.stats = TroopInfoPage.Create(LeftWidth, lineHeight: 40, isTrap: true).At(20, -26 - PortraitHeight),
        Kit.Inset(ColumnWidth, 104, view.lblDesc = Kit.Paragraph(ColumnWidth - 32).At(16, -14)).At(ColumnX, -16),
        Kit.Group(
            view.costGroup = Kit.Group(
                Cost(out view.lblFood, "ico_food").At(0, -138),
                Cost(out view.lblWood, "ico_wood").At(ColumnWidth / 2f + 4, -138),
                Cost(out view.lblStone, "ico_stone").At(0, -194),
                Cost(out view.lblOre, "ico_ore").At(ColumnWidth / 2f + 4, -194)).At(-ColumnWidth / 2f, 0),
            view.orderGroup = Kit.Group(
                view.count = CountChooser.Create(ColumnWidth).At(0, -262).Set(chooser =>
                {
                    chooser.Unreadable = 0;
                    chooser.SlidesFromOne = true;
                    chooser.KnobStays = true;
                    // Attached after the settings above, so that none of them can reach
                    // SetTrapTrainNum while the view is still being built.
                    chooser.Changed += view.SetTrapTrainNum;
                }),
                view.labelbusy = Kit.Note(I18n.T("common.busy")).Toned(Tone.Bad).At(ColumnWidth / 2f, -396),
                Kit.Pair(
                    view.btnTrain = Kit.PrimaryButton(view.Train, I18n.T("common.build")).Wide(250).WithPrice(out view.lblTime, "ico_time"),
                    view.btnTrainNow = Kit.GoldButton(view.TrainNow, I18n.T("common.buildnow")).Wide(250).WithPrice(out view.lblGold),
                    ColumnWidth / 2f,
                    ButtonY,
                    280)).At(-ColumnWidth / 2f, 0),
            view.warningGroup = Kit.RowPlate(
                ColumnWidth,
                WarningHeight,
                Kit.Icon("ico_requirement", 72).At(ColumnWidth / 2f, -64),
                view.lblWarning = Kit.Text().Toned(Tone.Bad).Wrap(ColumnWidth - 60).Centred().Pivoted(Pivot.Top).At(ColumnWidth / 2f, -116),
                view.btnResearch = Kit.PlainButton(view.OnResearch, I18n.T("common.research")).Wide(250).At(ColumnWidth / 2f, -212))
                .At(-ColumnWidth / 2f, WarningY).Node,
            view.jobGroup = Kit.Group(view.jobBar = WorkerSpeedAndCancelBar.Create(ColumnWidth)).At(-ColumnWidth / 2f, -138).Hidden())
            .At(ColumnX + ColumnWidth / 2f, 0)
            .Set(group => view.turn = group.Attach(new ScaleTween { To = new Vector3(0, 1, 1), Duration = 0.12f })));

    /// <summary>
    /// Two plates of 560 / 2 - 4 = 276 fill the column: the second starts at 284, which leaves 8
    /// between them. The rows are 56 apart for a height of 50, which leaves 6.
    /// </summary>
    private static Sprite Cost(out Label amount, string icon) => Kit.RowPlate(
        ColumnWidth / 2 - 4,
        CostHeight,
        Kit.Icon(icon, 36).At(28, -CostHeight / 2f),
        amount = Kit.Text().Leading().Fit(180).At(56, -CostHeight / 2f));
}
