namespace Zyr.Map;

/// <summary>One kind of chest that the king hands out; its id is also that of its item.</summary>
public sealed record ThroneGiftVO(int id, int left, int got)
{
    /// <summary>The value of <see cref="got"/> when the player in question has had another chest; nobody gets two.</summary>
    public const int GotAnother = 100;

    public ChestGDS? gds => GDSManager.Instance.chestGDS.Find(row => row.CHEST_ID == id);
    public int total => GDSManager.Instance.kingChestGDS.Find(row => row.CHEST_ID == id)?.CHEST_NUM ?? 0;
    public string Title => ItemProxy.Instance.getGdsItemVO(id)?.name ?? "no item id";
    public List<RewardDescription> items => [.. (gds?.ParseItem() ?? []).Select(reward => Utils.getRewardParseData(reward))];
}
