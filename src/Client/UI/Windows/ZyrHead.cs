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

    // What was last given as the title and what of it is shown, to fit it again when the frame changes its width.
    private (string Given, string Shown)? titled;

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
                Fit(value);
            titled = (value, lblTitle.Text);
        }
    }

    private void Fit(string value)
    {
        lblTitle.Fit(widest);
        if (lblTitle.PrintedSize.X <= widest)
            return;
        var (kept, over) = (0, value.Length);
        while (over - kept > 1)
        {
            var middle = (kept + over) / 2;
            if (Shortened(value, middle).PrintedSize.X <= widest)
                kept = middle;
            else
                over = middle;
        }
        Shortened(value, kept);
    }

    private Label Shortened(string text, int length)
    {
        if (length > 0 && char.IsHighSurrogate(text[length - 1]))
            length--;
        lblTitle.Text = text[..length] + "...";
        return lblTitle;
    }

    public void HideBackButton() => backButton.Node.SetActive(false);

    public void SetSize(int width, int height)
    {
        var before = widest;
        widest = Math.Max(width - EndsRoom, EndsRoom);
        if (widest != before && titled is var (given, shown) && shown == lblTitle.Text
            && (given != shown || lblTitle.Overflow != Overflow.ResizeFreely || lblTitle.Width > widest))
            title = given;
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
