/*
 * Exercises the models and small views behind the events: activity lists and clocks, reward rows,
 * past runs, links, chests, gains and rankings. Cases seed a proxy singleton or build a view
 * directly with a reply of the server's shape, then read the resulting properties, with no game
 * running. The stage made for each case supplies the clock, the notifications heard, the log and
 * the opened addresses, and is disposed at the end. Seeding comes before reading, and listening
 * before seeding.
 */
namespace Zyr.Client.Tests.Events;

public sealed class ActivityTests : IDisposable
{
    private readonly ModelStage stage = new();

    private static ActivityProxy Activities => ActivityProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_main_activity_is_the_first_still_running_and_the_mark_goes_out_once_all_are_seen()
    {
        // An end time equal to the server's time, with 0 seconds left, makes an activity that is
        // already over.
        ZyrServer.ActivityServerVO Listed(int id, int secondsLeft) =>
            new() { event_id = id, end_time = Settings.ServerTime + secondsLeft, ext = new() { key_id = id } };

        // 135000 comes last in the reply and is still expected as the main activity, so the order
        // of the reply does not decide it. The top-up activity is found although its time is up.
        var list = Activities.SeedActivity([Listed(140001, 60), Listed(ACTIVITY_STAGE.TOP_UP_ID, 0), Listed(135000, 60)])!;
        Assert.Equal((135000, ACTIVITY_STAGE.TOP_UP_ID), (Activities.mainActivity!.event_id, Activities.topupActivity!.event_id));

        // Each pass checks the mark before it records one more activity as seen, so the mark must
        // hold while even a single one is unseen. Only the update after the loop finds all of them
        // recorded under their ids.
        foreach (var activity in list)
        {
            Activities.UpdateActivityState(list);
            Assert.True(ActivityProxy.AttrActive);
            Prefs.SetInt($"{activity.id}", 1);
        }

        Activities.UpdateActivityState(list);
        Assert.False(ActivityProxy.AttrActive);
    }

    /// <summary>
    /// A row's clock says in which phase its activity is, read again as soon as the row is shown after hiding, and an activity past
    /// the end of its showing still says that it has ended.
    /// </summary>
    [Fact]
    public void A_rows_clock_reads_the_phase_at_once_when_shown_again_and_an_ended_run_says_so()
    {
        var now = Settings.ServerTime;
        var row = ActivityMenuItem.Prototype(special: true);
        stage.Stage.Add(row.Node);
        // The three times cut the clock into phases: waiting until 5, running until 10, ended but
        // still shown until 12, and past its showing after that. The moments 7, 11 and 60 below
        // each fall into a different one.
        row.SetData(new ActivityVO { event_id = 101001, id = 1, start_time = now + 5, end_time = now + 10, show_end_time = now + 12 });
        Assert.Contains(I18n.T("event.start.time"), row.lblTime.Text);

        // Time moves while the row is hidden and the label is read straight after showing, with no
        // frame in between. A row that waited for its next tick would still give the old phase.
        string ShownAt(int moment)
        {
            row.Node.SetActive(false);
            Settings.ServerTime = now + moment;
            row.Node.SetActive(true);
            return row.lblTime.Text;
        }

        Assert.Contains(I18n.T("event.active.time"), ShownAt(7));
        Assert.Contains(I18n.T("common.expired"), ShownAt(11));
        Assert.Contains(I18n.T("common.expired"), ShownAt(60));

        // The clock still stands at 60 here, so this new row gets its data when the showing is
        // already over, without having passed through an earlier phase.
        var ended = ActivityMenuItem.Prototype(special: true);
        stage.Stage.Add(ended.Node);
        ended.SetData(new ActivityVO { event_id = 101001, id = 2, start_time = now, end_time = now + 10, show_end_time = now + 12 });
        Assert.Contains(I18n.T("common.expired"), ended.lblTime.Text);
    }

