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

    /// <summary>
    /// Loads an asset once. One that <paramref name="keep"/> turns down is held only for as long as something else holds it, and
    /// read again when it is asked for after that.
    /// </summary>
    public T? Load<T>(string path, string extension, Func<string, byte[], T?> decode, Func<T, bool>? keep = null) where T : class =>
        Open(path, extension, (name, file) => decode(name, File.ReadAllBytes(file)), keep);

    /// <summary>Opens an asset once, as <see cref="Load"/> does, given its name and its file rather than the file's bytes.</summary>
    public T? Open<T>(string path, string extension, Func<string, string, T?> open, Func<T, bool>? keep = null) where T : class
    {
        if (loaded.TryGetValue((typeof(T), path), out var held))
        {
            if (held is not WeakReference<T> weak)
                return (T?)held;
            if (weak.TryGetTarget(out var alive))
                return alive;
        }
        var name = path[(path.LastIndexOf('/') + 1)..];
        var asset = Find(path, extension) is { } file ? open(name, file) : null;
        loaded[(typeof(T), path)] = asset is not null && keep?.Invoke(asset) == false ? new WeakReference<T>(asset) : asset;
        return asset;
    }
}
