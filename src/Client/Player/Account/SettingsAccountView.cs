/*
 * Shows the lord, the state of the account's bindings and three buttons: bind, switch and new
 * game. The view turns taps into events; the mediator opens the other two pages in the same
 * window, or asks before a new game. That question runs from NewGame through the alert to
 * OnConfirmNewGame, with the button off meanwhile. The fields isBind and isStarting carry the
 * state between these steps, and EnableNewGame is the one place that turns the button on again.
 */
namespace Zyr.Player;

/// <summary>Who the player is, whether the account is bound to a social login, and the ways to bind, switch or start over.</summary>
[Register(typeof(SettingsAccountViewMediator))]
public sealed class SettingsAccountView : ZyrContent
{
    /// <summary>
    /// The three buttons fill the column evenly: measured from ColumnX they cover 0 to 214, 237 to
    /// 451 and 474 to 688, with gaps of 23.
    /// </summary>
    private const int ColumnX = 380, ColumnWidth = 688, ButtonWidth = 214, ButtonY = -520;
    /// <summary>
    /// FeetY is -480, which puts the figure's feet 46 above the portrait's lower edge; the halo is
    /// placed from the same value.
    /// </summary>
    private const int PortraitWidth = 320, PortraitHeight = 526, FeetY = -PortraitHeight + 46;

    /// <summary>The whole lord stands in the tall portrait, as in his profile, instead of a square face in the middle of it.</summary>
    private static readonly Vector3 FigureScale = new(80, 80, 80);

    public Label lblSwitchAccount = null!, lblBindAccount = null!, lblNewGame = null!;
    public Label lblTips = null!, lblPlayerName = null!, lblCastleLevel = null!, lblState = null!;
    public Button btnBindAccount = null!, btnSwitchAccount = null!, btnNewGame = null!;
    public Picture avatar = null!;
    public Node figureWait = null!;
    public Sprite stateIcon = null!;

    public event Action? BindAccountHandler, SwitchAccountHandler, NewGameHandler;

    public void OnClickBindAccount() => BindAccountHandler?.Invoke();
    public void OnClickSwitchAccount() => SwitchAccountHandler?.Invoke();
    public void OnClickNewGame() => NewGameHandler?.Invoke();

    public void InitUI()
    {
        var lord = PlayerProxy.Instance;
        lord.loadIconTexture(lord.Avatar, avatar, texture => avatar.Texture = texture);
        // Lets go of a figure the picture may already hold before another is loaded into it.
        Figures.Release(avatar);
        // When loading ends, the callback shows the flat picture only if no figure came of it, so
        // the two are not seen together.
        lord.LoadHeroAvatarFigure(lord.Avatar, figureWait, avatar, new Vector3(PortraitWidth / 2f, FeetY, 0), FigureScale,
            () => avatar.SetActive(Figures.Of(avatar) is null), "account_figure", Layers.UI);
        lblPlayerName.Text = I18n.T("setting.account.playerinfo", ("name", lord.Name), ("svr_id", ZyrGameVO.kid));
        lblCastleLevel.Text = I18n.T("setting.account.castleinfo", ("level", PlayerProxy.CastleLevel));
        lblSwitchAccount.Text = I18n.T("settings.account.switchacount");
        lblBindAccount.Text = I18n.T("settings.account.bindaccount");
        lblNewGame.Text = I18n.T("settings.account.newgame");
    }

    public void UpdateUI()
    {
        var isBound = AccountProxy.Instance.isBinded();
        lblState.Text = isBound
            ? I18n.T("settings.account.bind.success").InTone(Tone.Good)
            : I18n.T("settings.account.unbind").InTone(Tone.Bad);
        stateIcon.SpriteName = isBound ? "settings_bound" : "settings_unbound";
    }

    protected override void Awake()
    {
        base.Awake();
        lblTips.Text = I18n.T("settings.account.tips.variable", ("Account_name", I18n.T("common.googleplus")));
    }

    public static readonly ContentKey Content = new(ContentID.SETTINGS_ACCOUNT);

