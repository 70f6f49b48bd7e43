/*
 * Checks how packets are encoded, parsed and logged. Text frames go to Parse as strings and binary
 * ones as bytes; both yield a packet whose raw payload Body turns into a typed object. Input that
 * cannot be read must end in InvalidDataException, while FailureOfUnreadable tries to save the
 * request number from it, so that the waiting caller can be told.
 */
namespace Zyr.Client.Tests.Net;

public sealed class ZyrPacketTests : IDisposable
{
    private const string Reply = """{"header":{"no":7,"cmd":13001,"succ":1},"body":{"player_name":"ليلى","unknown":[1]}}""";

    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Requests_keep_their_order_and_name_their_enums()
    {
        // A null body is written out as null, and a missing version as an empty string.
        Assert.Equal("""{"header":{"no":11003,"cmd":11003,"ver":""},"body":null}""", new ZyrPacket(11003, 11003, null).Encode());
        // The keys are out of alphabetical order on purpose, to show that insertion order
        // survives. The first value does not fit in 32 bits, and the enum must travel by name.
        var args = new Dictionary<string, object> { ["z"] = 5_000_000_000, ["a"] = new[] { 1, 2 }, ["type"] = WorkerType.BUILDING };
        Assert.Equal(
            """{"header":{"no":7,"cmd":13014,"ver":"3.1.4"},"body":{"z":5000000000,"a":[1,2],"type":"BUILDING"}}""",
            new ZyrPacket(7, 13014, args, "3.1.4").Encode());
    }

    [Theory]
    [InlineData("""{"a":1,"b":{"c":"}"}}""")]
    [InlineData("[1,2]")]
    [InlineData("5")]
    [InlineData("null")]
    public void The_body_is_handed_on_as_it_came(string body)
    {
        // The payload must equal the source text character for character. The first case has a
        // closing brace inside a string, which would mislead a search that merely counted braces.
        var packet = ZyrPacket.Parse(
            """{"header":{"no":0,"cmd":15002,"succ":1},"notice":{"id":"a.b","type":21,"args":{"n":3}},"body":""" + body + "}");
        Assert.Equal((0, 15002, body), (packet.id, packet.cmd, (string?)packet.payload));
        Assert.Equal(("a.b", 21, 3), (packet.notice!.id, packet.notice.type, (int)packet.notice.args!["n"]));
    }

    [Fact]
    public void A_failure_keeps_its_error_and_drops_its_notice()
    {
        var packet = ZyrPacket.Parse(
            """{"header":{"no":3,"cmd":1,"succ":0},"notice":{"id":"x"},"body":{"error_no":5,"error_msg":"x","error_type":1}}""");
        // The message is put together from the three error fields, one to a line, and errStr is a
        // text key that ends in the error number.
        Assert.Equal(("error_no:5\nerror_type:1\nerror_msg:x", "alert.notice.server.5"), (packet.error!.error_msg, packet.error.errStr));
        Assert.Null(packet.notice);
    }

    [Fact]
    public void A_binary_frame_is_a_zlib_stream_and_absent_fields_keep_their_initial_values()
    {
        const string frame =
            "eJyrVspITUxJLVKyqlbKy1eyMtdRSs5NUbIyNDYwMNRRKi5NTgZyanWUkvJTKkGKCnISK1OL4vMSc1OVrJRuttzsAuJOJR2lCiWraMPY2loAMmgb7w==";
        var player = ZyrPacket.Parse(Convert.FromBase64String(frame)).Body<ZyrServer.ReceiveInitPlayerVO>();
        Assert.Equal(("ليلى", 1, 0), (player.player_name, player.bundle_version_cachebreaker, player.gold));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"header":{"no":7,"cmd":1,"succ":1}}""")]
    [InlineData("""{"header":{"no":7,"cmd":1,"succ":1},"body":{"a":""")]
    [InlineData("""{"header":{"no":"x"},"body":{}}""")]
    [InlineData("""{"head":1,"body":{}}""")]
    [InlineData("""{"header":{"succ":1},"notice":{"args":{"a":1,"b":2}},"body":{}}""")]
    [InlineData("""{"header":{"no":7,"cmd":1,"succ":0},"body":null}""")]
    public void Malformed_text_is_rejected(string text) => Assert.Throws<InvalidDataException>(() => ZyrPacket.Parse(text));

    [Theory]
    [InlineData("""{"header":{"no":7,"cmd":13002,"succ":1}}""", 7, 13002)]
    [InlineData("""{"header":{"no":9,"cmd":13040,"succ":1},"body":{"item":{"1":""", 9, 13040)]
    [InlineData("""{"header":{"no":0,"cmd":15002,"succ":1}}""", 0, 0)]
    [InlineData("{\"header\":{\"no\":", 0, 0)]
    [InlineData("", 0, 0)]
    public void An_unreadable_reply_that_still_names_its_request_fails_it_as_a_server_fault(string text, int no, int cmd)
    {
        // A reply cut off inside its body still fails request 9, because its header is complete.
        // With number 0 or no readable header there is no request to fail and the result is null,
        // so the cmd column is not used in those rows.
        var failure = ZyrPacket.FailureOfUnreadable(text);
        (int, int, int)? expected = no == 0 ? null : (no, cmd, ErrorCode.ServerFault);
        Assert.Equal(expected, failure is null ? null : (failure.id, failure.cmd, failure.error!.error_no));
    }

    [Fact]
    public void Truncated_foreign_and_exploding_frames_are_rejected()
    {
        var whole = Frames.Compress(Reply);
        // The frames are empty, foreign, cut three bytes short, cut to twenty bytes, and too large
        // once inflated. The last is padded with leading spaces, which JSON allows, so its size
        // alone is at fault.
        byte[][] frames = [[], [1, 2, 3, 4, 5], whole[..^3], whole[..20], Frames.Compress(Reply.PadLeft(Frames.MaxInflatedBytes + 1))];
        Assert.All(frames, frame => Assert.Throws<InvalidDataException>(() => ZyrPacket.Parse(frame)));
    }

    [Fact]
    public void The_log_hides_secrets_and_pings()
    {
        const string head = """{"header":{"no":1,"cmd":10000,"succ":1},"body":""";
        // The token holds an escaped quote and receipt_data holds JSON within a string, so the
        // mask must run to the true end of each value. The key lv must not be taken for v.
        var packet = ZyrPacket.Parse(head + """{"token":"a\"b","v":"c","receipt_data":"{\"d\":1}","lv":"e"}}""");
        ZyrPacket.Parse("""{"header":{"no":11003,"cmd":11003,"succ":1},"body":{}}""");

        // Two packets were parsed but one line was logged: the ping, command 11003, leaves none.
        var line = Assert.Single(stage.Logged).Message;
        Assert.Equal("Received: " + head + """{"token":"***","v":"***","receipt_data":"***","lv":"e"}}""", line);
        // Masking touches the logged text alone; the packet keeps the real value.
        Assert.Equal("a\"b", packet.Body<ZyrServer.ReceiveVerifyLineServerVO>().token);
    }
}
