namespace Zyr.UI;

/// <summary>A window's frame and the paper in it. The paper and the frame's collider follow the frame's size.</summary>
public sealed class ZyrBG : ZyrUI
{
    public Sprite bg = null!;
    public Picture? paper;
    public Sprite backdrop = null!;

    /// <summary>Set for a look whose frame stands only round a content that brings no card of its own.</summary>
    public bool isFramedUnlessCard;

    public void SetSize(int width, int height) => bg.SetSize(width, height);

    /// <summary>Shows the frame round a content, or, for a look that frames only plain contents, the card the content brings.</summary>
    public void Dress(Widget? card)
    {
        if (!isFramedUnlessCard)
            return;
        bg.Node.SetActive(card is null);
        backdrop.SpriteName = card is null ? "window_shadow" : "window_halo";
    }
}
