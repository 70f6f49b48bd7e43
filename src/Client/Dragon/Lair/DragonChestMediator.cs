/*
 * Redraws the chest from the default dragon on registration and on gift, status or city
 * notifications, so the view holds the dragon that a later tap hands to the payment proxy.
 */
namespace Zyr.Dragon;

/// <summary>Shows the chest while the default dragon's gift has a day to give, and opens the gift from it.</summary>
public sealed class DragonChestMediator(DragonChest view) : Mediator<DragonChest>(NAME, view)
{
    public const string NAME = "DragonChestMediator";

    public override Interests ListNotificationInterests() => new()
    {
        { DragonUpgradeNotication.UPDATE_DRAGON_GIFT, ShowDefault },
        { DragonUpgradeNotication.UPDATE_DRAGON_STATUS, ShowDefault },
        { DefaultNotication.SHOW_CITY, ShowDefault },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.TapChestHandler += Tap, () => View.TapChestHandler -= Tap },
    };

    public override void OnRegister()
    {
        base.OnRegister();
        ShowDefault();
    }

    private void Tap() => BuildingProxy.Instance.ClickSpecialSlot(View.Node, () =>
    {
        // Read when the callback runs, so it is the dragon last shown; with none shown, nothing
        // opens.
        if (View.dragon is { } dragon)
            PaymentProxy.Instance.OpenDragonGift(dragon);
    }, View.highlight.AddHitEffect);

    private void ShowDefault()
    {
        // A notification that finds the chest's node gone is ignored before the view is touched.
        if (!View.Node.Exists())
            return;
        var dragon = DragonProxy.Instance.getDefaultDragon();
        View.Show(dragon, DragonProxy.Instance.isShowDragonChest(dragon));
    }
}
