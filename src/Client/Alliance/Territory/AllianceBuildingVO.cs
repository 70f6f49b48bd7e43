/*
 * Holds the state of one alliance building, or a bare tally of resource sites, and derives from it
 * what the territory screens and the map ask. The data comes either from a map object through the
 * constructor, without a garrison, or from a building reply through Seed, which also brings slots,
 * garrison and the running job. Most properties are worked out again at each read from typeid, the
 * static table and the server's clock, while Buffs is kept after its first read. CurrentStatus
 * rests on IsFinished, IsDamaged and HaveTroops, so a change to any of those also changes the
 * texts.
 */
namespace ZyrClient;

/// <summary>An alliance's city, flag or resource tower, or the count of its resource sites of one kind.</summary>
public sealed partial class AllianceBuildingVO : ZyrClientVO
{
    /// <summary>
    /// Lies below 1, so an id that was never seeded fails the id tests in AllianceTerritoryVO and
    /// marks a free flag slot.
    /// </summary>
    private const int Unset = -9999;

    /// <summary>Below 1 in a placeholder, which the server has not created.</summary>
    public long id = Unset;

    public long alliance_id;
    public long occupier_alliance_id;
    public int occupier_player_id;
    public string occupier_player_name = "";

    /// <summary><see cref="AllianceBuildingType.RESOOURCE_SITE"/> for a count of sites.</summary>
    public int type = Unset;

    /// <summary>An <see cref="AllianceBuildingType"/>, or the map object type of the counted sites.</summary>
    public int typeid = Unset;

    public string name = "";
    /// <summary>
    /// Negative coordinates mean that the building is not on the map; HavePlace needs both to be 0
    /// or more.
    /// </summary>
    public int x = -1, y = -1;
    public int level = 1;
    /// <summary>
    /// The value at job_start_time while a job runs; leftBuildValue works out the present one.
    /// </summary>
    public int buildingValue;
    public List<int>? states;
    public int place_time;
    public int create_done_time;

    /// <summary>Its row in the territory list is turned to the description.</summary>
    public bool IsInfoStatus;

    public int slotsCount;

    /// <summary>Reserved garrison slots: names by player id.</summary>
    public Dictionary<string, string> slotsSpecial = [];

    public int troops_num, troops_capacity;
    public List<AllianceBuildingMember> joinMembers = [];
    /// <summary>
    /// Start and end are moments on the server's clock, comparable with Settings.ServerTime.
    /// </summary>
    public int job_left_seconds, job_start_time, job_end_time;

    /// <summary>The value that the running job reaches at its end.</summary>
    public int to_value;

    public AllianceVO? owner_alliance, occupier_alliance;
    public int resource_site_count;

    /// <summary>How many sites the player has chosen to place.</summary>
    public int apply_resource_site_count;

    public AllianceBuildingVO() { }

    /// <summary>A building as the map shows it, without its garrison.</summary>
    public AllianceBuildingVO(ZyrServer.ApiSceneObj obj)
    {
        (id, type, typeid, x, y, level) = (obj.obj_id, obj.obj_type, obj.obj_typeid, obj.x, obj.y, obj.level);
        // An unnamed building goes by its alliance's name, and by an empty string if that is
        // missing too.
        name = string.IsNullOrEmpty(obj.name) ? obj.alliance_name ?? "" : obj.name;
        (buildingValue, states, place_time, create_done_time) = (obj.building_value, obj.states, obj.place_time, obj.done_time);
        (job_start_time, job_end_time) = (obj.start_time, obj.end_time);
        (occupier_player_id, occupier_player_name) = (obj.occupier_player_id, obj.occupier_player_name ?? "");
        (alliance_id, occupier_alliance_id) = (obj.alliance_id, obj.occupier_alliance?.alliance_id ?? 0);
        // The owner's summary is always created, even from empty fields, whereas the occupier's
        // stays null when the map object names no occupying alliance.
        owner_alliance = AllianceSummary.Of(obj.alliance_id, obj.alliance_name, obj.alliance_tag, obj.alliance_icon);
        occupier_alliance = AllianceSummary.Of(obj.occupier_alliance);
    }

