namespace Zyr.Engine;

/// <summary>Named, typed assets packed into one file for download. The first is the main asset.</summary>
public sealed class AssetBundle
{
    private const uint Signature = 0x3142595A; // "ZYB1"
    private const int HashBytes = 16;

    private readonly OrderedDictionary<string, Stored> assets = [];

    // The file its assets are read from when they are first loaded, and their pictures whenever they are decoded again: shared by
    // them, so that a move of the file reaches those handed out already.
    private readonly System.Runtime.CompilerServices.StrongBox<string> copy;

    private AssetBundle(string copy) => this.copy = new(copy);

    public object? MainAsset => assets.Count > 0 ? Take(assets.GetAt(0).Value) : null;

    /// <summary>False once an asset could not be read back from its file as it was when the bundle was opened.</summary>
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
    public static string HashOf(byte[] file) => Hex(System.Security.Cryptography.SHA256.HashData(file));

    private static string Hex(byte[] digest) => Convert.ToHexStringLower(digest, 0, HashBytes);

    /// <summary>
    /// Opens the bundle in a file, and gives the file's hash as a manifest gives it; the bundle is null when the file is not a whole
    /// bundle, and the hash null when the file cannot be read.
    /// </summary>
    /// <remarks>
    /// The file is read once, a piece at a time, so that a bundle of ten megabytes never passes whole through the memory: its
    /// assets are read from the file when each is first loaded, and what is read then is checked against what was hashed, so that
    /// a change to the file since makes the bundle lose <see cref="IsIntact"/> rather than hand out other bytes.
    /// </remarks>
    public static AssetBundle? Open(string path, out string? hash)
    {
        hash = null;
        try
        {
            using var file = new HashedReading(path);
            var bundle = Opened(file, path);
            file.ReadToEnd();
            hash = Hex(file.Digest());
            return bundle;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // The bundle whose table of assets the file starts with, and null where what follows is not one; the file is read past it.
    private static AssetBundle? Opened(HashedReading file, string path)
    {
        using var reader = new BinaryReader(file, System.Text.Encoding.UTF8, leaveOpen: true);
        try
        {
            if (reader.ReadUInt32() != Signature)
                return null;
            var bundle = new AssetBundle(path);
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var (name, kind, length) = (reader.ReadString(), reader.ReadString(), reader.ReadInt32());
                var start = (int)file.Position;
                if (length < 0 || length > file.Length - start)
                    return null;
                bundle.assets[name] = new Stored(name, kind, start, length) { Digest = file.DigestOfNext(length) };
            }
            return bundle;
        }
        catch (Exception exception) when (exception is EndOfStreamException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads the assets not loaded yet, and the pictures already handed out whenever they are decoded again, from another file that
    /// holds the same bytes, as the file the bundle was opened from is moved there.
    /// </summary>
    public void MovedTo(string path) => copy.Value = path;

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
        if (ReadBack(copy.Value!, stored.Start, stored.Length, stored.Digest) is { } content)
            return content;
        IsIntact = false;
        return null;
    }

    // What the picture reads again knows only where its bytes lie, so that it keeps neither the bundle nor its other assets.
    private void ReadAgainFromDisk(Stored stored)
    {
        if (stored.Asset is Texture picture)
        {
            var (where, start, length, digest) = (copy, stored.Start, stored.Length, stored.Digest);
            picture.ReadAgainFrom(() => ReadBack(where.Value!, start, length, digest));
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

    // A file read from start to end, of which a hash is taken as it is read.
    private sealed class HashedReading(string path) : Stream
    {
        private const int Piece = 64 * 1024;

        private readonly FileStream file = new(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0, FileOptions.SequentialScan);
        private readonly System.Security.Cryptography.IncrementalHash hash =
            System.Security.Cryptography.IncrementalHash.CreateHash(System.Security.Cryptography.HashAlgorithmName.SHA256);
        private long position;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => file.Length;

        public override long Position
        {
            get => position;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var read = file.Read(buffer);
            hash.AppendData(buffer[..read]);
            position += read;
            return read;
        }

        /// <summary>The digest of the next bytes, as an asset's bytes read back are checked by, read a piece at a time.</summary>
        public int DigestOfNext(int length)
        {
            var digest = new HashCode();
            var piece = System.Buffers.ArrayPool<byte>.Shared.Rent(Piece);
            try
            {
                // Whole pieces of a multiple of four bytes add up to the digest of the bytes taken at once.
                for (var left = length; left > 0; left -= Piece)
                {
                    var bytes = piece.AsSpan(0, Math.Min(left, Piece));
                    ReadExactly(bytes);
                    digest.AddBytes(bytes);
                }
            }
            finally
            {
                System.Buffers.ArrayPool<byte>.Shared.Return(piece);
            }
            return digest.ToHashCode();
        }

        public void ReadToEnd()
        {
            var piece = System.Buffers.ArrayPool<byte>.Shared.Rent(Piece);
            while (Read(piece, 0, Piece) > 0)
            {
            }
            System.Buffers.ArrayPool<byte>.Shared.Return(piece);
        }

        public byte[] Digest() => hash.GetHashAndReset();

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                file.Dispose();
                hash.Dispose();
            }
            base.Dispose(disposing);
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
