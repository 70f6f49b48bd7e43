namespace Zyr.Tutorial;

/// <summary>A VIP item has come: a speech, then the VIP badge on the avatar, then the window's button that activates VIP.</summary>
public sealed class VipTutorialTask : TutorialTaskVO
{
    public const string BadgeMarker = "VipButton";
    public const string ActivateMarker = "ActiveVipButton";

    public VipTutorialTask()
    {
        Add(FeatureSteps.Speech("fte.vip.tips"));
        // The badge bursts into light as the pointer comes to it.
        Add(FeatureSteps.Point(
            BadgeMarker,
            new(SendOnStepStart: new DefaultNotication(DefaultNotication.PLAY_SMALL_FTE_VIP_ANIMATION)),
            angle: -90,
            widgetBounds: true));
        Add(FeatureSteps.Point(ActivateMarker, widgetBounds: true));
    }
}
