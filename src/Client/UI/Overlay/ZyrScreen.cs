namespace Zyr.UI;

/// <summary>
/// What is drawn over the whole screen: the mask and the blurred still behind windows, the waiting indicator, toasters and the fade.
/// While the still is up it hides everything but the clear layer, to which the windows and whatever must stay sharp are moved.
/// </summary>
[Register(typeof(ZyrScreenMediator))]
public sealed partial class ZyrScreen : Component
{
    public const float ClearCameraZ = Panel.FrontZ;

    private const float LightMask = 0.2f, HeavyMask = 0.8f;

    // A window over another leaves its parent sharp, so the mask alone must dim it as far as the blurred, tinted still and the
    // light mask together dim the city under a first window: to a little under 60 % of its brightness.
    private const float OverWindowMask = 0.7f;
    private const float BlurRadius = 7, BlurResolution = 0.25f;

    public Panel mask = null!;
    public Sprite imgMask = null!;
    public Panel blurPanel = null!;
    public Picture blurMask = null!;
    public FloatingText hud = null!;
    public Node indicatorMask = null!;
    public TransferImage transfer = null!;
    public Cloud cloud = null!;
    public AlphaTween transTween = null!;
    public ToasterFactory toaster_factory = null!;

    private bool isStillDue;

    // The still being made from the frame about to be drawn, which leaves out what must stay sharp; those wait for it to be shown.
    private FrameStill? comingStill;

    /// <summary>The mask was pressed; once for each press, however long it is held.</summary>
    public event Action? MaskPressed;

    /// <summary>Counts the turns of the mask, so that a lingering mask is hidden only if nothing has shown it since.</summary>
    private int lingering;

    /// <summary>How the mask was dimmed before it lingered unseen.</summary>
    private float? lingeringAlpha;

    /// <summary>When a finger last left the screen, on the real clock.</summary>
    private double lastReleasedAt = double.NegativeInfinity;

    public static ZyrScreen Instance { get; private set; } = null!;

    public static bool isBlurWindow { get; private set; } = true;

    public bool isShowFullIndicator => indicatorMask.ActiveSelf;

    /// <summary>The local z at which something is seen at this moment, whether or not a window has blurred the screen.</summary>
    public float SharpZ => isBlur() ? ClearCameraZ : 0;

    public bool isBlur() => isBlurWindow && (blurPanel.Node.ActiveSelf || isStillDue || comingStill is not null);

    public float getWindowTweenPositionZ() => isBlurWindow ? ClearCameraZ : 0;

    public void showClear(Node node) => node.Z = getWindowTweenPositionZ();

    public void hideClear(Node node) => node.Z = 0;

    public void showClear(PositionTween tween) => SetZ(tween, getWindowTweenPositionZ());

    public void hideClear(PositionTween tween) => SetZ(tween, 0);

    public void showQuickWindowdBlur(PositionTween tween) => SetZ(tween, SharpZ);

    public void hideQuickWindowdBlur(PositionTween tween) => hideClear(tween);

    public void hideQuickWindowdBlur(Node node) => hideClear(node);

    /// <summary>Brings a window into the clear, and takes the still anew before this frame is drawn.</summary>
    public void showWindowBlur(ZyrWindow window)
    {
        isStillDue = isBlurWindow;
        showClear(window);
        if (window is { styleId: WindowStyle.POP_WINDOW, frame: { } frame })
            frame.Strips.ToList().ForEach(strip => showClear(strip));
    }

    public void ShowMask(int topDepth, int bottomDepth, string styleID, bool isOverWindow = false)
    {
        StopLingering();
        mask.Depth = topDepth;
        mask.Node.SetActive(true);
        if (!isBlurWindow)
            return;
        blurPanel.Depth = bottomDepth;
        blurPanel.Node.SetActive(true);
        imgMask.Alpha = styleID is WindowStyle.TRANSFORM_WINDOW or WindowStyle.TRANSFORM_BIG_WINDOW ? HeavyMask
            : isOverWindow ? OverWindowMask
            : LightMask;
        mask.Node.Z = blurPanel.Node.Z = ClearCameraZ;
        isStillDue |= blurMask.Texture is null;
    }

