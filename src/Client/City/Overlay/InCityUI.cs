namespace Zyr.City;

/// <summary>The layer over the city's buildings: flags to tap, the bars of running jobs, small animations and the circle menu.</summary>
public sealed partial class InCityUI : Component
{
    private const float FlagRise = 1.5f;
    private const int UnhelpedCastleLevel = 3;

    // To the right of the cave's mouth rather than over it, where the HUD's column of events would cover it at the city's first view.
    private static readonly Vector3 SmallGameFlagOffset = new(1.6f, 0.9f, 0);
    private static readonly Vector3 OverMerchant = new(25.14f, 4.22f, 4.9f), OverShip = new(10.93f, 11.47f, 4.9f);

    public readonly CityFlag flag = new();
    public MenuList circleMenu = null!;

    /// <summary>By building id.</summary>
    private readonly Dictionary<long, CollectionFlag> collectionFlag = [];

    /// <summary>By job id.</summary>
    private readonly Dictionary<long, CollectionFlag> collectionFreeFlag = [], helpFlag = [];

    /// <summary>The buildings and jobs whose flag was tapped and must not come back before the server has answered.</summary>
    private readonly HashSet<long> removeCollectFlags = [];

    private CollectionFlag? smallGameFlag, peddlerFlag, shipPeddlerFlag;

    public event Action<BuildingVO>? OnCollect;
    public event Action<Worker>? OnAllianceHelp;

    /// <summary>
    /// How often a sign over the city has come up or gone since the start: the open circle menu looks again at what lies
    /// under it when this changes, as it does when the camera moves.
    /// </summary>
    public int SignChanges { get; private set; }

    public void SignChanged() => SignChanges++;

    public bool HaveCollectFlag(BuildingVO build) => build.type_id != BuildingConstants.CASTLE && collectionFlag.ContainsKey(build.id);

    public bool HaveFreeFlag(BuildingVO build) => collectionFlag.GetValueOrDefault(build.id)?.worker?.type == WorkerType.BUILDING;

    public bool HaveHelpFlag(Worker? worker) => worker is not null && helpFlag.ContainsKey(worker.id);

    public bool isRemoveCollectContains(long id) => removeCollectFlags.Contains(id);

    /// <param name="equipClass">What the blacksmith has made.</param>
    public void ShowResource(BuildingVO build, Vector3 position, int equipClass = 0)
    {
        var isNew = !collectionFlag.ContainsKey(build.id);
        if (FlagFor(collectionFlag, build.id, flag.OfBuilding(build.type_id)) is not { } shown)
            return;

        if (isNew)
        {
            var isCastle = build.type_id == BuildingConstants.CASTLE;
            shown.buildVO = build;
            shown.Raise(position, new Vector3(0, FlagRise, 0), isCastle);
            shown.Node.SetActive(!isCastle || CityProxy.Instance.isShowCastleFire);
            if (build.type_id == BuildingConstants.BLACKSMITH)
                shown.ShowEquipment(equipClass);
        }

        RunEverySecond(updateResource);
        RemoveBuildingSleepAni(build.type_id);
    }

    /// <summary>The castle's fire flag, shown while the castle burns, with the share of the fire that has burnt out.</summary>
    public void ShowCastleFire(BuildingVO castle, Vector3 position, float burntOut)
    {
        ShowResource(castle, position);
        collectionFlag.GetValueOrDefault(castle.id)?.SetPrecent(burntOut);
    }

    public void RemoveResource(BuildingVO build, Vector3 position, bool isShowBuildingSleep)
    {
        TakeDown(collectionFlag, build.id);
        if (isShowBuildingSleep)
            ShowBuildingSleepAni(build.type_id, position);
    }

    public void RemoveResourceFinal(BuildingVO build, Vector3 position, bool isShowBuildingSleep)
    {
        RemoveResource(build, position, isShowBuildingSleep);
        ShowResourceFinal(build);
    }

    public void ShowResourceFinal(BuildingVO build) => removeCollectFlags.Remove(build.id);

    public void ShowHelp(Worker worker, Vector3 position)
    {
        var takesHelp = worker.type is WorkerType.BUILDING or WorkerType.RESEARCH or WorkerType.HOSPITAL or WorkerType.CASTLE_FIRE
            && worker.buildingWorker is not { b_type: BuildingConstants.CASTLE, to_level: UnhelpedCastleLevel };
        if (takesHelp && FlagFor(helpFlag, worker.id, flag.helpFlag) is { } shown)
            Hoist(shown, worker, position);
    }

    public void RemoveHelp(long workerId) => TakeDown(helpFlag, workerId);

    public void RemoveHelpFinal(long workerId)
    {
        RemoveHelp(workerId);
        ShowHelpFinal(workerId);
    }

    public void ShowHelpFinal(long workerId) => removeCollectFlags.Remove(workerId);

