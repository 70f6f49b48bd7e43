/*
 * Follows bookmarks through the client: saved from a cell's menu, listed and filtered in the
 * bookmark window, visited, renamed and deleted. Each test arranges the world first, works the
 * windows by taps and typed text, and then compares what the client shows with what the server
 * holds or how many requests it got. Lists run from the newest bookmark to the oldest while the
 * server's Saved list has the newest last, and several checks rest on that.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>Naming cells from the map, finding them again in the bookmark window, and tidying that up.</summary>
public sealed class BookmarkJourneys
{
    [Fact]
    public void A_cell_saved_as_an_enemy_shows_its_kind_in_the_menu_and_heads_the_list()
    {
        // Filled in by the arranging step below, since a free cell can be looked for only once the
        // world exists.
        var cell = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            var player = world.Player.Bookmark("بئر الرعاة", new(120, 455)).Bookmark("حصن المهلهل", new(60, 390), type: 2)
                .Bookmark("واحة النخيل", new(300, 310)).Bookmark("سوق القوافل", new(512, 90), type: 1);
            // The first free cell within two of the player's own; First throws if there is none.
            cell = player.State.Cell.Within(2).First(player.State.Kingdom.Map.IsFree);
        });
        game.OpenMap();
        game.Choose(cell, MenuItemIcoConstants.BOOKMARK);
        var dialog = game.Find<AddBookMark>();
        // A new bookmark opens on kind 0 under the title for adding. The same dialog opens on 2
        // under the title for updating once the cell is saved as an enemy.
        Assert.Equal((0, I18n.T("common.bookmark")), (dialog.currentIndex, WindowOf(game, WindowID.ADD_BOOK_MARK_DIALOG).head!.title));
        Assert.Equal(CoordUtils.FormatCoord3D(ZyrGameVO.kid, cell.x, cell.y), dialog.lblCoord.Text);

        game.Fill(dialog.txtName, "معسكر الأعداء [2]");
        game.Tap(dialog.toggles[(int)BookMarkType.ENEMIES].Node);
        game.Picture(ContentID.ADD_BOOKMARK);
        game.Tap(dialog.btnSave);
        // The flying icon must be that of the chosen kind, not of the kind the dialog opened with.
        Assert.True(game.Shows<FlyIcon>(icon => icon.sprite?.SpriteName == "bm_enemies"));
        // New bookmarks go to the end of the server's list, so the last entry is the one just
        // saved.
        var saved = game.Server.Read(world => world.Player.State.Peek<Bookmarks>().Saved[^1]);
        Assert.Equal((cell.x, cell.y, "معسكر الأعداء [2]", 2), (saved.x, saved.y, saved.name, saved.type));

        // A name emptied, or left with nothing but spaces and unseen marks, saves nothing.
        foreach (var name in new[] { "", " \u200f  " })
        {
            // The cell's menu now offers the enemy bookmark's entry. The second name holds a
            // right-to-left mark, which .NET does not count as white space, so a plain test for
            // blanks would let it through.
            game.OpenCellMenu(cell);
            Assert.Contains(MenuItemIcoConstants.BOOKMARK_ENE, game.MenuEntries);
            game.Choose(MenuItemIcoConstants.BOOKMARK_ENE);
            dialog = game.Find<AddBookMark>();
            Assert.Equal((2, I18n.T("common.updatebookmark")), (dialog.currentIndex, WindowOf(game, WindowID.ADD_BOOK_MARK_DIALOG).head!.title));
            game.Fill(dialog.txtName, name);
            game.Tap(dialog.btnSave);
            Assert.False(game.Shows<AddBookMark>() || game.Shows<FlyIcon>(icon => icon.sprite?.SpriteName == "bm_enemies"));
            // The dialog closes with no request sent: the blank name is stopped in the client, not
            // refused by the server.
            Assert.Equal(0, game.Requests(Cmd.BookmarkUpdate));
        }

        game.Tap(game.Hud.bottom.bookmark.FindDeep("btnSearch")!);
        game.Tap(game.Find<SearchMap>().btnBookmark);
        Assert.False(game.Shows<SearchMap>());
        var list = game.Find<BookMarkInfoList>();
        // The order of saving reversed: the cell saved by hand came last and stands first, the
        // first one arranged stands last.
        Assert.Equal(["معسكر الأعداء [2]", "سوق القوافل", "واحة النخيل", "حصن المهلهل", "بئر الرعاة"], list.shown.ConvertAll(bookmark => bookmark.name));
        game.Picture(ContentID.BOOKMARK_NAVIGATION);

        var navigation = game.Find<BookMarkNavigation>();
        // Only one arranged bookmark has type 1, so this tab leaves a single row, and that is the
        // row visited next.
        game.Tap(navigation.tabPage.tab.GetTabById(nameof(BookMarkType.FRIEND))!.Node);
        Assert.Equal(["سوق القوافل"], list.shown.ConvertAll(bookmark => bookmark.name));
        game.Tap(game.Find<BookMarkListItem>().btnGoto);
        game.AwaitMap();
        Assert.Equal(game.Cell(new MapCoord(512, 90)).WorldCoord, game.Land.center);
    }

    [Fact]
    public void A_name_longer_than_its_field_scrolls_inside_it_and_is_cut_to_what_the_server_keeps()
    {
        var cell = MapCoord.zero;
        using var game = Game.Start(world => cell = world.Player.State.Cell.Within(2).First(world.Player.State.Kingdom.Map.IsFree));
        game.OpenMap();
        game.Choose(cell, MenuItemIcoConstants.BOOKMARK);
        var dialog = game.Find<AddBookMark>();
        // Four characters, the space included, twenty times make 80, which is more than
        // LongestName allows. The slice below would throw if the limit were above that.
        var name = string.Concat(Enumerable.Repeat("شمس ", 20));

        game.Fill(dialog.txtName, name);
        Assert.Equal(name[..AddBookMark.LongestName], dialog.txtName.Value);
        game.Tap(dialog.btnSave);
        // The server holds the same cut text, so what the player saw in the field is what was
        // kept.
        Assert.Equal(name[..AddBookMark.LongestName], game.Server.Read(world => world.Player.State.Peek<Bookmarks>().Saved[^1].name));
    }

    [Fact]
    public void Rows_ticked_one_by_one_tick_all_and_are_deleted_in_one_request()
    {
        using var game = Game.Start(world => world.Player.Bookmark("البئر", new(40, 40)).Bookmark("الحصن", new(41, 41), type: 2)
            .Bookmark("المرعى", new(42, 42)).Bookmark("القلعة القديمة", new(43, 43), type: 2));
        game.OpenMap();
        game.Tap(game.Hud.sceneSwitch.btnGpsList);
        game.Tap(game.Find<GpsBoardView>().cardBookmark);
        var list = game.Find<BookMarkInfoList>();
        // Sorted by falling id, which puts the last one arranged at rows[0] and "المرعى", the
        // third, at rows[1]. That row is unticked later and is the one that survives.
        var rows = game.All<BookMarkListItem>().OrderBy(row => -row.record!.id).ToList();
        Assert.Equal(4, rows.Count);

        // Ticking a first row is what turns edit mode on.
        game.Tap(rows[0].toggle.Node);
        Assert.True(list.editMode && list.editBar.ActiveSelf);
        // In edit mode the go-to button ticks its row instead of leaving for the map, so the
        // window must still be open. The edit button does the same for the remaining two rows.
        game.Tap(rows[1].btnGoto);
        Assert.True(game.Shows<BookMarkInfoList>() && rows[1].toggle.Value);
        rows.Skip(2).ToList().ForEach(row => game.Tap(row.btnEdit));
        Assert.True(list.toggleAll.Value);
        Assert.Equal($"{I18n.T("common.delete")} (4)", list.lblDelete.Text);
        game.Picture("scene-bookmark-edit");
        // Unticking one of four clears the tick for all and leaves three selected.
        game.Tap(rows[1].toggle.Node);
        Assert.False(list.toggleAll.Value);
        Assert.Equal(3, list.selectIds.Count);

        game.Tap(list.btnDelete);
        // Three bookmarks go in one request, not one request each.
        Assert.Equal(1, game.Requests(Cmd.BookmarkDelete));
        Assert.Equal(["المرعى"], list.shown.ConvertAll(bookmark => bookmark.name));
        Assert.False(list.editMode);
        Assert.Equal(["المرعى"], game.Server.Read(world => world.Player.State.Peek<Bookmarks>().Saved.ConvertAll(mark => mark.name!)));

        // With edit mode over, the edit button opens the dialog again, filled with the row's name.
        game.Tap(game.Find<BookMarkListItem>(row => row.record!.name == "المرعى").btnEdit);
        Assert.Equal("المرعى", game.Find<AddBookMark>().txtName.Value);
    }

    [Fact]
    public void With_a_hundred_held_the_server_refuses_the_next_and_nothing_flies()
    {
        var cell = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            // Fills the list to the hundred after which the server refuses, each on a cell of its
            // own.
            foreach (var n in Enumerable.Range(0, 100))
                world.Player.Bookmark($"علامة {n}", new(n, 700));
            cell = world.Player.State.Cell.Within(2).First(world.Player.State.Kingdom.Map.IsFree);
        });
        game.OpenMap();
        game.Choose(cell, MenuItemIcoConstants.BOOKMARK);
        var dialog = game.Find<AddBookMark>();
        // Seventy characters are more than the field takes, so the length checked next is the
        // limit itself.
        game.Fill(dialog.txtName, new string('ن', 70));
        Assert.Equal(AddBookMark.LongestName, dialog.txtName.Value.Length);
        game.Tap(dialog.btnSave);
        Assert.True(game.Reads(I18n.T("alert.notice.server.13")));
        Assert.False(game.Shows<FlyIcon>(icon => icon.sprite?.SpriteName == "bm_favorite"));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal(100, BookmarkProxy.Instance.BookMarkList.Count);
        // The one request shows that the refusal came from the server, and the client's list stays
        // at 100 because it added nothing ahead of the answer.
        Assert.Equal(1, game.Requests(Cmd.BookmarkAdd));
    }

    /// <summary>
    /// Looked up by id, because the bookmark dialog is not the only ZyrWindow that can be open.
    /// </summary>
    private static ZyrWindow WindowOf(Game game, string id) => game.Find<ZyrWindow>(window => window.id == id);
}
