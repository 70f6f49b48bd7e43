/*
 * Parses report and mail contents from short JSON or text and checks the outcomes, titles, names
 * and troop figures derived from them. The Parse helper sets content on a new object and insists
 * that parsing succeeded; the test of damaged reports sets content by hand because it expects
 * failure. What a battle report says depends on the current player, so those tests write his id,
 * or another, as the attacker.
 */
using static Zyr.Social.PvPReportTypeConstants;

namespace Zyr.Client.Tests.Social;

public sealed class ReportTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new test object for each case, so each data row gets a stage of its own.
    /// </summary>
    private readonly ModelStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// An attacker id other than the player's turns the story into a defence. succ:0 gives
    /// PROTECTION_FAILED; winner 0 means the attackers won. On a lost attack the troops sent
    /// matter: 199 gives ATTACK_FAILED_COMPLETELY, although five remain under key '0', while 200 is
    /// a plain failure, as are 5 troops against target 14. A done_time of -1 gives
    /// CAMPSITE_DISAPPEAR even with succ:1.
    /// </summary>
    [Theory]
    [InlineData(true, "succ:1,winner:0,target_objtype:2", ATTACK_SUCCEED, "msg_5")]
    [InlineData(true, "succ:0,target_objtype:4", PROTECTION_FAILED, "msg_8")]
    [InlineData(true, "succ:1,winner:1,target_objtype:2,a_troops_before:{'1':199},a_troops_after:{'0':5}",
        ATTACK_FAILED_COMPLETELY, "msg_8")]
    [InlineData(true, "succ:1,winner:1,target_objtype:4,a_troops_before:{'1':200}", ATTACK_FAILED, "msg_12")]
    [InlineData(true, "succ:1,winner:1,target_objtype:14,a_troops_before:{'1':5}", ATTACK_FAILED, "msg_14")]
    [InlineData(true, "succ:1,done_time:-1,target_objtype:14", CAMPSITE_DISAPPEAR, "msg_14")]
    [InlineData(false, "succ:1,winner:0,target_objtype:2", DEFENSE_FAILED, "msg_10")]
    [InlineData(false, "succ:1,winner:1,target_objtype:4", DEFENSE_SUCCEED, "msg_11")]
    public void A_battle_is_told_from_the_readers_side(bool attacked, string fields, PvPReportTypeConstants outcome, string header)
    {
        var report = Parse<ReportContent>($"{{a_player_id:[{(attacked ? PlayerProxy.Instance.playerId : 99)}],{fields}}}");
        Assert.Equal((outcome, header), (report.GetPvPReportType(), report.headbg));
        Assert.DoesNotMatch("@@|#{", report.title + report.summary);
    }

    [Theory]
    [InlineData(MapTypeConstants.CAMPSITE, 0, "battlesucceed")]
    [InlineData(MapTypeConstants.ALLIANCE_CAMPSITE, 0, "battlesucceed")]
    [InlineData(MapTypeConstants.ALLIANCE_CAMPSITE, 1, "battlefailed")]
    public void A_report_on_either_camp_of_barbarians_reads_the_camps_texts(int target, int winner, string outcome)
    {
        var report = Parse<ReportContent>(
            $"{{a_player_id:[{PlayerProxy.Instance.playerId}],succ:1,winner:{winner},target_objtype:{target},d_level:2,a_troops_before:{{'1':200}}}}");
        // Both kinds of camp, the alliance one too, take the plain camp's name, hence isAlliance:
        // false.
        Assert.Equal(
            (I18n.T("dialogs.message.barbariancamp.title"), I18n.T($"dialogs.barbariancamp.{outcome}", ("level", 2)),
                Utils.GetCampsiteName(2, isAlliance: false)),
            (report.title, report.summary, report.defendernamenoAllianceTag));
        Assert.DoesNotContain("@@", report.title + report.summary);
    }

    [Theory]
    [InlineData("شهرزاد")]
    [InlineData("")]
    public void A_sieged_city_is_named_by_its_tag_and_lord_without_a_gap(string lord)
    {
        var report = Parse<ReportContent>(
            $"{{a_player_id:[{PlayerProxy.Instance.playerId}],succ:1,winner:0,target_objtype:2,d_alliance_tag:'LIO',d_player_name:['{lord}']}}");
        // With no lord the expected name is "(LIO)": Trim drops the blank that would follow the
        // tag.
        Assert.Equal(I18n.T("dialogs.pvpreport.attackcity", ("player", $"(LIO) {lord}".Trim())), report.summary);
        Assert.DoesNotContain("  ", report.summary);
    }

    [Theory]
    [InlineData("شهرزاد")]
    [InlineData("")]
    public void A_tag_and_name_in_a_notices_sentence_leave_no_gap_around_them(string lord)
    {
        var rally = Parse<RallyDismissContent>($"{{alliance_name:'LIO',player_name:'{lord}',target_alliance_name:'OWL',target_player_name:'{lord}'}}");
        var scouted = Parse<BeScoutContent>($"{{succ:{ScoutJson.Succeeded},target_objtype:{MapTypeConstants.CITY},alliance_name:'LIO',player_name:'{lord}'}}");
        // Field names shift between kinds: here alliance_tag holds the tag and alliance_name the
        // lord, whereas the rally and scout notices carry the tag in alliance_name.
        var razed = Parse<ReportAllianceBuildingDestroyContent>($"{{building_typeid:1,alliance_tag:'LIO',alliance_name:'{lord}'}}");
        var (scout, failed) = (ScoutOf(ScoutJson.Succeeded), ScoutOf(ScoutJson.Shielded));
        var sent = Parse<TransportContent>($"{{s_alliance_tag:'LIO',s_name:'{lord}',r_alliance_tag:'LIO',r_name:'{lord}'}}");
        string[] sentences = [rally.title, rally.desc, scouted.desc, razed.title, razed.desc, scout.title, failed.title, sent.summary];

        Assert.All(sentences, sentence => Assert.Contains($"(LIO) {lord}".Trim(), sentence));
        Assert.All(sentences, sentence => Assert.DoesNotContain("  ", sentence));

        ScoutContent ScoutOf(int outcome) =>
            Parse<ScoutContent>($"{{succ:{outcome},info:{{target_objtype:{MapTypeConstants.CITY},alliance_name:'LIO',player_name:'{lord}'}}}}");
    }

    [Fact]
    public void A_throne_report_drops_the_building_and_lists_each_defenders_troops()
    {
        // Player 7 has no name and no troops and is dropped. For 12, key '0' yields no row, the
        // quoted '5' still counts, and type 2 reads 5 left and 1 dead. The wounded list is shorter
        // than the list of players, so missing entries count as 0. Traps go to the first lord
        // left: 20 before and none after make 20 killed, with -1 for wounded.
        var report = Parse<ReportContent>("""
            {target_objtype:11, d_player_id:[7,12,15], d_player_name:['','a','b'], d_player_avatar:[0,1,2],
             d_detail_troops_rest:[[],{'0':9,'2':'5'},{}], d_detail_troops_dead:[{},{'1':3,'2':1},{'4':8}], d_detail_troops_wounded:[{}],
             d_traps_before:{'50':20}, d_traps_after:{}}
            """);

        var rows = report.GetReportTroops(isAttacker: false)
            .SelectMany(player => player.Value.Select(row => (player.Key, row.type, row.survied, row.killed, row.wounded)));

        Assert.Equal([(12, 2, 5, 1, 0), (12, 1, 0, 3, 0), (12, 50, 0, 20, -1), (15, 4, 0, 8, 0)], rows);
    }

    [Fact]
    public void Empty_brackets_are_empty_maps_or_lists_and_names_keep_theirs()
    {
        var scout = Parse<ScoutContent>("""
            {info:{player_name:'a[]b', defense_troops:[], wounded_troops:{'0':5,'101':20}, reinforce_troops_list:{},
                   reinforce_players:[{reinforce_player:{player_id:3}}, 7]}}
            """);
        var hunt = Parse<MonsterContent>("{player_name:'a[]b', looted_items:[]}");

        Assert.Equal(("a[]b", "a[]b"), (scout.playerName, hunt.PlayerName));
        // An empty list gives a troop count of 0. Key '0' adds to the wounded total, 5 + 20 = 25,
        // but makes no entry, so woundedTroops holds 1.
        Assert.Equal(("0", "25", 1), (scout.troopCount, scout.getCountByType(ScoutContent.Wounded), scout.woundedTroops.Count));
        // The entry 7 is not an object and becomes a player with id 0 rather than failing the
        // whole report.
        Assert.Equal([3, 0], scout.GetReinforcePlayers().Select(player => player.player_id));
        Assert.Empty(scout.GetReinforceTroopsByPlayerId(1));
        Assert.Empty(Parse<GatheringContent>("{items:4}").items);
    }

    [Fact]
    public void A_gathering_from_a_site_that_no_monster_left_names_its_level_after_the_words()
    {
        var report = Parse<GatheringContent>("{resource_type:5, resource_kind:1, resource_level:2, gathered_amount:900}");
        var words = I18n.T("dialogs.message.gathering.summarydesc", ("type", report.resDesc));
        Assert.Equal($"{words} ({Formatter.Level(2)})", report.title);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("")]
    public void A_damaged_report_of_any_kind_can_still_be_listed(string content)
    {
        // Type numbers for which the factory returns null are left out, and so are the ITranslator
        // kinds.
        var reports = Enumerable.Range(0, 30).Select(type => MessageContentFactory.Create(type))
            .Where(mail => mail is not (null or ITranslator));
        Assert.All(reports, report =>
        {
            report!.content = content;
            Assert.True(report.parseFail);
            Assert.DoesNotContain("@@", report.SummaryTitle + report.summary + report.title);
        });
    }

    /// <summary>
    /// A later pair wins: a:1 and then a:3 shows 3. An incomplete list such as a:1:b leaves the
    /// placeholders unfilled, and a body whose key is not among the texts is shown as it came.
    /// </summary>
    [Theory]
    [InlineData("k#a:1#b:2:a:3", "3 2")]
    [InlineData("k#a:1:b", "#{a} #{b}")]
    [InlineData("plain#a:1", "plain#a:1")]
    public void News_fills_its_text_from_pairs(string body, string shown)
    {
        I18n.Init(new Dictionary<string, string> { ["k"] = "#{a} #{b}" });
        Assert.Equal(shown, Parse<NewsContent>(body).Message);
    }

    [Fact]
    public void Private_mail_hides_the_tag_and_language()
    {
        var mail = Parse<PrivateContent>("hello{#&tag&#}ABC&lang=en");
        Assert.Equal(("hello", "en"), (mail.summary, mail.from_lang));
    }

    private static T Parse<T>(string content) where T : MessageContentVO, new()
    {
        var mail = new T { content = content };
        Assert.False(mail.parseFail);
        return mail;
    }
}
