using SkiaSharp;

namespace Zyr.Engine;

/// <summary>
/// Windows on one picture, drawn with one brush, that have been asked for one after another and are handed to the graphics driver
/// as one draw. Without a graphics card each draw costs the driver a set-up of its own, which for a city of small pictures is much
/// of the frame. The windows are kept in the pixels of the target, so the pictures need not share a transform, only a picture and
/// a brush; and they are drawn in the order they came, so that those that overlap blend as they would have one by one.
/// </summary>
internal sealed class PictureBatch
{
    /// <summary>The most windows in one draw, which bounds the lists kept for each length.</summary>
    public const int MostWindows = 128;

    // The driver is handed lists exactly as long as the draw, so they are kept by length and the frames allocate nothing.
    private readonly Dictionary<int, (SKRect[] Windows, SKRotationScaleMatrix[] Places)> byLength = [];
    private readonly SKRect[] windows = new SKRect[MostWindows];
    private readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[MostWindows];
    private SKImage? image;
    private Brush brush;
    private SKSamplingOptions sampling;
    private float spread;

    public int Count { get; private set; }

    /// <summary>The brush of the windows gathered.</summary>
    public Brush Brush => brush;

    /// <summary>
    /// How texels of a picture land on the target, as a turn and an even scale without a mirror, which is what a window of a batch
    /// can be placed with; null for any other mapping.
    /// </summary>
    public static (float ScaledCos, float ScaledSin)? Turn(in SKMatrix texelsToTarget)
    {
        var m = texelsToTarget;
        if (m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1)
            return null;
        var scale = MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY));
        var tolerance = scale * 1e-4f;
        if (!float.IsNormal(scale) || MathF.Abs(m.ScaleX - m.ScaleY) > tolerance || MathF.Abs(m.SkewX + m.SkewY) > tolerance)
            return null;
        return (m.ScaleX, m.SkewY);
    }

    /// <summary>
    /// Whether the windows gathered were on a picture shown for another spread of texels over a pixel. A picture asked for at a
    /// new spread may be sent to the graphics card again, which frees the copy that the windows are on, so they are drawn first;
    /// asked for at the same spread it stays as it is.
    /// </summary>
    public bool MayLose(float spreadAsked) => Count > 0 && spreadAsked != spread;

    /// <summary>Whether a window on a picture, drawn with a brush and a sampling, can join the draw being gathered.</summary>
    public bool Admits(SKImage picture, Brush with, SKSamplingOptions sampled) =>
        Count == 0 || (Count < MostWindows && picture == image && with == brush && sampled.Equals(sampling));

    /// <summary>Adds a window on the picture whose top left texel lands at a point of the target, turned and scaled as given.</summary>
    public void Add(
        SKImage picture, Brush with, SKSamplingOptions sampled, float spreadAsked, SKRect window, (float ScaledCos, float ScaledSin) turn, SKPoint corner)
    {
        (image, brush, sampling, spread) = (picture, with, sampled, spreadAsked);
        windows[Count] = window;
        places[Count++] = new SKRotationScaleMatrix(turn.ScaledCos, turn.ScaledSin, corner.X, corner.Y);
    }

    /// <summary>Forgets what was gathered for a target that is no longer drawn on.</summary>
    public void Clear() => (image, Count) = (null, 0);

    /// <summary>Draws what was gathered, in the target's own pixels, with a paint loaded from <see cref="Brush"/>.</summary>
    public void Draw(SKCanvas target, SKPaint paint)
    {
        if (Count == 0)
            return;
        if (!byLength.TryGetValue(Count, out var lists))
            byLength[Count] = lists = (new SKRect[Count], new SKRotationScaleMatrix[Count]);
        windows.AsSpan(0, Count).CopyTo(lists.Windows);
        places.AsSpan(0, Count).CopyTo(lists.Places);
        var picture = image!;
        (image, Count) = (null, 0);
        target.Save();
        target.ResetMatrix();
        target.DrawAtlas(picture, lists.Windows, lists.Places, sampling, paint);
        target.Restore();
    }
}
