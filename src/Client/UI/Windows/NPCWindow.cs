namespace Zyr.UI;

/// <summary>The window of alerts, whose title lies on a ribbon cut to its length.</summary>
public sealed class NPCWindow : ZyrWindow
{
    private const int RibbonEnds = 224;

    public Sprite titleBg = null!;
    public Label titleLabel = null!;

    protected override void Start() => titleBg.Width = titleLabel.Width + RibbonEnds;
}
