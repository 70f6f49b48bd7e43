/*
 * Lets a developer choose servers and identity, then hands control back through the callback given
 * to Show. Show loads the current choices into the controls. The check boxes take effect through
 * their own handlers without waiting for the login, while the identity and the server are taken
 * over only when DebugLogin runs.
 */
namespace Zyr.Core;

/// <summary>The developer's panel before the login: which servers, which identity, and what local data to wipe.</summary>
public sealed partial class DevLogin : Component
{
    public const string DEV = "dev";
    public const string BETA = "beta";
    public const string STAGE = "stage";
    public const string PROD = "prod";

    private const string EnvironmentKey = "port";
    private const string SkipTutorialKey = "skipFTE";

    public PopupList popServer = null!;
    public TextInput lblName = null!;
    public TextInput lblUser = null!;
    public Toggle localGDS = null!;
    public Toggle skipFTE = null!;
    public Button btnLogin = null!;

    private Action? callback;

    public void Show(Action callback)
    {
        this.callback = callback;
        Node.SetActive(true);
        lblName.Value = Settings.testMobileId ?? "";
        lblUser.Value = Settings.testUserId ?? "";
        InitServerPort();
        skipFTE.Value = FTECommand.SkipFTE = Prefs.GetInt(SkipTutorialKey) != 0;
        localGDS.Value = GDSVersionController.offlineGDS;
    }

    public void Hide() => Node.SetActive(false);

    // The login button stands where a toast would: one shown meanwhile, such as the warning before leaving, stands under the panel.
    protected override void OnEnable() => SystemToast.KeepBelow(Foot);

    protected override void OnDisable() => SystemToast.KeepBelow(null);

    public void DebugLogin()
    {
        // Compared before the settings are overwritten below. A changed device or user resets the
        // account held so far, so that the login does not go on with the old identity; null and
        // empty count as equal.
        if (lblName.Value != (Settings.testMobileId ?? "") || lblUser.Value != (Settings.testUserId ?? ""))
            (AccountProxy.UserID, AccountProxy.OrgMobileID) = (0, "");
        (Settings.testMobileId, Settings.testUserId) = (lblName.Value, lblUser.Value);
        // Without a callback the identity is still stored, but the panel stays open and no login
        // follows.
        if (callback is null)
            return;
        Hide();
        LanguageManager.Instance.currentLanguage = LanguageConstants.ar;
        // The server choice must be in force before the callback runs, because that starts the
        // login.
        NetAPI.SetPort(popServer.Value);
        Prefs.SetString(EnvironmentKey, popServer.Value);
        callback();
    }

    /// <summary>
    /// Deletes the stored server and tutorial choices as well; the controls are not refreshed until
    /// the next Show.
    /// </summary>
    private static void ClearCache() => Prefs.DeleteAll();

    private static void ClearGDS() => FileSystem.DeleteGDSDir();

    private static void ClearDB() => FileSystem.DeleteAllSqliteDir();

    private static void ClearBundle()
    {
        FileSystem.DeleteBundleVersionCacheDir();
        CacheManager.Instance.CleanCache();
    }

    /// <summary>
    /// Held in a static property and not in Prefs, unlike the tutorial switch, so the choice does
    /// not outlive the process.
    /// </summary>
    private static void SwitchLocalGDS(bool on) => GDSVersionController.offlineGDS = on;

    private static void SwitchSkipFTE(bool on)
    {
        FTECommand.SkipFTE = on;
        Prefs.SetInt(SkipTutorialKey, on ? 1 : 0);
    }

    private void InitServerPort()
    {
        popServer.Items.Clear();
        popServer.Items.AddRange([DEV, BETA, STAGE, PROD]);
        var stored = Prefs.GetString(EnvironmentKey);
        // A first run, or a stored name outside the four, falls back to beta.
        popServer.Value = popServer.Items.Contains(stored) ? stored : BETA;
    }
}
