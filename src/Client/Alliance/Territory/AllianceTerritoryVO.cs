/*
 * Keeps one list of the alliance's buildings, from which city, tower, flags and resource sites are
 * picked by type at each read. SeedBuildings merges a server reply into it: entries of another
 * alliance go first, then each building sent updates its known entry or takes a new place. Flags
 * differ from the rest, since their slots exist beforehand as placeholders with an id below 1, and
 * a new flag fills one of these.
 */
namespace Zyr.Alliance;

/// <summary>The buildings of the player's alliance, with a placeholder for every flag it may still raise.</summary>
public sealed class AllianceTerritoryVO
{
    private const int DefaultFlagSlots = 6;
    private const int LowestBuilderRank = 4, LeaderRank = 5;

    /// <summary>
    /// The buildings list is initialised before this body runs, as InitFlag requires. With no city
    /// yet, the placeholder's level 1 decides the number of flags.
    /// </summary>
    public AllianceTerritoryVO() => InitFlag();

    /// <summary>The alliance meets the requirements for a territory.</summary>
    public bool haveOpen { get; private set; }

    public List<AllianceBuildingVO> buildings { get; } = [];

    /// <summary>
    /// A missing city yields a new placeholder at each read that is not stored in the list, so
    /// changes made to it are lost.
    /// </summary>
    public AllianceBuildingVO city => buildings.Find(building => building.IsCity) ?? Placeholder(AllianceBuildingType.CITY);
    public AllianceBuildingVO tower => buildings.Find(building => building.IsTower) ?? Placeholder(AllianceBuildingType.TOWER);
    public List<AllianceBuildingVO> flags => buildings.FindAll(building => building.IsFlag);
    public List<AllianceBuildingVO> resource_sites => buildings.FindAll(building => building.type == AllianceBuildingType.RESOOURCE_SITE);

    /// <summary>The number of the next flag to raise.</summary>
    public int flagNumber => Math.Min(flags.Count(flag => flag.HavePlace) + 1, flags.Count);

    public bool CanPlace => PlayerProxy.Instance.alliancePos is LowestBuilderRank or LeaderRank;
    public bool HaveBuildTower => tower is { HavePlace: true, IsFinished: true };

    /// <summary>
    /// The setting holds pairs of city level and flag count. Levels below 1 are read as 1, and a
    /// level without a pair gives 6.
    /// </summary>
    public static int GetFlagNumberByLevel(int level) =>
        ListCell.Parse<int>(GameConfigGDS.unlock_flag_num).FirstOrDefault(pair => pair[0] == Math.Max(level, 1))?[1] ?? DefaultFlagSlots;

    /// <summary>Everything but the city itself needs the city to stand first.</summary>
    public bool HaveBuildCity(int typeid) => typeid == AllianceBuildingType.CITY || city is { HavePlace: true, IsFinished: true };

    public bool HasBeenBuildCity(int typeid) => haveOpen && HaveBuildCity(typeid);

    /// <summary>
    /// An own building that the reply leaves out stays in the list.
    /// </summary>
    public void SeedBuildings(ZyrServer.AllianceBuildingResponseVO reply, int type)
    {
        haveOpen = reply.unlocked == 1;
        // Must come before the flag check: after a change of alliance it clears the old flags, and
        // only then does the count of 0 bring new placeholders.
        buildings.RemoveAll(building => building.alliance_id != PlayerProxy.Instance.allianceID);
        if (type == AllianceBuildingType.FLAG && flags.Count == 0) InitFlag();
        foreach (var sent in reply.buildings ?? []) (Known(sent) ?? RoomFor(type))?.Seed(sent);
    }

    private static AllianceBuildingVO Placeholder(int typeid) =>
        new() { alliance_id = PlayerProxy.Instance.allianceID, type = MapTypeConstants.ALLIANCE_BUILDING, typeid = typeid };

    private void InitFlag() =>
        buildings.AddRange(Enumerable.Range(0, GetFlagNumberByLevel(city.level)).Select(_ => Placeholder(AllianceBuildingType.FLAG)));

    /// <summary>
    /// Sites have no id, so one entry for each kind is matched by typeid alone. Other buildings
    /// need equal ids of at least 1, which keeps placeholders from matching.
    /// </summary>
    private AllianceBuildingVO? Known(ZyrServer.AllianceBuildingResultVO sent) => buildings.Find(building =>
        building.typeid == sent.building_typeid
        && (sent.building_type == AllianceBuildingType.RESOOURCE_SITE || (building.id >= 1 && building.id == sent.building_id)));

    // A flag needs a free slot; the others are simply added.
    private AllianceBuildingVO? RoomFor(int type)
    {
        if (type is not (AllianceBuildingType.RESOOURCE_SITE or AllianceBuildingType.CITY or AllianceBuildingType.TOWER))
        {
            // Gives null when all slots are taken, and SeedBuildings then skips that flag.
            return buildings.Find(building => building.typeid == type && building.id < 1);
        }

        // Added blank; the caller seeds it at once, which gives it its type and owner.
        buildings.Add(new AllianceBuildingVO());
        return buildings[^1];
    }
}
