using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>
/// Lords keep their alliance's research and buildings going: with a full stock of donations they give one to the recommended
/// research, or to any that is filling, so that each gives about one every quarter of an hour; they start one whose points are
/// full, and send a part of their troops to a building that is unfinished, being raised or unguarded.
/// </summary>
internal static class TerritoryConduct
{
    /// <summary>A lord sends this share of the troops of each kind, and keeps the rest at home.</summary>
    private const int GarrisonShare = 4;

    private const int RebuildOdds = 8;

    [On]
    private static void Donate(Stirring stirring)
    {
        if (stirring.Alliance is not { } alliance) return;
        var (world, lord) = (stirring.World, stirring.Lord);
        var research = world.Peek<AllianceResearch>(alliance.Id);
        if (MayStart(lord, research)) return;
        var filling = world.Tables.allianceResearchGDS
            .Select(row => (Row: row, Progress: research.ById.GetValueOrDefault(row.ID) ?? new()))
            .Where(one => one.Progress.Status == AllianceResearchStatus.Collecting && one.Progress.Level < one.Row.MAX_LEVEL)
            .OrderByDescending(one => one.Row.ID == research.RecommendedId)
            .ThenBy(one => one.Progress.Level)
            .FirstOrDefault();
        var donations = lord.Peek<Donations>();
        var pool = donations.Resource;
        if (filling.Row is null || !donations.MayGive(world.Now)) return;
        if (AllianceDonations.Stock(pool.Amount, pool.MeasuredAt, world.Now) < AllianceDonations.MAX_DONATE_COUNT) return;

        var request = new AllianceResearchDonateRequest
        {
            type = AllianceResearchWork.ResourceDonation,
            r_type = filling.Row.ID,
            to_level = filling.Progress.Level + 1,
            is_all = 0,
        };
        stirring.Propose(request, 1, Motive.Research);
    }

    [On]
    private static void Research(Stirring stirring)
    {
        if (stirring.Alliance is not { } alliance) return;
        var research = stirring.World.Peek<AllianceResearch>(alliance.Id);
        if (!MayStart(stirring.Lord, research)) return;
        foreach (var (id, progress) in research.ById.Where(one => one.Value.Status == AllianceResearchStatus.Ready))
        {
            stirring.Propose(new AllianceResearchStartRequest { r_type = id, to_level = progress.Level + 1 }, 3, Motive.Research);
            return;
        }
    }

    /// <summary>An officer who could start a full research does that rather than donate.</summary>
    private static bool MayStart(Player lord, AllianceResearch research) =>
        lord.Rank >= AlliancePosition.R4 && research.Running is null
        && research.ById.Values.Any(progress => progress.Status == AllianceResearchStatus.Ready);

    /// <summary>
    /// An officer raises again a city or a flag of his alliance that war has razed, where the alliance first held its land; a
    /// flag he pays from his own alliance points, as a person does, and leaves to another officer while he has too few. The
    /// search for a spot is long, so an officer makes it on one turn of the clock in so many.
    /// </summary>
    [On]
    private static void Rebuild(Stirring stirring)
    {
        var (world, lord) = (stirring.World, stirring.Lord);
        if (stirring.Motive != Motive.Rebuild && (world.Now / Lordship.BusyBeat + lord.Id) % RebuildOdds != 0) return;
        if (stirring.Alliance is not { } alliance || lord.Rank < AlliancePosition.R4 || alliance.Leader.Kingdom.Id != lord.Kingdom.Id) return;
        var territory = world.Peek<Territory>(alliance.Id);
        var placed = territory.Buildings.Where(record => record.place_time > 0).Select(record => record.building_typeid).ToHashSet();
        var affordable = lord.Peek<Lord>().Loyalty >= Placement.FlagPrice(world, territory).Points;
        foreach (var typeId in world.Peek<FieldConduct.FieldWatch>(alliance.Id).Razed
            .Where(typeId => !placed.Contains(typeId) && (typeId != AllianceBuildingType.FLAG || affordable)).Order())
        {
            if (Placement.SpotFor(world, lord.Kingdom, alliance, typeId) is not { } cell) continue;
            stirring.Propose(new AllianceBuildingPlaceRequest { x = cell.x, y = cell.y, building_typeid = typeId, use_gold = 0 }, 1, Motive.Rebuild);
            return;
        }
    }

    [On]
    private static void Guard(Stirring stirring)
    {
        if (stirring.Alliance is not { } alliance || stirring.Lord.Marches.In<March>().Count >= stirring.Lord.Marches.Slots) return;
        var (world, lord) = (stirring.World, stirring.Lord);
        var kingdom = lord.Kingdom;
        var wanting = world.Peek<Territory>(alliance.Id).Buildings
            .Where(record => record.place_time > 0 && kingdom.Map.At(new MapCoord(record.x, record.y)) is AllianceBuilding)
            .OrderBy(record => record.create_done_time > 0)
            .FirstOrDefault(record => !BuildingWar.IsHeld(record)
                && (record.create_done_time <= 0 || record.job_end_time > 0 || record.troops_num == 0)
                && record.troops_num < record.troops_capacity
                && !Garrisons.Pledged(kingdom, record.building_id).Exists(sortie => sortie.Lord == lord));
        if (wanting is null) return;
        var room = lord.Marches.Capacity;
        var troops = new Dictionary<int, int>();
        foreach (var (unit, count) in lord.Garrison.Units.Where(units => lord.Garrison.Row(units.Key).TYPE != TroopTypeConstants.TRAP))
        {
            var sent = Math.Min(count / GarrisonShare, room);
            if (sent < 1) continue;
            troops[unit] = sent;
            room -= sent;
        }
        if (troops.Count == 0) return;

        var request = new MarchCreateRequest
        {
            march_type = (int)MarchSubType.REINFORCE,
            end_x = wanting.x,
            end_y = wanting.y,
            troops = troops,
            target_objtype = MapTypeConstants.ALLIANCE_BUILDING,
            target_objid = wanting.building_id,
        };
        stirring.Propose(request, 1, Motive.Garrison);
    }
}
