namespace Zyr.UI;

/// <summary>
/// One tab, hanging from its top-left corner. Where the tabs of a row overlap they do so with their empty margins, so a face is
/// never covered and takes taps all over.
/// </summary>
public class TabButton : Component
{
    public const int BLANK_LEFT = 28;
    public const int BLANK_RIGHT = 40;
    public const int BLANK_V = 6;
    public const int OVERLAY_HEIGHT = 64;
    public const int Overlap = BLANK_LEFT + BLANK_RIGHT;

    private const int Gap = 2;
    private const int Sinking = 4;
    private const int TitleMargin = 12;
    private const int FlagInset = 12;

    public Sprite checkSprite = null!;
    public Label lblTitle = null!;
    public Toggle toggle = null!;

    /// <summary>The number badge.</summary>
    public CountBadge ext = null!;

    /// <summary>A glow that calls for attention, hidden until code shows it.</summary>
    public Sprite warning = null!;

    public bool isOverlay;
    public bool isHorizontal = true;

    /// <summary>Writing it lays the tab's parts out.</summary>
    public int Width { get; set { field = value; LayOut(); } }

    public int Height { get => field > 0 ? field : OVERLAY_HEIGHT; set; }
    public bool value { get => toggle.Value; set => toggle.Value = value; }
    public string Title { get => lblTitle.Text; set { lblTitle.Text = value; setFlagPosition(); } }

    /// <summary>The title stands a little back, as those of unselected tabs do.</summary>
    public bool IsSunk { get; set { field = value; LayOut(); } }

    public int OverlayWidth() => Width - Overlap;

    public int OverlayHeight() => Height - BLANK_V;

    public void SetFlag(int number)
    {
        ext.Count = number;
        ext.Label.Text = number.ToString();
        setFlagPosition();
    }

    /// <summary>Just before the title in a row; on the far corner in a column.</summary>
    public void setFlagPosition()
    {
        var beforeTitle = lblTitle.Node.X - (ext.Node.Get<Widget>()!.Width + lblTitle.PrintedSize.X) / 2;
        ext.At(isHorizontal ? beforeTitle : Width - FlagInset, -FlagInset);
    }

    public void setDepth(int depth)
    {
        (checkSprite.Depth, toggle.ActiveSprite!.Depth, warning.Depth) = (depth, depth, depth);
        lblTitle.Depth = depth + 1;
    }

    private void LayOut()
    {
        var (left, width) = isOverlay && isHorizontal ? (BLANK_LEFT, OverlayWidth()) : (0, Width);
        var height = isOverlay ? OVERLAY_HEIGHT : Height;
        var collider = Node.Get<BoxCollider>()!;
        (collider.Centre, collider.Size) = (new Vector3(left + width / 2f, -height / 2f, 0), new Vector3(width, height, 0));

        // The selected face stands out: upwards in a row, towards the page in a column.
        var (lower, shorter) = isHorizontal ? (2 * Sinking, 0) : (0, 2 * Sinking);
        var chosen = (Sprite)toggle.ActiveSprite!;
        chosen.Box(left + Gap, -Gap, width - 2 * Gap, height - Gap);
        checkSprite.Box(left + Gap, -Gap - lower, width - 2 * Gap - shorter, height - Gap - lower);
        warning.Box(left + Gap, -Gap - lower, checkSprite.Width, checkSprite.Height);
        if (!isHorizontal)
            (checkSprite.SpriteName, chosen.SpriteName) = ("tab_side_dark", "tab_side_light");

        var title = collider.Centre.AsVector2() - (IsSunk ? new Vector2(shorter, lower) / 2 : default);
        lblTitle.Size(width - 2 * TitleMargin, height - BLANK_V).At(title.X, title.Y);
        setFlagPosition();
    }
}
