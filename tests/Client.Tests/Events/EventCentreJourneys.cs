/*
 * Plays through the event centre as a player does, in a running game against a local world. Each
 * journey starts its own game with the world it needs, opens the centre from the main screen,
 * waits for the list and then opens cards through OpenCard. Replies arrive later than the tap, so
 * Until stands before reading a page, and what the page shows is compared with the data it holds.
 * Pictures are taken at stages along the way, which makes the scrolling before them part of the
 * journey.
 */
namespace Zyr.Client.Tests.Events;

/// <summary>The event centre: its banners and cards, an activity's page with its stages, rewards and log, and the pages it leads to.</summary>
public class EventCentreJourneys
{
    /// <summary>
    /// These are event ids, which several runs of the same event can share; a single run is told
    /// apart by its own id.
    /// </summary>
    private const int BuildRace = 101001, LordChallenge = 104001, AllianceEvent = 201001, KingdomContest = 301001, DragonGuide = 140001;

    /// <summary>So many donations of each lord put the alliance in its event's ranking.</summary>
    private const int Donations = 4;

    [Fact]
    public void The_event_button_lists_the_activities_and_leads_to_each_page_and_the_new_mark_goes_once_all_are_opened()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(6));
        game.Tap(game.Hud.rightLayout.lblEvent);
        var centre = game.Find<ActivityNavigation>();
        game.Until(() => centre.activity_list.Count > 0, what: "the activities are listed");
        Assert.Equal(centre.activity_list.OrderBy(activity => activity.event_id), centre.activity_list);
        var first = centre.currentIndex;
        game.Wait(5.5f);
        // The banner has moved on by one within 5.5 seconds; the remainder covers the step from
        // the last banner back to the first.
        Assert.Equal((first + 1) % centre.image_list.Count, centre.currentIndex);
        // The offer's picture stands as high as the bar's button, not as a strip the banner's shape would leave.
        var (offer, shown) = (centre.iapImage, centre.iapImage.Texture!.Size * centre.iapImage.Uv.Size);
        // The texture's size times its visible part gives the pixels really shown. Comparing the
        // two proportions allows a distortion of at most a fifth narrower or a quarter wider.
        Assert.InRange((float)offer.Width / offer.Height / (shown.X / shown.Y), 0.8f, 1.25f);
        Assert.True(offer.Height >= 0.8f * centre.btnBuy.Node.ScreenBounds().Height);
        game.Picture(ContentID.ACTIVITY_CONTENT);

        OpenCard(game, BuildRace);
        var page = game.Find<ActivityPaymentView>();
        // The count is taken once the page has been opened, so that opening it again later can be
        // shown to need no further request.
        var asked = game.Requests(Cmd.ActivityInfo);
        var tab = page.Activity_tab_event;
        game.Until(() => tab.vo is not null && tab.second_list.Node.Children.Count == tab.vo.demande.Count, what: "the ways to earn points");
        Assert.Equal(tab.vo!.info.requirement!.Count, tab.m_slider.m_body.Children.Count);
        Assert.Equal(I18n.T("event.tab.view.point.time.remaining"), tab.first_lblTimeName.Text);
        Assert.True(tab.first_lblTimeName.Node.ActiveInHierarchy);
        game.Picture(ContentID.ACTIVITY_PAYMENT_CONTENT);

        // The points earned against a cap read under a heading of their own column.
        var capped = tab.second_list.Node.Children.Select(row => row.Get<ActivityPointItem>()!).First(row => row.lblProgress.Node.ActiveSelf);
        var column = tab.progressTitle.PrintedScreenBounds();
        Assert.True(tab.progressTitle.Node.ActiveInHierarchy);
        Assert.InRange(capped.lblProgress.PrintedScreenBounds().Centre.X, column.Left, column.Right);
        // The move may overshoot the end of the page; restricting it afterwards brings the content
        // back within its bounds.
        tab.scrollView.MoveRelative(new Vector2(0, 600));
        tab.scrollView.RestrictWithinBounds();
        game.Picture("scene-activity-ways-to-earn");

        // The second mark belongs to the second stage, so its first reward is at [1][0], with the
        // item id as the second number.
        game.Tap(tab.m_slider.m_body.Children[1]);
        game.Until(() => game.Shows<ObtainItem>(), what: "the stage's rewards");
        Assert.Equal(RewardVO.OfItem(tab.vo.rewardGDSList[1][0][1], 1).itemName, game.Find<ObtainItem>().lblName.Text);
        game.Back();

        game.Tap(tab.fourth.Node.GetAllInChildren<Button>().Last());
        var ranks = game.Find<ActivityRewardDisplayView>();
        Assert.Equal(["1", "2~3", "4~10"], ranks.list.Select(row => row.notice));
        game.Picture(ContentID.ACTIVITY_PAYMENT_REWARD_CONTENT);
        game.Back();

        game.Tap(page.tabPage.tab.GetTabById(ActivityPaymentView.LogTab)!);
        game.Until(() => page.Activity_tab_log.logList.Count == 3, what: "the past runs of the activity");
        game.Back();
        OpenCard(game, BuildRace);
        // The page opened a second time came from data already held.
        Assert.Equal(asked, game.Requests(Cmd.ActivityInfo));
        game.Back();

        // A lord activity adds its strongest lords: their rewards, and the ranking of each ended series on a tab of its own.
        OpenCard(game, LordChallenge);
        page = game.Find<ActivityPaymentView>();
        // The id is awaited, not just any data, since the page might still hold the activity
        // opened before.
        game.Until(() => page.Activity_tab_event.vo?.info.event_id == LordChallenge, what: "the lord activity's page");
        Assert.True(page.Activity_tab_event.six.Node.ActiveSelf);
        page.Activity_tab_event.scrollView.MoveRelative(new Vector2(0, 2000));
        page.Activity_tab_event.scrollView.RestrictWithinBounds();
        game.Settle();
        game.Picture("scene-activity-lord");
        game.Tap(page.Activity_tab_event.six.Node.GetAllInChildren<Button>().Last());
        // The notice has to name the points needed to enter, written with the same thousands
        // separators as on the page.
        var entry = page.Activity_tab_event.vo!.event_group_access_point.FormatWithComma();
        game.Until(() => game.Find<ActivityRewardDisplayView>().lblNotice.Text.Contains(entry), what: "the strongest lords' rewards");
        game.Back();
        game.Tap(page.tabPage.tab.GetTabById(ActivityPaymentView.LordTab)!);
        game.Until(() => page.Activity_tab_lord.logList.Count == 3, what: "the ended series");
        game.Back();

        // The copy keeps the loop steady if the centre's list changes while cards are opened. The
        // build race is left out as it was opened above, and the run's id is passed because event
        // ids can repeat.
        foreach (var activity in centre.activity_list.ToList().Where(activity => activity.event_id != BuildRace))
        {
            OpenCard(game, activity.event_id, activity.id);
            // This world puts the player in no alliance, so an alliance event leads to the
            // invitation and not to its page.
            if (activity.event_type == ActivityTypes.Alliance)
                game.Until(() => game.Shows<AllianceTutorialView>(), what: "without an alliance, the invitation to one");
            else if (activity.event_id == DragonGuide)
                game.Picture(ContentID.ACTIVITY_PRE_DETAIL_CONTENT);
            else if (activity.isTopUp)
                game.Picture(ContentID.ACTIVITY_TOPUP_CONTENT);
            game.Back();
        }
        centre.menuListView.dragPanel.MoveRelative(new Vector2(0, 2000));
        centre.menuListView.dragPanel.RestrictWithinBounds();
        game.Settle();
        game.Picture("scene-activity-cards");
        // Having opened every card does not put the mark out while the centre is still up; it goes
        // once the windows are closed.
        Assert.True(ActivityProxy.AttrActive);
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();
        Assert.False(ActivityProxy.AttrActive);
    }

    [Fact]
    public void An_alliance_event_adds_up_what_the_members_have_done_and_lists_them_best_first()
    {
        using var game = Game.Start(world =>
        {
            world.QuietLords().Player.Castle(6).InAlliance(AlliancePosition.R3);
            // Only the neighbours donate, so the event's points come from members other than the
            // player. The members are copied first because the donations act on the same world.
            foreach (var lord in world.Player.State.Alliance!.Members.Where(member => member.IsNeighbour).ToList())
            {
                for (var donation = 0; donation < Donations; donation++) world.Stir(lord, Zyr.LocalServer.Motive.Research);
            }
        });
        game.Tap(game.Hud.rightLayout.lblEvent);
        var centre = game.Find<ActivityNavigation>();
        game.Until(() => centre.activity_list.Count > 0, what: "the activities are listed");
        // Both limits are needed: an event that has ended or has not yet begun may be listed under
        // the same event id.
        var running = centre.activity_list.Single(activity => activity.event_id == AllianceEvent && activity.end_left_time > 0 && activity.start_left_time < 1);
        Assert.True(running.event_point >= 500, $"the lords' donations count for the alliance: {running.event_point}");

        OpenCard(game, AllianceEvent, running.id);
        var tab = game.Find<ActivityPaymentView>().Activity_tab_event;
        game.Until(() => tab.vo is not null, what: "the alliance event's page");
        Assert.True(tab.fifth.Node.ActiveSelf);
        // Slots without a member keep their body hidden, so only the active ones are compared with
        // the first three.
        Assert.Equal(
            tab.vo!.alliance_points.Take(3).Select(member => member.player_name),
            tab.participateList.Where(slot => slot.body.ActiveSelf).Select(slot => slot.lblName.Text));
        // The total on the card and the members' points on the page come to the same sum.
        Assert.Equal(running.event_point, tab.vo.alliance_points.Sum(member => member.point));
        game.Picture("scene-activity-alliance-event");
        tab.scrollView.MoveRelative(new Vector2(0, 2000));
        tab.scrollView.RestrictWithinBounds();
        game.Settle();
        game.Picture("scene-activity-page-rewards");

        game.Tap(tab.fifth.Node.GetAllInChildren<Button>().Last());
        var members = game.Find<ActivityAllianceView>();
        game.Until(() => game.Shows<ActivityAllianceItem>(), what: "the members' points");
        var points = members.point_list.ConvertAll(member => member.point);
        Assert.Equal(points.OrderDescending(), points);
        game.Picture(ContentID.ACTIVITY_PAYMENT_ALLIANCE_CONTENT);

        // Once the run has ended, its log ranks the alliance among the kingdom's, and its place's prize can be looked at.
        MainGame.Instance.frame.CloseAllWindow();
        // The wait goes a minute beyond the end, and the run is then found again by its id, now
        // with no time left.
        game.Wait(TimeSpan.FromSeconds(running.end_left_time + 60));
        game.Tap(game.Hud.rightLayout.lblEvent);
        // Closing all windows ended the earlier centre's use, so it is looked up afresh.
        centre = game.Find<ActivityNavigation>();
        game.Until(() => centre.activity_list.Exists(activity => activity.id == running.id && activity.end_left_time < 1), what: "the ended run");
        OpenCard(game, AllianceEvent, running.id);
        var page = game.Find<ActivityPaymentView>();
        game.Tap(page.tabPage.tab.GetTabById(ActivityPaymentView.LogTab)!);
        var log = page.Activity_tab_log;
        game.Until(() => log.logList.Count > 0 && log.logList[0].list.Count > 0, what: "the ranking of the ended run");
        // Headings carry a titleName while ranked rows leave it blank, so both conditions are
        // needed to pick the alliance's own place.
        var own = log.logList[0].list.Find(row => row.titleName == "" && row.p_id == PlayerProxy.Instance.allianceID);
        Assert.NotNull(own);
        Assert.Equal(I18n.T("common.top.alliance"), log.logList[0].list[0].titleName);
        game.Picture("scene-activity-log");
        // The line is matched by the very row object it displays, so the button pressed is that of
        // the player's alliance.
        game.Tap(game.Find<ActivityLogSubItem>(line => line.vo == own).btnCheck);
        Assert.Equal("", game.Find<ActivityRewardDisplayView>().lblNotice.Text);
    }

    [Fact]
    public void The_top_up_button_shows_the_thresholds_reached_and_leads_to_the_offers_for_the_next()
    {
        // 1500 gold reaches the first two thresholds and not the third, which the claimed marks
        // below rely on.
        using var game = Game.Start(world => world.QuietLords().Player.Castle(6).GoldBought(1500));
        game.Tap(game.Hud.rightLayout.lblTopUp);
        var rebate = game.Find<ActivityTopUpView>();
        game.Until(() => game.Shows<ActivityTopUpItem>(), what: "the thresholds of the rebate");
        // The rows are sorted by their index, so the comparison does not depend on the order in
        // which the search returns them.
        var rows = game.All<ActivityTopUpItem>().OrderBy(row => row.ItemIndex).ToList();
        Assert.Equal([true, true, false], rows.Take(3).Select(row => row.cliamed.ActiveSelf));
        Assert.Equal("1,500", rebate.lblPurchasedValue.Text);
        game.Picture("scene-activity-topup-thresholds");

        // The third row is the first threshold not reached, and its button must replace the rebate
        // with the offers.
        game.Tap(rows[2].btn);
        game.Until(() => game.Shows<IAPView>(), what: "the offers");
        Assert.False(game.Shows<ActivityTopUpView>());

        // The contest between kingdoms ranks them by their lords' points, and a kingdom's button goes to the middle of its map.
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();
        game.Tap(game.Hud.rightLayout.lblEvent);
        var centre = game.Find<ActivityNavigation>();
        game.Until(() => centre.activity_list.Count > 0, what: "the activities are listed");
        OpenCard(game, KingdomContest);
        var tab = game.Find<ActivityPaymentView>().Activity_tab_event;
        game.Until(() => tab.vo?.info.event_id == KingdomContest, what: "the contest's page");
        Assert.True(tab.crossbody.Node.ActiveSelf);
        Assert.Equal(tab.vo!.kvklist.Count, tab.gridKvk.Node.Children.Count);
        game.Picture("scene-activity-kingdoms");
        // The player's own row is picked by kingdom id, as its place in the list is not fixed.
        var own = game.Find<ActivityKVKItem>(row => row._vo!.id == ZyrGameVO.kid);
        // No kingdom has scored yet: every one stands level with the highest, and every bar runs full.
        Assert.All(tab.vo.kvklist, kingdom => Assert.Equal(0, kingdom.event_point));
        Assert.All(game.All<ActivityKVKItem>(), row => Assert.Equal(ActivityKVKItem.FullBar, row.crossleft_progress.Width, 1f));

        // Each place has its bar and the tint of its light, and a line parts every row from the next.
        var kingdoms = tab.gridKvk.Node.Children.Select(row => row.Get<ActivityKVKItem>()!).ToList();
        Assert.InRange(kingdoms.Count, 2, 4);
        // The expected looks are listed by place and cut to the number of kingdoms, so the check
        // holds for two, three or four.
        Assert.Equal(
            new[] { ("bar_green", (230, 253, 230)), ("bar_red", (253, 250, 188)), ("bar_blue", (188, 250, 253)), ("bar_purple", (231, 188, 253)) }
                .Take(kingdoms.Count),
            kingdoms.Select(row => (row.crossleft_progress.SpriteName ?? "", Bytes(row.effect.Color))));
        // The last row has no line below it: three kingdoms give true, true, false.
        Assert.Equal(kingdoms.Select((_, index) => index < kingdoms.Count - 1), kingdoms.Select(row => row.progress.Node.ActiveSelf));

        // A light runs along each bar, as long as the bar, round and round.
        Assert.Equal(own.crossleft_progress.Width, own.effect.Width);
        var runs = new List<float>();
        // Twelve samples over three seconds follow the light. More than six different offsets show
        // that it moves, and the range from -1 to 0 that it stays within one turn.
        for (var step = 0; step < 12; step++)
        {
            game.Wait(TimeSpan.FromSeconds(0.25));
            runs.Add(own.effect.Uv.X);
        }
        Assert.True(runs.Distinct().Count() > 6 && runs.All(x => x is <= 0 and >= -1), string.Join(" ", runs));
        // A rise between neighbouring samples rules out a light that only slides down once and
        // stops.
        Assert.Contains(runs.Zip(runs.Skip(1)), pair => pair.Second > pair.First);
        game.Tap(own.btngoto);
        game.Until(() => !game.Shows<ActivityPaymentView>() && MainGame.state == SceneState.MAP, what: "the map of the kingdom");
        game.AwaitMap();
    }

    /// <summary>
    /// Opens the card of an event, or of one run when its id is given; without it the first match
    /// is taken. The centre must be open and the activity listed, as a missing one gives index -1
    /// and the lookup fails. The list is scrolled to the card and settled before the tap, which
    /// goes by the run's id because event ids can repeat.
    /// </summary>
    private static void OpenCard(Game game, int eventId, long? key = null)
    {
        var centre = game.Find<ActivityNavigation>();
        var index = centre.activity_list.FindIndex(activity => activity.event_id == eventId && (key is null || activity.id == key));
        centre.menuListView.Focus(index, 0, instant: true);
        game.Settle();
        game.Tap<ActivityMenuItem>(card => card.vo!.id == centre.activity_list[index].id);
    }

    /// <summary>
    /// Colour parts from 0 to 1 become whole numbers from 0 to 255. Rounding matters: a part stored
    /// slightly under 230/255 would be cut to 229 by the cast alone.
    /// </summary>
    private static (int, int, int) Bytes(Color colour) =>
        ((int)MathF.Round(colour.R * 255), (int)MathF.Round(colour.G * 255), (int)MathF.Round(colour.B * 255));
}
