namespace Zyr.Events;

/// <summary>The wait indicator of an offer window, under its own key, on the node where the window wants it.</summary>
public sealed class OfferWait(string key, Func<Node> place)
{
    public void Show() => NetIndicatorManager.Instance.ShowIndicator(
        key, new NetIndicatorVO { trigger = place(), POS = INDICATOR_POS.CUSTOM, delay = 0 });

    public void Hide() => NetIndicatorManager.Instance.HideIndicator(key);

    public bool IsShown => NetIndicatorManager.Instance.IndicatorList.ContainsKey(key);
}
