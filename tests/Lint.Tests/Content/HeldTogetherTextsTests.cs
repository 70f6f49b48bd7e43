using System.Text.RegularExpressions;

namespace Zyr.Lint.Tests.Content;

/// <summary>
/// A short count in brackets, as an item's "(3 hours)", is joined to its unit by a no-break space: at an ordinary one a caption
/// that wraps under its picture breaks inside the brackets, leaving the count on one line and its unit on the next.
/// </summary>
public sealed partial class HeldTogetherTextsTests
{
    [Fact]
    public void A_bracketed_count_keeps_to_its_unit()
    {
        Expect.None(Broken(TextFiles.All()), "texts break a bracketed count from its unit");
        Assert.Equal(["a.csv:2"], Broken([("a.csv", "one,(1\u00a0ساعة)\ntwo,تسريع (3 ساعات)\nthree,(ملاحظة طويلة بين قوسين)\n")]));
    }

    private static IEnumerable<string> Broken(IEnumerable<(string Path, string Text)> files) => TextFiles.LinesMatching(files, SpacedCount());

    [GeneratedRegex(@"\(\d+ [^\s()]+\)")]
    private static partial Regex SpacedCount();
}
