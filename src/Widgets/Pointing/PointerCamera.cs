namespace Zyr.Widgets;

/// <summary>Beside a camera: the colliders it sees take the pointer's events. Cameras are asked from the topmost down.</summary>
public sealed class PointerCamera : Component
{
    /// <summary>The mask of the layers that take events.</summary>
    public int LayerMask { get; set; } = Layers.All;

    // The router picks a few times a second even under a pointer at rest, so the colliders under it go in a kept list.
    private readonly List<BoxCollider> picked = [];

    public Camera Camera => field ??= Node.Get<Camera>()!;

    /// <summary>The collider that is drawn on top at a point. Anything in a panel is over anything that is not.</summary>
    public BoxCollider? Pick(Vector2 screenPoint)
    {
        BoxCollider? top = null;
        picked.Clear();
        Camera.PickAll(screenPoint, LayerMask, picked);
        foreach (var collider in picked)
        {
            if (PassThrough.AppliesTo(collider.Node))
                continue;
            var panel = collider.Node.GetInParents<Panel>();
            if (panel is null)
                top ??= collider;
            else if (panel.IsRunning && panel.Shows(Camera, screenPoint) && IsOver(collider.Node, panel, top?.Node))
                top = collider;
        }
        return top;
    }

    protected override void OnEnable() => PointerRouter.Current.Cameras.Add(this);

    protected override void OnDisable() => PointerRouter.Current.Cameras.Remove(this);

    private static bool IsOver(Node node, Panel panel, Node? other)
    {
        if (other?.GetInParents<Panel>() is not { } otherPanel)
            return true;
        var order = panel == otherPanel
            ? DepthOf(node).CompareTo(DepthOf(other))
            : (panel.SortingOrder, panel.RenderQueue).CompareTo((otherPanel.SortingOrder, otherPanel.RenderQueue));
        return order != 0 ? order > 0 : panel == otherPanel ? ComesLater(node, other) : ComesLater(panel, otherPanel);
    }

    /// <summary>A collider without a widget of its own lies at the depth of the first widget it holds.</summary>
    private static int DepthOf(Node node) => node.GetInChildren<Widget>(includeInactive: false)?.Depth ?? 0;

    private static bool ComesLater(Node node, Node other)
    {
        if (node.IsWithin(other) || other.IsWithin(node))
            return node.IsWithin(other);
        var fork = node.Parent!;
        while (!other.IsWithin(fork))
            fork = fork.Parent!;
        return other.IsWithin(fork.Children.First(branch => node.IsWithin(branch) || other.IsWithin(branch)));
    }
}
