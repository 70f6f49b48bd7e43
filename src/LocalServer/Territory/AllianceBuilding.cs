using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>An alliance's city, flag or resource tower where it stands on the map. Its record in the territory has the same id.</summary>
public sealed class AllianceBuilding : MapObject
{
    public long AllianceId { get; init; }
    public int TypeId { get; init; }

    /// <summary>The work going on, being built, repaired or burnt, is told by its start and end, so that the map can count it down.</summary>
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
            start_time = record?.job_start_time ?? 0,
            end_time = record?.job_end_time ?? 0,
            occupier_player_id = record?.occupier_player_id ?? 0,
            occupier_player_name = record?.occupier_player_name,
            occupier_alliance = record is { occupier_alliance_id: > 0 and var holder } ? Occupier(world, holder) : null,
        };
    }

    /// <summary>The alliance that stands in the building: its owners while they guard it, or the victors who hold it.</summary>
    private static ApiOccupyAlliance Occupier(World world, long allianceId)
    {
        var charter = world.Peek<Charter>(allianceId);
        return new() { alliance_id = allianceId, alliance_name = charter.Name, alliance_tag = charter.Tag, alliance_icon = charter.Badge };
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
