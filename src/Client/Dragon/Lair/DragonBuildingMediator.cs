namespace Zyr.Dragon;

/// <summary>Shows the default dragon in its lair, opens the dragon window from it, and opens a hatched egg with its animation.</summary>
public sealed class DragonBuildingMediator(DragonBuilding view) : Mediator<DragonBuilding>(NAME, view)
{
    public const string NAME = "DragonBuildingMediator";

    public override Interests ListNotificationInterests() => new()
    {
        { DragonUpgradeNotication.UPDATE_DRAGON_STATUS, ShowDefault },
        { DefaultNotication.SHOW_CITY, ShowDefault },
        // The lair pulses from the tap that opened its window until the window closes.
        { CloseWindowNotication.CLOSE, note => { if (note.ID == WindowID.DRAGON_DIALOG) View.highlight.RemoveHightLight(); } },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.ClickHandler += DragonProxy.Instance.OpenDragonDialog, () => View.ClickHandler -= DragonProxy.Instance.OpenDragonDialog },
        { () => View.OpenDragonEggHandler += OpenEgg, () => View.OpenDragonEggHandler -= OpenEgg },
        { () => View.TapLairHandler += Tap, () => View.TapLairHandler -= Tap },
    };

    public override void OnRegister()
    {
        base.OnRegister();
        ShowDefault();
    }

    private void ShowDefault() => View.Show(DragonProxy.Instance.getDefaultDragon(), PlayerProxy.Instance.FTEComplete);

    private void Tap() => BuildingProxy.Instance.ClickSpecialSlot(View, OnTapped, View.highlight.AddHitEffect);

    /// <summary>The first tap of a sleeping egg is the dragon's introduction's, which then wakes it.</summary>
    private void OnTapped()
    {
        if (!DragonProxy.Instance.StartDragonFTE())
            View.Tapped();
    }

    private void OpenEgg(DragonVO dragon) => DragonProxy.Instance.OpenDragonEgg(dragon.DragonType, () =>
    {
        SendNotification(new DragonUpgradeNotication(
            DragonProxy.Instance.getDragonGiftVOByType(dragon.DragonType), DragonUpgradeNotication.UPDATE_DRAGON_GIFT));
        if (View.Node.Exists())
            View.ShowTransforming();
    });
}
