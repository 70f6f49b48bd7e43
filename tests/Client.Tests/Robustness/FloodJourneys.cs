using Zyr.LocalServer;

namespace Zyr.Client.Tests.Robustness;

/// <summary>
/// Peers on the machine, without the key or an account, hold all that anyone may hold of a port, and keep it up while a player
/// logs in, builds, loses his link and comes back. The bounds are smaller than the server's own, to keep the floods small.
/// </summary>
public sealed class FloodJourneys
{
    private const int Field = 101, MailboxSize = 300;
    private static readonly LinkLimits Limits = new() { Unsigned = 8, OpeningPerPort = 16 };

    [Theory]
    [InlineData("links that never sign in")]
    [InlineData("pages on the line port")]
    [InlineData("pages on the game port")]
    public void While_a_flood_lasts_a_player_logs_in_plays_and_comes_back_after_a_drop(string flood)
    {
        using var game = Game.Launch(world => world.QuietLords(), new GameOptions { Limits = Limits });
        var ports = game.Server.Settings.Prod;
        using var peers = flood switch
        {
            "links that never sign in" => Flood.OfUnsignedLinks(game.Server, Limits.Unsigned + 4),
            "pages on the line port" => Flood.OfPages(ports.LinePort, Limits.OpeningPerPort + 4),
            _ => Flood.OfPages(ports.GamePort, Limits.OpeningPerPort + 4),
        };
        game.AwaitMainScene();

        peers.KeptUp();
        game.OpenBuildList(Field);
        game.Tap<BuildListItem>(card => card.buildingVO.type_id == BuildingConstants.FARM);
        game.Tap<BuildDetail>(view => view.btnBuild);
        peers.KeptUp();
        game.Arrange(world => world.CutLinks());
        peers.KeptUp();
        game.Until(() => game.Requests(Cmd.StartGame) == 2, seconds: 60);
        game.Wait(5);
        game.Settle();

        Assert.False(game.Shows<Indicator>());
        Assert.False(game.Shows<Alert>());
        Assert.Empty(game.Disagreements());
        Assert.Equal(1, game.Server.Read(world => world.Player.State.City.Buildings.Count(building => building.Slot == Field)));
    }

    /// <summary>
    /// A lord writes the player as many letters as a mailbox keeps, as fast as the server takes them: the player's other mail, his
    /// letters and reports, stays, and he plays and comes back after a drop meanwhile.
    /// </summary>
    [Fact]
    public void While_a_lord_floods_the_player_with_letters_his_other_mail_stays_and_he_comes_back_after_a_drop()
    {
        using var game = Game.Start(world => world.QuietLords().Player.MailOfEveryKind());
        var kept = game.Server.Read(world => world.Player.State.Letters.Select(letter => letter.Mail.id).ToList());
        var writer = 0;
        game.Arrange(world =>
        {
            var lord = world.FreeLords.First();
            writer = lord.Id;
            for (var letter = 0; letter < MailboxSize; letter++)
                world.Deed(lord, new MailSendRequest { to_id = world.Player.State.Id, title = "o", content = $"رسالة رقم {letter}" });
        });
        game.Wait(5);
        game.Settle();

        game.Arrange(world => world.CutLinks());
        game.Until(() => game.Requests(Cmd.StartGame) == 2, seconds: 60);
        game.Wait(5);
        game.Settle();

        Assert.False(game.Shows<Indicator>());
        Assert.Empty(game.Disagreements());
        var (still, flood) = game.Server.Read(world => (
            world.Player.State.Letters.Select(letter => letter.Mail.id).Intersect(kept).Count(),
            world.Player.State.Letters.Count(letter => letter.Mail.from_id == writer)));
        Assert.Equal((kept.Count, 30), (still, flood));
    }
}
