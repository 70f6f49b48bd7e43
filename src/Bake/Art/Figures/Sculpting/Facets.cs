namespace Zyr.Bake.Sculpting;

/// <summary>
/// A patch cut into a grid fine enough for the size it is drawn at. Points are in the view's space: y up, z to the viewer.
/// </summary>
internal sealed class Facets
{
    private const float PixelsPerFacet = 4.5f;
    private const int Probes = 4;

    public Facets(Patch patch, float pixelsPerUnit)
    {
        Stuff = patch.Stuff;
        var (around, along) = (Length(t => patch[t, 0.5f]) * 1.1f, Length(t => patch[0.3f, t]));
        (Columns, Rows) = (Steps(around), Steps(along));
        Points = new Vector3[Columns * Rows];
        Places = new Vector3[Points.Length];
        var travelled = 0f;
        for (var row = 0; row < Rows; row++)
        {
            var (first, v) = (row * Columns, row / (Rows - 1f));
            for (var column = 0; column < Columns; column++)
                Points[first + column] = patch[column / (Columns - 1f), v];
            if (row > 0)
                travelled += Vector3.Distance(Points[first + Columns / 3], Points[first + Columns / 3 - Columns]);
            for (var column = 0; column < Columns; column++)
                Places[first + column] = new(column / (Columns - 1f), v, travelled);
        }

        Size = new(around, travelled);
        Normals = new Vector3[Points.Length];
        for (var index = 0; index < Points.Length; index++)
            Normals[index] = NormalAt(index % Columns, index / Columns);

        int Steps(float length) => patch.IsFlat ? 2 : Math.Clamp((int)(length * pixelsPerUnit / PixelsPerFacet), 7, 150);
    }

    public Stuff Stuff { get; }
    public int Columns { get; }
    public int Rows { get; }
    public Vector2 Size { get; }
    public Vector3[] Points { get; }
    public Vector3[] Normals { get; }

    /// <summary>For each point its u, its v and the distance along v.</summary>
    public Vector3[] Places { get; }

    private static float Length(Func<float, Vector3> curve)
    {
        var (length, last) = (0f, curve(0));
        for (var step = 1f; step <= Probes; step++)
        {
            var next = curve(step / Probes);
            (length, last) = (length + Vector3.Distance(last, next), next);
        }

        return length;
    }

    private Vector3 NormalAt(int column, int row)
    {
        // The first and last rows may shrink to a point, so they take their sideways direction from their neighbours.
        var inner = (Rows > 2 ? Math.Clamp(row, 1, Rows - 2) : row) * Columns;
        var closed = Vector3.DistanceSquared(Points[inner], Points[inner + Columns - 1]) < 1e-4f;
        var (left, right) = (column > 0 ? column - 1 : closed ? Columns - 2 : 0, column < Columns - 1 ? column + 1 : closed ? 1 : column);
        var down = Points[Math.Min(row + 1, Rows - 1) * Columns + column] - Points[Math.Max(row - 1, 0) * Columns + column];
        var normal = Vector3.Cross(Points[inner + right] - Points[inner + left], down);
        return normal / (normal.Length() + 1e-12f);
    }
}
