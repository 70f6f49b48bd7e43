namespace Zyr.Lint.Tests.Sources;

/// <summary>The game's own sources, read once for all the checks.</summary>
internal static class SourceFiles
{
    public static CodeLookups Client { get; } =
        CodeLookups.Of(Read("src/Client"), [.. Read("src/Engine"), .. Read("src/Widgets"), .. Read("src/Contracts")]);

    /// <summary>The local server, for the text keys that it sends the client to look up.</summary>
    public static CodeLookups Server { get; } = CodeLookups.Of(Read("src/LocalServer"), Read("src/Contracts"), CodeLookups.ServerSeeds);

    public static IEnumerable<(string Path, string Text)> Read(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Repository.Root, folder), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains("/obj/") && !file.Contains("/bin/"))
            .Select(file => (Path.GetRelativePath(Repository.Root, file), File.ReadAllText(file)));
}
