namespace Zyr.Services;

/// <summary>A distribution channel. It must sign the login and sell; the other operations are hooks that it may leave empty.</summary>
public abstract class IPlatForm
{
    public enum OSEnum { IOS, ANDROID, EDITOR }

    /// <summary>The servers know no desktop, so it passes for the system whose bundles it loads.</summary>
    public static int m_os => (int)OSEnum.ANDROID;

    public abstract VerifyLineServerRequest ILineSvrArgs();
    public virtual int IGetOS() => m_os;
    public virtual void ILoginPlatForm() { }
    public virtual void ISwitchUser(Action? callback) { }
    public virtual void IUploadUserData() { }
    public virtual void IChangeLanguage(int lang) { }
    public virtual void IRestartGameHandler() { }

    public virtual void ITrackCastleLevelEvent(int level) { }
    public virtual void ITrackCastleLevel6Event(int level, long exp) { }
    public virtual void ITrackLoginGameServerEvent() { }
    public virtual void ITrackTutorialCompletionEvent(string success, string contentID) { }
    public virtual void ITrackPurchaseEvent(string contentID, string contentType, string revenue, string currency) { }

    public abstract void IInitIAPForLogic();
    public abstract bool IisIAPInitialized();
    public abstract string IGetProductID(string OriginID);
    public abstract string IlocalizedPriceString(string productID);
    public abstract string IoriginalPriceString(string productID, float percent);
    public abstract void IBuyProductID(string productID, int iap_id, IapVO? iapVO);
    public virtual void INotifyPaymentSuccess(IapGDS iapGDS) { }
    public virtual void IClearPendingIapDic() { }
    public virtual void IVerifyOpenPurchases() { }
}
