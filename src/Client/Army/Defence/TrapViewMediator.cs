namespace Zyr.Army;

/// <summary>Lists every kind of trap by level, and opens the building of the one tapped in the same window.</summary>
public sealed class TrapViewMediator(TrapView view) : ZyrContentMediator<TrapView, BuildingVO>(view)
{
    /// <summary>The traps of each level, updated in place.</summary>
    public readonly SortedDictionary<int, List<TroopVO>> dic = [];

    /// <summary>The trap job that was busy when the window opened.</summary>
    public Worker? worker;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickTrapHandler += ClickTrap, () => View.OnClickTrapHandler -= ClickTrap },
    };

    public override void OnRegister()
    {
        base.OnRegister();
        verifyData();
    }

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.WORKER_START, updateTrapList },
        { WorkerNotication.WORKER_FINISH, updateTrapList },
        { DefaultNotication.UPDATE_TRAPS, updateTrapList },
    };

    protected override void OnCreate(BuildingVO walls)
    {
        View.buildVO = walls;
        SetTitle(I18n.T("common.trap"));
        View.initUI();
        worker = CityProxy.Instance.GetWorkers(WorkerType.TRAP).Find(job => job.isBusy);
        updateTrapList();
    }

    /// <summary>Kinds that the server has not reported yet are shown with none built.</summary>
    private static void verifyData()
    {
        var city = CityProxy.Instance.City;
        foreach (var row in GDSManager.Instance.unitsGDS.Where(row => row.TYPE == TroopTypeConstants.TRAP))
        {
            if (city.FindTrapById(row.ID) is null)
                city.AddTraps(new TroopVO { type_id = row.ID, count = 0, city = city });
        }
    }

    private void updateTrapList()
    {
        if (!View.Exists())
            return;
        foreach (var trap in CityProxy.Instance.City.traps.Where(trap => trap.unitGDS is not null))
        {
            if (!dic.TryGetValue(trap.Level, out var level))
                dic[trap.Level] = level = [];
            var index = level.FindIndex(listed => listed.type_id == trap.type_id);
            if (index >= 0)
                level[index] = trap;
            else
                level.Add(trap);
        }
        View.initUI();
        var levels = dic.Values.ToList();
        View.list.numOfRows = _ => levels.Count;
        View.list.heightForRowAtIndexPath = (_, index) => TrapGridItem.getHeight(levels[index].Count);
        View.list.itemForRowAtIndexPath = (list, index) => list.ReuseOrCreate(View.rowTemplate).Set(row => row.SetData(worker, levels[index]));
        View.list.ReloadData();
    }

    private void ClickTrap(TroopVO trap) => Window.ShowContent(TrapInfoView.Content, trap);
}
