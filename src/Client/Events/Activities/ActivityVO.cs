namespace ZyrClient;

/// <summary>One listed activity. It is announced, runs, and stays listed for a while after its end.</summary>
public class ActivityVO : ZyrClientVO
{
    public int event_type;
    public int event_floor;
    public int event_group;
    public int event_id;
    public string asset_name = "";
    public int event_date;
    public int show_time;
    public int start_time;
    public int end_time;
    public int show_end_time;
    public int label;
    public int access_leadboard;

    /// <summary>The key of this run of the activity; it also names the seen flag in the preferences.</summary>
    public long id;
    public int event_point;
    public int self_point;
    public int order;
    public int origin_level;

    /// <summary>The points at which each stage is reached, ascending.</summary>
    public List<int>? requirement;
    public int doubles;
    public int difficullty;
    public int cur_order;
    public int event_count;

    public int start_left_time => start_time - Settings.ServerTime;

    public int end_left_time => end_time - Settings.ServerTime;

    public bool isLordActivity => event_count > 0;

    public bool isTopUp => event_id == ACTIVITY_STAGE.TOP_UP_ID;

    public bool isCross => event_type == ActivityTypes.CrossKingdom;

    /// <summary>Whether the player has opened this run from the event centre.</summary>
    public bool tips_state => Prefs.GetInt(id.ToString(), 0) != 0;

    public string activity_title => I18n.T($"event.{label}.title");

    public string activity_name => I18n.T($"event.{event_id}.name");

    public string activity_desc => I18n.T($"event.{event_id}.desc");

    public static ActivityVO From(ZyrServer.ActivityServerVO record)
    {
        var ext = record.ext ?? new();
        return new ActivityVO
        {
            event_type = record.event_type,
            event_floor = record.event_floor,
            event_group = record.event_group,
            event_id = record.event_id,
            asset_name = record.asset_name ?? "",
            event_date = record.event_date,
            show_time = record.show_time,
            start_time = record.start_time,
            end_time = record.end_time,
            show_end_time = record.show_end_time,
            label = record.label,
            access_leadboard = record.access_leadboard,
            order = record.event_order,
            id = ext.key_id,
            event_point = ext.point,
            self_point = ext.self_point,
            origin_level = ext.origin_level,
            requirement = ext.req_point,
            doubles = ext.doubles,
            difficullty = ext.difficulty,
            cur_order = ext.order_id,
            event_count = ext.event_count,
        };
    }
}
