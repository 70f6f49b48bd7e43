namespace Zyr.Player;

/// <summary>
/// A settings page with a row for each social login, a tip under the rows, and the place where the wait for a network shows.
/// Game Center belongs to another edition of the game, so its row is kept hidden.
/// </summary>
public abstract class SettingsAccountPage : ZyrContent
{
    public Label lblGameCenter = null!, lblGoogle = null!, lblFacebook = null!, lblWechat = null!, lblTips = null!;
    public Node indicator = null!;

    /// <summary>The name under which this page's wait shows.</summary>
    protected abstract string IndicatorName { get; }

    public void InitUI() => lblGameCenter.Node.Parent!.Parent!.SetActive(false);

    public void ShowDialogIndicator() => NetIndicatorManager.Instance.ShowIndicator(
        IndicatorName, new NetIndicatorVO { trigger = indicator, POS = INDICATOR_POS.CUSTOM, delay = 0 });

    public void HideDialogIndicator() => NetIndicatorManager.Instance.HideIndicator(IndicatorName);

    /// <summary>The rows one under another, the tip below them, and the wait in the middle.</summary>
    protected static Node Page(SettingsAccountPage view, params ReadOnlySpan<Node> rows) => Kit.Paper(
        Kit.Column(SettingsRows.AccountStep, rows).At(SettingsRows.Margin, -24),
        Kit.Inset(SettingsRows.Width, 110, view.lblTips = Kit.Paragraph(SettingsRows.Width - 60).At(30, -36)).At(SettingsRows.Margin, -416),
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
