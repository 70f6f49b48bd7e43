namespace Zyr.Tutorial;

/// <summary>
/// The first-time tutorial: starts its script with the first display of the city, does what the script asks for by name (the
/// intro's smoke, the slots it opens, the search for a fogged site and the way back to the castle on the map), and tells the
/// server of its start and its end. Whatever stops the script ends the tutorial for good.
/// </summary>
public sealed class FTECommand : SimpleCommand
{
    /// <summary>The id that the fogged cell chosen for the march carries while the script points at it.</summary>
    public const string SMOG_TO_EXPLORE_CELL = "ExploreSmogCell";

    private const int FinishedStep = 100, CastleSlot = 0;

    /// <summary>How the first search asks for the sites of the tutorial: resources, from the next cell on.</summary>
    private const int ResourceSites = 1, FromNextCell = 1, ForTheTutorial = 1;

    private const float MapPanSeconds = 1;

    /// <summary>Set on the developer login panel: the tutorial is then reported finished at once, and the player counts as past it.</summary>
    public static bool SkipFTE { get; set; }

    public override void Execute(INotification notification)
    {
        var name = notification.Name;
        if (name == DefaultNotication.START_UP.Name)
            Facade.RegisterCommand(DefaultNotication.START_FTE, () => new FTECommand());
        else if (name == DefaultNotication.START_FTE.Name)
            Start();
        else if (name == NotificationNames.INIT_INTRO.Name || name == DefaultNotication.CITY_ADJUST_CAMERA_COMPLETE.Name)
            Intro(name == NotificationNames.INIT_INTRO.Name);
        else if (name == NotificationNames.HIDE_CITY_SMOKE.Name)
            City?.HideSmoke();
        else if (name == TutorialNotificationNames.STOP_TUTORIAL.Name)
            End();
        else if (name == NotificationNames.GOTO_EXPLORE_FOG_CELL.Name)
            FindFogCell();
        else if (name == NotificationNames.GOTO_SELF_MAP_CASTLE.Name)
            ReturnToCastle();
        else if (name == NotificationNames.OPEN_CASTLE_MENU.Name)
            SendNotification(new GotoSlotNotication(CastleSlot));
        else if (name == NotificationNames.OPEN_BARRACK.Name && CityProxy.Instance.City.FindOneBuildingByType(BuildingConstants.BARRACKS) is { } barracks)
            SendNotification(new GotoSlotNotication(barracks.slot));
    }

    private static CityMediator? City => Facade.Instance.RetrieveMediator(CityMediator.NAME) as CityMediator;

    private static HexLayer MapLayer => MainGame.Instance.map.hexLayer;

    private static TutorialProxy Tutorial => TutorialProxy.Instance;

    // The script always begins at its first step: the server has put the city back as it was when a tutorial left half way began.
    private void Start()
    {
        if (PlayerProxy.Instance.FTEStep == FinishedStep)
            return;
        NetProxy.Instance.SaveTutorialStep(0);
        if (SkipFTE)
        {
            End();
            return;
        }

        Bind();
        Tutorial.StartTask(new NewFTETutorialTask(), isTaskAbordable: false);
    }

    private void Intro(bool isInit)
    {
        if (Tutorial.initFTE)
            return;
        if (isInit)
        {
            City?.ShowSmoke();
            return;
        }

        SendNotification(NotificationNames.INTRO_READY);
        Tutorial.initFTE = true;
    }

    private void FindFogCell() => NetProxy.Instance.FindGPSList(ResourceSites, FromNextCell, ForTheTutorial, reply =>
    {
        var kingdom = ZyrGameVO.kid;
        if ((reply.gps_pos ?? []).Select(found => new MapCellVO(found.x, found.y, kingdom)).FirstOrDefault(cell => cell.IsFog) is { } fogged)
        {
            MapLayer.RecenterMap(fogged.worldx, fogged.worldy, isTween: true, MapPanSeconds, () =>
            {
                MarkFogCell(fogged.localX, fogged.localY);
                SendNotification(NotificationNames.GOTO_EXPLORE_FOG_CELL_OK);
            });
            return;
        }

        // Nothing left to explore near the castle: the tutorial ends here, as if finished.
        if (!PlayerProxy.Instance.FTEComplete)
        {
            Tutorial.StopCurrentTask();
            TutorialView.Instance?.Clear();
        }
    }, null);

