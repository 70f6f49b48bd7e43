/*
 * Shows changes of power and experience as fading lines, then sends a comet for each gain.
 * expPowerFly delays Display, which creates the lines through the base class and hands each gain
 * to SendComet. A loss gets a line but no comet. The arrival notification goes out only when a
 * comet lands, so whatever listens for it reacts at that moment.
 */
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

    private static readonly Vector3 EXP_LOCAL_POS = new(-16, -38, 0), POWER_LOCAL_POS = new(-16, 12, 0), MIDDLE_LOCAL_POS = new(-16, -8, 0);
    private static readonly Color ExpColor = new(0.6431373f, 0.5254902f, 1), PowerColor = new(0, 0.78039217f, 1);
    /// <summary>
    /// Maps the share of time to the share of the way: at half time a comet has covered only 15
    /// percent.
    /// </summary>
    private static readonly Curve SlowStart = new((0, 0), (0.5f, 0.15f), (1, 1));

    public void expPowerFly(long diffExp, long diffPower)
    {
        if (diffExp != 0 || diffPower != 0)
            After(WaitSeconds, () => Display(diffExp, diffPower));
    }

    private void Display(long diffExp, long diffPower)
    {
        // Start and end are the same point, so the icon stands still, and the end of this motion
        // destroys it after 1.5 seconds. The cast holds because the constructor passes the Lines
        // template to the base.
        var icon = (ExpPowerFlyIcon)collectResTween(new Flight(Vector3.Zero, Vector3.Zero, duration));
        // A change that comes alone takes the middle place; two together stand at heights 12 and
        // -38.
        if (diffPower != 0)
            icon.power.Show(diffPower, diffExp == 0 ? MIDDLE_LOCAL_POS : POWER_LOCAL_POS);
        if (diffExp != 0)
            icon.exp.Show(diffExp, diffPower == 0 ? MIDDLE_LOCAL_POS : EXP_LOCAL_POS);
        icon.Fade.Duration = duration;
        icon.Fade.PlayForward();

        // Numbers only the comets really sent: with both gains power leaves after 1 second and
        // experience after 1.1, while experience alone leaves after 1.
        var comets = 0;
        if (diffPower > 0)
            SendComet(comets++, icon.power.Icon.Node.Position, Hud.resource.lblPower, PowerColor, DefaultNotication.COLLECT_POWER_EFFECT);
        if (diffExp > 0)
            SendComet(comets, icon.exp.Icon.Node.Position, Hud.avatar.avatarIco, ExpColor, DefaultNotication.COLLECT_XP_EFFECT);
    }

    /// <summary>
    /// The start is passed as a position, read while the line exists, whereas the target is read at
    /// departure and so may have moved meanwhile.
    /// </summary>
    private void SendComet(
        int index, Vector3 from, Node target, Color color, Note<DefaultNotication> arrival) => After(1 + 0.1f * index, () =>
    {
        var to = target.Position with { Z = from.Z };
        // Points from the target back to the start, so the particles stream out behind the comet.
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
        // The particles have no end of their own, so the comet's node has to be destroyed on
        // arrival.
        way.Finished += () =>
        {
            Facade.Instance.SendNotification(arrival);
            comet.Destroy();
        };
        way.PlayForward();
    });
}
