namespace Zyr.UI;

/// <summary>Gives its node a short shake every few seconds, to draw the eye.</summary>
public sealed class TweenShake : Component
{
    private const float Degrees = 15, Seconds = 0.3f;

    public float delay = 5;

    protected override void Start() => Every(delay, delay + Seconds, () =>
        Tween.Value(Node, 1, 0, Seconds, strength => Node.LocalAngles = new Vector3(0, 0, Chance.Range(-Degrees, Degrees) * strength)));
}
