namespace Zyr.Engine;

/// <summary>The box by which a node is picked. It is seen as its shadow on the screen, so it may be flat, turned or mirrored.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The enabled colliders of active nodes.</summary>
    public static IReadOnlyList<BoxCollider> All => Stage.Current.Colliders;

    public Vector3 WorldCentre => Node.ToWorld(Centre);

    public bool Contains(Camera camera, Vector2 screenPoint)
    {
        var offset = screenPoint - camera.WorldToScreen(WorldCentre).AsVector2();
        var (x, y, z) = HalfAxes(camera);
        var hasArea = Cross(x, y) + Cross(y, z) + Cross(z, x) > 1e-3f;
        return hasArea && IsWithin(x, y, z) && IsWithin(y, z, x) && IsWithin(z, x, y);

        bool IsWithin(Vector2 edge, Vector2 a, Vector2 b) => Cross(edge, offset) <= Cross(edge, a) + Cross(edge, b) + 1e-3f;
    }

    public Rect ScreenBounds(Camera camera)
    {
        var (x, y, z) = HalfAxes(camera);
        return Rect.Around(camera.WorldToScreen(WorldCentre).AsVector2(), 2 * (Vector2.Abs(x) + Vector2.Abs(y) + Vector2.Abs(z)));
    }

    /// <summary>How far in front of the camera its nearest corner lies.</summary>
    public float DistanceFrom(Camera camera)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, camera.Node.WorldRotation);
        var reach = Vector3.Abs(Size / 2 * new Vector3(Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ)));
        return camera.WorldToScreen(WorldCentre).Z - Vector3.Sum(reach);

        float Along(Vector3 axis) => Vector3.Dot(Node.ToWorldVector(axis), forward);
    }

    protected override void OnEnable() => Stage.Current.Colliders.Add(this);

    protected override void OnDisable() => Stage.Current.Colliders.Remove(this);

    private static float Cross(Vector2 a, Vector2 b) => MathF.Abs(a.X * b.Y - a.Y * b.X);

    private (Vector2, Vector2, Vector2) HalfAxes(Camera camera) =>
        (HalfAxis(camera, Vector3.UnitX), HalfAxis(camera, Vector3.UnitY), HalfAxis(camera, Vector3.UnitZ));

    private Vector2 HalfAxis(Camera camera, Vector3 axis) => camera.ProjectVector(Node.ToWorldVector(axis * Size / 2));
}
