namespace Zyr.Net;

public sealed partial class NetProxy
{
    /// <summary>Asks which social accounts are bound to this game account.</summary>
    public void OnGetAccountInfo(Action? callback) =>
        Send<ZyrServer.AccountInfoServerVO>(Cmd.AccountInfo, new() { ["user_id"] = PlayerProxy.Instance.UserId }, reply =>
        {
            SeedSocialIds(reply.account);
            callback?.Invoke();
        });

    public void OnBindFacebook(Dictionary<string, object> args, Action? callback) => BindAccount(Cmd.AccountBindFacebook, args, callback);

    public void OnBindGoogle(Action? callback) => BindAccount(Cmd.AccountBindGoogle, AccountProxy.BindGPArgs(), callback);

    public void OnBindWX(Action? callback) => BindAccount(Cmd.AccountBindWechat, AccountProxy.BindWXArgs(), callback);

    /// <summary>The callback runs as soon as the server has answered, whatever it answered.</summary>
    public void OnGetOtherFBInfo(Action? callback) =>
        Send1<ZyrServer.AccountInfoServerVO>(Cmd.AccountFindByFacebook, AccountProxy.GetFBInfoArgs(), onError: callback, onReply: reply =>
        {
            OfferAccountSwitch(reply);
            callback?.Invoke();
        });

    public void OnGetOtherGPInfo() =>
        Send<ZyrServer.AccountInfoServerVO>(Cmd.AccountFindByGoogle, AccountProxy.GetGPInfoArgs(), OfferAccountSwitch);

    public void OnGetOtherWXInfo() =>
        Send<ZyrServer.AccountInfoServerVO>(Cmd.AccountFindByWechat, AccountProxy.GetWXInfoArgs(), OfferAccountSwitch);

    public void OnStartNewGame(Action? error) =>
        Send1<ZyrServer.BindIAccountServerVO>(Cmd.AccountNewGame, new() { ["mid"] = AccountProxy.MobileID }, onError: error, onReply: _ =>
        {
            AccountProxy.ResetAccountInfo();
            ZyrPrefs.SetNewGameFlag(1);
            Notify(DefaultNotication.RESTART_GAME);
        });

    /// <summary>The social account's id does not travel; it is only part of the signature.</summary>
    public void OnUnbindAccount(string type, string id, Action? callback, Action? error)
    {
        var time = Time.UtcNow.ToUnixTime();
        Dictionary<string, object> args = new() { ["type"] = type, ["t"] = time, ["v"] = AccountProxy.Sign($"{id}{time}") };
        Send1<ZyrServer.BindIAccountServerVO?>(Cmd.AccountUnbind, args, onError: error, onReply: reply =>
        {
            SeedSocialIds(reply?.account);
            callback?.Invoke();
        });
    }

    private static void BindAccount(int cmd, Dictionary<string, object> args, Action? callback) =>
        Send<ZyrServer.BindIAccountServerVO>(cmd, args, reply =>
        {
            SeedSocialIds(reply.account);
            callback?.Invoke();
        });

    private static void SeedSocialIds(ZyrServer.AccountsServerVO? account)
    {
        if (account is not null)
        {
            AccountProxy.FacebookID = account.facebook_id ?? "";
            AccountProxy.GooglePlusID = account.google_id ?? "";
            AccountProxy.WechatID = account.wechat_id ?? "";
        }
    }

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

    private static void Confirm(
        string text, string titleKey, ALERT_LEVEL level, Action confirmed, TextAlignment alignment = TextAlignment.Centre) =>
        ZyrAlert.Show(
            text, I18n.T(titleKey), level, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
            I18n.T("common.confirm"), confirmed, null, I18n.T("common.cancel"), alignment);
}
