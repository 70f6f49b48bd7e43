namespace Zyr.Widgets.Tests;

/// <summary>
/// The cases of the Unicode Character Database's own tests of the bidirectional algorithm, as Debian's unicode-data installs them.
/// Only cases without explicit embeddings, isolates or paragraph separators are read, as the labels never meet those.
/// </summary>
internal static class UnicodeBidiCases
{
    private const string Folder = "/usr/share/unicode";
    private const string ByClassFile = "BidiTest.txt", ByLetterFile = "BidiCharacterTest.txt";
    private const int LeftToRightBit = 2, RightToLeftBit = 4;

    /// <summary>A letter for each class that the labels know, but the figures, whose letters each test chooses.</summary>
    private static readonly Dictionary<string, int> Letters = new()
    {
        ["L"] = 'a',
        ["R"] = 0x05D0,
        ["AL"] = 0x0627,
        ["AN"] = 0x0661,
        ["CS"] = ',',
        ["NSM"] = 0x0300,
        ["WS"] = ' ',
        ["ON"] = '!',
        ["S"] = '\t',
    };

    /// <summary>One paragraph: its letters, its direction, the level of each letter and the letters' order on the screen.</summary>
    public sealed record Case(string[] Classes, int[] Codes, bool RightToLeft, int[] Levels, int[] Order)
    {
        public override string ToString() => $"{string.Join(' ', Classes)} ({(RightToLeft ? "right to left" : "left to right")})";
    }

    /// <summary>Fails where the files must be there, and skips elsewhere.</summary>
    public static void SkipUnlessInstalled() => Assert.SkipWhen(
        !File.Exists(Path.Combine(Folder, ByClassFile)) && Environment.GetEnvironmentVariable("CI") != "true",
        "Debian's unicode-data is not installed.");

    /// <summary>The cases of the file that gives classes, of the classes wanted, each class played by a letter; figures by the given ones.</summary>
    public static IEnumerable<Case> ByClass(Func<string[], bool> wanted, IReadOnlyList<int> figures)
    {
        var (levels, order, played) = (Array.Empty<int>(), Array.Empty<int>(), 0);
        foreach (var line in File.ReadLines(Path.Combine(Folder, ByClassFile)))
        {
            if (line.StartsWith("@Levels:"))
                levels = Numbers(line["@Levels:".Length..]);
            else if (line.StartsWith("@Reorder:"))
                order = Numbers(line["@Reorder:".Length..]);
            else if (line.Length > 0 && line[0] != '#' && line.Split(';') is [var written, var directions])
            {
                var classes = written.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                if (!classes.All(kind => kind == "EN" || Letters.ContainsKey(kind)) || !wanted(classes))
                    continue;
                var codes = classes.Select(kind => kind == "EN" ? figures[played++ % figures.Count] : Letters[kind]).ToArray();
                var bits = int.Parse(directions);
                if ((bits & LeftToRightBit) != 0)
                    yield return new Case(classes, codes, false, levels, order);
                if ((bits & RightToLeftBit) != 0)
                    yield return new Case(classes, codes, true, levels, order);
            }
        }
    }

    /// <summary>The cases of the file that gives letters, with the paragraph's direction that it resolved.</summary>
    public static IEnumerable<Case> ByLetter(Func<int[], bool> wanted)
    {
        foreach (var line in File.ReadLines(Path.Combine(Folder, ByLetterFile)))
        {
            if (line.Length == 0 || line[0] == '#' || line.Split(';') is not [var written, _, var level, var levels, var order])
                continue;
            var codes = written.Split(' ').Select(code => Convert.ToInt32(code, 16)).ToArray();
            if (!levels.Contains('x') && wanted(codes))
                yield return new Case([], codes, level == "1", Numbers(levels), Numbers(order));
        }
    }

    /// <summary>Numbers apart by spaces or tabs; the level of a letter that the algorithm takes out, written x, as -1.</summary>
    private static int[] Numbers(string line) =>
        line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).Select(number => number == "x" ? -1 : int.Parse(number)).ToArray();
}
