namespace Zyr.LocalServer;

/// <summary>The troops that a lord starts with, their share of the power, and the request that reads them.</summary>
internal static class GarrisonRules
{
    private const int FirstInfantry = 101, FirstGuard = 100;
    private const int NeighbourTroopsPerLevel = 60;

    [Handles(Cmd.InitTroops)]
    private static ApiPlayerTroops Read(Player player) => new()
    {
        troops = player.Garrison.TroopCounts(),
        traps = player.Garrison.TrapCounts(),
        hold_troops = player.Garrison.WoundedCounts(),
    };

    /// <summary>Leaves a person the troops that a new lord has, and nobody in the hospital.</summary>
    public static void MusterAnew(Player player)
    {
        var garrison = player.Garrison;
        foreach (var unitId in garrison.Units.Keys.Append(FirstInfantry).Distinct().ToList())
        {
            var change = (unitId == FirstInfantry ? FirstGuard : 0) - garrison.Units.GetValueOrDefault(unitId);
            if (change != 0) garrison.Add(unitId, change);
        }

        foreach (var (unitId, count) in garrison.Wounded.Where(units => units.Value > 0).ToList())
            garrison.AddWounded(unitId, -count);
    }

    [On]
    private static void Count(PowerWanted power) => power.Add(power.Player.Garrison.Power);

    // A neighbour keeps the best unit that each of its buildings can train.
    [On]
    private static void Muster(PlayerCreated created)
    {
        var player = created.Player;
        player.Garrison.Add(FirstInfantry, FirstGuard);
        var best = player.World.Tables.unitsGDS
            .Where(row => row.TYPE != TroopTypeConstants.TRAP && player.City.LevelOf(row.REQ_BUILDING) >= row.REQ_BUILDING_LV)
            .GroupBy(row => row.TYPE, (_, tiers) => tiers.Last());
        foreach (var unit in best)
            player.Garrison.Add(unit.ID, NeighbourTroopsPerLevel * player.Seniority);
    }
}

public sealed partial class PlayerScenario
{
    /// <summary>Sets the number of troops or traps of a unit id in the city.</summary>
    public PlayerScenario Troops(int unitId, int count)
    {
        State.Garrison.Add(unitId, count - State.Garrison.Units.GetValueOrDefault(unitId));
        return this;
    }

    public PlayerScenario Wounded(int unitId, int count)
    {
        State.Garrison.AddWounded(unitId, count - State.Garrison.Wounded.GetValueOrDefault(unitId));
        return this;
    }
}
