namespace Zyr.Player;

/// <summary>Signs in to a social login and offers to continue with the game account bound to it.</summary>
[Register(typeof(SettingsAccountSwitchViewMediator))]
public sealed class SettingsAccountSwitchView : ZyrContent
{
    public const string INDICATOR = "ACCOUNTSWITCH_INDICATOR";

    private const float IndicatorSeconds = 2, SignOutSettleSeconds = 0.5f;

    public Label lblGameCenter = null!, lblGoogle = null!, lblFacebook = null!, lblWechat = null!, lblTips = null!;
    public Node indicator = null!;
    public Button btnWechat = null!, btnFacebook = null!;

    public event Action? SwitchFacebookHandler, SwitchGoogleHandler, SwitchWechatHandler;

    public Button btnGoogle { get; private set; } = null!;

    public void OnClickGameCenter() { }
    public void OnClickGoogle() => SwitchGoogleHandler?.Invoke();
    public void OnClickFacebook() => SwitchFacebookHandler?.Invoke();
    public void OnClickWechat() => SwitchWechatHandler?.Invoke();

    public void InitUI() => lblGameCenter.Node.Parent!.Parent!.SetActive(false);

    public void UpdateUI()
    {
        lblGoogle.Text = I18n.T("settings.account.switch.google");
        lblFacebook.Text = I18n.T("settings.account.switch.facebook");
        var hasWechat = LanguageManager.isGameLangChinese();
        btnWechat.Node.Parent!.SetActive(hasWechat);
        if (hasWechat)
            lblWechat.Text = "微信账号";
    }

    public void ShowDialogIndicator() => NetIndicatorManager.Instance.ShowIndicator(
        INDICATOR, new NetIndicatorVO { trigger = indicator, POS = INDICATOR_POS.CUSTOM, delay = 0 });

    public void HideDialogIndicator() => NetIndicatorManager.Instance.HideIndicator(INDICATOR);

    /// <summary>The indicator never outlasts two seconds, whether or not the network answers.</summary>
    public void DelayHideDialogIndicator() => After(IndicatorSeconds, HideDialogIndicator);

    public void GoogleAuthenticate() => ZyrGoogle.Authenticate(success =>
    {
        HideDialogIndicator();
        if (success)
            NetProxy.Instance.OnGetOtherGPInfo();
        else
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.account.login.failed"), "google_games_controller");
    });

    /// <summary>Waits until the sign-out has taken effect, so that the player may choose another account.</summary>
    public IEnumerable<Wait> WaitGoogleAuthenticate()
    {
        while (ZyrGoogle.IsAuthenticated())
            yield return Wait.NextFrame;
        yield return Wait.RealSeconds(SignOutSettleSeconds);
        GoogleAuthenticate();
    }

    public void DelayGoogleAuthenticate() => Run(WaitGoogleAuthenticate());

    protected override void Awake()
    {
        base.Awake();
        btnGoogle = lblGoogle.Node.Parent!.Get<Button>()!;
        lblTips.Text = I18n.T("settings.account.switch.tips.variable", ("Account_name", I18n.T("common.googleplus")));
    }

    [Template(ContentID.SETTINGS_ACCOUNT_SWITCH)]
    private static Node Template(SettingsAccountSwitchView view) => Kit.Paper(
        Kit.Column(
            SettingsRows.AccountStep,
            Row("google_games_controller", "common.googleplus", view.OnClickGoogle, out view.lblGoogle, out _),
            Row("facebook_logo", "common.facebook", view.OnClickFacebook, out view.lblFacebook, out view.btnFacebook),
            Row("wechat_logo", "common.wechat", view.OnClickWechat, out view.lblWechat, out view.btnWechat),
            Row("settings_account", "common.gamecenter", view.OnClickGameCenter, out view.lblGameCenter, out _)).At(SettingsRows.Margin, -24),
        Kit.Inset(SettingsRows.Width, 110, view.lblTips = Kit.Paragraph(SettingsRows.Width - 60).At(30, -36)).At(SettingsRows.Margin, -416),
        view.indicator = Kit.Area(120, 120).At(ReportLayout.BigWidth / 2f, -300).Node);

    private static Node Row(string logo, string nameKey, Action onClick, out Label caption, out Button button)
    {
        button = Kit.PlainButton(onClick).Wide(320).WithCaption(out caption).At(SettingsRows.Width - 190, -SettingsRows.AccountHeight / 2f);
        var row = SettingsRows.Account(logo, nameKey, out var note, button.Node);
        note.Text = I18n.T("settings.account.switch.row");
        return row.Node;
    }
}

/// <summary>
/// Warns first when the current account is bound to nothing, since it could not be reached again; then signs in and asks the server
/// which game account belongs to that login.
/// </summary>
public sealed class SettingsAccountSwitchViewMediator(SettingsAccountSwitchView view)
    : ZyrContentMediator<SettingsAccountSwitchView>("SettingsAccountSwitchViewMediator", view)
{
    private static readonly string[] FacebookPermissions = ["public_profile", "email"];

    public override void OnRegister()
    {
        base.OnRegister();
        View.SwitchGoogleHandler += SwitchGoogle;
        View.SwitchFacebookHandler += SwitchFacebook;
        View.SwitchWechatHandler += SwitchWX;
    }

    public override void OnRemove()
    {
        base.OnRemove();
        View.SwitchGoogleHandler -= SwitchGoogle;
        View.SwitchFacebookHandler -= SwitchFacebook;
        View.SwitchWechatHandler -= SwitchWX;
    }

    public override void OnCreate(object? data)
    {
        SetTitle(I18n.T("settings.account.switchacount"));
        View.InitUI();
        View.UpdateUI();
    }

    public void SwitchGameCenter() { }

    public void SwitchFacebook() => AfterWarning(() =>
    {
        ShowDialogIndicator();
        ZyrFB.LogInWithReadPermissions(FacebookPermissions, _ =>
        {
            HideDialogIndicator();
            if (ZyrFB.IsLoggedIn)
                NetProxy.Instance.OnGetOtherFBInfo(ZyrFB.LogOut);
            else
                ToasterProxy.Instance.ShowToaster(I18n.T("toaster.account.login.failed"), "facebook_logo");
        });
    });

    public void SwitchGoogle() => AfterWarning(() =>
    {
        ShowDialogIndicator();
        DelayHideDialogIndicator();
        if (!View.Exists())
            return;
        if (!ZyrGoogle.IsAuthenticated())
        {
            View.GoogleAuthenticate();
            return;
        }
        ZyrGoogle.SignOut();
        View.DelayGoogleAuthenticate();
    });

    public void SwitchWX() => AfterWarning(() => ZyrWX.Authenticate(success =>
    {
        if (success)
            NetProxy.Instance.OnGetOtherWXInfo();
        else
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.account.login.failed"), "wechat_logo");
    }));

    public void ShowDialogIndicator()
    {
        if (View.Exists())
            View.ShowDialogIndicator();
    }

    public void HideDialogIndicator()
    {
        if (View.Exists())
            View.HideDialogIndicator();
    }

    public void DelayHideDialogIndicator()
    {
        if (View.Exists())
            View.DelayHideDialogIndicator();
    }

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
