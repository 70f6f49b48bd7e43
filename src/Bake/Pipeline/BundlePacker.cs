namespace Zyr.Bake;

/// <summary>Files each picture among the built-in resources and writes the bundle manifest.</summary>
internal sealed class BundlePacker(Catalog catalog, Problems problems)
{
    public void Write(IReadOnlyDictionary<string, byte[]> pictures, OutputFolder output)
    {
        _ = (catalog, problems);
        foreach (var (name, png) in pictures)
            output.BuiltIn(name.Contains('/') ? $"{name}.png" : $"Atlas/Sprites/{name}.png", png);

        const string manifest = """{"bundles":[]}""";
        output.BuiltIn("Json/android/version.json", manifest);
        output.Served("assets/v1.0/android/version.json", manifest);
    }
}
