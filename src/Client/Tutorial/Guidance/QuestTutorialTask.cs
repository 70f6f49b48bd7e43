namespace Zyr.Tutorial;

/// <summary>
/// Leads the player to what advances a quest of the chain: first the quest's line on the HUD (unless the player has already used
/// its "go"), then the slot, menu entry, row and button that the subclass appends. Every step waits for a tap on its target.
/// </summary>
public abstract class QuestTutorialTask : TutorialTaskVO
{
    public const string QUEST_HUD_LABEL = "QuestHUDLabel";

    private readonly TaskGDS m_taskGDS;

    protected QuestTutorialTask(TaskGDS taskGDS, bool skipQuestHUDHighlight)
    {
        m_taskGDS = taskGDS;
        if (!skipQuestHUDHighlight)
            Point(QUEST_HUD_LABEL);
    }

    public TaskGDS TaskGDS => m_taskGDS;

    /// <summary>Appends a step that points at a target and is done when it is tapped.</summary>
    [Listens]
    protected void Point(string target, string? template = null, Note? waitFor = null, Notification? send = null) => Add(new()
    {
        Highlights = [new(target, Clickable: true, PrefabID: template)],
        Notifications = new(SendOnStepStart: send, WaitBeforeStepReady: waitFor),
    });
}
