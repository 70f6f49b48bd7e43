namespace Zyr.Tutorial;

/// <summary>
/// The adviser's bubble beside its button: every couple of minutes its mediator may give it a hint, which it shows for a few
/// seconds; a tap on it is passed on.
/// </summary>
[Register(typeof(HelperTipMediator))]
public sealed class HelperTip : Component
{
    private const int TextWidth = 300, Offset = 48, PadX = 18, PadY = 20;

    public Label tipLabel = null!;
    public Node tipObj = null!;
    public Sprite tipBg = null!;

    private readonly ScaleTween tweenScale = new() { From = new Vector3(0.2f), Duration = 0.3f };
    private readonly AlphaTween tweenAlpha = new() { Duration = 0.3f };

    /// <summary>Seconds between two turns of the bubble.</summary>
    public int intervalTime { get; private set; } = 20;

    /// <summary>A turn has come: the mediator shows a hint, or lets the turn pass.</summary>
    public event Action? TipDueHandler;

    public event Action? ClickTipHandler;

    internal static HelperTip Build()
    {
        var view = new HelperTip();
        view.tweenScale.Finished += view.TweenComplete;
        view.tipObj = Kit.Layer(
            Kit.Sprite("speech_tail", 20, 24).At(Offset - 6, 0).Set(tail => tail.Node.LocalAngles = new Vector3(0, 0, -90)).Node,
            (view.tipBg = Kit.Sprite("speech_bubble").Pivoted(Pivot.Left)).At(Offset, 0).OnTap(view.ClickTip).Node,
            view.tipLabel = Kit.Text().Small().WrapUpTo(TextWidth).Leading().At(Offset + PadX / 2f, 0)).With(view.tweenScale, view.tweenAlpha).Hidden();
        return view.Holding(view.tipObj);
    }

    /// <summary>The interval is the game's; a new one starts the turns again from now.</summary>
    public void SetInterval(int seconds)
    {
        intervalTime = seconds;
        if (IsRunning) StartTurns();
    }

    public void ShowTip(string text, int seconds)
    {
        tipObj.SetActive(true);
        tipLabel.Text = text;
        tipBg.SetSize(tipLabel.Width + PadX, tipLabel.Height + PadY);
        Cancel(HideTip);
        After(seconds, HideTip);
        Play(forward: true);
    }

    public void HideTip() => Play(forward: false);

    protected override void OnEnable() => StartTurns();

    protected override void OnDisable()
    {
        CancelAll();
        tipObj.SetActive(false);
    }

    private void StartTurns()
    {
        Cancel(OnDue);
        Every(intervalTime, intervalTime, OnDue);
    }

    private void OnDue() => TipDueHandler?.Invoke();

    private void ClickTip()
    {
        HideTip();
        ClickTipHandler?.Invoke();
    }

    private void Play(bool forward)
    {
        tweenScale.Play(forward);
        tweenAlpha.Play(forward);
    }

    private void TweenComplete()
    {
        if (!tweenScale.IsForward) tipObj.SetActive(false);
    }
}
