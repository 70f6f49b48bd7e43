namespace ZyrClient;

/// <summary>The player's city: its place in the kingdom, buildings, jobs, troops, traps, states and wall.</summary>
public class CityVO : ZyrClientVO
{
    private const int FirstTitleState = 6;
    private const int LastTitleState = 23;

    public long id;
    public string? name;
    public int xCoord;
    public int yCoord;
    public int level;
    public int defence;

    /// <summary>When the wall's defence last changed; the repair wait counts from here.</summary>
    public int update_time;

    /// <summary>Field area number to 1 (open) or 0 (locked).</summary>
    public Dictionary<string, int> lockSlots = [];
    public readonly List<TroopVO> troops = [];
    public readonly List<TroopVO> traps = [];
    public readonly List<Worker> workers = [];
    public int from_world_id;

    /// <summary>The kingdom the city has travelled to; 0 or less at home.</summary>
    public int to_world_id;
    public List<int> filteredStates = [];
    public bool isRepairWall;

    /// <summary>The city's state ids. The player's title travels among them.</summary>
    public List<int> states
    {
        get;
        set
        {
            field = value;
            var titleState = value.LastOrDefault(state => state is >= FirstTitleState and <= LastTitleState, FirstTitleState - 1);
            PlayerProxy.Instance.playerVO.title = titleState - FirstTitleState;
        }
    } = [];

    public List<BuildingVO> Buildings { get; } = [];
    public List<BuildingVO> Farms { get; } = [];
    public List<BuildingVO> Woods { get; } = [];
    public List<BuildingVO> Stones { get; } = [];
    public List<BuildingVO> Ores { get; } = [];
    public List<BuildingVO> Hospitals { get; } = [];

    /// <summary>The castle's level; 0 until the buildings have arrived.</summary>
    public int CastleLevel => getCastleBuilding()?.level ?? 0;

    public bool is_finish_new_user_protect => HasState(CityStatesConstants.BEGINNER_PROTECT_DONE);

    public int MaxMarchCapacity => (int)(FindDrillGroundsBuilding()?.Boosted(PropertyConstants.MARCH_CAPACITY) ?? 0);

    /// <summary>How many allied troops the embassies hold, with the player's bonuses.</summary>
    public int EmbassyCapacity => (int)PropertyProxy.Instance.GetProperty1(PropertyConstants.REINFORCE_TOTAL,
        FindBuildingsByType(BuildingConstants.EMBASSY).Sum(embassy => embassy.effects.GetValueOrDefault(PropertyConstants.REINFORCE_TOTAL)));

    public bool HasState(CityStatesConstants state) => states.Contains((int)state);

    public void AddBuildings(BuildingVO building)
    {
        Buildings.Add(building);
        ListOfType(building.type_id)?.Add(building);
    }

    public void RemoveBuilding(BuildingVO building)
    {
        ListOfType(building.type_id)?.Remove(building);
        Buildings.Remove(building);
    }

    public BuildingVO? FindBuildingById(long buildingId) => Buildings.Find(building => building.id == buildingId);
    public BuildingVO? FindBuildingBySlot(int slot) => Buildings.Find(building => building.slot == slot);
    public List<BuildingVO> FindBuildingsByType(int type) => Buildings.FindAll(building => building.type_id == type);
    public BuildingVO? FindOneBuildingByType(int type) => Buildings.Find(building => building.type_id == type);
    public bool FindBuildingByType(int type) => FindOneBuildingByType(type) is not null;

    /// <summary>The highest building of a type that is finished at least once.</summary>
    public BuildingVO? FindHighLevelBuildingByType(int type) =>
        Buildings.Where(building => building.type_id == type && building.level > 0).MaxBy(building => building.level);

    public BuildingVO? getCastleBuilding() => FindOneBuildingByType(BuildingConstants.CASTLE);
    public BuildingVO? getWallsBuilding() => FindOneBuildingByType(BuildingConstants.WALLS);
    public BuildingVO? FindEmbassyBuilding() => FindOneBuildingByType(BuildingConstants.EMBASSY);
    public BuildingVO? FindBlackSmithBuilding() => FindOneBuildingByType(BuildingConstants.BLACKSMITH);
    public BuildingVO? FindDrillGroundsBuilding() => FindOneBuildingByType(BuildingConstants.DRILLGROUNDS);
    public BuildingVO? FindCollegeBuilding() => FindOneBuildingByType(BuildingConstants.COLLEGE);
    public BuildingVO? FindHospitalBuilding() => FindOneBuildingByType(BuildingConstants.HOSPITAL);

