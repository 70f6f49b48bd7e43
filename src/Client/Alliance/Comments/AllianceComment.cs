/*
 * Holds one wall comment with its writer, its translation state and the rules for what the reader
 * may do with it. The constructor splits the raw content into text and language, and the
 * translation members build on that split. The permission methods compare the wall's and the
 * writer's alliance with the player's current standing at each call.
 */
namespace ZyrClient;

/// <summary>A comment on an alliance's wall, where any lord may write.</summary>
public sealed class AllianceComment : ITranslator
{
    private const string LanguageMark = "&lang=";

    public AllianceComment(
        long allianceid, long from_allianceid, string? badge, string? content, int playerid, string? from_alliance_tag,
        string? playername, int sendtime, bool IsInBlackList, long id)
    {
        (this.id, this.allianceid, this.content, this.sendtime) = (id, allianceid, content ?? "", sendtime);
        (this.playerid, this.playername, this.badge, this.IsInBlackList) = (playerid, playername ?? "", badge ?? "", IsInBlackList);
        (this.from_allianceid, this.from_alliance_tag) = (from_allianceid, from_alliance_tag ?? "");

        // The last mark counts, so one typed inside the text survives: "a&lang=b&lang=en" gives
        // "a&lang=b" and "en". Without a mark, the whole content is the text and the language is
        // empty.
        var mark = this.content.LastIndexOf(LanguageMark, StringComparison.Ordinal);
        (source_msg, from_lang) = mark < 0 ? (this.content, "") : (this.content[..mark], this.content[(mark + LanguageMark.Length)..]);
    }

    public long id { get; }

    /// <summary>The alliance whose wall it is.</summary>
    public long allianceid { get; }

    /// <summary>The writer's alliance, 0 for none.</summary>
    public long from_allianceid { get; }

    /// <summary>The badge of the writer's alliance or, without one, the number of the writer's avatar.</summary>
    public string badge { get; }

    public string from_alliance_tag { get; }
    public int playerid { get; }
    public string playername { get; }
    /// <summary>
    /// Still carries the language mark; source_msg is the text without it.
    /// </summary>
    public string content { get; }
    public int sendtime { get; }
    public bool IsInBlackList { get; set; }

    public string source_msg { get; }
    public string from_lang { get; set; }
    public bool isShowTranslation { get; set; }
    public bool isTranslating { get; set; }
    public float itemheight { get; set; }
    public float itemtranslationheight { get; set; }

    /// <summary>
    /// Setting it also shows the translation and ends the waiting state, even when the value is
    /// null, so hasTranslation has to be asked separately.
    /// </summary>
    public string? translation_msg
    {
        get;
        set => (field, isShowTranslation, isTranslating) = (value, true, false);
    }

    public bool hasTranslation => !string.IsNullOrEmpty(translation_msg);
    /// <summary>
    /// A comment without a language mark counts as foreign, since its empty language differs from
    /// any real code.
    /// </summary>
    public bool canTranslation => from_lang != LanguageManager.GetGameLangISOCode();
    public bool canshowTips => true;

    /// <summary>Matches a translation to its comment.</summary>
    public string md5Key => $"{id}";

    public bool isShowBadge() => from_allianceid != 0;

    public string GetName() => isShowBadge() ? Utils.TagThenName(from_alliance_tag, playername) : playername;

    /// <summary>
    /// True when the wall belongs to the player's own alliance, whatever his rank;
    /// GetBlackPermission adds the rank.
    /// </summary>
    public bool GetOperationPermission() => allianceid == PlayerProxy.Instance.allianceID;

    /// <summary>Officers may block outsiders from their own wall.</summary>
    public bool GetBlackPermission() =>
        !IsInBlackList && GetOperationPermission() && allianceid != from_allianceid
        && playerid != PlayerProxy.Instance.playerId && PlayerProxy.Instance.alliancePos > AllianceProxy.MANAGER_POSITION;
}
