using SkiaSharp;

namespace Zyr.Engine;

/// <summary>A typeface. It measures and places single characters; joining and ordering them is the caller's business.</summary>
public sealed class Font
{
    // Measured once at a large size and scaled, so that layout does not depend on the window's resolution.
    private const float ReferenceSize = 256;

    private readonly SKFont reference;
    private readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];
    private readonly Dictionary<float, SKFont> sized = [];
    private SKTextBlobBuilder? builder;

    private Font(string name, SKTypeface typeface)
    {
        Name = name;
        reference = Sized(typeface, ReferenceSize);
    }

    public string Name { get; }

    public static Font? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return SKTypeface.FromData(data) is { } typeface ? new Font(name, typeface) : null;
    }

    /// <summary>An installed font that can draw a character, for scripts the game ships no font for.</summary>
    public static Font? FromSystem(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint) is { } typeface ? new Font(typeface.FamilyName, typeface) : null;

    public bool HasGlyph(int codePoint) => Glyph(codePoint).Id != 0;

    public float Advance(int codePoint, float size) => Glyph(codePoint).Advance * size;

    /// <summary>The box around a character's ink, from its origin on the baseline.</summary>
    public Rect Ink(int codePoint, float size)
    {
        reference.MeasureText([Glyph(codePoint).Id], out var box);
        var scale = size / ReferenceSize;
        return new Rect(box.Left * scale, -box.Bottom * scale, box.Width * scale, box.Height * scale);
    }

    /// <summary>Fixes characters at baseline origins (y up), ready to be drawn many times.</summary>
    /// <remarks>Labels that change place their letters again, so the sized fonts and the builder are kept for the next time.</remarks>
    public GlyphRun Place(ReadOnlySpan<int> codePoints, ReadOnlySpan<Vector2> origins, float size)
    {
        const int OnStack = 128;
        var count = codePoints.Length;
        Span<ushort> ids = count <= OnStack ? stackalloc ushort[count] : new ushort[count];
        Span<SKPoint> points = count <= OnStack ? stackalloc SKPoint[count] : new SKPoint[count];
        for (var i = 0; i < count; i++)
            (ids[i], points[i]) = (Glyph(codePoints[i]).Id, new SKPoint(origins[i].X, -origins[i].Y));
        builder ??= new SKTextBlobBuilder();
        if (count > 0)
            builder.AddPositionedRun(ids, SizedFont(size), points);
        return new GlyphRun(builder.Build());
    }

    private SKFont SizedFont(float size)
    {
        if (!sized.TryGetValue(size, out var font))
            sized[size] = font = Sized(reference.Typeface, size);
        return font;
    }

    private static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private (ushort Id, float Advance) Glyph(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            var id = reference.GetGlyph(codePoint);
            glyphs[codePoint] = glyph = (id, reference.MeasureText([id]) / ReferenceSize);
        }
        return glyph;
    }
}

/// <summary>Characters of one font and size at fixed places.</summary>
public sealed class GlyphRun : IDisposable
{
    internal GlyphRun(SKTextBlob? blob) => Blob = blob;

    internal SKTextBlob? Blob { get; }

    /// <summary>Whether the run was freed, as a label's are when its text changes, so that calls written down with it draw nothing.</summary>
    internal bool IsFreed { get; private set; }

    public void Dispose()
    {
        IsFreed = true;
        Blob?.Dispose();
    }
}
