/*
 * Reads the limit from .editorconfig and holds the C# files under three folders to it, so the
 * number is stated in one place. Files are split into lines, and those over the limit are reported
 * with path, line number and length. The second test runs both steps on short texts.
 */
using System.Text.RegularExpressions;
using Zyr.Lint.Tests.Sources;

namespace Zyr.Lint.Tests.Style;

/// <summary>No line of code is longer than the limit that .editorconfig states for C#.</summary>
public sealed partial class LineLengthTests
{
    [Fact]
    public void No_line_is_longer_than_the_stated_limit()
    {
        var limit = StatedLimit(File.ReadAllText(Path.Combine(Repository.Root, ".editorconfig")));

        Expect.None(TooLong(["src", "tests", "benchmarks"], limit), $"lines are longer than {limit} characters");
    }

    [Fact]
    public void The_limit_is_read_from_the_section_for_code()
    {
        // The 80 of the general section comes first and must be passed over.
        Assert.Equal(160, StatedLimit("root = true\n[*]\nmax_line_length = 80\n\n[*.cs]\nindent_size = 4\nmax_line_length = 160\n"));
        Assert.Equal(
            ["a.cs:2: 6 characters"],
            TooLong([("a.cs", "four\nsix...\r\n")], 5));
    }

    private static IEnumerable<string> TooLong(string[] folders, int limit) =>
        TooLong(folders.SelectMany(SourceFiles.Read), limit);

    /// <summary>
    /// A carriage return is not counted, so "six..." has 6 characters with either kind of line end.
    /// A line exactly at the limit passes.
    /// </summary>
    private static IEnumerable<string> TooLong(IEnumerable<(string Path, string Text)> files, int limit) =>
        files.SelectMany(file => file.Text.Split('\n')
            .Select((line, index) => (Length: line.TrimEnd('\r').Length, Number: index + 1))
            .Where(line => line.Length > limit)
            .Select(line => $"{file.Path}:{line.Number}: {line.Length} characters"));

    /// <summary>
    /// Throws when the section is missing, and int.Parse throws when the section has no limit, so
    /// the check cannot pass for want of a number.
    /// </summary>
    private static int StatedLimit(string editorConfig) =>
        int.Parse(CodeSection().Match(editorConfig) is { Success: true } section
            ? Limit().Match(section.Value).Groups[1].Value
            : throw new InvalidOperationException(".editorconfig states no max_line_length for *.cs."));

    /// <summary>
    /// Runs from the section's heading to the next opening bracket, which keeps out the settings of
    /// later sections.
    /// </summary>
    [GeneratedRegex(@"^\[\*\.cs\][^\[]*", RegexOptions.Multiline)]
    private static partial Regex CodeSection();

    [GeneratedRegex(@"max_line_length\s*=\s*(\d+)")]
    private static partial Regex Limit();
}
