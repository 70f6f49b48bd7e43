namespace Zyr.Events;

/// <summary>A level of the growth fund as its row shows it; <c>Multiple</c> is 0 until the fund is bought.</summary>
public sealed record FundLevel(CastleLevelAchievementVO Level, string Title, string Progress, int Multiple, IReadOnlyList<RewardVO> Rewards)
{
    public bool CanClaim => Level.Status == CastleLevelAchievementVO.Claimable;
}

/// <summary>The banner that sells the fund: its offer, picture, description, price and the multiple it gives.</summary>
public sealed record FundBanner(IapVO Offer, string Picture, string Description, string Price, string Multiple);
