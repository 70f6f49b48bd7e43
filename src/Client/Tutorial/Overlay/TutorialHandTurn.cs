namespace Zyr.Tutorial;

/// <summary>
/// Turns a highlight's hand when the screen's edge would cut it off: to the other side of its target, from above for a target low
/// on the screen and from below for one high on it; and a hand that comes from the side of a target along the top or the bottom
/// edge, which would hang half off the screen, comes from below or from above instead.
/// </summary>
public sealed class TutorialHandTurn : Component
{
    /// <summary>Screen pixels that a hand beside its target takes.</summary>
    private const float Room = 170;

    /// <summary>Screen pixels above and below its target that a hand from the side takes.</summary>
    private const float SideRoom = 60;

    private float turned;

    protected override void LateUpdate()
    {
        if (Node.Parent is not { } target || Camera.ForLayer(Node.Layer) is not { } camera)
            return;
        var y = camera.WorldToScreen(target.Position).Y;
        var turn = (target.LocalAngles.Z % 360 + 360) % 360;
        var wanted = turn switch
        {
            < 45 or > 315 => y < Room ? 180 : 0,
            > 135 and < 225 => y > Screen.Height - Room ? 180 : 0,
            _ when y > Screen.Height - SideRoom => -turn,
            _ when y < SideRoom => 180 - turn,
            _ => 0,
        };
        if (wanted != turned)
            Node.LocalAngles = new Vector3(0, 0, turned = wanted);
    }
}
