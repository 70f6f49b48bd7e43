namespace Zyr.Hud;

/// <summary>Opens the circle menu around a point on the ground.</summary>
public class ShowMenuListNotification(MenuListItemVO menu, Vector3 anchor, object? param) : Notification(SHOW_MENU_LIST)
{
    public const string SHOW_MENU_LIST = "ShowMenuListNotification";

    public MenuListItemVO itemVO { get; } = menu;
    public Vector3 pos { get; } = anchor;
    public object? obj { get; } = param;
}

/// <summary>Closes the circle menu of a slot, or any for -1.</summary>
public class HideMenuListNotification(int slotId) : Notification(HIDE_MENU_LIST)
{
    public const string HIDE_MENU_LIST = "HideMenuListNotification";

    public int slot { get; } = slotId;
}

/// <summary>Moves the open circle menu. It is sent every frame while the map follows a march, so its objects are pooled.</summary>
public class UpdateMenuListPosNotification(Vector3 anchor = default, object? param = null) : Notification(UPDATE_MENU_LIST_POS)
{
    public const string UPDATE_MENU_LIST_POS = "UpdateMenuListPosNotification";

    public Vector3 pos = anchor;
    public object? obj = param;
}

/// <summary>Rewrites the titles of the open circle menu.</summary>
public class UpdateMenuListTitleNotification(List<string>? texts) : Notification(UPDATE_MENU_LIST_TITLE)
{
    public const string UPDATE_MENU_LIST_TITLE = "UpdateMenuListTitleNotification";

    public List<string>? titles { get; } = texts;
}
