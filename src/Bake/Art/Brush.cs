/*
 * Describes a paint as an immutable value that ToPaint turns into a Skia paint. The factories set
 * a colour or a gradient, and Stroked returns a copy with a line width, so calls can be chained
 * and one brush reused.
 */
namespace Zyr.Bake;

/// <summary>How a shape is painted: a colour or a gradient, filled unless given a line width, optionally blurred.</summary>
public readonly record struct Brush(SKColor Color, SKShader? Shader = null, float LineWidth = 0, float Blur = 0)
{
    public static implicit operator Brush(SKColor color) => new(color);

    /// <summary>
    /// Skia scales a shader by the paint's alpha, so opaque white leaves the gradient's colours as
    /// given. Clamp carries the end colours on beyond both points.
    /// </summary>
    public static Brush Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        new(SKColors.White, SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp));

    public static Brush Vertical(SKRect box, params SKColor[] colors) => Linear(new(0, box.Top), new(0, box.Bottom), colors);

    public static Brush Horizontal(SKRect box, params SKColor[] colors) => Linear(new(box.Left, 0), new(box.Right, 0), colors);

    public static Brush Radial(SKPoint centre, float radius, params SKColor[] colors) =>
        new(SKColors.White, SKShader.CreateRadialGradient(centre, radius, colors, SKShaderTileMode.Clamp));

    public static Brush Line(SKColor color, float width) => new(color, LineWidth: width);

    public static Brush Soft(SKColor color, float blur) => new(color, Blur: blur);

    public Brush Stroked(float width) => this with { LineWidth = width };

    /// <summary>
    /// A line width of 0 means a fill here, not Skia's hairline. Each call makes a new paint, which
    /// the caller owns, while the shader is shared with the brush.
    /// </summary>
    public SKPaint ToPaint() => new()
    {
        IsAntialias = true,
        Color = Color,
        Shader = Shader,
        IsStroke = LineWidth > 0,
        StrokeWidth = LineWidth,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
        MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
    };
}
