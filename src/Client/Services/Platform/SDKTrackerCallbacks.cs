namespace Zyr.Services;

/// <summary>Where the platform's services deliver their answers. It exists before the start-up runs and outlives every scene.</summary>
public sealed class SDKTrackerCallbacks : PersistentComponent<SDKTrackerCallbacks>
{
    /// <summary>The components that stand between the game and outside services, each on a node of its own.</summary>
    public static Node[] WithCompanions() =>
        [new SDKTrackerCallbacks(), new HelpshiftCallbacks(), new PushNotificationManager(), new AmazonSNSManager()];

    public void Login() => ZyrPlatform.Instance.Login();

    public void UploadUserData() => ZyrPlatform.Instance.UploadUserData();

    public void getWXUserInfo(string respose) => ZyrWX.ReadAnswer(respose);
}
