/*
 * Builds three pictures for the mini games: a cave backdrop, a wheel disc and the pointer that
 * goes with it. Paint only pairs names and sizes with drawing methods, and each method lays its
 * shapes from back to front, so the order of the calls decides what covers what. The cave hands
 * one seeded random source through its walls, floor and stalactites in turn, which makes their
 * order part of the picture as well. The disc and the pointer use no chance and follow from the
 * size constants and fixed offsets.
 */
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The cave where the monsters are fought, and the wheel of fortune's disc and pointer.</summary>
internal sealed class MiniGamePainter : IPainter
{
    public const int StageWidth = 600, StageHeight = 490, DiscSide = 500, PointerWidth = 84, PointerHeight = 104;

    /// <summary>The window's wheel has eight slices, the first centred on the top.</summary>
    private const int Slices = 8;

    private static readonly uint[] SliceColours = [0xB8302A, 0xF6E6C4, 0x1F8F92, 0xF2B33A];

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        new("Textures/SmallGame/cave_stage", StageWidth, StageHeight, Cave) { Density = 1.5f },
        new("Textures/SmallGame/wheel_disc", DiscSide, DiscSide, Disc) { Density = 1.5f },
        new("Textures/SmallGame/wheel_pointer", PointerWidth, PointerHeight, Pointer),
    ];

    private static void Cave(SKCanvas canvas)
    {
        // With a corner radius of 0 the shape is the whole stage, so the backdrop leaves no pixel
        // bare.
        var box = SKRect.Create(StageWidth, StageHeight);
        canvas.Draw(Shapes.Rounded(box, 0), Brush.Vertical(box, Rgb(0x140E18), Rgb(0x2C1E26), Rgb(0x4A3426)));
        canvas.Draw(Shapes.Circle(new(StageWidth / 2f, StageHeight * 0.46f), 250), Brush.Radial(
            new(StageWidth / 2f, StageHeight * 0.46f), 250, Rgb(0xE89A52).Faded(0.45f), Rgb(0x8A4A2A).Faded(0.18f), SKColors.Transparent));
        // The fixed seed gives the same scatter on each bake. Walls, Floor and Stalactites draw
        // from this one sequence, so an added, dropped or reordered call to it shifts everything
        // scattered after that point.
        var chance = new Random(7);
        Walls(canvas, chance);
        Floor(canvas, chance);
        Stalactites(canvas, chance);
        // The torches stand at x 70 and 530 and come last, so that their glow falls over the rocks
        // and stalactites already drawn.
        foreach (var x in new[] { 70f, StageWidth - 70f })
            Torch(canvas, new(x, StageHeight * 0.34f));
    }

    /// <summary>Boulders heaped up either side, lit a little from the fire in the middle.</summary>
    private static void Walls(SKCanvas canvas, Random chance)
    {
        foreach (var side in new[] { 0f, 1f })
        {
            // Rocks are laid from the top down, 48 apart with up to 29 of jitter, so that each
            // lower one overlaps the one above.
            for (var rock = 0; rock < 9; rock++)
            {
                var (width, height) = (70 + chance.Next(90), 60 + chance.Next(120));
                // x is the rock's left edge, from -30 to 109 on the left and from 351 to 490 on
                // the right. With widths of 70 to 159 the left heap ends by 268, which keeps the
                // middle of the stage clear.
                var x = side == 0 ? -30 + chance.Next(140) : StageWidth - 110 - chance.Next(140);
                var y = 40 + rock * 48 + chance.Next(30);
                var rockBox = SKRect.Create(x, y, width, height);
                var shade = Rgb(0x3A2A2C).Mix(Rgb(0x6A4C3A), chance.NextSingle() * 0.6f);
                canvas.Draw(Shapes.Oval(new(rockBox.MidX, rockBox.MidY), width / 2f, height / 2f),
                    Brush.Linear(new(rockBox.Left, rockBox.Top), new(rockBox.Right, rockBox.Bottom), shade.Lighter(0.12f), shade.Darker(0.5f)),
                    Brush.Line(Rgb(0x1A1014).Faded(0.6f), 2));
            }
        }
    }

    /// <summary>A lit floor of trodden sand where the monster stands, with the glint of what it guards.</summary>
    private static void Floor(SKCanvas canvas, Random chance)
    {
        var ground = new SKPoint(StageWidth / 2f, StageHeight - 70);
        canvas.Draw(Shapes.Oval(ground, 280, 86), Brush.Soft(Rgb(0x7E5E40), 26));
        canvas.Draw(Shapes.Oval(ground, 200, 56), Brush.Soft(Rgb(0xB08A5E).Faded(0.8f), 22));
        // Even coins go to the heap round x 120 and odd ones to the heap round 480, 13 in each.
        // The upper bound of Next is exclusive, so the offsets run from -60 to 59.
        for (var coin = 0; coin < 26; coin++)
        {
            var heap = coin % 2 == 0 ? 120f : StageWidth - 120f;
            var at = new SKPoint(heap + chance.Next(-60, 60), StageHeight - 40 - chance.Next(36));
            canvas.Draw(Shapes.Oval(at, 9, 4.5f), Rgb(0xF2C24A), Brush.Line(Rgb(0x8A5A14), 1.2f));
        }

        foreach (var (x, size) in new[] { (150f, 1f), (StageWidth - 160f, 0.8f) })
        {
            // The box scales about x and its bottom lies at 470 - 56 * size: 414 for the full
            // chest, 425.2 for the smaller one, which therefore seems to stand nearer.
            var chest = SKRect.Create(x - 30 * size, StageHeight - 96 * size - 20, 60 * size, 40 * size);
            canvas.Draw(Shapes.Rounded(chest, 4), Brush.Vertical(chest, Rgb(0x9A5A2A), Rgb(0x5A3014)), Brush.Line(Rgb(0xE0A840), 2.5f));
            // The lock is 10 by 12 on both chests, whatever their size.
            canvas.Draw(Shapes.Rounded(SKRect.Create(chest.MidX - 5, chest.Top + 8, 10, 12), 2), Rgb(0xF2C24A));
        }
    }

    private static void Stalactites(SKCanvas canvas, Random chance)
    {
        // The step is itself random, 22 to 47, so the number of stalactites and of draws varies
        // with the seed. Being the last user of the sequence, this loop can change without moving
        // rocks or coins.
        for (var x = -10f; x < StageWidth + 10; x += 22 + chance.Next(26))
        {
            // Between x 180 and 420 the length stays below 80, against 139 at most near the sides,
            // which leaves the middle of the stage open.
            var (width, length) = (16 + chance.Next(22), 30 + chance.Next(x is > 180 and < StageWidth - 180 ? 50 : 110));
            var tip = new SKPoint(x + chance.Next(-4, 4), length);
            // The base lies at y -2, above the canvas, so that its outline doesn't show along the
            // top edge.
            canvas.Draw(Shapes.Polygon(new(x - width / 2f, -2), new(x + width / 2f, -2), tip),
                Brush.Linear(new(x, 0), tip, Rgb(0x2A1C22), Rgb(0x6A5040)), Brush.Line(Rgb(0x140C10).Faded(0.5f), 1));
        }
    }

    private static void Torch(SKCanvas canvas, SKPoint at)
    {
        canvas.Draw(Shapes.Circle(at, 70), Brush.Radial(at, 70, Rgb(0xFFB24A).Faded(0.55f), Rgb(0xFF8A2A).Faded(0)));
        canvas.Draw(Shapes.Polygon(new(at.X - 5, at.Y + 8), new(at.X + 5, at.Y + 8), new(at.X + 3, at.Y + 46), new(at.X - 3, at.Y + 46)),
            Rgb(0x5A3A22));
        // The flame reaches 12 below the point while the handle starts 8 below it, so it has to be
        // drawn after the handle to hide the joint.
        canvas.Draw(Shapes.Oval(new(at.X, at.Y - 4), 9, 16), Brush.Radial(new(at.X, at.Y), 16, Rgb(0xFFF2B0), Rgb(0xFF9A2A), Rgb(0xD8481A)));
    }

    /// <summary>The booth's wheel, large, its slices centred on the top, in a gilt ring of lamps.</summary>
    private static void Disc(SKCanvas canvas)
    {
        var centre = new SKPoint(DiscSide / 2f, DiscSide / 2f);
        canvas.Draw(Shapes.Circle(centre, DiscSide / 2f - 2), Brush.Soft(SKColors.Black.Faded(0.45f), 6));
        CitySheets.Wheel(canvas, SKRect.Create(20, 20, DiscSide - 40, DiscSide - 40), Slices, 0.5f, SliceColours);
        // The ring's middle line has radius 236, so the 16 wide brown covers 228 to 244 and hides
        // the edge of the wheel's box at 230. The narrower gilt on top leaves 2.5 of brown on
        // either side.
        canvas.Draw(Shapes.Circle(centre, DiscSide / 2f - 14), Brush.Line(Rgb(0x6A3A10), 16), Brush.Line(Rgb(0xE8B040), 11));
        for (var lamp = 0; lamp < 4 * Slices; lamp++)
        {
            // The angle is in half turns, starting at the right and running clockwise as y points
            // down: lamp 8 of 32 gives 0.5 and sits at the bottom. Four lamps to a slice keep the
            // pattern alike on each slice.
            var (sin, cos) = float.SinCosPi(2f * lamp / (4 * Slices));
            var at = centre + new SKPoint(cos * (DiscSide / 2f - 14), sin * (DiscSide / 2f - 14));
            canvas.Draw(Shapes.Circle(at, 4.5f), lamp % 2 == 0 ? Rgb(0xFFF6D0) : Rgb(0xFF6A3A), Brush.Line(Rgb(0x6A3A10), 1));
        }

        canvas.Draw(Shapes.Circle(centre, 46), Brush.Radial(centre, 46, Rgb(0xFFE48A), Rgb(0xE0A030), Rgb(0x9A5A14)), Brush.Line(Rgb(0x6A3A10), 3));
        canvas.Draw(Shapes.Circle(centre, 30), Brush.Line(Rgb(0xFFF2C0).Faded(0.7f), 2));
    }

    /// <summary>A gilt arrowhead pointing down at the slice that wins, with a ruby at its root.</summary>
    private static void Pointer(SKCanvas canvas)
    {
        var (middle, box) = (PointerWidth / 2f, SKRect.Create(PointerWidth, PointerHeight));
        // The corners run from the tip at (42, 100) by the left shoulder to the root at (42, 8)
        // and the right shoulder.
        var head = Shapes.Polygon(new(middle, PointerHeight - 4), new(6, 34), new(middle, 8), new(PointerWidth - 6, 34));
        canvas.Draw(head, Brush.Soft(SKColors.Black.Faded(0.4f), 4));
        canvas.Draw(head, Brush.Vertical(box, Rgb(0xFFE9A0), Rgb(0xE0A030), Rgb(0x9A5A14)), Brush.Line(Rgb(0x5A3008), 3));
        canvas.Draw(Shapes.Circle(new(middle, 32), 11), Brush.Radial(new(middle, 30), 11, Rgb(0xFF8A8A), Rgb(0xC8202A)), Brush.Line(Rgb(0x5A3008), 2));
    }
}
