/*
 * Keeps the cells a lord has named and answers the requests that list, add, change and delete
 * them. Adding and changing both end in Write, which checks the fields and only then sets them on
 * the mark. Listing reads through Peek, while the other handlers take the section because they
 * change it.
 */
namespace Zyr.LocalServer;

/// <summary>The cells that a lord has named, in any kingdom.</summary>
public sealed class Bookmarks
{
    private const int LongestName = 60;
    private const int Kinds = 3;

    public List<ApiReceiveBookMarkVO> Saved { get; } = [];

    [Handles(Cmd.BookmarkList)]
    private static ReceiveBookmarkListVO List(Player player) => new() { bookmark_list = player.Peek<Bookmarks>().Saved };

    [Handles(Cmd.BookmarkAdd)]
    private static ReceiveBookmarkVO Add(Player player, BookmarkAddRequest request)
    {
        var saved = player.Section<Bookmarks>().Saved;
        // The kingdom is checked and set only here; Write never touches it, so an update can move
        // a mark within its kingdom but not to another.
        Refusal.Unless(request.world_id is >= 1 and <= Founding.KingdomCount, ErrorCode.NotFound, $"no kingdom {request.world_id}");
        Refusal.Unless(saved.Count < player.World.Tables.Config.bookmark_max, ErrorCode.LimitReached);
        saved.Add(new() { id = player.World.NextId(), world_id = request.world_id });
        return Write(saved[^1], request.x, request.y, request.name, request.type);
    }

    [Handles(Cmd.BookmarkUpdate)]
    private static ReceiveBookmarkVO Update(Player player, BookmarkUpdateRequest request)
    {
        var mark = player.Section<Bookmarks>().Saved.Find(mark => mark.id == request.id) ?? throw new Refusal(ErrorCode.NotFound);
        return Write(mark, request.x, request.y, request.name, request.type);
    }

    /// <summary>
    /// Takes several ids at once; an id that matches no mark is passed over without a refusal.
    /// </summary>
    [Handles(Cmd.BookmarkDelete)]
    private static void Delete(Player player, BookmarkDeleteRequest request) =>
        player.Section<Bookmarks>().Saved.RemoveAll(mark => request.id.Contains(mark.id));

    private static ReceiveBookmarkVO Write(ApiReceiveBookMarkVO mark, int x, int y, string name, int type)
    {
        // The cell must lie on the map, the type be 0 to 2, and the name be nonblank, at most 60
        // chars and unchanged by OneLine.
        var isSound = KingdomMap.Contains(new(x, y)) && !TypedText.IsBlank(name) && name.Length <= LongestName && type is >= 0 and < Kinds
            && TypedText.MarksStandOnLetters(name) && name == TypedText.OneLine(name);
        Refusal.Unless(isSound, ErrorCode.BadRequest, "bad bookmark");
        (mark.x, mark.y, mark.name, mark.type) = (x, y, name, type);
        return new() { bookmark_info = mark };
    }
}
