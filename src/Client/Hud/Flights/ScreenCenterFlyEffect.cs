namespace Zyr.Hud;

/// <summary>
/// Announces a change of power or experience in the middle of the screen, a moment after it is made, and sends each gain to its
/// counter as a comet.
/// </summary>
public sealed class ScreenCenterFlyEffect() : FlyEffect(ExpPowerFlyIcon.Lines)
{
    private const float WaitSeconds = 2.2f;
    private const float duration = 1.5f;
    private const float SecondsPerUnit = 0.5f;
    private const int OverTheWindows = 1001;

    /// <summary>How often a gain held back by a window that tells it looks whether the window has gone.</summary>
    private const float HeldSeconds = 0.5f;

    /// <summary>
    /// The windows that tell the gains of what they offer in their own rows, which a gain flying over the windows would cross: the
    /// level-up card, and the windows of a building and of troops to train, which stay open after a purchase made at once to offer
    /// the next.
    /// </summary>
    private static readonly string[] TellingWindows =
        [WindowID.PLAYERLEVELUPVIEW_DIALOG, WindowID.UPGRADE_BUILDING, WindowID.CREATE_BUILDING, WindowID.TRAIN_TROOPS];

    /// <summary>The same of a content that other windows show in their turn: a research, which its trees open in theirs.</summary>
    private static readonly string[] TellingContents = [ContentID.RESEARCHINFOVIEW_CONTENT];

    private static readonly Vector3 EXP_LOCAL_POS = new(-16, -38, 0), POWER_LOCAL_POS = new(-16, 12, 0), MIDDLE_LOCAL_POS = new(-16, -8, 0);
    private static readonly Color ExpColor = new(0.6431373f, 0.5254902f, 1), PowerColor = new(0, 0.78039217f, 1);
    private static readonly Curve SlowStart = new((0, 0), (0.5f, 0.15f), (1, 1));

    private long heldExp, heldPower;
    private bool isHolding;

    public void expPowerFly(long diffExp, long diffPower)
    {
        if (diffExp != 0 || diffPower != 0)
            After(WaitSeconds, () => Display(diffExp, diffPower));
    }

    private void Display(long diffExp, long diffPower)
    {
        // What flies waits until such a window is gone, and what waited meanwhile comes as one gain rather than as many on one spot.
        if (ZyrFrameManager.Instance.ZyrFrame is { } frame
            && (TellingWindows.Any(frame.HasWindow) || TellingContents.Contains(frame.CurrentWindow?.CurrentContentId)))
        {
            if (!isHolding)
                After(HeldSeconds, DisplayHeld);
            (heldExp, heldPower, isHolding) = (heldExp + diffExp, heldPower + diffPower, true);
            return;
        }
        var icon = (ExpPowerFlyIcon)collectResTween(new Flight(Vector3.Zero, Vector3.Zero, duration));
        if (diffPower != 0)
            icon.power.Show(diffPower, diffExp == 0 ? MIDDLE_LOCAL_POS : POWER_LOCAL_POS);
        if (diffExp != 0)
            icon.exp.Show(diffExp, diffPower == 0 ? MIDDLE_LOCAL_POS : EXP_LOCAL_POS);
        icon.Fade.Duration = duration;
        icon.Fade.PlayForward();

        var comets = 0;
        if (diffPower > 0)
            SendComet(comets++, icon.power.Icon.Node.Position, Hud.resource.lblPower, PowerColor, DefaultNotication.COLLECT_POWER_EFFECT);
        if (diffExp > 0)
            SendComet(comets, icon.exp.Icon.Node.Position, Hud.avatar.avatarIco, ExpColor, DefaultNotication.COLLECT_XP_EFFECT);
    }

    private void DisplayHeld()
    {
        var (exp, power) = (heldExp, heldPower);
        (heldExp, heldPower, isHolding) = (0, 0, false);
        if (exp != 0 || power != 0)
            Display(exp, power);
    }

    private void SendComet(
        int index, Vector3 from, Node target, Color color, Note<DefaultNotication> arrival) => After(1 + 0.1f * index, () =>
    {
        var to = target.Position with { Z = from.Z };
        var tail = Hud.Node.ToLocalVector(from - to);
        var way = new PositionTween
        {
            InWorld = true,
            From = from,
            To = to,
            Duration = Vector3.Distance(from, to) * SecondsPerUnit,
            Easing = SlowStart.Evaluate,
        };
        var comet = new Node(arrival.Name).With(way, new Particles
        {
            Texture = Resources.RequireTexture("Textures/Effects/mote"),
            Tint = color,
            Additive = true,
            SortingOrder = OverTheWindows,
            Burst = 4,
            Rate = 60,
            Duration = float.PositiveInfinity,
            Life = 0.5f,
            StartSize = 30,
            Growth = 0.3f,
            Area = new(18),
            Spin = 200,
            Speed = 11,
            Spread = 28,
            Direction = MathF.Atan2(tail.Y, tail.X) / Numbers.DegreesToRadians,
        });
        Hud.Node.Add(comet);
        way.Finished += () =>
        {
            Facade.Instance.SendNotification(arrival);
            comet.Destroy();
        };
        way.PlayForward();
    });
}
