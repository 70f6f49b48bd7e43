/*
 * Makes four artworks for each lord: a square portrait and three layers of the standing figure.
 * Layer draws cape, body and blink with the same turn, elevation and scale, and shifts each by its
 * window, so they register when stacked. Portrait draws a separate bust with its own pose and
 * scale.
 */
using Zyr.Bake.Sculpting;

namespace Zyr.Bake;

/// <summary>Each lord's portrait, and the layers of the full-length figure: the cape, the body, and the eyes when shut.</summary>
internal sealed class LordPainter : IPainter
{
    private const int IconSide = 128, Width = 400, Height = 540, FeetY = 510;
    private const float Turn = 14, Elevation = 4, Scale = 4.05f, PortraitScale = 3.8f;

    /// <summary>
    /// The window for the shut eyes, placed from the feet up by EyeLevel. It centres on x 206
    /// rather than 200, as the figure is turned.
    /// </summary>
    private static readonly SKRect Eyes = SKRect.Create(Width / 2 - 30, FeetY - Human.EyeLevel * Scale - 12, 72, 26);

    public IEnumerable<Artwork> Paint(Studio studio) => Nobility.Lords.SelectMany((lord, index) =>
    {
        var (who, pose, folder) = (lord.Costume, lord.Stance, $"Textures/hero/figure/{index + 1}/");
        // The cape has its own layer, so the body goes without it and takes its stuff for the
        // collar instead.
        var bareBacked = who with { Collar = who.Cape, Cape = null };
        // Blink rounds its window to whole pixels, since Layer cuts sizes to integers and a
        // fractional offset would shift the lids against the body. Only the body casts a shadow,
        // so stacking doesn't darken it.
        return (Artwork[])
        [
            new($"Textures/hero/ico/hero_ico_{index + 1}", IconSide, IconSide, canvas => Portrait(canvas, who, Colors.Rgb(lord.Backdrop))),
            Layer(folder + "cape", SKRect.Create(Width, Height), at => Human.Cloak(at.At(0, Human.Hips, 0), who.Cape!, pose)),
            Layer(folder + "body", SKRect.Create(Width, Height), at => Human.Sculpt(at, bareBacked, pose), withShadow: true),
            Layer(folder + "blink", SKRectI.Round(Eyes), at => Human.Sculpt(at, bareBacked with { Face = who.Face.Blinking() }, pose)),
        ];
    });

    // Every layer's pivot is the point between the feet, so they line up when stacked.
    private static Artwork Layer(string name, SKRect window, Action<Rig> build, bool withShadow = false) =>
        new(name, (int)window.Width, (int)window.Height, canvas =>
            new Statue(build, Turn, Elevation).DrawAt(canvas, new(Width / 2 - window.Left, FeetY - window.Top), Scale, withShadow))
        {
            // The pivot is a fraction from the left and bottom edges: a full window gives 0.5 and
            // 30 / 540. For blink the second value is negative, because the feet lie below its
            // window.
            Density = 1.5f,
            Pivot = new((Width / 2 - window.Left) / window.Width, (window.Bottom - FeetY) / window.Height),
        };

    private static void Portrait(SKCanvas canvas, Costume who, SKColor backdrop)
    {
        var box = SKRect.Create(IconSide, IconSide);
        canvas.Draw(Shapes.Rounded(box, 0), Brush.Radial(new(box.MidX, 52), 92, backdrop.Lighter(0.45f), backdrop, backdrop.Darker(0.65f)));
        // The hands are emptied so that nothing held crosses the bust.
        var sitter = who with { RightHand = null, LeftHand = null };
        new Statue(at => Human.Sculpt(at, sitter, new() { Right = new(-18, 0, 3), Left = new(18, 0, 3), Gaze = -6 }), 20, 3)
            .DrawAt(canvas, new(box.MidX - 3, 60 + Human.EyeLevel * PortraitScale), PortraitScale, withShadow: false);
    }
}
