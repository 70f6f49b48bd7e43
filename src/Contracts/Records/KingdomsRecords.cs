namespace ZyrServer;

/// <summary>The reply to 17000, and to 11008 on a guest connection.</summary>
public sealed class ReceiveThroneDetailsVO : ZyrServerVO
{
    public ApiThroneDetailsVO? throne_detail;
}

/// <summary>The state of the throne contest and its holder.</summary>
public sealed class ApiThroneDetailsVO : ZyrServerVO
{
    public int state;
    public long alliance_id;
    public string? alliance_name;
    public string? alliance_tag;
    public string? alliance_icon;
    public int alliance_leader_id;
    public string? alliance_leader_name;
    public int alliance_leader_avatar;
    public int start_time;
    public int occupy_end_time;
    public int is_first_one;
}

/// <summary>One of the towers that guard the throne.</summary>
public sealed class ApiThroneTowerVO : ZyrServerVO
{
    public int id;
    public int x;
    public int y;
    public int state;
    public long alliance_id;
    public string? alliance_name;
    public string? alliance_tag;
    public string? alliance_icon;
    public int obj_typeid;
}

/// <summary>The reply to 17002, and to 11008 on a guest connection.</summary>
public sealed class ReceiveThroneKingListVO : ZyrServerVO
{
    public List<ApiThroneKingVO>? king_history;
}

/// <summary>A past king.</summary>
public sealed class ApiThroneKingVO : ZyrServerVO
{
    public int player_id;
    public string? alliance_tag;
    public string? player_name;
    public int player_avatar;
    public int time;
}

/// <summary>The reply to 17003 and 17005, and to 11008 on a guest connection.</summary>
public sealed class ReceiveThroneTitlesVO : ZyrServerVO
{
    public List<ApiThroneTitlesVO>? titles;
}

/// <summary>A kingdom title and its holder, as listed.</summary>
public sealed class ApiThroneTitlesVO : ZyrServerVO
{
    public int title_id;
    public int player_id;
    public string? player_name;
    public string? alliance_tag;
    public int player_icon;
    public int end_time;
}

/// <summary>The reply to 17004 and 17006, and to 11008 on a guest connection.</summary>
public sealed class ReceiveThroneGiftsVO : ZyrServerVO
{
    public List<ApiThroneGiftVO>? king_gifts;
}

/// <summary>The stock of one of the king's gifts.</summary>
public sealed class ApiThroneGiftVO : ZyrServerVO
{
    public int gift_id;
    public int left_num;
    public int got;
}

/// <summary>The reply to 17007.</summary>
public sealed class ReceiveThroneTitleInfo : ZyrServerVO
{
    public ApiThroneTitleInfo? title_info;
}

/// <summary>A kingdom title and its holder.</summary>
public sealed class ApiThroneTitleInfo : ZyrServerVO
{
    public int title_id;
    public int player_id;
    public string? player_name;
    public int player_icon;
    public int end_time;
}

/// <summary>The reply to 17008.</summary>
public sealed class ReceiveThroneTroopInfo : ZyrServerVO
{
    public APiThroneTroopInfo? troops_info;
}

/// <summary>The troops that hold the throne or a tower.</summary>
public sealed class APiThroneTroopInfo : ZyrServerVO
{
    public List<int>? player_ids;
    public List<string>? player_names;
    public List<int>? player_avatars;
    public List<Dictionary<string, int>>? troops;
    public int dragon_type = -1;
    public int dragon_level;
    public string? dragon_name;
}

/// <summary>The own kingdom's king and flag.</summary>
public sealed class ApiServerKingFlag : ZyrServerVO
{
    public string? alliance_name;
    public string? alliance_tag;
    public string? player_name;
    public int player_id;
    public int has_throne_contest = 1;
    public int flag;
    public int x;
    public int y;
}

/// <summary>The reply to 11006.</summary>
public sealed class ReceiveKingDomVO : ZyrServerVO
{
    public List<ApiKingdomVO>? servers;
}

/// <summary>A kingdom, its game server and its rectangle of the world (bounds inclusive).</summary>
public sealed class ApiKingdomVO : ZyrServerVO
{
    public int world_id;
    public string? ip;
    public int port;
    public int x_min;
    public int y_min;
    public int x_max;
    public int y_max;
    public string? world_name;
    public int open_status;
    public int population;
    public int age;
    public int maintaince_time;
    public int has_throne_contest;
    public int kingdom_flag = -1;
    public string? king_alliance_name;
    public string? king_alliance_tag;
    public string? king_player_name;
    public int king_player_id;
    public int king_city_x;
    public int king_city_y;
}

/// <summary>The reply to 13521 and 13522.</summary>
public sealed class kvkCrossServerVO : ZyrServerVO
{
    public ReceiveInitCityVO? city;
    public Dictionary<string, int>? item;
    public ApiResourceVO? player_resource;
}

/// <summary>The reply to 15007.</summary>
public sealed class kvkCrossDataVO : ZyrServerVO
{
    public List<int>? cross_world_list;
    public int is_open;
    public int show_time;
    public int show_end_time;
    public int start_time;
    public int end_time;
}
