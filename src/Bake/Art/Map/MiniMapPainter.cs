using Zyr.Contracts;
using static Zyr.Bake.Noise;

namespace Zyr.Bake;

/// <summary>
/// The kingdom seen whole, as the mini-map shows it: a painted chart of its lands in broad patches of meadow, snow, dunes, salt flat,
/// lakes and lava as the shared terrain lays them, with woods and crags where they stand thick, the sea along its coast and a
/// gilded edge; and its five resource zones, to lay over it.
/// </summary>
internal sealed class MiniMapPainter : IPainter
{
    public const string Folder = "Textures/Map/minimap/";

    /// <summary>The chart is as wide as the mini-map's panel; the kingdom fills it but for the panel's blank band, the sea.</summary>
    private const int Panel = 545, Coast = 20, Kingdom = Panel - 2 * Coast;

    /// <summary>The chart is painted at twice the size it is shown and then shrunk, so that no detail flickers into grain.</summary>
    private const int Finer = 2;

    private const int Cells = MapConstants.CYCLE_X;

    /// <summary>Where the light comes from: the top left, as on every picture of the game.</summary>
    private static readonly Vector2 Light = Vector2.Normalize(new(-1, -1.2f));

    public IEnumerable<Artwork> Paint(Studio studio)
    {
        var terrain = KingdomTerrain.Generate();
        var recipe = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(terrain.ToBytes()));
        yield return new(Folder + "kingdom", Panel, Panel, canvas => Chart(canvas, terrain))
        {
            Density = 1,
            Recipe = recipe,
        };
        yield return new(Folder + "zones", Kingdom, Kingdom, Zones) { Density = 1 };
    }

    private static void Chart(SKCanvas canvas, MapLib terrain)
    {
        var lands = new Lands(terrain);
        const int pixels = Panel * Finer;
        using var image = Raster.Compute(pixels, pixels, point => new(Shade(lands, (point + new Vector2(pixels / 2f)) / Finer), 1));
        canvas.DrawImage(image, SKRect.Create(Panel, Panel), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        Frame(canvas);
    }

    /// <summary>The colour at a point of the panel, in panel units from its top left.</summary>
    private static Vector3 Shade(Lands lands, Vector2 point)
    {
        var cell = (point - new Vector2(Coast)) * (Cells / (float)Kingdom) - new Vector2(0.5f);
        var outside = Math.Max(Math.Max(-cell.X - 0.5f, cell.X - (Cells - 0.5f)), Math.Max(-cell.Y - 0.5f, cell.Y - (Cells - 0.5f)));
        var paper = 1 + 0.025f * (Smooth(point.X / 1.3f, point.Y / 1.3f, 5) - 0.5f);
        if (outside > 0)
            return Sea(point, outside * Kingdom / Cells) * paper;
        return Ground(lands, cell) * paper;
    }

    /// <summary>The sea <paramref name="offshore"/> panel units beyond the kingdom's edge: a beach, surf, then deepening water.</summary>
    private static Vector3 Sea(Vector2 point, float offshore)
    {
        var wobble = 0.9f * (Smooth(point.X / 11, point.Y / 11, 31) + 0.6f * Smooth(point.X / 3.5f, point.Y / 3.5f, 32) - 0.8f);
        var reach = offshore - Math.Max(wobble, 0) - 0.6f;
        var water = Grounds.Of(0x7FDCCB).Toward(0x3DB6C4, Step(0.3f, 2.5f, reach)).Toward(0x2486B4, Step(2, 8, reach))
            .Toward(0x1A6494, Step(8, 18, reach))
            .Toward(0x4CC0D0, 0.14f * Step(0.3f, 0.8f, Smooth(point.X / 16, point.Y / 6, 33)));
        var swell = Step(0.5f, 0, Math.Abs(reach - 3.5f)) * Step(0.4f, 0.7f, Smooth(point.X / 9, point.Y / 9, 34));
        var surf = 0.7f * Step(0.9f, 0.3f, reach) * Step(-0.3f, 0.2f, reach) + 0.3f * swell;
        var beach = Grounds.Of(0xF0DCA8).Toward(0xCFAE74, Step(-0.8f, 0, reach));
        return Vector3.Lerp(beach, water, Step(-0.1f, 0.2f, reach)).Toward(0xFFFFFF, surf);
    }

    /// <summary>
    /// The ground at a place: the land that holds most of the cells about it, each in the colour the map paints it in, with woods
    /// and crags drawn softly over it where they stand thick, lit from the top left.
    /// </summary>
    private static Vector3 Ground(Lands lands, Vector2 cell)
    {
        var broad = Smooth(cell.X / 150, cell.Y / 150, 41) - 0.5f;
        var swing = Smooth(cell.X / 40, cell.Y / 40, 47) - 0.5f;
        var drift = Smooth(cell.X / 16 + cell.Y / 30, cell.Y / 9, 43);
        var dryness = Math.Clamp(lands.Dryness(cell) + 0.5f * broad, 0, 1);

        var water = lands.Depth(Kind.Water, cell);
        var heat = lands.Depth(Kind.Fire, cell);
        (Kind Kind, Vector3 Colour)[] kinds =
        [
            (Kind.Meadow, Grounds.Of(0x6FA545).Toward(0xB1BA5E, 0.55f * dryness).Toward(0x5E9A40, 0.3f * Step(0.05f, 0.3f, swing))),
            (Kind.Sand, Grounds.Of(0xE5BF7E).Toward(0xF8DFA6, 0.5f * drift).Toward(0xC9955A, 0.25f * (1 - drift))),
            (Kind.Snow, Grounds.Of(0xE8F0F6).Toward(0xFFFFFF, 0.6f * drift).Toward(0xC4D4E6, 0.3f * (1 - drift))),
            (Kind.Ice, Grounds.Of(0xEADFC6).Toward(0xD8C39C, 0.5f * drift).Toward(0xFBF6EA, 0.3f * Step(0.2f, 0.6f, swing + 0.5f))),
            (Kind.Water, Grounds.Of(0x3DB6C4).Toward(0x2492B6, Step(0.3f, 0.8f, water))),
            (Kind.Fire, Grounds.Of(0x6A2C22).Toward(0xB8401E, Step(0.15f, 0.5f, heat)).Toward(0xE8642A, 0.5f * Step(0.5f, 0.9f, heat))),
        ];
        var ground = kinds.Aggregate(Vector3.Zero, (sum, land) => sum + lands.Share(land.Kind, cell) * land.Colour);

        // A pale shore round the lakes, and scorched ground round the lava fields, where they give way to the land.
        var (lake, lava) = (lands.Share(Kind.Water, cell), lands.Share(Kind.Fire, cell));
        ground = ground.Toward(0xEBD7A2, 0.7f * Step(0.05f, 0.35f, lake) * Step(0.75f, 0.45f, lake))
            .Toward(0x5A4632, 0.5f * Step(0.05f, 0.35f, lava) * Step(0.8f, 0.5f, lava));

        // Woods and crags where they stand thick: green crowns on the meadow, frosted pines on the snow, palms on the dunes,
        // and grey crags, red mesas or white peaks.
        var (snowy, sandy) = (lands.Share(Kind.Snow, cell), lands.Share(Kind.Sand, cell) + lands.Share(Kind.Ice, cell));
        var woods = 0.5f * Step(0.3f, 0.6f, lands.Standing(Growth.Woods, cell)) * (1 - lake - lava);
        var canopy = Vector3.Lerp(Grounds.Of(0x3E7C32).Toward(0x8DA24E, sandy), Grounds.Of(0x8EA6A0), snowy);
        ground = Vector3.Lerp(ground, canopy, woods);
        var crags = 0.75f * Step(0.25f, 0.5f, lands.Standing(Growth.Rocks, cell)) * (1 - lake - lava);
        var stone = Vector3.Lerp(Grounds.Of(0x9C968A).Toward(0xC98C58, sandy), Grounds.Of(0xC8D0DC), snowy);
        ground = Vector3.Lerp(ground, stone, crags);

        // Relief: woods and crags stand up, lit from the top left and shaded behind.
        var slope = lands.Slope(cell);
        ground *= 1 + Math.Clamp(0.5f * Vector2.Dot(slope, -Light), -0.1f, 0.1f);
        ground *= 1 + 0.05f * broad + 0.03f * swing;

        // The throne stands in a ring of gold, as on the map.
        var throne = Vector2.Distance(cell, new(MapZones.Throne.x, MapZones.Throne.y));
        return ground.Toward(0xF6D36A, 0.55f * Step(3.5f, 0, Math.Abs(throne - MapZones.ThroneRadius)))
            .Toward(0xFFE9A0, 0.35f * Step(MapZones.ThroneRadius, 0, throne));
    }

    /// <summary>A gilded moulding round the chart, dark on its inner side.</summary>
    private static void Frame(SKCanvas canvas)
    {
        var box = SKRect.Create(Panel, Panel);
        canvas.Draw(Shapes.Rounded(SKRect.Inflate(box, -3.5f, -3.5f), 3), Brush.Line(Colors.Rgb(0x1A2340).Faded(0.35f), 1.2f));
        canvas.Draw(Shapes.Rounded(SKRect.Inflate(box, -1.5f, -1.5f), 2),
            Brush.Line(Colors.Rgb(0xF4D27A), 3), Brush.Line(Colors.Rgb(0x9A6A22).Faded(0.6f), 0.8f));
    }

    /// <summary>The zones by level, from 1 at the rim to 5 in the middle, each richer in tint and edged in gold.</summary>
    private static void Zones(SKCanvas canvas)
    {
        var band = Kingdom / 10f;
        for (var level = 1; level <= MapZones.TopLevel; level++)
        {
            var inset = (level - 1) * band;
            var box = SKRect.Create(inset, inset, Kingdom - 2 * inset, Kingdom - 2 * inset);
            canvas.Draw(Shapes.Rounded(box, 0), Colors.Rgb(0xFFE08A).Faded(0.05f));
            var edge = SKRect.Inflate(box, -1, -1);
            canvas.Draw(Shapes.Rounded(edge, 0), Brush.Line(Colors.Rgb(0x2A1608).Faded(0.45f), 3),
                Brush.Line(Colors.Rgb(0xF6CE5A), 1.4f));
        }
    }

    /// <summary>The grounds a cell may be of, as the chart paints them.</summary>
    private enum Kind
    {
        Meadow, Sand, Snow, Ice, Water, Fire, Count,
    }

    /// <summary>What may stand on a cell's ground.</summary>
    private enum Growth
    {
        Woods, Rocks, Count,
    }

    /// <summary>
    /// The lands of the kingdom in broad patches, as they read at the chart's scale, where a cell is some two thirds of a pixel
    /// wide. Each cell takes the ground that holds most of the cells within a few of it, and the lakes and lava fields left too
    /// small to be seen go to the ground about them; woods and crags are counted apart, as they stand on the ground.
    /// </summary>
    private sealed class Lands
    {
        /// <summary>How far about a cell its ground is counted, in cells: over several of the pattern's blobs; and its lake or lava.</summary>
        private const float Neighbourhood = 16, PoolNeighbourhood = 2;

        /// <summary>How much the slow hills raise or lower a ground's share, and how wide a hill is, in cells.</summary>
        private const float Hills = 0.35f, LandSize = 110;

        /// <summary>How much of the cells about a place must be lake or lava for it to be: a little under half, as the spread wears
        /// down a small pool's rim.</summary>
        private const float PoolVote = 0.42f;

        /// <summary>A lake or a lava field of fewer cells than this is a speck of a pixel or two on the chart, which reads as grain.</summary>
        private const int SmallestPool = 36;

        /// <summary>How softly one patch gives way to the next, and how far into a lake or a lava field its depth rises.</summary>
        private const float Edge = 0.6f, DepthSpread = 2.5f;

        /// <summary>How far, in cells, the chart reads a band's pattern aside from the place shown at most: under half a repeat.</summary>
        private const float Swell = 30;

        /// <summary>How wide a swell is, in cells: wide enough that no land is squeezed or drawn out to more than about half again.</summary>
        private const float SwellWidth = 120;

        private readonly float[][] shares = new float[(int)Kind.Count][];
        private readonly float[][] depths = new float[(int)Kind.Count][];
        private readonly float[][] growths = new float[(int)Growth.Count][];
        private readonly float[] dryness, relief;

        public Lands(MapLib terrain)
        {
            var kinds = new Kind[Cells * Cells];
            var grown = new float[(int)Growth.Count][];
            for (var growth = 0; growth < grown.Length; growth++)
                grown[growth] = new float[Cells * Cells];
            var dry = new float[Cells * Cells];
            for (var y = 0; y < Cells; y++)
            {
                for (var x = 0; x < Cells; x++)
                {
                    var (place, index) = (Warped(new MapCoord(x, y)), y * Cells + x);
                    var (ground, decoration) = (terrain.Terrain(place), terrain.Decoration(place));
                    var grass = Array.IndexOf(MapConstants.grassTypes, ground);
                    dry[index] = grass >= 0 ? grass / (MapConstants.grassTypes.Length - 1f) : 0.5f;
                    kinds[index] = ground switch
                    {
                        _ when MapConstants.IsLake(ground) => Kind.Water,
                        _ when MapConstants.IsFire(ground) => Kind.Fire,
                        _ when MapConstants.IsIce(ground) => Kind.Ice,
                        _ when MapConstants.IsSnow(ground) => Kind.Snow,
                        _ when MapConstants.IsSand(ground) => Kind.Sand,
                        _ => Kind.Meadow,
                    };
                    if (MapConstants.IsStone(decoration))
                        grown[(int)Growth.Rocks][index] = 1;
                    else if (MapConstants.IsTree(decoration))
                        grown[(int)Growth.Woods][index] = 1;
                }
            }

            var patches = Patches(kinds);
            for (var kind = 0; kind < shares.Length; kind++)
            {
                var of = Indicator(patches, (Kind)kind);
                shares[kind] = Blur(of, Edge);
                if (IsPool((Kind)kind))
                    depths[kind] = Blur(of, DepthSpread);
            }
            for (var growth = 0; growth < growths.Length; growth++)
                growths[growth] = Blur(grown[growth], growth == (int)Growth.Woods ? 1.6f : 1.1f);
            dryness = Blur(dry, 6);
            relief = new float[Cells * Cells];
            for (var index = 0; index < relief.Length; index++)
                relief[index] = 1.2f * growths[(int)Growth.Rocks][index] + 0.6f * growths[(int)Growth.Woods][index];
        }

        /// <summary>How much of a ground the chart shows at a place, from 0 to 1; the grounds add up to 1.</summary>
        public float Share(Kind kind, Vector2 cell) => Sample(shares[(int)kind], cell);

        /// <summary>How deep a place lies in a lake or a lava field, from 0 at its shore.</summary>
        public float Depth(Kind kind, Vector2 cell) => Sample(depths[(int)kind], cell);

        /// <summary>How thickly woods or crags stand about a place.</summary>
        public float Standing(Growth growth, Vector2 cell) => Sample(growths[(int)growth], cell);

        /// <summary>How dry the meadow is about a place, from 0, lush, to 1, parched.</summary>
        public float Dryness(Vector2 cell) => Sample(dryness, cell);

        /// <summary>Which way, and how steeply, the land rises.</summary>
        public Vector2 Slope(Vector2 cell) => new(
            Sample(relief, cell + Vector2.UnitX) - Sample(relief, cell - Vector2.UnitX),
            Sample(relief, cell + Vector2.UnitY) - Sample(relief, cell - Vector2.UnitY));

        /// <summary>
        /// Each cell's ground, in broad lands. The pattern lays its snowfields and dunes in blobs of a few cells, which counted cell
        /// by cell read as a mottle repeated every pattern; so each ground's share is counted over several blobs about a place,
        /// raised and lowered by slow hills of its own, and the place takes the ground that stands highest. Each band's grounds are
        /// evened so that they hold about the shares its pattern holds them in. The lakes and lava fields are small beside the other
        /// lands, so they are told apart over fewer cells, and those too small to be seen give way to the ground about them.
        /// </summary>
        private static Kind[] Patches(Kind[] kinds)
        {
            Kind[] grounds = [Kind.Meadow, Kind.Sand, Kind.Snow, Kind.Ice];
            var pools = Enumerable.Range(0, (int)Kind.Count).Select(kind => (Kind)kind)
                .Select(kind => IsPool(kind) ? Blur(Indicator(kinds, kind), PoolNeighbourhood) : []).ToArray();
            var scores = grounds.Select((kind, seed) =>
            {
                var share = Blur(Indicator(kinds, kind), Neighbourhood);
                for (var index = 0; index < share.Length; index++)
                    share[index] += Hills * Rolling(index % Cells, index / Cells, 60 + 4 * seed);
                return share;
            }).ToArray();

            // Each band's grounds raised or lowered until they hold their shares, the bands easing into each other at their edges.
            var held = new float[Bands, grounds.Length];
            for (var index = 0; index < kinds.Length; index++)
            {
                if (!IsPool(kinds[index]))
                    held[BandOf(index / Cells), Array.IndexOf(grounds, kinds[index])]++;
            }
            var lifts = new float[Bands, grounds.Length];
            var choice = new int[kinds.Length];
            for (var (round, step) = (0, 0.5f); round < 60; (round, step) = (round + 1, step * 0.88f))
            {
                var (shown, raised) = (new float[Bands, grounds.Length], new float[Cells, grounds.Length]);
                for (var row = 0; row < Cells; row++)
                {
                    for (var ground = 0; ground < grounds.Length; ground++)
                        raised[row, ground] = Lift(lifts, ground, row);
                }
                for (var index = 0; index < kinds.Length; index++)
                {
                    var row = index / Cells;
                    var (best, highest) = (0, float.MinValue);
                    for (var ground = 0; ground < grounds.Length; ground++)
                    {
                        var score = scores[ground][index] + raised[row, ground];
                        if (score > highest)
                            (best, highest) = (ground, score);
                    }
                    choice[index] = best;
                    shown[BandOf(row), best]++;
                }
                for (var band = 0; band < Bands; band++)
                {
                    var (had, got) = (Enumerable.Range(0, grounds.Length).Sum(ground => held[band, ground]),
                        Enumerable.Range(0, grounds.Length).Sum(ground => shown[band, ground]));
                    for (var ground = 0; ground < grounds.Length; ground++)
                        lifts[band, ground] += step * (held[band, ground] / had - shown[band, ground] / got);
                }
            }

            Kind Most(int index) => pools[(int)Kind.Water][index] > PoolVote ? Kind.Water
                : pools[(int)Kind.Fire][index] > PoolVote ? Kind.Fire
                : grounds[choice[index]];
            var patches = Enumerable.Range(0, kinds.Length).Select(Most).ToArray();
            // Lava wells up in the dunes: a field of it that the broad lands lay on the meadow would read as a wound in the grass.
            bool Astray(List<int> piece) => patches[piece[0]] == Kind.Fire
                && piece.Count(index => grounds[choice[index]] == Kind.Meadow) > piece.Count / 2;
            foreach (var pool in Pieces(patches).Where(piece => IsPool(patches[piece[0]]) && (piece.Count < SmallestPool || Astray(piece))))
                pool.ForEach(index => patches[index] = grounds[choice[index]]);
            return patches;
        }

        private static bool IsPool(Kind kind) => kind is Kind.Water or Kind.Fire;

        /// <summary>The kingdom's three bands, each of its own pattern: the north, the middle about the throne, and the south.</summary>
        private const int Bands = 3, North = 4 * MapConstants.CHUNK_X, South = 6 * MapConstants.CHUNK_X;

        private static int BandOf(int row) => row < North ? 0 : row < South ? 1 : 2;

        /// <summary>How much a ground is raised at a row: as much as in its band, easing into the next band's over a few blobs.</summary>
        private static float Lift(float[,] lifts, int ground, int row)
        {
            const float ease = 12;
            var edge = row < (North + South) / 2 ? North : South;
            var past = Step(edge - ease, edge + ease, row);
            return float.Lerp(lifts[BandOf(edge - 1), ground], lifts[BandOf(edge), ground], past);
        }

        /// <summary>Slow hills from -1 to 1, a few patterns across, with smaller ones on their flanks, turned off the rows.</summary>
        private static float Rolling(int x, int y, int seed)
        {
            var (across, down) = ((x + 0.45f * y) / LandSize, (y - 0.45f * x) / LandSize);
            return 1.1f * Smooth(across, down, seed) + 0.6f * Smooth(2.3f * down, 2.3f * across, seed + 1)
                + 0.3f * Smooth(5.1f * across, 5.1f * down, seed + 2) - 1;
        }

        /// <summary>The cells of each stretch of one ground, joined side to side.</summary>
        private static IEnumerable<List<int>> Pieces(Kind[] patches)
        {
            var seen = new bool[patches.Length];
            for (var first = 0; first < patches.Length; first++)
            {
                if (seen[first])
                    continue;
                var (piece, waiting) = (new List<int>(), new Stack<int>([first]));
                seen[first] = true;
                while (waiting.TryPop(out var index))
                {
                    piece.Add(index);
                    var (x, y) = (index % Cells, index / Cells);
                    foreach (var (nx, ny) in new[] { (x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1) })
                    {
                        var next = ny * Cells + nx;
                        if (nx is >= 0 and < Cells && ny is >= 0 and < Cells && !seen[next] && patches[next] == patches[first])
                        {
                            seen[next] = true;
                            waiting.Push(next);
                        }
                    }
                }
                yield return piece;
            }
        }

        private static float[] Indicator(Kind[] kinds, Kind kind) => [.. kinds.Select(each => each == kind ? 1f : 0)];

        /// <summary>
        /// The cell of the shared terrain that the chart shows at a place. The map repeats one pattern every 80 cells, which seen
        /// whole would tile the chart with the same snowfields, dunes and pools in rows and columns, parted by the straight strips of
        /// meadow along the pattern's edges: a wallpaper rather than a land. So each row of repeats outside the throne's square is
        /// slid along by a distance of its own, each repeat in it is turned its own way, and the whole is read at places pushed
        /// aside by a slow swell, which bends the strips. A pattern is meadow along its edges and a band repeats its pattern across
        /// the kingdom, so the repeats still meet without a seam; the swell dies away towards the band's edges and the throne's
        /// square, which meet as on the map, and each band keeps its own pattern and climate.
        /// </summary>
        private static MapCoord Warped(MapCoord cell)
        {
            const int span = MapConstants.CHUNK_X, middle = (Cells - span) / 2, bandTop = 4 * span, bandBottom = 6 * span;
            var (x, y) = (cell.x, cell.y);
            var nearThrone = Math.Max(Math.Max(middle - x, x - (middle + span - 1)), Math.Max(middle - y, y - (middle + span - 1)));
            if (nearThrone < 0)
                return cell;

            // No place is pushed by more than half its way to the band's edge or to the throne's square, so none crosses them and
            // none is squeezed or drawn out to more than about half again.
            var (top, bottom) = y < bandTop ? (0, bandTop) : y < bandBottom ? (bandTop, bandBottom) : (bandBottom, Cells);
            var ease = Math.Min(1, nearThrone / (2 * Swell));
            float Push(int seed) => Swell * ease * (2 * Smooth(x / SwellWidth, y / SwellWidth, seed) - 1);
            var across = span + (int)MathF.Round(Push(54));
            var down = (int)MathF.Round(Push(56) * Math.Min(1, Math.Min(y - top, bottom - 1 - y) / (2 * Swell)));
            return Turned(new MapCoord(x + across, y + down));
        }

        /// <summary>Where a place lies in its band's pattern, once its row of repeats is slid along and its repeat turned.</summary>
        private static MapCoord Turned(MapCoord cell)
        {
            const int span = MapConstants.CHUNK_X;
            var row = cell.y / span;
            var slid = cell.x + (int)(Noise.At(0, row, 52) * span);
            var (x, y) = (slid % span, cell.y % span);
            for (var turns = (int)(Noise.At(slid / span, row, 53) * 4); turns > 0; turns--)
                (x, y) = (span - 1 - y, x);
            // Read from the first column of repeats, which lies clear of the throne's square in every band.
            return new MapCoord(x, row * span + y);
        }

        private static float Sample(float[] field, Vector2 cell)
        {
            var (x, y) = (Math.Clamp(cell.X, 0, Cells - 1.001f), Math.Clamp(cell.Y, 0, Cells - 1.001f));
            var (left, top) = ((int)x, (int)y);
            var (across, down) = (x - left, y - top);
            float Value(int dx, int dy) => field[(top + dy) * Cells + left + dx];
            return float.Lerp(float.Lerp(Value(0, 0), Value(1, 0), across), float.Lerp(Value(0, 1), Value(1, 1), across), down);
        }

        /// <summary>A Gaussian spread, along the rows and then down the columns, holding the kingdom's edge cells steady.</summary>
        private static float[] Blur(float[] field, float spread)
        {
            var reach = (int)MathF.Ceiling(3 * spread);
            var weights = Enumerable.Range(-reach, 2 * reach + 1).Select(step => MathF.Exp(-step * step / (2 * spread * spread))).ToArray();
            var total = weights.Sum();
            var (across, done) = (new float[field.Length], new float[field.Length]);
            Parallel.For(0, Cells, row =>
            {
                for (var x = 0; x < Cells; x++)
                {
                    var sum = 0f;
                    for (var step = -reach; step <= reach; step++)
                        sum += weights[step + reach] * field[row * Cells + Math.Clamp(x + step, 0, Cells - 1)];
                    across[row * Cells + x] = sum / total;
                }
            });
            Parallel.For(0, Cells, column =>
            {
                for (var y = 0; y < Cells; y++)
                {
                    var sum = 0f;
                    for (var step = -reach; step <= reach; step++)
                        sum += weights[step + reach] * across[Math.Clamp(y + step, 0, Cells - 1) * Cells + column];
                    done[y * Cells + column] = sum / total;
                }
            });
            return done;
        }
    }
}
