using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The framed ground behind an icon's glyph.</summary>
public sealed record Plate(SKColor Glow, SKColor Deep, Tint Rim, bool IsRound = false)
{
    public static readonly Plate Square = new(Rgb(0x34558A), Rgb(0x0F1A30), Tint.Gold);
    public static readonly Plate Round = Square with { IsRound = true };

    public static readonly IReadOnlyDictionary<string, Plate?> Named = new Dictionary<string, Plate?>
    {
        [""] = null,
        ["none"] = null,
        ["square"] = Square,
        ["round"] = Round,
        ["grey"] = Quality(0x747C88, 0x23272F, "silver"),
        ["green"] = Quality(0x3E9450, 0x0E2E1A, "green"),
        ["blue"] = Quality(0x3478C8, 0x0D2148, "blue"),
        ["purple"] = Quality(0x8648BE, 0x260F44, "purple"),
        ["orange"] = Quality(0xCC6A20, 0x451806, "orange"),
        ["gold"] = Quality(0xC89A28, 0x4A2A06, "gold"),

        // Rune stones, a ground for each tier of five levels: sandstone, then sea, sky, dusk and gold.
        ["rune-1"] = Quality(0x9C8462, 0x2E2418, "stone") with { IsRound = true },
        ["rune-2"] = Quality(0x2F8E88, 0x0B2A2A, "silver") with { IsRound = true },
        ["rune-3"] = Quality(0x3A6FC8, 0x0D1F48, "silver") with { IsRound = true },
        ["rune-4"] = Quality(0x8648BE, 0x260F44, "gold") with { IsRound = true },
        ["rune-5"] = Quality(0xC89A28, 0x4A2A06, "gold") with { IsRound = true },

        // What weakens a foe: the glyph keeps the tint of the strength it takes away, on a ground of its own.
        ["purple-round"] = Quality(0x8648BE, 0x260F44, "gold") with { IsRound = true },
    };

    public void Draw(SKCanvas canvas, SKRect box)
    {
        var unit = box.Width / 100;
        var face = Outline(box, 4.5f * unit);
        canvas.Draw(Outline(box, 0.5f * unit), Rim.Dark.Darker(0.6f));
        canvas.Draw(Outline(box, 1.5f * unit), Rim.Over(box));
        canvas.Draw(face, Brush.Radial(new(box.MidX - 8 * unit, box.MidY - 14 * unit), 74 * unit, Glow, Glow.Mix(Deep, 0.6f), Deep));
        canvas.Within(face, () => canvas.Draw(face, Brush.Soft(SKColors.Black.Faded(0.55f), 2 * unit).Stroked(3 * unit)));
    }

    private SKPath Outline(SKRect box, float inset) =>
        Shapes.Rounded(SKRect.Inflate(box, -inset, -inset), box.Width * (IsRound ? 0.5f : 0.14f) - inset);

    private static Plate Quality(uint glow, uint deep, string rim) => new(Rgb(glow), Rgb(deep), Tint.Parse(rim)!);
}
