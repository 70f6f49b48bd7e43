namespace Zyr.Engine;

public sealed partial class Node
{
    private Matrix4x4 world;
    private Quaternion worldRotation;
    private bool isWorldKnown;

    public Vector3 LocalPosition { get; set { field = value; InvalidateWorld(); } }
    public Quaternion LocalRotation { get; set { field = value; InvalidateWorld(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; InvalidateWorld(); } } = Vector3.One;

    public float X { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }
    public float Y { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }
    public float Z { get => LocalPosition.Z; set => LocalPosition = LocalPosition with { Z = value }; }

    /// <summary>The local rotation in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotation.Euler(value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (!isWorldKnown)
            {
                world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                world.Translation = LocalPosition;
                worldRotation = LocalRotation;
                if (Parent is not null)
                {
                    world *= Parent.LocalToWorld;
                    worldRotation = Parent.worldRotation * LocalRotation;
                }
                isWorldKnown = true;
            }
            return ref world;
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>
    /// The rotation in the world, kept with <see cref="LocalToWorld"/>: the cameras turn every point they project by theirs, and
    /// the products up a deep tree would otherwise be taken again for each.
    /// </summary>
    public Quaternion WorldRotation
    {
        get
        {
            _ = LocalToWorld;
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    /// <summary>The product of the scales up the tree; negative under an odd number of mirrors.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Undoes each step instead of inverting the matrix, which flat objects (one scale of zero) would not allow.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)), LocalScale);
    }

    public Vector3 ToWorldVector(Vector3 localVector) => Vector3.TransformNormal(localVector, LocalToWorld);

    public Vector3 ToLocalVector(Vector3 worldVector)
    {
        var inParent = Parent?.ToLocalVector(worldVector) ?? worldVector;
        return Divide(Vector3.Transform(inParent, Quaternion.Conjugate(LocalRotation)), LocalScale);
    }

    public void ResetTransform() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        WorldRotation = rotation;
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One);
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void InvalidateWorld()
    {
        if (!isWorldKnown)
            return;
        isWorldKnown = false;
        foreach (var child in children)
            child.InvalidateWorld();
    }
}
