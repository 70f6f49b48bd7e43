using static Zyr.Bake.Colors;
using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>Paints what the interface is laid on: window frames, paper, plates, rows and ornaments.</summary>
internal sealed class SurfacePainter : IPainter
{
    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        Frame("window_frame", Navy),
        Frame("window_frame_teal", new(Rgb(0x23808A), Rgb(0x145560), Rgb(0x0A2F3A))),
        Frame("alert_bg", Navy),

        // The notches of a popover's frame, pointing up, in the navy of the edge they stand on: light at the top, dark at the bottom.
        Notch("popover_notch_top", Navy.Light.Mix(Navy.Middle, 0.1f)),
        Notch("popover_notch_side", Navy.Middle),
        Notch("popover_notch_bottom", Navy.Dark.Mix(Navy.Middle, 0.1f)),
        Frame("alert_bg_red", Crimson),
        Sliced("window_paper", 640, 400, 56, Paper),
        Whole("title_ornament", 150, 36, TitleOrnament),
        Whole("portrait_bg", 300, 300, PortraitGround),
        Sliced("portrait_frame", 64, 64, 20, PortraitFrame),
        Sliced("dark_plate", 64, 64, 16, (canvas, box) => canvas.Rimmed(box, 12, 2, Navy.Over(box))),
        Sliced("night_plate", 64, 64, 16, (canvas, box) => canvas.Rimmed(box, 12, 2, Night.Over(box))),
        Sliced("dark_pill", 64, 32, 15, (canvas, box) => Flat(canvas, box, 16, Navy.Dark.Faded(0.88f), Rgb(0x6F8CC0).Faded(0.7f))),
        Sliced("shade_plate", 40, 40, 12, (canvas, box) => Flat(canvas, box, 10, Rgb(0x0B1222).Faded(0.78f), SKColors.White.Faded(0.16f))),
        Sliced("plain_fill", 8, 8, 2, (canvas, _) => canvas.Clear(SKColors.White)),
        Sliced("row_plate", 64, 64, 14, RowPlate),
        Whole("ribbon", 96, 38, (canvas, box) => Ribbon(canvas, box, Navy)) with { Border = new(36, 4, 36, 4) },
        Whole("ribbon_slim", 64, 32, (canvas, box) => SlimRibbon(canvas, box, Navy)) with { Border = new(16, 4, 16, 4) },

        // The bands of the throne's titles by their class: the king's red, a punishment's amber, a reward's the navy of any other.
        Whole("ribbon_red", 96, 38, (canvas, box) => Ribbon(canvas, box, Crimson)) with { Border = new(36, 4, 36, 4) },
        Whole("ribbon_slim_red", 64, 32, (canvas, box) => SlimRibbon(canvas, box, Crimson)) with { Border = new(16, 4, 16, 4) },
        Whole("ribbon_amber", 96, 38, (canvas, box) => Ribbon(canvas, box, Amber)) with { Border = new(36, 4, 36, 4) },
        Whole("ribbon_slim_amber", 64, 32, (canvas, box) => SlimRibbon(canvas, box, Amber)) with { Border = new(16, 4, 16, 4) },
        Whole("divider", 400, 12, Divider),
        Cell("common_itembg", Plate.Square),
        Cell("common_itembg_purple", Plate.Named["purple"]!),
        Sliced("cell_select", 64, 64, 24, CellSelection),
        Sliced("cell_ground", 48, 48, 14, (canvas, box) => Flat(canvas, box, 10, Rgb(0xF4E6C2), Rgb(0xFFF6DC))),
        Well("common_out_bg", Cream, Bronze),
        Well("common_blue_bg", Rgb(0xDCEEFB), Blue.Middle),
        Well("common_in_bg", Rgb(0xE4CC9C), Bronze.Faded(0.8f)),
        Well("red_trans_bg", Rgb(0xF3C6B2), Red.Middle.Faded(0.7f)),

