namespace Zyr.UI;

/// <summary>Holds the contents of its pages and shows one at a time. One content may serve several pages.</summary>
public class SwapPage : ZyrPageViewContainer
{
    /// <summary>Contents that are not open wait far above the screen, where they stay active.</summary>
    private static readonly Vector3 OutOfSight = new(0, 10000, 0);

    public event EventHandler? PreviousContentClosed;

    public Node? currentContent { get => field.Exists() ? field : null; private set; }
    public ZyrContent? CurrentUIPageContent => currentContent?.Get<ZyrContent>();
    public SwapPage? CurrentContentChildSwapPage => currentContent?.GetInChildren<SwapPage>();

    public static void SetContentVisible(Node content, bool visible) => content.LocalPosition = visible ? Vector3.Zero : OutOfSight;

    public void AddPage(string id, Node content) => AddPage(id, null, content);

    /// <summary>The first page added opens at once, with the data given here.</summary>
    public override void AddPageAt(int index, string id, string? title, Node? content, object? data)
    {
        ArgumentNullException.ThrowIfNull(content);
        base.AddPageAt(index, id, title, content, null);
        content.SetParent(Node);
        SetContentVisible(content, content == currentContent && NumPages > 1);
        if (NumPages == 1)
            OpenPageAt(0, data);
    }

    public override void OpenPageAt(int index, object? data)
    {
        if (index == CurrentPageIndex)
            return;
        base.OpenPageAt(index, data);
        CloseCurrentPage();
        currentContent = GetPageAt(index).content;
        OpenCurrentPage(data);
    }

    public void OpenCurrentPage(object? data)
    {
        if (currentContent is not { } content)
            return;
        SetContentVisible(content, true);
        CurrentUIPageContent?.Show(data, false);
        CurrentContentChildSwapPage?.OpenCurrentPage(null);
    }

    public void CloseCurrentPage()
    {
        if (currentContent is not { } content)
            return;
        CurrentContentChildSwapPage?.CloseCurrentPage();
        if (content != CurrentPage?.content)
            SetContentVisible(content, false);
        CurrentUIPageContent?.Hide();
        PreviousContentClosed?.Invoke(this, EventArgs.Empty);
    }
}
