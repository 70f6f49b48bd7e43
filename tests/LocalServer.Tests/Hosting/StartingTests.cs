using System.Net;

namespace Zyr.LocalServer.Tests;

/// <summary>
/// A server whose world is being founded, or is catching up on what fell due while it was down, which after a long time takes
/// minutes, says so: to the person who started it, and to the clients that come meanwhile.
/// </summary>
public sealed class StartingTests : IDisposable
{
    private const string Rest =
        "of its clock to catch up on since it last ran; the server does what fell due before it serves, and tells its clients it is starting.";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zyr-starting");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_client_that_comes_before_the_world_is_ready_is_told_the_server_is_starting()
    {
        var answers = new List<(HttpStatusCode, string?, string?, string)>();
        using var server = new TestServer(world =>
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            foreach (var port in new[] { world.World.Settings.Prod.LinePort, world.World.Settings.Prod.GamePort })
            {
                using var answer = http.GetAsync($"http://127.0.0.1:{port}{Frames.SocketPath}").GetAwaiter().GetResult();
                answers.Add((answer.StatusCode, answer.ReasonPhrase, answer.Headers.RetryAfter?.ToString(),
                    answer.Content.ReadAsStringAsync().GetAwaiter().GetResult()));
            }
        });
        Assert.All(answers, answer => Assert.Equal(
            (HttpStatusCode.ServiceUnavailable, "Starting", "5", "starting: the server serves once its world has caught up with the clock\n"),
            answer));
        server.Play();
    }

    [Fact]
    public void A_start_after_a_long_stop_says_how_far_the_world_has_to_catch_up()
    {
        using var server = new TestServer(saveFile: Path.Combine(folder.FullName, "world.db"));
        server.Restart(TimeSpan.FromMinutes(5));
        Assert.Empty(server.Progress);

        server.Restart(TimeSpan.FromHours(30));
        server.Restart(TimeSpan.FromDays(3));
        Assert.Equal(
        [
            $"The world has about 30 hours {Rest}",
            $"The world has about 3 days {Rest}",
        ],
            server.Progress);
        server.Play();
    }
}
