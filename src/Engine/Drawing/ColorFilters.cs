using SkiaSharp;

namespace Zyr.Engine;

/// <summary>The colour filters of recent brushes. Plain brushes get none, since filters are slow without a graphics card.</summary>
internal sealed class ColorFilters
{
    private readonly RecentObjects<Brush, SKColorFilter> known = new(capacity: 512);

    public SKColorFilter? For(Brush brush)
    {
        var key = brush with { Tint = brush.Tint.WithAlpha(1), Additive = false };
        return key == Brush.Plain ? null : known.For(key, Create);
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
    private readonly RecentObjects<(Color Top, Color Bottom, float TopY, float BottomY), SKShader> known = new(capacity: 256);

    public SKShader For(Color top, Color bottom, float topY, float bottomY) =>
        known.For((top, bottom, topY, bottomY), static key => SKShader.CreateLinearGradient(
            new SKPoint(0, -key.TopY), new SKPoint(0, -key.BottomY), [new SKColor(key.Top.Argb), new SKColor(key.Bottom.Argb)],
            SKShaderTileMode.Clamp));
}

/// <summary>Drawing objects made for recent keys. When it is full it frees them all and starts again.</summary>
internal sealed class RecentObjects<TKey, TValue>(int capacity) where TKey : notnull where TValue : IDisposable
{
    private readonly Dictionary<TKey, TValue> known = [];

    public TValue For(TKey key, Func<TKey, TValue> create)
    {
        if (known.TryGetValue(key, out var value))
            return value;
        if (known.Count == capacity)
        {
            foreach (var old in known.Values)
                old.Dispose();
            known.Clear();
        }
        return known[key] = create(key);
    }
}
