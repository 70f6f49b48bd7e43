using System.Text;

namespace Zyr.LocalServer;

/// <summary>
/// A file that only its owner may read, such as the settings that hold the signing key, or the save, which holds every
/// account's device id.
/// </summary>
internal static class PrivateFile
{
    public static void Write(string path, string text)
    {
        using var stream = new FileStream(path, OwnerOnly.Options(FileMode.Create, FileAccess.Write));

        // The file is emptied by now, so the new key is written only once no one else can read it.
        OwnerOnly.Tighten(stream.SafeFileHandle);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>
    /// Makes an empty file for another program to fill, or takes from others one that is there: SQLite gives its journal the
    /// mode of the file it keeps, and an earlier run may have left both readable to all.
    /// </summary>
    public static void Claim(string path, params string[] companions)
    {
        // A folder where the file should be is left for the reader of the file to refuse.
        if (OperatingSystem.IsWindows() || Directory.Exists(path)) return;
        using (var file = new FileStream(path, OwnerOnly.Options(FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite)))
            OwnerOnly.Tighten(file.SafeFileHandle);
        foreach (var companion in companions.Where(File.Exists))
            File.SetUnixFileMode(companion, OwnerOnly.FileMode);
    }
}
