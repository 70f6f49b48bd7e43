namespace ZyrClient;

/// <summary>
/// One offer as the player sees it. In a grouped offer the price and the optional pack follow the chosen row; all else is the base row's.
/// </summary>
public class IapVO(int id, int extraGold, int boughtCount, IapGDS baseRow, int refreshTime = IapVO.NoRefresh, List<IapGDS>? groups = null)
    : ZyrClientVO
{
    public const int NoRefresh = -1;

    /// <summary>Makes the contents window show the offer as bought.</summary>
    public bool isShowComplete;

    public int Id { get; set; } = id;

    public List<IapGDS>? Groups => groups;

    /// <summary>May be advanced past the last row: reading <see cref="IapGDS"/> wraps it around.</summary>
    public int GroupIndex { get; set; }

    public IapGDS IapGDS
    {
        get
        {
            if (GroupID < 1 || groups is not { Count: > 0 })
            {
                return baseRow;
            }

            if (GroupIndex >= groups.Count)
            {
                GroupIndex = 0;
            }

            return groups[GroupIndex];
        }
    }

    public int IapId => IapGDS.iap_id;

    public string Name => I18n.T(baseRow.iap_name);

    public string Desc => I18n.T($"{baseRow.iap_name}.desc");

    public int GroupID => baseRow.group_id;

    public int Gold => baseRow.iap_gold + extraGold;

    public int ExtraGold => extraGold;

    public int LimitLeft => baseRow.iap_limit - boughtCount;

    public int BoughtCount => boughtCount;

    public int NextRefreshTime => refreshTime;

    public int[][] gifts => baseRow.ParseGift();

    public int[][]? RewardChoose() => IapGDS.ParseRewardChoose();
}
