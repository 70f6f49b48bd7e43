namespace Zyr.Engine;

/// <summary>Small values that outlive the run. Changes reach the disk at the end of the frame.</summary>
public static class Prefs
{
    private static PreferenceFile File => Stage.Current.Preferences;

    public static bool Has(string key) => File[key] is not null;

    public static string GetString(string key, string fallback = "") => File[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) => int.TryParse(File[key], out var value) ? value : fallback;

    public static void SetString(string key, string? value) => File[key] = value ?? "";

    public static void SetInt(string key, int value) => File[key] = value.ToString();

    public static void Delete(string key) => File[key] = null;

    public static void DeleteAll() => File.Clear();

    public static void Save() => File.Save();
}
