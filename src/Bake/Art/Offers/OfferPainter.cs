/*
 * Draws the shop's artwork in three layouts: a large picture and a banner for each entry of
 * Offers, and a small icon for each entry of Piles. Paint only lists the artworks; the drawing
 * runs later, when each canvas is supplied. Large and Banner work from back to front, with the
 * ground, rays, glow and silhouettes under a golden emblem, and share Rays. All coordinates are
 * pixels within the size constants, so a change of size means checking the fixed positions too.
 */
namespace Zyr.Bake;

/// <summary>
/// The pictures of the real-money offers: the large one beside a gift, the wide banner of the growth fund and the rewards of the
/// login chests, and the piles of gold that grow with a pack. Each offer's picture glows in its own colour round its emblem.
/// </summary>
internal sealed class OfferPainter : IPainter
{
    private const int LargeWidth = 500, LargeHeight = 480, BannerWidth = 1000, BannerHeight = 200, PileWidth = 170, PileHeight = 120;

    /// <summary>
    /// Name becomes part of two picture names, with _l and _m after it, so it must be unique.
    /// Emblem and Beside are glyph names: the first is drawn in gold, the second as a darkened
    /// silhouette.
    /// </summary>
    private static readonly (string Name, uint Glow, string Emblem, string Beside)[] Offers =
    [
        ("beginner", 0xE566CD, "present", "castle"),
        ("kingdom_dev", 0x5A86C8, "castle", "hammer-nails"),
        ("battle_surge", 0x3C8CA0, "crossed-swords", "checked-shield"),
        ("craft", 0x818BF1, "anvil-impact", "gems"),
        ("hero_gift", 0x5A87EF, "dragon-head", "crown"),
        ("resource", 0x85A3E6, "wheat", "wood-pile"),
        ("max_resource", 0x81B5D9, "camel", "wheat"),
        ("gold", 0x695AE9, "coins-pile", "crown-coin"),
    ];

    /// <summary>From a few coins to a chest of gold.</summary>
    private static readonly string[][] Piles =
    [
        ["two-coins"], ["coins"], ["coins", "two-coins"], ["coins-pile"], ["coins-pile", "gold-bar"], ["open-treasure-chest", "coins-pile"],
    ];

