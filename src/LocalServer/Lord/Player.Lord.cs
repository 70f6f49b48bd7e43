namespace Zyr.LocalServer;

// The lord's level, power and pools. Whatever changes through these members is pushed to the client.
public sealed partial class Player
{
    public Lord Lord => Section<Lord>();

    public HeroGDS LevelRow => World.Tables.heroGDS[Lord.Level - 1];

    public long Power => CountPower().Total;

    /// <summary>The lord is still in the first-time tutorial.</summary>
    public bool IsLearning => Peek<Lord>().TutorialStep < Lord.TutorialFinished;

    public int StaminaCap =>
        LordPools.StaminaCap(LevelRow.STAMINA_MAX, Bonuses.Added(PropertyConstants.HERO_MAX_STAMINA, LevelRow.STAMINA_MAX));

    public int Stamina => LordPools.Stamina(Lord.Stamina.Amount, World.Now - Lord.Stamina.MeasuredAt, StaminaRate, StaminaCap);

    public int ActionPoints =>
        LordPools.Action(Lord.Action.Amount, World.Now - Lord.Action.MeasuredAt, ActionRate, World.Tables.Config.action_total);

    private float StaminaRate =>
        LordPools.StaminaRate(World.Tables.Config.stamina_recovery, Bonuses.Added(PropertyConstants.HERO_STAMINA_RECOVERY, 1));

    private float ActionRate => Bonuses.Apply(PropertyConstants.HERO_ACTION_RECOVERY, World.Tables.Config.action_recovery);

    /// <summary>The "player_config" section of a reply.</summary>
    public ApiPlayerConfig Config()
    {
        var lord = Lord;
        var config = new ApiPlayerConfig
        {
            id = Id,
            name = Name,
            create_time = Account.CreatedAt,
            avatar = lord.Avatar,
            title = lord.Title,
            level = lord.Level,
            exp = lord.Exp,
            levelup_time = lord.LevelupTime,
            power = Power,
            stamina = lord.Stamina.Amount,
            stamina_update = lord.Stamina.MeasuredAt,
            campsite_action = lord.Action.Amount,
            campsite_action_time = lord.Action.MeasuredAt,
            campsite_atk_level = lord.CampsiteLevel,
            monster_level = lord.MonsterLevel,
            clan_point = lord.Loyalty,
            fte_step = lord.TutorialStep,
            states = [.. lord.States.Select(state => (int)state)],
        };
        World.Raise(new ConfigWanted(this, config));
        return config;
    }

    /// <summary>Tells the client that something in its configuration has changed, such as the power.</summary>
    public void PushConfig() => Push(push => push.player_config = Config());

    /// <summary>
    /// Adds experience with its bonus, and grants the rewards of each level that it reaches. During the first-time tutorial the
    /// levels wait, since their announcement would cover the lesson; the end of the tutorial grants them with no experience.
    /// </summary>
    public void GainExp(long amount)
    {
        var lord = Lord;
        lord.Exp += amount + (long)Bonuses.Added(PropertyConstants.PLAYER_EXP, amount);
        while (lord.Exp >= LevelRow.XP_REQUIRED && lord.Level < World.Tables.heroGDS.Count && !IsLearning)
        {
            lord.Exp -= LevelRow.XP_REQUIRED;
            lord.Level++;
            lord.LevelupTime = World.Now;
            foreach (var (item, count) in LevelRow.Rewards)
                GiveItem(item, count);
        }

        lord.Exp = Math.Min(lord.Exp, LevelRow.XP_REQUIRED);
        Deeds.Reach(TaskType.HERO_LEVEL, Deeds.AnyTarget, lord.Level);
        PushConfig();
    }

    /// <summary>A negative change spends stamina, and is refused when there is too little. Anything above the cap is lost.</summary>
    public void ChangeStamina(int change) => Lord.Stamina = Changed(Stamina, change, StaminaCap);

    /// <summary>A negative change spends action points, and is refused when there are too few. They may rise above their cap.</summary>
    public void ChangeActionPoints(int change) => Lord.Action = Changed(ActionPoints, change, int.MaxValue);

    internal PowerWanted CountPower()
    {
        var power = new PowerWanted(this);
        power.Add(LevelRow.POWER_GAIN);
        World.Raise(power);
        return power;
    }

    private Pool Changed(long amount, int change, int cap)
    {
        Refusal.Unless(amount + change >= 0, ErrorCode.RequirementNotMet, "too few points");
        PushConfig();
        return new((int)Math.Min(amount + change, cap), World.Now);
    }
}
