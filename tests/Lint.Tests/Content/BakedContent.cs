using System.Text.Json;
using System.Text.RegularExpressions;
using Zyr.Lint.Tests.Sources;

namespace Zyr.Lint.Tests.Content;

/// <summary>What the bake left in artifacts/content: the texts, the built-in resources and what the bundles hold.</summary>
internal sealed partial class BakedContent
{
    private const string Atlas = "Atlas/Sprites/";
    private const string Sounds = "Sounds/";
    private const string Figures = "Textures/Figures/";

    /// <param name="resources">Built-in resources by path, without the extension.</param>
    /// <param name="assets">Bundled assets, by the last part of their path.</param>
    public BakedContent(IReadOnlyDictionary<string, string> texts, IEnumerable<string> resources, IEnumerable<string> assets)
    {
        Texts = texts;
        var paths = resources.ToHashSet();
        var bundled = assets.ToHashSet();
        names = new()
        {
            [LookupKind.Text] = [.. texts.Keys],
            [LookupKind.Resource] = paths,
            [LookupKind.Sprite] = [.. Under(paths, Atlas), .. paths, .. bundled],
            [LookupKind.Sound] = [.. Under(paths, Sounds), .. bundled],
            [LookupKind.Figure] = [.. Under(paths, Figures).Select(path => path.Split('/')[0])],
            [LookupKind.Asset] = [.. bundled, .. paths],
        };
        this.bundled = bundled;
    }

    public static BakedContent Current { get; } = Read(Repository.BuiltIn);

    public IReadOnlyDictionary<string, string> Texts { get; }

    private readonly Dictionary<LookupKind, HashSet<string>> names;
    private readonly HashSet<string> bundled;

    /// <summary>Whether the bake made what a lookup asks for: the very name, or some member of a family of names.</summary>
    public bool Holds(Lookup lookup)
    {
        var known = names[lookup.Kind];
        var name = lookup.Name;
        if (!name.IsExact)
            return known.Any(name.Matches);
        // A picture's path asks the bundles for its last part.
        return known.Contains(name.Text) || (lookup.Kind != LookupKind.Resource && bundled.Contains(name.Text.Split('/')[^1]));
    }

    /// <summary>
    /// A text is written in Arabic, or holds no words at all (a number, a placeholder), or is an abbreviation that Arabic also
    /// writes in Latin capitals, such as VIP.
    /// </summary>
    public static bool IsArabic(string text)
    {
        var words = Markup().Replace(text, "");
        return ArabicLetter().IsMatch(words) || !LatinLetter().IsMatch(words) || Abbreviation().IsMatch(words);
    }

    private static BakedContent Read(string builtIn)
    {
        var texts = CsvTable.Parse(File.ReadAllText(Path.Combine(builtIn, "GDS", "GDS_localization_ar.csv"))).Records
            .ToDictionary(record => record[0], record => record[1]);
        var resources = Directory.EnumerateFiles(builtIn, "*", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(builtIn, file), null).Replace('\\', '/'));
        using var manifest = JsonDocument.Parse(File.ReadAllText(Path.Combine(builtIn, "Json", "android", "version.json")));
        var assets = manifest.RootElement.GetProperty("bundles").EnumerateArray()
            .SelectMany(bundle => bundle.GetProperty("content").EnumerateObject().Select(asset => asset.Name))
            .ToList();
        return new BakedContent(texts, resources, assets);
    }

    private static IEnumerable<string> Under(IEnumerable<string> paths, string folder) =>
        paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Select(path => path[folder.Length..]);

    [GeneratedRegex(@"#\{[^}]*\}|\[[^\]]*\]|\\n")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\p{IsArabic}")]
    private static partial Regex ArabicLetter();

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex LatinLetter();

    [GeneratedRegex(@"^\s*[A-Z]{2,4}\s*$")]
    private static partial Regex Abbreviation();
}
