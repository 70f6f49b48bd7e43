using System.Text.Json;

namespace Zyr.Engine;

/// <summary>
/// The preferences of one data folder, as a JSON object of texts. They hold the device's identity, so a copy is kept beside them
/// and read when the file itself is damaged.
/// </summary>
internal sealed class PreferenceFile(string? path)
{
    private readonly Dictionary<string, string> values = Read(path) ?? Read(CopyOf(path)) ?? [];
    private bool isChanged;

    /// <summary>The preferences' file in a data folder.</summary>
    public static string In(string folder) => Path.Combine(folder, "preferences.json");

    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            isChanged |= this[key] != value;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Clear()
    {
        isChanged = true;
        values.Clear();
    }

    public void Save()
    {
        if (!isChanged || path is null)
            return;
        isChanged = false;
        try
        {
            var json = JsonSerializer.SerializeToUtf8Bytes(values);
            AtomicFile.Write(path, json);
            AtomicFile.Write(CopyOf(path)!, json);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {failure.Message}");
        }
    }

    private static string? CopyOf(string? path) => path is null ? null : Path.ChangeExtension(path, ".copy.json");

    /// <summary>Null when the file is missing or damaged.</summary>
    private static Dictionary<string, string>? Read(string? path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [] : null;
        }
        catch (JsonException)
        {
            Log.Warning($"The preferences in {path} are damaged.");
            return null;
        }
    }
}
