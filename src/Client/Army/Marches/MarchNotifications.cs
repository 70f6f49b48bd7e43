namespace Zyr.Army;

/// <summary>A march has left the map.</summary>
public sealed class UpdateMarchLineNotication(MarchLineVO marchLine) : Notification(FINISH_MARCH_LINE)
{
    public const string FINISH_MARCH_LINE = "finish_march_line";

    public MarchLineVO marchLine { get; } = marchLine;
}

/// <summary>News of a rally. Most of these names are the server's name for the notice followed by "Notification".</summary>
public sealed class RallyStatusNotication(string name, string[]? text, string? resString) : Notification(name)
{
    public const string RALLY_ATTACK_NOTIFICATION = "rally_attackNotification";
    public const string RALLY_DEFEND_NOTIFICATION = "rally_defendNotification";
    public const string RALLY_ATTACK_START_NOTIFICATION = "rally_attack_startNotification";
    public const string RALLY_DEFEND_START_NOTIFICATION = "rally_defend_startNotification";
    public const string RALLY_ATTACK_CANCEL_NOTIFICATION = "rally_attack_cancelNotification";
    public const string RALLY_DEFEND_CANCEL_NOTIFICATION = "rally_defend_cancelNotification";
    public const string FIGHT_ICE_FALIED_NOTIFACTION = "fight_ice_failedNotification";
    public const string UPDATE_RALLY_NOTIFACTION = "update_rally_notification";
    public const string ALLIANCE_CHANGE_NOTIFACTION = "alliance_change_notifaction";

    public RallyStatusNotication(string name, string? resString = null) : this(name, null, resString) { }

    /// <summary>The comma-separated parts of the notice.</summary>
    public string[]? text { get; } = text;

    /// <summary>The notice as it came, which is handed back to the server to clear it.</summary>
    public string? resString { get; } = resString;
}

/// <summary>Asks the map to follow a march and open its menu: a line that was tapped, or the job of one.</summary>
public sealed class ClickMarchLineNotication : Notification
{
    public const string CLICK_MARCHLINE = "click_marchline_notification";

    public ClickMarchLineNotication(MarchLine line) : base(CLICK_MARCHLINE) => marchLine = line;

    public ClickMarchLineNotication(Worker? job) : base(CLICK_MARCHLINE) => worker = job;

    public MarchLine? marchLine { get; }

    public Worker? worker { get; }
}

/// <summary>A march's row has joined the HUD's table of marches, which covers a part of the screen once it has slid in.</summary>
public sealed class MarchTableNotification(Worker job, Func<Rect> cover) : Notification(MARCH_ROW_ADDED)
{
    public const string MARCH_ROW_ADDED = "march_row_added";

    /// <summary>How long the table takes to slide in, after which the cover is where it stays.</summary>
    public const float SlideSeconds = 0.3f;

    public Worker job { get; } = job;

    /// <summary>The table's rectangle on the screen, in pixels, read when asked.</summary>
    public Rect Cover() => cover();
}
