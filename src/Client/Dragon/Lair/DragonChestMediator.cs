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
        { () => View.ClickHandler += PaymentProxy.Instance.OpenDragonGift, () => View.ClickHandler -= PaymentProxy.Instance.OpenDragonGift },
    };

    public override void OnRegister()
    {
        base.OnRegister();
        ShowDefault();
    }

    private void ShowDefault()
    {
        if (View.Node.Exists())
            View.Show(DragonProxy.Instance.getDefaultDragon());
    }
}
