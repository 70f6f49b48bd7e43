namespace Zyr.Items;

/// <summary>An item on the store's shelf, with its name and price. A tap anywhere on it opens the buy window.</summary>
public sealed class StoreItem : GridItem
{
    public ItemSlot slot = null!;
    public Label name = null!, price = null!;

    public void setData(StoreVO entry)
    {
        Id = entry.storeGds.ID;
        slot.Show(Id);
        (Node.Name, name.Text, price.Text) = ($"{Id}", ItemProxy.Instance.getItemName(Id), entry.storePrice.FormatWithComma());
    }

    public void onClickBuy() => ItemProxy.Instance.showBuyItemWindow(Id);

    internal static Node Template(StoreItem cell) => Kit.RowPlate(
        204,
        224,
        cell.name = Kit.Text().Small().Fit(184).At(102, -28),
        cell.slot = ItemSlot.Create(108).At(102, -104),
        Kit.GoldButton(cell.onClickBuy).Small(156).WithIcon("ico_gold").WithCaption(out cell.price).Named("Zyr-ValueButton").At(102, -190))
        .OnTap(cell.onClickBuy);
}
