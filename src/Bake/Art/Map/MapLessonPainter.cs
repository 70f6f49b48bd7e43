using Zyr.Bake.Sculpting;
using Zyr.Contracts;
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>
/// The paintings that explain the world map to a new lord: a patch of the map's hexagons seen from above, with what the page is
/// about standing on it in the map's own models. The first six are the pages of the map's picture book.
/// </summary>
internal sealed class MapLessonPainter : IPainter
{
    private const int Width = 400, Height = 300, HexRadius = 34;

    private static readonly SKRect Frame = SKRect.Create(Width, Height);
    private static readonly SKRect Stage = SKRect.Create(70, 34, 260, 236);
    private static readonly SKColor Sand = Rgb(0xE2C38A), Meadow = Rgb(0xA9BE62), Dust = Rgb(0xD2A86A), Mist = Rgb(0xEEF2F6);

    /// <summary>The ground that each monster, by its figure from 1, is painted on: where on the map its kind is most at home.</summary>
    private static readonly SKColor[] Haunts = [Meadow, Dust, Sand, Meadow, Dust, Meadow, Dust, Sand, Meadow, Sand];

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        .. Bestiary.Monsters.Select((monster, index) =>
            Lesson($"fte_monster_{index + 1}", 20 + index, Haunts[index], canvas => Beast(canvas, monster))),
        Lesson(0, Sand, canvas => Fogged(canvas, clearing: true)),
        Lesson(1, Meadow, canvas =>
        {
            Iso.Fit(canvas, SKRect.Create(30, 70, 200, 180), SitePainter.Designs[MapTypeConstants.FOOD]);
            Iso.Fit(canvas, SKRect.Create(190, 40, 180, 170), SitePainter.Designs[MapTypeConstants.WOOD]);
        }),
        Lesson(2, Dust, canvas => Beast(canvas, (at, gait) => Bestiary.Monsters[4](at, gait))),
        Lesson(3, Sand, canvas => Iso.Fit(canvas, Stage, at => MapBuildingPainter.Castle(at, MapCastleStages.Of(12)))),
        Lesson(4, Sand, Marching),
        Lesson(5, Meadow, canvas =>
        {
            Iso.Fit(canvas, SKRect.Create(110, 40, 190, 200), MapBuildingPainter.AllianceCity);
            foreach (var (x, y) in ((float, float)[])[(70, 210), (330, 200), (200, 262)])
                Banner(canvas, new(x, y));
        }),
        Lesson(6, Sand, canvas =>
        {
            Fogged(canvas, clearing: false);
            canvas.Draw(Shapes.Oval(new(200, 170), 150, 96), Brush.Soft(Sand.Lighter(0.3f).Faded(0.9f), 30));
            Iso.Fit(canvas, SKRect.Create(130, 26, 140, 230), MapBuildingPainter.FogTower);
        }),
        Lesson(7, Dust, canvas => Trader(canvas, (at, _) => BeastPainter.Pedlar(at, 0))),
        Lesson(8, Sand, canvas => Trader(canvas, (at, _) => BeastPainter.Stall(at, 0))),
        Lesson(9, Dust, canvas => Iso.Fit(canvas, Stage, at => MapBuildingPainter.Camp(at, alliance: false))),
    ];

    private static Artwork Lesson(int index, SKColor ground, Action<SKCanvas> subject) => Lesson($"fte_{index}", index, ground, subject);

    private static Artwork Lesson(string name, int seed, SKColor ground, Action<SKCanvas> subject) =>
        new($"Textures/fte/{name}", Width, Height, canvas =>
        {
            Ground(canvas, ground, seed);
            subject(canvas);
            Vignette(canvas);
        })
        { Density = 1.5f };

    /// <summary>Hexagons seen as the map shows them, each a shade apart, in rows that run off the picture.</summary>
    private static void Ground(SKCanvas canvas, SKColor ground, int seed)
    {
        var chance = new Random(seed + 11);
        canvas.Draw(Shapes.Rounded(Frame, 0), Brush.Vertical(Frame, ground.Lighter(0.15f), ground.Darker(0.12f)));
        var (across, down) = (HexRadius * 1.5f, HexRadius * MathF.Sqrt(3));
        for (var column = -6; column <= 6; column++)
        {
            for (var row = -6; row <= 6; row++)
            {
                var centre = new Vector2(column * across, (row + (column & 1) * 0.5f) * down);
                var hex = Hexagon(centre);
                if (!hex.Bounds.IntersectsWith(Frame))
                    continue;
                var tone = ground.Mix(chance.Next(2) == 0 ? ground.Lighter(0.4f) : ground.Darker(0.4f), chance.Between(0, 0.22f));
                canvas.Draw(hex, tone, Brush.Line(ground.Darker(0.35f).Faded(0.45f), 1.2f));
            }
        }
    }

    /// <summary>A hexagon lying on the ground of the isometric view, centred on a ground point.</summary>
    private static SKPath Hexagon(Vector2 centre) => Shapes.Polygon([.. Enumerable.Range(0, 6).Select(corner =>
    {
        var (sin, cos) = MathF.SinCos(corner * MathF.PI / 3);
        var point = Iso.Project(centre.X + HexRadius * cos, centre.Y + HexRadius * sin);
        return new SKPoint(Width / 2f + point.X, Height / 2f + point.Y);
    })]);

    /// <summary>Banks of cloud over the ground; with a clearing, a castle's patch of seen land shows through in the middle.</summary>
    private static void Fogged(SKCanvas canvas, bool clearing)
    {
        var chance = new Random(3);
        var (middle, shadow) = (new SKPoint(Width / 2f, Height / 2f), Rgb(0x8C9CB4));
        canvas.Draw(Shapes.Rounded(Frame, 0), Brush.Radial(middle, 240, Mist.Faded(clearing ? 0 : 0.3f), Mist.Faded(0.75f)));
        for (var puff = 0; puff < 70; puff++)
        {
            var at = new SKPoint(chance.Between(-30, Width + 30), chance.Between(-20, Height + 20));
            var fromMiddle = SKPoint.Distance(at, middle) / 190;
            if (clearing && fromMiddle < 0.5f)
                continue;
            var (wide, tall, opacity) = (chance.Between(40, 90), chance.Between(22, 40), Math.Min(1, 0.5f + 0.45f * fromMiddle));
            // Each bank is lit from above and shaded under, as the clouds over the map are.
            canvas.Draw(Shapes.Oval(new(at.X + 6, at.Y + 10), wide, tall), Brush.Soft(shadow.Faded(0.45f * opacity), 14));
            canvas.Draw(Shapes.Oval(at, wide, tall), Brush.Soft(Mist.Faded(opacity), 12));
            canvas.Draw(Shapes.Oval(new(at.X - wide * 0.2f, at.Y - tall * 0.35f), wide * 0.5f, tall * 0.45f), Brush.Soft(SKColors.White.Faded(opacity), 8));
        }

        if (clearing)
            Iso.Fit(canvas, SKRect.Create(140, 80, 120, 120), at => MapBuildingPainter.Castle(at, MapCastleStages.Of(3)));
    }

    /// <summary>A castle at one end and a resource site at the other, with the dotted road of a march between them.</summary>
    private static void Marching(SKCanvas canvas)
    {
        var (from, to) = (new SKPoint(96, 196), new SKPoint(304, 104));
        var road = Shapes.Build(path =>
        {
            path.MoveTo(from);
            path.QuadTo(new SKPoint(210, 210), to);
        });
        canvas.Draw(road, Brush.Line(Rgb(0x2C1A0C).Faded(0.35f), 9));
        using (var dashes = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Rgb(0x53E06A) })
        {
            dashes.PathEffect = SKPathEffect.CreateDash([14, 10], 0);
            dashes.StrokeCap = SKStrokeCap.Round;
            canvas.DrawPath(road, dashes);
        }
        Iso.Fit(canvas, SKRect.Create(10, 120, 170, 150), at => MapBuildingPainter.Castle(at, MapCastleStages.Of(8)));
        Iso.Fit(canvas, SKRect.Create(230, 30, 150, 140), SitePainter.Designs[MapTypeConstants.STONE]);
    }

    /// <summary>A standard of the alliance on a pole, marking where its land begins.</summary>
    private static void Banner(SKCanvas canvas, SKPoint foot)
    {
        canvas.Draw(Shapes.Oval(foot, 10, 4), Rgb(0x2C1A0C).Faded(0.3f));
        canvas.Draw(Shapes.Rounded(SKRect.Create(foot.X - 1.5f, foot.Y - 52, 3, 52), 1.5f), Rgb(0x5A3A1E));
        var cloth = Shapes.Polygon(new(foot.X + 1.5f, foot.Y - 50), new(foot.X + 28, foot.Y - 44), new(foot.X + 1.5f, foot.Y - 32));
        canvas.Draw(cloth, Brush.Vertical(cloth.Bounds, Rgb(0x3C64B0), Rgb(0x22407C)), Brush.Line(Rgb(0xE8B850), 1.2f));
        canvas.Draw(Shapes.Circle(new(foot.X, foot.Y - 53), 3), Rgb(0xE8B850));
    }

    private static void Beast(SKCanvas canvas, Action<Rig, Gait> build) =>
        new Statue(at => build(at, Gait.Still() with { Jaws = 0.6f }), turn: 36, elevation: 14).DrawInto(canvas, SKRect.Create(60, 20, 280, 260));

    private static void Trader(SKCanvas canvas, Action<Rig, float> build) =>
        new Statue(at => build(at, 0), turn: 36, elevation: 14).DrawInto(canvas, SKRect.Create(60, 24, 280, 256));

    /// <summary>Darkens the corners, so that the picture sits in its frame as the portraits of the other windows do.</summary>
    private static void Vignette(SKCanvas canvas)
    {
        var shade = Rgb(0x1A1008);
        canvas.Draw(Shapes.Rounded(Frame, 0), Brush.Radial(new(Width / 2f, Height / 2f), 260, shade.Faded(0), shade.Faded(0), shade.Faded(0.45f)));
    }
}
