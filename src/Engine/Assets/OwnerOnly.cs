using System.Runtime.InteropServices;

namespace Zyr;

/// <summary>
/// Files and folders that only their owner may read or enter. What the game keeps for a player, its device id above all, is
/// enough to play as that player, so no other user of the machine may read it. The local server, which links nothing of the
/// engine, compiles this same file for its own save and settings.
/// </summary>
internal static partial class OwnerOnly
{
    private const int CurrentFolder = -100, StatOwnerAndMode = 0x0008 | 0x0002, StatGroup = 0x0010;
    private const string UsersList = "/etc/passwd", GroupsList = "/etc/group";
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
    /// could plant a link under the name of a file kept there, and have it written through, or swap the file between runs. A group
    /// that is its owner's alone, as the one a system gives each user of his own, lets no one else write.
    /// </summary>
    public static bool OthersMayWrite(string folder)
    {
        if (OperatingSystem.IsWindows()) return false;
        var mode = File.GetUnixFileMode(folder);
        if ((mode & UnixFileMode.OtherWrite) != 0) return true;
        var groupWrites = (mode & UnixFileMode.GroupWrite) != 0;
        try
        {
            if (statx(CurrentFolder, folder, 0, StatOwnerAndMode | StatGroup, out var status) != 0) return groupWrites;
            if (status.Owner != Root && status.Owner != geteuid()) return true;
            return groupWrites && !IsOwnGroup(status.Group, status.Owner);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc's, or another system than Linux: the mode alone is told.
            return groupWrites;
        }
    }

    /// <summary>
    /// Whether the group is the user's alone, as the machine's lists of users and groups tell: his own group, which names no other
    /// member and is no other user's own. A group these lists do not hold, as one kept by a directory service, is taken as shared.
    /// </summary>
    private static bool IsOwnGroup(uint group, uint user)
    {
        try
        {
            var users = File.ReadLines(UsersList).Select(line => line.Split(':')).Where(fields => fields.Length > 3).ToList();
            if (users.Find(fields => fields[2] == $"{user}") is not { } own || own[3] != $"{group}") return false;
            if (users.Any(fields => fields[3] == $"{group}" && fields[2] != $"{user}")) return false;
            var entry = File.ReadLines(GroupsList).Select(line => line.Split(':')).FirstOrDefault(fields => fields.Length > 3 && fields[2] == $"{group}");
            return entry is not null && entry[3].Split(',', StringSplitOptions.RemoveEmptyEntries).All(member => member == own[0]);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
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
