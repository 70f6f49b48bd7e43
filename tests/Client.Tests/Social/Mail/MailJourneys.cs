/*
 * Plays the mail window through a started game with a local server: reading, claiming, deleting,
 * paging, answering invitations and writing letters. A test usually shapes the world in
 * Game.Start, opens the mail list, picks a tab and a row, and then works in the window that row
 * opens. Results are checked on screen, in the client's proxies and, where they must last, in the
 * server's state. Some tests insert mails straight into MessageProxy, and do so before the list is
 * opened.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Social.Mail;

/// <summary>The mail window as a player reads, claims, ticks and deletes.</summary>
public sealed class MailJourneys
{
    /// <summary>
    /// Waits for an unread mail before tapping the mail button, so the world must hold one. Where
    /// none is certain, OpenMailAnyway is used instead.
    /// </summary>
    internal static MessageList OpenMail(Game game)
    {
        game.Until(() => MessageProxy.Instance.GetAllUnReadMessageCount() > 0);
        game.Tap(game.Hud.left.tipIco.Node.Parent!);
        return game.Find<MessageList>();
    }

    [Fact]
    public void A_news_mail_gives_its_rewards_once_and_its_button_then_reads_claimed()
    {
        using var game = Game.Start();
        var mail = OpenMail(game);
        Assert.Equal(1, mail.counts[(int)MessageViewTab.NEWS].Count);
        var welcome = game.Find<MessageListItem>(row => row.row?.contentList[0] is NewsContent);
        Assert.True(welcome.rewardIco.Node.ActiveSelf);
        // The count is taken before claiming, so the later check measures only what this mail
        // adds.
        var before = ItemProxy.Instance.getPlayerItemCount(40002);

        game.Tap(welcome.Node);
        var news = game.Find<NewsTemplate>();
        // Opening the mail is enough to mark it read: the tab's count and the badge on the main
        // screen both fall to zero before anything is claimed.
        Assert.Equal((0, 0), (mail.counts[(int)MessageViewTab.NEWS].Count, game.Hud.left.tipIco.Count));
        Assert.True(news.btnCollect.IsUsable);
        game.Picture("mail-news");
        var body = news.lblContent.Text;
        // The game's own Arabic has no other words to be put into: the service says so, and the mail reads as it did.
        game.Tap(news.btnTranslate.Node);
        Assert.Equal(I18n.T($"alert.notice.server.{ErrorCode.NoTranslation}"), game.Find<ZyrAlert>().lblContent.Text);
        game.Back();
        // Exactly one translation request went out, the body is unchanged, and the translating
        // flag is down again, so the refusal does not leave the mail waiting.
        Assert.Equal((body, 1, false), (news.lblContent.Text, game.Requests(Cmd.Translate), news.content!.isTranslating));
        game.Tap(news.btnCollect.Node);
        Assert.NotEmpty(game.All<FlyIcon>());

        Assert.Equal(before + 3, ItemProxy.Instance.getPlayerItemCount(40002));
        Assert.Equal((false, I18n.T("common.claimed")), (news.btnCollect.IsUsable, news.lblCollect.Text));
        // Back in the list, the row must have dropped its reward icon too, not just the opened
        // mail its button.
        game.Back();
        Assert.False(game.Find<MessageListItem>(row => row.row?.contentList[0] is NewsContent).rewardIco.Node.ActiveSelf);
    }

    [Fact]
    public void Ticked_mails_are_deleted_after_asking_and_stay_gone_after_a_restart()
    {
        using var game = Game.Start(world => world.Player.MailOfEveryKind());
        var mail = OpenMail(game);
        game.Tap(mail.tabs[(int)MessageViewTab.REPORTS].Node);
        game.Picture(ContentID.MESSAGE_LIST);
        // The two rows are copied into a list because mail.Rows changes once they are deleted, and
        // their ids are needed after that.
        var rows = mail.Rows.Take(2).ToList();
        Assert.Equal(2, rows.Count);
        foreach (var row in rows)
            game.Tap(game.Find<MessageListItem>(item => item.row == row).check.Node);
        // One tick is enough to enter edit mode. The box for all rows stays empty because only two
        // are ticked.
        Assert.True(mail.editMode && mail.editGroup.ActiveSelf && !mail.cbxEdit.Value);
        game.Tap(mail.cbxEdit.Node);
        Assert.Equal(mail.Rows.Count, mail.Selection.Count);
        // Unticking a single row must clear the box for all rows, as the selection no longer
        // covers the list.
        game.Tap(game.Find<MessageListItem>(item => item.row == mail.Rows[^1]).check.Node);
        Assert.False(mail.cbxEdit.Value);
        // The first tap ticks every row again; the second unticks them all, which also leaves edit
        // mode.
        game.Tap(mail.cbxEdit.Node);
        game.Tap(mail.cbxEdit.Node);
        Assert.False(mail.editMode || mail.editGroup.ActiveSelf);
        // Leaving edit mode emptied the selection, so the two rows are ticked again before
        // deleting.
        foreach (var row in rows)
            game.Tap(game.Find<MessageListItem>(item => item.row == row).check.Node);
        game.Picture("mail-ticked");

        // A double tap on delete asks: its second tap, on the mask of the question just opened, does not dismiss it.
        game.DoubleTap(mail.lblDeleteCount.Node);
        // Had the second tap reached the mask and closed the question, no alert would be left to
        // confirm.
        Assert.True(game.Shows<ZyrAlert>());
        game.Tap(I18n.T("common.confirm"));
        var gone = rows.Select(row => row.contentList[0].id).ToHashSet();
        Assert.False(mail.editMode);
        Assert.DoesNotContain(mail.Rows, row => gone.Contains(row.contentList[0].id));

        game.Restart();
        // The window is looked up again because the old reference belongs to the game before the
        // restart.
        mail = OpenMail(game);
        game.Tap(mail.tabs[(int)MessageViewTab.REPORTS].Node);
        Assert.NotEmpty(mail.Rows);
        Assert.DoesNotContain(mail.Rows, row => gone.Contains(row.contentList[0].id));
        // The list could merely hide the mails, so the server's own letters are searched for each
        // deleted id as well.
        Assert.Equal(0, gone.Sum(id => game.Server.Read(world => world.Player.State.Letters.Count(letter => letter.Mail.id == id))));
    }

    [Fact]
    public void Deleting_every_news_keeps_the_mail_whose_rewards_wait_and_says_so_and_alone_it_is_not_deleted()
    {
        using var game = Game.Start();
        // The welcome mail has to arrive first, so that the list holds both it and the inserted
        // one.
        game.Until(() => MessageProxy.Instance.GetAllUnReadMessageCount() > 0);
        // This mail carries no rewards and so may be deleted, unlike the welcome mail beside it.
        // Its body is Base64 of UTF-8 text.
        MessageProxy.Instance.InsertMessages([new ZyrServer.ApiMessageVO
        {
            id = 1, type = MessageContentType.SYSTEM, title = "نبأ", content = Convert.ToBase64String("نص"u8.ToArray()), send_time = 1,
        }]);
        var mail = OpenMail(game);
        // Single also proves that just one of the two mails has rewards waiting, and its id is
        // kept to recognise it after the delete.
        var welcome = Assert.Single(mail.Rows, row => row.HasRewardsToCollect).contentList[0].id;
        Assert.Equal(2, mail.Rows.Count);

        // The box ticks both mails, so the question must say that one of them will be kept.
        game.Tap(mail.cbxEdit.Node);
        game.Tap(mail.lblDeleteCount.Node);
        Assert.True(game.Reads(I18n.T("alert.notice.message.delete.keep")));
        game.Tap(I18n.T("common.confirm"));
        Assert.Equal([welcome], mail.Rows.Select(row => row.contentList[0].id));

        // With only the kept mail ticked there is nothing to delete, so a different notice
        // appears, and its OK button changes nothing.
        game.Tap(game.Find<MessageListItem>(item => item.row == mail.Rows[0]).check.Node);
        game.Tap(mail.lblDeleteCount.Node);
        Assert.True(game.Reads(I18n.T("alert.notice.message.delete.rewards")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal([welcome], mail.Rows.Select(row => row.contentList[0].id));
        // The mail must also remain on the server, exactly once, and not just in the client's
        // list.
        Assert.Equal(1, game.Server.Read(world => world.Player.State.Letters.Count(letter => letter.Mail.id == welcome)));
    }

    [Fact]
    public void After_a_delete_the_next_page_starts_after_the_last_row_left_and_the_list_ends()
    {
        using var game = Game.Start();
        game.Until(() => MessageProxy.Instance.GetAllUnReadMessageCount() > 0);
        // Twenty-five mails are more than the list loads at once, and each send_time equals the
        // id, which gives them a definite order.
        MessageProxy.Instance.InsertMessages([.. Enumerable.Range(1, 25).Select(id => new ZyrServer.ApiMessageVO
        {
            id = id, type = MessageContentType.SYSTEM, title = $"نبأ رقم {id}", content = Convert.ToBase64String("نص"u8.ToArray()), send_time = id,
        })]);
        var mail = OpenMail(game);
        ScrollUntil(game, () => mail.Rows.Count >= 20);
        // The order in which nodes are found need not be the order on screen, so the visible items
        // are sorted by their row's place in the list. Take(3) then means the top three of them.
        var shown = game.All<MessageListItem>().Where(item => item.Node.ActiveInHierarchy).OrderBy(item => mail.Rows.ToList().IndexOf(item.row!));
        foreach (var item in shown.Take(3).ToList())
            game.Tap(item.check.Node);
        Assert.Equal(3, mail.Selection.Count);
        game.Tap(mail.lblDeleteCount.Node);
        game.Tap(I18n.T("common.confirm"));
        // Counted after the delete, this is the number of mails the list must reach, whatever the
        // world itself added to the inserted ones.
        var left = MessageProxy.Instance.GetMessageCountByType(MessageContentType.SYSTEM);

        ScrollUntil(game, () => mail.Rows.Count >= left);
        // Extra time lets a surplus page arrive, which would otherwise come after the checks and
        // go unnoticed.
        game.Wait(2);
        // Had the next page started from the old position, the three deleted rows would shift it
        // and some mails would be skipped. Counting distinct ids also keeps a mail loaded twice
        // from hiding one that is missing.
        Assert.Equal(left, mail.Rows.Select(row => row.contentList[0].id).Distinct().Count());
        // The list view holds exactly one entry per mail, so the loading row at its end is gone.
        Assert.Equal(left, mail.listView.DataCount);
    }

    /// <summary>Rewards spoiled on their way are stored as they came; read back, they must not keep the list from opening.</summary>
    [Fact]
    public void A_mail_whose_rewards_cannot_be_read_opens_in_the_list_without_them_beside_the_others()
    {
        using var game = Game.Start();
        game.Until(() => MessageProxy.Instance.GetAllUnReadMessageCount() > 0);
        // In mail 1 the amount of item 40002 is an object instead of a number; in mail 2 it is 3.
        // Both go through the same insert, so the bad one must not take the good one with it.
        MessageProxy.Instance.InsertMessages([News(1, new Dictionary<string, object> { ["40002"] = new Dictionary<string, object> { ["x"] = 1 } }),
            News(2, new Dictionary<string, object> { ["40002"] = 3 })]);
        var mail = OpenMail(game);
        var rows = mail.Rows.Select(row => row.contentList[0]).Where(row => row.id is 1 or 2).OrderBy(row => row.id);
        // Mail 1 is still listed but counts as having no reward, while mail 2 keeps its own.
        Assert.Equal([(1, false), (2, true)], rows.Select(row => (row.id, row.hasReward)));

        static ZyrServer.ApiMessageVO News(long id, object rewards) => new()
        {
            id = id,
            type = MessageContentType.SYSTEM,
            title = $"نبأ رقم {id}",
            content = Convert.ToBase64String("نص"u8.ToArray()),
            send_time = (int)id,
            reward_list = rewards,
        };
    }

    /// <summary>Drags the list to its end, where the loading row asks for the next page, until the condition holds.</summary>
    private static void ScrollUntil(Game game, Func<bool> condition)
    {
        // At most twenty turns are made, so a list that stops loading fails the test instead of
        // hanging it.
        for (var turn = 0; turn < 20 && !condition(); turn++)
        {
            // The point is found anew each turn, because scrolling may have moved or hidden the
            // row used before.
            var middle = game.PointOf(game.All<MessageListItem>().First(row => row.Node.ActiveInHierarchy).lblTitle.Node);
            game.Scroll(middle, -10);
            game.Wait(1);
        }
        var mail = game.Find<MessageList>();
        // The condition is checked once more because the loop also ends when its turns run out;
        // the message then tells how far loading came.
        Assert.True(condition(), $"{mail.Rows.Count} of {mail.totalCount} rows are loaded");
    }

    [Fact]
    public void An_invitation_is_accepted_from_its_mail_and_its_buttons_stay_gone()
    {
        // The invitation is put into the world before the game starts. Its mail is found under the
        // reports tab.
        using var game = Game.Start(world => world.Player.InvitedToAlliance());
        var mail = OpenMail(game);
        game.Tap(mail.tabs[(int)MessageViewTab.REPORTS].Node);
        game.Tap(game.Find<MessageListItem>(row => row.row?.contentList[0] is AllianceContent).Node);
        var notice = game.Find<AllianceTemplate>();
        Assert.True(notice.buttonGroup.ActiveSelf);
        // The card is the whole of the notice: the window is made as deep as it, and it stands in the middle of the paper.
        game.Wait(1);
        var (paper, card) = (notice.window.bg.paper!.Node.ScreenBounds(), notice.card.Node.ScreenBounds());
        // The paper may be at most 100 deeper than the card, which leaves room for the frame but
        // not for an empty area.
        Assert.True(paper.Height < card.Height + 100, $"a card of {card.Height} in a paper of {paper.Height}");
        Assert.InRange(card.Centre.Y - paper.Centre.Y, -4, 4);
        game.Picture("mail-invitation");
        game.Tap(notice.btnView.Node);
        // Viewing the alliance is not an answer: after going back, the notice is still open and
        // can be accepted.
        Assert.Equal(notice.content!.allianceId, game.Find<AllianceDialog>().Sight!.Alliance.Id);
        game.Back();
        game.Until(() => game.Shows<AllianceTemplate>());

        game.Tap(notice.btnAccept.Node);
        // The client learns of its new alliance only with the reply, so the test waits for the id
        // before looking at the buttons.
        game.Until(() => PlayerProxy.Instance.allianceID > 0);
        Assert.False(notice.buttonGroup.ActiveSelf);
        game.Back();
        // Opening the mail anew shows that the answer is kept with the mail and not only in the
        // window that sent it.
        game.Tap(game.Find<MessageListItem>(row => row.row?.contentList[0] is AllianceContent).Node);
        Assert.False(game.Find<AllianceTemplate>().buttonGroup.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_to_an_invitation_tapped_twice_before_its_reply_is_sent_once(bool accepts)
    {
        using var game = Game.Start(world => world.Player.InvitedToAlliance());
        var mail = OpenMail(game);
        game.Tap(mail.tabs[(int)MessageViewTab.REPORTS].Node);
        game.Tap(game.Find<MessageListItem>(row => row.row?.contentList[0] is AllianceContent).Node);
        var notice = game.Find<AllianceTemplate>();
        // Both taps land before the server has replied, so the first one alone must block the
        // second.
        game.TapTwiceBeforeTheReply((accepts ? notice.btnAccept : notice.btnReject).Node, Cmd.MailAnswerInvite);

        // One request, no error alert, and no buttons left to tap again.
        Assert.Equal((1, false, false), (game.Requests(Cmd.MailAnswerInvite), game.Shows<ZyrAlert>(), notice.buttonGroup.ActiveSelf));
        Assert.Equal(accepts, PlayerProxy.Instance.allianceID > 0);
    }

    [Fact]
    public void A_letter_written_from_a_profile_opens_a_conversation_whose_answer_stands_on_the_writers_side()
    {
        // The world setup passed to Game.Start fills this in, so it holds the rival's place only
        // once Start has returned.
        var rival = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            // First throws if no lord is senior enough, so a change to the world's rivals shows up
            // here and not later as a missing button.
            var lord = world.Player.Rivals.First(other => other.Seniority >= 8);
            rival = world.QuietLords().Player.Beside(lord);
        });
        game.Choose(rival, MenuItemIcoConstants.USER_INFO);
        var profile = game.Find<PlayerInfoView>();
        game.Tap(profile.btnMail.Node);
        var writing = game.Find<SendMessage>();
        Assert.Contains(profile.apivo.name!, writing.lblTitle.Text, StringComparison.Ordinal);
        // Nothing has been typed yet, so sending must do nothing and leave the window open.
        game.Tap(writing.btnSend.Node);
        Assert.True(game.Shows<SendMessage>());
        // The colour tags and the emoji code are typed on purpose: the letter must show them as
        // written, not act on them.
        const string typed = "مرحبًا [ff0000]يا جار[-] #001";
        game.Fill(writing.txtContent, typed);
        game.Picture(ContentID.SEND_MESSAGE);
        game.Tap(writing.btnSend.Node);
        Assert.True(game.Reads(I18n.T("toaster.sendmessage.succ")));
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();

        // The player's own letter need not count as unread, so waiting for unread mail could go on
        // for nothing.
        var mail = OpenMailAnyway(game);
        game.Tap(mail.tabs[(int)MessageViewTab.MAILBOX].Node);
        var row = game.Find<MessageListItem>(item => item.row is { } summary && MessageContentType.IsConversation(summary.type));
        Assert.Equal(profile.apivo.name, Markup.Strip(row.lblTitle.Text));
        game.Tap(row.Node);
        var talk = game.Find<PrivateTemplate>();
        // If the tags had been drawn as markup, Strip would have removed them and no label would
        // equal the typed text.
        Assert.Equal(typed, Markup.Strip(talk.lines.Node.GetAllInChildren<Label>().Select(label => label.Text).First(text => Markup.Strip(text) == typed)));

        game.Fill(talk.txtContent, "هل وصلتك رسالتي؟");
        game.Tap(talk.txtContent.Node);
        // Even with Home pressed in the field, the picked emoji's code must come at the end of the
        // text.
        game.Press(Key.Home);
        game.Tap(talk.btnEmoji.Node);
        game.Tap(talk.emojiPanel.listView.Node.GetAllInChildren<Sprite>(includeInactive: false).First(sprite => sprite.SpriteName == "#001").Node);
        Assert.Equal("هل وصلتك رسالتي؟#001", talk.txtContent.Value);
        game.Picture("mail-conversation-emoji");
        game.Tap(talk.btnSend.Node);
        // The two letters are the one written from the profile and this answer.
        game.Until(() => talk.privateList.Count == 2);
        Assert.False(talk.emojiPanel.Node.ActiveSelf);
        // The same text sent again straight away is turned down with the cooldown notice.
        game.Fill(talk.txtContent, "هل وصلتك رسالتي؟#001");
        game.Tap(talk.btnSend.Node);
        Assert.True(game.Reads(I18n.T("toaster.chat.cd")));
        // The second blank holds only direction marks, a joiner and a space. It looks empty, so it
        // must be treated as empty.
        foreach (var blank in (string[])["   ", "\u200F\u200D \u200E"])
        {
            game.Fill(talk.txtContent, blank);
            game.Tap(talk.btnSend.Node);
        }
        // Two requests in all: the first letter and the first answer. The empty letter, the repeat
        // and both blanks never reached the server.
        Assert.Equal(2, game.Requests(Cmd.MailSend));
        // The conversation is kept newest first, so index 0 is the answer just sent.
        Assert.True(talk.privateList[0].isSelf);
        Assert.Equal("هل وصلتك رسالتي؟#001", talk.privateList[0].ContentDetails);
        // The window is mirrored: the writer's own side is seen on the left.
        var (mine, middle) = (talk.lines.Node.Children[0].Children[0].ScreenBounds(), talk.scroll.Node.ScreenBounds().Centre);
        // The bubble may reach up to 200 past the middle, as a wide one does, but it has to start
        // left of it.
        Assert.True(mine.Right < middle.X + 200 && mine.Left < middle.X);

        // A word longer than the bubble goes on over its next lines, and none of it is cut away.
        const string Word = "Pneumonoultramicroscopicsilicovolcanoconiosis123456789";
        game.Fill(talk.txtContent, $"ثم اكتب {Word} نهاية.");
        game.Tap(talk.btnSend.Node);
        game.Until(() => talk.privateList.Count == 3);
        var letter = talk.lines.Node.GetAllInChildren<Label>().First(label => Markup.Strip(label.Text).Contains(Word));
        Assert.True(letter.LineCount > 2);
        // Line breaks and right-to-left ordering can split the word in DisplayText, so it cannot
        // be searched for whole. Counting each of its characters works because the Arabic around
        // it contains none of them.
        Assert.All(Word.Distinct(), sign => Assert.Equal(Word.Count(it => it == sign), letter.DisplayText.Count(it => it == sign)));
        Assert.DoesNotContain("...", letter.DisplayText);
        game.Picture("mail-conversation");
    }

    [Fact]
    public void An_officer_edits_the_notice_writes_to_all_members_and_to_the_leader_from_the_alliance_window()
    {
        // Rank R4 gives the player the notice and mass message buttons that the test needs.
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4));
        Zyr.Client.Tests.Alliance.AllianceFoundingJourneys.PressAllianceButton(game);
        var window = game.Find<AllianceDialog>();
        Assert.True(window.btnEditNotice.Node.ActiveInHierarchy && window.btnMassMessage.Node.ActiveInHierarchy);

        game.Tap(window.btnEditNotice.Node);
        var writing = game.Find<SendMessage>();
        // The notice is written in the same window as letters, but with its own length limit.
        Assert.Equal(MailWriting.NoticeLimit, writing.txtContent.CharacterLimit);
        game.Fill(writing.txtContent, "نجتمع عند البئر\n[u]غدًا[/u]");
        game.Tap(writing.btnSend.Node);
        Assert.True(game.Reads(I18n.T("toaster.alliannouncement.ok")));
        // The stored notice keeps the line break; only the label that shows it puts a space there
        // instead.
        Assert.Equal("نجتمع عند البئر\n[u]غدًا[/u]", AllianceProxy.Instance.alliance.notice);
        // The writing window takes line breaks, but the notice runs along its lane on one line.
        Assert.Equal("نجتمع عند البئر [u]غدًا[/u]", Markup.Strip(window.lblNotice.Text));

        game.Tap(window.btnMassMessage.Node);
        game.Fill(game.Find<SendMessage>().txtContent, "إلى كل الفرسان: استعدوا للحشد.");
        game.Tap(game.Find<SendMessage>().btnSend.Node);
        Assert.True(game.Reads(I18n.T("toaster.sendmessage.succ")));

        game.Tap(window.btnSendMessage.Node);
        Assert.Contains(AllianceProxy.Instance.alliance.leaderName, game.Find<SendMessage>().lblTitle.Text, StringComparison.Ordinal);
        game.Fill(game.Find<SendMessage>().txtContent, "سيدي القائد، نحتاج إلى تعزيزات.");
        game.Tap(game.Find<SendMessage>().btnSend.Node);
        var leader = AllianceProxy.Instance.alliance.leaderId;
        // The letter to the leader is looked for on the server by its receiver, since the toast
        // alone does not tell whom it reached.
        game.Until(() => game.Server.Read(world => world.Player.State.Letters.Any(letter => letter.Mail.to_id == leader)));
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();

        var mail = OpenMailAnyway(game);
        game.Tap(mail.tabs[(int)MessageViewTab.MAILBOX].Node);
        game.Tap(game.Find<MessageListItem>(row => row.row?.type == MessageContentType.ALLIANCE_TOALL).Node);
        var circulars = game.Find<AllianceMessageToAllTemplate>();
        Assert.Equal("إلى كل الفرسان: استعدوا للحشد.", circulars.contents[0].ContentDetails);
        // A single letter lies in a tray as deep as it, in a window no deeper, as a short report does; not at the top of bare room.
        game.Wait(1);
        var (letter, tray, paper) = (circulars.rows.Node.Children[0].ScreenBounds(), circulars.tray.Node.ScreenBounds(),
            circulars.window.bg.paper!.Node.ScreenBounds());
        // The tray may be at most 60 deeper than its one letter, and the next two checks allow 4
        // between the centres.
        Assert.True(tray.Height < letter.Height + 60, $"a letter of {letter.Height} in a tray of {tray.Height}");
        Assert.InRange(letter.Centre.Y - tray.Centre.Y, -4, 4);
        Assert.InRange(tray.Centre.Y - paper.Centre.Y, -4, 4);
        game.Picture("mail-alliance-to-all");
    }

    [Fact]
    public void A_page_of_letters_to_all_takes_the_whole_window_from_its_top_and_loads_the_older_ones()
    {
        // Twelve letters are more than one page, so the window has to fill up and offer its button
        // for older ones.
        using var game = Game.Start(world => world.QuietLords().Player.Circulars(12));
        var mail = OpenMail(game);
        game.Tap(mail.tabs[(int)MessageViewTab.MAILBOX].Node);
        game.Tap(game.Find<MessageListItem>(row => row.row?.type == MessageContentType.ALLIANCE_TOALL).Node);
        var circulars = game.Find<AllianceMessageToAllTemplate>();
        game.Wait(1);
        var (first, tray, paper) = (circulars.rows.Node.Children[0].ScreenBounds(), circulars.tray.Node.ScreenBounds(),
            circulars.window.bg.paper!.Node.ScreenBounds());
        // With a full page the window takes its whole fixed height instead of shrinking to its
        // content, as it does for a single letter.
        Assert.Equal(BaseMessageContentTemplate.Height, circulars.Depth);
        Assert.True(tray.Height > paper.Height - 50, $"a tray of {tray.Height} in a paper of {paper.Height}");
        // The first letter starts at most 40 below the tray's top, so the page is not centred as a
        // short one is.
        Assert.InRange(tray.Top - first.Top, 0, 40);
        // Every letter shows its writer's portrait, which arrives after the rows are made.
        game.Until(() => circulars.rows.Node.GetAllInChildren<Picture>().All(picture => picture.Texture is not null));
        game.Picture("mail-alliance-to-all-long");

        TapMoreAtTheEnd(game, circulars.room.Node, circulars.scroll, circulars.btnMore);
        // Twelve distinct ids show that the second page neither repeats nor skips a letter. With
        // nothing older left, the button goes.
        Assert.Equal(12, circulars.contents.Select(letter => letter.id).Distinct().Count());
        Assert.False(circulars.btnMore.Node.ActiveSelf);
    }

    /// <summary>Scrolls letters down until their button for older ones shows, and taps it.</summary>
    private static void TapMoreAtTheEnd(Game game, Node area, ScrollView scroll, Button more)
    {
        // The point is taken once, because the area stays in place while the letters move inside
        // it.
        var middle = game.PointOf(area);
        // The loop stops after ten turns even if the button has not come into view, and the
        // callers' checks on the loaded letters then fail.
        for (var turn = 0; turn < 10 && !scroll.Panel.IsVisible(more.Target!); turn++)
            game.Scroll(middle, -10);
        game.Tap(more.Node);
    }

    [Fact]
    public void A_long_conversation_loads_its_older_letters_and_its_other_party_is_blocked_from_it_or_from_the_menu_of_his_letter()
    {
        using var game = Game.Start(world => world.QuietLords().Player.LettersFromNeighbour(12));
        var mail = OpenMail(game);
        game.Tap(mail.tabs[(int)MessageViewTab.MAILBOX].Node);
        game.Tap(game.Find<MessageListItem>(row => row.row is { } summary && MessageContentType.IsConversation(summary.type)).Node);
        var talk = game.Find<PrivateTemplate>();
        // Ten of the twelve letters are loaded at first, while totalCount already tells of the two
        // older ones.
        Assert.Equal((10, 12), (talk.privateList.Count, talk.totalCount));
        var (theirs, centre) = (talk.lines.Node.Children[0].Children[0].ScreenBounds(), talk.scroll.Node.ScreenBounds().Centre);
        // The mirror image of the writer's own side: the other party's bubble ends right of the
        // middle and may start up to 200 left of it.
        Assert.True(theirs.Left > centre.X - 200 && theirs.Right > centre.X);
        game.Picture("mail-conversation-long");
        // Opening the conversation marks all its letters as read, even the two that are not loaded
        // yet.
        Assert.Equal(0, mail.counts[(int)MessageViewTab.MAILBOX].Count);

        TapMoreAtTheEnd(game, talk.scroll.Node, talk.scroll, talk.btnMore);
        Assert.Equal(12, talk.privateList.Select(letter => letter.id).Distinct().Count());
        Assert.False(talk.btnMore.Node.ActiveSelf);

        var (newest, other) = (talk.privateList[0], talk.privateList[0].playerid);
        // Choosing an entry closes the menu, so the bubble is tapped again before each of the next
        // ones.
        game.Tap(talk.BubbleOf(newest)!.Node);
        game.Tap(I18n.T("common.copy"));
        Assert.Equal(newest.ContentDetails, App.Clipboard);
        game.Tap(talk.BubbleOf(newest)!.Node);
        game.Tap(I18n.T("common.report"));
        Assert.True(game.Reads(I18n.T("toaster.chat.reported")));
        game.Tap(talk.BubbleOf(newest)!.Node);
        game.Picture("mail-conversation-line-menu");
        game.Tap(I18n.T("common.block"));
        game.Until(() => BlockListProxy.Instance.IsPlayerBlocked(other));
        // Blocking from the letter's menu must also change the caption of the window's own block
        // button, as both show the same state.
        Assert.Equal(I18n.T("mail.unblock"), talk.lblBlock.Text);
        game.Tap(talk.BubbleOf(newest)!.Node);
        game.Tap(I18n.T("common.unblock"));
        // The block has to be lifted before going on, or the button below would unblock instead of
        // block.
        game.Until(() => !BlockListProxy.Instance.IsPlayerBlocked(other));

        game.Tap(talk.btnBlock.Node);
        game.Until(() => BlockListProxy.Instance.IsPlayerBlocked(other));
        Assert.Equal(I18n.T("mail.unblock"), talk.lblBlock.Text);
    }

    [Fact]
    public void An_officer_writes_to_a_member_from_the_member_list()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4));
        var view = Zyr.Client.Tests.Alliance.MemberJourneys.OpenMembers(game);
        // The ranks are listed from the highest down, so index 4 is R1.
        var r1 = view.ranks[4];
        // The rank's heading is tapped first, so that its member rows are there to be searched.
        game.Tap(r1.Node.GetInChildren<Sprite>()!.Node);
        var member = r1.members[0];
        game.Tap(r1.Rows.First(row => row.allianceMember.id == member.id).menuButton.Node);
        game.Tap(I18n.T("common.message"));
        var writing = game.Find<SendMessage>();
        Assert.Contains(member.name!, writing.lblTitle.Text, StringComparison.Ordinal);
        game.Fill(writing.txtContent, "أهلًا بك بيننا.");
        game.Tap(writing.btnSend.Node);
        Assert.True(game.Reads(I18n.T("toaster.sendmessage.succ")));
        // The toast alone does not prove delivery, so the server must hold a letter addressed to
        // this very member.
        Assert.True(game.Server.Read(world => world.Player.State.Letters.Any(letter => letter.Mail.to_id == member.id)));
    }

    [Fact]
    public void The_gathering_reports_share_one_row_with_their_unread_count_and_are_all_read_once_it_is_opened()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Gathered(12));
        var mail = OpenMail(game);
        game.Tap(mail.tabs[(int)MessageViewTab.REPORTS].Node);
        // Single fails if the twelve reports are listed one by one instead of under one row.
        var group = Assert.Single(mail.Rows, row => row.type == MessageContentType.GATHERING);
        var item = game.Find<MessageListItem>(row => row.row == group);
        // A grouped row shows its unread reports as a number, here 12, in place of the plain mark
        // for a new mail.
        Assert.Equal((12, false), (item.newMailNumber.Count, item.newMailTip.Node.ActiveSelf));

        game.Tap(item.Node);
        Assert.True(mail.IsShowingContent);
        // Opening the group once reads all twelve, so both the count for this type and the tab's
        // count drop to zero.
        Assert.Equal(0, MessageProxy.Instance.GetUnReadMessageCountByType(MessageContentType.GATHERING));
        Assert.Equal(0, mail.counts[(int)MessageViewTab.REPORTS].Count);
        game.Back();
        Assert.Equal(0, game.Find<MessageListItem>(row => row.row?.type == MessageContentType.GATHERING).newMailNumber.Count);
    }

    /// <summary>
    /// Opens the list without waiting for unread mail, for use after the player's own writing, when
    /// there may be none.
    /// </summary>
    private static MessageList OpenMailAnyway(Game game)
    {
        game.Tap(game.Hud.left.tipIco.Node.Parent!);
        return game.Find<MessageList>();
    }
}
