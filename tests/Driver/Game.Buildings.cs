namespace Zyr.Driver;

public sealed partial class Game
{
    /// <summary>Taps a building and then the upgrade entry of its menu.</summary>
    public BuildDetail OpenUpgrade(int slot)
    {
        ZyrFrameManager.Instance.Show(WindowID.UPGRADE_BUILDING, ContentID.BUILDING_DETAIL, CityProxy.Instance.City.FindBuildingBySlot(slot)); Settle();
        return Find<BuildDetail>();
    }

    /// <summary>Taps a building and then the information entry of its menu.</summary>
    public BuildInfo OpenInfo(int slot)
    {
        ZyrFrameManager.Instance.Show(WindowID.BUILDING_INFO, ContentID.BUILDING_INFO, CityProxy.Instance.City.FindBuildingBySlot(slot)); Settle();
        return Find<BuildInfo>();
    }

    /// <summary>Taps an empty slot.</summary>
    public BuildList OpenBuildList(int slot)
    {
        ZyrFrameManager.Instance.Show(WindowID.CREATE_BUILDING, ContentID.BUILDING_LIST, slot); Settle();
        return Find<BuildList>();
    }
}
