namespace Zyr.Engine;

/// <summary>Named, typed assets packed into one file for download. The first is the main asset.</summary>
public sealed class AssetBundle
{
    private const uint Signature = 0x3142595A; // "ZYB1"
    private const int HashBytes = 16;

    private readonly OrderedDictionary<string, Stored> assets = [];

    // The bytes it was opened with, until a copy of them on disk stands in for them.
    private byte[]? file;
    private string? copy;

    private AssetBundle(byte[] file) => this.file = file;

    public object? MainAsset => assets.Count > 0 ? Take(assets.GetAt(0).Value) : null;

    /// <summary>False once an asset could not be read back from the copy on disk as it was when the bundle was opened.</summary>
    public bool IsIntact { get; private set; } = true;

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
            var bundle = new AssetBundle(file);
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var (name, kind, length) = (reader.ReadString(), reader.ReadString(), reader.ReadInt32());
                var start = (int)reader.BaseStream.Position;
                if (length < 0 || length > file.Length - start)
                    return null;
                reader.BaseStream.Position += length;
                bundle.assets[name] = new Stored(name, kind, start, length);
            }
            return bundle;
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Lets go of the bytes the bundle was opened with, and reads each asset not loaded yet from a file that holds the same bytes
    /// instead, when it is first loaded. A bundle of item icons is some ten megabytes, of which a player sees a few icons at a time.
    /// What was read is checked against what the bundle was opened with, and a change makes it lose <see cref="IsIntact"/>.
    /// Its pictures, those handed out already too, let go of their encoded bytes and read them from that file whenever they are
    /// decoded again; one whose bytes there have changed since is clear.
    /// </summary>
    public void KeepOnDisk(string path)
    {
        if (file is null)
            return;
        foreach (var stored in assets.Values)
            stored.Digest = Digest(file.AsSpan(stored.Start, stored.Length));
        (file, copy) = (null, path);
        foreach (var stored in assets.Values)
            ReadAgainFromDisk(stored);
    }

    /// <summary>Null when the bundle has no such asset, or it is of another type.</summary>
    public object? Load(string name, Type type) =>
        assets.GetValueOrDefault(name) is { } stored && Take(stored) is var asset && type.IsInstanceOfType(asset) ? asset : null;

    private static int Digest(ReadOnlySpan<byte> content)
    {
        var digest = new HashCode();
        digest.AddBytes(content);
        return digest.ToHashCode();
    }

    private object? Take(Stored stored)
    {
        lock (stored)
        {
            if (!stored.IsLoaded && Content(stored) is { } content)
            {
                (stored.Asset, stored.IsLoaded) = (new Entry(stored.Name, stored.Kind, content).Decode(), true);
                ReadAgainFromDisk(stored);
            }
            return stored.Asset;
        }
    }

    private byte[]? Content(Stored stored)
    {
        if (file is { } held)
            return held[stored.Start..(stored.Start + stored.Length)];
        if (ReadBack(copy!, stored.Start, stored.Length, stored.Digest) is { } content)
            return content;
        IsIntact = false;
        return null;
    }

    // What the picture reads again knows only where its bytes lie, so that it keeps neither the bundle nor its other assets.
    private void ReadAgainFromDisk(Stored stored)
    {
        if (copy is { } path && stored.Asset is Texture picture)
        {
            var (start, length, digest) = (stored.Start, stored.Length, stored.Digest);
            picture.ReadAgainFrom(() => ReadBack(path, start, length, digest));
        }
    }

    // The bytes of an asset read from the copy on disk, and null where they are not those the bundle was opened with.
    private static byte[]? ReadBack(string path, long start, int length, int digest)
    {
        var content = new byte[length];
        return ReadWhole(path, content, start) && Digest(content) == digest ? content : null;
    }

    private static bool ReadWhole(string path, Span<byte> content, long start)
    {
        try
        {
            using var handle = File.OpenHandle(path);
            var read = 0;
            for (var more = 1; more > 0 && read < content.Length; read += more)
                more = RandomAccess.Read(handle, content[read..], start + read);
            return read == content.Length;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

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

    // Where an asset lies in the bundle's file, and the asset once loaded.
    private sealed class Stored(string name, string kind, int start, int length)
    {
        public string Name => name;
        public string Kind => kind;
        public int Start => start;
        public int Length => length;
        public int Digest { get; set; }
        public bool IsLoaded { get; set; }
        public object? Asset { get; set; }
    }
}
