namespace Zyr.UI;

using Hex = Zyr.Hex.Hex;

public static partial class Utils
{
    public static bool isPointsAnticlockwise(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0;

    /// <summary>Whether the target cell lies within <paramref name="r"/> hexes of the centre cell.</summary>
    public static bool IsInViewPoint(int centerX, int centerY, int targetX, int targetY, int r) =>
        new MapCoord(centerX, centerY).Distance(new MapCoord(targetX, targetY)) <= r;
}
