namespace Zyr.Tutorial;

/// <summary>
/// Turns a highlight's hand to come from above when its target lies so low on the screen that a hand below it would be cut off.
/// </summary>
public sealed class TutorialHandTurn : Component
{
    /// <summary>Screen pixels that a hand below its target takes.</summary>
    private const float Room = 170;

    private bool isTurned;

    protected override void LateUpdate()
    {
        if (Node.Parent is not { } target || Camera.ForLayer(Node.Layer) is not { } camera)
            return;
        var isLow = camera.WorldToScreen(target.Position).Y < Room;
        if (isLow != isTurned)
            Node.LocalAngles = new Vector3(0, 0, (isTurned = isLow) ? 180 : 0);
    }
}
