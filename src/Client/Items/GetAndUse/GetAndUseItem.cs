namespace Zyr.Items;

/// <summary>A window whose list of <see cref="GetAndUseItem"/> rows is there to pick one item from.</summary>
public interface IItemPicker
{
    void clickItem(int id);
}

/// <summary>One item on offer, with how many of it the player owns.</summary>
public sealed class GetAndUseItem : ViewListItem
{
    public const int Side = 126;

    public ItemSlot slot = null!;

    private readonly TutorialHighlightTargetMarker marker = new();

    public int ID { get; private set; }

    public static GetAndUseItem Prototype() => Kit.Prototype<GetAndUseItem>(row =>
        Kit.Area(Side, Side, row.slot = ItemSlot.Create(108).At(Side / 2f, -Side / 2f)).OnTap(row.onClick).With(row.marker));

    /// <summary>Moves the mark among a list's rows, and writes their counts afresh.</summary>
    public static void Refresh(ZyrListView list, int markedId)
    {
        foreach (var row in list.VisibleItems.Cast<GetAndUseItem>())
            row.initData(row.ID, markedId);
    }

    public void initData(int id, int markedId)
    {
        (ID, Node.Name, marker.ID) = (id, $"{id}", $"SpeedupItem_{id}");
        slot.Show(id, ItemProxy.Instance.getPlayerItemCount(id));
        slot.IsSelected = id == markedId;
    }

    public void onClick() => Node.SendUp<IItemPicker>(picker => picker.clickItem(ID));
}
