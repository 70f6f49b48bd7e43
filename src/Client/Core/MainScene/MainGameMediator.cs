/*
 * Reacts to two events of MainGame and to notifications from elsewhere. When loading completes it
 * shows the interface, announces the scene, opens the city and, for players whose FTEComplete is
 * set, requests offers and throne information. Menu notifications are passed to whichever menu
 * View.currentMenuList holds, and are dropped when it is null. A long absence becomes a
 * RESTART_GAME notification, which RecoveryCommand can act on.
 */
namespace Zyr.Core;

/// <summary>Starts the game once the main scene has taken over, shows system errors, and asks for a restart after a long absence.</summary>
public sealed class MainGameMediator(MainGame view) : Mediator<MainGame>(NAME, view)
{
    public const string NAME = "MainGameMediator";

    private const float GreetingDelay = 0.5f;

    public override Interests ListNotificationInterests() => new()
    {
        { ZyrSystemNotification.SYSTEM_ERROR_MSG, ShowSystemMsg },
        { ShowMenuListNotification.SHOW_MENU_LIST, ShowMenuList },
        { UpdateMenuListPosNotification.UPDATE_MENU_LIST_POS, UpdateMenuListPos },
        { HideMenuListNotification.HIDE_MENU_LIST, HideMenuList },
    };

    /// <summary>
    /// MainGame raises LoadMainSceneComplete once, from the routine begun in its Start, so a
    /// mediator registered after that would miss it and the interface would stay hidden.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.LoadMainSceneComplete += LoadMainSceneComplete, () => View.LoadMainSceneComplete -= LoadMainSceneComplete },
        { () => View.OnRestartGameHandler += AskRestart, () => View.OnRestartGameHandler -= AskRestart },
    };

    private void AskRestart() => SendNotification(DefaultNotication.RESTART_GAME);

    private static void ShowSystemMsg(ZyrSystemNotification notification)
    {
        // Until loading is done the message is dropped here, not kept for later.
        if (Settings.InitDone)
            MainGame.ShowFatalError(notification.err);
    }

    private void ShowMenuList(ShowMenuListNotification request) => View.currentMenuList?.ShowMenu(request.itemVO, request.pos, request.obj);

    private void UpdateMenuListPos(UpdateMenuListPosNotification move)
    {
        View.currentMenuList?.UpdateMenuListPos(move.pos, move.obj);
        // Runs even when no menu is open, since the null check above guards only its own call.
        MapProxy.Instance.addToUmlpnPool(move);
    }

    private void HideMenuList(HideMenuListNotification notification) => View.currentMenuList?.HideMenu(notification.slot);

    private void LoadMainSceneComplete()
    {
        // The city has been inactive since MainGame.Awake, so it is switched on before any handler
        // of the next two notifications runs.
        View.ShowChrome();
        SendNotification(DefaultNotication.MAIN_SCENE_LOADED);
        SendNotification(DefaultNotication.CITY_COMMAND);
        if (!PlayerProxy.Instance.FTEComplete)
            return;
        NetProxy.Instance.OnIapList(ShowOffers, null, 0, 0);
        ThroneBattleProxy.Instance.GetThroneInfo(() => SendNotification(DefaultNotication.THRONE_STATE_CHANGE));
    }

    private void ShowOffers()
    {
        View.chrome.rightLayout.OnIapChange();
        View.chrome.rightLayout.timeRefreshIapRandomList();
        // The half second counts from this call, so the dialog depends on OnIapList invoking
        // ShowOffers.
        View.After(GreetingDelay, Chrome.ShowLoginDialog);
    }
}
