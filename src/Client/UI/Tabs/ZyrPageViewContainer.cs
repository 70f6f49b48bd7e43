namespace Zyr.UI;

/// <summary>One page of a container. A tab bar's pages have no content, and a swap page's no title.</summary>
public sealed class ZyrPageView(string id, string? title, Node? content)
{
    public string id { get; } = id;
    public string? title { get; set; } = title;
    public Node? content { get; } = content;
}

/// <summary>An ordered set of pages, one of which may be open.</summary>
public class ZyrPageViewContainer : Component
{
    private const int NoPage = -1;

    private readonly List<ZyrPageView> pages = [];

    /// <summary>Another page is open now: its index and id.</summary>
    public event Action<int, string>? PageOpened;

    public int NumPages => pages.Count;
    public int CurrentPageIndex { get; private set; } = NoPage;
    public string? CurrentPageID => CurrentPage?.id;

    protected ZyrPageView? CurrentPage => pages.ElementAtOrDefault(CurrentPageIndex);

    public void AddPage(string id, string? title, Node? content) => AddPageAt(NumPages, id, title, content, null);

    public void AddPageWithData(string id, string? title, Node? content, object? data) => AddPageAt(NumPages, id, title, content, data);

    public virtual void AddPageAt(int index, string id, string? title, Node? content, object? data)
    {
        if (ContainsPage(id))
            throw new ArgumentException("repate page", nameof(id));
        if (index < 0 || index > NumPages)
            throw new ArgumentOutOfRangeException(nameof(index), "must grater than 0");
        pages.Insert(index, new ZyrPageView(id, title, content));
        if (CurrentPageIndex >= index)
            CurrentPageIndex++;
    }

    public void OpenPage(string id, object? data) => OpenPageAt(GetPageIndex(id), data);

    public virtual void OpenPageAt(int index, object? data)
    {
        var page = GetPageAt(index);
        if (index == CurrentPageIndex)
            return;
        CurrentPageIndex = index;
        PageOpened?.Invoke(index, page.id);
    }

    /// <summary>Nothing is closed or hidden: whoever removes the open page opens another.</summary>
    public virtual void RemovePageAt(int index)
    {
        pages.Remove(GetPageAt(index));
        if (index < CurrentPageIndex)
            CurrentPageIndex--;
    }

    public ZyrPageView GetPageAt(int index) =>
        pages.ElementAtOrDefault(index) ?? throw new ArgumentOutOfRangeException(nameof(index), "out of range");

    public ZyrPageView GetPageByID(string id) =>
        pages.Find(page => page.id == id) ?? throw new ArgumentException("id not found", nameof(id));

    public int GetPageIndex(string id) =>
        pages.FindIndex(page => page.id == id) is >= 0 and var index ? index : throw new ArgumentException("page not found", nameof(id));

    /// <summary>Only a page with an id is present: pages without one may stand side by side, and <see cref="GetPageIndex"/> finds the first.</summary>
    public bool ContainsPage(string? id) => id is not null && pages.Exists(page => page.id == id);

    /// <summary>Forgets which page is open without closing it, so that opening it again shows it anew.</summary>
    public void Reset() => CurrentPageIndex = NoPage;
}
