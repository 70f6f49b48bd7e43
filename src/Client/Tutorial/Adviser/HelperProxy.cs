using static ZyrView.HelperConstants;

namespace Zyr.Tutorial;

/// <summary>The adviser: tells which kinds of work could be running and are not, and takes the player to where they start.</summary>
public class HelperProxy() : Proxy(NAME)
{
    public const string NAME = "HelperProxy";

    /// <summary>The preference kept by the settings' adviser switch; a switch that was never set is on.</summary>
    public const string SWITCH = "adviser_toggle";

    private const string FirstTrapResearch = "4101";

    private static readonly HelperConstants[] Kinds = Enum.GetValues<HelperConstants>();

    public static HelperProxy Instance => Find<HelperProxy>(NAME)!;

    private static CityVO City => CityProxy.Instance.City;

    /// <summary>The castle level from which the adviser is offered.</summary>
    public static int GetOpenLevel() => GDSManager.Instance.Config.Get(GameConfigGDS.OPEN_HELPER_LEVEL, 3);

    /// <summary>The settings' switch is on, or was never set: the adviser's bubble gives its hints.</summary>
    public static bool TipShut => Prefs.GetInt(SWITCH, 1) != 0;

    /// <summary>
    /// The adviser's button stands in the city once the castle is high enough; the settings' switch silences only the bubble, and the
    /// panel of idle work stays a tap away.
    /// </summary>
    public static bool IsOffered => PlayerProxy.CastleLevel >= GetOpenLevel();

    /// <summary>Seconds between two tips.</summary>
    public static int GetAdviserTime() => GDSManager.Instance.Config.Get(GameConfigGDS.ADVISER_TIME, 120);

    /// <summary>Healing is left out while nobody is wounded, and traps while none can be built.</summary>
    public static bool IsFilterHelper(HelperConstants kind) => kind switch
    {
        HOSPITAL => HospitalProxy.Instance.hospitalTroops.Count == 0,
        TRAP => CityProxy.Instance.getTotalCityTrap() >= (int)CityProxy.Instance.getTotalTrapCapacity()
            || !ResearchProxy.Instance.isPlayerResearch(FirstTrapResearch),
        _ => false,
    };

    public static HelperConstants GetHelpType(WorkerType job) => job switch
    {
        WorkerType.BUILDING => BUILDING,
        WorkerType.RESEARCH => RESEARCH,
        >= WorkerType.BARRACKS and <= WorkerType.CHAIOT => TRAIN,
        WorkerType.MARCH => MARCH,
        WorkerType.EQUIPMENT => EQUIPMENT,
        WorkerType.HOSPITAL => HOSPITAL,
        WorkerType.TRAP => TRAP,
        _ => NONE,
    };

    /// <summary>The free kinds first, then the locked ones, then those with every slot in use.</summary>
    public List<HelperVO> GetHelperWorkers()
    {
        var busy = City.workers.FindAll(job => job.isBusy);
        return
        [
            .. from kind in Enum.GetValues<HelperConstants>()
               where kind is not (NONE or MAX) && !IsFilterHelper(kind)
               let work = new HelperVO(kind, GetWorkerBusyCount(kind, busy), GetWorkerCount(kind), IsLock(kind))
               orderby work.isLimit, work.isLock
               select work,
        ];
    }

    public List<HelperVO> GetFreeHelperWorkers() => GetHelperWorkers().FindAll(work => !work.isLock && !work.isLimit);

    /// <summary>
    /// The free slots of every kind of work that <see cref="GetHelperWorkers"/> lists; the HUD's badge asks every two seconds. A kind
    /// with more at work than it has slots (marches out after a bonus to them has ended) has none free, and takes none from the others.
    /// </summary>
    /// <remarks>It makes no list and captures nothing, as it is asked for the whole game.</remarks>
    public int GetAvaliableCount()
    {
        var free = 0;
        foreach (var kind in Kinds)
        {
            if (kind is not (NONE or MAX) && !IsFilterHelper(kind))
                free += Math.Max(0, GetWorkerCount(kind) - BusyCount(kind, City.workers, busyOnly: true));
        }
        return free;
    }

