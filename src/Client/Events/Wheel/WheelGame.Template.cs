/*
 * Builds the wheel of fortune's node tree and stores its controls in the view's fields. The
 * turning group, with the disc and eight slices, goes to WheelPanel, while the pointer stays
 * outside it and stands still. Beside the wheel are the jackpot plate, the chips, the buttons and
 * the refresh line. Controls that take turns are made together here, and the rest of WheelGame
 * chooses which one shows.
 */
namespace Zyr.Events;

public sealed partial class WheelGame
{
    public static readonly ContentKey Content = new(ContentID.WHEEL_GAME_CONTENT);

    public const string Disc = "Textures/SmallGame/wheel_disc", Pointer = "Textures/SmallGame/wheel_pointer";

    private const int Width = 1100, DiscSide = 520, DiscX = 300, DiscY = -306, SliceReach = 168, SliceCell = 64, SliceCount = 8;
    /// <summary>
    /// The column runs from 620 to 1080 with its middle at 850. MarqueeWidth, 430, is both the clip
    /// width and the run of the winners' line: a text 200 wide starts at 215 + 100 = 315 and wraps
    /// once it passes -315.
    /// </summary>
    private const int ColumnX = 620, ColumnWidth = 460, Middle = ColumnX + ColumnWidth / 2, MarqueeWidth = ColumnWidth - 30;
    /// <summary>
    /// JackpotChangeY is also where setJackpotChangedEffect puts the label back before it rises by
    /// 30, so layout and animation must share it.
    /// </summary>
    private const int RowHeight = 60, ButtonWidth = 300, JackpotChangeY = -70;

    /// <summary>Degrees a second at the start of a spin, so that the wheel stops some four seconds after the draw.</summary>
    private const float SpinSpeed = 640;

    /// <summary>
    /// The spin and free buttons share one place and one click handler; initData shows the paid
    /// one, and updateFreeNextTime swaps in the free one when it is due. The second jackpot button
    /// likewise holds two captions, of which setSecondJackpot shows one.
    /// </summary>
    [Template(ContentID.WHEEL_GAME_CONTENT)]
    private static Node Template(WheelGame view) => Kit.Paper(
        Width, 612,
        Kit.Group(
            Kit.Picture(DiscSide, DiscSide).Set(it => it.Texture = Resources.RequireTexture(Disc)).Node,
            Kit.Group([.. Slices(view)])).With(view.panel = new WheelPanel { v0 = SpinSpeed }).At(DiscX, DiscY)
            .Set(wheel => (view.panel.wheel, view.panel.uprights) = (wheel, view.slices)),
        Kit.Picture(84, 104).Set(it => it.Texture = Resources.RequireTexture(Pointer)).At(DiscX, DiscY + DiscSide / 2f - 30),
        view.helpButton = Kit.HelpButton(view.onClickHelp).At(46, -40),
        Jackpot(view),
        Kit.OwnedRow(ColumnWidth, RowHeight, "ico_wheel_chip", out view.lblCurrBalance, view.onClickAddBalance).At(ColumnX, -250),
        view.secJackpotBtn = Kit.PlainButton(view.onClickSlice).Wide(ButtonWidth).At(Middle, -352).Holding(
            view.go2ndJackpotSingle = Kit.HStack(10, Kit.Icon("wheel_jackpot", 40), view.lbl2ndJackpotCount = Kit.Caption("2 x"),
                Kit.Caption(I18n.T("wheelgame.jackpot"))).Aligned(Align.Centre).Pivoted(Pivot.Centre).Node,
            view.go2ndJackpotDouble = Kit.HStack(10, Kit.Icon("wheel_double", 40), Kit.Caption(I18n.T("wheelgame.doubled")))
                .Aligned(Align.Centre).Pivoted(Pivot.Centre).Node.Hidden()),
        view.spinBtn = Kit.PrimaryButton(view.onClickSpin).WithCaption(out view.lblSpinName).WithPrice(out view.lblSpinBalance, "ico_wheel_chip")
            .Wide(ButtonWidth).At(Middle, -440),
        view.freeBtn = Kit.GoldButton(view.onClickSpin).WithCaption(out view.lblFreeSpin).WithDetail(out view.lblFree)
            .Wide(ButtonWidth).At(Middle, -440).Set(it => it.SetActive(false)),
        Kit.HStack(
                12,
                view.btnRefresh = Kit.RoundButton("wheel_refresh", view.onClickRefresh, side: 52),
                view.lblNextRefreshTime = Kit.Note().Leading())
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(Middle, -520).Node,
        view.lblTip = Kit.Note(I18n.T("tip.wheelgame.refresh")).Wrap(ColumnWidth).Centred().At(Middle, -570),
        (view.helpContent = Kit.HelpPopup()).At(Width / 2f, -306))
        .Set(_ => (view.lblSpinName.Text, view.lblFreeSpin.Text, view.lblFree.Text) = (
            I18n.T("wheelgame.spin"), I18n.T("wheelgame.spin"), I18n.T("common.free")))
        .Set(_ => view.lblSpinBalance.Text = WheelRules.COST_BALANCE.FormatWithComma());

