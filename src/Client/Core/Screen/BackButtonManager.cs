namespace Zyr.Core;

/// <summary>The back key was released. The receiver runs the action when no window has a use for the key.</summary>
public sealed class BackButtonNotication(Action action) : Notification(ANDROID_KEY_BACK)
{
    public static readonly Note<BackButtonNotication> ANDROID_KEY_BACK = new("android_key_back");

    public Action action { get; } = action;
}

/// <summary>
/// Offers the back key to the open windows; when none wants it, a second press within two seconds of game clock after the first
/// quits. The warning is a short toast, which lasts as long as those two seconds, so that it is gone when a later press would
/// only warn again.
/// </summary>
public sealed class BackButtonManager : PersistentComponent<BackButtonManager>
{
    private const double SecondPressSeconds = NativeInvoke.ShortSeconds;

    private double? pressTime;

    protected override void Update()
    {
        if (Input.WasKeyReleased(Key.Back))
            OnPress();
        if (Time.Now - pressTime > SecondPressSeconds)
            pressTime = null;
    }

    private void OnPress()
    {
        var isUnused = !Settings.InitDone;
        // What lies over a window closes before it: the store's prompt, then the card last opened beside a widget.
        if (StorePrompt.Dismiss() || Popover.CloseTopmost())
            isUnused = false;
        else if (!isUnused)
            Facade.Instance.SendNotification(new BackButtonNotication(() => isUnused = true));

        if (isUnused)
            updateBackAgainQuit();
    }

    private void updateBackAgainQuit()
    {
        if (pressTime is null)
        {
            pressTime = Time.Now;
            NativeInvoke.NativeShowToast(I18n.T("common.back.again.quit"), NativeInvoke.ShortToast);
            return;
        }
        AndroidLocalNotification.SetAppRunning(false);
        App.Quit();
    }
}
