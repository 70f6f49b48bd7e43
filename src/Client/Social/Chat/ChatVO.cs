/*
 * Turns a chat record into what a chat row displays: the constructor masks the text, takes its
 * markers out into properties and builds the title once, and the computed properties then decide
 * what the row may offer. msg keeps the text as it came, while escape_msg holds the decoded one.
 * Translation state changes later through the setters, and chatMSG picks between the two texts on
 * each read.
 */
namespace ZyrView;

/// <summary>One chat line, with its markers decoded and its words masked. Without arguments it is a blank line.</summary>
public class ChatVO() : ZyrClientVO, ITranslator
{
    public int player_id;
    public string player_name = "";
    public string msg = "";
    public int avatar;
    public string alliance_name = "";
    public int vip_level;
    public int time;
    public int chatType;
    public string escape_msg = "";
    public string chatTitle = "";
    public bool isCustom;
    public bool isBroadcast;
    public int from_server;

    public ChatVO(int playerId, string name, string text, int avatar, int vipLevel, int time, int channel, string allianceName) : this()
    {
        (player_id, player_name, msg, this.avatar) = (playerId, name, text, avatar);
        (vip_level, this.time, chatType, alliance_name) = (vipLevel, time, channel, allianceName);

        // Masking comes first, so it covers what was written and not the wording that
        // ReadChannelMarkers or getDynamic puts in its place afterwards. The VIP flag leaves
        // escape_msg only; msg keeps it because getTitle looks for it there.
        escape_msg = WordFilterSystem.Ins.replaceSensitive(msg.Replace(ChatConstants.CHAT_VIP_FLAG, ""), 0);
        from_lang = Utils.GetTagFromContent(ChatConstants.TRANSLATION_FLAG, ref escape_msg);
        ReadChannelMarkers();
        // An event is worded from msg, not from the masked copy, and an unknown event type leaves
        // the line empty.
        if (isSystem)
            escape_msg = getDynamic();
        chatTitle = getTitle();
    }

    public bool isShowTranslation { get; set; }
    public bool isTranslating { get; set; }
    /// <summary>
    /// Assigning null or an empty text also sets isShowTranslation, but chatMSG still gives
    /// escape_msg because hasTranslation is false.
    /// </summary>
    public string? translation_msg { get; set => (field, isShowTranslation, isTranslating) = (value, true, false); }
    public float itemheight { get; set; }
    public float itemtranslationheight { get; set; }
    public string from_lang { get; set; } = "";

    public bool isSystem => player_id == ChatConstants.SystemSender;
    public bool isSelf => player_id == PlayerProxy.Instance.playerId;
    public int playerAvatar => isSystem ? 0 : avatar;
    public string chatMSG => isShowTranslation && hasTranslation ? translation_msg! : escape_msg;
    public string source_msg => escape_msg;
    public bool hasTranslation => !string.IsNullOrEmpty(translation_msg);

    /// <summary>Whether it shares a report or invites to a rally.</summary>
    public bool isUrl => Channel == CHAT_TYPE.ALLIANCE && Utils.GetUrlFromText(escape_msg) is { } target && target.Contains('*');
    public bool isCross => Channel == CHAT_TYPE.CROSS && from_server != ZyrGameVO.write_kid;

    /// <summary>Identifies the line in a translation's reply.</summary>
    public string md5Key => Utils.Md5Sum($"{player_id}{time}");
    public bool canTranslation => canshowTips && !isCustom && from_lang != LanguageManager.GetGameLangISOCode();
    public bool canshowTips => !isSelf && !isSystem && !isUrl;

    private CHAT_TYPE Channel => (CHAT_TYPE)chatType;

    public string getTitle()
    {
        if (isSystem)
            return I18n.T("common.system");
        // With the flag in msg, level 3, alliance ABC and name Ann give "[FFF843]VIP3[-] (ABC)
        // Ann"; with neither flag nor alliance the title is just "Ann".
        var badge = msg.Contains(ChatConstants.CHAT_VIP_FLAG) ? $"[FFF843]VIP{vip_level}[-] " : "";
        return badge + (alliance_name.Length > 0 ? $"({alliance_name}) " : "") + player_name;
    }

    public string getDynamic() => isSystem ? ChatTexts.OfEvent(msg) : "";

    /// <summary>
    /// Keeps translation_msg, so setting isShowTranslation again brings the text back without
    /// assigning it anew.
    /// </summary>
    public void ResetData() => isShowTranslation = isTranslating = false;

    private void ReadChannelMarkers()
    {
        switch (Channel)
        {
            case CHAT_TYPE.ALLIANCE when escape_msg.Contains(ChatConstants.PUSH_CUSTOM_FLAG):
                isCustom = true;
                escape_msg = ChatTexts.OfKey(escape_msg.Replace(ChatConstants.PUSH_CUSTOM_FLAG, ""), player_name);
                break;
            case CHAT_TYPE.KINGDOM when escape_msg.Contains(ChatConstants.PUSH_BROADCAST):
                isBroadcast = true;
                escape_msg = escape_msg.Replace(ChatConstants.PUSH_BROADCAST, "");
                break;
            case CHAT_TYPE.CROSS:
                // A tag value that is not a whole number becomes 0, which isCross then compares
                // with write_kid.
                from_server = ChatTexts.Number(Utils.GetTagFromContent(ChatConstants.FORM_SERVER, ref escape_msg));
                break;
        }
    }
}
