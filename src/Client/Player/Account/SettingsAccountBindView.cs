/*
 * Shows a row per social login and lets the player bind or unbind it. The view builds the rows and
 * turns taps into events; the mediator subscribes to them, checks in AccountProxy whether that
 * network is bound, and so chooses between signing in and asking to unbind. Requests go through
 * NetProxy, and their success callbacks end in UpdateUI, which reads the bindings from
 * AccountProxy afresh. The page keeps no copy of them, so a changed binding shows only once
 * UpdateUI has run.
 */
namespace Zyr.Player;

/// <summary>A row for each social login: bind it to this game account, or, while it is bound, undo that.</summary>
[Register(typeof(SettingsAccountBindViewMediator))]
public sealed class SettingsAccountBindView : SettingsAccountPage
{
    /// <summary>
    /// Row gives a row's state label this node name and ShowRow finds the label by it. If the two
    /// differed, the search would return null and setting the text would throw.
    /// </summary>
    private const string StateName = "state";

    public Button btnGoogle = null!, btnFacebook = null!, btnWechat = null!;
    public Sprite bindGoodleTick = null!, bindFacebookTick = null!, bindWechatTick = null!;
    public Label lblUnbindGameCenter = null!, lblUnbindGoogle = null!, lblUnbindFacebook = null!, lblUnbindWechat = null!;
    public Button btnUnbindGoogle = null!, btnUnbindFacebook = null!, btnUnbindWechat = null!;

    public event Action? BindFacebookHandler, BindGoogleHandler, BindWechatHandler;

    /// <summary>
    /// Does nothing: InitUI hides the Game Center row, and the method exists because Row needs a
    /// handler for its buttons.
    /// </summary>
    public void OnClickGameCenter() { }
    public void OnClickFacebook() => BindFacebookHandler?.Invoke();
    public void OnClickGoogle() => BindGoogleHandler?.Invoke();
    public void OnClickWechat() => BindWechatHandler?.Invoke();

    /// <summary>
    /// Safe to repeat: it only sets texts and visibility from the current bindings, and so serves
    /// both the first drawing and each later change.
    /// </summary>
    public void UpdateUI()
    {
        lblGoogle.Text = I18n.T("settings.account.bind.google");
        ShowRow(AccountProxy.isBindGP(), btnGoogle, bindGoodleTick, btnUnbindGoogle);
        lblFacebook.Text = I18n.T("settings.account.bind.facebook");
        ShowRow(AccountProxy.isBindFB(), btnFacebook, bindFacebookTick, btnUnbindFacebook);

        // WeChat is offered only in the Chinese editions.
        var hasWechat = LanguageManager.isGameLangChinese();
        // The caption's parent is the bind button and the button's parent is the row, so two steps
        // up hide the whole row and not just its button.
        lblWechat.Node.Parent!.Parent!.SetActive(hasWechat);
        if (!hasWechat)
            return;
        lblWechat.Text = "绑定微信";
        ShowRow(AccountProxy.isBindWX(), btnWechat, bindWechatTick, btnUnbindWechat);
    }

    protected override string IndicatorName => NetIndicatorConstants.ACCOUNTBIND_INDICATOR;

    /// <summary>
    /// Sets the texts that do not depend on the bindings, once; UpdateUI sets those that go with a
    /// row's state.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        var googleName = I18n.T("common.googleplus");
        lblTips.Text = I18n.T("settings.account.tips.variable", ("Account_name", googleName));
        lblHint.Text = I18n.T("settings.account.bind.hint");
        foreach (var caption in new[] { lblUnbindGameCenter, lblUnbindGoogle, lblUnbindFacebook, lblUnbindWechat })
            caption.Text = I18n.T("settings.account.unbind.all", ("Account_name", googleName));
    }

    /// <summary>
    /// Bound shows the tick and the unbind button, not bound shows only the bind button. The two
    /// sets share the same space, so exactly one of them may be active.
    /// </summary>
    private static void ShowRow(bool isBound, Button bind, Sprite tick, Button unbind)
    {
        // No field holds the state label, so it is searched by name from the tick's parent,
        // inactive nodes included.
        var state = tick.Node.Parent!.GetAllInChildren<Label>(includeInactive: true).Find(label => label.Node.Name == StateName)!;
        state.Text = isBound ? I18n.T("settings.account.bound").InTone(Tone.Good) : I18n.T("settings.account.notbound");
        bind.Node.SetActive(!isBound);
        tick.Node.SetActive(isBound);
        unbind.Node.SetActive(isBound);
    }

    public static readonly ContentKey Content = new(ContentID.SETTINGS_ACCOUNT_BIND);

    [Template(ContentID.SETTINGS_ACCOUNT_BIND)]
    private static Node Template(SettingsAccountBindView view) => Page(
        view,
        Row(ToasterIconConstants.GOOGLE_PLUS, "common.googleplus", view.OnClickGoogle, out view.btnGoogle, out view.lblGoogle,
            out view.bindGoodleTick, out view.btnUnbindGoogle, out view.lblUnbindGoogle),
        Row(ToasterIconConstants.FACEBOOK, "common.facebook", view.OnClickFacebook, out view.btnFacebook, out view.lblFacebook,
            out view.bindFacebookTick, out view.btnUnbindFacebook, out view.lblUnbindFacebook),
        Row(ToasterIconConstants.WECHAT_LOGO, "common.wechat", view.OnClickWechat, out view.btnWechat, out view.lblWechat,
            out view.bindWechatTick, out view.btnUnbindWechat, out view.lblUnbindWechat),
        Row("settings_account", "common.gamecenter", view.OnClickGameCenter, out _, out view.lblGameCenter,
            out _, out _, out view.lblUnbindGameCenter));

    /// <summary>
    /// The bind button, or while bound a tick and the button that undoes it in its place at the row's end; both reach the row's one
    /// handler.
    /// </summary>
    private static Node Row(
        string logo, string nameKey, Action onClick, out Button bind, out Label bindCaption, out Sprite tick, out Button unbind,
        out Label unbindCaption)
    {
        const float middle = -SettingsRows.AccountHeight / 2f;
        // Both buttons end 30 short of the row's right side. The bind button covers end - 280 to
        // end. The unbind button covers end - 170 to end, and the tick, centred at end - 220, lies
        // to its left, both within the span of the bind button.
        const int end = SettingsRows.Width - 30, bindWidth = 280, unbindWidth = 170;
        bind = Kit.PrimaryButton(onClick).Wide(bindWidth).WithCaption(out bindCaption).At(end - bindWidth / 2, middle);
        unbind = Kit.DangerButton(onClick).Small(unbindWidth).WithCaption(out unbindCaption).At(end - unbindWidth / 2, middle);
        tick = Kit.Icon("sign_tick", 48).At(end - unbindWidth - 50, middle);
        var row = SettingsRows.Account(logo, nameKey, out var state, tick.Node, unbind.Node, bind.Node);
        state.Node.Name = StateName;
        return row.Node;
    }
}

