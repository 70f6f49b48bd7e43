namespace Zyr.Map;

/// <summary>Where an alliance building may stand: in the player's kingdom, on free ground, clear of other alliances and within reach.</summary>
public sealed partial class MapDragLayer
{
    /// <summary>Whether a cell is one of the six around another, both in world coordinates.</summary>
    public static bool IsInAllianceCitySide(int targetX, int targetY, int worldX, int worldY) =>
        new MapCoord(targetX, targetY).Distance(new MapCoord(worldX, worldY)) == 1;

    private bool Judge()
    {
        if (vo is not { } building)
            return false;
        if (ServerProxy.Instance.GetKingDomByWorldCoord(placeCoord.x, placeCoord.y) != ZyrGameVO.kid)
            return false;
        if (MapCoord.GetCenterCoord(placeCoord.x, placeCoord.y, Radius).Any(near => Cells.GetCell(near.x, near.y) is { IsIce: true } or { IsFire: true }))
            return false;

        List<MapCoord> tested = building.IsCity ? [placeCoord, .. Enumerable.Range(0, 6).Select(placeCoord.Neighbor)] : [placeCoord];
        var city = AllianceTerritoryProxy.Instance.territory.city;
        if (building.IsCity && building.HavePlace && tested.Exists(spot => IsInAllianceCitySide(spot.Local.x, spot.Local.y, city.x, city.y)))
            return false;

        return tested.TrueForAll(spot => Cells.GetCell(spot.x, spot.y) is { } found
            && (found.IsEmpty || found.obj_id == building.id && found.isAllianceBuilding) && !found.IsBlock && !found.IsIce && !found.IsFire
            && !IsInOtherBuilding(found));
    }

    /// <summary>True when the cell is taken: by another alliance's land, or, for a flag, out of reach of the player's own.</summary>
    public bool IsInOtherBuilding(MapCellVO spot)
    {
        var territory = Cells.GetCurrentTerritory();
        var at = new MapCoord(spot.worldx, spot.worldy);
        if (IsSite)
        {
            var tower = AllianceTerritoryProxy.Instance.territory.tower;
            var city = AllianceTerritoryProxy.Instance.territory.city;
            return new MapCoord(tower.x, tower.y).Distance(spot.LocalCoord) > tower.r || IsInAllianceCitySide(spot.localX, spot.localY, city.x, city.y);
        }

        foreach (var land in territory.Values)
        {
            if (land.vo is { building: not null, IsSameAlliance: false } && land.mergeList.Contains(at))
                return true;
        }
        if (vo is { IsCity: true } or { IsTower: true })
            return false;

        var reach = MapCoord.GetCenterCoord(at.x, at.y, Radius + 1).ToHashSet();
        foreach (var land in territory.Values.Where(land => land.vo is { building: not null, IsSameAlliance: true }))
        {
            if (!land.mergeList.Exists(reach.Contains))
                continue;
            if (land.vo.building!.IsCity && IsInAllianceCitySide(at.x, at.y, land.vo.worldx, land.vo.worldy))
                continue;
            return false;
        }
        return true;
    }
}
