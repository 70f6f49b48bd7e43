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
        PushSettingsRequest request = new()
        {
            end_point = string.IsNullOrEmpty(end_point) ? null : end_point,
            worldmap = Given(worldmap),
            alliance = Given(alliance),
            alliance_war = Given(alliance_war),
            resource = Given(resource),
            social = Given(social),
            @event = Given(events),
            buff = Given(bonus),
        };
        Send(request, reply =>
        {
            if (reply is not null)
            {
                SeedPushSwitches(reply);
                callback?.Invoke();
            }
        });
    }

    private static int? Given(int value) => value >= 0 ? value : null;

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
