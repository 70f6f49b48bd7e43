using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Zyr.Lint.Tests.Sources;

/// <summary>
/// Finds the names that code looks up as texts, pictures, sounds and figures. It starts from the few calls that do the looking up
/// and follows every method that hands one of its parameters on to such a call, so that <c>Kit.Icon("ico_food")</c> counts as a
/// sprite name and <c>Kit.PrimaryButton(OnBuild, "common.upgrade")</c> would count as a text if the kit looked its caption up.
/// </summary>
internal sealed class CodeLookups
{
    private const int MaxRounds = 8;

    private static readonly Sink[] Seeds =
    [
        new("T", "I18n", 0, "key", LookupKind.Text) { OwnerRequired = true },
        new("Contain", "I18n", 0, "key", LookupKind.Text) { OwnerRequired = true },
        new("RequireTexture", "Resources", 0, "path", LookupKind.Resource) { OwnerRequired = true },
        new("LoadTexture", "Resources", 0, "path", LookupKind.Resource) { OwnerRequired = true },
        // Bundles carry pictures and sounds; a figure is asked of them only in case a later bundle brings one, and a built-in one
        // stands in meanwhile.
        new("LoadAsset", "Bundles", 1, "assetName", LookupKind.Asset) { OwnerRequired = true, ExceptFor = "Template" },
        new("PlaySound", "SoundManager", 0, "soundName", LookupKind.Sound),
        new("PlayMusic", "SoundManager", 0, "soundName", LookupKind.Sound),
        new("Upright", "Puppet", 0, "figure", LookupKind.Figure) { OwnerRequired = true },
        new("OnGround", "Puppet", 0, "figure", LookupKind.Figure) { OwnerRequired = true },
    ];

    /// <summary>Names of the base library's methods, which code calls on receivers whose type a syntax tree cannot tell.</summary>
    private static readonly HashSet<string> LibraryMethods =
        [.. new[] { typeof(object), typeof(Enumerable) }
            .SelectMany(type => type.Assembly.GetExportedTypes())
            .SelectMany(type => type.GetMethods())
            .Select(method => method.Name)];

    private readonly List<SyntaxTree> trees;
    private readonly Constants constants;
    private readonly Dictionary<string, HashSet<string>> declared = [];
    private readonly Dictionary<string, List<Sink>> sinks = [];
    private readonly Dictionary<string, LookupKind> properties = new() { ["SpriteName"] = LookupKind.Sprite };

    /// <summary>
    /// The local server's ways of handing the client a text key to look up: a notice pushed to a person, whose id the client
    /// reads as the key of a toaster, an alert or an announcement (a notice of an event carries a number, which names no text).
    /// </summary>
    public static readonly Sink[] ServerSeeds = [new("Notify", "Player", 1, "id", LookupKind.Text)];

    private CodeLookups(List<SyntaxTree> trees, List<SyntaxTree> context, IEnumerable<Sink> seeds)
    {
        this.trees = trees;
        constants = new Constants(trees.Concat(context));
        foreach (var member in trees.Concat(context).SelectMany(tree => tree.GetRoot().DescendantNodes()))
        {
            var name = member switch
            {
                BaseMethodDeclarationSyntax method => Name(method),
                LocalFunctionStatementSyntax local => local.Identifier.Text,
                _ => "",
            };
            if (name.Length > 0 && Owner(member) is var owner && !declared.TryAdd(name, [owner]))
                declared[name].Add(owner);
        }
        foreach (var seed in seeds)
            Add(seed);
        Discover();
    }

    /// <param name="files">The code whose lookups are wanted.</param>
    /// <param name="context">Code that it calls, whose methods may share names with the lookups.</param>
    /// <param name="seeds">The calls that look names up; the client's own unless given.</param>
    public static CodeLookups Of(
        IEnumerable<(string Path, string Text)> files, IEnumerable<(string Path, string Text)>? context = null, IEnumerable<Sink>? seeds = null) =>
        new(Parse(files), Parse(context ?? []), seeds ?? Seeds);

