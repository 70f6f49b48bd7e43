using Zyr.Contracts;
using Zyr.UI;

namespace Zyr.Driver;

public sealed partial class Game
{
    /// <summary>Taps a cell and waits for its menu; the first cell of each kind brings its explanation instead, closed before a second tap.</summary>
    public void OpenCellMenu(MapCoord local)
    {
        TapCell(local);
        if (Sight.ContentsOnTop().Any())
        {
            Back();
            TapCell(local);
        }
        Settle();
        if (!Menu.Visible)
            throw Failure($"The menu of the cell {local} did not open.");
    }

    /// <summary>Opens a cell's menu, from the city too, and taps the entry with an icon of <see cref="Zyr.Hud.MenuItemIcoConstants"/>.</summary>
    public void Choose(MapCoord local, string icon)
    {
        OpenCellMenu(local);
        Choose(icon);
    }
}
