using Zyr.Engine;

namespace Zyr.Desktop;

/// <summary>The folder of everything the game keeps, held by one running copy at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    public string Path { get; }
    public string World => System.IO.Path.Combine(Path, "world.db");
    public string Log => System.IO.Path.Combine(Path, LogName);

    /// <summary>The log of the run before this one, kept so that what led to a quit or a crash can still be read.</summary>
    public string PreviousLog => System.IO.Path.Combine(Path, PreviousLogName);

    private const string LogName = "game.log", PreviousLogName = "game.previous.log";

    public static DataFolder Claim(string path)
    {
        var lockFile = "";
        try
        {
            // An empty path, or one with a character no file name may hold, names no folder at all.
            path = System.IO.Path.GetFullPath(path);
            RefuseShared(path);
            lockFile = System.IO.Path.Combine(path, "in-use");
            var isEarlier = File.Exists(lockFile);
            OwnerOnly.CreateFolder(path);
            if (isEarlier)
                TakeBack(path);
            var claim = new FileStream(lockFile, OwnerOnly.Options(FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
            OwnerOnly.Tighten(claim.SafeFileHandle);
            var folder = new DataFolder(path, claim);
            folder.KeepPreviousLog();
            return folder;
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new LaunchException(
                $"Another copy of the game is using {path}; close it, or give this one its own --data-dir.", "launch.data.in.use", path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var named = path.Length == 0 || path.Contains('\0') ? JsonQuoted(path) : path;
            throw new LaunchException($"The game cannot write to {named}; choose another folder with --data-dir.", "launch.data.read.only", named, failure);
        }
    }

    /// <summary>
    /// Another user who may write in the folder could plant a link under the name of a file kept there, the saved world or the
    /// preferences, and have the game write through it, or swap the device id between runs.
    /// </summary>
    private static void RefuseShared(string path)
    {
        if (Directory.Exists(path) && OwnerOnly.OthersMayWrite(path))
        {
            throw new LaunchException(
                $"The game will not keep its files in {path}, as other users of this machine may write in it; choose a folder of your own with --data-dir.",
                "launch.data.shared",
                path);
        }
    }

    /// <summary>
    /// An earlier run may have left its folder open to every user of the machine, and with it the device id, which is enough to
    /// play as this player. A folder that belongs to another, though this user may write in it, keeps its mode.
    /// </summary>
    private static void TakeBack(string path)
    {
        try
        {
            OwnerOnly.Tighten(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    // Only the copy that holds the folder moves the log, so a second copy turned away leaves the running one's log alone.
    private void KeepPreviousLog()
    {
        if (File.Exists(Log))
            File.Move(Log, PreviousLog, overwrite: true);
    }

    private static string JsonQuoted(string path) => System.Text.Json.JsonSerializer.Serialize(path);

    public void Dispose() => claim.Dispose();
}
