namespace Zyr.Dragon;

/// <summary>Fills the card of a dragon's new level.</summary>
public sealed class DragonUpgradeSuccessMediator(DragonUpgradeSuccess view) : ZyrContentMediator<DragonUpgradeSuccess, DragonVO>(view)
{
    protected override void OnCreate(DragonVO dragon)
    {
        SetTitle(dragon.name);
        View.SetData(dragon);
    }
}
