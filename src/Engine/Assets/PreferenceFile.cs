using System.Text.Json;

namespace Zyr.Engine;

/// <summary>The preferences of one data folder, as a JSON object of texts.</summary>
internal sealed class PreferenceFile(string? path)
{
    private readonly Dictionary<string, string> values = Read(path);
    private bool isChanged;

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
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {failure.Message}");
        }
    }

    private static Dictionary<string, string> Read(string? path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (JsonException)
        {
            Log.Warning("The preferences are damaged and start afresh.");
            return [];
        }
    }
}
