namespace Zyr.UI;

/// <summary>A window's title and back button, and the close button that stays when they are hidden.</summary>
public sealed class ZyrHead : ZyrUI
{
    private static readonly Vector3 LoneClosePosition = new(560, 290, -1);

    public Label lblTitle = null!;
    public Button backButton = null!;
    public Button? closeButton;

    // The room a title may take across the frame, clear of the buttons and ornaments at its ends.
    private const int EndsRoom = 300;

    private int widest = int.MaxValue;

    /// <summary>
    /// A title runs as long as it reads. One longer than its frame, such as a long name, shrinks onto one line within it, and a word
    /// that is still too wide at the smallest letters is cut short with dots.
    /// </summary>
    public string title
    {
        get => lblTitle.Text;
        set
        {
            (lblTitle.Overflow, lblTitle.Text) = (Overflow.ResizeFreely, value);
            if (lblTitle.Width > widest)
                lblTitle.Fit(widest);
        }
    }

    public void HideBackButton() => backButton.Node.SetActive(false);

    public void SetSize(int width, int height)
    {
        var before = widest;
        widest = Math.Max(width - EndsRoom, EndsRoom);
        if (widest != before && (lblTitle.Overflow != Overflow.ResizeFreely || lblTitle.Width > widest))
            title = lblTitle.Text;
        backButton.At(-width / 2f + backButton.Target!.Width, height / 2f - backButton.Target.Height);
    }

    public void Hide()
    {
        if (closeButton is null)
            return;
        closeButton.Node.LocalPosition = LoneClosePosition;
        Node.SetActive(false);
    }

    protected override void Awake() => HideBackButton();
}
