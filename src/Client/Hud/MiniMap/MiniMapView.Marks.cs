using Zyr.Map;

namespace Zyr.Hud;

// The marks on the opened map: the alliance's lands, members and cities, the castles the map has seen, the merchants and the
// throne's towers, each a way to go there.
public sealed partial class MiniMapView
{
    /// <summary>How wide a castle that the map has seen is marked, and how strongly an alliance's land tints the chart.</summary>
    private const int CastleDot = 10;

    private const float LandAlpha = 0.45f;

    /// <summary>How far from the throne's centre a tower's mark stands at least: clear of the throne's mark, touching it.</summary>
    private const float TowerRing = ThroneMark / 2f + TowerMark / 2f;

    /// <summary>
    /// The alliances' lands and the castles that the map knows: the player's own alliance's buildings wherever they stand, and those of
    /// every alliance and the other lords' castles in the cells the map has read about the view.
    /// </summary>
    public void MarkLands()
    {
        var own = IsOwnKingdom ? AllianceTerritoryProxy.Instance.territory.buildings.Where(building => building.HavePlace) : [];
        var seen = MapProxy.Instance.MapVO.cellPools.OfType<MapCellVO>().Where(cell => cell.kid == ZyrGameVO.CurrentKid).ToList();
        var buildings = own.Concat(seen.Where(cell => cell.isAllianceBuilding).Select(cell => cell.building).OfType<AllianceBuildingVO>())
            .Where(building => building.HavePlace).DistinctBy(building => (building.x, building.y));
        foreach (var building in buildings)
        {
            var side = (int)MathF.Ceiling((2 * building.r + 1) * cellSize.X);
            var colour = building.IsSameAlliance ? OwnLand : OtherLand;
            var land = Kit.Icon(colour, side).Set(disc => disc.Alpha = LandAlpha).Node;
            land.LocalPosition = MapCoordToViewPos(building.x, building.y);
            lands.Add(land);
            landPosList.Add(land);
        }

        // In the own kingdom the alliance's members are marked from their list, which reaches further than the map has read.
        var me = PlayerProxy.Instance.playerVO.id;
        foreach (var castle in seen.Where(cell => cell.isCity && cell.playerId != me && !(IsOwnKingdom && cell.IsSameAlliance)))
            castlePosList.Add(Marker(castle.IsSameAlliance ? OwnLand : OtherLand, CastleDot, castle.LocalCoord, under: lands));
    }

    /// <summary>Keeps only the members at least 20 cells from one already kept; the player and the higher ranks come first.</summary>
    public static List<ZyrServer.AllianceMemberMapPosVO> Thin(List<ZyrServer.AllianceMemberMapPosVO> members, int playerId)
    {
        var sorted = members.OrderByDescending(member => member.alliance_pos).ToList();
        if (sorted.FindIndex(member => member.id == playerId) is > 0 and var own)
        {
            var me = sorted[own];
            sorted.RemoveAt(own);
            sorted.Insert(0, me);
        }
        var kept = new List<ZyrServer.AllianceMemberMapPosVO>();
        foreach (var member in sorted)
        {
            if (kept.TrueForAll(other => Math.Abs(other.x - member.x) + Math.Abs(other.y - member.y) >= NearestMembers))
                kept.Add(member);
        }
        return kept;
    }

    public void setThroneTower()
    {
        var throne = ThroneBattleProxy.Instance.GetThroneInfoByKid(ZyrGameVO.CurrentKid);
        for (var i = 0; i < towers.Length; i++)
        {
            var type = throne.towerTypes.ElementAtOrDefault(i / 2);
            if (type?.towers.ElementAtOrDefault(i % 2) is not { } tower)
                continue;
            towers[i].LocalPosition = AroundTheThrone(MapCoordToViewPos(tower.localX, tower.localY));
            towers[i].SetActive(true);
        }
    }

    /// <summary>
    /// The towers stand a few cells from the throne, which on the small map is inside the throne's own mark at the chart's centre:
    /// each is drawn on a ring round that mark, in its own direction from the throne, so that the throne and every tower can be
    /// seen and tapped.
    /// </summary>
    private static Vector3 AroundTheThrone(Vector3 tower)
    {
        var throne = new Vector3(PanelSide / 2f, -PanelSide / 2f, 0);
        var away = new Vector2(tower.X - throne.X, tower.Y - throne.Y);
        if (away.Length() >= TowerRing)
            return tower;
        var direction = away.LengthSquared() > 0 ? Vector2.Normalize(away) : Vector2.UnitX;
        return throne + new Vector3(direction * TowerRing, 0);
    }

    private void GetAllianceMemberMapPosComplete(List<ZyrServer.AllianceMemberMapPosVO>? list, List<ZyrServer.ApiMapViewPoint>? merchants)
    {
        if (!IsOwnKingdom)
            return;
        var me = PlayerProxy.Instance.playerVO.id;
        foreach (var member in Thin(list ?? [], me).Where(member => member.id != me))
        {
            if (member.alliance_pos == LeaderRank)
            {
                allianceLeaderPostionBtn.SetActive(true);
                allianceLeaderPostionBtn.LocalPosition = MapCoordToViewPos(member.x, member.y);
            }
            else
            {
                memberPosList.Add(Marker("common_blue_point", 16, new MapCoord(member.x, member.y)));
            }
        }

        foreach (var merchant in merchants ?? [])
        {
            var isStation = MonsterProxy.Instance.isMapMerchantStation(merchant.type_id);
            merchantPosList.Add(Marker(isStation ? "mapopen" : "mapclose", 26, new MapCoord(merchant.x, merchant.y)));
        }

        var cities = MapFogProxy.Instance.GetViewPointByType(MapViewPointType.ALLIANCE_BUILDING)
            .Where(point => point is { x: >= 0, y: >= 0, typeid: AllianceBuildingType.CITY });
        foreach (var city in cities)
            buildingPosList.Add(Marker("map_alliance_site_tag", 28, new MapCoord(city.x, city.y)));
    }

    /// <param name="under">The layer that holds the mark, when it is to lie under the castle's and the view's.</param>
    private Node Marker(string sprite, int side, MapCoord cell, Node? under = null)
    {
        var marker = Kit.Icon(sprite, side).OnTap(() => TapMarker(cell)).Node;
        (under ?? markers).Add(marker);
        marker.LocalPosition = MapCoordToViewPos(cell.x, cell.y);
        return marker;
    }

    private void TapMarker(MapCoord cell)
    {
        if (isExtend)
            GoTo(cell, showMenu: false);
        else
            OnClickExtend();
    }

    private void TapTower(int index)
    {
        if (!isExtend)
        {
            OnClickExtend();
            return;
        }
        var throne = ThroneBattleProxy.Instance.GetThroneInfoByKid(ZyrGameVO.CurrentKid);
        if (throne.towerTypes.ElementAtOrDefault(index / 2)?.towers.ElementAtOrDefault(index % 2) is { } tower)
        {
            towers[index].LocalPosition = MapCoordToViewPos(tower.localX, tower.localY);
            GoTo(new MapCoord(tower.localX, tower.localY), showMenu: true);
        }
    }
}