    /// <summary>The slots that the player can use now, in id order: the town and the open field areas.</summary>
    public IEnumerable<int> OpenSlots() => Enumerable.Range(0, CitySlots.Town.Count)
        .Where(slot => CitySlots.Town[slot] != BuildingConstants.MIRACLE || CastleLevel >= GameConfigGDS.UnlockMiracleLevel)
        .Concat(CitySlots.Fields.Where(slot => lockSlots.GetValueOrDefault(CitySlots.AreaOf(slot).ToString()) == 1));

    public void AddTraps(TroopVO trap) => traps.Add(trap);
    public TroopVO? FindTroopById(int typeId) => troops.Find(troop => troop.type_id == typeId);
    public TroopVO? FindTrapById(int typeId) => traps.Find(trap => trap.type_id == typeId);

    public List<TroopVO> FindPlayerTroops()
    {
        var present = troops.FindAll(troop => troop.count > 0);
        TroopProxy.Instance.SortTroopList(present);
        return present;
    }

    public List<TroopVO> FIndPalyerTraps() => [.. traps.Where(trap => trap.count > 0).OrderByDescending(trap => trap.Level)];

    public void AddWorker(Worker job) => workers.Add(job);
    public void RemoveWorker(Worker job) => workers.Remove(job);
    public Worker? FindWorker(long workId, int type) => FindWorker(workId, (WorkerType)type);
    public Worker? FindWorker(long workId, WorkerType type) => workers.Find(job => job.id == workId && job.type == type);

    /// <summary>A new record for each unit type of each running march; a type on two marches gives two records.</summary>
    public IEnumerable<TroopVO> MarchingTroops() =>
        from job in workers
        where job is { type: WorkerType.MARCH, isBusy: true, marchWorker.troops: not null }
        from entry in job.marchWorker!.troops!
        select new TroopVO { city = this, type_id = int.Parse(entry.Key), count = entry.Value };

    /// <summary>
    /// Brings the production of farms, camps, quarries and mines up to date, in that order, and adds those that now deserve a
    /// collect flag to <paramref name="ready"/>.
    /// </summary>
    public void CheckProducers(List<long> ready)
    {
        CheckResources(Farms, ready);
        CheckResources(Woods, ready);
        CheckResources(Stones, ready);
        CheckResources(Ores, ready);
    }

    private static void CheckResources(List<BuildingVO> producers, List<long> ready)
    {
        foreach (var building in producers)
        {
            building.Produce();
            if (building.NeedShowProduce)
            {
                ready.Add(building.id);
            }
        }
    }

    public int buildingPower() => Buildings.Sum(building => building.rewardPower);
    public int troopPower() => PowerOf(troops.Concat(MarchingTroops()));
    public int trapPower() => PowerOf(traps);

    public int woundedCapacity() => Hospitals
        .Where(hospital => hospital.effects.ContainsKey(PropertyConstants.HOSPITAL_VOLUME))
        .Sum(hospital => (int)hospital.Boosted(PropertyConstants.HOSPITAL_VOLUME));

    public int getRepairEndTime() => update_time + GameConfigGDS.wall_repair_time;

    public int getRepairWallLeftTime() => Math.Max(0, getRepairEndTime() - Settings.ServerTime);

    private static int PowerOf(IEnumerable<TroopVO> units) => units.Sum(unit => unit.Power * unit.count);

    private List<BuildingVO>? ListOfType(int type) => type switch
    {
        BuildingConstants.HOSPITAL => Hospitals,
        BuildingConstants.FARM => Farms,
        BuildingConstants.LOGGINGCAMP => Woods,
        BuildingConstants.QUARRY => Stones,
        BuildingConstants.MINE => Ores,
        _ => null,
    };
}
