namespace Zyr.Dragon;

/// <summary>Feeds the shown dragon, follows its record, and plays a level reached before the level-up card.</summary>
public sealed class DragonPropViewMediator(DragonPropView view) : ZyrContentMediator<DragonPropView, DragonPropVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnFeedHandler += Feed, () => View.OnFeedHandler -= Feed },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DragonUpgradeNotication.UPDATE_DRAGON_STATUS, UpdateData },
        { DragonUpgradeNotication.OPEN_DRAGON_UPGRADELEVEL, OpenDragonUpgradeLevel },
    };

    protected override void OnCreate(DragonPropVO data)
    {
        SetTitle(data.dragon.name);
        View.SetData(data.dragon);
    }

    private void UpdateData(DragonUpgradeNotication note)
    {
        if (View.Node.ActiveInHierarchy && note.dragon is { } dragon && dragon.DragonType == View.dragon.DragonType)
            View.SetData(dragon);
    }

    private void OpenDragonUpgradeLevel(DragonUpgradeNotication note)
    {
        if (View.Node.ActiveInHierarchy && note.dragon?.DragonType == View.dragon.DragonType)
            View.playEffectLevelUpgrade(() => DragonProxy.Instance.OpenDragonUpgradeLevel(View.dragon));
    }

    /// <summary>A free feeding while some are left, else one of food; gold when it is offered.</summary>
    private void Feed(DragonVO dragon, int gold)
    {
        if (gold > 0)
        {
            if (!PlayerProxy.Instance.HasEnoughGold(gold))
                return;
            View.upgradePage.btnFeedGold.IsUsable = false;
        }

        var isFeedItem = gold == 0 && dragon.FeedDailyCount >= dragon.FoodFeedTimes;
        var item = isFeedItem ? DragonUpgradePage.FoodItem()?.ID ?? 0 : 0;
        var oldXP = dragon.xp;
        DragonProxy.Instance.FeedDragonExp(dragon, gold, item, () =>
        {
            if (View.Node.Exists())
                View.PlayFed(dragon.xp - oldXP);
        }, () =>
        {
            if (View.Node.Exists())
                View.SetData(dragon);
        });
    }
}