    /// <summary>A building that is being built or upgraded counts as a slot in use for the work that is done in it.</summary>
    public int GetWorkerBusyCount(HelperConstants kind, List<Worker> busyJobs) => BusyCount(kind, busyJobs, busyOnly: false);

    public int GetWorkerCount(HelperConstants kind) => kind switch
    {
        BUILDING => CountWorkers(WorkerType.BUILDING),
        TRAIN => CountBuildings(kind),
        RESEARCH or EQUIPMENT => Math.Min(CountBuildings(kind), 1),
        MARCH => (int)PropertyProxy.Instance.GetBuff1(PropertyConstants.MARCH_SLOTS, 0)
            + (int)BuildingProxy.Instance.GetBuildingsEffects(BuildingConstants.DRILLGROUNDS, PropertyConstants.MARCH_SLOTS),
        HOSPITAL or TRAP => 1,
        _ => 0,
    };

    public bool IsLock(HelperConstants kind) => kind is RESEARCH or TRAIN or EQUIPMENT && BuildingsFor(kind).Count == 0;

    public void Goto(HelperConstants kind)
    {
        switch (kind)
        {
            case BUILDING:
                GotoNextUpgrade();
                break;
            case TRAIN:
                var idle = BuildingsFor(kind).FindAll(building => CityProxy.Instance.GetBusyWorkerByBuilding(building) is null);
                OpenMenuOf(idle.Count == 0 ? null : idle[Chance.Range(0, idle.Count)]);
                break;
            case MARCH:
                SceneProxy.Instance.ChangeScene(SceneState.MAP, false);
                break;
            default:
                OpenMenuOf(BuildingsFor(kind).FirstOrDefault());
                break;
        }
    }

    private static bool Houses(int buildingType, HelperConstants kind) => kind switch
    {
        RESEARCH => buildingType == BuildingConstants.COLLEGE,
        TRAIN => BuildingConstants.IsTroopBuilding(buildingType),
        EQUIPMENT => buildingType == BuildingConstants.BLACKSMITH,
        HOSPITAL => buildingType == BuildingConstants.HOSPITAL,
        TRAP => buildingType == BuildingConstants.WALLS,
        _ => false,
    };

    private static List<BuildingVO> BuildingsFor(HelperConstants kind) =>
        City.Buildings.FindAll(building => Houses(building.type_id, kind));

    private static int CountBuildings(HelperConstants kind)
    {
        var count = 0;
        foreach (var building in City.Buildings)
            count += Houses(building.type_id, kind) ? 1 : 0;
        return count;
    }

    private static int CountWorkers(WorkerType type)
    {
        var count = 0;
        foreach (var job in City.workers)
            count += job.type == type ? 1 : 0;
        return count;
    }

    private static int BusyCount(HelperConstants kind, List<Worker> jobs, bool busyOnly)
    {
        var inUse = 0;
        foreach (var job in jobs)
        {
            if ((!busyOnly || job.isBusy) && (GetHelpType(job.type) == kind || (job.buildingWorker is { } site && Houses(site.b_type, kind))))
                inUse++;
        }
        return kind is BUILDING or TRAIN or MARCH ? inUse : Math.Min(inUse, 1);
    }

    private static void OpenMenuOf(BuildingVO? building)
    {
        if (building is not null)
        {
            TaskProxy.Instance.taskGotoBuilding(building.slot, showMenu: true);
        }
    }

    // The recommended quest's building, else the quickest upgrade that could start, else the building that lags most.
    private static void GotoNextUpgrade()
    {
        if (TaskProxy.Instance.getPlayerRecommendedTask() is { TaskGDS.mission_type: (int)TaskType.BUILDING } quest)
        {
            TaskProxy.Instance.taskGoto(quest);
            return;
        }

        var target = City.Buildings
                .Where(building => building.CheckRequirements() && CityProxy.Instance.GetBusyWorkerByBuilding(building) is null)
                .MinBy(building => building.NextLevel().buildTime)
            ?? City.Buildings.Where(building => building.type_id != BuildingConstants.HALLOFWAR).MinBy(building => building.level);
        if (target is null)
        {
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.helper.building.disable"), "common_tanhao", 0);
        }

        OpenMenuOf(target);
    }
}
