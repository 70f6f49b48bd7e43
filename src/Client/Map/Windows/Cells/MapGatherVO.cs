namespace ZyrView;

/// <summary>How one of the lord's marches is gathering a site.</summary>
public sealed class MapGatherVO : ZyrViewVO
{
    public int load;
    public int total;

    /// <summary>How much of the site's resource the troops can carry, counted as the window that sent them counted it.</summary>
    public int capacity;

    /// <summary>The base speed per hour, from which the gathered amount is counted.</summary>
    public int speed;

    /// <summary>What bonuses add to the speed, shown beside it.</summary>
    public int buff;

    public int start_time;
    public int end_time;
    public int totalTroops;
    public string resSpriteName = "";
    public List<TroopVO> troops = [];
    public int res_amount;
    public int res_amount_got;
    public int res_amount_total;
    public int dragon_type = -1;
    public int dragon_level;

    public int leftTime => end_time - Settings.ServerTime;

    public int haveGethed => res_amount_got + MarchProxy.Instance.GetGethed(speed, start_time);

    /// <summary>Null when the cell does not say which troops hold it.</summary>
    public static MapGatherVO? Of(MapCellVO cell)
    {
        if (cell.extraInfo is not { troops: { } troops } extra)
            return null;
        var record = new MapGatherVO
        {
            troops = Troops.Of(troops),
            load = Math.Min(extra.load, extra.total),
            total = extra.total,
            speed = extra.speed_base,
            buff = extra.speed - extra.speed_base,
            start_time = extra.start_time,
            end_time = extra.end_time,
            resSpriteName = cell.objTypeSpriteName,
            res_amount = extra.res_amount,
            res_amount_got = extra.res_amount_got,
            res_amount_total = extra.res_total,
            dragon_type = extra.dragon_type,
            dragon_level = extra.dragon_level,
        };
        record.totalTroops = record.troops.Sum(troop => troop.count);
        var weight = PlayerProxy.Instance.GetResWeightByType(cell.obj_type);
        record.capacity = (int)record.troops.Aggregate(0f, (sum, troop) => sum + troop.getTroopLoad * troop.count / weight);
        return record;
    }
}
