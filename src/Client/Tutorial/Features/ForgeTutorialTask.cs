namespace Zyr.Tutorial;

/// <summary>The blacksmith has risen: his menu, the weapons, the first weapon's recipe and the button that forges it.</summary>
public sealed class ForgeTutorialTask : TutorialTaskVO
{
    public ForgeTutorialTask()
    {
        Add(FeatureSteps.Speech("fte.blacksmith.tips"));
        Add(FeatureSteps.Point("CircleMenu_slot2", "fte.caption.forge.menu", FeatureSteps.AfterMenuOpens(SmallFTEMonitorMediator.OPEN_BLACKSMITH)));
        Add(FeatureSteps.Point("ForgeWeaponButton", "fte.caption.forge.weapons"));
        Add(FeatureSteps.Point(EquipTypeItem.TutorialMark, "fte.caption.forge.weapon"));
        Add(FeatureSteps.Point("DoResearch", "fte.caption.forge.craft"));
    }
}
