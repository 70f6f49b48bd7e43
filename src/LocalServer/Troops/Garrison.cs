namespace Zyr.LocalServer;

public sealed partial class Player
{
    public Garrison Garrison => new(this);
}

/// <summary>The troops, traps or wounded of a city changed in number.</summary>
public sealed record GarrisonChanged(Player Player);

/// <summary>The troops and traps in a player's city, and the wounded in its hospital. Each change is pushed to the client.</summary>
public sealed class Garrison(Player player)
{
    /// <summary>The units in the city by unit id, traps included.</summary>
    public IReadOnlyDictionary<int, int> Units => player.Peek<Counts>().Fit;

    public IReadOnlyDictionary<int, int> Wounded => player.Peek<Counts>().Wounded;

    public long Power => Units.Sum(units => (long)Row(units.Key).REWARD_POWER * units.Value);

    public UnitsGDS Row(int unitId) =>
        player.World.Tables.unitsGDS.Find(row => row.ID == unitId) ?? throw new Refusal(ErrorCode.NotFound, $"no unit {unitId}");

    /// <summary>Adds troops or traps, or takes them away for a negative count; refused when the city has too few.</summary>
    public void Add(int unitId, int count)
    {
        Change(player.Section<Counts>().Fit, unitId, count);
        if (Row(unitId).TYPE == TroopTypeConstants.TRAP)
            player.Push(push => push.traps = TrapCounts());
        else
            player.Push(push => push.troops = TroopCounts());
    }

    /// <summary>Lays units in the hospital, or takes them out for a negative count. The caller minds the hospital's capacity.</summary>
    public void AddWounded(int unitId, int count)
    {
        Change(player.Section<Counts>().Wounded, unitId, count);
        player.Push(push => push.hold_troops = WoundedCounts());
    }

    /// <summary>Every troop type in table order, zeros included: the training list shows only the types that it is told of.</summary>
    public Dictionary<string, int> TroopCounts() => CountsOf(row => row.TYPE != TroopTypeConstants.TRAP);

    public Dictionary<string, int> TrapCounts() => CountsOf(row => row.TYPE == TroopTypeConstants.TRAP);

    /// <summary>Types that have left the hospital are listed with 0, which is how the client learns of it.</summary>
    public Dictionary<string, int> WoundedCounts() => Wounded.ToDictionary(units => $"{units.Key}", units => units.Value);

    private Dictionary<string, int> CountsOf(Func<UnitsGDS, bool> listed) =>
        player.World.Tables.unitsGDS.Where(listed).ToDictionary(row => $"{row.ID}", row => Units.GetValueOrDefault(row.ID));

    private void Change(Dictionary<int, int> counts, int unitId, int by)
    {
        var count = counts.GetValueOrDefault(Row(unitId).ID) + by;
        Refusal.Unless(count >= 0, ErrorCode.NotAllowed, $"too few of unit {unitId}");
        counts[unitId] = count;
        player.PushConfig();
        player.World.Raise(new GarrisonChanged(player));
    }

    private sealed class Counts
    {
        public Dictionary<int, int> Fit { get; } = [];
        public Dictionary<int, int> Wounded { get; } = [];
    }
}