        // The two sides of a report: the reader's gains on blue, losses and attackers on red.
        Well("common_bluebg", Rgb(0xDDEBF3), Blue.Middle.Faded(0.55f)),
        Well("common_redbg", Rgb(0xF7DCCF), Red.Middle.Faded(0.55f)),
        Well("hongsediban", Rgb(0xFBEEDD), Red.Dark),
        Tab("common_messagetab_green", new(Rgb(0x3E9C8C), Rgb(0x1F6E66), Rgb(0x0F4640))),
        Tab("common_messagetab_red", Crimson),
        Tab("common_green_flag", new(Rgb(0x5BB06A), Rgb(0x2E7E44), Rgb(0x17502A))),
        Tab("common_red_flag", new(Rgb(0xC8503E), Rgb(0x963024), Rgb(0x5E1A14))),
        Band("common_table_light", Cream.Faded(0.8f), SKColors.Transparent),
        Band("common_table_dark", Rgb(0xD9BC84).Faded(0.5f), SKColors.Transparent),
        Band("common_table_select", Rgb(0xFFE08A), Amber.Dark),
    ];

    private static Artwork Frame(string name, Tint ground) => Sliced(name, 160, 320, 40, (canvas, box) =>
    {
        var face = canvas.Rimmed(box.Inset(2), 18, 4, ground.Over(box));
        canvas.Sink(face, SKColors.Black.Faded(0.45f), 3);
        canvas.Draw(Shapes.Rounded(box.Inset(10.5f), 10), Brush.Line(Tint.Gold.Middle.Faded(0.28f), 1));
        foreach (var corner in Corners(box.Inset(11)))
            canvas.Stud(corner, 10);
    });

    /// <summary>How far a notch stands out of its frame, and how deep its foot reaches over the frame's rim (the kit's popover agrees).</summary>
    private const int NotchReach = 16, NotchFoot = 9, NotchWidth = 40;

    /// <summary>
    /// A notch in the rim of a window's frame: the frame's ink and gold run up its two sides to its tip, and its foot, in the
    /// navy of the frame, covers the rim below it, so that the notch and the frame read as one piece.
    /// </summary>
    private static Artwork Notch(string name, SKColor face) => Whole(name, NotchWidth, NotchReach + NotchFoot, (canvas, box) =>
    {
        // The frame's ink starts 2 pixels inside its rectangle, its gold 3 and its navy 8.
        var (middle, halfBase, edge) = (box.MidX, box.MidX, NotchReach + 2.5f);
        canvas.Draw(Slope(0, edge), Ink.Faded(0.85f));
        canvas.Draw(Slope(1, edge), Tint.Gold.Over(box));
        canvas.Draw(Slope(5, box.Bottom), face);

        // The triangle from the tip to the frame's edge, its sides moved inwards by a depth, and carried down to a line.
        SKPath Slope(float depth, float foot)
        {
            var tip = depth * MathF.Sqrt(halfBase * halfBase + edge * edge) / halfBase;
            var across = (foot - tip) * halfBase / edge;
            return Shapes.Polygon(new(middle, tip), new(middle + across, foot), new(middle - across, foot));
        }
    });

    private static void Paper(SKCanvas canvas, SKRect box)
    {
        var sheet = canvas.Rimmed(box, 10, 1.5f, Parchment.Over(box));
        using var fibres = SKShader.CreatePerlinNoiseFractalNoise(0.025f, 0.04f, 5, 7);

        // One brown throughout, whose opacity follows the noise.
        using var brown = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 0.6f, 0, 0, 0, 0, 0.4f, 0, 0, 0, 0, 0.16f, 0.15f, 0, 0, 0, -0.06f]);
        using var stain = new SKPaint { Shader = fibres, ColorFilter = brown };
        canvas.DrawPath(sheet, stain);
        canvas.Sink(sheet, Rgb(0x9A6A28).Faded(0.38f), 7);
    }

    private static void TitleOrnament(SKCanvas canvas, SKRect box)
    {
        var tail = Shapes.Polygon(new(30, box.MidY - 2.2f), new(box.Right, box.MidY), new(30, box.MidY + 2.2f));
        canvas.Draw(tail, Brush.Horizontal(box, Tint.Gold.Light, Tint.Gold.Middle, Tint.Gold.Dark.Faded(0.2f)));
        Icon.Emboss(canvas, Diamond(new(46, box.MidY), 6), Tint.Gold, 0.25f);
        canvas.Stud(new(18, box.MidY), 14);
    }

    private static void PortraitGround(SKCanvas canvas, SKRect box)
    {
        var glow = Brush.Radial(new(box.MidX, box.MidY * 0.85f), box.Width * 0.72f, Rgb(0x3F68A6), Navy.Middle, Navy.Dark);
        canvas.Draw(Shapes.Rounded(box, 3), glow);
        for (var ray = 0; ray < 16; ray++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(ray * 22.5f, box.MidX, box.MidY);
            var beam = Shapes.Polygon(box.Middle(), new(box.MidX - 17, -20), new(box.MidX + 17, -20));
            canvas.Draw(beam, Brush.Radial(box.Middle(), box.Width * 0.55f, SKColors.White.Faded(0.07f), SKColors.White.Faded(0)));
        }
    }

    private static void PortraitFrame(SKCanvas canvas, SKRect box)
    {
        var rim = Shapes.Rounded(box.Inset(3), 7);
        canvas.Draw(rim, Brush.Line(Ink.Faded(0.85f), 5.5f), Tint.Gold.Over(box).Stroked(3));
    }

    private static void RowPlate(SKCanvas canvas, SKRect box)
    {
        canvas.Draw(Shapes.Rounded(new(1.5f, 3, box.Right - 1.5f, box.Bottom - 1), 9), Brush.Soft(Rgb(0x7A5220).Faded(0.35f), 0.8f));
        var face = new SKRect(1, 1, box.Right - 1, box.Bottom - 2.5f);
        canvas.Draw(Shapes.Rounded(face, 9), Brush.Vertical(face, Rgb(0xFFFCF2), Rgb(0xFCF2DA)), Brush.Line(Rgb(0xD2B47A), 1));
    }

    private static void Ribbon(SKCanvas canvas, SKRect box, Tint cloth)
    {
        var (left, top, right, bottom) = (4, 2, box.Right - 4, box.Bottom - 2);
        var band = Shapes.Polygon(
            new(left, top), new(right, top), new(right - 14, box.MidY), new(right, bottom), new(left, bottom), new(left + 14, box.MidY));
        canvas.Draw(band, Brush.Line(Ink.Faded(0.8f), 3.5f), cloth.Over(box), Tint.Gold.Over(box).Stroked(1.8f));
        foreach (var x in new[] { left + 25, right - 25 })
            canvas.Draw(Diamond(new(x, box.MidY), 4), Tint.Gold.Middle);
    }

    // A narrow band for a name under a badge in a crowded row: shallow notches and no studs, so that the name has its whole length.
    private static void SlimRibbon(SKCanvas canvas, SKRect box, Tint cloth)
    {
        var (left, top, right, bottom) = (2, 2, box.Right - 2, box.Bottom - 2);
        var band = Shapes.Polygon(
            new(left, top), new(right, top), new(right - 8, box.MidY), new(right, bottom), new(left, bottom), new(left + 8, box.MidY));
        canvas.Draw(band, Brush.Line(Ink.Faded(0.8f), 3), cloth.Over(box), Tint.Gold.Over(box).Stroked(1.6f));
    }

    private static void Divider(SKCanvas canvas, SKRect box) => canvas.Draw(
        Shapes.Polygon(new(0, box.MidY), new(box.MidX, box.MidY - 1.4f), new(box.Right, box.MidY), new(box.MidX, box.MidY + 1.4f)), Bronze);

    private static Artwork Cell(string name, Plate plate) => Sliced(name, 100, 100, 18, plate.Draw);

    private static void CellSelection(SKCanvas canvas, SKRect box) => canvas.Draw(
        Shapes.Rounded(box.Inset(7), 13),
        Brush.Soft(Rgb(0x1FD6CC), 2.5f).Stroked(7),
        Brush.Line(Rgb(0x0E6C74), 5),
        Brush.Line(Rgb(0x8CFFF2), 3));

    private static Artwork Well(string name, SKColor ground, SKColor edge) => Sliced(name, 48, 48, 14, (canvas, box) =>
    {
        Flat(canvas, box, 9, ground, edge);
        canvas.Sink(Shapes.Rounded(box.Inset(1), 8), Rgb(0x6A4414).Faded(0.22f), 2);
    });

    /// <summary>A band of cloth in a side's colour, which a heading is written on.</summary>
    private static Artwork Tab(string name, Tint cloth) => Sliced(name, 64, 46, 16, (canvas, box) =>
        canvas.Gloss(canvas.Rimmed(box.Inset(1), 10, 2, cloth.Over(box)), 0.14f));

    private static Artwork Band(string name, SKColor ground, SKColor edge) =>
        Sliced(name, 32, 32, 8, (canvas, box) => Flat(canvas, box, 5, ground, edge));

    private static void Flat(SKCanvas canvas, SKRect box, float radius, SKColor ground, SKColor edge) =>
        canvas.Draw(Shapes.Rounded(box.Inset(0.75f), radius - 0.75f), ground, Brush.Line(edge, 1.5f));

    private static SKPath Diamond(SKPoint at, float reach) =>
        Shapes.Polygon(new(at.X - reach, at.Y), new(at.X, at.Y - reach), new(at.X + reach, at.Y), new(at.X, at.Y + reach));

    private static SKPoint[] Corners(SKRect box) =>
        [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Left, box.Bottom), new(box.Right, box.Bottom)];
}
