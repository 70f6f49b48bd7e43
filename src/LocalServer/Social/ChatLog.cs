namespace Zyr.LocalServer;

/// <summary>The history of one channel. Pages are numbered from the oldest line, so new lines do not shift them.</summary>
internal sealed class ChatLog
{
    private const int PageSize = 10;
    private const int MaxLines = 200;

    public List<ChatServerVO> Lines { get; } = [];
    public int Forgotten { get; set; }

    private int Total => Forgotten + Lines.Count;

    public void Add(ChatServerVO line)
    {
        Lines.Add(line);
        if (Lines.Count <= MaxLines) return;
        Lines.RemoveRange(0, PageSize);
        Forgotten += PageSize;
    }

    /// <summary>
    /// A page of an alliance's event feed, newest first: page 0 is the newest ten, and the pages after it count down towards the
    /// oldest, as the client asks for page ceil((total - loaded) / 10) next. Only page 0 carries the total, since the client takes
    /// the difference of each page's total from the one it holds.
    /// </summary>
    public (List<ChatServerVO> Lines, int Total) FeedPage(int page)
    {
        var later = (Total - PageSize + PageSize - 1) / PageSize;
        var fromNewest = page <= 0 ? 0 : PageSize + (later - page) * PageSize;
        var lines = page > later ? [] : Enumerable.Reverse(Lines).Skip(fromNewest).Take(PageSize).ToList();
        return (lines, page <= 0 ? Total : 0);
    }

    /// <summary>
    /// Newest first. Page 0 is the last two pages together. The client subtracts each older page's total from the first one
    /// and stops at 0, so only the oldest page repeats it.
    /// </summary>
    public (List<ChatServerVO> Lines, int Total) Page(int page)
    {
        var lastPage = (Total + PageSize - 1) / PageSize;
        var (first, last) = page > 0 ? (page, page) : (lastPage - 1, lastPage);
        var start = (Math.Min(first, lastPage + 1) - 1) * PageSize - Forgotten;
        var end = Math.Min(last, lastPage) * PageSize - Forgotten;
        return ([.. Lines.Take(end).Skip(start).Reverse()], page <= 0 || start <= 0 ? Total : 0);
    }
}