/// <summary>Signs in to the network, then binds it with a signed request; a bound one is unbound once the player confirms.</summary>
public sealed class SettingsAccountBindViewMediator(SettingsAccountBindView view)
    : SettingsAccountPageMediator<SettingsAccountBindView>(view)
{
    /// <summary>
    /// Each entry pairs adding a handler with removing it. Both halves must name the same event and
    /// method, or the handler would stay attached.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.BindGoogleHandler += BindGoogle, () => View.BindGoogleHandler -= BindGoogle },
        { () => View.BindFacebookHandler += BindFacebook, () => View.BindFacebookHandler -= BindFacebook },
        { () => View.BindWechatHandler += BindWX, () => View.BindWechatHandler -= BindWX },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("settings.account.bindaccount"));
        View.InitUI();
        // Draws at once from what AccountProxy already holds; the reply to the request below draws
        // again with the server's answer.
        View.UpdateUI();
        NetProxy.Instance.OnGetAccountInfo(UpdateUI);
    }

    public void BindFacebook()
    {
        if (AccountProxy.isBindFB())
        {
            Unbind("fb_id", AccountProxy.FacebookID, ToasterIconConstants.FACEBOOK);
            return;
        }
        ShowDialogIndicator();
        // The callback's argument is ignored and IsLoggedIn decides, so a login that ends without
        // a session, for whatever reason, leads to the failure toast.
        ZyrFB.LogInWithReadPermissions(FacebookPermissions, _ =>
        {
            HideDialogIndicator();
            if (!ZyrFB.IsLoggedIn)
            {
                Toast("toaster.account.login.failed", ToasterIconConstants.FACEBOOK);
                return;
            }
            // The account's data is fetched while the session is still open, because the callback
            // signs out before it sends the bind request.
            AccountProxy.getFBInfo(args =>
            {
                // Signed out at once, so that a later switch signs in afresh.
                ZyrFB.LogOut();
                NetProxy.Instance.OnBindFacebook(args, () => Bound(ToasterIconConstants.FACEBOOK), SettingsAccountPage.WaitOn(View.btnFacebook));
            });
        });
    }

    public void BindGoogle()
    {
        if (AccountProxy.isBindGP())
        {
            Unbind("gg_id", AccountProxy.GooglePlusID, ToasterIconConstants.GOOGLE_PLUS);
            return;
        }
        ShowDialogIndicator();
        // Unlike Facebook, the result comes as a flag, and the bind call takes no account data
        // from here.
        ZyrGoogle.Authenticate(success =>
        {
            HideDialogIndicator();
            if (success)
                NetProxy.Instance.OnBindGoogle(() => Bound(ToasterIconConstants.GOOGLE_PLUS), SettingsAccountPage.WaitOn(View.btnGoogle));
            else
                Toast("toaster.account.login.failed", ToasterIconConstants.GOOGLE_PLUS);
        });
    }

    public void BindWX()
    {
        if (AccountProxy.isBindWX())
        {
            Unbind("wx_id", AccountProxy.WechatID, ToasterIconConstants.WECHAT_LOGO);
            return;
        }
        // The page's wait is not raised for this sign-in; a wait shows only on the row's button,
        // once the bind request is sent.
        ZyrWX.Authenticate(success =>
        {
            if (success)
                NetProxy.Instance.OnBindWX(() => Bound(ToasterIconConstants.WECHAT_LOGO), SettingsAccountPage.WaitOn(View.btnWechat));
            else
                Toast("toaster.account.login.failed", ToasterIconConstants.WECHAT_LOGO);
        });
    }

    /// <summary>
    /// Sends nothing unless the player confirms. The type tells the server which network to
    /// release, for example "fb_id" with the Facebook id; the id is read at the tap, before the
    /// question is answered.
    /// </summary>
    private void Unbind(string type, string id, string icon) => ZyrAlert.Ask(
        I18n.T("alert.notice.settings.unbind"),
        () => NetProxy.Instance.OnUnbindAccount(type, id, () =>
        {
            Toast("toaster.account.unbind.success", icon);
            UpdateUI();
        }, null),
        title: I18n.T("common.notice"));

    private void Bound(string icon)
    {
        Toast("toaster.account.bind.success", icon);
        UpdateUI();
    }

    /// <summary>
    /// Replies can arrive after the page has been closed, so the view is touched only while it
    /// exists. The toasts of Bound and Unbind show either way.
    /// </summary>
    private void UpdateUI()
    {
        if (View.Exists())
            View.UpdateUI();
    }
}
