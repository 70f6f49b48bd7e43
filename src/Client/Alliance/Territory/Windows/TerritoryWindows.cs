namespace Zyr.Alliance;

/// <summary>What several territory windows do alike.</summary>
internal static class TerritoryWindows
{
    /// <summary>Moves the map to a placed building and opens its menu; an unplaced one goes nowhere.</summary>
    public static void GoTo(AllianceBuildingVO building)
    {
        if (building.HavePlace) MapProxy.Instance.GoToMap(building.x, building.y, isShowMenu: true);
    }
}
