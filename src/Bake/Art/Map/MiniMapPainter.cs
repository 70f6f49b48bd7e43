using Zyr.Contracts;
using static Zyr.Bake.Noise;

namespace Zyr.Bake;

/// <summary>
/// The kingdom seen whole, as the mini-map shows it: a painted chart of its lands, laid out from the shared terrain cell by cell
/// and softened into snowfields, meadows, woods, crags, dunes, lava, lakes and the throne's ice, with the sea along its coast
/// and a gilded edge; and its five resource zones, to lay over it.
/// </summary>
internal sealed class MiniMapPainter : IPainter
{
    public const string Folder = "Textures/Map/minimap/";

    /// <summary>The chart is as wide as the mini-map's panel; the kingdom fills it but for the panel's blank band, the sea.</summary>
    private const int Panel = 545, Coast = 20, Kingdom = Panel - 2 * Coast;

    /// <summary>The chart is painted at twice the size it is shown and then shrunk, so that no detail flickers into grain.</summary>
    private const int Finer = 2;

    private const int Cells = MapConstants.CYCLE_X;

    /// <summary>How sharply one land gives way to the next, and how strongly the shapes of the lands show over their wash.</summary>
    private const float Sharpness = 12, Detail = 0.2f;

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

    private static Vector3 Ground(Lands lands, Vector2 cell)
    {
        float Get(Field field) => lands.At(field, cell);

        var broad = Smooth(cell.X / 170, cell.Y / 170, 41) - 0.5f;
        var swing = Smooth(cell.X / 85, cell.Y / 85, 47) - 0.5f;
        var mottle = Smooth(cell.X / 13, cell.Y / 13, 42) - 0.5f;
        var drift = Smooth(cell.X / 8, cell.Y / 5, 44);
        var dune = Smooth(cell.X / 7 + cell.Y / 12, cell.Y / 4.5f, 43);
        var crowns = Smooth(cell.X / 2.4f, cell.Y / 2.4f, 46);
        var (snowWash, sandWash) = (Step(0.05f, 0.35f, Get(Field.SnowWash)), Step(0.05f, 0.4f, Get(Field.SandWash)));
        var (frost, dust) = (Math.Max(Get(Field.SnowGround), snowWash), Math.Max(Get(Field.SandGround), 0.7f * sandWash));

        // Each climate washes over its part of the kingdom, so that the chart reads by regions.
        var dryness = Math.Clamp(0.5f * Get(Field.Dryness) + 0.5f * Get(Field.DrynessWash) + 0.4f * broad, 0, 1);
        var meadow = Grounds.Of(0x6FA545).Toward(0xB1BA5E, 0.8f * dryness).Toward(0x4F8F3E, Step(0.05f, 0.3f, mottle) * 0.3f)
            .Toward(0xCCD678, 0.2f * Step(-0.05f, -0.3f, mottle))
            .Toward(0xD8BE7C, (0.45f + 0.3f * swing) * sandWash).Toward(0xE4ECEE, (0.7f + 0.3f * swing) * snowWash);

        var fire = Get(Field.Fire);
        var glow = Step(0.4f, 0.8f, fire) * (0.5f + 0.5f * Step(0.4f, 0.7f, Smooth(cell.X / 2.2f, cell.Y / 2.2f, 45)));
        var lake = Get(Field.Water);
        var canopy = Grounds.Of(0x2F6E2E).Toward(0x5A9A40, 0.7f * crowns);
        var stone = Grounds.Of(0x9C968A).Toward(0xC98C58, dust).Toward(0xB2BAC8, frost);
        var lava = Grounds.Of(0x6A2C22).Toward(0xC8401C, glow).Toward(0xFF9A36, 0.6f * glow * glow);
        var depths = Grounds.Of(0x7FDCCB).Toward(0x3DB6C4, Step(0.3f, 0.5f, lake)).Toward(0x2492B6, Step(0.5f, 0.8f, lake));

        // On the wash, every place takes the look of the land that holds most of the cells about it, the rarer lands
        // counting for more, so that the cells gather into fields, woods and crags with soft edges.
        (Field Field, float Weight, Vector3 Colour)[] kinds =
        [
            (Field.Meadow, 0.9f, meadow),
            (Field.Snow, 1, Grounds.Of(0xF2F6FA).Toward(0xC8D8EA, 0.45f * drift)),
            (Field.Sand, 1, Grounds.Of(0xE8BC74).Toward(0xF8DFA6, 0.55f * dune).Toward(0xC98F50, 0.4f * (1 - dune))),
            (Field.Ice, 1.8f, Grounds.Of(0xB2DCEA).Toward(0x86C2E0, 0.6f * Step(0.3f, 0.8f, drift)).Toward(0xF2FAFF, 0.4f * (1 - dune))),
            (Field.Fire, 2.2f, lava),
            (Field.Woods, 1.2f, Vector3.Lerp(Vector3.Lerp(canopy, Grounds.Of(0x6A9484).Toward(0xE6EEF2, 0.55f * crowns), 0.85f * frost),
                Grounds.Of(0x6E9440).Toward(0x4A7E34, crowns), 0.5f * dust)),
            (Field.Rocks, 1.9f, stone.Toward(0xF4F8FC, 0.7f * frost * Step(0.3f, 0.6f, Get(Field.Rocks)))),
            (Field.Water, 2.4f, depths),
        ];
        var (sum, total, wash) = (Vector3.Zero, 0f, Vector3.Zero);
        foreach (var (field, weight, colour) in kinds)
        {
            var say = MathF.Exp(Sharpness * weight * Get(field));
            (sum, total) = (sum + say * colour, total + say);
            wash += lands.Wash(field, cell) * colour;
        }

        // The shapes are drawn at under half strength over the mean colour of the land around, so that the regions stand out.
        var ground = Vector3.Lerp(wash, sum / total, Detail);
        // Lakes and lava block the way, so they show through the wash at half strength, enough to tell where they lie; stronger in
        // some stretches of land than in others, so that they seem to gather as they do in nature rather than lie evenly strewn.
        var gathering = 0.45f + 0.55f * Step(0.3f, 0.7f, Smooth(cell.X / 37, cell.Y / 29, 48));
        ground = Vector3.Lerp(ground, depths, 0.5f * gathering * Step(0.45f, 0.65f, lake));
        ground = Vector3.Lerp(ground, lava, 0.6f * gathering * Step(0.4f, 0.55f, fire));

        // A pale shore round the lakes, and scorched ground round the lava.
        ground = ground.Toward(0xEBD7A2, 0.2f * Step(0.12f, 0.22f, lake) * Step(0.4f, 0.25f, lake))
            .Toward(0x8C7444, 0.3f * Step(0.1f, 0.22f, fire) * Step(0.45f, 0.3f, fire));

        // Relief: woods and crags stand up, lit from the top left and shaded behind.
        var slope = lands.Slope(cell);
        ground *= 1 + Math.Clamp(0.3f * Vector2.Dot(slope, -Light), -0.08f, 0.08f);
        ground *= 1 + 0.08f * broad + 0.05f * swing;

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

    /// <summary>Meadow to water are the lands a cell is of, one each; the others are measures laid over them.</summary>
    private enum Field
    {
        Dryness, Meadow, Sand, Snow, Ice, Fire, Woods, Rocks, Water, SnowGround, SandGround, DrynessWash, SandWash, SnowWash, Count,
    }

    /// <summary>How much of each kind of ground lies around every cell, spread softly over a few cells.</summary>
    private sealed class Lands
    {
        private readonly float[][] fields = new float[(int)Field.Count][];

        public Lands(MapLib terrain)
        {
            for (var field = 0; field < fields.Length; field++)
                fields[field] = new float[Cells * Cells];
            for (var y = 0; y < Cells; y++)
            {
                for (var x = 0; x < Cells; x++)
                {
                    // The ground and what stands on it are the cell's own; the lakes and lava come from the cell's place in its turned
                    // repeat, and where the cell's own lake or lava is not shown its ground and growth are those of that place.
                    var (cell, turned, index) = (new MapCoord(x, y), Turned(new MapCoord(x, y)), y * Cells + x);
                    var (own, there) = (terrain.Terrain(cell), terrain.Terrain(turned));
                    var (ground, decoration) = Blocks(own) ? (there, terrain.Decoration(turned)) : (own, terrain.Decoration(cell));
                    var type = Blocks(there) ? there : ground;
                    var grass = Array.IndexOf(MapConstants.grassTypes, ground);
                    fields[(int)Field.Dryness][index] = grass >= 0 ? grass / (MapConstants.grassTypes.Length - 1f) : 0.5f;
                    fields[(int)Field.SnowGround][index] = MapConstants.IsSnow(ground) || MapConstants.IsIce(ground) ? 1 : 0;
                    fields[(int)Field.SandGround][index] = MapConstants.IsSand(ground) ? 1 : 0;
                    var land = type switch
                    {
                        _ when MapConstants.IsLake(type) => Field.Water,
                        _ when MapConstants.IsFire(type) => Field.Fire,
                        _ when MapConstants.IsStone(decoration) => Field.Rocks,
                        _ when MapConstants.IsTree(decoration) => Field.Woods,
                        _ when MapConstants.IsIce(ground) => Field.Ice,
                        _ when MapConstants.IsSnow(ground) => Field.Snow,
                        _ when MapConstants.IsSand(ground) => Field.Sand,
                        _ => Field.Meadow,
                    };
                    fields[(int)land][index] = 1;
                }
            }
            // The washes are the broad spread of the same cells.
            (Field Wash, Field Of)[] washed =
                [(Field.DrynessWash, Field.Dryness), (Field.SandWash, Field.SandGround), (Field.SnowWash, Field.SnowGround)];
            foreach (var (wash, of) in washed)
                fields[(int)wash] = Blur(fields[(int)of], 14);
            for (var field = Field.Meadow; field <= Field.Water; field++)
                washes[(int)field] = Blur(fields[(int)field], 14);
            float[] spreads = [4, 2.6f, 2.6f, 2.6f, 1.8f, 1.7f, 2.6f, 2, 1.5f, 3, 3];
            for (var field = 0; field < spreads.Length; field++)
                fields[field] = Blur(fields[field], spreads[field]);
            relief = new float[Cells * Cells];
            for (var index = 0; index < relief.Length; index++)
            {
                relief[index] = 1.4f * fields[(int)Field.Rocks][index] + 0.8f * fields[(int)Field.Woods][index]
                    + 0.2f * fields[(int)Field.Snow][index] - 0.5f * fields[(int)Field.Water][index];
            }
        }

        private static bool Blocks(int type) => MapConstants.IsLake(type) || MapConstants.IsFire(type);

        /// <summary>
        /// The cell of the shared terrain that the chart shows at a place. The map repeats one pattern every 80 cells, which seen
        /// whole would tile the chart with the same lakes and woods in rows and columns; so each row of repeats outside the throne's
        /// square is slid along by a distance of its own, and each repeat in it is turned its own way. A pattern is meadow along its
        /// edges and a band repeats its pattern across the kingdom, so the repeats still meet without a seam, and each band keeps
        /// its own pattern and climate.
        /// </summary>
        private static MapCoord Turned(MapCoord cell)
        {
            const int span = MapConstants.CHUNK_X, middle = (Cells - span) / 2;
            if (cell.x is >= middle and < middle + span && cell.y is >= middle and < middle + span)
                return cell;
            var row = cell.y / span;
            var slid = cell.x + (int)(Noise.At(0, row, 52) * span);
            var (x, y) = (slid % span, cell.y % span);
            for (var turns = (int)(Noise.At(slid / span, row, 53) * 4); turns > 0; turns--)
                (x, y) = (span - 1 - y, x);
            // Read from the first column of repeats, which lies clear of the throne's square in every band.
            return new MapCoord(x, row * span + y);
        }

        private readonly float[] relief;
        private readonly float[][] washes = new float[(int)Field.Count][];

        /// <summary>How much of a land lies within some twenty cells.</summary>
        public float Wash(Field field, Vector2 cell) => Sample(washes[(int)field], cell);

        public float At(Field field, Vector2 cell) => Sample(fields[(int)field], cell);

        /// <summary>Which way, and how steeply, the land rises.</summary>
        public Vector2 Slope(Vector2 cell) => new(
            Sample(relief, cell + Vector2.UnitX) - Sample(relief, cell - Vector2.UnitX),
            Sample(relief, cell + Vector2.UnitY) - Sample(relief, cell - Vector2.UnitY));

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
