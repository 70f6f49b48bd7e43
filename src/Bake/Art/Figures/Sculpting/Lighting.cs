/*
 * Turns the patches of a figure into a finished image. The constructor cuts them into facets and
 * rasters them twice: into seen, from the viewer, with the facet at each pixel, and into lit, from
 * the sun, with depths alone. Develop then visits each pixel of seen and leaves it clear, inks it
 * or shades it. Shade draws on both rasters: lit tells whether a point is in shadow, while
 * neighbouring depths in seen give inner lines and hollows. In both, a greater z is nearer, and z
 * stays in the figure's units, as the depth thresholds expect.
 */
namespace Zyr.Bake.Sculpting;

/// <summary>Shades a figure: a warm sun from the left that casts shadows, a cool rim from the right, and an inked outline.</summary>
internal sealed class Lighting
{
    private const float ShadowPixelsAtMost = 3.2f, SmallPixelsPerUnit = 2.5f;

    private static readonly Vector3 Sun = Vector3.Normalize(new(-0.42f, 0.56f, 0.72f));
    /// <summary>
    /// Halfway between the sun and the viewer, who looks from +z; a surface facing this way mirrors
    /// the sun to the eye.
    /// </summary>
    private static readonly Vector3 Highlight = Vector3.Normalize(Sun + Vector3.UnitZ);
    private static readonly Vector3 Rim = Vector3.Normalize(new(0.85f, 0.35f, -0.25f));
    private static readonly Vector3 SunColor = new(0.6f, 0.58f, 0.5f), ShadeColor = new(0.56f, 0.5f, 0.58f), RimColor =
        new(0.4f, 0.5f, 0.6f);
    private static readonly Vector3 Ink = new(0.13f, 0.07f, 0.07f);
    /// <summary>
    /// Each direction is followed by its opposite, and Openness relies on that order. The diagonals
    /// use 7 to keep their length close to 10.
    /// </summary>
    private static readonly (int X, int Y)[] Compass = [(10, 0), (-10, 0), (0, 10), (0, -10), (7, 7), (-7, -7), (7, -7), (-7, 7)];

    private readonly Facets[] parts;
    private readonly Raster seen, lit;
    private readonly Matrix4x4 toSun;
    private readonly float sunPixelsPerUnit, innerInk, exposure;
    private readonly (int X, int Y)[] inkSteps, hollowSteps;

    /// <param name="area">What to draw, in the figure's units with y down.</param>
    public Lighting(IEnumerable<Patch> patches, SKRect area, float pixelsPerUnit, float inkPixels)
    {
        parts = [.. patches.Select(patch => new Facets(patch, pixelsPerUnit))];
        // Half the view's resolution, up to a cap that is reached at 6.4 pixels per unit.
        sunPixelsPerUnit = Math.Min(pixelsPerUnit / 2, ShadowPixelsAtMost);
        // Flips y to run down, and shifts by half a pixel so that whole numbers fall on pixel
        // centres.
        var toPixels = Matrix4x4.CreateScale(pixelsPerUnit, -pixelsPerUnit, 1)
            * Matrix4x4.CreateTranslation(-area.Left * pixelsPerUnit - 0.5f, -area.Top * pixelsPerUnit - 0.5f, 0);
        seen = new(parts, toPixels, (int)MathF.Round(area.Width * pixelsPerUnit), (int)MathF.Round(area.Height * pixelsPerUnit));

        toSun = Matrix4x4.CreateLookAt(Sun, default, Vector3.UnitY) * Matrix4x4.CreateScale(sunPixelsPerUnit, sunPixelsPerUnit, 1);
        // The bounds take in every point, even those outside the area, because a part that is out
        // of the picture can still cast a shadow into it.
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var part in parts)
        {
            foreach (var point in part.Points)
                (low, high) = (Vector3.MinNative(low, Vector3.Transform(point, toSun)),
                    Vector3.MaxNative(high, Vector3.Transform(point, toSun)));
        }

        // Moves the lowest corner to zero. This must come before lit is built, since Sunlight
        // looks points up with the same matrix.
        toSun *= Matrix4x4.CreateTranslation(-low.X, -low.Y, 0);
        lit = new(parts, toSun, (int)(high.X - low.X) + 2, (int)(high.Y - low.Y) + 2, depthOnly: true);

