/*
 * Draws one wide banner for each entry of Headers, taking its colours from one of four skies and
 * its figures from three glyph names. Each is built from back to front: sky, glow, two dunes, the
 * silhouettes, a nearer dune and the medallion. The order matters, since each layer is meant to
 * hide part of those before it.
 */
namespace Zyr.Bake;

/// <summary>The banners at the head of mail reports: a medallion between two silhouettes, over dunes by day or night.</summary>
internal sealed class ReportHeaderPainter : IPainter
{
    private const int Width = 1000, Height = 183;

    private static readonly Sky Day = new(Colors.Rgb(0x2F8FA8), Colors.Rgb(0xF6E2A8), Colors.Rgb(0xC8944A));
    private static readonly Sky Dawn = new(Colors.Rgb(0xC8742A), Colors.Rgb(0xFFE9A0), Colors.Rgb(0xA8662C));
    private static readonly Sky Fire = new(Colors.Rgb(0x2A1020), Colors.Rgb(0xD8562C), Colors.Rgb(0x5A2420));
    private static readonly Sky Night = new(Colors.Rgb(0x101C44), Colors.Rgb(0x5A78B0), Colors.Rgb(0x2C3660));

    /// <summary>
    /// The number goes into the picture's name, msg_0 for the first, so it must be unique; gaps are
    /// harmless here, as nothing counts on a run of numbers.
    /// </summary>
    private static readonly (int Number, Sky Sky, string Emblem, string Left, string Right)[] Headers =
    [
        (0, Night, "spyglass", "medieval-gate", "palm-tree"),
        (2, Day, "wheelbarrow", "camel", "palm-tree"),
        (3, Dawn, "wolf-head", "cavalry", "scorpion"),
        (4, Night, "flying-flag", "camping-tent", "barracks-tent"),
        (5, Dawn, "laurels-trophy", "catapult", "castle-ruins"),
        (8, Fire, "shattered-sword", "catapult", "medieval-gate"),
        (9, Day, "checked-shield", "watchtower", "medieval-gate"),
        (10, Fire, "broken-shield", "catapult", "castle-ruins"),
        (11, Dawn, "crossed-sabres", "cavalry", "flying-flag"),
        (12, Fire, "shattered-sword", "cavalry", "dead-wood"),
        (13, Day, "watchtower", "cavalry", "palm-tree"),
        (14, Fire, "broken-shield", "camping-tent", "barracks-tent"),
        (15, Dawn, "open-treasure-chest", "cavalry", "barracks-tent"),
    ];

    public IEnumerable<Artwork> Paint(Studio studio) => Headers.Select(header =>
        new Artwork($"Textures/Reports/msg_{header.Number}", Width, Height, canvas =>
        {
            var (box, sky) = (SKRect.Create(Width, Height), header.Sky);
            var shadow = sky.Ground.Darker(0.6f);
            // The horizon's colour is given twice so that the gradient ends in a flat stretch.
            canvas.Draw(Shapes.Rounded(box, 0), Brush.Vertical(box, sky.Top, sky.Horizon, sky.Horizon));
            canvas.Draw(Shapes.Circle(new(box.MidX, 100), 120), Brush.Soft(sky.Horizon.Lighter(0.6f).Faded(0.8f), 40));
            canvas.Draw(Dune(116, 12, 0.5f), sky.Ground.Mix(sky.Horizon, 0.55f));
            canvas.Draw(Dune(138, 9, 2.6f), sky.Ground);
            // The boxes mirror each other: the left starts at 170, and the right ends at 830,
            // which is 170 short of the width.
            canvas.Draw(studio.Glyphs.Shape(header.Left, SKRect.Create(170, 52, 120, 120)), shadow);
            canvas.Draw(studio.Glyphs.Shape(header.Right, SKRect.Create(710, 52, 120, 120)), shadow);
            // The nearest dune comes after the silhouettes to bury their feet: their boxes reach
            // down to 172, while its crest lies between 158 and 164. It shares their colour, so
            // they grow out of it.
            canvas.Draw(Dune(161, 3, 4.4f), shadow);

            var medallion = SKRect.Create(box.MidX - 66, 22, 132, 132);
            canvas.Draw(Shapes.Circle(new(box.MidX, medallion.MidY), 66), Colors.Rgb(0x18284C), Brush.Line(Colors.Rgb(0xE8B850), 5));
            Icon.Draw(canvas, studio.Glyphs, header.Emblem, SKRect.Inflate(medallion, -17, -17), Tint.Gold);
        }));

    /// <summary>
    /// A sine crest sampled every 10 pixels, closed through the two bottom corners. The extra step
    /// puts the last sample, number 100, at x = 1000; a width that is no multiple of 10 would fall
    /// short of the edge. One wave takes about 440 pixels, and the differing phases keep the dunes
    /// from rising together.
    /// </summary>
    private static SKPath Dune(float level, float swell, float phase) => Shapes.Polygon(
    [
        .. Enumerable.Range(0, Width / 10 + 1).Select(step => new SKPoint(step * 10, level + swell * MathF.Sin(step / 7f + phase))),
        new(Width, Height),
        new(0, Height),
    ]);

    private sealed record Sky(SKColor Top, SKColor Horizon, SKColor Ground);
}
