using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>An alliance's city, flag or resource tower where it stands on the map. Its record in the territory has the same id.</summary>
public sealed class AllianceBuilding : MapObject
{
    public long AllianceId { get; init; }
    public int TypeId { get; init; }

    protected override ApiSceneObj Describe(World world)
    {
        var charter = world.Alliance(AllianceId).Charter;
        var record = world.Peek<Territory>(AllianceId).Buildings.Find(building => building.building_id == Id);
        return new()
        {
            obj_type = MapTypeConstants.ALLIANCE_BUILDING,
            obj_typeid = TypeId,
            level = 1,
            alliance_id = AllianceId,
            alliance_name = charter.Name,
            alliance_tag = charter.Tag,
            alliance_icon = charter.Badge,
            building_value = record?.building_value ?? 0,
            place_time = record?.place_time ?? 0,
            done_time = record?.create_done_time ?? 0,
            states = record?.states,
        };
    }

    /// <summary>A building that its garrison is raising tells the value it grows from and to, and when it gets there.</summary>
    public override void Describe(ServerResponseTileInfo tile, Player viewer)
    {
        var record = viewer.World.Peek<Territory>(AllianceId).Buildings.Find(building => building.building_id == Id);
        if (record is not { job_end_time: > 0 }) return;
        (tile.start_time, tile.end_time, tile.from_value, tile.to_value) =
            (record.job_start_time, record.job_end_time, record.building_value, record.to_value);
    }
}
