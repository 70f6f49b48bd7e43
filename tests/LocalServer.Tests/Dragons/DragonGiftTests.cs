/*
 * Follows the dragon gift through client requests on one seat: the gift is viewed, bought, claimed
 * and then left alone while time passes. The order matters, because a claim is refused until the
 * payment has gone through.
 */
namespace Zyr.LocalServer.Tests;

public sealed class DragonGiftTests
{
    private const int Red = 0, Day = 24 * 3600;

    [Fact]
    public void A_bought_package_gives_a_chest_a_day_and_a_day_let_pass_is_lost()
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 2));
        var gift = seat.Client.Request(new DragonGiftRequest { dragon_type = Red });
        Assert.Equal(7, gift.summon_rewards!.Count);
        Assert.All(gift.player_dragon!.summon_rewards_status!, status => Assert.Equal((int)DragonRewardItemStatus.WAIT, status));
        var offer = Assert.Single(gift.iap_cfg!);
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Claim(1)));

        seat.Client.Request(new PaymentRequest { receipt_data = "r", iap_id = offer.iap_id, transaction_id = "t1" });
        var bought = seat.Client.Request(new DragonGiftRequest { dragon_type = Red }).player_dragon!;
        Assert.Equal(1, bought.have_summon_rewards);
        Assert.Equal([0, 3, 3, 3, 3, 3, 3], bought.summon_rewards_status!);

        var claimed = seat.Client.Request(Claim(1));
        Assert.Equal(2, claimed.rewards!.inventory!["20701"]);
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Claim(1)));
        // The second day's chest can't be taken early, even straight after the first one is
        // claimed.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Claim(2)));

        seat.Wait(2 * Day);
        var later = seat.Client.Request(new DragonGiftRequest { dragon_type = Red }).player_dragon!;
        // After two days the first chest is claimed (1), the second lapsed unclaimed (2) and the
        // third is open (0). Chest indexes start at 1, so 8 lies outside the seven.
        Assert.Equal([1, 2, 0, 3, 3, 3, 3], later.summon_rewards_status!);
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(Claim(8)));
    }

    private static DragonGiftClaimRequest Claim(int index) => new() { index = index, dragon_type = Red };
}
