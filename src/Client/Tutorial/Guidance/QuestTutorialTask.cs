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
            // The line prints the quest's hint itself, and stands so for as long as the quest waits: no words more over the HUD.
            Point(QUEST_HUD_LABEL, caption: null);
    }

    public TaskGDS TaskGDS => m_taskGDS;

    /// <summary>Appends a step that points at a target, saying what to do with it, and is done when it is tapped.</summary>
    /// <param name="caption">The key of the words shown while it points.</param>
    [Listens]
    protected void Point(string target, string? caption, string? template = null, Note? waitFor = null, Notification? send = null) => Add(new()
    {
        Highlights = [new(target, Clickable: true, PrefabID: template)],
        Notifications = new(SendOnStepStart: send, WaitBeforeStepReady: waitFor),
        Caption = caption is null ? null : I18n.T(caption),
    });
}
