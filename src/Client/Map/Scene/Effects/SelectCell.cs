namespace Zyr.Map;

/// <summary>
/// Outlines the selected cell and lifts what stands on it. The palace spreads over its neighbours, and one cell's outline would cut
/// across it: the throne is selected without one.
/// </summary>
public sealed class SelectCell : Component
{
    private const float time = 0.1f, height = 10;
    private const string Outline = "Textures/Map/select";

    public HexCell? Current { get; private set; }

    /// <summary>Selects a cell, or none.</summary>
    public void Show(HexCell? cell)
    {
        if (cell == Current)
            return;
        Current?.dataLayer.Move(MapRenderObj.Resting, time, height);
        Current = cell;
        Node.SetActive(cell is { VO.isThrone: false });
        if (cell is null)
            return;
        if (cell.needMove)
            cell.dataLayer.Move(MapRenderObj.Lifted, time, height);
        Node.LocalPosition = cell.worldPos;
    }

    internal static SelectCell Build() => new SelectCell().Hidden().Holding(
        MapKit.Decal(Outline, MapQueues.Selection),
        MapKit.Decal(Outline, MapQueues.Marks - 1).With(new MapSelectAnim { time = 0.9f }));
}

/// <summary>Swells and fades the picture beside it, over and over.</summary>
public sealed class MapSelectAnim : Component
{
    public float time = 0.3f, scale = 1.2f, alpha = 0.1f;

    protected override void OnEnable()
    {
        var picture = Node.Get<PictureRenderer>()!;
        Tween.Value(Node, 0, 1, time, share =>
        {
            Node.LocalScale = new Vector3(float.Lerp(1, scale, share));
            picture.Tint = Color.White.WithAlpha(float.Lerp(1, alpha, share));
        }).Repeated();
    }

    protected override void OnDisable() => Tween.StopAll(Node);
}
