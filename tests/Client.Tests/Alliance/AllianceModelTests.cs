/*
 * Checks the client's alliance data without opening windows: badges, names, seeds from the server,
 * the rally list, tips, research, donations, help texts, gifts and the limits on purchases. Most
 * tests feed response objects to a proxy or a value object and compare several results at once as
 * a tuple. The proxies are reached through static instances, so the state they hold is shared, and
 * MapStage is set up before each test and disposed after it. Within a test the order of the seeds
 * matters, since many cases turn on what a second seed keeps or replaces.
 */
using static Zyr.Client.Tests.MapStage;
using static Zyr.Contracts.AllianceTipConstants;

namespace Zyr.Client.Tests.Alliance;

public sealed class AllianceModelTests : IDisposable
{
    private const int Granaries = 7101, Ramparts = 7206, OpenGates = 7301;

    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so every case runs on a stage
    /// of its own.
    /// </summary>
    private readonly MapStage stage = new();

    private static AllianceProxy Proxy => AllianceProxy.Instance;
    private static AllianceResearchProxy Research => AllianceResearchProxy.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Five digits or a letter among six make the whole badge fall back to zeros, not just the
    /// faulty part. Encoding pads each part to two digits, so 3, 12 and 7 give 031207 again.
    /// </summary>
    [Theory]
    [InlineData("031207", "031207", "(3,12,7)")]
    [InlineData("31207", "000000", "(0,0,0)")]
    [InlineData("03x207", "000000", "(0,0,0)")]
    public void A_badge_is_read_only_from_six_digits(string text, string encoded, string parts) =>
        Assert.Equal((encoded, parts), (new AllianceBadgeVO(text).Encode(), new AllianceBadgeVO(text).ToString()));

    /// <summary>A writer on the wall, a blocked alliance and a watchtower's attacker bear the tag directly before the name.</summary>
    [Theory]
    [InlineData("OWL", "ليلى", "(OWL)ليلى")]
    [InlineData("", "ليلى", "ليلى")]
    [InlineData(null, "ليلى", "ليلى")]
    public void A_tag_stands_directly_before_the_name_on_the_wall_the_block_list_and_the_watchtower(string? tag, string name, string shown)
    {
        var writer = new AllianceComment(MyAlliance, tag is null ? 0 : 9, "010203", "سلام", 5, tag, name, 0, false, 1);
        // The block list's tag is given as empty where the case has null, so the null case tests
        // the wall and the watchtower only.
        var blocked = new ZyrServer.ApiBlackList_alliance { alliance_tag = tag ?? "", alliance_name = name };
        var attacker = new WatchTowerVO(new ZyrServer.ServerResponseWatcherTowerObjVO { attacker_name = name, attacker_alliance_tag = tag });

        Assert.Equal([shown, shown, shown], [writer.GetName(), AllianceBlockItem.AllianceName(blocked), attacker.lorder_name]);
    }

    [Fact]
    public void A_later_seed_keeps_the_titles_and_the_counts_it_does_not_bring_and_raises_a_new_leader()
    {
        Proxy.SeedAllianceVO(new() { id = MyAlliance, need_check = 1 }, [new() { tid = 1, pid = 9 }], 3, 4);
        // The object is held across the second seed, which must update it in place for the checks
        // below to see the change.
        var held = Proxy.alliance;

        // Null titles and a count of -1 mean "not brought", so the title and the 3 applications
        // stay. A count of 0 is a real value and replaces the 4 comments. The leader's id being
        // the player's own raises him to position 5.
        Proxy.SeedAllianceVO(new() { id = MyAlliance, need_check = 2, leader_id = Me }, null, -1, 0);

        Assert.Equal((3, 0, false, 5), (held.apply_count, held.comment_count, held.recruitment, PlayerProxy.Instance.alliancePos));
        Assert.Contains(held.titles, title => title.pid == 9);
    }

