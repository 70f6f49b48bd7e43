namespace Zyr.Dragon;

/// <summary>One of the player's dragons: the server's record, and what the dragon tables derive from it.</summary>
public partial class DragonVO : ZyrClientVO
{
    /// <summary>The stage of a record that the server has not filled yet.</summary>
    public const int NeverSeeded = -999;

    public DragonStatus status;

    /// <summary>When the egg hatches, when the travel ends, and when intimacy has run down to nothing.</summary>
    public int endTime;
    public int touchEndTime;
    public int talkEndTime;
    public int[][]? travelRewards;
    public DragonTravalRewardStatus travalRewardStatus;

    /// <summary>Per talent: its id at position 0 and the end of its cool-down at position 3.</summary>
    public long[][]? talent;
    public Dictionary<string, object>? talentEffects;

    /// <summary>Pairs of skill id and star.</summary>
    public int[][]? skill;
    public int stage_status;
    public long stage_jw_id;
    public int stage = NeverSeeded;
    public int stage_step = -1;
    public int dragon_type;
    public long dragon_id;
    public int level;
    public int xp;
    public int march_status;

    private string? givenName;

    public long id => dragon_id;

    public int DragonType => dragon_type;

    public string name => string.IsNullOrEmpty(givenName) ? DragonProxy.Instance.getDragonTypeName(dragon_type) : givenName;

    public int power { get; private set; }

    public int FeedDailyCount { get; private set; }

    public int FeedGoldDailyCount { get; private set; }

    public int FeedItemDailyCount { get; private set; }

    /// <summary>The <see cref="DragonRewardItemStatus"/> of each day of the seven-day gift.</summary>
    public int[]? SummonRewardsStatus { get; private set; }

    /// <summary>Whether the seven-day gift has been bought.</summary>
    public bool IsPaymentCall { get; private set; }

    public bool HasGift =>
        SummonRewardsStatus?.Any(day => day is (int)DragonRewardItemStatus.PENDING or (int)DragonRewardItemStatus.WAIT) == true;

    public bool IsNotOpen => status == DragonStatus.NONE;

    public bool IsEgg => status == DragonStatus.EGG;

    /// <summary>Not hatched yet, whether never woken, hatching or ready to open: the egg is shown in its place.</summary>
    public bool ShowsEgg => status is DragonStatus.NONE or DragonStatus.EGG or DragonStatus.PREPARE;

    public bool IsIdle => status == DragonStatus.IDLE;

    public bool IsPrePare => status == DragonStatus.PREPARE;

    public bool IsDragon => status > DragonStatus.EGG;

    public bool IsTravaling => status == DragonStatus.TRAVALING && travalTime > 0;

    public bool IsGarrison => march_status == (int)DragonMarchStatus.DEFENDING;

    public bool IsMarching => march_status == (int)DragonMarchStatus.ATTACKING;

    public bool IsStaging => stage_status == (int)DragonStageStatus.RUNNING;

    public bool IsStagingNeedConfirm => stage_status == (int)DragonStageStatus.AWAITING_CONFIRMATION;

    public int bornTime => endTime - Settings.ServerTime;

    public bool HasBornTime => bornTime < 1;

    public int travalTime => endTime - Settings.ServerTime;

    public int touchTime => touchEndTime - Settings.ServerTime;

    public int talkTime => talkEndTime - Settings.ServerTime;

    /// <summary>Intimacy is not stored: it is the time left until <see cref="endTime"/>, at a rate that is higher on a travel.</summary>
    public int loveValue => (int)MathF.Round(
        (IsTravaling ? GameConfigGDS.dragon_traval_love_time : GameConfigGDS.dragon_love_time)
        * Math.Max(endTime - Settings.ServerTime, 0));

    public int maxLoveValue { get; private set; }

    public bool LoveFull => loveValue >= maxLoveValue;

    /// <summary>Whether the dragon is attached enough to join a march.</summary>
    public bool isMoreIntimacy => loveValue * 100f / maxLoveValue >= GameConfigGDS.dragon_could_campaign_need_close_percent;

