namespace Zyr.Tutorial;

/// <summary>
/// Turns a highlight's hand to the other side of its target when the screen's edge would cut it off: from above for a target low on
/// the screen, and from below for one high on it whose highlight brings the hand from above.
/// </summary>
public sealed class TutorialHandTurn : Component
{
    /// <summary>Screen pixels that a hand beside its target takes.</summary>
    private const float Room = 170;

    private bool isTurned;

    protected override void LateUpdate()
    {
        if (Node.Parent is not { } target || Camera.ForLayer(Node.Layer) is not { } camera)
            return;
        var y = camera.WorldToScreen(target.Position).Y;
        var turn = (target.LocalAngles.Z % 360 + 360) % 360;
        var isCut = turn switch
        {
            < 45 or > 315 => y < Room,
            > 135 and < 225 => y > Screen.Height - Room,
            _ => false,
        };
        if (isCut != isTurned)
            Node.LocalAngles = new Vector3(0, 0, (isTurned = isCut) ? 180 : 0);
    }
}
