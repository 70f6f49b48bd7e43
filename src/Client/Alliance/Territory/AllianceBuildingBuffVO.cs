namespace ZyrClient;

/// <summary>One bonus or penalty that an alliance building brings.</summary>
public sealed record AllianceBuildingBuffVO(int effectId, string title = "", string desc = "", string value = "", bool isDeBuff = false)
{
    public string value { get; } = value.Length == 0 ? "" : value + "%";

    public string ico => PropertyProxy.Instance.GetIcoPath(effectId, PropertySourceConstants.ALLIANCE_CITY);
}
