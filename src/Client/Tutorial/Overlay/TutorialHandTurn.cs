namespace Zyr.Tutorial;

/// <summary>
/// Turns a highlight's hand when the screen's edge would cut it off: from below for a target high on the screen whose highlight
/// brings the hand from above, and from above for one low on it, slanted towards the screen's middle, since straight above a
/// button at the foot of a window lie its cost, its time or its description. A hand that comes from the side of a target along
/// the top or the bottom edge, which would hang half off the screen, comes from below or from above instead.
/// </summary>
public sealed class TutorialHandTurn : Component
{
    /// <summary>Screen pixels that a hand beside its target takes.</summary>
    private const float Room = 170;

    /// <summary>Screen pixels above and below its target that a hand from the side takes.</summary>
    private const float SideRoom = 60;

    /// <summary>Degrees from straight above that a hand coming down on a target low on the screen leans towards the middle.</summary>
    private const float Slant = 65;

    private float turned;

    protected override void LateUpdate()
    {
        if (Node.Parent is not { } target || Camera.ForLayer(Node.Layer) is not { } camera)
            return;
        var at = camera.WorldToScreen(target.Position).AsVector2();
        var y = at.Y;
        var turn = (target.LocalAngles.Z % 360 + 360) % 360;
        var wanted = turn switch
        {
            < 45 or > 315 => y < Room ? 180 - TowardsTheMiddle(camera, target, at) * Slant : 0,
            > 135 and < 225 => y > Screen.Height - Room ? 180 : 0,
            _ when y > Screen.Height - SideRoom => -turn,
            _ when y < SideRoom => 180 - turn,
            _ => 0,
        };
        if (wanted != turned)
            Node.LocalAngles = new Vector3(0, 0, turned = wanted);
    }

    /// <summary>
    /// The sign of the lean that carries the hand from above the target towards the screen's middle. A positive one carries it to
    /// the target's local right, which a mirrored overlay shows on the left.
    /// </summary>
    private static int TowardsTheMiddle(Camera camera, Node target, Vector2 at)
    {
        var localRightIsScreenRight = camera.WorldToScreen(target.ToWorld(Vector3.UnitX)).X > at.X;
        var middleIsRight = at.X < Screen.Width / 2f;
        return localRightIsScreenRight == middleIsRight ? 1 : -1;
    }
}
