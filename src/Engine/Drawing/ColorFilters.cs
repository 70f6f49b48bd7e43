using SkiaSharp;

namespace Zyr.Engine;

/// <summary>The colour filters of recent brushes. Plain brushes get none, since filters are slow without a graphics card.</summary>
internal sealed class ColorFilters
{
    private const int Capacity = 512;

    private readonly Dictionary<Brush, SKColorFilter> known = [];

    public SKColorFilter? For(Brush brush)
    {
        var key = brush with { Tint = brush.Tint.WithAlpha(1), Additive = false };
        if (key == Brush.Plain)
            return null;
        if (known.TryGetValue(key, out var filter))
            return filter;
        if (known.Count == Capacity)
        {
            foreach (var old in known.Values)
                old.Dispose();
            known.Clear();
        }
        return known[key] = Create(key);
    }

    private static SKColorFilter Create(Brush brush)
    {
        var (tint, grey, glow, _) = brush;
        if (!grey && glow == 0)
            return SKColorFilter.CreateBlendMode(new SKColor(tint.Argb), SKBlendMode.Modulate);
        var luminance = new Vector3(0.299f, 0.587f, 0.114f);
        var r = (grey ? luminance : Vector3.UnitX) * tint.R;
        var g = (grey ? luminance : Vector3.UnitY) * tint.G;
        var b = (grey ? luminance : Vector3.UnitZ) * tint.B;
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, glow, g.X, g.Y, g.Z, 0, glow, b.X, b.Y, b.Z, 0, glow, 0, 0, 0, 1, 0]);
    }
}

/// <summary>The vertical gradients of recent texts, which would otherwise be made again for every label in every frame.</summary>
internal sealed class Gradients
{
    private const int Capacity = 256;

    private readonly Dictionary<(Color Top, Color Bottom, float TopY, float BottomY), SKShader> known = [];

    public SKShader For(Color top, Color bottom, float topY, float bottomY)
    {
        var key = (top, bottom, topY, bottomY);
        if (known.TryGetValue(key, out var shader))
            return shader;
        if (known.Count == Capacity)
        {
            foreach (var old in known.Values)
                old.Dispose();
            known.Clear();
        }
        return known[key] = SKShader.CreateLinearGradient(
            new SKPoint(0, -topY), new SKPoint(0, -bottomY), [new SKColor(top.Argb), new SKColor(bottom.Argb)], SKShaderTileMode.Clamp);
    }
}
