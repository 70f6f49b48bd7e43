using static ZyrClient.AllianceBuildingStatus;

namespace ZyrClient;

public enum AllianceBuildingStatus
{
    BUILDING,
    NOT_FINISH,
    TROOP_RESIDE,
    NO_TROOP_RESIDE,
    DAMAGED,
    REPAIRING,
    BE_ATTACK,
}

// What is happening to the building, and the words for it.
public sealed partial class AllianceBuildingVO
{
    public AllianceBuildingStatus CurrentStatus =>
        (occupier_alliance_id >= 1 && occupier_alliance_id != alliance_id) || occupier_player_id > 0 ? BE_ATTACK
        : !IsFinished ? (HaveTroops ? BUILDING : NOT_FINISH)
        : IsDamaged ? (HaveTroops ? REPAIRING : DAMAGED)
        : HaveTroops ? TROOP_RESIDE : NO_TROOP_RESIDE;

    public string statusDesc => I18n.T("common.status." + Words.Status);
    public string troopDesc => I18n.T($"common.alliancebuilding.{Words.Duty}.troopdesc");
    public string bannerDesc => I18n.T($"common.alliancebuilding.{Words.Banner}.banner", ("typename", buildingName));
    public string buildSpeedDesc => IsValueChanging ? statusDesc : "";
    public string FormatStatusTime => IsValueChanging ? Formatter.FormatTime(leftTime, false) : "";

    private bool IsValueChanging => CurrentStatus is BUILDING or REPAIRING or BE_ATTACK;

    private (string Status, string Duty, string Banner) Words => CurrentStatus switch
    {
        BUILDING => ("building", "building", "building"),
        NOT_FINISH => ("notfinish", "building", "notfinish"),
        TROOP_RESIDE => ("troopreside", "reside", IsCity ? "troopreside" : "troopresideflag"),
        NO_TROOP_RESIDE => ("notroopreside", "reside", "noreside"),
        DAMAGED => ("damaged", "repairing", "damaged"),
        REPAIRING => ("repairing", "repairing", "repairing"),
        _ => ("beattack", "beattack", IsHeldByViewer ? "beattackheld" : "beattack"),
    };

    /// <summary>
    /// The lord looking at a held building is among those who hold it: he is warned of its fall as its owners are only if he is
    /// not the one bringing it down.
    /// </summary>
    private bool IsHeldByViewer => PlayerProxy.Instance is { } me && (occupier_player_id == me.playerId
        || (me.allianceID > 0 && occupier_alliance_id == me.allianceID && alliance_id != me.allianceID));
}