        // A small figure is mostly edges and hollows, and would turn to mud if it were treated as a large one is.
        (innerInk, exposure) = pixelsPerUnit < SmallPixelsPerUnit ? (0.3f, 1.16f) : (0.7f, 1);
        (inkSteps, hollowSteps) = (Steps(inkPixels), Steps(1.6f * pixelsPerUnit));
    }

    public SKImage Develop()
    {
        var pixels = new byte[seen.Depths.Length * 4];
        for (var y = 0; y < seen.Height; y++)
        {
            for (var x = 0; x < seen.Width; x++)
            {
                var pixel = y * seen.Width + x;
                var isEmpty = seen.Depths[pixel] == Raster.Nothing;
                // Nothing is below any real depth and -1 matches no part, so any neighbouring part
                // that does not glow inks an empty pixel. Pixels skipped here keep their zero
                // bytes and stay transparent.
                if (isEmpty && !IsInked(x, y, Raster.Nothing, -1))
                    continue;
                var color = Vector3.ClampNative(isEmpty ? Ink : Shade(x, y, pixel), default, Vector3.One) * 255;
                (pixels[4 * pixel], pixels[4 * pixel + 1], pixels[4 * pixel + 2]) = ((byte)color.X, (byte)color.Y, (byte)color.Z);
                pixels[4 * pixel + 3] = 255;
            }
        }

        return SKImage.FromPixelCopy(new(seen.Width, seen.Height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }

    /// <summary>
    /// Rounds to whole pixels, so a small reach loses directions: at 0.6 the diagonals become (0,
    /// 0) and only the four straight steps still look at a neighbour.
    /// </summary>
    private static (int, int)[] Steps(float reach) =>
        [.. Compass.Select(step => ((int)MathF.Round(step.X * reach / 10), (int)MathF.Round(step.Y * reach / 10)))];

    private static float Ramp(float value, float from, float to)
    {
        // An upper end beyond the reachable range caps the result: from 0.93 to 1.01, a value of 1
        // gives 0.957.
        var t = float.ClampNative((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    // Polished metal mirrors a bright sky above a dark horizon, and darkens again where it turns away.
    private static float Reflection(Vector3 normal) => 0.74f + 0.34f * Ramp(normal.Y * normal.Z - 0.5f * normal.X, -0.12f, 0.2f)
        - 0.3f * Ramp(-normal.Z, -0.62f, -0.3f) + 0.3f * Ramp(-normal.Y, 0.3f, 0.9f);

    private Vector3 Shade(int x, int y, int pixel)
    {
        var (hit, depth) = (seen[pixel], seen.Depths[pixel]);
        var (part, stuff) = (parts[hit.Part], parts[hit.Part].Stuff);
        // A facet seen from behind has its normal turned round, so the inside of open cloth is lit
        // as a surface of its own.
        var normal = Vector3.Normalize(hit.Blend(part.Normals)) * (hit.IsReversed ? -1 : 1);
        if (stuff.Glows)
            return stuff.Color + new Vector3(0.4f, 0.46f, 0.36f) * Ramp(normal.Z, 0.45f, 1.05f);

        var place = hit.Blend(part.Places);
        // Painted stuff is looked up by plain u and v, other stuff by lengths in the figure's
        // units, so its pattern does not stretch with the patch.
        var color = stuff.Painted?.Invoke(place.X, place.Y) ?? stuff.ColorAt(new(place.X * part.Size.X, place.Z), part.Size);
        // The point is lifted off the surface so that it does not shadow itself. Coarser shadow
        // pixels need more: 0.875 units at 3.2 pixels per unit, 1.7 at 1.
        var sunlight = Sunlight(hit.Blend(part.Points) + normal * (0.5f + 1.2f / sunPixelsPerUnit));
        var facing = Vector3.Dot(normal, Sun);
        var light = ShadeColor * (1 + 0.12f * normal.Y) + SunColor * sunlight
            * (0.6f * Ramp(facing, 0, 0.45f) + 0.4f * Ramp(facing, 0.3f, 1));
        if (stuff.IsMetal)
            light *= Reflection(normal);

        var shine = stuff.Gloss * sunlight * Ramp(Vector3.Dot(normal, Highlight), 0.93f, 1.01f);
        var shaded = color * light * Openness(x, y, depth) + shine * (color + new Vector3(0.6f)) / 2
            + RimColor * (color * 0.6f + new Vector3(0.3f)) * Ramp(Vector3.Dot(normal, Rim), 0.35f, 0.8f);
        // An inner line needs another part more than 2.2 units nearer, so parts that merely touch
        // are not outlined.
        return IsInked(x, y, depth + 2.2f, hit.Part) ? Vector3.Lerp(shaded, Ink, innerInk) : shaded * exposure;
    }

    // The line is drawn on whatever lies behind an edge, so it does not thin the part in front. Flames have none.
    private bool IsInked(int x, int y, float behind, int part)
    {
        foreach (var (right, down) in inkSteps)
        {
            // The depth test must come first: it fails outside the image, where the index after it
            // would be wrong or out of range.
            if (seen.DepthAt(x + right, y + down) > behind && seen[(y + down) * seen.Width + x + right].Part is var other
                && other != part && !parts[other].Stuff.Glows)
                return true;
        }

        return false;
    }

    // A pixel lies in a hollow when the surface on both sides of it is, on average, nearer.
    private float Openness(int x, int y, float depth)
    {
        var hollow = 0f;
        for (var index = 0; index < hollowSteps.Length; index += 2)
        {
            var (right, down) = hollowSteps[index];
            // The floor of -6 keeps empty background from outweighing the other side. An even
            // slope, 3 nearer and 3 farther, adds up to 0; 2 nearer on both sides gives 4, a full
            // hollow. Four full hollows darken to 0.7.
            var rise = Math.Max(-6, seen.DepthAt(x + right, y + down) - depth) + Math.Max(-6, seen.DepthAt(x - right, y - down) - depth);
            hollow += float.ClampNative(rise / 4, 0, 1);
        }

        return 1 - 0.075f * hollow;
    }

    private float Sunlight(Vector3 point)
    {
        var at = Vector3.Transform(point, toSun);
        var (x, y, open) = ((int)(at.X + 0.5f), (int)(at.Y + 0.5f), 0f);
        for (var down = -1; down <= 1; down++)
        {
            for (var right = -1; right <= 1; right++)
            {
                // The nine weights fade with distance and add up to 1 after the division. For an
                // offset of 0.2 a row holds 0.3, 1.3 and 0.7, which is 2.3, the same as Spread.
                // Outside the map nothing blocks the sun.
                if (lit.DepthAt(x + right, y + down) < at.Z + 0.5f)
                    open += (1.5f - MathF.Abs(x + right - at.X))
                        * (1.5f - MathF.Abs(y + down - at.Y)) / Spread(at.X - x) / Spread(at.Y - y);
            }
        }

        return 0.2f + 0.8f * open;

        static float Spread(float offset) => 2.5f - MathF.Abs(offset);
    }
}
