using SkiaSharp;

namespace Zyr.Engine;

/// <summary>
/// Draws the pictures below its node as one, in its place among the renderers: the ground of a scene that the camera pans over.
/// While only the camera moves, the pixels drawn are kept and copied to whole pixels; they are drawn again when the pictures,
/// their colours, the scale or the turn change, or the view leaves what is kept, and straight while these keep changing, as in
/// a zoom.
/// </summary>
public sealed class Backdrop : Renderer
{
    private readonly List<WorldSprite> parts = [];
    private readonly List<Renderer> running = [];
    private readonly List<Look> looks = [];
    private readonly KeptPicture kept = new();

    public override bool SortsByDistance => false;

    /// <summary>Whether its pictures have no clear or half clear pixel, as a ground has not, which makes copying it cheaper.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>How often its pixels have been drawn to be kept.</summary>
    internal int KeptDraws => kept.Draws;

    public override void Draw(Canvas canvas)
    {
        // A capture, or a frame drawn apart for a still, draws straight and leaves what changed since the last frame to be found by
        // the next.
        if (!canvas.KeepsPixels)
        {
            DrawPartsDecodedAhead(canvas);
            return;
        }
        var (changed, bounds, blends, opaque) = Compare(canvas);
        if (blends)
            DrawParts(canvas);
        else
            canvas.DrawKept(kept, changed, bounds, opaque, this, static (backdrop, canvas) => backdrop.DrawPartsDecodedAhead(canvas));
    }

    protected override void OnEnable() => Adopt();

    protected override void LateUpdate() => Adopt();

    private void Adopt()
    {
        parts.Clear();
        Node.Collect(parts, includeInactive: true);
        parts.ForEach(part => part.IsHosted = true);
    }

    /// <summary>
    /// Draws the pictures anew, those the graphics card lacks decoded first side by side: the ground under a window that covered the
    /// scene, whose tiles the card may have let go while it stood, would otherwise hold up the frame that shows the scene again for
    /// as long as its tiles take to decode one after another.
    /// </summary>
    private void DrawPartsDecodedAhead(Canvas canvas)
    {
        running.Clear();
        foreach (var part in parts)
        {
            if (part.IsRunning)
                running.Add(part);
        }
        canvas.DecodePicturesAhead(running);
        DrawParts(canvas);
    }

    private void DrawParts(Canvas canvas)
    {
        foreach (var part in parts)
        {
            if (!part.IsRunning)
                continue;
            canvas.SetTransform(part.Node.LocalToWorld);
            part.Draw(canvas);
        }
    }

    /// <summary>
    /// Whether the pictures look otherwise than when last drawn, where they land on the target, whether one adds its light to
    /// what is behind, which a copy of the pictures drawn apart would not do the same, and whether they are opaque.
    /// </summary>
    private (bool Changed, SKRect Bounds, bool Blends, bool Opaque) Compare(Canvas canvas)
    {
        var (changed, bounds, blends, opaque) = (looks.Count != parts.Count, SKRect.Empty, false, IsOpaque);
        var plane = canvas.ScreenTransform;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var look = new Look(
                part.Texture, part.IsRunning, new Brush(part.Tint, part.Grey, part.Glow, part.Additive), part.Uv, part.LocalBounds,
                part.Node.LocalToWorld);
            if (i < looks.Count)
            {
                changed |= look != looks[i];
                looks[i] = look;
            }
            else
                looks.Add(look);
            if (!look.IsRunning || look.Texture is null)
                continue;
            blends |= part.Additive;
            opaque &= part.Tint.A >= 1;
            canvas.SetTransform(part.Node.LocalToWorld);
            var landed = canvas.OnTarget(look.Bounds);
            bounds = bounds.IsEmpty ? landed : SKRect.Union(bounds, landed);
            canvas.ReadyNearView(look.Texture, landed, look.Bounds, look.Uv);
        }
        looks.RemoveRange(parts.Count, looks.Count - parts.Count);
        canvas.SetScreenTransform(plane);
        return (changed, bounds, blends, opaque);
    }

    private readonly record struct Look(Texture? Texture, bool IsRunning, Brush Brush, Rect Uv, Rect Bounds, Matrix4x4 LocalToWorld);
}
