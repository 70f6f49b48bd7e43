namespace Zyr.Engine;

/// <summary>A picture at its own size in the node's x-y plane, standing on its pivot.</summary>
public sealed class WorldSprite : PictureRenderer, IShowsFrames
{
    // The picture and the part of it drawn last. A figure that begins a clip painted on a sheet of its own, which the card does not
    // hold, shows these on while the sheet is decoded on a worker: decoded as it is drawn, a large sheet holds that frame up, a
    // dragon's by some twenty milliseconds. A picture that shows once decoded shows nothing meanwhile where these are not at hand
    // either, as when a dragon flies back into sight after its sheets have left the card.
    private Texture? shownTexture;
    private Rect shownUv;

    /// <summary>World units per design unit of the picture.</summary>
    public float UnitsPerPixel { get; set; } = 1;

    /// <summary>Overrides the picture's own pivot.</summary>
    public Vector2? Pivot { get; set; }

    public Rect LocalBounds => Texture is null ? default : BoundsOf(Texture, Uv);

    public override void Draw(Canvas canvas)
    {
        if (Texture is not { } texture)
            return;
        var uv = Uv;
        if (!canvas.IsReady(texture) && IsShownAsItWas(canvas, texture) is var asItWas && (asItWas || texture.ShowsOnceDecoded)
            && canvas.DecodeOnWorker(texture, BoundsOf(texture, uv), uv))
        {
            if (!asItWas)
                return;
            (texture, uv) = (shownTexture!, shownUv);
        }
        else
        {
            (shownTexture, shownUv) = (texture, uv);
        }
        canvas.DrawPicture(texture, BoundsOf(texture, uv), uv, Brush);
    }

    private bool IsShownAsItWas(Canvas canvas, Texture texture) => shownTexture is { } shown && shown != texture && canvas.IsReady(shown);

    private Rect BoundsOf(Texture texture, Rect uv)
    {
        var size = new Vector2(texture.PixelWidth, texture.PixelHeight) / texture.Info.Density * Vector2.Abs(uv.Size) * UnitsPerPixel;
        var corner = -size * (Pivot ?? texture.Info.Pivot);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }
}
