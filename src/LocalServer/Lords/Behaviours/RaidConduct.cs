namespace Zyr.LocalServer;

/// <summary>
/// Now and then a lord near a person scouts his city and, a little later, strikes it with a part of his troops, so that a person who
/// has played a while finds scouts and defences in his mail. It is gentle: a newcomer's castle below <see cref="NewcomerCastle"/>
/// and any city under a shield are left alone, a raid comes only every <see cref="Period"/>, and its raider is a lord of about
/// the person's own castle who is not his ally. A city that has fought lately, attacking or attacked, is not raided either: a
/// person at war has enough on his hands.
/// </summary>
internal static class RaidConduct
{
    public const int NewcomerCastle = 5;

    /// <summary>Seconds from a person's start to the first raid, between raids, and from a scout to the blow that follows it.</summary>
    public const int FirstAfter = 40 * 60, Period = 3 * 60 * 60, StrikesAfter = 10 * 60;

    /// <summary>How long a city that has fought is left in peace.</summary>
    public const int RestAfterFight = 2 * 60 * 60;

    /// <summary>A raider is at most this far away and this many castle levels above the person.</summary>
    private const int Reach = 150, Stronger = 2;

    /// <summary>A raider sends one of every so many of his troops, and needs this many to raid at all.</summary>
    private const int StrikeDivisor = 4, LeastTroops = 200;

    [On]
    private static void Begin(PlayerCreated created) => Begin(created.Player);

    /// <summary>A person of a world saved before the lords raided has his raids begin when he comes back.</summary>
    [On]
    private static void Resume(PlayerEntered entered)
    {
        if (!entered.Player.IsNeighbour && !entered.Player.Peek<RaidWatch>().IsScheduled)
            Begin(entered.Player);
    }

    private static void Begin(Player person)
    {
        if (person.IsNeighbour)
            return;
        person.Section<RaidWatch>().IsScheduled = true;
        person.World.Schedule(person.World.Now + FirstAfter, new Raid(person.Id, null));
    }

    [On]
    private static void Remember(CityAttacked attack)
    {
        foreach (var side in new[] { attack.Attacker, attack.Defender }.Where(side => !side.IsNeighbour))
            side.Section<RaidWatch>().LastFight = side.World.Now;
    }

    /// <summary>The lord who would raid a person now, if any.</summary>
    public static Player? Raider(Player person) =>
        person.IsNeighbour || person.IsShielded || person.City.CastleLevel < NewcomerCastle || HasFoughtLately(person)
        ? null
        : person.Kingdom.Players
            .Where(lord => lord.IsRestless && !lord.IsFriendOf(person) && CanRaid(lord))
            .Where(lord => lord.City.CastleLevel <= person.City.CastleLevel + Stronger && lord.Cell.Distance(person.Cell) <= Reach)
            .MinBy(lord => lord.Cell.Distance(person.Cell));

    private static bool HasFoughtLately(Player person) =>
        person.Peek<RaidWatch>() is { LastFight: > 0 } watch && person.World.Now - watch.LastFight < RestAfterFight;

    private static bool CanRaid(Player lord) =>
        !lord.IsShielded && lord.Marches.In<March>().Count < lord.Marches.Slots
        && lord.Garrison.Units.Soldiers.Summed().Values.Sum() >= LeastTroops;

    /// <summary>Has a lord scout a person now, and strike him a little later, whether the lords are quiet or not.</summary>
    public static void Now(World world, Player person) => world.Schedule(world.Now, new Raid(person.Id, null, IsScripted: true));

    /// <summary>
    /// A raid's turn: its scout, or with <see cref="RaiderId"/> the blow of the lord who scouted. The lords' own raids wait while
    /// they are quiet; one that a script asks for comes once.
    /// </summary>
    private sealed record Raid(int PersonId, int? RaiderId, bool IsScripted = false) : TimedEvent
    {
        public override bool MayBeRefused => true;

        public override void Fire(World world)
        {
            var person = world.Player(PersonId);
            if (RaiderId is not { } raiderId)
            {
                if (!IsScripted)
                    world.Schedule(world.Now + Period, this);
                if (!IsScripted && world.Peek<Tempo>().Quiet || Raider(person) is not { } lord)
                    return;
                lord.Marches.Send(Scouting.Prepare(NeighbourConduct.Order(lord, person)));
                world.Schedule(world.Now + StrikesAfter, this with { RaiderId = lord.Id });
                return;
            }

            var raider = world.Player(raiderId);
            if (person.IsShielded || raider.IsFriendOf(person) || !CanRaid(raider) || HasFoughtLately(person))
                return;
            var troops = NeighbourConduct.Levy(raider, StrikeDivisor);
            if (troops.Count > 0)
                raider.Marches.Send(Assault.Prepare(NeighbourConduct.Order(raider, person, troops)));
        }
    }

    /// <summary>When a person last fought a city, his own or another's, and whether his raids are on the world's agenda.</summary>
    public sealed class RaidWatch
    {
        public int LastFight;
        public bool IsScheduled;
    }
}
