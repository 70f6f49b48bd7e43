/*
 * Show takes touches away at once and schedules DelayShow, which reveals the view after the
 * request's delay and starts the spin; Hide cancels both and gives everything back. The field
 * waiting holds the request whose controls are disabled. AllowTouches reads it in both directions,
 * so it is set before disabling and cleared only after enabling. The view is built on the first
 * Show, reused later, and hung beside the control rather than under it, which is why OnDestroy
 * destroys it separately.
 */
namespace Zyr.Net;

/// <summary>Added to a control that waits for a reply: takes its touches away at once and, after a moment, draws over it.</summary>
public sealed class NetIndicator : Component
{
    private const float SpinDelay = 0.1f, SpinPeriod = 0.025f, DegreesPerSecond = 180;
    private const int WholeScreen = 2000;

    private NetIndicatorVO? waiting;
    private bool isFullScreen;

    /// <summary>What a button shows on its face (words, price, icon), which the spinner stands in for while it turns.</summary>
    private List<Widget> hushed = [];

    public Indicator? indicator { get; private set; }

    /// <summary>An indicator that is already visible stays as it is.</summary>
    public void Show(string mutex, NetIndicatorVO vo)
    {
        // Only a drawn indicator blocks a new request; one still in its delay is replaced by it.
        if (indicator is { Node.ActiveSelf: true }) return;

        // A second request from the same control must not leave the first one's other controls disabled.
        AllowTouches(true);
        (waiting, isFullScreen) = (vo, mutex == NetIndicatorConstants.FULL_SCREEN);
        indicator ??= CreateIndicator();
        Place(indicator, vo);
        AllowTouches(false);
        if (isFullScreen) Node.SetActive(true);

        // The delay restarts with the newest request: with 0.5 s, calls at 0 and 0.3 s draw at 0.8
        // s.
        Cancel(DelayShow);
        After(vo.delay, DelayShow);
    }

    public void Hide()
    {
        if (indicator is null) return;
        // Stops a pending DelayShow as well as the spin, so a reply within the delay leaves
        // nothing drawn.
        CancelAll();
        indicator.Node.SetActive(false);
        Hush(false);
        AllowTouches(true);
        waiting = null;
        if (isFullScreen) Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        NetIndicatorManager.Instance.UnSubscribe(this);
        indicator?.Node.Destroy();
    }

    private static Indicator CreateIndicator()
    {
        var view = Templates.Get(Indicator.TemplatePath).Build();
        view.SetActive(false);
        return view.Get<Indicator>()!;
    }

    private static void AllowTouches(Node control, bool allowed)
    {
        // The collider is switched only on a control that has no Button.
        if (control.Get<Button>() is { } button) button.IsUsable = allowed;
        else control.Get<BoxCollider>()?.Enabled = allowed;
    }

    private void AllowTouches(bool allowed)
    {
        // For the other positions the control itself is untouched here, and only mutexArray is
        // switched.
        if (waiting is null) return;
        if (waiting.POS == INDICATOR_POS.LIST) Node.Get<BoxCollider>()?.Enabled = allowed;
        if (waiting.POS == INDICATOR_POS.BUTTON) Node.Get<Button>()?.IsUsable = allowed;
        foreach (var control in waiting.mutexArray.Where(control => control.Exists()))
            AllowTouches(control, allowed);
    }

    // A button is positioned by its centre; an area, by its top left corner.
    private void Place(Indicator view, NetIndicatorVO vo)
    {
        var list = vo.POS == INDICATOR_POS.LIST ? Node.GetInChildren<Panel>() : null;
        // Stays zero for a button, or when no widget or clip region gives a size; the collider
        // then keeps its present size.
        var area = vo.POS switch
        {
            INDICATOR_POS.CUSTOM or INDICATOR_POS.SCREEN when Node.Get<Widget>() is { } widget => new Vector2(widget.Width, widget.Height),
            INDICATOR_POS.LIST when list?.ClipRegion is { } clip => new Vector2(clip.Width, clip.Height),
            _ => Vector2.Zero,
        };
        var covered = vo.POS == INDICATOR_POS.SCREEN ? new Vector2(WholeScreen) : area;

        view.Node.SetParent(Node.Parent);
        view.Node.Layer = Node.Layer;
        // Moves from the top left corner to the centre: an area of 200 by 100 adds (100, -50).
        view.Node.LocalPosition = Node.LocalPosition + new Vector3(area.X / 2, -area.Y / 2, 0);
        view.mask.SetSize((int)covered.X, (int)covered.Y);
        if (covered != Vector2.Zero) view.indiCollider.Size = new Vector3(covered, 0);
        // The sum binds before the fallback: a list panel at depth 5 gives 6, and no panel gives
        // vo.Depth.
        view.panel.Depth = vo.POS == INDICATOR_POS.BUTTON ? 1 : list?.Depth + 1 ?? vo.Depth;
    }

    private void DelayShow()
    {
        var (view, vo) = (indicator!, waiting!);
        view.Node.SetActive(true);
        view.mask.Node.SetActive(vo.Mask);
        view.indiCollider.Enabled = vo.isCollider;
        view.circle.Node.SetActive(!vo.isNet);
        view.net.Node.SetActive(vo.isNet);
        if (vo.POS == INDICATOR_POS.BUTTON && Node.Get<Button>() is not null) Hush(true);
        if (!vo.isNet) Every(SpinDelay, SpinPeriod, LoopAnimation);
    }

    private void Hush(bool hush)
    {
        if (hush)
        {
            // Only widgets visible now are remembered, so those already disabled stay so when the
            // face returns.
            hushed = [.. Node.Children.Where(child => child.ActiveSelf)
                .SelectMany(child => child.GetAllInChildren<Widget>(includeInactive: false)).Where(widget => widget.Enabled)];
        }
        foreach (var widget in hushed.Where(widget => widget.Exists()))
            widget.Enabled = !hush;
        if (!hush) hushed = [];
    }

    /// <summary>
    /// One tick turns 0.025 × 180 = 4.5 degrees, so a full circle takes 80 ticks, or two seconds.
    /// </summary>
    private void LoopAnimation() => indicator!.circle.Node.LocalRotation *=
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(SpinPeriod * DegreesPerSecond));
}
