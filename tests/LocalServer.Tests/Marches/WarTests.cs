/*
 * Plays wars between lords on a local server and checks reports, losses and loot. Apart from the
 * first test, which resolves a Battle directly, the tests sit one player in a Seat and set the
 * scene with its scenario builder or Arrange. March then gives an order and returns its job, Next
 * takes that job and returns the one that follows it, and Wait lets a number of seconds pass.
 * Reports tell how a fight went, while Read looks into the world itself, so the two can be held
 * against each other.
 */
using static Zyr.Contracts.CityStatesConstants;
using static Zyr.Contracts.MarchSubType;
using static Zyr.Contracts.ResourceConstants;

namespace Zyr.LocalServer.Tests;

public sealed class WarTests
{
    private const int Infantry = 101, Archers = 201, Cavalry = 301, Rocks = 501;

    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The one-type rows fit a simple rule. With r as the smaller count over the larger, the loser
    /// loses 1 - r/2 of its troops and the winner r²/2. For 100 against 1000, r is 0.1, so 95 of
    /// the 100 fall and 5 of the 1000. A tie goes to the defender, and in the archers' row equal
    /// counts are decided by the unit type alone.
    /// </summary>
    [Theory]
    [InlineData(Infantry, 1000, Infantry, 1000, false, 500, 500)]
    [InlineData(Infantry, 1000, Infantry, 500, true, 125, 375)]
    [InlineData(Infantry, 100, Infantry, 1000, false, 95, 5)]
    [InlineData(Infantry, 1000, Infantry, 0, true, 0, 0)]
    [InlineData(Archers, 1000, Infantry, 1000, true, 392, 558)]
    public void The_mightier_side_wins_and_loses_the_less(int unit, int count, int foe, int foes, bool wins, int lost, int felled)
    {
        using var seat = new Seat();
        // No march is sent here. Constructing the Battle already settles it, so the winner and the
        // fallen can be read from it and both forces at once.
        var outcome = seat.Read(player =>
        {
            var rival = player.World.CreatePlayer(player.Kingdom);
            var attack = new Force(player, new() { Troops = { [unit] = count } });
            var defence = new Force(rival, new() { Troops = { [foe] = foes } });
            var battle = new Battle(player.World, new(rival.Cell), [attack], [defence]);
            return (battle.AttackersWon, attack.Fallen.Values.Sum(), defence.Fallen.Values.Sum());
        });
        Assert.Equal((wins, lost, felled), outcome);
    }

    [Fact]
    public void A_sacked_city_loses_what_the_victor_brings_home_and_every_soldier_is_accounted_for()
    {
        using var seat = new Seat(player => player.GrownCity(6).Troops(Cavalry, 3000));
        var rival = seat.Find(player => player.Rivals.First(lord => lord.Seniority == 3));
        seat.Arrange(_ => new PlayerScenario(rival).Resources(500_000).Troops(Rocks, 50));
        // Adds up the food of both lords, so loot moving from one to the other leaves the sum
        // unchanged and any food created or lost on the way shows.
        long Food() => seat.Read(player => player.Amount(FOOD) + rival.Amount(FOOD));
        // The wounded count as living, so only the dead may lower this number.
        int Living(Player lord) => seat.Read(_ => lord.Garrison.Units.Values.Sum() + lord.Garrison.Wounded.Values.Sum());
        var me = seat.Read(player => player);
        var (food, mine, theirs) = (Food(), Living(me), Living(rival));

        // Next returns the march home as soon as the battle is over. The rival is checked at that
        // point, before the loot arrives.
        var back = seat.Next(seat.March(ATTACK, seat.Read(_ => rival.Cell), new() { [Cavalry] = 3000 }));
        Assert.True(seat.Read(_ => rival.City.Has(BURNING)));
        var report = seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT);
        // The report counts lost traps apart from dead troops, but the garrison holds both among
        // its units, so both are subtracted.
        Assert.Equal(theirs - report.d_detail_troops_dead[0].Values.Sum() - report.d_trap_lost, Living(rival));
        seat.Next(back);

        Assert.True(report is { winner: PvpReportJson.AttackersWon, food_looted: [> 0], d_trap_lost: > 0, a_troops_wounded.Count: > 0 });
        // This has to follow the return march: until then the loot is on the road and belongs to
        // neither lord's stock.
        Assert.Equal((food, 500_000 - report.food_looted[0]), (Food(), seat.Read(_ => rival.Amount(FOOD))));
        Assert.Equal(mine - report.a_detail_troops_dead[0].Values.Sum(), Living(me));

