namespace Zyr.Army;

/// <summary>Titles the wall window, repairs the wall and puts out its fire, and follows the repair wait and the city's state.</summary>
public sealed class WallDefenseViewMediator(WallDefenseView view) : ZyrContentMediator<WallDefenseView>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnRepairHandler += RepairWall, () => View.OnRepairHandler -= RepairWall },
        { () => View.OnOutFireHandler += OutFire, () => View.OnOutFireHandler -= OutFire },
        { () => View.OnInstantRepairHandler += InstantRepair, () => View.OnInstantRepairHandler -= InstantRepair },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { WallDefenseNotification.REPAIR_DEFENSE_TIME, note => View.onTime(note.s_Time) },
        { DefaultNotication.CITY_STATE_UPDATE, UpdateCityFireState },
        { DefaultNotication.UPDATE_CITY_DEFENSE, WallChanged },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.defense"));
        if (CityProxy.Instance.City.getWallsBuilding() is { } walls)
            View.picture.Texture = Resources.RequireTexture(walls.picPath);
        View.Init();
        UpdateCityFireState();
    }

    private static bool IsBurning => CityProxy.Instance.City.HasState(CityStatesConstants.BURNING);

    private void UpdateCityFireState()
    {
        if (View.Exists())
            View.RefreshFireState(IsBurning, CityProxy.Instance.GetWallFireWorker());
    }

    private void WallChanged()
    {
        if (View.Exists() && CityProxy.Instance.getTotalCityDefenseCapacity() <= CityProxy.Instance.City.defence)
            View.onTime(-1);
    }

    private void RepairWall()
    {
        View.addDefense();
        NetProxy.Instance.OnRepairWall(CityProxy.Instance.City.id, () =>
        {
            if (View.Exists())
                View.delayUpdateDefense();
        });
    }

    // The button waits for the reply: tapped again while the fire still shows, it would ask to put out a fire already out.
    private void OutFire() =>
        NetProxy.Instance.OnOutFire(CityProxy.Instance.City.id, UpdateCityFireState, new NetIndicatorVO { trigger = View.btnOutFire.Node });

    private static void InstantRepair() =>
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData([ItemProxy.ID_CITY_DEFENSE], showWarning: true));
}
