namespace Zyr.Core;

/// <summary>The back key was released. The receiver runs the action when no window has a use for the key.</summary>
public sealed class BackButtonNotication(Action action) : Notification(ANDROID_KEY_BACK)
{
    public const string ANDROID_KEY_BACK = "android_key_back";

    public Action action { get; } = action;
}

/// <summary>Offers the back key to the open windows; when none wants it, a second press soon after the first quits.</summary>
public sealed class BackButtonManager : PersistentComponent<BackButtonManager>
{
    private const double SecondPressSeconds = 2;

    private double? pressTime;

    protected override void Update()
    {
        if (Input.WasKeyReleased(Key.Back) && !StorePrompt.Dismiss())
        {
            if (Settings.InitDone)
                Facade.Instance.SendNotification(new BackButtonNotication(updateBackAgainQuit));
            else
                updateBackAgainQuit();
        }
        if (Time.Now - pressTime > SecondPressSeconds)
            pressTime = null;
    }

    private void updateBackAgainQuit()
    {
        if (pressTime is null)
        {
            pressTime = Time.Now;
            NativeInvoke.NativeShowToast(I18n.T("common.back.again.quit"));
            return;
        }
        AndroidLocalNotification.SetAppRunning(false);
        App.Quit();
    }
}
