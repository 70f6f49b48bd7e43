namespace Zyr.UI;

/// <summary>Shows the square middle of what a camera sees on a picture of the interface, in place of drawing it on the screen.</summary>
public sealed class RenderCamera(Camera shotCam, Picture texture) : Component
{
    /// <summary>Off, only the first picture is taken.</summary>
    public bool isAnimation = true;

    public int targetTextureSize = 512;

    protected override void LateUpdate()
    {
        var square = Rect.Around(Screen.Bounds.Centre, new Vector2(Screen.Height));
        shotCam.Draws = true;
        texture.Texture = Texture.Capture([shotCam], resolution: targetTextureSize / square.Height, region: square);
        shotCam.Draws = false;
        Enabled = isAnimation;
    }
}
