/*
 * Walks through the leaderboards in one long journey, since each stage builds on the last: the
 * lock at a low castle, the kingdom lists, the alliance lists, and a return to a list already
 * fetched. Shows is the common step after each change of list, waiting for the right entries and
 * then checking their ranks. The same RankView stays open throughout, so its rankList always means
 * the list chosen last.
 */
using System.Globalization;
using Zyr.Client.Tests.Journeys;

namespace Zyr.Client.Tests.Events;

/// <summary>The leaderboards, from the settings: shut to a low castle, then six lists with the player's place and open rows.</summary>
public class RankJourneys
{
    /// <summary>
    /// Pairs each further kingdom tab with the list it must bring. PLAYER_POWER is absent because
    /// the board opens on it and it is checked before the loop.
    /// </summary>
    private static readonly (Func<RankView, Toggle> Tab, RankConstants Type)[] KingdomLists =
    [
        (view => view.btnKingdomKill, RankConstants.PLAYER_KILLCOUNT),
        (view => view.btnKingdomCityLevel, RankConstants.CITY_LEVEL),
        (view => view.btnKingdomLordLevel, RankConstants.HERO_LEVEL),
    ];

    [Fact]
    public void A_low_castle_is_told_to_wait_then_the_six_lists_show_the_players_place_and_a_row_opens_its_lord_or_alliance()
    {
        // The castle starts at 2 to meet the lock, and the player is in an alliance so that the
        // alliance lists have a place of his own to show.
        using var game = Game.Start(world => world.QuietLords().Player.Castle(2).InAlliance());
        SettingsJourneys.OpenSettings(game);
        var entry = game.Find<SettingsDialog>().lblLeaderBoard.Node;
        // The needed level is taken from the lock rule itself, so the test follows it if the level
        // changes.
        SettingsDialogMediator.IsLeaderboardLocked(out var level);
        game.Tap(entry);
        // The notice names the level that the castle must reach.
        Assert.True(game.Reads(I18n.T("alert.warning.rank.limitlevel", ("level", level))));
        // Guards the check above: if the text left out its level, the notice could match and still
        // not tell the player what to reach.
        Assert.Contains(level.ToString(CultureInfo.InvariantCulture), I18n.T("alert.warning.rank.limitlevel", ("level", level)));
        Assert.False(game.Shows<RankView>());
        game.Back();

        game.Arrange(world => world.Player.Castle(level));
        // The change is made in the server's world, so the client has to catch up before the same
        // entry is tapped again.
        game.Until(() => !SettingsDialogMediator.IsLeaderboardLocked(out _), what: "the castle reaches the level");
        game.Tap(entry);
        var board = game.Find<RankView>();
        Shows(game, board, RankConstants.PLAYER_POWER);
        Assert.True(board.btnKingdomGroup.ActiveSelf && !board.btnAllianceGroup.ActiveSelf);
        Assert.Equal(PlayerProxy.Instance.Name, board.lblUserName.Text);
        Assert.True(board.myRank > 0);
        Assert.Equal(board.myRank.FormatWithComma(), board.lblRank.Text);

        foreach (var (tab, type) in KingdomLists)
        {
            game.Tap(tab(board).Node);
            Shows(game, board, type);
            if (type == RankConstants.PLAYER_KILLCOUNT)
            {
                // Notices would otherwise lie over the board in the picture.
                game.LetNoticesPass();
                // An alliance's name is printed at its caption's size in every place, the first's narrower column too.
                Assert.All(game.All<RankViewItem>().Where(row => row.Node.ActiveInHierarchy && row.lblTag.Text.Length < 24),
                    row => Assert.Equal(row.lblTagName.PrintedFontSize, row.lblTag.PrintedFontSize));
                game.Picture(ContentID.SETTINGS_RANK);
            }
        }

        game.Tap(board.btnAlliance.Node);
        Shows(game, board, RankConstants.ALLIANCE_POWER);
        Assert.True(board.badgeNode.ActiveSelf && board.btnAllianceGroup.ActiveSelf && !board.btnKingdomGroup.ActiveSelf);
        Assert.Equal(I18n.T("rank.ui.alliancerank"), board.lblRankName.Text);
        var own = AllianceProxy.Instance.alliance;
        Assert.Equal($"({own.tag}){own.Name}", board.lblUserName.Text);
        game.Tap(board.btnAllianceKill.Node);
        Shows(game, board, RankConstants.ALLIANCE_KILLCOUNT);
        // Each entry needs a badge of exactly six digits, so a shorter or empty one fails here.
        Assert.All(board.rankList, entry => Assert.Matches("^[0-9]{6}$", entry.badge));
        // Inactive cells and those without an entry are passed over, as they show no alliance.
        Assert.All(game.All<RankViewItem>().Where(row => row.Node.ActiveInHierarchy && row.rankVo is { } shown),
            row => Assert.Equal($"({row.rankVo!.alliance_tag}){row.rankVo.alliance_name}", row.lblName.Text));
        game.Picture("scene-rank-alliances");

        var alliance = board.rankList[0];
        // The row is found by the entry it holds and must be active, because its place among the
        // cells says nothing about its rank.
        game.Tap<RankViewItem>(row => row.rankVo == alliance && row.Node.ActiveInHierarchy);
        game.Until(() => game.Shows<AllianceDialog>(), what: "the alliance opens");
        Assert.True(game.Reads(alliance.alliance_name));
        game.Back();

        // A list fetched earlier in the hour is shown again without asking.
        var asked = game.Requests(Cmd.RankList);
        game.Tap(board.btnKingdom.Node);
        Shows(game, board, RankConstants.PLAYER_POWER);
        // PLAYER_POWER was fetched when the board opened, so coming back to it must leave the
        // number of requests as it was.
        Assert.Equal(asked, game.Requests(Cmd.RankList));

        var lord = board.rankList[0];
        game.Tap<RankViewItem>(row => row.rankVo == lord && row.Node.ActiveInHierarchy);
        game.Until(() => game.Shows<PlayerInfoView>(), what: "the lord's profile opens");
        Assert.True(game.Reads(lord.player_name));
    }

    private static void Shows(Game game, RankView board, RankConstants type)
    {
        // Right after a tap rankList can still be empty or hold the previous list, so the wait
        // looks at the type of its first entry and not merely for entries.
        game.Until(() => board.rankList is [var first, ..] && first.rankType == (int)type, what: $"the {type} list");
        // Ranks must run 1, 2, 3 without gaps or ties, in the order of the list.
        Assert.Equal(Enumerable.Range(1, board.rankList.Count), board.rankList.Select(entry => entry.rank));
    }
}
