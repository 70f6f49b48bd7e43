namespace Zyr.Services;

/// <summary>What a phone would draw over the game: it lies above every scene and survives a restart of the client.</summary>
public sealed class SystemOverlay : Component
{
    private const int CameraDepth = 1000;

    private SystemOverlay() { }

    private static SystemOverlay Current => Stage.Current.Service(Create);

    public static T Show<T>(Template<T> template) where T : Component
    {
        var node = template.Build();
        Current.Node.Add(node);
        return node.Get<T>()!;
    }

    /// <summary>The view of that kind that is on show.</summary>
    public static T? Find<T>() where T : Component =>
        Stage.Current.FindService<SystemOverlay>()?.Node.GetInChildren<T>(includeInactive: false);

    private static SystemOverlay Create()
    {
        var overlay = new SystemOverlay();
        var root = InterfaceRoot.Create(Kit.Mirrored(overlay));
        root.Node.Layer = Layers.Overlay;
        (root.Camera.Depth, root.Camera.LayerMask) = (CameraDepth, Layers.Mask(Layers.Overlay));
        Stage.Current.Add(root.Node).KeepAcrossScenes();
        return overlay;
    }
}
