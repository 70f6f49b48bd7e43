/*
 * Plays the way from the alliance button to a founded alliance, with the refusals met on it. Each
 * test arranges a lord on the game's server, opens the window with PressAllianceButton and goes on
 * from the invitation that a lord without an alliance gets. Results are checked on both sides: in
 * the windows and proxies of the client, and in the server's world or its count of requests.
 * PressAllianceButton also clears away the tutorial that a first opening may start, so other
 * journeys can call it as well.
 */
namespace Zyr.Client.Tests.Alliance;

/// <summary>From the alliance button of a player without an alliance to founding one and standing at its head.</summary>
public class AllianceFoundingJourneys
{
    /// <summary>Opens the alliance window; the first time, a member is first told of moving next to the alliance.</summary>
    /// <summary>Opens the alliance window; a member's first opening tells him of his leader, and he chooses not to go there.</summary>
    internal static void PressAllianceButton(Game game)
    {
        game.Tap(game.Hud.allianceTipIco.Node.Parent!);
        // Without a tutorial speech the window is simply open, and nothing is left to clear away.
        if (game.TutorialStep is not { SpeechText.Length: > 0 })
            return;
        // This has to be read before FollowTutorial, which can move the tutorial past the task.
        var isJoining = TutorialProxy.Instance.CurrentTask is JoinAllianceTutorialTask;
        game.FollowTutorial();
        // The question about moving is expected only when the joining task was current and
        // following it left no task at all.
        if (!isJoining || TutorialProxy.Instance.CurrentTask is not null)
            return;
        var ask = I18n.T("fte.alliance.teleport.ask");
        game.Until(() => game.Reads(ask), seconds: 3);
        // The alert is found by its text, so another alert that is open cannot be answered by
        // mistake.
        game.Tap(game.Find<ZyrAlert>(alert => alert.vo.desc == ask).btnCanel.Node);
    }

