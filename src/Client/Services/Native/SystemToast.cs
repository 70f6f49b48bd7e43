namespace Zyr.Services;

/// <summary>
/// A line near the bottom of the screen that fades by itself. It needs no scene, so it also works while loading. A plate that
/// stands at the foot of the screen over it, as the tutorial's words do, may ask it to stand above its top edge instead; a panel
/// whose buttons reach down to it, as the developer's login does, may ask it to stand under its foot.
/// </summary>
public sealed class SystemToast : Component
{
    private const int Height = 58;
    private const int Margins = 72;
    private const int DesignY = -Screen.DesignHeight / 2 + 160;
    private const int PanelDepth = 10;
    private const float FadeSeconds = 0.2f;
    private const int FloorGap = 12;

    private static float? floor, ceiling;

    /// <summary>As far over the foot of the screen as at the design size.</summary>
    private static float Y => DesignY - ScreenInfo.Growth.Y;

    private readonly Panel panel = new() { Depth = PanelDepth };
    public Sprite plate = null!;
    private Label label = null!;
    private double hideTime;

    private static Template<SystemToast> Template { get; } = Engine.Template.Of<SystemToast>(view => Kit
        .Group(view.plate = Kit.Sprite("dark_plate", Margins, Height), view.label = Kit.Caption().Large())
        .With(view.panel)
        .At(0, Y));

    /// <summary>The height, from the middle of the screen, of the top edge of a plate that a toast keeps above; null for none.</summary>
    public static void KeepAbove(float? top)
    {
        floor = top;
        if (SystemOverlay.Find<SystemToast>() is { } toast)
            toast.Place();
    }

    /// <summary>The height, from the middle of the screen, of the foot of a panel that a toast keeps under; null for none.</summary>
    public static void KeepBelow(float? bottom)
    {
        ceiling = bottom;
        if (SystemOverlay.Find<SystemToast>() is { } toast)
            toast.Place();
    }

    /// <summary>Replaces the toast that is on show.</summary>
    public static void Show(string text, float seconds)
    {
        var toast = SystemOverlay.Find<SystemToast>() ?? SystemOverlay.Show(Template);
        toast.label.Text = text;
        toast.plate.Width = toast.label.Width + Margins;
        toast.panel.Alpha = 1;
        toast.hideTime = Time.RealSeconds + seconds;
        toast.Place();
    }

    private void Place() => Node.LocalPosition = new Vector3(0, PlaceY, 0);

    private static float PlaceY => (floor, ceiling) switch
    {
        ({ } top, _) => Math.Max(Y, top + FloorGap + Height / 2f),
        (null, { } bottom) => Math.Min(Y, bottom - FloorGap - Height / 2f),
        _ => Y,
    };

    protected override void Update()
    {
        panel.Alpha = Numbers.Clamp01((float)(hideTime - Time.RealSeconds) / FadeSeconds);
        if (panel.Alpha == 0)
            Node.DestroyNow();
    }
}
