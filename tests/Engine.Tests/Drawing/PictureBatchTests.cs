/*
 * Checks that windows of a picture gathered in a `PictureBatch` look the same as windows drawn
 * singly. A mapping from texels to target is first reduced to a turn, then each window is offered
 * to `Admits` and handed to `Add` with that turn and its corner in pixels, and `Draw` paints them
 * together and leaves the batch empty. The comparing tests run this path and a plain `DrawImage`
 * loop on equal surfaces and count the pixels that differ. The last test covers what may share a
 * batch, without drawing.
 */
using SkiaSharp;

namespace Zyr.Engine.Tests;

/// <summary>Windows gathered into one draw must land and blend as they would have drawn one by one, in their order.</summary>
public sealed class PictureBatchTests
{
    private const int Side = 96;

    /// <summary>
    /// The last value says whether `Turn` should accept the matrix. An accepted one has equal
    /// `ScaleX` and `ScaleY` and opposite skews, which a cosine and a sine times one scale can
    /// express; a stretch of 1.01 on one axis is already refused.
    /// </summary>
    public static TheoryData<string, SKMatrix, bool> Mappings => new()
    {
        { "scaled and moved", new SKMatrix(1.5f, 0, 7.25f, 0, 1.5f, -3, 0, 0, 1), true },
        { "turned a quarter", new SKMatrix(0, -2, 40, 2, 0, 5, 0, 0, 1), true },
        { "turned half way", SKMatrix.CreateScale(-1, -1), true },
        { "mirrored", SKMatrix.CreateScale(-1, 1), false },
        { "flipped upside down", SKMatrix.CreateScale(1, -1), false },
        { "stretched", SKMatrix.CreateScale(1, 1.01f), false },
        { "sheared", new SKMatrix(1, 0.2f, 0, 0, 1, 0, 0, 0, 1), false },
        { "in perspective", new SKMatrix(1, 0, 0, 0, 1, 0, 0.001f, 0, 1), false },
        { "flattened to nothing", SKMatrix.CreateScale(0, 0), false },
    };

