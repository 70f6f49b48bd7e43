/*
 * Keeps the window in step with the first entry of iapRandomList. OnCreate draws it through
 * initData, which also starts a one-second tick; the tick writes the time left and, near the end,
 * schedules a fetch. The list's notification then runs initData again. Timers are kept on the
 * view, and IsPending is asked before adding one that may already be waiting.
 */
namespace Zyr.Events;

/// <summary>
/// Shows the first random offer and counts down to the next deal; when the count ends, or the player asks, the deal is fetched
/// again, and a list that comes back empty closes the window.
/// </summary>
public sealed class IAPRandomViewMediator : ZyrContentMediator<IAPRandomView>
{
    public const string NAME = "IAPRandomViewMediator";

    private readonly OfferWait wait;
    /// <summary>
    /// The picture last requested, so that a redraw with the same one does not load it again.
    /// </summary>
    private string? picture;

    public IAPRandomViewMediator(IAPRandomView view) : base(NAME, view) => wait = new("IAPRANDOMVIEW_INDICATOR", () => View.indicator);

    private static PaymentProxy Shop => PaymentProxy.Instance;

    public override Subscriptions ListSubscriptions() => new(OfferButtons.Of(View))
    {
        { () => View.OnRefreshHandler += timeRefreshIapList, () => View.OnRefreshHandler -= timeRefreshIapList },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.PURCHASE_RANDOM_UPDATED, IapListLoaded },
        { DefaultNotication.IAP_INITIALIZED, IapInitialized },
    };

    public override void OnRemove()
    {
        base.OnRemove();
        wait.Leave(View);
    }

    protected override void OnCreate()
    {
        SetTitle("");
        Window?.ChangeMaskClickEvent(false);
        // Must come before initData, which starts a tick only where none is pending.
        View.CancelAll();
        picture = null;
        initData();
        if (Shop.iapRandomList.Count == 0)
            View.After(IAPViewMediator.FirstFetchDelay, timeRefreshIapList);
        else
            wait.AskStore();
    }

    private void initData()
    {
        if (Shop.iapRandomList is [var offer, ..])
        {
            SetTitle(offer.Name);
            View.Show(OfferCards.Card(offer));
            var shown = offer.IapGDS.iap_pic_p;
            if (shown != picture)
                Shop.setLargeAssetBundleTexture(View.Node, View.pictureIndicator, View.picTexture, picture = shown);
        }
        if (!View.IsPending(refreshToNextHourTime))
            View.Every(0, 1, refreshToNextHourTime);
    }

    /// <summary>Closes the window once there is no deal left to show.</summary>
    private void refreshToNextHourTime()
    {
        if (Shop.iapRandomList is not [var offer, ..])
        {
            Window?.CloseWindow();
            return;
        }
        var left = offer.NextRefreshTime - Settings.ServerTime;
        // Later ticks also find the time at 1 or less, so a waiting fetch is not queued twice.
        if (left <= 1 && !View.IsPending(timeRefreshIapList))
            View.After(IAPViewMediator.RefetchDelay, timeRefreshIapList);
        // A deal that is 3 seconds overdue shows as 0, not -3.
        View.ShowTime(Formatter.FormatTime(Math.Max(left, 0)));
    }

    private void IapListLoaded()
    {
        if (!IsOnScreen)
            return;
        initData();
        wait.AskStore();
    }

    private void IapInitialized()
    {
        if (IsOnScreen)
            wait.StoreReady(() => Shop.iapRandomList.Count > 0, initData);
    }

    private void timeRefreshIapList()
    {
        // Hide serves as both callbacks, so either one ends the wait; drawing the new list is left
        // to IapListLoaded.
        wait.Show();
        NetProxy.Instance.OnIapRandomList(wait.Hide, wait.Hide);
    }
}
