/*
 * Colours price and cost labels. A price is compared with the player's gold here, while for other
 * amounts the caller decides, and setResourceTextColor applies tint, outline colour and effect
 * together.
 */
namespace Zyr.Items;

// The colours of prices and costs, which many windows share.
public partial class ItemProxy
{
    public static void setPriceTextColor(Label priceLabel, int price)
    {
        priceLabel.Text = price.FormatWithComma();
        // A price equal to the gold held is affordable: with 500 gold, 500 keeps the normal colour
        // and 501 turns red.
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
