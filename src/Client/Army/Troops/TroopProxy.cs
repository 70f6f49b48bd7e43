namespace Zyr.Army;

/// <summary>Lists, sorts and announces troops. The counts themselves live in the city record.</summary>
public class TroopProxy() : Proxy(NAME)
{
    public const string NAME = "TroopProxy";

    public static TroopProxy Instance => Find<TroopProxy>(NAME)!;

    /// <summary>A record with no city and no units, for a type's name, icon, level or speed.</summary>
    public TroopVO GetTroopVOById(int troopType) => new() { type_id = troopType };

    public List<TroopVO> GetOutSideTroops() => [.. CityProxy.Instance.City.MarchingTroops()];

    /// <summary>The records of one class, each with the units away on marches added to its <c>totalCount</c>.</summary>
    public List<TroopVO> FindTroopListByType(int troopType)
    {
        var list = CityProxy.Instance.City.troops.FindAll(troop => troop.Type == troopType);
        list.ForEach(troop => troop.totalCount = troop.count);
        foreach (var away in GetOutSideTroops().Where(troop => troop.Type == troopType))
        {
            if (list.Find(troop => troop.type_id == away.type_id) is not { } listed)
            {
                list.Add(listed = away);
            }

            listed.totalCount += away.count;
        }

        return list;
    }

    /// <summary>Higher levels first; within a level infantry, cavalry, archers, chariots, traps.</summary>
    public int SortRules(TroopVO t1, TroopVO t2) =>
        (t2.Level, ConvertTroopTypeForSort(t1.Type)).CompareTo((t1.Level, ConvertTroopTypeForSort(t2.Type)));

    public int ConvertTroopTypeForSort(int type) => type switch
    {
        TroopTypeConstants.RANGE => TroopTypeConstants.STABLES,
        TroopTypeConstants.STABLES => TroopTypeConstants.RANGE,
        _ => type,
    };

    public void SortTroopList<T>(List<T> list) where T : TroopVO => list.Sort(SortRules);

    public void ShowTrainFinishToaster(TroopWorker trainworker) =>
        ShowToaster("toaster.troop.finished", trainworker.t_type, trainworker.t_count);

    public void ShowDismissToaster(int t_type, int t_count) => ShowToaster("toaster.troop.dismiss", t_type, t_count);

    private void ShowToaster(string key, int unitId, int count)
    {
        var text = I18n.T(key, ("playername", PlayerProxy.Instance.Name), ("num", count), ("troopname", GetTroopVOById(unitId).name));
        ToasterProxy.Instance.ShowToaster(text, "common_tanhao", 0);
    }
}
