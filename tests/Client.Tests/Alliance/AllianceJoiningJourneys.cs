/*
 * Walks a player without an alliance through the list of alliances: searching, applying,
 * withdrawing, joining and loading further pages. OpenJoinList brings each list test to the same
 * start, and Row finds a row by its alliance's data, so that a lookup still holds after the list
 * is drawn again. An alliance with need_check 1 takes applications, and one with 0 takes the
 * player at once. Several tests tap twice in quick succession and count requests, since the same
 * button both sends and withdraws. Outcomes are checked in the views, in the client's proxies and,
 * where it matters, in the server's world.
 */
using static Zyr.Client.Tests.Alliance.AllianceFoundingJourneys;
using static Zyr.Client.Tests.Journeys.SettingsJourneys;

namespace Zyr.Client.Tests.Alliance;

/// <summary>Finding the kingdom's alliances, applying to one that reviews its members, and joining one that is open.</summary>
public class AllianceJoiningJourneys
{
    /// <summary>
    /// Needs a player without an alliance: the tutorial view with its join button is what the
    /// alliance button is expected to open for him.
    /// </summary>
    private static JoinAllianceView OpenJoinList(Game game)
    {
        PressAllianceButton(game);
        game.Tap(game.Find<AllianceTutorialView>().btnJoin);
        return game.Find<JoinAllianceView>();
    }

    /// <summary>The list's tray reaches down to a margin over the paper's foot as wide as those at its sides.</summary>
    internal static void AssertTrayFillsThePaper(JoinAllianceView view)
    {
        // With the tray starting 20 to the right of the paper's left edge, side is 20, and the gap
        // at the foot may be anything from 16 to 24.
        var (tray, paper) = (view.listView.Node.Parent!.ScreenBounds(), view.window.bg.paper!.Node.ScreenBounds());
        var (side, foot) = (tray.Left - paper.Left, tray.Bottom - paper.Bottom);
        Assert.True(Math.Abs(foot - side) <= 4, $"the tray {tray} leaves {foot} of the paper {paper} under it and {side} beside it");
    }

    /// <summary>
    /// Looks the row up anew on each call. Callers keep an alliance's id and not the row, because a
    /// row may be drawn again for another alliance.
    /// </summary>
    private static JoinAllianceItem Row(Game game, Func<ZyrServer.AllianceInfoVO, bool> match) =>
        game.Find<JoinAllianceItem>(row => match(row.allianceRecommentVO));

    /// <summary>
    /// The steps share one game and depend on their order: apply and withdraw, searches that find
    /// nothing, a visit to an alliance's page and back, and last the join, which closes the list
    /// for good.
    /// </summary>
    [Fact]
    public void An_application_can_be_withdrawn_an_unknown_name_is_not_found_and_an_open_alliance_takes_the_player_at_once()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        var list = OpenJoinList(game);
        Assert.Equal(WindowID.JOINALLIANCEVIEW_DIALOG, ZyrFrameManager.Instance.ZyrFrame.CurrentWindow?.id);
        Assert.Equal((1, 1), (game.Requests(Cmd.AllianceOwnApplications), game.Requests(Cmd.AllianceSearch)));
        // The rest of the kingdom must not fit on the first page, or there would be no entry
        // offering more.
        Assert.True(list.TotalNumItemsOnServer > list.ListData.Count, "the kingdom has more alliances than a page");
        // The list view holds one entry beyond the alliances loaded: the one that asks for more.
        Assert.Equal(list.ListData.Count + 1, list.listView.DataCount);
        AssertTrayFillsThePaper(list);
        game.Picture(ContentID.JOINALLIANCEVIEW_CONTENT);

        var reviewed = Row(game, alliance => alliance.need_check == 1);
        Assert.Equal(I18n.T("common.apply"), reviewed.lblJoin.Text);
        var reviewedId = reviewed.allianceRecommentVO.id;
        // A double tap applies: its second tap belongs to the first rather than withdrawing what it sent.
        game.DoubleTap(reviewed.btnJoin);
        Assert.Equal((1, 0), (game.Requests(Cmd.AllianceJoin), game.Requests(Cmd.AllianceCancelApplication)));
        Assert.Equal(I18n.T("common.cancel"), Row(game, alliance => alliance.id == reviewedId).lblJoin.Text);
        Assert.True(game.Reads(I18n.T("toaster.application.send.successfully")));
        // Applying gives no membership: the client's alliance id stays 0 while the server holds
        // the application as pending.
        Assert.Equal(0, PlayerProxy.Instance.allianceID);
        Assert.True(game.Server.Read(world => world.World.ApplicationsOf(world.Player.State).Any(pending => pending.Alliance.Id == reviewedId)));
        // Lets the guard against double taps run out, so that the next tap counts as a new one and
        // withdraws.
        game.Wait(ToggleSettle.Seconds);
        game.Tap(Row(game, alliance => alliance.id == reviewedId).btnJoin);
        Assert.Equal(I18n.T("common.apply"), Row(game, alliance => alliance.id == reviewedId).lblJoin.Text);
        Assert.Empty(AllianceProxy.Instance.AppliedDictionary);

