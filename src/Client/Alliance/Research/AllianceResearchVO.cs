namespace ZyrClient;

/// <summary>One level of an alliance research, as the tables describe it. A missing row reads as empty.</summary>
public sealed class AllianceResearchVO(int id, int level) : ZyrClientVO
{
    public int id { get; } = id;
    public int level { get; } = level;
    public ResearchGDS? ResearchGDS { get; } = GDSManager.Instance.allianceResearchGDS.Find(row => row.ID == id);

    public AllianceResearchLevelGDS? ResearchLevelGDS { get; } =
        GDSManager.Instance.allianceResearchLevelGDS.Find(row => row.ID == id && row.LEVEL == level);

    public int Type => ResearchGDS?.TYPE ?? (int)ALLIANCE_TECH_TYPE.production;
    public int MaxLevel => ResearchGDS?.MAX_LEVEL ?? 0;
    public string Name => field ??= ResearchGDS is null ? "" : I18n.T(ResearchGDS.NAME);
    public string Desc => field ??= ResearchGDS is null ? "" : I18n.T($"{ResearchGDS.NAME}.desc");
    public bool isRecommend => AllianceResearchProxy.Instance.isRecommend(id, Type);

    public int DonationGold => ResearchLevelGDS?.DONATION_GOLD ?? 0;
    public int ScheduleUpperLimit => ResearchLevelGDS?.SCHEDULE_UPPER_LIMIT ?? 1;
    public int ScheduleResource => ResearchLevelGDS?.SCHEDULE_RESOURCE ?? 0;
    public int ScheduleGold => ResearchLevelGDS?.SCHEDULE_GOLD ?? 0;

    /// <summary>The code and the value of the effect that is shown.</summary>
    public float[] Effect => field ??= ResearchLevelGDS?.ParseEffects().FirstOrDefault() ?? [];

    /// <summary>The type and the amount of what one resource donation costs.</summary>
    public int[] DonationResource => field ??= ResearchLevelGDS?.ParseDonationResource().FirstOrDefault() ?? [];

    /// <summary>What one resource donation earns: the alliance's funds, then the donor's loyalty.</summary>
    public int[][] RewardResource => field ??= ResearchLevelGDS?.ParseRewardResource() ?? [];

    /// <summary>What one gold donation earns, in the same order.</summary>
    public int[][] RewardGold => field ??= ResearchLevelGDS?.ParseRewardGold() ?? [];

    public string getIcoPath() => AllianceResearchProxy.Instance.getIcoPath(id);
}
