namespace Zyr.Contracts;

/// <summary>The TYPE column of the table of view ranges.</summary>
public static class ViewKind
{
    public const string Castle = "Castle";
    public const string Troops = "Troops";
    public const string Explore = "Explore";
    public const string Tower = "Tower";
}

/// <summary>Finds rows of the map's tables.</summary>
public static class MapLookups
{
    extension(IGameData data)
    {
        public ViewConfigGDS? ViewOf(string kind, int level = 1) => data.viewPointsGDS.Find(row => row.TYPE == kind && row.LEVEL == level);

        /// <summary>The row of a resource site by its map object type, its <see cref="ResourceKindConstants"/> and its level.</summary>
        public ResourcesLevelGDS? SiteOf(int objType, int kind, int level) =>
            data.resourceLevelGDS.Find(row =>
                (row.ID, row.RESOURCE_TYPE, row.LEVEL) == (MapTypeConstants.SiteTableId(objType), kind, level));
    }
}
