/*
 * Answers members' requests about one alliance building and takes a building off the map for any
 * caller. A request names the building by id: Find matches the territory's record with the object
 * on the player's kingdom map, and Own adds that it belongs to the player's alliance. The changing
 * handlers then make their checks, take payment where there is one, and write to the record held
 * in the alliance's Territory. Detail builds the reply from that record after the change, together
 * with the marches pledged to the building.
 */
using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>Reading one alliance building with its garrison, and what members do for it: withdraw it, shore it up, open slots.</summary>
internal static class BuildingCare
{
    private const int SlotOrder = 40602;

    /// <summary>
    /// Goes through Find and not Own, so a player may read any alliance's building in their
    /// kingdom, not just their own alliance's.
    /// </summary>
    [Handles(Cmd.AllianceBuildingDetails)]
    private static AllianceBuildingDetailsResponeVO Details(World world, Player player, AllianceBuildingDetailsRequest request) =>
        new() { detail = Detail(world, player.Kingdom, Find(world, player.Kingdom, request.building_objid)) };

    /// <summary>Takes a building off the map; its garrison goes home, and it may be placed again from the territory.</summary>
    [Handles(Cmd.AllianceBuildingWithdraw)]
    private static AllianceBuildingDetailsResponeVO Withdraw(World world, Player player, AllianceBuildingWithdrawRequest request)
    {
        // Own runs before the rank is looked at, so an outsider is refused as not a member,
        // whatever their rank.
        var building = Own(world, player, request.building_objid);
        Refusal.Unless(player.Rank >= AlliancePosition.R4, ErrorCode.OfficersOnly);
        return new() { detail = Remove(world, player.Kingdom, building) };
    }

    /// <summary>Takes a building off the map, withdrawn or razed: its garrison goes home, and it may be placed again.</summary>
    public static AllianceBuildingResultVO Remove(World world, Kingdom kingdom, AllianceBuilding building)
    {
        foreach (var (lord, job, march) in Garrisons.Pledged(kingdom, building.Id)) march.Recall(lord, job);

        // Taken while the record is still in the territory's list, as the same object is cleared,
        // dropped from the list and returned below.
        var record = Garrisons.Record(world, building);
        kingdom.News.Removed(building);
        kingdom.Map.Remove(building);
        (record.x, record.y, record.place_time, record.create_done_time, record.building_value) = (-1, -1, 0, 0, 0);
        (record.job_start_time, record.job_end_time, record.to_value, record.troops_num, record.occupier_alliance_id) = (0, 0, 0, 0, 0);
        (record.occupier_player_id, record.occupier_player_name) = (0, null);
        // Find starts from this list, so from here on the id is answered with NotFound. The caller
        // still gets the cleared record, at (-1, -1) with no job and no holder, to send as the
        // reply.
        world.Section<Territory>(building.AllianceId).Buildings.Remove(record);
        return record;
    }

    /// <summary>Items of masonry add their value to a building, up to its whole value.</summary>
    [Handles(Cmd.AllianceBuildingAddValue)]
    private static AddAllianceBuildingValueVO AddValue(World world, Player player, AllianceBuildingAddValueRequest request)
    {
        var building = Own(world, player, request.building_objid);
        var item = world.Tables.GetItemGDS(request.item_id);
        // An unknown item gives null, which equals no type, so it is refused here too and the item
        // can be used below without another null check.
        Refusal.Unless(item?.TYPE == (int)ItemTypeConstants.ALLIANCE_BUILDING_VALUE, ErrorCode.NotAllowed, "the item adds no value");
        Refusal.Unless(request.item_count >= 1, ErrorCode.BadRequest, "no items");
        var record = Garrisons.Record(world, building);
        var total = Garrisons.Total(world, record.building_typeid);
        Refusal.Unless(!BuildingWar.IsHeld(record), ErrorCode.NotAllowed, "held by another alliance");
        // While a job runs, the record keeps the value the job started from, so the items are
        // added to the value reached by now; adding to the stored one would lose the progress
        // made.
        var now = Garrisons.ValueNow(world, record);
        Refusal.Unless(now < total, ErrorCode.LimitReached, "the building is whole");
        player.SpendItemOrGold(request.item_id, request.item_count, request.gold);

        // What goes over the whole value is lost, though all the items are paid for: with a total
        // of 1000, 900 now and three items of 60, the sum of 1080 is cut to 1000.
        record.building_value = Math.Min(total, now + int.Parse(item!.VALUE) * request.item_count);
        // Set only the first time the building becomes whole; a later repair keeps the earlier
        // time.
        if (record.building_value >= total && record.create_done_time <= 0) record.create_done_time = world.Now;
        Garrisons.Rework(world, player.Kingdom, building);
        return new() { player_resource = player.Resources(), item = player.ChangedItems(), detail = Detail(world, player.Kingdom, building) };
    }

