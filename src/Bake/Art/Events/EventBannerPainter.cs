/*
 * Paints one banner for each row of Banners, from back to front: sky, glow, far dune, skyline, two
 * nearer dunes, then the medallion with its emblem. The order matters, since a later layer covers
 * what lies behind it. The row's Sky colours everything but the medallion, and its glyph names are
 * looked up in the studio's glyphs when the banner is drawn.
 */
namespace Zyr.Bake;

/// <summary>
/// The banners of the event centre's activities: a wide evening over the dunes, with the activity's emblem on a medallion at one
/// end and the silhouettes of what it is about across the sky behind.
/// </summary>
internal sealed class EventBannerPainter : IPainter
{
    private const int Width = 1060, Height = 200;

    /// <summary>
    /// Static fields are set in the order they are written, so the skies must stay above Banners,
    /// whose rows would otherwise hold nulls.
    /// </summary>
    private static readonly Sky Dusk = new(Colors.Rgb(0x3A1F5C), Colors.Rgb(0xF2A65A), Colors.Rgb(0x8A4A2C));
    private static readonly Sky Noon = new(Colors.Rgb(0x2A86A8), Colors.Rgb(0xF8E6B0), Colors.Rgb(0xC8944A));
    private static readonly Sky Blood = new(Colors.Rgb(0x2A1020), Colors.Rgb(0xD8562C), Colors.Rgb(0x5A2420));
    private static readonly Sky Night = new(Colors.Rgb(0x0E1A40), Colors.Rgb(0x4A6AA8), Colors.Rgb(0x26305A));
    private static readonly Sky Gold = new(Colors.Rgb(0x5A3A10), Colors.Rgb(0xFFD86A), Colors.Rgb(0xA8742C));
    private static readonly Sky Teal = new(Colors.Rgb(0x0C3C48), Colors.Rgb(0x7ED0C8), Colors.Rgb(0x2C6A60));

    private static readonly (string Name, Sky Sky, string Emblem, string[] Skyline)[] Banners =
    [
        ("event_banner_build", Noon, "hammer-nails", ["castle", "stone-tower", "watchtower", "palm-tree"]),
        ("event_banner_war", Blood, "crossed-swords", ["medieval-gate", "sword-brandish", "castle-ruins", "spear-hook"]),
        ("event_banner_hunt", Dusk, "wolf-head", ["bow-arrow", "palm-tree", "camel", "hunting-horn"]),
        ("event_banner_alliance", Teal, "shaking-hands", ["flying-flag", "castle", "flying-flag", "watchtower"]),
        ("event_banner_topup", Gold, "gold-bar", ["two-coins", "gems", "crown", "coins"]),
        ("event_banner_lord", Blood, "crown", ["castle", "laurels-trophy", "crossed-sabres", "watchtower"]),
        ("event_banner_kingdoms", Dusk, "laurels-trophy", ["castle", "flying-flag", "medieval-gate", "flying-flag"]),
        ("event_banner_dragon", Night, "dragon-head", ["egg-clutch", "castle", "dragon-spiral", "palm-tree"]),
    ];

    public IEnumerable<Artwork> Paint(Studio studio) => Banners.Select(banner =>
        new Artwork($"Textures/Events/{banner.Name}", Width, Height, canvas =>
        {
            var (box, sky) = (SKRect.Create(Width, Height), banner.Sky);
            var shadow = sky.Ground.Darker(0.55f);
            canvas.Draw(Shapes.Rounded(box, 0), Brush.Vertical(box, sky.Top, sky.Horizon, sky.Horizon));
            canvas.Draw(Shapes.Circle(new(Width * 0.62f, 120), 150), Brush.Soft(sky.Horizon.Lighter(0.6f).Faded(0.7f), 50));
            // Mixed halfway into the horizon, the farthest dune looks hazy with distance.
            canvas.Draw(Dune(132, 12, 0.4f), sky.Ground.Mix(sky.Horizon, 0.5f));
            foreach (var (index, glyph) in banner.Skyline.Index())
            {
                var side = 96 + 14 * (index % 2);
                // Boxes of 96 and 110 in turn all end at y 150 and start at x 260, 450, 640 and
                // 830. A fifth would start at 1020 and run over the right edge at 1060.
                canvas.Draw(studio.Glyphs.Shape(glyph, SKRect.Create(260 + index * 190, 150 - side, side, side)), shadow.Faded(0.85f));
            }
            canvas.Draw(Dune(158, 8, 2.2f), sky.Ground);
            canvas.Draw(Dune(184, 4, 4.1f), shadow);

            // The medallion keeps above the shade on which the game writes the activity's name and clock.
            var centre = new SKPoint(110, 76);
            canvas.Draw(Shapes.Circle(centre, 62), Colors.Rgb(0x18284C), Brush.Line(Colors.Rgb(0xE8B850), 5));
            // The corners of the emblem's box lie 59.4 from the centre, just within the ring,
            // whose inner edge is at 59.5.
            Icon.Draw(canvas, studio.Glyphs, banner.Emblem, SKRect.Create(centre.X - 42, centre.Y - 42, 84, 84), Tint.Gold);
        }));

    /// <summary>
    /// Samples a sine every 10 pixels, 107 points from x 0 to 1060, then closes the shape along the
    /// bottom edge. Y grows downwards, so a larger level lies lower, and the phase keeps the dunes
    /// from waving in step.
    /// </summary>
    private static SKPath Dune(float level, float swell, float phase) => Shapes.Polygon(
    [
        .. Enumerable.Range(0, Width / 10 + 1).Select(step => new SKPoint(step * 10, level + swell * MathF.Sin(step / 8f + phase))),
        new(Width, Height),
        new(0, Height),
    ]);

    private sealed record Sky(SKColor Top, SKColor Horizon, SKColor Ground);
}
