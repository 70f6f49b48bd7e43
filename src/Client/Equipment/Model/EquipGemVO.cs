namespace ZyrClient;

/// <summary>One kind of gem and how many of it the player owns.</summary>
public class EquipGemVO(int equip_gem_id, int count) : ZyrClientVO
{
    public readonly ItemGDS? itemGDS = GDSManager.Instance.GetItemGDS(equip_gem_id);
    public readonly EquipGemGDS? gds = GDSManager.Instance.GetGemGDS(equip_gem_id);

    public int ID => equip_gem_id;

    public int count { get; set; } = count;

    public int GemLevel => gds?.GEM_LEVEL ?? 0;

    public string name => EquipProxy.Instance.getGemName(ID);

    /// <summary>The kind's name without its level, as under a picture that shows the level.</summary>
    public string KindName => ItemProxy.Instance.getItemName(ID);

    public string ClassName => gds is null ? "" : EquipProxy.Instance.getGemClassName(gds);

    public string desc => itemGDS is null ? "" : I18n.T($"{itemGDS.NAME}.desc");

    public string IconName => itemGDS?.ICON_NAME ?? "";

    /// <summary>A names column and a values column.</summary>
    public string[] getGemBuffsString()
    {
        var effects = gds?.ParseGemBuff();
        return [EffectText.Lines(effects, EffectText.Name), EffectText.Lines(effects, EffectText.Value)];
    }
}
