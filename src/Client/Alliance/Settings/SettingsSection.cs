namespace Zyr.Alliance;

/// <summary>One foldable part of the settings: a header that opens and closes it, and what it holds below.</summary>
public sealed class SettingsSection : Component
{
    public const int Width = 1060, HeaderHeight = Kit.FoldHeaderHeight;

    public Label lblTitle = null!;
    public Sprite foldOpen = null!, foldClosed = null!;
    public Node body = null!;

    /// <summary>Folded sections show only their header.</summary>
    public bool isFolded { get; private set; }

    public static SettingsSection Create(string title, Action<SettingsSection> onHeader, Node body)
    {
        var section = new SettingsSection { body = body };
        var stack = Kit.VStack(
            8,
            Kit.FoldHeader(Width, () => onHeader(section), out section.foldOpen, out section.foldClosed, out section.lblTitle, out _),
            body);
        section.lblTitle.Text = title;
        stack.Node.Attach(section);
        return section;
    }

    public void Fold(bool folded)
    {
        isFolded = folded;
        body.SetActive(!folded);
        foldOpen.Node.SetActive(!folded);
        foldClosed.Node.SetActive(folded);
    }
}
