namespace Zyr.Core;

/// <summary>The identifier of this device: a random one, made on first use and kept in the preferences.</summary>
public static class UDIDManager
{
    private const string Key = "device_id";

    public static string UDID()
    {
        if (!Prefs.Has(Key))
        {
            Prefs.SetString(Key, Guid.NewGuid().ToString("N"));
            Prefs.Save();
        }
        return Prefs.GetString(Key);
    }
}
