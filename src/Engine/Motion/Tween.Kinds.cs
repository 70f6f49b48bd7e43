/*
 * Each factory hands the constructor a function that runs once, after any delay, and returns the
 * action that writes every step's value.
 */
namespace Zyr.Engine;

public sealed partial class Tween
{
    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, () => t => apply(float.Lerp(from, to, t)));

    /// <summary>Moves to a local position.</summary>
    public static Tween Move(Node node, Vector3 to, float seconds) =>
        Vector(node, () => node.LocalPosition, to, seconds, value => node.LocalPosition = value);

    public static Tween Scale(Node node, Vector3 to, float seconds) =>
        Vector(node, () => node.LocalScale, to, seconds, value => node.LocalScale = value);

    /// <summary>Turns by angles, which may be more than a full turn.</summary>
    public static Tween RotateBy(Node node, Vector3 angles, float seconds) => new(node, seconds, () =>
    {
        // Each step turns afresh from this start by a share of the angles, so 720 degrees makes
        // two whole turns.
        var from = node.LocalRotation;
        return t => node.LocalRotation = from * Rotation.Euler(angles * t);
    });

    private static Tween Vector(Node node, Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) => new(node, seconds, () =>
    {
        // Read only when the tween begins. At exactly 1 the target itself is written, so no
        // rounding is left.
        var from = read();
        return t => write(t == 1 ? to : from + (to - from) * t);
    });
}
