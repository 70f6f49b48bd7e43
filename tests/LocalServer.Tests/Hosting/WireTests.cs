/*
 * Drives a running server over its sockets and its HTTP table downloads to pin down what goes over
 * the wire: exact reply frames, what becomes of bad ones, which replies are compressed and which
 * wait for the clock. Send and Receive carry raw text where the very characters matter, while
 * Request and Refused send a typed request and give its reply or its error code. Most tests use
 * the server in the field, new for each case; the nonsense test starts its own with a save file,
 * so that it can reopen the world.
 */
using System.Net;
using System.Net.WebSockets;

namespace Zyr.LocalServer.Tests;

public sealed class WireTests : IDisposable
{
    private const string Ping = """{"header":{"no":11003,"cmd":11003,"ver":""},"body":null}""";
    /// <summary>
    /// The server time is a fixed number, so this text matches only while the test clock stands
    /// where it started; a test that advances the clock must receive its pong first.
    /// </summary>
    private const string Pong = """{"header":{"no":11003,"cmd":11003,"succ":1},"body":{"server_time":1898856000}}""";

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The client connects without logging in. Request 13000 comes with an array for a body and is
    /// still refused for the missing login, so that check comes before any complaint about the
    /// body.
    /// </summary>
    [Theory]
    [InlineData(Ping, Pong)]
    [InlineData("""{"header":{"no":7,"cmd":99,"ver":"3.1.4"},"body":{}}""",
        """{"header":{"no":7,"cmd":99,"succ":0},"body":{"error_no":2,"error_msg":"unknown request 99","error_type":1}}""")]
    [InlineData("""{"header":{"no":8,"cmd":13000,"ver":"3.1.4"},"body":[1]}""",
        """{"header":{"no":8,"cmd":13000,"succ":0},"body":{"error_no":4,"error_msg":"not logged in","error_type":1}}""")]
    public void Frames_are_exact(string request, string reply)
    {
        var client = server.ConnectToGame();
        client.Send(request);
        Assert.Equal(reply, client.Receive());
    }

    [Fact]
    public void A_body_nested_deeper_than_frames_are_read_is_refused_under_its_number()
    {
        var client = server.ConnectToGame();
        // With two dollar signs, single braces are JSON text and doubled ones insert a value, here
        // 500 opening and 500 closing brackets. The header can still be read, so the refusal
        // carries number 9.
        client.Send($$"""{"header":{"no":9,"cmd":13000,"ver":"3.1.4"},"body":{{new string('[', 500)}}{{new string(']', 500)}}}""");
        Assert.Equal(
            """{"header":{"no":9,"cmd":13000,"succ":0},"body":{"error_no":3,"error_msg":"the body is nested too deeply","error_type":1}}""",
            client.Receive());
        // A ping on the same link shows that the refusal did not close it.
        client.Send(Ping);
        Assert.Equal(Pong, client.Receive());
    }

