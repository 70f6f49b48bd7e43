namespace ZyrClient;

/// <summary>A monster, fog tower, merchant or merchant station, seen through its row of the monster table.</summary>
public sealed class MonsterVO : ZyrClientVO
{
    public long id;

    private static readonly MonsterGDS NoRow = new();

    private MonsterGDS? _monstergds;

    public MonsterVO(long id, int typeId) => Seed(id, typeId);

    /// <summary>A type that the table lacks keeps the row of the previous one.</summary>
    public int typeId
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (GDSManager.Instance.monsterGDS.TryGetValue(value, out var row)) _monstergds = row;
            else Log.Warning($"The monster {id} is of the type {value}, which is not in the tables.");
        }
    }

    public int level => Row.LEVEL;
    public int type => Row.TYPE;
    public int maxHP => Row.HP_MAX;
    public int lifeTime => Row.LIFE_TIME;
    public int defense => Row.DEFENSE;
    public int staminaCost => Row.STAMINA_COST;
    public string itemDrop => Row.ITEM_DROP;
    public int materialID => Row.MATERIAL_ID;
    public string name => MonsterProxy.Instance.getMonsterName(_monstergds);
    public string desc => I18n.T(".desc");
    public List<long[]> cost => Row.ParseCostList();
    public IReadOnlyDictionary<CostConstants, long> costDic => Row.ParseCost();

    public bool isMonster => _monstergds?.TYPE == MonsterConstants.COMMON_MONSTER;
    public bool isFogTower => _monstergds?.TYPE == MonsterConstants.TOWER_MONSTER;
    public bool isMerchant => _monstergds?.TYPE == MonsterConstants.MERCHANT;
    public bool isMerchantStation => _monstergds?.TYPE == MonsterConstants.MERCHANT_STATION;

    public int avatar
    {
        get
        {
            if (_monstergds is null) Log.Error($"Monster id: {id}, type: {typeId} GDS not found!");
            return _monstergds?.AVATAR ?? MonsterProxy.AVATAR_DEFAULT;
        }
    }

    // A type that the tables lack reads as a row of noughts and blanks, so that the monster shows with the default face, no level
    // and no health instead of failing wherever it is drawn or tapped; its face says what is missing.
    private MonsterGDS Row => _monstergds ?? NoRow;

    public void Seed(long id, int typeId) => (this.id, this.typeId) = (id, typeId);

    public int getLeftTime(int startTime, int endTime) =>
        Math.Max(0, (endTime == 0 ? startTime + lifeTime : endTime) - Settings.ServerTime);
}
