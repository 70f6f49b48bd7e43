namespace Zyr.Bake;

/// <summary>
/// The geometry of a terrain picture, measured from its centre with y down. It covers its hexagon and fades out over the
/// neighbours, and whatever must run on into them depends only on what both cells know.
/// </summary>
/// <param name="Shape">Which neighbours are of the same <see cref="Land"/>.</param>
internal readonly record struct HexTile(int Shape, int Seed)
{
    public const int Width = 212, Height = 240;
    public const float Pitch = 173.205f, RowPitch = 150;

    private const float Feather = 19;

    /// <summary>How far a meadow pushes the shore back. It ends short of any cell that is not a neighbour.</summary>
    private const float Reach = 196;

    public static readonly Vector2[] Neighbours =
        [.. Enumerable.Range(0, 6).Select(side => Pitch * new Vector2(float.CosPi(side / 3f), -float.SinPi(side / 3f)))];

    public static float Opacity(Vector2 point) =>
        Noise.Step(Feather, 2, Beyond(point, Land.Surrounded) + 5 * Math.Max(Noise.Patches(point, 14, 0), 0));

    /// <summary>Between -1 and 1, and the same in every cell.</summary>
    public static float Shared(Vector2 point, int wavesPerCell, int seed)
    {
        var row = point.Y / RowPitch;
        return 2 * Noise.Smooth((point.X / Pitch - row / 2) * wavesPerCell, row * wavesPerCell, seed, wavesPerCell) - 1;
    }

    /// <summary>Between -1 and 1, this picture's own, and dying away towards the neighbours that it must match.</summary>
    public float Own(Vector2 point, float size, int seed = 0) => Noise.Step(0, -45, Beyond(point, Shape)) * Patches(point, size, seed);

    /// <summary>How far a point lies from the nearest crack of a crazed surface, in plates. Cracks run on from cell to cell.</summary>
    public float Cracks(Vector2 point, int platesPerCell)
    {
        point += 26 * new Vector2(Own(point, 70, 1), Own(point, 70, 2)) + new Vector2(2.5f * Shared(point, 14, 4));
        var row = point.Y / RowPitch * platesPerCell;
        var place = new Vector2(point.X / Pitch * platesPerCell - row / 2, row);
        var (nearest, next) = (9f, 9f);
        for (var index = 0; index < 16; index++)
        {
            var (x, y) = ((int)MathF.Round(place.X) + index % 4 - 2, (int)MathF.Round(place.Y) + index / 4 - 2);
            var (column, line) = ((x + 64 * platesPerCell) % platesPerCell, (y + 64 * platesPerCell) % platesPerCell);
            var way = new Vector2(x + 0.15f + 0.7f * Noise.At(column, line, 5), y + 0.15f + 0.7f * Noise.At(column, line, 6)) - place;
            var distance = new Vector2(way.X + way.Y / 2, way.Y).Length();
            (nearest, next) = (Math.Min(nearest, distance), Math.Min(next, Math.Max(nearest, distance)));
        }
        return next - nearest;
    }

    public float Patches(Vector2 point, float size, int seed = 0) => Noise.Patches(point, size, Seed * 16 + 2 * seed);

    /// <summary>Below 0 in the meadow, 0 where the land begins, and 1 far from any shore.</summary>
    public float Depth(Vector2 point)
    {
        var meadow = 0f;
        for (var side = 0; side < 6; side++)
        {
            var nearness = 1 - Vector2.DistanceSquared(point, Neighbours[side]) / (Reach * Reach);
            if ((Shape >> side & 1) == 0 && nearness > 0)
                meadow += nearness * nearness;
        }
        return meadow == 0 ? 1 : 1 - meadow / 0.54f * (1 + 0.06f * Shared(point, 7, 1) + 0.17f * Own(point, 60, 7));
    }

    /// <summary>How far a point lies beyond the farthest of some sides; negative within them.</summary>
    private static float Beyond(Vector2 point, int sides)
    {
        var farthest = -Pitch;
        for (var side = 0; side < 6; side++)
        {
            if ((sides >> side & 1) != 0)
                farthest = Math.Max(farthest, Vector2.Dot(point, Neighbours[side]) / Pitch - Pitch / 2);
        }
        return farthest;
    }
}
