namespace Zyr.Core;

/// <summary>
/// Keeps a part of the interface by the edge or the corner of the screen that it stands by at the design size: as the window's
/// shape moves that edge out, the part moves with it, by as much in each direction as the side given (−1, 0 or 1 in x and y).
/// A part inside one that follows the other edge follows this one with a side of ±2. On a very wide screen the sides of the
/// interface keep to the band that <see cref="ScreenInfo"/> gives them, unless the part is one that slides in from the screen's
/// very edge and hides beyond it.
/// </summary>
public sealed class ScreenAnchor(Vector2 side, bool isAtVeryEdge = false) : ScreenShaped
{
    private Vector3 design;

    protected override void Awake() => design = Node.LocalPosition;

    protected override void OnEnable() => Refit();

    protected override void Fit()
    {
        var growth = isAtVeryEdge ? Screen.Growth : ScreenInfo.Growth;
        Node.LocalPosition = design + new Vector3(side * growth, 0);
    }
}
