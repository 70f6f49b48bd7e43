/*
 * Passes the buildings' worth on to other features: Count and Contribute answer when power or
 * bonuses are gathered, while Report refreshes the config and task progress after each
 * BuildingChanged.
 */
namespace Zyr.LocalServer;

/// <summary>What the buildings add to a lord's power, bonuses and deeds.</summary>
internal static class CityContributions
{
    [On]
    private static void Count(PowerWanted power) => power.Add(power.Player.City.Power);

    [On]
    private static void Contribute(Bonuses bonuses)
    {
        foreach (var building in bonuses.Player.City.Finished)
            bonuses.Add(PropertySourceConstants.BUILDING, building.Id, bonuses.Player.City.EffectsOf(building));
    }

    [On]
    private static void Report(BuildingChanged change)
    {
        var (player, type) = (change.Player, change.Building.Type);
        player.PushConfig();
        player.Deeds.Reach(TaskType.BUILDING, type, change.Building.Level);
        player.Deeds.Reach(TaskType.BUILD_BUILDING, type, player.City.CountOf(type));
        // Total leaves bonuses out, so the wall and production tasks measure only what finished
        // buildings give of their own.
        if (type == BuildingConstants.WALLS)
            player.Deeds.Reach(TaskType.WALL_DEFENSE, Deeds.AnyTarget, player.City.Total(type, PropertyConstants.CITY_DEFENSE));
        if (Production.OfBuilding(type) is { } kind)
            player.Deeds.Reach(TaskType.RESOURCE_PRODUCTION, (int)kind.Resource, player.City.Total(type, kind.Income));
    }
}
