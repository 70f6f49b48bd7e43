namespace Zyr.Map;

/// <summary>The client's copy of the player's bookmarks. Replies add and update them; only a deletion removes one.</summary>
public sealed class BookmarkProxy() : Proxy(NAME)
{
    public const string NAME = "BookmarkProxy";

    private bool init;

    public static BookmarkProxy Instance => Find<BookmarkProxy>(NAME)!;

    public List<BookMarkVO> BookMarkList { get; } = [];

    /// <summary>Calls back once the list is there, fetching it the first time and whenever <paramref name="allRequest"/> is set.</summary>
    public void GetBookMarkList(Action? callback, bool allRequest)
    {
        if (init && !allRequest)
        {
            callback?.Invoke();
            return;
        }

        NetProxy.Instance.GetBookMarkInfoList(() =>
        {
            callback?.Invoke();
            init = true;
        });
    }

    public void SeedBookmark(ZyrServer.ApiReceiveBookMarkVO? vo)
    {
        if (vo is null) return;

        var bookmark = BookMarkList.Find(known => known.id == vo.id);
        if (bookmark is null) BookMarkList.Add(bookmark = new BookMarkVO());
        bookmark.Seed(vo);
    }

    public void Save(BookMarkVO vo)
    {
        if (vo.id == 0) NetProxy.Instance.SaveBookMarkInfo(vo);
        else NetProxy.Instance.UpdateBookMarkInfo(vo);
    }

    public void Delete(List<BookMarkVO> list) => NetProxy.Instance.DeleteBookMarkInfo(list);

    public BookMarkVO? GetBookMarkByXY(int kid, int localX, int localY) =>
        BookMarkList.Find(bookmark => (bookmark.kingdomId, bookmark.x, bookmark.y) == (kid, localX, localY));
}
