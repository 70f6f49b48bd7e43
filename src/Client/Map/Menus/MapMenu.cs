namespace Zyr.Map;

/// <summary>Puts one circle menu of the map together, entry by entry.</summary>
internal abstract class MapMenu
{
    private const string DescColor = "47FDFFFF";

    protected MenuListItemVO Menu { get; } = new();

    protected static PlayerProxy Me => PlayerProxy.Instance;

    protected void Add(string key, string icon, Action action, string desc = "", bool enable = true) =>
        Menu.Add(new MenuItemVO(I18n.T(key), desc, icon, action, enable, color: DescColor));
}
