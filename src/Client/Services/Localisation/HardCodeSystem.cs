namespace Zyr.I18N;

/// <summary>The few texts shipped inside the application, for the loading screen and the alerts of the login.</summary>
public sealed class HardCodeSystem
{
    private const string ResourcePath = "Json/i18n";

    private readonly Dictionary<string, Dictionary<string, string>> stringDic =
        JsonUtil.ToObject<Dictionary<string, Dictionary<string, string>>>(Resources.LoadText(ResourcePath)!)!;

    private HardCodeSystem() { }

    public static HardCodeSystem instance => field ??= new HardCodeSystem();

    public string GetTranslation(string key) => GetTranslation(I18n.lang, key);

    public string GetTranslation(string lang, string key) =>
        stringDic.GetValueOrDefault(lang)?.GetValueOrDefault(key) ?? I18n.MissingMark + key;
}
