namespace Zyr.LocalServer;

/// <summary>One lord's units in a battle, or the barbarians', and what became of them.</summary>
public sealed class Force(Player? lord, Party party)
{
    public Player? Lord { get; } = lord;

    /// <summary>As it went into the battle, until the victors load it with plunder.</summary>
    public Party Party { get; set; } = party;

    /// <summary>The wounded and the dead together.</summary>
    public Dictionary<int, int> Fallen { get; private set; } = [];

    /// <summary>Whether all its fallen can be brought home even from another lord's ground, as far as the hospital has beds.</summary>
    public bool RescuesAll { get; init; }

    public Dictionary<int, int> Wounded { get; private set; } = [];

    public Dictionary<int, int> Dead => Less(Fallen, Wounded);

    public Party Survivors => Party with { Troops = Less(Party.Troops, Fallen) };

    public void Lose(double share) => Fallen = Share(Party.Troops, share);

    /// <summary>Carries a share of the fallen troops to their lord's hospital, the highest tiers first, while it has beds.</summary>
    public void Rescue(double share)
    {
        if (Lord is null) return;

        var (beds, rescued) = (FreeBeds(Lord), new Dictionary<int, int>());
        foreach (var (unitId, count) in Share(Fallen, share).Soldiers.OrderByDescending(units => Lord.Garrison.Row(units.Key).LEVEL))
            beds -= rescued[unitId] = Math.Min(count, beds);

        Wounded = rescued.Summed();
        foreach (var (unitId, count) in Wounded)
            Lord.Garrison.AddWounded(unitId, count);
    }

    private static int FreeBeds(Player lord)
    {
        const PropertyConstants volume = PropertyConstants.HOSPITAL_VOLUME;
        var (city, bonuses) = (lord.City, lord.Bonuses);
        var beds = city.Finished.Where(building => building.Type == BuildingConstants.HOSPITAL)
            .Sum(hospital => (int)bonuses.Apply(volume, city.ValueOf(hospital, volume)));
        return Math.Max(0, beds - lord.Garrison.Wounded.Values.Sum());
    }

    private static Dictionary<int, int> Share(Dictionary<int, int> counts, double share) =>
        counts.Select(units => KeyValuePair.Create(units.Key, (int)Math.Round(units.Value * share))).Summed();

    private static Dictionary<int, int> Less(Dictionary<int, int> counts, Dictionary<int, int> taken) =>
        counts.Select(units => KeyValuePair.Create(units.Key, units.Value - taken.GetValueOrDefault(units.Key))).Summed();
}
