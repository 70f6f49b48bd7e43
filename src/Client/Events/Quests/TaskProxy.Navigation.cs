namespace Zyr.Events;

// The "go" action: takes the player to the building, map cell or window where a quest can be advanced.
public partial class TaskProxy
{
    private const float CameraSeconds = 1;
    private const int NoCell = -999;

    private (int Type, int Slot)? wantedBuilding;

    private static CityVO City => CityProxy.Instance.City;

    public void taskGoto(TaskVO task)
    {
        SendNotification(new TaskNotification(task, TaskNotification.TASK_GOTO));
        if (task.TaskGDS is { } step)
        {
            taskGoto(step.mission_type, step.type_target);
        }
    }

    public void taskGoto(int missionType, int target)
    {
        Action? go = (TaskType)missionType switch
        {
            TaskType.BUILDING => () => GotoUpgrade(target),
            TaskType.BUILD_BUILDING => () => gotoBuilding(null, target, showMenu: false),
            TaskType.TROOP or TaskType.IMMEDIATELY_TROOP => () => GotoTrainer(target),
            TaskType.RESEARCH or TaskType.IMMEDIATELY_RESEARCH => () => GotoFirst(BuildingConstants.COLLEGE, showMenu: true),
            TaskType.WALL_DEFENSE => () => GotoFirst(BuildingConstants.WALLS, showMenu: false),
            TaskType.RESOURCE_PRODUCTION =>
                () => gotoSlot(GetBuildingVObyResrouceType((ResourceConstants)target)?.slot ?? CitySlots.FirstField),
            TaskType.WISH => () => SendNotification(new WishingTreeNotifaction(WishingTreeNotifaction.MOVE_TO_WISHTREE)),
            TaskType.KILL_MONSTER or TaskType.ATTACK_MONSTER => () => taskGotoMonster(target),
            TaskType.RESOURCE_COLLECT => () => taskGotoResource(target),
            TaskType.CAMP => () => taskGotoCamp(target),
            TaskType.ALLIANCE_CAMP => () => taskGotoAllianceCamp(target),
            TaskType.KILL_ENEMY or TaskType.CASTLE_VICTORY or TaskType.SCOUT_TIMES => ShowMap,
            TaskType.JOIN_ALLIANCE => ShowAlliance,
            TaskType.USE_ITEM when ItemProxy.Instance.getPlayerItemVO(target) is not null => () => ShowItems(storeTab: null),
            TaskType.USE_ITEM or TaskType.BUY_ITEM => () => ShowInStore(target),
            TaskType.USE_BUFF => () => ShowBuff(target),
            TaskType.HERO_LEVEL or TaskType.SPEED_UP_TIME => null,
            _ => ShowNowhereToGo,
        };
        go?.Invoke();
    }

    /// <summary>What keeps an open quest from being advanced for now, in words for its row; null when nothing does.</summary>
    public string? getTaskBlocker(TaskVO task) => task.isTaskCompleted() ? null : (TaskType?)task.TaskGDS?.mission_type switch
    {
        TaskType.KILL_MONSTER or TaskType.ATTACK_MONSTER when !AllianceProxy.Instance.HasAlliance => I18n.T("task.blocked.hunt"),
        _ => null,
    };

    /// <summary>Goes to a building or, without one, to a free slot on which that type could be built.</summary>
    public void gotoBuilding(BuildingVO? building, int buildingType, bool showMenu)
    {
        if (building is not null)
        {
            taskGotoBuilding(building.slot, showMenu);
        }
        else if (GetTargetSlot(buildingType, upgrade: false) is { } slot)
        {
            // The camera alone leaves a newcomer among a dozen alike plots: the chosen one is tapped for them once it is in view,
            // unless a tutorial points at it for them to tap, and the list it opens marks the building that was asked for.
            WantBuilding(buildingType, slot);
            SendNotification(new MoveSlotNotication(slot, CameraSeconds, () =>
            {
                if (TutorialProxy.Instance.CurrentTask is null)
                    SendNotification(new GotoSlotNotication(slot));
            }));
        }
    }

    /// <summary>A quest's "go" or a feature's tutorial leads the player to a free plot for this building, which the plot's list is to mark.</summary>
    public void WantBuilding(int buildingType, int slot) => wantedBuilding = (buildingType, slot);

    /// <summary>
    /// The building type that the last "go" or tutorial led to this free plot for, which its build list marks; asking forgets it, and a
    /// list opened on another plot marks nothing.
    /// </summary>
    public int? TakeWantedBuilding(int slot)
    {
        var wanted = wantedBuilding;
        wantedBuilding = null;
        return wanted is { } asked && asked.Slot == slot ? asked.Type : null;
    }

