/*
 * Shows one item of a boost in the horizontal strip, with the count owned, and sends its id up to
 * the list when tapped. The list marks the selected cell after initData, which clears the mark.
 */
namespace Zyr.Effects;

/// <summary>An item that gives a boost, with how many the player owns.</summary>
public sealed class BuffSubItem : ViewListItem
{
    public const int Side = 126;

    public ItemSlot slot = null!;
    public int id;
    public bool isUse;

    public void initData(BuffGDS row)
    {
        var item = BuffProxy.Instance.getItem(row.ID);
        (Node.Name, id) = ($"{row.ID}", row.ID);
        if (item is not null)
            setUse(item);
        setSelect(false);
    }

    public void setUse(ItemVO item)
    {
        // An item that is not the player's shows a count of 0. The slot is drawn from id, so
        // initData must set that first.
        isUse = ItemProxy.Instance.isPlayerItem(item);
        slot.Show(id, isUse ? ItemProxy.Instance.getPlayerItemVO(id)!.count : 0);
    }

    public void setSelect(bool on) => slot.IsSelected = on;

    public void onItemClick() => Node.SendUp<BuffSubItemListView>(list => list.clickItem($"{id}"));

    public static BuffSubItem Prototype() => Kit.Prototype<BuffSubItem>(row =>
        Kit.Area(Side, Side, row.slot = ItemSlot.Create(108).At(Side / 2f, -Side / 2f)).OnTap(row.onItemClick));
}
