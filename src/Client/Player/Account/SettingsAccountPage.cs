namespace Zyr.Player;

/// <summary>
/// A settings page with a row for each social login, and under the rows a card of the game account that they concern: the lord's
/// picture, name, kingdom and castle, what the page is for and a hint. It also holds the place where the wait for a network shows.
/// Game Center belongs to another edition of the game, so its row is kept hidden.
/// </summary>
public abstract class SettingsAccountPage : ZyrContent
{
    private const int CardY = -24 - 2 * SettingsRows.AccountStep, CardHeight = ReportLayout.BigHeight + CardY - 24, Inside = 20;
    private const int AvatarSide = CardHeight - 2 * Inside, TextX = 2 * Inside + AvatarSide, TextWidth = SettingsRows.Width - TextX - 30;

    public Label lblGameCenter = null!, lblGoogle = null!, lblFacebook = null!, lblWechat = null!, lblTips = null!;
    public Label lblAccount = null!, lblHint = null!;
    public Picture avatar = null!;
    public Node indicator = null!, accountCard = null!;

    /// <summary>The name under which this page's wait shows.</summary>
    protected abstract string IndicatorName { get; }

    public void InitUI()
    {
        lblGameCenter.Node.Parent!.Parent!.SetActive(false);
        var lord = PlayerProxy.Instance;
        lord.loadIconTexture(lord.Avatar, avatar, texture => avatar.Texture = texture);
        lblAccount.Text = $"{I18n.T("setting.account.playerinfo", ("name", lord.Name), ("svr_id", ZyrGameVO.kid))} · "
            + I18n.T("setting.account.castleinfo", ("level", PlayerProxy.CastleLevel));
    }

    public void ShowDialogIndicator() => NetIndicatorManager.Instance.ShowIndicator(
        IndicatorName, new NetIndicatorVO { trigger = indicator, POS = INDICATOR_POS.CUSTOM, delay = 0 });

    public void HideDialogIndicator() => NetIndicatorManager.Instance.HideIndicator(IndicatorName);

    /// <summary>
    /// The wait of a row's request to the server, on the row's button, which takes no touch until the reply: a second tap would sign
    /// in again and send the same request twice.
    /// </summary>
    public static NetIndicatorVO WaitOn(Button row) => new() { trigger = row.Node };

    /// <summary>The rows one under another, the account's card below them down to the foot of the page, and the wait in the middle.</summary>
    protected static Node Page(SettingsAccountPage view, params ReadOnlySpan<Node> rows) => Kit.Paper(
        Kit.Column(SettingsRows.AccountStep, rows).At(SettingsRows.Margin, -24),
        view.accountCard = Kit.Inset(
            SettingsRows.Width,
            CardHeight,
            Kit.Portrait(out view.avatar, AvatarSide, AvatarSide).At(Inside, -Inside),
            view.lblAccount = Kit.Heading().Leading().Fit(TextWidth).At(TextX, -Inside - 18),
            view.lblTips = Kit.Paragraph(TextWidth).At(TextX, -Inside - 44),
            Kit.Icon("ico_tip", 40).At(TextX + 20, -CardHeight + Inside + 22),
            Kit.Text(I18n.T("common.tips") + ":").Toned(Tone.Heading).Leading().At(TextX + 48, -CardHeight + Inside + 22),
            view.lblHint = Kit.Note().Leading().Fit(TextWidth - 150).At(TextX + 130, -CardHeight + Inside + 22))
            .At(SettingsRows.Margin, CardY).Node,
        view.indicator = Kit.Area(120, 120).At(ReportLayout.BigWidth / 2f, -300).Node);
}

/// <summary>What the mediators of the account pages share: the sign-in permissions and the wait, kept only while the page lives.</summary>
public abstract class SettingsAccountPageMediator<TView>(TView view) : ZyrContentMediator<TView>(view)
    where TView : SettingsAccountPage
{
    protected static readonly string[] FacebookPermissions = ["public_profile", "email"];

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

    protected static void Toast(string key, string icon) => ToasterProxy.Instance.ShowToaster(I18n.T(key), icon);
}
