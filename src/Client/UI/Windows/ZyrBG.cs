namespace Zyr.UI;

/// <summary>A window's frame and the paper in it. The paper and the frame's collider follow the frame's size.</summary>
public sealed class ZyrBG : ZyrUI
{
    public Sprite bg = null!;
    public Picture? paper;

    public void SetSize(int width, int height) => bg.SetSize(width, height);
}
