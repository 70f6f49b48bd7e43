namespace Zyr.Core;

/// <summary>Pins its node to a point of a camera's view.</summary>
public sealed class ScreenAdapt : Component
{
    public Camera curCamera = null!;
    public Vector3 viewPoint;

    /// <summary>When set, the distance below the top edge in design pixels, in place of the view point's own height.</summary>
    public int? relativeHeight;

    protected override void Start()
    {
        if (relativeHeight is { } below)
            viewPoint = new Vector3(viewPoint.X, 1 - (float)below / ScreenInfo.DESIGN_HEIGHT, 0);
        Node.Position = curCamera.ViewportToWorld(viewPoint);
    }
}

/// <summary>The two side pieces that fill the edges of a wide screen; hidden on any other.</summary>
public sealed class FixIphoneX : Component
{
    private const float BehindEverything = 5800;

    public Node left = null!;
    public Node right = null!;

    protected override void Start()
    {
        Node.SetActive(ScreenInfo.IsFullScreen);
        Node.Z = BehindEverything;
        right.X = ScreenInfo.currDesignWidth / 2;
        left.X = -right.X;
    }
}

/// <summary>Moves pieces clear of a wide screen's notch.</summary>
public sealed class FixQuestForIphoneX : Component
{
    private const float Clearance = 60;

    public List<Node> trans = [];

    protected override void Awake()
    {
        if (ScreenInfo.IsFullScreen)
            trans.ForEach(piece => piece.X += Clearance);
    }
}
