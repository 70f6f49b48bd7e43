namespace Zyr.LocalServer;

/// <summary>The beat of the simulated lords, kept with the world.</summary>
public sealed class Tempo
{
    /// <summary>Set by tests that want the kingdom still: no lord stirs on the beat, though scripted deeds still happen.</summary>
    public bool Quiet { get; set; }

    public long Beats { get; set; }

    /// <summary>The beat has been started; a world saved before lords were simulated starts it when a person next enters.</summary>
    public bool Started { get; set; }
}

/// <summary>
/// Runs the simulated lords on the world's clock. While a person is online every beat stirs one lord of each alliance that has a
/// person in it, and every few beats one lord anywhere; with nobody online the beat slows right down. A stirred lord's deed is a
/// request of its own, carried out in a turn of its own, so that one the rules refuse changes nothing.
/// </summary>
internal static class Lordship
{
    public const int BusyBeat = 15;
    private const int QuietBeat = 300;
    private const int BackgroundEvery = 4;

    /// <summary>A small alliance that a person leads draws a free lord to look for an alliance every few beats.</summary>
    private const int Recruiting = 12, RecruitOdds = 6;

    [On(order: 200)]
    private static void Begin(WorldPopulated populated) => Start(populated.World);

    [On]
    private static void Resume(PlayerEntered entered)
    {
        if (!entered.Player.World.Peek<Tempo>().Started) Start(entered.Player.World);
    }

    private static void Start(World world)
    {
        world.Section<Tempo>().Started = true;
        world.Schedule(world.Now + BusyBeat, new Pulse());
    }

    /// <summary>
    /// Dormant lords never stir. Being away is not enough to fall asleep, or a kingdom left alone for ten days would never wake.
    /// </summary>
    public static bool IsAwake(Player lord) => lord.IsNeighbour && !lord.Peek<Conduct>().Dormant;

    /// <summary>Lets one lord choose a deed, of the motive given or of any, and has it done at once, in a turn of its own.</summary>
    /// <returns>Whether the lord found something to do.</returns>
    public static bool Stir(Player lord, string? motive = null)
    {
        var stirring = new Stirring(lord, motive);
        lord.World.Raise(stirring);
        if (stirring.Choose() is not var (cmd, arguments)) return false;
        lord.World.Schedule(lord.World.Now, new Deed(lord.Id, cmd, arguments));
        return true;
    }

    /// <summary>Stirs the members of an alliance, in an order drawn from the seed, until one finds a deed of the motive.</summary>
    public static bool StirOneOf(Alliance alliance, string? motive = null)
    {
        var lords = alliance.Members.Where(IsAwake).ToArray();
        alliance.World.Chance.Shuffle(lords);
        return lords.Any(lord => Stir(lord, motive));
    }

    private static void Beat(World world)
    {
        var tempo = world.Section<Tempo>();
        var people = world.Connections.Where(link => link.Access == Access.Playing).Select(link => world.Player(link.PlayerId)).ToList();
        if (!tempo.Quiet)
        {
            foreach (var alliance in people.Select(person => person.Alliance).OfType<Alliance>().DistinctBy(alliance => alliance.Id))
            {
                StirOneOf(alliance);
                if (!alliance.Leader.IsNeighbour && alliance.Members.Count() < Recruiting && world.Chance.Next(RecruitOdds) == 0
                    && FreeLord(world) is { } free)
                    Stir(free, Motive.Join);
            }
            if (++tempo.Beats % BackgroundEvery == 0 && Anyone(world) is { } lord) Stir(lord);
        }
        // Beats missed while the server was down, or while a test's clock leapt, are not made up for: the kingdom slept.
        var next = world.Now + (people.Count > 0 ? BusyBeat : QuietBeat);
        world.Schedule(world.Present - next > QuietBeat ? world.Present : next, new Pulse());
    }

    private static Player? FreeLord(World world)
    {
        var free = world.Players.Where(player => player.IsRestless && player.AllianceId == 0).ToList();
        return free.Count == 0 ? null : free[world.Chance.Next(free.Count)];
    }

    private static Player? Anyone(World world)
    {
        var lords = world.Players.Where(IsAwake).ToList();
        return lords.Count == 0 ? null : lords[world.Chance.Next(lords.Count)];
    }

    /// <summary>Asks an alliance, at a set time, for a deed of one motive from whichever member has one to do.</summary>
    internal sealed record Prompt(long AllianceId, string Motive) : TimedEvent
    {
        public override void Fire(World world)
        {
            if (!world.Peek<Tempo>().Quiet && world.FindAlliance(AllianceId) is { } alliance) StirOneOf(alliance, Motive);
        }
    }

    private sealed record Pulse : TimedEvent
    {
        public override void Fire(World world) => Beat(world);
    }

    /// <summary>A lord's request. The lord is about again whether or not the rules let it through.</summary>
    internal sealed record Deed(int LordId, int Cmd, string Arguments) : TimedEvent
    {
        public override bool MayBeRefused => true;

        public override void Fire(World world)
        {
            var lord = world.Player(LordId);
            lord.Presence.LastSeen = world.Now;
            world.Perform(lord, Cmd, Arguments);
        }
    }
}
