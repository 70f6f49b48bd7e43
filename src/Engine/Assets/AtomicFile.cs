namespace Zyr.Engine;

/// <summary>
/// Writes a file so that a crash leaves either the old content or the new, never half of it; and reads back one that the game
/// keeps small.
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        OwnerOnly.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // A name of its own, made anew: a file or a link already under it is never written through.
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var file = new FileStream(temporary, OwnerOnly.Options(FileMode.CreateNew, FileAccess.Write, FileShare.None)))
                file.Write(content);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>
    /// The file's content, or null when it is longer than <paramref name="longest"/> bytes: the game wrote no such file, and read
    /// whole it could take all the memory there is, or more than an array holds.
    /// </summary>
    public static byte[]? ReadAtMost(string path, int longest)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (file.Length > longest)
            return null;
        var content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }

    /// <summary>The file's text, read as a whole file's is, a byte order mark left out; null when it is longer than that.</summary>
    public static string? ReadTextAtMost(string path, int longest)
    {
        if (ReadAtMost(path, longest) is not { } content)
            return null;
        using var reader = new StreamReader(new MemoryStream(content), System.Text.Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
