using System.Text;

namespace Zyr.LocalServer;

/// <summary>
/// A file that only its owner may read, such as the settings that hold the signing key, or the save, which holds every
/// account's device id; and the folder of such files.
/// </summary>
internal static class PrivateFile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    public static void Write(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using var stream = new FileStream(path, options);

        // The mode given at creation is not applied to a file that was already there, which others may have been able to read.
        // It is emptied by now, so the new key is written only once no one else can read it.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(stream.SafeFileHandle, OwnerOnly);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Makes a folder, and any above it that are missing, that only the owner may enter.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        // The mode given is that of the last folder alone; those above it that are made too get it one by one.
        var missing = new Stack<string>();
        for (var folder = Path.GetFullPath(path); !Directory.Exists(folder); folder = Path.GetDirectoryName(folder)!)
            missing.Push(folder);
        while (missing.TryPop(out var folder))
            Directory.CreateDirectory(folder, OwnerOnlyFolder);
    }

    /// <summary>
    /// Makes an empty file for another program to fill, or takes from others one that is there: SQLite gives its journal the
    /// mode of the file it keeps, and an earlier run may have left both readable to all.
    /// </summary>
    public static void Claim(string path, params string[] companions)
    {
        // A folder where the file should be is left for the reader of the file to refuse.
        if (OperatingSystem.IsWindows() || Directory.Exists(path)) return;
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            Share = FileShare.ReadWrite,
            UnixCreateMode = OwnerOnly,
        };
        using (var file = new FileStream(path, options))
            File.SetUnixFileMode(file.SafeFileHandle, OwnerOnly);
        foreach (var companion in companions.Where(File.Exists))
            File.SetUnixFileMode(companion, OwnerOnly);
    }
}
