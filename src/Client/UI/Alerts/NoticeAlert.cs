namespace Zyr.UI;

/// <summary>The commonest alert: a centred message under the "notice" title, with one button that closes it.</summary>
public static class NoticeAlert
{
    public static void Show(string message) => ZyrAlert.Show(message, I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
}
