/*
 * Checks how the client models a dragon, from the server's record to the figures and texts the
 * windows print. Tests hand a record to Seed, which passes it to DragonProxy and returns the
 * resulting DragonVO; they then read that object, the proxy, or the totals in PropertyProxy
 * through Percent. Two tests call static helpers of the dragon windows directly and compare their
 * texts with the game tables. The proxies are singletons, so the ModelStage held by each test
 * instance brackets the state they share.
 */
using static Zyr.Contracts.PropertyConstants;

namespace Zyr.Client.Tests.Dragon;

public sealed class DragonTests : IDisposable
{
    private const int FoodSkill = 101;

    /// <summary>
    /// xUnit builds a new instance of the class for each fact and each theory row, so the stage is
    /// set up and disposed around every single case, also where the test never names it.
    /// </summary>
    private readonly ModelStage stage = new();

    private static int Now => Settings.ServerTime;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_egg_gives_its_bonuses_when_it_hatches_although_level_and_step_stay_the_same()
    {
        Seed(new() { state = (int)DragonStatus.EGG, level = 10, stage_step = 2 });
        Assert.Equal((0, 0), (Percent(TROOP_ATTACK), Percent(TROOP_LOAD)));

        // Only the state differs from the record before, so an update that compared just level and
        // step would miss the hatching and leave both totals at 0.
        Seed(new() { state = (int)DragonStatus.IDLE, level = 10, stage_step = 2 });
        Assert.Equal((3, 2), (Percent(TROOP_ATTACK), Percent(TROOP_LOAD)));

        // The step falls from 2 to 0 while the stage rises, and the load goes to 6, not 8: the new
        // row's bonus replaces the old one and is not added to it.
        Seed(new() { state = (int)DragonStatus.IDLE, level = 10, stage = 1, stage_step = 0 });
        Assert.Equal((3, 6), (Percent(TROOP_ATTACK), Percent(TROOP_LOAD)));
    }

    [Fact]
    public void Skills_count_only_on_guard_and_follow_their_stars()
    {
        float FoodBonus(DragonMarchStatus march, int star)
        {
            // Each skill is a pair of id and star. The same dragon is seeded again on each call,
            // so a bonus given by one call has to be taken back by the next if the march status no
            // longer allows it.
            Seed(new() { state = (int)DragonStatus.IDLE, level = 2, march_status = (int)march, skill = [[FoodSkill, star]] });
            return Percent(FOOD_INCOME);
        }

        Assert.Equal(0, FoodBonus(DragonMarchStatus.IDLE, 0));
        Assert.Equal(4, FoodBonus(DragonMarchStatus.DEFENDING, 0));
        Assert.Equal(8, FoodBonus(DragonMarchStatus.DEFENDING, 1));
        // Star 1 gave 8 on guard just before, so the 0 here shows that leaving guard withdraws a
        // bonus already counted.
        Assert.Equal(0, FoodBonus(DragonMarchStatus.ATTACKING, 1));
    }

    /// <summary>
    /// An idle dragon has one point for each 400 seconds left: 20,000 gives 50, 19,600 gives 49,
    /// and 1000 gives 2 because the half point is dropped. A travelling one uses them faster, with
    /// 4000 seconds worth 30 points, and a time already past counts as 0. To march it needs half of
    /// the most and more than 0, so 50 of 100 is enough, 49 is not, and 0 of 0 is refused.
    /// </summary>
    [Theory]
    [InlineData(DragonStatus.IDLE, 20_000, 100, 50, true)]
    [InlineData(DragonStatus.IDLE, 19_600, 100, 49, false)]
    [InlineData(DragonStatus.TRAVALING, 4000, 100, 30, false)]
    [InlineData(DragonStatus.TRAVALING, -5, 100, 0, false)]
    [InlineData(DragonStatus.IDLE, 1000, 0, 2, true)]
    [InlineData(DragonStatus.IDLE, 0, 0, 0, false)]
    public void Intimacy_is_the_time_left_at_the_rate_of_the_state(DragonStatus state, int secondsLeft, int most, int love, bool mayMarch)
    {
        var dragon = Seed(new() { state = (int)state, level = 1, job_end_time = Now + secondsLeft, max_friendship = most });

        Assert.Equal((love, mayMarch), (dragon.loveValue, dragon.isMoreIntimacy));
    }

    /// <summary>
    /// The level is 1 in each row, so the caps can only come from the stage. At the last stage
    /// there is no further cap or talent: the next cap repeats the current 40 and the talent is -1,
    /// which goes with hasMaxStage.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 10, 20, 1, 610001)]
    [InlineData(1, 5, 10, 20, 30, 20, 610002)]
    [InlineData(3, 0, 30, 40, 40, 9, -1)]
    public void The_stage_sets_level_caps_step_cost_and_next_talent(int at, int step, int before, int cap, int next, int stones, int talent)
    {
        var dragon = Seed(new() { level = 1, stage = at, stage_step = step });

        Assert.Equal((before, cap, next), (dragon.preLimitLevel, dragon.limitLevel, dragon.nextLimitLevel));
        Assert.Equal((stones, talent, talent < 0), (dragon.maxSoulStoreCount, dragon.TalentID, dragon.hasMaxStage));
    }

    [Fact]
    public void Skills_are_listed_once_in_the_order_they_unlock()
    {
        // The record holds two of the four skills: the first at its last star needs no more
        // stones, the second needs 6. The other two are listed all the same, with 2 stones each,
        // and the next to unlock is the one at 14, the first above level 6.
        var dragon = Seed(new() { level = 6, skill = [[FoodSkill, 5], [102, 1]] });

        Assert.Equal(
            [(2, true, 0), (6, false, 6), (14, false, 2), (24, false, 2)],
            dragon.SkillList.Select(skill => (skill.LockLevel, skill.HasMaxStar, skill.NeedSkillStoneCount)));
        Assert.Equal(14, dragon.GetLockSkillVO()!.LockLevel);
    }

