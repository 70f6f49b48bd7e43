namespace Zyr.Widgets;

/// <summary>On the parent of a scroll view's entries: after a drag it brings the nearest entry to the middle of the view.</summary>
public sealed class ChildCentring : Component
{
    /// <summary>How far ahead a flick is followed when the nearest entry is chosen.</summary>
    private const float FlickSeconds = 0.15f;

    private ScrollView? view;

    /// <summary>An entry was chosen; it may still be on its way.</summary>
    public event Action<Node>? Centred;

    /// <summary>Raised once, in the first frame, when the entries have been laid out and centring can be trusted.</summary>
    public event Action? Initialised;

    public float Strength { get; set; } = PanelSpring.DefaultStrength;

    public Node? Current { get; private set; }

    public void CentreOn(Node entry, bool instant = false)
    {
        if (Node.GetInParents<ScrollView>() is not { } scroll)
            return;
        var target = scroll.Node.LocalPosition.AsVector2() + ToMiddle(scroll, entry);
        if (instant)
            scroll.MoveRelative(ToMiddle(scroll, entry));
        scroll.SpringTo(target, Strength);
        Current = entry;
        Centred?.Invoke(entry);
    }

    public void CentreOnNearest()
    {
        if (Node.GetInParents<ScrollView>() is not { } scroll)
            return;
        var entries = Node.Children.Where(child => child.ActiveSelf && !child.IsDoomed);
        if (entries.MinBy(entry => (ToMiddle(scroll, entry) - scroll.Momentum * FlickSeconds).Length()) is { } nearest)
            CentreOn(nearest);
    }

    protected override void Start()
    {
        view = Node.GetInParents<ScrollView>();
        view?.RestrictsToBounds = false;
        view?.DragFinished += CentreOnNearest;
        Node.Get<Grid>()?.Reposition();
        if (Current.Exists())
            CentreOn(Current, instant: true);
        else
            CentreOnNearest();
        Initialised?.Invoke();
    }

    protected override void OnDestroy() => view?.DragFinished -= CentreOnNearest;

    private static Vector2 ToMiddle(ScrollView scroll, Node entry)
    {
        var offset = scroll.Panel.FinalClip.Centre - entry.PlaneIn(scroll).Translation;
        return new Vector2(scroll.Movement == Movement.Vertical ? 0 : offset.X, scroll.Movement == Movement.Horizontal ? 0 : offset.Y);
    }
}
