using Zyr.Tutorial;
using static Zyr.City.CityKit;

namespace Zyr.City;

/// <summary>The event centre: a mark shakes over it while there are unseen events, and now and then it calls out in a bubble.</summary>
[Register(typeof(ActivityBuildingMediator))]
public sealed class ActivityBuilding : BaseBuilding, ILandmark
{
    private const float TipSeconds = 10;

    public LandmarkHighlight highlight = null!;
    public Label lblName = null!;
    public Sprite tip = null!;
    public Node tipObj = null!;
    public Label lblTips = null!;
    public Sprite tipBG = null!;
    public Sprite arrow = null!;
    public Node effect = null!;

    private readonly ScaleTween tipScale = new() { From = new Vector3(0.2f), Duration = 0.3f };
    private readonly AlphaTween tipAlpha = new() { Duration = 0.3f };

    public event Action? ClickActivityBuildingHandler;

    public static ActivityBuilding Create()
    {
        var view = new ActivityBuilding();
        view.tipScale.Finished += view.TweenComplete;
        view.tipObj = new Panel { SortingOrder = CityOrder.Labels + 1 }.Holding(
            view.arrow = Kit.Sprite("speech_tail").Pivoted(Pivot.Top),
            view.tipBG = Kit.Sprite("speech_bubble"),
            view.lblTips = Kit.Text().Small()).With(view.tipScale, view.tipAlpha).At(0, 96).Hidden();
        return view.Holding(
            view.highlight = Landmark.Body(124, rise: 70, Scenery("event_centre")),
            Lights(Scenery("event_centre_lights"), new(-30, 56), new(30, 56)),
            view.effect = Landmark.Sparkles(width: 2.6f).Placed(Pixels(0, 30)),
            // The name below the tent steps back for the HUD apart from its call and bubble above.
            Labels(NamePlate(out view.lblName).At(0, -40)),
            Labels(view.tip = Kit.Sprite("ico_attention", 30, 30).At(0, 58), view.tipObj));
    }

    public void OnClick() => ClickActivityBuildingHandler?.Invoke();

    public void CheckState()
    {
        ShowMark(ActivityProxy.AttrActive && !tipObj.ActiveSelf);
        effect.SetActive(ActivityProxy.AttrActive);
    }

    protected override void Awake()
    {
        base.Awake();
        (lblName.Text, lblTips.Text) = (I18n.T("common.eventcenter"), I18n.T("activity.navigation.tips"));
        CheckState();
    }

    protected override void OnEnable() => Every(HelperProxy.GetAdviserTime(), HelperProxy.GetAdviserTime(), ShowTip);

    protected override void OnDisable() => Cancel(ShowTip);

    // A tutorial has the player's eye, the first-time one or one that a new feature brings: a call from the tent would stand
    // beside its hand, or under the ring that it draws round a building near the tent, and draw him away.
    private void ShowTip()
    {
        if (!PlayerProxy.Instance.FTEComplete || TutorialProxy.Instance.CurrentTask is not null)
            return;
        tipBG.SetSize(lblTips.Width + 18, lblTips.Height + 20);
        arrow.At(-9.6f, -tipBG.Height / 2 + 20);
        After(TipSeconds, () => PlayTip(forward: false));
        tipObj.SetActive(true);
        PlayTip(forward: true);
        ShowMark(false);
        SignChanged();
    }

    private void PlayTip(bool forward)
    {
        tipScale.Play(forward);
        tipAlpha.Play(forward);
    }

    private void TweenComplete()
    {
        tipObj.SetActive(tipScale.IsForward);
        CheckState();
        SignChanged();
    }

    /// <summary>The bubble has come, grown or gone: an open menu beside the tent looks again at what it covers.</summary>
    private void SignChanged() => Node.GetInParents<City>()?.cityUI.SignChanged();

    private void ShowMark(bool show)
    {
        tip.Node.SetActive(show);
        tip.Node.SetShaking(show);
    }
}
