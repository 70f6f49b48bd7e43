using System.Buffers;
using System.Text.Json;

namespace Zyr.Engine;

/// <summary>
/// The preferences of one data folder, as a JSON object of texts. They hold the device's identity, so a copy is kept beside them
/// and read when the file itself is damaged.
/// </summary>
internal sealed class PreferenceFile(string? path)
{
    /// <summary>
    /// More than any value the game keeps: ids, counts, dates and switches. A longer one is damage, and left in place it would reach
    /// the servers inside the login, which they refuse as too large to be a request, again at every attempt.
    /// </summary>
    private const int LongestValue = 4096;

    /// <summary>Far more than the preferences grow to in years of play; a longer file is damage.</summary>
    private const int LongestFile = 8 << 20;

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
        var json = Written(values);

        // Each file on its own, so that one that cannot be written leaves the change kept in the other, which is read in its stead.
        foreach (var file in new[] { path, CopyOf(path)! })
        {
            try
            {
                AtomicFile.Write(file, json);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The preferences could not be saved: {failure.Message}");
            }
        }
    }

    private static string? CopyOf(string? path) => path is null ? null : Path.ChangeExtension(path, ".copy.json");

    /// <summary>Null when the file is missing or damaged.</summary>
    private static Dictionary<string, string>? Read(string? path)
    {
        try
        {
            return File.Exists(path)
                ? Parsed(AtomicFile.ReadAtMost(path, LongestFile) ?? throw new JsonException("The preferences are too long to be the game's."))
                : null;
        }
        // The reader tells of a text that is not UTF-8 only when asked for it.
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Warning($"The preferences in {path} are damaged{KeptAside(path!)}.");
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences in {path} are damaged.");
            return null;
        }
    }

    /// <summary>
    /// Moves damaged preferences out of the way of those written in their place, so that what is left of them can still be read by
    /// someone. They hold the device's identity, so they stay the owner's alone.
    /// </summary>
    private static string KeptAside(string path)
    {
        var aside = path + ".damaged";
        try
        {
            File.Move(path, aside, overwrite: true);
            OwnerOnly.Tighten(aside);
            return $"; they are kept in {aside}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    // Read and written by hand: for one object of texts the serializer would first build its description of the types, which the
    // start would wait for.
    private static Dictionary<string, string> Parsed(byte[] json)
    {
        var reader = new Utf8JsonReader(json);
        var values = new Dictionary<string, string>();
        if (!reader.Read() || reader.TokenType == JsonTokenType.Null)
            return values;
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The preferences are not an object.");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                throw new JsonException($"The preference {key} is not a text.");
            if (reader.ValueSpan.Length > LongestValue)
                throw new JsonException($"The preference {key} is too long to be one.");
            values[key] = reader.GetString()!;
        }
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new JsonException("The preferences do not end where their object does.");
        return values;
    }

    private static byte[] Written(Dictionary<string, string> values)
    {
        var json = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(json))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return json.WrittenSpan.ToArray();
    }
}
