namespace Zyr.Engine;

/// <summary>A renderer of one picture, with its own tint and window on it.</summary>
public abstract class PictureRenderer : Renderer
{
    public Texture? Texture { get; set; }
    public Color Tint { get; set; } = Color.White;
    public bool Grey { get; set; }
    public float Glow { get; set; }
    public bool Additive { get; set; }

    /// <summary>The part of the picture shown; beyond 0..1 it repeats.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    protected Brush Brush => new(Tint, Grey, Glow, Additive);
}
