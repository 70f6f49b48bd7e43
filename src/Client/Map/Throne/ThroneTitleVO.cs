namespace Zyr.Map;

/// <summary>A title of the kingdom and its holder; player 0 is nobody.</summary>
public sealed class ThroneTitleVO
{
    public ThroneTitleType titleType;
    public int playerId;
    public string playerName = "";
    public string allianceTag = "";
    public int avatar;
    public int endTime;

    public int LeftTime => endTime - Settings.ServerTime;
    public int BuffId => Row?.BUFF ?? 0;
    public string titleName => Row is { } row ? I18n.T(row.NAME) : "";
    public string ico => Row?.ICON_NAME ?? "";
    public bool is_gain => Row?.CLASS == 0;
    public int Duration => BuffRow?.LIFETIME ?? 0;

    /// <summary>The title's effects, as percentages by effect id.</summary>
    public Dictionary<int, int> buff => BuffRow is { } row
        ? new[]
        {
            (Id: row.EFFECT_1, row.EFFECT_1_VALUE), (Id: row.EFFECT_2, row.EFFECT_2_VALUE), (Id: row.EFFECT_3, row.EFFECT_3_VALUE),
            (Id: row.EFFECT_4, row.EFFECT_4_VALUE), (Id: row.EFFECT_5, row.EFFECT_5_VALUE),
        }.Where(effect => effect.Id > 0).DistinctBy(effect => effect.Id).ToDictionary()
        : [];

    /// <summary>
    /// The title's effects as they are shown, name and value, in the table's order. The title's bonus to other titles is not one
    /// of them, and seeing the whole map has no amount.
    /// </summary>
    public List<(string Name, string Value)> BuffLines =>
    [
        .. buff.Select(effect => (Code: PropertyProxy.Instance.GetProperyEnum(effect.Key), effect.Value))
            .Where(effect => effect.Code != PropertyConstants.TITLE_BONUS)
            .Select(effect => (Utils.getPropertyName(effect.Code),
                effect.Code == PropertyConstants.FULL_MAP_VIEW ? "100%" : (effect.Value >= 0 ? "+" : "") + effect.Value + "%")),
    ];

    private TitleGDS? Row => GDSManager.Instance.GetTitleGDS((int)titleType);
    private BuffGDS? BuffRow => GDSManager.Instance.buffGDS.Find(row => row.ID == BuffId);

    /// <summary>Takes the title's holder from a list, or falls vacant when the list names none.</summary>
    public void Seed(List<ZyrServer.ApiThroneTitlesVO>? holders)
    {
        var holder = holders?.Find(entry => entry.title_id == (int)titleType) ?? new();
        (playerId, playerName, allianceTag) = (holder.player_id, holder.player_name ?? "", holder.alliance_tag ?? "");
        (avatar, endTime) = (holder.player_icon, holder.end_time);
    }
}
