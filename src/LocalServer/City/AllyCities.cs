namespace Zyr.LocalServer;

/// <summary>Tells a player where an ally's city is, so that a caravan can be loaded for it.</summary>
internal static class AllyCities
{
    [Handles(Cmd.MarketCheck)]
    private static ApiResourceHelpCheck Locate(Player player, MarketCheckRequest request)
    {
        var ally = player.World.FindPlayer(request.target_pid) ?? throw new Refusal(ErrorCode.NotFound, "no such player");
        Refusal.Unless(ally != player && player.AllianceId != 0 && ally.AllianceId == player.AllianceId, ErrorCode.NotAllowed, "not an ally");
        return new() { city = ally.City.Record() };
    }
}
