namespace Zyr.LocalServer;

public sealed partial class World
{
    /// <summary>The war between kingdoms that is under way, or the next one, as the client is sent it.</summary>
    public kvkCrossDataVO KingdomWar => Section<kvkCrossDataVO>();
}

/// <summary>A war between kingdoms has been declared, as <see cref="World.KingdomWar"/> describes it.</summary>
public sealed record KingdomWarDeclared(World World);

/// <summary>
/// The war between kingdoms comes every week, in the days of the contest between kingdoms: it is announced as the contest opens
/// and runs from the next day for three days, every kingdom against the others. While it runs a lord may take his castle to
/// another kingdom (<see cref="KingdomTravel"/>); when it ends every castle abroad is brought home and the next war is declared.
/// Each change is told to the people by the notice that makes their clients read the war again.
/// </summary>
internal static class KingdomWars
{
    private const int Day = ActivityCalendar.Day, Week = 7 * Day;

    /// <summary>Counted from the start of the contest's week, which the calendar counts from the epoch.</summary>
    private const int AnnouncedAfter = 0, BeginsAfter = Day, EndsAfter = 4 * Day;

    /// <summary>How long a war declared out of turn lasts.</summary>
    public const int DeclaredSeconds = EndsAfter - BeginsAfter;

    [On]
    private static void Found(WorldCreated created) => DeclareNext(created.World);

    /// <summary>A world saved before wars were declared has its first one declared when a person next comes.</summary>
    [On]
    private static void Catch(PlayerEntered entered)
    {
        if (entered.Player.World.Peek<kvkCrossDataVO>().is_open == 0) DeclareNext(entered.Player.World);
    }

    [Handles(Cmd.CrossServerList)]
    private static kvkCrossDataVO Read(World world) => world.KingdomWar;

    /// <summary>Whether the war runs now between the two kingdoms.</summary>
    public static bool IsWaged(World world, int from, int to)
    {
        var war = world.Peek<kvkCrossDataVO>();
        return war.is_open != 0 && war.start_time <= world.Now && world.Now <= war.end_time
            && war.cross_world_list?.Contains(from) == true && war.cross_world_list.Contains(to);
    }

    /// <summary>Whether a war in which the kingdom takes part is announced or under way now.</summary>
    public static bool IsAnnounced(World world, int kingdom)
    {
        var war = world.Peek<kvkCrossDataVO>();
        return war.is_open != 0 && war.show_time <= world.Now && world.Now <= war.show_end_time && war.cross_world_list?.Contains(kingdom) == true;
    }

    /// <summary>Declares a war that runs from now, in place of the one that was coming.</summary>
    public static void DeclareNow(World world)
    {
        Declare(world, world.Now, world.Now, world.Now + DeclaredSeconds);
        Tell(world);
    }

    /// <summary>The war of this week, if it has not ended yet, or else that of the next.</summary>
    private static void DeclareNext(World world)
    {
        var week = world.Now / Week * Week;
        if (world.Now >= week + EndsAfter) week += Week;
        Declare(world, week + AnnouncedAfter, week + BeginsAfter, week + EndsAfter);
    }

    private static void Declare(World world, int announced, int begins, int ends)
    {
        var war = world.KingdomWar;
        war.cross_world_list = [.. world.Kingdoms.Select(kingdom => kingdom.Id)];
        (war.is_open, war.show_time, war.show_end_time, war.start_time, war.end_time) = (1, announced, ends, begins, ends);
        foreach (var at in new[] { announced, begins }.Distinct())
        {
            if (at > world.Now) world.Schedule(at, new Told(begins));
        }
        world.Schedule(ends, new Ended(begins));
        world.Raise(new KingdomWarDeclared(world));
    }

    private static void Tell(World world)
    {
        foreach (var person in world.Players.Where(player => !player.IsNeighbour))
            person.Notify(NoticeType.Event, $"{NoticeCode.TravelOpened}");
    }

    /// <summary>A change of the war's phase; one meant for a war that has since been replaced does nothing.</summary>
    private sealed record Told(int Begins) : TimedEvent
    {
        public override void Fire(World world)
        {
            if (world.Peek<kvkCrossDataVO>().start_time == Begins) Tell(world);
        }
    }

    private sealed record Ended(int Begins) : TimedEvent
    {
        public override void Fire(World world)
        {
            if (world.Peek<kvkCrossDataVO>().start_time == Begins) End(world);
        }
    }

    /// <summary>Brings every castle abroad home, and declares the next war.</summary>
    public static void End(World world)
    {
        foreach (var traveller in world.Players.Where(player => player.Peek<CityState>().ToKingdom != 0).ToList())
            KingdomTravel.BringHome(traveller);
        DeclareNext(world);
        Tell(world);
    }
}

public sealed partial class Scenario
{
    /// <summary>Has a war between the kingdoms begin now, as the calendar would declare it.</summary>
    public Scenario KingdomsAtWar()
    {
        KingdomWars.DeclareNow(World);
        return this;
    }

    /// <summary>Ends the war between the kingdoms now, as its last day would.</summary>
    public Scenario KingdomWarEnds()
    {
        KingdomWars.End(World);
        return this;
    }
}

public sealed partial class PlayerScenario
{
    /// <summary>The player's castle stands in another kingdom, where a war has taken it.</summary>
    public PlayerScenario Abroad(int kingdom = 2) => Then(() => KingdomTravel.Cross(State, State.World.Kingdom(kingdom)));
}
