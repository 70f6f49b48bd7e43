namespace Zyr.LocalServer;

/// <summary>One of a player's five dragons. It exists from the start, as an egg that nobody has woken.</summary>
public sealed class Dragon
{
    /// <summary>The steps of a stage run from 0 to this.</summary>
    public const int LastStep = 5;

    public long Id { get; init; }
    public int Type { get; init; }
    public string Name { get; set; } = "";
    public DragonStatus Status { get; set; }
    public DragonMarchStatus MarchStatus { get; set; }
    public int Level { get; set; } = 1;

    /// <summary>Counted from level 1.</summary>
    public int Exp { get; set; }

    public int Stage { get; set; }
    public int Step { get; set; }

    /// <summary>When the egg hatches, when the travel ends, and when intimacy has run down to nothing.</summary>
    public int EndTime { get; set; }

    /// <summary>By skill id; an unlocked skill that is not listed has no star yet.</summary>
    public Dictionary<int, int> Stars { get; } = [];

    public int TouchEnd { get; set; }
    public int TalkEnd { get; set; }
    public DragonStageStatus StageStatus { get; set; }
    public long StageJobId { get; set; }
    public int TravelStart { get; set; }
    public DragonTravalRewardStatus RewardStatus { get; set; }

    /// <summary>What the last travel brought, as {kind, item, count}, until it is claimed.</summary>
    public List<int[]> TravelReward { get; set; } = [];

    /// <summary>By talent id: when it was last used, until when its effect lasts and until when it cools down.</summary>
    public Dictionary<int, int[]> Talents { get; } = [];

    /// <summary>The day that the feeding counters count.</summary>
    public int FeedDay { get; set; }

    public int FoodFeedings { get; set; }
    public int GoldFeedings { get; set; }
    public int ItemFeedings { get; set; }

    /// <summary>The day on which the seven-day gift was bought, 0 before.</summary>
    public int GiftDay { get; set; }

    /// <summary>The days of the seven-day gift claimed so far, counted from 0.</summary>
    public List<int> GiftClaimed { get; set; } = [];

    public bool IsHatched => Status > DragonStatus.EGG;

    public bool IsTravelling(int now) => Status == DragonStatus.TRAVALING && EndTime > now;

    public DragonGDS LevelRow(Tables tables) => tables.dragonGDS.First(row => row.DRAGON_TYPE == Type && row.DRAGON_LEVEL == Level);

    public DragonStepGDS StepRow(Tables tables) =>
        tables.dragonStepGDS.First(row => row.DRAGON_TYPE == Type && row.STAGE == Stage && row.STEP == Step);

    /// <summary>The row of each unlocked skill at its present star.</summary>
    public IEnumerable<DragonSkillGDS> Skills(Tables tables) =>
        from level in tables.dragonGDS
        where level.DRAGON_TYPE == Type && level.DRAGON_LEVEL <= Level
        join first in tables.dragonSkillGDS on level.LEVEL_UNLOCK_SKILL equals first.ID
        join row in tables.dragonSkillGDS on first.DRAGON_SKILL_ID equals row.DRAGON_SKILL_ID
        where row.DRAGON_SKILL_STAR == Stars.GetValueOrDefault(row.DRAGON_SKILL_ID)
        select row;

    /// <summary>Makes this a grown dragon at the start of a level, at home, fully attached to its lord and with its stages' talents.</summary>
    public void GrowTo(int level, World world)
    {
        (Status, Level) = (DragonStatus.IDLE, level);
        var row = LevelRow(world.Tables);
        (Stage, Step) = (row.DRAGON_STAGE, 0);
        Exp = world.Tables.dragonGDS.Find(other => other.DRAGON_TYPE == Type && other.DRAGON_LEVEL == level - 1)?.DRAGON_EXP ?? 0;
        EndTime = world.Now + (int)(row.CLOSE_VALUE / world.Tables.Config.dragon_love_time);
        foreach (var stage in world.Tables.dragonStepGDS.Where(step => step.DRAGON_TYPE == Type && step.STEP == 0 && step.STAGE <= Stage))
        {
            if (stage.UNLOCK_TALENT > 0)
                Talents.TryAdd(stage.UNLOCK_TALENT, [0, 0, 0]);
        }
    }

    public DragonInfoApi Describe(World world) => Describe(world.Tables, world.Now, world.Today);

    private DragonInfoApi Describe(Tables tables, int now, int today) => new()
    {
        dragon_id = Id,
        dragon_type = Type,
        name = Name,
        state = (int)(Status == DragonStatus.EGG && EndTime <= now ? DragonStatus.PREPARE : Status),
        march_status = (int)MarchStatus,
        level = Level,
        exp = Exp,
        stage = Stage,
        stage_step = Step,
        job_end_time = EndTime,
        power = IsHatched ? LevelRow(tables).POWER : 0,
        max_friendship = LevelRow(tables).CLOSE_VALUE,
        skill = [.. Skills(tables).Select(row => new[] { row.DRAGON_SKILL_ID, row.DRAGON_SKILL_STAR })],
        touch_cd_end_time = TouchEnd,
        talk_cd_end_time = TalkEnd,
        stage_status = (int)StageStatus,
        stage_jw_id = StageJobId,
        job_start_time = TravelStart,
        travel_reward_status = (int)RewardStatus,
        travel_reward = [.. TravelReward],
        talent_apply_effects = DragonTalents.Effects(this, now),
        talent = [.. Talents.Select(talent => new long[] { talent.Key, talent.Value[0], talent.Value[1], talent.Value[2] })],
        friendship = Love(tables, now),
        feed_daily_count = FeedDay == today ? FoodFeedings : 0,
        feed_gold_daily_count = FeedDay == today ? GoldFeedings : 0,
        feed_item_daily_count = FeedDay == today ? ItemFeedings : 0,
        have_summon_rewards = GiftDay > 0 ? 1 : 0,
        summon_rewards_status = [.. DragonGifts.Statuses(this, today)],
    };

    /// <summary>
    /// Intimacy is kept as the time at which it will have run out: it drains by a constant rate at home and three times as fast
    /// on a travel, so that a travel lasts as long as the dragon's intimacy.
    /// </summary>
    public int Love(Tables tables, int now) =>
        (int)Math.Round(Rate(tables, now) * Math.Max(EndTime - now, 0), MidpointRounding.ToEven);

    /// <summary>Sets the intimacy of a dragon at home, no higher than its level allows.</summary>
    public void SetLove(Tables tables, int now, int love)
    {
        var capped = Math.Clamp(love, 0, LevelRow(tables).CLOSE_VALUE);
        EndTime = now + (int)Math.Ceiling(capped / (double)tables.Config.dragon_love_time);
    }

    private double Rate(Tables tables, int now) =>
        IsTravelling(now) ? tables.Config.dragon_traval_love_time : tables.Config.dragon_love_time;
}

/// <summary>A player's dragons, in the order of their types.</summary>
public sealed class Lair
{
    public List<Dragon> Dragons { get; } = [];
}

public sealed partial class Player
{
    public List<Dragon> Dragons => Section<Lair>().Dragons;
}

public sealed partial class PlayerScenario
{
    public PlayerScenario Dragon(int type, int level, bool onGuard = false)
    {
        State.Dragons[type].GrowTo(level, State.World);
        State.Dragons[type].MarchStatus = onGuard ? DragonMarchStatus.DEFENDING : DragonMarchStatus.IDLE;
        return this;
    }

    /// <summary>The dragon's seven-day package, bought today.</summary>
    public PlayerScenario DragonGiftBought(int type)
    {
        State.Dragons[type].GiftDay = State.World.Today;
        return this;
    }
}
