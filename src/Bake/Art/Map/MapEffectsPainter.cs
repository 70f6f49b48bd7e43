/*
 * Paints the flat pictures that go with the world map's terrain. Paint lists each with its name,
 * size and drawing method, and the methods work in one of two ways. Veil, Mist, Trail and the
 * water of Sea compute a colour and opacity for each point, measured from the picture's centre;
 * the others lay shapes on the canvas from its top left corner, later ones covering earlier ones.
 * Random draws and noise have fixed seeds where they are set here, so the pictures come out alike
 * each time.
 */
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>What lies under and over the world map's terrain: the sea, the fog, the selection and the marks of sites.</summary>
internal sealed class MapEffectsPainter : IPainter
{
    /// <summary>
    /// VeilSide is both the picture's size and, halved, the reach of a cell's claim in Veil, so the
    /// veil fades out by the picture's edge.
    /// </summary>
    private const int VeilSide = 240, SeaSide = 400;

    /// <summary>The opacity that the game draws the veil with.</summary>
    private const float VeilOpacity = 0.58f;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        new(TilePainter.Folder + "fog/fog_-1", VeilSide, VeilSide, canvas =>
            Raster.Paint(canvas, VeilSide, VeilSide, Veil)) { Density = 1 },
        .. Enumerable.Range(0, 3).Select(Mist),
        new(TilePainter.Folder + "fog/sides", 240, 140, Edge) { Density = 1 },
        new("Textures/Map/ground", 4, 4, canvas => canvas.Clear(Rgb(0x8CB050))),
        new("Textures/Map/sea", SeaSide, SeaSide, Sea) { Density = 1.5f },
        new("Textures/Map/select", 200, 224, Selection),
        new("Textures/Map/map_resourcesite_safety", 220, 220, Shield) { Density = 1.5f },
        new("Textures/Map/teleport_trail", 130, 420, Trail) { Density = 1 },
        new("Textures/Map/dust", 64, 64, canvas =>
            canvas.Draw(Shapes.Circle(new(32, 32), 32),
                Brush.Radial(new(32, 32), 32, Rgb(0xF6E8C8), Rgb(0xE4D0A8).Faded(0.7f), Rgb(0xE4D0A8).Faded(0)))),
        new("map_level_badge", 40, 40, canvas => Plate.Round.Draw(canvas, SKRect.Create(2, 2, 36, 36))),
    ];

    /// <summary>
    /// Each point is shared out among the cells around it, and each veil lets through that power of what a full veil does.
    /// However many overlap, together they are then exactly one veil.
    /// </summary>
    private static Vector4 Veil(Vector2 point)
    {
        // Every cell draws this same picture, so a neighbour's claim is this one read from the
        // neighbour's centre. Neighbours must cover each cell whose claim reaches here, or the
        // shares would add up to more than 1.
        var all = Claim(point) + HexTile.Neighbours.Sum(neighbour => Claim(point - neighbour));
        // The test avoids dividing zero by zero in the corners, where no cell may have a claim.
        var share = Claim(point) > 0 ? Claim(point) / all : 0;
        // With a share of 0.5 this gives (1 - 0.42^0.5) / 0.58, about 0.61. Drawn at 0.58 it lets
        // through 0.65, and two such veils let through 0.65 * 0.65 = 0.42, as one full veil does.
        return new(Vector3.One, (1 - MathF.Pow(1 - VeilOpacity, share)) / VeilOpacity);

        static float Claim(Vector2 offset) =>
            MathF.Pow(Math.Max(1 - offset.Length() / (VeilSide / 2f), 0), 1.3f) * (1 + 0.6f * Noise.Patches(offset, 46, 5));
    }

    private static Artwork Mist(int variant) => new($"{TilePainter.Folder}fog/mist_{variant}", 400, 220, canvas =>
        Raster.Paint(canvas, 400, 220, point =>
        {
            // The oval's half axes are half the picture's sides, so the mist is gone before it
            // reaches the edge.
            var body = Noise.Step(1, 0.1f, (point / new Vector2(200, 110)).Length());
            // Seeds step by 4 for each variant and the finer noise adds 2, so no two layers share
            // a seed.
            var billows = 0.55f + 0.5f * Noise.Patches(point, 120, variant * 4) + 0.2f * Noise.Patches(point, 40, variant * 4 + 2);
            return new(Grounds.Of(0xCCDCEE), 0.5f * body * Noise.Step(0.05f, 1, billows));
        }))
    { Density = 0.5f };

    /// <summary>Rocks and surf along the east side of a cell, whose centre is the picture's.</summary>
    private static void Edge(SKCanvas canvas)
    {
        // Half the picture's width plus half the pitch of the cells puts x on the cell's east
        // side.
        var (x, chance) = (120 + HexTile.Pitch / 2, new Random(2));
        canvas.Draw(Shapes.Polyline(new(x + 17, 14), new(x + 17, 126)), Brush.Soft(SKColors.White.Faded(0.7f), 3).Stroked(7));
        canvas.Draw(Shapes.Polyline(new(x + 3, 20), new(x + 3, 120)), Brush.Soft(Rgb(0x2C2418), 4).Stroked(20));
        for (var y = 20; y <= 120; y += 7)
        {
            var rock = Shapes.Circle(new(x + chance.Between(-3, 12), y), chance.Between(4, 8));
            canvas.Draw(rock, Rgb(0x8A7A64).Darker(chance.Between(0, 0.5f)), Brush.Line(Rgb(0x20180F), 1));
        }
    }

    private static void Sea(SKCanvas canvas)
    {
        Raster.Paint(canvas, SeaSide, SeaSide, point => new(
            Grounds.Of(0x1C7CA4).Toward(0x2E9CBA, 0.6f * Swell(point, 5) + 0.3f * Swell(point, 16)), 1));
        // The area stops 34 short of the right side and 28 short of the bottom, which leaves room
        // there for waves that start at a spot.
        Terrain.Scatter(SKRect.Create(6, 2, SeaSide - 40, SeaSide - 30), spacing: 24, (spot, chance) =>
        {
            // Puts the scale back after each wave; otherwise the second would be drawn at 0.55 *
            // 0.55, about 0.3.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(0.55f, 0.55f, spot.X, spot.Y);
            TilePainter.Wave(canvas, spot, chance);
        });

        // The picture spans as many units of noise across as there are waves and twice as many
        // down, so the swells lie wider than they are tall.
        static float Swell(Vector2 point, int waves) => Noise.Smooth(point.X * waves / SeaSide, 2 * point.Y * waves / SeaSide, 3, waves);
    }

    private static void Selection(SKCanvas canvas)
    {
        // Corner 0 lies straight below the centre, at (100, 206), so the hexagon stands on a
        // point.
        var corners = Enumerable.Range(0, 6)
            .Select(corner => new SKPoint(100 + 94 * float.SinPi(corner / 3f), 112 + 94 * float.CosPi(corner / 3f)));
        canvas.Draw(
            Shapes.Polygon([.. corners]),
            Rgb(0xFFF3B4).Faded(0.14f), Brush.Soft(Rgb(0xFFC034), 4).Stroked(7),
            Brush.Line(Rgb(0x7A4A14).Faded(0.6f), 5), Brush.Line(Rgb(0xFFF3B4), 3));
    }

    private static void Shield(SKCanvas canvas)
    {
        var (centre, glow) = (new SKPoint(110, 112), Rgb(0x8CE8FF));
        // The fill grows denser towards the rim, so that what stands inside the shield stays
        // visible.
        canvas.Draw(
            Shapes.Oval(centre, 96, 84),
            Brush.Radial(centre, 100, glow.Faded(0.04f), glow.Faded(0.08f), glow.Faded(0.2f), glow.Faded(0.6f)),
            Brush.Soft(glow, 3).Stroked(3), Brush.Line(SKColors.White.Faded(0.7f), 1.2f));
        canvas.Draw(Terrain.Course(new(42, 80), new(58, 48), new(96, 40)), Brush.Soft(SKColors.White.Faded(0.7f), 2).Stroked(5));
    }

    private static void Trail(SKCanvas canvas) => Raster.Paint(canvas, 130, 420, point =>
    {
        // The noise is read at a fixed height, so each ray keeps its brightness all the way down.
        var rays = 0.6f + 0.4f * Noise.Smooth(point.X / 5, 0, 1);
        // Brightens slowly from the top to 160 below the centre and dies away between 170 and 210,
        // so the trail has a long tail and a short head.
        var length = Noise.Step(-210, 160, point.Y) * Noise.Step(210, 170, point.Y);
        return new(Grounds.Of(0xFFE9A0), rays * length * Noise.Step(65, 15, Math.Abs(point.X)));
    });
}
