namespace Zyr.Army;

/// <summary>A march has left the map.</summary>
public sealed class UpdateMarchLineNotication(MarchLineVO marchLine) : Notification(FINISH_MARCH_LINE)
{
    public static readonly Note<UpdateMarchLineNotication> FINISH_MARCH_LINE = new("finish_march_line");

    public MarchLineVO marchLine { get; } = marchLine;
}

/// <summary>News of a rally. Most of these names are the server's name for the notice followed by "Notification".</summary>
public sealed class RallyStatusNotication(Note<RallyStatusNotication> name, string[]? text, string? resString) : Notification(name)
{
    public static readonly Note<RallyStatusNotication> RALLY_ATTACK_NOTIFICATION = new("rally_attackNotification");
    public static readonly Note<RallyStatusNotication> RALLY_DEFEND_NOTIFICATION = new("rally_defendNotification");
    public static readonly Note<RallyStatusNotication> RALLY_ATTACK_START_NOTIFICATION = new("rally_attack_startNotification");
    public static readonly Note<RallyStatusNotication> RALLY_DEFEND_START_NOTIFICATION = new("rally_defend_startNotification");
    public static readonly Note<RallyStatusNotication> RALLY_ATTACK_CANCEL_NOTIFICATION = new("rally_attack_cancelNotification");
    public static readonly Note<RallyStatusNotication> RALLY_DEFEND_CANCEL_NOTIFICATION = new("rally_defend_cancelNotification");
    public static readonly Note<RallyStatusNotication> FIGHT_ICE_FALIED_NOTIFACTION = new("fight_ice_failedNotification");
    public static readonly Note<RallyStatusNotication> UPDATE_RALLY_NOTIFACTION = new("update_rally_notification");
    public static readonly Note<RallyStatusNotication> ALLIANCE_CHANGE_NOTIFACTION = new("alliance_change_notifaction");

    private const string NoticeSuffix = "Notification";

    // The names that a rally notice of the server takes: the notice's kind followed by the suffix.
    private static readonly Note<RallyStatusNotication>[] OfServer =
    [
        RALLY_ATTACK_NOTIFICATION, RALLY_DEFEND_NOTIFICATION, RALLY_ATTACK_START_NOTIFICATION, RALLY_DEFEND_START_NOTIFICATION,
        RALLY_ATTACK_CANCEL_NOTIFICATION, RALLY_DEFEND_CANCEL_NOTIFICATION, FIGHT_ICE_FALIED_NOTIFACTION,
    ];

    public RallyStatusNotication(Note<RallyStatusNotication> name, string? resString = null) : this(name, null, resString) { }

    /// <summary>The name of a notice of the given kind, or null for a kind that the game does not know.</summary>
    public static Note<RallyStatusNotication>? OfNotice(string kind) => Array.Find(OfServer, note => note.Name == kind + NoticeSuffix);

    /// <summary>The comma-separated parts of the notice.</summary>
    public string[]? text { get; } = text;

    /// <summary>The notice as it came, which is handed back to the server to clear it.</summary>
    public string? resString { get; } = resString;
}

/// <summary>Asks the map to follow a march and open its menu: a line that was tapped, or the job of one.</summary>
public sealed class ClickMarchLineNotication : Notification
{
    public static readonly Note<ClickMarchLineNotication> CLICK_MARCHLINE = new("click_marchline_notification");

    public ClickMarchLineNotication(MarchLine line) : base(CLICK_MARCHLINE) => marchLine = line;

    public ClickMarchLineNotication(Worker? job) : base(CLICK_MARCHLINE) => worker = job;

    public MarchLine? marchLine { get; }

    public Worker? worker { get; }
}

/// <summary>A march's row has joined the HUD's table of marches, which covers a part of the screen once it has slid in.</summary>
public sealed class MarchTableNotification(Worker job, Func<Rect> cover) : Notification(MARCH_ROW_ADDED)
{
    public static readonly Note<MarchTableNotification> MARCH_ROW_ADDED = new("march_row_added");

    /// <summary>How long the table takes to slide in, after which the cover is where it stays.</summary>
    public const float SlideSeconds = 0.3f;

    public Worker job { get; } = job;

    /// <summary>The table's rectangle on the screen, in pixels, read when asked.</summary>
    public Rect Cover() => cover();
}
