/*
 * Works out the colour of the terrain at one point, as red, green and blue from 0 to 1. Meadow
 * gives the base, and the other grounds take that colour with a depth, which is below 0 in the
 * meadow and 1 far from any shore, and blend from one to the other as the depth grows. They build
 * their colours with Of and Toward, and vary them with the tile's noise; Sand and Snow share the
 * ridges of Drift, and Ice uses Sand for its bank.
 */
using static Zyr.Bake.Noise;

namespace Zyr.Bake;

/// <summary>The colour of each kind of ground at a point of a tile. All but the meadow are laid over a meadow, by their depth.</summary>
internal static class Grounds
{
    /// <summary>
    /// Sand, Snow, Water, Ice and Fire all fit this signature and can stand in for one another;
    /// Meadow does not, as it has no colour beneath it.
    /// </summary>
    public delegate Vector3 Cover(HexTile tile, Vector2 point, float depth, Vector3 meadow);

    /// <param name="dryness">From 0, lush, to 1, parched.</param>
    public static Vector3 Meadow(HexTile tile, Vector2 point, float dryness) => Of(0x6FA545)
        .Toward(0xB1BA5E, dryness + 0.16f * tile.Patches(point, 74))
        .Toward(0x4F8F3E, 0.26f * Step(0.2f, 0.5f, tile.Patches(point, 34, 1)))
        .Toward(0xCCD678, 0.2f * Step(0.25f, 0.55f, tile.Patches(point, 26, 2)))
        * (1 + 0.035f * tile.Patches(point, 5, 3));

    public static Vector3 Sand(HexTile tile, Vector2 point, float depth, Vector3 meadow)
    {
        var dune = Drift(tile, point) * Step(0.3f, 0.9f, depth);
        // The last argument of Patches picks a separate pattern. Keep it below 8, because a tile's
        // patterns are spaced 2 apart within a block of 16 and would run into the next seed's.
        var ripple = MathF.Sin(0.9f * point.Y + 0.3f * point.X + 7 * tile.Patches(point, 44, 4))
            * Step(0, 0.6f, tile.Patches(point, 60, 5));
        // Only one of the two blends acts at a time. A dune of 0.5 gives 0.375 of the light colour
        // and a negative share of the dark one, which Toward ignores.
        var sand = Of(0xE5BF7E).Toward(0xF8DFA6, 0.75f * dune).Toward(0xC48F52, -0.6f * dune)
            * (1 + 0.022f * ripple + 0.018f * tile.Patches(point, 3, 6));
        // Noise shifts the depth by a little, which makes the border ragged instead of a smooth
        // curve.
        var frayed = depth + 0.13f * tile.Patches(point, 13, 5);
        // The grass yellows first, from -0.4, and the sand takes over only between 0.1 and 0.34,
        // so the change begins on the meadow's side.
        return Vector3.Lerp(meadow.Toward(0xC3BB66, 0.8f * Step(-0.4f, 0.2f, frayed)), sand, Step(0.1f, 0.34f, frayed));
    }

    public static Vector3 Snow(HexTile tile, Vector2 point, float depth, Vector3 meadow)
    {
        var drift = 0.6f * Drift(tile, point) * Step(0.3f, 0.9f, depth) + 0.3f * tile.Patches(point, 40, 4);
        var snow = Of(0xE8F0F6).Toward(0xFFFFFF, drift).Toward(0xB4CAE4, -0.75f * drift) * (1 + 0.008f * tile.Patches(point, 3, 6));
        var frayed = depth + 0.16f * tile.Patches(point, 15, 5);
        var frosted = meadow.Toward(0x9FB490, 0.8f * Step(-0.4f, 0.15f, frayed));
        // Bounds in falling order make Step fall: the blue tint is full at 0.14 and gone by 0.3,
        // which shades the rim where the snow has just begun.
        return Vector3.Lerp(frosted, snow.Toward(0xBFD2E2, Step(0.3f, 0.14f, frayed)), Step(0.12f, 0.19f, frayed));
    }

    public static Vector3 Water(HexTile tile, Vector2 point, float depth, Vector3 meadow)
    {
        const float Waterline = 0.2f;
        var beach = meadow.Toward(0x5E9A42, 0.6f * Step(-0.35f, -0.05f, depth))
            .Toward(0xEBD7A2, Step(-0.03f, 0.05f, depth + 0.05f * tile.Patches(point, 9, 5)))
            .Toward(0xBFA06A, Step(0.11f, Waterline, depth));
        // Foam is strongest up to 0.015 past the waterline and gone at 0.05, that is from depth
        // 0.215 to 0.25. A second, fainter line lies within 0.022 of depth 0.36, broken up by
        // patches.
        var water = Of(0x7FDCCB).Toward(0x3DB6C4, Step(Waterline, 0.6f, depth)).Toward(0x2492B6, Step(0.55f, 1.05f, depth))
            .Toward(0x4CC0D0, 0.16f * Step(0, 0.7f, tile.Patches(point, 36, 4)))
            .Toward(0xFFFFFF, 0.8f * Step(0.05f, 0.015f, depth - Waterline))
            .Toward(0xFFFFFF, 0.35f * Step(0.022f, 0, Math.Abs(depth - 0.36f)) * Step(-0.3f, 0.3f, tile.Patches(point, 24, 6)));
        return Vector3.Lerp(beach, water, Step(-0.01f, 0.01f, depth - Waterline));
    }

