/*
 * Holds the server's record of each research, filed by tree and then by id, and keeps the player's
 * effects in PropertyProxy in step with the levels. SeedAllianceResearchs passes each record to
 * SeedAllianceResearch, which stores it, updates the recommendation and applies the effect if the
 * level changed; one notification follows the whole list. Lookups by id and type fall back to
 * defaults where no record is stored. Descriptions from the tables are cached separately, by id
 * and level.
 */
using Tree = System.Collections.Generic.Dictionary<int, ZyrServer.ApiAllianceResearchVO>;

namespace Zyr.Alliance;

/// <summary>The researches that an alliance raises together, their effects on the player, and the player's stock of donations.</summary>
public sealed class AllianceResearchProxy() : Proxy(NAME)
{
    public const string NAME = "AllianceResearchProxy";

    private const string DefaultIcon = "Textures/Equip/equip_icon_default";
    private const PropertySourceConstants Source = PropertySourceConstants.ALLIANCE_RESEARCH;
    private const int Unknown = -1;

    /// <summary>
    /// Each enum value gets its tree here, because SeedAllianceResearch indexes trees directly and
    /// would throw for a type without one.
    /// </summary>
    private readonly Dictionary<int, Tree> trees = Enum.GetValues<ALLIANCE_TECH_TYPE>().ToDictionary(type => (int)type, _ => new Tree());
    private readonly Dictionary<(int Id, int Level), AllianceResearchVO> allianceResearchVOCaches = [];
    private int preRecommendID;

    public static AllianceResearchProxy Instance => Find<AllianceResearchProxy>(NAME)!;

    public ZyrServer.ApiallianceResearchContVO? contribute { get; private set; }

    /// <summary>
    /// Evaluated anew at each use, so it reflects the trees as they are at that moment.
    /// </summary>
    private IEnumerable<ZyrServer.ApiAllianceResearchVO> Researched =>
        trees.Values.SelectMany(tree => tree.Values).Where(research => research.level > 0);

    public void refreshAllianceResearch()
    {
        NetProxy.Instance.AllianceResearchList(null);
        NetProxy.Instance.AllianceResearchGetDonate(null);
    }

    /// <summary>An empty list means that the player has no alliance: nothing of the former one stays.</summary>
    public void SeedAllianceResearchs(List<ZyrServer.ApiAllianceResearchVO>? researches)
    {
        if (researches is { Count: > 0 })
        {
            // A filled list is merged: researches that it leaves out keep their records.
            researches.ForEach(SeedAllianceResearch);
        }
        else
        {
            // Must come before the trees are emptied, since the effects to remove are found
            // through the levels stored there.
            ClearAllianceResearchEffects();
            foreach (var tree in trees.Values) tree.Clear();
            preRecommendID = 0;
        }

        SendNotification(DefaultNotication.ALLIANCE_RESEARCH_CHANGE);
    }

    public void SeedAllianceResearch(ZyrServer.ApiAllianceResearchVO research)
    {
        var (id, type) = (research.type, getResearchType(research.type));
        // Read before the new record replaces the old one. If level 3 is stored and 4 arrives,
        // Apply runs with 4; if 3 arrives again, only the record, with its points and status, is
        // replaced.
        var oldLevel = getAllianceResearchLevel(id, type);
        trees[type][id] = research;
        FollowRecommendation(id, research.is_recommend == 1);
        if (research.level != oldLevel) Apply(id, research.level);
    }

    public void SeedContribute(ZyrServer.ApiallianceResearchContVO? donations) => contribute = donations;

    public void ClearAllianceResearchEffects()
    {
        foreach (var research in Researched) PropertyProxy.Instance.removeEffect(research.type, research.level, Source);
    }

    /// <summary>The researches of a tree by id; none for a number that names no tree.</summary>
    public Tree getResearchsByType(int type) => trees.GetValueOrDefault(type) ?? [];

    public int getAllianceResearchLevel(int id, int type) => Stored(id, type)?.level ?? 0;

    public int getStatus(int id, int type) => Stored(id, type)?.status ?? AllianceResearchStatus.Collecting;

    public int getCurrentSchedule(int id, int type) => Stored(id, type)?.c_point ?? 0;

    public bool isRecommend(int id, int type) => Stored(id, type)?.is_recommend == 1;

