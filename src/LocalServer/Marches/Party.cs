namespace Zyr.LocalServer;

/// <summary>Who and what travels in a march. All of it has left the city, and whatever is left of it returns there.</summary>
public sealed record Party
{
    /// <summary>By unit id; none is 0.</summary>
    public Dictionary<int, int> Troops { get; init; } = [];

    public Dictionary<ResourceConstants, int> Cargo { get; init; } = [];
    public int DragonType { get; init; } = DragonTypes.None;
    public int DragonLevel { get; init; }
    public float Speed { get; init; }

    public int Size => Troops.Values.Sum();

    /// <summary>The weight that the troops can carry.</summary>
    public float Load(Player lord)
    {
        var bonuses = lord.Bonuses;
        return Troops.Sum(units => bonuses.Apply(PropertyConstants.TROOP_LOAD, lord.Garrison.Row(units.Key).LOAD) * units.Value);
    }

    public long Power(Player lord) => Troops.Sum(units => (long)lord.Garrison.Row(units.Key).REWARD_POWER * units.Value);

    public int Carries(ResourceConstants resource) => Cargo.GetValueOrDefault(resource);

    public Party Loaded(ResourceConstants resource, int amount) =>
        this with { Cargo = new(Cargo) { [resource] = Carries(resource) + amount } };
}

/// <summary>Sums over counts by id, such as troops or items.</summary>
internal static class Tallies
{
    public static bool IsTrap(KeyValuePair<int, int> units) => units.Key >= TroopTypeConstants.FIRST_TRAP_ID;

    extension(IEnumerable<KeyValuePair<int, int>> counts)
    {
        public IEnumerable<KeyValuePair<int, int>> Traps => counts.Where(IsTrap);

        public IEnumerable<KeyValuePair<int, int>> Soldiers => counts.Where(units => !IsTrap(units));

        /// <summary>Adds up the entries of each id, leaving out those that come to nothing.</summary>
        public Dictionary<int, int> Summed() => counts
            .GroupBy(count => count.Key, (id, same) => KeyValuePair.Create(id, same.Sum(count => count.Value)))
            .Where(count => count.Value > 0).ToDictionary();

        public Dictionary<string, int> ForWire() => counts.Summed().ToDictionary(count => $"{count.Key}", count => count.Value);
    }
}
