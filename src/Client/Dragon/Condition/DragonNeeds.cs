namespace Zyr.Dragon;

/// <summary>What the tables ask of the player before a later egg wakes: an earlier dragon of some level and some of an item.</summary>
public static class DragonNeeds
{
    /// <summary>
    /// The egg's two needs, with their pictures loaded into the two given while their owner lives. The condition is an earlier
    /// dragon's type and level, then an item's id and count; anything shorter is no condition, and none is given.
    /// </summary>
    public static (DragonNeed Earlier, DragonNeed Item)? Of(DragonVO egg, Picture earlierIcon, Picture itemIcon, Node owner) =>
        DragonProxy.Instance.getDragonUnlockCondition(egg.DragonType) is [{ Length: >= 2 } earlier, { Length: >= 2 } item, ..]
            ? (EarlierDragon(earlier[0], earlier[1], earlierIcon, owner), Item(item[0], item[1], itemIcon, owner))
            : null;

    private static DragonNeed EarlierDragon(int type, int level, Picture icon, Node owner)
    {
        var dragons = DragonProxy.Instance;
        var earlier = dragons.getDragonVOByType(type);
        dragons.loadDragonIconTexture2D(type, texture => icon.Texture = texture, owner);
        return new(
            $"{earlier?.name ?? dragons.getDragonTypeName(type)} {I18n.T("common.level")}",
            earlier is { IsDragon: true } ? earlier.level : 0,
            level);
    }

    private static DragonNeed Item(int id, int count, Picture icon, Node owner)
    {
        var items = ItemProxy.Instance;
        var item = items.getPlayerItemVO(id) ?? items.getGdsItemVO(id) ?? new ItemVO(id, 0);
        items.loadItemIconTexture2D(item.getIcoPath(), texture => icon.Texture = texture, owner);
        return new(item.name, items.getPlayerItemCount(id), count);
    }
}
