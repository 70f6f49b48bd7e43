namespace Zyr.Social;

/// <summary>
/// On an item cell in a row's strip: a sideways drag moves the strip while it scrolls; any other drag, and the wheel, move the
/// mail list that holds the row, so that a finger or a wheel over the items still reads on through the reports.
/// </summary>
public sealed class StripDragForwarder : DragForwarder
{
    public ScrollView? Strip { get; set; }

    public override void OnPress(bool pressed)
    {
        base.OnPress(pressed);
        if (Strip is { Enabled: true } strip)
            strip.Press(pressed);
    }

    public override void OnDrag(Vector2 delta)
    {
        if (Strip is { Enabled: true } strip && Math.Abs(delta.X) > Math.Abs(delta.Y))
            strip.Drag(delta);
        else
            base.OnDrag(delta);
    }
}