    [Fact]
    public void The_rally_list_files_reinforcements_under_every_matching_defence_and_puts_buildings_first()
    {
        var wars = new ZyrServer.HallofwarRallyListResponseVO
        {
            rally_defend = [new() { d_city_id = 1, d_obj_id = 10 }, new() { d_city_id = 2, d_obj_id = 20 }, new() { d_obj_id = 30 }],
            reinforce = [new() { city_id = 1, obj_id = 20 }],
            war_buildings =
            [
                new() { building_id = 40, alliance_id = MyAlliance },
                new() { building_id = 50, alliance_id = 9, join_members = [new() { player_id = Me }] },
            ],
        };

        // The assignment does the sorting: it rearranges the very response object that was passed
        // in, which is why wars is examined afterwards.
        Proxy.RallyListResponse = wars;

        // The one reinforcement names city 1 and object 20, so it is filed under row 10 by city
        // and under row 20 by object. Row 30 matches neither and gets an empty list, while
        // building 40, put first, has none at all.
        Assert.Equal([(40, null), (10, 1), (20, 1), (30, 0)], wars.rally_defend.Select(row => (row.d_obj_id, row.reinforce?.Count)));
        // Building 50 belongs to another alliance, so it becomes an attack, led by the player who
        // joined it.
        Assert.Equal([(50L, Me, 1)], wars.rally_attack!.Select(row => (row.d_obj_id, row.a_player_id, row.rally_members!.Count)));
        Assert.True(Proxy.isWarHappen());
        // The war data is still loaded, but without an alliance it no longer counts as a war for
        // this player.
        PlayerProxy.Instance.playerVO.allianceID = -1;
        Assert.False(Proxy.isWarHappen());
    }

    [Fact]
    public void Only_comments_written_since_the_wall_was_read_count_as_tips()
    {
        var tips = AllianceTipProxy.Instance;
        tips.SeedAllianceTip(new() { ["5"] = 12, ["6"] = 9 });
        // Marks the present count as read, so that only what comes after it is a tip.
        tips.UpdateReadCommmentCount();
        Assert.False(tips.HaveTips);

        tips.UpdateAllianceTip(COMMENTS);
        Assert.Equal((true, 1, 0), (tips.HaveTips, tips.GetTipCountByType(MyAlliance, COMMENTS), tips.GetTipCountByType(9, COMMENTS)));

        // A count below the one already read must give 0 and not a negative number of tips.
        tips.SeedAllianceTip(new() { ["5"] = 5 });
        Assert.Equal(0, tips.GetTipCountByType(MyAlliance, COMMENTS));
    }

    [Fact]
    public void Leaving_takes_away_the_effects_and_the_recommendation_of_the_alliances_research()
    {
        Research.SeedAllianceResearchs([new() { type = OpenGates, level = 2, is_recommend = 1 }, new() { type = Granaries, level = 1 }]);
        // Level 2 of OpenGates raises the limit on members from 50 to 60, and the levels 2 and 1
        // add up to 3.
        Assert.Equal((60, 3, OpenGates), (Proxy.getMaxMemberCount(0), Research.getTotalLevels(), Research.getRecommendID()));

        // An empty seed stands for having no alliance: the effects must be taken back, not just
        // the list emptied.
        Research.SeedAllianceResearchs([]);

        Assert.Equal((50, 0, 0), (Proxy.getMaxMemberCount(0), Research.getTotalLevels(), Research.getRecommendID()));
    }

    [Fact]
    public void A_recommendation_moves_between_trees_and_only_a_new_level_changes_the_citys_defence()
    {
        // Listening starts before the first seed, so the one notice heard is for Ramparts reaching
        // level 1. The second seed brings the same level with a recommendation and must add none.
        var heard = stage.Hear(DefaultNotication.UPDATE_CITY_DEFENSE);
        Research.SeedAllianceResearchs([new() { type = Granaries, is_recommend = 1 }, new() { type = Ramparts, level = 1 }]);

        Research.SeedAllianceResearch(new() { type = Ramparts, level = 1, is_recommend = 1 });

        Assert.Equal((false, Ramparts, 1), (Research.isRecommend(Granaries, 1), Research.getRecommendID(), heard.Count));
    }

