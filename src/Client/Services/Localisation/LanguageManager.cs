/*
 * Every language query goes through the getter of currentLanguage, which is a constant, so the
 * code and the Chinese and right-to-left tests have fixed answers. ZyrLabelHook relies on the last
 * of these to decide whether labels are converted. Only the table of display names covers the
 * other languages.
 */
namespace Zyr.Services;

/// <summary>Answers which language the game runs in. It knows thirteen by name, but the answer is always Arabic.</summary>
public sealed class LanguageManager
{
    public const string ArabicLangName = "العربية";
    public const string IranLangName = "فارسی";

    private const string LanguagePreference = "lan";

    private static LanguageManager? _instance;

    private LanguageManager() { }

    public static LanguageManager Instance => _instance ??= new LanguageManager();

    public static IReadOnlyDictionary<LanguageConstants, string> languageNames { get; } = new Dictionary<LanguageConstants, string>
    {
        [LanguageConstants.en] = "English",
        [LanguageConstants.fr] = "Français",
        [LanguageConstants.de] = "Deutsch",
        [LanguageConstants.it] = "Italiano",
        [LanguageConstants.es] = "Español",
        [LanguageConstants.pt] = "Português",
        [LanguageConstants.ru] = "Pусский",
        [LanguageConstants.ko] = "한국어",
        [LanguageConstants.ja] = "日本語",
        [LanguageConstants.zh_cn] = "简体中文",
        [LanguageConstants.zh_tw] = "繁體中文",
        [LanguageConstants.ar] = ArabicLangName,
        [LanguageConstants.fa] = IranLangName,
    };

    /// <summary>Always Arabic; assigning any language only records Arabic in the preferences.</summary>
    public LanguageConstants currentLanguage
    {
        get => LanguageConstants.ar;
        // Stores the getter's result, not the assigned value: assigning en still writes "ar" under
        // "lan".
        set => Prefs.SetString(LanguagePreference, currentLanguage.ToString());
    }

    /// <summary>
    /// The next use of Instance builds a new object; as the language is not held in the instance,
    /// the answers stay the same.
    /// </summary>
    public static void Clear() => _instance = null;

    /// <summary>
    /// The match is exact and case-sensitive: "fr" gives "Français", while "FR", null or an unknown
    /// code finds a default pair whose Value is null, and so falls back to "English".
    /// </summary>
    public static string GetLangName(string? code) =>
        languageNames.FirstOrDefault(language => language.Key.ToString() == code).Value ?? languageNames[LanguageConstants.en];

    public static string GetGameLangISOCode() => Instance.currentLanguage.ToString();

    public static bool isGameLangChinese() => Instance.currentLanguage is LanguageConstants.zh_cn or LanguageConstants.zh_tw;

    public static bool isGameLangRTL() => Instance.currentLanguage is LanguageConstants.ar or LanguageConstants.fa;
}
