namespace Zyr.City;

/// <summary>Creates the view of a building type from its template. It wakes when it is put on a slot.</summary>
public static class BuildingFacatory
{
    public static BaseBuilding CreateBuilding(int type_id, int level)
    {
        var name = GDSManager.Instance.FindBuildingType(type_id);
        if (type_id == BuildingConstants.WALLS)
            name += $"_{ResourceManager.GetCityBuildingTextureIndexByLevel(level)}";
        return Templates.Get(PrefabManager.Instance.GetBuildingPath(name)).Build().Get<BaseBuilding>()!;
    }
}
