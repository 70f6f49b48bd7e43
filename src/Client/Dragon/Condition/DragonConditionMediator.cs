namespace Zyr.Dragon;

/// <summary>Shows what an egg needs and wakes it once it has all.</summary>
public sealed class DragonConditionMediator(DragonCondition view) : ZyrContentMediator<DragonCondition, DragonVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnHatchHandler += Hatch, () => View.OnHatchHandler -= Hatch },
    };

    private static DragonProxy Dragons => DragonProxy.Instance;

    private static ItemProxy Items => ItemProxy.Instance;

    /// <summary>The condition is an earlier dragon's type and level, then an item's id and count; anything shorter is no condition.</summary>
    protected override void OnCreate(DragonVO dragon)
    {
        if (Dragons.getDragonUnlockCondition(dragon.DragonType) is [{ Length: >= 2 } earlier, { Length: >= 2 } item, ..])
            View.setData(dragon, EarlierDragon(earlier[0], earlier[1]), Item(item[0], item[1]));
        else
            View.setData(dragon, null, null);
    }

    private DragonNeed EarlierDragon(int type, int level)
    {
        var earlier = Dragons.getDragonVOByType(type);
        Dragons.loadDragonIconTexture2D(type, texture => View.dragonLevelIcon.Texture = texture, View.Node);
        return new(earlier?.name ?? Dragons.getDragonTypeName(type), earlier is { IsDragon: true } ? earlier.level : 0, level);
    }

    private DragonNeed Item(int id, int count)
    {
        var item = Items.getPlayerItemVO(id) ?? Items.getGdsItemVO(id) ?? new ItemVO(id, 0);
        Items.loadItemIconTexture2D(item.getIcoPath(), texture => View.itemIcon.Texture = texture, View.Node);
        return new(item.name, Items.getPlayerItemCount(id), count);
    }

    private static void Hatch(DragonVO dragon)
    {
        DragonProxy.Instance.StartEgg(dragon);
        QuickWindow.instance.Hide();
    }
}
