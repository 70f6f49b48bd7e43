using System.Runtime.InteropServices;

namespace Zyr.Desktop;

/// <summary>
/// Sends what native libraries print on the error stream to nowhere while it lasts. The sound system's library prints a dozen
/// lines of its configuration when a machine has no sound card, which would bury what the game itself says.
/// </summary>
internal sealed partial class QuietErrors : IDisposable
{
    private const int ErrorStream = 2, WriteOnly = 1;

    private readonly int saved = -1;

    public QuietErrors()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Console.Error.Flush();
        try
        {
            var nowhere = open("/dev/null", WriteOnly);
            if (nowhere < 0)
                return;
            saved = dup(ErrorStream);
            if (saved >= 0)
                _ = dup2(nowhere, ErrorStream);
            _ = close(nowhere);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc: its messages stay where they are.
        }
    }

    public void Dispose()
    {
        if (saved < 0)
            return;
        _ = dup2(saved, ErrorStream);
        _ = close(saved);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc")]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
