using Zyr.Contracts;
using Zyr.UI;

namespace Zyr.Driver;

public sealed partial class Game
{
    /// <summary>Taps a cell until its menu is open, closing the explanation that the first cell of each kind brings.</summary>
    public void OpenCellMenu(MapCoord local)
    {
        TapCell(local);
        if (Sight.ContentsOnTop().Any())
            Back();
        if (!Menu.Visible)
            TapCell(local);
    }

    /// <summary>Opens a cell's menu, from the city too, and taps the entry with an icon of <see cref="Zyr.Hud.MenuItemIcoConstants"/>.</summary>
    public void Choose(MapCoord local, string icon)
    {
        OpenCellMenu(local);
        Choose(icon);
    }
}
