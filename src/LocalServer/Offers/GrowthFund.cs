using static Zyr.Contracts.IAPTypeConstants;

namespace Zyr.LocalServer;

/// <summary>
/// The growth fund's levels: each castle level of the table pays its items once it is reached, and the fund, bought once for real
/// money, multiplies what every level pays from then on.
/// </summary>
internal static class GrowthFund
{
    private const int NotReached = 0, Claimable = 1, Claimed = 2;

    [Handles(Cmd.CastleAchievementList)]
    private static CastleAchievementListVO List(Player player) => new()
    {
        achievement_list = Levels(player),
        have_growth_gift = IsBought(player) ? 1 : 0,
        growth_multiple = player.World.Tables.Config.growth_fund_multy,
        iap_cfg = [Fund],
    };

    [Handles(Cmd.CastleAchievementClaim)]
    private static ClaimCastleAchievementVO Claim(Player player, CastleAchievementClaimRequest request)
    {
        var level = player.World.Tables.levelAchievementGDS.Find(row => row.ID == request.aid)
            ?? throw new Refusal(ErrorCode.NotFound, $"no growth level {request.aid}");
        Refusal.Unless(StatusOf(player, level) == Claimable, ErrorCode.NotAllowed, "not claimable");
        player.Section<FundClaims>().Levels.Add(level.ID);
        var times = IsBought(player) ? player.World.Tables.Config.growth_fund_multy : 1;
        var rewards = player.GiveRewards(level.ParseReward().Where(Shown).Select(entry => new[] { entry[0], entry[1], entry[2] * times }));
        return new() { achievement_list = Levels(player), rewards = rewards };
    }

    private static IapGDS Fund => Array.Find(OfferCatalogue.All, offer => offer.Type == GROWTH_FUND_IAP)!;

    private static bool IsBought(Player player) => player.Peek<Purchases>().Ever.GetValueOrDefault(Fund.iap_id) > 0;

    /// <summary>An entry counts when its item, count and chance are all above 0.</summary>
    private static bool Shown(int[] entry) => entry is [_, > 0, > 0, > 0, ..];

    private static List<CastleAchievementVO> Levels(Player player) => player.World.Tables.levelAchievementGDS.ConvertAll(level => new CastleAchievementVO
    {
        aid = level.ID,
        mtype = level.MISSION_TYPE,
        target = level.TYPE_TARGET,
        val = level.COUNT,
        cval = player.City.CastleLevel,
        status = StatusOf(player, level),
    });

    private static int StatusOf(Player player, LevelAchievementGDS level) =>
        player.Peek<FundClaims>().Levels.Contains(level.ID) ? Claimed : player.City.CastleLevel >= level.COUNT ? Claimable : NotReached;

    /// <summary>The levels whose rewards a player has taken.</summary>
    internal sealed class FundClaims
    {
        public HashSet<int> Levels { get; } = [];
    }
}
