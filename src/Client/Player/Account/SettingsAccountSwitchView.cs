/*
 * Lets the player sign in to a social login and has the server look up the game account bound to
 * it. A tap raises an event of the view, and the mediator passes the sign-in through AfterWarning,
 * which asks first when the current account has no binding. A successful sign-in leads to a
 * NetProxy look-up with the wait on the row's button, a failed one to a toast. Google takes a
 * longer path: an open session is signed out, and the new sign-in starts only after that has taken
 * effect.
 */
namespace Zyr.Player;

/// <summary>Signs in to a social login and offers to continue with the game account bound to it.</summary>
[Register(typeof(SettingsAccountSwitchViewMediator))]
public sealed class SettingsAccountSwitchView : SettingsAccountPage
{
    private const float IndicatorSeconds = 2, SignOutSettleSeconds = 0.5f;

    public Button btnWechat = null!, btnFacebook = null!;

    public event Action? SwitchFacebookHandler, SwitchGoogleHandler, SwitchWechatHandler;

    public Button btnGoogle { get; private set; } = null!;

    public void OnClickGameCenter() { }
    public void OnClickGoogle() => SwitchGoogleHandler?.Invoke();
    public void OnClickFacebook() => SwitchFacebookHandler?.Invoke();
    public void OnClickWechat() => SwitchWechatHandler?.Invoke();

    public void UpdateUI()
    {
        lblGoogle.Text = I18n.T("settings.account.switch.google");
        lblFacebook.Text = I18n.T("settings.account.switch.facebook");
        var hasWechat = LanguageManager.isGameLangChinese();
        // The button's parent is the row, so the whole row goes, not only the button.
        btnWechat.Node.Parent!.SetActive(hasWechat);
        if (hasWechat)
            lblWechat.Text = "微信账号";
    }

    protected override string IndicatorName => NetIndicatorConstants.ACCOUNTSWITCH_INDICATOR;

    /// <summary>The indicator never outlasts two seconds, whether or not the network answers.</summary>
    public void DelayHideDialogIndicator() => After(IndicatorSeconds, HideDialogIndicator);

    /// <summary>Waits until the sign-out has taken effect, so that the player may choose another account, and goes on.</summary>
    public void AfterGoogleSignOut(Action then) => Run(WaitGoogleSignOut(then));

    private static IEnumerable<Wait> WaitGoogleSignOut(Action then)
    {
        // IsAuthenticated is asked again every frame, as the sign-out does not end the session at
        // once.
        while (ZyrGoogle.IsAuthenticated())
            yield return Wait.NextFrame;
        // A further half second passes after the session is gone, before the next sign-in begins.
        yield return Wait.RealSeconds(SignOutSettleSeconds);
        then();
    }

    protected override void Awake()
    {
        base.Awake();
        // The template discards the Google button, so it is taken from the caption's parent.
        // btnGoogle is therefore null until Awake has run.
        btnGoogle = lblGoogle.Node.Parent!.Get<Button>()!;
        lblTips.Text = I18n.T("settings.account.switch.tips.variable", ("Account_name", I18n.T("common.googleplus")));
        lblHint.Text = I18n.T("settings.account.switch.hint");
    }

    public static readonly ContentKey Content = new(ContentID.SETTINGS_ACCOUNT_SWITCH);

    [Template(ContentID.SETTINGS_ACCOUNT_SWITCH)]
    private static Node Template(SettingsAccountSwitchView view) => Page(
        view,
        Row("google_games_controller", "common.googleplus", view.OnClickGoogle, out view.lblGoogle, out _),
        Row("facebook_logo", "common.facebook", view.OnClickFacebook, out view.lblFacebook, out view.btnFacebook),
        Row("wechat_logo", "common.wechat", view.OnClickWechat, out view.lblWechat, out view.btnWechat),
        Row("settings_account", "common.gamecenter", view.OnClickGameCenter, out view.lblGameCenter, out _));

