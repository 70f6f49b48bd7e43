/*
 * Builds the one- or two-button warnings used for failures. InGame opens the alert window
 * directly, while WhileLoading goes through NetRTS, which sends the alert as a notification. Both
 * take their buttons as Choice values.
 */
namespace Zyr.Net;

/// <summary>The warnings about the connection, in the game and on the loading screen.</summary>
internal static class NetAlert
{
    public static Choice Contact => new("common.contact", HelpshiftProxy.Instance.showConversation);

    public static void CloseAlerts() => ZyrFrameManager.Instance.Hide(WindowID.ALERT);

    public static void InGame(string text, Choice first, Choice? second = null) => ZyrAlert.Show(
        text, I18n.T("common.warning"), ALERT_LEVEL.ERROR, Buttons(second), first.Label, first.Action, second?.Action, second?.Label ?? "");

    public static void WhileLoading(string text, Choice first, Choice? second = null) => NetRTS.ShowLoadingAlert(
        I18n.T("common.warning"), text, Buttons(second), first.Label, first.Action, second?.Action, second?.Label ?? "");

    public static void RestartLoading()
    {
        Facade.Instance.SendNotification(new NetErrorNotication(NetErrorNotication.HIDE_START_UP_NET_ERROR));
        NetRTS.RestartGame();
    }

    /// <summary>
    /// The cancel bit is set only with a second choice; without one, the null action and empty
    /// label passed beside it belong to no button.
    /// </summary>
    private static int Buttons(Choice? second) => second is null ? AlertInfo.CONFIRM_BIT : AlertInfo.CONFIRM_BIT | AlertInfo.CANCEL_BIT;

    /// <summary>A button: the key of its text and what it does.</summary>
    public sealed record Choice(string Key, Action Action)
    {
        /// <summary>
        /// Translated when the alert is built, not when the choice is made.
        /// </summary>
        public string Label => I18n.T(Key);
    }
}
