namespace Zyr.Engine;

/// <summary>An upright rectangle; y points up, so (X, Y) is its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>The rectangle with two given opposite corners, in any order.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => Around((a + b) / 2, Vector2.Abs(a - b));

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) => other.Right > Left && other.Left < Right && other.Top > Bottom && other.Bottom < Top;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float x, float y) => new(X - x, Y - y, Width + 2 * x, Height + 2 * y);

    public Rect Offset(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    /// <summary>The upright rectangle that encloses this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 m) => Around(
        Vector2.Transform(Centre, m),
        Vector2.Abs(new Vector2(m.M11, m.M12) * Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * Height));
}

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public bool IsZero => this == default;
}
