namespace Zyr.Tutorial;

/// <summary>The lord's second level brings skill points: a speech, then the avatar, then the button of the skill trees.</summary>
public sealed class SkillTutorialTask : TutorialTaskVO
{
    public static readonly Note<DefaultNotication> SKILL_FTE_START = new("SKILL_FTE_START");

    public SkillTutorialTask()
    {
        Add(FeatureSteps.Speech("fte.skill.tips"));
        Add(FeatureSteps.Point("AvatarButton", angle: -90, widgetBounds: true));
        // From below, over the picture of a slot: beside the button stands the ribbon of the lord's level.
        Add(FeatureSteps.Point("SkillButton", widgetBounds: true));
    }

    /// <summary>Set when the level-up of level 2 has been closed; it stays set for the run of the game.</summary>
    public static bool run { get; set; }
}
