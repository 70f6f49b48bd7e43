/*
 * Carries the replies about inventory, purchases, item use and the peddler's stock as plain public
 * fields. The three peddler replies share TimeLimitShop, whose item_list holds PeddlerItem offers.
 * An offer keeps its reward and price as text, and its two parse methods turn them into number
 * tables on demand, the only logic here.
 */
using Zyr.Contracts;

namespace ZyrServer;

/// <summary>The reply to 13008 and 13134.</summary>
public sealed class ReceiveInitItemVO : ZyrServerVO
{
    public Dictionary<string, int>? inventory;
}

/// <summary>The reply to 13040.</summary>
public sealed class ReceiveBuyItemVO : ZyrServerVO
{
    public Dictionary<string, int>? item;
    public ApiResourceVO? player_resource;
}

/// <summary>The reply to 13041 and 13042.</summary>
public sealed class ReceiveUseItemVO : ZyrServerVO
{
    public ApiResourceVO? player_resource;
    public ApiBuffVO? player_buff;
    public Dictionary<string, int>? item;
    public ApiPlayerConfig? player_config;
    public WishTreeVO? player_wish;
    public ApiReceiveRewardsVO? rewards;
    public Dictionary<string, int>? inventory;
    public ApiJobVO? job;
    /// <summary>
    /// Starts at int.MinValue, so a reply that leaves swords out can be told from one that reports
    /// 0. The chip balance below has no such marker and reads 0 in both cases.
    /// </summary>
    public int swords = int.MinValue;
    public int chip_balance;
}

/// <summary>The reply to 13043.</summary>
public sealed class GetPeddlerItemsVO : ZyrServerVO
{
    public TimeLimitShop? time_limit_shop;
}

/// <summary>The reply to 13044.</summary>
public sealed class BuyPeddlerItemVO : ZyrServerVO
{
    public TimeLimitShop? time_limit_shop;
    public ApiReceiveRewardsVO? rewards;
}

/// <summary>The reply to 13045.</summary>
public sealed class RefreshPeddlerItemsVO : ZyrServerVO
{
    public TimeLimitShop? time_limit_shop;
    public ApiResourceVO? player_resource;
}

/// <summary>The peddler's current stock.</summary>
public sealed class TimeLimitShop : ZyrServerVO
{
    public int next_refresh_time;
    public int gold_refresh_count;
    public List<PeddlerItem>? item_list;
}

/// <summary>One of the peddler's offers.</summary>
public sealed class PeddlerItem : ZyrServerVO
{
    public int iid;
    public int buy_count;
    public int limit;
    public string? item_reward;
    public int old_price;
    public string? price;
    public int discount;

    /// <summary>
    /// A missing reward goes to the parser as an empty string, not null. The text is parsed anew on
    /// every call, so keep the result when looping.
    /// </summary>
    public void ParseItemReward(out int[][] arr) => arr = ListCell.Parse<int>(item_reward ?? "");

    public void ParsePrice(out int[][] arr) => arr = ListCell.Parse<int>(price ?? "");
}
