namespace Zyr.Tutorial;

/// <summary>
/// Decides which feature tutorial is due, each at most once for a player on this device, and answers the requests of their
/// steps: a plot marked for a building, and the menus of the castle, the blacksmith and the rune spire.
/// </summary>
public sealed partial class SmallFTEMonitorMediator(SmallFTEMonitor view) : Mediator<SmallFTEMonitor>(NAME, view)
{
    public const string NAME = "smallFTEMonitorMediator";

    public static readonly Note<DefaultNotication> TWEEN_WISH_TREE_OK_FTE = new("tween_wish_tree_ok_fte");
    public static readonly Note<DefaultNotication> CLICK_CASTLE_FTE = new("CLICK_CASTLE_FTE");
    public static readonly Note<DefaultNotication> OPEN_BLACKSMITH = new("OPEN_BLACKSMITH");
    public static readonly Note<DefaultNotication> ALREADY_DRAGON_EYE = new("ALREADY_DRAGON_EYE");
    public static readonly Note<DefaultNotication> OPEN_RUNE = new("OPEN_RUNE");

    private const int CastleSlot = 0;

    private TutorialSlotTargetMarker? m_CurrentMarker;

    public override Interests ListNotificationInterests() => new()
    {
        { BuildingSlotMarkerNotification.INIT_BUILD_SLOT_MARKER_NAME, note => OnInitBuildingSlotMarker(note.BuildingType) },
        { DefaultNotication.SMALL_FTE_VIP_START, CheckIfStartTutorial },
        { SkillTutorialTask.SKILL_FTE_START, CheckIfStartTutorial },
        { DefaultNotication.SPEEDUP_FTE_START, CheckIfStartTutorial },
        { UpdateBuildingNotication.UPDATE_BUILDING, CheckWhenRested },
        { CLICK_CASTLE_FTE, () => SendNotification(new GotoSlotNotication(CastleSlot)) },
        { OPEN_BLACKSMITH, OpenBlackSmith },
        { OPEN_RUNE, () => MainGame.Instance.city.Node.GetInChildren<BuildingGoddess>()?.OnClick() },
        { DefaultNotication.OPEN_SMALL_DRAGON_FTE, OpenSmallDragonFte },
        { NetErrorNotication.NET_ERROR, StopDragonTravelWait },
        { DefaultNotication.FINISH_FTE, OnFinishFTE },
        { TutorialNotificationNames.STOP_TUTORIAL, note => RestAfter(note.Task) },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnInactivityTimeElapsed += CheckWhenRested, () => View.OnInactivityTimeElapsed -= CheckWhenRested },
    };

    private static CityVO City => CityProxy.Instance.City;

    /// <summary>The feature's tutorial started last, whose end lets the player rest from news.</summary>
    private TutorialTaskVO? told;

    /// <summary>
    /// The checks of the clock and of a building's change wait while the player rests from the last feature's news; a tutorial
    /// that answers what the player has just done (a VIP item, skill points, a building to speed up) is asked for at once.
    /// </summary>
    private void CheckWhenRested()
    {
        if (!View.IsResting)
            CheckIfStartTutorial();
    }

    private void RestAfter(TutorialTaskVO? stopped)
    {
        if (stopped is null || !ReferenceEquals(stopped, told))
            return;
        told = null;
        View.Rest();
    }

    public override void OnRegister() => View.isFTEComplete = PlayerProxy.Instance.FTEComplete;

    /// <summary>A player who has just finished the first-time tutorial is checked two seconds later.</summary>
    private void OnFinishFTE()
    {
        View.isFTEComplete = true;
        View.ResetInactivityTimer();
    }

    /// <summary>Marks the free plot where a building of the type is to stand, in place of the plot marked before.</summary>
    private void OnInitBuildingSlotMarker(int buildingType)
    {
        if (m_CurrentMarker.Exists())
            m_CurrentMarker!.Destroy();
        m_CurrentMarker = null;
        if (TaskProxy.Instance.GetTargetSlot(buildingType, upgrade: false) is not { } id
            || MainGame.Instance?.city.buildings.slotList.Find(slot => slot.Id == id) is not { } slot)
            return;
        m_CurrentMarker = slot.Node.Attach(new TutorialSlotTargetMarker { ID = BuildingTutorialTask.SlotMarker });
        // The plot opens the list of everything it can hold: the building that the tutorial speaks of is marked and brought into sight.
        TaskProxy.Instance.WantBuilding(buildingType, id);
    }

    private void OpenBlackSmith()
    {
        if (City.FindBlackSmithBuilding() is { } blacksmith)
            SendNotification(new GotoSlotNotication(blacksmith.slot));
    }

    /// <summary>
    /// The dragon window opens on a hatched dragon. It looks at neither the scene nor the castle: the window is the feature.
    /// </summary>
    private void OpenSmallDragonFte()
    {
        if (!MayInterrupt(out var preempt) || IsMarked(DragonMark) || DragonProxy.Instance.getDefaultDragon() is not { } dragon)
            return;
        Mark(DragonMark);
        Start(new DragonSmallTutorialTask(dragon), abordable: true, preempt);
    }

    /// <summary>
    /// A failed travel request never sends the news of a travelling dragon that the next step waits for, with the screen's input
    /// off meanwhile: the tutorial ends instead.
    /// </summary>
    private static void StopDragonTravelWait()
    {
        var tutorials = TutorialProxy.Instance;
        if (tutorials.CurrentTask is DragonSmallTutorialTask && DragonSmallTutorialTask.WaitsOnTravel(tutorials.GetCurrentStepIndex()))
            StopTask();
    }
}
