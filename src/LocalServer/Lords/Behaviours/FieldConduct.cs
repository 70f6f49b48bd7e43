using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>A lord's troops fought a person's troops that stood on a cell of the map.</summary>
public sealed record CampFought(Player Attacker, Player Defender);

/// <summary>
/// Lords fight over what stands on the map: now and then one sends a part of his troops against the nearest building of
/// another alliance, or to take back one of his own alliance's that another holds, one such war of an alliance at a time; and
/// a lord who is no ally strikes a person's troops camped or gathering near him. It is gentle with people: a building of an
/// alliance that a person is in, and a person's camp, are left in peace for <see cref="RestAfterFight"/> after each fight, a
/// camp is struck only after its troops have stood there a while, and a newcomer's camps not at all, so a person notices the
/// war without being swept away.
/// </summary>
internal static class FieldConduct
{
    /// <summary>
    /// One stirring in so many of a lord who could attack does. The turn is told by the clock, not drawn, so that the other
    /// behaviours draw what they always drew.
    /// </summary>
    private const int StormOdds = 16, StrikeOdds = 12;

    /// <summary>A lord sends one of every so many of his troops, and needs this many to go at all.</summary>
    private const int LevyDivisor = 4, LeastTroops = 400;

    /// <summary>A target is at most this far from the lord's castle.</summary>
    private const int Reach = 120;

    /// <summary>How long what a person holds is left in peace after a fight, and how long a camp stands before it is struck.</summary>
    public const int RestAfterFight = 2 * 60 * 60, CampSettles = 10 * 60;

    /// <summary>A lord strikes the camps only of a person whose castle is at least this level, and at most this many levels above his.</summary>
    private const int NewcomerCastle = RaidConduct.NewcomerCastle, Stronger = 2;

    [On]
    private static void StormBuilding(Stirring stirring)
    {
        var lord = stirring.Lord;
        if (stirring.Motive != Motive.Storm && Turn(stirring) % StormOdds != 0) return;
        if (lord.Alliance is not { } alliance || !CanGo(lord) || IsAtWar(alliance) || Building(lord) is not { } target) return;

        var request = new MarchCreateRequest
        {
            march_type = (int)MarchSubType.ATTACK,
            end_x = target.x,
            end_y = target.y,
            troops = NeighbourConduct.Levy(lord, LevyDivisor),
            target_objtype = MapTypeConstants.ALLIANCE_BUILDING,
            target_objid = target.building_id,
        };
        stirring.Propose(request, 2, Motive.Storm);
    }

    [On]
    private static void StrikeCamp(Stirring stirring)
    {
        var lord = stirring.Lord;
        if (stirring.Motive != Motive.Strike && (Turn(stirring) + StrikeOdds / 2) % StrikeOdds != 0) return;
        if (!lord.IsRestless || !CanGo(lord) || Camp(lord) is not { } camp) return;

        var cell = camp.March.Target.Cell;
        var request = new MarchCreateRequest
        {
            march_type = (int)MarchSubType.ATTACK,
            end_x = cell.x,
            end_y = cell.y,
            troops = NeighbourConduct.Levy(lord, LevyDivisor),
        };
        stirring.Propose(request, 2, Motive.Strike);
    }

    /// <summary>
    /// The nearest building in reach that the lord's alliance may attack, with no other attack on its way to it: another
    /// alliance's, or his own alliance's that another holds.
    /// </summary>
    public static AllianceBuildingResultVO? Building(Player lord)
    {
        var (world, kingdom) = (lord.World, lord.Kingdom);
        var aimedAt = kingdom.Marches<March>().Where(sortie => sortie.March is Onslaught or Rally or RallyCharge)
            .Select(sortie => sortie.March.Target.Id).ToHashSet();
        return world.Alliances
            .SelectMany(alliance => world.Peek<Territory>(alliance.Id).Buildings)
            .Where(record => record.place_time > 0 && !aimedAt.Contains(record.building_id))
            .Where(record => BuildingWar.IsHeld(record)
                ? record.occupier_alliance_id != lord.AllianceId
                : record.alliance_id != lord.AllianceId)
            .Where(record => new MapCoord(record.x, record.y).Distance(lord.Cell) <= Reach && IsOnMap(kingdom, record))
            .Where(record => !IsResting(world, record.alliance_id) && !IsResting(world, record.occupier_alliance_id))
            .MinBy(record => new MapCoord(record.x, record.y).Distance(lord.Cell));
    }

