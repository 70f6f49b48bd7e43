namespace Zyr.UI;

/// <summary>One entry of a reward list, ready to be shown.</summary>
/// <param name="Icon">An item's icon path or a sprite name; null for equipment, which <see cref="Equip"/> pictures and describes.</param>
public sealed record RewardDescription(int Type, int Count, string? Icon = null, string? Name = null, string? Description = "")
{
    public ItemVO? Item { get; init; }
    public EquipVO? Equip { get; init; }

    /// <summary>Whether the icon is a texture for <see cref="Utils.LoadRewardTexture"/> rather than a sprite.</summary>
    public bool IsTexture => Type is RewardKind.Item or RewardKind.Equipment;
}

public static partial class Utils
{
    /// <param name="values">Type, id and count.</param>
    public static RewardDescription getRewardParseData(IReadOnlyList<int> values) => getRewardParseData(values[0], values[1], values[2]);

    public static RewardDescription getRewardParseData(int type, int id, int num) => type switch
    {
        RewardKind.Item => Describe(ItemProxy.Instance.getGdsItemVO(id), num),
        RewardKind.Resource => new(type, num, ResourceManager.GetResourceIco((ResourceConstants)id), getResourceTypeName(id)),
        RewardKind.Alliance when id == RewardKind.AllianceFunds => new(type, num, "common_gold", I18n.T("common.alliancefunds")),
        RewardKind.Alliance => new(type, num, "common_giftpoint", I18n.T("common.giftpoint")),
        RewardKind.Loyalty => new(type, num, "common_sliver", I18n.T("common.loyalty")),
        RewardKind.Equipment => Describe(EquipProxy.Instance.getNewEquipVO(id), num),
        _ => new(type, 0, Description: null),
    };

    /// <summary>
    /// Shows a default picture at once, then the reward's own. The picture owns the load, so a reused row's picture shows the reward
    /// it was asked for last, however late the one it held before arrives.
    /// </summary>
    public static void LoadRewardTexture(RewardDescription reward, Picture picture)
    {
        if (reward.Type == RewardKind.Equipment)
            EquipProxy.Instance.loadEquipIconTexture2D(reward.Equip, texture => picture.Texture = texture, picture);
        else if (reward.Type == RewardKind.Item)
            ItemProxy.Instance.loadItemIconTexture2D(reward.Icon, texture => picture.Texture = texture, picture);
        else
            BundledIcon.LoadNone(picture);
    }

    private static RewardDescription Describe(ItemVO? item, int count) =>
        new(RewardKind.Item, count, item?.getIcoPath(), item?.name, item?.desc) { Item = item };

    private static RewardDescription Describe(EquipVO? equip, int count) =>
        new(RewardKind.Equipment, count, Name: equip?.Name, Description: null) { Equip = equip };
}
