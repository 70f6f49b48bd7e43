namespace Zyr.City;

/// <summary>An item on a market stall: its icon on its quality's colour, a figure in the corner, and its tip when tapped.</summary>
public sealed class MarketGoods : Component
{
    public Picture icoItem = null!;
    public Picture icoQuality = null!;
    public Label lblNumber = null!;

    private ItemVO? itemVO;

    /// <summary>Where the goods fly from once bought: the middle of their picture.</summary>
    public Vector3 Position => FlyEffect.StartOf(icoItem);

    public static MarketGoods Create(int side)
    {
        var goods = new MarketGoods();
        var cell = Kit.ItemCell(out goods.icoItem, out goods.lblNumber, side)
            .Holding(goods.icoQuality = Kit.Picture(side - 10, side - 10))
            .WithTip(() => (goods.itemVO?.name ?? "", goods.itemVO?.desc ?? ""));
        goods.icoQuality.Node.SetSiblingIndex(0);
        return cell.Node.Attach(goods);
    }

    public void Show(ItemVO item, string figure = "")
    {
        itemVO = item;
        lblNumber.Text = figure;
        icoQuality.Texture = ItemProxy.Instance.loadIcoBGTexture(item);
        icoQuality.Color = Utils.getQualityColor(item.quality);
        ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), ShowIcon, Node);

        // The cell may have been refilled by the time the icon arrives.
        void ShowIcon(Texture? icon)
        {
            if (itemVO == item)
                icoItem.Texture = icon;
        }
    }
}
