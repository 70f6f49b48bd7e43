namespace Zyr.Hud;

public sealed partial class RightButtonList
{
    /// <summary>The column is laid out in generous units and shown smaller, to leave the middle of the screen to the world.</summary>
    private const float ColumnScale = 0.76f;

    private const int DiscSide = 112;
    private const int SignSide = 72;
    private const float DiscHeight = 58;
    private const float ThirdColumn = 2 * SecondColumn - MainColumn;
    private const float BuildersX = 50 - Screen.DesignWidth;
    private const float ColumnX = -6;
    private const float WarsFromFarEnd = 200;
    private const float UnderTheLord = 56;

    /// <summary>Hangs from the middle of its edge. The builders stand across the screen, under the lord.</summary>
    internal static RightButtonList Build()
    {
        var view = new RightButtonList();
        var column = Kit.Group(
            OfferEntry(out view.first, () => view.OnIapHandler).At(MainColumn, FirstRow),
            OfferEntry(out view.second, () => view.OnEIapHandler),
            Kit.Group(OfferEntry(out view.random, () => view.OnIapRandomHandler)).At(0, -RowStep),
            view.lblTopUp = Entry(Sign("hud_topup"), () => view.OnOpenTopupHandler),
            view.lblEvent = Entry(Sign("hud_activity"), () => view.OnOpenEventHandler),
            view.lblEvaGift = Entry(Wobbling(view.btnEvaGift = Sign("hud_present")), () => view.OnEvaGiftHandler),
            view.lblChestTime = Entry(Wobbling(view.btnChest = Kit.Picture(SignSide, SignSide)), () => view.OnOpenChestHandler),
            view.lblDailyIapTime = Entry(Sign("hud_daily"), () => view.OnClickDailyIapHandler).At(MainColumn, FirstRow - 3 * RowStep),
            view.lblDragonTraval = Entry(view.btnDragonEye = Sign("").Marked("GoDragonDialog"), () => view.OnOpenDragonHandler)
                .At(MainColumn, FirstRow - RowStep),
            Kit.Group(
                view.lblThroneWarTip = Entry(Sign("hud_throne"), () => view.OnWar),
                view.lblKVKTime = Entry(Sign("hud_kvk"), () => view.OnWar)).At(ThirdColumn, FirstRow - WarRow));
        column.LocalScale = new Vector3(ColumnScale, ColumnScale, 1);
        return view.Holding(
            column.At(ColumnX, 10),
            view.freeBuildingWorker = BuildingWorkerBar.Build().At(BuildersX, 176).ByEdge(-2, 0),
            view.payBuildingWorker = BuildingWorkerBar.Build().At(BuildersX, 78).ByEdge(-2, 0));
    }

    /// <summary>A clock of days and hours shrinks to the room between two columns rather than run into its neighbour's.</summary>
    private const int EntryRoom = 136;

    /// <param name="handler">Read at the tap, as nobody has subscribed yet.</param>
    private static Label Entry(Node sign, Func<Action?> handler)
    {
        // Over the disc and a tutorial's ring round it.
        var entry = Kit.Caption().Large().Fit(EntryRoom).AtDepth(Kit.UnderCaptionDepth + 1).Hidden();
        entry.Node.LocalScale = new Vector3(EntryScale, EntryScale, 1);
        return entry.Holding(Kit.Sprite("round_btn", DiscSide, DiscSide).OnTap(() => handler()?.Invoke()).At(0, DiscHeight).Holding(sign));
    }

    private static Label OfferEntry(out Offer offer, Func<Action?> handler)
    {
        var (picture, glow) = (Kit.Picture(SignSide, SignSide), HudKit.Rays(176).At(0, DiscHeight).AtDepth(-1));
        offer = new Offer(Entry(picture, handler).Holding(glow), picture, glow);
        return offer.Label;
    }

    private static Sprite Sign(string icon) => Kit.Icon(icon, SignSide);

    private static Node Wobbling(Node sign) => Kit.Group(sign).With(
        new RotationTween { From = new Vector3(0, 0, -7), To = new Vector3(0, 0, 7), Duration = 0.3f, Style = TweenStyle.PingPong },
        HudKit.Pulse(1.12f, isRunning: false));
}
