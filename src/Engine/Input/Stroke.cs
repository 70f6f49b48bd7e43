namespace Zyr.Engine;

/// <summary>
/// One finger from where it went down to where it lifts, told a tap or a drag by how far it has wandered: a drag however fast it went,
/// even when the whole of it fell between two frames, and a drag for good once it is one, as a finger that comes back makes no tap.
/// </summary>
public struct Stroke(Vector2 start, float slack = Stroke.DefaultSlack)
{
    /// <summary>How far a finger may wander, in pixels, and still tap.</summary>
    public const float DefaultSlack = 24;

    public Vector2 Start { get; } = start;

    public bool IsDrag { get; private set; }

    /// <summary>Follows the finger to a point; true from the point on which it is a drag.</summary>
    public bool Reach(Vector2 position) => IsDrag |= Vector2.Distance(Start, position) > slack;
}
