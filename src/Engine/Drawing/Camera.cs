namespace Zyr.Engine;

/// <summary>An orthographic view along its node's z axis. Cameras are drawn over one another in the order of their depth.</summary>
public sealed class Camera : Component
{
    private List<(BoxCollider Collider, float Distance, float Height, int Index)>? picking;

    /// <summary>
    /// Half the height of the view at the design size, in world units: it sets the scale, and a screen grown past the design size
    /// shows more round the same middle at that scale.
    /// </summary>
    public float Size { get; set; } = Screen.DesignHeight / 2f;

    public int Depth { get; set; }

    /// <summary>The mask of the layers it sees.</summary>
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>Fills the screen before drawing; without it the cameras below show through.</summary>
    public Color? Background { get; set; }

    /// <summary>Among equals, draws what is lower on the screen in front, as on a map. Otherwise tree order decides.</summary>
    public bool LowerInFront { get; set; }

    /// <summary>Switched off, the camera still converts points and picks but draws nothing, as when a still covers it.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>The running cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Stage.Current.Cameras;

    /// <summary>The pixels kept of each run of renderers that may be kept, in the order the camera draws them.</summary>
    internal List<KeptDrawing> KeptRuns { get; } = [];

    /// <summary>The blocks kept of each run of renderers that may be kept in blocks, in the order the camera draws them.</summary>
    internal List<BlockDrawing> BlockRuns { get; } = [];

    public float PixelsPerUnit => Screen.DesignHeight / 2f / Size;

    /// <summary>Half the width and half the height of what the camera sees on the screen as it is, in world units.</summary>
    public Vector2 HalfView => Screen.Size / 2 / PixelsPerUnit;

    /// <summary>The topmost running camera that sees a layer; the first enabled of those as deep. Asked for many times a frame.</summary>
    public static Camera? ForLayer(int layer)
    {
        var cameras = Stage.Current.Cameras;
        Camera? found = null;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Sees(layer) && (found is null || cameras[i].Depth > found.Depth))
                found = cameras[i];
        }
        return found;
    }

    public bool Sees(int layer) => Layers.Includes(LayerMask, layer);

    /// <summary>Screen pixels in x and y; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var view = ToView(point - Node.Position);
        return new Vector3(view.AsVector2() * PixelsPerUnit + Screen.Size / 2, view.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        Node.Position + Vector3.Transform(new Vector3((point.AsVector2() - Screen.Size / 2) / PixelsPerUnit, point.Z), Node.WorldRotation);

    public Vector3 ScreenToWorld(Vector2 point) => ScreenToWorld(new Vector3(point, 0));

    /// <summary>The screen as 0..1 in both directions.</summary>
    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / new Vector3(Screen.Size, 1);

    /// <summary>
    /// How a node's x-y plane lands on the screen. The camera's position is subtracted first, so that a view far from the origin
    /// keeps its precision.
    /// </summary>
    public Matrix3x2 Project(in Matrix4x4 localToWorld)
    {
        var x = ProjectVector(localToWorld.X.AsVector3());
        var y = ProjectVector(localToWorld.Y.AsVector3());
        var origin = WorldToScreen(localToWorld.Translation);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    public Vector2 ProjectVector(Vector3 worldVector) => ToView(worldVector).AsVector2() * PixelsPerUnit;

    /// <summary>The nearest enabled collider under a screen point, among the layers that both the camera and the mask admit.</summary>
    public BoxCollider? Pick(Vector2 screenPoint, int layerMask = Layers.All) => PickAll(screenPoint, layerMask).FirstOrDefault();

    /// <summary>All of them, nearest first; at equal distance, the one lower on the screen.</summary>
    public IEnumerable<BoxCollider> PickAll(Vector2 screenPoint, int layerMask = Layers.All) => Stage.Current.Colliders
        .Where(collider => Layers.Includes(LayerMask & layerMask, collider.Node.Layer) && collider.Contains(this, screenPoint))
        .OrderBy(collider => MathF.Round(collider.DistanceFrom(this), 2))
        .ThenBy(collider => WorldToScreen(collider.WorldCentre).Y);

    /// <summary>Adds them to a list in the order of <see cref="PickAll(Vector2, int)"/>, for a caller that picks on many frames.</summary>
    public void PickAll(Vector2 screenPoint, int layerMask, List<BoxCollider> into)
    {
        var hits = picking ??= [];
        hits.Clear();
        foreach (var collider in Stage.Current.Colliders)
        {
            if (Layers.Includes(LayerMask & layerMask, collider.Node.Layer) && collider.Contains(this, screenPoint))
                hits.Add((collider, MathF.Round(collider.DistanceFrom(this), 2), WorldToScreen(collider.WorldCentre).Y, hits.Count));
        }
        hits.Sort(static (a, b) => (a.Distance, a.Height, a.Index).CompareTo((b.Distance, b.Height, b.Index)));
        foreach (var hit in hits)
            into.Add(hit.Collider);
        hits.Clear();
    }

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    private Vector3 ToView(Vector3 worldVector) => Vector3.Transform(worldVector, Quaternion.Conjugate(Node.WorldRotation));
}