    public string buildingName => GetBuildingNameByTypeId(typeid);
    public List<string> slotsSpecialList => [.. slotsSpecial.Values];
    /// <summary>
    /// Both the time and the coordinates count, so a placeholder with place_time 0 and x, y at -1
    /// is not placed.
    /// </summary>
    public bool HavePlace => place_time >= 1 && x >= 0 && y >= 0;
    public bool IsFinished => create_done_time > 0;
    public bool IsCity => typeid == AllianceBuildingType.CITY;
    public bool IsFlag => typeid == AllianceBuildingType.FLAG;
    public bool IsTower => typeid == AllianceBuildingType.TOWER;
    public bool isResourceSite =>
        type == AllianceBuildingType.RESOOURCE_SITE && typeid is >= MapTypeConstants.FOOD and <= MapTypeConstants.ORE;
    public int r => AllianceBuildingType.Radius(typeid);
    /// <summary>
    /// Searches the table at each read and gives null when no row has this typeid, which the
    /// callers here must allow for.
    /// </summary>
    public AllianceBuildingGDS? gds => GDSManager.Instance.allianceBuildingGDS.Find(row => row.ID == typeid);

    public int TotalDefenseValue => gds?.BUILDING_VALUE ?? 0;
    /// <summary>
    /// An unfinished building is never damaged, however low its value. With a full value of 5000, a
    /// finished one at 4200 is damaged and one at 5000 is not. Without a table row the full value
    /// is 0, so a value of 0 or more does not count as damage.
    /// </summary>
    public bool IsDamaged => IsFinished && buildingValue < TotalDefenseValue;
    /// <summary>
    /// Zero or negative once the job is over, and also when there is no job and job_end_time is 0;
    /// leftBuildValue then returns buildingValue unchanged.
    /// </summary>
    public int leftTime => job_end_time - Settings.ServerTime;

    /// <summary>The value at this moment, counting the running job.</summary>
    public int leftBuildValue =>
        leftTime < 1 ? buildingValue : MarchFormulas.ValueAt(Settings.ServerTime, buildingValue, to_value, job_start_time, job_end_time);

    /// <summary>
    /// A member counts only when he has arrived and has at least one troop entry, so marches on
    /// their way do not start construction or repair in CurrentStatus. An occupier that is the
    /// owning alliance itself also counts as troops.
    /// </summary>
    public bool HaveTroops =>
        joinMembers.Exists(member => member is { troops.Count: > 0, IsMarching: false }) || alliance_id == occupier_alliance_id;

    /// <summary>
    /// Includes marches still on their way, unlike HaveTroops.
    /// </summary>
    public int TotalTroops => joinMembers.Sum(member => member.TroopCount);
    /// <summary>
    /// Taken from the last member in the server's order; 0 when nobody has joined.
    /// </summary>
    public long rallyJobID => joinMembers.LastOrDefault()?.job_id ?? 0;

    public bool IsSameAlliance => AllianceSummary.IsOwn(alliance_id);
    public bool IsOccupyBySameAlliance => AllianceSummary.IsOwn(occupier_alliance_id);
    public bool IsOccupyByOther => (occupier_alliance_id >= 1 && !IsOccupyBySameAlliance) || occupier_player_id > 0;
    public bool IsOccupyBySelf => occupier_player_id == PlayerProxy.Instance.playerId;

    /// <summary>
    /// Sites are indexed from FOOD, so FOOD reads entry 0 and the next kind entry 1. A typeid
    /// outside the array, on either side, gives 0 instead of an exception.
    /// </summary>
    public int need_loyalty => Territory.alliance_resource_loyalty().ElementAtOrDefault(typeid - MapTypeConstants.FOOD);
    public int site_upper => Territory.alliance_resource_upper_limit().ElementAtOrDefault(typeid - MapTypeConstants.FOOD);

    /// <summary>False only for a resource tower that the alliance has not yet earned.</summary>
    public bool isUnlockExtra =>
        !IsTower || HavePlace
        || (AllianceProxy.Instance.alliance.gift_level >= Territory.alliance_tower_limit_level
            && AllianceResearchProxy.Instance.getTotalLevels() >= GameConfigGDS.req_alliance_tower_tech_level);

