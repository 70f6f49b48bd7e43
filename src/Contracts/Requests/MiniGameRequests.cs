/*
 * Declares the messages of two mini-games, the cave monster and the wheel. Every cave request
 * carries the required type, while the wheel requests carry no arguments at all. Replies are
 * shared within a game, so a change to one reply type reaches several requests.
 */
using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.CaveMonsterInfo)]
public sealed record CaveMonsterInfoRequest : IRequest<ReceiveCaveMonster>
{
    public required int type { get; init; }
}

[Request(Cmd.CaveMonsterAttack)]
public sealed record CaveMonsterAttackRequest : IRequest<ReceiveAttackCaveMonster>
{
    public required int type { get; init; }
}

/// <summary>
/// Replied in the type that reading the monster uses, as is opening a chest.
/// </summary>
[Request(Cmd.CaveMonsterSwitchMode)]
public sealed record CaveMonsterSwitchModeRequest : IRequest<ReceiveCaveMonster>
{
    public required int to_mode { get; init; }
    public required int type { get; init; }
}

/// <summary>Opens the chest in <c>slot_id</c>; <c>no</c> is the chest's number as the client shows it.</summary>
[Request(Cmd.CaveMonsterOpenChest)]
public sealed record CaveMonsterOpenChestRequest : IRequest<ReceiveCaveMonster>
{
    [Unread("the next of the chests won goes to the slot, whichever number the client shows on it")]
    public int? no { get; init; }
    public required int slot_id { get; init; }
    public required int type { get; init; }
}

/// <summary>
/// Reads its reply as an attack's, not as the monster's info.
/// </summary>
[Request(Cmd.CaveMonsterClaim)]
public sealed record CaveMonsterClaimRequest : IRequest<ReceiveAttackCaveMonster>
{
    public required int type { get; init; }
}

[Request(Cmd.WheelInfo)]
public sealed record WheelInfoRequest : IRequest<WheelGameInfoVO>;

/// <summary>
/// Replied as WheelGameInfoVO, so a refresh is read just like the first look at the wheel.
/// </summary>
[Request(Cmd.WheelRefresh)]
public sealed record WheelRefreshRequest : IRequest<WheelGameInfoVO>;

[Request(Cmd.WheelSpin)]
public sealed record WheelSpinRequest : IRequest<PlayWheelGameVO>;

[Request(Cmd.WheelSecondJackpot)]
public sealed record WheelSecondJackpotRequest : IRequest<ActiveWheelGame2ndJackpotVO>;
