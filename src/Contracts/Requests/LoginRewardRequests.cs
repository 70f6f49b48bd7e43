/*
 * Declares the messages for login chests, the seven days' rewards, the free gift and castle
 * achievements. Each group has a read without arguments and at least one request that opens or
 * claims, with its own reply type. The claims name their target by a key such as day or aid,
 * except the free gift's, which carries none.
 */
using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.LoginChestList)]
public sealed record LoginChestListRequest : IRequest<ReceiveLoginChestVO>;

[Request(Cmd.LoginChestOpen)]
public sealed record LoginChestOpenRequest : IRequest<ReceiveOpenChestVO>
{
    public required int chest_type { get; init; }
}

/// <summary>
/// Needs an item_id beside the chest_type, where opening takes the chest_type alone.
/// </summary>
[Request(Cmd.LoginChestUnlock)]
public sealed record LoginChestUnlockRequest : IRequest<ReceiveUnLockChestVO>
{
    public required int chest_type { get; init; }
    public required int item_id { get; init; }
}

[Request(Cmd.SevenDaysList)]
public sealed record SevenDaysListRequest : IRequest<SevenDaysServerVO>;

[Request(Cmd.SevenDaysClaim)]
public sealed record SevenDaysClaimRequest : IRequest<SevenDaysClaimServerVo>
{
    public required int day { get; init; }
}

[Request(Cmd.FreeGift)]
public sealed record FreeGiftRequest : IRequest<EvaGiftDataVO>;

[Request(Cmd.FreeGiftClaim)]
public sealed record FreeGiftClaimRequest : IRequest<EvaGiftRewardVO>;

[Request(Cmd.CastleAchievementList)]
public sealed record CastleAchievementListRequest : IRequest<CastleAchievementListVO>;

[Request(Cmd.CastleAchievementClaim)]
public sealed record CastleAchievementClaimRequest : IRequest<ClaimCastleAchievementVO>
{
    public required int aid { get; init; }
}
