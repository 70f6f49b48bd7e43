using static Zyr.Bake.Colors;
using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>Paints what the player presses and reads values from: buttons, tabs, bars, boxes and badges.</summary>
internal sealed class ControlPainter : IPainter
{
    private const int DarkTabShades = 5;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        Button("greenbtn", Green),
        Button("yellowbtn", Amber),
        Button("common_red_btn", Red),
        Button("bluebtn", Blue),
        Button("graybtn", Slate, Tint.Parse("silver")),
        Whole("round_btn", 96, 96, RoundButton),
        Tab("tab_light", Amber),
        .. Enumerable.Range(1, DarkTabShades).Select(shade => Tab($"tab_dark_{shade}", Dimmed(Navy, 0.2f + shade * 0.06f))),
        Sliced("bar_track", 48, 24, 10, Track),
        Bar("bar_green", Green),
        Bar("bar_gold", Amber),
        Bar("bar_blue", Blue),
        Bar("bar_red", Red),
        Bar("bar_purple", Purple),

        // The watchtower's bars of enemies and of scouts; the HUD's march bars give those of trade and troops.
        Bar("hongtiao", Red),
        Bar("zitiao", Purple),

        // The light that runs along a bar, added over its colour: along the kingdoms' bars of their contest.
        Whole("bar_sheen", 160, 24, Sheen),
        Whole("slider_thumb", 44, 44, (canvas, box) => canvas.Stud(box.Middle(), 19)),
        Whole("check_box", 40, 40, (canvas, box) => canvas.Sink(canvas.Rimmed(box.Inset(2), 8, 2, Cream), Ink.Faded(0.3f), 2)),
        Sliced("count_badge", 30, 28, 13.5f, (canvas, box) => canvas.Gloss(canvas.Rimmed(box, 14, 1.5f, Red.Over(box)), 0.3f)),

        // The badges of a merchant's offers: a bargain, and goods of which few are left.
        Badge("merchant_value", Amber),
        Badge("merchant_count", Blue),
        Sliced("scroll_track", 8, 24, 3.5f, (canvas, box) => canvas.Draw(Shapes.Rounded(box, 4), Rgb(0x6A4414).Faded(0.18f))),
        Sliced("scroll_thumb", 8, 24, 3.5f, (canvas, box) => canvas.Draw(Shapes.Rounded(box, 4), Amber.Middle.Darker(0.15f))),
        Dot("common_lighton", Amber),
        Dot("common_lightoff", Navy),
    ];

    private static Artwork Badge(string name, Tint tint) =>
        Sliced(name, 30, 28, 13.5f, (canvas, box) => canvas.Gloss(canvas.Rimmed(box, 14, 1.5f, tint.Over(box)), 0.3f));

    private static Artwork Button(string name, Tint tint, Tint? metal = null) => Sliced(name, 96, 64, 16, (canvas, box) =>
    {
        canvas.Draw(Shapes.Rounded(new(2, 5, box.Right - 2, box.Bottom - 1.5f), 12), Brush.Soft(Ink.Faded(0.5f), 1));
        var body = new SKRect(1, 0, box.Right - 1, box.Bottom - 3);
        var face = canvas.Rimmed(body, 13, 2, tint.Over(body), metal);
        canvas.Gloss(face, 0.2f);
        var bevel = Brush.Vertical(body, SKColors.White.Faded(0.5f), SKColors.White.Faded(0.04f));
        canvas.Draw(Shapes.Rounded(body.Inset(4.5f), 8.5f), bevel.Stroked(1));
    });

    private static void RoundButton(SKCanvas canvas, SKRect box)
    {
        canvas.Draw(Shapes.Circle(new(box.MidX, box.MidY + 2), 44), Brush.Soft(SKColors.Black.Faded(0.5f), 1.2f));
        var ground = Brush.Radial(new(box.MidX, box.MidY - 14), 58, Rgb(0x4470B0), Navy.Middle, Navy.Dark);
        canvas.Sink(canvas.Rimmed(box.Inset(2), 46, 5.5f, ground), SKColors.Black.Faded(0.5f), 3);
    }

    /// <summary>Rounded at the top only: the shape runs on below the picture's foot.</summary>
    private static Artwork Tab(string name, Tint tint) => Sliced(name, 96, 52, 16, (canvas, box) =>
    {
        var body = new SKRect(1, 0, box.Right - 1, box.Bottom + 16);
        canvas.Gloss(canvas.Rimmed(body, 14, 1.5f, tint.Over(body)), 0.14f);
    });

    private static void Track(SKCanvas canvas, SKRect box) =>
        canvas.Sink(canvas.Rimmed(box, 10, 1.2f, Navy.Dark), SKColors.Black.Faded(0.6f), 2);

    private static Artwork Bar(string name, Tint tint) => Sliced(name, 40, 18, 7, (canvas, box) =>
    {
        var fill = Shapes.Rounded(box, 7);
        canvas.Draw(fill, tint.Over(box));
        canvas.Gloss(fill, 0.3f);
    });

    /// <summary>A slanted streak in the middle, soft at its sides, the rest clear, so that it can run on round and round.</summary>
    private static void Sheen(SKCanvas canvas, SKRect box)
    {
        const float Lean = 10, Half = 14;
        var streak = Shapes.Polygon(
            new(box.MidX - Half - Lean, box.Bottom), new(box.MidX - Half + Lean, box.Top),
            new(box.MidX + Half + Lean, box.Top), new(box.MidX + Half - Lean, box.Bottom));
        var across = new SKRect(box.MidX - Half - Lean, box.Top, box.MidX + Half + Lean, box.Bottom);
        canvas.Draw(streak, Brush.Horizontal(across, SKColors.White.Faded(0), SKColors.White.Faded(0.55f), SKColors.White.Faded(0)));
    }

    private static Artwork Dot(string name, Tint tint) =>
        Whole(name, 18, 18, (canvas, box) => canvas.Rimmed(box.Inset(1), 8, 1, tint.Over(box)));
}
