/*
 * Routes notifications to the screen overlay: the interest table hands each kind to a handler that
 * drives the view's cloud, transfer icon or toasters. The waiting indicator goes through
 * NetIndicatorManager instead, and its show, hide and restart handlers share one counter. Counted
 * shows need matching counted hides, because a hide request takes effect only once the counter is
 * at zero.
 */
namespace Zyr.UI;

/// <summary>Lets the rest of the game reach the screen overlay, and counts the reasons for its waiting indicator.</summary>
public sealed class ZyrScreenMediator(ZyrScreen view) : Mediator<ZyrScreen>(NAME, view)
{
    public const string NAME = "ZyrScreenMediator";

    /// <summary>
    /// A counter value, not a depth: a restart carrying -999 stores it, and show requests are then
    /// ignored while it stands.
    /// </summary>
    private const int Suspended = -999;
    private const int IndicatorDepth = 999;

    private int screenIndicatorCount;

    public override Interests ListNotificationInterests() => new()
    {
        { CloudNotication.HIDE_CLOUD, HideCloud },
        { ScreenIndicatorNotification.SHOW_SCREEN_INDICATOR, ShowIndicator },
        { ScreenIndicatorNotification.HIDE_SCREEN_INDICATOR, HideIndicator },
        { ScreenIndicatorNotification.RESTART_SCREEN_INDICATOR, note => RestartIndicator(note.cur_count) },
        { TransferIconNotification.SHOW_TRANSFER_ICON, ShowTransfer },
        { ShowBroadcastNotication.BROAD_CAST, note => View.toaster_factory.AddBroadcast(note.broadCast) },
        { ToasterNotification.SHOW_TOASTER, ShowToaster },
        { ToasterWithdrawal.WITHDRAW_TOASTER, note => View.toaster_factory.Withdraw(note.strMsg) },
    };

    private void HideCloud() => View.cloud.Hide();

    private void ShowTransfer(TransferIconNotification crossing) => View.transfer.Show(crossing.tips, crossing.number);

    private void ShowToaster(ToasterNotification toaster)
    {
        // A delay of zero or less adds the toaster within this call; otherwise the text and icon
        // are read when the delay ends.
        if (toaster.delayTime > 0)
            View.After(toaster.delayTime, Add);
        else
            Add();

        void Add() => View.toaster_factory.AddToaster(toaster.strMsg, toaster.strIcon);
    }

    private void ShowIndicator(ScreenIndicatorNotification request)
    {
        if (screenIndicatorCount == Suspended)
            return;
        // An uncounted net request discards the outstanding counts, so it passes the test below;
        // any other uncounted request passes only if nothing is counted.
        if (request.isCount)
            screenIndicatorCount++;
        else if (request.isNet)
            screenIndicatorCount = 0;

        var isWanted = request.isCount ? screenIndicatorCount > 0 : screenIndicatorCount == 0;
        // A net request goes through even when the indicator is already showing, so its isNet flag
        // reaches the manager.
        if (!isWanted || (View.isShowFullIndicator && !request.isNet))
            return;
        View.SetIndicatorVisible();
        NetIndicatorManager.Instance.ShowIndicator(NetIndicatorConstants.FULL_SCREEN, new NetIndicatorVO
        {
            trigger = View.indicatorMask,
            POS = INDICATOR_POS.SCREEN,
            Depth = IndicatorDepth,
            delay = 0,
            isNet = request.isNet,
        });
    }

    private void HideIndicator(ScreenIndicatorNotification request)
    {
        // After two counted shows, the first hide leaves 1 and the indicator stays; the second
        // reaches 0 and removes it. Surplus hides stop at 0.
        if (request.isCount)
            screenIndicatorCount = Math.Max(screenIndicatorCount - 1, 0);
        if (screenIndicatorCount == 0)
            RestartIndicator(0);
    }

    private void RestartIndicator(int count)
    {
        // Overwrites the count whatever it was, and hides a showing indicator even when the new
        // count is above zero.
        screenIndicatorCount = count;
        if (View.isShowFullIndicator)
            NetIndicatorManager.Instance.HideIndicator(NetIndicatorConstants.FULL_SCREEN);
    }
}
