namespace Zyr.LocalServer;

/// <summary>Reading the city and its buildings, and opening its fields.</summary>
internal static class CityRequests
{
    [Handles(Cmd.InitCity)]
    private static ReceiveInitCityVO Read(Player player) => player.City.Record();

    [Handles(Cmd.InitBuildings)]
    private static ReceiveInitBuildingVO ListBuildings(Player player) =>
        new() { succ = 1, list = [.. player.City.Buildings.Select(player.City.Record)] };

    [Handles(Cmd.FieldUnlock)]
    private static ApiResourceHelpCheck OpenArea(Player player, int slot_pos)
    {
        var city = player.City;
        Refusal.Unless(slot_pos is >= 1 and <= CitySlots.AreaCount && !city.State.OpenAreas.Contains(slot_pos), ErrorCode.NotAllowed);
        Refusal.Unless(city.CastleLevel >= CitySlots.UnlockLevelOf(slot_pos), ErrorCode.RequirementNotMet);
        city.State.OpenAreas.Add(slot_pos);
        return new() { city = city.Record() };
    }
}
