namespace Zyr.UI;

/// <summary>Carries window requests and the back key to the window stack, and announces what becomes of the windows.</summary>
public sealed class ZyrFrameMediator(ZyrFrame view) : Mediator<ZyrFrame>(NAME, view)
{
    public const string NAME = "ZyrFrameMediator";

    public override Interests ListNotificationInterests() => new()
    {
        { ShowFrameNotication.SHOW, ShowWindow },
        { HideFrameNotication.HIDE, note => View.CloseWindow(note.ID) },
        { DefaultNotication.UPDATE_CHROME_DEPTH, View.UpdateChrome },
        { BackButtonNotication.ANDROID_KEY_BACK, OnBack },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.onCloseWindowHandler += Closed, () => View.onCloseWindowHandler -= Closed },
    };

    private void Closed(string id) => SendNotification(new CloseWindowNotication(id));

    private void ShowWindow(ShowFrameNotication request)
    {
        var contentId = request.ContentId ?? "";
        if (!View.HasWindow(request.ID) && PrefabManager.Instance.GetContentPath(contentId).Length == 0)
            return;
        View.OpenWindow(request.ID, request.StyleID ?? WindowStyle.POP_WINDOW).Show(contentId, request.Data);

        // A content may close its window while it is being filled.
        if (View.getOpenWindow(request.ID) is { } window)
            View.screen.showWindowBlur(window);
    }

    /// <summary>
    /// The back key closes the top window, else the circle menu of the city or map, else the list of kingdoms, and only then offers
    /// to quit. A tutorial that a tap elsewhere would end ends first; one that cannot be left keeps what its steps point into, and
    /// the key only offers to quit, so that a closed window leaves no step pointing at nothing.
    /// </summary>
    private void OnBack(BackButtonNotication key)
    {
        if (TutorialProxy.Instance.CurrentTask is not null)
        {
            if (TutorialView.Current is not { IsTaskAbordable: true })
            {
                key.action();
                return;
            }
            TutorialProxy.Instance.StopCurrentTask();
        }
        if (View.OnBack() != BackResult.Unused)
            return;
        if (MainGame.Instance?.currentMenuList is { Visible: true })
            CircleMenuProxy.Instance.HideMenu();
        else if (SceneProxy.Instance.InWorldList)
            SendNotification(new WorldNotication(WorldNotication.EXIT_WORLD));
        else
            key.action();
    }
}
