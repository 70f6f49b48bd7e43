/*
 * Plays the chat against a local server's world, from the tap that opens it to the lines, links
 * and windows that follow. A test sets up its world in Game.Start, adds later events with Arrange,
 * acts by taps and typing, and then compares the views with the proxies and the number of requests
 * sent. The newest line stands at index 0 of a view's _ChatList, and a row is found by its chatVO,
 * since its place shifts as lines arrive. A view found before the window closes has to be found
 * again after it reopens.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Social;

/// <summary>The chat window as a lord uses it: writing, the wait between two sendings, links, history, translation and blocking.</summary>
public sealed class ChatJourneys
{
    [Fact]
    public void A_line_with_an_emoji_and_a_cell_shows_on_top_the_same_again_waits_and_the_cell_moves_the_map()
    {
        const string Long = "يا أهل المملكة، قافلتنا عائدة من الجنوب محمّلة بالتمر والحرير، ومن أراد أن يشاركنا الطريق فليلحق بنا "
            + "قبل غروب الشمس عند 402:388 #062 فالطريق آمن والرفقة طيبة";
        using var game = Game.Start(world => world.QuietLords().KingdomTalk(Long).Player.Castle(4));
        game.Tap(I18n.T("hud.chat"));
        var kingdom = game.Find<ChatNavigation>().kingdomView;
        Assert.NotEmpty(kingdom._ChatList);

        // The bracketed ff0000 has the form of a colour tag. The row must give it back after
        // Markup.Strip, so what a lord types is shown as text and not taken as markup.
        const string typed = "نلتقي عند 123:456 #005 [ff0000]";
        game.Fill(kingdom.inputTxt, typed);
        game.Tap(kingdom.sendButton.Node);
        var mine = kingdom._ChatList[0];
        Assert.Equal((typed, PlayerProxy.Instance.playerId), (mine.source_msg, mine.player_id));
        Assert.Equal("", kingdom.inputTxt.Value);
        Assert.True(kingdom.sendButton.IsUsable);
        var cell = game.Find<ChatMessageListItem>(row => row.chatVO == mine);
        Assert.Equal(typed, Markup.Strip(cell.lblContent.Text));
        game.Picture(ContentID.CHAT_NAVIGATION);


        // The repeat is refused on the client: a notice shows, the field is emptied, the top line
        // is still the first one, and the request count stays at 1.
        game.Fill(kingdom.inputTxt, typed);
        game.Tap(kingdom.sendButton.Node);
        Assert.True(game.Reads(I18n.T("toaster.chat.cd")));
        Assert.Equal((mine, ""), (kingdom._ChatList[0], kingdom.inputTxt.Value));
        Assert.Equal(1, game.Requests(Push.KingdomChat));

        // A window left open tells the line's age as it grows, with no other line to redraw the list.
        Assert.Equal(I18n.T("common.ago.justnow"), cell.lblTime.Text);
        game.Wait(TimeSpan.FromMinutes(3));
        Assert.Equal((mine, Utils.FormatTime(mine.time)), (kingdom._ChatList[0], cell.lblTime.Text));
        // Without this, the comparison before it would also pass if the clock had not moved and
        // both texts still said "just now".
        Assert.NotEqual(I18n.T("common.ago.justnow"), cell.lblTime.Text);

        // A word longer than the bubble goes on over its next lines, and none of it is cut away.
        var word = new string('a', 63);
        game.Fill(kingdom.inputTxt, $"كلمة طويلة {word} نهاية");
        game.Tap(kingdom.sendButton.Node);
        var lengthy = game.Find<ChatMessageListItem>(row => row.chatVO == kingdom._ChatList[0]).lblContent;
        Assert.Equal((63, false), (lengthy.DisplayText.Count(letter => letter == 'a'), lengthy.DisplayText.Contains("...")));
        Assert.True(lengthy.LineCount > 1);
        game.Picture("scene-chat-long-word");

        // The row is found again by its line, which newer lines have pushed down. Its link ends in
        // the cell typed as 123:456, and following it closes the chat and moves the map there.
        game.TapLink(game.Find<ChatMessageListItem>(row => row.chatVO == mine).lblContent, link => link.EndsWith("*123*456"));
        Assert.False(game.Shows<ChatNavigation>());
        Assert.Equal(CoordUtils.FormatCoord2D(123, 456), game.Hud.bottom.lblCoord.Text);
    }

    [Fact]
    public void Older_lines_load_as_the_list_is_scrolled_a_foreign_line_is_translated_and_back_and_a_blocked_lord_s_lines_go()
    {
        const string Foreign = "Greetings from across the dunes, friends!";
        // There are 46 lines in all, which takes more than one load. The "&lang=en" ending sets a
        // line's language and is not part of its text, so source_msg equals Foreign without it.
        // The two English lines come last and are therefore the newest.
        using var game = Game.Start(world => world.QuietLords()
            .KingdomTalk([.. Enumerable.Range(1, 44).Select(number => $"سطر رقم {number}"), "Hold the gate until dawn&lang=en", Foreign + "&lang=en"])
            .Player.Castle(4));
        game.Tap(I18n.T("hud.chat"));
        var kingdom = game.Find<ChatNavigation>().kingdomView;
        Assert.InRange(kingdom._ChatList.Count, ChatView.Limit + 1, ChatProxy.CACHE_CAPACITY);
        Assert.True(kingdom.totalCount > kingdom.currentCount);

        // Each scroll has to bring more lines. The check inside ends the test at once if one does
        // not, where the loop would otherwise run on for ever.
        while (kingdom.currentCount < kingdom.totalCount)
        {
            var loaded = kingdom.currentCount;
            game.ScrollDown(kingdom.listview.dragPanel, 40);
            game.Wait(TimeSpan.FromSeconds(1));
            Assert.True(kingdom.currentCount > loaded);
        }
        // Pages that overlapped would bring a line twice, with the same time, sender and text. The
        // first numbered line must also be present, which shows that reading went back to the very
        // start.
        Assert.Equal(kingdom._ChatList.Count, kingdom._ChatList.DistinctBy(line => (line.time, line.player_id, line.msg)).Count());
        Assert.Equal(kingdom.currentCount, kingdom._ChatList.Count);
        Assert.Contains(kingdom._ChatList, line => line.source_msg == "سطر رقم 1");
        Assert.False(game.Shows<ListViewItemMoreLoading>());

        // Lines that come while older ones are read are counted, and leave those in sight where they are.
        var inSight = game.All<ChatMessageListItem>().Select(row => (row.chatVO, row.Node.ScreenBounds().Centre.Y)).ToList();
        game.Arrange(world => world.KingdomTalk("أول الجدد", "ثاني الجدد", "ثالث الجدد"));
        Assert.True(kingdom.unreadGroup.ActiveSelf);
        Assert.Contains("3", kingdom.lblMsgCount.Text);
        // Rows that are no longer shown are left out; the others must keep their height on the
        // screen, compared to one decimal place.
        Assert.All(inSight.Where(seen => game.Shows<ChatMessageListItem>(row => row.chatVO == seen.chatVO)), seen =>
            Assert.Equal(seen.Y, game.Find<ChatMessageListItem>(row => row.chatVO == seen.chatVO).Node.ScreenBounds().Centre.Y, 1));
        // Tapping the unread marker clears it and brings the list to the newest line, the third of
        // those just added.
        game.Tap(kingdom.lblMsgCount.Node.Parent!.Children.First());
        Assert.False(kingdom.unreadGroup.ActiveSelf);
        Assert.Equal("ثالث الجدد", kingdom._ChatList[0].source_msg);

        // A line the service cannot translate says so and stays in its own words, ready to be asked again.
        var untranslatable = kingdom._ChatList.First(line => line.from_lang == "en" && line.source_msg != Foreign);
        game.Tap(game.Find<ChatMessageListItem>(row => row.chatVO == untranslatable).btnTranslate.Node);
        Assert.Equal(I18n.T($"alert.notice.server.{ErrorCode.NoTranslation}"), game.Find<ZyrAlert>().lblContent.Text);
        game.Back();
        Assert.False(untranslatable.isTranslating || untranslatable.isShowTranslation || untranslatable.hasTranslation);
        Assert.Equal(untranslatable.source_msg, Markup.Strip(game.Find<ChatMessageListItem>(row => row.chatVO == untranslatable).lblContent.Text));

        var foreign = kingdom._ChatList.First(line => line.source_msg == Foreign);
        var cell = game.Find<ChatMessageListItem>(row => row.chatVO == foreign);
        // Only a foreign line offers a translation, so the Arabic ones must not.
        Assert.All(kingdom._ChatList.Where(line => line.from_lang != "en"), line => Assert.False(line.canTranslation));
        game.Tap(cell.btnTranslate.Node);
        Assert.Equal("تحياتنا إليكم من وراء الكثبان يا أصدقاء!", Markup.Strip(game.Find<ChatMessageListItem>(row => row.chatVO == foreign).lblContent.Text));
        game.Tap(game.Find<ChatMessageListItem>(row => row.chatVO == foreign).btnTranslate.Node);
        Assert.Equal(foreign.source_msg, Markup.Strip(game.Find<ChatMessageListItem>(row => row.chatVO == foreign).lblContent.Text));
        // One request was the failed line's and one was this line's. Switching back to the source
        // text sends nothing.
        Assert.Equal(2, game.Requests(Cmd.Translate));

        // Shown translated when the window closes, a line opens in its own words again, and its translation is kept.
        game.Tap(game.Find<ChatMessageListItem>(row => row.chatVO == foreign).btnTranslate.Node);
        game.Back();
        Assert.False(game.Shows<ChatNavigation>());
        game.Tap(I18n.T("hud.chat"));
        kingdom = game.Find<ChatNavigation>().kingdomView;
        Assert.Equal(foreign.source_msg, Markup.Strip(game.Find<ChatMessageListItem>(row => row.chatVO == foreign).lblContent.Text));
        // The translation comes from the line itself, so the count of requests is still 2 after
        // the window has been closed and reopened.
        game.Tap(game.Find<ChatMessageListItem>(row => row.chatVO == foreign).btnTranslate.Node);
        Assert.Equal(foreign.translation_msg, Markup.Strip(game.Find<ChatMessageListItem>(row => row.chatVO == foreign).lblContent.Text));
        Assert.Equal(2, game.Requests(Cmd.Translate));

        game.Tap(game.Find<ChatMessageListItem>(row => row.chatVO == foreign).ico_player.Node);
        Assert.Equal(foreign.player_id, game.Find<PlayerInfoView>().apivo.id);
        game.Back();

        // The line is shown translated at this point, so copying takes the translation and not the
        // source text. The menu closes after a choice and is opened anew for reporting and for
        // blocking.
        game.Tap(game.Find<ChatMessageListItem>(row => row.chatVO == foreign).chatBg.Node);
        game.Picture("scene-chat-line-menu");
        game.Tap(I18n.T("common.copy"));
        Assert.Equal(foreign.translation_msg, App.Clipboard);
        game.Tap(game.Find<ChatMessageListItem>(row => row.chatVO == foreign).chatBg.Node);
        game.Tap(I18n.T("common.report"));
        Assert.True(game.Reads(I18n.T("toaster.chat.reported")));
        game.Tap(game.Find<ChatMessageListItem>(row => row.chatVO == foreign).chatBg.Node);
        game.Tap(I18n.T("common.block"));
        // Blocking removes every line of that lord from the open list, not just the one that was
        // tapped.
        Assert.DoesNotContain(kingdom._ChatList, line => line.player_id == foreign.player_id);
        Assert.True(BlockListProxy.Instance.IsPlayerBlocked(foreign.player_id));
    }

    /// <summary>
    /// A broadcast is a mode of the input field, shown by its blue background, and sending in that
    /// mode first asks for a speaker item. Leaving that window keeps the text but ends the mode, so
    /// the button is tapped again while the text need not be retyped.
    /// </summary>
    [Fact]
    public void A_broadcast_uses_a_speaker_and_runs_on_the_marquee_and_the_alliance_tab_without_an_alliance_leads_to_one()
    {
        const int speaker = 41201;
        // One speaker is in the bag, so the count of 0 after the use shows that the broadcast
        // spent it.
        using var game = Game.Start(world => world.QuietLords().Player.Castle(4).Item(speaker, 1));
        game.Tap(I18n.T("hud.chat"));
        var kingdom = game.Find<ChatNavigation>().kingdomView;
        const string typed = "سوق الجمال مفتوح عند 310:212";
        game.Tap(kingdom.broadcastButton!.Node);
        game.Fill(kingdom.inputTxt, typed);
        game.Tap(kingdom.sendButton.Node);
        Assert.True(game.Shows<GetAndUseItemWindow>());
        game.Back();
        Assert.Equal((typed, "common_out_bg"), (kingdom.inputTxt.Value, kingdom.inputBG.SpriteName));

        game.Tap(kingdom.broadcastButton!.Node);
        Assert.Equal("common_blue_bg", kingdom.inputBG.SpriteName);
        game.Tap(kingdom.sendButton.Node);
        game.Tap<GetAndUseItemWindow>(window => window.use.Node);
        Assert.Equal(0, ItemProxy.Instance.getPlayerItemCount(speaker));
        var line = kingdom._ChatList[0];
        Assert.True(line.isBroadcast);
        Assert.Equal(typed, line.source_msg);
        // Once sent, the field is empty and back to its plain background, so the next line goes
        // out as an ordinary one.
        Assert.Equal(("", "common_out_bg"), (kingdom.inputTxt.Value, kingdom.inputBG.SpriteName));
        var marquee = game.Find<ZyrBroadcast>();
        Assert.Contains(typed, Markup.Strip(marquee.lblContent.Text));
        game.Picture("scene-chat-broadcast");
        game.TapLink(marquee.lblContent, link => link.EndsWith("*310*212"));
        Assert.False(game.Shows<ChatNavigation>());
        Assert.Equal(CoordUtils.FormatCoord2D(310, 212), game.Hud.bottom.lblCoord.Text);

        game.Tap(I18n.T("hud.chat"));
        game.Tap(I18n.T("chat.tab.alliance"));
        Assert.False(game.Shows<ChatNavigation>());
        Assert.True(game.Shows<AllianceTutorialView>());
        // The alliance channel is not entered: the current type stays KINGDOM, so the chat does
        // not reopen on a tab that this lord cannot use.
        Assert.Equal(CHAT_TYPE.KINGDOM, ChatProxy.Instance.currentChatType);
    }

    [Fact]
    public void A_shared_bookmark_opens_the_chat_with_its_name_and_place_ready_and_is_sent_as_a_link()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Named("أسد الصحراء").Castle(4).Bookmark("بئر الرعاة", new(120, 455)));
        game.OpenMap();
        game.Tap(game.Hud.bottom.bookmark.FindDeep("btnSearch")!);
        game.Tap(game.Find<SearchMap>().btnBookmark);
        game.Tap(game.Find<BookMarkListItem>().btnEdit);
        game.Picture("scene-bookmark-shared");
        game.Tap(game.Find<AddBookMark>().btnShare);
        Assert.False(game.Shows<AddBookMark>());
        var kingdom = game.Find<ChatNavigation>().kingdomView;
        // The draft is the bookmark's name and its place joined by a comma, 120,455. The comma
        // form becomes a link as well, as the tap on it further down shows.
        Assert.Equal("بئر الرعاة: 120,455", kingdom.inputTxt.Value);
        // Sharing from the edit window neither saves nor adds a bookmark, so both counts stay at
        // 0.
        Assert.Equal(0, game.Requests(Cmd.BookmarkUpdate) + game.Requests(Cmd.BookmarkAdd));

        game.Tap(kingdom.sendButton.Node);
        Assert.Equal("بئر الرعاة: 120,455", kingdom._ChatList[0].source_msg);
        game.TapLink(game.Find<ChatMessageListItem>(row => row.chatVO == kingdom._ChatList[0]).lblContent, link => link.EndsWith("*120*455"));
        Assert.Equal(CoordUtils.FormatCoord2D(120, 455), game.Hud.bottom.lblCoord.Text);
    }

    [Fact]
    public void The_kingdom_hears_a_crowning_a_granted_title_and_a_king_s_gift_on_the_marquee_two_lines_at_a_time()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(4));
        // The neighbour's name and the first king's chest are read from the server's world, so the
        // expected texts follow its data.
        var (lord, chest) = game.Server.Read(world => (world.Neighbour().State.Name, world.World.Tables.kingChestGDS[0].CHEST_ID));
        game.Arrange(world => world.Player.King());
        game.Arrange(world => world.Player.GrantsTitle(ThroneTitleType.QS, world.Neighbour().State).GivesChest(chest, world.Neighbour().State));
        var title = new ThroneTitleVO { titleType = ThroneTitleType.QS }.titleName;
        var me = PlayerProxy.Instance.Name;
        string[] heard =
        [
            I18n.T("broadcast.throne.crowned", ("player", me)),
            I18n.T("broadcast.throne.title", ("king", me), ("player", lord), ("title_name", title)),
            I18n.T("broadcast.throne.gift", ("king", me), ("player", lord), ("pack_name", ItemProxy.Instance.getGdsItemVO(chest)!.name)),
        ];
        // A parameter name that does not match its text would leave "#{" in the expected line, and
        // the marquee could then agree with a broken text.
        Assert.DoesNotContain("#{", string.Concat(heard));

        // Reads the marquee afresh on every call, because its lines change as time passes.
        List<string> Lane() => game.All<ZyrBroadcast>().ConvertAll(line => Markup.Strip(line.lblContent.Text));
        Assert.Equal(heard[..2], Lane());
        game.Picture("scene-chat-announcement");
        // A line runs for its duration times loopTime. One second beyond that, the crowning has
        // left and the gift, which was waiting, takes the last place.
        game.Wait(TimeSpan.FromSeconds(game.Find<ZyrBroadcast>().looptext.duration * new BroadCastVO().loopTime + 1));
        Assert.Equal(heard[2], Lane()[^1]);
        Assert.DoesNotContain(heard[0], Lane());
    }

    [Fact]
    public void The_strip_shows_the_newest_lines_and_a_new_one_a_first_tap_offers_a_new_name_and_the_next_opens_the_chat()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(4));
        var strip = game.Find<BottomChatView>();
        var newest = ChatProxy.Instance.GetChatCacheList(ChatProxy.kingdom);
        var row = game.Find<BottomChatViewItem>();
        Assert.Equal(Markup.Strip(newest[0].chatMSG), Markup.Strip(row.lblChatContents[0].Text));
        Assert.Equal(Markup.Strip(newest[1].chatMSG), Markup.Strip(row.lblChatContents[1].Text));

        game.Arrange(world => world.KingdomTalk("من يبيع الخشب عند 200:300؟"));
        Assert.Equal("من يبيع الخشب عند 200:300؟", Markup.Strip(row.lblChatContents[0].Text));
        Assert.Equal(Markup.Strip(newest[1].chatMSG), Markup.Strip(row.lblChatContents[1].Text));
        AssertNamed(strip, CHAT_TYPE.KINGDOM);
        game.Picture("scene-bottom-chat");

        // The lord has not been given a name here, so the first tap offers one. After that offer
        // is closed, the next tap opens the chat.
        game.Tap(row.Node);
        Assert.True(game.Shows<ChangePlayerNameWindow>());
        Assert.False(game.Shows<ChatNavigation>());
        game.Back();
        game.Tap(row.Node);
        Assert.True(game.Shows<ChatNavigation>());
        // The strip is hidden while the window is open and comes back when it closes.
        Assert.False(strip.Node.ActiveSelf);
        game.Back();
        Assert.False(game.Shows<ChatNavigation>());
        Assert.True(strip.Node.ActiveSelf);

        // The pages run from right to left, so a drag to the right leads to the next one, and the
        // channel changes with it.
        game.Drag(Sight(strip.listView), Sight(strip.listView) + new Vector2(300, 0));
        Assert.Equal((1, CHAT_TYPE.ALLIANCE), (strip.listView.FocusedItemIndex, ChatProxy.Instance.currentChatType));
        AssertNamed(strip, CHAT_TYPE.ALLIANCE);
        game.Settle();
        game.Picture("scene-bottom-chat-alliance");
        game.Tap(game.Find<BottomChatViewItem>(page => page.lblChatContents[1].Text == I18n.T("chat.bottom.defaultAlliance")).Node);
        Assert.True(game.Shows<AllianceTutorialView>());
        // Without an alliance the tap leads to the tutorial and sets the strip back to its first
        // page, keeping page and channel in step.
        Assert.Equal((0, CHAT_TYPE.KINGDOM), (strip.listView.FocusedItemIndex, ChatProxy.Instance.currentChatType));
    }

    /// <summary>
    /// The strip names the channel shown alone, by its icon and caption, and lights its dot among a dot for each page; the icon,
    /// the caption and the dots stand apart inside the strip.
    /// </summary>
    internal static void AssertNamed(BottomChatView strip, CHAT_TYPE shown)
    {
        var channels = new (CHAT_TYPE Type, Sprite Dot, Sprite Icon, Label Caption)[]
        {
            (CHAT_TYPE.KINGDOM, strip.kingdom, strip.icon_kingdom, strip.tag_kingdom),
            (CHAT_TYPE.ALLIANCE, strip.alliance, strip.icon_alliance, strip.tag_alliance),
            (CHAT_TYPE.CROSS, strip.cross, strip.icon_cross, strip.tag_cross),
        };
        foreach (var (type, dot, icon, caption) in channels)
        {
            // The type stands on both sides of the comparison so that a failure tells which
            // channel it concerns.
            Assert.Equal((type, type == shown, type == shown), (type, icon.Node.ActiveInHierarchy, caption.Node.ActiveInHierarchy));
            // The cross channel has a dot only if HasCross is set; the other two have one in any
            // case.
            var (hasPage, lit) = (strip.HasCross || type != CHAT_TYPE.CROSS, type == shown);
            Assert.Equal((type, hasPage, lit), (type, dot.Node.ActiveInHierarchy, dot.SpriteName == "common_lighton"));
        }

        var named = channels.Single(channel => channel.Type == shown);
        // The caption is measured by its printed text and not by its node. Without a cross page
        // there are four parts, so the loop below compares six pairs; with one there are five
        // parts and ten pairs.
        Rect[] parts = [named.Icon.Node.ScreenBounds(), named.Caption.PrintedScreenBounds(),
            .. channels.Where(channel => channel.Dot.Node.ActiveInHierarchy).Select(channel => channel.Dot.Node.ScreenBounds())];
        var bar = strip.Node.ScreenBounds();
        foreach (var (one, other) in parts.SelectMany((one, i) => parts.Skip(i + 1).Select(other => (one, other))))
            Assert.False(one.Overlaps(other), $"the strip's name and dots at {one} and {other} meet");
        // The bounds are upright rectangles, so a part lies wholly inside the strip if its two
        // opposite corners do.
        Assert.All(parts, part => Assert.True(bar.Contains(part.Min) && bar.Contains(part.Max), $"a part at {part} leaves the strip {bar}"));
    }

    [Fact]
    public void Emoji_are_picked_from_pages_a_draft_follows_from_tab_to_tab_and_a_line_on_another_tab_marks_it()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(4).InAlliance());
        game.Tap(I18n.T("hud.chat"));
        var chat = game.Find<ChatNavigation>();
        game.Tap(I18n.T("chat.tab.alliance"));
        var alliance = chat.allianceView;
        Assert.Same(alliance, chat.currentChatView);
        Assert.Contains(alliance._ChatList, line => line.isSystem);

        game.Tap(alliance.emojiButton.Node);
        var panel = alliance.emojiPanel;
        // As on the strip, dragging to the right turns to the next page.
        game.Drag(Sight(panel.listView), Sight(panel.listView) + new Vector2(500, 0));
        Assert.Equal(1, panel.currentIndex);
        game.Picture("scene-chat-emoji");
        // The index is beyond the first page's eachPageNum emoji, so this one can be tapped only
        // after the page has turned.
        var code = ChatEmojiPanel.Code(ChatEmojiPanel.eachPageNum + 7);
        for (var press = 0; press < 3; press++)
            game.Tap(game.Find<Sprite>(sprite => sprite.Node.Name == code).Node);
        Assert.Equal(code + code + code, alliance.inputTxt.Value);
        // A picked emoji goes at the end of the text wherever the caret stood, and the field takes what is typed next, behind it.
        game.Type("!");
        game.Press(Key.Home);
        game.Tap(game.Find<Sprite>(sprite => sprite.Node.Name == code).Node);
        game.Type("؟");
        Assert.Equal(code + code + code + "!" + code + "؟", alliance.inputTxt.Value);
        // A keyboard's emoji has no picture in the chat and is not sent, so the field never takes it: it shows what it sends.
        game.Type("😀👍🏽 نعم 👨‍👩‍👧");
        // Both spaces around the word stay. The skin tone and the joiners of the family emoji must
        // go along with their pictures, or invisible characters would remain in the text.
        Assert.Equal(code + code + code + "!" + code + "؟" + " نعم ", alliance.inputTxt.Value);
        // Nor a symbol that no font draws, which would stand as a missing letter's box in the field and in every reader's chat.
        game.Fill(alliance.inputTxt, "");
        game.Type("✅ ⭐️ ❌ ✨ ☕ ❤️ نعم");
        Assert.EndsWith(" نعم", alliance.inputTxt.Value, StringComparison.Ordinal);
        // Which symbols remain depends on the fonts, so no exact text is expected, only that a
        // symbol still in the field has a glyph.
        Assert.All(alliance.inputTxt.Value.Where(sign => char.GetUnicodeCategory(sign) == System.Globalization.UnicodeCategory.OtherSymbol),
            sign => Assert.True(Label.Hook.FontFor(sign, bold: false).HasGlyph(sign), $"U+{(int)sign:X4} has no picture in any font"));
        // This restores the draft that the switch to the kingdom tab has to carry over.
        game.Fill(alliance.inputTxt, code + code + code);

        game.Arrange(world => world.KingdomTalk("صباح الخير يا أهل المملكة"));
        // The line arrives on the tab that is not open, so it sets that tab's notice. Opening the
        // tab clears both the mark and notifyChatType.
        Assert.True(chat.HasNotice(CHAT_TYPE.KINGDOM));
        Assert.Equal(CHAT_TYPE.KINGDOM, ChatProxy.Instance.notifyChatType);
        game.Tap(I18n.T("chat.tab.kingdom"));
        Assert.False(chat.HasNotice(CHAT_TYPE.KINGDOM));
        Assert.Equal(CHAT_TYPE.NONE, ChatProxy.Instance.notifyChatType);
        Assert.Equal(code + code + code, chat.kingdomView.inputTxt.Value);
        // A tap in the field's empty part, left of the emoji, goes on after them.
        game.Tap(chat.kingdomView.inputTxt.Node);
        game.Type("مرحبا");
        Assert.Equal(code + code + code + "مرحبا", chat.kingdomView.inputTxt.Value);
    }

    [Fact]
    public void A_silenced_lord_is_told_until_when_and_keeps_what_he_typed()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(4).Silenced(TimeSpan.FromHours(2)));
        game.Tap(I18n.T("hud.chat"));
        var kingdom = game.Find<ChatNavigation>().kingdomView;
        const string typed = "هل يسمعني أحد؟";
        game.Fill(kingdom.inputTxt, typed);
        game.Tap(kingdom.sendButton.Node);
        Assert.Equal(typed, kingdom.inputTxt.Value);
        Assert.True(kingdom.sendButton.IsUsable);
        // The ban is checked before anything is sent. Unlike a line repeated too soon, this one
        // stays in the field for later.
        Assert.Equal(0, game.Requests(Push.KingdomChat));
        Assert.True(game.Reads(I18n.T("toaster.silence.msg", ("time", Utils.formatterTimestampToLocal(PlayerProxy.Instance.banEndtime)))));
    }

    [Fact]
    public void The_window_grows_out_of_the_strip_takes_no_close_while_it_grows_and_folds_back_before_it_goes()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(4));
        // A click and a single frame stop in the midst of the growing, where the vertical scale is
        // still below 1. The Back pressed there must have no effect, so after settling the window
        // stands at full size.
        game.Click(game.PointOf(game.All<Label>().First(label => label.Text == I18n.T("hud.chat")).Node));
        game.Frames(1);
        var window = game.Find<ChatNavigation>().window.Node;
        Assert.True(window.LocalScale.Y < 1);
        game.Press(Key.Back);
        game.Settle();
        Assert.True(game.Shows<ChatNavigation>());
        Assert.Equal(Vector3.One, window.LocalScale);

        game.Press(Key.Back);
        // Two frames into the closing the window still exists and is shrinking; it is gone only
        // once the movement has ended.
        game.Frames(2);
        Assert.True(game.Shows<ChatNavigation>());
        Assert.True(window.LocalScale.Y < 1);
        game.Settle();
        Assert.False(game.Shows<ChatNavigation>());
        Assert.True(game.Find<BottomChatView>().Node.ActiveSelf);
    }

    [Fact]
    public void A_lord_who_calls_a_rally_invites_the_alliance_in_its_chat_and_the_invitation_opens_that_rally()
    {
        using var game = Game.Start(world => world.QuietLords().ChattyLords().Player.GrownCity(12).InAlliance());
        game.Arrange(world => world.Player.AllyRallies(10));
        // Single demands exactly one rally among the alliance's members, so the leader and the
        // target are certain to belong to the invitation looked for below.
        var (leader, target) = game.Server.Read(world => world.Player.State.Alliance!.Members
            .SelectMany(member => member.Marches.In<LocalServer.Rally>()).Select(rally => (rally.Lord.Name, rally.March.Target)).Single());

        game.Tap(I18n.T("hud.chat"));
        game.Tap(I18n.T("chat.tab.alliance"));
        var alliance = game.Find<ChatNavigation>().allianceView;
        // The invitation is an ordinary chat line of the leader's that carries a link, and it may
        // arrive after the tab has opened.
        game.Until(() => alliance._ChatList.Exists(line => line.player_name == leader && line.source_msg.Contains("[url=")), what: "the invitation");
        var invitation = alliance._ChatList.First(line => line.player_name == leader && line.source_msg.Contains("[url="));
        var row = game.Find<ChatMessageListItem>(cell => cell.chatVO == invitation);
        Assert.Contains(CoordUtils.FormatCoord2D(target.Cell.x, target.Cell.y), Markup.Strip(row.lblContent.Text));
        game.Picture("scene-chat-rally-invitation");

        // The link begins with the target's id, and the rally window that it opens must show that
        // same target and leader.
        game.TapLink(row.lblContent, link => link.StartsWith($"{target.Id}|", StringComparison.Ordinal) && link.EndsWith("*99999"));
        var rally = game.Find<AllianceWarRallyView>();
        Assert.Equal((target.Id, leader), (rally.vo.d_obj_id, rally.vo.a_player_name));
    }

    /// <summary>
    /// The middle of a list on the screen, where the drags begin.
    /// </summary>
    private static Vector2 Sight(ZyrListView list) => list.dragPanel.Node.ScreenBounds().Centre;

    /// <summary>
    /// Read back to its start, a channel holds each line once, newest first, down to its first line or, past the most lines that the
    /// server keeps, to the oldest kept; also with exactly what the first answer brings, or one more. Then it offers no more.
    /// </summary>
    [Theory]
    [InlineData(ChatProxy.CACHE_CAPACITY)]
    [InlineData(ChatProxy.CACHE_CAPACITY + 1)]
    [InlineData(205)]
    public void The_history_read_to_its_start_holds_each_kept_line_once_and_offers_no_more(int lines)
    {
        using var game = Game.Start(world => world.QuietLords()
            .KingdomTalk([.. Enumerable.Range(1, lines).Select(number => $"سطر رقم {number}")])
            .Player.Castle(4));
        game.Tap(I18n.T("hud.chat"));
        var kingdom = game.Find<ChatNavigation>().kingdomView;
        // The limit of 30 scrolls ends the loop if the total is never reached; the checks below
        // then fail on what is missing.
        for (var scroll = 0; scroll < 30 && kingdom.currentCount < kingdom.totalCount; scroll++)
        {
            game.ScrollDown(kingdom.listview.dragPanel, 40);
            game.Wait(TimeSpan.FromSeconds(1));
        }

        // Lines other than the numbered ones are left out. The prefix is 8 characters long, spaces
        // included, so the number starts at index 8.
        var read = kingdom._ChatList.Select(line => line.source_msg)
            .Where(text => text.StartsWith("سطر رقم ", StringComparison.Ordinal)).Select(text => int.Parse(text[8..])).ToList();
        // Sorting downwards and removing doubles must change nothing, which proves the order and
        // the absence of repeats in one comparison.
        Assert.Equal(read.OrderDescending().Distinct(), read);
        Assert.Equal(lines, read[0]);
        if (lines <= 200) Assert.Equal(1, read[^1]);
        Assert.InRange(read.Count, Math.Min(lines, 180), lines);
        Assert.Equal(kingdom._ChatList.Count, kingdom.listview.DataCount);
        Assert.False(game.Shows<ListViewItemMoreLoading>());
    }
}
