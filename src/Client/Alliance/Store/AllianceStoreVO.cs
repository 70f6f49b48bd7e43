namespace Zyr.Alliance;

/// <summary>One titled section of the alliance's store or of its catalogue.</summary>
public sealed record AllianceStoreVO(int catalog, List<AllianceStoreItemVO> storeItems)
{
    public const int Columns = 4, RowHeight = 180, TitleAndFirstRow = 247;

    public string CatalogType => I18n.T($"alliancestore.{catalog}.name");
    public int height => (storeItems.Count - 1) / Columns * RowHeight + TitleAndFirstRow;
}

/// <summary>One offer, with the number of pieces that the store holds.</summary>
public sealed class AllianceStoreItemVO(AllianceStoreGDS row, ItemVO item, int number, int catalog)
{
    public const int Unlimited = -1;

    public ItemVO item { get; } = item;
    public int number { get; set; } = number;
    public int catalog { get; } = catalog;

    public int id => row.ID;
    public int order => row.ORDER;
    public int loyalty_price => row.LOYALTY_PRICE;
    public int funds_price => row.FUNDS_PRICE;
    public string Ico => item.getIcoPath();
    public string Name => item.name;
    public int UnlockLevel => item.unlockLevel;
}
