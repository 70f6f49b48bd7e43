/*
 * Follows a call for help from both ends: a player answering an ally's call, from the alliance
 * window or from the HUD, and a player asking for help with his own research. The answering tests
 * wait for the call to arrive, tap, and then wait for the list to come again without it. Request
 * counts and the server's own job record confirm that each action took effect once.
 */
using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Alliance;

/// <summary>A member answers an ally's call for help from the alliance window.</summary>
public class AllianceHelpJourneys
{
    [Fact]
    public void Helping_all_shows_the_toaster_counts_the_help_and_clears_the_red_dot()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).InAlliance().AllyAsksForHelp());
        AllianceFoundingJourneys.PressAllianceButton(game);
        var tiles = game.Find<AlliancePageOneItem>();
        // The count arrives with a reply, so tapping before it is above zero would leave the later
        // check for zero with nothing to prove.
        game.Until(() => tiles.lblAllianceNumber.Count > 0, what: "the help tile counts the call");

        game.Tap(tiles.btnHelp);
        var page = game.Find<AllianceHelp>();
        game.Until(() => page.helps.Count > 0);
        // Single also asserts that exactly one ally's call is listed; the player's own calls are
        // set apart by isSelf.
        var call = page.helps.Single(help => !help.isSelf);
        var cell = game.Find<AllianceHelpListItem>(item => item.vo == call);
        Assert.Equal(call.desc, cell.lblDesc.Text);
        Assert.NotEmpty(call.desc);
        Assert.Equal($"0/{call.total}", cell.lblProgress.Text);
        Assert.True(page.btnHelpAll.Node.ActiveSelf);
        game.Picture(ContentID.ALLIANCE_HELP_CONTENT);

        // A call is helped once by each ally, so the one helped leaves the list, and with it the button that would help it again.
        game.Tap(page.btnHelpAll);
        Assert.True(game.Reads(I18n.T("toaster.alliancehelp.helpsucc")));
        game.Until(() => !page.helps.Exists(help => !help.isSelf), what: "the list comes again without the call helped");
        // The client's list only shows that the call is gone. The job with the call's worker id,
        // looked up among all members on the server, shows that the help was counted, and once.
        Assert.Equal(1, game.Server.Read(world => world.Player.State.Alliance!.Members.SelectMany(member => member.Jobs.All)
            .Single(job => job.Id == call.workerId).HelpCount));
        Assert.False(page.btnHelpAll.Node.ActiveSelf);
        Assert.True(page.empty.ActiveSelf);
        game.Back();
        // The same tile object is read again after going back, so its count has to be refreshed
        // and not merely right when first built.
        game.Until(() => tiles.lblAllianceNumber.Count == 0, what: "the red dot clears");
    }

    [Fact]
    public void The_HUD_help_button_opens_the_page_on_its_own_and_one_call_is_helped_from_its_cell()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).InAlliance().AllyAsksForHelp());
        game.Until(() => game.Hud.btnAllianceHelp.Node.ActiveInHierarchy, what: "the HUD offers help while an ally waits");
        game.Tap(game.Hud.btnAllianceHelp);
        var page = game.Find<AllianceHelp>();
        // The HUD's way in must not open the alliance window behind the help page, which the
        // tile's way in goes through.
        Assert.False(game.Shows<AllianceDialog>());
        game.Until(() => page.helps.Exists(help => !help.isSelf));
        var cell = game.Find<AllianceHelpListItem>(item => item.vo is { isSelf: false });
        game.Tap(cell.btnHelp);
        Assert.True(game.Reads(I18n.T("toaster.alliancehelp.helpsucc")));
        game.Until(() => !page.helps.Exists(help => !help.isSelf), what: "the call helped leaves the list");
        Assert.Equal(1, game.Requests(Cmd.AllianceHelp));
    }

    [Fact]
    public void Help_asked_twice_from_a_researchs_bar_before_the_reply_is_asked_once()
    {
        // The college and the resources are there so that the research can really be started,
        // since the help button stands on the bar of a running job.
        using var game = Game.Start(world => world.QuietLords().Player.Castle(4).Building(COLLEGE, 3).Resources(100_000).InAlliance());
        game.ChooseFromMenu(CityProxy.Instance.City.FindOneBuildingByType(COLLEGE)!.slot, MenuItemIcoConstants.RESEARCH);
        game.Tap<ResearchBoardView>(board => board.treeButtons[0]);
        game.Tap(game.Find<ResearchNode>(node => node.ID == "1001").icoBG!);
        var info = game.Find<ResearchInfoView>();
        game.Tap(info.btnResearch);
        game.Until(() => info.workerGroup.ActiveSelf);
        // One button serves two uses: it asks for help first and turns to speeding up once help is
        // asked. A second tap must therefore neither ask again nor open anything.
        Assert.Equal(I18n.T("common.alliancehelp"), info.workerBar.btnSpeedup.Caption!.Text);

        // Both taps land before the reply, while the client cannot yet know from the server that
        // help was asked.
        game.TapTwiceBeforeTheReply(info.workerBar.btnSpeedup.Node, Cmd.AllianceAskHelp);
        Assert.Equal((1, false), (game.Requests(Cmd.AllianceAskHelp), game.Shows<ZyrAlert>()));
        Assert.Equal(I18n.T("common.speedup"), info.workerBar.btnSpeedup.Caption!.Text);
        Assert.Empty(game.Disagreements());
    }
}
