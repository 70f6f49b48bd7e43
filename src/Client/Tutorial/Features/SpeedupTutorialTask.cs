namespace Zyr.Tutorial;

/// <summary>
/// The castle is being raised and a builder's speed-up is in the bag: the castle's menu, its speed-up entry, the item's row
/// and the button that uses it.
/// </summary>
public sealed class SpeedupTutorialTask : TutorialTaskVO
{
    public SpeedupTutorialTask()
    {
        Add(FeatureSteps.Speech("fte.speedup.tips"));
        Add(FeatureSteps.Point("CircleMenu_slot1", FeatureSteps.AfterMenuOpens(SmallFTEMonitorMediator.CLICK_CASTLE_FTE)));
        Add(FeatureSteps.Point($"SpeedupItem_{ItemProxy.Instance.getSpeedupBuildingItem().FirstOrDefault()}"));
        Add(FeatureSteps.Point("useSpeedup", angle: 90));
    }

    /// <summary>Set by the push that comes while the castle rises with a builder's speed-up in the bag.</summary>
    public static bool run { get; set; }
}
