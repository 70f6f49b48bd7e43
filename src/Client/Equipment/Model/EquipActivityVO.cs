namespace ZyrClient;

/// <summary>A group of event equipment, named after the monster whose id ends the group's key.</summary>
public class EquipActivityVO : ZyrClientVO
{
    public List<EquipClassGDS> equips = [];
    public bool isOpen;

    public string EquipGroup => equips.FirstOrDefault()?.EQUIP_GROUP ?? "";

    public int EquipGroupOrder => equips.FirstOrDefault()?.EQUIP_GROUP_ORDER ?? 0;

    public string Name => I18n.T(EquipGroup);

    public int MonsterAvatar =>
        GDSManager.Instance.monsterGDS.GetValueOrDefault(EquipProxy.Instance.getActivityMonsterID(EquipGroup))?.AVATAR ?? 0;
}
