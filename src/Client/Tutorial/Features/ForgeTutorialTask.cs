namespace Zyr.Tutorial;

/// <summary>The blacksmith has risen: his menu, the weapons, the first weapon's recipe and the button that forges it.</summary>
public sealed class ForgeTutorialTask : TutorialTaskVO
{
    public ForgeTutorialTask()
    {
        Add(FeatureSteps.Speech("fte.blacksmith.tips"));
        Add(FeatureSteps.Point("CircleMenu_slot2", FeatureSteps.AfterMenuOpens(SmallFTEMonitorMediator.OPEN_BLACKSMITH)));
        Add(FeatureSteps.Point("ForgeWeaponButton"));
        Add(FeatureSteps.Point(EquipTypeItem.TutorialMark));
        Add(FeatureSteps.Point("DoResearch"));
    }
}
