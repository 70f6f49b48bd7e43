/*
 * Tests the wars that computer-led lords wage on the map: storming and retaking alliance
 * buildings, raising a razed flag, and striking a person's camp. A test builds a world with quiet
 * lords, gives the chosen lord troops, stirs him with one motive and lets the clock run until his
 * march exists or arrives. FieldConduct supplies the target a lord would choose at that moment, so
 * the tests ask it again after time or ownership has changed. Arm must come before the stir,
 * because the lord decides with the troops he then has.
 */
using ZyrClient;
using static Zyr.Contracts.MarchSubType;

namespace Zyr.LocalServer.Tests;

/// <summary>The lords who attack other alliances' buildings, take back their own, and strike a person's troops on the map.</summary>
public sealed class FieldWarTests
{
    private const int Infantry = 101;

    [Fact]
    public void A_lord_storms_a_rival_alliances_building_through_the_rules_of_war_and_its_owners_come_to_take_it_back()
    {
        using var seat = Seat.InWorld(world => world.QuietLords());
        // The pair keeps the lord together with the target FieldConduct picks for him now. A
        // finished building is required, and First throws if the world offers none.
        var (lord, target) = seat.Read(player => player.World.Players
            .Where(one => one.IsNeighbour && one.AllianceId != 0 && one.IsAwake && !one.IsShielded)
            .Select(one => (Lord: one, Target: FieldConduct.Building(one)))
            .First(pair => pair.Target is { create_done_time: > 0 }));
        Arm(seat, lord);
        var attack = Onslaught(seat, lord, Motive.Storm);
        Assert.Equal(target!.building_id, attack.March.Target.Id);

        // His alliance wages one such war at a time.
        var mate = seat.Read(player => player.World.Alliance(lord.AllianceId).Members.First(member => member != lord && member.IsAwake));
        // The second member gets the same troops, so a lack of them cannot explain why he stays at
        // home.
        Arm(seat, mate);
        seat.Server.Host.Arrange(world => world.Stir(mate, Motive.Storm));
        seat.Wait(1);
        Assert.DoesNotContain(seat.Read(player => player.Kingdom.Marches<Onslaught>()), sortie => sortie.Lord == mate);

        // The extra second carries the clock past the arrival, so the fight is settled before the
        // record is read.
        seat.Wait(attack.Job.SecondsLeft(seat.Read(player => player.World.Now)) + 1);
        // An occupied building stays in its owners' territory, and just its occupier changes.
        // Record can therefore still find it under the first alliance id.
        var held = Record(seat, target)!;
        Assert.Equal(lord.AllianceId, held.occupier_alliance_id);
        Assert.Contains(seat.Read(player => player.Kingdom.Marches<Holders>()), sortie => sortie.Lord == lord);

        // One of the owners, stirred, sends his troops to drive the holders out.
        var owner = seat.Read(player => player.World.Alliance(target.alliance_id).Members
            .First(member => member.IsAwake && !member.IsShielded && FieldConduct.Building(member)?.building_id == target.building_id));
        Arm(seat, owner);
        Assert.Equal(target.building_id, Onslaught(seat, owner, Motive.Storm).March.Target.Id);
    }

    /// <summary>He pays it from his own alliance points, as a person does, and leaves it while he has too few.</summary>
    [Fact]
    public void An_officer_raises_again_a_flag_that_war_has_razed()
    {
        using var seat = Seat.InWorld(world => world.QuietLords().Player.GrownCity(15).InAlliance().Troops(Infantry, 10_000));
        // A positive place_time picks a flag that stands on the map. The person's own alliance is
        // left out because he is about to attack this one.
        var flag = seat.Read(player => player.World.Alliances.Where(alliance => alliance.Id != player.AllianceId)
            .SelectMany(alliance => player.World.Peek<Territory>(alliance.Id).Buildings)
            .First(record => record.building_typeid == AllianceBuildingType.FLAG && record.place_time > 0));
        seat.Next(seat.March(ATTACK, new(flag.x, flag.y), new() { [Infantry] = 7_000 }, order => order with
        {
            target_objtype = MapTypeConstants.ALLIANCE_BUILDING,
            target_objid = flag.building_id,
        }));
        // Unlike the occupied building above, a beaten flag disappears from its alliance's
        // records.
        Assert.Null(Record(seat, flag));

        var officer = seat.Read(player => player.World.Alliance(flag.alliance_id).Members
            .First(member => member.IsAwake && member.Rank >= AlliancePosition.R4));
        // No flag is left after the razing, so the next one is the alliance's first and the price
        // comes from the row for one flag.
        var price = seat.Read(player => player.World.Tables.allianceFlagCostGDS.Single(row => row.ALLIANCE_FLAG_NUM == 1).COST_ALLIANCE_LOYALTY);
        var flags = () => seat.Read(player => player.World.Peek<Territory>(flag.alliance_id).Buildings
            .Where(record => record.building_typeid == AllianceBuildingType.FLAG && record.place_time > 0).ToList());
        seat.Server.Host.Arrange(world =>
        {
            // Ample alliance funds leave the officer's own points as the one thing that falls
            // short, here by a single point.
            world.World.Alliance(flag.alliance_id).Charter.Funds += 100_000;
            officer.Lord.Loyalty = price - 1;
            world.Stir(officer, Motive.Rebuild);
        });
        seat.Wait(1);
        Assert.Empty(flags());

        seat.Server.Host.Arrange(world =>
        {
            // With the price plus 7 he can pay, and exactly 7 must be left at the end.
            officer.Lord.Loyalty = price + 7;
            world.Stir(officer, Motive.Rebuild);
        });
        seat.Wait(1);
        var raised = Assert.Single(flags());
        // The flag must stand on the map as well as in the records, since the two are read from
        // different places.
        Assert.True(seat.Read(player => player.Kingdom.Map.At(new(raised.x, raised.y)) is AllianceBuilding));
        Assert.Equal(7, seat.Read(_ => officer.Lord.Loyalty));
    }

