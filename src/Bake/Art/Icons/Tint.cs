/*
 * Holds three tones that Over spreads down a box as a vertical gradient. Parse looks for a named
 * tint first and otherwise has Of derive the lit and dark tones from a single hex colour.
 */
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>A colour in three tones, from the lit top of a shape to its foot.</summary>
public sealed record Tint(SKColor Light, SKColor Middle, SKColor Dark)
{
    /// <summary>
    /// Must stay above Named: static fields are initialised in textual order, and the "gold" entry
    /// would otherwise store null.
    /// </summary>
    public static readonly Tint Gold = new(Rgb(0xFFF3B4), Rgb(0xF2C14E), Rgb(0xB9781A));

    /// <summary>
    /// Keys match by exact case. "Gold" is not found here and, having four letters, fails Parse's
    /// six-character test too, so it gives null.
    /// </summary>
    private static readonly Dictionary<string, Tint> Named = new()
    {
        ["gold"] = Gold,
        ["silver"] = new(Rgb(0xFFFFFF), Rgb(0xCBD6E2), Rgb(0x7F90A8)),
        ["teal"] = new(Rgb(0xB4F5EA), Rgb(0x3CC4BE), Rgb(0x177E8A)),
        ["red"] = new(Rgb(0xFFB39C), Rgb(0xE8503C), Rgb(0x9E2020)),
        ["green"] = new(Rgb(0xD2F7A6), Rgb(0x63C45A), Rgb(0x267F3A)),
        ["blue"] = new(Rgb(0xCFE9FF), Rgb(0x62A8F0), Rgb(0x2A5CB8)),
        ["purple"] = new(Rgb(0xEFD0FF), Rgb(0xB274EA), Rgb(0x6A35AE)),
        ["orange"] = new(Rgb(0xFFE0A0), Rgb(0xF79632), Rgb(0xBC4E14)),
        ["wood"] = new(Rgb(0xF2CC94), Rgb(0xC68A4C), Rgb(0x865026)),
        ["stone"] = new(Rgb(0xF0EEE8), Rgb(0xB8B6B2), Rgb(0x77777C)),
        ["white"] = new(Rgb(0xFFFFFF), Rgb(0xFBF6E8), Rgb(0xD8CDB2)),
    };

    public static Tint Of(SKColor color) => new(color.Lighter(0.6f), color, color.Darker(0.35f));

    /// <summary>A tint's name or RRGGBB; null for anything else.</summary>
    public static Tint? Parse(string text) =>
        Named.GetValueOrDefault(text) ?? (text.Length == 6 && SKColor.TryParse(text, out var color) ? Of(color) : null);

    public Brush Over(SKRect box) => Brush.Vertical(box, Light, Middle, Dark);
}
