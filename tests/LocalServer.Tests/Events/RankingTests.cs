/*
 * Reads the ranking boards as a client does and checks their order, the player's place, the
 * movement between two drawings and that listed lords and alliances can be looked up. A board
 * stays as drawn for an hour, so a test that changes the standings first requests the board, then
 * advances the clock by an hour to see the change. An alliance that disbands is the exception: its
 * boards change without any advance. Each test has a server of its own.
 */
namespace Zyr.LocalServer.Tests;

public sealed class RankingTests : IDisposable
{
    private readonly TestServer server = new(world => world.QuietLords());

    public void Dispose() => server.Dispose();

    [Fact]
    public void Each_of_the_six_lists_ranks_the_kingdoms_lords_or_alliances_best_first_and_places_the_player()
    {
        var client = server.Play();
        foreach (var type in Enum.GetValues<RankConstants>())
        {
            var board = client.Request(new RankListRequest { type = (int)type });
            var top = board.top_list!;
            Assert.Equal((int)type, board.type);
            Assert.InRange(top.Count, 10, Rankings.TopCount);
            // Places run 1, 2, 3 without gaps or shared ranks, even where two scores are equal.
            Assert.Equal(Enumerable.Range(1, top.Count), top.Select(entry => entry.rank));
            // Compares the scores with their own sorted copy, so equal neighbours are accepted.
            Assert.Equal(top.Select(entry => entry.score).OrderDescending(), top.Select(entry => entry.score));
            if (Rankings.IsOfAlliances(type))
            {
                // A badge is six digits, the same form as the icon "010203" with which an alliance
                // is founded below.
                Assert.All(top, entry => Assert.Matches("^[0-9]{6}$", entry.badge!));
                Assert.All(top, entry => Assert.False(string.IsNullOrEmpty(entry.leader_name)));
                Assert.Equal(0, board.my_rank);
            }
            else
            {
                Assert.All(top, entry => Assert.False(string.IsNullOrEmpty(entry.player_name)));
                // Only a place above zero is required; the player need not be among the top
                // entries.
                Assert.True(board.my_rank > 0);
            }
        }

        // 7 lies outside the known types and must be refused, not answered with an empty board.
        Assert.Equal(ErrorCode.BadRequest, client.Refused(new RankListRequest { type = 7 }));
    }

    [Fact]
    public void A_board_holds_for_the_hour_and_the_next_shows_who_moved_and_who_is_new()
    {
        var client = server.Play();
        var level = new RankListRequest { type = (int)RankConstants.HERO_LEVEL };
        var before = client.Request(level).my_rank;
        // With no earlier drawing to compare with, nobody has moved and nobody counts as new.
        Assert.All(client.Request(level).top_list!, entry => Assert.Equal((0, 0), (entry.rank_delta, entry.is_new)));

        server.Host.Arrange(world => world.Player.Level(60));
        // The new level is already in the world, yet the board drawn earlier in the hour still
        // gives the old place.
        Assert.Equal(before, client.Request(level).my_rank);

        server.Clock.Advance(TimeSpan.FromHours(1));
        var after = client.Request(level);
        Assert.Equal(1, after.my_rank);
        // The delta is old place minus new, so climbing is positive: from 12th to 1st gives 11.
        Assert.Equal(before - 1, after.top_list![0].rank_delta);
        Assert.Equal(client.Request(new InitPlayerRequest()).player_id, after.top_list[0].player_id);
    }

    /// <summary>
    /// The player founds an alliance, finds it on the board, and disbands it by leaving within the hour: the board is drawn up
    /// again without it, since each of its places must answer a look.
    /// </summary>
    [Fact]
    public void An_alliance_disbanded_within_the_hour_leaves_its_boards_at_once()
    {
        server.Host.Arrange(world => world.Player.Castle(5));
        var client = server.Play();
        var kinds = new[] { RankConstants.ALLIANCE_POWER, RankConstants.ALLIANCE_KILLCOUNT }.Select(type => new RankListRequest { type = (int)type });
        // Draws both boards before the alliance exists; the hour that follows lets the next
        // request draw them afresh with it.
        Assert.All(kinds, board => Assert.NotEmpty(client.Request(board).top_list!));
        server.Clock.Advance(TimeSpan.FromHours(1));
        var founded = client.Request(new AllianceCreateRequest { name = "Night Owls", tag = "OWL", lang = "ar", icon = "010203" }).alliance!.id;
        Assert.All(kinds, board => Assert.Contains(founded, client.Request(board).top_list!.Select(entry => entry.alliance_id)));

        client.Request(new AllianceQuitRequest { alliance_id = founded });
        // The clock has not moved since the founded alliance was listed, so its absence can only
        // come from the boards being drawn again early.
        Assert.All(kinds, board =>
        {
            var top = client.Request(board).top_list!;
            Assert.DoesNotContain(founded, top.Select(entry => entry.alliance_id));
            // The places below the removed alliance move up, leaving no hole in the numbering.
            Assert.Equal(Enumerable.Range(1, top.Count), top.Select(entry => entry.rank));
            Assert.All(top, entry => client.Request(new AllianceInfoRequest { alliance_id = entry.alliance_id }));
        });
    }

    [Fact]
    public void Whoever_is_listed_answers_a_look_at_his_profile_or_his_alliance()
    {
        var client = server.Play();
        var lord = client.Request(new RankListRequest { type = (int)RankConstants.PLAYER_POWER }).top_list![0];
        var profile = client.Request(new OtherPlayerInfoRequest { player_id = lord.player_id });
        // The board and the profile must agree on both name and alliance, so a listed id leads to
        // the same lord.
        Assert.Equal((lord.player_name, lord.alliance_id), (profile.player_name, profile.alliance_id));

        var alliance = client.Request(new RankListRequest { type = (int)RankConstants.ALLIANCE_KILLCOUNT }).top_list![0];
        var info = client.Request(new AllianceInfoRequest { alliance_id = alliance.alliance_id });
        Assert.Equal((alliance.alliance_name, alliance.leader_id), (info.alliance!.name, info.alliance.leader_id));
    }
}
