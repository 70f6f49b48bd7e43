namespace Zyr.Bake;

/// <summary>The folders of one bake: what it reads, what it writes, and where it keeps finished pictures and sounds.</summary>
public sealed record Workspace(string Content, string Artifacts, string Packages, string? SharedCache = null)
{
    public string Output => Path.Combine(Artifacts, "content");
    public string Report => Path.Combine(Artifacts, "content-problems.txt");
    public string Cache => SharedCache ?? Path.Combine(Artifacts, "content-cache");

    public static Workspace OfRepository(string root)
    {
        var artifacts = Path.GetFullPath(Path.Combine(root, "artifacts"));
        var shared = Environment.GetEnvironmentVariable("ZYR_BAKE_CACHE");
        return new(Path.GetFullPath(Path.Combine(root, "content")), artifacts, Path.Combine(artifacts, "packages"),
            string.IsNullOrEmpty(shared) ? null : shared);
    }

    public string PackageFile(string path) => Path.Combine(Packages, "node_modules", path);

    /// <summary>The matching files anywhere under a folder of the content, in an order that is the same on every system.</summary>
    public IEnumerable<string> Sources(string folder, string pattern)
    {
        var path = Path.Combine(Content, folder);
        return Directory.Exists(path)
            ? Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories).OrderBy(Slashed, StringComparer.Ordinal)
            : [];
    }

    public static string Slashed(string path) => path.Replace('\\', '/');
}
