namespace Zyr.LocalServer;

/// <summary>The city that a new lord starts with, and the grown cities of the neighbours.</summary>
internal static class CityFounding
{
    // The barracks and the first fields are left for the tutorial to build.
    private static readonly int[] FirstBuildings = [BuildingConstants.CASTLE, BuildingConstants.WALLS, BuildingConstants.DRILLGROUNDS];

    /// <summary>Gives a city every building that its castle allows, a level below the castle, and opens its fields.</summary>
    public static void Grow(Player player, int castleLevel)
    {
        var (city, tables) = (player.City, player.World.Tables);
        OpenAreas(city, castleLevel);
        city.Place(BuildingConstants.CASTLE, castleLevel);
        foreach (var type in tables.buildingGDS.Where(type => type.ID != BuildingConstants.CASTLE))
        {
            if (tables.GetBuildingLevelGDS(type.ID, 1)!.REQ_BUILDING1_LV > castleLevel) continue;
            var wanted = type.MAX_AMOUNT == 1 ? 1 : Math.Min(1 + castleLevel / 4, type.MAX_AMOUNT / 2) - city.CountOf(type.ID);
            for (var built = 0; built < wanted; built++)
                city.Place(type.ID, Math.Max(1, castleLevel - 1));
        }
    }

    /// <summary>Puts the city back as a new lord finds it: the first buildings at level 1, nothing else, the first area open.</summary>
    public static void StartOver(Player player)
    {
        var city = player.City;
        foreach (var building in city.Buildings.ToList().Where(building => !FirstBuildings.Contains(building.Type)))
            city.SetLevel(building, 0);
        OpenAreas(city, castleLevel: 1);
        foreach (var type in FirstBuildings)
            city.Place(type, level: 1);
        city.Push();
    }

    private static void OpenAreas(City city, int castleLevel) =>
        city.State.OpenAreas = [.. Enumerable.Range(1, CitySlots.AreaCount).Where(area => CitySlots.UnlockLevelOf(area) <= castleLevel)];

    // Other features read the castle's level when they seed a player, so the city stands first.
    [On(order: -5)]
    private static void Found(PlayerCreated created)
    {
        var (player, city) = (created.Player, created.Player.City);
        city.State.Id = player.World.NextId();
        OpenAreas(city, castleLevel: 1);
        foreach (var type in FirstBuildings)
            city.Place(type, level: 1);
        if (player.IsNeighbour) Grow(player, player.Seniority);
    }
}
