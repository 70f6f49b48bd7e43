using Zyr.Contracts;

namespace ZyrServer;

/// <summary>A reply that carries when each membership card was last drawn on and when it ends; 0 for a card not held.</summary>
public abstract class CardTimesVO : ZyrServerVO
{
    public int weekly_card_draw_time;
    public int weekly_card_end_time;
    public int monthly_card_draw_time;
    public int monthly_card_end_time;
    public int quarterly_card_draw_time;
    public int quarterly_card_end_time;
    public int yearly_card_draw_time;
    public int yearly_card_end_time;
}

/// <summary>The reply to 13200 and 13202.</summary>
public sealed class ReceivePaymentVO : CardTimesVO
{
    public ApiResourceVO? player_resource;
    public ApiPlayerConfig? player_config;
    public List<IapGDS>? iap_cfg;
}

/// <summary>The reply to 13201.</summary>
public sealed class AcceptIAPList : CardTimesVO
{
    public List<int>? product_ids;
    public List<int>? extra_gold;
    public List<int>? bought_count;
    public List<IapGDS>? iap_cfg;
}

/// <summary>The reply to 13203.</summary>
public sealed class AcceptIAPRandomList : ZyrServerVO
{
    public List<int>? product_ids;
    public int next_time;
    public List<int>? extra_gold;
    public List<IapGDS>? iap_cfg;
}

/// <summary>The reply to 13205.</summary>
public sealed class AcceptDailyIAPList : ZyrServerVO
{
    public List<int>? iap_today_counts;
    public List<IapGDS>? iap_cfg;
}