    [Theory]
    [MemberData(nameof(Mappings))]
    public void Only_a_turn_with_an_even_scale_can_place_a_window(string mapping, SKMatrix texelsToTarget, bool fits)
    {
        // The pair returned carries the scale too: the quarter turn, twice enlarged, gives (0, 2),
        // and the first case gives (1.5, 0).
        var turn = PictureBatch.Turn(texelsToTarget);
        Assert.True(turn.HasValue == fits, mapping);
        if (turn is var (cos, sin))
            Assert.Equal((texelsToTarget.ScaleX, texelsToTarget.SkewY), (cos, sin));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1.5f, 3.25f, -2.5f)]
    [InlineData(2, 11, 17)]
    public void Overlapping_windows_look_as_they_would_drawn_one_after_another(float scale, float x, float y)
    {
        // The same image serves both ways of drawing, so it must outlive both calls to `Draw`.
        using var picture = Picture();
        var texelsToTarget = new SKMatrix(scale, 0, x, 0, scale, y, 0, 0, 1);
        // All three windows meet where x runs from 40 to 70 and y from 30 to 40, so drawing them
        // in another order would change the blend there.
        SKRect[] windows = [new(0, 0, Side, 40), new(10, 30, 70, Side), new(40, 20, Side, 60)];
        // The colour filter sits on the paint given to both ways of drawing, while the batch's own
        // brush stays plain, so the tint is applied once in each.
        var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(200, 230, 180), SKBlendMode.Modulate) };

        var batched = Draw(canvas =>
        {
            // The batch keeps its windows in the target's pixels, whatever transform the canvas has when it draws them.
            var texelsToPixels = canvas.TotalMatrix.PreConcat(texelsToTarget);
            // `PreConcat` applies the window's mapping first and the canvas's scale of 3 after it.
            // With scale 1.5 and offset (3.25, -2.5), the corner (10, 30) goes to (18.25, 42.5)
            // and then to pixel (54.75, 127.5).
            var batch = new PictureBatch();
            foreach (var window in windows)
            {
                // Asked before each `Add`, since `Admits` answers for the batch as it stands, with
                // the earlier windows in it.
                Assert.True(batch.Admits(picture, Brush.Plain, Canvas.Smooth));
                batch.Add(
                    picture, Brush.Plain, Canvas.Smooth, window, PictureBatch.Turn(texelsToPixels)!.Value, texelsToPixels.MapPoint(window.Left, window.Top));
            }
            // Turned only after the windows are placed. The other drawing is never turned, so a
            // batch that followed the canvas here would differ over much of the target.
            canvas.RotateDegrees(10);
            batch.Draw(canvas, paint);
            Assert.Equal(0, batch.Count);
        });
        var alone = Draw(canvas =>
        {
            foreach (var window in windows)
                canvas.DrawImage(picture, window, texelsToTarget.MapRect(window), Canvas.Smooth, paint);
        });

        // Takes the largest gap in any channel, so a pixel counts once however many of its
        // channels differ.
        var differences = batched.Zip(alone, (a, b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));
        // The target has 576 by 576 pixels, so up to 663 of them may differ by more than 2 levels.
        Assert.InRange(differences.Count(difference => difference > 2), 0, batched.Length / 500);
        // Two blank targets would also match, so something must have been painted.
        Assert.Contains(batched, pixel => pixel.Alpha > 0);
    }

    [Fact]
    public void Windows_tinted_apart_look_as_they_would_drawn_each_with_its_own_brush()
    {
        using var picture = Picture();
        var texelsToTarget = new SKMatrix(1.25f, 0, 4.5f, 0, 1.25f, 2, 0, 0, 1);
        (SKRect Window, Color Tint)[] windows =
        [
            (new(0, 0, Side, 40), new Color(0.83f, 0.85f, 0.92f)),
            (new(10, 30, 70, Side), Color.White.WithAlpha(0.6f)),
            (new(40, 20, Side, 60), new Color(0.3f, 0.6f, 1, 0.8f)),
        ];

        var batched = Draw(canvas =>
        {
            var texelsToPixels = canvas.TotalMatrix.PreConcat(texelsToTarget);
            // The three tints differ in colour and opacity, yet each must be admitted beside the
            // ones before it.
            var batch = new PictureBatch();
            foreach (var (window, tint) in windows)
            {
                Assert.True(batch.Admits(picture, tint, Canvas.Linear));
                batch.Add(picture, tint, Canvas.Linear, window, PictureBatch.Turn(texelsToPixels)!.Value, texelsToPixels.MapPoint(window.Left, window.Top));
            }
            // Once windows carry their tints, the batch reports a plain brush; a caller that
            // tinted its paint as well would colour them twice.
            Assert.Equal(Brush.Plain, batch.Brush);
            using var plain = new SKPaint();
            batch.Draw(canvas, plain);
        });
        var alone = Draw(canvas =>
        {
            foreach (var (window, tint) in windows)
            {
                // The tint is split in two: its colour goes into the filter at full opacity, and
                // its opacity into the paint's alpha, 0.6 becoming 153. Leaving the alpha in the
                // filter would fade the picture twice.
                using var filter = SKColorFilter.CreateBlendMode(new SKColor(tint.WithAlpha(1).Argb), SKBlendMode.Modulate);
                using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(tint.A * 255)), ColorFilter = filter };
                canvas.DrawImage(picture, window, texelsToTarget.MapRect(window), Canvas.Linear, paint);
            }
        });

        // Compared as they blend, premultiplied, where a tint that rounds one level apart stays one level apart, as it does not once
        // divided again by a faint texel's opacity.
        var differences = batched.Zip(alone, (a, b) => Premultiplied(a).Zip(Premultiplied(b), (x, y) => Math.Abs(x - y)).Max());
        Assert.InRange(differences.Count(difference => difference > 2), 0, batched.Length / 500);
        Assert.Contains(batched, pixel => pixel.Alpha > 0 && pixel.Blue > pixel.Red);
    }

    [Fact]
    public void A_draw_holds_one_picture_with_one_brush_and_sampling_up_to_its_most_windows()
    {
        using var picture = Picture();
        using var other = Picture();
        var batch = new PictureBatch();
        var tinted = Brush.Plain with { Tint = Color.Red };
        // An empty batch takes any picture, brush and sampling, and asking binds it to nothing:
        // the windows added next use others.
        Assert.True(batch.Admits(other, tinted, Canvas.Linear));
        // These windows share everything, so the refusal that follows can only come from their
        // number.
        for (var i = 0; i < PictureBatch.MostWindows; i++)
            batch.Add(picture, Brush.Plain, Canvas.Smooth, SKRect.Create(4, 4), (1, 0), new SKPoint(i, 0));

        Assert.False(batch.Admits(picture, Brush.Plain, Canvas.Smooth));
        // Emptied and given one window, so that the refusals below come from what differs and not
        // from a full batch.
        batch.Clear();
        batch.Add(picture, Brush.Plain, Canvas.Smooth, SKRect.Create(4, 4), (1, 0), SKPoint.Empty);
        Assert.True(batch.Admits(picture, Brush.Plain, Canvas.Smooth));
        // Each of these three questions changes one thing from the window held: the sampling, the
        // picture, or the way of blending.
        Assert.False(batch.Admits(picture, Brush.Plain, Canvas.Linear));
        Assert.False(batch.Admits(other, Brush.Plain, Canvas.Smooth));
        Assert.False(batch.Admits(picture, Brush.Plain with { Additive = true }, Canvas.Smooth));

        // Windows carry their own tints, so brushes that only tint share a draw, but not with those that drain or light a picture.
        Assert.True(batch.Admits(picture, tinted, Canvas.Smooth));
        Assert.True(batch.Admits(picture, tinted with { Tint = Color.Blue.WithAlpha(0.5f) }, Canvas.Smooth));
        Assert.False(batch.Admits(picture, Brush.Plain with { Grey = true }, Canvas.Smooth));
        Assert.False(batch.Admits(picture, Brush.Plain with { Glow = 0.3f }, Canvas.Smooth));
        var grey = Brush.Plain with { Grey = true };
        batch.Clear();
        // A brush that drains colour is held whole, tint included. Hence the same grey with a red
        // tint is refused, and `Brush` gives back the grey brush rather than a plain one.
        batch.Add(picture, grey, Canvas.Smooth, SKRect.Create(4, 4), (1, 0), SKPoint.Empty);
        Assert.True(batch.Admits(picture, grey, Canvas.Smooth));
        Assert.False(batch.Admits(picture, grey with { Tint = Color.Red }, Canvas.Smooth));
        Assert.False(batch.Admits(picture, Brush.Plain, Canvas.Smooth));
        Assert.Equal(grey, batch.Brush);
    }

    /// <summary>
    /// Whole division rounds down: red 200 at alpha 51 gives 40. At that alpha, one level here
    /// equals five levels of undivided colour, which would exceed the limit of 2.
    /// </summary>
    private static int[] Premultiplied(SKColor pixel) =>
        [pixel.Red * pixel.Alpha / 255, pixel.Green * pixel.Alpha / 255, pixel.Blue * pixel.Alpha / 255, pixel.Alpha];

    /// <summary>Soft stripes of colour with clear gaps, so that both smoothing and the order of overlaps show.</summary>
    private static SKImage Picture()
    {
        // Stripes are 8 texels wide and repeat every 24: opaque, half clear, empty. The casts to
        // byte hold while `Side` is at most 128; beyond that, doubled coordinates would wrap
        // round. The caller disposes of the image returned.
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var y = 0; y < Side; y++)
            for (var x = 0; x < Side; x++)
                bitmap.SetPixel(x, y, (x / 8 % 3) switch
                {
                    0 => new SKColor((byte)(x * 2), 40, (byte)(255 - y * 2), 255),
                    1 => new SKColor(250, (byte)(y * 2), 30, (byte)(120 + y)),
                    _ => SKColors.Empty,
                });
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The pixels of a target whose canvas is scaled up three times.</summary>
    private static SKColor[] Draw(Action<SKCanvas> paint)
    {
        // At three times the scale, 576 pixels show 192 units, so the largest windows run past the
        // edge and are cut off in both drawings alike.
        var info = new SKImageInfo(Side * 6, Side * 6, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(3);
        paint(surface.Canvas);
        using var bitmap = new SKBitmap(info);
        // The surface's pixels are copied into the bitmap's own memory, and a failed copy must
        // stop the test before it compares pixels that were never read.
        Assert.True(surface.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return bitmap.Pixels;
    }
}
