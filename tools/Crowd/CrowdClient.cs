/*
 * Plays one client process: it reads the server settings, starts the game through RemoteGame, lets
 * a RandomPlayer act until the given time and ends with a report to the run that started it.
 * Standard input and output carry the talk with that run through Referee, so progress and warnings
 * go to standard error through Say. An exception during play is caught and becomes the report's
 * failure and exit code 1.
 */
namespace Zyr.Crowd;

/// <summary>One copy of the game in a process of its own: a random player until the time is up, then the closing checks.</summary>
internal static class CrowdClient
{
    private static readonly TimeSpan SlowAction = TimeSpan.FromSeconds(60), LongestWatch = TimeSpan.FromSeconds(20);

    public static int Run(string settingsFile, int seed, DateTimeOffset until)
    {
        var servers = JsonUtil.ToObject<ServerSettings>(File.ReadAllText(settingsFile))
            ?? throw new InvalidDataException($"{settingsFile} holds no settings.");
        var referee = new Referee(Console.In, Console.Out);
        Zyr.Engine.Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Warning)
                Say(entry.ToString());
        };
        var (actions, playerId, failure) = (0, 0, (string?)null);
        RandomPlayer? player = null;
        try
        {
            using var game = new RemoteGame(servers, referee);
            game.Until(() => game.IsInMainScene || game.Shows<Alert>(), seconds: 180);
            // The run answers true only when it has grown this lord on the server, after the game
            // had already loaded him, so a restart is needed to load his new state.
            if (game.IsInMainScene && referee.Enrol(PlayerProxy.Instance.playerId))
                game.Restart();
            Say($"in the game as lord {PlayerProxy.Instance?.playerId}");
            player = new RandomPlayer(game, seed, LongestWatch);
            for (; TimeProvider.System.GetUtcNow() < until; actions++)
            {
                var began = TimeProvider.System.GetTimestamp();
                player.Act(1);
                // Keeps the last known id when there is no proxy at this moment, so that the
                // report can still name the lord.
                playerId = PlayerProxy.Instance?.playerId ?? playerId;
                if (TimeProvider.System.GetElapsedTime(began) is var took && took > SlowAction)
                    Say($"{took.TotalSeconds:0} s for: {string.Join("; ", player.Diary.TakeLast(3))}");
            }
            Say($"closing after {actions} actions");
            player.Play(0);
            Say("compared");
            playerId = PlayerProxy.Instance?.playerId ?? playerId;
        }
        catch (Exception problem)
        {
            failure = problem is JourneyException ? problem.Message : problem.ToString();
        }
        var restarts = player?.Diary.Count(entry => entry == "start again") ?? 0;
        // Sent after a failure too, once the game is disposed; a client that ends without this
        // line is marked as failed by the run.
        referee.Done(new ClientReport(seed, playerId, actions, restarts, [.. player?.Seen ?? []], failure));
        return failure is null ? 0 : 1;
    }

    /// <summary>Notes how far the client has come, for the run's record of it.</summary>
    private static void Say(string what) => Console.Error.WriteLine($"{TimeProvider.System.GetUtcNow():HH:mm:ss} {what}");
}
