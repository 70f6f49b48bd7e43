namespace Zyr.Equipment;

/// <summary>
/// Where materials come from: the store, the monsters and resources of the map, and the VIP quests. Going where the city is left
/// closes this window and the one it was opened from.
/// </summary>
[Register(typeof(EquipMaterialGetViewMediator))]
public sealed class EquipMaterialGetView : BaseListView
{
    public static readonly ContentKey<string> Content = new(ContentID.EQUIPMATERIALGETVIEW_CONTENT);

    public const int Store = 0, AttackMonster = 1, Resource = 2, VipQuest = 3;
    public const int CardWidth = 800, CardHeight = 4 * EquipMaterialGetItem.RowHeight + 110;

    private static readonly string[] Texts =
    [
        "common.get_material_from.store", "common.get_material_from.attack_monster",
        "common.get_material_from.resource", "common.get_material_from.vip_quest",
    ];

    public Label lblTitle = null!;
    public Sprite spTitleBG = null!;

    /// <summary>The window that opened this one, which closes with it.</summary>
    public string id = "";

    public event Action<int>? OnGotoHandler;

    public void initData(string opener)
    {
        id = opener;
        initUI();
        datas = [.. Enumerable.Range(Store, Texts.Length).Select(kind => new EquipMaterialVO(kind))];
        listView.ReloadData();
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var row = (EquipMaterialGetItem)base.ItemForRowAtIndexPath(list, index);
        var kind = ((EquipMaterialVO)datas[index]).type;
        row.initData(kind, I18n.T(Texts[kind]));
        return row;
    }

    public void clickGotoButton(int kind) => OnGotoHandler?.Invoke(kind);

    [Template(ContentID.EQUIPMATERIALGETVIEW_CONTENT)]
    private static Node Template(EquipMaterialGetView view) => Kit.Paper(
        Kit.Frame(CardWidth, CardHeight).At(CardWidth / 2f, -CardHeight / 2f),
        Kit.Sheet(CardWidth - 36, CardHeight - 52).At(CardWidth / 2f, -CardHeight / 2f - 8),
        view.spTitleBG = Kit.Sprite("title_ribbon").At(CardWidth / 2f, 0).Holding(
            (view.lblTitle = Kit.Title(I18n.T("common.get_material_from.title")).Large().Fit(420)).Node),
        Kit.ListView(view, EquipMaterialGetItem.RowWidth, 4 * EquipMaterialGetItem.RowHeight, EquipMaterialGetItem.Prototype())
            .At((CardWidth - EquipMaterialGetItem.RowWidth) / 2f, -64));

    /// <summary>One place where materials come from.</summary>
    public sealed class EquipMaterialVO(int type) : ZyrClientVO
    {
        public int type { get; } = type;
    }
}
