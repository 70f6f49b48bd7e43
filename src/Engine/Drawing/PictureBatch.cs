using System.Numerics;
using SkiaSharp;

namespace Zyr.Engine;

/// <summary>
/// Windows on one picture, drawn with one brush, that have been asked for one after another and are handed to the graphics driver
/// as one draw. Without a graphics card each draw costs the driver a set-up of its own, which for a city of small pictures is much
/// of the frame. The windows are kept in the pixels of the target, so the pictures need not share a transform, only a picture and
/// a brush; and they are drawn in the order they came, so that those that overlap blend as they would have one by one. Brushes
/// that only tint need not be the same either: each window carries its own tint.
/// </summary>
internal sealed class PictureBatch
{
    /// <summary>The most windows in one draw.</summary>
    public const int MostWindows = 1024;

    // The driver is handed whole lists, so the frames allocate nothing only if lists are kept for the lengths of draws: one for each
    // power of two, its windows past the draw's own left empty, which fill nothing.
    private readonly (SKRect[] Windows, SKRotationScaleMatrix[] Places, SKColor[] Tints)?[] byLength =
        new (SKRect[], SKRotationScaleMatrix[], SKColor[])?[BitOperations.Log2(MostWindows) + 1];
    private readonly SKRect[] windows = new SKRect[MostWindows];
    private readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[MostWindows];
    private readonly SKColor[] tints = new SKColor[MostWindows];
    private SKImage? image;
    private Brush brush;
    private SKSamplingOptions sampling;

    // Whether the windows carry the tints of their brushes, which then only tint, and the brush is kept for whether they add.
    private bool carriesTints;

    public int Count { get; private set; }

    /// <summary>The brush to draw the windows gathered with, less what each window carries itself: see <see cref="PaintOf"/>.</summary>
    public Brush Brush => PaintOf(brush);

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

    /// <summary>Whether a window on a picture, drawn with a brush and a sampling, can join the draw being gathered.</summary>
    public bool Admits(SKImage picture, Brush with, SKSamplingOptions sampled) =>
        Count == 0 || (Count < MostWindows && picture == image && sampled.Equals(sampling)
            && (OnlyTints(with) ? carriesTints && with.Additive == brush.Additive : !carriesTints && with == brush));

    /// <summary>Adds a window on the picture whose top left texel lands at a point of the target, turned and scaled as given.</summary>
    public void Add(SKImage picture, Brush with, SKSamplingOptions sampled, SKRect window, (float ScaledCos, float ScaledSin) turn, SKPoint corner)
    {
        (image, brush, sampling, carriesTints) = (picture, with, sampled, OnlyTints(with));
        windows[Count] = window;
        tints[Count] = ColorOf(with);
        places[Count++] = new SKRotationScaleMatrix(turn.ScaledCos, turn.ScaledSin, corner.X, corner.Y);
    }

    /// <summary>Forgets what was gathered for a target that is no longer drawn on.</summary>
    public void Clear() => (image, Count) = (null, 0);

    /// <summary>Draws what was gathered, in the target's own pixels, with a paint loaded from <see cref="Brush"/>.</summary>
    public void Draw(SKCanvas target, SKPaint paint)
    {
        if (Count == 0)
            return;
        var power = BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)Count));
        var lists = byLength[power] ??= (new SKRect[1 << power], new SKRotationScaleMatrix[1 << power], new SKColor[1 << power]);
        windows.AsSpan(0, Count).CopyTo(lists.Windows);
        places.AsSpan(0, Count).CopyTo(lists.Places);
        tints.AsSpan(0, Count).CopyTo(lists.Tints);
        lists.Windows.AsSpan(Count).Clear();
        lists.Places.AsSpan(Count).Clear();
        var picture = image!;
        (image, Count) = (null, 0);
        DrawInPixels(target, picture, lists.Windows, lists.Places, lists.Tints, sampling, paint);
    }

    /// <summary>
    /// Draws windows on a picture placed in the target's own pixels, each multiplied by its colour, as every draw of windows is handed
    /// to the driver: through the same kind of transform, a scale and a move, as those drawn where the canvas stretches them, with a
    /// colour for each window, and the paint's own colour opaque. The graphics driver builds a program for each way of drawing that
    /// differs in these alone, and under a software rasterizer each costs the game about a megabyte that it holds for good. The scale
    /// is two, and the places halved, which moves no texel by a fraction. The places are halved where they lie.
    /// </summary>
    internal static void DrawInPixels(
        SKCanvas target, SKImage picture, SKRect[] windows, SKRotationScaleMatrix[] places, SKColor[] colors, SKSamplingOptions sampling, SKPaint paint)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var place = places[i];
            places[i] = new SKRotationScaleMatrix(place.SCos / 2, place.SSin / 2, place.TX / 2, place.TY / 2);
        }
        target.Save();
        target.SetMatrix(Doubled);
        target.DrawAtlas(picture, windows, places, colors, SKBlendMode.Modulate, sampling, paint);
        target.Restore();
    }

    private static readonly SKMatrix Doubled = SKMatrix.CreateScale(2, 2);

    /// <summary>
    /// The colour a window drawn with a brush carries: the brush's tint with its opacity where it only tints, or its opacity alone,
    /// where the paint's colour filter drains or lights the picture.
    /// </summary>
    internal static SKColor ColorOf(Brush brush) => new((OnlyTints(brush) ? brush.Tint : Color.White.WithAlpha(brush.Tint.A)).Argb);

    /// <summary>
    /// The brush the paint of windows drawn with a brush is loaded from, since each window carries its colour: for one that only
    /// tints, a plain one that adds or covers as it does; for another, the same brush made opaque.
    /// </summary>
    internal static Brush PaintOf(Brush brush) =>
        OnlyTints(brush) ? Brush.Plain with { Additive = brush.Additive } : brush with { Tint = brush.Tint.WithAlpha(1) };

    /// <summary>Whether a brush only tints, which a window's own colour can do in place of a colour filter.</summary>
    internal static bool OnlyTints(Brush brush) => brush is { Grey: false, Glow: 0 };
}
