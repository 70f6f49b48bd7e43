namespace Zyr.Events;

/// <summary>
/// The disc of the wheel, which slows evenly from its start speed to rest on a chosen slice, three turns past it. While the
/// server's answer is awaited it is sent to a slice so far off that it keeps turning; the answer sends it again, from where it is.
/// </summary>
public sealed class WheelPanel : Component
{
    /// <summary>A slice that the wheel takes minutes to reach, for the time before the result is known.</summary>
    public const int FarAway = 999;

    private const float FullTurns = 1080;

    /// <summary>Degrees a second at the start.</summary>
    public float v0 = 360;

    public float eachTriangleAngle = 45;
    public bool isClockwise = true;

    /// <summary>The node that turns, with the slices on it.</summary>
    public Node wheel = null!;

    /// <summary>The slices' prizes, which turn round the middle but stay upright to be read.</summary>
    public Node[] uprights = [];

    private float a;
    private bool spinFlag;
    private float passTime;
    private float localEulerAnglesZ;

    /// <summary>The wheel started, and stopped; the view hears of both.</summary>
    public event Action? SpinStarted, SpinFinished;

    public float Angle => Numbers.Wrap(Rotation.ToEuler(wheel.LocalRotation).Z, 360);

    public bool isSpin() => spinFlag;

    /// <summary>Comes to rest with slice <paramref name="targetTriangle"/> under the pointer, at a turn of -45 degrees for each slice.</summary>
    public void StartSpin(int targetTriangle)
    {
        localEulerAnglesZ = Angle;
        (passTime, spinFlag) = (0, true);
        a = v0 * v0 / (-2 * (localEulerAnglesZ + (eachTriangleAngle * targetTriangle + FullTurns)));
        SpinStarted?.Invoke();
    }

    protected override void Update()
    {
        if (!spinFlag)
            return;
        if (v0 + a * passTime <= 0)
        {
            spinFlag = false;
            SpinFinished?.Invoke();
            return;
        }

        var angle = v0 * passTime + 0.5f * a * passTime * passTime;
        var turn = isClockwise ? localEulerAnglesZ - angle : localEulerAnglesZ + angle;
        wheel.LocalRotation = Rotation.Euler(0, 0, turn);
        foreach (var upright in uprights)
            upright.LocalRotation = Rotation.Euler(0, 0, -turn);
        passTime += Time.Delta;
    }
}
