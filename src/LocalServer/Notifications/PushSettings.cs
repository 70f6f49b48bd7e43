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
    private static Dictionary<string, int> Change(
        Player player,
        string end_point = "",
        int worldmap = Unchanged,
        int alliance = Unchanged,
        int alliance_war = Unchanged,
        int resource = Unchanged,
        int social = Unchanged,
        int @event = Unchanged,
        int buff = Unchanged)
    {
        var settings = player.Section<PushSettings>();
        if (end_point != "")
            settings.EndPoint = end_point;
        (string Key, int Value)[] asked =
        [
            (nameof(worldmap), worldmap), (nameof(alliance), alliance), (nameof(alliance_war), alliance_war),
            (nameof(resource), resource), (nameof(social), social), (nameof(@event), @event), (nameof(buff), buff),
        ];
        foreach (var (key, value) in asked.Where(pair => pair.Value != Unchanged))
        {
            Refusal.Unless(value is 0 or 1, ErrorCode.BadRequest, $"{key} is neither on nor off");
            settings.Switches[key] = value;
        }

        return asked.ToDictionary(pair => pair.Key, pair => settings.Switches.GetValueOrDefault(pair.Key, 1));
    }
}
