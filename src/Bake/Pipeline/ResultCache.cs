using System.Collections.Concurrent;

namespace Zyr.Bake;

/// <summary>Finished pictures and sounds, each under the hash of all that went into it. Several checkouts may share the folder.</summary>
internal sealed class ResultCache(string folder)
{
    private readonly ConcurrentBag<string> used = [];

    public byte[] GetOrMake(string key, Func<byte[]> make)
    {
        used.Add(key);
        var path = Path.Combine(folder, key);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = make();
        OutputFolder.WriteAtomically(path, bytes);
        return bytes;
    }

    public void DropUnused()
    {
        var kept = used.ToHashSet();
        foreach (var file in Directory.CreateDirectory(folder).GetFiles().Where(file => !kept.Contains(file.Name)))
            file.Delete();
    }
}
