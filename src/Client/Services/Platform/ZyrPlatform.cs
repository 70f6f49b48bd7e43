/*
 * Forwards every call to the current IPlatForm, so callers need not know which channel is behind
 * it. SDKCommand first calls RegisterPlatform and later starts the login, whose result comes back
 * as an SDKNotification and not as a return value. Anything an implementation keeps in its own
 * fields is lost when RegisterPlatform replaces it.
 */
namespace Zyr.Services;

/// <summary>The game's one door to the account, store and tracking services of the channel it is distributed through.</summary>
public sealed class ZyrPlatform : Singleton<ZyrPlatform>
{
    /// <summary>
    /// Set from the beginning, so calls made before RegisterPlatform also find an implementation.
    /// </summary>
    private IPlatForm m_platformIns = new MIRRAPlatformCaller();

    /// <summary>Each start-up begins with a fresh implementation.</summary>
    public void RegisterPlatform() => m_platformIns = new MIRRAPlatformCaller();

    public void Login() => m_platformIns.ILoginPlatForm();
    /// <summary>
    /// The number is a value of IPlatForm.OSEnum; MIRRAPlatformCaller keeps the default, ANDROID,
    /// which is 1.
    /// </summary>
    public int OS() => m_platformIns.IGetOS();
    public void SwitchUser(Action? callback) => m_platformIns.ISwitchUser(callback);
    public VerifyLineServerRequest LineSvrArgs() => m_platformIns.ILineSvrArgs();
    /// <summary>
    /// MIRRAPlatformCaller overrides neither this hook nor the two below, so with it these calls do
    /// nothing.
    /// </summary>
    public void UploadUserData() => m_platformIns.IUploadUserData();
    public void ChangeSDKLanguage(int lang) => m_platformIns.IChangeLanguage(lang);
    public void RestartGameHandler() => m_platformIns.IRestartGameHandler();

    /// <summary>
    /// Has no effect with the present channel, unlike TrackCastleLevel6Event, which reaches
    /// AppsFlyer.
    /// </summary>
    public void TrackCastleLevelEvent(int level) => m_platformIns.ITrackCastleLevelEvent(level);
    public void TrackCastleLevel6Event(int level, long exp) => m_platformIns.ITrackCastleLevel6Event(level, exp);
    public void TrackLoginGameServerEvent() => m_platformIns.ITrackLoginGameServerEvent();
    public void TrackTutorialCompletionEvent(string success, string contentID) => m_platformIns.ITrackTutorialCompletionEvent(success, contentID);

    public void TrackPurchaseEvent(string contentID, string contentType, string revenue, string currency) =>
        m_platformIns.ITrackPurchaseEvent(contentID, contentType, revenue, currency);

    public void InitIAPForLogic() => m_platformIns.IInitIAPForLogic();
    public bool isIAPInitialized() => m_platformIns.IisIAPInitialized();
    public string GetProductID(string OriginID) => m_platformIns.IGetProductID(OriginID);
    public string localizedPriceString(string productID) => m_platformIns.IlocalizedPriceString(productID);
    public string originalPriceString(string productID, float percent) => m_platformIns.IoriginalPriceString(productID, percent);
    public void BuyProductID(string productID, int iap_id, IapVO? iapVO) => m_platformIns.IBuyProductID(productID, iap_id, iapVO);
    /// <summary>
    /// MIRRAPlatformCaller leaves this hook empty, so nothing may depend on it to complete a
    /// purchase.
    /// </summary>
    public void NotifyPaymentSuccess(IapGDS iapGDS) => m_platformIns.INotifyPaymentSuccess(iapGDS);
    public void ClearPendingIapDic() => m_platformIns.IClearPendingIapDic();
    public void VerifyOpenPurchases() => m_platformIns.IVerifyOpenPurchases();
}