    /// <summary>The building's bonuses and then its penalties; for the resource tower, the kinds of site it allows.</summary>
    public List<AllianceBuildingBuffVO> Buffs => field ??= IsTower
        ? [.. Enumerable.Range(MapTypeConstants.FOOD, AllianceTerritoryProxy.SiteKinds).Select(site => new AllianceBuildingBuffVO(site))]
        : [.. Describe(gds?.ParseEffects(), isDeBuff: false), .. Describe(gds?.ParseDebuffs(), isDeBuff: true)];

    private static AllianceTerritoryProxy Territory => AllianceTerritoryProxy.Instance;

    public static string GetBuildingNameByTypeId(int typeid) => I18n.T(typeid switch
    {
        AllianceBuildingType.FLAG => "common.allianceflag.name",
        AllianceBuildingType.TOWER => "common.allianceresourcetower.name",
        _ => "common.alliancecity.name",
    });

    public string FormatValue() => FormatValue(buildingValue);

    public string FormatValue(int value) => $"{value.FormatWithComma()}/{TotalDefenseValue.FormatWithComma()}";

    /// <summary>
    /// A shallow copy: numbers and strings are its own, but the lists, the alliances and any Buffs
    /// already built are shared. Seed puts new lists in place of the old ones, so reseeding one
    /// copy leaves the other's garrison alone; editing a list in place would show in both.
    /// </summary>
    public AllianceBuildingVO Copy() => (AllianceBuildingVO)MemberwiseClone();

    /// <summary>
    /// Overwrites this object in place, so whoever holds a reference sees the new state; null
    /// leaves it as it was.
    /// </summary>
    public void Seed(ZyrServer.AllianceBuildingResultVO? vo)
    {
        if (vo is null) return;

        (type, typeid) = (vo.building_type, vo.building_typeid);
        // Sites come as a count for each kind, so only the count is taken and id stays unset. The
        // owner is set to the player's alliance, because AllianceTerritoryVO.SeedBuildings removes
        // entries of any other.
        if (type == AllianceBuildingType.RESOOURCE_SITE)
        {
            (resource_site_count, alliance_id) = (vo.resource_site_count, PlayerProxy.Instance.allianceID);
            return;
        }

        (id, alliance_id, name, x, y, level) = (vo.building_id, vo.alliance_id, vo.building_name ?? "", vo.x, vo.y, vo.level);
        (occupier_alliance_id, occupier_player_id) = (vo.occupier_alliance_id, vo.occupier_player_id);
        occupier_player_name = vo.occupier_player_name ?? "";
        (buildingValue, states, place_time, create_done_time) = (vo.building_value, vo.states, vo.place_time, vo.create_done_time);
        (slotsCount, slotsSpecial, troops_num, troops_capacity) = (vo.slots_num, vo.slots_special ?? [], vo.troops_num, vo.troops_capacity);
        (job_left_seconds, job_start_time, job_end_time, to_value) = (vo.job_left_seconds, vo.job_start_time, vo.job_end_time, vo.to_value);
        (owner_alliance, occupier_alliance) = (AllianceSummary.Of(vo.owner_alliance), AllianceSummary.Of(vo.occupier_alliance));
        // The members are made anew, so unfolded rows fold up after each seed. The loop that
        // follows keeps the first dragon of 0 or more and clears the later ones: types -1, 2, 3
        // become -1, 2, -1.
        joinMembers = (vo.join_members ?? []).ConvertAll(member => new AllianceBuildingMember(member));

        // A garrison has room for one dragon.
        foreach (var late in joinMembers.SkipWhile(member => member.dragon_type < 0).Skip(1)) late.dragon_type = -1;
    }

    /// <summary>
    /// Each pair is an effect id and its amount, to which AllianceBuildingBuffVO adds the percent
    /// sign: an amount of 5 reads "5%". Null, as from a missing table row, gives no entries.
    /// </summary>
    private static IEnumerable<AllianceBuildingBuffVO> Describe(IEnumerable<KeyValuePair<int, int>>? effects, bool isDeBuff) =>
        (effects ?? []).Select(effect => new AllianceBuildingBuffVO(
            effect.Key, Utils.getPropertyName(effect.Key), Utils.getPropertyDesc(effect.Key), effect.Value.ToString(), isDeBuff));
}
