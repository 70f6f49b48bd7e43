using System.Text;

namespace Zyr.LocalServer;

/// <summary>
/// A file that only its owner may read, such as the settings that hold the signing key, or the save, which holds every
/// account's device id.
/// </summary>
internal static class PrivateFile
{
    /// <summary>
    /// Writes the text to a new file beside the old and puts it in the old one's place, so that a link under the name is replaced
    /// rather than written through, and a crash leaves the old text or the new.
    /// </summary>
    public static void Write(string path, string text)
    {
        var full = Path.GetFullPath(path);
        var draft = Path.Combine(Path.GetDirectoryName(full)!, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}.tmp");
        try
        {
            // A new file is made, never one that is there under the name, so it is readable by its owner alone from the start.
            using (var stream = new FileStream(draft, OwnerOnly.Options(FileMode.CreateNew, FileAccess.Write, FileShare.None)))
                stream.Write(Encoding.UTF8.GetBytes(text));
            File.Move(draft, full, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