    [Fact]
    public void The_buildings_of_a_persons_alliance_rest_after_each_fight()
    {
        using var seat = Seat.InWorld(world => world.QuietLords().Player.InAlliance());
        var ours = seat.Read(player => player.AllianceId);
        var lord = seat.Read(player => player.World.Players.First(one => one.IsNeighbour && FieldConduct.Building(one)?.alliance_id == ours));
        // Setting the last fight to now starts the rest period without having to play out a
        // battle.
        seat.Server.Host.Arrange(world => world.World.Section<FieldConduct.FieldWatch>(ours).LastFight = world.World.Now);
        // The lord may have another target or none; what matters is that it is not ours. The
        // null-conditional covers the second case.
        Assert.NotEqual(ours, seat.Read(_ => FieldConduct.Building(lord))?.alliance_id);

        seat.Wait(FieldConduct.RestAfterFight);
        Assert.Equal(ours, seat.Read(_ => FieldConduct.Building(lord))?.alliance_id);
    }

    [Fact]
    public void A_lord_who_is_no_ally_strikes_a_persons_camp_once_it_has_stood_a_while_and_then_leaves_it_in_peace()
    {
        using var seat = Seat.InWorld(world => world.QuietLords().Player.GrownCity(10).Troops(Infantry, 3_000));
        // A free cell at least 4 away keeps the camp clear of the city, while the limit of 6 keeps
        // the march short.
        var cell = seat.Read(player => player.Cell.Within(6).First(one => one.Distance(player.Cell) >= 4 && player.Kingdom.Map.IsFree(one)));
        var camp = seat.Next(seat.March(ATTACK, cell, new() { [Infantry] = 2_000 }));
        // Attacking an empty cell leaves the troops residing there, and that makes it a camp.
        Assert.Equal((int)RESIDE, camp.sub_type);
        Assert.Empty(Strikers(seat));

        // The same query that was empty just after arrival must now find lords, so the waiting
        // time alone makes the difference.
        seat.Wait(FieldConduct.CampSettles);
        var lord = Strikers(seat).First();
        Arm(seat, lord);
        seat.Server.Host.Arrange(world => world.Stir(lord, Motive.Strike));
        seat.Wait(1);
        var strike = seat.Read(player => player.Kingdom.Marches<Occupation>().Single(sortie => sortie.Lord == lord));
        Assert.Equal(cell, strike.March.Target.Cell);

        seat.Wait(strike.Job.SecondsLeft(seat.Read(player => player.World.Now)) + 1);
        Assert.Contains(lord.Id, seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT).a_player_id);
        // One strike is enough to put every lord off the camp, including those who never marched.
        Assert.Empty(Strikers(seat));
    }

    [Fact]
    public void A_newcomers_camp_is_left_alone()
    {
        // The castle is one level below the newcomer limit, the highest level that is still
        // protected. The steps otherwise follow the test above, where strikers do appear.
        using var seat = Seat.InWorld(world => world.QuietLords().Player.GrownCity(RaidConduct.NewcomerCastle - 1).Troops(Infantry, 3_000));
        var cell = seat.Read(player => player.Cell.Within(6).First(one => one.Distance(player.Cell) >= 4 && player.Kingdom.Map.IsFree(one)));
        seat.Next(seat.March(ATTACK, cell, new() { [Infantry] = 2_000 }));

        seat.Wait(FieldConduct.CampSettles);
        Assert.Empty(Strikers(seat));
    }

    private static void Arm(Seat seat, Player lord) => seat.Arrange(_ => new PlayerScenario(lord).Troops(Infantry, 8_000));

    /// <summary>
    /// Stirs the lord and waits a second for his march to be made. Single fails both when he stays
    /// at home and when he sends two.
    /// </summary>
    private static Sortie<Onslaught> Onslaught(Seat seat, Player lord, string motive)
    {
        seat.Server.Host.Arrange(world => world.Stir(lord, motive));
        seat.Wait(1);
        return seat.Read(player => player.Kingdom.Marches<Onslaught>().Single(sortie => sortie.Lord == lord));
    }

    /// <summary>
    /// Lists the lords who would strike a camp at the present moment. Nothing is stored, so the
    /// answer changes with the clock and with earlier fights.
    /// </summary>
    private static List<Player> Strikers(Seat seat) =>
        seat.Read(player => player.World.Players.Where(one => one.IsRestless && FieldConduct.Camp(one) is not null).ToList());

    /// <summary>
    /// Reads the building's current record by id, because the object a test holds may be out of
    /// date. Null means that its alliance no longer has it.
    /// </summary>
    private static AllianceBuildingResultVO? Record(Seat seat, AllianceBuildingResultVO building) => seat.Read(player =>
        player.World.Peek<Territory>(building.alliance_id).Buildings.Find(record => record.building_id == building.building_id));
}
