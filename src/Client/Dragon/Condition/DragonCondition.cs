namespace Zyr.Dragon;

/// <summary>
/// What a later egg needs before it can be woken: an earlier dragon of some level and some of an item, each shown with what the
/// player has, in red until it is met; the hatch button waits for both.
/// </summary>
[Register(typeof(DragonConditionMediator))]
public sealed partial class DragonCondition : ZyrContent
{
    public Picture dragonLevelIcon = null!, itemIcon = null!;
    public Label dragonLevelName = null!, dragonLevelNum = null!, itemName = null!, itemNum = null!, lblDesc = null!;
    public Sprite dragonLevelOk = null!, dragonLevelBad = null!, itemOk = null!, itemBad = null!;
    public Node dragonGroup = null!, itemGroup = null!;
    public Button btnHatch = null!;

    public event Action<DragonVO>? OnHatchHandler;

    public DragonVO dragon { get; private set; } = null!;

    /// <summary>Shows the egg's two needs, an earlier dragon's level and an item; without both the egg cannot be woken here.</summary>
    public void setData(DragonVO shown, DragonNeed? earlierDragon, DragonNeed? item)
    {
        dragon = shown;
        lblDesc.Text = I18n.T("common.openalliancecity.tip", ("typename", shown.name));
        var hasCondition = earlierDragon is not null && item is not null;
        dragonGroup.SetActive(hasCondition);
        itemGroup.SetActive(hasCondition);
        if (earlierDragon is null || item is null)
        {
            btnHatch.IsUsable = false;
            return;
        }

        dragonLevelName.Text = earlierDragon.Name;
        itemName.Text = item.Name;
        Mark(dragonLevelNum, dragonLevelOk, dragonLevelBad, earlierDragon);
        Mark(itemNum, itemOk, itemBad, item);
        btnHatch.IsUsable = earlierDragon.IsMet && item.IsMet;
    }

    private static void Mark(Label number, Sprite ok, Sprite bad, DragonNeed need)
    {
        number.Text = need.Count;
        ok.Node.SetActive(need.IsMet);
        bad.Node.SetActive(!need.IsMet);
    }

    private void OnClickHatch() => OnHatchHandler?.Invoke(dragon);
}