        // Within the hour the rival strikes back: he scouts the player first and then attacks. The
        // second PVP_REPORT read is therefore a newer one, with the rival as its only attacker.
        seat.Wait(3600);
        Assert.Equal(rival.Id, seat.Report<BeScoutJson>(MessageContentType.BESCOUT).player_id);
        Assert.Equal([rival.Id], seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT).a_player_id);
    }

    [Fact]
    public void Each_lord_of_a_rally_reads_his_own_share_of_the_loot_and_the_sacked_city_reads_all_it_lost()
    {
        using var seat = new Seat(player => player.GrownCity(12).InAlliance().Troops(Cavalry, 3000));
        var rival = seat.Find(player => player.Rivals.First(lord => lord.Seniority == 3));
        seat.Arrange(_ => new PlayerScenario(rival).Resources(500_000).Troops(Rocks, 50));
        var job = seat.March(RALLY_STARTUP, seat.Read(_ => rival.Cell), new() { [Cavalry] = 3000 }, order => order with { rally_time = 10 });
        // The rally time is in minutes, so 10 means 600 seconds, and this stops ten seconds before
        // the rally leaves.
        seat.Wait(590);
        var food = seat.Read(player => player.Amount(FOOD));
        // The inner Next ends the gathering and yields the march out. The outer one ends that
        // march with the battle and yields the way home.
        var back = seat.Next(seat.Next(job));
        var mine = seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT);
        seat.Next(back);

        Assert.True(mine is { winner: PvpReportJson.AttackersWon, a_player_id.Count: > 1, food_looted: [> 0] });
        Assert.Equal(food + mine.food_looted[0], seat.Read(player => player.Amount(FOOD)));
        // The report holds just this lord's share, so the city must have lost strictly more than
        // it says.
        Assert.True(500_000 - seat.Read(_ => rival.Amount(FOOD)) > mine.food_looted[0], "The allies carried their shares away too.");
    }

    [Fact]
    public void A_shield_stops_an_attack_and_is_given_up_only_by_consent()
    {
        using var seat = new Seat(player => player.IncomingAttack(Minute).Shielded(Minute * 60));
        // The attack lands after 60 seconds while the shield lasts an hour, so the two are certain
        // to meet.
        seat.Wait(60);
        Assert.Equal(PvpReportJson.Shielded, seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT).succ);
        Assert.Equal(100, seat.Troops(Infantry));

        var (cell, food) = (seat.Find(player => player.Rivals[0].Cell), seat.Amount(FOOD));
        // Even a scout is refused while the player's own shield is up. The same order passes below
        // once do_break_peaceshield is set, and the shield is then gone.
        Assert.Equal(ErrorCode.OwnShieldIsUp, Assert.Throws<Refusal>(() => seat.March(SPY, cell)).Code);
        seat.Next(seat.March(SPY, cell, more: order => order with { do_break_peaceshield = 1 }));
        Assert.False(seat.Read(player => player.IsShielded));
        Assert.True(seat.Amount(FOOD) < food);
        Assert.NotEmpty(seat.Report<ScoutJson>(MessageContentType.SCOUT).info.defense_troops);
    }

    [Fact]
    public void The_watchtower_warns_until_ignored_and_a_lost_defence_burns_the_wall()
    {
        using var seat = new Seat(player => player.IncomingRally(Minute));
        // Reads the states from the city's record, the form that shows the warning, rather than
        // from the marches under way.
        List<int> Glow() => seat.Read(player => player.City.Record().filtered_states!);
        var coming = seat.Client.Request(new WatchtowerListRequest()).march_infos!.Single();
        Assert.Equal(((int)RALLY_ATTACK_MASTER, 2, 2), (coming.march_type, coming.other_player_ids!.Count, coming.other_troops!.Count));
        Assert.Equal([(int)WARNING_ENEMY], Glow());

        seat.Client.Request(new WatchtowerIgnoreRequest());
        Assert.Empty(Glow());
        // Ignoring covers only the marches known at that time, so a new scout lights the warning
        // again although the rally is still ignored.
        seat.Arrange(player => player.IncomingScout(Minute / 2));
        Assert.Equal([(int)WARNING_ENEMY], Glow());

        // 160 seconds outlast both the scout, due after 30, and the rally, due after 60. The
        // warning is gone by then and only the fire of the lost defence remains.
        seat.Wait(160);
        Assert.Equal([(int)BURNING], Glow());
        // Tuple parts are evaluated from left to right, so the gold is read before the request
        // spends 50 of it.
        var (gold, doused) = (seat.Amount(GOLD), seat.Client.Request(new WallPutOutFireRequest()));
        Assert.Equal((gold - 50, 2000 - 200 - 100), (doused.player_resource!.gold, doused.city!.defence));
        Assert.Empty(Glow());
    }

    [Fact]
    public void Guests_fight_for_the_city_and_can_be_sent_back_only_by_their_host()
    {
        using var seat = new Seat(player => player.GrownCity(5).Reinforced(new() { [Cavalry] = 2000 }).IncomingAttack(Minute));
        // This is the enemy's own march. The player can see it in the kingdom but may not recall
        // it, unlike the guest's below.
        var attackId = seat.Read(player => player.Kingdom.Marches<Assault>()[0].Job.Id);
        Assert.Throws<Refusal>(() => seat.Recall(attackId));
        seat.Wait(60);
        Assert.Equal(PvpReportJson.DefendersWon, seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT).winner);

        var guest = seat.Client.Request(new ReinforceListRequest()).list!.Single();
        // The range proves that the guests took losses in the defence and yet were not wiped out.
        // The key is the Cavalry id as text.
        Assert.InRange(guest.troops!["301"], 1, 1999);
        var back = seat.Recall(guest.job_id);
        // Sending the guests home keeps the job id and its owner, and only the sub type turns to
        // BACK.
        Assert.Equal((guest.job_id, guest.player_id, (int)BACK), (back.id, back.player_id, back.sub_type));
        Assert.Empty(seat.Client.Request(new ReinforceListRequest()).list!);
    }

    [Fact]
    public void Gatherers_who_are_driven_off_keep_what_they_had_gathered()
    {
        using var seat = new Seat(player => player.Troops(Cavalry, 1000));
        var site = seat.Find(player => player.Nearest<ResourceSite>(found => found.Type == MapTypeConstants.WOOD));
        var rival = seat.Find(player => player.Rivals[0]);
        seat.Arrange(_ => new PlayerScenario(rival).Occupies(site.Cell, troops: new() { [Infantry] = 100 }));
        // Sums the wood of both lords, because the test does not fix how the site's stock is split
        // between them.
        long Wood() => seat.Read(player => player.Amount(WOOD) + rival.Amount(WOOD));
        var (wood, stock, theirs) = (Wood(), site.Amount, seat.Read(_ => rival.Amount(WOOD)));

        // The job after the fight is GATHER, not a way home: the victor stays and works the site
        // he has taken.
        Assert.Equal((int)GATHER, seat.Next(seat.March(ATTACK, site.Cell, new() { [Cavalry] = 1000 })).sub_type);
        seat.Wait(7200);
        // Two hours are enough to empty the site and carry the wood home. What the rival had
        // gathered and what the victor gathers must together equal the stock read before the
        // attack.
        Assert.Equal(wood + stock, Wood());
        Assert.True(seat.Read(_ => rival.Amount(WOOD)) > theirs);
    }

    [Fact]
    public void Camps_fall_level_by_level()
    {
        using var seat = new Seat(player => player.Troops(Infantry, 1000));
        MapCoord Pitch(int typeId) => seat.Read(player =>
        {
            var cell = player.Cell.Within(2).First(player.Kingdom.Map.IsFree);
            player.Kingdom.Map.Put(new Camp { TypeId = typeId }, cell);
            return cell;
        });
        // The first camp takes its cell before the second call looks for a free one, so the two
        // never share a cell.
        var (first, second) = (Pitch(101), Pitch(102));
        // Sends 400 of the 1000, which leaves enough for a second raid even while the first is on
        // its way home.
        ApiJobVO Raid(MapCoord cell) => seat.March(ATTACK, cell, new() { [Infantry] = 400 });

        Assert.Equal(ErrorCode.CampTooStrong, Assert.Throws<Refusal>(() => Raid(second)).Code);
        seat.Next(Raid(first));
        var report = seat.Report<PvpReportJson>(MessageContentType.PVE_REPORT);
        Assert.True(report is { winner: PvpReportJson.AttackersWon, looted_items.Count: > 0, looted_items_first.Count: > 0 });
        Assert.True(seat.Read(player => player.Kingdom.Map.IsFree(first) && player.ActionPoints < 600));
        // Needs no assertion: the same order was refused above, and a Refusal thrown here would
        // fail the test.
        Raid(second);
    }

    /// <summary>
    /// The longest wait passes for a castle but not for a camp, 60 minutes pass for a camp, and 45
    /// is refused even for a castle because it is not on offer.
    /// </summary>
    [Theory]
    [InlineData(true, RallyWaits.Longest, true)]
    [InlineData(false, RallyWaits.Longest, false)]
    [InlineData(false, 60, true)]
    [InlineData(true, 45, false)]
    public void A_rally_waits_one_of_the_offered_times_and_eight_hours_only_for_a_castle(bool onCastle, int minutes, bool accepted)
    {
        const int AllianceCamp = 201;
        using var seat = new Seat(player => player.GrownCity(12).InAlliance().Troops(Infantry, 500));
        var cell = onCastle ? seat.Find(player => player.Rivals[0].Cell) : seat.Read(player =>
        {
            var free = player.Cell.Within(3).First(player.Kingdom.Map.IsFree);
            player.Kingdom.Map.Put(new Camp { TypeId = AllianceCamp }, free);
            return free;
        });
        ApiJobVO Call() => seat.March(RALLY_STARTUP, cell, new() { [Infantry] = 500 }, order => order with { rally_time = minutes });

        if (accepted)
            Assert.Equal(minutes * 60, Call() is var job ? job.end_time - job.start_time : 0);
        else
            Assert.Equal(ErrorCode.BadRequest, Assert.Throws<Refusal>(Call).Code);
    }

    [Fact]
    public void A_rally_gathering_when_the_server_is_killed_lists_after_the_restart_the_allies_it_leaves_and_fights_with()
    {
        // The world is kept in a file so that the restarted server has something to load. A fresh
        // directory keeps runs apart.
        var save = Path.Combine(Directory.CreateTempSubdirectory().FullName, "world.db");
        // Far from its allies, but for one who has settled beside it: the others could only reach the castle after the rally has left.
        using (var seat = new Seat(player => new PlayerScenario(player.GrownCity(12).InAlliance().Troops(Infantry, 8).At(700, 700).Allies[2])
            .Beside(player.State), save))
        {
            // The lord settled as Allies[2] is expected to come first here, so he has to be looked
            // up again after the move.
            var near = seat.Find(player => player.Allies[0].Id);
            var rival = seat.Find(player => player.Rivals.MinBy(lord => lord.Cell.Distance(player.State.Cell))!.Cell);
            var job = seat.March(RALLY_STARTUP, rival, new() { [Infantry] = 8 }, order => order with { rally_time = 5 });
            // One of the five minutes of gathering has passed, so the kill falls between the call
            // and the departure.
            seat.Wait(60);

            seat.Server.Restart(TimeSpan.Zero);
            var listed = seat.Server.Play().Request(new RallyListRequest()).rally_attack!.Single().rally_members!.ConvertAll(member => member.player_id);
            // The job was handed out before the restart, and following it here works only if the
            // rally came back under the same job.
            seat.Next(seat.Next(job));
            var fought = seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT).a_player_id;
            Assert.Equal([job.player_id, near], listed);
            Assert.Equal(listed, fought);
        }
        // Runs after the using block, since the server must have let go of the database before its
        // directory can be deleted.
        Directory.Delete(Path.GetDirectoryName(save)!, recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Allies_join_a_rally_and_everyone_comes_home_whether_it_leaves_or_is_called_off(bool callsOff)
    {
        using var seat = new Seat(player => player.GrownCity(12).InAlliance().Troops(Infantry, 500));
        var cell = seat.Find(player => player.Rivals[0].Cell);
        var job = seat.March(RALLY_STARTUP, cell, new() { [Infantry] = 500 }, order => order with { rally_time = 10 });
        var war = seat.Client.Request(new RallyListRequest()).rally_attack!.Single();
        Assert.Equal((job.start_time, job.end_time, 3), (war.a_rally_start, war.a_rally_end, war.rally_members!.Count));

        // Ten seconds before departure, so a recall still finds the rally gathering.
        seat.Wait(590);
        if (callsOff)
        {
            seat.Recall(job.id);
            // Troops of a rally that has not left are back at once, with no march home to wait
            // for.
            Assert.Equal(500, seat.Troops(Infantry));
        }
        else
        {
            seat.Next(seat.Next(job));
            Assert.Equal(3, seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT).a_player_id.Count);
        }

        seat.Wait(3600);
        // What stays out is a garrison, or on its way to one: of an ally's castle, or of an alliance building that the lords keep manned.
        Assert.DoesNotContain(seat.Read(player => player.Kingdom.Marches<March>()), sortie => sortie.March is not (Stationed or Garrisoned or Guard));
    }
}
