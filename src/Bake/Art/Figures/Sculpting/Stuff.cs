/*
 * Describes what a surface is made of as an immutable value, and works out the colour of a point
 * on it by arithmetic alone. Variants are made as with-copies, so the shared stuffs keep their
 * values. ColorAt tries the hem first and then the Weave, whose pattern the private helpers cut
 * into cells or fill with repeatable noise. It does not read Painted, so a caller that honours a
 * painted colour has to look there itself.
 */
namespace Zyr.Bake.Sculpting;

/// <summary>The fine detail of a surface.</summary>
internal enum Weave { Smooth, Rings, Scaled, Lamellar, Strands, Banded, Brocade, Boards, Spotted, Mottled, Twisted }

/// <summary>What a part of a figure is made of. <c>Accent</c> is the colour of its hem and of its pattern.</summary>
internal sealed record Stuff(Vector3 Color, Weave Weave = Weave.Smooth, float Gloss = 0.06f)
{
    public static readonly Stuff Gilt = Dyed(0xE6A230) with { IsMetal = true, Gloss = 0.8f };
    public static readonly Stuff Silvered = Dyed(0x98A8BE) with { IsMetal = true, Gloss = 0.8f };
    public static readonly Stuff Blackened = Dyed(0x4E5566) with { IsMetal = true, Gloss = 0.6f };
    public static readonly Stuff Bronze = Dyed(0xC27C3E) with { IsMetal = true, Gloss = 0.6f };
    public static readonly Stuff Hide = Dyed(0x7A4524) with { Gloss = 0.2f };
    public static readonly Stuff DarkHide = Dyed(0x45291C) with { Gloss = 0.2f };
    public static readonly Stuff Timber = Dyed(0xB07A42, Weave.Boards);
    public static readonly Stuff DarkTimber = Dyed(0x7A4A28, Weave.Strands);
    public static readonly Stuff Cord = Dyed(0xD9BE88, Weave.Twisted);
    public static readonly Stuff Cotton = Dyed(0xF4EAD4);
    public static readonly Stuff Ivory = Dyed(0xF6ECD0) with { Gloss = 0.4f };
    public static readonly Stuff Jet = Dyed(0x1C1418) with { Gloss = 0.5f };
    public static readonly Stuff Boulder = Dyed(0xA89A88, Weave.Mottled);
    public static readonly Stuff Ruby = Dyed(0xE0203C) with { Gloss = 1 };
    public static readonly Stuff Turquoise = Dyed(0x20D0C8) with { Gloss = 1 };
    public static readonly Stuff Ember = Dyed(0xFF7A14) with { Glows = true };

    public Vector3 Accent { get; init; } = Rgb(0xF2BC48);
    public float Hem { get; init; }
    /// <summary>
    /// Divides the place before the pattern is read, so 2 doubles the pattern's size; it must not
    /// be 0. The hem ignores it.
    /// </summary>
    public float Grain { get; init; } = 1;
    public bool IsMetal { get; init; }
    public bool Glows { get; init; }

    /// <summary>A painted colour for each u and v, in place of the weave.</summary>
    public Func<float, float, Vector3>? Painted { get; init; }

    public static Stuff Dyed(uint rgb, Weave weave = Weave.Smooth) => new(Rgb(rgb), weave);

    public static Vector3 Rgb(uint rgb) => new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255;

    public Stuff Woven(Weave weave, float grain = 1) => this with { Weave = weave, Grain = grain };

    public Stuff Hemmed(float width = 2) => this with { Hem = width };

    public Stuff Accented(uint rgb) => this with { Accent = Rgb(rgb) };

    /// <summary>
    /// Accent stays as it was, so hems, bands and spots keep their full brightness.
    /// </summary>
    public Stuff Dimmed(float factor) => this with { Color = Color * factor };

