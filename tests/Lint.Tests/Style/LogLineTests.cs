/*
 * Finds the calls that write to the log in the client's and engine's syntax trees, and reports
 * messages whose text does not start with a letter. CodeLookups turns the argument's expression
 * into the lines it may give, and the first fixed part of each is tested. The second test proves
 * on a fixture that the search does find markers.
 */
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Zyr.Lint.Tests.Sources;

namespace Zyr.Lint.Tests.Style;

/// <summary>A log line is a sentence that a reader of the log understands, not a marker such as "----Step----" or "$$$ begin".</summary>
public sealed class LogLineTests
{
    private static readonly string[] Levels = ["Info", "Warning", "Error"];

    [Fact]
    public void Every_log_line_of_the_game_begins_with_a_word()
    {
        Expect.None(Marked(SourceFiles.Read("src/Client").Concat(SourceFiles.Read("src/Engine"))), "log lines begin with a marker");
    }

    [Fact]
    public void A_line_that_begins_with_a_marker_is_found()
    {
        var fixture = """
            static class Sample
            {
                static void Run(int step, string name)
                {
                    Log.Info($"{name} started");
                    Log.Warning("The link is down.");
                    Log.Info("---- #5 check player . ");
                    Log.Error($"$$$ failed at {step}");
                }
            }
            """;

        // Values put into a message at run time are shown as `*`. The line `{name} started` is not
        // reported, though it starts with such a value.
        Assert.Equal(["Fixture.cs:7: ---- #5 check player . ", "Fixture.cs:8: $$$ failed at *"], Marked([("Fixture.cs", fixture)]));
    }

    /// <summary>
    /// Sees only calls with a single argument made directly on the name `Log`. A line whose first
    /// part is empty is let through, as its first letter is not known here. Roslyn counts lines
    /// from zero, hence the one added.
    /// </summary>
    private static IEnumerable<string> Marked(IEnumerable<(string Path, string Text)> files)
    {
        var lookups = CodeLookups.Of([]);
        return files.SelectMany(file => CSharpSyntaxTree.ParseText(file.Text, path: file.Path).GetRoot().DescendantNodes()
            .OfType<InvocationExpressionSyntax>()
            .Where(call => call.Expression is MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax { Identifier.Text: "Log" } } access
                && Levels.Contains(access.Name.Identifier.Text) && call.ArgumentList.Arguments.Count == 1)
            .SelectMany(call => lookups.Values(call.ArgumentList.Arguments[0].Expression)
                .Where(line => line.Parts is [{ Length: > 0 } start, ..] && !char.IsLetter(start[0]))
                .Select(line => $"{file.Path}:{call.GetLocation().GetLineSpan().StartLinePosition.Line + 1}: {line}")));
    }
}
