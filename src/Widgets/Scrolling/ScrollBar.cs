/*
 * Keeps a thumb and a scroll view's progress in step, both ways. LateUpdate reads the view to size
 * and place the thumb, while presses and drags turn the pointer's position into a value and write
 * it to the view. Assigning ScrollView.Bar sets the view; without one, LateUpdate does nothing.
 */
namespace Zyr.Widgets;

/// <summary>
/// On the widget of a track: shows how far its <see cref="ScrollView"/> has scrolled, and drags it. Unseen while all fits.
/// </summary>
public sealed class ScrollBar(Widget thumb) : Component, IPressHandler, IDragHandler
{
    private const float ShortestThumb = 28;

    private float grabbedAt;

    public ScrollView? View { get; internal set; }

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float Value { get => View?.Progress ?? 0; set => View?.Progress = value; }

    private Widget Track => Node.Get<Widget>()!;
    private bool IsVertical => View?.Movement != Movement.Horizontal;
    private float Travel => IsVertical ? Track.Height - thumb.Height : Track.Width - thumb.Width;

    void IPressHandler.OnPress(bool pressed)
    {
        var isOnThumb = thumb.LocalBounds.Contains(Pointer.PositionIn(thumb) * (IsVertical ? Vector2.UnitY : Vector2.UnitX));
        // The pointer's distance from the current value, kept so that a thumb grabbed off its
        // centre does not jump when dragged.
        grabbedAt = isOnThumb ? ValueUnderPointer() - Value : 0;
        if (pressed && !isOnThumb)
            Value = ValueUnderPointer();
    }

    void IDragHandler.OnDrag(Vector2 delta) => Value = ValueUnderPointer() - grabbedAt;

    protected override void LateUpdate()
    {
        if (View is not { } view)
            return;
        var range = view.Range.Length();
        Track.Alpha = range < 1 ? 0 : 1;
        var (track, window) = IsVertical ? (Track.Height, view.Panel.FinalClip.Height) : (Track.Width, view.Panel.FinalClip.Width);
        // A track of 200 on a window of 300 with a range of 900 gives a thumb of 50; a range of
        // 2700 would give 20, raised to 28.
        var length = (int)Numbers.Clamp(track * window / (window + range), ShortestThumb, track);
        thumb.SetSize(IsVertical ? Track.Width : length, IsVertical ? length : Track.Height);
        var shift = (Value - 0.5f) * Travel;
        thumb.Node.LocalPosition = new Vector3(Track.LocalBounds.Centre + (IsVertical ? new Vector2(0, -shift) : new Vector2(shift, 0)), 0);
    }

    private float ValueUnderPointer()
    {
        var offset = Pointer.PositionIn(Node) - Track.LocalBounds.Centre;
        // The inverse of the placing in LateUpdate. The result may leave 0 to 1, and the view's
        // Progress clamps it; without travel there is nothing to divide by.
        return Travel > 0 ? 0.5f + (IsVertical ? -offset.Y : offset.X) / Travel : 0;
    }
}
