namespace Zyr.Dragon;

/// <summary>A dragon's seven-day gift: a bought package that hands out one day's items each day.</summary>
public class DragonGiftVO : ZyrClientVO
{
    private List<IapGDS> iap_cfg = [];

    public DragonGiftVO(DragonVO dragon, ZyrServer.DragonSevenDaysReward info)
    {
        this.dragon = dragon;
        Seed(dragon, info);
    }

    public DragonVO dragon { get; private set; }

    public List<DragonRewardItem> itemList { get; } = [];

    /// <summary>The last day that is claimable or claimed, counted from 0.</summary>
    public int day { get; private set; }

    public IapGDS iapGDS => iap_cfg[0];

    public int iapID => iapGDS.iap_id;

    public void Seed(DragonVO dragon, ZyrServer.DragonSevenDaysReward info)
    {
        this.dragon = dragon;
        iap_cfg = info.iap_cfg ?? [];
        foreach (var (index, reward) in (info.summon_rewards ?? []).Index())
        {
            if (index == itemList.Count)
            {
                itemList.Add(new DragonRewardItem(index, reward.rewards));
            }

            var status = itemList[index].status = (DragonRewardItemStatus)dragon.SummonRewardsStatus![index];
            if (status is DragonRewardItemStatus.PENDING or DragonRewardItemStatus.CLAIMED)
            {
                day = index;
            }
        }
    }
}

/// <summary>One day of a dragon's gift.</summary>
public class DragonRewardItem(int day, int[][]? rewards)
{
    public readonly int day = day;
    public readonly List<ItemVO> items = [.. (rewards ?? []).Select(reward => new ItemVO(reward[1], reward[2]))];
    public DragonRewardItemStatus status;
}
