namespace ZyrView;

/// <summary>A map tower about to be built on a cell: its range, strength, life and cost with the player's bonuses.</summary>
public sealed class MapTowerVO
{
    /// <summary>The monster type of every tower that is built.</summary>
    public const int TowerType = 19001;

    public List<MapViewPoint> listTower = [];

    /// <summary>The target cell, x and y.</summary>
    public int[] pos = [0, 0];

    public int id = TowerType;

    public MonsterVO VO => field ??= new MonsterVO(0, id);

    public int count => listTower.Count;

    public int maxCount => MapFogProxy.Instance.MaxTowerCount();

    public int towerRange => Raised(
        PropertyConstants.FOG_TOWER_VIEWRANGE, GDSManager.Instance.viewPointsGDS.Find(row => row.OWNER_TYPE == id)?.VIEW ?? 0);

    public int hp => Raised(PropertyConstants.FOG_TOWER_HP, VO.maxHP);

    public int lifeTime => Raised(PropertyConstants.FOG_TOWER_LIFE, VO.lifeTime);

    public IReadOnlyDictionary<CostConstants, long> cost => VO.costDic;

    public long GetResource(CostConstants type) => cost.GetValueOrDefault(type);

    private static int Raised(PropertyConstants property, int baseValue) => (int)PropertyProxy.Instance.GetProperty1(property, baseValue);
}
