namespace Zyr.LocalServer;

/// <summary>
/// What the whole kingdom hears on its marquee: a king crowned, a title granted, a king's gift given. Each goes to every person
/// of the kingdom as an announcement notice, a text key with its values; the client fills the names of titles and chests.
/// </summary>
internal static class Announcements
{
    public const string Crowned = "broadcast.throne.crowned", TitleGranted = "broadcast.throne.title", GiftGiven = "broadcast.throne.gift";

    public static void Crowning(Kingdom kingdom, Player king) => Announce(kingdom, Crowned, new() { ["player"] = king.Name });

    public static void Title(Player king, Player titled, int title) =>
        Announce(king.Kingdom, TitleGranted, new() { ["king"] = king.Name, ["player"] = titled.Name, ["title_id"] = title });

    public static void Gift(Player king, Player given, int chest) =>
        Announce(king.Kingdom, GiftGiven, new() { ["king"] = king.Name, ["player"] = given.Name, ["chest_id"] = chest });

    private static void Announce(Kingdom kingdom, string key, Dictionary<string, object> values)
    {
        foreach (var person in kingdom.Players.Where(player => !player.IsNeighbour))
            person.Notify(NoticeType.Broadcast, key, values);
    }
}
