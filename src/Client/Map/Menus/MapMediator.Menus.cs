namespace Zyr.Map;

// Which circle menu a tap opens, if any.
public sealed partial class MapMediator
{
    // Whose the cell or march of a menu is.
    public const int MENU_RESOURCE_TYPE_ME = 0, MENU_RESOURCE_TYPE_SAMEALLIANCE = 1, MENU_RESOURCE_TYPE_OTHER = 2;

    /// <summary>Opens the menu of a march, which the camera is following.</summary>
    public void ShowMarchLineMenu(MarchLineVO line, Vector3 position)
    {
        var menu = new MarchMenu(line, Layer).Build();
        currentCoord = MapCoord.Empty;
        MapProxy.Instance.ShowMapMarchLineMenu(line.obj_id);
        CircleMenuProxy.Instance.ShowMenu(menu, position, getMenuResourceType(line, null));
    }

    private static int getMenuResourceType(MarchLineVO? marchline, MapCellVO? mapcell) => (marchline, mapcell) switch
    {
        (_, { IsBySelfOccupy: true }) => MENU_RESOURCE_TYPE_ME,
        (_, { IsSameAlliance: true }) => MENU_RESOURCE_TYPE_SAMEALLIANCE,
        ({ self: true }, _) => MENU_RESOURCE_TYPE_ME,
        ({ isSameAlliance: true }, _) => MENU_RESOURCE_TYPE_SAMEALLIANCE,
        _ => MENU_RESOURCE_TYPE_OTHER,
    };

    private bool ExplainsFirst(MapCellVO cell)
    {
        var me = PlayerProxy.Instance;
        // Without its window the lesson would swallow the first tap on each kind of cell, and be marked as learnt unseen.
        if (!me.FTEComplete || MapLessons.Of(cell) is not { } lesson || MapLessons.IsLearnt(me.playerId, lesson) || !MapActions.CanExplain(cell))
            return false;
        MapLessons.Learn(me.playerId, lesson);
        MapActions.Explain(cell);
        return true;
    }

    private void BringMenuIntoView(Vector3 worldPos)
    {
        if (PlayerProxy.Instance.FTEComplete && MainGame.Instance.currentMenuList is { Visible: true })
            Layer.BringMenuIntoView(worldPos, MainGame.Instance.chrome.OpenMarchTable);
    }

    private static void ShowOtherMapMenu(MapCellVO mapcell, Vector3 worldPos)
    {
        if (mapcell.isThrone)
            ShowThroneMenu(mapcell, worldPos, currentServer: false);
        else
            Open(new CellMenu(mapcell).Abroad(), mapcell, worldPos, getMenuResourceType(null, mapcell));
    }

    private static void ShowThroneMenu(MapCellVO mapcell, Vector3 worldPos, bool currentServer)
    {
        if (mapcell.throne is null or { IsNotOpen: true })
            ToasterProxy.Instance.ShowToaster(I18n.T("common.comingsoon"), "common_tanhao");
        else
            Open(new CellMenu(mapcell).OfThrone(currentServer), mapcell, worldPos, null);
    }

    private static void Open(MenuListItemVO menu, MapCellVO cell, Vector3 worldPos, int? relation)
    {
        MapProxy.Instance.ShowMapMenu(cell.localX, cell.localY);
        CircleMenuProxy.Instance.ShowMenu(menu, worldPos, relation);
    }

    /// <summary>Opens a cell's circle menu, for a tap or because the map went there.</summary>
    private void ShowMapMenu(MapCellVO vo, Vector3 worldPos, bool isClick)
    {
        if (ServerProxy.Instance.GetKingDomByWorldCoord(vo.worldx, vo.worldy) != ZyrGameVO.kid)
            ShowOtherMapMenu(vo, worldPos);
        else if (!ExplainsFirst(vo))
            ShowLocalMapMenu(vo, worldPos, isClick);
        // The first lessons point at the entries where they opened, so the map keeps still for them.
        if (isClick)
            BringMenuIntoView(worldPos);
    }

    private void ShowLocalMapMenu(MapCellVO vo, Vector3 worldPos, bool isClick)
    {
        Layer.StopFollowMarchLine();
        if (vo.LocalCoord == currentCoord)
        {
            // The first lessons point at an entry of the menu, so it must stay.
            if (PlayerProxy.Instance.FTEComplete)
                CloseMenu();
            return;
        }

        // A search or a link that lands on the throne only selects it. No ring is open then, so that the next tap opens it.
        if (vo.isThrone && !isClick)
            return;
        currentCoord = vo.LocalCoord;
        if (vo.isThrone)
            ShowThroneMenu(vo, worldPos, currentServer: true);
        else
            ShowCellMenu(vo, worldPos);
    }

    private void ShowCellMenu(MapCellVO vo, Vector3 worldPos)
    {
        if (vo.IsView)
            AskDetails(vo);
        Open(new CellMenu(vo).AtHome(View), vo, worldPos, getMenuResourceType(null, vo));
    }

    /// <summary>The menu does not wait for the answer, which its title and its windows read from the cell later.</summary>
    private static void AskDetails(MapCellVO cell)
    {
        if (cell.isMonster)
            NetProxy.Instance.OnGetHeroAttackStreakInfo(cell.localX, cell.localY);
        else if (cell.isResource || cell.isAllianceBuilding)
            NetProxy.Instance.OnGetSceneTileInfo(cell.localX, cell.localY, null);
    }

    private void CloseMenu()
    {
        currentCoord = MapCoord.Empty;
        MapProxy.Instance.HideMapMenu();
        CircleMenuProxy.Instance.HideMenu();
    }
}
