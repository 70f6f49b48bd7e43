namespace Zyr.UI;

/// <summary>Swings its node like a pendulum that hangs from its parent's origin.</summary>
public sealed class DropShadow : Component
{
    public float radius = 0.15f;
    public float maxAngle = 45;
    public float period = 2;

    protected override void Update()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(maxAngle) * (float)Math.Sin(Math.Tau * Time.RealSeconds / period));
        Node.LocalPosition = new Vector3(sin, -cos, 0) * radius;
    }
}
