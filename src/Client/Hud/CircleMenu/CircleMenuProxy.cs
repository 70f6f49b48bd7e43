namespace Zyr.Hud;

/// <summary>Lets the city, the map and the march lines open and close the circle menu without holding it.</summary>
public class CircleMenuProxy() : Proxy(NAME)
{
    public const string NAME = "CircleMenuProxy";
    public const int AnySlot = -1;

    public static CircleMenuProxy Instance => Find<CircleMenuProxy>(NAME)!;

    /// <param name="param">In the city the slot id; on the map whose the cell is (0 own, 1 alliance, 2 other).</param>
    public void ShowMenu(MenuListItemVO itemVO, Vector3 pos, object? param) =>
        SendNotification(new ShowMenuListNotification(itemVO, pos, param));

    /// <summary>Closes the menu, unless it is open for another slot than the one given.</summary>
    public void HideMenu(int slot = AnySlot) => SendNotification(new HideMenuListNotification(slot));
}
