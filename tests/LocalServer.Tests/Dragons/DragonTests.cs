/*
 * Exercises a dragon's life through client requests: hatching, intimacy, feeding, stage growth,
 * talents, skills, travel, guard duty and naming. Each test opens its own seat, prepares the
 * player with a scenario, moves world time with Wait and checks replies, refusals and pushes. The
 * private helpers at the end build the requests and unwrap the dragon from the reply, so a test
 * reads as a list of actions. Intimacy falls as time passes, so the order of waits and actions
 * decides the expected numbers. Tests that read pushes call Listen before the action that causes
 * them.
 */
using static Zyr.Contracts.DRAGON_ACTION;

namespace Zyr.LocalServer.Tests;

public sealed class DragonTests
{
    private const int Red = 0, Purple = 1;
    private const int RedSoulStone = 20701, PurpleSoulStone = 20702, Feast = 41401, Grapes = 41301, SkillStone = 20801;

    [Fact]
    public void An_egg_wakes_hatches_in_its_time_and_opens_into_a_dragon_full_of_intimacy()
    {
        using var seat = new Seat();
        // A new player already has an entry for the five dragon types, none of them woken yet.
        Assert.Equal([0, 1, 2, 3, 4], All(seat).Select(dragon => dragon.dragon_type));
        Assert.All(All(seat), dragon => Assert.Equal((int)DragonStatus.NONE, dragon.state));

        var egg = Act(seat, INCUBATE, Red);
        Assert.Equal((int)DragonStatus.EGG, egg.state);
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Plain(REAR, Red)));

        seat.Wait(DragonCare.HatchSeconds);
        // Time alone brings the egg only to PREPARE; a REAR request is still needed to turn it
        // into an idle dragon.
        Assert.Equal((int)DragonStatus.PREPARE, One(seat, Red).state);
        var dragon = Act(seat, REAR, Red);
        Assert.Equal((int)DragonStatus.IDLE, dragon.state);
        Assert.Equal(dragon.max_friendship, dragon.friendship);
    }

    [Fact]
    public void A_later_egg_wakes_only_when_the_dragon_before_has_grown_and_its_stones_are_there()
    {
        using var seat = new Seat();
        Assert.Equal(ErrorCode.RequirementNotMet, seat.Client.Refused(Plain(INCUBATE, Purple)));
        // The refusal must leave the egg untouched, not half started.
        Assert.Equal((int)DragonStatus.NONE, One(seat, Purple).state);

        seat.Arrange(player => player.Dragon(Red, level: 10).Item(PurpleSoulStone, 10));
        Assert.Equal((int)DragonStatus.EGG, Act(seat, INCUBATE, Purple).state);
    }

    [Fact]
    public void Stroking_and_talking_raise_intimacy_and_then_cool_down()
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 3));
        // A dragon from the scenario starts at full intimacy, where caresses are refused. The wait
        // lets it fall far enough for gains of 22 and 11 to show in full.
        seat.Wait(20_000);
        var before = One(seat, Red);

        var stroked = Act(seat, TOUCH, Red);
        Assert.Equal(before.friendship + 22, stroked.friendship);
        // job_end_time moves later as intimacy rises, and the refused second stroke below must not
        // move it again.
        Assert.True(stroked.job_end_time > before.job_end_time);
        Assert.Equal(ErrorCode.Busy, seat.Client.Refused(Plain(TOUCH, Red)));
        Assert.Equal(stroked.job_end_time, One(seat, Red).job_end_time);

        // Talking is accepted while stroking still cools down, so the two waits run separately.
        var talked = Act(seat, TALK, Red);
        Assert.Equal(stroked.friendship + 11, talked.friendship);
        seat.Wait(DragonCare.StrokeCoolDown);
        // Intimacy also falls during the cool-down, so an exact figure would be fragile. If the
        // second stroke gives 22 again, the bound allows a fall of just under 32.
        Assert.True(Act(seat, TOUCH, Red).friendship > talked.friendship - 10);
    }

    [Theory]
    [InlineData(TOUCH)]
    [InlineData(TALK)]
    public void A_dragon_as_attached_as_it_can_be_is_neither_stroked_nor_spoken_to_and_its_wait_does_not_start(DRAGON_ACTION action)
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 3));
        var full = One(seat, Red);
        Assert.Equal(full.max_friendship, full.friendship);

        Assert.Equal(ErrorCode.DragonAttached, seat.Client.Refused(Plain(action, Red)));
        var after = One(seat, Red);
        // Both cool-down ends are compared, so a refused caress may start neither its own wait nor
        // the other one.
        Assert.Equal((full.touch_cd_end_time, full.talk_cd_end_time), (after.touch_cd_end_time, after.talk_cd_end_time));

        // Once the intimacy has fallen below the top, the same caress is taken and its wait starts.
        seat.Wait(3600);
        var taken = Act(seat, action, Red);
        // Taking the later of the two ends lets one check serve both the stroking and the talking
        // case.
        Assert.True(Math.Max(taken.touch_cd_end_time, taken.talk_cd_end_time) > seat.Read(player => player.World.Now));
    }

    [Fact]
    public void Treats_raise_intimacy_no_higher_than_the_level_allows()
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 1).Item(Grapes, 21));
        // This wait is long enough to empty a level 1 dragon's intimacy, so the first bunch of
        // grapes gives exactly 0 + 10.
        seat.Wait(40_000);
        var fed = seat.Client.Request(new DragonActionRequest
        {
            action = (int)FEED,
            item_type = Grapes,
            item_count = 1,
            dragon_type = Red,
        }).player_dragon!;
        Assert.Equal(0 + 10, fed.friendship);

        var full = seat.Client.Request(new DragonActionRequest { action = (int)FEED, item_type = Grapes, item_count = 19, dragon_type = Red });
        Assert.Equal(full.player_dragon!.max_friendship, full.player_dragon.friendship);
        // From 21 grapes, 1 and then 19 were eaten, so 1 is left: the whole requested count is
        // spent even if the top is reached on the way.
        Assert.Equal(1, full.item![$"{Grapes}"]);

        // A dragon already as attached as it can be takes no treat, which would be spent for nothing.
        var more = new DragonActionRequest { action = (int)FEED, item_type = Grapes, item_count = 1, dragon_type = Red };
        Assert.Equal(ErrorCode.DragonAttached, seat.Client.Refused(more));
    }

    [Fact]
    public void Free_feedings_run_out_then_food_and_gold_feed_and_the_tenth_is_a_critical_one()
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 5).Item(Feast, 20).Gold(1000));
        var dragon = One(seat, Red);
        // At level 5 the integer division gives 0, so there are 3 free feedings; a level 10 dragon
        // would have 4.
        var free = dragon.level / 10 + 3;
        for (var feeding = 0; feeding < free; feeding++)
            Feed(seat, gems: 0, item: 0);
        // Feeding with neither gold nor an item draws on the free allowance, so a fourth such
        // request is refused.
        Assert.Equal(ErrorCode.LimitReached, seat.Client.Refused(Feeding(gems: 0, item: 0)));

        var gold = seat.Amount(ResourceConstants.GOLD);
        Feed(seat, gems: 10, item: 0);
        Feed(seat, gems: 12, item: 0);
        Assert.Equal(gold - 22, seat.Amount(ResourceConstants.GOLD));
        // The purse still holds 978, so it is the offer of 13 that falls short: the price has
        // risen after the paid feedings at 10 and 12.
        Assert.Equal(ErrorCode.NotEnoughGold, seat.Client.Refused(Feeding(gems: 13, item: 0)));

        // Three free and two paid feedings make 5. The loop increments before it tests, so it
        // feeds for 6, 7, 8 and 9 and leaves the tenth to be measured alone.
        var fed = free + 2;
        var exp = One(seat, Red).exp;
        while (++fed < 10)
            Feed(seat, gems: 0, item: Feast);
        var before = One(seat, Red).exp;
        var tenth = Feed(seat, gems: 0, item: Feast);
        Assert.Equal(1000, tenth.exp - before);
        // The ordinary feasts before the tenth must have added experience too.
        Assert.True(before > exp);
        // The tenth feeding was the fifth feast, so 20 - (10 - 3 - 2) leaves 15.
        Assert.Equal(20 - (10 - free - 2), seat.Read(player => player.ItemCount(Feast)));
    }

    [Fact]
    public void A_dragon_at_the_top_of_its_stage_is_fed_no_more_and_its_experience_stops_there()
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 9).Item(20603, 5));
        var grown = seat.Client.Request(new DragonActionRequest
        {
            action = (int)USE_EXP_INVENTORY,
            item_type = 20603,
            item_count = 5,
            dragon_id = Id(seat, Red),
            dragon_type = Red,
        }).player_dragon!;
        Assert.Equal(10, grown.level);
        var top = seat.Read(player => player.World.Tables.dragonGDS.First(row => row.DRAGON_TYPE == Red && row.DRAGON_LEVEL == 10).DRAGON_EXP);
        // Experience ends exactly at the table's figure for level 10, so a surplus from the five
        // items is not carried over.
        Assert.Equal(top, grown.exp);
        // No free feeding has been used on this seat, so this limit comes from the stage and not
        // from the day's allowance.
        Assert.Equal(ErrorCode.LimitReached, seat.Client.Refused(Feeding(gems: 0, item: 0)));
    }

    [Fact]
    public void Five_steps_then_a_timed_stage_up_that_waits_for_its_confirmation_and_brings_a_talent()
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 10).Item(RedSoulStone, 15));
        seat.Client.Listen();
        // The stage can't be raised before its steps are done, even with the stones in hand.
        Assert.Equal(ErrorCode.RequirementNotMet, seat.Client.Refused(Upgrade(gems: 0)));
        for (var step = 1; step <= Dragon.LastStep; step++)
            Assert.Equal(step, Step(seat).stage_step);
        Assert.Equal(0, seat.Read(player => player.ItemCount(RedSoulStone)));
        // The stones are gone by now, yet the answer is LimitReached, so the step limit is tested
        // before the items.
        Assert.Equal(ErrorCode.LimitReached, seat.Client.Refused(new DragonStepRequest { action = (int)STEP, dragon_id = Id(seat, Red), dragon_type = Red }));

        var growing = seat.Client.Request(Upgrade(gems: 0)).player_dragon!;
        Assert.Equal((int)DragonStageStatus.RUNNING, growing.stage_status);
        // stage_jw_id is the key to a job in the player's own list; that job times the stage-up.
        var job = seat.Read(player => player.Jobs.Find(growing.stage_jw_id)!);
        Assert.Equal(WorkerType.DRAGON_STAGE, job.Type);
        Assert.Equal(ErrorCode.Busy, seat.Client.Refused(Upgrade(gems: 0)));

        seat.Wait(600);
        var pushes = seat.Client.Pushes();
        Assert.Contains(pushes, push => push.job is { type: (int)WorkerType.DRAGON_STAGE, status: (int)WorkerStatus.IDLE });
        var waiting = pushes.Last(push => push.player_dragon is not null).player_dragon!;
        // The finished timer changes only the status. Stage 0 and step 5 stand until the
        // confirmation, which turns them into stage 1 and step 0.
        Assert.Equal(((int)DragonStageStatus.AWAITING_CONFIRMATION, 0, 5), (waiting.stage_status, waiting.stage, waiting.stage_step));

        var confirm = new DragonStepRequest { action = (int)UPGRADE_STAGE_CONFIRM, dragon_id = Id(seat, Red), dragon_type = Red };
        var grown = seat.Client.Request(confirm).player_dragon!;
        Assert.Equal((1, 0, 0), (grown.stage, grown.stage_step, grown.stage_status));
        var talent = Assert.Single(grown.talent!);
        // A talent entry is its id followed by three times, and zeros there mean it has not been
        // used yet.
        Assert.Equal([(long)DragonTalentID.INSTANT_HARVEST, 0, 0, 0], talent);
        // Confirming twice must not raise the stage a second time.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(confirm));
    }

    [Fact]
    public void A_talent_starts_its_cool_down_which_gold_can_cut_short()
    {
        using var seat = new Seat(player => player.Castle(5).Dragon(Red, level: 15).Gold(10_000));
        // The talent is granted directly in state with its three times at zero, so the test needs
        // no stage-up first.
        seat.Arrange(player => player.State.Dragons[Red].Talents[(int)DragonTalentID.INSANE_GATHERING] = [0, 0, 0]);
        var used = seat.Client.Request(Talent(DragonTalentID.INSANE_GATHERING, gems: 0));
        var cooling = used.player_dragon!.talent!.Single(entry => entry[0] == (int)DragonTalentID.INSANE_GATHERING);
        // The reply puts the talent id in front of the stored times, so index 3 is the third of
        // them, the cool-down end.
        Assert.True(cooling[3] > seat.Read(player => player.World.Now));
        Assert.Equal(BuffTypeConstants.DRAGON_BUFF_1, (BuffTypeConstants)used.player_buff!.type);

        Assert.Equal(ErrorCode.Busy, seat.Client.Refused(Talent(DragonTalentID.INSANE_GATHERING, gems: 0)));
        // This talent was never granted, so the refusal concerns ownership and not a cool-down.
        Assert.Equal(ErrorCode.RequirementNotMet, seat.Client.Refused(Talent(DragonTalentID.DEPOT_PROTECT, gems: 0)));
        var gold = seat.Amount(ResourceConstants.GOLD);
        // The same request that was Busy without gold goes through when gold is offered.
        seat.Client.Request(Talent(DragonTalentID.INSANE_GATHERING, gems: 10_000));
        Assert.True(seat.Amount(ResourceConstants.GOLD) < gold);
    }

    [Fact]
    public void A_skill_gains_a_star_for_its_stones_once_it_is_unlocked()
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 6).Item(SkillStone, 2));
        // The stones are there, so only the lock on skill 103 can explain this refusal at level 6.
        Assert.Equal(ErrorCode.RequirementNotMet, seat.Client.Refused(Star(103)));
        var raised = seat.Client.Request(Star(101)).player_dragon!;
        Assert.Contains(raised.skill!, pair => pair[0] == 101 && pair[1] == 1);
        // One star took both stones, which is why the next attempt fails for lack of items.
        Assert.Equal(0, seat.Read(player => player.ItemCount(SkillStone)));
        Assert.Equal(ErrorCode.NotEnoughItems, seat.Client.Refused(Star(101)));
    }

    [Fact]
    public void A_travel_lasts_as_long_as_intimacy_and_brings_finds_to_claim_fewer_when_it_ends_early()
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 1));
        seat.Client.Listen();
        var love = One(seat, Red).friendship;
        var gone = Act(seat, TRAVEL, Red);
        Assert.Equal((int)DragonStatus.TRAVALING, gone.state);
        Assert.Equal(love, gone.friendship);
        var seconds = gone.job_end_time - seat.Read(player => player.World.Now);
        // A travelling dragon spends 0.0075 intimacy a second, so 75 points would last 10,000
        // seconds. The tolerance of one second absorbs rounding.
        Assert.Equal(Math.Ceiling(love / 0.0075), seconds, 1.0);

        seat.Wait(seconds);
        var back = seat.Client.Pushes().Last(push => push.player_dragon is not null).player_dragon!;
        Assert.Equal(((int)DragonStatus.IDLE, (int)DragonTravalRewardStatus.PENDING), (back.state, back.travel_reward_status));
        // Finds not yet claimed keep the dragon from setting out again.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Plain(TRAVEL, Red)));

        var claimed = seat.Client.Request(Plain(CLAIM_TRAVEL_REWARD, Red));
        Assert.Equal(2, claimed.rewards!.inventory![$"{RedSoulStone}"]);
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Plain(CLAIM_TRAVEL_REWARD, Red)));
    }

    [Fact]
    public void A_travel_called_home_early_keeps_its_intimacy_and_brings_the_share_of_its_finds_it_made()
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 20));
        var gone = Act(seat, TRAVEL, Red);
        var seconds = gone.job_end_time - seat.Read(player => player.World.Now);
        // Multiplying before dividing keeps the integer arithmetic from losing part of the three
        // quarters.
        seat.Wait(seconds * 3 / 4);
        var left = One(seat, Red).friendship;
        var home = Act(seat, TRAVEL_STOP, Red);
        Assert.Equal(((int)DragonStatus.IDLE, (int)DragonTravalRewardStatus.PENDING), (home.state, home.travel_reward_status));
        Assert.Equal(left, home.friendship, 1.0);
        // Two soul stones are found on the whole road; three quarters of it find one.
        Assert.Contains(home.travel_reward!, find => find[1] == RedSoulStone && find[2] == 1);
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Plain(TRAVEL_STOP, Red)));
    }

    [Fact]
    public void A_dragon_called_home_moments_after_it_set_out_has_found_nothing_however_often_it_is_sent()
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 20));
        // The second round shows that short trips don't add up to a find, and that coming home
        // with nothing leaves no claim to block the next departure.
        for (var time = 0; time < 2; time++)
        {
            Act(seat, TRAVEL, Red);
            seat.Wait(10);
            var home = Act(seat, TRAVEL_STOP, Red);
            Assert.Equal(((int)DragonStatus.IDLE, (int)DragonTravalRewardStatus.NONE), (home.state, home.travel_reward_status));
            Assert.Empty(home.travel_reward!);
        }

        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(Plain(CLAIM_TRAVEL_REWARD, Red)));
        Assert.Equal(0, seat.Read(player => player.ItemCount(RedSoulStone)));
    }

    [Fact]
    public void One_dragon_guards_the_city_and_the_one_it_replaces_is_told_it_is_free()
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 10, onGuard: true).Dragon(Purple, level: 3));
        seat.Client.Listen();
        // Only the dragon's id is sent here, without a type, and the reply must still name Purple.
        var guard = seat.Client.Request(new DragonActionRequest { action = (int)GARRISON, dragon_id = Id(seat, Purple) }).player_dragon!;
        Assert.Equal((Purple, (int)DragonMarchStatus.DEFENDING), (guard.dragon_type, guard.march_status));
        // The reply speaks for the new guard alone; the replaced dragon's change reaches the
        // client as a push.
        var former = seat.Client.Pushes().Last(push => push.player_dragon is not null).player_dragon!;
        Assert.Equal((Red, (int)DragonMarchStatus.IDLE), (former.dragon_type, former.march_status));
    }

    /// <summary>
    /// A name made only of invisible direction marks and joiners counts as too short. Accents
    /// without a letter, or six piled on one letter, break the character rule, while Arabic vowel
    /// signs on their letters pass. The valid names then fail only for the missing tag, so the name
    /// is checked before the item.
    /// </summary>
    [Theory]
    [InlineData("", ErrorCode.NameLength)]
    [InlineData("تنين ذو اسم طويل جدا", ErrorCode.NameLength)]
    [InlineData("\u200F\u200D\u200F", ErrorCode.NameLength)]
    [InlineData("\u0301\u0301\u0301", ErrorCode.NameCharacters)]
    [InlineData("a\u0301\u0301\u0301\u0301\u0301\u0301", ErrorCode.NameCharacters)]
    [InlineData("لَهَب", ErrorCode.NotEnoughItems)]
    [InlineData("لهب", ErrorCode.NotEnoughItems)]
    public void A_name_must_fit_and_costs_a_tag(string name, int error)
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 3));
        Assert.Equal(error, seat.Client.Refused(new DragonActionRequest { action = (int)RENAME, dragon_name = name, dragon_type = Red }));
        seat.Arrange(player => player.Item(DragonCare.RenameItem));
        // Only names that passed the check go on to the paid rename. The new name must come back
        // exactly as sent, angle brackets included.
        if (error == ErrorCode.NotEnoughItems)
            Assert.Equal("لهب <b>", Rename(seat, "لهب <b>").name);
    }

    [Fact]
    public void A_name_without_a_tag_buys_one_for_gold_when_gold_is_offered()
    {
        using var seat = new Seat(player => player.Dragon(Red, level: 3).Gold(150));
        var bought = seat.Client.Request(
            new DragonActionRequest { action = (int)RENAME, dragon_name = "لهب", dragon_type = Red, item_gold = 100 });
        Assert.Equal("لهب", bought.player_dragon!.name);
        // From 150 gold exactly 100 is taken; the remaining 50 can't pay for the second rename
        // although 100 is offered again.
        Assert.Equal(50, bought.player_resource!.gold);
        Assert.Equal(ErrorCode.NotEnoughGold, seat.Client.Refused(
            new DragonActionRequest { action = (int)RENAME, dragon_name = "شرر", dragon_type = Red, item_gold = 100 }));
    }

    private static DragonInfoApi Rename(Seat seat, string name) =>
        seat.Client.Request(new DragonActionRequest { action = (int)RENAME, dragon_name = name, dragon_type = Red }).player_dragon!;

    private static DragonInfoApi Feed(Seat seat, int gems, int item) => seat.Client.Request(Feeding(gems, item)).player_dragon!;

    /// <summary>
    /// dragon_id is 0 here and in similar helpers, so the dragon is picked by its type. With gems
    /// and item both 0 the request asks for a free feeding.
    /// </summary>
    private static DragonFeedRequest Feeding(int gems, int item) =>
        new() { action = (int)EXP_FEED, dragon_id = 0, gems = gems, item_type = item, dragon_type = Red };

    private static DragonInfoApi Step(Seat seat) =>
        seat.Client.Request(new DragonStepRequest { action = (int)STEP, dragon_id = Id(seat, Red), dragon_type = Red }).player_dragon!;

    private static DragonUpgradeRequest Upgrade(int gems) =>
        new() { action = (int)UPGRADE_STAGE, dragon_id = 0, gems = gems, dragon_type = Red };

    private static DragonTalentRequest Talent(DragonTalentID talent, int gems) =>
        new() { action = (int)APPLY_TALENT, gems = gems, talent_id = (int)talent, dragon_id = 0, dragon_type = Red };

    private static DragonSkillStarRequest Star(int skill) =>
        new() { action = (int)UPGRADE_SKILL, skill_id = skill, dragon_id = 0, dragon_type = Red };

    private static DragonActionRequest Plain(DRAGON_ACTION action, int type) => new() { action = (int)action, dragon_type = type };

    private static DragonInfoApi Act(Seat seat, DRAGON_ACTION action, int type) => seat.Client.Request(Plain(action, type)).player_dragon!;

    /// <summary>
    /// Asking for type None returns the whole list, where a real type returns a single dragon.
    /// </summary>
    private static List<DragonInfoApi> All(Seat seat) =>
        seat.Client.Request<DragonInfoList>(new DragonInfoRequest { dragon_type = DragonTypes.None }).player_dragons!;

    private static DragonInfoApi One(Seat seat, int type) =>
        seat.Client.Request<DragonInfo>(new DragonInfoRequest { dragon_type = type }).player_dragon!;

    /// <summary>
    /// Reads the id from server state, for requests that name a dragon by id.
    /// </summary>
    private static long Id(Seat seat, int type) => seat.Read(player => player.Dragons[type].Id);
}
