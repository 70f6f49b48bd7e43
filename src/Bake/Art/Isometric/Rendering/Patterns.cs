/*
 * Gives the colour of a surface point before lighting. ColorAt picks a relief for the material's
 * pattern, a small number around zero, and brightens or darkens the base colour by it. Everything
 * rests on Scatter, a fixed hash, so a point looks the same in every bake and on any thread.
 */
namespace Zyr.Bake.Isometric;

/// <summary>Courses of stone, planks, tiles and the like, computed from a point's place on its surface.</summary>
internal static class Patterns
{
    private static readonly Vector3 StripeWhite = new(0.99f, 0.95f, 0.85f);

    public static Vector3 ColorAt(Material material, Vector2 chart, Vector3 point)
    {
        var color = new Vector3(material.Color.Red, material.Color.Green, material.Color.Blue) / 255;
        if (material.Pattern == Pattern.Stripes)
            return Fraction(chart.X / 12) < 0.5f ? color : StripeWhite;

        // Neither value changes along (1, 1, 1), the line of sight, so this grain lies flat in the
        // picture and runs on across the edges between faces.
        var spot = new Vector2(point.X - point.Y, point.X + point.Y - 2 * point.Z);
        var relief = material.Pattern switch
        {
            Pattern.Rough => 0.07f * Noise(spot / 9) + 0.05f * Noise(spot / 2.2f),
            Pattern.Masonry => Courses(chart, new(11, 5.5f), joint: 0.1f) + 0.035f * Noise(spot / 22),
            Pattern.Paving => Courses(chart, new(10, 10), joint: 0.09f) + 0.03f * Noise(spot / 30),
            Pattern.Planks => Courses(new(chart.Y, chart.X), new(60, 3.6f), joint: 0.25f),
            Pattern.Tiles => Courses(chart, new(4.5f, 4), joint: 0.08f) + 0.12f * (0.5f - Fraction(chart.Y / 4)),
            Pattern.Ribs => 0.09f * MathF.Sin(chart.X * 1.5f) + 0.03f * Noise(chart / new Vector2(1, 6)),
            Pattern.Ripples => Noise(spot / new Vector2(9, 3)) > 0.5f ? 0.3f : 0.06f * Noise(spot / 16),
            _ => 0,
        };

        // Hollows lose more blue than red, which keeps them warm.
        return color * (Vector3.One + relief * new Vector3(0.85f, 1, 1.2f));
    }

    /// <summary>Staggered blocks, each of its own shade, with darker joints.</summary>
    private static float Courses(Vector2 chart, Vector2 block, float joint)
    {
        const float JointWidth = 0.6f;
        var cell = chart / block;
        var course = (int)MathF.Floor(cell.Y);
        // Each course shifts half a block further. Masonry at (12, 7) is cell (1.09, 1.27), so
        // course 1, and x becomes 1.59.
        cell.X += course * 0.5f;
        // Multiplying by the block's size turns the fraction back into surface units, so joints
        // are equally wide for all blocks.
        var isJoint = Fraction(cell.X) * block.X < JointWidth || Fraction(cell.Y) * block.Y < JointWidth;
        return isJoint ? -joint : 0.04f * Scatter((int)MathF.Floor(cell.X), course);
    }

    /// <summary>Smooth hills between -1 and 1, about one unit wide.</summary>
    private static float Noise(Vector2 at)
    {
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var part = at - new Vector2(x, y);
        // Eases the fraction, 0.25 to 0.16, so that slopes vanish at grid points and no creases
        // show. Across reads the eased value, so this must come first.
        part *= part * (new Vector2(3) - 2 * part);
        return float.Lerp(Across(y), Across(y + 1), part.Y);

        float Across(int row) => float.Lerp(Scatter(x, row), Scatter(x + 1, row), part.X);
    }

    private static float Scatter(int x, int y)
    {
        // Relies on overflow wrapping round. The low 16 bits, 0 to 65535, become -1 to 1.
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 32767.5f - 1;
    }

    /// <summary>
    /// Floor keeps patterns unbroken below zero: -0.25 gives 0.75.
    /// </summary>
    private static float Fraction(float value) => value - MathF.Floor(value);
}
