namespace Zyr.Client.Tests.Tutorial;

/// <summary>The introductions that a command of their own starts: the cave monster's from the HUD, and a new member's.</summary>
public sealed class FeatureIntroJourneys
{
    [Fact]
    public void The_HUD_s_cave_flies_to_the_cave_and_points_at_it_and_a_member_is_led_to_his_leader_and_offered_a_teleport_beside_him()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance().Item(ItemProxy.ID_ALLIANCE_TELEPORT));

        // The cave is pointed at only once the camera has come to it, and its tap opens the game.
        game.Tap(game.Hud.sceneSwitch.btnSmallGame);
        Assert.IsType<SmallGameTutorialTask>(TutorialProxy.Instance.CurrentTask);
        Assert.Null(game.TutorialStep);
        game.Until(() => game.TutorialStep is not null, seconds: 3);
        var cave = Assert.Single(game.TutorialTargets);
        Assert.Same(game.City.Scene.holeSlot.Node, cave.Node);
        Assert.True(Journey.CanTap(cave.Collider!.Node));
        game.Picture("scene-cave-introduction");
        game.FollowTutorial();
        Assert.Null(TutorialProxy.Instance.CurrentTask);
        game.Until(() => game.Shows<SmallGameBoard>(), seconds: 3);
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();

        var heard = Ear.On(JoinAllianceFTECommand.GOTO_ALLIANCE_LEADER_CELL_OK, JoinAllianceFTECommand.COMPLETE_TELEPORT_FTE);
        // Before the introduction, its dialogs' steps are answered by nothing.
        Facade.Instance.SendNotification(JoinAllianceFTECommand.GOTO_ALLIANCE_LEADER_CELL);
        game.Wait(1);
        Assert.Equal((SceneState.CITY, 0), (MainGame.state, heard.Count));
        // The alliance window's first opening tells a member of moving next to the alliance, and may show him his leader's cell.
        var (leader, beside, home) = game.Server.Read(world =>
        {
            var own = world.Player.State;
            var head = own.Alliance!.Leader.Cell;
            return (head, head.Within(3).First(own.Kingdom.Map.IsFree), own.Cell);
        });
        game.Tap(game.Hud.allianceTipIco.Node.Parent!);
        Assert.Equal(I18n.T("fte.alliance.teleport.speech1"), game.TutorialStep?.SpeechText);
        game.Until(() => TutorialView.Instance.SpeechBox.QuickWindowSpeechBox!.IsTyped, seconds: 5);
        game.Picture("scene-alliance-introduction");
        game.FollowTutorial();

        // Asked whether to go to his leader now, a member who does not stays in the window; asked again, he goes.
        game.Until(() => game.Reads(I18n.T("fte.alliance.teleport.ask")), seconds: 3);
        game.Picture("scene-alliance-introduction-ask");
        game.Tap<ZyrAlert>(alert => alert.btnCanel.Node);
        Assert.True(game.Shows<AllianceDialog>());
        Assert.Equal((SceneState.CITY, 0), (MainGame.state, heard.Count));
        Facade.Instance.SendNotification(JoinAllianceFTECommand.WAIT_OPEN_ALERT);
        game.Settle();
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);

        // From the city the leader's cell is reached once the clouds have parted, and only then is the next word shown.
        game.Until(() => game.TutorialStep?.SpeechText == I18n.T("fte.alliance.teleport.speech2"), seconds: 10);
        Assert.Equal((SceneState.MAP, 1), (MainGame.state, heard.Count));
        Assert.IsType<JoinAllianceLeaderTask>(TutorialProxy.Instance.CurrentTask);
        var shown = new MapCellVO(leader.x, leader.y, ZyrGameVO.kid);
        Assert.Equal((shown.worldx, shown.worldy), (game.Land.center.x, game.Land.center.y));
        game.Until(() => TutorialView.Instance.SpeechBox.QuickWindowSpeechBox!.IsTyped, seconds: 5);
        game.Picture("scene-alliance-introduction-leader");

        // Read, it ends the task and offers the teleport for the free cell beside him.
        game.FollowTutorial();
        game.Until(() => TutorialProxy.Instance.CurrentTask is null, seconds: 3);
        Assert.Equal(2, heard.Count);
        var fogged = I18n.T("alert.notice.relocate.mapfog");
        game.Until(() => game.Shows<GetAndUseItemWindow>() || game.Reads(fogged), seconds: 5);
        if (game.Reads(fogged))
            game.Tap(I18n.T("common.confirm"));
        Assert.Equal([ItemProxy.ID_ALLIANCE_TELEPORT], game.Find<GetAndUseItemWindow>().itemData.ids);
        game.TakeOffer();
        game.Wait(1);
        Assert.Equal((beside, 0), game.Server.Read(world => (world.Player.State.Cell, world.Player.State.ItemCount(ItemProxy.ID_ALLIANCE_TELEPORT))));
        Assert.NotEqual(home, beside);
    }

    [Fact]
    public void A_member_s_introduction_left_before_its_end_plays_again_at_the_next_opening_and_waits_for_a_running_one()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance());
        var words = I18n.T("fte.alliance.teleport.speech1");
        var ask = I18n.T("fte.alliance.teleport.ask");
        void Open()
        {
            game.Tap(game.Hud.allianceTipIco.Node.Parent!);
            game.Settle();
        }

        void Words()
        {
            Open();
            Assert.Equal(words, game.TutorialStep?.SpeechText);
            game.FollowTutorial();
            game.Until(() => game.Reads(ask), seconds: 3);
        }

        // Quit during the first words, at the question and on the way to the leader: the server has the first opening, and each
        // next opening the words again.
        Open();
        Assert.Equal(words, game.TutorialStep?.SpeechText);
        game.Restart();
        Words();
        game.Restart();
        Words();
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        game.Until(() => game.TutorialStep?.SpeechText == I18n.T("fte.alliance.teleport.speech2"), seconds: 10);
        game.Restart();
        Assert.Null(TutorialProxy.Instance.CurrentTask);

        // A tutorial that runs when the window opens is left alone; the introduction comes at an opening after it.
        TutorialProxy.Instance.StartTask(new VipTutorialTask(), isTaskAbordable: false);
        Assert.True(JoinAllianceFTECommand.IsOwed);
        // Pressed through its entry point, since the tutorial's veil takes the taps.
        Utils.PressAllianceButton(isChromeButton: true);
        game.Settle();
        Assert.True(game.Shows<AllianceDialog>());
        Assert.IsType<VipTutorialTask>(TutorialProxy.Instance.CurrentTask);
        TutorialProxy.Instance.StopCurrentTask();
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();

        // Refused, it is done with, and no opening or restart brings it back.
        Words();
        game.Tap<ZyrAlert>(alert => alert.btnCanel.Node);
        Assert.False(JoinAllianceFTECommand.IsOwed);
        game.Restart();
        Open();
        Assert.Null(TutorialProxy.Instance.CurrentTask);
        Assert.Equal(1, game.Requests(Cmd.AllianceFirstOpened));
    }

    [Fact]
    public void With_every_cell_beside_the_leader_taken_the_member_is_told_so_and_offered_no_teleport()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance().Item(ItemProxy.ID_ALLIANCE_TELEPORT));
        var home = game.Server.Read(world =>
        {
            var head = world.Player.State.Alliance!.Leader;
            foreach (var cell in head.Cell.Within(3).Where(head.Kingdom.Map.IsFree).ToList())
                head.Kingdom.Map.Put(new Zyr.LocalServer.ResourceSite { Type = MapTypeConstants.FOOD, Level = 1, Amount = 100 }, cell);
            return world.Player.State.Cell;
        });
        game.Tap(game.Hud.allianceTipIco.Node.Parent!);
        game.FollowTutorial();
        game.Until(() => game.Reads(I18n.T("fte.alliance.teleport.ask")), seconds: 3);
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        game.Until(() => game.TutorialStep?.SpeechText == I18n.T("fte.alliance.teleport.speech2"), seconds: 10);
        game.FollowTutorial();

        game.Until(() => game.Reads(I18n.T("fte.alliance.teleport.nofree")), seconds: 5);
        game.Wait(1);
        game.Picture("scene-alliance-introduction-no-free-cell");
        Assert.False(game.Shows<GetAndUseItemWindow>());
        Assert.Equal((home, 1), game.Server.Read(world => (world.Player.State.Cell, world.Player.State.ItemCount(ItemProxy.ID_ALLIANCE_TELEPORT))));
    }

    [Fact]
    public void A_member_made_leader_while_he_reads_the_introduction_is_led_nowhere()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance().Item(ItemProxy.ID_ALLIANCE_TELEPORT));
        game.Tap(game.Hud.allianceTipIco.Node.Parent!);
        game.Arrange(world =>
        {
            var alliance = world.Player.State.Alliance!;
            world.Deed(alliance.Leader, new AllianceTransferRequest { alliance_id = alliance.Id, to_id = world.Player.State.Id });
        });
        game.FollowTutorial();
        game.Until(() => game.Reads(I18n.T("fte.alliance.teleport.ask")), seconds: 3);
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);

        game.Until(() => TutorialProxy.Instance.CurrentTask is null, seconds: 5);
        game.Wait(2);
        Assert.Equal(SceneState.CITY, MainGame.state);
        Assert.False(game.Shows<GetAndUseItemWindow>());
        Assert.False(JoinAllianceFTECommand.IsOwed);
    }

    /// <summary>
    /// Put out of the alliance after choosing to go, before the leader's place is told, a member is led nowhere: the refused question
    /// does not leave the introduction's veil over the screen, waiting for a leader's cell that will not come.
    /// </summary>
    [Fact]
    public void A_member_put_out_of_the_alliance_on_his_way_to_the_leader_is_led_nowhere_and_keeps_the_screen()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance().Item(ItemProxy.ID_ALLIANCE_TELEPORT));
        game.Tap(game.Hud.allianceTipIco.Node.Parent!);
        game.FollowTutorial();
        game.Until(() => game.Reads(I18n.T("fte.alliance.teleport.ask")), seconds: 3);
        game.Arrange(world => world.SlowReplies(TimeSpan.FromSeconds(2), Cmd.AllianceLeaderPos));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        game.Arrange(world =>
        {
            var (member, alliance) = (world.Player.State, world.Player.State.Alliance!);
            world.Deed(alliance.Leader, new AllianceKickRequest { alliance_id = alliance.Id, target_id = member.Id });
            world.SlowReplies(TimeSpan.Zero);
        });

        game.Until(() => TutorialProxy.Instance.CurrentTask is null, seconds: 10);
        game.Settle();
        Assert.Equal(SceneState.CITY, MainGame.state);
        Assert.False(game.Shows<GetAndUseItemWindow>());
        Assert.False(JoinAllianceFTECommand.IsOwed);
        game.Tap(game.Hud.allianceTipIco.Node.Parent!);
        game.Settle();
        Assert.Null(TutorialProxy.Instance.CurrentTask);
    }
}
