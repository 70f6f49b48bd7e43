namespace Zyr.Engine;

/// <summary>The files of built-in resources. Paths are matched exactly on every system, and never reach outside the folder.</summary>
internal sealed class ContentFolder(string? root)
{
    private readonly Dictionary<(Type, string), object?> loaded = [];

    private ILookup<string, string> Files => field ??= (Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [])
        .ToLookup(file => Path.ChangeExtension(Path.GetRelativePath(root!, file), null).Replace('\\', '/'));

    public IEnumerable<string> Paths => Files.Select(group => group.Key);

    public string? Find(string path, params string[] extensions) =>
        Files[path].FirstOrDefault(file => extensions.Length == 0 || extensions.Contains(Path.GetExtension(file)));

    public T? Load<T>(string path, string extension, Func<string, byte[], T?> decode) where T : class
    {
        if (!loaded.TryGetValue((typeof(T), path), out var asset))
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            loaded[(typeof(T), path)] = asset = Find(path, extension) is { } file ? decode(name, File.ReadAllBytes(file)) : null;
        }
        return (T?)asset;
    }
}
