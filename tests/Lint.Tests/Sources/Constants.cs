using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Zyr.Lint.Tests.Sources;

/// <summary>
/// What an expression may come to: each branch of a choice, a sum of written parts and unknown ones, a string constant, or the
/// expression of a property's getter. A plain name means a member of the types around it, of their base types, or of the types
/// of its file's static usings; a dotted one a member of the type it names.
/// </summary>
internal sealed class Constants
{
    /// <summary>How many getters deep a name is followed, which also ends getters that call themselves.</summary>
    private const int MaxDepth = 4;

    private const int MaxChoices = 16;

    private readonly Dictionary<string, string> byQualifiedName = [];
    private readonly Dictionary<string, ExpressionSyntax> getters = [];
    private readonly Dictionary<string, HashSet<string>> bases = [];

    public Constants(IEnumerable<SyntaxTree> trees)
    {
        var nodes = trees.SelectMany(tree => tree.GetRoot().DescendantNodes()).ToList();
        foreach (var type in nodes.OfType<TypeDeclarationSyntax>())
            Bases(type.Identifier.Text).UnionWith(type.BaseList?.Types.Select(baseType => Last(baseType.Type)) ?? []);
        foreach (var property in nodes.OfType<PropertyDeclarationSyntax>())
        {
            if (Getter(property) is { } getter)
                getters[Owner(property) + "." + property.Identifier.Text] = getter;
        }

        var fields = nodes.OfType<FieldDeclarationSyntax>()
            .Where(field => field.Modifiers.Any(SyntaxKind.ConstKeyword))
            .SelectMany(field => field.Declaration.Variables)
            .Where(variable => variable.Initializer is not null)
            .ToList();
        // Constants made of other constants are known once those are; a few passes settle every chain.
        for (var pass = 0; pass < 3; pass++)
        {
            foreach (var variable in fields)
            {
                if (Values(variable.Initializer!.Value) is [{ IsExact: true } value])
                    byQualifiedName[Owner(variable) + "." + variable.Identifier.Text] = value.Text;
            }
        }
    }

    public IReadOnlyList<NameValue> Values(ExpressionSyntax expression) => Values(expression, 0);

    /// <summary>Whether a type is the owner or is built on it, through any number of base types.</summary>
    public bool IsOrDerives(string type, string owner, int depth = 0) =>
        type == owner || (depth < MaxDepth * 2 && Bases(type).Any(baseType => IsOrDerives(baseType, owner, depth + 1)));

    private static string Owner(SyntaxNode node) => node.Ancestors().OfType<BaseTypeDeclarationSyntax>().First().Identifier.Text;

    private static ExpressionSyntax? Getter(PropertyDeclarationSyntax property) =>
        property.ExpressionBody?.Expression
        ?? property.AccessorList?.Accessors
            .FirstOrDefault(accessor => accessor.IsKind(SyntaxKind.GetAccessorDeclaration))?.ExpressionBody?.Expression;

    private HashSet<string> Bases(string type) => bases.TryGetValue(type, out var known) ? known : bases[type] = [];

    private IReadOnlyList<NameValue> Values(ExpressionSyntax expression, int depth) => expression switch
    {
        LiteralExpressionSyntax { RawKind: (int)SyntaxKind.StringLiteralExpression } literal => [NameValue.Exact(literal.Token.ValueText)],
        InterpolatedStringExpressionSyntax interpolated => Interpolated(interpolated, depth),
        ParenthesizedExpressionSyntax inner => Values(inner.Expression, depth),
        PostfixUnaryExpressionSyntax { RawKind: (int)SyntaxKind.SuppressNullableWarningExpression } inner => Values(inner.Operand, depth),
        ConditionalExpressionSyntax branches => [.. Values(branches.WhenTrue, depth), .. Values(branches.WhenFalse, depth)],
        SwitchExpressionSyntax choice => [.. choice.Arms.SelectMany(arm => Values(arm.Expression, depth))],
        BinaryExpressionSyntax { RawKind: (int)SyntaxKind.CoalesceExpression } either =>
            [.. Values(either.Left, depth), .. Values(either.Right, depth)],
        BinaryExpressionSyntax { RawKind: (int)SyntaxKind.AddExpression } sum => Sum(sum, depth),
        InvocationExpressionSyntax { Expression: IdentifierNameSyntax { Identifier.Text: "nameof" } } name =>
            [NameValue.Exact(name.ArgumentList.Arguments[0].Expression.ToString().Split('.')[^1])],
        IdentifierNameSyntax or MemberAccessExpressionSyntax => Member(expression, depth),
        _ => [],
    };

