namespace Zyr.UI;

/// <summary>Shows, hides or resets the indicator that blocks the whole screen.</summary>
public sealed class ScreenIndicatorNotification(Note<ScreenIndicatorNotification> name, bool isCount, bool isNet) : Notification(name)
{
    public static readonly Note<ScreenIndicatorNotification> SHOW_SCREEN_INDICATOR = new("show_screen_indicator");
    public static readonly Note<ScreenIndicatorNotification> HIDE_SCREEN_INDICATOR = new("hide_screen_indicator");
    public static readonly Note<ScreenIndicatorNotification> RESTART_SCREEN_INDICATOR = new("restart_screen_indicator");

    public ScreenIndicatorNotification(Note<ScreenIndicatorNotification> name, int count) : this(name, false, false) => cur_count = count;

    /// <summary>Counted shows nest: the indicator stays until each has had its hide.</summary>
    public bool isCount { get; } = isCount;

    /// <summary>It is shown because the network is lost.</summary>
    public bool isNet { get; } = isNet;

    public int cur_count { get; }
}

/// <summary>Something of the alliance wants the player's attention, or no longer does.</summary>
public sealed class ShowUINoticeNotication(bool show) : Notification(SHOW_UI_NOTICE)
{
    public static readonly Note<ShowUINoticeNotication> SHOW_UI_NOTICE = new("ShowUINoticeNotication");

    public bool show { get; } = show;
}
