namespace Zyr.LocalServer;

/// <summary>An alliance building was fought for; <paramref name="Razed"/> when it had no value left and left the map.</summary>
public sealed record AllianceBuildingAttacked(Player Attacker, long AllianceId, long BuildingId, bool AttackersWon, bool Razed);

/// <summary>An alliance building fell to war and went back to its territory, to be placed again.</summary>
public sealed record AllianceBuildingRazed(World World, long AllianceId, int TypeId);

/// <summary>
/// A war on another alliance's city, flag or tower. The troops that stand in it defend it; attackers who beat them, or find
/// none there, tear down a point of its value for each of their troops left standing, and a building with no value left is
/// razed: it leaves the map and goes back to its alliance's territory, to be placed again. A building that still stands is
/// held by the victors for its burning time, its value falling to nothing; when that time runs out it is razed. Its owners
/// may drive the holders out, and then repair it by standing in it.
/// </summary>
public static class BuildingWar
{
    private const int ValuePerSurvivor = 1;

    private const int Minute = 60;

    /// <summary>How long a beaten building burns before it falls: the larger the building, the longer its owners have.</summary>
    public static int BurningTime(int typeId) => typeId switch
    {
        AllianceBuildingType.CITY => 120 * Minute,
        AllianceBuildingType.TOWER => 60 * Minute,
        _ => 30 * Minute,
    };

    /// <summary>Whether troops of another alliance hold the building.</summary>
    public static bool IsHeld(AllianceBuildingResultVO record) =>
        record.occupier_alliance_id > 0 && record.occupier_alliance_id != record.alliance_id;

    /// <summary>
    /// Refused unless the lord is in an alliance, and it is not the one that stands in the building: its owners' while they
    /// keep it, its holders' while it is held.
    /// </summary>
    public static void CheckOpenTo(Player lord, AllianceBuilding? building)
    {
        Refusal.Unless(building is not null, ErrorCode.NotAttackable, "no alliance building");
        Refusal.Unless(lord.AllianceId != 0, ErrorCode.RequirementNotMet, "in no alliance");
        var record = Garrisons.Record(lord.World, building!);
        Refusal.Unless(Side(record) != lord.AllianceId, ErrorCode.FriendlyTarget, "a building that the lord's own alliance keeps");
    }

    /// <returns>Whether the attackers' survivors stay to hold the building.</returns>
    /// <remarks>Nothing happens when the building has gone meanwhile, or the attackers' leader has joined the side in it.</remarks>
    public static bool Storm(Target target, List<Force> attackers)
    {
        var leader = attackers[0].Lord!;
        var (world, kingdom) = (leader.World, leader.Kingdom);
        if (target.Find(kingdom) is not AllianceBuilding building) return false;
        var record = Garrisons.Record(world, building);
        if (Side(record) == leader.AllianceId) return false;

        // A report of a landmark has the landmark as its first defender, before those who stood in it, named by its alliance.
        var guards = Garrisons.InIt(kingdom, record);
        List<Force> defenders = [new(null, new()), .. guards.Select(guard => new Force(guard.Lord, guard.March.Party))];
        var battle = new Battle(world, target, attackers, defenders);
        foreach (var ((lord, job, march), force) in guards.Zip(defenders.Skip(1)))
        {
            var left = march with { Party = force.Survivors };
            if (battle.AttackersWon || left.Party.Size == 0)
                left.Recall(lord, job);
            else
                lord.Jobs.Update(job, left);
        }

        var survivors = attackers.Sum(force => force.Survivors.Size);
        var retaken = battle.AttackersWon && leader.AllianceId == building.AllianceId;
        var razed = battle.AttackersWon && !retaken && TearDown(world, kingdom, building, survivors);
        var holds = battle.AttackersWon && !retaken && !razed && survivors > 0;
        if (holds) Hold(world, building, leader);
        if (!razed) Garrisons.Rework(world, kingdom, building);

        var owners = world.Alliance(building.AllianceId).Charter;
        battle.Report((_, report) =>
            (report.d_alliance_tag, report.d_alliance_badge, report.d_player_name[0]) = (owners.Tag, owners.Badge, owners.Name));
        world.Raise(new AllianceBuildingAttacked(leader, building.AllianceId, building.Id, battle.AttackersWon, razed));
        return holds;
    }

    /// <summary>Survivors who hold the building stay in it; any others go home.</summary>
    public static void Leave(Player lord, Job job, March march, bool holds)
    {
        if (holds && march.Party.Size > 0 && march.Target.Find(lord.Kingdom) is AllianceBuilding building)
            new Holders(march.Party, march.Target) { Burning = Burning.Of(Garrisons.Record(lord.World, building)) }.Stay(lord, job, building);
        else
            lord.Marches.Withdraw(job, march);
    }