    /// <summary>
    /// The last window has closed. The dimming and the blur go at once, but when a tap closed it, the mask goes on taking presses,
    /// unseen, until a double tap's length after that tap: its second tap, where the button that closed the window was, is not meant
    /// for the map, the city or the HUD under it.
    /// </summary>
    public void HideMaskAfterLastWindow()
    {
        var tapped = Input.WasReleased ? Time.RealSeconds : lastReleasedAt;
        var left = (float)(ZyrWindow.DoubleTapSeconds - (Time.RealSeconds - tapped));
        var shown = imgMask.Alpha;
        var lingers = mask.Node.ActiveSelf && left > 0;
        HideMask();
        if (!lingers)
            return;
        (lingeringAlpha, imgMask.Alpha) = (shown, 0);
        mask.Node.SetActive(true);
        var turn = lingering;
        After(left, () =>
        {
            if (turn == lingering)
                HideMask();
        });
    }

    public void HideMask()
    {
        StopLingering();
        mask.Node.SetActive(false);
        blurPanel.Node.SetActive(false);
        mask.Node.Z = blurPanel.Node.Z = 0;
        isStillDue = false;
        ReleaseStill();
    }

    public void SetIndicatorVisible() => showClear(indicatorMask);

    private void StopLingering()
    {
        if (lingeringAlpha is { } alpha)
            imgMask.Alpha = alpha;
        (lingeringAlpha, lingering) = (null, lingering + 1);
    }

    public void ShowTrans() => transTween.PlayForward();

    public void HideTrans() => transTween.PlayReverse();

    protected override void Awake()
    {
        Instance = this;
        isBlurWindow = GDSManager.Instance.Config.ui_blur_effect_switch;
        HideMask();
        ArabicFlip.Mirror(Node);
    }

    protected override void LateUpdate()
    {
        if (Input.WasReleased)
            lastReleasedAt = Time.RealSeconds;
        if (comingStill is not null)
            ShowComingStill();
        if (isStillDue)
            TakeStill();
    }

    // A still holds a picture of the whole screen, and a capture a recording of all that was on it, both outside the managed heap.
    private void ReleaseStill()
    {
        comingStill?.Cancel();
        comingStill = null;
        blurMask.Texture?.Release();
        blurMask.Texture = null;
        blurPanel.CoversScreen = false;
    }

    private static void SetZ(PositionTween tween, float z) => (tween.From, tween.To) = (tween.From with { Z = z }, tween.To with { Z = z });

    /// <summary>
    /// Takes the still of what lies behind the windows: the city or map and the head-up display, without whatever must stay sharp. A
    /// window opened over another keeps the still taken for the first, since the windows hide the scene behind it from then on.
    /// Where the window draws every frame, the still is made from the next frame, which shows the screen as it was for that one frame
    /// more; otherwise the scene is drawn for it at once.
    /// </summary>
    private void TakeStill()
    {
        isStillDue = false;
        if (blurMask.Texture is not null || comingStill is not null)
            return;
        var sharp = SharpPanels();
        comingStill = FrameStill.OfNextFrame(BlurRadius, BlurResolution, sharp);
        if (comingStill is null)
            Show(Captured(sharp));
    }

    /// <summary>Shows the still made from the frame just drawn, or draws one where no frame was.</summary>
    private void ShowComingStill()
    {
        var coming = comingStill!;
        comingStill = null;
        if (coming.Texture is { } made)
        {
            Show(made);
            return;
        }
        coming.Cancel();
        Show(Captured(SharpPanels()));
    }

    private static Texture Captured(List<Panel> sharp)
    {
        sharp.ForEach(panel => panel.Enabled = false);
        var still = Texture.Capture(Camera.All, BlurRadius, BlurResolution);
        sharp.ForEach(panel => panel.Enabled = true);
        return still;
    }

    private void Show(Texture still)
    {
        blurMask.Texture = still;

        // The still is opaque over the whole screen, so the scene and the interface under it need not be drawn until it goes.
        blurPanel.CoversScreen = true;
    }

    private static List<Panel> SharpPanels() =>
        Stage.Current.Root.GetAllInChildren<Panel>(includeInactive: false).FindAll(panel => panel is { Enabled: true, IsInFront: true });
}
