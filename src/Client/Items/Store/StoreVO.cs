namespace ZyrClient;

/// <summary>One entry of a store tab.</summary>
public class StoreVO(StoreGDS row) : ZyrClientVO
{
    public StoreGDS storeGds { get; } = row;

    public int storePrice => storeGds.STORE_PRICE;
    public int hotNum => storeGds.HOT_NUM;
}