    [Fact]
    public void A_castle_below_level_5_cannot_found_and_a_bad_name_is_refused_before_a_good_one_founds_and_leads()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(4));
        PressAllianceButton(game);
        var invitation = game.Find<AllianceTutorialView>();
        Assert.True(invitation.gold.ActiveInHierarchy);
        Assert.Equal("200", invitation.lblGold.Text);
        game.Picture(ContentID.ALLIANCE_TUTORIAL_CONTENT);

        game.Tap(invitation.btnCreate);
        var founding = game.Find<CreateAlliance>();
        Assert.Equal(WindowID.CREATE_ALLIANCE_DIALOG, ZyrFrameManager.Instance.ZyrFrame.CurrentWindow?.id);
        Assert.True(founding.lblWarning.Node.ActiveInHierarchy);
        Assert.False(founding.btnCreate.IsUsable);

        // The castle grows on the server while the window stays open, so the button and the
        // warning must follow without reopening it.
        game.Arrange(world => world.Player.Castle(5));
        game.Until(() => founding.btnCreate.IsUsable);
        Assert.False(founding.lblWarning.Node.ActiveInHierarchy);

        // The tag is valid here, so the alert can only be about the two-letter name. In the next
        // try the name is good and the space inside the tag is at fault.
        game.Fill(founding.txtName, "Hk");
        game.Fill(founding.txtTag, "HWK");
        game.Tap(founding.btnCreate);
        Assert.True(game.Reads(I18n.T("alert.notice.alliance.search.range")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        game.Fill(founding.txtName, "  Desert Hawks ");
        game.Fill(founding.txtTag, "H K");
        game.Tap(founding.btnCreate);
        Assert.True(game.Reads(I18n.T("alert.notice.alliance.tag.name.rules")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        // Both refusals happen in the client: no request may have reached the server.
        Assert.Equal(0, game.Requests(Cmd.AllianceCreate));

        game.Fill(founding.txtTag, "HWK");
        // The badge is read before the tap, because founding closes this window and the server's
        // copy is compared with it afterwards.
        var badge = founding.badgeVO.Encode();
        game.Picture(ContentID.CREATE_ALLIANCE);
        game.Tap(founding.btnCreate);

        var hub = game.Find<AllianceDialog>();
        Assert.False(game.Shows<CreateAlliance>() || game.Shows<AllianceTutorialView>());
        Assert.Equal((int)AlliancePosition.R5, PlayerProxy.Instance.alliancePos);
        Assert.Equal([AlliancePage.Management, AlliancePage.Description], hub.pages.Where(kind => kind != AlliancePage.Functions));
        Assert.True(game.Reads("Desert Hawks") && game.Reads(PlayerProxy.Instance.playerVO.name));
        var founded = game.Server.Read(world => world.Player.State.Alliance!.Charter);
        // The name was typed with spaces around it and must be stored without them, although the
        // tag was refused for a space.
        Assert.Equal(("Desert Hawks", "HWK", badge, "ar"), (founded.Name, founded.Tag, founded.Badge, founded.Language));
        Assert.Equal("common_lighton", hub.lights[0].SpriteName);
        // The interface reads from right to left, so the first light has the larger x.
        Assert.True(hub.lights[0].Node.ScreenBounds().Centre.X > hub.lights[2].Node.ScreenBounds().Centre.X, "the first light is where reading starts");
        game.Picture(ContentID.ALLIANCE_DIALOG);
    }

    /// <summary>The join list and founding each take the place of the window that led there, so one press of Escape closes all.</summary>
    [Fact]
    public void Founding_or_the_join_list_closes_the_join_or_create_window_as_it_opens()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        var frame = ZyrFrameManager.Instance.ZyrFrame;
        (Func<AllianceTutorialView, Button> Button, string Window)[] ways =
            [(view => view.btnCreate, WindowID.CREATE_ALLIANCE_DIALOG), (view => view.btnJoin, WindowID.JOINALLIANCEVIEW_DIALOG)];
        // Both ways run in one game, so the first must leave no window open for the second to
        // start from.
        foreach (var (button, window) in ways)
        {
            PressAllianceButton(game);
            game.Tap(button(game.Find<AllianceTutorialView>()));
            game.Settle();
            Assert.Equal(window, frame.CurrentWindow?.id);
            Assert.False(frame.HasWindow(WindowID.ALLIANCE_TUTORIAL_DIALOG), window);
            game.Back();
            game.Settle();
            Assert.False(frame.HaveOpenWindows, window);
        }
    }

    /// <summary>Put out of his first alliance, a lord is offered no gold for a next one, and the buttons move up into its place.</summary>
    [Fact]
    public void A_lord_who_was_in_an_alliance_is_offered_no_gold_and_the_buttons_take_its_place()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5).InAlliance());
        // The leader's own request puts the lord out, so he leaves by the server's rules and keeps
        // the record of having been a member.
        game.Arrange(world =>
        {
            var (member, alliance) = (world.Player.State, world.Player.State.Alliance!);
            world.Deed(alliance.Leader, new AllianceKickRequest { alliance_id = alliance.Id, target_id = member.Id });
        });
        // The client learns of it later than the server; pressing the button sooner could still
        // open the window of a member.
        game.Until(() => PlayerProxy.Instance.allianceID <= 0);
        PressAllianceButton(game);

        var invitation = game.Find<AllianceTutorialView>();
        game.Settle();
        Assert.False(invitation.gold.ActiveInHierarchy || invitation.lblDesc.Node.ActiveInHierarchy);
        var (lines, buttons) = (invitation.lblDescs[^1].Node.ScreenBounds(), invitation.btn_group.ScreenBounds());
        // The gap between the last line and the buttons may be at most 30, so buttons left below
        // an empty place for the gold would fail.
        Assert.InRange(Math.Abs(buttons.Top - lines.Bottom), 0, 30);
        game.Picture("scene-alliance-invitation-gold-taken");
    }

    [Fact]
    public void Founding_tapped_twice_before_its_reply_founds_once_and_alerts_nothing()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        PressAllianceButton(game);
        game.Tap(game.Find<AllianceTutorialView>().btnCreate);
        var founding = game.Find<CreateAlliance>();
        game.Fill(founding.txtName, "Desert Hawks");
        game.Fill(founding.txtTag, "HWK");
        // The second tap comes while the first request is still unanswered, when the window has
        // not yet been closed by the reply.
        game.TapTwiceBeforeTheReply(founding.btnCreate.Node, Cmd.AllianceCreate);

        // One request shows that the second tap was dropped before sending, not refused by the
        // server, which would also have cost an alert.
        Assert.Equal((1, false, true), (game.Requests(Cmd.AllianceCreate), game.Shows<ZyrAlert>(), game.Shows<AllianceDialog>()));
        Assert.Equal((int)AlliancePosition.R5, PlayerProxy.Instance.alliancePos);
    }
}
