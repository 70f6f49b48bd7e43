namespace Zyr.Net;

/// <summary>The look of waiting: a spinning circle or a network symbol, over a dimming mask and a touch blocker.</summary>
public sealed class Indicator : Component
{
    public const string TemplatePath = "Prefabs/UI/Indicator/netIndicator";

    private const int BlockerSize = 64;

    public Panel panel { get; } = new() { StaysAboveParent = true };
    public Sprite mask { get; } = new() { SpriteName = "indicator_mask" };
    public Sprite circle { get; } = new() { SpriteName = "indicator_circle", Width = 56, Height = 56, Depth = 1 };
    public Sprite net { get; } = new() { SpriteName = "indicator_net", Width = 128, Height = 128, Depth = 1 };
    public BoxCollider indiCollider { get; } = new() { Size = new(BlockerSize, BlockerSize, 0) };

    [Template(TemplatePath)]
    private static Node Template(Indicator view) =>
        new Node("netIndicator").With(view.panel, view.indiCollider).Add(view.mask.Node, view.circle.Node, view.net.Node);
}
