/*
 * Drives the alliance window in a running game, with the server's world arranged beforehand or
 * changed while the window is open. Most journeys open the player's own alliance from the main
 * screen, turn to a page and act there, then compare the window with the requests sent or the
 * server's state. They cover the description, leaving, viewing another alliance, the first
 * opening, and the event feed with its notice line. Several depend on stored preferences, such as
 * the number of events already seen, so they set or read these along the way.
 */
using static Zyr.Client.Tests.Alliance.AllianceFoundingJourneys;

namespace Zyr.Client.Tests.Alliance;

/// <summary>The alliance's window as its members and outsiders see it: its pages by rank, its description, and another alliance.</summary>
public class AllianceWindowJourneys
{
    /// <summary>
    /// The line break and the colour tags are deliberate content: both must come back exactly as
    /// typed.
    /// </summary>
    private const string Description = "نحن حراس الواحة.\nنساعد كل عضو [ff0000]ونحمي[-] القوافل.";

    /// <summary>
    /// Opening shows the window before its data is certain to be there, so this waits until it
    /// holds the own alliance in the member's view. The other helpers rely on that.
    /// </summary>
    private static AllianceDialog OpenOwn(Game game)
    {
        PressAllianceButton(game);
        var hub = game.Find<AllianceDialog>();
        game.Until(() => hub.Sight is { IsOwn: true, IsMemberView: true });
        return hub;
    }

    /// <summary>Turns the pages by their arrow; the functions page comes first only once the game has a page it leads to.</summary>
    private static void TurnTo(Game game, AllianceDialog hub, AlliancePage kind)
    {
        // It moves only to the right, so the wanted page must be the current one or lie further
        // right. The second's wait lets a turn finish before the index is read again.
        while (hub.pages[hub.currentIndex] != kind)
        {
            game.Tap(hub.btnRight);
            game.Wait(1);
        }
    }

    /// <summary>
    /// Description is the last page, which the hidden right arrow confirms.
    /// </summary>
    private static AlliancePageThreeItem TurnToDescription(Game game, AllianceDialog hub)
    {
        TurnTo(game, hub, AlliancePage.Description);
        Assert.False(hub.btnRight.Node.ActiveSelf);
        return hub.pageThree;
    }

