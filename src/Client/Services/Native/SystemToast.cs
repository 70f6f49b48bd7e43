namespace Zyr.Services;

/// <summary>A line near the bottom of the screen that fades by itself. It needs no scene, so it also works while loading.</summary>
public sealed class SystemToast : Component
{
    private const int Height = 58;
    private const int Margins = 72;
    private const int Y = -Screen.Height / 2 + 160;
    private const int PanelDepth = 10;
    private const float FadeSeconds = 0.2f;

    private readonly Panel panel = new() { Depth = PanelDepth };
    private Sprite plate = null!;
    private Label label = null!;
    private double hideTime;

    private static Template<SystemToast> Template { get; } = Engine.Template.Of<SystemToast>(view => Kit
        .Group(view.plate = Kit.Sprite("dark_plate", Margins, Height), view.label = Kit.Caption().Large())
        .With(view.panel)
        .At(0, Y));

    /// <summary>Replaces the toast that is on show.</summary>
    public static void Show(string text, float seconds)
    {
        var toast = SystemOverlay.Find<SystemToast>() ?? SystemOverlay.Show(Template);
        toast.label.Text = text;
        toast.plate.Width = toast.label.Width + Margins;
        toast.panel.Alpha = 1;
        toast.hideTime = Time.RealSeconds + seconds;
    }

    protected override void Update()
    {
        panel.Alpha = Numbers.Clamp01((float)(hideTime - Time.RealSeconds) / FadeSeconds);
        if (panel.Alpha == 0)
            Node.DestroyNow();
    }
}
