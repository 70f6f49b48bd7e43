namespace Zyr.Tutorial;

/// <summary>The HUD's way to the cave monster: the camera flies to the cave outside the walls, which is then pointed at.</summary>
public sealed class SmallGameFTECommand : SimpleCommand
{
    public static readonly Note<DefaultNotication> GOTO_SMALLGAME_POSITION_FTE_OK = new("goto_smallgame_position_fte_ok");

    private const float CameraSeconds = 0.5f;

    public override void Execute(INotification notification)
    {
        if (notification.Name == DefaultNotication.GOTO_SMALLGAME_POSITION_FTE.Name)
            GotoSmallgamePositionFTE();
    }

    private void GotoSmallgamePositionFTE()
    {
        TutorialView.Instance.Clear();
        TutorialView.Instance.SetDefaultHighlight(TutorialView.AbordableHighlight);
        TutorialProxy.Instance.StartTask(new SmallGameTutorialTask(), isTaskAbordable: true);
        var cave = MainGame.Instance.city.holeSlot.Node.LocalPosition;
        SendNotification(new MovePosNotification(cave, CameraSeconds, offset: true, () => SendNotification(GOTO_SMALLGAME_POSITION_FTE_OK)));
    }
}
