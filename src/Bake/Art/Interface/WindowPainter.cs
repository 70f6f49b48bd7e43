/*
 * Paints soft shadows and glows, a gold crest, a ribbon and a message plate that dress a window.
 * Paint gives each picture its size and, where it stretches, its borders, while the larger
 * drawings have methods of their own. Many coordinates are fixed for those sizes, so a size and
 * its drawing must change together.
 */
using static Zyr.Bake.Colors;
using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>Paints the trimmings of windows and messages: shadow, halo, crest, title ribbon and the toaster's plate.</summary>
internal sealed class WindowPainter : IPainter
{
    /// <summary>
    /// The halo's gradient is fully clear at 128, half the side, so its square shows no edge.
    /// </summary>
    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        Sliced("window_shadow", 160, 160, 72, (canvas, box) =>
            canvas.Draw(Shapes.Rounded(box.Inset(32), 18), Brush.Soft(SKColors.Black.Faded(0.65f), 11))),
        Whole("window_halo", 256, 256, (canvas, box) => canvas.Draw(
            Shapes.Rounded(box, 0), Brush.Radial(box.Middle(), 128, Blue.Middle.Faded(0.42f), Blue.Dark.Faded(0.2f), Navy.Dark.Faded(0)))),
        Whole("window_crest", 220, 36, Crest),
        Whole("title_ribbon", 280, 58, Ribbon) with { Border = new(64, 20, 64, 20) },
        Sliced("toaster_bg_1", 96, 96, 20, ToasterPlate),
    ];

    private static void Crest(SKCanvas canvas, SKRect box)
    {
        // The arch is mirrored about x 110, the middle of the 220 wide picture.
        using var arch = SKPath.ParseSvgPathData(
            "M4 27C50 26 62 20 76 14 90 9 102 9 110 2 118 9 130 9 144 14 158 20 170 26 216 27L110 31Z");
        Icon.Emboss(canvas, arch, Tint.Gold, 0.4f);
        canvas.Stud(new(box.MidX, 20), 13);
    }

    private static void Ribbon(SKCanvas canvas, SKRect box)
    {
        var cloth = new Tint(Rgb(0x2FA8A4), Rgb(0x17787E), Rgb(0x0C4A56));
        // One loop draws both tails, as the sign turns every offset inwards: the left tail runs
        // from 2 to 52 with its notch at 18, the right one from 278 to 228 with its notch at 262.
        foreach (var (edge, inwards) in new[] { (2f, 1), (box.Right - 2, -1) })
        {
            var (inner, notch) = (edge + 50 * inwards, edge + 16 * inwards);
            var tail = Shapes.Polygon(new(edge, 16), new(inner, 16), new(inner, 54), new(edge, 54), new(notch, 35));
            canvas.Draw(tail, Brush.Vertical(box, cloth.Middle, cloth.Dark),
                Brush.Line(Ink.Faded(0.85f), 3.5f), Tint.Gold.Over(box).Stroked(1.5f));
        }
        // Drawn after the tails, the band covers their inner ends from 34 to 52, and they hang 5
        // below it.
        var band = new SKRect(34, 1, box.Right - 34, 49);
        canvas.Gloss(canvas.Rimmed(band, 8, 2, cloth.Over(band)), 0.16f);
    }

    private static void ToasterPlate(SKCanvas canvas, SKRect box)
    {
        canvas.Draw(Shapes.Rounded(new(3, 5, box.Right - 3, box.Bottom - 2), 16), Brush.Soft(SKColors.Black.Faded(0.55f), 1.5f));
        canvas.Sink(canvas.Rimmed(box.Inset(3), 16, 2.5f, Navy.Over(box)), SKColors.Black.Faded(0.4f), 3);
    }
}
