namespace Zyr.Dragon;

/// <summary>Shows the dragon it was opened on, pages through the others, and sends what the player asks of them.</summary>
public sealed class DragonDialogMediator(DragonDialog view) : ZyrContentMediator<DragonDialog, DragonVO>(view)
{
    /// <summary>The dragon whose egg needs nothing to be woken.</summary>
    private const int FirstType = 0;

    private static DragonProxy Dragons => DragonProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnCallDragonHandler += OnCall, () => View.OnCallDragonHandler -= OnCall },
        { () => View.OnStrokeHandler += OnStroke, () => View.OnStrokeHandler -= OnStroke },
        { () => View.OnTalkHandler += OnTalk, () => View.OnTalkHandler -= OnTalk },
        { () => View.OnTravalHandler += Dragons.OpenDragonTraval, () => View.OnTravalHandler -= Dragons.OpenDragonTraval },
        { () => View.OnGarrisonHandler += OnGarrison, () => View.OnGarrisonHandler -= OnGarrison },
        { () => View.OnPageHandler += OnPage, () => View.OnPageHandler -= OnPage },
        { () => View.OnOpenDragonPropHandler += OpenProp, () => View.OnOpenDragonPropHandler -= OpenProp },
        { () => View.OnHatchedHandler += Hatched, () => View.OnHatchedHandler -= Hatched },
        { () => View.OnChestHandler += OpenGift, () => View.OnChestHandler -= OpenGift },
        { () => View.OnChangeNameHandler += OpenRename, () => View.OnChangeNameHandler -= OpenRename },
        { () => View.OnTouchEggHandler += TouchEgg, () => View.OnTouchEggHandler -= TouchEgg },
        { () => View.OnFeedHandler += Feed, () => View.OnFeedHandler -= Feed },
    };

    public override Interests ListNotificationInterests() => new() { { DragonUpgradeNotication.UPDATE_DRAGON_STATUS, UpdateData } };

    protected override void OnCreate(DragonVO dragon)
    {
        SetTitle(I18n.T("dialogs.dragon.title"));
        Utils.resumeHNavigationWindowPaper(Window);

        // Coming back from the dragon's growth, the window shows the dragon that was left, not the one it was opened on.
        Show(View.dragon is { } shown && Dragons.dragonList.Contains(shown) ? shown : dragon);
        if (View.dragon.IsDragon)
            SendNotification(DefaultNotication.OPEN_SMALL_DRAGON_FTE);
    }

    /// <summary>A later egg that still sleeps shows what wakes it; the first wakes at a tap.</summary>
    private void Show(DragonVO dragon) => View.SetData(
        dragon,
        Dragons.dragonList,
        Dragons.isShowDragonChest(dragon),
        dragon.IsNotOpen && dragon.DragonType != FirstType ? DragonNeeds.Of(dragon, View.eggNeeds.earlier.icon, View.eggNeeds.item.icon, View.Node) : null);

    private static void Hatched(DragonVO dragon) => Dragons.GetDragonInfo(dragon.DragonType);

    /// <summary>The name window knows the dragon's tag and sends the new name for the dragon's type.</summary>
    private static void OpenRename(DragonVO dragon) => QuickWindow.instance.Show(
        ChangePlayerNameWindow.Content, new GetAndUseItemData([ItemProxy.ID_CHANGE_DRAGON_NAME], dragon.DragonType));

    /// <summary>An egg whose time has come opens at a touch; any other egg shows what its dragon will be able to do.</summary>
    private void TouchEgg(DragonVO dragon)
    {
        if (dragon.IsPrePare)
            OpenEgg(dragon);
        else
            Dragons.OpenDragonAbility(dragon);
    }

    /// <summary>An opened egg's gift is told to whoever shows it.</summary>
    private void OpenEgg(DragonVO dragon) => Dragons.OpenDragonEgg(dragon.DragonType, () => SendNotification(
        new DragonUpgradeNotication(Dragons.getDragonGiftVOByType(dragon.DragonType), DragonUpgradeNotication.UPDATE_DRAGON_GIFT)));

    private static void OpenGift(DragonVO dragon) => PaymentProxy.Instance.OpenDragonGift(dragon);

    /// <summary>Only news of the dragon on the page changes it; the page stays where the player left it.</summary>
    private void UpdateData(DragonUpgradeNotication note)
    {
        if (View.Node.Exists() && note.dragon is { } dragon && dragon.DragonType == View.dragon.DragonType)
            Show(dragon);
    }

    /// <summary>The dragon's growth opens in this same window, which goes back to the dragons.</summary>
    private void OpenProp(DragonVO dragon, DRAGON_PROP page) => Window.ShowContent(DragonPropView.Content, new DragonPropVO(dragon, page));

    /// <summary>The strip has settled on a page: that dragon is shown, or the same one again once the strip is still.</summary>
    private void OnPage(int index)
    {
        if (Dragons.getDragonVO(index) is { } other)
            Show(other);
    }

    /// <summary>
    /// The first egg is woken at once and a later one shows what it needs first; a hatching egg gives way to its
    /// seven-day gift, and one whose time has come is opened.
    /// </summary>
    private void OnCall(DragonVO dragon)
    {
        if (dragon.IsNotOpen && dragon.DragonType == FirstType)
        {
            Dragons.StartEgg(dragon);
        }
        else if (dragon.IsNotOpen)
        {
            QuickWindow.instance.Show(DragonCondition.Content, dragon);
        }
        else if (dragon.IsEgg)
        {
            Window.CloseWindow();
            PaymentProxy.Instance.OpenDragonGift(dragon);
        }
        else if (dragon.IsPrePare)
        {
            OpenEgg(dragon);
        }
    }

    /// <summary>The treats that raise intimacy; the window goes once the dragon is as attached as it can be.</summary>
    private void Feed(DragonVO dragon) => QuickWindow.instance.Show(GetAndUseItemWindow.Content, ItemProxy.Instance.getAddDragonLoveData(dragon, () =>
    {
        if (!View.Node.Exists())
            return;
        Show(dragon);
        if (dragon.LoveFull)
            QuickWindow.instance.Hide();
    }));

    private void OnStroke(DragonVO dragon)
    {
        View.btnStroke.IsUsable = false;
        Dragons.Stroke(dragon.DragonType, () => Affection(DragonModel.HeadPat, View.btnStroke), () => Enable(View.btnStroke));
    }

    private void OnTalk(DragonVO dragon)
    {
        View.btnTalk.IsUsable = false;
        Dragons.Talk(dragon.DragonType, () => Affection(DragonModel.ShakeHands, View.btnTalk), () => Enable(View.btnTalk));
    }

    /// <summary>
    /// The dragon on guard goes back to its lair when another takes its place, so the lord is asked first; a city that no dragon
    /// guards takes this one at once, as the question would tell of a guard that is not there. The button waits for the answer,
    /// and is given back whatever it is: a refusal too leaves it to be tried again.
    /// </summary>
    private void OnGarrison(DragonVO dragon)
    {
        View.btnGarrison.IsUsable = false;
        void Again() => Enable(View.btnGarrison);
        void Guard() => Dragons.Garrison(dragon.id, Again, Again);
        if (!Dragons.dragonList.Exists(other => other.IsGarrison && other.id != dragon.id))
        {
            Guard();
            return;
        }

        ZyrAlert.Show(
            I18n.T("confirm.notice.dragon.switch"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
            I18n.T("common.confirm"), Guard, Again, I18n.T("common.cancel"));
    }

    private void Affection(string clip, Button from)
    {
        if (View.Node.Exists())
            View.PlayAffection(clip, from);
    }

    private void Enable(Button button)
    {
        if (View.Node.Exists())
            button.IsUsable = true;
    }
}
