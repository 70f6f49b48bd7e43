/*
 * Exercises the local mail store, MessageProxy, over its SQLite file: what it inserts, counts,
 * pages, reads and deletes, and what it asks of the server. Tests on a stage build mails with the
 * Mail helper, then compare highest id, counts or sent requests; the last test starts a whole game
 * and reads the texts of the fetched mails. The store follows the current player and kingdom, so
 * changing either mid-test switches what the same calls see.
 */
using static Zyr.Contracts.MessageContentType;

namespace Zyr.Client.Tests.Social;

public sealed class MailStoreTests
{
    private static MessageProxy Store => MessageProxy.Instance;

    [Fact]
    public void A_duplicate_keeps_its_status_but_a_failed_insert_holds_the_highest_id_back()
    {
        using var stage = new ModelStage();
        Store.InsertMessages([Mail(1, SYSTEM)]);
        // Mail 1 is marked read directly in the table, so a duplicate that overwrote it would show
        // as unread again; the trigger makes SQLite refuse id 3 alone.
        DbAccess.GetInstance(FileSystem.file_sqlite_msg, DBType.MESSAGE).ExecuteNonQuery($"""
            UPDATE messages SET status = {MailStatus.Read} WHERE id = 1;
            CREATE TRIGGER refuse BEFORE INSERT ON messages WHEN NEW.id = 3 BEGIN SELECT RAISE(ABORT, 'full'); END
            """);

        Assert.False(Store.InsertMessages([Mail(4, SYSTEM), Mail(1, SYSTEM), Mail(2, SYSTEM), Mail(3, SYSTEM)]));

        // Mails 1 and 2 are in, and only 2 is unread. Mail 4 stood first in the batch yet is left
        // out, so the highest id stays at 2, below the gap at 3.
        Assert.Equal((2, 2, 1), (Store.GetLocalMaxId(), Store.GetMessageCountByType(SYSTEM), Store.GetAllUnReadMessageCount()));
    }

    [Fact]
    public void Another_player_or_kingdom_gets_a_store_of_its_own_set_up_at_its_first_mail()
    {
        using var stage = new ModelStage();
        Store.InsertMessages([Mail(1, SYSTEM)]);

        PlayerProxy.Instance.SeedConfig(new() { id = PlayerProxy.Instance.playerId + 1, level = 1 });
        Assert.True(Store.InsertMessages([Mail(2, SYSTEM), Mail(3, SYSTEM)]));
        Assert.Equal((3, 2), (Store.GetLocalMaxId(), Store.GetMessageCountByType(SYSTEM)));

        var kingdom = ZyrGameVO.kid;
        try
        {
            ZyrGameVO.kid = kingdom + 1;
            Assert.True(Store.InsertMessages([Mail(4, SYSTEM)]));
            Assert.Equal((4, 1), (Store.GetLocalMaxId(), Store.GetMessageCountByType(SYSTEM)));
        }
        finally
        {
            // kid is static and would otherwise leak into later tests when an assertion above
            // throws.
            ZyrGameVO.kid = kingdom;
        }
    }

    [Fact]
    public void Mail_asked_for_by_a_player_who_has_signed_out_is_not_stored_for_the_next()
    {
        using var stage = new RequestStage();
        stage.Answer(Cmd.MailList, new { list = new[] { Mail(5, SYSTEM) } });
        Store.RequestMessages();

        // The player changes after the request but before the frames that deliver its answer; the
        // case depends on that order.
        PlayerProxy.Instance.SeedConfig(new() { id = PlayerProxy.Instance.playerId + 1, level = 1 });
        stage.Frames(5);

        Assert.Equal((0, 0), (Store.GetLocalMaxId(), Store.GetMessageCountByType(SYSTEM)));
        Assert.DoesNotContain(stage.Logged, entry => entry.Level >= LogLevel.Error);
    }

    [Fact]
    public void A_group_row_appears_with_the_page_that_reaches_its_newest_mail()
    {
        using var stage = new ModelStage();
        // Twenty scout mails take a row each and the two gathering mails share one, hence 21. Page
        // one brings 22 to 13; page two adds the ten scouts 12 to 8 and 5 to 1, plus the gathering
        // row under id 7, so mail 6 has no row of its own.
        Store.InsertMessages([.. Enumerable.Range(1, 22).Select(id => Mail(id, id is 6 or 7 ? GATHERING : SCOUT))]);
        var total = Store.GetMessageCountByViewTab(MessageViewTab.REPORTS);

        var rows = Store.GetSummaryListByViewTab(MessageViewTab.REPORTS, total, 1, []);
        Assert.Equal((21, 10), (total, rows.Count));

        Store.GetSummaryListByViewTab(MessageViewTab.REPORTS, total, 2, rows);
        Assert.Equal(Enumerable.Range(1, 22).Except([6]).Reverse(), rows.Select(row => (int)row.contentList[0].id));
    }

    [Fact]
    public void Reading_and_deleting_address_a_conversation_whole_and_other_mail_by_id()
    {
        using var stage = new RequestStage();
        const long talk = MIN_PM_RELATION_ID + 1;
        Store.InsertMessages([Mail(1, talk), Mail(2, talk), Mail(3, SYSTEM), Mail(4, SYSTEM)]);
        List<MessageSummaryVO> rows =
        [
            Assert.Single(Store.GetSummaryListByViewTab(MessageViewTab.MAILBOX, 1, 1, [])),
            Store.GetSummaryListByViewTab(MessageViewTab.NEWS, 2, 1, [])[0],
        ];

        Store.ReadMessages(rows);
        // The second read finds nothing unread and must send no request; mail 3, which is in
        // neither row, stays unread.
        Store.ReadMessages(rows);
        Assert.Equal(1, Store.GetAllUnReadMessageCount());
        Store.DeleteMessages(rows);

        Assert.Equal((0, 1), (Store.GetMessageCountByType(talk), Store.GetMessageCountByType(SYSTEM)));
        Assert.Equal(
            new[] { 2, -1 }.Select(status => $"13136 {{'message_list':[4],'channel':0,'set_status':{status},'group':[{talk}]}}"),
            stage.Sent());
    }

    [Fact]
    public void The_game_fetches_every_kind_of_mail_at_start_and_words_it()
    {
        using var game = Game.Start(world => world.Player.MailOfEveryKind());
        game.Until(() => Store.GetAllUnReadMessageCount() == 21);

        var mails = Enum.GetValues<MessageViewTab>()
            .SelectMany(tab => Store.GetSummaryListByViewTab(tab, 30, 2, Store.GetSummaryListByViewTab(tab, 30, 1, [])))
            .Select(row => row.contentList[0]).ToList();

        Assert.Equal(21, mails.Count);
        Assert.All(mails, mail =>
        {
            Assert.False(mail.parseFail);
            Assert.All([mail.SummaryTitle, mail.summary], Assert.NotEmpty);
            var texts = mail.GetType().GetProperties().Where(property => property.CanRead).Select(property => property.GetValue(mail));
            Assert.All(texts.OfType<string>(), text => Assert.DoesNotMatch("@@|#{|&lang", text));
        });
        Assert.Equal(2, mails.OfType<NewsContent>().Single().rewards.Count);
        Assert.NotEmpty(ChatProxy.Instance.GetChatCacheList(ChatProxy.kingdom));
    }

    /// <summary>
    /// send_time equals id, so a higher id is also the newer mail, which the checks on row order
    /// rely on.
    /// </summary>
    private static ZyrServer.ApiMessageVO Mail(int id, long type) => new() { id = id, type = type, send_time = id, from_id = 77 };
}
