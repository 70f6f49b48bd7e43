/*
 * Checks that bookmarks can be added, changed, deleted and listed, and that bad ones are turned
 * away. The first test runs on a save file, because it restarts the server and reads the list
 * again; the others need no file. Refusals are checked by error code, and the theory also lists
 * the bookmarks afterwards to show that nothing was stored.
 */
namespace Zyr.LocalServer.Tests;

public sealed class BookmarkTests
{
    private const int AddBookMarkLimit = 60;

    [Fact]
    public void Bookmarks_are_added_renamed_and_deleted_with_growing_ids_and_kept()
    {
        var save = Path.Combine(Directory.CreateTempSubdirectory().FullName, "world.db");
        using (var seat = new Seat(saveFile: save))
        {
            var first = Add(seat, new() { world_id = 1, x = 120, y = 455, name = "المنزل", type = 0 });
            var second = Add(seat, new() { world_id = 2, x = 0, y = 799, name = "[ff0000]عدو", type = 2 });
            Assert.True(first.id > 0 && second.id > first.id);

            BookmarkUpdateRequest rename = new() { id = first.id, x = 120, y = 455, name = "البيت", type = 1 };
            var renamed = seat.Client.Request(rename).bookmark_info!;
            // The update request carries no kingdom, so the bookmark must keep the 1 it was added
            // with.
            Assert.Equal((first.id, 1, "البيت", 1), (renamed.id, renamed.world_id, renamed.name, renamed.type));

            // The unknown id 424242 must neither fail the request nor keep the real one beside it
            // from being deleted.
            seat.Client.Request(new BookmarkDeleteRequest { id = [second.id, 424242] });
            seat.Server.Restart(TimeSpan.Zero);
            var kept = Assert.Single(seat.Server.Play().Request(new BookmarkListRequest()).bookmark_list!);
            Assert.Equal((first.id, "البيت"), (kept.id, kept.name));
        }
        // The folder goes after the using block has disposed of the seat that works on the save
        // file in it.
        Directory.Delete(Path.GetDirectoryName(save)!, recursive: true);
    }

    /// <summary>
    /// Coordinates end at 799, so 800 is off the map. The name made of spaces and a right-to-left
    /// mark shows nothing on screen and counts as empty.
    /// </summary>
    [Theory]
    [InlineData(1, 800, 5, "x", 0, ErrorCode.BadRequest)]
    [InlineData(1, 5, -1, "x", 0, ErrorCode.BadRequest)]
    [InlineData(1, 5, 5, "", 0, ErrorCode.BadRequest)]
    [InlineData(1, 5, 5, "  \u200f ", 0, ErrorCode.BadRequest)]
    [InlineData(1, 5, 5, "x", 3, ErrorCode.BadRequest)]
    [InlineData(0, 5, 5, "x", 0, ErrorCode.NotFound)]
    [InlineData(99, 5, 5, "x", 0, ErrorCode.NotFound)]
    public void A_bookmark_off_the_map_without_a_name_or_of_no_kind_is_refused(int kingdom, int x, int y, string name, int type, int error)
    {
        using var seat = new Seat();
        Assert.Equal(error, seat.Client.Refused(new BookmarkAddRequest { world_id = kingdom, x = x, y = y, name = name, type = type }));
        BookmarkAddRequest tooLong = new() { world_id = 1, x = 1, y = 1, name = new string('ن', AddBookMarkLimit + 1), type = 0 };
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(tooLong));
        Assert.Empty(seat.Client.Request(new BookmarkListRequest()).bookmark_list!);
    }

    [Fact]
    public void The_hundred_and_first_bookmark_and_a_stranger_one_are_refused()
    {
        using var seat = new Seat(player =>
        {
            foreach (var n in Enumerable.Range(0, 100))
                player.Bookmark($"علامة {n}", new(n, n));
        });
        Assert.Equal(ErrorCode.LimitReached, seat.Client.Refused(new BookmarkAddRequest { world_id = 1, x = 3, y = 4, name = "x", type = 0 }));
        // The list is full here, yet the unknown id gets NotFound and not LimitReached, as an
        // update adds nothing.
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new BookmarkUpdateRequest { id = 4242, x = 3, y = 4, name = "x", type = 0 }));
    }

    private static ApiReceiveBookMarkVO Add(Seat seat, BookmarkAddRequest bookmark) => seat.Client.Request(bookmark).bookmark_info!;
}
