namespace Zyr.Hud;

/// <summary>Base of the effects that fly an icon to the counter that will show a gain. Positions are in the interface's world.</summary>
public abstract class FlyEffect(Template flyIconPrefab) : Component
{
    /// <summary>The camera size at which an icon starts as large as it ends.</summary>
    protected const float NeutralSize = 10;

    private const int DEPTH = 100;
    private const int PERPENDICULAR_MIN = -40, PERPENDICULAR_MAX = 80;
    private const float DURATION_TIME_MIN = 0.6f, DURATION_TIME_MAX = 1.6f;
    private const float DURATION_LENGTH_MIN = 0.2f, DURATION_LENGTH_MAX = 3;

    protected Chrome Hud => Node.GetInParents<Chrome>()!;

    public static float getDuration(Vector3 resPos, Vector3 desPos) => Numbers.Lerp(
        DURATION_TIME_MIN,
        DURATION_TIME_MAX,
        Numbers.Clamp01((Vector3.Distance(resPos, desPos) - DURATION_LENGTH_MIN) / (DURATION_LENGTH_MAX - DURATION_LENGTH_MIN)));

    /// <summary>
    /// Where a flight from a widget sets out: the middle of its rectangle. A widget's own position is whichever point its pivot
    /// names, the corner of a cell or a list, so a flight is never started from it.
    /// </summary>
    public static Vector3 StartOf(Component from) =>
        (from as Widget ?? from.Node.Get<Widget>()) is { } widget ? widget.WorldCentre : from.Node.Position;

    /// <summary>Behind an open window the main screen is only a blurred still, so whatever moves must be lifted out of it.</summary>
    protected static Vector3 Sharp(Vector3 point) => ZyrScreen.Instance.isBlur() && MathF.Abs(point.Z) < 1
        ? point with { Z = Utils.getChromeUIRootScale() * ZyrScreen.ClearCameraZ }
        : point;

    protected FlyIcon collectResTween(Flight flight)
    {
        var icon = flyIconPrefab.Instantiate(Hud).Get<FlyIcon>()!;
        var (main, turn) = (icon.tweenPositionMain, flight.Index % 2 == 0 ? 1 : -1);
        (main.From, main.To, main.Duration, main.Delay) = (Sharp(flight.From), Sharp(flight.To), flight.Duration, flight.Delay);
        (icon.panel.Depth, icon.Node.Position) = (DEPTH, main.From);
        if (flight.Swings)
            icon.Swing(Chance.Range(PERPENDICULAR_MIN, PERPENDICULAR_MAX) * turn);
        icon.Show(flight.SpriteName, flight.Texture, NeutralSize / flight.OrthographicSize, flight.Spins ? 360 * turn : 0);
        main.PlayForward();
        return icon;
    }

    /// <summary>One icon's way, and its look: a sprite or a texture.</summary>
    /// <param name="OrthographicSize">Of the camera that sees its start, so that it sets out as large as things look there.</param>
    protected readonly record struct Flight(Vector3 From, Vector3 To, float Duration, float OrthographicSize = NeutralSize)
    {
        public string? SpriteName { get; init; }
        public Texture? Texture { get; init; }

        /// <summary>Its place in a burst; odd and even icons turn and swing opposite ways.</summary>
        public int Index { get; init; }

        public float Delay { get; init; }
        public bool Spins { get; init; }
        public bool Swings { get; init; }
    }
}