    public void taskGotoBuilding(int slot, bool showMenu) =>
        SendNotification(showMenu ? new GotoSlotNotication(slot) : new MoveSlotNotication(slot, CameraSeconds));

    public void gotoSlot(int slot) => taskGotoBuilding(slot, showMenu: false);

    /// <summary>
    /// The id of the slot to build a type on (or, for an upgrade, that holds one): a slot recommended for it,
    /// else the first empty one on its side of the walls.
    /// </summary>
    public int? GetTargetSlot(int buildingType, bool upgrade)
    {
        if (GDSManager.Instance.GetBuildingGDS(buildingType) is null)
        {
            return null;
        }

        var open = City.OpenSlots().ToList();
        var wanted = upgrade ? buildingType : BuildingConstants.GROUND;
        var inField = !CitySlots.Town.Contains(buildingType);
        return CitySlots.Recommended(buildingType).Where(slot => open.Contains(slot) && TypeOn(slot) == wanted)
            .Concat(open.Where(slot => CitySlots.IsField(slot) == inField && TypeOn(slot) == BuildingConstants.GROUND))
            .Cast<int?>()
            .FirstOrDefault();

        static int TypeOn(int slot) => City.FindBuildingBySlot(slot)?.type_id ?? BuildingConstants.GROUND;
    }

    public BuildingVO? GetBuildingVObyResrouceType(ResourceConstants resource) => resource == ResourceConstants.ANY
        ? City.Woods.Concat(City.Farms).Concat(City.Stones).Concat(City.Ores).FirstOrDefault()
        : City.FindOneBuildingByType(Production.OfResource(resource)?.BuildingType ?? BuildingConstants.NONE);

    public void taskGotoMonster(int level) => GotoCell(MapTypeConstants.MONSTER, level);

    public void taskGotoCamp(int level) => GotoCell(MapTypeConstants.CAMPSITE, level);

    public void taskGotoAllianceCamp(int level) => GotoCell(MapTypeConstants.ALLIANCE_CAMPSITE, level);

    public void taskGotoResource(int resource) => GotoCell(level: 0, kind: (ResourceConstants)resource switch
    {
        ResourceConstants.FOOD => MapTypeConstants.FOOD,
        ResourceConstants.WOOD => MapTypeConstants.WOOD,
        ResourceConstants.STONE => MapTypeConstants.STONE,
        ResourceConstants.ORE => MapTypeConstants.ORE,
        ResourceConstants.GOLD => MapTypeConstants.GOLD,
        _ => MapTypeConstants.NONE,
    });

    private static void GotoCell(int kind, int level) => NetProxy.Instance.FindEntityCell(cell =>
    {
        if (cell.Contains(NoCell))
        {
            ShowMap();
        }
        else
        {
            MapProxy.Instance.GoToMap(cell[0], cell[1], -1, true, null, false);
        }
    }, kind, level);

    private static void ShowMap() => SceneProxy.Instance.ChangeScene(SceneState.MAP, false);

    private static void ShowAlliance() => Utils.PressAllianceButton(false);

    private static void ShowBuff(int type) => QuickWindow.instance.Show(BuffSubItemListView.Content, type);

    private static void ShowItems(int? storeTab) =>
        ZyrFrameManager.Instance.Show(WindowID.ITEM_NAVIGATION_DIALOG, ItemNavigation.Content, storeTab, WindowStyle.BIG_TAB_WINDOW);

    private static void ShowInStore(int itemId)
    {
        if (GDSManager.Instance.storeGDS.Find(row => row.ID == itemId) is { } offer)
        {
            ShowItems(offer.TAB);
        }
    }

    private static void ShowNowhereToGo() =>
        ZyrAlert.Show(I18n.T("alert.notice.task.no.type"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);

    private void GotoFirst(int buildingType, bool showMenu) =>
        gotoBuilding(City.FindOneBuildingByType(buildingType), buildingType, showMenu);

    private void GotoUpgrade(int buildingType)
    {
        var building = City.FindHighLevelBuildingByType(buildingType)
            ?? CityProxy.Instance.GetBusyBuildWorkers().Find(job => job.buildingWorker?.b_type == buildingType)?.buildingWorker!.Building;
        gotoBuilding(building, buildingType, showMenu: true);
    }

    private void GotoTrainer(int unitId)
    {
        var troopType = unitId >= TroopTypeConstants.FIRST_TRAP_ID ? TroopTypeConstants.TRAP : unitId / 100;
        if (troopType >= TroopTypeConstants.BARRACKS)
        {
            GotoFirst(Workplaces.BuildingOf(Utils.TroopType2WorkerType(troopType)), showMenu: true);
        }
    }
}
