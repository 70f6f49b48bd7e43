namespace Zyr.City;

/// <summary>Works out what may be built on a slot, and passes the player's choice on to the build window.</summary>
public sealed class BuildListMediator(BuildList view) : ZyrContentMediator<BuildList, int>(view)
{
    private const int InTown = 0, InFields = 1;

    private const int VisibleCards = 3;

    private List<BuildingVO> buildList = [];

    /// <summary>The building that a quest led here for, if any.</summary>
    private int? wanted;

    /// <summary>A level-0 record of each type that the slot can take, in the order of the list.</summary>
    public static List<BuildingVO> OffersFor(int slotId)
    {
        var city = CityProxy.Instance.City;
        var isField = slotId >= CitySlots.FirstField;
        var isMiracleSite = !isField && CitySlots.Town.ElementAtOrDefault(slotId) == BuildingConstants.MIRACLE;
        return [.. GDSManager.Instance.buildingGDS
            .Where(type => type.LOCATION == (isField ? InFields : InTown) && (type.ID == BuildingConstants.MIRACLE) == isMiracleSite)
            .Where(type => isField || !(city.FindBuildingByType(type.ID) || IsUnderWay(type.ID)))
            .OrderBy(type => type.ORDER)
            .Select(type => new BuildingVO(city) { slot = slotId, type_id = type.ID })];

        static bool IsUnderWay(int type) => CityProxy.Instance.GetBusyBuildWorkers().Exists(job => job.buildingWorker?.b_type == type);
    }

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnBuildHandler += OpenDetail, () => View.OnBuildHandler -= OpenDetail },
    };

    public override void OnRegister()
    {
        base.OnRegister();
        View.list.numOfRows = _ => buildList.Count;
        View.list.itemForRowAtIndexPath = (list, index) =>
            list.ReuseOrCreate(View.itemTemplate).Set(row => row.SetData(buildList[index], buildList[index].type_id == wanted));
    }

    public override Interests ListNotificationInterests() => new() { { UpdateBuildingNotication.UPDATE_BUILDING, UpdateBuildingList } };

    private void OpenDetail(BuildingVO building) => Window.ShowContent(BuildDetail.Content, building);

    /// <summary>Back on a slot that has been built on meanwhile, as by an instant build, the list has nothing left to offer and gives way.</summary>
    protected override void OnBack(int slotId)
    {
        if (CityProxy.Instance.City.FindBuildingBySlot(slotId) is { level: >= 1 })
            Window.CloseWindow();
        else
            ShowTitle();
    }

    protected override void OnCreate(int slotId)
    {
        ShowTitle();
        wanted = TaskProxy.Instance.TakeWantedBuilding(slotId);
        View.lblHint.Text = wanted is { } type && GDSManager.Instance.GetBuildingGDS(type) is { } row
            ? I18n.T("dialogs.buildinglist.quest", ("building", TaskProxy.Instance.getBuildingName(row)))
            : I18n.T("dialogs.buildinglist.hint");
        UpdateBuildingList();
        // A card beyond the first page is brought into sight.
        if (buildList.FindIndex(building => building.type_id == wanted) is var index and >= VisibleCards)
            View.list.Focus(index, 0, instant: true);
    }

    private void ShowTitle() => SetTitle(I18n.T("dialogs.buildinglist.title"));

    private void UpdateBuildingList()
    {
        buildList = OffersFor(Data);
        View.list.ReloadData();
    }
}
