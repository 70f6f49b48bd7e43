namespace Zyr.Tutorial;

/// <summary>
/// Holds a highlight that stands on a target of the city or the map: it faces that scene's camera and keeps the size it has on
/// the overlay, a unit to a pixel of the screen, however far the camera is zoomed.
/// </summary>
public sealed class TutorialSceneHighlight : Component
{
    /// <summary>Over the buildings, their plates and the city's signs.</summary>
    public const int SortingOrder = CityOrder.Overlay + 1;

    /// <summary>Over the buildings, under their plates, so that a building's name and level read over its ring.</summary>
    public const int UnderPlatesOrder = CityOrder.Labels - 1;

    public static Node Holding(Node highlight, int sortingOrder = SortingOrder) =>
        new Node("SceneHighlight").With(new Panel { SortingOrder = sortingOrder }, new TutorialSceneHighlight()).Add(highlight);

    protected override void LateUpdate()
    {
        if (Camera.ForLayer(Node.Layer) is not { } camera || Node.Parent is not { } target)
            return;
        Node.WorldRotation = camera.Node.WorldRotation;
        var (size, parent) = (1 / camera.PixelsPerUnit, target.WorldScale);
        Node.LocalScale = new Vector3(size / parent.X, size / parent.Y, size / parent.Z);
    }
}
