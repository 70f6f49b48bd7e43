namespace Zyr.UI;

/// <summary>The permanent window that slides in with a small content, over whatever is open. Each showing makes a fresh content.</summary>
public class QuickWindow : ZyrWindow
{
    private const float SlideSeconds = 0.25f;

    /// <summary>Above every window, so that windows opened later do not cover it, and under tips and toasters.</summary>
    private const int StandingAloneDepth = 840;

    public Sprite mask = null!;
    public PositionTween rightTween = null!;

    private UIWindow numbering = null!;
    private Action? hideCallBack;
    private bool allowClose = true;

    public static QuickWindow instance { get; private set; } = null!;

    public ZyrContent? subContent { get; private set; }
    public bool IsShowUI { get; private set; }

    public override int ContentCount => 1;

    private static ZyrFrame Stack => ZyrFrameManager.Instance.ZyrFrame;

    public static Node Create() => Build(new QuickWindow(), from: new Vector2(-Screen.Width, -30), to: new Vector2(0, -30));

    public override ZyrContent? getCurrentContent() => subContent;

    public override void Show(string contentId, object? data)
    {
        // A content that stands alone, such as a tutorial's words, gives way to one that the player has asked for.
        if (IsShowUI && subContent is { StandsAlone: true } && subContent.Node.Origin?.Id != contentId)
            forceHide();
        if (IsShowUI)
            return;
        rightTween.Node.SetActive(true);
        if ((subContent = CreateContent(contentId)) is not { } shown)
        {
            rightTween.Node.SetActive(rightTween.Enabled);
            return;
        }
        IsShowUI = true;
        NoteShown();
        head!.title = "";
        if (shown.StandsAlone)
        {
            ShowAlone(shown, data);
            return;
        }
        numbering.addWindow();
        Stack.AddQuickWindow(this);
        mask.Node.SetActive(true);
        showTween(true);
        Present(shown, data, isBack: false);
        UpdateWindowDepth(shown, this);
        Stack.ShowMask();
    }

    /// <summary>No frame, no mask and no sliding: the content stands at once where it draws itself, over all windows, outside their stack.</summary>
    private void ShowAlone(ZyrContent shown, object? data)
    {
        ShowFrame(false);
        Stack.screen.showClear(rightTween);
        rightTween.Node.LocalPosition = rightTween.To;
        Present(shown, data, isBack: false);
        WindowSubPanel.Record(Node);
        numbering.UpdatePos(StandingAloneDepth);
    }

    /// <summary>
    /// Slides in with a content that takes data. The callback and the permission apply even when another content is open already and stays.
    /// </summary>
    public void Show<TData>(ContentKey<TData> content, TData data, Action? hideCallBack = null, bool allowClose = true) =>
        Show(content.Id, data, hideCallBack, allowClose);

    /// <summary>Slides in with a content that takes no data. The callback and the permission apply as above.</summary>
    public void Show(ContentKey content, Action? hideCallBack = null, bool allowClose = true) =>
        Show(content.Id, null, hideCallBack, allowClose);

    private void Show(string contentId, object? data, Action? hideCallBack, bool allowClose)
    {
        Show(contentId, data);
        this.hideCallBack = hideCallBack;
        AllowClose(allowClose);
    }

    public override void Hide()
    {
        if (IsShowUI)
            OnClose();
    }

    public void forceHide()
    {
        AllowClose(true);
        OnClose();
    }

    public override void OnClose()
    {
        if (!allowClose)
            return;
        IsShowUI = false;
        if (subContent?.StandsAlone == true)
        {
            rightTween.Node.LocalPosition = rightTween.From;
            rightTween.Node.SetActive(false);
            ShowFrame(true);
        }
        else
        {
            showTween(false);
        }
        content.Remove(subContent);
        subContent = null;
        mask.Node.SetActive(false);
        numbering.removeWindow();
        Stack.RemoveQuickWindow(id);

        // Last, so that the callback may show the next content.
        (var callback, hideCallBack) = (hideCallBack, null);
        callback?.Invoke();
    }

    protected static Node Build(QuickWindow window, Vector2 from, Vector2 to)
    {
        var sheet = Kit.Layer(WindowLooks.Card(window, (720, 400), out _)).At(from.X, from.Y).Hidden();
        window.rightTween = sheet.Attach(new PositionTween
        {
            From = new Vector3(from, 0),
            To = new Vector3(to, 0),
            Duration = SlideSeconds,
            Easing = Ease.CubicOut,
        });
        window.rightTween.Finished += () => sheet.SetActive(window.IsShowUI);
        // The screen's mask dims and blurs what lies behind, as for every window; this one only takes the taps beside the card.
        window.mask = Kit.Dimmer().FillingScreen().OnTap(window.OnMaskTapped).Set(it => it.Alpha = 0).Hidden();
        window.numbering = new UIWindow { JoinsByItself = false };
        return new Node(window.GetType().Name).With(window.panel = new Panel(), window.numbering, window).Add(window.mask, sheet);
    }

    protected virtual void init() => (instance, id) = (this, WindowID.QUICK_WINDOW);

    protected override void Awake()
    {
        init();
        ArabicFlip.Mirror(Node);
    }

    /// <summary>Everything of the card but the room of the contents: its shadow, frame, head and close button.</summary>
    private void ShowFrame(bool shown)
    {
        var room = content.Node.Parent!;
        foreach (var part in room.Parent!.Children.Where(part => part != room))
            part.SetActive(shown);
    }

    private void OnMaskTapped()
    {
        if (!IsJustShown)
            Hide();
    }

    private void AllowClose(bool allowed) => head!.closeButton!.Node.SetActive(allowClose = allowed);

    private void showTween(bool forward)
    {
        Stack.screen.showClear(rightTween);
        rightTween.Play(forward);
    }
}
