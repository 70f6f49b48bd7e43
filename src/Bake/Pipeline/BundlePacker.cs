/*
 * Sorts the finished pictures into built-in files and bundles by the rules in bundles.csv, then
 * packs the bundles and writes one manifest to two places. Write first gathers the entries of all
 * bundles, and Pack then turns each group into a served file and its manifest entry.
 */
using System.IO.Enumeration;
using System.Text.Json;
using Zyr.Engine;

namespace Zyr.Bake;

/// <summary>
/// Puts each picture among the built-in resources or into a bundle, as content/bundles.csv says, and writes the manifest.
/// </summary>
internal sealed class BundlePacker(Catalog catalog, Problems problems)
{
    private const string ServedFolder = "assets/v1.0/android";

    public void Write(IReadOnlyDictionary<string, byte[]> pictures, OutputFolder output)
    {
        var rules = catalog.Read("bundles.csv");
        var bundles = new SortedDictionary<string, List<AssetBundle.Entry>>(StringComparer.Ordinal);
        // One set for all bundles, so two pictures with the same last part clash even when their
        // bundles differ.
        var assetNames = new HashSet<string>();
        foreach (var (name, png) in pictures)
        {
            // The game asks bundles for the last part of a picture's path.
            var asset = Path.GetFileName(name);
            // The first matching row wins, so narrow patterns belong above wide ones. A row with
            // an empty bundle keeps its pictures built in, just as no match does.
            var rule = rules.FirstOrDefault(row => FileSystemName.MatchesSimpleExpression(row["pictures"], name, ignoreCase: false));
            if (rule?["bundle"] is not { Length: > 0 } bundle)
                output.BuiltIn(name.Contains('/') ? $"{name}.png" : $"Atlas/Sprites/{name}.png", png);
            else if (asset.Contains('.') || !assetNames.Add(asset))
                problems.Add(rule.Origin, $"'{name}' cannot be bundled: the name '{asset}' must be unique among bundles and hold no dot.");
            else if (!bundles.TryAdd(bundle, [new(asset, nameof(Texture), png)]))
                bundles[bundle].Add(new(asset, nameof(Texture), png));
        }

        var manifest =
            JsonSerializer.Serialize(new { bundles = bundles.Select(bundle => Pack(bundle.Key, bundle.Value, output)).ToList() });
        // By now the bundles are written as well, since Pack runs while the manifest's list is
        // built.
        output.BuiltIn("Json/android/version.json", manifest);
        output.Served($"{ServedFolder}/version.json", manifest);
    }

    /// <returns>The bundle's entry in the manifest.</returns>
    private static object Pack(string name, List<AssetBundle.Entry> entries, OutputFolder output)
    {
        var file = AssetBundle.Pack(entries);
        output.Served($"{ServedFolder}/bundle/{name}", file);
        // Names cannot repeat here, as Write has already turned duplicates away.
        var content = entries.ToDictionary(entry => entry.Name, entry => new { name = entry.Name, type = entry.Kind });
        return new { name, hash = AssetBundle.HashOf(file), size = file.Length, isVariant = false, content };
    }
}
