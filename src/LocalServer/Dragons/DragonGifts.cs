namespace Zyr.LocalServer;

/// <summary>
/// Each dragon has a package bought once for real money, which then gives a day's chest on each of the seven days that follow
/// the purchase; a day that is let pass is lost.
/// </summary>
internal static class DragonGifts
{
    public const int Days = 7;

    /// <summary>The package offer of the dragon of each type.</summary>
    public static int OfferOf(int type) => FirstOffer + type;

    private const int FirstOffer = 901;
    private const int ExperienceOrb = 20601;
    private const int SkillStone = 20801;
    private const int Feast = 41401;
    private const int FirstSoulStone = 20701;

    public static IEnumerable<int> Statuses(Dragon dragon, int today)
    {
        var current = dragon.GiftDay > 0 ? today - dragon.GiftDay : -1;
        return Enumerable.Range(0, Days).Select(day => (int)(
            dragon.GiftClaimed.Contains(day) ? DragonRewardItemStatus.CLAIMED
            : current < 0 || day > current ? DragonRewardItemStatus.WAIT
            : day == current ? DragonRewardItemStatus.PENDING
            : DragonRewardItemStatus.EXPIRED));
    }

    /// <summary>A day's chest: the dragon's own soul stones, experience, skill stones and feasts, richer each day.</summary>
    public static int[][] Chest(int type, int day) =>
    [
        [(int)RewardKind.Item, FirstSoulStone + type, 2 * (day + 1)],
        [(int)RewardKind.Item, ExperienceOrb, 3 + day],
        [(int)RewardKind.Item, SkillStone, 1 + day / 2],
        [(int)RewardKind.Item, Feast, 2],
    ];

    [Handles(Cmd.DragonGift)]
    private static DragonSevenDaysReward Gift(Player player, DragonGiftRequest request)
    {
        var dragon = DragonActions.Find(player, request.dragon_type, null);
        var offer = OfferCatalogue.All.First(row => row.iap_id == OfferOf(dragon.Type));
        var statuses = Statuses(dragon, player.World.Today).ToList();
        return new()
        {
            player_dragon = dragon.Describe(player.World),
            summon_rewards =
                [.. Enumerable.Range(0, Days).Select(day => new SummonRewardApi { rewards = Chest(dragon.Type, day), reward_status = statuses[day] })],
            iap_cfg = [offer],
        };
    }

    /// <summary>Only the chest of the present day can be claimed; the index counts the days from 1.</summary>
    [Handles(Cmd.DragonGiftClaim)]
    private static DragonSevenDaysClaimServerVO Claim(Player player, DragonGiftClaimRequest request)
    {
        var dragon = DragonActions.Find(player, request.dragon_type, null);
        var day = request.index - 1;
        Refusal.Unless(day is >= 0 and < Days, ErrorCode.BadRequest, "no such day");
        Refusal.Unless(
            Statuses(dragon, player.World.Today).ElementAt(day) == (int)DragonRewardItemStatus.PENDING, ErrorCode.NotAllowed, "not today's chest");
        dragon.GiftClaimed.Add(day);
        var rewards = player.GiveRewards(Chest(dragon.Type, day));
        return new() { rewards = rewards, player_dragon = dragon.Describe(player.World) };
    }

    [On]
    private static void Bought(OfferBought bought)
    {
        var type = bought.Offer.iap_id - FirstOffer;
        if (bought.Offer.Type != IAPTypeConstants.DRAGON_IAP || bought.Player.Dragons.ElementAtOrDefault(type) is not { } dragon) return;
        Refusal.Unless(dragon.GiftDay == 0, ErrorCode.LimitReached, "the package is bought already");
        dragon.GiftDay = bought.Player.World.Today;
        var record = dragon.Describe(bought.Player.World);
        bought.Player.Push(push => push.player_dragon = record);
    }
}
