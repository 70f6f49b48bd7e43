namespace Zyr.LocalServer;

/// <summary>A newcomer's bag, and the inventory that the client reads at start-up.</summary>
internal static class ItemRules
{
    private static readonly (int Id, int Count)[] WelcomeGifts =
    [
        (10102, 4), (10002, 4), (13001, 1),     // food, wood and a choice of resources
        (40011, 5), (40002, 5), (40031, 3),     // short speed-ups: building, any job, training
        (20003, 2), (30001, 1), (20301, 2),     // beginner's teleports, a shield, stamina
        (40101, 1), (40102, 1),                 // a new name and a new look
        (40802, 1), (42001, 1),                 // a day of VIP and a second builder
    ];

    [On]
    private static void Welcome(PlayerCreated created)
    {
        foreach (var (id, count) in WelcomeGifts)
            created.Player.Section<Inventory>().Counts[id] = count;
    }

    [Handles(Cmd.InitItems)]
    private static ReceiveInitItemVO List(Player player) => new() { inventory = player.Peek<Inventory>().Counts.ByText() };

    /// <summary>Ids travel as the keys of a JSON object.</summary>
    public static Dictionary<string, int> ByText(this IEnumerable<KeyValuePair<int, int>> amounts) =>
        amounts.ToDictionary(entry => $"{entry.Key}", entry => entry.Value);
}