    /// <summary>The colour at a place on a surface of some size, both in the figure's units.</summary>
    public Vector3 ColorAt(Vector2 place, Vector2 size)
    {
        var fromEnd = size.Y - place.Y;
        // With a Hem of 2, stitches lie between 0.6 and 1.4 from the end and darken the first unit
        // of every 2 along X. A Hem of 0 fails this test everywhere on the surface, which also
        // keeps it from being divided by.
        if (fromEnd < Hem)
            return Accent * (MathF.Abs(fromEnd / Hem - 0.5f) < 0.2f && Part(place.X / Hem) < 0.5f ? 0.68f : 1);

        var (s, t) = (place.X / Grain, place.Y / Grain);
        return Weave switch
        {
            Weave.Rings => Color * (1.1f - 0.9f * Tile(s / 1.3f, t / 1.1f).LengthSquared()),
            Weave.Scaled => Color * Overlap(Tile(s / 3, t / 2.4f)),
            Weave.Lamellar => Color * (Part(t / 4.2f) > 0.84f ? 0.45f : Part(s / 2.3f) < 0.16f ? 0.62f : 0.85f + 0.3f * Part(t / 4.2f)),
            Weave.Strands => Color * (0.8f + 0.36f * Noise(s * 1.5f, t / 6)),
            Weave.Banded => Part(t / 6) < 0.36f ? Accent : Color,
            Weave.Brocade => Vector3.Lerp(Color, Accent, Lozenge(Tile(s / 6, t / 4.5f))),
            Weave.Boards => Color * (Part(s / 7) < 0.09f ? 0.55f : 0.8f + 0.2f * Noise(s * 1.3f, t / 12) + 0.2f * Chance((int)(s / 7), 0)),
            Weave.Spotted => Noise(s / 2.6f, t / 2.6f) > 0.68f ? Accent : Color,
            Weave.Mottled => Color * (0.78f + 0.26f * Noise(s / 5, t / 5) + 0.14f * Noise(s, t)),
            Weave.Twisted => Color * (0.74f + 0.3f * MathF.Abs(float.SinPi(s / 2.2f + t / 9))),
            _ => Color,
        };
    }

    /// <summary>
    /// Floor keeps the result from 0 up to 1 for negative values too: -0.25 gives 0.75.
    /// </summary>
    private static float Part(float value) => value - MathF.Floor(value);

    // The offset from the middle of a cell, in rows laid like bricks.
    private static Vector2 Tile(float s, float t) => new(Part(s + MathF.Floor(t) / 2) - 0.5f, Part(t) - 0.5f);

    /// <summary>
    /// The shaded edge is a curve: it begins at Y 0.42 in the middle of a cell, but at -0.18 at its
    /// sides, where X is 0.5.
    /// </summary>
    private static float Overlap(Vector2 at) => at.Y > 0.42f - 2.4f * at.X * at.X ? 0.66f : 1 + 0.32f * at.Y;

    /// <summary>
    /// Just the outline of a diamond takes the accent: (0.1, 0.1) sums to 0.23 and gets 0.7, while
    /// the middle sums to 0 and stays plain.
    /// </summary>
    private static float Lozenge(Vector2 at) => MathF.Abs(at.X) * 1.3f + MathF.Abs(at.Y) is > 0.12f and < 0.27f ? 0.7f : 0;

    /// <summary>
    /// Blends the chances of the four whole-numbered corners round a place, so that neighbouring
    /// cells meet without a step. It expects s and t of 0 or more, as the casts round toward zero.
    /// </summary>
    private static float Noise(float s, float t)
    {
        var (x, y) = ((int)s, (int)t);
        return float.Lerp(float.Lerp(Chance(x, y), Chance(x + 1, y), s - x), float.Lerp(Chance(x, y + 1), Chance(x + 1, y + 1), s - x),
            t - y);
    }

    private static float Chance(int x, int y)
    {
        // Relies on integer overflow wrapping round. A cell gets the same value on every call, and
        // the top 16 bits over 65535 span 0 to 1, both ends included.
        var hash = (uint)(x * 374761393 + y * 668265263);
        return ((hash ^ hash >> 13) * 1274126177 >> 16) / 65535f;
    }
}
