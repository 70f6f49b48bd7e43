namespace Zyr.Tutorial;

/// <summary>What a new member is told of moving his castle next to the alliance, before he is asked whether to go there now.</summary>
public sealed class JoinAllianceTutorialTask : TutorialTaskVO
{
    public JoinAllianceTutorialTask()
    {
        Add(new() { SpeechText = I18n.T("fte.alliance.teleport.speech1") });

        // Reached only when the words were read, not when another tutorial took their place.
        Add(new()
        {
            Notifications = new(
                SendOnStepStart: new DefaultNotication(JoinAllianceFTECommand.WAIT_OPEN_ALERT),
                CompleteStepIfReceived: JoinAllianceFTECommand.WAIT_OPEN_ALERT),
        });
    }
}
