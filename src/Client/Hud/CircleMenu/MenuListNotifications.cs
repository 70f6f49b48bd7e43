namespace Zyr.Hud;

/// <summary>Opens the circle menu around a point on the ground.</summary>
public class ShowMenuListNotification(MenuListItemVO menu, Vector3 anchor, object? param) : Notification(SHOW_MENU_LIST)
{
    public static readonly Note<ShowMenuListNotification> SHOW_MENU_LIST = new("ShowMenuListNotification");

    public MenuListItemVO itemVO { get; } = menu;
    public Vector3 pos { get; } = anchor;
    public object? obj { get; } = param;
}

/// <summary>Closes the circle menu of a slot, or any for -1.</summary>
public class HideMenuListNotification(int slotId) : Notification(HIDE_MENU_LIST)
{
    public static readonly Note<HideMenuListNotification> HIDE_MENU_LIST = new("HideMenuListNotification");

    public int slot { get; } = slotId;
}

/// <summary>Moves the open circle menu. It is sent every frame while the map follows a march, so its objects are pooled.</summary>
public class UpdateMenuListPosNotification(Vector3 anchor = default, object? param = null) : Notification(UPDATE_MENU_LIST_POS)
{
    public static readonly Note<UpdateMenuListPosNotification> UPDATE_MENU_LIST_POS = new("UpdateMenuListPosNotification");

    public Vector3 pos = anchor;
    public object? obj = param;
}

/// <summary>Rewrites the titles of the open circle menu.</summary>
public class UpdateMenuListTitleNotification(List<string>? texts) : Notification(UPDATE_MENU_LIST_TITLE)
{
    public static readonly Note<UpdateMenuListTitleNotification> UPDATE_MENU_LIST_TITLE = new("UpdateMenuListTitleNotification");

    public List<string>? titles { get; } = texts;
}