    private IReadOnlyList<NameValue> Member(ExpressionSyntax expression, int depth)
    {
        if (expression is IdentifierNameSyntax plain && Declared(plain) is { } local)
            return local is VariableDeclaratorSyntax { Initializer.Value: var initial } && depth < MaxDepth
                ? Values(initial, depth + 1)
                : [];
        var (types, name) = expression switch
        {
            IdentifierNameSyntax identifier => (InScope(identifier), identifier.Identifier.Text),
            MemberAccessExpressionSyntax access => ([Last(access.Expression)], access.Name.Identifier.Text),
            _ => ([], ""),
        };
        foreach (var qualified in types.Select(type => type + "." + name))
        {
            if (byQualifiedName.TryGetValue(qualified, out var value))
                return [NameValue.Exact(value)];
            if (depth < MaxDepth && getters.TryGetValue(qualified, out var getter))
                return Values(getter, depth + 1);
        }
        return [];
    }

    /// <summary>
    /// The parameter or local of that name in the member around a name, which hides a member of the type; a local's first value is
    /// the one its declaration gives.
    /// </summary>
    private static SyntaxNode? Declared(IdentifierNameSyntax identifier)
    {
        var name = identifier.Identifier.Text;
        var member = identifier.Ancestors().FirstOrDefault(node => node.Parent is BaseTypeDeclarationSyntax);
        return member?.DescendantNodesAndSelf().FirstOrDefault(node => node switch
        {
            ParameterSyntax parameter => parameter.Identifier.Text == name,
            VariableDeclaratorSyntax { Parent.Parent: LocalDeclarationStatementSyntax } variable => variable.Identifier.Text == name,
            SingleVariableDesignationSyntax variable => variable.Identifier.Text == name,
            _ => false,
        });
    }

    private IEnumerable<string> InScope(SyntaxNode node) =>
        node.Ancestors().OfType<BaseTypeDeclarationSyntax>().SelectMany(type => WithBases(type.Identifier.Text, 0))
            .Concat(node.SyntaxTree.GetCompilationUnitRoot().Usings
                .Where(directive => directive.StaticKeyword.IsKind(SyntaxKind.StaticKeyword))
                .Select(directive => Last(directive.Name!)));

    private IEnumerable<string> WithBases(string type, int depth) =>
        depth > MaxDepth * 2 ? [] : Bases(type).SelectMany(baseType => WithBases(baseType, depth + 1)).Prepend(type);

    private static string Last(SyntaxNode type) => type switch
    {
        MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
        QualifiedNameSyntax qualified => Last(qualified.Right),
        GenericNameSyntax generic => generic.Identifier.Text,
        SimpleNameSyntax simple => simple.Identifier.Text,
        _ => type.ToString(),
    };

    /// <summary>A sum is a family only where one side is text: a sum of two unknowns says nothing.</summary>
    private IReadOnlyList<NameValue> Sum(BinaryExpressionSyntax sum, int depth)
    {
        var (left, right) = (Values(sum.Left, depth), Values(sum.Right, depth));
        if (left.Count == 0 && right.Count == 0)
            return [];
        IReadOnlyList<NameValue> unknown = [new([null])];
        return [.. (left.Count == 0 ? unknown : left).SelectMany(start => (right.Count == 0 ? unknown : right).Select(start.Then))];
    }

    /// <summary>Each choice of a hole gives a name of its own, as long as they are few.</summary>
    private IReadOnlyList<NameValue> Interpolated(InterpolatedStringExpressionSyntax interpolated, int depth)
    {
        IReadOnlyList<NameValue> names = [new([])];
        foreach (var part in interpolated.Contents)
        {
            IReadOnlyList<NameValue> choices = part switch
            {
                InterpolatedStringTextSyntax text => [NameValue.Exact(text.TextToken.ValueText)],
                InterpolationSyntax { FormatClause: null, AlignmentClause: null } hole
                    when Values(hole.Expression, depth) is { Count: > 0 and <= MaxChoices } values
                        && values.All(value => value.IsExact) => values,
                _ => [new([null])],
            };
            names = [.. names.SelectMany(name => choices.Select(name.Then))];
        }
        return names;
    }
}