        // Both figures are baselines for the searches below, which must neither empty the list
        // nor, when refused, reach the server.
        var shown = list.ListData.Count;
        var searches = game.Requests(Cmd.AllianceSearch);
        // Two letters are too short and bring an alert. The three spaces tried next bring none,
        // and neither sends a search, which the unchanged count proves for both.
        game.Fill(list.searchInput, "ab");
        game.Tap(list.btnSearch);
        Assert.True(game.Reads(I18n.T("alert.notice.alliance.search.range")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        game.Fill(list.searchInput, "   ");
        game.Tap(list.btnSearch);
        Assert.False(game.Shows<ZyrAlert>());
        Assert.Equal(searches, game.Requests(Cmd.AllianceSearch));
        // The field takes no more than a name may hold, rather than what the search then refuses.
        game.Fill(list.searchInput, "Nobody Here At All, nor there");
        // The 29 characters typed are cut to the first 20, which end in the space after the comma.
        Assert.Equal("Nobody Here At All, ", list.searchInput.Value);
        game.Fill(list.searchInput, "Nobody Here At All");
        game.Tap(list.btnSearch);
        Assert.True(game.Reads(I18n.T("alert.notice.search.nothing.alliance")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        // A search without a result leaves the earlier rows standing, and the button must be free
        // again for the next try.
        Assert.Equal(shown, list.ListData.Count);
        Assert.True(list.btnSearch.IsUsable);

        // Back from an alliance's page, the list stands under its own title again, not under the page's.
        var listTitle = list.window.head!.title;
        // Tapping the row itself opens the alliance's page, where tapping its btnJoin would apply.
        game.Tap(Row(game, alliance => alliance.id == reviewedId).Node);
        game.Until(() => game.Find<AllianceDialog>().Sight?.Alliance.Id == reviewedId);
        Assert.NotEqual(listTitle, list.window.head.title);
        game.Back();
        Assert.True(game.Shows<JoinAllianceView>());
        Assert.Equal(I18n.T("common.joinalliance"), list.window.head.title);

        // An open alliance's own page joins it: the list's window gives way to the player's new alliance.
        var open = Row(game, alliance => alliance.need_check == 0);
        var openId = open.allianceRecommentVO.id;
        game.Tap(open.Node);
        var page = game.Find<AllianceDialog>();
        game.Until(() => page.Sight?.Alliance.Id == openId);
        // An outsider gets the description alone; the pages for members must not be offered before
        // he joins.
        Assert.Equal([AlliancePage.Description], page.pages);
        Assert.True(page.btnJoin.IsUsable && !page.noticeLine.Node.ActiveSelf);
        // The description is headed where a member's notice would stand, clear of the header above it and of the page below.
        Assert.True(page.aboutBand.ActiveInHierarchy);
        var about = page.aboutBand.ScreenBounds();
        Assert.All([page.lblName.Node.Parent!.Parent!, page.pageList.Node], part => Assert.False(about.Overlaps(part.ScreenBounds())));
        Assert.Equal(I18n.T("common.join"), page.lblJoin.Text);
        game.Tap(page.btnJoin);

        Assert.False(game.Shows<JoinAllianceView>());
        Assert.Equal(openId, PlayerProxy.Instance.allianceID);
        Assert.True(game.Reads(I18n.T("toaster.joined.alliance")));
        var hub = game.Find<AllianceDialog>();
        // The dialog is found again after joining, and its sight turns into a member's only when
        // the server's answer arrives.
        game.Until(() => hub.Sight is { IsOwn: true, IsMemberView: true });
        Assert.False(hub.aboutBand.ActiveSelf);
        var joined = string.Format(I18n.T("alliance.dynamic1"), PlayerProxy.Instance.playerVO.name);
        game.Tap(hub.noticeLine.Node);
        Assert.True(hub.IsFeedOpen);
        // Single fails both when the joining is missing from the feed and when it is listed twice.
        Assert.Single(hub.dynamicView.Events, line => AllianceDynamicViewItem.Text(line) == joined);
        // Events equal in time and text count as duplicates, as might arise if the feed were
        // loaded twice and joined together.
        Assert.Equal(hub.dynamicView.Events.Count, hub.dynamicView.Events.DistinctBy(line => (line.time, line.msg)).Count());
        game.Picture("scene-alliance-feed");
        Assert.True(game.Reads(joined));
        // Opening the feed stores how many events there are as the number seen, which is what a
        // later count of new ones can be measured against.
        Assert.Equal(hub.dynamicView.Total, Prefs.GetInt(AllianceDialogMediator.SeenEventsKey));
    }

    [Fact]
    public void A_lords_profile_leads_to_his_alliance_which_a_player_without_one_may_join_from_there()
    {
        using var game = Game.Start(world =>
        {
            world.QuietLords().Player.Castle(5);
            world.Neighbour(0).Named("فارس الواحة");
        });
        // Whether this neighbour's alliance reviews its members depends on the world, so it is
        // read from the server and picks the caption expected below.
        var (allianceId, reviewed) = game.Server.Read(world =>
            (world.Neighbour(0).State.AllianceId, world.Neighbour(0).State.Alliance!.Charter.NeedsApproval));
        OpenPage(game, "settings.ui.search");
        var search = game.Find<SettingsSearchPlayerView>();
        game.Fill(search.InputLabel, "فارس الواحة");
        game.Tap(search.btnSearch.Node);
        game.Tap<SettingsSearchPlayerListItem>(row => row.Player.name == "فارس الواحة");
        var profile = game.Find<PlayerInfoView>();
        Assert.True(profile.btnAlliance.Node.ActiveInHierarchy);

        game.Tap(profile.btnAlliance);
        var hub = game.Find<AllianceDialog>();
        game.Until(() => hub.Sight?.Alliance.Id == allianceId);
        Assert.Equal([AlliancePage.Description], hub.pages);
        Assert.Equal((false, true), (hub.Sight!.IsMemberView, hub.btnJoin.IsUsable));
        Assert.Equal(I18n.T(reviewed ? "common.apply" : "common.join"), hub.lblJoin.Text);
        // Looking at another's alliance must not be reported as the first opening of one's own.
        Assert.Equal(0, game.Requests(Cmd.AllianceFirstOpened));
        game.Picture("scene-alliance-outside");
    }

    [Fact]
    public void Applying_from_a_reviewed_alliances_page_closes_its_window_and_opens_no_alliance()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        OpenJoinList(game);
        var reviewed = Row(game, alliance => alliance.need_check == 1).allianceRecommentVO.id;
        game.Tap(Row(game, alliance => alliance.id == reviewed).Node);
        var page = game.Find<AllianceDialog>();
        game.Until(() => page.Sight?.Alliance.Id == reviewed);
        Assert.Equal(I18n.T("common.apply"), page.lblJoin.Text);

        game.Tap(page.btnJoin);
        Assert.True(game.Reads(I18n.T("toaster.application.send.successfully")));
        // Both windows must be gone: the page the player applied from and the list it was opened
        // from.
        Assert.False(game.Shows<AllianceDialog>() || game.Shows<JoinAllianceView>());
        Assert.Equal(0, PlayerProxy.Instance.allianceID);
        // The dictionary is keyed by the alliance's id as text, hence the interpolation.
        Assert.True(AllianceProxy.Instance.AppliedDictionary.ContainsKey($"{reviewed}"));
    }

    /// <summary>A second tap while the first one's reply is on its way sends nothing, where it would only be refused as done already.</summary>
    [Theory]
    [InlineData("join", 0)]
    [InlineData("apply", 1)]
    [InlineData("withdraw", 1)]
    [InlineData("withdraw on the alliance's page", 1)]
    public void A_join_button_tapped_twice_sends_once(string tap, int reviews)
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        OpenJoinList(game);
        var id = Row(game, alliance => alliance.need_check == reviews).allianceRecommentVO.id;
        // The prefix covers both withdrawing cases, from the row and from the alliance's page.
        var cmd = tap.StartsWith("withdraw") ? Cmd.AllianceCancelApplication : Cmd.AllianceJoin;
        // Withdrawing needs an application to withdraw, so one is sent first. The wait then keeps
        // the tested taps from being taken for part of that first one.
        if (cmd == Cmd.AllianceCancelApplication)
        {
            game.Tap(Row(game, alliance => alliance.id == id).btnJoin);
            game.Wait(ToggleSettle.Seconds);
        }
        var button = Row(game, alliance => alliance.id == id).btnJoin;
        if (tap == "withdraw on the alliance's page")
        {
            game.Tap(Row(game, alliance => alliance.id == id).Node);
            var page = game.Find<AllianceDialog>();
            game.Until(() => page.Sight?.Alliance.Id == id);
            // The page's button takes the place of the row's, so the same double tap is tried on
            // both.
            button = page.btnJoin;
        }

        game.TapTwiceBeforeTheReply(button.Node, cmd);
        Assert.Equal((1, false), (game.Requests(cmd), game.Shows<ZyrAlert>()));
        // Expected as (applied, joined): "apply" gives (true, false), "join" gives (false, true),
        // and both withdrawals give (false, false). A second tap that got through could have
        // undone the first.
        Assert.Equal(
            (tap == "apply", reviews == 0),
            (AllianceProxy.Instance.AppliedDictionary.ContainsKey($"{id}"), PlayerProxy.Instance.allianceID == id));
    }

    [Fact]
    public void More_tapped_twice_before_the_next_page_comes_brings_it_once()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        var list = OpenJoinList(game);
        // Opening the list has already sent a search, so the count is compared with this baseline
        // and not with 1.
        var (shown, searches) = (list.ListData.Count, game.Requests(Cmd.AllianceSearch));
        game.TapTwiceBeforeTheReply(game.Find<ListViewItemMore>().Node, Cmd.AllianceSearch);

        Assert.Equal(searches + 1, game.Requests(Cmd.AllianceSearch));
        // Distinct ids show that the second page brought new alliances; the plain count after it
        // shows that no page was added twice.
        Assert.Equal(2 * shown, list.ListData.Cast<JoinAllianceRow>().DistinctBy(row => row.Alliance.id).Count());
        Assert.Equal(2 * shown, list.ListData.Count);
    }

