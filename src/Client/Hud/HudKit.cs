namespace Zyr.Hud;

/// <summary>The few pieces and small motions that the widgets of the main screen share.</summary>
internal static class HudKit
{
    /// <summary>A white tint that flushes gold and fades back.</summary>
    public static ColorTween Flash(Widget widget) =>
        widget.Node.Attach(new ColorTween { From = Theme.GoldFoot, To = widget.Color, Duration = 0.5f });

    /// <summary>Slowly turning rays, behind whatever wants attention.</summary>
    public static Sprite Rays(int side) => Kit.Sprite("hud_rays", side, side)
        .Set(rays => rays.Color = Theme.GoldFoot)
        .With(new RotationTween { To = new Vector3(0, 0, 360), Duration = 14, Style = TweenStyle.Loop, Enabled = true });

    public static ScaleTween Pulse(float to, bool isRunning = true) =>
        new() { To = new Vector3(to, to, 1), Duration = 0.6f, Easing = Ease.SineInOut, Style = TweenStyle.PingPong, Enabled = isRunning };

    /// <summary>A red spot that says there is something new.</summary>
    public static Sprite Dot() => Kit.Sprite("count_badge", 22, 22).Hidden();

    /// <summary>Starts a repeating call unless it runs already, or ends it.</summary>
    public static void Repeat(this Component owner, bool isWanted, float period, Action action, float delay = 0)
    {
        if (!isWanted)
            owner.Cancel(action);
        else if (!owner.IsPending(action))
            owner.Every(delay, period, action);
    }

    /// <summary>Counts up to a total: a second for each full hundred of the change, within limits.</summary>
    public static void CountTo(this TweenNumber counter, long total, long diff)
    {
        counter.set(total - diff, total, Math.Clamp(Math.Abs(diff) / 100, 0.2f, 3));
        counter.play();
    }
}
