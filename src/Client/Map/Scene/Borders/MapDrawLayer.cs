/*
 * Gathers the cells to outline and keeps one DrawLine for each owner's object id. DrawData copies
 * the territories, lets MergeTerritory join each city with the touching land of its alliance, adds
 * the merchant stations and passes the list to UpdateDrawLine. That method redraws known outlines
 * in place, builds new ones and destroys those that the list no longer names. The merging appends
 * to the cell lists, so it works on the copies in territoryLib, which are made anew on each pass.
 */
namespace Zyr.Map;

/// <summary>
/// Outlines on the ground the land that alliances hold around their buildings, and the trading range of merchant stations. The
/// pieces of one alliance that touch each other or its city are drawn as one outline.
/// </summary>
public sealed class MapDrawLayer : Component
{
    /// <summary>The outline of each owner cell, by its object id.</summary>
    public Dictionary<long, DrawLine> drawLineDic { get; } = [];

    /// <summary>The outlines of the last pass.</summary>
    public List<DrawLineVO> drawDataList { get; } = [];

    private OrderedDictionary<long, DrawLineVO> territoryLib = [];

    /// <summary>Whether two lists of cells touch: some cell of the second is a neighbour of some cell of the first.</summary>
    public static bool IsIntersect(List<MapCoord> aList, List<MapCoord> bList)
    {
        var near = aList.SelectMany(cell => Enumerable.Range(0, 6).Select(cell.Neighbor)).ToHashSet();
        return bList.Exists(near.Contains);
    }

    public void DrawData()
    {
        var map = MapProxy.Instance.MapVO;
        territoryLib = [];
        // The list of cells is copied too, because merging appends to it; without the copy the
        // map's own territory would grow with every pass.
        foreach (var (id, land) in map.UpdateTerritory())
            territoryLib[id] = land with { mergeList = [.. land.mergeList] };
        drawDataList.Clear();

        foreach (var city in territoryLib.Values.Where(land => land.vo.building?.IsCity == true).ToList())
        {
            MergeTerritory(city);
            drawDataList.Add(city);
        }

        for (var x = 0; x < MapVO.CacheSize; x++)
        {
            for (var y = 0; y < MapVO.CacheSize; y++)
            {
                if (map.cellPools[x, y] is { IsMapMerchantStation: true, merchant: { } merchant } station)
                    drawDataList.Add(new DrawLineVO(station, MapCoord.GetCenterCoord(station.worldx, station.worldy, merchant.buyRadius, true)));
            }
        }

        UpdateDrawLine(drawDataList);
    }

    public void UpdateDrawLine(List<DrawLineVO> list)
    {
        var noted = new HashSet<long>();
        // An owner with a negative local coordinate is skipped and not noted, so an outline it
        // already has is removed below.
        foreach (var data in list.Where(data => data.vo is { localX: >= 0, localY: >= 0 }))
        {
            noted.Add(data.vo.obj_id);
            if (drawLineDic.TryGetValue(data.vo.obj_id, out var line))
                line.Draw(data);
            else
                AddDrawLine(data);
        }

        // ToList takes the ids first, since RemoveDrawLine changes the dictionary being read.
        foreach (var id in drawLineDic.Keys.Where(id => !noted.Contains(id)).ToList())
            RemoveDrawLine(id);
    }

    /// <summary>
    /// Expects an id without an outline, which UpdateDrawLine checks first; an existing entry would
    /// be overwritten here without its node being destroyed.
    /// </summary>
    public void AddDrawLine(DrawLineVO drawData)
    {
        var line = DrawLine.Build();
        drawLineDic[drawData.vo.obj_id] = line;
        Node.Add(line.Node);
        line.Node.ResetTransform();
        line.SetActive(true);
        line.Draw(drawData);
    }

    public void RemoveDrawLine(long id)
    {
        if (drawLineDic.Remove(id, out var line))
            line.Node.Destroy();
    }

    private void MergeTerritory(DrawLineVO city)
    {
        var loose = new List<DrawLineVO>();
        foreach (var other in territoryLib.Values)
        {
            if (other == city || other.vo.building?.IsCity == true || other.vo.alliance_id != city.vo.alliance_id)
                continue;
            // The city grows during this loop, so a piece set aside early may touch it by the end.
            // The test after the grouping below catches such pieces.
            if (IsIntersect(city.mergeList, other.mergeList))
                city.mergeList.AddRange(other.mergeList);
            else
                loose.Add(other);
        }

        var placed = new HashSet<DrawLineVO>();
        foreach (var head in loose)
        {
            if (!placed.Add(head))
                continue;
            // Passes repeat until one adds nothing, because a piece may touch the head only
            // through a later one. With A as head and the order A, C, B, where B touches both, the
            // first pass skips C and takes B, and the second takes C.
            for (var grew = true; grew;)
            {
                grew = false;
                foreach (var next in loose)
                {
                    if (placed.Contains(next) || !IsIntersect(head.mergeList, next.mergeList))
                        continue;
                    head.mergeList.AddRange(next.mergeList);
                    placed.Add(next);
                    grew = true;
                }
            }

            if (IsIntersect(head.mergeList, city.mergeList))
                city.mergeList.AddRange(head.mergeList);
            else
                drawDataList.Add(head);
        }
    }

    internal static MapDrawLayer Build() => new MapDrawLayer().Named("DrawLayer");
}