    /// <summary>A garrison order opens one more slot, for anyone or kept for the member who opens it.</summary>
    [Handles(Cmd.AllianceBuildingUnlockSlot)]
    private static WarRallUnlockSlotResponseVO UnlockSlot(World world, Player player, AllianceBuildingUnlockSlotRequest request)
    {
        var building = Own(world, player, request.building_id);
        Refusal.Unless(request is { item_id: SlotOrder, item_count: 1 }, ErrorCode.BadRequest, "one garrison order opens a slot");
        var record = Garrisons.Record(world, building);
        Refusal.Unless(record.slots_num < Garrisons.MostSlots, ErrorCode.LimitReached, "every slot is open");
        var key = $"{player.Id}";
        // Only a request to keep the slot is limited, to one for each member. A missing list of
        // kept slots counts as having none for this member.
        Refusal.Unless(request.self_reserve != 1 || record.slots_special?.ContainsKey(key) != true, ErrorCode.AlreadyThere, "a slot is kept already");
        player.SpendItemOrGold(request.item_id, 1, request.gold);

        // A kept slot counts among the open ones as well; the entry under the player's id only
        // marks whose it is.
        record.slots_num++;
        record.slots_special ??= [];
        if (request.self_reserve == 1) record.slots_special[key] = player.Name;
        return new()
        {
            player_resource = player.Resources(),
            item = player.ChangedItems(),
            slots_num = record.slots_num,
            slots_special = record.slots_special,
        };
    }

    /// <summary>The room that a member's reinforcement finds in a building of the alliance.</summary>
    public static ServerResponseEmbassyCapacityVO Capacity(World world, Player player, long buildingId)
    {
        var building = Own(world, player, buildingId);
        var record = Garrisons.Record(world, building);
        // Garrisons gives the free room, so the used part is worked out backwards: a capacity of
        // 100 with room for 30 gives 70 used.
        return new()
        {
            capacity = record.troops_capacity,
            used_capacity = record.troops_capacity - Garrisons.Room(player.Kingdom, record),
            x = record.x,
            y = record.y,
            target_obj_type = MapTypeConstants.ALLIANCE_BUILDING,
            target_obj_id = building.Id,
        };
    }

    /// <summary>The record as it stands now, with its garrison and the alliances that own and hold it.</summary>
    public static AllianceBuildingResultVO Detail(World world, Kingdom kingdom, AllianceBuilding building)
    {
        var record = Garrisons.Record(world, building);
        var pledged = Garrisons.Pledged(kingdom, building.Id);
        // The trip through JSON makes a separate copy, so what is filled in below for the reply
        // does not end up in the territory's own record.
        var detail = JsonUtil.ToObject<AllianceBuildingResultVO>(JsonUtil.ToJson(record))!;
        detail.join_members = pledged.ConvertAll(sortie => Member(sortie.Lord, sortie.Job, sortie.March));
        detail.troops_num = pledged.Sum(sortie => sortie.March.Party.Size);
        detail.building_name = AllianceBuildingType.Radius(record.building_typeid) > 1 ? world.Peek<Charter>(building.AllianceId).Name : "";
        // Without a job the end is 0 and the difference far below zero, so it is held at 0; a job
        // ending at 5000 when it is 4940 gives 60.
        detail.job_left_seconds = Math.Max(0, record.job_end_time - world.Now);
        detail.owner_alliance = Owner(world, building.AllianceId);
        detail.occupier_alliance = record.occupier_alliance_id > 0 ? Owner(world, record.occupier_alliance_id) : null;
        return detail;
    }

    private static AllianceJoinMemberVO Member(Player lord, Job job, March march) => new()
    {
        march_id = (int)job.Id,
        job_id = job.Id,
        player_id = lord.Id,
        player_name = lord.Name,
        player_icon = lord.Peek<Lord>().Avatar,
        march_type = (int)march.Kind,
        troops = march.Party.Troops.ForWire(),
        start_time = job.Start,
        end_time = job.End,
        dragon_type = march.Party.DragonType,
        dragon_level = march.Party.DragonLevel,
    };

    private static AllianceBuildingOwnerVO Owner(World world, long allianceId)
    {
        var charter = world.Peek<Charter>(allianceId);
        return new() { alliance_id = allianceId, alliance_name = charter.Name, alliance_tag = charter.Tag, alliance_icon = charter.Badge };
    }

    /// <summary>
    /// Looks through every alliance's records, then asks this kingdom's map whether the same
    /// building stands at the recorded place. A record whose building stands in another kingdom
    /// fails that second test, since the cell here holds something else or nothing, and the search
    /// ends in NotFound.
    /// </summary>
    private static AllianceBuilding Find(World world, Kingdom kingdom, long id)
    {
        foreach (var alliance in world.Alliances)
        {
            var record = world.Peek<Territory>(alliance.Id).Buildings.Find(building => building.building_id == id);
            if (record is not null && kingdom.Map.At(new MapCoord(record.x, record.y)) is AllianceBuilding building && building.Id == id)
                return building;
        }
        throw new Refusal(ErrorCode.NotFound, $"no alliance building {id}");
    }

    private static AllianceBuilding Own(World world, Player player, long id)
    {
        var building = Find(world, player.Kingdom, id);
        // The test for 0 keeps out a player without an alliance before the two ids are compared.
        Refusal.Unless(player.AllianceId != 0 && building.AllianceId == player.AllianceId, ErrorCode.NotAMember, "another alliance's building");
        return building;
    }
}
