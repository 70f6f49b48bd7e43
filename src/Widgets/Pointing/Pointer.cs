namespace Zyr.Widgets;

/// <summary>What the pointer is doing to the interface, for code that polls.</summary>
public static class Pointer
{
    /// <summary>Longer than the gap between the two taps of a double tap, shorter than the time a player takes to tap again.</summary>
    public const double DoubleTapSeconds = 0.4;

    /// <summary>Switched off, no node gets any event; the raw <see cref="Input"/> stays readable.</summary>
    public static bool Enabled { get => Router.Enabled; set => Router.Enabled = value; }

    /// <summary>In screen pixels, from the bottom left.</summary>
    public static Vector2 Position => Input.Position;

    /// <summary>The camera through which the pointer last met a node.</summary>
    public static Camera? Camera => Router.Camera;

    public static Node? Hovered => Alive(Router.Hovered);

    /// <summary>The node held down. It is still known during its release and its click.</summary>
    public static Node? Pressed => Alive(Router.Pressed);

    /// <summary>The node pressed last, which has the keyboard if it wants it.</summary>
    public static Node? Selected { get => Alive(Router.Selected); set => Router.Select(value); }

    public static bool IsDragging => Router.IsDragging;

    private static PointerRouter Router => PointerRouter.Current;

    public static bool IsPressed(Node node) => Pressed == node;

    /// <summary>The node that a press at a point of the screen would reach.</summary>
    public static Node? Pick(Vector2 screenPoint) => Router.Pick(screenPoint).Node;

    /// <summary>
    /// Whether the flat interface, or the overlay over it, covers a point, so that the world behind it should leave the pointer
    /// alone. A press that the interface took stays its own until it lifts, even when what it fell on has gone, as the dimming
    /// round a window that the press closed, or the prompt whose button the press answered.
    /// </summary>
    public static bool IsOverInterface(Vector2 screenPoint) => IsInterface(Pressed) || IsInterface(Pick(screenPoint));

    /// <summary>Whether anything of the interface covers a point or holds the press under way.</summary>
    public static bool IsOverAnything(Vector2 screenPoint) => Pressed is not null || Pick(screenPoint) is not null;

    /// <summary>The pointer in a node's plane.</summary>
    public static Vector2 PositionIn(Node node) => Camera.ForLayer(node.Layer) is { } camera ? node.PointUnder(camera, Position) : default;

    /// <summary>A movement in screen pixels as a movement in a node's plane, mirrored and scaled as that is.</summary>
    public static Vector2 DeltaIn(Node node, Vector2 screenDelta) =>
        Camera.ForLayer(node.Layer) is { } camera ? Vector2.TransformNormal(screenDelta, FromScreen(node, camera)) : screenDelta;

    /// <summary>The point of a node's plane that is seen at a point of the screen.</summary>
    public static Vector2 PointUnder(this Node node, Camera camera, Vector2 screenPoint) =>
        Vector2.Transform(screenPoint, FromScreen(node, camera));

    private static Matrix3x2 FromScreen(Node node, Camera camera) =>
        Matrix3x2.Invert(camera.Project(node.LocalToWorld), out var inverse) ? inverse : default;

    private static Node? Alive(Node? node) => node.Exists() ? node : null;

    private static bool IsInterface(Node? node) => node?.Layer is Layers.UI or Layers.Overlay;
}
