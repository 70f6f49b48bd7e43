namespace Zyr.Events;

/// <summary>Shows the gift that is on offer and claims it; once the server holds no gift the window goes.</summary>
public sealed class EvaGiftViewMediator(EvaGiftView view) : ZyrContentMediator<EvaGiftView>(view)
{
    public const string NAME = "EvaGiftViewMediator";

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.CliamItemHandler += OnCliam, () => View.CliamItemHandler -= OnCliam },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.EVA_GIFT_CHANGE, CloseWhenGone },
    };

    protected override void OnCreate()
    {
        Window.OnCustomCloseHandler -= View.OnClose;
        Window.OnCustomCloseHandler += View.OnClose;
        if (EvaGiftProxy.Instance.giftVO is not { } gift || gift.GetItem() is not { } item)
        {
            Window.CloseWindow();
            return;
        }

        View.InitUI(new FreeGiftShown(item, gift.end_time));
        SevenDaysLoginViewCell.ShowItem(item, View.ico, View.quality);
    }

    private void CloseWhenGone()
    {
        if (View.Exists() && EvaGiftProxy.Instance.giftVO is null)
            View.OnClose();
    }

    /// <summary>The button takes no second tap until the reply, which would only be refused, the gift being claimed.</summary>
    private void OnCliam()
    {
        var waiting = new NetIndicatorVO { trigger = View.indicator, mutexArray = [View.btnClaim.Node] };
        NetProxy.Instance.ClaimPlayerEvaGift(View.IconPosition, waiting, () =>
        {
            if (View.Exists())
                View.OnClose();
        });
    }
}
