namespace Zyr.Items;

// What the item grids and cost displays of many windows share.
public partial class ItemProxy
{
    /// <summary>A new cell of a grid, ready to be filled.</summary>
    public T getGridItem<T>(Node parent, T template)
        where T : GridItem
    {
        var cell = template.Node.Clone(parent).Get<T>()!;
        cell.initUI(parent);
        return cell;
    }

    /// <summary>Destroys a grid's cells at once, so that the grid can be refilled in the same frame.</summary>
    public void cacheGridItem(IEnumerable<Node> childList) => childList.ToList().ForEach(cell => cell.DestroyNow());

    public static void setPriceTextColor(Label priceLabel, int price)
    {
        priceLabel.Text = price.FormatWithComma();
        priceLabel.Color = PlayerProxy.Instance.Gold < price ? Color.Red : ColorConstants.PRICE_COLOR;
    }

    public static void setAddTextColor(Label label) => setResourceTextColor(label, isEnough: true);

    public static void setSubTextColor(Label label) => setResourceTextColor(label, isEnough: false);

    public static void setResourceTextColor(Label label, bool isEnough)
    {
        label.Color = isEnough ? ColorConstants.COST_GREEN_COLOR_TINT : ColorConstants.COST_RED_COLOR_TINT;
        label.EffectColor = isEnough ? ColorConstants.COST_GREEN_COLOR_OUTLINE : ColorConstants.COST_RED_COLOR_OUTLINE;
        label.Effect = TextEffect.Outline;
    }
}
