/*
 * Runs the started game against an arranged server and checks what the driver makes of it. One
 * test provokes a server complaint and expects a JourneyException that names it, another ends the
 * game while a reply is still delayed, and the last turns the blur off in a config table and looks
 * at the screen's mask under an alert.
 */
namespace Zyr.Client.Tests.UI;

/// <summary>The checks that the driver adds when there is a server, and the window system in the real main scene.</summary>
public sealed class GameWatchTests
{
    [Theory]
    [InlineData("does not know request 99999")]
    [InlineData("was left unanswered")]
    [InlineData("The server failed")]
    public void A_game_fails_on(string complaint)
    {
        var failure = Assert.Throws<JourneyException>(() =>
        {
            // The game starts and is disposed inside the lambda, so a complaint raised by Settle
            // or by Dispose is caught alike.
            using var game = Game.Start();
            if (complaint == "was left unanswered")
                game.Arrange(world => world.SlowReplies(TimeSpan.FromMinutes(1), Cmd.CaveMonsterInfo));
            if (complaint == "The server failed")
                game.Arrange(world => world.FailNext(Cmd.CaveMonsterInfo));

            // Only the first case sends 99999; the other two send a real command, whose reply was
            // delayed by a minute or made to fail above.
            var cmd = complaint.StartsWith("does not know") ? 99999 : Cmd.CaveMonsterInfo;
            ZyrNet.Instance.Send1<object>(NetAPI.GAME_SERVER, cmd, new Dictionary<string, object> { ["type"] = 0 }, _ => { });
            game.Settle();
        });

        Assert.True(failure.Message.Contains(complaint), failure.Message);
    }

    /// <summary>A slow link's reply to a request sent just before the end is waited for, rather than called lost.</summary>
    [Fact]
    public void A_reply_still_on_its_way_at_the_end_is_not_left_unanswered()
    {
        var game = Game.Start();
        game.Arrange(world => world.SlowReplies(TimeSpan.FromSeconds(2.5), Cmd.CaveMonsterInfo));
        var answered = false;
        ZyrNet.Instance.Send1<object>(NetAPI.GAME_SERVER, Cmd.CaveMonsterInfo, new Dictionary<string, object> { ["type"] = 0 }, _ => answered = true);
        game.Frames();
        // Disposed by hand rather than with using, because the flag has to be read after the
        // disposal that waits for the delayed reply.
        game.Dispose();
        Assert.True(answered);
    }

    [Fact]
    public void With_the_blur_switched_off_windows_still_dim_the_screen()
    {
        using var game = Game.Start(world =>
            world.ReviseTable(GDS.GDS_gameconfig, rows => rows.Replace("BLUR_EFFECT_SWITCH,1", "BLUR_EFFECT_SWITCH,0")));
        ZyrAlert.Show("رسالة");
        game.Settle();
        // The pair reads as no blur, yet a running mask.
        Assert.Equal((false, true), (ZyrScreen.Instance.isBlur(), ZyrScreen.Instance.mask.IsRunning));

        game.Tap<ZyrAlert>(alert => alert.btnOk);

        Assert.False(MainGame.Instance.frame.HaveOpenWindows);
    }
}
