namespace Zyr.Map;

/// <summary>The view of one cell of the map, in three layers: its terrain, what stands on it, and the fog over both.</summary>
public sealed class HexCell : Component
{
    public static readonly Template<HexCell> Recipe = Template.Of<HexCell>(Build);

    private static readonly Color normalColor = Color.White, grayColor = new(0, 0, 0, 0.58f);

    public HexCellBaseLayer baseLayer = null!;
    public HexCellDataLayer dataLayer = null!;
    public HexCellFogLayer fogLayer = null!;

    private bool noFog;

    /// <summary>The record, which is shared with the cell cache.</summary>
    public MapCellVO VO { get; private set; } = null!;

    /// <summary><see cref="MapCoord.Empty"/> while the view is free.</summary>
    public MapCoord WorldCoord { get; private set; } = MapCoord.Empty;

    public Vector3 worldPos => Node.LocalPosition;

    public int worldx => WorldCoord.x;

    public int worldy => WorldCoord.y;

    public int localX => VO.localX;

    public int localY => VO.localY;

    /// <summary>Whether the cell's object rises while it is selected.</summary>
    public bool needMove =>
        VO.isThroneTower || VO.isMonster || VO.isResource || VO.isCity || VO.isReside || VO.isCampsite || VO.isAllianceCampsite;

    private bool IsVeiled =>
        !MapFogProxy.Instance.IsLevel5ResBound(localX, localY)
        && (VO.IsView ? !MapFogProxy.Instance.IsSameServer(worldx, worldy) && !CrossKVKProxy.Instance.isViewTravelingKingdom() : !noFog);

    /// <summary>Takes the view into use. It shows nothing of its last place meanwhile.</summary>
    public void Place(MapCoord world, Vector3 position)
    {
        (WorldCoord, Node.LocalPosition, Node.Name) = (world, position, $"{world.Local.x}_{world.Local.y}");
        dataLayer.SetActive(false);
        Node.SetActive(true);
    }

    public void Release()
    {
        dataLayer.ResetTeleportAnim();
        (WorldCoord, Node.Name) = (MapCoord.Empty, "dirty");
        Node.SetActive(false);
    }

    /// <param name="noFog">Keeps the veil off a cell that is out of sight.</param>
    public void Seed(MapCellVO vo, bool noFog) => (VO, this.noFog) = (vo, noFog);

    /// <summary>Draws all three layers at once.</summary>
    public void Show(MapCellVO vo, bool noFog)
    {
        Seed(vo, noFog);
        ShowBaseFogLayer();
        ShowDataLayer();
    }

    public void ShowBaseFogLayer()
    {
        baseLayer.Show(VO, normalColor);
        if (IsVeiled)
            fogLayer.Show(VO, grayColor);
        else
            fogLayer.Hide();
    }

    public void ShowDataLayer() => dataLayer.Show(VO, normalColor);

    private static Node Build(HexCell view) => view
        .With(new BoxCollider { Size = new Vector3(MapKit.CellSize.X, 0, MapKit.CellSize.Y) })
        .Holding(view.baseLayer = new(), view.dataLayer = new(), view.fogLayer = new());
}

/// <summary>The ground of a cell.</summary>
public sealed class HexCellBaseLayer : Component
{
    public MapTileObj tile => field ??= MapCache.Spawn<MapTileObj>("baseTile", Node)!;

    public void Show(MapCellVO vo, Color color)
    {
        tile.Show(vo, MapRenderObj.NotSelected);
        tile.UpdateColor(color);
    }
}

/// <summary>The veil over a cell that the player cannot see.</summary>
public sealed class HexCellFogLayer : Component
{
    public bool isShow { get; private set; }

    private MapFogObj tile => field ??= MapCache.Spawn<MapFogObj>("fogTile", Node)!;

    public void Show(MapCellVO vo, Color color)
    {
        tile.Show(vo, MapRenderObj.NotSelected);
        tile.UpdateColor(color);
        isShow = true;
    }

    public void Hide()
    {
        if (isShow)
            tile.Hide();
        isShow = false;
    }
}
