namespace Zyr.Widgets;

/// <summary>
/// The top of a flat interface: a camera, a panel, and a scale under which one unit is one pixel of the logical screen,
/// with the origin at its centre and y up. In world units the screen is two high.
/// </summary>
public sealed class InterfaceRoot : Component
{
    public const int ActiveHeight = Screen.DesignHeight;
    public const float Scale = 2f / ActiveHeight;

    private const int CameraDepth = 100;

    private InterfaceRoot() { }

    public Camera Camera { get; } = new() { Size = 1, Depth = CameraDepth, LayerMask = Layers.Mask(Layers.UI) };
    public Panel Panel { get; } = new();

    /// <summary>A dormant root holding the given nodes.</summary>
    public static InterfaceRoot Create(params ReadOnlySpan<Node> children)
    {
        var root = new InterfaceRoot();
        new Node("Interface") { Layer = Layers.UI, LocalScale = new Vector3(Scale) }
            .With(root, root.Panel)
            .Add(root.Camera.Node.With(new PointerCamera()))
            .Add(children);
        return root;
    }
}
