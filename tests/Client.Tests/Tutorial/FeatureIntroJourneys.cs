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
}
