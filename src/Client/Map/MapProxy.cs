namespace Zyr.Map;

/// <summary>Owns the world map's cells, march lines and layout, and offers the map actions that windows all over the game start.</summary>
public sealed partial class MapProxy() : Proxy(NAME)
{
    public const string NAME = "MapProxy";

    /// <summary>Stands for the player's kingdom where a kingdom id is asked for.</summary>
    public const int OwnKingdom = -1;

    private const float TileSize = 100;
    private const float TileBorder = 1;
    private const int MenuNotificationPoolSize = 8;

    private readonly Stack<UpdateMenuListPosNotification> umlpnStack = new(MenuNotificationPoolSize);
    private MapCoord? menuCell;
    private long? menuMarchLineId;

    public static MapProxy Instance => Find<MapProxy>(NAME)!;

    /// <summary>The cell of the player's castle.</summary>
    public static MapCoord Castle => new(CityProxy.Instance.City.xCoord, CityProxy.Instance.City.yCoord);

    public MapVO MapVO { get; } = new();
    /// <summary>The one layout of the map's cells; templates read it before the proxy is registered.</summary>
    public static readonly MapLayout Grid = new(new Vector2(TileSize), Vector2.Zero, TileBorder);

    public MapLayout Layout => Grid;
    public bool IsPlaceMode { get; private set; }

    public void ShowMapMenu(int x, int y) => (menuCell, menuMarchLineId) = (new MapCoord(x, y), null);

    public void ShowMapMarchLineMenu(long id) => (menuCell, menuMarchLineId) = (null, id);

    public void HideMapMenu() => (menuCell, menuMarchLineId) = (null, null);

    public bool IsSameMapMenu(int x, int y) => menuCell == new MapCoord(x, y);

    public bool IsSameMapMarchLineMenu(long id) => menuMarchLineId == id;

    // A menu that follows a march is moved on every frame.
    public UpdateMenuListPosNotification? getFromUmlpnPool() => umlpnStack.TryPop(out var spare) ? spare : null;

    public void addToUmlpnPool(UpdateMenuListPosNotification notification)
    {
        if (umlpnStack.Count < MenuNotificationPoolSize) umlpnStack.Push(notification);
    }

    public void EnterPlaceMode(AllianceBuildingVO vo, int localX, int localY)
    {
        IsPlaceMode = true;
        SendNotification(new PlaceBuildingNotication(PlaceBuildingNotication.ENTER_PLACE_MODE, vo, localX, localY));
    }

    public void ExitPlaceMode(AllianceBuildingVO vo, int localX, int localY)
    {
        IsPlaceMode = false;
        SendNotification(new PlaceBuildingNotication(PlaceBuildingNotication.EXIT_PLACE_MODE, vo, localX, localY));
    }

    public int GetResourceBound(int localX, int localY) => MapZones.Level(new MapCoord(localX, localY));

    /// <summary>The block in which a cell is requested from the server.</summary>
    public VectorInt2 GetGridIndex(int x, int y) => new(x / MapConstants.GRID_LEN, y / MapConstants.GRID_LEN);

    public int GetScoutCost(int level) => GDSManager.Instance.scoutCostList.Find(row => row.LEVEL == level)?.FOOD ?? 0;

    public readonly record struct VectorInt2(int x, int y)
    {
        public static VectorInt2 operator -(VectorInt2 a, VectorInt2 b) => new(a.x - b.x, a.y - b.y);
    }
}
