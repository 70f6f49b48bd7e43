namespace Zyr.LocalServer;

/// <summary>Which groups of notifications a player wants, and where the device could be reached.</summary>
internal sealed class PushSettings
{
    private const int Unchanged = -1;

    public string EndPoint { get; set; } = "";

    /// <summary>A group that was never switched is on.</summary>
    public Dictionary<string, int> Switches { get; } = [];

    /// <summary>Changes the switches that are named and answers with all seven, as the client takes a missing one for off.</summary>
    [Handles(Cmd.PushSettings)]
    private static Dictionary<string, int> Change(Player player, PushSettingsRequest request)
    {
        var settings = player.Section<PushSettings>();
        if (request.end_point is { Length: > 0 } endPoint)
            settings.EndPoint = endPoint;
        (string Key, int? Value)[] asked =
        [
            (nameof(request.worldmap), request.worldmap), (nameof(request.alliance), request.alliance),
            (nameof(request.alliance_war), request.alliance_war), (nameof(request.resource), request.resource),
            (nameof(request.social), request.social), (nameof(request.@event), request.@event), (nameof(request.buff), request.buff),
        ];
        foreach (var (key, value) in asked)
        {
            if (value is not { } given || given == Unchanged) continue;
            Refusal.Unless(given is 0 or 1, ErrorCode.BadRequest, $"{key} is neither on nor off");
            settings.Switches[key] = given;
        }

        return asked.ToDictionary(pair => pair.Key, pair => settings.Switches.GetValueOrDefault(pair.Key, 1));
    }
}
