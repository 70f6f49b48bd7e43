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

    /// <summary>Announces a rally notice of the server; one of a kind that the game does not know is left alone.</summary>
    public void SendRallyNotification(string rally)
    {
        var parts = rally.Split(',');
        var isRally = rally.StartsWith("rally", StringComparison.Ordinal);
        if (RallyStatusNotication.OfNotice(isRally ? parts[0] : rally) is not { } name)
            return;
        SendNotification(!isRally ? new RallyStatusNotication(name, rally)
            : parts.Length > 1 ? new RallyStatusNotication(name, parts, rally)
            : new RallyStatusNotication(name));
    }
}