    private static List<SyntaxTree> Parse(IEnumerable<(string Path, string Text)> files)
    {
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Preview);
        return [.. files.AsParallel().Select(file => CSharpSyntaxTree.ParseText(file.Text, options, file.Path))];
    }

    private static string Owner(SyntaxNode node) =>
        node.Ancestors().OfType<BaseTypeDeclarationSyntax>().FirstOrDefault()?.Identifier.Text ?? "";

    private static string Name(BaseMethodDeclarationSyntax method) => method switch
    {
        MethodDeclarationSyntax named => named.Identifier.Text,
        ConstructorDeclarationSyntax constructor => constructor.Identifier.Text,
        _ => "",
    };

    /// <summary>What an expression of this code may come to.</summary>
    public IReadOnlyList<NameValue> Values(ExpressionSyntax expression) => constants.Values(expression);

    /// <summary>Every name looked up, with where; names that are wholly unknown until run time are left out.</summary>
    public IEnumerable<Lookup> Lookups() =>
        trees.AsParallel().SelectMany(tree => Uses(tree.GetRoot())
            .SelectMany(use => constants.Values(use.Argument)
                .Select(name => use.Before.Then(name).Then(use.After))
                .Where(name => name.IsInformative)
                .Select(name => new Lookup(use.Kind, name, Place(use.Argument)))))
        .ToList();

    private static string Place(SyntaxNode node)
    {
        var line = node.GetLocation().GetLineSpan();
        return $"{line.Path}:{line.StartLinePosition.Line + 1}";
    }

    private void Add(Sink sink)
    {
        if (!sinks.TryGetValue(sink.Method, out var list))
            sinks[sink.Method] = list = [];
        list.Add(sink);
    }

    /// <summary>Follows, round by round, each parameter that a method passes on unchanged to a lookup.</summary>
    private void Discover()
    {
        var members = trees.SelectMany(tree => tree.GetRoot().DescendantNodes())
            .Where(node => node is BaseMethodDeclarationSyntax or LocalFunctionStatementSyntax or PropertyDeclarationSyntax)
            .ToList();
        for (var round = 0; round < MaxRounds; round++)
        {
            var found = members.SelectMany(Passed).Where(IsNew).ToList();
            if (found.Count == 0)
                return;
            foreach (var sink in found.DistinctBy(sink => (sink.Method, sink.Owner, sink.Index)))
                AddFound(sink);
        }
    }

    private void AddFound(Sink sink)
    {
        if (sink.Index < 0)
            properties[sink.Method] = sink.Kind;
        else
            Add(sink);
    }

    private bool IsNew(Sink sink) => sink.Index < 0
        ? !properties.ContainsKey(sink.Method)
        : !sinks.GetValueOrDefault(sink.Method, []).Exists(known => (known.Owner, known.Index) == (sink.Owner, sink.Index));

    /// <summary>The sinks that a method or a property's setter becomes by handing a parameter on.</summary>
    private IEnumerable<Sink> Passed(SyntaxNode member)
    {
        var owner = Owner(member);
        if (member is PropertyDeclarationSyntax property)
        {
            return property.AccessorList?.Accessors.Any(accessor => accessor.IsKind(SyntaxKind.SetAccessorDeclaration)) == true
                ? Uses(property)
                    .Where(use => HandsOn(use.Argument, "value") is ([], []))
                    .Select(use => new Sink(property.Identifier.Text, owner, -1, "value", use.Kind))
                : [];
        }

        var (name, parameters, body) = member switch
        {
            LocalFunctionStatementSyntax local =>
                (local.Identifier.Text, local.ParameterList.Parameters, local.Body ?? (SyntaxNode?)local.ExpressionBody),
            BaseMethodDeclarationSyntax method =>
                (Name(method), method.ParameterList.Parameters, method.Body ?? (SyntaxNode?)method.ExpressionBody),
            _ => ("", default, null),
        };
        if (parameters.Count == 0 || body is null)
            return [];
        var extension = parameters[0].Modifiers.Any(SyntaxKind.ThisKeyword);
        return Uses(body)
            .SelectMany(use => parameters.Select((parameter, index) => (use, parameter, index)))
            .Where(found => found.parameter.Type?.ToString() is "string" or "string?")
            .Select(found => (found.use, found.parameter, found.index, Wrap: HandsOn(found.use.Argument, found.parameter.Identifier.Text)))
            .Where(found => found.Wrap is not null)
            .Select(found => new Sink(name, owner, found.index, found.parameter.Identifier.Text, found.use.Kind)
            {
                Before = found.use.Before.Then(NameValue.Of(found.Wrap!.Value.Before)),
                After = NameValue.Of(found.Wrap!.Value.After).Then(found.use.After),
                MinArguments = parameters.Count(parameter => parameter.Default is null && !IsParams(parameter)),
                MaxArguments = parameters.Any(IsParams) ? int.MaxValue : parameters.Count,
                Extension = extension,
            });
    }

    private static bool IsParams(ParameterSyntax parameter) => parameter.Modifiers.Any(SyntaxKind.ParamsKeyword);

    /// <summary>
    /// Whether the argument is the parameter, or one of its branches is, and if so what is written before and after it
    /// (<c>$"dialogs.message.{key}"</c>). Unknown parts are null.
    /// </summary>
    private (string?[] Before, string?[] After)? HandsOn(ExpressionSyntax argument, string parameter) => argument switch
    {
        IdentifierNameSyntax identifier => identifier.Identifier.Text == parameter ? ([], []) : null,
        ParenthesizedExpressionSyntax inner => HandsOn(inner.Expression, parameter),
        PostfixUnaryExpressionSyntax { RawKind: (int)SyntaxKind.SuppressNullableWarningExpression } inner =>
            HandsOn(inner.Operand, parameter),
        ConditionalExpressionSyntax branches => HandsOn(branches.WhenTrue, parameter) ?? HandsOn(branches.WhenFalse, parameter),
        BinaryExpressionSyntax { RawKind: (int)SyntaxKind.CoalesceExpression } either =>
            HandsOn(either.Left, parameter) ?? HandsOn(either.Right, parameter),
        InterpolatedStringExpressionSyntax interpolated => Around(interpolated.Contents, parameter),
        _ => null,
    };

    private (string?[] Before, string?[] After)? Around(SyntaxList<InterpolatedStringContentSyntax> contents, string parameter)
    {
        var at = contents.IndexOf(part =>
            part is InterpolationSyntax { Expression: IdentifierNameSyntax name } && name.Identifier.Text == parameter);
        if (at < 0)
            return null;
        string?[] Parts(IEnumerable<InterpolatedStringContentSyntax> parts) => [.. parts.Select(part =>
            part is InterpolatedStringTextSyntax text ? text.TextToken.ValueText
            : constants.Values(((InterpolationSyntax)part).Expression) is [{ IsExact: true } value] ? value.Text : null)];
        return (Parts(contents.Take(at)), Parts(contents.Skip(at + 1)));
    }

    /// <summary>The arguments under a node that are looked up, and as what.</summary>
    private IEnumerable<Use> Uses(SyntaxNode root)
    {
        foreach (var node in root.DescendantNodes())
        {
            switch (node)
            {
                case InvocationExpressionSyntax call:
                    foreach (var use in CallUses(call, call.Expression, call.ArgumentList))
                        yield return use;
                    break;
                case BaseObjectCreationExpressionSyntax { ArgumentList: { } arguments } creation:
                    var type = creation is ObjectCreationExpressionSyntax named ? Rightmost(named.Type) : null;
                    foreach (var use in type is null ? [] : Matching(creation, type, null, arguments))
                        yield return use;
                    break;
                case AssignmentExpressionSyntax { RawKind: (int)SyntaxKind.SimpleAssignmentExpression } assignment
                    when Rightmost(assignment.Left) is { } member && properties.TryGetValue(member, out var kind):
                    yield return new(kind, assignment.Right, NameValue.Empty, NameValue.Empty);
                    break;
            }
        }
    }

    private IEnumerable<Use> CallUses(SyntaxNode call, ExpressionSyntax callee, ArgumentListSyntax arguments) =>
        callee switch
        {
            MemberAccessExpressionSyntax { Expression: ThisExpressionSyntax } access =>
                Matching(call, access.Name.Identifier.Text, null, arguments),
            MemberAccessExpressionSyntax access => Matching(call, access.Name.Identifier.Text, access.Expression, arguments),
            MemberBindingExpressionSyntax binding => Matching(call, binding.Name.Identifier.Text, binding, arguments),
            SimpleNameSyntax name => Matching(call, name.Identifier.Text, null, arguments),
            _ => [],
        };

    /// <remarks>A lookup whose answer is replaced by another when missing (<c>?? fallback</c>) asks for something optional.</remarks>
    private IEnumerable<Use> Matching(SyntaxNode call, string method, ExpressionSyntax? receiver, ArgumentListSyntax arguments)
    {
        if (!sinks.TryGetValue(method, out var candidates)
            || call.Parent is BinaryExpressionSyntax { RawKind: (int)SyntaxKind.CoalesceExpression } either && either.Left == call)
            yield break;
        var typeArgument = call is InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax { Name: GenericNameSyntax g } }
            ? g.TypeArgumentList.Arguments.ToString()
            : null;
        var count = arguments.Arguments.Count + (receiver is not null ? 1 : 0);
        foreach (var sink in candidates)
        {
            var viaReceiver = sink.Extension && receiver is not null and not MemberBindingExpressionSyntax && !NamesType(receiver);
            if (!Fits(sink, receiver, viaReceiver ? count : arguments.Arguments.Count) || !Meant(sink, call, receiver)
                || (typeArgument is not null && typeArgument == sink.ExceptFor))
                continue;
            if (Argument(arguments, sink, viaReceiver ? sink.Index - 1 : sink.Index) is { } argument)
                yield return new(sink.Kind, argument, sink.Before, sink.After);
        }
    }

    private static bool Fits(Sink sink, ExpressionSyntax? receiver, int count)
    {
        if (count < sink.MinArguments || count > sink.MaxArguments)
            return false;
        var named = receiver is IdentifierNameSyntax identifier ? identifier.Identifier.Text : null;
        if (sink.OwnerRequired)
            return named == sink.Owner || (receiver is MemberAccessExpressionSyntax access && Rightmost(access.Expression) == sink.Owner);
        return sink.Extension || named is null || !NamesType(receiver!) || named == sink.Owner || sink.Owner.Length == 0;
    }

    /// <summary>
    /// A name that other methods share is taken for this sink only where the call names its type, or is made inside that type
    /// without a receiver.
    /// </summary>
    private bool Meant(Sink sink, SyntaxNode call, ExpressionSyntax? receiver)
    {
        var shared = LibraryMethods.Contains(sink.Method)
            || declared.GetValueOrDefault(sink.Method, []).Any(owner => !sinks[sink.Method].Exists(other =>
                (other.Owner, other.Index, other.Kind) == (owner, sink.Index, sink.Kind)));
        if (!shared || sink.OwnerRequired)
            return true;
        return receiver is null
            ? call.Ancestors().OfType<BaseTypeDeclarationSyntax>().Any(type => constants.IsOrDerives(type.Identifier.Text, sink.Owner))
            : receiver is IdentifierNameSyntax named && named.Identifier.Text == sink.Owner;
    }

    private static bool NamesType(ExpressionSyntax receiver) =>
        receiver is IdentifierNameSyntax identifier && char.IsUpper(identifier.Identifier.Text[0]);

    private static ExpressionSyntax? Argument(ArgumentListSyntax arguments, Sink sink, int index)
    {
        if (index < 0)
            return null;
        var named = arguments.Arguments.FirstOrDefault(argument => argument.NameColon?.Name.Identifier.Text == sink.Parameter);
        if (named is not null)
            return named.Expression;
        return index < arguments.Arguments.Count && arguments.Arguments[index] is { NameColon: null } positional
            ? positional.Expression
            : null;
    }

    private static string? Rightmost(SyntaxNode node) => node switch
    {
        SimpleNameSyntax name => name.Identifier.Text,
        MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
        MemberBindingExpressionSyntax binding => binding.Name.Identifier.Text,
        QualifiedNameSyntax qualified => qualified.Right.Identifier.Text,
        _ => null,
    };

    /// <summary>An argument looked up as a kind of content, between what the method writes before and after it.</summary>
    private sealed record Use(LookupKind Kind, ExpressionSyntax Argument, NameValue Before, NameValue After);
}
