namespace Zyr.Tutorial;

/// <summary>What a new member is told of moving his castle next to the alliance.</summary>
public sealed class JoinAllianceTutorialTask : TutorialTaskVO
{
    public JoinAllianceTutorialTask() => Add(new() { SpeechText = I18n.T("fte.alliance.teleport.speech1") });
}
