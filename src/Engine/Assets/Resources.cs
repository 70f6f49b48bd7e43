namespace Zyr.Engine;

/// <summary>Built-in resources by extension-less path, loaded at once. A missing one is null.</summary>
public static class Resources
{
    private const float LongClipSeconds = 5;

    private static ContentFolder Content => Stage.Current.Content;

    public static bool Exists(string path) => Content.Find(path) is not null;

    /// <summary>The paths that start with a prefix, in order.</summary>
    public static IEnumerable<string> List(string prefix) =>
        Content.Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static string? LoadText(string path) => Content.Find(path, ".csv", ".json", ".txt") is { } file ? File.ReadAllText(file) : null;

    public static byte[]? LoadBytes(string path) => Content.Find(path) is { } file ? File.ReadAllBytes(file) : null;

    public static Texture? LoadTexture(string path) => Content.Open(path, ".png", Texture.Open);

    /// <summary>
    /// A long clip, such as a scene's music, is played from its file rather than read into memory, where the three pieces of music
    /// would take some fifteen megabytes; it is also let go when nothing plays it any more.
    /// </summary>
    public static Sound? LoadSound(string path) =>
        Content.Open(path, ".wav", (name, file) => Sound.Open(name, file, LongClipSeconds), keep: sound => sound.Length < LongClipSeconds);

    public static Font? LoadFont(string path) => Content.Load(path, ".ttf", Font.Decode);

    /// <summary>A picture that ought to be there: its absence is reported.</summary>
    public static Texture? RequireTexture(string path)
    {
        var texture = LoadTexture(path);
        if (texture is null)
            Log.Missing("picture", path);
        return texture;
    }
}
