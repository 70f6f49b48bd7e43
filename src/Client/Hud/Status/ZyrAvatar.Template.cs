/*
 * Builds the node tree of the lord's corner and ties its taps to handlers. Build makes the view,
 * then fills its fields while the arguments of Holding are evaluated, calling Portrait and
 * VipBadge for the two composite pieces. The fields stay null until then, so anything that reads
 * them must come after. Marks that depend on the player's state start hidden or empty and are
 * switched by the view's setters.
 */
namespace Zyr.Hud;

public sealed partial class ZyrAvatar
{
    private const int BarWidth = 124;

    /// <summary>The depth of a tutorial's highlight on the avatar: over the portrait, under the plate of the lord's level.</summary>
    public const int HighlightDepth = 1;

    /// <summary>
    /// Works out as 2, with the level's digits one higher at 3, so a highlight at 1 lies beneath
    /// both.
    /// </summary>
    private const int LevelDepth = HighlightDepth + 1;

    /// <summary>Hangs from the screen's corner.</summary>
    internal static ZyrAvatar Build()
    {
        var view = new ZyrAvatar();
        view.Holding(
            view.sliderExp = Kit.Bar(BarWidth, BarColor.Blue, 20).At(172, -64),
            view.sliderStamina = Kit.Bar(BarWidth + 10, BarColor.Gold, 20).At(167, -85),
            view.Portrait().At(64, -64),
            view.VipBadge().At(174, -23),
            view.btnBuff = Kit.RoundButton("", OnClickBuffs, side: 52).At(264, -78).Holding(
                view.buffOff = Kit.Icon("hud_buff_off", 34),
                view.buffOn = Kit.Icon("hud_buff_on", 34).Hidden()),
            view.ashItem = Kit.Picture(42, 42).At(316, -78).Hidden());
        // Has to follow Holding: avatarIco and player_exp are assigned inside Portrait, which runs
        // as an argument above.
        view.collectXPEffects = [HudKit.Flash(view.avatarIco), HudKit.Flash(view.player_exp)];
        return view;
    }

    // Over a tutorial's ring round the badge.
    private static Label VipLabel(string text) => Kit.Caption(text).Small().AtDepth(Kit.UnderCaptionDepth + 1).With(
        HudKit.Pulse(1.1f, isRunning: false),
        new ColorTween { From = Theme.ColorOf(Tone.Gold), To = Theme.GoldFoot, Style = TweenStyle.PingPong });

    /// <summary>
    /// The ring starts at a fill of 0, so the first experience mark eases up from empty.
    /// </summary>
    private Node Portrait() => Kit.Group(
        Kit.Sprite("hud_avatar_ground"),
        avatarIco = Kit.Picture(92, 92),
        Kit.Sprite("hud_avatar_frame").OnTap(OnClickAvatar).With(new TutorialAvatarMarker { ID = "AvatarButton" }),
        player_exp = Kit.Icon("hud_exp_ring", 124).Set(ring => (ring.FillDirection, ring.FillAmount) = (FillDirection.Radial, 0)),
        Kit.Sprite("hud_level", 52, 28).At(0, -54).AtDepth(LevelDepth).Holding(lblLevel = Kit.Caption().Small().AtDepth(LevelDepth + 1)),
        skillStatus = Kit.Icon("hud_skill", 34).At(-42, -40).Hidden());

    private Sprite VipBadge() => Kit.Sprite("hud_gold_pill", 88, 34).OnTap(OnClickVIP).Marked("VipButton").Holding(
        bomb_animation = HudKit.Rays(130).With(new SmallFteVipAnimation()).Hidden(),
        objVIPFlag = Kit.Sprite("hud_vip", 88, 34).Hidden(),
        lblVIP = VipLabel(I18n.T("common.vip")).At(12, 0),
        lblVIPNumber = VipLabel("").At(-20, 0));
}