    /// <summary>
    /// 1800 seconds are two full quarters, so 3 becomes 5, while 899 fall one second short and add
    /// nothing. An hour would bring 14 to 18, but the count stops at 15.
    /// </summary>
    [Theory]
    [InlineData(3, 1800, 5)]
    [InlineData(3, 899, 3)]
    [InlineData(14, 3600, 15)]
    public void Donations_come_back_one_every_quarter_of_an_hour(int count, int secondsAgo, int expected)
    {
        Research.SeedContribute(new() { r_count = count, r_time = Now - secondsAgo, g_count = 9 });

        Assert.Equal((expected, -1), (Research.getResDonateCount(), Research.getGoldDonateCount()));
    }

    /// <summary>
    /// A text that needs a level stays empty when the content lacks it, rather than showing a gap.
    /// Type 80 needs no content, and type 30 has no text here.
    /// </summary>
    [Theory]
    [InlineData(10, "{'b_type':15,'to_level':7}", "ساعدوني في ترقية المستشفى إلى المستوى 7.")]
    [InlineData(10, "{'b_type':15}", "")]
    [InlineData(80, "{}", "ساعدوني في إنجاز مهمة التحالف.")]
    [InlineData(30, "{}", "")]
    public void A_request_for_help_says_what_the_job_is(int type, string content, string expected) => Assert.Equal(
        expected, new AllianceHelpVO(new() { jw_type = type, jw_content = JsonUtil.ToObject<Dictionary<string, object>>(content) }).desc);

    /// <summary>
    /// Each gift's end lies one second in the past, yet only the closed one, status 1, counts as
    /// expired. The row [1] is too short and is skipped, while a row such as [6,3,1] adds just its
    /// line break.
    /// </summary>
    [Theory]
    [InlineData(1, "null", true, "")]
    [InlineData(2, "[[2,1,500],[1],[9,3,1]]", false, "+500 الطعام\n\n")]
    [InlineData(2, "[[2,4,20000]]", false, "+20000 الحديد\n")]
    [InlineData(2, "[[1,30001,5],[2,1,500],[6,3,1]]", false, "5 X {item}\n+500 الطعام\n\n")]
    public void A_gift_expires_only_while_closed_and_lists_its_content_once_opened(int status, string content, bool expired, string text)
    {
        var gift = new AllianceGiftVO.GiftItem(
            JsonUtil.ToObject<ZyrServer.ApiAllianceGiftVO>($"{{'status':{status},'end_time':{Now - 1},'gift_content':{content}}}")!);

        // The item's name comes from the loaded item data, so {item} is filled in here and not
        // written into the cases.
        Assert.Equal((expired, text.Replace("{item}", ItemProxy.Instance.getItemName(30001))), (gift.IsExpired, gift.Desc));
    }

    /// <summary>
    /// Whole purchases only: 250 at 100 each allow 2, cut to 1 by a stock of 1, and 50 allow none.
    /// Outside the store the number is ignored, so 1,000 at 300 give 3 even when it is 0.
    /// </summary>
    [Theory]
    [InlineData(true, 250, 100, 1, 1)]
    [InlineData(true, 250, 100, AllianceStoreItemVO.Unlimited, 2)]
    [InlineData(true, 250, 100, 5, 2)]
    [InlineData(false, 1_000, 300, 0, 3)]
    [InlineData(false, 1_000, 300, 1, 3)]
    [InlineData(true, 50, 100, AllianceStoreItemVO.Unlimited, 0)]
    public void A_purchase_is_limited_by_the_balance_and_in_the_store_by_its_stock(
        bool fromStore, int balance, int price, int number, int most) =>
        Assert.Equal(most, AllianceStoreProxy.MostAffordable(fromStore, balance, price, number));
}