    /// <summary>
    /// A pile's place in the list becomes its number, iap_gold_0 for the two coins up to iap_gold_5
    /// for the chest, so an entry put in the middle renames those after it. These names hold no
    /// slash, which sends them to the sprite atlas when BundlePacker leaves them unbundled.
    /// </summary>
    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        .. Offers.Select(offer => new Artwork($"Textures/Offers/{offer.Name}_l", LargeWidth, LargeHeight, canvas =>
            Large(canvas, studio, offer.Glow, offer.Emblem, offer.Beside))),
        .. Offers.Select(offer => new Artwork($"Textures/Offers/{offer.Name}_m", BannerWidth, BannerHeight, canvas =>
            Banner(canvas, studio, offer.Glow, offer.Emblem, offer.Beside))),
        .. Piles.Select((glyphs, index) => new Artwork($"iap_gold_{index}", PileWidth, PileHeight, canvas => Pile(canvas, studio, glyphs))),
    ];

    private static void Large(SKCanvas canvas, Studio studio, uint glow, string emblem, string beside)
    {
        var box = SKRect.Create(LargeWidth, LargeHeight);
        var colour = Colors.Rgb(glow);
        canvas.Draw(Shapes.Rounded(box, 0), Brush.Vertical(box, colour.Darker(0.7f), colour.Darker(0.35f), colour.Darker(0.75f)));
        // Rays, glow and emblem share the centre (250, 200): the emblem's box starts at 75 and is
        // 250 high, and 75 + 125 = 200. Move one and the others must follow.
        Rays(canvas, new(box.MidX, 200), 320, colour.Lighter(0.5f));
        canvas.Draw(Shapes.Circle(new(box.MidX, 200), 150), Brush.Soft(colour.Lighter(0.7f).Faded(0.75f), 50));
        canvas.Draw(studio.Glyphs.Shape(beside, SKRect.Create(24, 250, 150, 150)), colour.Darker(0.55f).Faded(0.85f));
        // The mirror of the left silhouette: 174 is its width of 150 and the same margin of 24.
        canvas.Draw(studio.Glyphs.Shape(beside, SKRect.Create(LargeWidth - 174, 250, 150, 150)), colour.Darker(0.55f).Faded(0.85f));
        Icon.Draw(canvas, studio.Glyphs, emblem, SKRect.Create(box.MidX - 125, 75, 250, 250), Tint.Gold);
        Coins(canvas, studio, new SKRect(40, 360, LargeWidth - 40, LargeHeight - 10));
    }

    private static void Banner(SKCanvas canvas, Studio studio, uint glow, string emblem, string beside)
    {
        var box = SKRect.Create(BannerWidth, BannerHeight);
        var colour = Colors.Rgb(glow);
        canvas.Draw(Shapes.Rounded(box, 0), Brush.Horizontal(box, colour.Darker(0.75f), colour.Darker(0.4f), colour.Darker(0.75f)));
        // The centre (170, 100) is again that of the emblem, whose box runs from 90 to 250 across
        // and from 20 to 180 down.
        Rays(canvas, new(170, BannerHeight / 2f), 260, colour.Lighter(0.4f));
        canvas.Draw(studio.Glyphs.Shape(beside, SKRect.Create(BannerWidth - 230, 20, 170, 170)), colour.Darker(0.5f).Faded(0.8f));
        canvas.Draw(Shapes.Circle(new(170, BannerHeight / 2f), 90), Brush.Soft(colour.Lighter(0.7f).Faded(0.7f), 36));
        Icon.Draw(canvas, studio.Glyphs, emblem, SKRect.Create(90, 20, 160, 160), Tint.Gold);
        // Drawn last so that the frame lies over rays and silhouette.
        canvas.Draw(Shapes.Rounded(SKRect.Inflate(box, -4, -4), 6), Brush.Line(Colors.Rgb(0xE8B850), 4));
    }

    private static void Pile(SKCanvas canvas, Studio studio, string[] glyphs)
    {
        canvas.Draw(Shapes.Oval(new(PileWidth / 2f, PileHeight - 14), 70, 12), Brush.Soft(SKColors.Black.Faded(0.35f), 6));
        var step = glyphs.Length > 1 ? 46 : 0;
        // Reversed so that the first glyph is drawn last and stands in front. In a pair it is 104
        // wide and starts at 85 - 52 - 23 = 10, while the second, 78 wide, starts at 85 - 39 + 23
        // = 69. Both end 6 above the bottom edge. A third glyph would land exactly on the second.
        foreach (var (glyph, index) in glyphs.Select((glyph, index) => (glyph, index)).Reverse())
        {
            var side = index == 0 ? 104 : 78;
            var x = PileWidth / 2f - side / 2f + (index == 0 ? -step / 2f : step / 2f);
            Icon.Draw(canvas, studio.Glyphs, glyph, SKRect.Create(x, PileHeight - side - 6, side, side), Tint.Gold);
        }
    }

    private static void Rays(SKCanvas canvas, SKPoint centre, float length, SKColor light)
    {
        const int Count = 16;
        for (var ray = 0; ray < Count; ray++)
        {
            // Each wedge fills half of its sixteenth of the circle, 11.25 degrees, and leaves the
            // other half as a gap.
            var (from, to) = (ray * MathF.Tau / Count, (ray + 0.5f) * MathF.Tau / Count);
            canvas.Draw(
                Shapes.Polygon(centre, Along(centre, from, length), Along(centre, to, length)),
                Brush.Radial(centre, length, light.Faded(0.35f), light.Faded(0)));
        }
    }

    /// <summary>
    /// Lays square icons from left to right, each as high as the ground, for as long as a whole one
    /// fits. A step of 0.8 makes neighbours overlap by a fifth: on the large picture the side is
    /// 110 and the icons start at 40, 128, 216 and 304. The ground must have some height, or x
    /// would never advance.
    /// </summary>
    private static void Coins(SKCanvas canvas, Studio studio, SKRect ground)
    {
        var side = ground.Height;
        for (var x = ground.Left; x + side <= ground.Right; x += side * 0.8f)
            Icon.Draw(canvas, studio.Glyphs, x % 2 < 1 ? "two-coins" : "coins", SKRect.Create(x, ground.Top, side, side), Tint.Gold);
    }

    /// <summary>
    /// The angle is in radians, and as y grows downwards on the canvas, a larger angle turns
    /// clockwise.
    /// </summary>
    private static SKPoint Along(SKPoint centre, float angle, float length) =>
        new(centre.X + length * MathF.Cos(angle), centre.Y + length * MathF.Sin(angle));
}
