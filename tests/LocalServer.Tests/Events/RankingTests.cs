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
            Assert.Equal(Enumerable.Range(1, top.Count), top.Select(entry => entry.rank));
            Assert.Equal(top.Select(entry => entry.score).OrderDescending(), top.Select(entry => entry.score));
            if (Rankings.IsOfAlliances(type))
            {
                Assert.All(top, entry => Assert.Matches("^[0-9]{6}$", entry.badge!));
                Assert.All(top, entry => Assert.False(string.IsNullOrEmpty(entry.leader_name)));
                Assert.Equal(0, board.my_rank);
            }
            else
            {
                Assert.All(top, entry => Assert.False(string.IsNullOrEmpty(entry.player_name)));
                Assert.True(board.my_rank > 0);
            }
        }

        Assert.Equal(ErrorCode.BadRequest, client.Refused(new RankListRequest { type = 7 }));
    }

    [Fact]
    public void A_board_holds_for_the_hour_and_the_next_shows_who_moved_and_who_is_new()
    {
        var client = server.Play();
        var level = new RankListRequest { type = (int)RankConstants.HERO_LEVEL };
        var before = client.Request(level).my_rank;
        Assert.All(client.Request(level).top_list!, entry => Assert.Equal((0, 0), (entry.rank_delta, entry.is_new)));

        server.Host.Arrange(world => world.Player.Level(60));
        Assert.Equal(before, client.Request(level).my_rank);

        server.Clock.Advance(TimeSpan.FromHours(1));
        var after = client.Request(level);
        Assert.Equal(1, after.my_rank);
        Assert.Equal(before - 1, after.top_list![0].rank_delta);
        Assert.Equal(client.Request(new InitPlayerRequest()).player_id, after.top_list[0].player_id);
    }

    [Fact]
    public void Whoever_is_listed_answers_a_look_at_his_profile_or_his_alliance()
    {
        var client = server.Play();
        var lord = client.Request(new RankListRequest { type = (int)RankConstants.PLAYER_POWER }).top_list![0];
        var profile = client.Request(new OtherPlayerInfoRequest { player_id = lord.player_id });
        Assert.Equal((lord.player_name, lord.alliance_id), (profile.player_name, profile.alliance_id));

        var alliance = client.Request(new RankListRequest { type = (int)RankConstants.ALLIANCE_KILLCOUNT }).top_list![0];
        var info = client.Request(new AllianceInfoRequest { alliance_id = alliance.alliance_id });
        Assert.Equal((alliance.alliance_name, alliance.leader_id), (info.alliance!.name, info.alliance.leader_id));
    }
}
