namespace Zyr.Widgets;

/// <summary>The way a partly filled picture grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillDirection { Horizontal, Vertical, Radial }

/// <summary>A widget that shows a picture. One that was painted with a border stretches as a frame.</summary>
public abstract class Graphic : Widget
{
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Numbers.Clamp01(value); } = 1;
    public FillDirection FillDirection { get; set; }

    /// <summary>Fills from the other end, or anticlockwise.</summary>
    public bool InvertFill { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public bool Additive { get; set; }

    /// <summary>The part of the picture shown; beyond 0..1 it repeats, and a negative size mirrors it.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    protected abstract Texture? Shown { get; }

    /// <summary>Takes the size the picture was painted at.</summary>
    public void SizeToPicture()
    {
        if (Shown is { } texture)
            SetSize(texture.Width, texture.Height);
    }

    protected internal override void Draw(Canvas canvas, Color tint)
    {
        if (Shown is not { } texture || FillAmount <= 0)
            return;
        var area = KeepsAspect ? Fitted(texture.Size * Vector2.Abs(Uv.Size)) : LocalBounds;
        if (texture.ShowsOnceDecoded && !canvas.IsReady(texture) && canvas.DecodeOnWorker(texture, area, Uv))
            return;
        var brush = new Brush(tint, Grey, Glow, Additive);
        var isFrame = !texture.Info.Border.IsZero && Uv == Rect.Unit;
        if (isFrame && FillDirection != FillDirection.Radial)
        {
            // A frame shrinks instead of being cut, so a bar keeps its rounded end.
            canvas.DrawSliced(texture, FilledPart(area), brush);
        }
        else if (FillAmount >= 1)
        {
            canvas.DrawPicture(texture, area, Uv, brush);
        }
        else
        {
            if (FillDirection == FillDirection.Radial)
                canvas.PushClip(FilledSector(area));
            else
                canvas.PushClip(FilledPart(area));
            canvas.DrawPicture(texture, area, Uv, brush);
            canvas.PopClip();
        }
    }

    private Rect Fitted(Vector2 size) => Rect.Around(LocalBounds.Centre, size * Math.Min(Width / size.X, Height / size.Y));

    private Rect FilledPart(Rect area)
    {
        var size = area.Size * (FillDirection == FillDirection.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount));
        return InvertFill ? Rect.Between(area.Max, area.Max - size) : Rect.Between(area.Min, area.Min + size);
    }

    private Vector2[] FilledSector(Rect area)
    {
        const int Steps = 8;
        var sweep = FillAmount * MathF.Tau * (InvertFill ? -1 : 1);
        var rim = Enumerable.Range(0, Steps + 1).Select(step => sweep * step / Steps);
        return [area.Centre, .. rim.Select(angle => area.Centre + area.Size * new Vector2(MathF.Sin(angle), MathF.Cos(angle)))];
    }
}
