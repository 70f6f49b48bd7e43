using Zyr.Hud;

namespace Zyr.Driver;

public sealed partial class Game
{
    /// <summary>Taps a building and then the upgrade entry of its menu.</summary>
    public BuildDetail OpenUpgrade(int slot)
    {
        ChooseFromMenu(slot, MenuItemIcoConstants.UPGRADE);
        return Find<BuildDetail>();
    }

    /// <summary>Taps a building and then the information entry of its menu.</summary>
    public BuildInfo OpenInfo(int slot)
    {
        ChooseFromMenu(slot, MenuItemIcoConstants.BUILDING_INFO);
        return Find<BuildInfo>();
    }

    /// <summary>Taps an empty slot.</summary>
    public BuildList OpenBuildList(int slot)
    {
        Tap(City.Slot(slot));
        Until(() => Shows<BuildList>(), seconds: 5);
        Settle();
        return Find<BuildList>();
    }
}
