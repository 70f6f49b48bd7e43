using System.Text;

namespace Zyr.Core;

/// <summary>
/// The identifier of this device: a random one, made on first use. It is what reaches the player's lord, so besides the preferences
/// it is kept in a file of its own, written once and only read after, which damage to the preferences cannot take with it. The
/// preferences are checked as a whole and kept twice, while the file is a bare line of letters and digits that still reads as an
/// id when it is cut short or spoilt: so where both hold an id and they differ, the preferences' is the identity and the file is
/// written again.
/// </summary>
public static class UDIDManager
{
    private const string Key = "device_id";
    private const string FileName = "device-id";
    private const int LongestId = 64;

    /// <summary>More than an id with the line's end and any spaces an editor adds: a longer file holds none.</summary>
    private const int LongestFile = 4096;

    /// <summary>
    /// Whether neither the identity's own file nor the preferences held it, so that it was made afresh in this run. Told once: a
    /// login that follows in the same run is by then the identity's own.
    /// </summary>
    public static bool TakeIsNew()
    {
        var made = Stage.Current.Service(() => new Made());
        (var isNew, made.IsNew) = (made.IsNew, false);
        return isNew;
    }

    public static string UDID()
    {
        var kept = Kept();
        if (Prefs.GetString(Key) is { Length: > 0 } remembered && IsWhole(remembered))
        {
            if (kept != remembered)
                Keep(remembered);
            return remembered;
        }
        if (kept is not null)
        {
            Remember(kept);
            return kept;
        }

        var made = Guid.NewGuid().ToString("N");
        Stage.Current.Service(() => new Made()).IsNew = true;
        Adopt(made);
        return made;
    }

    /// <summary>
    /// Takes on the identity of another device of this machine, such as the one that made a lord that is taken back. The preferences
    /// are written first, as they are what a start that follows an end between the two believes.
    /// </summary>
    public static void Adopt(string deviceId)
    {
        Remember(deviceId);
        Keep(deviceId);
    }

    private static string? FilePath => Stage.Current.Options.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

    private static string? Kept()
    {
        try
        {
            if (FilePath is not { } path || !File.Exists(path) || AtomicFile.ReadTextAtMost(path, LongestFile)?.Trim() is not { } id
                || !IsWhole(id))
                return null;

            // The id is written once, so one that an earlier run left readable to all is taken back here.
            OwnerOnly.Tighten(path);
            return id;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device's identity cannot be read: {failure.Message}");
            return null;
        }
    }

    private static void Keep(string id)
    {
        if (FilePath is { } path && !FileSystem.Attempt(() => AtomicFile.Write(path, Encoding.UTF8.GetBytes(id))))
            Log.Warning($"The device's identity cannot be kept in {path}.");
    }

    private static void Remember(string id)
    {
        Prefs.SetString(Key, id);
        Prefs.Save();
    }

    private static bool IsWhole(string id) => id.Length is > 0 and <= LongestId && id.All(char.IsAsciiLetterOrDigit);

    private sealed class Made
    {
        public bool IsNew { get; set; }
    }
}