    [Fact]
    public void More_tapped_twice_whose_page_comes_between_the_taps_opens_none_of_the_rows_that_arrive_under_the_finger()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        var list = OpenJoinList(game);
        var shown = list.ListData.Count;
        // The screen point is taken before the page arrives. The new rows push the entry for more
        // away, while the second click still lands on this point.
        var point = game.PointOf(game.Find<ListViewItemMore>().Node);
        game.Click(point);
        Loopback.WaitUntilQuiet(game.Server);
        // The short limit keeps the two clicks close together, as a hurried finger would make
        // them.
        game.Until(() => list.ListData.Count > shown, seconds: 0.2, what: "the next page comes before the second tap");
        // Proves that an alliance's row now lies under the finger; without it the test could pass
        // by clicking on nothing.
        Assert.NotNull(Pointer.Pick(point)?.GetInParents<JoinAllianceItem>());
        game.Click(point);
        game.Settle();

        Assert.False(game.Shows<AllianceDialog>());
        Assert.Equal(2 * shown, list.ListData.Count);
    }

    /// <summary>
    /// Scrolled to its end, the list holds every open alliance once and offers no more, also when one of those shown disbands or a
    /// new one is founded while a later page is asked for, which moves the rows of the pages after it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scrolled_to_the_end_the_list_holds_each_open_alliance_once_though_one_disbands_or_is_founded_meanwhile(bool disbands)
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        var list = OpenJoinList(game);
        // A second page is loaded before the change, so that the pages still to come are the ones
        // whose rows shift.
        game.Tap(game.Find<ListViewItemMore>().Node);
        var first = ((JoinAllianceRow)list.ListData[0]).Alliance.id;
        game.Arrange(world =>
        {
            var kingdom = world.Player.State.Kingdom;
            if (disbands)
            {
                var alliance = world.World.Alliance(first);
                // The copy made by ToList keeps the loop steady while Release changes the
                // membership. Ascending rank lets the highest leave last, and with no members left
                // the alliance is gone.
                alliance.Members.OrderBy(member => member.Rank).ToList().ForEach(member => alliance.Release(member));
            }
            else
            {
                // The founder must belong to no alliance and live in the player's kingdom, or the
                // new alliance would not concern this list.
                var founder = world.World.Players.First(lord => lord.IsNeighbour && lord.AllianceId == 0 && lord.Kingdom == kingdom);
                world.World.FoundAlliance(founder, "Latecomers", "LTC", "010203");
            }
        });

        // Goes on while the entry for more is there, that is, while the view holds more entries
        // than the rows loaded. The bound of 10 ends the loop if that entry never goes away.
        for (var page = 1; page < 10 && list.listView.DataCount > list.ListData.Count; page++)
            game.Tap(game.Find<ListViewItemMore>().Node);

        var listed = list.ListData.Cast<JoinAllianceRow>().Select(row => row.Alliance.id).ToList();
        // Distinct keeps the order of first appearance, so the two sequences are equal only if no
        // id occurs twice.
        Assert.Equal(listed.Distinct(), listed);
        var open = game.Server.Read(world => world.World.Alliances.Where(alliance => !alliance.IsFull).Select(alliance => alliance.Id).ToList());
        // Checked in this direction only: an alliance that disbanded after it was shown may still
        // be listed, but one with room must not be missing.
        Assert.Empty(open.Except(listed));
        // Equal counts mean that the extra entry offering more is gone.
        Assert.Equal(listed.Count, list.listView.DataCount);
    }
}
