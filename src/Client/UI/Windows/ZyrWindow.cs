namespace Zyr.UI;

/// <summary>A framed window that shows one of its contents at a time, and keeps the others for the way back.</summary>
public class ZyrWindow : ZyrUI, IWindowDepthReceiver
{
    /// <summary>When set, these run in place of closing and of going back.</summary>
    public Action? OnCustomCloseHandler, OnCustomBackHandler;

    public string id = "";
    public string styleId = "";
    public ZyrFrame? frame;
    public Panel panel = null!;
    public ZyrBG bg = null!;
    public ZyrHead? head;

    /// <summary>The container of the contents. It stands at the top left corner of their room.</summary>
    public ZyrContent content = null!;

    /// <summary>The height at which the window stands, from the middle of the screen.</summary>
    public float offset;

    /// <summary>The room of a content that declares no size of its own.</summary>
    public (int Width, int Height) room = (ReportLayout.UsualWidth, ReportLayout.UsualHeight);

    /// <summary>For styles whose frame is drawn round the size that the content declares: what the frame adds to that size.</summary>
    public (int Width, int Height)? rim;

    private const int CardCloseInset = 12;

    public const double DoubleTapSeconds = Pointer.DoubleTapSeconds;

    private bool maskevent = true;

    /// <summary>When the window was last shown, on the real clock.</summary>
    private double shownAt = double.NegativeInfinity;

    public Dictionary<string, ZyrContent> contents { get; } = [];
    public bool isShow { get; private set; }
    public bool isCurrentWindow { get; set; }
    public string? CurrentContentId { get; private set; }

    /// <summary>The plate of the content being shown, when it draws its own: the close button sits on it instead of on the frame.</summary>
    public Widget? ShownCard { get; private set; }

    /// <summary>Two when there is a content to go back to, else one.</summary>
    public virtual int ContentCount => getCurrentContent()?.Count() > 0 ? 2 : 1;

    /// <summary>Lifts the panels of something that was added to a window above the window's own.</summary>
    public static void UpdateWindowDepth(Node subContent, ZyrWindow window) =>
        WindowSubPanel.Record(subContent).ForEach(inner => inner.OnUpdate(window.panel.Depth));

    public virtual ZyrContent? getCurrentContent() => contents.GetValueOrDefault(CurrentContentId ?? "");

    public virtual void Show(string contentId, object? data)
    {
        if (isShow)
            return;
        ShowContent(contentId, data);
        Node.SetActive(true);
        isShow = true;
        NoteShown();
        frame?.UpdateCurrentWindow(id);
    }

    public virtual void Hide() => isShow = false;

    /// <summary>Moves to another of the contents that <see cref="WindowMapping"/> allows this window, one that takes data.</summary>
    public void ShowContent<TData>(ContentKey<TData> content, TData data) => ShowContent(content.Id, data);

    /// <summary>Moves to another of the contents that <see cref="WindowMapping"/> allows this window, one that takes no data.</summary>
    public void ShowContent(ContentKey content) => ShowContent(content.Id, null);

    private void ShowContent(string contentId, object? data, bool isBack = false)
    {
        if (!WindowMapping.windows.TryGetValue(id, out var allowed))
        {
            Log.Warning("contentId not registered in WindowMapping.windows");
            return;
        }
        if (!allowed.Contains(contentId) || (contents.GetValueOrDefault(contentId) ?? CreateContent(contentId)) is not { } next)
            return;

        foreach (var other in contents.Values.Where(other => other != next))
            other.Hide();
        head?.backButton.Node.SetActive(contentId != allowed[0] && contents.Count > 0);
        KeepTitle(next, contentId, isBack);
        Present(next, data, isBack);
        if (contents.TryAdd(contentId, next))
            UpdateWindowDepth(next, this);

        if (!isBack && CurrentContentId is { } previous && previous != contentId)
            next.Push(previous);
        CurrentContentId = contentId;
    }

    public void OnBack() => (OnCustomBackHandler ?? BackWindow)();

