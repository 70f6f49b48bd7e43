namespace Zyr.Social;

/// <summary>
/// Posts a link to a report in the alliance chat, where the player's allies can open it. A player without an alliance is shown the
/// way to one instead. The "shared" toaster waits for the server's answer, so that a refused line is not reported as sent.
/// </summary>
public static class ReportSharing
{
    /// <summary>Where the link's markup starts; it stays open to the end of the line.</summary>
    public const string LinkStart = " [url=", LinkEnd = "][u][9d1e0c] ";

    /// <summary>The link part of a battle report: the mail, its kind and the sharer's side.</summary>
    public static string BattleLink(long mailId, long kind, bool sharerAttacked) =>
        $"{LinkStart}{mailId}*{kind}*{(sharerAttacked ? 1 : 0)}{LinkEnd}";

    public static string ScoutLink(long mailId, long kind) => $"{LinkStart}{mailId}*{kind}{LinkEnd}";

    /// <summary>Asks first, then posts the text in the alliance channel.</summary>
    public static void Share(string chatText) => ZyrAlert.Show(
        I18n.T("alert.notice.share.confirm"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
        I18n.T("common.confirm"), () => ConfirmShare(chatText), null, I18n.T("common.cancel"));

    public static void ConfirmShare(string chatText)
    {
        if (PlayerProxy.Instance.allianceID < 1)
        {
            ZyrFrameManager.Instance.Show(WindowID.ALLIANCE_TUTORIAL_DIALOG, AllianceTutorialView.Content, WindowStyle.POP_ALLIANCE_WINDOW);
            ZyrFrameManager.Instance.Hide(WindowID.MESSAGE_DIALOG);
            return;
        }

        NetProxy.Instance.OnSendChatMessage(
            Push.AllianceChat, chatText, callback: () => ToasterProxy.Instance.ShowToaster(I18n.T("toaster.share.battlefield"), "common_tanhao"));
    }
}
