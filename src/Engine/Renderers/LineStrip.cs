namespace Zyr.Engine;

/// <summary>A textured ribbon through a list of points, always facing the camera. Moving the uv window's x scrolls it.</summary>
public sealed class LineStrip : PictureRenderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 1;

    /// <summary>The length that one repeat of the picture covers, in world units.</summary>
    public float TileLength { get; set; } = 1;

    public override void Draw(Canvas canvas)
    {
        var scale = canvas.Camera.PixelsPerUnit;
        var travelled = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var from = OnScreen(canvas.Camera, Points[i - 1]);
            var along = OnScreen(canvas.Camera, Points[i]) - from;
            var length = along.Length() / scale;
            if (length == 0)
                continue;
            along /= length;
            canvas.SetScreenTransform(new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y));
            var window = Uv with { X = Numbers.Wrap(Uv.X + travelled / TileLength, 1), Width = Uv.Width * length / TileLength };
            canvas.DrawPicture(Texture ?? Texture.White, new Rect(0, -Width / 2, length, Width), window, Brush);
            travelled += length;
        }
    }

    private Vector2 OnScreen(Camera camera, Vector3 point) => camera.WorldToScreen(Node.ToWorld(point)).AsVector2();
}
