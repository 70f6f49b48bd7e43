namespace Zyr.Social;

/// <summary>
/// What the mail window shows in place of its list when a row is opened: a template per kind of mail, found by the name that
/// <see cref="MailTemplates"/> gives its kind. A template keeps the row it shows, and reaches its window through <see cref="window"/>.
/// </summary>
public abstract class BaseMessageContentTemplate : ZyrUI
{
    /// <summary>Width and height of the room that a template has in the mail window.</summary>
    public const int Width = 1060, Height = 588;

    public ZyrWindow window = null!;

    public MessageSummaryVO? message { get; private set; }

    public virtual void Show(MessageSummaryVO row) => message = row;

    public void SetTitle(string title) => window.head?.title = title;

    /// <summary>The list of rows, standing a margin inside the room, that sets how deep a paper the template needs; null keeps the room.</summary>
    protected virtual ZyrListView? FittedList => null;

    /// <summary>How deep a paper what it shows fills, at most <see cref="Height"/>: the window is made no deeper than that.</summary>
    public virtual int Depth => FittedList is { } list
        ? (int)Math.Min(Height, MathF.Ceiling(list.getTotalHeight()) + 2 * ReportList.Margin)
        : Height;

    /// <summary>Lays what it shows out in a room of that depth, which <see cref="Depth"/> asked for.</summary>
    public virtual void FitDepth(int depth)
    {
        if (FittedList is not { } list)
            return;
        var area = list.Node.Get<Widget>()!;
        area.SetSize((int)area.Width, depth - 2 * ReportList.Margin);
        list.ReloadData();
    }
}
