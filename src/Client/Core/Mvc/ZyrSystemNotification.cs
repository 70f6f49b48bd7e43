namespace Zyr.MVC;

/// <summary>Reports that a notification handler or a command threw.</summary>
public sealed class ZyrSystemNotification(string error) : Notification(SYSTEM_ERROR_MSG)
{
    public static readonly Note<ZyrSystemNotification> SYSTEM_ERROR_MSG = new("SYSTEM_ERROR_MSG");

    public string err { get; } = error;
}
