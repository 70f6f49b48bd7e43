namespace Zyr.Contracts;

/// <summary>One earned bonus of a set row: the one for wearing 2, 4 or 6 of its pieces.</summary>
public readonly record struct SetTier(EquipSetGDS Row, int Pieces)
{
    public float[][] Effects => Pieces switch
    {
        6 => Row.ParseSetBuff6(),
        4 => Row.ParseSetBuff4(),
        _ => Row.ParseSetBuff2(),
    };

    public int Power => Pieces switch
    {
        6 => Row.EQUIP_SET_POWER_6,
        4 => Row.EQUIP_SET_POWER_4,
        _ => Row.EQUIP_SET_POWER_2,
    };
}

/// <summary>
/// Works out which set bonuses worn equipment earns. A set has a row per quality, and each of its tiers counts only once.
/// </summary>
public static class SetBonus
{
    private const int MaxPairs = 3;

    /// <summary>The earned tiers, in the order in which they are applied.</summary>
    public static List<SetTier> Of(IGameData data, IReadOnlyCollection<int> wornEquipIds)
    {
        var sets = wornEquipIds.Select(data.GetSetOf).OfType<EquipSetGDS>().Distinct()
            .OrderBy(row => data.GetDesignOf(row)?.EQUIP_LV).Reverse()
            .Select(row => WornSet.Of(data, row, wornEquipIds))
            .ToList();
        if (sets.Find(set => set.Count == 6) is { } complete)
        {
            return [new(complete.Row, 6), new(complete.Row, 4), new(complete.Row, 2)];
        }

        var pairs = sets.Where(set => set.Count is 2 or 3)
            .GroupBy(set => set.Row.EQUIP_SET, (_, qualities) => qualities.MaxBy(set => set.Quality)!)
            .Take(MaxPairs)
            .ToList();
        List<SetTier> tiers = [];
        if (sets.Find(set => set.Count >= 4) is { } four)
        {
            tiers.Add(new(four.Row, 4));

            // The set's two-piece bonus comes from these four pieces, unless a pair of the same set is at least as good.
            pairs.RemoveAll(pair => pair.Row.EQUIP_SET == four.Row.EQUIP_SET && pair.Quality < four.Quality);
            if (!pairs.Exists(pair => pair.Row.EQUIP_SET == four.Row.EQUIP_SET))
            {
                tiers.Add(new(four.Row, 2));
            }
        }

        return [.. tiers, .. pairs.Select(pair => new SetTier(pair.Row, 2))];
    }

    private sealed record WornSet(EquipSetGDS Row, int Count, int Quality)
    {
        public static WornSet Of(IGameData data, EquipSetGDS row, IReadOnlyCollection<int> wornEquipIds)
        {
            var worn = row.Pieces.Where(wornEquipIds.Contains).ToList();
            return new(row, worn.Count, data.GetEquipGDS(worn[0])?.EQUIP_QUALITY ?? 0);
        }
    }
}
