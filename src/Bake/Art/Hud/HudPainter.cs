using static Zyr.Bake.Colors;
using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>Paints the frames, rings and bars of the main screen and of the circle menu.</summary>
internal sealed class HudPainter : IPainter
{
    private const float MenuRadius = 175;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        Whole("menu_ring", 400, 400, MenuRing),
        Whole("menu_ring_inner", 300, 300, InnerRing),
        Whole("hud_gauge", 96, 96, (canvas, box) => Gauge(canvas, box, 42.5f, 5, Tint.Parse("teal")!)),
        Whole("hud_exp_ring", 124, 124, (canvas, box) => Gauge(canvas, box, 52, 5, Green)),
        Whole("hud_avatar_frame", 124, 124, AvatarFrame),
        Whole("hud_avatar_ground", 124, 124, (canvas, box) => canvas.Draw(Shapes.Circle(box.Middle(), 56), Navy.Over(box))),
        Whole("hud_rays", 128, 128, Rays),
        Whole("hud_top_bar", 16, 56, TopBar),
        Whole("hud_top_shade", 16, 64, (canvas, box) =>
            canvas.Draw(Shapes.Rounded(box, 0), Brush.Vertical(box, Navy.Dark.Faded(0.5f), Navy.Dark.Faded(0)))),
        Whole("hud_arrow", 48, 48, (canvas, _) =>
            Icon.Emboss(canvas, Shapes.Polygon(new(43, 24), new(10, 6), new(18, 24), new(10, 42)), Tint.Gold, 0.5f)),
        Whole("hud_spinner", 56, 56, Spinner),
        Capsule("hud_gold_pill", Navy),
        Capsule("hud_level", Amber),
        Capsule("hud_free", Green),
        Capsule("hud_vip", Crimson),
        MarchBar("lvtiao", Green),
        MarchBar("lantiao", Blue),
    ];

    /// <summary>
    /// Strongest on the right, where the buttons stand, and easing round the other side to a faint band, a third as strong, that
    /// still reads as the same ring over whatever it opened on: a band that faded away vanished into a building larger than the
    /// ring, as the throne's palace, and a band as strong all round hid a ring of the city under it. The gold rims run whole all
    /// round and keep its circle plain over a busy city.
    /// </summary>
    private static void MenuRing(SKCanvas canvas, SKRect box)
    {
        const float Band = 30;
        var navy = Navy.Middle.Faded(0.85f);
        canvas.Draw(Shapes.Circle(box.Middle(), MenuRadius), Easing(box, t => navy.Faded(MenuBandStrength(t))).Stroked(Band));
        foreach (var edge in new[] { MenuRadius - Band / 2, MenuRadius + Band / 2 })
            canvas.Draw(Shapes.Circle(box.Middle(), edge), Brush.Line(Tint.Gold.Middle, 2));
    }

    /// <summary>
    /// How strong the menu ring's band is across its picture, from its left edge (0) to its right (1): a third on the far side,
    /// rising smoothly from a fifth of the way across to the whole from two thirds, where the highest and lowest buttons stand.
    /// </summary>
    private static float MenuBandStrength(float across)
    {
        var rise = Math.Clamp((across - 0.2f) / (2f / 3 - 0.2f), 0, 1);
        return 1f / 3 + 2f / 3 * rise * rise * (3 - 2 * rise);
    }

    /// <summary>A gradient from left to right that follows a colour given for each point across the box, sampled finely enough to look smooth.</summary>
    private static Brush Easing(SKRect box, Func<float, SKColor> colorAt) =>
        Brush.Horizontal(box, [.. Enumerable.Range(0, 17).Select(stop => colorAt(stop / 16f))]);

    private static void InnerRing(SKCanvas canvas, SKRect box)
    {
        const int Beads = 48;
        for (var bead = 0; bead < Beads; bead++)
        {
            var centre = Around(box, 144, bead / (float)Beads);
            canvas.Draw(bead % 4 == 0 ? Rosette(centre, 5) : Shapes.Circle(centre, 1.8f), Tint.Gold.Light);
        }
    }

    private static void Gauge(SKCanvas canvas, SKRect box, float radius, float width, Tint tint) =>
        canvas.Draw(Shapes.Circle(box.Middle(), radius), Brush.Vertical(box, tint.Light, tint.Middle).Stroked(width));

    /// <summary>Two gold rims round a groove for the experience, wide enough to hide a square portrait's corners.</summary>
    private static void AvatarFrame(SKCanvas canvas, SKRect box)
    {
        void Band(float radius, float width, Brush brush) => canvas.Draw(Shapes.Circle(box.Middle(), radius), brush.Stroked(width));

        Band(52, 19, Ink.Faded(0.9f));
        Band(57.5f, 5.5f, Tint.Gold.Over(box));
        Band(52, 6, Navy.Dark);
        Band(46.5f, 4.5f, Tint.Gold.Over(box));
    }

    private static void Rays(SKCanvas canvas, SKRect box)
    {
        const int Count = 12;
        var light = Brush.Radial(box.Middle(), 64, SKColors.White, SKColors.White.Faded(0.9f), SKColors.White.Faded(0));
        for (var ray = 0f; ray < Count; ray++)
            canvas.Draw(Shapes.Polygon(box.Middle(), Around(box, 64, ray / Count), Around(box, 64, (ray + 0.55f) / Count)), light);
    }

    private static void TopBar(SKCanvas canvas, SKRect box)
    {
        var (band, rim, shadow) = (box with { Bottom = 46 }, box with { Top = 46, Bottom = 49 }, box with { Top = 49 });
        canvas.Draw(Shapes.Rounded(band, 0), Navy.Over(band));
        canvas.Draw(Shapes.Rounded(rim, 0), Tint.Gold.Over(rim));
        canvas.Draw(Shapes.Rounded(shadow, 0), Brush.Vertical(shadow, Ink.Faded(0.4f), Ink.Faded(0)));
    }

    /// <summary>It repeats three times round, so that a third of a turn loops without a jump.</summary>
    private static void Spinner(SKCanvas canvas, SKRect box)
    {
        const int Beads = 12;
        for (var bead = 0; bead < Beads; bead++)
        {
            var shape = Shapes.Circle(Around(box, 20, bead / (float)Beads), 2 + bead % 4 * 0.9f);
            canvas.Draw(shape, Brush.Line(Ink, 2), Tint.Gold.Over(shape.Bounds));
        }
    }

    private static Artwork Capsule(string name, Tint tint) =>
        Sliced(name, 48, 28, 13, (canvas, box) => canvas.Gloss(canvas.Rimmed(box, 14, 1.5f, tint.Over(box)), 0.2f));

    private static Artwork MarchBar(string name, Tint tint) => Sliced(name, 40, 40, 7, (canvas, box) =>
    {
        var fill = Shapes.Rounded(box, 7);
        canvas.Draw(fill, Brush.Vertical(box, tint.Middle, tint.Dark));
        canvas.Gloss(fill, 0.18f);
    });

    private static SKPoint Around(SKRect box, float radius, float turns) =>
        new(box.MidX + radius * MathF.Sin(turns * MathF.Tau), box.MidY - radius * MathF.Cos(turns * MathF.Tau));
}
