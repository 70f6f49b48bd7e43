namespace Zyr.Tutorial;

/// <summary>The rune spire opens: its menu, the list of sets, the first set's rune and the button that activates the set.</summary>
public sealed class RuneTutorialTask : TutorialTaskVO
{
    public RuneTutorialTask()
    {
        Add(FeatureSteps.Speech("fte.rune.speech_1"));
        Add(FeatureSteps.Point("CircleMenu_slot1", "fte.caption.rune.menu", FeatureSteps.AfterMenuOpens(SmallFTEMonitorMediator.OPEN_RUNE)));
        Add(FeatureSteps.Point("RuneItemListButton", "fte.caption.rune.rank"));
        Add(FeatureSteps.Point("RuneItemButton", "fte.caption.rune.set"));
        Add(FeatureSteps.Point("RuneActiveButton", "fte.caption.rune.activate"));
        Add(FeatureSteps.Speech("fte.rune.speech_2"));
    }
}
