namespace Zyr.LocalServer;

/// <summary>
/// Lights the event centre's new mark of every person online whenever a run of the calendar is announced or starts, so that a
/// player who is in the game hears of it without opening the centre.
/// </summary>
internal static class ActivityAnnouncements
{
    [On]
    private static void Begin(WorldCreated created) => ScheduleNext(created.World);

    /// <summary>A world saved before the calendar was kept starts its announcements with the next person who enters.</summary>
    [On]
    private static void Resume(PlayerEntered entered)
    {
        if (entered.Player.World.Peek<Clockwork>().Next <= entered.Player.World.Now) ScheduleNext(entered.Player.World);
    }

    /// <summary>The first moment after now at which a run is announced or starts.</summary>
    public static int NextChange(int now) => ActivityCalendar.All
        .SelectMany(plan => new[] { plan.RunAt(now), plan.RunAt(now) + 1 }.SelectMany(run => new[] { plan.ShownFrom(run), plan.StartOf(run) }))
        .Where(moment => moment > now)
        .Min();

    private static void ScheduleNext(World world)
    {
        var next = NextChange(world.Now);
        world.Section<Clockwork>().Next = next;
        world.Schedule(next, new Announced());
    }

    private sealed record Announced : TimedEvent
    {
        public override void Fire(World world)
        {
            foreach (var link in world.Connections.Where(link => link.Access == Access.Playing))
                world.Player(link.PlayerId).Notify(NoticeType.Event, $"{NoticeCode.ActivitiesChanged}");
            ScheduleNext(world);
        }
    }

    private sealed class Clockwork
    {
        public int Next { get; set; }
    }
}
