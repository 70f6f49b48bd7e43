namespace Zyr.Core;

/// <summary>Keeps whole objects in the preferences store, as JSON.</summary>
public static class ZyrDataBase
{
    public static void Save(string key, object value) => Prefs.SetString(key, JsonUtil.ToJson(value));

    public static T? Get<T>(string key) => Prefs.Has(key) ? JsonUtil.ToObject<T>(Prefs.GetString(key)) : default;
}
