using System.Globalization;

namespace Zyr.Events;

/// <summary>The free gift as the window shows it: the item from the table, how many, and when the offer ends.</summary>
public sealed record FreeGiftShown(ItemVO Item, int EndTime);

/// <summary>
/// The timed free gift: a card with the item, its amount and the time left, which grows in as it opens and shrinks away as it
/// closes. Claiming is the mediator's; the card only counts down.
/// </summary>
[Register(typeof(EvaGiftViewMediator))]
public sealed partial class EvaGiftView : ZyrContent
{
    private const int TitleMargins = 224;
    private const float ZoomSeconds = 0.15f;

    public Label lblDesc = null!, lblTitle = null!, lblItemCount = null!, lblExpire = null!, lblClaim = null!;
    public Picture ico = null!, quality = null!;
    public Sprite titleBg = null!;
    public Button btnClaim = null!;
    public Node indicator = null!, card = null!;

    public event Action? CliamItemHandler;

    private FreeGiftShown? giftVO;
    private ScaleTween? zoom;

    /// <summary>The card has grown in, and may shrink away.</summary>
    private bool isPlay;

    private bool isClosing;

    public void InitUI(FreeGiftShown gift)
    {
        giftVO = gift;
        Cancel(CheckTime);
        Every(0, 1, CheckTime);
        PlayAnimation();
        lblItemCount.Text = gift.Item.count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Where the claimed item flies from.</summary>
    public Vector3 IconPosition => FlyEffect.StartOf(ico);

    public void OnCliamItem() => CliamItemHandler?.Invoke();

    /// <summary>Shrinks the card away once it has grown; before that it simply goes.</summary>
    public void OnClose()
    {
        if (isClosing)
            return;
        isClosing = true;
        if (isPlay && zoom is not null)
            zoom.PlayReverse();
        else
            window.CloseWindow();
    }

    public void OnClickCell()
    {
        if (giftVO is { } gift)
            UIItemTip.Show(gift.Item.name, gift.Item.desc, ico);
    }

    protected override void Start()
    {
        base.Start();
        (lblClaim.Text, lblTitle.Text, lblDesc.Text) = (I18n.T("common.claim"), I18n.T("common.congratulation"), I18n.T("dialog.evagift.desc"));
        titleBg.Width = lblTitle.Width + TitleMargins;
    }

    private void CheckTime()
    {
        if (giftVO is { } gift)
            lblExpire.Text = $"{I18n.T("common.ending")}: {Formatter.FormatTime(gift.EndTime - Settings.ServerTime)}";
    }

    private void PlayAnimation()
    {
        zoom = window.Node.Attach(new ScaleTween { From = new Vector3(0.25f), Duration = ZoomSeconds });
        zoom.Finished += OnFinish;
        zoom.PlayForward();
    }

    private void OnFinish()
    {
        if (isPlay)
            window.CloseWindow();
        isPlay = true;
    }
}
