namespace Zyr.Events;

/// <summary>
/// Applies reward replies and works out what they gave. A reply carries new totals, so gains must be asked for before it is applied.
/// </summary>
public class GameRewardsProxy() : Proxy(NAME)
{
    public const string NAME = "GameRewardsProxy";

    public static GameRewardsProxy Instance => Find<GameRewardsProxy>(NAME)!;

    public void SeedRewards(ZyrServer.ApiReceiveRewardsVO rewards)
    {
        ItemProxy.Instance.ChangePlayerItems(rewards.inventory);
        EquipProxy.Instance.ChangePlayerEquip(rewards.equip_list);
        PlayerProxy.Instance.SeedResource(rewards.player_resource);
        PlayerProxy.Instance.SeedConfig(rewards.player_config);
        if (rewards.alliance is not null)
        {
            AllianceProxy.Instance.SeedAllianceVO(rewards.alliance, null, 0, 0);
        }
    }

    public Dictionary<string, int> GetChangeRewards(ZyrServer.ApiReceiveRewardsVO rewards) => GetChangeRewards(rewards.inventory);

    /// <summary>The gain of every listed item, also when it is zero or a loss.</summary>
    public Dictionary<string, int> GetChangeRewards(Dictionary<string, int>? inventory) =>
        inventory?.ToDictionary(total => total.Key, total => total.Value - ItemProxy.Instance.getPlayerItemCount(int.Parse(total.Key)))
        ?? [];

    public void NotifyBreakObtainView(ZyrServer.ApiReceiveRewardsVO rewards) => ShowGains(rewards);

    public void NotifyChestObtainView(ZyrServer.ApiReceiveRewardsVO rewards) => ShowGains(rewards);

    private static void ShowGains(ZyrServer.ApiReceiveRewardsVO rewards)
    {
        if (rewards.inventory is not null)
        {
            var gains = new ObtainViewVO(ItemProxy.Instance.ItemsDValue(rewards.inventory, false));
            ZyrFrameManager.Instance.Show(WindowID.OBTAIN_DIALOG, ObtainView.Content, gains, WindowStyle.TRANSFORM_WINDOW);
        }
    }
}
