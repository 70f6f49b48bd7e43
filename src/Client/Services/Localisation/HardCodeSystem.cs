using Newtonsoft.Json;

namespace Zyr.I18N;

/// <summary>
/// The few texts shipped inside the application, for the loading screen and the alerts of the login. They are read from the baked
/// file; when that is damaged, a copy that the program carries answers instead, so that the loading screen can still say so.
/// </summary>
public sealed class HardCodeSystem
{
    /// <summary>The baked file, under the built-in content.</summary>
    public const string FilePath = ResourcePath + ".json";

    private const string ResourcePath = "Json/i18n";
    private const string CarriedCopy = "Zyr.LoadingTexts.csv";

    private readonly Dictionary<string, Dictionary<string, string>> stringDic;

    private HardCodeSystem(string? json)
    {
        if (Problem(json) is not { } problem)
        {
            stringDic = JsonUtil.ToObject<Dictionary<string, Dictionary<string, string>>>(json!)!;
            return;
        }
        Log.Warning($"The built-in texts in {FilePath} are damaged ({problem}); the program's own copy answers.");
        stringDic = new() { [Language] = new(Carried) };
    }

    public static HardCodeSystem instance => field ??= Read(Resources.LoadText(ResourcePath));

    /// <summary>The language that the texts are written in.</summary>
    public static string Language => LanguageConstants.ar.ToString();

    /// <summary>The copy inside the program, made from the same source as the baked file.</summary>
    private static IReadOnlyDictionary<string, string> Carried => field ??= ReadCarried();

    /// <summary>Why the built-in texts cannot serve, or null when they hold every text of the loading screen.</summary>
    /// <param name="json">The file's text; null when it could not be read.</param>
    public static string? Problem(string? json)
    {
        if (json is null)
            return "the file is missing";
        Dictionary<string, Dictionary<string, string?>?>? read;
        try
        {
            read = JsonUtil.ToObject<Dictionary<string, Dictionary<string, string?>?>>(json);
        }
        catch (JsonException failure)
        {
            return failure.Message;
        }
        if (read?.GetValueOrDefault(Language) is not { } texts)
            return $"it has no texts in {Language}";
        var lacking = Carried.Keys.Where(key => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(key))).ToList();
        return lacking.Count == 0 ? null : $"{lacking.Count} texts are missing, {lacking[0]} the first";
    }

    /// <summary>The texts of a file with this content, or of the program's copy where it cannot serve.</summary>
    public static HardCodeSystem Read(string? json) => new(json);

    public string GetTranslation(string key) => GetTranslation(I18n.lang, key);

    public string GetTranslation(string lang, string key) =>
        stringDic.GetValueOrDefault(lang)?.GetValueOrDefault(key) ?? I18n.MissingMark + key;

    private static Dictionary<string, string> ReadCarried()
    {
        using var stream = typeof(HardCodeSystem).Assembly.GetManifestResourceStream(CarriedCopy)
            ?? throw new InvalidOperationException($"The program lacks its copy of the loading screen's texts, {CarriedCopy}.");
        using var reader = new StreamReader(stream);
        var table = CsvTable.Parse(reader.ReadToEnd());
        return table.Records.DistinctBy(record => record[0]).ToDictionary(record => record[0], record => record[1]);
    }
}
