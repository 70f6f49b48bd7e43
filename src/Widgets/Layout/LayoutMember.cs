namespace Zyr.Widgets;

/// <summary>Tells a layout that one of its children was shown or hidden, which no event of the node announces.</summary>
internal sealed class LayoutMember : Component
{
    public LayoutBox? Owner { get; set; }

    protected override void OnEnable() => Tell();

    protected override void OnDisable() => Tell();

    private void Tell()
    {
        // A layout that is going to sleep with its children, or waking with them, arranges itself once when it wakes.
        if (Owner is { IsRunning: true, Node.ActiveInHierarchy: true } owner && Node.Parent == owner.Node)
            owner.Arrange();
    }
}