    /// <summary>The jackpot's name and figure, its change, and the winners running along under it.</summary>
    private static Node Jackpot(WheelGame view) => Kit.DarkPlate(
        ColumnWidth, 210,
        Kit.Title(I18n.T("wheelgame.jackpot")).At(ColumnWidth / 2f, -34),
        Kit.HStack(12, Kit.Icon("ico_gold", 48), view.lblJackpotValue = Kit.Title().Large().With(view.jackpotTweenNumber = new TweenNumber()))
            .Aligned(Align.Centre).Pivoted(Pivot.Centre).At(ColumnWidth / 2f, -96).Node,
        view.lblJackpotChanged = Kit.Heading().At(ColumnWidth - 70, JackpotChangeY).Set(it => it.SetActive(false)),
        Kit.Divider(ColumnWidth - 40).At(ColumnWidth / 2f, -140),
        Kit.Group(view.lblHorseRaceLamp = Kit.Caption().Small())
            .With(new Panel { ClipRegion = Rect.Around(default, new(MarqueeWidth, 40)), Depth = 1, StaysAboveParent = true })
            .At(ColumnWidth / 2f, -176)).At(ColumnX, -20).Node;

    /// <summary>Slice k stands at the top when the wheel has turned by -45 degrees k times.</summary>
    private static IEnumerable<Node> Slices(WheelGame view)
    {
        (view.slices, view.jackpots, view.rewardListItems) = (new Node[SliceCount], new Node[SliceCount], new RewardListItem[SliceCount]);
        // As an iterator this runs only while it is enumerated. The spread in Template drains it,
        // so the arrays are full before the later Set hands slices to the panel; enumerating it
        // again would replace them with new nodes.
        for (var slice = 0; slice < SliceCount; slice++)
        {
            // SinCosPi takes its angle in units of pi, hence the division by 180. Slice 0 lies at
            // 90 degrees, the top, and slice 1 at 135 degrees, about (-119, 119), up and to the
            // left. The step of 45 fits eight slices only, so it must change along with
            // SliceCount.
            var (sin, cos) = float.SinCosPi((90 + 45f * slice) / 180);
            var item = view.rewardListItems[slice] = RewardListItem.Create(SliceCell - 12);
            item.Node.At(-SliceCell / 2f, SliceCell / 2f);
            // Prize and jackpot sit in the same slice node, and setRewards shows one or the other,
            // or neither where the state has no entry for the slice.
            var jackpot = view.jackpots[slice] = Kit.Group(
                Kit.Icon("wheel_jackpot", 72).At(0, 6),
                Kit.Caption(I18n.T("wheelgame.jackpot")).Tiny().Fit(96).At(0, -40)).Hidden();
            // The slice node holds both faces, so ShowRefreshed can scale whichever one is showing
            // through this single node.
            yield return view.slices[slice] = Kit.Group(item.Node, jackpot).At(cos * SliceReach, sin * SliceReach);
        }
    }
}
