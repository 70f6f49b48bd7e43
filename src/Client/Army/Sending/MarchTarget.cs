namespace Zyr.Army;

/// <summary>What a march goes to, named and painted as the map shows it, for the windows that confirm or scout it.</summary>
public static class MarchTarget
{
    public static string Name(MapCellVO cell) => cell switch
    {
        { isCity: true } => cell.playerName,
        { isMonster: true } => MonsterProxy.Instance.getMonster(0, cell.obj_typeid).name,
        { isAllianceBuilding: true, building: { } building } => building.buildingName,
        { IsEmpty: true } => I18n.T("common.blank"),
        _ => cell.objTypeName,
    };

    /// <summary>Shows a cell's object as the map paints it.</summary>
    public static void Paint(Picture picture, MapCellVO cell)
    {
        var map = MapProxy.Instance;
        (picture.Texture, picture.Uv) = (null, new(0, 0, 1, 1));
        if (cell.isAllianceResourceSite)
            map.SetMapAllianceResMaterial(picture, cell.obj_type);
        else if (cell.isResource)
            map.setMapResMaterial(picture, cell.obj_type);
        else if (cell.isMonster)
            MapTowerItem.ShowMonster(picture, cell.obj_typeid);
        else if (cell.isCampsite || cell.isAllianceCampsite)
            MapTowerItem.ShowCamp(picture, cell.isAllianceCampsite);
        else
            picture.Texture = cell switch
            {
                { isCity: true } => Resources.LoadTexture(MapCastleStages.PathOf(MapCastleStages.Of(cell.level))),
                { IsFogTower: true } => MonsterProxy.Instance.loadFogTowerTexture(0),
                { isAllianceBuilding: true, building: { } building } => AllianceBuildingTexture(building),
                _ => null,
            };
        // Open ground and a camp on it, and anything else the map has no picture for, are drawn as the map draws a camp.
        if (picture.Texture is null)
            map.setMapResMaterial(picture, MapTypeConstants.RESIDE);
        if (cell is { isCity: true, skin: > 0 })
            PaintSkin(picture, cell.skin);
    }

    /// <summary>An alliance's city, flag or tower, whole or damaged, as the map paints it.</summary>
    private static Texture? AllianceBuildingTexture(AllianceBuildingVO building) =>
        AllianceTerritoryProxy.Instance.GetBuildingIco(building.typeid, building.IsDamaged) is { Length: > 0 } path ? Resources.LoadTexture(path) : null;

    /// <summary>
    /// A castle that wears a skin, as the map shows it in place of its keep. The picture arrives from its bundle; until it does,
    /// or if it never does, the keep of its level stands there, and a picture painted meanwhile with another cell keeps that.
    /// </summary>
    private static void PaintSkin(Picture picture, int skin)
    {
        var keep = picture.Texture;
        Bundles.LoadAsset<Texture>(picture, MapCastleObj.SkinPrefix + skin, worn =>
        {
            if (worn is not null && picture.Texture == keep)
                picture.Texture = worn;
        });
    }
}
