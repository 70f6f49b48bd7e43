/*
 * Binds, looks up and unbinds social accounts and starts new games, keeping the outcome in
 * AccountProxy. The binding methods share BindAccount, and the lookups end in OfferAccountSwitch,
 * which asks the player before it changes the identity. A new game and a confirmed switch both
 * finish by sending RESTART_GAME, after the account data has been changed.
 */
namespace Zyr.Net;

public sealed partial class NetProxy
{
    /// <summary>Asks which social accounts are bound to this game account.</summary>
    public void OnGetAccountInfo(Action? callback) =>
        Send(new AccountInfoRequest { user_id = PlayerProxy.Instance.UserId }, reply =>
        {
            SeedSocialIds(reply.account);
            callback?.Invoke();
        });

    public void OnBindFacebook(AccountBindFacebookRequest request, Action? callback, NetIndicatorVO? vo = null) =>
        BindAccount(request, callback, vo);

    public void OnBindGoogle(Action? callback, NetIndicatorVO? vo = null) => BindAccount(AccountProxy.BindGPArgs(), callback, vo);

    public void OnBindWX(Action? callback, NetIndicatorVO? vo = null) => BindAccount(AccountProxy.BindWXArgs(), callback, vo);

    /// <summary>The callback runs as soon as the server has answered, whatever it answered.</summary>
    public void OnGetOtherFBInfo(Action? callback, NetIndicatorVO? vo = null) =>
        Send1(AccountProxy.GetFBInfoArgs(), indicator: vo, onError: callback, onReply: reply =>
        {
            OfferAccountSwitch(reply);
            callback?.Invoke();
        });

    public void OnGetOtherGPInfo(NetIndicatorVO? vo = null) =>
        Send(AccountProxy.GetGPInfoArgs(), OfferAccountSwitch, vo);

    public void OnGetOtherWXInfo(NetIndicatorVO? vo = null) =>
        Send(AccountProxy.GetWXInfoArgs(), OfferAccountSwitch, vo);

    public void OnStartNewGame(Action? error) =>
        Send1(new AccountNewGameRequest { mid = AccountProxy.MobileID }, onError: error, onReply: _ =>
        {
            // The reset and the flag come before the notification, so whoever handles the restart
            // finds them already in place.
            AccountProxy.ResetAccountInfo();
            ZyrPrefs.SetNewGameFlag(1);
            Notify(DefaultNotication.RESTART_GAME);
        });

    /// <summary>The social account's id does not travel; it is only part of the signature.</summary>
    public void OnUnbindAccount(string type, string id, Action? callback, Action? error)
    {
        // Read once, so that the time sent in t is the one that was signed. An id of "42" at time
        // 1000 signs the text "421000".
        var time = Time.UtcNow.ToUnixTime();
        AccountUnbindRequest request = new() { type = type, t = time, v = AccountProxy.Sign($"{id}{time}") };
        Send1(request, onError: error, onReply: reply =>
        {
            // A missing reply or account leaves the stored ids as they are, and the callback still
            // runs.
            SeedSocialIds(reply?.account);
            callback?.Invoke();
        });
    }

    /// <summary>
    /// The ids are stored before the callback runs, so the callback can read the new binding from
    /// AccountProxy.
    /// </summary>
    private static void BindAccount(IRequest<ZyrServer.BindIAccountServerVO> request, Action? callback, NetIndicatorVO? vo) =>
        Send(request, reply =>
        {
            SeedSocialIds(reply.account);
            callback?.Invoke();
        }, vo);

    private static void SeedSocialIds(ZyrServer.AccountsServerVO? account)
    {
        // No account means no change, but an account that lacks one of the ids clears that id to
        // an empty string.
        if (account is not null)
        {
            AccountProxy.FacebookID = account.facebook_id ?? "";
            AccountProxy.GooglePlusID = account.google_id ?? "";
            AccountProxy.WechatID = account.wechat_id ?? "";
        }
    }

    /// <summary>
    /// The reply must hold both the account and its lord, since the question is put together from
    /// the two. AccountProxy is written only in the confirmed action.
    /// </summary>
    private static void OfferAccountSwitch(ZyrServer.AccountInfoServerVO reply)
    {
        var (account, lord) = (reply.account!, reply.player_config!);
        var question = I18n.T(
            "alert.notice.switchaccount.step3", ("kingdom_id", account.current_world), ("name", lord.name), ("level", lord.level));
        Confirm(question, "common.notice", ALERT_LEVEL.NOTICE, alignment: TextAlignment.Start, confirmed: () =>
        {
            SeedSocialIds(account);
            AccountProxy.UserID = account.id;
            AccountProxy.OrgMobileID = account.org_mobile_id ?? "";
            Notify(DefaultNotication.RESTART_GAME);
        });
    }

    /// <summary>
    /// The title is given as a key and translated here, while the text must arrive already
    /// translated.
    /// </summary>
    private static void Confirm(
        string text, string titleKey, ALERT_LEVEL level, Action confirmed, TextAlignment alignment = TextAlignment.Centre) =>
        ZyrAlert.Show(
            text, I18n.T(titleKey), level, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
            I18n.T("common.confirm"), confirmed, null, I18n.T("common.cancel"), alignment);
}