    [Fact]
    public void Talents_read_their_cool_down_and_the_section_of_their_own_effect()
    {
        // Three dollar signs make three braces the mark of a value, so the single braces of the
        // JSON stay as text. One section runs for 90 seconds more and the other ended long ago.
        // Both talents get both sections, so a talent reading the wrong one shows up in its active
        // time.
        var sections = $$$"""{"player_buff":{"end_time":{{{Now + 90}}}},"mud_march":{"end_time":1}}""";
        var dragon = Seed(new()
        {
            level = 1,
            stage = 2,
            talent = [[610002, 0, 0, Now + 3 * 3600]],
            talent_apply_effects = JsonUtil.ToObject<Dictionary<string, object>>($$"""{"610002":{{sections}},"610003":{{sections}}}"""),
        });

        Assert.Equal(
            [(610001, false, 0f, 0), (610002, false, 0.75f, 90), (610003, true, 0f, 0)],
            dragon.TalentList.Select(talent => (talent.talent_id, talent.isLock, talent.Percent, talent.ActiveTime)));
    }

    [Fact]
    public void A_level_up_waits_behind_the_lords_and_a_first_sight_is_no_level_up()
    {
        // With the lord's own level-up under way, the dragon's is put in the levelups queue, where
        // the test can look at it.
        PlayerProxy.Instance.isLevelUping = true;

        var dragon = Seed(new() { state = (int)DragonStatus.IDLE, level = 5 });
        Assert.Empty(PlayerProxy.Instance.levelups);

        DragonProxy.Instance.SeedDragon([], true);
        // Going from 5 to 6 in a seed passed with false queues one entry. It holds the very object
        // the first seed returned, so the empty list in between did not make the proxy build a new
        // one.
        DragonProxy.Instance.SeedDragon([new() { dragon_type = 0, state = (int)DragonStatus.IDLE, level = 6 }], false);
        Assert.Same(dragon, Assert.Single(PlayerProxy.Instance.levelups).obj);
    }

    [Fact]
    public void The_day_of_a_gift_is_the_last_one_claimed_or_claimable()
    {
        // Counting days from 1, the last status of 1 or 2 stands on day 2. The 0 on day 3 and the
        // 3 on day 4 do not move the day on.
        ZyrServer.DragonInfoApi record = new() { level = 1, state = (int)DragonStatus.EGG, summon_rewards_status = [1, 2, 0, 3] };
        var dragon = Seed(record);

        DragonProxy.Instance.SeedDragonGift(new() { player_dragon = record, summon_rewards = [new(), new(), new(), new()] });
        Assert.Equal(2, DragonProxy.Instance.getDragonGiftVOByType(0)!.day);
        Assert.True(DragonProxy.Instance.isShowDragonChest(dragon));

        // The gift's data stays untouched here, so it is the dragon's own change that takes the
        // chest away.
        dragon.changePrepare();
        Assert.False(DragonProxy.Instance.isShowDragonChest(dragon));
    }

    [Theory]
    [InlineData(0, 1, "+150", "+0.50%")]
    [InlineData(1, 0, "+900", "+3.00%")]
    [InlineData(1, 1, "+150", "+0.50%")]
    public void A_step_gains_against_the_step_before_and_the_first_of_a_stage_gains_its_full_values(int stage, int step, string leadership, string health)
    {
        DragonStepGDS? Row(int at) => GDSManager.Instance.dragonStepGDS.Find(row => row.DRAGON_TYPE == 0 && row.STAGE == stage && row.STEP == at);

        // The first step of a stage has no row before it and passes null, so its gain is the whole
        // value: +900 at stage 1, step 0, against +150 for the step after it.
        var gains = DragonStepSuccessMediator.Gains(step > 0 ? Row(step - 1) : null, Row(step));

        Assert.Equal((I18n.T("effect.dragon.leadership"), leadership), gains[0]);
        Assert.Equal(health, gains[1].Gain);
    }

    [Fact]
    public void The_stage_table_takes_its_columns_from_the_second_row_and_a_skill_at_its_last_star_offers_no_next()
    {
        var rows = GDSManager.Instance.dragonStepGDS.FindAll(row => row.DRAGON_TYPE == 0);
        Assert.Equal([true, true, true], DragonStepHelpMediator.Columns(rows).Select(column => column.IsPercent));
        // A list with just the first row has no second row to take the columns from, and must give
        // none instead of failing.
        Assert.Empty(DragonStepHelpMediator.Columns(rows[..1]));

        var skills = Seed(new() { level = 6, skill = [[FoodSkill, 5], [102, 1]] }).SkillList;
        Assert.EndsWith(I18n.T("common.max"), DragonSkillItem.EffectsText(skills[0]));
        Assert.EndsWith($"{I18n.T("next.rank")}: +12%", DragonSkillItem.EffectsText(skills[1]));
    }

    private static float Percent(PropertyConstants property) => PropertyProxy.Instance.getEffectTotalValue(property, Effect.PercentKind);

    private static DragonVO Seed(ZyrServer.DragonInfoApi record)
    {
        // The type is overwritten so that the lookup below finds the record whatever the caller
        // put in.
        record.dragon_type = 0;
        DragonProxy.Instance.SeedDragon(record, true);
        return DragonProxy.Instance.getDragonVOByType(0)!;
    }
}
