namespace Zyr.Core;

/// <summary>Asks the window system to open a window with a content.</summary>
public sealed class ShowFrameNotication(string id, string? contentId, object? data, string? styleId) : Notification(SHOW)
{
    public const string SHOW = "ShowFrameNotication";

    public string ID { get; } = id;
    public string? ContentId { get; } = contentId;
    public object? Data { get; } = data;
    public string? StyleID { get; } = styleId;
}

/// <summary>Asks the window system to take a window away.</summary>
public sealed class HideFrameNotication(string id) : Notification(HIDE)
{
    public const string HIDE = "HideFrameNotication";

    public string ID { get; } = id;
}

/// <summary>Concerns the closing of one window.</summary>
public sealed class CloseWindowNotication(string id) : Notification(CLOSE)
{
    public const string CLOSE = "CloseWindowNotication";

    public string ID { get; } = id;
}

/// <summary>A message for the screen overlay to show.</summary>
public sealed class HUDNotification(string message) : Notification(HUD)
{
    public const string HUD = "ShowHudNotication";

    public string Message { get; } = message;
}
