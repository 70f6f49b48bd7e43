namespace Zyr.Dragon;

/// <summary>
/// Fetches and shows a dragon's seven-day gift, buys its package through the store and claims its days. When the gift shown no
/// longer calls for a chest, the window turns to the default dragon's, fetching it first if it has never been fetched.
/// </summary>
public sealed class DragonSevenDaysLoginViewMediator(DragonSevenDaysLoginView view)
    : ZyrContentMediator<DragonSevenDaysLoginView, DragonVO>(view)
{
    private const string StoreIndicator = "DRAGON_SEVEN_DAYS_INDICATOR";

    private static DragonProxy Dragons => DragonProxy.Instance;

    public int dragonType { get; private set; }

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnBuyDragonRewardHandler += Buy, () => View.OnBuyDragonRewardHandler -= Buy },
        { () => View.OnClaimHandler += Claim, () => View.OnClaimHandler -= Claim },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DragonUpgradeNotication.UPDATE_DRAGON_GIFT, UpdateGift },
        { IAPCompletedNotication.PURCHASE_COMPLETE, () => Dragons.GetDragonGift(dragonType) },
        { DefaultNotication.IAP_INITIALIZED, StoreReady },
    };

    protected override void OnCreate(DragonVO dragon)
    {
        SetTitle(I18n.T("dialog.dragonsevendaylogin.title"));
        dragonType = dragon.DragonType;
        if (Dragons.getDragonGiftVOByType(dragonType) is { } gift)
            Show(gift);
        else
            Fetch(dragonType);
    }

    private void Fetch(int type)
    {
        NetIndicatorManager.Instance.ShowIndicator(
            Cmd.DragonGift, new() { trigger = View.Node, POS = INDICATOR_POS.DIALOG, Mask = true, mutexArray = [View.btnClaim.Node] });
        Dragons.GetDragonGift(type);
    }

    private void Show(DragonGiftVO gift)
    {
        View.UpdateData(gift);
        View.ShowPrice(Price(gift));
        if (View.BuyIap && !PaymentProxy.Instance.isIAPInitialized())
        {
            NetIndicatorManager.Instance.ShowIndicator(StoreIndicator, new() { trigger = View.indicator, POS = INDICATOR_POS.CUSTOM });
            PaymentProxy.Instance.InitIAPForLogic();
        }
    }

    private void StoreReady()
    {
        NetIndicatorManager.Instance.HideIndicator(StoreIndicator);
        if (View.Node.Exists() && View.vo is { } gift)
            View.ShowPrice(Price(gift));
    }

    /// <summary>
    /// A notice without a gift is ignored. The gift shown follows its dragon while that dragon still calls for a chest; otherwise
    /// the default dragon's is shown, or fetched when there is no record of it yet, and with no chest anywhere the window closes.
    /// </summary>
    private void UpdateGift(DragonUpgradeNotication note)
    {
        if (!View.Node.Exists() || note.gift is not { } gift)
            return;
        if (Dragons.isShowDragonChest(gift.dragon))
        {
            if (gift.dragon.DragonType == dragonType)
                Show(gift);
            return;
        }

        if (Dragons.getDefaultDragon() is { } fallback && Dragons.isShowDragonChest(fallback))
        {
            dragonType = fallback.DragonType;
            if (Dragons.getDragonGiftVOByType(dragonType) is { } other)
                Show(other);
            else
                Fetch(dragonType);
            return;
        }

        Window.CloseWindow();
    }

    private static string Price(DragonGiftVO gift) =>
        PaymentProxy.Instance.localizedPriceString(PaymentProxy.Instance.getPrefabProductID(gift.iapGDS));

    private static void Buy(DragonGiftVO gift) => PaymentProxy.Instance.BuyProductID(
        PaymentProxy.Instance.getPrefabProductID(gift.iapGDS), gift.iapID, new IapVO(gift.iapID, 0, 0, gift.iapGDS, IapVO.NoRefresh, []));

    private void Claim(int day) => Dragons.OnClaimDragonSevenDaysItem(day, dragonType, rewards =>
    {
        if (!View.Node.Exists() || rewards is null)
            return;
        SendNotification(new OpenRewardsEffectNotication(View.GridPosition, rewards, GameRewardsProxy.Instance.GetChangeRewards(rewards)));
        Dragons.GetDragonGift(dragonType);
    }, new() { trigger = View.btnClaim.Node });
}
