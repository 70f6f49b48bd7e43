namespace Zyr.UI;

/// <summary>A window's title and back button, and the close button that stays when they are hidden.</summary>
public sealed class ZyrHead : ZyrUI
{
    private static readonly Vector3 LoneClosePosition = new(560, 290, -1);

    public Label lblTitle = null!;
    public Button backButton = null!;
    public Button? closeButton;

    public string title { get => lblTitle.Text; set => lblTitle.Text = value; }

    public void HideBackButton() => backButton.Node.SetActive(false);

    public void SetSize(int width, int height) =>
        backButton.At(-width / 2f + backButton.Target!.Width, height / 2f - backButton.Target.Height);

    public void Hide()
    {
        if (closeButton is null)
            return;
        closeButton.Node.LocalPosition = LoneClosePosition;
        Node.SetActive(false);
    }

    protected override void Awake() => HideBackButton();
}
