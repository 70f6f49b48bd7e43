namespace ZyrView;

/// <summary>One circle menu: up to three titles and its entries in ring order.</summary>
public class MenuListItemVO : ZyrViewVO
{
    public List<string> titles = ["", "", ""];
    public List<MenuItemVO> menuList = [];

    /// <summary>What the menu is about: a map object type, or in the city a building type.</summary>
    public object? obj;
    public int x;
    public int y;
    public MarchLineVO? marchLine;

    public void Add(MenuItemVO item) => menuList.Add(item);

    public void Clear()
    {
        menuList.Clear();
        titles = titles.ConvertAll(_ => "");
    }
}

/// <summary>One entry of a circle menu. <c>processIco</c> draws a timer over the icon; <c>color</c> is RRGGBB for <c>desc</c>.</summary>
public record MenuItemVO(
    string title,
    string? desc,
    string spriteName,
    Action? action,
    bool enable = true,
    Action<Sprite>? processIco = null,
    string color = "ffffff");
