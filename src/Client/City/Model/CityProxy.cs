/*
 * Merges server replies into the one in-memory city record and passes the changes on to the map,
 * the property effects, the push notifications and the listening windows. Seed takes the whole
 * city, including its place, kingdom, wall and states; the wall and the states can also arrive
 * alone. Buildings and jobs come singly or in lists: a known one is updated in place, an unknown
 * one is added, and one that a list does not mention stays as it was.
 */
namespace Zyr.City;

/// <summary>Owns the city record, applies what the server says about it, and announces every change.</summary>
public partial class CityProxy() : Proxy(NAME)
{
    public const string NAME = "CityProxy";

    private const int MovedByForce = 1;
    private const int TrackedCastleLevel = 6;

    /// <summary>Whether the castle burns: while its fire runs, the castle wears the fire's flag and offers its durability window.</summary>
    public bool isShowCastleFire => GetWallFireWorker() is { isBusy: true, ReachEndTime: false };

    public static CityProxy Instance => Find<CityProxy>(NAME)!;

    /// <summary>
    /// Updated in place and never replaced, because buildings and unit records are created with a
    /// reference to it.
    /// </summary>
    public CityVO City { get; } = new();

    /// <summary>Non-zero once this player's sixth castle level has been reported from this device.</summary>
    public int IsTrackCastleLevel6
    {
        get => Prefs.GetInt(TrackCastleKey, 0);
        set => Prefs.SetInt(TrackCastleKey, value);
    }

    /// <summary>
    /// The player id in the key keeps accounts on one device apart, so it must be known before the
    /// mark is read.
    /// </summary>
    private static string TrackCastleKey => $"TrackCastleLevel6_{PlayerProxy.Instance.playerId}";

    public void Seed(ZyrServer.ReceiveInitCityVO? city, bool isShowTeleportAni = false)
    {
        if (city is null)
        {
            return;
        }

        // Has to run before the coordinates below are written and before SeedKingdom changes the
        // kingdom ids, since it compares the old place with the new. Its notification therefore
        // goes out while City still holds the old position.
        MoveOnMap(city, isShowTeleportAni);
        City.id = city.city_id;
        City.name = city.name;
        City.xCoord = city.xCoord;
        City.yCoord = city.yCoord;
        City.level = city.level;
        City.filteredStates = city.filtered_states ?? [];
        // The setter also derives the player's title from the last id between 6 and 23: a last
        // match of 8 gives 8 - 6 = 2, and a list without a match gives 5 - 6 = -1.
        City.states = city.states ?? [];
        City.lockSlots = city.lock_slot ?? [];
        SeedKingdom(city);
        updateCityDefence(city);
        UpdateCityState();
    }

    public void updateCityDefence(ZyrServer.ReceiveInitCityVO city)
    {
        City.defence = city.defence;
        City.update_time = city.update_time;
        SendNotification(new DefaultNotication(DefaultNotication.UPDATE_CITY_DEFENSE));
    }

    public void SeedWall(ZyrServer.ReceiveInitCityVO city) => updateCityDefence(city);

    public void SeedCityStates(ZyrServer.ApiCityState? states)
    {
        if (states is null)
        {
            return;
        }

        City.filteredStates = states.filtered_states ?? [];
        City.states = states.states ?? [];
        UpdateCityState();
    }

    /// <summary>Announces the watchtower's glow for the first kind of march that is on its way.</summary>
    public void UpdateCityState()
    {
        // The order of the list decides, not the kind: when a friendly trade march is listed
        // before an enemy, the trade warning is announced. Without a warning the result is NONE,
        // which sends the hide notification.
        var warning = City.filteredStates.Select(state => (CityStatesConstants)state).FirstOrDefault(IsWarning, CityStatesConstants.NONE);
        var name = IsWarning(warning) ? CityStateNotification.SHOW_WATCH_TOWER_GLOW : CityStateNotification.HIDE_WATCH_TOWER_GLOW;
        SendNotification(new CityStateNotification(name, warning));
        SendNotification(new DefaultNotication(DefaultNotication.CITY_STATE_UPDATE));

        static bool IsWarning(CityStatesConstants state) => state
            is CityStatesConstants.WARNING_ENEMY or CityStatesConstants.WARNING_FRIEND_TROOPS or CityStatesConstants.WARNING_FRIEND_TRADE;
    }

    public void SeedBuildings(List<ZyrServer.ApiBuildingVO>? buildings) => buildings?.ForEach(SeedBuilding);

