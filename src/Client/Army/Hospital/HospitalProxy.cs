namespace Zyr.Army;

/// <summary>The wounded troops that lie in the hospital, one record for each unit type.</summary>
public class HospitalProxy() : Proxy(NAME)
{
    public const string NAME = "HospitalProxy";

    private const long Unlimited = 999_999_999;

    public static HospitalProxy Instance => Find<HospitalProxy>(NAME)!;

    public List<HospitalTroopVO> hospitalTroops { get; } = [];

    /// <summary>Sets the counts of the named types; a count below 1 removes its type, and other types stay as they are.</summary>
    public void SeedHospital(Dictionary<string, int>? hold_troops)
    {
        foreach (var (typeId, count) in hold_troops ?? [])
        {
            SetWounded(int.Parse(typeId), count);
        }

        SendNotification(new DefaultNotication(DefaultNotication.UPDATE_TROOPS));
        SendNotification(new DefaultNotication(DefaultNotication.UPDATE_HOSPITAL_TROOPS));
    }

    public void SortHospitalTroops() => TroopProxy.Instance.SortTroopList(hospitalTroops);

    public int getWoundedTroopCount() => hospitalTroops.Sum(wounded => wounded.hold_count);

    /// <summary>How many units of a type the given stocks pay the healing of.</summary>
    public long canHealTroopCount(long food, long wood, long stone, long ore, long item, HospitalTroopVO vo)
    {
        (long Stock, int Cost)[] others =
            [(wood, vo.cost_wood_heal), (stone, vo.cost_stone_heal), (ore, vo.cost_ore_heal), (item, vo.cost_training_stone_heal)];
        var byFood = vo.cost_food_heal == 0 ? Unlimited : food / vo.cost_food_heal;
        return others.Where(each => each.Cost != 0).Aggregate(byFood, (limit, each) => Math.Min(limit, each.Stock / each.Cost));
    }

    /// <summary>What healing the chosen counts costs, as the server bills it: the time after the healing bonuses.</summary>
    public static WorkCost HealingCost(IReadOnlyCollection<HospitalTroopVO> chosen)
    {
        long Sum(Func<HospitalTroopVO, int> cost) => chosen.Sum(troop => (long)cost(troop) * troop.cure_count);
        var seconds = PropertyProxy.Instance.GetProperty1(PropertyConstants.HEALING_SPEED, Sum(troop => troop.cost_time_heal));
        return new(
            Sum(troop => troop.cost_food_heal), Sum(troop => troop.cost_wood_heal), Sum(troop => troop.cost_stone_heal),
            Sum(troop => troop.cost_ore_heal), Numbers.FloorToInt(seconds))
        {
            Items = WorkCost.ItemsOf(chosen.Select(troop => (troop.CostItemID, (long)troop.cost_training_stone_heal * troop.cure_count))),
        };
    }

    /// <summary>The wounded as ordinary troop records that carry the wounded mark.</summary>
    public List<TroopVO> getWoundedTroopVOList() => hospitalTroops.ConvertAll(wounded =>
        new TroopVO { city = CityProxy.Instance.City, type_id = wounded.type_id, status = TroopVO.WOUNDED, count = wounded.hold_count });

    public void showHospitalFinishToaster(long troopCount)
    {
        if (troopCount >= 1)
        {
            var text = I18n.T("toaster.hospital.heal_finished", ("count", troopCount));
            ToasterProxy.Instance.ShowToaster(text, MenuItemIcoConstants.HEAL, 0);
        }
    }

    private void SetWounded(int typeId, int count)
    {
        if (count < 1)
        {
            hospitalTroops.RemoveAll(wounded => wounded.type_id == typeId);
        }
        else if (hospitalTroops.Find(wounded => wounded.type_id == typeId) is { } held)
        {
            held.hold_count = count;
        }
        else
        {
            hospitalTroops.Add(new HospitalTroopVO { troopVO = CityProxy.Instance.TroopOfType(typeId), hold_count = count });
        }
    }
}
