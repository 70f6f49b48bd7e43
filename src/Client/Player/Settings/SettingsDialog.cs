using System.Globalization;

namespace Zyr.Player;

/// <summary>The home page of the settings window: an entry for each page, and who the player is, the server's clock and support.</summary>
[Register(typeof(SettingsDialogMediator))]
public sealed partial class SettingsDialog : ZyrContent
{
    /// <summary>The name of the game centre entry, which is the same in every language.</summary>
    public const string AchievementName = "مركز الألعاب";

    private const float ClockPeriod = 1;

    public Label lblAccount = null!, lblOption = null!, lblSearch = null!, lblBlockUser = null!, lblHowtoPlay = null!;
    public Label lblLeaderBoard = null!, lblNotifications = null!, lblLanguage = null!, lblAchievement = null!;
    public Label lblUserID = null!, lblServerTime = null!, lblSupportEmail = null!;
    public Sprite language_icon = null!;
    public Grid entries = null!;

    public string serverTime = "";

    public event Action? OnClickAccountHandler, OnClickOptionsHandler, OnClickSearchHandler, OnClickBlockedUsersHandler;
    public event Action? OnClickHowToPlayHandler, OnClickLeaderboardHandler, OnClickNotificationsHandler, OnClickLanguageHandler;
    public event Action? OnClickAchievementHandler, OnClickSupportEmailHandler;

    /// <summary>Where the player writes to for help: a setting of the deployment.</summary>
    public static string SupportAddress => ZyrPlatformConsts.SUPPORT_EMAIL;

    /// <summary>The leaderboards are a window of their own, offered once the game has one.</summary>
    public static bool HasLeaderboards => Templates.Find(RankView.Content.Id) is not null;

    /// <summary>A mail to support that says who is writing.</summary>
    public static string SupportMailLink(string name, int userId)
    {
        var subject = $"Hello Support, this is {name} [ID: {userId}]";
        return $"mailto:{SupportAddress}?subject={Uri.EscapeDataString(subject)}&body=";
    }

    public void initData(int userId)
    {
        lblUserID.Text = $"{I18n.T("common.userid")}: {userId.ToString(CultureInfo.InvariantCulture)}";
        if (!IsPending(updateServerTime))
            Every(0, ClockPeriod, updateServerTime);
    }

    /// <summary>The clock is written in the colour of the support address below it.</summary>
    public void updateServerTime() => lblServerTime.Text = string.Format(serverTime, Utils.formatterServerTime().InTone(Tone.Link));

    public void OnClickAccount() => OnClickAccountHandler?.Invoke();
    public void OnClickOptions() => OnClickOptionsHandler?.Invoke();
    public void OnClickSearch() => OnClickSearchHandler?.Invoke();
    public void OnClickBlockedUsers() => OnClickBlockedUsersHandler?.Invoke();
    public void OnClickHowToPlay() => OnClickHowToPlayHandler?.Invoke();
    public void OnClickLeaderboard() => OnClickLeaderboardHandler?.Invoke();
    public void OnClickNotifications() => OnClickNotificationsHandler?.Invoke();
    public void OnClickLanguage() => OnClickLanguageHandler?.Invoke();
    public void OnClickAchievement() => OnClickAchievementHandler?.Invoke();

    public void OnClickSupportEmail() => OnClickSupportEmailHandler?.Invoke();

    protected override void Awake()
    {
        base.Awake();
        lblAccount.Text = I18n.T("settings.ui.account");
        lblOption.Text = I18n.T("settings.ui.option");
        lblSearch.Text = I18n.T("settings.ui.search");
        lblBlockUser.Text = I18n.T("settings.ui.block.user");
        lblHowtoPlay.Text = I18n.T("settings.ui.howtoplay");
        lblLeaderBoard.Text = I18n.T("settings.ui.leader.board");
        lblNotifications.Text = I18n.T("settings.ui.notifications");
        lblLanguage.Text = I18n.T("common.language");
        lblAchievement.Text = AchievementName;
        lblAchievement.Node.Parent!.SetActive(true);
        lblLeaderBoard.Node.Parent!.SetActive(HasLeaderboards);
        entries.Reposition();

        lblSupportEmail.Text = $"{I18n.T("common.support.email")}: " + $"[u]{SupportAddress}[/u]".InTone(Tone.Link);
        // The game speaks one language, so its flag is not shown.
        language_icon.Node.SetActive(false);
        serverTime = I18n.T("common.server_time") + ": {0}";
    }

