/*
 * Answers the client's requests to read the city, collect from it, open field areas and mend the
 * wall. Handlers check the request, change the city's state and reply with fresh records. The
 * three wall requests all end in Mend, which takes off a set amount of damage for the plain repair
 * and the whole of it for the paid ones. Mend also stamps WallChangedAt, from which RepairWall
 * counts its wait, so a paid mending starts that wait again.
 */
namespace Zyr.LocalServer;

/// <summary>Reading the city, collecting its produce, opening its fields and mending its wall.</summary>
internal static class CityRequests
{
    private const int WallRepairItem = 40302, WallDurabilityItem = 40301;

    [Handles(Cmd.InitCity)]
    private static ReceiveInitCityVO Read(Player player) => player.City.Record();

    [Handles(Cmd.InitBuildings)]
    private static ReceiveInitBuildingVO ListBuildings(Player player) =>
        new() { succ = 1, list = [.. player.City.Buildings.Select(player.City.Record)] };

    [Handles(Cmd.BuildingCollect)]
    private static ReceiveResourceCollectVO Collect(Player player, BuildingCollectRequest request)
    {
        var building = player.City.Get(request.building_id);
        var kind = Production.OfBuilding(building.Type) ?? throw new Refusal(ErrorCode.NotAllowed, "it produces nothing");
        // Granted before the count is reset: with Stored at 0 and CountedAt at now, Produce would
        // return 0.
        player.Grant(kind.Resource, player.City.Produce(building));
        (building.Stored, building.CountedAt) = (0, player.World.Now);
        return new() { building = player.City.Record(building), player_resource = player.Resources() };
    }

    [Handles(Cmd.FieldUnlock)]
    private static ApiResourceHelpCheck OpenArea(Player player, FieldUnlockRequest request)
    {
        var city = player.City;
        // The range is settled here, so UnlockLevelOf is only asked about areas that exist.
        Refusal.Unless(request.slot_pos is >= 1 and <= CitySlots.AreaCount && !city.State.OpenAreas.Contains(request.slot_pos), ErrorCode.NotAllowed);
        Refusal.Unless(city.CastleLevel >= CitySlots.UnlockLevelOf(request.slot_pos), ErrorCode.RequirementNotMet);
        city.State.OpenAreas.Add(request.slot_pos);
        return new() { city = city.Record() };
    }

    [Handles(Cmd.WallRepair)]
    private static ReceiveInitCityVO RepairWall(Player player, WallRepairRequest request)
    {
        player.City.Check(request.city_id);
        var config = player.World.Tables.Config;
        // With a last change at 1000 and a repair time of 600, the wall is ready at 1600, or
        // earlier by the clock slack allowed below.
        var readyAt = player.City.State.WallChangedAt + config.wall_repair_time;
        Refusal.Unless(readyAt <= player.World.Now + Jobs.ClockSlack, ErrorCode.Busy, "the masons are resting");
        return Mend(player, config.wall_repair_raise);
    }

    [Handles(Cmd.WallFillDefense)]
    private static ReceiveFillUpDefense RestoreWall(Player player, WallFillDefenseRequest request)
    {
        player.City.Check(request.city_id);
        player.SpendItemOrGold(WallRepairItem, 1, request.gold);
        return new() { city = Mend(player, int.MaxValue), item = player.ChangedItems(), player_resource = player.Resources() };
    }

    [Handles(Cmd.WallFillDurability)]
    private static ReceiveFillUpDurability RefillWall(Player player, WallFillDurabilityRequest request)
    {
        player.City.Check(request.city_id);
        player.SpendItemOrGold(WallDurabilityItem, 1, request.gold);
        return new() { city = Mend(player, int.MaxValue), item = player.ChangedItems() };
    }

    /// <summary>
    /// Damage stops at 0: 300 damage mended by 500 leaves 0. Passing int.MaxValue clears any damage
    /// without overflow, since the damage is positive by then.
    /// </summary>
    private static ReceiveInitCityVO Mend(Player player, int defence)
    {
        var state = player.City.State;
        Refusal.Unless(state.WallDamage > 0, ErrorCode.NotAllowed, "the wall is whole");
        (state.WallDamage, state.WallChangedAt) = (Math.Max(0, state.WallDamage - defence), player.World.Now);
        return player.City.Record();
    }
}
