/*
 * Checks the Markdown docs against the repository's sources, so that an example cannot drift from
 * the code it shows. One path takes a doc's named examples, cuts each into stretches at its gaps
 * and searches the source for the stretches in turn; the other reports C# fences without a source
 * line directly above them. Both yield problems as text with the doc's name and line, and the
 * tests over the real docs expect none. The theories run the same methods on short texts, with a
 * delegate in place of the file system.
 */
using System.Text.RegularExpressions;

namespace Zyr.Lint.Tests.Style;

/// <summary>
/// An example of C# in docs/ names its source, by a line <c>&lt;!-- from path --&gt;</c> above it, and is that source's code as it
/// stands, so that it compiles and stays true. The example may leave code out where it has a line <c>// ...</c> or <c>...</c>;
/// between such gaps its lines follow each other in the source. Blank lines, lines of plain comment and comments that end a line
/// are the example's own and are not compared.
/// </summary>
public sealed partial class DocExampleTests
{
    [Fact]
    public void Every_example_that_names_its_source_is_that_source_s_code()
    {
        var docs = Directory.GetFiles(Path.Combine(Repository.Root, "docs"), "*.md");

        Expect.None(docs.SelectMany(doc => Problems(Path.GetRelativePath(Repository.Root, doc), File.ReadAllText(doc), Read)),
            "examples in docs/ differ from their sources");
    }

    [Fact]
    public void Every_example_of_code_in_the_docs_names_its_source()
    {
        var docs = Directory.GetFiles(Path.Combine(Repository.Root, "docs"), "*.md").Append(Path.Combine(Repository.Root, "README.md"));

        Expect.None(docs.SelectMany(doc => Unnamed(Path.GetRelativePath(Repository.Root, doc), File.ReadAllText(doc))),
            "examples in the docs name no source, so nothing compiles them");
    }

    /// <summary>
    /// The last row fails only by its blank line: the source must stand on the line right above the
    /// fence. The `sh` block passes because only C# fences are looked at.
    /// </summary>
    [Theory]
    [InlineData("<!-- from a.cs -->\n```csharp\na();\n```\n", true)]
    [InlineData("  <!-- from a.cs -->\n  ```cs\n  a();\n  ```\n", true)]
    [InlineData("```sh\ndotnet test\n```\n", true)]
    [InlineData("Text.\n\n```csharp\na();\n```\n", false)]
    [InlineData("<!-- from a.cs -->\n\n```csharp\na();\n```\n", false)]
    public void An_example_of_code_counts_as_named_only_directly_under_its_source(string doc, bool named) =>
        Assert.Equal(named, !Unnamed("x.md", doc).Any());

