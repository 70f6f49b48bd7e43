namespace Zyr.Map;

/// <summary>Something that opens the fog within <see cref="r"/> cells of itself.</summary>
public sealed class MapViewPoint
{
    public long obj_id;
    public int playerId;
    public int hp;
    public MapViewPointType type;
    public int typeid;
    public int x;
    public int y;
    public int r;

    /// <summary>When the point lapses; 0 means never.</summary>
    public int endTime;

    public int enymy_count;
    public int alliance_count;
    public int city_count;
    public string? tag;

    /// <summary>For a castle in a tower's sight: whether it is an ally's.</summary>
    public bool processExpired;

    public MapViewPoint() { }

    public MapViewPoint(ZyrServer.ApiMapViewPoint view)
    {
        (obj_id, type, typeid, hp) = (view.obj_id, (MapViewPointType)view.type, view.type_id, view.hp);
        (x, y, r, endTime) = (view.x, view.y, view.radius, view.end_time);
        (playerId, playerName, tag) = (view.player_id, view.player_name ?? "", view.tag);
        (enymy_count, alliance_count, city_count) = (view.enemy_count, view.alliance_count, view.city_count);
    }

    public string playerName { get => Utils.AddBrackets(tag, field); set; } = "";

    public MapCoord Cell => new(x, y);
    public int left_time => endTime - Settings.ServerTime;
    public bool IsExpired => endTime >= 1 && left_time < 0;
    public bool isMyself => playerId == PlayerProxy.Instance.playerId;
}

/// <summary>The player has explored a spot and found the given rewards.</summary>
public sealed class ExploreMapFogNotification(int x, int y, int r, ZyrServer.ApiReceiveRewardsVO? rewards) : Notification(EXPLORE_MAP_FOG)
{
    public static readonly Note<ExploreMapFogNotification> EXPLORE_MAP_FOG = new("explore_map_fog");

    public int x { get; } = x;
    public int y { get; } = y;
    public int r { get; } = r;
    public ZyrServer.ApiReceiveRewardsVO? rewards { get; } = rewards;
}
