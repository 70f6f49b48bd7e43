/*
 * Turns the server's error numbers into alerts or actions, and restarts the client. HandleSvrCode
 * answers during play and HandleLoadingSvrCode during loading, where alerts travel as
 * notifications through ShowLoadingAlert. Several answers offer a restart, which ends in
 * RestartGame: it asks for the loading scene, closes the connections at once and leaves the
 * clearing of the facade to the end of the frame.
 */
namespace Zyr.Net;

/// <summary>The client's answers to the server's error numbers, and the restart of the whole client.</summary>
public static class NetRTS
{
    public const int BAN_USER_MSG_ID = ErrorCode.ChatBanned;
    public const int OTHER_LOGIN = ErrorCode.OtherLogin;
    public const int SECOND_BUILDING_NOT_ENOUGH = ErrorCode.SecondBuilderTooShort;
    public const int CLEAR_USER_INFO = ErrorCode.UnknownAccount;

    private const int SecondBuilderItemType = 420;

    /// <param name="reason">The text key of the error.</param>
    public static void HandleSvrCode(int code, string reason)
    {
        switch (code)
        {
            case BAN_USER_MSG_ID:
                PlayerProxy.Instance.ShowSilence();
                break;
            case OTHER_LOGIN:
                // Old alerts are closed before the new one opens, so that it is not closed with
                // them, and the wait indicator is blocked so that it cannot cover the choice.
                NetAlert.CloseAlerts();
                SocketProxy.Instance.BlockScreenIndicator();
                NetAlert.InGame(I18n.T("another.login.warning"), NetAlert.Contact, new("common.restart", RestartGame));
                break;
            case SECOND_BUILDING_NOT_ENOUGH:
                ZyrAlert.Show(
                    I18n.T("alert.notice.paybuilding.time.notenough"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE,
                    AlertInfo.CONFIRM_BIT | AlertInfo.CANCEL_BIT,
                    I18n.T("common.continue"), OfferSecondBuilder, null, I18n.T("common.cancel"));
                break;
            case CLEAR_USER_INFO:
                NetAlert.InGame(I18n.T("net.error.connect"), ForgetAccountAnd(RestartGame));
                break;
            default:
                // An error without a text of its own still shows its number through the general
                // message.
                var text = I18n.Contain(reason) ? I18n.T(reason) : I18n.T("alert.server.error.message", ("errorcode", code));
                ZyrAlert.Show(text, "", ALERT_LEVEL.NOTICE, AlertInfo.CONFIRM_BIT);
                break;
        }
    }

    public static void HandleLoadingSvrCode(int code, string reason)
    {
        // Only an unknown account can be retried from here, because forgetting it changes the next
        // attempt; other errors offer contact alone.
        if (code == CLEAR_USER_INFO)
            NetAlert.WhileLoading(I18n.T("net.error.connect"), ForgetAccountAnd(NetAlert.RestartLoading));
        else
            NetAlert.WhileLoading(I18n.T(reason), NetAlert.Contact);
    }

    public static void ShowLoadingAlert(
        string title, string desc, int flag, string confirmLabel, Action? confirmCallback, Action? cancelCallback, string cancelLabel)
    {
        var info = new AlertInfo(title, desc, flag, confirmLabel, confirmCallback, cancelCallback, cancelLabel);
        Facade.Instance.SendNotification(new NetErrorNotication(info, 0));
    }

    /// <summary>Goes back to the loading scene with a clean state. The scene changes at the end of this frame, once all is cleared.</summary>
    public static void RestartGame()
    {
        // When this returns true, none of the steps below run.
        if (ZyrHuawei.restartGame()) return;

        // The main scene runs to the end of this frame, so what it reads is cleared only then, just before it goes.
        Stage.Current.AtFrameEnd(() =>
        {
            GDSVersionController.Clear();
            WordFilterSystem.Ins.Clear();
            Facade.Instance.RemoveAllMediator();
            Facade.Instance.RemoveAllCommand();
            Facade.Instance.RemoveAllProxy();
        });
        Scenes.Load("Loading");
        // From here NetRTSCommand.InGame is false, so a failure reported after this point, such as
        // during CloseAll, takes the loading path and not the in-game one.
        Settings.InitDone = false;
        ZyrNet.Instance.CloseAll();
        ZyrPlatform.Instance.RestartGameHandler();
        ZyrPlatform.Instance.ClearPendingIapDic();
        SoundManager.Instance.StopAllSound();
    }

    /// <summary>
    /// The joined delegate runs its parts in order: the account is reset first, so the restart
    /// begins without it. If the reset throws, the restart does not run.
    /// </summary>
    private static NetAlert.Choice ForgetAccountAnd(Action restart) => new("common.try.again", AccountProxy.ResetAccountInfo + restart);

    private static void OfferSecondBuilder()
    {
        // A player who already owns such an item is led to use it; otherwise the shop opens.
        if (ItemProxy.Instance.hasPlayerItemByType(SecondBuilderItemType))
            QuickWindow.instance.Show(GetAndUseItemWindow.Content, ItemProxy.Instance.getSecondBuildingJobItemData());
        else
            PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.ANY, 0);
    }
}
