namespace Zyr.I18N;

/// <summary>Looks texts up by key and fills their "#{name}" placeholders. A missing key shows as "@@key".</summary>
public static class I18n
{
    public const string MissingMark = "@@";

    private static IReadOnlyDictionary<string, string>? dic;

    /// <summary>The language of the built-in texts, which answer until a table is installed.</summary>
    public static string lang { get; set; } = "";

    public static void Init(IReadOnlyDictionary<string, string> table) => dic = table;

    public static bool Contain(string? key) => key is not null && dic is not null && dic.ContainsKey(key);

    /// <example><c>I18n.T("common.ago.minutes", ("num", 5))</c></example>
    public static string T(string? key, params ReadOnlySpan<(string Name, object? Value)> pairs)
    {
        if (Find(key ?? "") is not { } text)
            return MissingMark + key;

        foreach (var (name, value) in pairs)
        {
            if (value is not null)
                text = text.Replace("#{" + name + "}", value.ToString());
        }
        return text.Replace("\\n", "\n");
    }

    public static string T<TValue>(string? key, IEnumerable<KeyValuePair<string, TValue>>? pairs) =>
        T(key, pairs?.Select(pair => (pair.Key, (object?)pair.Value)).ToArray());

    private static string? Find(string key)
    {
        if (dic is not null)
            return dic.GetValueOrDefault(key);
        return lang.Length == 0 ? null : HardCodeSystem.instance.GetTranslation(key);
    }
}
