namespace Zyr.Tutorial;

/// <summary>Marks something that a tutorial step can point at by its id, and tells the overlay when it is clicked.</summary>
public class TutorialHighlightTargetMarker : Component
{
    public string ID = "";

    public BoxCollider? Collider => Node.GetInChildren<BoxCollider>() ?? Node.GetInParents<BoxCollider>();

    /// <summary>
    /// The depth among the target's own widgets at which its highlight stands, for a target whose words must print over the
    /// highlight; none puts the highlight on the overlay, over everything. A round button of the HUD prints its caption across
    /// the foot of its disc, where a ring round the disc would cross it, so its highlight stands under the caption; a window's
    /// button is framed instead. So does a disc of the HUD's columns under the countdown or name that hangs below it, and a badge
    /// of the HUD, as the VIP's, under the words it prints on itself, which a ring round it would cross. A bar of the HUD that
    /// prints its words along itself, as the quest bar, is framed among its own widgets, under the picture and the count badge
    /// that stand on its end, which the frame's rim would otherwise cross.
    /// </summary>
    public virtual int? HighlightDepth =>
        Node.GetInParents<ZyrWindow>() is null && Node.GetInParents<Chrome>() is not null && TutorialHighlightsHandler.IsWindowButton(this)
            ? BarFrameDepth
        : Node.GetInParents<ZyrWindow>() is null
        && (Node.Get<Button>()?.Caption is { Text.Length: > 0, Depth: > Kit.UnderCaptionDepth }
            || Node.GetInParents<Chrome>() is not null && Collider?.Node.Parent?.Get<Label>() is { Text.Length: > 0, Depth: > Kit.UnderCaptionDepth }
            || Node.GetInParents<Chrome>() is not null && Node.Get<Button>() is { Caption: null } && !TutorialHighlightsHandler.IsWindowButton(this)
                && Node.GetAllInChildren<Label>(includeInactive: false).Exists(label => label is { Text.Length: > 0, Depth: > Kit.UnderCaptionDepth }))
            ? Kit.UnderCaptionDepth
            : null;

    /// <summary>The depth of a HUD bar's frame: that of the bar's own pictures, over which those that follow it are drawn.</summary>
    private const int BarFrameDepth = 0;

    /// <summary>Listens to the target's clicks. Markers on reused rows also take their id from what the row shows now.</summary>
    public virtual void Refresh()
    {
        if (Collider is { } collider)
        {
            var listener = PointerListener.On(collider.Node);
            listener.Clicked -= OnClicked;
            listener.Clicked += OnClicked;
        }
    }

    public void RaiseTutorialClick(bool isPressClick) => TutorialView.Current?.OnClickHighlightTargetMarker(this, isPressClick);

    private void OnClicked(Node clicked) => RaiseTutorialClick(false);
}