    /// <summary>The nearest camp in reach of a person who is no ally, who has played a while and has not fought there lately.</summary>
    public static Sortie<Encamped>? Camp(Player lord)
    {
        var (now, kingdom) = (lord.World.Now, lord.Kingdom);
        var aimedAt = kingdom.Marches<Occupation>().Select(sortie => sortie.March.Target.Cell).ToHashSet();
        return kingdom.Marches<Encamped>()
            .Where(camp => !camp.Lord.IsNeighbour && !camp.Lord.IsFriendOf(lord) && !camp.Lord.IsShielded)
            .Where(camp => camp.Lord.City.CastleLevel >= NewcomerCastle && lord.City.CastleLevel <= camp.Lord.City.CastleLevel + Stronger)
            .Where(camp => now - camp.Job.Start >= CampSettles && now - camp.Lord.Peek<FieldWatch>().LastFight >= RestAfterFight)
            .Where(camp => camp.March.Target.Cell.Distance(lord.Cell) <= Reach && !aimedAt.Contains(camp.March.Target.Cell))
            .Select(camp => (Sortie<Encamped>?)camp)
            .MinBy(camp => camp!.Value.March.Target.Cell.Distance(lord.Cell));
    }

    [On]
    private static void Remember(AllianceBuildingAttacked attack)
    {
        var world = attack.Attacker.World;
        world.Section<FieldWatch>(attack.AllianceId).LastFight = world.Now;
    }

    [On]
    private static void Remember(AllianceBuildingRazed razed) => razed.World.Section<FieldWatch>(razed.AllianceId).Razed.Add(razed.TypeId);

    [On]
    private static void Remember(CampFought fight) => fight.Defender.Section<FieldWatch>().LastFight = fight.Defender.World.Now;

    /// <summary>An alliance wages one war on buildings at a time: while its troops are on their way to one, or hold one.</summary>
    private static bool IsAtWar(Alliance alliance) =>
        alliance.Members.Any(member => member.Marches.In<March>().Exists(sortie => sortie.March is Onslaught or Holders));

    private static long Turn(Stirring stirring) => stirring.World.Now / Lordship.BusyBeat + stirring.Lord.Id;

    private static bool CanGo(Player lord) =>
        lord.IsNeighbour && !lord.IsShielded && lord.Marches.In<March>().Count < lord.Marches.Slots
        && lord.Garrison.Units.Soldiers.Summed().Values.Sum() >= LeastTroops;

    private static bool IsOnMap(Kingdom kingdom, AllianceBuildingResultVO record) =>
        kingdom.Map.At(new MapCoord(record.x, record.y)) is AllianceBuilding building && building.Id == record.building_id;

    /// <summary>An alliance that a person is in rests a while after each fight for one of its buildings.</summary>
    private static bool IsResting(World world, long allianceId) =>
        allianceId > 0 && world.FindAlliance(allianceId) is { } alliance && alliance.Members.Any(member => !member.IsNeighbour)
        && world.Now - world.Peek<FieldWatch>(allianceId).LastFight < RestAfterFight;

    /// <summary>When a person, or an alliance for its buildings, last fought on the map, and the kinds of building it has lost.</summary>
    public sealed class FieldWatch
    {
        public int LastFight { get; set; }

        /// <summary>The type ids of the alliance's buildings that war has razed, for its officers to raise again.</summary>
        public HashSet<int> Razed { get; set; } = [];
    }
}
