/*
 * Implements the channel that ZyrPlatform forwards to. Login needs no outside service and reports
 * success through SDKNotification, which SDKLoginCommand answers by opening the line server.
 * Purchases go to ZyrPayment and some tracking events to AppsFlyer; hooks not overridden here keep
 * the empty bodies of IPlatForm.
 */
namespace Zyr.Services;

/// <summary>The game's own channel: no outside login, and a line-server request signed with the device's and the account's ids.</summary>
public sealed class MIRRAPlatformCaller : IPlatForm
{
    private const int ChannelCode = 2;

    private static ZyrPayment Payment => ZyrPayment.Instance;

    /// <summary>
    /// The answer is sent from within this call, so the command for SDK_LOGIN_SUCCESS must be
    /// registered beforehand, as SDKCommand does.
    /// </summary>
    public override void ILoginPlatForm() => Facade.Instance.SendNotification(new SDKNotification(true));

    public override void ISwitchUser(Action? callback) => callback?.Invoke();

    public override VerifyLineServerRequest ILineSvrArgs()
    {
        // Each value is read once, so that the ids and time in the request are exactly those that
        // were signed. A second call to LoginTime could give another time and leave v not matching
        // t.
        var (user, device, now) = (AccountProxy.UserID, AccountProxy.MobileID, AccountProxy.LoginTime());
        return new()
        {
            user_id = user,
            mobile_id = device,
            org_mobile_id = AccountProxy.OrgMobileID,
            gg_id = AccountProxy.GooglePlusID,
            fb_id = AccountProxy.FacebookID,
            wx_id = AccountProxy.WechatID,
            t = now,
            v = AccountProxy.Sign($"{user}{device}{now}"),
            os_type = m_os,
            is_new_game = ZyrPrefs.GetNewGameFlag(),
            platform = ChannelCode,
        };
    }

    public override void ITrackCastleLevel6Event(int level, long exp) => AppsFlyer.trackLevelAchievedEvent($"{level}", $"{exp}");

    public override void ITrackTutorialCompletionEvent(string success, string contentID) =>
        AppsFlyer.trackTutorialCompletionEvent(success, contentID);

    public override void ITrackPurchaseEvent(string contentID, string contentType, string revenue, string currency) =>
        AppsFlyer.trackPurchaseEvent(contentID, contentType, revenue, currency);

    public override void IInitIAPForLogic() => Payment.InitIAPForLogic();
    public override bool IisIAPInitialized() => Payment.isIAPInitialized();
    /// <summary>
    /// The game's product ids serve as the store's, so no mapping is needed.
    /// </summary>
    public override string IGetProductID(string OriginID) => OriginID;
    public override string IlocalizedPriceString(string productID) => Payment.localizedPriceString(productID);
    public override string IoriginalPriceString(string productID, float percent) => Payment.originalPriceString(productID, percent);
    public override void IBuyProductID(string productID, int iap_id, IapVO? iapVO) => Payment.BuyProductID(productID, iap_id, iapVO);
    public override void IClearPendingIapDic() => Payment.ClearPendingIapDic();
    public override void IVerifyOpenPurchases() => Payment.VerifyOpenPurchases();
}
