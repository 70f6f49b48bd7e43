/*
 * Projects its vertices to the screen on each draw and hands the canvas flat triangles, so a
 * change to the arrays, such as those Sheet fills, shows at the next draw.
 */
namespace Zyr.Engine;

/// <summary>Triangles whose corners code may move every frame: a waving flag, a gauge.</summary>
public sealed class Mesh : PictureRenderer
{
    public Vector3[] Vertices { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public Color[] Colors { get; set; } = [];
    public ushort[] Triangles { get; set; } = [];

    /// <summary>A sheet of cells centred in the x-y plane, its vertices in rows from the bottom left.</summary>
    public static Mesh Sheet(Vector2 size, int columns, int rows)
    {
        var stride = columns + 1;
        var uvs = Enumerable.Range(0, stride * (rows + 1)).Select(i => new Vector2(i % stride / (float)columns, i / stride / (float)rows)).ToArray();
        // The bottom left vertex of each cell, a row having one vertex more than it has cells.
        // With 2 columns and 1 row the stride is 3, so cell 1 starts at vertex 1 and gives the
        // triangles 1, 2, 4 and 2, 5, 4.
        var corners = Enumerable.Range(0, columns * rows).Select(cell => cell / columns * stride + cell % columns);
        return new Mesh
        {
            Uvs = uvs,
            Vertices = [.. uvs.Select(uv => new Vector3((uv - new Vector2(0.5f)) * size, 0))],
            Triangles = [.. corners.SelectMany(c => new[] { c, c + 1, c + stride, c + 1, c + stride + 1, c + stride }).Select(i => (ushort)i)],
        };
    }

    public override void Draw(Canvas canvas)
    {
        if (Triangles.Length == 0)
            return;
        Span<Vector2> points = stackalloc Vector2[Vertices.Length];
        Span<Vector2> uvs = stackalloc Vector2[Uvs.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = canvas.Camera.WorldToScreen(Node.ToWorld(Vertices[i])).AsVector2();
        // Uvs are relative to the Uv window: 0.5 in a window that starts at 0.5 and is 0.5 wide
        // becomes 0.75.
        for (var i = 0; i < uvs.Length; i++)
            uvs[i] = Uv.Min + Uvs[i] * Uv.Size;
        // The points are screen positions already, so any other transform would move them a second
        // time.
        canvas.SetScreenTransform(Matrix3x2.Identity);
        canvas.DrawMesh(Texture, points, uvs, Colors, Triangles, Brush);
    }
}