    /// <summary>Pairs of item id and count: what the last travel brought while it is unclaimed, else what a travel may bring.</summary>
    public List<int[]> travelItemIds
    {
        get
        {
            var rewards = IsIdle && travalRewardStatus == DragonTravalRewardStatus.PENDING ? travelRewards : PossibleTravelRewards();
            return [.. (rewards ?? []).Select(reward => new[] { reward[1], reward[2] })];
        }
    }

    public List<DragonSkillVO> SkillList =>
    [
        .. GDSManager.Instance.dragonSkillGDS
            .Where(row => row.DRAGON_TYPE == dragon_type)
            .DistinctBy(row => row.DRAGON_SKILL_ID)
            .Select(row => new DragonSkillVO(this, row))
            .OrderBy(each => each.LockLevel),
    ];

    public List<DragonTalentVO> TalentList =>
    [
        .. from stageRow in nextStepList
           join row in GDSManager.Instance.dragonTalentGDS on stageRow.UNLOCK_TALENT equals row.DRAGON_TALENT_ID
           select new DragonTalentVO(this, row),
    ];

    /// <summary>The next skill to unlock.</summary>
    public DragonSkillVO? GetLockSkillVO() => SkillList.Find(each => each.IsLock);

    public DragonTalentVO? GetTalentVO(int talentID) => TalentList.Find(each => each.talent_id == talentID);

    public void Seed(ZyrServer.DragonInfoApi info)
    {
        var (oldLevel, oldStage, oldStep, wasGarrison) = (level, stage, stage_step, IsGarrison);
        Copy(info);
        MoveBonuses(oldLevel, oldStage, oldStep, wasGarrison);
    }

    /// <summary>The one change of status that the client makes by itself: the egg's hatch time has been reached.</summary>
    public void changePrepare()
    {
        if (!IsEgg)
        {
            return;
        }

        status = DragonStatus.PREPARE;
        IsPaymentCall = false;
        var dragons = DragonProxy.Instance;
        dragons.SendNotification(
            new DragonUpgradeNotication(dragons.getDragonGiftVOByType(dragon_type), DragonUpgradeNotication.UPDATE_DRAGON_GIFT));
    }

    private int[][]? PossibleTravelRewards() => ListCell.Parse<int>(dragon_type switch
    {
        0 => GameConfigGDS.dragon_traval_item_1,
        1 => GameConfigGDS.dragon_traval_item_2,
        2 => GameConfigGDS.dragon_traval_item_3,
        3 => GameConfigGDS.dragon_traval_item_4,
        4 => GameConfigGDS.dragon_traval_item_5,
        _ => "",
    });

    private void Copy(ZyrServer.DragonInfoApi info)
    {
        if (info.dragon_type != dragon_type)
        {
            levelRows = null;
            stepRows = null;
        }

        dragon_type = info.dragon_type;
        dragon_id = info.dragon_id;
        givenName = info.name;
        status = (DragonStatus)info.state;
        march_status = info.march_status;
        power = info.power;
        level = info.level;
        xp = info.exp;
        stage = info.stage;
        stage_step = info.stage_step;
        stage_status = info.stage_status;
        stage_jw_id = info.stage_jw_id;
        endTime = info.job_end_time;
        touchEndTime = info.touch_cd_end_time;
        talkEndTime = info.talk_cd_end_time;
        maxLoveValue = info.max_friendship;
        travelRewards = info.travel_reward;
        travalRewardStatus = (DragonTravalRewardStatus)info.travel_reward_status;
        skill = info.skill;
        talent = info.talent;
        talentEffects = info.talent_apply_effects;
        FeedDailyCount = info.feed_daily_count;
        FeedGoldDailyCount = info.feed_gold_daily_count;
        FeedItemDailyCount = info.feed_item_daily_count;
        IsPaymentCall = info.have_summon_rewards == 1;
        SummonRewardsStatus = info.summon_rewards_status;
    }
}
