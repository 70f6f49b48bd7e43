namespace Zyr.Social;

// Rally notices that arrive during loading wait here until the city is first shown.
public sealed partial class MessageProxy
{
    public readonly List<string> uiNotifies = [];
    public bool isSendUiNotifies;

    public void NotifyRallyInfo()
    {
        if (isSendUiNotifies)
            return;
        uiNotifies.ForEach(SendRallyNotification);
        uiNotifies.Clear();
        isSendUiNotifies = true;
    }

    public void SendRallyNotification(string rally)
    {
        const string suffix = "Notification";
        var parts = rally.Split(',');
        SendNotification(!rally.StartsWith("rally", StringComparison.Ordinal) ? new RallyStatusNotication(rally + suffix, rally)
            : parts.Length > 1 ? new RallyStatusNotication(parts[0] + suffix, parts, rally)
            : new RallyStatusNotication(rally + suffix));
    }
}
