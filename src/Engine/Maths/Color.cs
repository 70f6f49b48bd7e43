/*
 * Holds a colour as four floats and converts it to and from packed bytes and hex text. Parsing
 * runs from TryParse through FromRgb to FromBytes, which divides by 255; output runs from ToHex
 * through Argb to Byte, which clamps and rounds. Multiplying and blending work on the raw floats,
 * so a channel above 1 survives until it is packed.
 */
using System.Globalization;

namespace Zyr.Engine;

/// <summary>A colour with channels from 0 to 1. Channels are stored as given and clamped only when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb, float alpha = 1) =>
        FromBytes((int)(rgb >> 16 & 0xFF), (int)(rgb >> 8 & 0xFF), (int)(rgb & 0xFF)).WithAlpha(alpha);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // Eight digits carry alpha in the lowest byte, so it is shifted out before FromRgb:
        // "FF000080" gives red with alpha 128/255, about 0.5.
        color = hex.Length == 6 ? FromRgb(value) : FromRgb(value >> 8, (value & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float amount) => new(
        Numbers.Lerp(from.R, to.R, amount),
        Numbers.Lerp(from.G, to.G, amount),
        Numbers.Lerp(from.B, to.B, amount),
        Numbers.Lerp(from.A, to.A, amount));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "RRGGBB".</summary>
    public string ToHex() => (Argb & 0xFFFFFF).ToString("X6");

    internal uint Argb => Byte(A) << 24 | Byte(R) << 16 | Byte(G) << 8 | Byte(B);

    /// <summary>
    /// Adding a half before the cast truncates rounds to nearest, so 0.5 gives 128 and bytes from
    /// FromBytes come back unchanged.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Numbers.Clamp01(channel) * 255 + 0.5f);
}
