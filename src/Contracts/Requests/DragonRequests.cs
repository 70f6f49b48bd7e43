using ZyrServer;

namespace Zyr.Contracts;

// A dragon's actions travel under one code, told apart by "action"; each shape of their arguments has a record of its own.

/// <summary>Reads one dragon, replied as <see cref="DragonInfo"/>, or all of them for no type (<see cref="DragonInfoList"/>).</summary>
[Request(Cmd.DragonInfo)]
public sealed record DragonInfoRequest : IRequest
{
    public required int dragon_type { get; init; }
}

[Request(Cmd.DragonGift)]
public sealed record DragonGiftRequest : IRequest<DragonSevenDaysReward>
{
    public required int dragon_type { get; init; }
}

/// <summary>Claims a day's gift of a dragon; <c>index</c> counts the days from 1.</summary>
[Request(Cmd.DragonGiftClaim)]
public sealed record DragonGiftClaimRequest : IRequest<DragonSevenDaysClaimServerVO>
{
    public required int index { get; init; }
    public required int dragon_type { get; init; }
}

/// <summary>
/// The general action: only the arguments given travel. <c>item_gold</c> pays for missing items; <c>dragon_name</c> names a new
/// dragon.
/// </summary>
[Request(Cmd.DragonAction)]
public sealed record DragonActionRequest : IRequest<DragonVO>
{
    public required int action { get; init; }
    public int? item_type { get; init; }
    public int? item_count { get; init; }
    public int? item_gold { get; init; }
    public long? dragon_id { get; init; }
    public string? dragon_name { get; init; }
    public int? dragon_type { get; init; }
}

/// <summary>Cancels the growth of a dragon to its next stage, which its job <c>jw_id</c> is doing.</summary>
[Request(Cmd.DragonAction)]
public sealed record DragonStageCancelRequest : IRequest<DragonVO>
{
    [Unread("the server tells the shapes apart by the action of the shared record")]
    public required int action { get; init; }
    public required long jw_id { get; init; }
    public required int dragon_type { get; init; }
}

/// <summary>Raises a dragon a level, at once for <c>gems</c> gold when there are any.</summary>
[Request(Cmd.DragonAction)]
public sealed record DragonUpgradeRequest : IRequest<DragonVO>
{
    [Unread("the server tells the shapes apart by the action of the shared record")]
    public required int action { get; init; }
    public required long dragon_id { get; init; }
    public required int gems { get; init; }
    public required int dragon_type { get; init; }
}

/// <summary>Takes a dragon to its next stage, or confirms a level or stage that it has reached.</summary>
[Request(Cmd.DragonAction)]
public sealed record DragonStepRequest : IRequest<DragonVO>
{
    [Unread("the server tells the shapes apart by the action of the shared record")]
    public required int action { get; init; }
    public required long dragon_id { get; init; }
    public required int dragon_type { get; init; }
}

/// <summary>Feeds a dragon experience items of <c>item_type</c>, buying the missing ones for <c>gems</c> gold.</summary>
[Request(Cmd.DragonAction)]
public sealed record DragonFeedRequest : IRequest<DragonVO>
{
    [Unread("the server tells the shapes apart by the action of the shared record")]
    public required int action { get; init; }
    public required long dragon_id { get; init; }
    public required int gems { get; init; }
    public required int item_type { get; init; }
    public required int dragon_type { get; init; }
}

[Request(Cmd.DragonAction)]
public sealed record DragonSkillStarRequest : IRequest<DragonVO>
{
    [Unread("the server tells the shapes apart by the action of the shared record")]
    public required int action { get; init; }
    public required int skill_id { get; init; }
    public required long dragon_id { get; init; }
    public required int dragon_type { get; init; }
}

[Request(Cmd.DragonAction)]
public sealed record DragonTalentRequest : IRequest<DragonVO>
{
    [Unread("the server tells the shapes apart by the action of the shared record")]
    public required int action { get; init; }
    public required int gems { get; init; }
    public required int talent_id { get; init; }
    public required long dragon_id { get; init; }
    public required int dragon_type { get; init; }
}
