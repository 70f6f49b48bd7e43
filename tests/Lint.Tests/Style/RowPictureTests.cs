using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Zyr.Lint.Tests.Sources;

namespace Zyr.Lint.Tests.Style;

/// <summary>
/// A list reuses its rows, so a row's picture is asked for a second icon while the first may still be on its way. The icon loaders
/// show a picture only the icon it was asked for last when the picture owns the load: a row that hands them its node, or itself,
/// gets every icon it asked for, the last to arrive staying, which may be the one of the entry that the row held before.
/// </summary>
public sealed class RowPictureTests
{
    private static readonly string[] Rows = ["ViewListItem", "GridItem", "PairRow"];

    private static readonly string[] Loaders =
    [
        "loadIconTexture", "loadIconTexture2D", "loadItemIconTexture2D", "loadEquipIconTexture2D", "loadGemIconTexture2D",
        "loadDragonIconTexture2D", "loadDragonSkillTexture2D", "LoadRewardTexture", "SetItemIco",
    ];

    [Fact]
    public void Every_row_of_a_list_hands_an_icon_s_load_to_its_picture()
    {
        Expect.None(HandedToTheRow(SourceFiles.Read("src/Client")), "rows own their icons' loads");
    }

    [Fact]
    public void A_row_that_owns_its_icon_s_load_is_found()
    {
        var fixture = """
            sealed class Sample : ViewListItem
            {
                Picture icon;
                void Show(ItemVO item, int avatar)
                {
                    ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), texture => icon.Texture = texture, Node);
                    PlayerProxy.Instance.loadIconTexture(avatar, this, texture => icon.Texture = texture);
                    BundledIcon.Load(item.getIcoPath(), View.Node, texture => icon.Texture = texture);
                    ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), texture => icon.Texture = texture, icon);
                }
            }

            sealed class Page : ZyrContent
            {
                Picture icon;
                void Show(ItemVO item) => ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), texture => icon.Texture = texture, Node);
            }
            """;

        Assert.Equal(
            ["Fixture.cs:6: Sample hands its own Node", "Fixture.cs:7: Sample hands its own this", "Fixture.cs:8: Sample hands its own View.Node"],
            HandedToTheRow([("Fixture.cs", fixture)]));
    }

    private static IEnumerable<string> HandedToTheRow(IEnumerable<(string Path, string Text)> files) =>
        files.SelectMany(file => CSharpSyntaxTree.ParseText(file.Text, path: file.Path).GetRoot().DescendantNodes()
            .OfType<ClassDeclarationSyntax>()
            .Where(row => row.BaseList?.Types.Any(type => Rows.Contains(NameOf(type.Type))) == true)
            .SelectMany(row => row.DescendantNodes().OfType<InvocationExpressionSyntax>()
                .Where(IsIconLoad)
                .SelectMany(call => call.ArgumentList.Arguments.Select(argument => argument.Expression).Where(IsTheRow)
                    .Select(owner => $"{file.Path}:{call.GetLocation().GetLineSpan().StartLinePosition.Line + 1}: "
                        + $"{row.Identifier.Text} hands its own {owner}"))));

    private static bool IsIconLoad(InvocationExpressionSyntax call) => call.Expression switch
    {
        MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax { Identifier.Text: "BundledIcon" }, Name.Identifier.Text: "Load" } => true,
        MemberAccessExpressionSyntax access => Loaders.Contains(access.Name.Identifier.Text),
        IdentifierNameSyntax name => Loaders.Contains(name.Identifier.Text),
        _ => false,
    };

    private static bool IsTheRow(ExpressionSyntax owner) => owner is ThisExpressionSyntax or IdentifierNameSyntax { Identifier.Text: "Node" }
        or MemberAccessExpressionSyntax { Name.Identifier.Text: "Node" };

    private static string NameOf(TypeSyntax type) => type switch
    {
        GenericNameSyntax generic => generic.Identifier.Text,
        SimpleNameSyntax simple => simple.Identifier.Text,
        QualifiedNameSyntax qualified => NameOf(qualified.Right),
        _ => "",
    };
}
