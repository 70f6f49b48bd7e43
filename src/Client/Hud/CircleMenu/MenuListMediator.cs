/*
 * Routes two notifications into the circle menu's view, rewriting its titles or its explore entry
 * in place, and hands the view's close event back to CircleMenuProxy, which is asked to hide the
 * menu.
 */
namespace Zyr.Hud;

/// <summary>Keeps a circle menu's titles and its explore entry current. Of the two menus, the map's wakes last and so gets it.</summary>
public sealed class MenuListMediator(MenuList view) : Mediator<MenuList>(NAME, view)
{
    public const string NAME = "MenuListMediator";

    public override Interests ListNotificationInterests() => new()
    {
        { UpdateMenuListTitleNotification.UPDATE_MENU_LIST_TITLE, UpdateMenuListTitle },
        { DefaultNotication.UPDATE_MAPEXPLORE_POINT, UpdateExplorePoint },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.closeHandler += CloseHandler, () => View.closeHandler -= CloseHandler },
    };

    private static void CloseHandler() => CircleMenuProxy.Instance.HideMenu();

    private void UpdateMenuListTitle(UpdateMenuListTitleNotification notification) =>
        View.UpdateTitle(notification.titles);

    private void UpdateExplorePoint()
    {
        // The entry is looked up by its icon name, so a menu without an explore entry, or one that
        // is not showing, ignores the notification.
        if (!View.Node.ActiveInHierarchy || View.GetMenuItemByIcoName(MenuItemIcoConstants.MAP_EXPLORE) is not { } entry)
            return;
        entry.lblDesc.Text = MapFogProxy.Instance.GetExploreDesc(View.itemVO.x, View.itemVO.y);
        MapFogProxy.Instance.ProcessIco(entry.icoMask);
    }
}
