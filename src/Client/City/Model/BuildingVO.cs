namespace ZyrClient;

/// <summary>How the city scene shows a building.</summary>
public enum BuildingState
{
    NORMAL,
    Idle,
    Building,
}

/// <summary>One building of the city, with its table rows, its costs and, for the resource buildings, its production.</summary>
public class BuildingVO(CityVO? city = null) : ZyrClientVO
{
    private const float CollectFlagShare = 0.1f;

    /// <summary>The server time from which production is counted, and what had been produced by then.</summary>
    public int collect_time;
    public int last_collect_count;

    /// <summary>Whether the building was last announced as upgradable (1) or not (0).</summary>
    public int currentCheckStatus;
    public float currentProduceNum;
    public float totalCapacity;

    /// <summary>A collect flag is shown over the building.</summary>
    public bool haveCollectResource;
    public bool IsInfoStatus;

    private readonly CityVO? _city = city;
    private BuildingGDS? _typegds;
    private BuildingLevelGDS? _levelgds;
    private Dictionary<CostConstants, long>? _cost;
    private RequireVO? _require;
    private Dictionary<RewardConstatns, int>? _reward;
    private Dictionary<PropertyConstants, int>? _effects;

    public CityVO city => _city ?? CityProxy.Instance.City;
    public long id { get; set; }
    public int slot { get; set; }
    public int status { get; set; }
    public bool IsLevelChange { get; set; }
    public BuildingState State { get; set; }
    public bool CanBuild { get; set; }

