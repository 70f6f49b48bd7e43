namespace Zyr.LocalServer;

/// <summary>Who stands in an alliance building, how much room it has, and the work that its garrison does on it.</summary>
internal static class Garrisons
{
    /// <summary>Slots that every building opens with, and the most that items can open.</summary>
    public const int FirstSlots = 5, MostSlots = 50;

    /// <summary>The value that a hundred troops add each second.</summary>
    private const int ValuePerHundredTroops = 10;

    /// <summary>The building's record, given its slots and room if it was raised before buildings had them.</summary>
    public static AllianceBuildingResultVO Record(World world, AllianceBuilding building)
    {
        var record = world.Section<Territory>(building.AllianceId).Buildings.Find(record => record.building_id == building.Id)
            ?? throw new Refusal(ErrorCode.NotFound, $"no alliance building {building.Id}");
        record.slots_num = Math.Max(record.slots_num, FirstSlots);
        record.slots_special ??= [];
        record.troops_capacity = Capacity(world, record.building_typeid);
        return record;
    }

    public static int Total(World world, int typeId) => world.Tables.allianceBuildingGDS.Find(row => row.ID == typeId)?.BUILDING_VALUE ?? 0;

    /// <summary>How many troops the building holds: five for each point of its whole value.</summary>
    public static int Capacity(World world, int typeId) => Total(world, typeId) * 5;

    /// <summary>The marches that stand in the building, its owners' or its holders', or are on their way to guard it.</summary>
    public static List<Sortie<March>> Pledged(Kingdom kingdom, long buildingId) => kingdom.Marches<March>()
        .FindAll(sortie => sortie.March is Guard or Garrisoned or Holders && sortie.March.Target.Id == buildingId);

    public static List<Sortie<Garrisoned>> Standing(Kingdom kingdom, long buildingId) =>
        kingdom.Marches<Garrisoned>().FindAll(sortie => sortie.March.Target.Id == buildingId);

    public static List<Sortie<Holders>> Holding(Kingdom kingdom, long buildingId) =>
        kingdom.Marches<Holders>().FindAll(sortie => sortie.March.Target.Id == buildingId);

    /// <summary>The troops who would meet an attack: the holders of a held building, or else its owners' garrison.</summary>
    public static List<Sortie<March>> InIt(Kingdom kingdom, AllianceBuildingResultVO record) => BuildingWar.IsHeld(record)
        ? Holding(kingdom, record.building_id).ConvertAll(sortie => new Sortie<March>(sortie.Lord, sortie.Job, sortie.March))
        : Standing(kingdom, record.building_id).ConvertAll(sortie => new Sortie<March>(sortie.Lord, sortie.Job, sortie.March));

    public static int Room(Kingdom kingdom, AllianceBuildingResultVO record) =>
        Math.Max(0, record.troops_capacity - Pledged(kingdom, record.building_id).Sum(sortie => sortie.March.Party.Size));

    /// <summary>The value at this moment of a building whose garrison is at work on it.</summary>
    public static int ValueNow(World world, AllianceBuildingResultVO record) => record.job_end_time <= world.Now
        ? record.building_value
        : MarchFormulas.ValueAt(world.Now, record.building_value, record.to_value, record.job_start_time, record.job_end_time);

    /// <summary>
    /// Takes the value reached so far, then sets the work afresh for the troops that stand there now: none, or a job that ends
    /// when the building is whole. A finished building is held by its own alliance while anyone guards it; one held by
    /// another alliance burns on, whoever comes and goes.
    /// </summary>
    public static void Rework(World world, Kingdom kingdom, AllianceBuilding building)
    {
        var record = Record(world, building);
        if (BuildingWar.IsHeld(record))
        {
            record.troops_num = Pledged(kingdom, building.Id).Sum(sortie => sortie.March.Party.Size);
            kingdom.News.Shown(building);
            return;
        }
        var (total, troops) = (Total(world, record.building_typeid), Standing(kingdom, building.Id).Sum(sortie => sortie.March.Party.Size));
        (record.building_value, record.job_start_time, record.job_end_time, record.to_value) = (ValueNow(world, record), 0, 0, 0);
        record.troops_num = Pledged(kingdom, building.Id).Sum(sortie => sortie.March.Party.Size);
        record.occupier_alliance_id = troops > 0 ? record.alliance_id : 0;
        if (troops > 0 && record.building_value < total)
        {
            var perSecond = Math.Max(1, troops * ValuePerHundredTroops / 100);
            var end = world.Now + (int)Math.Ceiling((total - record.building_value) / (double)perSecond);
            (record.job_start_time, record.job_end_time, record.to_value) = (world.Now, end, total);
            world.Schedule(end, new Done(building.AllianceId, building.Id, end));
        }
        kingdom.News.Shown(building);
    }

    /// <summary>The garrison's work is over: the building is whole, and an unfinished one is finished.</summary>
    private sealed record Done(long AllianceId, long BuildingId, int End) : TimedEvent
    {
        public override void Fire(World world)
        {
            var record = world.Section<Territory>(AllianceId).Buildings.Find(building => building.building_id == BuildingId);
            if (record is null || record.job_end_time != End) return;

            (record.building_value, record.job_start_time, record.job_end_time, record.to_value) = (record.to_value, 0, 0, 0);
            if (record.create_done_time <= 0) record.create_done_time = world.Now;
            foreach (var kingdom in world.Kingdoms)
            {
                if (kingdom.Map.At(new MapCoord(record.x, record.y)) is AllianceBuilding { Id: var id } building && id == BuildingId)
                    kingdom.News.Shown(building);
            }
        }
    }
}