    private static Node Row(string logo, string nameKey, Action onClick, out Label caption, out Button button)
    {
        // Centred 190 from the row's right side and 320 wide, the button ends 30 short of it (190
        // - 160), in line with the buttons of the binding page.
        button = Kit.PlainButton(onClick).Wide(320).WithCaption(out caption).At(SettingsRows.Width - 190, -SettingsRows.AccountHeight / 2f);
        var row = SettingsRows.Account(logo, nameKey, out var note, button.Node);
        // The label that shows the bound state on the binding page carries a fixed note here,
        // since this page does not show bindings.
        note.Text = I18n.T("settings.account.switch.row");
        return row.Node;
    }
}

/// <summary>
/// Warns first when the current account is bound to nothing, since it could not be reached again; then signs in and asks the server
/// which game account belongs to that login.
/// </summary>
public sealed class SettingsAccountSwitchViewMediator(SettingsAccountSwitchView view)
    : SettingsAccountPageMediator<SettingsAccountSwitchView>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.SwitchGoogleHandler += SwitchGoogle, () => View.SwitchGoogleHandler -= SwitchGoogle },
        { () => View.SwitchFacebookHandler += SwitchFacebook, () => View.SwitchFacebookHandler -= SwitchFacebook },
        { () => View.SwitchWechatHandler += SwitchWX, () => View.SwitchWechatHandler -= SwitchWX },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("settings.account.switchacount"));
        View.InitUI();
        View.UpdateUI();
    }

    /// <summary>
    /// LogOut is handed to the look-up as a callback and not called here, so the session is still
    /// open when the look-up starts.
    /// </summary>
    public void SwitchFacebook() => AfterWarning(() =>
    {
        ShowDialogIndicator();
        ZyrFB.LogInWithReadPermissions(FacebookPermissions, _ =>
        {
            HideDialogIndicator();
            if (ZyrFB.IsLoggedIn)
                NetProxy.Instance.OnGetOtherFBInfo(ZyrFB.LogOut, SettingsAccountPage.WaitOn(View.btnFacebook));
            else
                Toast("toaster.account.login.failed", "facebook_logo");
        });
    });

    public void SwitchGoogle() => AfterWarning(() =>
    {
        ShowDialogIndicator();
        // The limit starts together with the wait, because signing out and settling may come
        // before the sign-in itself.
        DelayHideDialogIndicator();
        // The player may have answered the warning after the page was closed. The sign-out wait
        // below runs on the view, so there must still be one.
        if (!View.Exists())
            return;
        if (!ZyrGoogle.IsAuthenticated())
        {
            GoogleAuthenticate();
            return;
        }
        ZyrGoogle.SignOut();
        View.AfterGoogleSignOut(GoogleAuthenticate);
    });

    /// <summary>
    /// Reached directly when no session was open, otherwise after the sign-out. The hiding here may
    /// come before or after the two-second limit.
    /// </summary>
    private void GoogleAuthenticate() => ZyrGoogle.Authenticate(success =>
    {
        HideDialogIndicator();
        if (success)
            NetProxy.Instance.OnGetOtherGPInfo(SettingsAccountPage.WaitOn(View.btnGoogle));
        else
            Toast("toaster.account.login.failed", "google_games_controller");
    });

    public void SwitchWX() => AfterWarning(() => ZyrWX.Authenticate(success =>
    {
        if (success)
            NetProxy.Instance.OnGetOtherWXInfo(SettingsAccountPage.WaitOn(View.btnWechat));
        else
            Toast("toaster.account.login.failed", "wechat_logo");
    }));

    public void DelayHideDialogIndicator()
    {
        if (View.Exists())
            View.DelayHideDialogIndicator();
    }

    /// <summary>
    /// Runs the sign-in at once for a bound account. For an unbound one it runs only if the player
    /// confirms; on a cancel nothing has been started that would need undoing.
    /// </summary>
    private static void AfterWarning(Action signIn)
    {
        if (AccountProxy.Instance.isBinded())
        {
            signIn();
            return;
        }
        var warning = $"{I18n.T("alert.notice.switchaccount.step1")} {I18n.T("alert.notice.switchaccount.step1_1")}";
        ZyrAlert.Ask(warning, signIn, title: I18n.T("common.notice"));
    }
}
