/*
 * Keeps one list of view points, fed by server batches, the player's own marches, the kingdom's
 * throne towers and the alliance's merchants, and answers from it whether a map cell is uncovered.
 * Points from most sources go through Put, which holds a cell to one point per type, while
 * merchants are swapped as a whole group. IsView is the full test for a cell, and IsInViewPoint
 * the part that reads the list, adding the castle's own point when its cell has none. Changes are
 * made known by a notification without details, so listeners have to ask again.
 */
namespace Zyr.Map;

/// <summary>The fog of war: holds the player's view points and says which cells they uncover.</summary>
public sealed partial class MapFogProxy() : Proxy(NAME)
{
    public const string NAME = "MapFogProxy";
    public const string OP_ADD = "add", OP_DEL = "del", OP_UPD = "upd";
    private const int FogRingDistance = 20;

    /// <summary>
    /// Lapsed points stay here until the tick in UpdateExplorePoint removes them, so a reader that
    /// cares about time has to test IsExpired itself.
    /// </summary>
    private readonly List<MapViewPoint> viewpoints = [];

    public static MapFogProxy Instance => Find<MapFogProxy>(NAME)!;

    /// <summary>
    /// This is the live list, not a copy. Looping over it while calling anything that adds or
    /// removes points throws, and IsInViewPoint can add one.
    /// </summary>
    public IReadOnlyList<MapViewPoint> GetAllViewPoints => viewpoints;

    public string GetTowerCountDesc => $"{I18n.T("common.owner")}: {GetSelfTowerList().Count}/{MaxTowerCount()}";

    public void InitViewpoints()
    {
        NetProxy.Instance.InitViewPoints();
        UpdateExploerPoint();
    }

    /// <summary>
    /// Merges into what is held and clears nothing; null counts as an empty list.
    /// </summary>
    public void SeedViewPoints(IEnumerable<ZyrServer.ApiMapViewPoint>? views, bool sendNoti)
    {
        foreach (var view in views ?? []) Put(new MapViewPoint(view));
        if (sendNoti) Announce();
    }

    public void SeedViewPoint(ZyrServer.ApiMapViewPoint view, bool sendNoti) => SeedViewPoints([view], sendNoti);

    /// <summary>Troops that gather or camp see around themselves until they leave.</summary>
    public void SeedViewPoint(Worker worker)
    {
        if (worker.marchWorker is not { } march || worker.IsFinish) return;
        // Without a configured radius for troops the method ends here, for returning marches too.
        if (GDSManager.Instance.ViewOf(ViewKind.Troops)?.VIEW is not { } radius) return;

        if (Stays(march.march_type))
        {
            Put(OwnPoint(MapViewPointType.TROOPS, new MapCoord(march.end_x, march.end_y), radius, worker.end_time));
            Announce();
        }
        else if (march.march_type == MarchSubType.BACK && Stays(march.last_march_type))
        {
            // A march home starts where the troops stood, so its start is the cell whose troop
            // point has to go.
            var camp = new MapCoord(march.start_x, march.start_y);
            if (viewpoints.RemoveAll(point => point.type == MapViewPointType.TROOPS && point.Cell == camp) > 0) Announce();
        }

        static bool Stays(MarchSubType type) => type is MarchSubType.GATHER or MarchSubType.RESIDE;
    }

    /// <summary>Applies a batch of changes, removals first.</summary>
    public void UpdateViewPoint(List<ZyrServer.ApiMapViewPoint> views)
    {
        // RemoveViewPoint clears a cell of every type of point, so removing after adding would
        // also wipe a new point on the same cell. The removals stay silent because the seeding
        // below announces once for the whole batch.
        foreach (var view in views.Where(view => view.op == OP_DEL)) RemoveViewPoint(view.x, view.y, view.obj_id, false);
        SeedViewPoints(views.Where(view => view.op is OP_ADD or OP_UPD), true);
    }

    /// <summary>Removes the points on a cell, those of an object (0 is no object) and any that lie nowhere.</summary>
    public void RemoveViewPoint(int x, int y, long obj_id, bool sendNoti)
    {
        viewpoints.RemoveAll(point =>
            (point.x, point.y) == (x, y) || (obj_id != 0 && point.obj_id == obj_id) || point is { x: -1 } or { y: -1 });
        if (sendNoti) Announce();
    }

    public void UpdateCityPoint()
    {
        // IsInViewPoint ignores an own castle point that is not on the castle's present cell, so
        // the point has to move along with the city. If there is none yet, the next query makes
        // it.
        if (viewpoints.Find(IsOwnCastle) is { } point) (point.x, point.y) = MapProxy.Castle;
        Announce();
    }

    public void SeedThroneTowerViewPoint()
    {
        viewpoints.RemoveAll(point => point.type == MapViewPointType.THRONE_TOWER);
        foreach (var tower in ThroneBattleProxy.Instance.GetThroneInfoByKid(ZyrGameVO.kid).towerTypes.SelectMany(group => group.towers))
        {
            var (x, y) = (tower.localX, tower.localY);
            Put(new() { type = MapViewPointType.THRONE_TOWER, x = x, y = y, r = tower.view_radius, tag = tower.alliance_tag });
            Announce();
        }
    }

    public void UpdateMerchantViewPoint() =>
        NetProxy.Instance.GetAllianceMemberListMapPos((_, merchants) => SeedMerchantViewPoint(merchants));