    /// <summary>
    /// The salt flat round the throne, the kingdom's hard ground where nothing is built: a pale crust crazed into plates, their
    /// edges curled up white and the cracks between them the tan of the sand they rise from.
    /// </summary>
    public static Vector3 Ice(HexTile tile, Vector2 point, float depth, Vector3 meadow)
    {
        var crack = tile.Cracks(point, 3);
        // The white comes after the tan and keeps closer to the crack: it ends at 0.035, the tan
        // at 0.14.
        var crust = Of(0xEADFC6).Toward(0xD8C39C, 0.55f * Step(-0.3f, 0.8f, tile.Patches(point, 66, 4)))
            .Toward(0xB8956A, 0.45f * Step(0.14f, 0, crack)).Toward(0xFBF6EA, 0.7f * Step(0.035f, 0.005f, crack))
            .Toward(0xF3EBD8, 0.5f * Step(0.2f, 0.65f, tile.Patches(point, 48, 6)));
        // Capping the depth at 0.45 keeps the dunes faint, only a quarter of the way up their ramp
        // from 0.3 to 0.9.
        var bank = Sand(tile, point, Math.Min(depth, 0.45f), meadow);
        return Vector3.Lerp(bank, crust, Step(0.55f, 0.66f, depth + 0.1f * tile.Patches(point, 20, 5)));
    }

    public static Vector3 Fire(HexTile tile, Vector2 point, float depth, Vector3 meadow)
    {
        // Heat can drop below 0 in cold patches, where Toward then leaves the rock dark.
        var heat = Step(0.25f, 0.8f, depth) * (0.62f + 0.9f * tile.Patches(point, 90, 4));
        var crack = tile.Cracks(point, 4);
        // Heat widens the glow: at 1 the orange begins 0.14 from a crack and the yellow 0.075, at
        // 0.5 half as far. The grain multiplies only the rock, before the glow is added.
        var crust = (Of(0x463836).Toward(0x2A2024, Step(0.3f, 0, crack)) * (1 + 0.14f * tile.Patches(point, 7, 6)))
            .Toward(0xA8321A, 0.8f * Step(0.3f, 0, crack) * heat)
            .Toward(0xFF7A1C, Step(0, 0.04f, 0.14f * heat - crack)).Toward(0xFFD860, Step(0, 0.05f, 0.075f * heat - crack));
        var frayed = depth + 0.12f * tile.Patches(point, 13, 5);
        return Vector3.Lerp(meadow.Toward(0x8C7444, 0.9f * Step(-0.4f, 0.12f, frayed)), crust, Step(0.05f, 0.26f, frayed));
    }

    /// <summary>
    /// Expects 0xRRGGBB with nothing above the red, which is not masked. 0x6FA545 gives (111, 165,
    /// 69) / 255.
    /// </summary>
    public static Vector3 Of(uint rgb) => new Vector3(rgb >> 16, rgb >> 8 & 0xFF, rgb & 0xFF) / 255;

    /// <summary>
    /// A share of 0 or less changes nothing and one above 1 counts as 1, so callers may pass signed
    /// noise as it comes.
    /// </summary>
    public static Vector3 Toward(this Vector3 color, uint rgb, float share) =>
        share <= 0 ? color : Vector3.Lerp(color, Of(rgb), Math.Min(share, 1));

    /// <summary>Wind-blown ridges that run on from cell to cell: 1 on a lit crest, -1 in the shade behind it.</summary>
    private static float Drift(HexTile tile, Vector2 point)
    {
        // Two ridges to a row: a whole number, so that stepping one row adds exactly 2 and the
        // fraction below still matches.
        var phase = point.Y / HexTile.RowPitch * 2 + 0.22f * HexTile.Shared(point, 2, 3) + 0.5f * tile.Own(point, 120);
        var slope = phase - MathF.Floor(phase);
        // Climbs to 1 at 0.6, drops to nearly -1 by 0.65 and eases back to 0 at 1, where the next
        // ridge starts from 0 without a seam.
        var relief = slope < 0.6f ? Step(0, 0.6f, slope) : float.Lerp(1, -Step(1, 0.62f, slope), Step(0.6f, 0.65f, slope));
        return relief * Step(-0.55f, 0.6f, tile.Patches(point, 130, 3));
    }
}
