using Microsoft.Data.Sqlite;

namespace Zyr.LocalServer;

/// <summary>
/// The save could not be written because its disk has no room left. Every change is refused while it lasts, so the person is
/// told once, in a line, rather than with the store's trace for each refused request.
/// </summary>
public sealed class DiskFull() : IOException("The disk that holds the world's save is full: changes are refused until some space is freed.")
{
    private const int SQLITE_FULL = 13;

    // The numbers that the system gives a write that finds no room: ENOSPC on Unix, ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    private static readonly int[] NoRoom = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>Whether a failure, or one inside it, is a write that found its disk full.</summary>
    public static bool Is(Exception? failure)
    {
        for (; failure is not null; failure = failure.InnerException)
        {
            if (failure is DiskFull or SqliteException { SqliteErrorCode: SQLITE_FULL }) return true;
            if (failure is IOException && NoRoom.Contains(failure.HResult)) return true;
        }
        return false;
    }
}
