namespace Zyr.Net;

// The switches of the remote notifications, which the server keeps.
public partial class NetProxy
{
    private const string EventSwitch = "event";

    // In the order of PushNotificationProxy.snsSwitch.
    private static readonly string[] PushSwitchKeys = ["worldmap", "alliance", "alliance_war", "resource", "social", EventSwitch, "buff"];

    /// <summary>An empty end point and a negative switch stay as they are; the reply tells the state of all of them.</summary>
    public void OnSNSSettings(
        string? end_point, int worldmap, int alliance, int alliance_war, int resource, int social, int events, int bonus, Action? callback)
    {
        Dictionary<string, object> args = string.IsNullOrEmpty(end_point) ? [] : new() { ["end_point"] = end_point };
        int[] switches = [worldmap, alliance, alliance_war, resource, social, events, bonus];
        foreach (var (key, value) in PushSwitchKeys.Zip(switches).Where(pair => pair.Second >= 0))
        {
            args[key] = value;
        }

        Send<Dictionary<string, int>?>(Cmd.PushSettings, args, reply =>
        {
            if (reply is not null)
            {
                SeedPushSwitches(reply);
                callback?.Invoke();
            }
        });
    }

    private static void SeedPushSwitches(Dictionary<string, int> switches)
    {
        foreach (var (index, key) in PushSwitchKeys.Index().Where(entry => switches.ContainsKey(entry.Item)))
        {
            PushNotificationProxy.Instance.snsSwitch[index] = switches[key];
        }

        if (switches.GetValueOrDefault(EventSwitch) == 1)
        {
            PushNotificationProxy.Instance.AddSoloAllianceEventTimerNotification();
        }
    }
}
