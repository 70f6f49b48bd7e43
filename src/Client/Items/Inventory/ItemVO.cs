/*
 * Joins an item id and a count to the item's table rows, for both the player's stacks and the
 * catalogue records of ItemProxy. Seed fetches the rows once, and the other properties are worked
 * out from them at each read. The type decides where some answers come from: gems take their name
 * and level from EquipProxy, and materials have a second row for quality and material type.
 */
namespace ZyrClient;

/// <summary>A stack of one item with its table rows; catalogue records have a count of 0.</summary>
public class ItemVO : ZyrClientVO
{
    private MaterialGDS? material;

    public ItemVO(int id, int count) => Seed(id, count);

    public int id { get; private set; }
    public int count { get; set; }
    public bool isNew { get; set; }
    public ItemGDS? itemGDS { get; private set; }

    public int type => itemGDS?.TYPE ?? ItemProxy.UnknownType;
    public bool IsMaterial => type == (int)ItemTypeConstants.MATERIAL;
    public bool IsGem => type == (int)ItemTypeConstants.GEM;
    public bool IsRune => type == (int)ItemTypeConstants.RUNE;
    public bool IsChooseBox => type == (int)ItemTypeConstants.CHOOSE_BOX;

    public int value => ItemProxy.Instance.getItemValue(id);

    /// <summary>The [kind, id, amount] choices of a choice box.</summary>
    public int[][]? valueReward => IsChooseBox ? itemGDS?.ParseValueReward() : null;

    public string name => IsGem ? EquipProxy.Instance.getGemName(id) : ItemProxy.Instance.getItemName(id);
    public string desc => ItemProxy.Instance.getItemDesc(id);
    /// <summary>
    /// The fallback makes getIcoPath give the same path as ItemProxy.DEFAULT_ICON_PATH.
    /// </summary>
    public string IconName => itemGDS?.ICON_NAME ?? "default";

    public int unlockLevel => itemGDS?.UNLOCK_LEVEL ?? 0;
    public int useable => itemGDS?.USEABLE ?? 0;
    public int multipleUse => itemGDS?.MULTIPLE_USE ?? 0;
    public int display_attr => itemGDS?.HIDE_PACK ?? 0;
    public int quality => IsGem ? EquipProxy.Instance.getGemLevel(id) : material?.MATERIAL_QUALITY ?? 0;

    public int materialType => material?.MATERIAL_TYPE ?? 0;

    public void Seed(int id, int count)
    {
        (this.id, this.count) = (id, count);
        itemGDS = GDSManager.Instance.GetItemGDS(id);
        // Must follow the assignment of itemGDS, because IsMaterial reads the type from that row.
        // Seeding with an item that is not a material clears the earlier material row.
        material = IsMaterial ? GDSManager.Instance.GetMaterialGDS(id) : null;
    }

    public string getIcoPath() => ItemProxy.Instance.getItemIconPath(IconName);
}
