using System.Text.RegularExpressions;

namespace Zyr.Lint.Tests.Content;

/// <summary>The hand-kept text files as they stand, and the lines of them that a pattern finds, as "file:line".</summary>
internal static class TextFiles
{
    public static IEnumerable<(string Path, string Text)> All() =>
        Directory.EnumerateFiles(Path.Combine(Repository.Root, "content", "texts"), "*.csv")
            .Select(file => (Path.GetRelativePath(Repository.Root, file), File.ReadAllText(file)));

    public static IEnumerable<string> LinesMatching(IEnumerable<(string Path, string Text)> files, Regex pattern) =>
        files.SelectMany(file => file.Text.Split('\n')
            .Select((line, index) => (Line: line, Number: index + 1))
            .Where(line => pattern.IsMatch(line.Line))
            .Select(line => $"{file.Path}:{line.Number}"));
}
