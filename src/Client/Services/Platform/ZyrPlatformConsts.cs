namespace Zyr.Services;

/// <summary>What identifies this deployment to outside services. The texts come from the settings file and are empty without it.</summary>
public static class ZyrPlatformConsts
{
    private const string DefaultSupportAddress = "support@zyr.games";

    /// <summary>The sender of remote notifications. Without one the device is not registered for them.</summary>
    public static string GOOGLE_CONSOLE_PROJECT_ID => Setting("push.sender");

    public static string ANDROID_PLATFORM_APPLICATION_ARN => Setting("push.application");

    public static bool isAppsFlayerOpen => Setting("attribution") != "off";

    public static string APPSFLYER_KEY => Setting("attribution.key");

    public static string APPSFLYER_APPID_ANDROID => Setting("app.id");

    public static bool isHelpshiftRate => true;

    /// <summary>The address of the players' support, setting "support.email".</summary>
    public static string SUPPORT_EMAIL => App.Setting("support.email") ?? DefaultSupportAddress;

    public static string RATEAPPWITHURL_ANDROID => $"market://details?id={APPSFLYER_APPID_ANDROID}";

    private static string Setting(string name) => App.Setting(name) ?? "";
}