    /// <summary>A reward or range cell spoiled in the reply holds nothing, and a leader-board list without a whole range has no row.</summary>
    [Fact]
    public void Spoiled_reward_cells_of_the_details_hold_nothing_and_leave_the_readable_ones()
    {
        var details = new ZyrView.Activity_PaymentDataVO(new ZyrServer.Activity_PaymentDataServerVO
        {
            reward_content = ["{{1,20001,2}}", "-9223372036854775808", "{{1,2", "xxxx"],
            order_reward_content = ["{{1,20001,5}}", "{{1,20002,1}}", "{{1,20003,1}}"],
            order_reward_range = ["{1,1}", "true", "{4,10}"],
        });

        // A spoiled cell becomes an empty list in its own place rather than being dropped, so
        // later cells keep their index.
        Assert.Equal([[[1, 20001, 2]], [], [], []], details.rewardGDSList);
        // The second range is unreadable, so its row goes together with its reward, and the third
        // reward keeps its own range of 4 to 10.
        Assert.Equal(["1", "4~10"], details.order_view_rewards.Select(row => row.notice));
    }

    [Fact]
    public void A_past_run_lists_its_kingdoms_and_then_its_ten_best()
    {
        // The listener has to be in place before the log is seeded, as the seeding sends the
        // notification that is read below.
        var heard = stage.Hear(ActivityNotification.GET_PAYMENT_ACTIVITY_LORD_LOG);
        var board = Enumerable.Range(1, 15)
            .Select(rank => new ZyrServer.Activity_PaymentPlayerServerVO { name = $"p{rank}", tag = "AB", world = 2 });

        Activities.SeedActivityPaymentLog([new() { world_rank = [2, 1], leaderboard = [.. board] }, new()], ActivityTypes.Alliance, true);

        var runs = ((ActivityNotification)heard.Single()).log!.list;
        var kingdom = I18n.T("common.kingdom");
        Assert.Equal(
            [I18n.T("common.top.kingdom"), $"{kingdom} 2 #2", $"{kingdom} 1 #1", I18n.T("common.top.alliance"), Utils.AddBracketsInText("AB", "p1") + " #2"],
            runs[0].list.Take(5).Select(row => row.titleName + row.title_name));
        // Fourteen rows are two headings, two kingdoms and the best ten of the fifteen players.
        // The empty run gets no headings either.
        Assert.Equal([14, 0], runs.Select(run => run.list.Count));
    }

    /// <summary>The first three places wear a medal; the others, which have no medal, show their number and ask for no picture.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(12, false)]
    public void A_past_runs_line_wears_a_medal_for_the_first_three_places_and_a_number_after(int place, bool medal)
    {
        var line = ActivityLogSubItem.Create(600);
        line.SetData(new Activity_PaymentLogSubVO { order = place, name = "p" });
        Assert.Equal((medal, !medal, $"{place}"), (line.rank.Node.ActiveSelf, line.lblRank.Node.ActiveSelf, line.lblRank.Text));
        // A picture that cannot be found is logged as missing, so a clean log shows that places 4
        // and 12 did not look for a medal.
        Assert.DoesNotContain(stage.Logged, entry => entry.Level == LogLevel.Missing);
    }

    [Fact]
    public void Reward_rows_pair_each_list_with_its_ranks()
    {
        var details = Activities.SeedPaymentData(new()
        {
            order_reward_content = ["{{1,40001,5}}", "{{1,40002,1}}"],
            order_reward_range = ["{1,1}", "{4,10}"],
        });

        // Content and range are joined by index, and the item id is the second number of a reward.
        Assert.Equal([("1", 40001), ("4~10", 40002)], details.order_view_rewards.Select(row => (row.notice, row.rewards[0][1])));
        // The rows are worked out when read, so the flag changes them at once. This reply carries
        // no lord rewards, which leaves none to show.
        details.isShowLordReward = true;
        Assert.Empty(details.order_view_rewards);
    }