    /// <summary>
    /// Writes into the stored record and does nothing if there is none; preRecommendID is left to
    /// FollowRecommendation.
    /// </summary>
    public void setRecommend(int id, int type, int isRecommend) => Stored(id, type)?.is_recommend = isRecommend;

    public int getRecommendID() => preRecommendID;

    public int getTotalLevels() => Researched.Sum(research => research.level);

    /// <summary>A research not yet begun is described by its first level.</summary>
    public AllianceResearchVO getResearchVO(int id, int level)
    {
        // Level 0 is turned into 1 within the key, so both share one cached description.
        var key = (Id: id, Level: level == 0 ? 1 : level);
        return allianceResearchVOCaches.GetValueOrDefault(key) ?? (allianceResearchVOCaches[key] = new(id, key.Level));
    }

    public int getResearchType(int id) => getResearchVO(id, 1).Type;

    public string getResearchName(int id) => getResearchVO(id, 1).Name;

    public int getResearchMaxLevel(int id) => getResearchVO(id, 1).MaxLevel;

    /// <summary>
    /// Level 0 has a limit of 1 without a look at the tables; getResearchVO would answer with the
    /// limit of level 1 instead.
    /// </summary>
    public int getScheduleUpperLimit(int id, int level) => level == 0 ? 1 : getResearchVO(id, level).ScheduleUpperLimit;

    /// <summary>
    /// Worked out at each call from the last known count, its time and the server's clock. Without
    /// a record or a time it gives -1, for which DonationOffer.ShowsLeft is false.
    /// </summary>
    public int getResDonateCount() =>
        contribute is { r_time: > 0 } ? AllianceDonations.Stock(contribute.r_count, contribute.r_time, Settings.ServerTime) : Unknown;

    public int getGoldDonateCount() =>
        contribute is { g_time: > 0 } ? AllianceDonations.Stock(contribute.g_count, contribute.g_time, Settings.ServerTime) : Unknown;

    /// <summary>The server time before which the player may not donate.</summary>
    public int getDonateCountdown() => contribute?.unlock_time ?? Unknown;

    /// <summary>
    /// The sum starts at 0, so it is 0 when nothing is researched. Each lookup gets the same
    /// baseValue; the gains do not build on one another.
    /// </summary>
    public float getAllianceResearchEffectValue(PropertyConstants effectID, float baseValue) => Researched.Aggregate(
        0f, (sum, one) => sum + PropertyProxy.Instance.getSourceAppointBuff(one.type, one.level, Source, effectID, baseValue));

    public float getAllianceTroopMarchSpeedValue(float baseValue) =>
        getAllianceResearchEffectValue(PropertyConstants.TROOP_MARCH_SPEED, baseValue);

    public float getAllianceSourceHelpSpeedValue(float baseValue) =>
        getAllianceResearchEffectValue(PropertyConstants.ALLIANCE_RESOURCE_HELP_SPEED, baseValue);

    public string getIcoPath(int id) => $"Textures/alliance_research/{id}";

    public void loadIconTexture2D(int id, Action<Texture?>? callback, object owner) =>
        BundledIcon.Load(getIcoPath(id), DefaultIcon, owner, callback);

    private ZyrServer.ApiAllianceResearchVO? Stored(int id, int type) => getResearchsByType(type).GetValueOrDefault(id);

    // Only one research is recommended at a time, but the server reports just the one that changed.
    private void FollowRecommendation(int id, bool recommended)
    {
        if (recommended && preRecommendID != id)
        {
            // The former research may not be in the message, so its flag is cleared here. When
            // research 7 takes over from 5, the record of 5 is set to 0; if preRecommendID is 0,
            // no record is found and nothing is written.
            setRecommend(preRecommendID, getResearchType(preRecommendID), 0);
            preRecommendID = id;
        }
        else if (!recommended && preRecommendID == id)
        {
            preRecommendID = 0;
        }
    }

    private void Apply(int id, int level)
    {
        var properties = PropertyProxy.Instance;
        properties.addUpdateEffect(id, level, Source);
        // The check on level is needed because getResearchVO would describe level 0 by level 1.
        // Only the first effect in the row decides whether the city's defence is announced, after
        // the new effect is in place.
        if (level > 0 && getResearchVO(id, level).Effect is [var code, ..]
            && properties.GetProperyEnum((int)code) == PropertyConstants.CITY_DEFENSE)
        {
            SendNotification(DefaultNotication.UPDATE_CITY_DEFENSE);
        }
    }
}
