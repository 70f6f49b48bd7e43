/*
 * Fills the condition view as it opens, then starts the egg and hides the quick window when the
 * hatch button is pressed.
 */
namespace Zyr.Dragon;

/// <summary>Shows what an egg needs and wakes it once it has all.</summary>
public sealed class DragonConditionMediator(DragonCondition view) : ZyrContentMediator<DragonCondition, DragonVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnHatchHandler += Hatch, () => View.OnHatchHandler -= Hatch },
    };

    protected override void OnCreate(DragonVO dragon)
    {
        // Of gives null unless the first two entries hold two values each; the nulls then hide
        // both rows and disable the button.
        if (DragonNeeds.Of(dragon, View.dragonLevelIcon, View.itemIcon, View.Node) is (var earlier, var item))
            View.setData(dragon, earlier, item);
        else
            View.setData(dragon, null, null);
    }

    private static void Hatch(DragonVO dragon)
    {
        DragonProxy.Instance.StartEgg(dragon);
        QuickWindow.instance.Hide();
    }
}