    /// <summary>
    /// Fails when the last example from one of these four places leaves the docs. Sources are
    /// compared as the docs write them, so with forward slashes.
    /// </summary>
    [Fact]
    public void The_ways_to_add_a_window_a_request_a_table_and_a_lord_s_behaviour_each_show_a_source()
    {
        var named = Directory.GetFiles(Path.Combine(Repository.Root, "docs"), "*.md")
            .SelectMany(doc => Examples(File.ReadAllText(doc)))
            .Select(example => example.Source)
            .ToHashSet();

        Assert.Contains(named, source => source.Contains("/UI/Windows/Example/", StringComparison.Ordinal));
        Assert.Contains(named, source => source.StartsWith("src/Contracts/Requests/", StringComparison.Ordinal));
        Assert.Contains(named, source => source.StartsWith("src/Bake/Tables/", StringComparison.Ordinal));
        Assert.Contains(named, source => source.StartsWith("src/LocalServer/Lords/Behaviours/", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("a();\nb();", true)]
    [InlineData("a(); // why\n// ...\nd();", true)]
    [InlineData("b();\nd();", false)]
    [InlineData("b();\na();", false)]
    [InlineData("a(x);", false)]
    [InlineData("...\nc(); // what it does\n...", true)]
    public void An_example_is_found_when_its_stretches_follow_each_other_in_the_source(string example, bool found)
    {
        var doc = $"Text.\n<!-- from a.cs -->\n```csharp\n{example}\n```\n";
        // Compared as four lines, a, b, c and d, since the comment and the blank line drop out. So
        // b then d fails as one stretch, while a, a gap, then d passes.
        var source = "a();\n// the source's own word\nb();\n\nc();\nd();\n";

        Assert.Equal(found, !Problems("x.md", doc, _ => source).Any());
    }

    [Fact]
    public void A_missing_source_is_a_problem()
    {
        Assert.Equal(["x.md:2: gone.cs does not exist"], Problems("x.md", "\n<!-- from gone.cs -->\n```csharp\na();\n```\n", _ => null));
    }

    /// <summary>
    /// Gives null for a file that does not exist, which Problems turns into a line of its report
    /// instead of an exception that would hide the other problems.
    /// </summary>
    private static string? Read(string path)
    {
        var file = Path.Combine(Repository.Root, path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    private static IEnumerable<string> Problems(string doc, string text, Func<string, string?> read)
    {
        foreach (var example in Examples(text))
        {
            var where = $"{doc}:{example.Line}";
            if (read(example.Source) is not { } source)
                yield return $"{where}: {example.Source} does not exist";
            else if (FirstMissing(Stretches(example.Code), Compared(source)) is { } missing)
                yield return $"{where}: \"{missing}\" is not where the example has it in {example.Source}";
        }
    }

    private static IEnumerable<string> Unnamed(string doc, string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // A fence on the first line has nothing above it and so is unnamed; testing i first
            // also keeps the index from going below zero.
            if (CodeFence().IsMatch(lines[i]) && (i == 0 || !SourceLine().IsMatch(lines[i - 1])))
                yield return $"{doc}:{i + 1}";
        }
    }

    /// <summary>
    /// The line is that of the source comment, not of the fence: the line ends before the match
    /// plus one, so a doc that opens with one empty line gives 2.
    /// </summary>
    private static IEnumerable<(string Source, string Code, int Line)> Examples(string text) =>
        Example().Matches(text).Select(match =>
            (match.Groups["source"].Value.Trim(), match.Groups["code"].Value, text[..match.Index].Count(c => c == '\n') + 1));

    /// <summary>The first line of the example not found in order, or none.</summary>
    private static string? FirstMissing(List<List<string>> stretches, List<string> source)
    {
        // Where the next stretch may begin: behind the last one matched, so that stretches keep
        // their order and do not overlap.
        var from = 0;
        foreach (var stretch in stretches)
        {
            // Takes the earliest place where the whole stretch matches, which leaves the most room
            // for the stretches after it. With four source lines, from at 1 and a stretch of one
            // line, the starts tried are 1, 2 and 3. Max keeps the count from going negative when
            // the stretch is longer than what is left, and the default is -1 because 0 is a real
            // start.
            var at = Enumerable.Range(from, Math.Max(0, source.Count - from - stretch.Count + 1))
                .FirstOrDefault(start => stretch.Select((line, i) => source[start + i] == line).All(same => same), -1);
            // Prefers a line that the source lacks altogether. If each line does occur, only their
            // order or place is wrong, and the stretch's first line is reported.
            if (at < 0)
                return stretch.FirstOrDefault(line => !source.Contains(line)) ?? stretch[0];
            from = at + stretch.Count;
        }

        return null;
    }

    private static List<List<string>> Stretches(string code)
    {
        List<List<string>> stretches = [[]];
        foreach (var line in code.Split('\n').Select(line => line.Trim()))
        {
            if (line is "// ..." or "...")
                stretches.Add([]);
            else if (Comparable(line) is { } kept)
                stretches[^1].Add(kept);
        }

        // A gap at the start or end leaves an empty stretch, which says nothing about the source:
        // "...", c, "..." comes down to the one stretch [c].
        return [.. stretches.Where(stretch => stretch.Count > 0)];
    }

    private static List<string> Compared(string source) =>
        [.. source.Split('\n').Select(line => Comparable(line.Trim())).OfType<string>()];

    /// <summary>A line as compared: without a comment that ends it; none for a blank line or one of plain comment.</summary>
    private static string? Comparable(string line)
    {
        if (line.Length == 0 || (line.StartsWith("//", StringComparison.Ordinal) && !line.StartsWith("///", StringComparison.Ordinal)))
            return null;
        // Indentation is already trimmed, and runs of white space become one space, so an example
        // may be aligned differently from its source.
        return Whitespace().Replace(TrailingComment().Replace(line, ""), " ");
    }

    /// <summary>
    /// Singleline lets the code run over line ends, and the lazy match stops at the first closing
    /// fence, so that two examples in a doc are not taken as one.
    /// </summary>
    [GeneratedRegex(@"<!-- from (?<source>\S+) -->\r?\n[ \t]*```(?:csharp|cs)\r?\n(?<code>.*?)```", RegexOptions.Singleline)]
    private static partial Regex Example();

    /// <summary>The opening of a block of C#; a closing fence has no language.</summary>
    [GeneratedRegex(@"^[ \t]*```(?:csharp|cs)\s*$")]
    private static partial Regex CodeFence();

    [GeneratedRegex(@"^[ \t]*<!-- from \S+ -->\s*$")]
    private static partial Regex SourceLine();

    /// <summary>
    /// Needs white space before the slashes and a space after them, so the slashes of a URL inside
    /// a string are not cut off.
    /// </summary>
    [GeneratedRegex(@"\s+// .*$")]
    private static partial Regex TrailingComment();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Whitespace();
}
