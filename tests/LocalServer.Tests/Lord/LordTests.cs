/*
 * Tests the lord's own record: items, payments, experience, boosts, VIP time, daily logins and
 * what survives a restart. Requests go through a client, while With runs a step directly on the
 * person's state inside one server turn. Tests of pushes start from Listening, which empties the
 * queue first so that later counts hold just what the test caused. Timed effects are reached by
 * moving the server's clock, never by real waiting.
 */
namespace Zyr.LocalServer.Tests;

public sealed class LordTests : IDisposable
{
    /// <summary>
    /// Item ids from the game tables, used both as numbers in calls and as text keys in pushes and
    /// inventories.
    /// </summary>
    private const int Shield = 30001, AttackBoost = 30301, LongerAttackBoost = 30302, Stamina = 20301, Blueprint = 40401;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_newcomer_reads_a_whole_record_and_one_idle_boost_of_each_item_type()
    {
        var client = server.Play();

        var record = client.Request(new InitPlayerRequest());
        Assert.True(record is { player_id: > 0, level: 1, vip_level: 1, fte_step: 100, stamina: 100, food: > 0, gold: > 0, power: > 0 });
        Assert.Equal(server.Now, record.stamina_update);
        // The list must hold types 1 to 14 in order and once each, even though no boost is
        // running.
        Assert.Equal(Enumerable.Range(1, 14), client.Request(new InitBuffsRequest()).buff_list!.Select(buff => buff.type));
        Assert.Empty(client.Request(new InitResearchRequest()).techs!);
        Assert.Empty(client.Request(new InitSkillsRequest()).skills!);

        var inventory = client.Request(new InitItemsRequest()).inventory!;
        Assert.NotEmpty(inventory);
        // The inventory is keyed by text, so each id is parsed back to look it up in the tables.
        With(player => Assert.All(inventory.Keys, id => Assert.NotNull(player.World.Tables.GetItemGDS(int.Parse(id)))));
    }

    [Fact]
    public void The_full_record_and_another_lords_profile_carry_every_lifetime_counter_under_its_own_name()
    {
        var client = server.Play();
        // Declared outside the step because the profile request below needs the id after the
        // server turn has ended.
        var id = 0;
        With(player =>
        {
            // Eleven different values make a swap visible: if won and lost attacks changed places,
            // the reply would read 2, 1 and not 1, 2.
            var combat = player.Lord.Combat;
            (id, combat.AttacksWon, combat.AttacksLost, combat.DefensesWon, combat.DefensesLost) = (player.Id, 1, 2, 3, 4);
            (combat.Scouts, combat.TroopsKilled, combat.TroopsLost, combat.TroopsHealed) = (5, 6, 7, 8);
            (combat.TrapsDestroyed, combat.TrapsLost, combat.MonstersKilled) = (9, 10, 11);
        });

        // The two replies are different types with a common base, so one check can cover both.
        LordCountersVO[] records =
        [
            client.Request(new InitPlayerRequest()),
            client.Request(new OtherPlayerInfoRequest { player_id = id }),
        ];
        Assert.All(records, record => Assert.Equal(
            (1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11),
            (record.attacks_won, record.attacks_lost, record.defenses_won, record.defenses_lost, record.scout_count, record.troops_killed,
                record.troops_lost, record.troops_healed, record.traps_detroyed, record.traps_lost, record.monsters_killed)));
    }

    [Fact]
    public void The_full_record_repeats_every_key_of_the_configuration_but_the_status()
    {
        // Reflection gives each public field its own number in its own type, so a field added to
        // the configuration later is tested without a change here. The third field, for example,
        // gets 3, or "3" if it is text. A field of some other type would make SetValue throw.
        var (config, next) = (new ApiPlayerConfig(), 0);
        foreach (var field in typeof(ApiPlayerConfig).GetFields())
        {
            ++next;
            object value = field.FieldType == typeof(int) ? next : field.FieldType == typeof(long) ? (long)next : $"{next}";
            field.SetValue(config, field.FieldType == typeof(List<int>) ? new List<int> { next } : value);
        }

        var repeated = ReceiveInitPlayerVO.Repeating(config).Config();

        // The status is expected to be lost on the way. It is then copied back so that one
        // comparison of the whole text can cover the remaining keys.
        Assert.Equal(0, repeated.status);
        repeated.status = config.status;
        Assert.Equal(JsonUtil.ToJson(config), JsonUtil.ToJson(repeated));
    }

    [Fact]
    public void Changes_of_one_turn_arrive_as_one_push_of_totals_with_zero_for_what_is_used_up()
    {
        var client = Listening();

        With(player =>
        {
            player.TakeItem(Shield);
            player.GiveItem(Blueprint, 3);
            // This call pays in gold, so the three blueprints stay and the price is taken for two:
            // 1500 - 2 * 20 = 1460.
            player.SpendItemOrGold(Blueprint, 2, gold: 1);
        });

        var push = Assert.Single(client.Pushes());
        // Totals are sent and not changes, so a used-up item has to appear with 0; if it were left
        // out, a client would keep showing the old count.
        Assert.Equal(new() { [$"{Shield}"] = 0, [$"{Blueprint}"] = 3 }, push.item);
        Assert.Equal(1500 - 2 * 20, push.player_resource!.gold);
    }

