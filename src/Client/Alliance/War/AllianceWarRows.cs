namespace Zyr.Alliance;

/// <summary>One slot of a rally or a defence.</summary>
public sealed class AllianceWaryRallyItemVO(int status, bool isAttack, ZyrServer.RallyMemberVO? member = null, string[]? slot = null)
    : ZyrViewVO
{
    public const int STATUS_JOINED = 1, STATUS_UNLOCKED = 2, STATUS_LOCKED = 3, STATUS_CLOSED = 4;

    public int status { get; } = status;
    public bool isAttack { get; } = isAttack;
    public ZyrServer.RallyMemberVO? member { get; } = member;

    /// <summary>Of a reserved slot: the player's id and the caption.</summary>
    public string[]? slot { get; } = slot;
}

/// <summary>A finished war. Each side is two lines: its result, then its tag and name.</summary>
public sealed class AlianceWarHistoryItemVO : ZyrViewVO
{
    public long his_id;
    public int war_type;
    public string attacker = "";
    public string defender = "";
    public int time;
}

/// <summary>What the offer to unlock a rally slot is about; the offer's window fills in the two toggles.</summary>
public sealed class RallyAttackLockedItem
{
    public string checkbox1Label = "", checkbox2Label = "";
    public Toggle? checkbox1, checkbox2;
    public required AllianceWarItemVO rallyVO;
    public Action<ZyrServer.WarRallUnlockSlotResponseVO>? callback;
}
