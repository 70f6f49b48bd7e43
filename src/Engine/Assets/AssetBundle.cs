namespace Zyr.Engine;

/// <summary>Named, typed assets packed into one file for download. The first is the main asset.</summary>
public sealed class AssetBundle
{
    private const uint Signature = 0x3142595A; // "ZYB1"
    private const int HashBytes = 16;

    private readonly OrderedDictionary<string, Lazy<object?>> assets = [];

    private AssetBundle() { }

    public object? MainAsset => assets.Count > 0 ? assets.GetAt(0).Value.Value : null;

    public static byte[] Pack(IReadOnlyCollection<Entry> entries)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Signature);
        writer.Write(entries.Count);
        foreach (var (name, kind, content) in entries)
        {
            writer.Write(name);
            writer.Write(kind);
            writer.Write(content.Length);
            writer.Write(content);
        }
        return file.ToArray();
    }

    /// <summary>The hash that a manifest gives for a bundle file: the first half of its SHA-256 digest, in lower-case hexadecimal.</summary>
    public static string HashOf(byte[] file) => Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(file), 0, HashBytes);

    /// <summary>Null when the bytes are not a whole bundle.</summary>
    /// <remarks>An asset's bytes are taken out of the file only when it is first loaded, so that opening a bundle of several
    /// megabytes does not copy it whole at once.</remarks>
    public static AssetBundle? Open(byte[] file)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        try
        {
            if (reader.ReadUInt32() != Signature)
                return null;
            var bundle = new AssetBundle();
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var (name, kind, length) = (reader.ReadString(), reader.ReadString(), reader.ReadInt32());
                var start = (int)reader.BaseStream.Position;
                if (length < 0 || length > file.Length - start)
                    return null;
                reader.BaseStream.Position += length;
                bundle.assets[name] = new(() => new Entry(name, kind, file[start..(start + length)]).Decode());
            }
            return bundle;
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Null when the bundle has no such asset, or it is of another type.</summary>
    public object? Load(string name, Type type) =>
        assets.GetValueOrDefault(name)?.Value is var asset && type.IsInstanceOfType(asset) ? asset : null;

    /// <summary>One asset as stored: the name of its type, such as "Texture", and the bytes of its file.</summary>
    public sealed record Entry(string Name, string Kind, byte[] Content)
    {
        internal object? Decode() => Kind switch
        {
            nameof(Texture) => Texture.Decode(Name, Content),
            nameof(Sound) => Sound.Decode(Name, Content),
            _ => null,
        };
    }
}
