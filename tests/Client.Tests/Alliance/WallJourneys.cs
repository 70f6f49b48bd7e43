/*
 * Plays the alliance comment wall through the client's windows against a local server. Each
 * journey starts a world with comments already written, opens the alliance window and from there
 * the wall, then taps and types as a player would. Results are read from the wall's list and its
 * visible rows, and the count of requests shows what really went to the server. Comments are shown
 * newest first and load in pages of ten, which the expected numbers depend on.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Alliance;

/// <summary>The alliance's comment wall and its block list, as an officer uses them.</summary>
public sealed class WallJourneys
{
    [Fact]
    public void A_post_reads_as_typed_a_comment_is_translated_an_outsider_is_blocked_and_the_block_list_lifts_it()
    {
        // The tail "&lang=en" gives a comment its language and is not part of its text: the
        // comment is found below as plain "Another one".
        using var game = Game.Start(world => world.Player.InAlliance(AlliancePosition.R5)
            .WallComments(
                "Your alliance keeps the roads safe. Thank you.&lang=en", "[ff0000]red[-] words", "سلام على أهل الواحة", "#001 camel", "Another one&lang=en"));
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap<AllianceDialog>(window => window.btnComments.Node);
        var wall = game.Find<AllianceCommentView>();
        Assert.True(wall.CommentList.Count >= 5);
        // With nothing left to load, the searches below look through the whole wall.
        Assert.Equal(wall.CommentTotal, wall.CommentList.Count);

        // A comment is written in the writing window, headed for the wall and held to the comment's length.
        const string typed = "أهلًا بالجميع [u]هنا[/u] #002";
        game.Tap(wall.postButton.Node);
        var writing = game.Find<SendMessage>();
        Assert.Equal(
            (I18n.T("alliance.comment.msg"), I18n.T("common.characterlimit", ("num", AllianceCommentView.CommentLimit)), AllianceCommentView.CommentLimit),
            (writing.lblTitle.Text, writing.txtContent.Hint!.Text, writing.txtContent.CharacterLimit));
        game.Fill(writing.txtContent, typed);
        game.Picture("scene-alliance-comment-writing");
        game.Tap(writing.btnSend.Node);
        Assert.True(game.Reads(I18n.T("toaster.alliancecomment.send")));
        Assert.False(game.Shows<SendMessage>());
        // The newest comment comes first, so the one just sent is at index 0.
        var mine = wall.CommentList[0];
        Assert.Equal((typed, PlayerProxy.Instance.playerId), (mine.source_msg, mine.playerid));
        var row = game.Find<AllianceCommentViewCell>(cell => cell._allianceComment == mine);
        // The text still holds [u] and [/u] after stripping, so the row shows the typed brackets
        // as characters and does not take them for markup.
        Assert.Equal(typed, Markup.Strip(row.lblComment.Text));

        // A comment the service cannot translate says so, and may be asked again.
        var unknown = wall.CommentList.First(comment => comment.source_msg == "Another one");
        game.Tap(game.Find<AllianceCommentViewCell>(cell => cell._allianceComment == unknown).btnTranslate.Node);
        Assert.Equal(I18n.T($"alert.notice.server.{ErrorCode.NoTranslation}"), game.Find<ZyrAlert>().lblContent.Text);
        // The alert has to be closed before the next row can be tapped.
        game.Back();
        Assert.False(unknown.isTranslating || unknown.hasTranslation);

        var english = wall.CommentList.First(comment => comment.source_msg.StartsWith("Your alliance", StringComparison.Ordinal));
        game.Tap(game.Find<AllianceCommentViewCell>(cell => cell._allianceComment == english).btnTranslate.Node);
        Assert.Equal("تحالفكم يحفظ الطرق آمنة. شكرًا لكم.", english.translation_msg);
        // The row is looked up again after the reply, by its comment, so that the assertion reads
        // the row now showing it.
        var translated = game.Find<AllianceCommentViewCell>(cell => cell._allianceComment == english);
        Assert.Equal(english.translation_msg, Markup.Strip(translated.lblComment.Text));
        // A second tap turns the row back to the source text. It needs no request: the two counted
        // below are the refused translation and the one that succeeded.
        game.Tap(translated.btnTranslate.Node);
        Assert.Equal(english.source_msg, Markup.Strip(translated.lblComment.Text));
        Assert.Equal(2, game.Requests(Cmd.Translate));

        // The comment must come from another alliance and be one the player may block. First
        // throws if the world holds none, so the journey cannot pass without blocking somebody.
        var outsider = wall.CommentList.First(comment => comment.from_allianceid != PlayerProxy.Instance.allianceID && comment.GetBlackPermission());
        game.Tap(game.Find<AllianceCommentViewCell>(cell => cell._allianceComment == outsider).btnEdit.Node);
        game.Picture(ContentID.ALLIANCE_COMMENT_CONTENT);
        game.Tap(I18n.T("common.block"));
        Assert.True(outsider.IsInBlackList);
        Assert.True(game.Find<AllianceCommentViewCell>(cell => cell._allianceComment == outsider).black.ActiveSelf);
        // An author with an alliance is blocked together with it, and one without is blocked
        // alone. The flag also picks the section, the label and the toast expected further down.
        var byAlliance = outsider.from_allianceid > 0;
        Assert.All(wall.CommentList.Where(comment => byAlliance ? comment.from_allianceid == outsider.from_allianceid : comment.playerid == outsider.playerid),
            comment => Assert.True(comment.IsInBlackList));

        game.Back();
        game.Tap<AlliancePageTwoItem>(page => page.btnBlock.Node);
        var blocks = game.Find<AllianceBlockList>();
        // Section 0 lists blocked lords and section 1 blocked alliances.
        var section = blocks.ranks[byAlliance ? 1 : 0];
        Assert.Equal(1, section.count);
        // The section is opened by its label before its cells are read.
        game.Tap(section.rankLabel.Node);
        // The line under a name is its word and its value, the colon between them and no blank.
        var shown = section.Cells.First().DownName.Text;
        Assert.StartsWith(I18n.T(byAlliance ? "alliance.leader" : "common.power") + ":", shown, StringComparison.Ordinal);
        Assert.DoesNotContain(": ", shown, StringComparison.Ordinal);
        game.Picture(ContentID.ALLIANCE_BLOCK_LIST);
        game.Tap(section.Cells.First().btnUnblock.Node);
        // The toast would carry the name of whoever was unblocked. The name is left blank here and
        // just the first eight characters are compared.
        Assert.True(game.Reads(string.Format(I18n.T("toaster.blacklist.unlock"), I18n.T(byAlliance ? "common.alliance" : "common.lord"), "")[..8]));
        Assert.Equal(0, section.count);
        Assert.Empty(section.Cells);
    }

    /// <summary>
    /// A blank post is not sent and keeps the writing window open; a refused one is not taken: the wall keeps its rows, which still
    /// translate and load more.
    /// </summary>
    [Fact]
    public void A_post_not_sent_or_refused_leaves_the_wall_as_it_was()
    {
        // Thirteen comments are more than one page, so a row for loading more remains to be tapped
        // at the end. The English one is written last and so stands on the first page.
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance()
            .WallComments([.. Enumerable.Range(1, 12).Select(number => $"تعليق رقم {number}"), "Looking for an ally near the oasis.&lang=en"]));
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap<AllianceDialog>(window => window.btnComments.Node);
        var wall = game.Find<AllianceCommentView>();
        // A copy is taken, because comparing the live list with itself would prove nothing.
        var shown = wall.CommentList.ToList();

        game.Tap(wall.postButton.Node);
        var writing = game.Find<SendMessage>();
        game.Fill(writing.txtContent, "   ");
        game.Tap(writing.btnSend.Node);
        Assert.True(game.Shows<SendMessage>());
        // The refusal is armed after the blank try and meets the first post that is really sent.
        // The single request counted below shows that the blank one never left the client.
        game.Arrange(world => world.RefuseNext(Cmd.AllianceAddComment));
        game.Fill(writing.txtContent, "تعليق لن يؤخذ");
        game.Tap(writing.btnSend.Node);
        game.Back();

        Assert.Equal(1, game.Requests(Cmd.AllianceAddComment));
        Assert.Equal(shown, wall.CommentList);
        // The list is rebuilt after the refusal to show that the wall does not fall back to its
        // empty notice.
        wall.ReloadList();
        game.Wait(TimeSpan.FromSeconds(1));
        Assert.False(wall.empty.Node.ActiveSelf);
        var english = wall.CommentList.First(comment => comment.from_lang == "en");
        game.Tap(game.Find<AllianceCommentViewCell>(cell => cell._allianceComment == english).btnTranslate.Node);
        Assert.Equal("أبحث عن حليف قرب الواحة.", Markup.Strip(game.Find<AllianceCommentViewCell>(cell => cell._allianceComment == english).lblComment.Text));
        game.Tap(game.Find<ListViewItemMore>().Node);
        Assert.Equal(wall.CommentTotal, wall.CommentList.Count);
    }

    /// <summary>
    /// getPage counts pages from zero at the oldest end, so it falls as older comments load. With
    /// 25 comments the newest ten leave it at 24 / 10 = 2 and the next ten at 14 / 10 = 1.
    /// </summary>
    [Fact]
    public void Older_comments_load_a_page_at_a_time_counting_down_until_the_wall_is_read_to_its_first()
    {
        using var game = Game.Start(world => world.Player.InAlliance()
            .WallComments([.. Enumerable.Range(1, 25).Select(number => $"تعليق رقم {number}")]));
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap<AllianceDialog>(window => window.btnComments.Node);
        var wall = game.Find<AllianceCommentView>();
        var total = wall.CommentTotal;
        Assert.True(total >= 25);
        Assert.Equal((10, (total - 1) / 10), (wall.CommentList.Count, wall.getPage()));

        game.Tap(game.Find<ListViewItemMore>().Node);
        Assert.Equal((20, (total - 11) / 10), (wall.CommentList.Count, wall.getPage()));
        // The total may exceed 25 when the world has comments of its own, so the loop runs to the
        // wall's total instead of a fixed number of taps.
        while (wall.CommentList.Count < wall.CommentTotal)
            game.Tap(game.Find<ListViewItemMore>().Node);
        Assert.Equal(total, wall.CommentList.DistinctBy(comment => comment.id).Count());
        // The list view has one more entry than there are comments while the row for loading more
        // is shown. Equal counts mean that row is gone.
        Assert.Equal(total, wall.listView.DataCount);
        Assert.False(game.Shows<ListViewItemMore>());
        // One request opens the wall and one follows for each further page: 25 comments take 1 +
        // 24 / 10 = 3.
        Assert.Equal(1 + (total - 1) / 10, game.Requests(Cmd.AllianceComments));
    }

    /// <summary>
    /// Comments written while the wall is read move its pages, which count from the newest: read to its first all the same, it
    /// shows each comment it had once, newest first, and offers no more.
    /// </summary>
    [Theory]
    [InlineData(20, 1)]
    [InlineData(25, 3)]
    [InlineData(31, 10)]
    [InlineData(500, 2)]
    public void Comments_written_while_the_wall_is_read_hide_none_of_the_older_and_bring_none_twice(int comments, int written)
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance()
            .WallComments([.. Enumerable.Range(1, comments).Select(number => $"تعليق رقم {number}")]));
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap<AllianceDialog>(window => window.btnComments.Node);
        var wall = game.Find<AllianceCommentView>();
        // The ids are read before anything new is written, oldest first, so that the check below
        // can skip from the front those the wall had to drop.
        var had = game.Server.Read(world => world.Player.State.Alliance!.Wall.Comments.Select(comment => comment.Id).ToList());
        // The first page is already on screen at this point. With 20 comments and 1 written, the
        // second page now begins with the tenth, which is already shown, and the oldest slips to a
        // third page.
        game.Arrange(world => world.Player.WallComments([.. Enumerable.Range(1, written).Select(number => $"تعليق جديد {number}")]));

        // The list view has more entries than comments as long as it offers another page. The
        // bound on taps makes a wall that never finishes fail the assertions instead of running
        // forever.
        for (var tap = 0; tap < comments && wall.listView.DataCount > wall.CommentList.Count; tap++)
            game.Tap(game.Find<ListViewItemMore>().Node);

        var shown = wall.CommentList.Select(comment => comment.id).ToList();
        Assert.Equal(shown.Distinct(), shown);
        // The wall keeps its newest five hundred: the oldest make room for what is written.
        Assert.Empty(had.Skip(Math.Max(comments + written - 500, 0)).Except(shown));
        // Ids grow with time, so descending ids mean newest first. For 500 comments and 2 written,
        // the check above skips the 2 oldest; for the smaller walls it skips none.
        Assert.Equal(shown.OrderDescending(), shown);
        Assert.Equal(shown.Count, wall.listView.DataCount);
    }
}
