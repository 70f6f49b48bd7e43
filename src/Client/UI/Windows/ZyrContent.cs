namespace Zyr.UI;

/// <summary>Base of every feature's view in a window. It remembers its data and the contents from which the player came to it.</summary>
public class ZyrContent : ZyrUI
{
    public ZyrWindow window = null!;

    /// <summary>
    /// The plate that the content draws as its own frame, in a window that draws none round it: the close button sits on its corner
    /// rather than on that of the window's unseen frame, which also holds the room above the plate.
    /// </summary>
    public Widget? cardFrame;

    /// <summary>How far below the top of the block that <see cref="SetSize"/> centres the content hangs; a window's look sets its own.</summary>
    public float offset = 10;

    private readonly Stack<string> stack = [];

    /// <summary>The content is shown anew.</summary>
    public event Action<object?>? OnCreate;

    /// <summary>The player has come back to the content.</summary>
    public event Action<object?>? OnBack;

    public object? Data { get; private set; }

    /// <summary>The window's title when the player went on from this content, put back when he returns to it.</summary>
    public string? TitleWhenLeft { get; set; }

    /// <summary>
    /// Draws its own plate and leaves the screen behind it as it is, clear and usable beside it: the quick window shows such a
    /// content without its frame, mask or slide, above every window.
    /// </summary>
    public virtual bool StandsAlone => false;

    public virtual void Show(object? data, bool isBack = false)
    {
        Data = data;
        Node.SetActive(true);
        (isBack ? OnBack : OnCreate)?.Invoke(data);
        ResizeWindow();
        AfterResizeWindow();
    }

    public virtual void Hide() => Node.SetActive(false);

    public virtual void AfterResizeWindow() { }

    /// <summary>Lets a content with an inner page or panel answer the back key that would close its window. Null lets it close.</summary>
    public virtual BackResult? OnBackKey() => null;

    public void ResizeWindow()
    {
        if (Node.Get<ReportLayout>() is { } layout && window.Exists())
            window.SetSize(layout.width, layout.height);
    }

    /// <summary>Moves the origin to the top left corner of a block of that size that is centred on the parent, less the offset.</summary>
    public void SetSize(int width, int height) => Node.At(-width / 2f, height / 2f - offset);

    public void Push(string contentId) => stack.Push(contentId);

    public string Pop() => stack.TryPop(out var contentId) ? contentId : "";

    public int Count() => stack.Count;
}