    /// <summary>The last holders have gone: the building is its owners' again, with the value that it has kept.</summary>
    public static void Release(World world, Kingdom kingdom, AllianceBuilding building)
    {
        var record = Garrisons.Record(world, building);
        if (!IsHeld(record) || Garrisons.Holding(kingdom, building.Id).Count > 0) return;
        var holders = record.occupier_alliance_id;
        record.building_value = Garrisons.ValueNow(world, record);
        (record.occupier_alliance_id, record.occupier_player_id, record.occupier_player_name) = (0, 0, null);
        (record.job_start_time, record.job_end_time, record.to_value) = (0, 0, 0);
        Garrisons.Rework(world, kingdom, building);
        TellAlliances(world, building.AllianceId, holders);
    }

    /// <summary>The alliance whose troops stand in the building by right: its holders', or else its owners'.</summary>
    private static long Side(AllianceBuildingResultVO record) => IsHeld(record) ? record.occupier_alliance_id : record.alliance_id;

    /// <returns>Whether the building was razed.</returns>
    private static bool TearDown(World world, Kingdom kingdom, AllianceBuilding building, long survivors)
    {
        var record = Garrisons.Record(world, building);
        var value = Garrisons.ValueNow(world, record) - survivors * ValuePerSurvivor;
        if (value <= 0)
        {
            BuildingCare.Remove(world, kingdom, building);
            world.Raise(new AllianceBuildingRazed(world, building.AllianceId, building.TypeId));
            return true;
        }

        (record.building_value, record.job_start_time, record.job_end_time, record.to_value) = ((int)value, 0, 0, 0);
        return false;
    }

    /// <summary>The victors hold the building from now: its value burns away until, at the end of its burning time, it falls.</summary>
    private static void Hold(World world, AllianceBuilding building, Player leader)
    {
        var record = Garrisons.Record(world, building);
        var end = world.Now + BurningTime(record.building_typeid);
        (record.occupier_alliance_id, record.occupier_player_id, record.occupier_player_name) = (leader.AllianceId, leader.Id, leader.Name);
        (record.job_start_time, record.job_end_time, record.to_value) = (world.Now, end, 0);
        world.Schedule(end, new Burnt(building.AllianceId, building.Id, end));
        TellAlliances(world, building.AllianceId, leader.AllianceId);
    }

    /// <summary>A client reads the hall of war again whenever it is sent its alliance, so both sides of a hold hear of it.</summary>
    private static void TellAlliances(World world, params long[] allianceIds)
    {
        foreach (var alliance in allianceIds.Distinct().Select(world.FindAlliance).OfType<Alliance>())
            alliance.Publish();
    }

    /// <summary>The hall of war lists each building that its alliance holds or has lost to holders.</summary>
    [On]
    private static void List(WarsWanted wanted)
    {
        var world = wanted.World;
        foreach (var alliance in world.Alliances)
        {
            foreach (var record in world.Peek<Territory>(alliance.Id).Buildings.Where(IsHeld))
            {
                if (record.alliance_id != wanted.AllianceId && record.occupier_alliance_id != wanted.AllianceId) continue;
                foreach (var kingdom in world.Kingdoms)
                {
                    if (kingdom.Map.At(new MapCoord(record.x, record.y)) is AllianceBuilding building && building.Id == record.building_id)
                        wanted.Wars.war_buildings!.Add(BuildingCare.Detail(world, kingdom, building));
                }
            }
        }
    }

    /// <summary>A held building's burning time has run out while its holders still stand in it: it falls.</summary>
    private sealed record Burnt(long AllianceId, long BuildingId, int End) : TimedEvent
    {
        public override void Fire(World world)
        {
            var record = world.Peek<Territory>(AllianceId).Buildings.Find(building => building.building_id == BuildingId);
            if (record is null || !IsHeld(record) || record.job_end_time != End) return;
            foreach (var kingdom in world.Kingdoms)
            {
                if (kingdom.Map.At(new MapCoord(record.x, record.y)) is not AllianceBuilding building || building.Id != BuildingId) continue;
                var holders = record.occupier_alliance_id;
                BuildingCare.Remove(world, kingdom, building);
                TellAlliances(world, AllianceId, holders);
                world.Raise(new AllianceBuildingRazed(world, AllianceId, building.TypeId));
            }
        }
    }
}
