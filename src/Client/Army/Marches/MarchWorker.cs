namespace ZyrClient;

/// <summary>The content of a march job, read from the wire under these names.</summary>
public sealed class MarchWorker
{
    public int start_x, start_y;
    public int end_x, end_y;
    public int corner_x, corner_y;
    public Dictionary<string, int>? troops;
    public MarchSubType last_march_type;
    public MarchSubType march_type;
    public int target_objtype;
    public long target_objid;
    public int route_id;
    public long rally_job_id;
    public int rally_job_subtype;
    public int rally_start_time, rally_end_time;

    /// <summary>What is still to be gathered, and what had been when the job started.</summary>
    public int res_amount, res_amount_got;

    public int building_typeid;

    /// <summary>The building's value when its job started, and the change over that job (negative while it is torn down).</summary>
    public int building_value, building_job_to_value;

    public int building_job_start_time, building_job_end_time;
    public int building_place_time, building_create_done_time;
    public int dragon_type = -1;
    public int dragon_level;

    public int rally_duration => rally_end_time - rally_start_time;
    public int res_total => res_amount + res_amount_got;
}
