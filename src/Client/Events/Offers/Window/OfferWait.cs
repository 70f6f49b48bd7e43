namespace Zyr.Events;

/// <summary>
/// The wait indicator of an offer window, under its own key, on the node where the window wants it, and the waits that every offer
/// window shares: for the store to be ready, and for nothing once the window goes.
/// </summary>
public sealed class OfferWait(string key, Func<Node> place)
{
    /// <summary>Readies the store, waiting for it, unless it is ready.</summary>
    public void AskStore()
    {
        if (PaymentProxy.Instance.isIAPInitialized())
            return;
        Show();
        PaymentProxy.Instance.InitIAPForLogic();
    }

    /// <summary>The store is ready: the wait for it ends, and the offers, if there are any, are shown again with its prices.</summary>
    public void StoreReady(Func<bool> hasOffers, Action show)
    {
        Hide();
        if (hasOffers())
            show();
    }

    /// <summary>The window is going: its indicator and its timers go with it.</summary>
    public void Leave(Component view)
    {
        Hide();
        if (view.Exists())
            view.CancelAll();
    }

    public void Show() => NetIndicatorManager.Instance.ShowIndicator(
        key, new NetIndicatorVO { trigger = place(), POS = INDICATOR_POS.CUSTOM, delay = 0 });

    public void Hide() => NetIndicatorManager.Instance.HideIndicator(key);

    public bool IsShown => NetIndicatorManager.Instance.IndicatorList.ContainsKey(key);
}
