/*
 * Lays out the wall window: the portrait with its fire on the left, and on the right a column with
 * the defence, the repair, the fire's facts and the upgrade. Template creates the nodes and stores
 * in fields those that the rest of the class drives, so it must have run before Init or
 * RefreshFireState. The layout holds the places for the burning and the quiet wall together;
 * RefreshFireState and RefreshRepairState switch between them.
 */
namespace Zyr.Army;

public sealed partial class WallDefenseView
{
    /// <summary>
    /// The picture stands at 20 and is 420 wide, which leaves a gap of 20 before the column at 460.
    /// The column ends at 980 and its middle, used for most centred parts, is 460 + 260 = 720.
    /// </summary>
    private const int PictureWidth = 420, PictureHeight = 516, ColumnX = 460, ColumnWidth = 520;

    /// <summary>How far down the portrait the fire stands: over the wall's picture, with its smoke above it.</summary>
    private const int BlazeMiddle = 210;

    /// <summary>The facts' plate holds the fire's countdown and the button that puts it out only while the wall burns.</summary>
    private const int BurningPlate = 236, QuietPlate = 110;

    public Picture picture = null!;
    /// <summary>
    /// fireBody is the node of firePlate, and burningGroup lies inside it, so hiding the body hides
    /// the countdown and its button too.
    /// </summary>
    public Node fireEffect = null!, fireBody = null!, burningGroup = null!;
    public Sprite firePlate = null!, blaze = null!;
    public Label lblDefense = null!, lblRepairTime = null!, lblCountdown = null!, lblBurningSpeed = null!, lblRepairSpeed = null!;
    public Label lblTips = null!, lblOutFireGold = null!, lblLevel = null!;
    public Slider slider = null!;
    /// <summary>
    /// Fades the bar's foreground between 1 and 0.6. updateDefenceSlider plays it while the defence
    /// is below capacity and otherwise sets the alpha back to 1.
    /// </summary>
    public AlphaTween blink = null!;
    public Button btnRepair = null!, btnInstantRepair = null!, btnOutFire = null!, btnHelp = null!, btnUpgrade = null!;
    public UIHelpContent help = null!;

    public static readonly ContentKey Content = new(ContentID.WALL_DEFENSE);

    /// <summary>
    /// Some parts share room and rely on the state methods to show one at a time. The tip at -160
    /// lies over the repair line and buttons, which RefreshRepairState hides once the defence
    /// reaches capacity, the same test that shows the tip. The fire's plate starts at -272: at 236
    /// high it reaches -508 and covers the upgrade button at -494, which ShowLevel hides during a
    /// fire; at 110 it ends at -382. The closing Set must stay last, since lblOutFireGold is filled
    /// while the arguments are built.
    /// </summary>
    [Template(ContentID.WALL_DEFENSE)]
    private static Node Template(WallDefenseView view) => Kit.Paper(
        Kit.Portrait(out view.picture, PictureWidth, PictureHeight).At(20, -20).Holding(
            Kit.Ribbon(200, out view.lblLevel).At(PictureWidth / 2f, -34),
            view.fireEffect = Blaze(out view.blaze).At(PictureWidth / 2f, -BlazeMiddle)),
        Kit.Ribbon(300, out _, I18n.T("common.defense")).At(ColumnX + ColumnWidth / 2f, -34),
        view.btnHelp = Kit.HelpButton(view.OnHelp).At(ColumnX + ColumnWidth - 24, -34),
        view.lblDefense = Kit.Heading().At(ColumnX + ColumnWidth / 2f, -84),
        view.slider = Kit.Bar(ColumnWidth, BarColor.Blue, height: 30).At(ColumnX + ColumnWidth / 2f, -124)
            .Set(bar => view.blink = bar.Foreground!.Node.Attach(new AlphaTween { From = 1, To = 0.6f, Duration = 0.8f })),
        view.lblRepairTime = Kit.Text().Toned(Tone.Soft).At(ColumnX + ColumnWidth / 2f, -166),
        Kit.Pair(
            view.btnRepair = Kit.PrimaryButton(view.OnRepair, I18n.T("common.repair")).Wide(240),
            view.btnInstantRepair = Kit.GoldButton(view.OnInstantRepair, I18n.T("common.instant.repair")).Wide(240),
            ColumnX + ColumnWidth / 2f,
            -222,
            ColumnWidth - 248),
        view.fireBody = (view.firePlate = Kit.RowPlate(
            ColumnWidth,
            BurningPlate,
            Line("wall.burning.speed", out view.lblBurningSpeed, "ico_onfire").At(0, -10),
            Line("wall.repair.speed", out view.lblRepairSpeed, "ico_worker_repair").At(0, -60),
            view.burningGroup = Kit.Group(
                Line("wall.burning.countdown", out view.lblCountdown, "ico_time").At(0, -110),
                view.btnOutFire = Kit.DangerButton(view.OnOutFire, I18n.T("common.extinguish")).Wide(240).WithPrice(out view.lblOutFireGold)
                    .At(ColumnWidth / 2f, -190)))).At(ColumnX, -272).Node,
        view.btnUpgrade = Kit.PrimaryButton(view.OnUpgrade, I18n.T("common.upgrade")).Wide(280).At(ColumnX + ColumnWidth / 2f, -494),
        view.lblTips = Kit.Paragraph(ColumnWidth - 20, I18n.T("wall.intact.tips")).At(ColumnX + 10, -160).Hidden(),
        Kit.Layer((view.help = Kit.HelpPopup()).Node).At(500, -278))
        .Set(_ => view.lblOutFireGold.Text = GameConfigGDS.wall_out_fire_gold);

    /// <summary>
    /// One fact as a row: icon and caption from the left, the value ending 16 short of the column's
    /// right edge, at 504. The value label is handed out empty for RefreshFireState to fill.
    /// Callers place the rows 50 apart, at -10, -60 and -110.
    /// </summary>
    private static Node Line(string captionKey, out Label value, string icon) => Kit.Group(
        Kit.Icon(icon, 32).At(30, -22),
        Kit.Text(I18n.T(captionKey) + ": ").Leading().At(54, -22),
        value = Kit.Text().Toned(Tone.Heading).Trailing().At(ColumnWidth - 16, -22));

    /// <summary>The fire along the battlements, flickering as it burns. Its picture is named only once the wall burns.</summary>
    private static Node Blaze(out Sprite blaze)
    {
        blaze = Kit.Sprite("", 360, 360).Set(sprite => sprite.Upright = true);
        // Started once here and left running; RefreshFireState only switches the node on or off
        // and names the sprite.
        blaze.Node.Attach(new AlphaTween { From = 1, To = 0.82f, Duration = 0.45f, Style = TweenStyle.PingPong }).PlayForward();
        return blaze.Node;
    }
}
