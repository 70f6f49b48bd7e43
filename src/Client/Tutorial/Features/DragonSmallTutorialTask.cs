namespace Zyr.Tutorial;

/// <summary>
/// The hatched dragon: its travel, watched on the world map, then its growth, skills and talents. A dragon that cannot set out
/// now (already away, finds to claim, or no intimacy yet) is only shown where its travel is.
/// </summary>
public sealed class DragonSmallTutorialTask : TutorialTaskVO
{
    /// <summary>The index of the step that confirms the travel, whose request the steps up to the next index wait on.</summary>
    public const int ConfirmStep = 2;

    public DragonSmallTutorialTask(DragonVO dragon)
    {
        Add(FeatureSteps.Speech("fte.dragon_small_fte.speech_1"));
        Add(FeatureSteps.Point("BtnTravel"));
        if (!CanSetOut(dragon))
            return;
        Add(FeatureSteps.Point("ConfirmTravel"));
        Add(FeatureSteps.Point("GotoMapBtn", FeatureSteps.SendThenAwait(null, SmallFTEMonitorMediator.ALREADY_DRAGON_EYE)));
        Add(FeatureSteps.Speech("fte.dragon_small_fte.speech_2"));
        Add(FeatureSteps.Speech("fte.dragon_small_fte.speech_3"));
        Add(FeatureSteps.Point("GoDragonDialog"));
        Add(FeatureSteps.Point("BtnUpgradeDragon"));
        Add(FeatureSteps.Speech("fte.dragon_small_fte.speech_4"));
        Add(FeatureSteps.Point("SkillBtn"));
        Add(FeatureSteps.Speech("fte.dragon_small_fte.speech_5"));
        Add(FeatureSteps.Point("TalentBtn"));
        Add(FeatureSteps.Speech("fte.dragon_small_fte.speech_6"));
    }

    /// <summary>Whether the running step waits on the travel request, so that its failure would leave the tutorial waiting.</summary>
    public static bool WaitsOnTravel(int stepIndex) => stepIndex is ConfirmStep or ConfirmStep + 1;

    private static bool CanSetOut(DragonVO dragon) =>
        !dragon.IsTravaling && dragon.travalRewardStatus != DragonTravalRewardStatus.PENDING && dragon.loveValue >= 1;
}
