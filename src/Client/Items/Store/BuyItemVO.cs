namespace Zyr.Items;

/// <summary>What the buy dialog offers, in any currency.</summary>
public class BuyItemVO
{
    public int itemId;

    /// <summary>1 buys and uses one unit at once; otherwise the player chooses a count.</summary>
    public int use;

    public int price;

    /// <summary>The most units the player may buy.</summary>
    public int total;

    public int totalCoin;
    public string icoSign = "";
    public string warning = "";

    /// <summary>Makes the purchase, given the item id and the count.</summary>
    public Action<int, int>? BuyItemHandler;
}
