namespace Zyr.Dragon;

/// <summary>
/// What a later egg needs before it can be woken: an earlier dragon of some level and some of an item, each shown with what the
/// player has, in red until it is met; the hatch button waits for both.
/// </summary>
[Register(typeof(DragonConditionMediator))]
public sealed partial class DragonCondition : ZyrContent
{
    public Picture dragonLevelIcon = null!, itemIcon = null!;
    public Label dragonLevelName = null!, dragonLevelNum = null!, itemName = null!, itemNum = null!, lblDesc = null!;
    public Sprite dragonLevelOk = null!, dragonLevelBad = null!, itemOk = null!, itemBad = null!;
    public Node dragonGroup = null!, itemGroup = null!;
    public Button btnHatch = null!;

    public event Action<DragonVO>? OnHatchHandler;

    public DragonVO dragon { get; private set; } = null!;

    public void setData(DragonVO shown)
    {
        dragon = shown;
        lblDesc.Text = I18n.T("dialog.dragon.condition.desc", ("typename", shown.name));
        var condition = DragonProxy.Instance.getDragonUnlockCondition(shown.DragonType);
        var hasCondition = condition is [{ Length: >= 2 }, { Length: >= 2 }, ..];
        dragonGroup.SetActive(hasCondition);
        itemGroup.SetActive(hasCondition);
        btnHatch.IsUsable = hasCondition && ShowDragon(condition![0]) & ShowItem(condition[1]);
    }

    private bool ShowDragon(int[] need)
    {
        var (type, level) = (need[0], need[1]);
        var earlier = DragonProxy.Instance.getDragonVOByType(type);
        var has = earlier is { IsDragon: true } ? earlier.level : 0;
        DragonProxy.Instance.loadDragonIconTexture2D(type, texture => dragonLevelIcon.Texture = texture, Node);
        dragonLevelName.Text = I18n.T("dialog.dragon.condition.level", ("typename", earlier?.name ?? DragonProxy.Instance.getDragonTypeName(type)));
        return Mark(dragonLevelNum, dragonLevelOk, dragonLevelBad, has, level);
    }

    private bool ShowItem(int[] need)
    {
        var (id, count) = (need[0], need[1]);
        var item = ItemProxy.Instance.getPlayerItemVO(id) ?? ItemProxy.Instance.getGdsItemVO(id) ?? new ItemVO(id, 0);
        var has = ItemProxy.Instance.getPlayerItemCount(id);
        ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), texture => itemIcon.Texture = texture, Node);
        itemName.Text = item.name;
        return Mark(itemNum, itemOk, itemBad, has, count);
    }

    private static bool Mark(Label number, Sprite ok, Sprite bad, int has, int need)
    {
        var isMet = has >= need;
        number.Text = $"{has.FormatWithComma().InTone(isMet ? Tone.Good : Tone.Bad)}/{need.FormatWithComma()}";
        ok.Node.SetActive(isMet);
        bad.Node.SetActive(!isMet);
        return isMet;
    }

    private void OnClickHatch() => OnHatchHandler?.Invoke(dragon);
}
