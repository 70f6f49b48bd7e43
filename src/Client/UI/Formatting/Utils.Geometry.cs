namespace Zyr.UI;

using Hex = Zyr.Hex.Hex;

public static partial class Utils
{
    public static bool isPointsAnticlockwise(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0;

    /// <summary>Whether the target cell lies within <paramref name="r"/> hexes of the centre cell.</summary>
    public static bool IsInViewPoint(int centerX, int centerY, int targetX, int targetY, int r) =>
        new MapCoord(centerX, centerY).Distance(new MapCoord(targetX, targetY)) <= r;

    /// <summary>The cells on the straight line between two cells, both included, from the lower end of the longer axis.</summary>
    public static List<MapCoord> Bresenham_Line(int startX, int startY, int endX, int endY)
    {
        var steep = Math.Abs(endY - startY) > Math.Abs(endX - startX);
        if (steep)
            (startX, startY, endX, endY) = (startY, startX, endY, endX);
        if (startX > endX)
            (startX, startY, endX, endY) = (endX, endY, startX, startY);

        var (dx, dy, yStep) = (endX - startX, Math.Abs(endY - startY), startY < endY ? 1 : -1);
        List<MapCoord> cells = [];
        for (int x = startX, y = startY, error = 2 * dy - dx; x <= endX; x++, error += 2 * dy)
        {
            cells.Add(steep ? new MapCoord(y, x) : new MapCoord(x, y));
            if (error >= 0)
                (y, error) = (y + yStep, error - 2 * dx);
        }
        return cells;
    }
}