    /// <summary>
    /// A null reply leaves the known merchants in place, while an empty list removes them all.
    /// </summary>
    public void SeedMerchantViewPoint(List<ZyrServer.ApiMapViewPoint>? voList)
    {
        if (voList is null) return;

        viewpoints.RemoveAll(point => point.type == MapViewPointType.MERCHANT);
        viewpoints.AddRange(voList.Select(view => new MapViewPoint(view) { type = MapViewPointType.MERCHANT }));
        Announce();
    }

    /// <summary>The one-second tick: drops the points that have lapsed.</summary>
    public void UpdateExplorePoint()
    {
        // A point with endTime 100 still counts at server time 100 and lapses at 101; one with
        // endTime 0 is never found here.
        var lapsed = viewpoints.FindAll(point => point.IsExpired);
        lapsed.ForEach(_ => Announce());
        viewpoints.RemoveAll(lapsed.Contains);
    }

    public void Clear()
    {
        viewpoints.Clear();
        Announce();
    }

    /// <summary>
    /// The area around the throne is open whatever kingdom the cell lies in; view points and march
    /// targets count only in the player's own kingdom.
    /// </summary>
    public bool IsView(MapCellVO cell) =>
        ((IsInViewPoint(cell.localX, cell.localY) || IsMarchTarget(cell.localX, cell.localY)) && IsSameServer(cell.worldx, cell.worldy))
        || IsLevel5ResBound(cell.localX, cell.localY);

    public bool IsInViewPoint(int localX, int localY)
    {
        var (cell, castle) = (new MapCoord(localX, localY), MapProxy.Castle);
        // Has to come before the loop, since it may add to the list being looped over.
        EnsureCastlePoint(castle);
        foreach (var point in viewpoints)
        {
            // An own castle point sees only from the castle's present cell, another player's
            // castle point sees regardless of endTime, and other types see until they lapse. The
            // radius is inclusive, so 0 uncovers just the point's own cell.
            var sees = point.type == MapViewPointType.CASTLE ? !point.isMyself || point.Cell == castle : !point.IsExpired;
            if (sees && point.Cell.Distance(cell) <= point.r) return true;
        }

        return false;
    }

    /// <summary>
    /// A march home counts with its start, the cell the troops are leaving, and any other with its
    /// end.
    /// </summary>
    public bool IsMarchTarget(int localX, int localY) => MapProxy.Instance.marchLineLib.Values.Any(line =>
        line.self && (localX, localY) == (line.march_type == MarchSubType.BACK ? (line.startX, line.startY) : (line.endX, line.endY)));

    public bool IsSameServer(int worldX, int worldY) => ServerProxy.Instance.GetKingDomByWorldCoord1(worldX, worldY) == ZyrGameVO.kid;

    public bool IsLevel5ResBound(int localX, int localY) => MapZones.IsNearThrone(new MapCoord(localX, localY));

    /// <summary>
    /// The tint of a fogged cell by its distance from the castle: clear close by, thicker farther out, and a red ring at the
    /// distance of 20 that marks how far the castle's surroundings reach.
    /// </summary>
    public Color GetFogColor(int localX, int localY) => MapProxy.Castle.Distance(new MapCoord(localX, localY)) switch
    {
        FogRingDistance => new Color(1, 0, 0),
        <= 5 => new Color(1, 1, 1, 0),
        <= 10 => new Color(1, 1, 1, 0.85f),
        < FogRingDistance => new Color(1, 1, 1, 0.95f),
        _ => new Color(1, 1, 1),
    };

    public List<MapViewPoint> GetViewPointByType(MapViewPointType type) => viewpoints.FindAll(point => point.type == type);

    public List<MapViewPoint> GetSelfTowerList() => viewpoints.FindAll(point => point is { type: MapViewPointType.TOWER, isMyself: true });

    public int MaxTowerCount() => (int)PropertyProxy.Instance.GetBuff1(PropertyConstants.FOG_TOWER_NUMBER, 0);

    public void OpenTowerList() => ZyrFrameManager.Instance.Show(WindowID.MAPTOWER_NAVIGATION_DIALOG, MapTowerNavigation.Content,
        GpsQuery.For(GpsFindType.OUTPOST), WindowStyle.POP_WINDOW);

    private static bool IsOwnCastle(MapViewPoint point) => point is { type: MapViewPointType.CASTLE, isMyself: true };

    private static MapViewPoint OwnPoint(MapViewPointType type, MapCoord cell, int radius, int endTime = 0) =>
        new() { type = type, x = cell.x, y = cell.y, r = radius, endTime = endTime, playerId = PlayerProxy.Instance.playerId };

    // The castle is seen even before the server has sent its point, but sees no further until the first lessons are over.
    private void EnsureCastlePoint(MapCoord castle)
    {
        foreach (var point in viewpoints)
        {
            if (point.Cell == castle) return;
        }

        // Without a configured view the radius is 0. The point keeps the radius it gets here until
        // a castle point put on the same cell replaces it.
        var radius = GDSManager.Instance.ViewOf(ViewKind.Castle, CityProxy.Instance.City.CastleLevel)?.VIEW ?? 0;
        viewpoints.Add(OwnPoint(MapViewPointType.CASTLE, castle, PlayerProxy.Instance.FTEComplete ? radius : 0));
    }

    private void Put(MapViewPoint point)
    {
        // Troops and a tower on one cell are both kept, while a second troop point there replaces
        // the first object entirely.
        var index = viewpoints.FindIndex(known => known.Cell == point.Cell && known.type == point.type);
        if (index < 0) viewpoints.Add(point);
        else viewpoints[index] = point;
    }

    private void Announce() => SendNotification(DefaultNotication.UPDATE_VIEW_POINT);
}
