/*
 * Checks the world's turns: a failed one leaves nothing behind, events fire when due, and state,
 * pushes and the agenda survive restarts or lost links. Requests go in through a wire client,
 * direct changes through Host.Arrange, and results are read from Saved, from pushes or from
 * Faults. Orchard is the test feature behind most cases: a player starts with 10 dates, sowing
 * takes some, and the harvest returns twice as many. Time stands still until a test advances the
 * clock.
 */
using Newtonsoft.Json;

namespace Zyr.LocalServer.Tests;

public sealed class WorldLoopTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zyr-world");
    private readonly TestServer server;

    public WorldLoopTests() => server = new TestServer(saveFile: SaveFile);

    private string SaveFile => Path.Combine(folder.FullName, "world.db");

    private Orchard Saved => server.Host.Read(world => world.Player.State.Section<Orchard>());

    /// <summary>
    /// The server goes first because it holds the save open inside the folder that is then deleted.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        folder.Delete(true);
    }

    [Theory]
    [InlineData(Orchard.Sow, ErrorCode.NotEnoughItems, 0)]
    [InlineData(Orchard.Crash, ErrorCode.ServerFault, 1)]
    public void A_failed_request_leaves_no_change_event_or_push(int cmd, int error, int faults)
    {
        var client = server.Play();
        // Eleven dates are one more than the player has, so sowing is refused and is no fault,
        // while a crash counts as one.
        Assert.Equal(error, client.Refused(cmd, new { count = 11 }));
        // Two minutes give an event left over from the failed turn time to fire and betray itself
        // in the dates or the pushes.
        server.Clock.Advance(TimeSpan.FromMinutes(2));

        Assert.Equal(10, Saved.Dates);
        Assert.Empty(DatesPushed(client));
        Assert.Equal(faults, server.Faults.Count);
        server.Faults.Clear();
    }

    [Fact]
    public void A_full_disk_refuses_every_change_as_such_and_it_and_each_fault_are_told_once()
    {
        var client = server.Play();
        Assert.Equal(ErrorCode.DiskFull, client.Refused(Orchard.Flood, new { }));
        Assert.Equal(ErrorCode.DiskFull, client.Refused(Orchard.Flood, new { }));
        Assert.Equal(ErrorCode.ServerFault, client.Refused(Orchard.Crash, new { }));
        Assert.Equal(ErrorCode.ServerFault, client.Refused(Orchard.Crash, new { }));

        Assert.Equal(10, Saved.Dates);
        // Four requests failed but two faults are listed: a repeat of the same failure is answered
        // to the client and not told again.
        Assert.Equal([typeof(DiskFull), typeof(InvalidOperationException)], server.Faults.Select(fault => fault.GetType()));
        Assert.DoesNotContain("\n", server.Faults.First().ToString(), StringComparison.Ordinal);
        server.Faults.Clear();
    }

    /// <summary>
    /// Copying the journal into the save waits for the disk. The turn whose changes fill the journal is answered without that wait,
    /// and so is a player who comes while it is under way: the copy is made in a later turn of its own.
    /// </summary>
    [Fact]
    public void The_journal_that_a_turn_fills_is_copied_into_the_save_in_a_later_turn_of_its_own()
    {
        var (before, after) = (0L, 0L);
        // The outer turn stays open around the inner one, so no later turn can make the copy
        // before the length is measured. An equal length shows that thirty new players went to the
        // journal and not yet into the save.
        server.Host.Read(outer =>
        {
            before = new FileInfo(SaveFile).Length;
            server.Host.Arrange(inner =>
            {
                for (var lord = 0; lord < 30; lord++)
                    inner.World.CreatePlayer(inner.World.Kingdoms[0]);
            });
            after = new FileInfo(SaveFile).Length;
            return 0;
        });
        Assert.Equal(before, after);

        // The copy runs in real time, not on the test's clock, so it is awaited for up to ten
        // seconds. FileInfo remembers its length, hence a new one for each look.
        Assert.True(SpinWait.SpinUntil(() => new FileInfo(SaveFile).Length > after, TimeSpan.FromSeconds(10)));
    }

    /// <summary>A server that nobody hears the faults of, as one started by a tool, still says on its console what failed.</summary>
    [Fact]
    public void A_fault_that_the_host_does_not_hear_is_written_once_to_the_standard_error()
    {
        var (error, before) = (new StringWriter(), Console.Error);
        // Console.Error belongs to the whole process, so it is put back in the finally block even
        // when the test fails.
        Console.SetError(error);
        try
        {
            var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(server.Clock.GetUtcNow());
            using var alone = ServerHost.Start(new() { Clock = clock, Seed = 1, MoreFeatures = GetType().Assembly });
            alone.Arrange(world =>
            {
                // Three events for a player who does not exist fail in the same way at the same
                // moment.
                for (var lost = 0; lost < 3; lost++)
                    world.World.Schedule(server.Now + 10, new Orchard.Ripened(-1, 1));
            });
            clock.Advance(TimeSpan.FromSeconds(10));
            alone.CatchUp();
        }
        finally
        {
            Console.SetError(before);
        }
        var told = error.ToString();
        // Splitting gives one piece more than there are matches, so 2 pieces mean that the message
        // was written once.
        Assert.Equal(2, told.Split("no player -1").Length);
        Assert.Contains(nameof(Orchard.Ripened), told, StringComparison.Ordinal);
    }

    /// <summary>
    /// The number 13 means a full disk when it comes from SQLite but not when it comes from the
    /// system, so the type of the exception decides how it is read. A zero in the first column
    /// selects the system's error.
    /// </summary>
    [Theory]
    [InlineData(13, 0, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 28, true)]
    [InlineData(0, 13, false)]
    public void A_full_disk_is_known_by_the_store_or_the_system(int sqlite, int errno, bool full)
    {
        Exception failure = sqlite > 0 ? new Microsoft.Data.Sqlite.SqliteException("refused", sqlite) : new IOException("refused", errno);
        // The failure is wrapped in another exception, so the check has to look at inner
        // exceptions too.
        Assert.Equal(full, DiskFull.Is(new InvalidOperationException("while saving", failure)));
    }

    [Fact]
    public void Events_fire_on_time_unless_cancelled()
    {
        var client = server.Play();
        // Sowing 1, 2 and 3 leaves 9, 7 and 4 dates. The third is due after 30 seconds and brings
        // 4 + 6 = 10; the second, due after 60, brings 10 + 4 = 14. The first is cancelled and
        // must add nothing.
        long[] events = [.. Enumerable.Range(1, 3).Select(count => client.Request<long>(Orchard.Sow, new { count, seconds = count == 3 ? 30 : 60 }))];
        Assert.Equal([9, 7, 4], DatesPushed(client));
        server.Host.Arrange(world => world.World.Cancel(events[0]));

        server.Clock.Advance(TimeSpan.FromSeconds(59));
        Assert.Equal([10], DatesPushed(client));
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal([14], DatesPushed(client));
    }

    [Fact]
    public void A_turn_undone_neither_brings_the_next_event_forward_nor_puts_it_off()
    {
        var (client, start) = (server.Play(), server.Now);
        var harvest = client.Request<long>(Orchard.Sow, new { count = 1, seconds = 100 });
        var next = server.Host.Read(world => world.World.NextEvent);
        // Inside the turn the new event is already next, at start + 10. The exception passes
        // through Arrange to the caller and undoes both the new event and the cancelling of the
        // harvest.
        Assert.Throws<OperationCanceledException>(() => server.Host.Arrange(world =>
        {
            world.World.Schedule(start + 10, new Orchard.Ripened(world.Player.State.Id, 5));
            world.World.Cancel(harvest);
            Assert.Equal(start + 10, world.World.NextEvent?.At);
            throw new OperationCanceledException("undone");
        }));

        Assert.Equal(next, server.Host.Read(world => world.World.NextEvent));
        // Moving on by 100 seconds also crosses start + 10, so a surviving trace of the undone
        // event would show as a second harvest time.
        server.Clock.Advance(TimeSpan.FromSeconds(100));
        Assert.Equal([start + 100], Saved.HarvestTimes);
    }

    [Fact]
    public void After_a_shutdown_the_world_is_back_and_events_catch_up_in_order()
    {
        var (client, start) = (server.Play(), server.Now);
        client.Request(Orchard.Sow, new { count = 1, seconds = 500 });
        client.Request(Orchard.Sow, new { count = 2, seconds = 100 });
        // This event has no player and falls due first. It must end as a single fault without
        // stopping the two harvests behind it.
        server.Host.Arrange(world => world.World.Schedule(start + 50, new Orchard.Ripened(-1, 1)));
        var lords = server.Host.Read(world => world.World.Players.Count);
        // A second host on the same save is turned away while the first one runs.
        Assert.Equal(StartFailure.Cause.SaveInUse, Assert.Throws<StartFailure>(() => ServerHost.Start(new() { SaveFile = SaveFile })).Reason);

        server.Restart(TimeSpan.FromHours(1));

        Assert.Equal(0, server.FindAccount().new_user);
        Assert.Equal(lords, server.Host.Read(world => world.World.Players.Count));
        // Sowing leaves 10 - 1 - 2 = 7 dates, and the harvests add 4 and 2, which makes 13. The
        // harvest times are those at which the events were due, not the hour of the restart.
        Assert.Equal(13, Saved.Dates);
        Assert.Equal([start + 100, start + 500], Saved.HarvestTimes);
        Assert.IsType<Refusal>(Assert.Single(server.Faults));
        server.Faults.Clear();
    }

    [Fact]
    public void Events_saved_all_in_one_agenda_as_worlds_were_fire_in_order_beside_those_in_its_pages()
    {
        var (client, start) = (server.Play(), server.Now);
        server.Host.Arrange(world =>
        {
            // The id for the later event is drawn first and is therefore the lower one, so firing
            // in order of ids would put start + 300 before start + 100.
            var (earlier, later) = (world.World.Section<Agenda>(), world.World.NextId());
            earlier.Add(new Agenda.Entry(world.World.NextId(), start + 100, new Orchard.Ripened(world.Player.State.Id, 1)));
            earlier.Add(new Agenda.Entry(later, start + 300, new Orchard.Ripened(world.Player.State.Id, 3)));
        });
        client.Request(Orchard.Sow, new { count = 1, seconds = 200 });

        server.Restart(TimeSpan.FromHours(1));

        Assert.Equal([start + 100, start + 200, start + 300], Saved.HarvestTimes);
        Assert.Equal(9 + 1 + 2 + 3, Saved.Dates);
        // The old agenda must be empty once its events have fired, or they would still be waiting
        // there.
        Assert.Null(server.Host.Read(world => world.World.Peek<Agenda>().Next));
    }

    [Fact]
    public void Sections_keep_every_kind_of_member()
    {
        server.Host.Arrange(world =>
        {
            var section = world.World.Section<Mixed>(7);
            section.Kinds[3] = new Orchard.Ripened(1, 2);
            section.Job.content = new() { ["troops"] = new Dictionary<string, int> { ["101"] = 5 } };
            section.Places.Add(new MapCoord(4, 5));
            section.Defaults.Clear();
            section.Scratch = 9;
        });
        server.Restart(TimeSpan.Zero);

        var saved = server.Host.Read(world => world.World.Section<Mixed>(7));
        Assert.Equal(new Orchard.Ripened(1, 2), saved.Kinds[3]);
        // The member is declared with values of type object, so the inner dictionary comes back as
        // one of objects and not of int.
        Assert.Equal(5, Assert.IsType<Dictionary<string, object>>(saved.Job.content!["troops"])["101"]);
        Assert.Equal([new MapCoord(4, 5)], saved.Places);
        // The cleared list must stay empty although the constructor fills it, and the ignored
        // Scratch must fall back to 0.
        Assert.Equal((0, 0), (saved.Defaults.Count, saved.Scratch));
    }

    [Fact]
    public void Pushes_wait_until_the_client_listens_and_outlast_a_lost_link()
    {
        var client = server.Play(listen: false);
        client.Request(Orchard.Sow, new { count = 1 });
        // Until the client listens the push is held back, not lost: the 9 arrives after Listen.
        Assert.Empty(DatesPushed(client));
        client.Listen();
        Assert.Equal([9], DatesPushed(client));

        server.Host.Arrange(world => world.CutLinks());
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        // The harvest ripened while no link was open. Signing in again to the same account still
        // brings its push, 9 + 2 = 11.
        client = server.SignIn(server.FindAccount());
        client.Request(new StartGameRequest());
        client.Listen();
        Assert.Equal([11], DatesPushed(client));

        client.Request(Orchard.Sow, new { count = 1 });
        server.Host.Arrange(world => world.CutLinks());
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Empty(DatesPushed(server.Play()));
    }

    [Fact]
    public void A_turns_changes_share_a_push_unless_they_collide()
    {
        var client = server.Play();
        client.Pushes();
        server.Host.Arrange(world =>
        {
            var (player, gold) = (world.Player.State, 1);
            // The lambdas run later, when gold is already 5, so both show 5 and not 1. The two
            // writes of the resource fit in one push, while the second job would overwrite the
            // first and so gets a push of its own.
            player.Push(push => (push.job, push.player_resource) = (new() { id = 1 }, new() { gold = gold }));
            player.Push(push => push.player_resource = new() { gold = gold });
            player.Push(push => push.job = new() { id = 2 });
            gold = 5;
        });
        Assert.Equal([(1, 5), (2, null)], client.Pushes().Select(push => ((int)push.job!.id, push.player_resource?.gold)));
    }

    /// <summary>
    /// A virtual clock may leave its due timers to whichever thread is setting one at that moment; here a busy thread keeps setting
    /// the world's alarm while the clock is moved, and catching up must still find the slow reply sent.
    /// </summary>
    [Fact]
    public void What_falls_due_is_done_on_catching_up_while_other_turns_go_on()
    {
        // The client does not listen, so that pushes do not mix with the replies counted here.
        var client = server.Play(listen: false);
        server.Host.Arrange(world => world.SlowReplies(TimeSpan.FromSeconds(2), Orchard.Look));
        var handled = server.Host.Links.Sum(link => link.Handled);
        using var stop = new CancellationTokenSource();
        var busy = new Thread(() =>
        {
            while (!stop.IsCancellationRequested) server.Host.Arrange(_ => { });
        });
        busy.Start();
        try
        {
            for (var round = 1; round <= 300; round++)
            {
                // The clock may move just when the request has been handled and its reply is
                // waiting. Moved earlier, it would start the two seconds too late and the reply
                // would not be due.
                client.Send($$$"""{"header":{"no":{{{round}}},"cmd":{{{Orchard.Look}}}},"body":{}}""");
                while (server.Host.Links.Sum(link => link.Handled) < handled + round) Thread.Yield();
                var sent = server.Host.Links.Sum(link => link.Sent);
                server.Clock.Advance(TimeSpan.FromSeconds(2));
                server.Host.CatchUp();
                // The round stands on both sides so that a failure shows in which of the 300 it
                // happened.
                Assert.Equal((round, sent + 1), (round, server.Host.Links.Sum(link => link.Sent)));
                client.Receive();
            }
        }
        finally
        {
            stop.Cancel();
            // The busy thread is stopped and joined even after a failure, as it would otherwise go
            // on using the server while Dispose closes it.
            busy.Join();
        }
    }

    /// <summary>
    /// Gives the date totals pushed since the last call, in order, as reading the pushes also takes
    /// them away. Pushes without item "1" are skipped, but they are used up too.
    /// </summary>
    private static List<int> DatesPushed(WireClient client) =>
        [.. client.Pushes().Where(push => push.item?.ContainsKey("1") == true).Select(push => push.item!["1"])];

    private sealed class Mixed
    {
        public Dictionary<int, TimedEvent> Kinds { get; } = [];
        public ApiJobVO Job { get; } = new();
        public HashSet<MapCoord> Places { get; } = [];
        /// <summary>
        /// Starts with two entries on purpose: a loader that adds to the list it finds would bring
        /// back 1 and 2 after an empty list was saved.
        /// </summary>
        public List<int> Defaults { get; } = [1, 2];

        [JsonIgnore]
        public int Scratch { get; set; }
    }
}