    [Fact]
    public void An_officer_saves_an_arabic_description_as_typed_and_reads_it_again_after_reopening_but_refuses_too_many_lines()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4));
        var hub = OpenOwn(game);
        var page = TurnToDescription(game, hub);
        Assert.True(page.input.Node.ActiveInHierarchy && page.btnSave.Node.ActiveInHierarchy);

        // This is one line more than the limit, the smallest text that must be refused for its
        // length.
        game.Fill(page.input, string.Join('\n', Enumerable.Range(1, AlliancePageThreeItem.MaxLines + 1).Select(line => $"سطر {line}")));
        game.Tap(page.btnSave);
        Assert.True(game.Reads(I18n.T("alert.notice.alliance.desc.limit")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        // Nothing but spaces and emoji counts as empty, because the emoji are dropped before the
        // text is judged.
        game.Fill(page.input, " \U0001F600 \U0001F3F0 ");
        game.Tap(page.btnSave);
        Assert.True(game.Reads(I18n.T("alliance.desc.empty")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        // Both refusals are decided on the client, so the server has heard nothing yet.
        Assert.Equal(0, game.Requests(Cmd.AllianceChangeDesc));

        // The trailing emoji is dropped while the rest is kept, so the server must hold the bare
        // description.
        game.Fill(page.input, Description + "\U0001F600");
        game.Tap(page.btnSave);
        Assert.True(game.Reads(I18n.T("toaster.allidesc.ok")));
        Assert.Equal(Description, game.Server.Read(world => world.Player.State.Alliance!.Charter.Description));
        game.Picture("scene-alliance-description");

        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();
        // The page is taken again from the reopened window, so the text compared is the loaded one
        // and not what was left in the old field.
        page = TurnToDescription(game, OpenOwn(game));
        Assert.Equal(Description, page.input.Value);
    }

    [Theory]
    [InlineData(AlliancePosition.R1, false)]
    [InlineData(AlliancePosition.R3, false)]
    [InlineData(AlliancePosition.R4, true)]
    public void Only_ranks_4_and_5_may_edit_the_description_which_reads_as_typed_and_the_management_page_follows_the_rank(
        AlliancePosition rank, bool edits)
    {
        using var game = Game.Start(world =>
        {
            world.QuietLords().Player.InAlliance(rank);
            world.World.Alliances[0].Charter.Description = Description;
        });
        var hub = OpenOwn(game);
        var page = TurnToDescription(game, hub);
        Assert.Equal(edits, page.input.Node.ActiveInHierarchy);
        // Exactly one of the two is visible: the input for those who may edit, the label for the
        // others.
        Assert.NotEqual(edits, page.lblDesc.Node.ActiveInHierarchy);
        // The input holds the raw text. The label is compared after its markup is stripped and
        // must still contain the typed colour tags, so they have to be shown as plain text and not
        // applied as colour.
        Assert.Equal(Description, edits ? page.input.Value : Markup.Strip(page.lblDesc.Text));

        var management = hub.pageTwo;
        // The buttons are shown or hidden through their parent nodes. Settings stays hidden for
        // all three ranks tried, and leaving is offered to each.
        Assert.False(management.btnSettings.Node.Parent!.ActiveSelf);
        Assert.True(management.btnQuit.Node.Parent!.ActiveSelf);
        Assert.Equal(I18n.T("common.quit"), management.lblQuit.Text);
    }

    [Fact]
    public void A_leader_with_members_left_is_told_to_hand_over_first_and_nothing_is_sent()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R5));
        var hub = OpenOwn(game);
        TurnTo(game, hub, AlliancePage.Management);
        // The leader's button is the same btnQuit under another label, so rank changes both its
        // words and what a tap does.
        Assert.Equal(I18n.T("alliance.disband"), hub.pageTwo.lblQuit.Text);
        game.Tap(hub.pageTwo.btnQuit);
        Assert.True(game.Reads(I18n.T("alert.notice.alliance.disband")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        // The alert comes from the client's own check; confirming it must not send the request to
        // quit.
        Assert.Equal(0, game.Requests(Cmd.AllianceQuit));
    }

    /// <summary>
    /// Out of an alliance at war, by his own choice or its leader's, a lord sees its war go from his buttons and meets no alert:
    /// he asks for no list of wars, which the server would refuse him.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lord_out_of_his_alliance_at_war_keeps_no_war_and_meets_no_alert(bool putOut)
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance().AllyRallies());
        var war = game.Hud.leftLayout.allianceWarEffect;
        // The war must be on the button first, or its absence at the end would prove nothing.
        game.Until(() => war.ActiveSelf);
        if (putOut)
        {
            game.Arrange(world =>
            {
                var (member, alliance) = (world.Player.State, world.Player.State.Alliance!);
                // The kick is carried out on the server in the leader's name, so the client learns
                // of it without having asked for anything.
                world.Deed(alliance.Leader, new AllianceKickRequest { alliance_id = alliance.Id, target_id = member.Id });
            });
        }
        else
        {
            var hub = OpenOwn(game);
            TurnTo(game, hub, AlliancePage.Management);
            game.Tap(hub.pageTwo.btnQuit);
            game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        }

        // Both ways out meet here: the client no longer counts the player as a member once the ID
        // is 0 or less. Settling afterwards gives a late alert or request time to appear.
        game.Until(() => PlayerProxy.Instance.allianceID <= 0);
        game.Settle();
        Assert.False(game.Shows<ZyrAlert>());
        Assert.False(war.ActiveSelf);
        // Only refused requests are ruled out; a list of wars fetched while he was still a member
        // is allowed.
        Assert.DoesNotContain(game.Exchanges, exchange => exchange.Cmd == Cmd.RallyList && !exchange.Succeeded);
    }

    /// <summary>Nothing in the game opens another alliance's window yet but the join list, which a member never sees.</summary>
    [Fact]
    public void Another_alliance_stays_in_view_when_the_own_one_is_seeded_again_and_its_wall_leaves_the_own_comments_unread()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance());
        var other = game.Server.Read(world => world.World.Alliances[1].Id);
        // A known start for the last check, which expects this preference to be 0 still.
        Prefs.SetInt("read_comment_count", 0);
        ZyrFrameManager.Instance.Show(
            WindowID.ALLIANCE_DIALOG, AllianceDialog.Content, new AllianceVisit(other, 0, false), WindowStyle.POP_BIG_WINDOW);
        var hub = game.Find<AllianceDialog>();
        game.Until(() => hub.Sight?.Alliance.Id == other);
        // A visitor gets the description page alone, and a player who already has an alliance
        // cannot use the join button.
        Assert.Equal([AlliancePage.Description], hub.pages);
        Assert.False(hub.btnJoin.IsUsable);
        Assert.False(hub.noticeLine.Node.ActiveSelf);

        // Loading the own alliance again refreshes the shared proxy while the other one is on
        // screen. The window must not take that as its own subject.
        NetProxy.Instance.OnGetAllianceInfo(PlayerProxy.Instance.allianceID, null);
        game.Settle();
        Assert.Equal((other, false), (hub.Sight!.Alliance.Id, hub.Sight.IsMemberView));
        Assert.Equal([AlliancePage.Description], hub.pages);

        AllianceTipProxy.Instance.SeedAllianceTip(new() { ["5"] = 7 });
        // Pressed through its entry point, since the button shows only once the game has the wall.
        hub.OnComments();
        game.Settle();
        // The tips seeded above hold a 7, yet opening another alliance's wall must not record the
        // own comments as read.
        Assert.Equal(0, Prefs.GetInt("read_comment_count"));
        Assert.False(hub.pageThree.input.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_new_event_shows_on_the_notice_line_until_the_feed_is_opened_and_the_first_opening_is_told_to_the_server_once()
    {
        using var game = Game.Start(world => world.QuietLords().Player.FoundsAlliance().Castle(5));
        var hub = OpenOwn(game);
        Assert.Equal(1, game.Requests(Cmd.AllianceFirstOpened));
        Assert.False(AllianceProxy.Instance.IsFirstOpen);
        // Founding the alliance has already put an event in the feed, so later checks compare with
        // these starting figures.
        var (events, tips) = (hub.dynamicView.Total, game.Requests(Cmd.AllianceTips));

        // The name is read before he joins, while he is still the first of the free lords; the
        // join below picks the same man.
        var newcomer = game.Server.Read(world => world.FreeLords.First().Name);
        game.Arrange(world => world.Deed(world.FreeLords.First(), new AllianceJoinRequest { alliance_id = PlayerProxy.Instance.allianceID }));
        var joined = string.Format(I18n.T("alliance.dynamic1"), newcomer);
        game.Until(() => hub.lblNotice.Text == joined);
        // A line that fits stands still, its first letter as clear as the rest, where the lane's fading ends dimmed it.
        Assert.Equal(Vector2.Zero, hub.noticeLane.ClipSoftness);
        Assert.Equal(events + 1, hub.dynamicView.Total);
        game.Wait(11);
        // Eleven seconds cover two rounds of five with one to spare, hence at least two more
        // requests.
        Assert.True(game.Requests(Cmd.AllianceTips) >= tips + 2, "the counters are asked for again every five seconds");

        game.Tap(hub.noticeLine.Node);
        Assert.True(hub.IsFeedOpen && !hub.btnGroup.ActiveSelf);
        Assert.Equal(joined, AllianceDynamicViewItem.Text(hub.dynamicView.Events[0]));
        // Opening the feed stores its total as the number seen, which is what later lets the line
        // stop announcing the event.
        Assert.Equal(events + 1, Prefs.GetInt(AllianceDialogMediator.SeenEventsKey));
        game.Tap(hub.noticeLine.Node);
        Assert.False(hub.IsFeedOpen);

        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();
        OpenOwn(game);
        // The count is still 1 from the first opening, so the second one sent nothing.
        Assert.Equal(1, game.Requests(Cmd.AllianceFirstOpened));
    }

    /// <summary>The leader is known by his rank, since nothing here asks the server where the leader is.</summary>
    [Theory]
    [InlineData(AlliancePosition.R1, 1)]
    [InlineData(AlliancePosition.R5, 0)]
    public void The_first_opening_from_the_hud_starts_the_join_guide_once_and_never_for_the_leader(AlliancePosition rank, int guides)
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(rank));
        // The listener is in place before the window opens, so an event raised during the opening
        // is counted.
        var guide = Ear.On(AllianceDialogMediator.START_JOINALLIANCE_FTE);

        OpenOwn(game);
        game.Until(() => !AllianceProxy.Instance.IsFirstOpen);
        // The flag may fall before the guide starts. Settling first makes a count of 0 mean that
        // none came, not that it was still on its way.
        game.Settle();
        Assert.Equal(guides, guide.Count);

        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();
        OpenOwn(game);
        game.Settle();
        // Neither figure moves on the second opening: one request in all, and one guide for a
        // member or none for the leader.
        Assert.Equal((1, guides), (game.Requests(Cmd.AllianceFirstOpened), guide.Count));
    }

    /// <summary>Free lords of the world join the player's alliance, one event of its feed each.</summary>
    private static void Admit(LocalServer.Scenario world, int count)
    {
        // The chosen lords are copied into a list first, because admitting them can change who
        // counts as free while the loop runs.
        foreach (var lord in world.FreeLords.Take(count).ToList())
            world.World.Alliance(world.Player.State.AllianceId).Admit(lord);
    }

    /// <summary>
    /// The founding is an event too, so the feed begins with one more than the newcomers: 12 of
    /// them make 13.
    /// </summary>
    private static void FoundedWith(LocalServer.Scenario world, int newcomers)
    {
        world.QuietLords().Player.FoundsAlliance().Castle(5);
        Admit(world, newcomers);
    }

    /// <summary>
    /// Events that happen while the feed is read move its pages, which count from the newest: read to its oldest all the same, it
    /// holds each event once and offers no more.
    /// </summary>
    [Theory]
    [InlineData(19, 1)]
    [InlineData(25, 3)]
    public void Events_that_happen_while_the_feed_is_read_hide_none_of_the_older_and_bring_none_twice(int newcomers, int later)
    {
        using var game = Game.Start(world => FoundedWith(world, newcomers));
        var hub = OpenOwn(game);
        game.Tap(hub.noticeLine.Node);
        var feed = hub.dynamicView;
        var had = feed.Total;
        // The new events go in front of those already loaded and push the older ones further back,
        // so a page counted from the newest would overlap what is held.
        game.Arrange(world => Admit(world, later));
        game.Settle();
        Assert.Equal(had + later, feed.Total);

        // The list has one row more than the loaded events while older ones remain, and that row
        // is the button for more. The bound on taps ends the loop if loading makes no progress.
        for (var tap = 0; tap < newcomers && feed.listView.DataCount > feed.Loaded; tap++)
        {
            feed.listView.Focus(feed.Loaded, 0, instant: true);
            game.Wait(1);
            game.Tap(game.Find<ListViewItemMore>().Node);
        }
        var read = feed.Events.Select(line => line.msg).ToList();
        Assert.Equal(read.Distinct(), read);
        // With 19 newcomers and 1 later the feed ends at 21 events, with 25 and 3 at 29. The row
        // count is the same, so no button for more is left.
        Assert.Equal((had + later, had + later), (read.Count, feed.listView.DataCount));
    }

    [Fact]
    public void Older_events_load_from_the_page_where_they_begin_and_keep_the_feeds_total()
    {
        const int Newcomers = 12;
        using var game = Game.Start(world => FoundedWith(world, Newcomers));
        var hub = OpenOwn(game);
        game.Tap(hub.noticeLine.Node);
        var feed = hub.dynamicView;
        // Only the first page is loaded, but the total already counts all 13 events.
        Assert.Equal((AllianceDynamicView.Limit, Newcomers + 1), (feed.Loaded, feed.Total));
        // Rows count from zero, so the index equal to the number loaded is the row after the last
        // event, where the button for more stands.
        feed.listView.Focus(feed.Loaded, 0, instant: true);
        game.Wait(1);
        var asked = game.Requests(Cmd.ChatCache);

        game.Tap(game.Find<ListViewItemMore>().Node);
        Assert.Equal(asked + 1, game.Requests(Cmd.ChatCache));
        // One request brings in the rest. Loaded, total and rows then agree at 13, and the
        // distinct messages below show that no event was loaded twice.
        Assert.Equal((Newcomers + 1, Newcomers + 1, Newcomers + 1), (feed.Loaded, feed.Total, feed.listView.DataCount));
        Assert.Equal(feed.Loaded, feed.Events.DistinctBy(line => line.msg).Count());
    }

    [Fact]
    public void A_notice_longer_than_its_line_scrolls_past_once_every_event_has_been_seen()
    {
        const string Notice = "اجتماع الأمراء عند الواحة الشرقية بعد غروب الشمس، ومن غاب عنه فليسأل المرشد عما فات، "
            + "ولا تنسوا هدايا التحالف قبل أن ينتهي وقتها.";
        using var game = Game.Start(world =>
        {
            world.QuietLords().Player.InAlliance();
            world.World.Alliances[0].Charter.Notice = Notice;
        });
        // No total can exceed this number, so no event counts as new and the line shows the
        // alliance's notice instead.
        Prefs.SetInt(AllianceDialogMediator.SeenEventsKey, int.MaxValue);
        var hub = OpenOwn(game);
        Assert.Equal(Notice, hub.lblNotice.Text);
        var start = hub.lblNotice.Node.X;
        game.Wait(1);
        // The label's position must change within a second, which shows that the text is moving.
        Assert.NotEqual(start, hub.lblNotice.Node.X);
        // A scrolling line has its ends faded, unlike the short one that stands still with no
        // softness.
        Assert.NotEqual(Vector2.Zero, hub.noticeLane.ClipSoftness);
        game.Picture("scene-alliance-notice");
    }
}
