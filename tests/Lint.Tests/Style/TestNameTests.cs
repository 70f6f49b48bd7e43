using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Zyr.Lint.Tests.Sources;

namespace Zyr.Lint.Tests.Style;

/// <summary>Tests are named as sentences, words joined by underscores, so that a failing run reads as what went wrong.</summary>
public sealed partial class TestNameTests
{
    [Fact]
    public void Every_test_is_named_as_a_sentence_with_underscores()
    {
        Expect.None(Misnamed(SourceFiles.Read("tests")), "tests are not named as sentences");
    }

    [Fact]
    public void A_test_named_in_one_run_of_capitals_is_found()
    {
        var fixture = """
            public sealed class Sample
            {
                [Fact]
                public void A_row_is_shown() { }

                [Theory, InlineData(1)]
                public void ARowIsShown(int row) { }

                public void NotATest() { }
            }
            """;

        Assert.Equal(["Fixture.cs: ARowIsShown"], Misnamed([("Fixture.cs", fixture)]));
    }

    private static IEnumerable<string> Misnamed(IEnumerable<(string Path, string Text)> files) =>
        files.SelectMany(file => CSharpSyntaxTree.ParseText(file.Text).GetRoot().DescendantNodes().OfType<MethodDeclarationSyntax>()
            .Where(method => method.AttributeLists.SelectMany(list => list.Attributes)
                .Any(attribute => attribute.Name.ToString() is "Fact" or "Theory"))
            .Where(method => !Sentence().IsMatch(method.Identifier.Text))
            .Select(method => $"{file.Path}: {method.Identifier.Text}"));

    /// <summary>A first word with one capital, and the others after underscores in any case ("Arabic", "HUD").</summary>
    [GeneratedRegex("^[A-Z][a-z0-9]*(_[A-Za-z0-9]+)*$")]
    private static partial Regex Sentence();
}
