using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zyr.Engine;

/// <summary>
/// Where a picture is not clear, as a stack of bands each as wide as what shows in it. Drawing only the bands leaves out the clear
/// corners of a picture, which cost as much to fill as what shows when there is no graphics card.
/// </summary>
internal sealed class Outline
{
    private const int MostBands = 8, LeastBandHeight = 16;

    // Below the size of the collector's large objects.
    private const int StripBytes = 64 * 1024;

    // For each row of texels, the columns from the first that shows to past the last; (0, 0) when none does.
    private readonly (int First, int End)[] rows;
    private readonly int width;
    private readonly Dictionary<int, Bands> byMargin = [];

    private Outline(int width, (int First, int End)[] rows, SKRectI bounds) => (this.width, this.rows, Bounds) = (width, rows, bounds);

    /// <summary>The texels that are not wholly clear, from the top left; empty when none shows.</summary>
    public SKRectI Bounds { get; }

    /// <summary>Bands that are only a rectangle, whichever the margin.</summary>
    public static Outline Whole(int width, int height) => new(width, [], SKRectI.Create(width, height));

    public static Outline Of(SKImage picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        // Pictures are first drawn at any time, an idle city's too, so the alpha they are read into is borrowed, a strip of rows at a
        // time: the alpha of a whole backdrop would be a block of megabytes of its own in the collector's heap.
        var stripHeight = Math.Clamp(StripBytes / Math.Max(width, 1), 1, Math.Max(height, 1));
        var alpha = ArrayPool<byte>.Shared.Rent(width * stripHeight);
        var pinned = GCHandle.Alloc(alpha, GCHandleType.Pinned);
        try
        {
            var rows = new (int First, int End)[height];
            var (left, top, right, bottom) = (width, height, 0, 0);
            for (var stripTop = 0; stripTop < height; stripTop += stripHeight)
            {
                var strip = Math.Min(stripHeight, height - stripTop);
                var info = new SKImageInfo(width, strip, SKColorType.Alpha8, SKAlphaType.Premul);
                if (!picture.ReadPixels(info, pinned.AddrOfPinnedObject(), width, 0, stripTop))
                    return Whole(width, height);
                for (var y = stripTop; y < stripTop + strip; y++)
                {
                    var row = alpha.AsSpan((y - stripTop) * width, width);
                    var first = row.IndexOfAnyExcept((byte)0);
                    if (first < 0)
                        continue;
                    rows[y] = (first, row.LastIndexOfAnyExcept((byte)0) + 1);
                    (left, right) = (Math.Min(left, first), Math.Max(right, rows[y].End));
                    (top, bottom) = (Math.Min(top, y), y + 1);
                }
            }
            return new Outline(width, rows, right > left ? new SKRectI(left, top, right, bottom) : SKRectI.Empty);
        }
        finally
        {
            pinned.Free();
            ArrayPool<byte>.Shared.Return(alpha);
        }
    }

    /// <summary>
    /// The bands that hold every texel within a margin of one that shows, in texels. They touch without overlapping, so that
    /// nothing is drawn twice.
    /// </summary>
    public Bands For(int margin)
    {
        if (byMargin.TryGetValue(margin, out var known))
            return known;
        var height = rows.Length;
        if (Bounds.IsEmpty || height == 0)
            return byMargin[margin] = new Bands(Bounds.IsEmpty ? [] : [Bounds]);

        var (top, bottom) = (Math.Max(0, Bounds.Top - margin), Math.Min(height, Bounds.Bottom + margin));
        var count = Math.Clamp((bottom - top) / LeastBandHeight, 1, MostBands);
        var bands = new List<SKRect>(count);
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (top + (bottom - top) * i / count, top + (bottom - top) * (i + 1) / count);
            var (first, end) = (width, 0);
            for (var y = Math.Max(0, from - margin); y < Math.Min(height, to + margin); y++)
                if (rows[y].End > 0)
                    (first, end) = (Math.Min(first, rows[y].First), Math.Max(end, rows[y].End));
            if (end == 0)
                continue;
            var band = new SKRect(Math.Max(0, first - margin), from, Math.Min(width, end + margin), to);
            if (bands.Count > 0 && bands[^1] is var above && above.Left == band.Left && above.Right == band.Right && above.Bottom == band.Top)
                bands[^1] = above with { Bottom = band.Bottom };
            else
                bands.Add(band);
        }
        return byMargin[margin] = new Bands([.. bands]);
    }
}

/// <summary>Windows on a picture, each drawn where it lies in the picture.</summary>
internal sealed class Bands
{
    private Bands? scaled;

    public Bands(SKRect[] windows)
    {
        Windows = windows;
        Places = [.. windows.Select(window => SKRotationScaleMatrix.CreateTranslation(window.Left, window.Top))];
    }

    public SKRect[] Windows { get; }
    public SKRotationScaleMatrix[] Places { get; }

    private float Scale { get; init; } = 1;

    /// <summary>The same windows on a copy of the picture whose sides are scaled, such as a halved one on the graphics card.</summary>
    public Bands Scaled(float scale) => scale == Scale ? this : scaled is { } known && known.Scale == scale ? known : scaled = Copy(scale);

    // Apart, since the windows are drawn every frame and the lambda's closure would be made on every call of the method it is in.
    private Bands Copy(float scale) =>
        new([.. Windows.Select(window => new SKRect(window.Left * scale, window.Top * scale, window.Right * scale, window.Bottom * scale))])
        {
            Scale = scale,
        };
}
