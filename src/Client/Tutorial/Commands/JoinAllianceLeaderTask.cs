namespace Zyr.Tutorial;

/// <summary>
/// The way of a new member who chose to go to his leader: the leader's cell on the map with a word on it, then the alliance
/// teleport offered for the free cell beside it.
/// </summary>
public sealed class JoinAllianceLeaderTask : TutorialTaskVO
{
    public JoinAllianceLeaderTask()
    {
        Add(new()
        {
            SpeechText = I18n.T("fte.alliance.teleport.speech2"),
            Notifications = new(
                SendOnStepStart: new DefaultNotication(JoinAllianceFTECommand.GOTO_ALLIANCE_LEADER_CELL),
                WaitBeforeStepReady: JoinAllianceFTECommand.GOTO_ALLIANCE_LEADER_CELL_OK),
        });

        // The offer opens over the map once the task has ended, so that nothing of the overlay stands in its way.
        Add(new()
        {
            Notifications = new(
                SendOnStepStart: new DefaultNotication(JoinAllianceFTECommand.FIND_TELEPORT_CELL),
                CompleteStepIfReceived: JoinAllianceFTECommand.COMPLETE_TELEPORT_FTE),
        });
    }
}
