using System.Runtime.InteropServices;

namespace Zyr;

/// <summary>
/// Files and folders that only their owner may read or enter. What the game keeps for a player, its device id above all, is
/// enough to play as that player, so no other user of the machine may read it. The local server, which links nothing of the
/// engine, compiles this same file for its own save and settings.
/// </summary>
internal static partial class OwnerOnly
{
    private const UnixFileMode WrittenByOthers = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
    private const int CurrentFolder = -100, StatOwnerAndMode = 0x0008 | 0x0002;
    private const uint Root = 0;

    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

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
            Directory.CreateDirectory(folder, FolderMode);
    }

    /// <summary>The options of a file stream that makes its file readable by its owner alone.</summary>
    public static FileStreamOptions Options(FileMode mode, FileAccess access, FileShare share = FileShare.Read, FileOptions options = FileOptions.None)
    {
        var stream = new FileStreamOptions { Mode = mode, Access = access, Share = share, Options = options };
        if (!OperatingSystem.IsWindows())
            stream.UnixCreateMode = FileMode;
        return stream;
    }

    /// <summary>
    /// Makes an empty file for another program to fill, or takes from others one that is there with its companions: SQLite gives
    /// its journal the mode of the file it keeps, and an earlier run may have left both readable to all.
    /// </summary>
    public static void Claim(string path, params string[] companions)
    {
        // A folder where the file should be is left for the reader of the file to refuse.
        if (OperatingSystem.IsWindows() || Directory.Exists(path)) return;
        using (var file = new FileStream(path, Options(System.IO.FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite)))
            Tighten(file.SafeFileHandle);
        foreach (var companion in companions.Where(File.Exists))
            File.SetUnixFileMode(companion, FileMode);
    }

    /// <summary>
    /// Takes from others a file that is already there, which an earlier run may have left readable to all: a mode given at
    /// creation is not applied to a file that exists.
    /// </summary>
    public static void Tighten(Microsoft.Win32.SafeHandles.SafeFileHandle file)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, FileMode);
    }

    /// <summary>Takes from others a file or a folder, by its path, that an earlier run left open to them.</summary>
    public static void Tighten(string path)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, Directory.Exists(path) ? FolderMode : FileMode);
    }

    /// <summary>
    /// Whether another user than this one and the administrator may write in the folder, by its mode or as its owner. Such a user
    /// could plant a link under the name of a file kept there, and have it written through, or swap the file between runs.
    /// </summary>
    public static bool OthersMayWrite(string folder)
    {
        if (OperatingSystem.IsWindows()) return false;
        if ((File.GetUnixFileMode(folder) & WrittenByOthers) != 0) return true;
        try
        {
            if (statx(CurrentFolder, folder, 0, StatOwnerAndMode, out var status) != 0) return false;
            return status.Owner != Root && status.Owner != geteuid();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc's, or another system than Linux: the mode alone is told.
            return false;
        }
    }

    /// <summary>Whether the path is a symbolic link, to anything or to nothing.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    // Of the kernel's description of a file, the same on every processor, only what is read here: the rest of its 256 bytes is left.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileStatus
    {
        public uint Mask, BlockSize;
        public ulong Attributes;
        public uint Links, Owner, Group;
        public ushort Mode;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, out FileStatus status);

    [LibraryImport("libc")]
    private static partial uint geteuid();
}
