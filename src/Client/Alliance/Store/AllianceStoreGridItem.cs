/*
 * Draws one offer as a cell that can be tapped, priced for the store or for the catalogue. Create
 * builds the cell and wires its tap once, and SetData fills it and may do so again with another
 * offer. A tap hands the offer held at that moment to OnClickItemHandler.
 */
namespace Zyr.Alliance;

/// <summary>One offer: the item, its name, its price and, in the store, how many pieces are left.</summary>
public sealed class AllianceStoreGridItem : Component
{
    public const int Width = 256, Height = 172;

    /// <summary>
    /// The text gets what is left beside the icon: 256 − 136 − 10 = 110.
    /// </summary>
    private const int Side = 104, TextX = 136, TextWidth = Width - TextX - 10;

    public Sprite icoSign = null!, iconIfinite = null!;
    public Picture icoItem = null!;
    public Label lblNumber = null!, lblPrice = null!, lblName = null!;
    public AllianceStoreItemVO? vo;

    public event Action<AllianceStoreItemVO>? OnClickItemHandler;

    public static AllianceStoreGridItem Create()
    {
        var cell = new AllianceStoreGridItem();
        var plate = Kit.RowPlate(
            Width,
            Height,
            Kit.ItemCell(out cell.icoItem, out cell.lblNumber, Side).Holding(
                cell.iconIfinite = Kit.Icon("alliance_store_unlimited", 34).At(Side / 2f - 20, -Side / 2f + 20)).At(70, -Height / 2f + 6),
            cell.lblName = Kit.Text().Small().Leading().Wrap(TextWidth, 3).Pivoted(Pivot.TopLeft).At(TextX, -24),
            Kit.HStack(
                6,
                cell.icoSign = Kit.Icon("common_sliver", 32),
                cell.lblPrice = Kit.Text().Toned(Tone.Gold).Set(it => it.MaxWidth = TextWidth - 40)).Aligned(Align.Centre).At(TextX, -Height + 56));
        plate.OnTap(cell.OnClickItem);
        cell.Node.Add(plate.Node);
        return cell;
    }

    /// <summary>The catalogue is priced in funds and shows no count; the store in loyalty, with a count or the unlimited sign.</summary>
    public void SetData(AllianceStoreItemVO offer, int type)
    {
        vo = offer;
        ItemProxy.Instance.loadItemIconTexture2D(offer.Ico, texture => icoItem.Texture = texture, icoItem);
        var isCatalogue = type == AllianceStoreProxy.FromCatalogue;
        icoSign.SpriteName = isCatalogue ? "common_gold" : "common_sliver";
        lblPrice.Text = (isCatalogue ? offer.funds_price : offer.loyalty_price).FormatWithComma();
        // Three cases follow: the catalogue hides both count and sign, an unlimited offer in the
        // store shows the sign over an empty count, and a store offer of 5 shows "5". Both parts
        // are set in each case, so nothing lingers from an earlier offer.
        var isUnlimited = offer.number == AllianceStoreItemVO.Unlimited;
        lblNumber.SetActive(!isCatalogue);
        lblNumber.Text = isCatalogue || isUnlimited ? "" : offer.number.FormatWithComma();
        iconIfinite.SetActive(!isCatalogue && isUnlimited);
        lblName.Text = offer.Name;
    }

    private void OnClickItem()
    {
        // A cell that has not been filled holds no offer, and its tap is ignored.
        if (vo is not null) OnClickItemHandler?.Invoke(vo);
    }
}
