/*
 * Walks through the castle level rewards of a player at castle level 5, first without the growth
 * fund and then with it. Claims and the purchase go through the client's requests, and their order
 * matters because the fund changes only what is claimed after it is bought.
 */
namespace Zyr.LocalServer.Tests;

public sealed class GrowthFundTests
{
    private const int Fund = 1001, FirstLevelItem = 40012, SecondLevelItem = 40013;

    [Fact]
    public void A_reached_level_pays_once_and_the_bought_fund_multiplies_what_the_next_levels_pay()
    {
        using var server = new TestServer(world => world.QuietLords().Player.Castle(5));
        var client = server.Play();
        var list = client.Request(new CastleAchievementListRequest());
        // Status 1 can be claimed and 0 is not reached yet; a claimed level turns to 2.
        Assert.Equal([1, 1, 0, 0], list.achievement_list!.Take(4).Select(level => level.status));
        Assert.Equal((0, 5, 10), (list.have_growth_gift, list.growth_multiple, Assert.Single(list.iap_cfg!).iap_type));

        var claimed = client.Request(new CastleAchievementClaimRequest { aid = 1 });
        Assert.Equal(3, claimed.rewards!.inventory![$"{FirstLevelItem}"]);
        Assert.Equal(2, claimed.achievement_list![0].status);
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(new CastleAchievementClaimRequest { aid = 1 }));
        // A claimed and an unreached level are refused alike, while an unknown id gets NotFound.
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(new CastleAchievementClaimRequest { aid = 3 }));
        Assert.Equal(ErrorCode.NotFound, client.Refused(new CastleAchievementClaimRequest { aid = 99 }));

        client.Request(new PaymentRequest { receipt_data = "paid", iap_id = Fund, transaction_id = "fund" });
        Assert.Equal(1, client.Request(new CastleAchievementListRequest()).have_growth_gift);
        Assert.Equal(15, client.Request(new CastleAchievementClaimRequest { aid = 2 }).rewards!.inventory![$"{SecondLevelItem}"]);
        // The transaction id is new, so the refusal comes from the fund's limit and not from a
        // repeated receipt.
        Assert.Equal(ErrorCode.LimitReached, client.Refused(new PaymentRequest { receipt_data = "paid", iap_id = Fund, transaction_id = "again" }));
    }
}