    [Theory]
    [InlineData("https://example.org/events", true)]
    [InlineData(" http://example.org/a?b=c ", true)]
    [InlineData("httpfoo://example.org", false)]
    [InlineData("http-tool --flag", false)]
    [InlineData("http", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/home/player/.config", false)]
    public void A_link_in_an_activitys_description_opens_only_as_a_web_address(string link, bool opens)
    {
        Assert.Equal(opens, ActivityPreDetailViewMediator.OpenLink(link));
        Assert.Equal(opens ? [new Uri(link.Trim())] : [], stage.Host.OpenedUrls);
    }

    [Theory]
    [InlineData(new[] { 100, 200, 300, 400 }, 150, 0.225f)]
    [InlineData(new[] { 100, 200, 300, 400, 500 }, 50, 0.05f)]
    [InlineData(new[] { 100, 200, 300 }, 300, 0.7f)]
    [InlineData(new[] { 100, 200 }, 900, 1f)]
    public void The_stage_bar_fills_between_the_marks_of_the_thresholds(int[] thresholds, int points, float share)
    {
        // Points are shared out between neighbouring marks: 150 is halfway from 100 to 200 and
        // gives 0.225 with four thresholds, while 50 is half of the first of five and gives 0.05.
        // Exactly on the last of three the bar stands at 0.7, and only beyond the last, as with
        // 900 over 200, is it full.
        Assert.Equal(share, Utils.calculateStage([.. thresholds.Select(value => (long)value)], points), 0.0001f);
        var bar = StageProgressUI.Create(400);
        bar.InitProgress(thresholds, points);
        var marks = ACTIVITY_STAGE.GetSegments(thresholds.Length);
        // The same shares that steer the filling place the marks on the 400 wide bar, so both must
        // come from GetSegments. Only as many segments are taken as there are thresholds.
        var places = marks.Take(thresholds.Length).Select(mark => MathF.Round(mark * 400, MidpointRounding.ToEven));
        Assert.Equal(places, bar.m_body.Children.Select(mark => mark.X));
        // Setting the bar up again must replace the old marks, leaving two and not adding to them,
        // and with no points the filling is hidden altogether.
        bar.InitProgress([100, 200], 0);
        Assert.Equal((2, false), (bar.m_body.Children.Count, bar.mFG.Node.ActiveSelf));
    }

    [Fact]
    public void The_event_centre_shows_its_empty_notice_and_a_dot_for_each_banner_but_a_single_one()
    {
        var centre = Templates.Get(ContentID.ACTIVITY_CONTENT).Build().Get<ActivityNavigation>()!;
        centre.UpdateData([]);
        Assert.True(centre.empty.ActiveSelf);
        Assert.Empty(centre.image_list);

        // One activity takes the notice away even though it brings no banner: the notice depends
        // on the activities, not on the pictures.
        centre.UpdateData([new ActivityVO { event_id = 101001, id = 1 }]);
        Assert.False(centre.empty.ActiveSelf);
        Assert.Empty(centre.image_list);

        // The banners are set directly to test the dots alone. Hidden dots are returned as none,
        // and the calls share one centre, so dots left over from a larger count would show up in
        // the next result.
        int[] Dots(int banners)
        {
            centre.image_list = [.. Enumerable.Range(0, banners).Select(index => new ActivityVO { asset_name = $"banner{index}" })];
            centre.InitPoint();
            return centre.pagePointsParent.ActiveSelf ? [.. centre.pagePointsParent.Children.Select(dot => (int)dot.X)] : [];
        }

        // Dots stand 28 apart and centred on zero: four span 84, from -42 to 42.
        Assert.Equal([-42, -14, 14, 42], Dots(4));
        Assert.Equal([-14, 14], Dots(2));
        Assert.Empty(Dots(1));
    }

    /// <summary>At the table's count, five; a count that a revised table gives as no whole number asks for no rating, where it threw.</summary>
    [Theory]
    [InlineData("5", 5)]
    [InlineData("0.5", 0)]
    [InlineData("1e15", 0)]
    [InlineData("NaN", 0)]
    public void The_rating_prompt_comes_with_the_bronze_chest_of_the_configured_count(string counter, int chest)
    {
        GDSManager.Instance.gameconfigGDS[GameConfigGDS.RATING_POPUP_COUNTER] = counter;
        // Each call stands for one more chest opened, and the flag is read right after it. The
        // sequence is lazy, so it must be enumerated only once, by the ToList below; a second pass
        // would count six more openings. With "5" it gives four times false, then true twice.
        var prompted = Enumerable.Range(1, 6).Select(_ =>
        {
            Activities.showHelpshiftRate();
            return Activities.isOpenHelpshiftRate;
        });

        Assert.Equal(Enumerable.Range(1, 6).Select(opened => chest > 0 && opened >= chest), prompted.ToList());
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(9, 1, 1, false)]
    [InlineData(10, 0, 10, true)]
    [InlineData(23, 0, 7, false)]
    public void The_gold_chest_counts_to_its_guarantee_and_locks_at_its_limit(int openings, int wait, int toGuarantee, bool openable)
    {
        var (chests, now) = (ActivityLoginProxy.Instance, Settings.ServerTime);

        // The first two chests have a minute to go, so whether any chest can be opened depends on
        // the gold one alone. Its guarantee comes every ten openings: 23 leaves 10 - 3 = 7. One
        // second of waiting locks it in the second case, and 23 openings against a limit of 20 in
        // the last.
        chests.SeedChests(
        [
            new() { chest_type = 1, end_time = now + 60 },
            new() { chest_type = 2, end_time = now + 60 },
            new() { chest_type = 3, end_time = now + wait, continu_count = openings, max_count = 20 },
        ]);

        Assert.Equal((toGuarantee, openable), (chests.GetLoginBoxByType(3)!.LeftMoreTimes, chests.HaveCanOpenChest));
    }

    [Fact]
    public void Gains_are_the_totals_of_a_reply_less_what_is_held()
    {
        ItemProxy.Instance.SeedPlayerItems(new() { ["40001"] = 5, ["40002"] = 5 });
        var reply = new ZyrServer.ApiReceiveRewardsVO { inventory = new() { ["40001"] = 7, ["40002"] = 4, ["40003"] = 3 } };

        // Gains are new total less held: 7 - 5 = 2, 4 - 5 = -1, and 3 - 0 = 3 for an item not held
        // before.
        Assert.Equal([2, -1, 3], GameRewardsProxy.Instance.GetChangeRewards(reply).Values);
        // Seeding makes the totals of the reply the held amounts, so gains have to be asked for
        // before it; afterwards the same reply gives zeros.
        GameRewardsProxy.Instance.SeedRewards(reply);
        Assert.Equal([0, 0, 0], GameRewardsProxy.Instance.GetChangeRewards(reply).Values);
    }

    [Fact]
    public void A_late_ranking_is_kept_without_filling_another_tab_and_all_are_fetched_again_on_the_hour()
    {
        const int power = (int)RankConstants.PLAYER_POWER, kills = (int)RankConstants.PLAYER_KILLCOUNT;
        List<int> fetched = [], shown = [];
        // The two callbacks record what is requested and what is displayed. Each reply carries its
        // own type as my_rank, so the shown list tells which ranking reached the screen.
        var board = new RankSelection((type, _) => fetched.Add(type), ranking => shown.Add(ranking.myRank));
        void Reply(int type)
        {
            RankProxy.Instance.SeedRankList(new() { type = type, my_rank = type });
            board.OnListUpdated(type);
        }

        board.Choose(power, null);
        board.Choose(kills, null);
        // The replies come in the reverse order of the choices. Only kills is the chosen tab, so
        // power's late reply is stored and not shown.
        Reply(kills);
        Reply(power);
        Assert.Equal([kills], shown);

        // Power now appears from what was stored, and a countdown within the same hour asks for
        // nothing.
        board.Choose(power, null);
        board.HandleCountDown();
        Assert.Equal([kills, power], shown);
        Assert.Equal([power, kills], fetched);

        // Once the hour has turned, the countdown fetches the open tab, power, again, and kills is
        // fetched again when it is next chosen.
        stage.Wait(TimeSpan.FromHours(1));
        board.HandleCountDown();
        board.Choose(kills, null);
        Assert.Equal([power, kills, power, kills], fetched);
    }
}
