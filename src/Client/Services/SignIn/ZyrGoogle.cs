namespace Zyr.Services;

/// <summary>Google Play Games, as the account pages use it. Its achievements and leaderboard are off in this edition.</summary>
public static class ZyrGoogle
{
    private static SocialProfile? Profile => ISignInProvider.Current.ProfileOn(SocialNetwork.Google);

    public static void Authenticate(Action<bool>? callback) => ISignInProvider.Current.SignIn(SocialNetwork.Google, success =>
    {
        if (!success)
            Log.Info("The games service's sign-in failed.");
        callback?.Invoke(success);
    });

    public static bool IsAuthenticated() => Profile is not null;

    public static string getSocialID() => Profile?.Id ?? "";

    public static void SignOut() => ISignInProvider.Current.SignOut(SocialNetwork.Google);

    /// <summary>Achievements are off, and the player who asks for them is told so.</summary>
    public static void ShowGoogleAchievements()
    {
        NativeInvoke.NativeShowToast(I18n.T("settings.achievements.unavailable"), NativeInvoke.LongToast);
    }
}
