using System.Text.RegularExpressions;

namespace Zyr.Lint.Tests.Content;

/// <summary>
/// A text never calls someone by «يا» straight before a name that it fills in: a lord who keeps the default name is «الأمير 12»,
/// and «يا» cannot stand before the article, so «يا الأمير 12» is not Arabic. A comma after or before the name calls him as well.
/// </summary>
public sealed partial class VocativeTextsTests
{
    [Fact]
    public void No_text_puts_the_calling_particle_before_a_filled_in_name()
    {
        Expect.None(Calling(TextFiles.All()), "texts put «يا» before a name that may begin with the article");
        Assert.Equal(["a.csv:1", "a.csv:3"], Calling([("a.csv", "one,أهلًا يا #{name}\ntwo,أهلًا، #{name}\nthree,يا {0}، تعال\nfour,يا أهل المملكة\n")]));
    }

    private static IEnumerable<string> Calling(IEnumerable<(string Path, string Text)> files) => TextFiles.LinesMatching(files, CalledByName());

    [GeneratedRegex(@"(^|[\s,،])يا\s+(#\{|\{\d)")]
    private static partial Regex CalledByName();
}