    public void SeedBuilding(ZyrServer.ApiBuildingVO? record)
    {
        if (record is null)
        {
            return;
        }

        // A record of a type or level that the tables do not know would break every question about the city; it is left out.
        if (GDSManager.Instance.GetBuildingGDS(record.type_id) is not { } row || record.level < 0 || record.level > row.MAX_LEVEL)
        {
            Log.Warning($"A building of type {record.type_id} at level {record.level} is not in the tables; it is left out.");
            return;
        }

        var known = City.FindBuildingById(record.building_id);
        var building = known ?? new BuildingVO(City);
        // Seeding comes before AddBuildings, which files the building by its type, and before
        // RegisterEffects, which needs its id and level.
        building.Seed(record);
        if (known is null)
        {
            City.AddBuildings(building);
            RegisterEffects(building);
        }

        PushNotificationProxy.Instance.AddCollectResourceNotification();
        var removed = building.status == BuildingConstants.STATUS_REMOVED;
        var levelChanged = !removed && building.IsLevelChange;
        if (removed)
        {
            PropertyProxy.Instance.removeEffect(building.id, building.level, PropertySourceConstants.BUILDING);
            City.RemoveBuilding(building);
        }
        else if (levelChanged)
        {
            RegisterEffects(building);
        }

        // Sent for removals too, when City no longer holds the building, so listeners must take it
        // from the notification.
        SendNotification(new UpdateBuildingNotication(building));
        if (levelChanged && building.type_id == BuildingConstants.CASTLE)
        {
            TrackCastleLevel(building.level);
        }
    }

    public void SeedWorkers(List<ZyrServer.ApiJobVO>? jobs) => jobs?.ForEach(SeedWorker);

    public void SeedWorker(ZyrServer.ApiJobVO? record)
    {
        if (record is null || IsSomeoneElses(record))
        {
            return;
        }

        // A record that will not read leaves the city without a half-made job.
        if (City.FindWorker(record.id, record.type) is { } job)
        {
            job.Seed(record);
        }
        else
        {
            job = new Worker();
            job.Seed(record);
            City.AddWorker(job);
        }

        PushNotificationProxy.Instance.AddWorkerTimerNotification(job);
        MapFogProxy.Instance.SeedViewPoint(job);
        if (job.isPayBuildingWorker)
        {
            SendNotification(new WorkerNotication(WorkerNotication.WORKER_PAY, job));
        }
    }

    /// <summary>
    /// An id below 1 names no owner and passes, and one mismatch is enough to reject. For player 5
    /// in alliance 9, a job with player 0 and alliance 9 is kept, while one with player 5 and
    /// alliance 7 is dropped.
    /// </summary>
    private static bool IsSomeoneElses(ZyrServer.ApiJobVO job) =>
        (job.player_id >= 1 && job.player_id != PlayerProxy.Instance.playerId)
        || (job.alliance_id >= 1 && job.alliance_id != PlayerProxy.Instance.allianceID);

    private static void RegisterEffects(BuildingVO building) =>
        PropertyProxy.Instance.addUpdateEffect(building.id, building.level, PropertySourceConstants.BUILDING);

    private void MoveOnMap(ZyrServer.ReceiveInitCityVO city, bool isShowTeleportAni)
    {
        var to = new MapCellVO(city.xCoord, city.yCoord, ZyrGameVO.CurrentKid);
        var from = new MapCellVO(City.xCoord, City.yCoord, ZyrGameVO.kid);
        if (to.worldx == from.worldx && to.worldy == from.worldy)
        {
            return;
        }

        var map = MapProxy.Instance.MapVO;
        var newCell = map.GetCell(to.worldx, to.worldy);
        newCell.obj_type = MapTypeConstants.CITY;
        newCell.playerId = PlayerProxy.Instance.playerId;
        newCell.isShowTeleportAni = isShowTeleportAni;
        var oldCell = map.GetCell(from.worldx, from.worldy);
        oldCell.obj_type = MapTypeConstants.NONE;
        oldCell.playerId = 0;
        SendNotification(new UpdateCityNotification(oldCell, newCell));
        if (city.move_city_reason == MovedByForce)
        {
            MapProxy.Instance.GoToMap(city.xCoord, city.yCoord, -1, true, null, false);
        }
    }

    private void SeedKingdom(ZyrServer.ReceiveInitCityVO city)
    {
        // Compares the stored kingdom with the new one, so it must precede the assignments below:
        // 3 followed by 0 calls CrossBackServer, while 0 followed by 0 does not.
        if (City.to_world_id >= 1 && city.to_world_id == 0)
        {
            NetProxy.Instance.CrossBackServer(city);
        }

        if (city.to_world_id >= 1)
        {
            ZyrGameVO.kid = ZyrGameVO.CurrentKid = city.to_world_id;
        }

        City.from_world_id = city.from_world_id;
        City.to_world_id = city.to_world_id;
    }

    private void TrackCastleLevel(int level)
    {
        // Level 6 without a mark sends both events and sets the mark; level 6 again, or level 7,
        // sends only the general one.
        if (level == TrackedCastleLevel && IsTrackCastleLevel6 == 0)
        {
            ZyrPlatform.Instance.TrackCastleLevel6Event(level, PlayerProxy.Instance.CurrentExp);
            IsTrackCastleLevel6 = 1;
        }

        ZyrPlatform.Instance.TrackCastleLevelEvent(level);
    }
}
