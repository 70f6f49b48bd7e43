namespace Zyr.LocalServer;

/// <summary>
/// What the simulated lords say in chat. The lines are kept with the game's texts, as "lords.chat.KIND.N", so that they are worded
/// and checked with the rest of its Arabic; a line's "#{name}" and the like are filled in when it is said.
/// </summary>
internal static class LordSayings
{
    public const string Welcome = "welcome", Greeting = "greeting", Kingdom = "kingdom", Help = "help", Attack = "attack";
    public const string Site = "site", Rally = "rally", Answer = "answer", Cross = "cross";

    /// <summary>A comment on an alliance's wall, and one that a lord of the wider kingdom writes as a guest.</summary>
    public const string Wall = "wall", WallGuest = "wallguest";

    /// <summary>A lord's letter to a person, and his answer to a person's letter.</summary>
    public const string Letter = "letter", LetterAnswer = "letteranswer";

    private const string Prefix = "lords.chat.";
    private const string Texts = GDS.GDS_localization + "_ar";

    /// <summary>The lines of a kind, in the order of their file; none when the texts hold none.</summary>
    public static IReadOnlyList<string> Of(World world, string kind) => All(world.Tables).GetValueOrDefault(kind) ?? [];

    /// <summary>One line of a kind drawn by chance with its blanks filled, or null when the kind has none.</summary>
    public static string? Draw(World world, Random chance, string kind, params (string Name, object Value)[] blanks)
    {
        var lines = Of(world, kind);
        return lines.Count == 0 ? null : Filled(lines[chance.Next(lines.Count)], blanks);
    }

    /// <summary>A text that a person's client would write in his name, by its key, with its blanks filled; null when there is none.</summary>
    public static string? Written(World world, string key, params (string Name, object Value)[] blanks) =>
        world.Tables.Cache.Keep(
            () => world.Tables.Cache.ByPosition<LocalizationGDS>(Texts).ToDictionary(row => row.S_KEY, row => row.S_CONTENT),
            nameof(Written)).GetValueOrDefault(key) is { } text
            ? Filled(text, blanks)
            : null;

    private static string Filled(string line, (string Name, object Value)[] blanks)
    {
        foreach (var (name, value) in blanks)
            line = line.Replace($"#{{{name}}}", $"{value}", StringComparison.Ordinal);
        return line;
    }

    private static Dictionary<string, string[]> All(Tables tables) => tables.Cache.Keep(
        () => tables.Cache.ByPosition<LocalizationGDS>(Texts)
            .Where(row => row.S_KEY.StartsWith(Prefix, StringComparison.Ordinal) && row.S_KEY.LastIndexOf('.') > Prefix.Length)
            .GroupBy(row => row.S_KEY[Prefix.Length..row.S_KEY.LastIndexOf('.')])
            .ToDictionary(kind => kind.Key, kind => kind.Select(row => row.S_CONTENT.Replace("\\n", "\n")).ToArray()),
        nameof(LordSayings));
}
