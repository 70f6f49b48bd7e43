namespace Zyr.Items;

/// <summary>The items of one store tab that the castle's level has unlocked.</summary>
[Register(typeof(StoreItemListMediator))]
public sealed class StoreItemListView : GridItemListView
{
    [Template(ContentID.STORE)]
    private static Node Template(StoreItemListView view) => Kit.Paper(
        Kit.GridList<StoreListGridItem>(view, 856, 528, Kit.Prototype<StoreItem>(StoreItem.Template), I18n.T("store.empty")).At(16, 14));
}

/// <summary>A row of the store's grid.</summary>
public sealed class StoreListGridItem : ListGridItem
{
    public override void addItemIntoGrid(List<ZyrClientVO> records) =>
        records.ForEach(record => AddCell<StoreItem>().setData((StoreVO)record));
}

/// <summary>Fills the grid whenever its tab is opened, and again when a higher castle unlocks more.</summary>
public sealed class StoreItemListMediator(StoreItemListView view) : ZyrContentMediator<StoreItemListView>("StoreItemListMediator", view)
{
    public override Interests ListNotificationInterests() => new() { { UpdateBuildingNotication.UPDATE_BUILDING, UpdateBuilding } };

    protected override void OnCreate()
    {
        View.clearData();
        View.initData(Unlocked(StoreProxy.Instance.storeMap.GetValueOrDefault(View.tab) ?? []));
    }

    private static IEnumerable<ZyrClientVO> Unlocked(IEnumerable<StoreVO> entries) =>
        entries.Where(entry => ItemProxy.Instance.isItemUnlock(entry.storeGds.ID));

    private void UpdateBuilding(UpdateBuildingNotication notice)
    {
        if (View.Node.ActiveInHierarchy && notice is { BuildingVO.type_id: BuildingConstants.CASTLE })
            OnCreate();
    }
}
