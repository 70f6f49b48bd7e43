namespace Zyr.Widgets;

/// <summary>Shows any texture: a downloaded icon, a portrait, a camera's still, the frames of an animator.</summary>
public sealed class Picture : Graphic, IShowsFrames
{
    public Texture? Texture { get; set; }

    protected override Texture? Shown => Texture;
}