    protected override void OnDestroy()
    {
        CancelAll();
        base.OnDestroy();
    }
}

/// <summary>Opens the page of each entry inside the settings window, so that its back button returns here.</summary>
public sealed class SettingsDialogMediator(SettingsDialog view) : ZyrContentMediator<SettingsDialog>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickAccountHandler += ClickAccount, () => View.OnClickAccountHandler -= ClickAccount },
        { () => View.OnClickOptionsHandler += ClickOptions, () => View.OnClickOptionsHandler -= ClickOptions },
        { () => View.OnClickSearchHandler += ClickSearch, () => View.OnClickSearchHandler -= ClickSearch },
        { () => View.OnClickBlockedUsersHandler += ClickBlockedUsers, () => View.OnClickBlockedUsersHandler -= ClickBlockedUsers },
        { () => View.OnClickHowToPlayHandler += ClickHowToPlay, () => View.OnClickHowToPlayHandler -= ClickHowToPlay },
        { () => View.OnClickLeaderboardHandler += ClickLeaderboard, () => View.OnClickLeaderboardHandler -= ClickLeaderboard },
        { () => View.OnClickNotificationsHandler += ClickNotifications, () => View.OnClickNotificationsHandler -= ClickNotifications },
        { () => View.OnClickLanguageHandler += ClickLanguage, () => View.OnClickLanguageHandler -= ClickLanguage },
        { () => View.OnClickAchievementHandler += ClickAchievement, () => View.OnClickAchievementHandler -= ClickAchievement },
        { () => View.OnClickSupportEmailHandler += ClickSupportEmail, () => View.OnClickSupportEmailHandler -= ClickSupportEmail },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.settings"));
        View.initData(PlayerProxy.Instance.UserId);
    }

    protected override void OnBack() => SetTitle(I18n.T("common.settings"));

    /// <summary>Shut to whoever has not reached the castle level of table key 104010.</summary>
    public static bool IsLeaderboardLocked(out int level)
    {
        level = GDSManager.Instance.gameconfigGDS.TryGetValue(GameConfigGDS.LEADER_BORDER_LIMIT_LEVEL, out var limit)
            && int.TryParse(limit, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        return PlayerProxy.CastleLevel < level;
    }

    private void Show(ContentKey content) => Window.ShowContent(content);

    private void ClickAccount() => ZyrPlatform.Instance.SwitchUser(() => Show(SettingsAccountView.Content));
    private void ClickOptions() => Show(SettingsOptionsView.Content);
    private void ClickSearch() => Show(SettingsSearchView.Content);
    private void ClickBlockedUsers() => Show(SettingsBlockedPlayersView.Content);
    private void ClickHowToPlay() => HelpshiftProxy.Instance.showFAQs();
    private void ClickNotifications() => Show(SettingsNotificationsView.Content);
    private void ClickLanguage() => Show(SettingsLanguageView.Content);
    private void ClickAchievement() => ZyrGoogle.ShowGoogleAchievements();

    /// <summary>
    /// A new mail to support in the desktop's mail program, or, on a desktop without one, the address on the clipboard, so that the
    /// player can write from wherever they read their mail.
    /// </summary>
    private static void ClickSupportEmail()
    {
        var address = SettingsDialog.SupportAddress;
        if (App.OpenUrl(SettingsDialog.SupportMailLink(PlayerProxy.Instance.Name, PlayerProxy.Instance.UserId)))
        {
            ToasterProxy.Instance.ShowToaster(I18n.T("support.mail.opened"));
            return;
        }
        App.Clipboard = address;
        ToasterProxy.Instance.ShowToaster(I18n.T("support.mail.copied", ("address", address)));
    }

    private void ClickLeaderboard()
    {
        if (IsLeaderboardLocked(out var level))
        {
            ZyrAlert.Show(I18n.T("alert.warning.rank.limitlevel", ("level", level)), "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT, "", null, null, "");
            return;
        }
        Show(RankView.Content);
    }
}
