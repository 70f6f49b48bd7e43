/*
 * Declares the messages that read the lord's data, buffs and skills, and those that change the
 * avatar, the name or the skills. The reads carry no arguments. Where gold is offered it is
 * nullable, so leaving it null keeps the key out of the body.
 */
using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.InitPlayer)]
public sealed record InitPlayerRequest : IRequest<ReceiveInitPlayerVO>;

[Request(Cmd.ChangeAvatar)]
public sealed record ChangeAvatarRequest : IRequest<ReceiveChangePlayerConfigVO>
{
    public required int avatar { get; init; }
    public int? gold { get; init; }
}

/// <summary>
/// Shares its reply type with ChangeAvatarRequest, so that type has to suit both changes.
/// </summary>
[Request(Cmd.ChangeName)]
public sealed record ChangeNameRequest : IRequest<ReceiveChangePlayerConfigVO>
{
    public required string name { get; init; }
    public int? gold { get; init; }
}

[Request(Cmd.InitBuffs)]
public sealed record InitBuffsRequest : IRequest<ReceiveInitBuffVO>;

[Request(Cmd.InitSkills)]
public sealed record InitSkillsRequest : IRequest<ReceiveInitSkillVO>;

[Request(Cmd.SkillLevelUp)]
public sealed record SkillLevelUpRequest : IRequest<ReceiveLevelUpSkillVO>
{
    public required int skill_id { get; init; }
    public required int to_level { get; init; }
}

/// <summary>Forgets the skills of a tree, with the item for it or with <c>gold</c>.</summary>
[Request(Cmd.SkillReset)]
public sealed record SkillResetRequest : IRequest<ReceiveResetSkillVO>
{
    public required int type { get; init; }
    public int? gold { get; init; }
}