    private void ReturnToCastle()
    {
        var city = CityProxy.Instance.City;
        var castle = new MapCellVO(city.xCoord, city.yCoord, ZyrGameVO.kid);
        MapLayer.RecenterMap(castle.worldx, castle.worldy, isTween: true, MapPanSeconds,
            () => SendNotification(NotificationNames.GOTO_SELF_MAP_CASTLE_OK));
    }

    private static void MarkFogCell(int x, int y)
    {
        if (MapLayer.FindCell(x, y) is { } cell && cell.Node.Get<TutorialSlotTargetMarker>() is null)
            cell.Node.Attach(new TutorialSlotTargetMarker { ID = SMOG_TO_EXPLORE_CELL });
    }

    // The map's cells are reused as it scrolls, so the mark must not outlive the tutorial.
    private static void UnmarkFogCells()
    {
        foreach (var marker in MainGame.Instance.map.Node.GetAllInChildren<TutorialSlotTargetMarker>().Where(m => m.ID == SMOG_TO_EXPLORE_CELL))
            marker.Destroy();
    }

    private void End()
    {
        NetProxy.Instance.SaveTutorialComplete(reply =>
        {
            ItemProxy.Instance.ChangePlayerItems(reply.inventory);
            PlayerProxy.Instance.SeedConfig(reply.player_config);
            SendNotification(DefaultNotication.FINISH_FTE);
            ZyrPlatform.Instance.TrackTutorialCompletionEvent("1", $"{reply.player_config?.id}");
        });
        Unbind();
        UnmarkFogCells();
    }

    // What the command hears while the script runs; the end removes every one, so later tutorials' ends do not reach it.
    private static void Bind()
    {
        Facade.RegisterCommand(NotificationNames.INIT_INTRO, () => new FTECommand());
        Facade.RegisterCommand(DefaultNotication.CITY_ADJUST_CAMERA_COMPLETE, () => new FTECommand());
        Facade.RegisterCommand(NotificationNames.HIDE_CITY_SMOKE, () => new FTECommand());
        Facade.RegisterCommand(TutorialNotificationNames.STOP_TUTORIAL, () => new FTECommand());
        Facade.RegisterCommand(NotificationNames.GOTO_EXPLORE_FOG_CELL, () => new FTECommand());
        Facade.RegisterCommand(NotificationNames.GOTO_SELF_MAP_CASTLE, () => new FTECommand());
        Facade.RegisterCommand(NotificationNames.OPEN_CASTLE_MENU, () => new FTECommand());
        Facade.RegisterCommand(NotificationNames.OPEN_BARRACK, () => new FTECommand());
    }

    private static void Unbind()
    {
        Facade.RemoveCommand(NotificationNames.INIT_INTRO);
        Facade.RemoveCommand(DefaultNotication.CITY_ADJUST_CAMERA_COMPLETE);
        Facade.RemoveCommand(NotificationNames.HIDE_CITY_SMOKE);
        Facade.RemoveCommand(TutorialNotificationNames.STOP_TUTORIAL);
        Facade.RemoveCommand(NotificationNames.GOTO_EXPLORE_FOG_CELL);
        Facade.RemoveCommand(NotificationNames.GOTO_SELF_MAP_CASTLE);
        Facade.RemoveCommand(NotificationNames.OPEN_CASTLE_MENU);
        Facade.RemoveCommand(NotificationNames.OPEN_BARRACK);
    }

    /// <summary>The names that the script and this command exchange.</summary>
    public static class NotificationNames
    {
        public static readonly Note<DefaultNotication> INIT_INTRO = new("initializeIntro");
        public static readonly Note<DefaultNotication> INTRO_READY = new("introReady");
        public static readonly Note<DefaultNotication> HIDE_CITY_SMOKE = new("hideCitySmoke");
        public static readonly Note<DefaultNotication> GOTO_EXPLORE_FOG_CELL = new("gotoExploreFogCell");
        public static readonly Note<DefaultNotication> GOTO_EXPLORE_FOG_CELL_OK = new("gotoExploreFogCellOk");
        public static readonly Note<DefaultNotication> GOTO_SELF_MAP_CASTLE = new("GOTO_SELF_MAP_CASTLE");
        public static readonly Note<DefaultNotication> GOTO_SELF_MAP_CASTLE_OK = new("GOTO_SELF_MAP_CASTLE_OK");
        public static readonly Note<DefaultNotication> OPEN_CASTLE_MENU = new("openCastleMenu");
        public static readonly Note<DefaultNotication> OPEN_BARRACK = new("OPEN_BARRACK");
    }
}