    [Fact]
    public void What_cannot_be_paid_is_refused_and_negative_amounts_gain_nothing() => With(player =>
    {
        (int Code, Action Attempt)[] attempts =
        [
            (ErrorCode.NotEnoughGold, () => player.PayGold(1501)),
            (ErrorCode.NotEnoughGold, () => player.PayStorePrice(Shield, int.MaxValue)),
            (ErrorCode.NotEnoughResources, () => player.Pay(new Dictionary<CostConstants, long> { [CostConstants.COST_ORE] = 1501 })),
            (ErrorCode.NotEnoughItems, () => player.SpendItemOrGold(Stamina, 3, gold: 0)),
            (ErrorCode.RequirementNotMet, () => player.ChangeStamina(-101)),
            (ErrorCode.BadRequest, () => player.PayGold(-1)),
            (ErrorCode.BadRequest, () => player.TakeItem(Stamina, -1)),
            (ErrorCode.BadRequest, () => player.PayStorePrice(Stamina, -1)),
            (ErrorCode.NotFound, () => player.GiveItem(1)),
        ];
        Assert.All(attempts, attempt => Assert.Equal(attempt.Code, Assert.Throws<Refusal>(attempt.Attempt).Code));
    });

    [Fact]
    public void Experience_carries_over_several_levels_and_each_grants_its_rewards_and_skill_points() => With(player =>
    {
        var (levels, power) = (player.World.Tables.heroGDS, player.Power);

        // The sum pays for the steps from level 1 to 2 and from 2 to 3, and the 7 points left over
        // must remain as experience.
        player.GainExp(levels[0].XP_REQUIRED + levels[1].XP_REQUIRED + 7);

        Assert.True(player.Config() is { level: 3, exp: 7, hero_skill_point: 4, hero_monster_point: 2 });
        // Rewards belong to the level reached, so rows 1 and 2 count and row 0 does not. Both give
        // the same item, hence one sum.
        Assert.Equal(levels[1].VALUE1 + levels[2].VALUE1, player.ItemCount(levels[1].REWARD_1));
        // The table holds the total power for a level, so climbing two levels adds the difference
        // between the rows and not their sum.
        Assert.Equal(levels[2].POWER_GAIN - levels[0].POWER_GAIN, player.Power - power);
    });

    [Fact]
    public void A_replaced_boost_runs_to_its_own_end_which_is_pushed_and_takes_the_bonus_away()
    {
        var client = Listening();
        With(player => player.StartBuff(AttackBoost));
        // The second boost of the same kind takes the place of the first, whose end must then
        // neither stop the bonus nor be pushed.
        With(player => player.StartBuff(LongerAttackBoost));

        server.Clock.Advance(TimeSpan.FromHours(13));
        With(player => Assert.Equal(120, player.Bonuses.Apply(PropertyConstants.TROOP_ATTACK, 100), 0.001));
        server.Clock.Advance(TimeSpan.FromHours(11));

        With(player => Assert.Equal(100, player.Bonuses.Apply(PropertyConstants.TROOP_ATTACK, 100)));
        // Two starts and a single end are expected. OfType drops the pushes that carry no boost.
        Assert.Equal([1, 1, 0], client.Pushes().Select(push => push.player_buff?.status).OfType<int>());
    }

    [Fact]
    public void Vip_privileges_count_only_while_the_vip_time_runs()
    {
        server.Host.Arrange(world => world.Player.Research(1001, 2).Vip(1, TimeSpan.FromHours(1)));
        // Research gives 60 and VIP 50 on a base of 1000. The shares are added: multiplied, they
        // would give 1113 and not 1110.
        With(player => Assert.Equal(1110, player.Bonuses.Apply(PropertyConstants.FOOD_INCOME, 1000), 0.01));

        server.Clock.Advance(TimeSpan.FromHours(1));

        With(player => Assert.Equal(1060, player.Bonuses.Apply(PropertyConstants.FOOD_INCOME, 1000), 0.01));
    }

    [Fact]
    public void Daily_logins_earn_rising_vip_points_once_a_day_and_a_missed_day_restarts_the_run()
    {
        (int, int) LogInAfter(int days)
        {
            server.Clock.Advance(TimeSpan.FromDays(days));
            var record = server.Play().Request(new InitPlayerRequest());
            return (record.vip_continu_day, record.vip_exp);
        }

        // The list is evaluated in order, and each call moves the clock further. A second login on
        // the same day adds nothing, the next day adds 20, and after a skipped day the run is back
        // at 1 and adds 10 to the 30 already earned.
        Assert.Equal([(1, 10), (1, 10), (2, 30), (1, 40)], [LogInAfter(0), LogInAfter(0), LogInAfter(1), LogInAfter(2)]);
    }

    [Fact]
    public void The_lord_is_the_same_after_a_restart_and_the_pools_have_refilled_meanwhile()
    {
        var folder = Directory.CreateTempSubdirectory("zyr-lord-");
        var file = Path.Combine(folder.FullName, "world.db");
        // The inner block closes the server, and with it the world file, before the folder is
        // deleted.
        using (var saved = new TestServer(world => world.Player.Level(4).Research(1001).Skill(1001, 2).Buff(Shield).Gold(7), file))
        {
            saved.Host.Arrange(world => world.Player.State.ChangeStamina(-90));
            saved.Restart(TimeSpan.FromSeconds(100));

            Assert.True(saved.Play().Request(new InitPlayerRequest()) is { level: 4, gold: 7, hero_skill_point: 4 });
            saved.Host.Arrange(world =>
            {
                var player = world.Player.State;
                // Stamina falls from 100 to 10 and stands at 16 after 100 seconds, so the time the
                // server was down counts towards the refill.
                Assert.Equal((16, 1, true), (player.Stamina, player.ResearchLevel(1001), player.HasBuff(BuffTypeConstants.PEACE_SHIELD)));
            });
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Logs in and throws away the pushes that have gathered so far, so the next call to Pushes
    /// returns just later ones.
    /// </summary>
    private WireClient Listening()
    {
        var client = server.Play();
        client.Pushes();
        return client;
    }

    private void With(Action<Player> step) => server.Host.Arrange(world => step(world.Player.State));
}
