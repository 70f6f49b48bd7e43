namespace Zyr.Alliance;

/// <summary>An alliance as a map object names it: by id, name, tag and badge only.</summary>
public static class AllianceSummary
{
    /// <summary>Whether the player is in an alliance and this is it.</summary>
    public static bool IsOwn(long allianceId) => allianceId >= 1 && allianceId == PlayerProxy.Instance.allianceID;

    public static AllianceVO Of(long id, string? name, string? tag, string? icon) =>
        new() { Id = id, Name = name ?? "", tag = tag ?? "", badge = new AllianceBadgeVO(icon ?? "") };

    public static AllianceVO? Of(ZyrServer.ApiOccupyAlliance? vo) =>
        vo is null ? null : Of(vo.alliance_id, vo.alliance_name, vo.alliance_tag, vo.alliance_icon);

    public static AllianceVO? Of(ZyrServer.AllianceBuildingOwnerVO? vo) =>
        vo is null ? null : Of(vo.alliance_id, vo.alliance_name, vo.alliance_tag, vo.alliance_icon);
}
