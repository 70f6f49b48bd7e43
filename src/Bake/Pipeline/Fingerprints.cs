using System.Reflection;
using System.Text.RegularExpressions;

namespace Zyr.Bake;

/// <summary>
/// Hashes the code that a class depends on: its own file, every file that declares a type or extension method named in it, and so on.
/// A change to one painter, or to the pipeline, therefore leaves the other painters' cached pictures valid.
/// </summary>
internal sealed partial class Fingerprints
{
    private readonly ILookup<string, Source> declaring;

    public Fingerprints(IEnumerable<string> sources) => declaring = sources
        .Select(text => new Source(Digest.Of(text), Comment().Replace(text, "")))
        .SelectMany(source => Declaration().Matches(source.Code), (source, match) => (source, match.Groups["name"].Value))
        .ToLookup(found => found.Value, found => found.source);

    /// <summary>Over the sources embedded at compile time, which cannot disagree with the code that runs.</summary>
    public static Fingerprints OfAssembly(Assembly assembly) => new(assembly.GetManifestResourceNames().Select(name =>
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }));

    public string Of(params string[] typeNames)
    {
        var reached = new HashSet<Source>();
        var pending = new Queue<Source>(typeNames.SelectMany(name => declaring[name]));
        while (pending.TryDequeue(out var source))
        {
            if (!reached.Add(source))
                continue;
            foreach (var used in source.Names.SelectMany(name => declaring[name]))
                pending.Enqueue(used);
        }

        return Digest.Of(reached.Select(source => source.Hash).Order(StringComparer.Ordinal));
    }

    [GeneratedRegex(@"//.*")]
    private static partial Regex Comment();

    // Top-level types start their line; nested ones cannot be named without their parent.
    [GeneratedRegex(@"^(\w+ )*(class|record|struct|enum|interface) (?<name>[A-Z]\w*)|\b(?<name>\w+)(<\w+>)?\(\s*this ",
        RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\b[A-Z]\w*")]
    private static partial Regex Name();

    private sealed class Source(string hash, string code)
    {
        public string Hash => hash;
        public string Code => code;
        public HashSet<string> Names => field ??= [.. Name().Matches(code).Select(match => match.Value)];
    }
}
