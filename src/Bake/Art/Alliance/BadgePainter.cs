/*
 * Paints three numbered families of badge pictures: 24 shields, 30 decorations and 24 gold
 * emblems. Paint turns each running index into a pair of list entries by remainder and division,
 * so the order and length of the lists decide which picture a number names. Inserting an entry
 * anywhere but at the end of the emblems renumbers pictures. The shapes are built inside the
 * drawing callbacks, so a picture that is not drawn costs no path work.
 */
using static Zyr.Bake.Colors;
using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>
/// The parts of alliance badges. Centred on each other they stack: the decoration, the shield on it, the emblem on that, which fills
/// its picture as the shield does and is laid over the shield smaller, so that it reads as well alone in a cell of the badge picker.
/// </summary>
internal sealed class BadgePainter : IPainter
{
    /// <summary>
    /// The prefix of each name; its "/" makes the pictures resources rather than atlas sprites.
    /// </summary>
    private const string Folder = "Textures/Alliance/badge";

    private static readonly Tint[] Fields = [Red, Blue, Green, Purple];
    /// <summary>
    /// Each name must be one that Tint.Parse knows, as its result is used without a null check.
    /// </summary>
    private static readonly string[] Metals = ["gold", "silver", "teal", "red", "wood"];

    // Outlines in the 80 x 88 picture of a border.
    private static readonly string[] Shields =
    [
        "M10 14Q26 14 40 6Q54 14 70 14V44Q70 70 40 83Q10 70 10 44Z",
        "M8 44A32 32 0 1 1 72 44A32 32 0 1 1 8 44Z",
        "M11 10H69V62L40 82L11 62Z",
        "M40 7L72 25V63L40 81L8 63V25Z",
        "M40 5Q70 20 70 42V78H10V42Q10 20 40 5Z",
        "M20 9H60Q61 19 71 20V52Q69 74 40 82Q11 74 9 52V20Q19 19 20 9Z",
    ];

    /// <summary>
    /// The position in this list is the number in the picture's name: "lion" is ico_0 and "fist" is
    /// ico_23.
    /// </summary>
    private static readonly string[] Emblems =
    [
        "lion", "eagle-emblem", "horse-head", "wolf-head", "dragon-head", "scorpion", "cobra", "camel-head", "tiger-head", "bull",
        "elephant-head", "ram-profile", "crown", "crossed-sabres", "bow-arrow", "battle-axe", "castle", "palm-tree", "flame", "sun",
        "anchor", "key", "cut-diamond", "fist",
    ];

    public IEnumerable<Artwork> Paint(Studio studio)
    {
        // Functions rather than paths, so that each drawing makes a path of its own, even when
        // several run on different threads.
        Func<SKPath>[] ornaments =
        [
            () => studio.Glyphs.Shape("laurels", SKRect.Create(2, 12, 102, 102)),
            () => studio.Glyphs.Shape("crossed-swords", SKRect.Create(3, 8, 100, 100)),
            () => Star(8, 0.765f),
            () => studio.Glyphs.Shape("crossed-axes", SKRect.Create(3, 8, 100, 100)),
            () => Star(20, 0.8f),
            Wings,
        ];
        // The shape changes fastest. Adding index / 6 to the field shifts the colours by one on
        // each round of shapes; without it b_0 and b_12 would both be the first shield in red,
        // while now b_12 takes field (12 + 2) % 4 = 2, green, and all 24 pairs differ. Decorations
        // need no shift: d_7 is ornament 1, the crossed swords, in metal 1, silver.
        return
        [
            .. Enumerable.Range(0, Shields.Length * Fields.Length).Select(index => new Artwork($"{Folder}/border/b_{index}", 80, 88,
                canvas => Shield(canvas, Shields[index % Shields.Length], Fields[(index + index / Shields.Length) % Fields.Length]))),
            .. Enumerable.Range(0, ornaments.Length * Metals.Length).Select(index => new Artwork($"{Folder}/deco/d_{index}", 106, 117,
                canvas => Icon.Emboss(canvas, ornaments[index % ornaments.Length](), Tint.Parse(Metals[index / ornaments.Length])!, 0.6f))),
            .. Emblems.Select((glyph, index) => new Artwork($"{Folder}/ico/ico_{index}", 80, 88,
                canvas => Icon.Draw(canvas, studio.Glyphs, glyph, SKRect.Create(8, 12, 64, 64), Tint.Gold))),
        ];
    }

    private static void Shield(SKCanvas canvas, string outline, Tint field)
    {
        // ParseSvgPathData gives null for a malformed outline, which would fail on the next line.
        var shape = SKPath.ParseSvgPathData(outline);
        canvas.Draw(shape, Brush.Soft(SKColors.Black.Faded(0.5f), 1.2f).Stroked(6), field.Over(shape.Bounds));
        canvas.Sink(shape, Ink.Faded(0.55f), 4);
        canvas.Gloss(shape, 0.16f);
        // Drawn last, to lie over the shading. The ink line is 6 wide and the gold 3.8, which
        // leaves 1.1 of ink on either side of the gold.
        canvas.Draw(shape, Brush.Line(Ink, 6), Tint.Gold.Over(shape.Bounds).Stroked(3.8f));
    }

    /// <summary>
    /// Corners alternate between a reach of 50 and 50 * waist about (53, 58.5), the middle of the
    /// 106 x 117 picture, starting straight up. Star(8, 0.765f) has 16 corners, 22.5 degrees apart,
    /// the inner ones at 38.25.
    /// </summary>
    private static SKPath Star(int points, float waist) => Shapes.Polygon([.. Enumerable.Range(0, 2 * points).Select(corner =>
    {
        var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
        var reach = corner % 2 == 0 ? 50 : 50 * waist;
        return new SKPoint(53 + reach * sin, 58.5f - reach * cos);
    })]);

    /// <summary>
    /// The second string mirrors the first about x = 53, so a point moved on one side needs its
    /// twin moved to 106 - x: the tip at (4, 12) answers to (102, 12).
    /// </summary>
    private static SKPath Wings() => SKPath.ParseSvgPathData(
        "M53 44Q22 36 4 12Q2 32 12 42L4 42Q6 56 16 62L9 64Q13 76 23 79L19 84Q32 98 53 96"
        + "Q74 98 87 84L83 79Q93 76 97 64L90 62Q100 56 102 42L94 42Q104 32 102 12Q84 36 53 44Z");
}
