namespace Zyr.Engine;

/// <summary>A picture lying in the node's x-z plane. It is one unit square unless told otherwise, so the node's scale is its size.</summary>
public sealed class GroundQuad : PictureRenderer, IShowsFrames
{
    private static readonly Matrix4x4 LieFlat = new(1, 0, 0, 0, 0, 0, 1, 0, 0, -1, 0, 0, 0, 0, 0, 1);

    public Vector2 Size { get; set; } = Vector2.One;

    public override void Draw(Canvas canvas)
    {
        if (Texture is null)
            return;
        canvas.SetTransform(LieFlat * Node.LocalToWorld);
        canvas.DrawPicture(Texture, Rect.Around(Vector2.Zero, Size), Uv, Brush);
    }
}
