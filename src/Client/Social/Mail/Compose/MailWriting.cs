namespace Zyr.Social;

/// <summary>The ways the writing window is opened for a letter: to one lord, and to every member of the own alliance.</summary>
public static class MailWriting
{
    public const int NoticeLimit = 125;

    /// <summary>A letter to a lord, sent with a toaster once it has gone.</summary>
    public static void ToPlayer(int playerId, string playerName) => Open(new SendMessageVO(
        I18n.T("common.sendmessage", ("playername", Markup.Plain(playerName))),
        text => NetProxy.Instance.OnSendMessage(playerId, text, hasToaster: true, null)));

    /// <summary>A letter that every member of the own alliance receives, marked as one to all.</summary>
    public static void ToAlliance() => Open(new SendMessageVO(
        I18n.T("common.sendmessage", ("playername", I18n.T("common.toall"))),
        text => AllianceProxy.Instance.SendMessageToAll(ChatConstants.CHAT_VIP_FLAG + text)));

    /// <summary>The notice at the head of the own alliance's window.</summary>
    public static void AllianceNotice() => Open(new SendMessageVO(
        I18n.T("common.edit.announcement"),
        AllianceProxy.Instance.EditNotice,
        I18n.T("common.characterlimit", ("num", NoticeLimit)),
        "",
        NoticeLimit));

    private static void Open(SendMessageVO message) => TopWindow.instance.Show(SendMessage.Content, message);
}