    /// <summary>
    /// A content that gives way keeps the title it stood under, and gets it back when the player returns, before it is shown again:
    /// most contents name themselves only when first shown, and would otherwise come back under the title of the one just left.
    /// </summary>
    private void KeepTitle(ZyrContent next, string contentId, bool isBack)
    {
        if (head is null)
            return;
        if (isBack && next.TitleWhenLeft is { } kept)
            head.title = kept;
        else if (!isBack && getCurrentContent() is { } leaving && CurrentContentId != contentId)
            leaving.TitleWhenLeft = head.title;
    }

    public void BackWindow()
    {
        if (getCurrentContent()?.Pop() is { Length: > 0 } previous)
            ShowContent(previous, contents[previous].Data, isBack: true);
    }

    public virtual void OnClose() => (OnCustomCloseHandler ?? CloseWindow)();

    public void CloseWindow()
    {
        ZyrFrameManager.Instance.Hide(id);
        Hide();
    }

    public void ChangeMaskClickEvent(bool isOpen) => maskevent = isOpen;

    /// <summary>A press hard on the tap that opened the window, as the second of a double tap, belongs to that tap and closes nothing.</summary>
    public void OnMaskPressed()
    {
        if (isShow && maskevent && !IsJustShown)
            OnClose();
    }

    /// <summary>
    /// Whether the window showed less than a double tap's length ago: a tap on the mask then is the second of the double tap that
    /// opened it, where the first fell, and not meant to close it.
    /// </summary>
    protected bool IsJustShown => Time.RealSeconds - shownAt < DoubleTapSeconds;

    protected void NoteShown() => shownAt = Time.RealSeconds;

    /// <summary>Centres a block of that size in the window, and draws the frame round it if the style does so.</summary>
    public void SetSize(int width, int height)
    {
        content.SetSize(width, height);
        if (rim is var (across, down))
            AdjustSize(width + across, height + down);
    }

    /// <summary>Resizes the frame and its head; the content stays where it is.</summary>
    public void AdjustSize(int width, int height)
    {
        bg.SetSize(width, height);
        head?.SetSize(width, height);
    }

    public void resize() => Node.LocalPosition = new Vector3(0, offset, 0);

    public void windowdepthupdate()
    {
        // Windows also leave the numbering when the whole scene goes.
        if (frame is not { Node.ActiveInHierarchy: true })
            return;
        if (styleId == WindowStyle.POP_WINDOW)
            frame.UpdateChrome();
        frame.ShowMask();
    }

    /// <summary>Null, and reported, when the id has no template or its template is no content.</summary>
    protected ZyrContent? CreateContent(string contentId)
    {
        if (PrefabManager.Instance.GetContentPath(contentId) is not { Length: > 0 } path)
            return null;
        if (content.Add(path) is ZyrContent created)
            return created.Set(it => it.window = this);
        Log.Missing("content view", contentId);
        return null;
    }

    protected void Present(ZyrContent next, object? data, bool isBack)
    {
        ShownCard = next.cardFrame;
        bg.Dress(ShownCard ?? OwnFrame(next));
        // A tab look leaves room over its paper for the tabs of a content that has them, and none for one that has not.
        if (styleId is WindowStyle.TAB_WINDOW or WindowStyle.BIG_TAB_WINDOW)
            (next.Node.GetInChildren<TabNavigation>() is null ? (Action<ZyrWindow>)Utils.resumeHNavigationWindowPaper : Utils.setHNavigationWindowPaper)(this);
        SetSize(room.Width, room.Height);
        next.Show(data, isBack);
        if (ShownCard is { } card && head?.closeButton is { } close)
            SitOnCorner(close, card);
    }

    /// <summary>A frame that a content draws round itself at its top, as a picker on a card of its own does.</summary>
    private static Sprite? OwnFrame(ZyrContent content) =>
        content.Node.Children.Select(node => node.Get<Sprite>()).FirstOrDefault(sprite => sprite?.SpriteName == "window_frame");

    /// <summary>The close button's middle goes a little inside the plate's far top corner, so that the button overlaps it.</summary>
    private static void SitOnCorner(Button close, Widget card)
    {
        var corner = close.Node.Parent!.ToLocal(card.WorldPoint(Pivot.TopRight));
        close.At(corner.X - CardCloseInset, corner.Y - CardCloseInset);
    }
}
