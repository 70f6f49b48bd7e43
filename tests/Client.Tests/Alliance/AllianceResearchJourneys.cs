using System.Text.RegularExpressions;

using Zyr.Client.Tests.UI.Tips;
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Alliance;

/// <summary>The alliance's research from its board: a tree, a research, donations that fill it, and the research that raises it.</summary>
public sealed class AllianceResearchJourneys
{
    private const int TimberYards = 7102;

    [Fact]
    public void Donations_fill_a_research_which_then_counts_down_and_rises_and_with_none_left_the_refill_is_offered()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4).Resources(2_000_000));
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AlliancePageOneItem>().btnTech);
        var board = game.Find<AllianceResearchBoardView>();
        Assert.False(board.workerGroup.ActiveSelf);
        RulesCards.AssertDismissible(game, board.btnHelp, board.helpContent, "research.alliance.board_help.content");
        game.Tap(board.trees[(int)ALLIANCE_TECH_TYPE.production - 1]);
        var list = game.Find<AllianceResearchListView>();
        game.Until(() => list.items.Count > 0);
        Assert.True(list.items[0].card!.IsRecommended);
        game.Tap(list.items.Single(item => item.card!.Research.id == TimberYards).plate);

        var detail = game.Find<AllianceResearchDetail>();
        Assert.Equal(0, detail.shown!.Card.Level);
        // An officer's button says what it does either way: it recommends the research, or takes the recommendation back.
        Assert.Equal(I18n.T("alliance.research.recommend"), detail.recommendDonate.Text);
        game.Tap(detail.recommendBtn);
        game.Until(() => detail.shown!.IsRecommended, what: "the research is recommended");
        Assert.Equal(I18n.T("alliance.research.unrecommend"), detail.recommendDonate.Text);
        game.Tap(detail.recommendBtn);
        game.Until(() => !detail.shown!.IsRecommended, what: "the recommendation is taken back");
        Assert.Equal(I18n.T("alliance.research.recommend"), detail.recommendDonate.Text);
        game.Tap(detail.resDonateBtn);
        game.Until(() => detail.shown!.Card.Points > 0);
        // Each gain reads "name: +figure", and in the right-to-left line its sign stays on the left of the figure, as "+10" on its own.
        var gains = detail.resColumn.gains.Entries.ToList();
        var line = Assert.Single(gains).DisplayText;
        Assert.Contains($"+{detail.shown!.Card.Points} :", line);
        Assert.Equal(3, Regex.Count(line, @"\+[\d,]+ :"));
        Assert.DoesNotMatch(@"[\d,]\+", line);
        // They rise from the button pressed and pass over none of the window's words, nor over the button.
        game.Picture(ContentID.ALLIANCE_RESEARCH_DETAIL);
        var words = detail.Node.GetAllInChildren<Label>(includeInactive: false)
            .Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0 && !gains.Contains(label));
        Assert.Empty(words.Where(label => gains.Exists(gain => label.Node.ScreenBounds().Overlaps(gain.Node.ScreenBounds()))).Select(label => label.Text));
        Assert.All(gains, gain => Assert.False(detail.resDonateBtn.Node.ScreenBounds().Overlaps(gain.Node.ScreenBounds())));
        game.Tap(detail.goldColumn.btnInfo);
        Assert.True(game.Reads(I18n.T("toaster.research.alliance.recovery_time")));
        for (var donations = 1; donations < AllianceDonations.MAX_DONATE_COUNT && detail.shown!.Card.Status == AllianceResearchStatus.Collecting; donations++)
        {
            game.Tap(detail.resDonateBtn);
            game.Settle();
        }
        Assert.Equal(AllianceResearchStatus.Ready, detail.shown!.Card.Status);
        Assert.True(detail.researchBtn.IsUsable);

        game.Tap(detail.researchBtn);
        game.Until(() => detail.shown!.Card.IsResearching);
        // The alliance's research is a job of the member's own, on the client as on the server.
        Assert.Empty(game.Disagreements());
        Assert.False(detail.researchBtn.IsUsable);
        var left = detail.allianceResearchItem.researchingTime.Text;
        game.Wait(2);
        Assert.NotEqual(left, detail.allianceResearchItem.researchingTime.Text);
        var done = I18n.T("toaster.allianceresearch.done", ("name", detail.shown!.Card.Research.Name), ("lev", 1));
        game.Wait(detail.shown!.Card.Job!.Lefttime);
        game.Until(() => game.Reads(done), what: "every member is told that the research is done");
        Assert.Equal(ToasterIconConstants.ALLIANCE_RESEARCH, game.Find<ToasterView>(toaster => toaster.lblMsg.Text == done).icon_s.SpriteName);
        game.Until(() => detail.shown!.Card.Level == 1);

        // The rest of the stock goes on the next level, and then the page offers to buy it back.
        while (AllianceResearchProxy.Instance.getResDonateCount() > 0)
        {
            game.Tap(detail.resDonateBtn);
            game.Settle();
        }
        game.Tap(detail.resDonateBtn);
        Assert.True(game.Reads(I18n.T("toaster.research.alliance.buy_donate", ("num", GameConfigGDS.time_cool_down_gold))));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        game.Until(() => AllianceResearchProxy.Instance.getResDonateCount() == AllianceDonations.MAX_DONATE_COUNT);
    }

    [Fact]
    public void A_member_come_from_another_alliance_sees_the_wait_before_he_may_donate_count_down()
    {
        using var game = Game.Start(world =>
        {
            var player = world.QuietLords().Player.InAlliance(index: 1);
            player.State.Alliance!.Release(player.State);
            player.InAlliance();
        });
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AlliancePageOneItem>().btnTech);
        game.Tap(game.Find<AllianceResearchBoardView>().trees[(int)ALLIANCE_TECH_TYPE.production - 1]);
        var list = game.Find<AllianceResearchListView>();
        game.Until(() => list.items.Count > 0);
        game.Tap(list.items.Single(item => item.card!.Research.id == TimberYards).plate);

        var detail = game.Find<AllianceResearchDetail>();
        game.Until(() => detail.donateCountdownGo.ActiveSelf);
        Assert.False(detail.donateGo.ActiveSelf);
        var left = detail.donateCountdownTime.Text;
        game.Wait(2);
        Assert.NotEqual(left, detail.donateCountdownTime.Text);
        game.Picture("scene-alliance-research-wait");

        game.Wait(TimeSpan.FromSeconds(Donations.WaitAfterChange));
        game.Until(() => detail.donateGo.ActiveSelf);
        Assert.False(detail.donateCountdownGo.ActiveSelf);
    }

    [Theory]
    [InlineData(false, AlliancePosition.R4)]
    [InlineData(true, AlliancePosition.R4)]
    [InlineData(false, AlliancePosition.R1)]
    public void The_board_lays_its_three_trees_and_the_research_under_way_over_the_whole_page(bool researching, AlliancePosition rank)
    {
        using var game = Game.Start(world =>
        {
            var player = world.QuietLords().Player.InAlliance(rank);
            if (researching)
            {
                var now = world.World.Now;
                player.State.Alliance!.Research.Running = new ResearchUnderWay(world.World.NextId(), TimberYards, 1, now, now + 3600);
            }
        });
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AlliancePageOneItem>().btnTech);
        var board = game.Find<AllianceResearchBoardView>();
        game.Settle();
        Assert.Equal(researching, board.workerGroup.ActiveSelf);
        Assert.Equal(!researching, board.idleGroup.ActiveSelf);
        // The trees run down to the band of the research under way, and the band to the help button at the paper's foot.
        var band = (researching ? board.workerGroup : board.idleGroup).ScreenBounds();
        Assert.All(board.trees, tree => Assert.InRange(tree.Node.ScreenBounds().Bottom - band.Top, 0, 24));
        Assert.InRange(band.Bottom - board.btnHelp.Node.ScreenBounds().Top, 0, 24);
        game.Picture($"scene-alliance-research-board-{(researching ? "running" : "idle")}-{rank}");

        // The recommended research's capsule in the line over the trees opens it, for a plain member as for an officer.
        game.Tap(board.overview.recommended);
        Assert.Equal(AllianceResearchProxy.Instance.getRecommendID(), game.Find<AllianceResearchDetail>().shown!.Card.Research.id);
    }
}