    /// <summary>The flag itself decides each second whether it is seen or, through the callbacks, the help flag.</summary>
    public void ShowFree(Vector3 position, Worker worker, Action showHelpCallBack, Action removeHelpCallBack)
    {
        if (worker.buildingWorker is null or { b_id: 0 } || FlagFor(collectionFreeFlag, worker.id, flag.freeFlag) is not { } shown)
            return;
        (shown.showHelpCallBack, shown.removeHelpCallBack) = (showHelpCallBack, removeHelpCallBack);
        Hoist(shown, worker, position);
        Facade.Instance.SendNotification(DefaultNotication.SHOW_FREE);
        RunEverySecond(updateFree);
    }

    public void RemoveFree(long workerId) => TakeDown(collectionFreeFlag, workerId);

    public void RemoveFreeFinal(long workerId)
    {
        RemoveFree(workerId);
        ShowFreeFinal(workerId);
    }

    public void ShowFreeFinal(long workerId) => removeCollectFlags.Remove(workerId);

    /// <summary>The flag over the monsters' cave, up while attacks there are free.</summary>
    public void ShowSmallGameFlag(bool isFree, Vector3 hole)
    {
        if (isFree && smallGameFlag is null)
        {
            smallGameFlag = flag.freeGameFlag.Create(Node).Named("SmallGameFreeFlag");
            smallGameFlag.isSmallGame = true;
            smallGameFlag.Raise(hole, SmallGameFlagOffset, isOverCastle: false);
        }

        smallGameFlag?.Node.SetActive(isFree);
    }

    public void ShowPeddlerFlag(bool isShown) => Keep(ref peddlerFlag, isShown, CollectionFlag.MerchantPeddler, OverMerchant);

    /// <summary>It only draws the eye; taps go to the ship beneath.</summary>
    public void ShowBigshipPeddlerFlag(bool isShown)
    {
        Keep(ref shipPeddlerFlag, isShown, "BigShipPeddler", OverShip);
        shipPeddlerFlag?.Collider.Enabled = false;
    }

    public void OnCollectionClick(BuildingVO build) => OnCollect?.Invoke(build);

    public void OnAllianceHelpClick(Worker worker)
    {
        if (OnAllianceHelp is null)
            return;
        OnAllianceHelp(worker);
        RemoveHelp(worker.id);
    }

    /// <summary>Clears what the city's record will bring back. Help flags and the blacksmith's animation stay.</summary>
    public void removeAllAnimation()
    {
        Clear(buildingSleepAniDic, ani => ani);
        Clear(resourceUpAniDic, ani => ani);
        Clear(collectionFlag, shown => shown);
        Clear(collectionFreeFlag, shown => shown);
        CityProxy.Instance.City.Buildings.ForEach(building => building.HideCollectResource());
    }

    private static void Clear<TKey, T>(Dictionary<TKey, T> markers, Func<T, Node> nodeOf) where TKey : notnull
    {
        foreach (var marker in markers.Values)
            nodeOf(marker).Destroy();
        markers.Clear();
    }

    private static void Hoist(CollectionFlag shown, Worker worker, Vector3 position)
    {
        var isOverCastle = worker.type == WorkerType.CASTLE_FIRE || worker.buildingWorker?.b_type == BuildingConstants.CASTLE;
        shown.worker = worker;
        shown.Raise(position, new Vector3(0, FlagRise, 0), isOverCastle);
        shown.Node.SetActive(true);
    }

    private void Keep(ref CollectionFlag? peddler, bool isShown, string name, Vector3 place)
    {
        if (!isShown)
        {
            peddler?.Node.Destroy();
            peddler = null;
        }
        else if (peddler is null)
        {
            peddler = flag.peddlerFlag.Create(Node).Named(name).Placed(place);
            peddler.updatePeddler();
        }
    }

    /// <summary>The flag that is up under an id, or else a new one, unless the last is still being taken down.</summary>
    private CollectionFlag? FlagFor(Dictionary<long, CollectionFlag> flags, long id, Template<CollectionFlag>? template)
    {
        if (flags.TryGetValue(id, out var shown))
            return shown.Exists() ? shown : null;
        return template is null || isRemoveCollectContains(id) ? null : flags[id] = template.Create(Node);
    }

    private void TakeDown(Dictionary<long, CollectionFlag> flags, long id)
    {
        if (!flags.Remove(id, out var shown))
            return;
        shown.Node.Destroy();
        removeCollectFlags.Add(id);
    }

    private void RunEverySecond(Action refresh)
    {
        Cancel(refresh);
        refresh();
        Every(1, 1, refresh);
    }

    private void updateResource()
    {
        foreach (var shown in collectionFlag.Values)
        {
            if (shown.buildVO is { type_id: not BuildingConstants.CASTLE } build)
                shown.SetPrecent(build.resourcePercent);
        }
    }

    private void updateFree()
    {
        foreach (var shown in collectionFreeFlag.Values)
            shown.SetFreeStatus();
    }
}
