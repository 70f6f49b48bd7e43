namespace ZyrClient;

/// <summary>A number of troops or traps of one unit type, and all that follows from the type's table row.</summary>
public class TroopVO : ZyrClientVO
{
    /// <summary>The <c>status</c> of a record that stands for wounded units.</summary>
    public const int WOUNDED = -999;

    private const int StarSteps = 9;

    public CityVO? city;
    public int status;
    public int count;

    /// <summary>Units in the city plus units away; filled by <see cref="TroopProxy.FindTroopListByType"/>.</summary>
    public int totalCount;
    public int recommendMarchCount;
    public int settingCount;
    public bool CanTrain;
    public string TrainTip = "";

    public virtual int type_id { get; set; }

    public UnitsGDS? unitGDS => field ??= GDSManager.Instance.unitsGDS.Find(row => row.ID == type_id);

    public int TroopType => Row.TYPE;
    public int Type => Row.TYPE;
    public int Level => Row.LEVEL;
    public float Attack => Row.ATTACK;
    public float Defsense => Row.DEFENSE;
    public int HP => Row.HP;
    public float Speed => Row.SPEED;
    public float Load => Row.LOAD;
    public float Upkeep => Row.UPKEEP;
    public int Range => Row.RANGE;
    public int Power => Row.REWARD_POWER;

    public Dictionary<CostConstants, int> cost => field ??= Row.ParseCost();
    public RequireVO require => field ??= Row.ParseRequire();
    public Dictionary<RewardConstatns, int> reward => field ??= Row.ParseReward();

    public string name => I18n.T($"troops.{type_id}.name");
    public string desc => I18n.T($"troops.{type_id}.desc");
    public string getTroopIcoPath => ResourceManager.getTroopIcoPath(type_id);
    public string getTroopAvatarPath => $"Textures/troop/avatar/troop_avatar_{type_id}";

    /// <summary>The most units that one training order may hold.</summary>
    public int MaxTrainNum
    {
        get
        {
            var tents = BuildingProxy.Instance.GetBuildingsEffects(BuildingConstants.MILITARYTENT, PropertyConstants.TRAINING_VOLUME);
            return (int)PropertyProxy.Instance.GetProperty1(TroopTypeConstants.VolumeProperty(Type), GameConfigGDS.training_volume + tents);
        }
    }

    public float getTroopLoad => PropertyProxy.Instance.GetProperty1(PropertyConstants.TROOP_LOAD, Load);

    public int getAttackStars => Stars(row => row.ATTACK);
    public int getDefenseStars => Stars(row => row.DEFENSE);
    public int getHPStars => Stars(row => row.HP);

    /// <summary>The table row; an empty one for an id that the table lacks, so that such units count for nothing.</summary>
    protected UnitsGDS Row => unitGDS ?? new UnitsGDS();

    /// <summary>The seconds that an order of so many takes, after the bonuses; traps are sped up by a bonus of their own.</summary>
    public int GetTrainTime(int trainNum)
    {
        var speed = Type == TroopTypeConstants.TRAP ? PropertyConstants.TRAP_BUILD_SPEED : TroopTypeConstants.SpeedProperty(Type);
        return Numbers.FloorToInt(PropertyProxy.Instance.GetProperty1(speed, trainNum * Row.COST_TIME));
    }

    /// <summary>What an order of so many costs, as the server bills it.</summary>
    public WorkCost TrainingCost(int trainNum)
    {
        long units = trainNum;
        return new(units * Row.COST_FOOD, units * Row.COST_WOOD, units * Row.COST_STONE, units * Row.COST_ORE, GetTrainTime(trainNum))
        {
            Items = WorkCost.ItemsOf((Row.ParseCostTrainingStone() ?? []).Select(item => (item[0], units * item[1]))),
        };
    }

    // 1 for the weakest unit of the class and 10 for the strongest, which rounding must not push to 11.
    private int Stars(Func<UnitsGDS, float> value)
    {
        var values = GDSManager.Instance.unitsGDS.Where(row => row.TYPE == Type).Select(value).DefaultIfEmpty().ToList();
        var (least, most) = (values.Min(), values.Max());
        return least == most ? 1 : Math.Min(Numbers.CeilToInt((value(Row) - least) / ((most - least) / StarSteps)), StarSteps) + 1;
    }
}
