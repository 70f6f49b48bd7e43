/*
 * Cleans a player's text once, when the content is set, and then words the row and the opened
 * letter from the viewer's side: isSelf and IsToAll choose whose name and picture appear.
 */
namespace ZyrClient;

/// <summary>A mail that a player wrote: one of a conversation, or one to the whole alliance.</summary>
public sealed class PrivateContent : TranslatableContent
{
    private string _content = "";

    public override string msgIco => PlayerProxy.Instance.getIcoPath(
        IsToAll ? PlayerProxy.Instance.Avatar : ChatTexts.Number(isSelf ? to_icon : from_icon));

    public override string title => IsToAll ? I18n.T("common.alliancetoall") : SummaryTitle;
    public override string SummaryTitle => IsToAll ? I18n.T("common.broadcastmessage") : playerName;
    public override string summary => _content;
    public override string source_msg => _content;
    public override bool canTranslation => !isSelf && from_lang != LanguageManager.GetGameLangISOCode();
    public override bool canshowTips => !isSelf;

    /// <summary>
    /// Setting translation_msg turns isShowTranslation on even for an empty value, so
    /// hasTranslation is checked as well and the written text is shown instead.
    /// </summary>
    public string ContentDetails => isShowTranslation && hasTranslation ? translation_msg! : _content;
    public bool isSelf => from_id == PlayerProxy.Instance.playerId;

    /// <summary>The other party, whoever wrote; the avatar is always the writer's.</summary>
    public string playerName => isSelf ? to_name : from_name;
    public int playerid => isSelf ? to_id : from_id;
    public int playerAvatar => ChatTexts.Number(from_icon);

    /// <summary>The portrait of whoever wrote the letter.</summary>
    public string writerIco => PlayerProxy.Instance.getIcoPath(playerAvatar);

    private bool IsToAll => type == MessageContentType.ALLIANCE_TOALL;

    /// <summary>
    /// IsToAll works here because MailRow sets the type before the content. The sender is set only
    /// afterwards, so isSelf must not be used while parsing.
    /// </summary>
    protected override void ParseContent(string content)
    {
        if (content.Contains(ChatConstants.CHAT_VIP_FLAG))
            content = content.Replace(ChatConstants.CHAT_VIP_FLAG, IsToAll ? "" : I18n.T("common.toallmsg"));
        content = WordFilterSystem.Ins.replaceSensitive(content, 0);
        // The content goes in by ref, so the split below works on what this call leaves of it.
        from_lang = Utils.GetTagFromContent(ChatConstants.TRANSLATION_FLAG, ref content);
        // Empty pieces are dropped: text that begins with the flag yields what follows it, and a
        // text of nothing else yields "".
        _content = content.Split(ChatConstants.CHAT_ALLIANCE_FLAG, StringSplitOptions.RemoveEmptyEntries).FirstOrDefault("");
    }
}
