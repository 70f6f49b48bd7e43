/*
 * Confines drawing to nested areas of the canvas. Each push flushes what is batched, so that
 * earlier drawing escapes the new clip, and stacks the clip with the transform in force; the
 * matching pop flushes again before lifting it. While calls are being recorded, both only write
 * the clip down and leave the target untouched.
 */
using SkiaSharp;

namespace Zyr.Engine;

public sealed partial class Canvas
{
    /// <summary>
    /// The softness also tells PopClip how many saves of the target to undo: two for a soft clip,
    /// one for a hard one or a polygon.
    /// </summary>
    private readonly Stack<(Rect Area, Vector2 Softness, Matrix3x2 Transform)> clips = new();

    /// <summary>Confines drawing to an area until <see cref="PopClip"/>, fading out over the given distance from its edges.</summary>
    public void PushClip(Rect area, Vector2 softness = default)
    {
        ReleaseLights();
        DrawBatch();
        clips.Push((area, softness, localToScreen));
        if (looks is not null)
        {
            looks.Add(LookKind.Clip, null, area, new Rect(softness.X, softness.Y, 0, 0), default, default, localToScreen, SKRect.Empty);
            return;
        }
        target.Save();
        target.ClipRect(Flip(area).Standardized);
        // The layer holds what is drawn inside apart, so that fading its edges later leaves what
        // is behind whole.
        if (softness != default)
            target.SaveLayer();
    }

    /// <summary>Confines drawing to a polygon until <see cref="PopClip"/>.</summary>
    public void PushClip(ReadOnlySpan<Vector2> polygon)
    {
        ReleaseLights();
        DrawBatch();
        clips.Push((default, default, localToScreen));
        if (looks is not null)
        {
            looks.AddPolygon(polygon, localToScreen);
            return;
        }
        using var outline = new SKPathBuilder();
        outline.MoveTo(polygon[0].X, -polygon[0].Y);
        foreach (var corner in polygon[1..])
            outline.LineTo(corner.X, -corner.Y);
        outline.Close();
        using var path = outline.Detach();
        target.Save();
        target.ClipPath(path, antialias: true);
    }

    /// <summary>Ends the latest clip and returns to the transform it was pushed under.</summary>
    public void PopClip()
    {
        ReleaseLights();
        DrawBatch();
        var (area, softness, transform) = clips.Pop();
        // The edges below are given in the plane of the push, so its transform must be back before
        // they are faded.
        SetScreenTransform(transform);
        if (looks is not null)
        {
            looks.Add(LookKind.EndClip, null, default, default, default, default, transform, SKRect.Empty);
            return;
        }
        if (softness != default)
        {
            FadeEdge(area with { Width = softness.X }, new Vector2(area.Left, 0), new Vector2(softness.X, 0));
            FadeEdge(area with { X = area.Right - softness.X, Width = softness.X }, new Vector2(area.Right, 0), new Vector2(-softness.X, 0));
            FadeEdge(area with { Height = softness.Y }, new Vector2(0, area.Bottom), new Vector2(0, softness.Y));
            FadeEdge(area with { Y = area.Top - softness.Y, Height = softness.Y }, new Vector2(0, area.Top), new Vector2(0, -softness.Y));
            target.Restore();
        }
        target.Restore();
    }

    /// <summary>
    /// Erases the layer by the ramp's alpha: with a left edge at 10 and a softness of 4, all goes
    /// at 10, half at 12 and nothing at 14.
    /// </summary>
    private void FadeEdge(Rect strip, Vector2 edge, Vector2 inward)
    {
        // A softness along one axis alone leaves the other's strips without breadth.
        if (inward == default)
            return;
        var inner = edge + inward;
        using var ramp = SKShader.CreateLinearGradient(
            new SKPoint(edge.X, -edge.Y), new SKPoint(inner.X, -inner.Y), [SKColors.Black, SKColors.Empty], SKShaderTileMode.Clamp);
        paint.Reset();
        (paint.Shader, paint.BlendMode) = (ramp, SKBlendMode.DstOut);
        target.DrawRect(Flip(strip.Inflate(1, 1)), paint);
    }
}