    [Template(ContentID.SETTINGS_ACCOUNT)]
    private static Node Template(SettingsAccountView view) => Kit.Paper(
        Kit.Portrait(out view.avatar, PortraitWidth, PortraitHeight).At(32, -24).Holding(
            Kit.Sprite("gain_halo", 200, 48).Set(it => it.Color = Theme.GoldFoot).At(PortraitWidth / 2f, FeetY + 4),
            view.figureWait = Kit.Group().At(PortraitWidth / 2f, -PortraitHeight / 2f)),
        view.lblPlayerName = Kit.Heading().Leading().Fit(ColumnWidth).At(ColumnX, -56),
        view.lblCastleLevel = Kit.Text().Leading().Fit(ColumnWidth).At(ColumnX, -106),
        Kit.RowPlate(
            ColumnWidth,
            80,
            view.stateIcon = Kit.Icon("settings_unbound", 52).At(50, -40),
            view.lblState = Kit.Heading().Leading().Fit(ColumnWidth - 120).At(96, -40)).At(ColumnX, -156),
        Kit.Inset(ColumnWidth, 150, view.lblTips = Kit.Paragraph(ColumnWidth - 60).At(30, -28)).At(ColumnX, -272),
        view.btnBindAccount = Kit.PrimaryButton(view.OnClickBindAccount).Wide(ButtonWidth).WithCaption(out view.lblBindAccount)
            .At(ColumnX + ButtonWidth / 2f, ButtonY),
        view.btnSwitchAccount = Kit.PlainButton(view.OnClickSwitchAccount).Wide(ButtonWidth).WithCaption(out view.lblSwitchAccount)
            .At(ColumnX + ColumnWidth / 2f, ButtonY),
        view.btnNewGame = Kit.DangerButton(view.OnClickNewGame).Wide(ButtonWidth).WithCaption(out view.lblNewGame)
            .At(ColumnX + ColumnWidth - ButtonWidth / 2f, ButtonY));
}

/// <summary>
/// Reads the bindings from the server each time the page is shown, opens the binding and switching pages, and starts a new game
/// only from a bound account: an unbound one is sent to be bound first.
/// </summary>
public sealed class SettingsAccountViewMediator(SettingsAccountView view) : ZyrContentMediator<SettingsAccountView>(view)
{
    /// <summary>
    /// isBind keeps the binding as it was at the tap, so that the alert's text and what its confirm
    /// button does agree even if the server's reply changes the binding in between. isStarting is
    /// true from the confirmation until the callback of the new-game request.
    /// </summary>
    private bool isBind, isStarting;
    private Button? newGameBtn;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.BindAccountHandler += BindAccount, () => View.BindAccountHandler -= BindAccount },
        { () => View.NewGameHandler += NewGame, () => View.NewGameHandler -= NewGame },
        { () => View.SwitchAccountHandler += SwitchAccount, () => View.SwitchAccountHandler -= SwitchAccount },
    };

    public override Interests ListNotificationInterests() => new() { { CloseWindowNotication.CLOSE, CloseWin } };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("settings.ui.account"));
        View.InitUI();
        View.UpdateUI();
        // The page is already drawn from the known bindings; the reply redraws it, unless it has
        // been closed by then.
        NetProxy.Instance.OnGetAccountInfo(() =>
        {
            if (View.Exists())
                View.UpdateUI();
        });
    }

    public void BindAccount()
    {
        if (View.Exists())
            Window.ShowContent(SettingsAccountBindView.Content);
    }

    public void SwitchAccount()
    {
        if (View.Exists())
            Window.ShowContent(SettingsAccountSwitchView.Content);
    }

    public void NewGame()
    {
        newGameBtn = View.btnNewGame;
        // Turned off before the alert opens, so that a second tap cannot ask twice.
        newGameBtn.IsUsable = false;
        isBind = AccountProxy.Instance.isBinded();
        // A bound account is offered a restart, an unbound one the binding page. Cancelling only
        // turns the button on again.
        ZyrAlert.Show(
            I18n.T(isBind ? "settings.account.newgame.bind.notice" : "settings.account.newgame.unbind.notice"),
            I18n.T("common.notice"),
            ALERT_LEVEL.NOTICE,
            AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
            I18n.T(isBind ? "common.restart" : "settings.account.bindaccount"),
            OnConfirmNewGame,
            EnableNewGame,
            I18n.T("common.cancel"));
    }

    private void OnConfirmNewGame()
    {
        if (isBind)
        {
            // The button stays off until the server refuses; its reply restarts the game.
            isStarting = true;
            NetProxy.Instance.OnStartNewGame(() =>
            {
                // Lowered so that the closing of later alerts reaches EnableNewGame again.
                isStarting = false;
                EnableNewGame();
            });
            return;
        }
        // Nothing is started for an unbound account, so the button is made usable before the
        // binding page opens.
        EnableNewGame();
        BindAccount();
    }

    private void EnableNewGame()
    {
        // newGameBtn is null until the first tap on new game, and the closing of an earlier alert
        // can already lead here; the null-conditional assignment then does nothing.
        if (View.Exists())
            newGameBtn?.IsUsable = true;
    }

    /// <summary>
    /// Hears of every closed window and acts on alerts, whichever alert it was, so the button comes
    /// back even if neither answer was chosen. While a new game is being started it must stay off,
    /// hence isStarting.
    /// </summary>
    private void CloseWin(CloseWindowNotication notification)
    {
        if (notification is { ID: WindowID.ALERT } && !isStarting)
            EnableNewGame();
    }
}
