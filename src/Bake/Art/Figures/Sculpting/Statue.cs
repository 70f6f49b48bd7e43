namespace Zyr.Bake.Sculpting;

/// <summary>A posed figure as seen from one side, ready to be drawn.</summary>
internal sealed class Statue
{
    private const int Oversampling = 2, ProbesAround = 5, ProbesAlong = 9;
    private const float ShadowSize = 0.8f, Margin = 8;

    private readonly List<Patch> patches = [];
    private readonly List<SKRect> footprints = [];

    /// <param name="turn">0 faces the viewer and 90 faces right.</param>
    /// <param name="elevation">How steeply the viewer looks down.</param>
    public Statue(Action<Rig> build, float turn, float elevation)
    {
        build(new Rig(patches, Matrix4x4.Identity).Pitch(elevation).Yaw(turn));
        var (sin, cos) = float.SinCosPi(elevation / 180);
        foreach (var patch in patches)
        {
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var probe = 0; probe < ProbesAround * ProbesAlong; probe++)
            {
                var point = patch[probe % ProbesAround / (ProbesAround - 1f), probe / ProbesAround / (ProbesAlong - 1f)];
                var seen = new Vector3(point.X, -point.Y, (point.Z * cos - point.Y * sin) * sin);
                (low, high) = (Vector3.Min(low, seen), Vector3.Max(high, seen));
            }

            var box = new SKRect(low.X, low.Y, high.X, high.Y);
            box.Inflate(box.Width * 0.05f, box.Height * 0.03f);
            Bounds = Bounds.IsEmpty ? box : SKRect.Union(Bounds, box);
            if (!patch.Stuff.Glows && high.X - low.X > 8 && high.Y - low.Y > 8)
                footprints.Add(new(low.X * ShadowSize, low.Z * ShadowSize - 1, high.X * ShadowSize, high.Z * ShadowSize + 1));
        }
    }

    /// <summary>In the figure's units, with y down and the origin at its feet.</summary>
    public SKRect Bounds { get; }

    /// <summary>Draws it as large as fits, standing on the bottom of the box.</summary>
    public void DrawInto(SKCanvas canvas, SKRect box)
    {
        var scale = Math.Min(box.Width / Bounds.Width, box.Height / Bounds.Height);
        DrawAt(canvas, new(box.MidX - Bounds.MidX * scale, box.Bottom - Bounds.Bottom * scale), scale);
    }

    public void DrawAt(SKCanvas canvas, SKPoint feet, float scale, bool withShadow = true)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(feet);
        canvas.Scale(scale);
        if (withShadow)
            canvas.Draw(Shapes.Build(path => footprints.ForEach(print => path.AddOval(print))), Brush.Soft(new(0x60241008), 1.8f));

        // Whole pixels of the canvas, so that each is the mean of its own samples.
        var toPixels = canvas.TotalMatrix;
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(toPixels.MapRect(SKRect.Inflate(Bounds, Margin, Margin)), true),
            canvas.DeviceClipBounds);
        if (pixels.IsEmpty)
            return;
        var (area, samples) = (toPixels.Invert().MapRect(pixels), Oversampling * toPixels.ScaleX);
        using var image = new Lighting(patches, area, samples, inkPixels: Math.Clamp(samples * 0.35f, 1.2f, 3)).Develop();
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
