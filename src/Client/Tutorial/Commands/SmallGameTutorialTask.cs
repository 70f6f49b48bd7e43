namespace Zyr.Tutorial;

/// <summary>Points at the monsters' cave once the camera has come to it.</summary>
public sealed class SmallGameTutorialTask : TutorialTaskVO
{
    /// <summary>The marker of the cave in the city.</summary>
    public const string CAVE_TARGET = "5176235";

    public SmallGameTutorialTask() => Add(new()
    {
        Highlights = [new(CAVE_TARGET, Clickable: true)],
        Notifications = new(WaitBeforeStepReady: SmallGameFTECommand.GOTO_SMALLGAME_POSITION_FTE_OK),
    });
}
