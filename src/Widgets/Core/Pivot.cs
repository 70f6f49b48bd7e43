namespace Zyr.Widgets;

/// <summary>A point of a rectangle, in the rectangle's own space: under a mirrored parent its left is seen on the right.</summary>
public enum Pivot { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Turns pivots into points.</summary>
public static class Pivots
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Fraction(this Pivot pivot) => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);

    public static Vector2 PointAt(this Rect rect, Pivot pivot) => rect.Min + rect.Size * pivot.Fraction();
}
