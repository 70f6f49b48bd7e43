namespace Zyr.Services;

/// <summary>Registers the device for remote notifications, and asks for its endpoint once the player has been accepted.</summary>
public sealed class AmazonSNSManager : PersistentComponent<AmazonSNSManager>
{
    private const float RegisterDelay = 0.52f;
    private const float FirstCheckDelay = 1;
    private const float CheckPeriod = 0.654f;

    private string regId = "";

    // A quick start-up is over, and its proxy gone, before the first check.
    private static bool IsPlayerAccepted => StartUpProxy.Instance is { } startUp
        ? startUp.LoadingStep >= LoadingStep.START_GAME_SERVER
        : Settings.InitDone;

    protected override void Start() => After(RegisterDelay, RigisterGCM);

    private void RigisterGCM()
    {
        if (ZyrPlatformConsts.GOOGLE_CONSOLE_PROJECT_ID is { Length: > 0 } sender)
            IPushService.Current.Register(sender, GCMRegIdCheck);
        else
            Log.Info("No sender is set for push notifications.");
    }

    private void GCMRegIdCheck(string regId)
    {
        this.regId = regId;
        Every(FirstCheckDelay, CheckPeriod, UpdateCreatePlatformEndpointAsync);
    }

    private void UpdateCreatePlatformEndpointAsync()
    {
        if (regId == "" || !IsPlayerAccepted)
            return;
        Cancel(UpdateCreatePlatformEndpointAsync);
        AmazonSNSProxy.Instance.CreatePlatformEndpointAsync(regId);
    }
}
