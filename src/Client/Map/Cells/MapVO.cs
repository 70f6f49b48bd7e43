namespace ZyrClient;

/// <summary>
/// The map as far as the client knows it: a fixed cache of cells that is reused as the view moves. Two places whose
/// coordinates agree modulo <see cref="CacheSize"/> share one cell object, so a holder reads it at once or looks it up again.
/// </summary>
public sealed class MapVO
{
    public const int CacheSize = 30;

    public static readonly MapCoord MIDDLE = MapZones.Throne;

    private readonly OrderedDictionary<long, DrawLineVO> territoryLib = [];
    private bool isMapCellsChanged;

    /// <summary>The cache; a slot is null until first used.</summary>
    public MapCellVO?[,] cellPools { get; } = new MapCellVO?[CacheSize, CacheSize];

    private MapLib lib => field ??= LoadMapLib();

    private IEnumerable<MapCellVO> Cells => cellPools.OfType<MapCellVO>();

    public static List<MapCoord> GetThroneSides(MapCoord start, MapCoord end) => MapZones.ThroneSides(start, end);

    /// <summary>A march's route as start, corner and end; the zero coordinate for a corner means "straight".</summary>
    public static List<MapCoord> FindPath(MapCoord start, MapCoord end)
    {
        var (dx, dy) = (end.x - start.x, end.y - start.y);
        MapCoord corner = (dx, dy) switch
        {
            _ when dx == 0 || dy == 0 || dx == -dy => MapCoord.zero,
            ( > 0, > 0) => new(start.x, end.y),
            ( < 0, < 0) => new(end.x, start.y),
            _ when Math.Abs(dx) < Math.Abs(dy) => new(end.x, end.y - (dx + dy)),
            _ => new(start.x + dx + dy, start.y),
        };
        return [start, corner, end];
    }

    public MapCellVO GetCell(int worldX, int worldY)
    {
        var kid = ServerProxy.Instance.GetKingDomByWorldCoord1(worldX, worldY);
        var local = new MapCoord(worldX, worldY).Local;
        var cell = cellPools[local.x % CacheSize, local.y % CacheSize] ??= new MapCellVO(local.x, local.y, kid);
        isMapCellsChanged = true;

        if (cell.worldx != worldX || cell.worldy != worldY) cell.Clear();
        cell.Seed(local.x, local.y, kid);
        cell.type = lib.Terrain(local);
        if (local == MIDDLE && !cell.isThrone && ServerProxy.Instance.GetCurrentServerVO() is { IsInit: false })
        {
            cell.Seed(ClosedThrone(), ServerProxy.Instance.GetKingDomByWorldCoord(worldX, worldY));
        }

        return cell;
    }

    /// <summary>The cell at a position counted from the corner of a kingdom.</summary>
    public MapCellVO GetLocalCell(int localX, int localY, int kid)
    {
        var corner = ServerProxy.Instance.GetOffsetCoordByKid(kid);
        return GetCell(corner.x + localX, corner.y + localY);
    }

    public int GetDecType(int x, int y) => lib.Decoration(new MapCoord(x, y));

    /// <summary>Forgets every object.</summary>
    public void Clear()
    {
        foreach (var cell in Cells) cell.Clear();
        isMapCellsChanged = true;
    }

    public OrderedDictionary<long, DrawLineVO> GetCurrentTerritory() => territoryLib;

    /// <summary>The land of each cached alliance building by its id. Where two overlap, the one finished first keeps the cells.</summary>
    public OrderedDictionary<long, DrawLineVO> UpdateTerritory()
    {
        if (!isMapCellsChanged) return territoryLib;

        territoryLib.Clear();
        HashSet<MapCoord> claimed = [];
        var buildings = Cells.Where(cell => cell is { isAllianceBuilding: true, building: not null });
        foreach (var cell in buildings.OrderBy(cell => cell.building!.IsFinished ? cell.building.create_done_time : int.MaxValue))
        {
            var land = MapCoord.GetCenterCoord(cell.worldx, cell.worldy, cell.building!.r).FindAll(claimed.Add);
            territoryLib[cell.obj_id] = new DrawLineVO(cell, land);
        }

        isMapCellsChanged = false;
        return territoryLib;
    }

    private static MapLib LoadMapLib() =>
        MapLib.FromBytes(Resources.LoadBytes(MapLib.ResourceName) ?? throw new FileNotFoundException("The terrain is missing."));

    // The server sends no throne while a kingdom has no contest for it.
    private static ZyrServer.ApiSceneObj ClosedThrone() => new()
    {
        obj_type = MapTypeConstants.THRONE,
        x = MIDDLE.x,
        y = MIDDLE.y,
        throne_detail = new() { state = ThroneState.NotOpen },
    };
}
