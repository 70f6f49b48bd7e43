using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>
/// Lays out the terrain that every kingdom shares: meadows with woods, rocks and lakes, snow in the north and dunes in the south.
/// The last three digits of a snow, sand or lake cell have bit d set when its neighbour in direction d is of the same kind,
/// so that each shore gets the picture that joins it to the next.
/// </summary>
internal static class KingdomTerrain
{
    private const int Span = MapConstants.CHUNK_X;

    /// <summary>The edge of each pattern stays meadow, so that any two patterns meet without a seam.</summary>
    private const int Margin = 4;

    /// <summary>The throne and its towers stand on open grass.</summary>
    private const int ThroneLawn = 9;

    private const int FirstPlainDecoration = 58, PlainDecorations = 12;

    private static readonly Pattern[] Patterns =
    [
        new(Corner: new(0, 0), Seed: 11, MapConstants.SnowFamily, Cover: 0.66f),
        new(Corner: new(0, 320), Seed: 23, MapConstants.SandFamily, Cover: 0.64f),
        new(Corner: new(360, 360), Seed: 37, MapConstants.SandFamily, Cover: 0.7f),
        new(Corner: new(0, 480), Seed: 41, MapConstants.SandFamily, Cover: 0.52f),
    ];

    public static MapLib Generate()
    {
        var map = new MapLib(new int[MapLib.Size], new int[MapLib.Size]);
        foreach (var pattern in Patterns)
        {
            for (var index = 0; index < MapLib.BlockSize; index++)
            {
                var cell = new MapCoord(pattern.Corner.x + index % Span, pattern.Corner.y + index / Span);
                map.rawData[MapLib.IndexOf(cell)] = pattern.Terrain(cell);
                map.rawDecData[MapLib.IndexOf(cell)] = pattern.Decoration(cell);
            }
        }

        return map;
    }

    /// <summary>A number from 0 up to 1 that depends on nothing but its arguments.</summary>
    private static float Scatter(int x, int y, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65536f;
    }

    /// <summary>Smooth hills and hollows between 0 and 1, about <paramref name="size"/> cells across.</summary>
    private static float Relief(MapCoord cell, float size, int seed)
    {
        var (x, y) = ((cell.x + 0.5f * (cell.y & 1)) / size, cell.y * 0.866f / size);
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return float.Lerp(Across(top), Across(top + 1), Ease(y - top));

        float Across(int row) => float.Lerp(Scatter(left, row, seed), Scatter(left + 1, row, seed), Ease(x - left));
        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>One of the four patterns. Its <paramref name="Family"/> covers the land whose relief is above the cover line.</summary>
    private sealed record Pattern(MapCoord Corner, int Seed, int Family, float Cover)
    {
        private const int Grass = 0;

        public int Terrain(MapCoord cell)
        {
            var family = FamilyAt(cell);
            if (family == Grass) return Pick(MapConstants.grassTypes, cell);

            var alike = Enumerable.Range(0, 6).Where(side => FamilyAt(cell.Neighbor(side)) == family).Sum(side => 1 << side);
            return family * MapConstants.FamilySize + alike;
        }

        public int Decoration(MapCoord cell)
        {
            if (FamilyAt(cell) == MapConstants.WaterFamily || cell.Distance(MapZones.Throne) <= ThroneLawn) return 0;

            var luck = Scatter(cell.x, cell.y, Seed + 1);
            if (Relief(cell, 3, Seed + 2) > 0.86f && luck < 0.6f) return Pick(MapConstants.stonetypes, cell);

            var woods = FamilyAt(cell) == Grass && Relief(cell, 4, Seed + 3) > 0.66f ? 0.7f : 0.05f;
            if (luck < woods) return Pick(MapConstants.treeTypes, cell);
            return luck > 0.88f ? FirstPlainDecoration + (int)(Scatter(cell.x, cell.y, Seed + 4) * PlainDecorations) : 0;
        }

        private int Pick(int[] choices, MapCoord cell) => choices[(int)(Scatter(cell.x, cell.y, Seed + 5) * choices.Length)];

        private int FamilyAt(MapCoord cell)
        {
            if (IsLake(cell)) return MapConstants.WaterFamily;

            // A lake keeps a green shore, so that no picture has to show three kinds of ground.
            return Inland(cell) * (0.8f * Relief(cell, 11, Seed) + 0.2f * Relief(cell, 3, Seed + 6)) > Cover && !cell.Within(1).Any(IsLake)
                ? Family
                : Grass;
        }

        private bool IsLake(MapCoord cell) => Inland(cell) * Relief(cell, 5, Seed + 7) > 0.84f;

        /// <summary>0 on the pattern's edge and on the throne's lawn, rising to 1 away from them.</summary>
        private float Inland(MapCoord cell)
        {
            var (x, y) = (cell.x - Corner.x, cell.y - Corner.y);
            var toEdge = Math.Min(Math.Min(x, Span - 1 - x), Math.Min(y, Span - 1 - y));
            return Math.Clamp(Math.Min(toEdge, cell.Distance(MapZones.Throne) - ThroneLawn) / (float)Margin, 0, 1);
        }
    }
}
