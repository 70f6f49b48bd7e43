/*
 * Carries what the server tells about the world map, as plain fields without methods. ApiSceneObj
 * is one flat record for all kinds of map object, sent as a list in ReceiveMapVO and singly in
 * ServerResponseMap. ServerResponseUpdateSceneObj holds a smaller set of the same fields, which
 * ServerResponseTileInfo extends with details of a tile. Fog is separate: ApiMapViewPoint serves
 * both the view list and the result of exploring.
 */
namespace ZyrServer;

/// <summary>Anything on the world map: a city, a site, a monster or a march.</summary>
public sealed class ApiSceneObj : ZyrServerVO
{
    public int obj_type;
    public long obj_id;
    public int obj_typeid;
    public int x;
    public int y;
    public int kind;
    /// <summary>
    /// Starts at -1, so an object sent without a level differs from one at level 0.
    /// </summary>
    public int level = -1;
    public string? name;
    public List<int>? states;
    public long alliance_id;
    public string? alliance_name;
    public string? alliance_tag;
    public string? alliance_icon;
    /// <summary>
    /// The job, the march types and the target's type and id start at -1, while the target's type
    /// id, player and alliance start at 0. A test for "not given" must therefore use the right
    /// value for each field.
    /// </summary>
    public long job_id = -1;
    public int last_march_type = -1;
    public int march_type = -1;
    public int target_objtype = -1;
    public int target_objtypeid;
    public long target_objid = -1;
    public int target_player_id;
    public string? target_player_name;
    public long target_alliance_id;
    public string? target_alliance_name;
    public string? target_alliance_tag;
    public string? target_alliance_icon;
    public int player_id;
    public int city_level = -1;
    public string? player_name;
    public int start_time;
    public int end_time;
    public int start_x;
    public int start_y;
    /// <summary>
    /// An unset corner reads 0,0, which looks like any other cell; nothing in the record marks a
    /// route without one.
    /// </summary>
    public int corner_x;
    public int corner_y;
    public int end_x;
    public int end_y;
    public float speed_x;
    public float speed_y;
    public int speed_t;
    public Dictionary<string, int>? troops;
    public int hp;
    public int player_avatar;
    public int buff_id;
    public int view_radius;
    public ApiThroneDetailsVO? throne_detail;
    public int status;
    public int buy_radius;
    public int coc_id;
    public int gen_id;
    public int building_value;
    public int place_time;
    public int done_time;
    public int occupier_player_id;
    public string? occupier_player_name;
    /// <summary>
    /// The occupier's alliance is a nested object that may be null, unlike the object's own
    /// alliance in the flat fields above. Check it before reading its id.
    /// </summary>
    public ApiOccupyAlliance? occupier_alliance;
    public int skin;
    public int from_world_id;
    /// <summary>
    /// Test the type, not the level, for a missing dragon: the type starts at -1, but the level
    /// starts at 0.
    /// </summary>
    public int dragon_type = -1;
    public int dragon_level;
}

/// <summary>The alliance that occupies a map object.</summary>
public sealed class ApiOccupyAlliance : ZyrServerVO
{
    public long alliance_id;
    public string? alliance_name;
    public string? alliance_tag;
    public string? alliance_icon;
}

/// <summary>A map object that appeared (15002) or vanished (15003).</summary>
public sealed class ServerResponseMap : ZyrServerVO
{
    /// <summary>
    /// The same shape announces arrival and departure, so only the message number tells whether to
    /// add or remove the object.
    /// </summary>
    public ApiSceneObj? scene_obj;
}

/// <summary>The changeable state of a map object.</summary>
public class ServerResponseUpdateSceneObj : ZyrServerVO
{
    /// <summary>
    /// These fields repeat names and types of ApiSceneObj, but none has a marker for "not given".
    /// An hp of 0 may be a real value or an absent key, so take care when copying an update over a
    /// known object.
    /// </summary>
    public long obj_id;
    public int obj_type;
    public int x;
    public int y;
    public List<int>? states;
    public int hp;
    public int player_id;
    public string? player_name;
}

/// <summary>The reply to 15005.</summary>
public sealed class ServerResponseTileInfo : ServerResponseUpdateSceneObj
{
    public int total;
    public int load;
    public int speed;
    public int speed_base;
    public int start_time;
    public int end_time;
    public int from_value;
    public int to_value;
    public Dictionary<string, int>? troops;
    public int attack_time;
    public int streak_level;
    public int res_amount;
    public int res_amount_got;
    /// <summary>
    /// Follows the same rule as on ApiSceneObj: -1 stands until a type is given.
    /// </summary>
    public int dragon_type = -1;
    public int dragon_level;
}

/// <summary>The reply to 15001, and to 11007 on a guest connection.</summary>
public sealed class ReceiveMapVO : ZyrServerVO
{
    public List<ApiSceneObj>? scene_objs;
}

/// <summary>The reply to 13402.</summary>
public sealed class MapViewPointVO : ZyrServerVO
{
    public List<ApiMapViewPoint>? views;
}

/// <summary>The reply to 13401.</summary>
public sealed class ExploreInfoVO : ZyrServerVO
{
    /// <summary>
    /// The three parts are independent and each may be null.
    /// </summary>
    public ApiPlayerConfig? player_config;
    public ApiMapViewPoint? explore_info;
    public ApiReceiveRewardsVO? rewards;
}

/// <summary>The reply to 13407.</summary>
public sealed class CityListRangeMapTower : ZyrServerVO
{
    public List<ApiCityRangeTowerVO>? cities;
}

/// <summary>A place from which the fog is lifted.</summary>
public sealed class ApiMapViewPoint : ZyrServerVO
{
    public string? op;
    public int type;
    public int type_id;
    public int x;
    public int y;
    public int radius;
    public int end_time;
    /// <summary>
    /// 64-bit like obj_id on ApiSceneObj; storing it in an int could cut it and break a comparison.
    /// </summary>
    public long obj_id;
    public int player_id;
    public string? player_name;
    public int hp;
    public int enemy_count;
    public int alliance_count;
    public int city_count;
    public string? tag;
}

/// <summary>A city within a map tower's range.</summary>
public sealed class ApiCityRangeTowerVO : ZyrServerVO
{
    public int x;
    public int y;
    public int player_id;
    public string? player_name;
    public int power;
    public int ally;
    public int city_level;
    public int player_level;
    public string? tag;
}
