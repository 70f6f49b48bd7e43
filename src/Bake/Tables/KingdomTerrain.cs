using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>
/// Lays out the terrain that every kingdom shares: meadows with woods, rocks and lakes, snow in the north, dunes and lava fields
/// in the south, and a salt flat around the throne.
/// </summary>
internal static class KingdomTerrain
{
    private const int Span = MapConstants.CHUNK_X;

    /// <summary>The edge of each pattern stays meadow, so that any two patterns meet without a seam.</summary>
    private const int Margin = 4;

    /// <summary>Nothing stands in the way of the throne and its towers.</summary>
    private const int ThroneCourt = 9;

    /// <summary>The first thing a new lord sees of the world: a pool to the west of the settlers' district and dunes to its east.</summary>
    private static readonly MapCoord[] Oasis =
        [new(40, 369), new(40, 370), new(41, 370), new(42, 370), new(39, 371), new(40, 371), new(41, 371), new(42, 371), new(40, 372)];

    private static readonly MapCoord FirstDunes = new(47, 372);

    public static MapLib Generate()
    {
        Pattern[] patterns =
        [
            new(corner: new(0, 0), seed: 11, Land.Snow, cover: 0.52f),
            new(corner: new(0, 320), seed: 23, Land.Sand, cover: 0.64f),
            new(corner: new(360, 360), seed: 37, Land.Snow, cover: 0.66f),
            new(corner: new(0, 480), seed: 41, Land.Sand, cover: 0.52f, burns: true),
        ];
        var map = new MapLib(new int[MapLib.Size], new int[MapLib.Size]);
        foreach (var pattern in patterns)
        {
            foreach (var cell in pattern.Cells)
            {
                map.rawData[MapLib.IndexOf(cell)] = pattern.Terrain(cell);
                map.rawDecData[MapLib.IndexOf(cell)] = pattern.Decoration(cell);
            }
        }
        return map;
    }

    /// <summary>One of the four patterns.</summary>
    private sealed class Pattern
    {
        private readonly Dictionary<MapCoord, Land> lands = [];
        private readonly MapCoord corner;
        private readonly int seed;
        private readonly Land climate;

        /// <param name="climate">Covers the land whose relief is above <paramref name="cover"/>.</param>
        public Pattern(MapCoord corner, int seed, Land climate, float cover, bool burns = false)
        {
            (this.corner, this.seed, this.climate) = (corner, seed, climate);
            Spread(Land.Ice, MapZones.IsNearThrone);
            Spread(Land.Water, cell => Inland(cell) * Relief(cell, 5, 7) > 0.84f || Oasis.Contains(cell));
            Spread(Land.Fire, cell => burns && Inland(cell) * Relief(cell, 7, 8) > 0.8f);
            Spread(climate, cell => cell.Distance(FirstDunes) <= 1.8f + 2.2f * Relief(cell, 1.6f, 10)
                || Inland(cell) * (0.8f * Relief(cell, 11, 0) + 0.2f * Relief(cell, 3, 6)) > cover);
        }

        public IEnumerable<MapCoord> Cells =>
            Enumerable.Range(0, MapLib.BlockSize).Select(index => new MapCoord(corner.x + index % Span, corner.y + index / Span));

        public int Terrain(MapCoord cell)
        {
            if (lands.TryGetValue(cell, out var land))
                return Pick([.. land.TypesByShape[ShapeOf(cell)]], cell);

            // The meadows dry out and green again over many cells, and are middling wherever they meet other ground.
            var freedom = Inland(cell) * (cell.Within(1).Any(lands.ContainsKey) ? 0.2f : cell.Within(2).Any(lands.ContainsKey) ? 0.6f : 1);
            var dryness = 0.5f + freedom * (Relief(cell, 6, 9) - 0.5f) + 0.24f * (Luck(cell, 5) - 0.5f);
            var tones = MapConstants.grassTypes;
            return tones[Math.Clamp((int)(dryness * tones.Length), 0, tones.Length - 1)];
        }

        public int Decoration(MapCoord cell) =>
            DecorationOn(cell) is { } kind ? Pick([.. Enumerable.Range(kind.First, kind.Count)], cell) : 0;

        private MapDecoration? DecorationOn(MapCoord cell)
        {
            var land = lands.GetValueOrDefault(cell);
            if (land == Land.Water || land == Land.Fire || cell.Distance(MapZones.Throne) <= ThroneCourt)
                return null;
            var (rocks, trees, litter) = land == Land.Sand ? (MapDecoration.Mesas, MapDecoration.Palms, MapDecoration.Ruins)
                : land == Land.Snow ? (MapDecoration.Peaks, MapDecoration.SnowyPines, MapDecoration.Icicles)
                : land == Land.Ice ? (MapDecoration.Mesas, MapDecoration.Ruins, MapDecoration.Ruins)
                : (MapDecoration.Crags, MeadowTrees(cell), MapDecoration.Shrubs);
            var luck = Luck(cell, 1);
            var woods = land != Land.Sand && land != Land.Ice && Relief(cell, 4, 3) > 0.64f ? 0.75f : 0.1f;
            return Relief(cell, 3, 2) > 0.86f && luck < 0.6f ? rocks : luck < woods ? trees : luck > 0.8f ? litter : null;
        }

        private MapDecoration MeadowTrees(MapCoord cell) =>
            climate == Land.Snow ? MapDecoration.Pines : cell.Within(1).Any(lands.ContainsKey) ? MapDecoration.Palms : MapDecoration.Groves;

        /// <summary>Lays a land a cell clear of those before it, so that no picture has to show three kinds of ground.</summary>
        private void Spread(Land land, Func<MapCoord, bool> covers)
        {
            var cells = Cells.Where(cell => covers(cell) && !cell.Within(1).Any(lands.ContainsKey)).ToList();
            cells.ForEach(cell => lands[cell] = land);

            // A cell whose shape has no picture stays meadow, which changes the shapes of its neighbours.
            for (var isSettled = false; !isSettled;)
                isSettled = cells.RemoveAll(cell => !land.TypesByShape.Contains(ShapeOf(cell)) && lands.Remove(cell)) == 0;
        }

        private int ShapeOf(MapCoord cell) => Enumerable.Range(0, 6).Sum(side => lands.ContainsKey(cell.Neighbor(side)) ? 1 << side : 0);

        private float Luck(MapCoord cell, int draw) => Noise.At(cell.x, cell.y, seed + draw);

        private int Pick(int[] choices, MapCoord cell) => choices[(int)(Luck(cell, 4) * choices.Length)];

        /// <summary>Smooth hills and hollows between 0 and 1, about <paramref name="size"/> cells across.</summary>
        private float Relief(MapCoord cell, float size, int draw) =>
            Noise.Smooth((cell.x + 0.5f * (cell.y & 1)) / size, cell.y * 0.866f / size, seed + draw);

        /// <summary>0 on the pattern's edge, rising to 1 away from it.</summary>
        private float Inland(MapCoord cell)
        {
            var (x, y) = (cell.x - corner.x, cell.y - corner.y);
            return Math.Min(Math.Min(Math.Min(x, Span - 1 - x), Math.Min(y, Span - 1 - y)) / (float)Margin, 1);
        }
    }
}
