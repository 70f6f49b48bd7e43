namespace Zyr.Engine;

/// <summary>A picture at its own size in the node's x-y plane, standing on its pivot.</summary>
public sealed class WorldSprite : PictureRenderer, IShowsFrames
{
    /// <summary>World units per design unit of the picture.</summary>
    public float UnitsPerPixel { get; set; } = 1;

    /// <summary>Overrides the picture's own pivot.</summary>
    public Vector2? Pivot { get; set; }

    public Rect LocalBounds
    {
        get
        {
            if (Texture is null)
                return default;
            var size = new Vector2(Texture.PixelWidth, Texture.PixelHeight) / Texture.Info.Density * Vector2.Abs(Uv.Size) * UnitsPerPixel;
            var corner = -size * (Pivot ?? Texture.Info.Pivot);
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    public override void Draw(Canvas canvas)
    {
        if (Texture is not null)
            canvas.DrawPicture(Texture, LocalBounds, Uv, Brush);
    }
}
