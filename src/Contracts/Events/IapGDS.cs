using ZyrClient;

namespace Zyr.Contracts;

/// <summary>The definition of one real-money offer. It travels inside replies; the client has no offer table.</summary>
public class IapGDS : ZyrClientVO
{
    public int iap_id;
    public string iap_name = "";
    public int iap_type;

    /// <summary>The store product that pays for the offer.</summary>
    public string iap_demand = "";
    public int iap_gold;
    public string audience = "";
    public int iap_forward;
    public int iap_follow;
    public int time_type;
    public string start_time = "";
    public string end_time = "";
    public int iap_refresh_time;
    public int iap_limit;
    public string iap_reward = "";
    public string alliance_gift = "";

    /// <summary>The advertised bonus, in percent.</summary>
    public int iap_value;
    public int iap_class;
    public int op_type;
    public string iap_pic_p = "";
    public string iap_pic_e = "";
    public string extra_rule = "";

    /// <summary>Rows that share a group id above 0 are the alternatives of one offer.</summary>
    public int group_id;
    public string iap_reward_choose = "";

    private int[][]? giftArray;
    private int[][]? startTimeArray;
    private int[][]? endTimeArray;

    public int[][]? ParseReward() => ParseBracketed(iap_reward);

    public int[][]? ParseRewardChoose() => ParseBracketed(iap_reward_choose);

    /// <summary>The buyer's rewards followed by those of the buyer's alliance.</summary>
    public int[][] ParseGift() => giftArray ??= [.. ParseReward() ?? [], .. Parse(alliance_gift)];

    /// <summary>Who may be sold the offer: conditions of [kind, operator, value].</summary>
    public int[][] ParseAudience() => Parse(audience);

    public int[][]? ParseStartTime() => startTimeArray ??= ParseTime(start_time);

    public int[][]? ParseEndTime() => endTimeArray ??= ParseTime(end_time);

    private static int[][]? ParseBracketed(string? cell) => cell is ['[', ..] ? Parse(cell) : null;

    private static int[][]? ParseTime(string? cell) => cell is null or "" or "0" ? null : Parse(cell);

    /// <summary>An offer travels inside replies: a cell spoiled on its way holds nothing, rather than failing the window it is shown in.</summary>
    private static int[][] Parse(string? cell)
    {
        try
        {
            return ListCell.Parse<int>(cell ?? "");
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return [];
        }
    }
}