    [Fact]
    public void Unreadable_frames_are_skipped_and_an_oversized_one_ends_only_its_link()
    {
        var client = server.ConnectToGame();
        // Broken JSON, headers of the wrong shape and numbers beyond the range of an int, such as
        // 99999999999, all stand before one good ping.
        string[] frames =
        [
            "", "null", "[]", "{}", """{"header":{"no":"x"}}""", """{"header":[1,2]}""", """{"header":{"no":1e300,"cmd":11003}}""",
            """{"header":{"no":99999999999,"cmd":11003}}""", """{"header":{"no":1,"cmd":-99999999999}}""", """{"header":{"no":true,"cmd":{}}}""",
            Ping[..30], new('[', 10_000), string.Concat(Enumerable.Repeat("""{"a":""", 10_000)), "\uD800\uDFFF\uFFFF", Ping,
        ];
        foreach (var frame in frames)
            client.Send(frame);
        // The first thing received is the pong, so none of the frames before it was answered; a
        // reply to any of them would have come here instead.
        Assert.Equal(Pong, client.Receive());

        // A space is one byte in UTF-8, so this is one byte over the limit.
        client.Send(new string(' ', Connection.MaxRequestBytes + 1));
        // A web socket learns that the other side closed it only by receiving, so this read must
        // come before the close status is looked at.
        client.Receive();
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, client.CloseStatus);
        // A new login on the same server shows that only the one link was ended.
        server.Play().Request(Orchard.Look);
    }

    /// <summary>The seeds of the nonsense below; ZYR_WIRE_SEEDS (a comma-separated list) runs others.</summary>
    public static TheoryData<int> Seeds => [.. (Environment.GetEnvironmentVariable("ZYR_WIRE_SEEDS") ?? "1,2,3").Split(',').Select(int.Parse)];

    /// <summary>
    /// Each handler is given its own arguments with values at their edges, of the wrong type or missing, in a grown city. None may
    /// fail, and what they leave must be whole: no amount below zero, and the same again once the world has been reopened from its file.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nonsense_arguments_for_every_request_are_refused_without_a_fault_or_damage(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("zyr-wire");
        try
        {
            using var grown = new TestServer(
                world => world.Player.GrownCity(castleLevel: 12).Resources(1_000_000).Gold(100_000).Troops(101, 5_000).Item(40011, 20),
                Path.Combine(folder.FullName, "world.db"));
            // The garbler is made from the seed, so a failing case can be run again through
            // ZYR_WIRE_SEEDS.
            var (client, line, garbler, faults) = (grown.Play(), grown.ConnectToLine(), new Garbler(seed), new List<string>());
            var id = grown.Host.Read(world => world.Player.State.Id);
            foreach (var (cmd, onLine, arguments) in Garbler.Handlers())
                for (var round = 0; round < 8; round++)
                {
                    var body = garbler.Body(arguments);
                    try
                    {
                        (onLine ? line : client).Garbled(cmd, body);
                    }
                    catch (Refusal refusal) when (refusal.Code == ErrorCode.ServerFault)
                    {
                        // Faults are gathered rather than asserted at once, so that one run
                        // reports them all, each with its command, up to 300 characters of the
                        // body and the first stack line in the server's own code.
                        var text = body.ToString(Newtonsoft.Json.Formatting.None);
                        var where = grown.Faults.TryDequeue(out var fault)
                            ? fault.GetType().Name + " " + fault.Message
                                + fault.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Zyr.LocalServer"))
                            : "";
                        faults.Add($"{cmd} {text[..Math.Min(300, text.Length)]}: {where}");
                    }
                    catch (Refusal)
                    {
                    }
                    catch (Exception failure)
                    {
                        // Anything but a refusal means that no proper reply came and the link may
                        // be dead. Both links are opened anew, or the requests that follow could
                        // fail for this one's sake.
                        faults.Add($"{cmd} went unanswered: {failure.Message}");
                        (client, line) = (grown.Play(), grown.ConnectToLine());
                    }
                }
            // Faults still queued here belong to no refusal seen above, such as one raised after
            // its reply had gone out.
            while (grown.Faults.TryDequeue(out var unanswered))
                faults.Add($"after the replies: {unanswered}");
            Assert.Empty(faults);

            var held = Holdings(grown, id);
            // No entry has a hyphen in its wording, so one found here is the sign of a negative
            // number.
            Assert.DoesNotContain(held, entry => entry.Contains('-'));
            // No time passes over the restart, so no job may progress and the two lists must match
            // exactly.
            grown.Restart(TimeSpan.Zero);
            Assert.Equal(held, Holdings(grown, id));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(10, WebSocketMessageType.Text)]
    [InlineData(50_000, WebSocketMessageType.Binary)]
    public void Large_replies_are_compressed(int length, WebSocketMessageType type)
    {
        var client = server.Play();
        // The letter takes two bytes in UTF-8, so the long text is 100,000 bytes, and its return
        // unchanged also shows that text beyond ASCII survives compression. The frame type tells
        // the cases apart: text for a plain reply, binary for a compressed one.
        var text = new string('ض', length);
        Assert.Equal(text, (string?)client.Request(Orchard.Echo, new { text })["text"]);
        Assert.Equal(type, client.LastFrameType);
    }

    [Fact]
    public void Missing_or_mistyped_arguments_are_refused()
    {
        var client = server.Play();
        // In turn: the count missing, a word, a number too large for an int, and an object.
        object[] bodies = [new { }, new { count = "many" }, new { count = long.MaxValue }, new { count = new { } }];
        Assert.All(bodies, body => Assert.Equal(ErrorCode.BadRequest, client.Refused(Orchard.Sow, body)));
    }

    [Fact]
    public void A_slow_reply_waits_for_the_clock_while_pings_do_not()
    {
        var client = server.Play(listen: false);
        server.Host.Arrange(world => world.SlowReplies(TimeSpan.FromSeconds(2)));
        client.Send("""{"header":{"no":50,"cmd":90002},"body":{}}""");
        // Sent second but answered first, so a reply that is held back does not block its link.
        // The slow reply comes only once the test clock has moved two seconds, so the test need
        // not wait in real time.
        client.Send(Ping);
        Assert.Equal(Pong, client.Receive());
        server.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.StartsWith("""{"header":{"no":50,"cmd":90002,"succ":1}""", client.Receive());
    }

    /// <summary>
    /// Flattens what a player owns into lines of text, so that two states compare as lists and a
    /// failure names the entry that differs. Items with a count of zero and idle jobs are left out.
    /// The pattern with var only gives the player a name within the expression.
    /// </summary>
    private static List<string> Holdings(TestServer server, int id) => server.Host.Read<List<string>>(world => world.World.Player(id) is var player
        ?
        [
            .. Enum.GetValues<ResourceConstants>().Select(resource => $"{resource} {player.Amount(resource)}"),
            .. world.World.Tables.itemGDS.Where(row => player.ItemCount(row.ID) != 0).Select(row => $"item {row.ID} x{player.ItemCount(row.ID)}"),
            .. player.Garrison.Units.Select(units => $"unit {units.Key} x{units.Value}"),
            .. player.City.Buildings.Select(building => $"building {building.Type} on {building.Slot} at {building.Level}"),
            .. player.Jobs.All.Where(job => job.IsBusy).Select(job => $"{job.Type} job {job.Id} from {job.Start} to {job.End}"),
        ]
        : []);

    [Fact]
    public async Task A_revised_table_is_listed_and_served_but_nothing_outside_the_content_is()
    {
        var client = server.Play();
        var before = client.Request(new TableVersionsRequest()).gds[GDS.GDS_gameconfig];
        // The appended text makes the two versions differ, so the downloads below can tell which
        // one was served; the older name must still give the older text.
        server.Host.Arrange(world => world.ReviseTable(GDS.GDS_gameconfig, text => text + "# revised"));
        Assert.Equal(before + 1, client.Request(new TableVersionsRequest()).gds[GDS.GDS_gameconfig]);

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        http.BaseAddress = new Uri(server.Host.Settings.Prod.DataUrl);
        var original = await http.GetStringAsync(GDS.GetGDSFullName(GDS.GDS_gameconfig, before));
        Assert.Equal(original + "# revised", await http.GetStringAsync(GDS.GetGDSFullName(GDS.GDS_gameconfig, before + 1)));
        // The slashes are encoded because the client would resolve a plain ../ itself before
        // sending, and the server would never see the climb out of its folder.
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("..%2F..%2Fbuiltin%2FJson%2Fversion.json")).StatusCode);

        server.Host.Arrange(world => world.FailDownloads(GDS.GDS_gameconfig));
        // The very name that was served above now fails, and GetStringAsync throws on any status
        // that is not a success.
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetStringAsync(GDS.GetGDSFullName(GDS.GDS_gameconfig, before)));
    }
}
