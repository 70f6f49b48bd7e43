namespace Zyr.Tutorial;

/// <summary>The rune spire opens: its menu, the list of sets, the first set's rune and the button that activates the set.</summary>
public sealed class RuneTutorialTask : TutorialTaskVO
{
    public RuneTutorialTask()
    {
        Add(FeatureSteps.Speech("fte.rune.speech_1"));
        Add(FeatureSteps.Point("CircleMenu_slot1", FeatureSteps.AfterMenuOpens(SmallFTEMonitorMediator.OPEN_RUNE)));
        Add(FeatureSteps.Point("RuneItemListButton"));
        Add(FeatureSteps.Point("RuneItemButton"));
        Add(FeatureSteps.Point("RuneActiveButton"));
        Add(FeatureSteps.Speech("fte.rune.speech_2"));
    }
}
