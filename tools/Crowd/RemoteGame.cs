namespace Zyr.Crowd;

/// <summary>
/// The real client, without a window, against servers that run in another process, in the wall clock's time: each frame waits
/// for its thirtieth of a second. Its holdings are compared with the server's by the run that started it (<see cref="Referee"/>).
/// </summary>
internal sealed class RemoteGame : PlayedGame
{
    /// <summary>An absence or a phone put away lasts at most this long in a run that keeps to the wall clock.</summary>
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromSeconds(10);

    /// <summary>Frames in a row with nothing on its way before the client counts as quiet.</summary>
    private const int QuietFrames = 30, MostQuietingFrames = 1800;

    private readonly ServerSettings servers;
    private readonly Referee referee;
    private DateTimeOffset? heldAt;

    public RemoteGame(ServerSettings servers, Referee referee) : base(TimeProvider.System.GetUtcNow(), null)
    {
        (this.servers, this.referee) = (servers, referee);
        Launch();
    }

    public override void AwaitMainScene()
    {
        Until(() => IsInMainScene, seconds: 180);
        Settle();
    }

    public override void Reopen(TimeSpan absence = default)
    {
        Stage.Dispose();
        Rest(absence < LongestAbsence ? absence : LongestAbsence);
        Relaunch();
    }

    public override void Relaunch()
    {
        base.Relaunch();
        Launch();
    }

    public override void PutAway(TimeSpan time)
    {
        Stage.SetPaused(true);
        Rest(time < LongestAbsence ? time : LongestAbsence);
        Stage.SetPaused(false);
        Frames(2);
    }

    /// <summary>
    /// Holds this clock and the server's at one second, lets everything on its way arrive, and has the server's holdings compared
    /// with the client's there.
    /// </summary>
    public override List<string> Disagreements()
    {
        heldAt = Clock.GetUtcNow();
        heldAt = referee.Hold(heldAt.Value);
        try
        {
            Step(TimeSpan.Zero);
            AwaitQuiet();
            return referee.Compare(PlayerProxy.Instance.playerId, Holdings.OfClient());
        }
        finally
        {
            heldAt = null;
        }
    }

    protected override void Step(TimeSpan length)
    {
        var end = Clock.GetUtcNow() + length;
        do
        {
            Rest(FrameLength);
            var now = heldAt ?? TimeProvider.System.GetUtcNow();
            if (now > Clock.GetUtcNow())
                Clock.Advance(now - Clock.GetUtcNow());
            RunFrame(Stage);
        }
        while (heldAt is null && Clock.GetUtcNow() < end);
    }

    private void AwaitQuiet()
    {
        var (last, calm) = (Traffic(), 0);
        for (var frame = 0; calm < QuietFrames; frame++)
        {
            if (frame > MostQuietingFrames)
                throw Failure("The link never fell quiet for the comparison with the server.");
            Frames();
            var now = Traffic();
            calm = now == last && !NetworkDevice.Current.IsBusy && !IsWaiting() ? calm + 1 : 0;
            last = now;
        }

        static string Traffic() => string.Join(' ', NetworkDevice.Current.Traffic);
        static bool IsWaiting() =>
            ZyrWebSocketManager.Instance.Sockets.Values.Where(socket => socket.Running()).Any(socket => socket.EventCallbacks.Unanswered.Any());
    }

    private static void Rest(TimeSpan time)
    {
        using var never = new ManualResetEventSlim();
        never.Wait(time);
    }

    private void Launch()
    {
        Stage.Provide(servers);
        Scenes.Load(StartUp.SceneName);
    }
}