    public int type_id
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _typegds = null;
                ForgetLevelRow();
            }
        }
    }

    /// <summary>0 while a new building is under construction.</summary>
    public int level
    {
        get;
        set
        {
            IsLevelChange = field != value;
            if (IsLevelChange)
            {
                field = value;
                ForgetLevelRow();
            }
        }
    }

    public BuildingGDS typegds => _typegds ??= GDSManager.Instance.GetBuildingGDS(type_id)!;
    public BuildingLevelGDS levelgds => _levelgds ??= GDSManager.Instance.GetBuildingLevelGDS(type_id, level)!;
    public Dictionary<CostConstants, long> cost => _cost ??= levelgds.ParseCost();
    public RequireVO require => _require ??= levelgds.ParseRequire();
    public Dictionary<RewardConstatns, int> reward => _reward ??= levelgds.ParseReward();
    public Dictionary<PropertyConstants, int> effects =>
        _effects ??= BuildingProxy.Instance.GetEffectsByBuildingTypeAndLevel(type_id, level);

    public string type_name => GDSManager.Instance.FindBuildingType(type_id);
    public string Name => I18n.T($"building.{type_name}.name");
    public string Desc => I18n.T($"building.{type_name}.desc");
    public string Tips => I18n.T($"building.{type_name}.tips");

    public string ico => $"Textures/Building/{type_name}/{type_name}_1";

    public string picPath => type_id switch
    {
        BuildingConstants.WALLS or BuildingConstants.CASTLE =>
            $"Textures/Building/{type_name}/{type_name}_ui_{ResourceManager.GetCityBuildingTextureIndexByLevel(level)}",
        BuildingConstants.WATCHTOWER => ico,
        _ => $"Textures/Building/{type_name}/{type_name}_ui",
    };

    public int order => typegds.ORDER;
    public int maxCount => typegds.MAX_AMOUNT;
    public int maxLevel => typegds.MAX_LEVEL;
    public int count => city.FindBuildingsByType(type_id).Count;
    public bool ReachMaxCount => maxCount >= 1 && count >= maxCount;

    public int rewardXp => levelgds.REWARD_XP;
    public int rewardPower => levelgds.REWARD_POWER;
    public int buildTime => (int)cost.GetValueOrDefault(CostConstants.COST_TIME);
    public long costFood => cost.GetValueOrDefault(CostConstants.COST_FOOD);
    public long costWood => cost.GetValueOrDefault(CostConstants.COST_WOOD);
    public long costStone => cost.GetValueOrDefault(CostConstants.COST_STONE);
    public long costOre => cost.GetValueOrDefault(CostConstants.COST_ORE);
    public int needItemID => cost.ContainsKey(CostConstants.COST_ITEM) ? levelgds.COST_ITEM : 0;
    public int needItemID2 => cost.ContainsKey(CostConstants.COST_ITEM_2) ? levelgds.COST_ITEM_2 : 0;

    /// <summary>What raising a building to this level costs, as the server bills it: the time after the building bonuses.</summary>
    public WorkCost UpgradeCost => new(
        costFood, costWood, costStone, costOre,
        Numbers.RoundToInt(PropertyProxy.Instance.GetProperty1(PropertyConstants.BUILDING_SPEED, buildTime)))
    {
        Items = WorkCost.ItemsOf([
            (needItemID, cost.GetValueOrDefault(CostConstants.COST_ITEM)),
            (needItemID2, cost.GetValueOrDefault(CostConstants.COST_ITEM_2)),
        ]),
    };

    /// <summary>Production per hour, bonuses included; 0 for buildings that produce nothing.</summary>
    public float Output => Production.OfBuilding(type_id) is { } kind ? Boosted(kind.Income) : 0;

    public float Capacity => Production.OfBuilding(type_id) is { } kind ? Boosted(kind.Capacity) : 0;

    /// <summary>The server time at which the building's store is full.</summary>
    public int CollectTime =>
        Output > 0 ? collect_time + Numbers.CeilToInt((Capacity - last_collect_count) / Production.PerSecond(Output)) : collect_time;

    public bool NeedShowProduce => currentProduceNum > minCollectNum() && !haveCollectResource;
    public float resourcePercent => currentProduceNum / totalCapacity;

    public void Seed(ZyrServer.ApiBuildingVO building)
    {
        id = building.building_id;
        type_id = building.type_id;
        level = building.level;
        slot = building.slot;
        status = building.status;
        collect_time = building.collect_time;
        last_collect_count = building.last_collect_count;
    }

    /// <summary>A scratch record of this building one level higher, which carries the upgrade's cost and requirements.</summary>
    public BuildingVO NextLevel() => new(city) { id = id, slot = slot, type_id = type_id, level = level + 1 };

    /// <summary>The building's own value of a property with the player's bonuses on it.</summary>
    public float Boosted(PropertyConstants property) => PropertyProxy.Instance.GetProperty1(property, effects.GetValueOrDefault(property));

    /// <summary>Whether the upgrade could start now. Items are left out, as they can be bought on the way.</summary>
    public bool CheckRequirements()
    {
        if (level >= maxLevel || CityProxy.Instance.GetBusyBuildWorker() is not null)
        {
            return false;
        }

        var next = NextLevel();
        return next.UnmetRequirement() is null && BuildingProxy.Instance.IsEnoughResource(next) == ItemTypeConstants.NONE;
    }

    /// <summary>The first building that this level needs and the city lacks.</summary>
    public (int Type, int Level)? UnmetRequirement() => UnmetRequirements().Cast<(int, int)?>().FirstOrDefault();

    /// <summary>Every building that this level needs at a level the city has not reached, in the order the level names them.</summary>
    public IEnumerable<(int Type, int Level)> UnmetRequirements() =>
        require.buildings.Where(need => !(city.FindHighLevelBuildingByType(need.Key)?.level >= need.Value)).Select(need => (need.Key, need.Value));

    /// <summary>Says which building must first reach which level.</summary>
    public static string RequirementNote(int type, int level) => I18n.T(
        "building.levelrequire", ("name", I18n.T($"building.{GDSManager.Instance.FindBuildingType(type)}.name")), ("level", level));

    public string NameAt(int shownLevel) => Formatter.WithLevel(Name, shownLevel);

    public void Produce()
    {
        if (collect_time < 1)
        {
            collect_time = Settings.ServerTime - 1;
        }

        currentProduceNum = Production.PerSecond(Output) * (Settings.ServerTime - collect_time) + last_collect_count;
        totalCapacity = Capacity;
    }

    public int minCollectNum() => Numbers.CeilToInt(totalCapacity * CollectFlagShare);

    public void CollectResource()
    {
        currentProduceNum = 0;
        haveCollectResource = false;
    }

    public void ShowCollectResource() => haveCollectResource = true;

    public void HideCollectResource() => haveCollectResource = false;

    private void ForgetLevelRow() => (_levelgds, _cost, _require, _reward, _effects) = (null, null, null, null, null);
}
