/*
 * Follows one lord's dealings with an alliance on a TestServer: first without one, then after
 * being put into one, then as a founder whose rewards go to it. Play gives a client that sends
 * requests and collects pushes, while Arrange alters the world on the host itself. Each test
 * builds its own server, so nothing carries over between them.
 */
using ZyrClient;

namespace Zyr.LocalServer.Tests;

public sealed class AllianceTests
{
    [Fact]
    public void A_lord_without_an_alliance_gets_empty_answers_and_a_full_stock_of_donations()
    {
        using var server = new TestServer();
        var client = server.Play();

        var tips = client.Request(new AllianceTipsRequest { alliance_id = 0 }).tip_list!;
        var places = client.Request(new AllianceMemberPositionsRequest());
        var donations = client.Request(new AllianceResearchDonationsRequest()).alliance_research_contribute!;

        Assert.Equal(["1", "2", "3", "4", "5"], tips.Where(tip => tip.Value == 0).Select(tip => tip.Key));
        Assert.Equal((0, 0), (places.member_pos_list!.Count, places.merchant_xys!.Count));
        Assert.Equal((15, server.Now, 15, server.Now), (donations.r_count, donations.r_time, donations.g_count, donations.g_time));
        Assert.Empty(client.Request(new AllianceResearchListRequest()).alliance_research_list!);
        Assert.Equal(ErrorCode.NotFound, client.Refused(new AllianceInfoRequest { alliance_id = 0 }));
    }

    [Fact]
    public void Joining_is_pushed_and_brings_the_alliances_members_research_and_territory()
    {
        using var server = new TestServer();
        var client = server.Play();

        server.Host.Arrange(world => world.Player.InAlliance(AlliancePosition.R5));

        var lord = client.Pushes().Last(push => push.player_config is not null).player_config!;
        var info = client.Request(new AllianceInfoRequest { alliance_id = lord.alliance_id });
        Assert.Equal((5, lord.id), (lord.alliance_pos, info.alliance!.leader_id));
        Assert.Equal((8, 55), (info.alliance.member_count, info.alliance.max_member_count));
        Assert.Equal([true, false, false, false], info.title_list!.Select(title => title.pid != 0));
        var members = client.Request(new AllianceMemberPositionsRequest()).member_pos_list!;
        // The eight ranks in order agree with the member_count of 8 above: three of rank 1, one
        // each of 2 and 3, two of 4, and the lord himself at 5.
        Assert.Equal([1, 1, 1, 2, 3, 4, 4, 5], members.Select(member => member.alliance_pos).Order());
        Assert.Equal(3, client.Request(new AllianceResearchListRequest()).alliance_research_list!.Sum(one => one.level));
        Assert.Equal(1, client.Request(new AllianceBuildingListRequest { building_type = new[] { 1 } }).unlocked);
        // The lord is in an alliance by now, so putting him into one again is refused; the refusal
        // comes out of Arrange as an exception, not as a reply to the client.
        Assert.Equal(ErrorCode.NotAllowed, Assert.ThrowsAny<Refusal>(() => server.Host.Arrange(world => world.Player.InAlliance())).Code);
    }

    /// <summary>
    /// 499 points leave the gift level at 1 and the 500th makes it 2.
    /// </summary>
    [Theory]
    [InlineData(499, 1)]
    [InlineData(500, 2)]
    [InlineData(9_000_000, 10)]
    public void Rewards_fill_the_alliances_funds_and_raise_its_gift_level(int giftPoints, int level)
    {
        using var server = new TestServer(world => world.Player.FoundsAlliance());
        AllianceInfoVO? alliance = null;

        // The last number of each reward triple is the amount: [3, 2, 70] ends up in
        // alliance_point and [3, 1, giftPoints] in gift_exp, which the level follows.
        server.Host.Arrange(world => alliance = world.Player.State.GiveRewards([[3, 2, 70], [3, 1, giftPoints]]).alliance);

        Assert.Equal((70, giftPoints, level), (alliance!.alliance_point, alliance.gift_exp, alliance.gift_level));
    }
}
