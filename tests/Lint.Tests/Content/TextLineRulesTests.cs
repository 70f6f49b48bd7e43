using System.Text.RegularExpressions;

namespace Zyr.Lint.Tests.Content;

/// <summary>Rules that a line of the hand-kept texts keeps, each checked on every text file and on a small fixture of its own.</summary>
public sealed partial class TextLineRulesTests
{
    /// <summary>
    /// A short count in brackets, as an item's "(3 hours)", is joined to its unit by a no-break space: at an ordinary one a caption
    /// that wraps under its picture breaks inside the brackets, leaving the count on one line and its unit on the next.
    /// </summary>
    [Fact]
    public void A_bracketed_count_keeps_to_its_unit() => AssertNoLine(
        SpacedCount(),
        "texts break a bracketed count from its unit",
        "one,(1\u00a0ساعة)\ntwo,تسريع (3 ساعات)\nthree,(ملاحظة طويلة بين قوسين)\n",
        ["a.csv:2"]);

    /// <summary>
    /// A text never calls someone by «يا» straight before a name that it fills in: a lord who keeps the default name is «الأمير 12»,
    /// and «يا» cannot stand before the article, so «يا الأمير 12» is not Arabic. A comma after or before the name calls him as well.
    /// </summary>
    [Fact]
    public void No_text_puts_the_calling_particle_before_a_filled_in_name() => AssertNoLine(
        CalledByName(),
        "texts put «يا» before a name that may begin with the article",
        "one,أهلًا يا #{name}\ntwo,أهلًا، #{name}\nthree,يا {0}، تعال\nfour,يا أهل المملكة\n",
        ["a.csv:1", "a.csv:3"]);

    /// <summary>No line of the texts breaks the rule, and the rule finds exactly the lines of its fixture it should.</summary>
    private static void AssertNoLine(Regex rule, string what, string fixture, string[] foundInFixture)
    {
        var texts = Directory.EnumerateFiles(Path.Combine(Repository.Root, "content", "texts"), "*.csv")
            .Select(file => (Path.GetRelativePath(Repository.Root, file), File.ReadAllText(file)));
        Expect.None(Breaking(texts, rule), what);
        Assert.Equal(foundInFixture, Breaking([("a.csv", fixture)], rule));
    }

    private static IEnumerable<string> Breaking(IEnumerable<(string Path, string Text)> files, Regex rule) =>
        files.SelectMany(file => file.Text.Split('\n')
            .Select((line, index) => (Line: line, Number: index + 1))
            .Where(line => rule.IsMatch(line.Line))
            .Select(line => $"{file.Path}:{line.Number}"));

    [GeneratedRegex(@"\(\d+ [^\s()]+\)")]
    private static partial Regex SpacedCount();

    [GeneratedRegex(@"(^|[\s,،])يا\s+(#\{|\{\d)")]
    private static partial Regex CalledByName();
}
