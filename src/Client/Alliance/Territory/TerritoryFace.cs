namespace Zyr.Alliance;

/// <summary>What a panel of the territory window shows of one building: its picture, and whether it may be placed yet.</summary>
/// <param name="Locked">The alliance lacks what the building needs: the picture is grey and the requirements are offered.</param>
/// <param name="CanPlace">The player's rank lets them place it.</param>
public sealed record TerritoryFace(AllianceBuildingVO Building, string Picture, bool Locked, bool CanPlace, Rect? Sickle)
{
    public static TerritoryFace Of(AllianceTerritoryVO territory, AllianceBuildingVO building)
    {
        var picture = AllianceTerritoryProxy.Instance.GetBuildingIco(building);
        var locked = !territory.HasBeenBuildCity(building.typeid) || !building.isUnlockExtra;
        return new(building, picture, locked, territory.CanPlace, AllianceTerritoryProxy.SickleOf(building));
    }
}
