namespace Zyr.Bake.Isometric;

/// <summary>For each cell of a grid, the triangle that a parallel view meets first there, and how near it is.</summary>
internal sealed class DepthMap
{
    public const int Nothing = -1;

    /// <summary>Closes the cracks that rounding leaves between neighbouring triangles.</summary>
    private const float Slack = -0.0005f;

    /// <param name="view">Gives a point's column, row and nearness.</param>
    /// <param name="floor">The nearness of the ground in a row, which hides whatever lies under it.</param>
    public DepthMap(int width, int height, List<Triangle> triangles, Func<Vector3, Vector3> view, Func<int, float> floor)
    {
        (Width, Height, Nearness, Hits) = (width, height, new float[width * height], new int[width * height]);
        Array.Fill(Hits, Nothing);
        for (var row = 0; row < height; row++)
            Array.Fill(Nearness, floor(row), row * width, width);
        foreach (var (index, triangle) in triangles.Index())
            Fill(index, view(triangle.A.Position), view(triangle.B.Position), view(triangle.C.Position));
    }

    public int Width { get; }
    public int Height { get; }
    public float[] Nearness { get; }
    public int[] Hits { get; }

    public bool Contains(int column, int row) => (uint)column < Width && (uint)row < Height;

    /// <summary>How much of each corner there is at a cell's centre.</summary>
    public static Vector3 Weights(Vector3 a, Vector3 b, Vector3 c, int column, int row)
    {
        var (x, y) = (column + 0.5f - a.X, row + 0.5f - a.Y);
        var area = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        var ofB = (x * (c.Y - a.Y) - y * (c.X - a.X)) / area;
        var ofC = (y * (b.X - a.X) - x * (b.Y - a.Y)) / area;
        return new(1 - ofB - ofC, ofB, ofC);
    }

    private void Fill(int index, Vector3 a, Vector3 b, Vector3 c)
    {
        var (top, bottom) = (Math.Min(a.Y, Math.Min(b.Y, c.Y)), Math.Max(a.Y, Math.Max(b.Y, c.Y)));
        var corners = new Vector3(a.Z, b.Z, c.Z);
        for (var row = Math.Max(0, (int)top); row <= Math.Min(Height - 1, (int)bottom); row++)
        {
            var (left, right) = (float.MaxValue, float.MinValue);
            foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
            {
                if ((row + 0.5f - from.Y) / (to.Y - from.Y) is >= 0 and <= 1 and var part && float.Lerp(from.X, to.X, part) is var x)
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }

            for (var column = (int)Math.Clamp(left, 0, Width); column <= Math.Min(Width - 1, right); column++)
            {
                var (weights, cell) = (Weights(a, b, c, column, row), row * Width + column);
                var near = Vector3.Dot(weights, corners);
                if (weights is { X: >= Slack, Y: >= Slack, Z: >= Slack } && near > Nearness[cell])
                    (Nearness[cell], Hits[cell]) = (near, index);
            }
        }
    }
}
