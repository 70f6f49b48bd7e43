/*
 * Turns the game's notifications and the layer's events into calls on the map view, its HexLayer
 * and the HUD. A jump runs in two stages: ShowMap or SearchMap stores the wanted cell in
 * currentSearch, forgets the last requested block through StartAfresh and moves the view;
 * UpdateMapData later draws the arriving cells and lets JumpShowMenu select the stored one. Beside
 * that, currentCoord and isMenuOpen follow the open circle menu, and HideMenuList resets both.
 */
namespace Zyr.Map;

/// <summary>The controller of the world map: shows it where it is asked for and passes the game's news on to it.</summary>
public sealed partial class MapMediator(Map view) : Mediator<Map>(NAME, view)
{
    public const string NAME = "MapMediator";

    private const float RevealDelay = 1;

    /// <summary>The cell whose menu is open.</summary>
    private MapCoord currentCoord = MapCoord.Empty;

    /// <summary>The cell to select once its data is there.</summary>
    private MapCoord? currentSearch;

    /// <summary>
    /// Whether the cell held in currentSearch also gets its menu when its data comes. Both jump
    /// methods set it from the request, and UpdateMapData puts it back to true once the attempt is
    /// made.
    /// </summary>
    private bool isShowMenu = true;

    /// <summary>A circle menu is open on the map: the arrow to the castle, at the bottom of the screen, would lie across its ring.</summary>
    private bool isMenuOpen;

    private static Chrome Hud => MainGame.Instance.chrome;

    private HexLayer Layer => View.hexLayer;

    /// <summary>
    /// Null when the layer finds no cell at the castle's place, so callers use the null-conditional
    /// operator.
    /// </summary>
    private HexCell? CastleCell => Layer.FindCell(MapProxy.Castle.x, MapProxy.Castle.y);

    private bool IsShown => MainGame.state == SceneState.MAP && View.Node.ActiveSelf;

    /// <summary>
    /// Layer.UpdateMapMonster is a method group, so its layer is read while this list is built,
    /// whereas the lambdas read Layer when their notification comes. FORCE_REFRESH_MAP calls
    /// LoadNewMap directly and so skips the comparison in RequestMapDataHandler: the block under
    /// the centre is asked for even if it was the last one requested.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { SearchMapNotification.SHOW_MAP, ShowMap },
        { SearchMapNotification.SEARCH_MAP, SearchMap },
        { UpdateMapNotication.UPDATE_MAP_DATA, note => UpdateMapData(note.updateList) },
        { CloudNotication.HIDE_MAP, note => View.HideMap(note.callback) },
        { CloudNotication.HIDE_CLOUD, ShowPictureBook },
        { DefaultNotication.LOAD_MAP_START, () => ShowLoading(true) },
        { DefaultNotication.LOAD_MAP_END, () => ShowLoading(false) },
        { UpdateCityNotification.UPDATE_CITY, UpdateCityInMap },
        { UpdateMapNotication.UPDATE_MAP_MONSTER, Layer.UpdateMapMonster },
        { HideMenuListNotification.HIDE_MENU_LIST, HideMenuList },
        { ShowMenuListNotification.SHOW_MENU_LIST, () => KeepArrowOffMenu(isOpen: true) },
        { RelocateCityNotication.RELOCATE_CITY, note => RelocateCity(note.isJump) },
        { DefaultNotication.UPDATE_VIEW_POINT, UpdateViewPoint },
        { ExploreMapFogNotification.EXPLORE_MAP_FOG, ExploreMapFog },
        { DefaultNotication.FORCE_REFRESH_MAP, () => LoadNewMap(Layer.center.Local) },
        { MapDropNotication.MAP_DROP, note => MapDrop(note.drops) },
        { PlaceBuildingNotication.ENTER_PLACE_MODE, note => PlaceMode(note, isOn: true) },
        { PlaceBuildingNotication.EXIT_PLACE_MODE, note => PlaceMode(note, isOn: false) },
        { PlaceBuildingNotication.PLAY_INVOKE_ANIMATION, PlayInvokeBuildingAnimation },
        { ExitAllianceNotication.EXIT_ALLIANCE, UpdateViewPoint },
        { DefaultNotication.KICKED_FROM_ALLIANCE, UpdateViewPoint },
        { DefaultNotication.UPDATE_ALLIANCE_INFO, UpdateViewPoint },
        { DefaultNotication.PREVIEW_CASTLE_SKIN, note => CastleCell?.dataLayer.PriviewSkin(note.SkinId) },
        { DefaultNotication.CANCEL_PREVIEW_CASTLE_SKIN, () => CastleCell?.dataLayer.CancelPreviewSkin() },
        { DefaultNotication.UPDATE_MARCH_LINE, UpdateMarchLine },
        { UpdateMarchLineNotication.FINISH_MARCH_LINE, EndMarchLine },
        { ClickMarchLineNotication.CLICK_MARCHLINE, ClickMarchLine },
        { MarchTableNotification.MARCH_ROW_ADDED, KeepDestinationInSight },
    };

    /// <summary>
    /// Each pair adds and removes the same named method. A lambda written out in both halves would
    /// make two different delegates, and the removal would leave the first one attached.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => Layer.moveHandler += MoveHandler, () => Layer.moveHandler -= MoveHandler },
        { () => Layer.requestMapDataHandler += RequestMapDataHandler, () => Layer.requestMapDataHandler -= RequestMapDataHandler },
        { () => Layer.clickTerrainHandler += ClickTerrainHandler, () => Layer.clickTerrainHandler -= ClickTerrainHandler },
        { () => View.OnMenuListCompleteShow += OnMenuListCompleteShow, () => View.OnMenuListCompleteShow -= OnMenuListCompleteShow },
        { () => Marches.AttackMonsterHandler += AttackMonsterHandler, () => Marches.AttackMonsterHandler -= AttackMonsterHandler },
    };

    private void OnMenuListCompleteShow() => SendNotification(DefaultNotication.MENU_LIST_SHOW_COMPLETE);

    /// <summary>
    /// A lord's first look at the map of his own, once the first-time tutorial has shown it to him, opens its picture book, which he
    /// pages through or waits out. A tutorial on its way somewhere keeps the map to itself.
    /// </summary>
    private void ShowPictureBook()
    {
        var me = PlayerProxy.Instance;
        if (!IsShown || !me.FTEComplete || TutorialProxy.Instance.CurrentTask is not null || MapLessons.IsLearnt(me.playerId, MapLessons.Book))
            return;
        // Marked as learnt before the dialog opens, so a second HIDE_CLOUD while it is showing
        // stops at the test above.
        MapLessons.Learn(me.playerId, MapLessons.Book);
        ZyrFrameManager.Instance.Show(WindowID.FTE_MAP_INFO_DIALOG, FTEMapInfo.Content, 0);
    }

    private void ShowMap(SearchMapNotification request)
    {
        // With both coordinates at -1 the view goes to the player's castle, while TargetOf yields
        // null, so nothing is selected there once the data comes.
        var target = request is { localX: -1, localY: -1 } ? MapProxy.Castle : new MapCoord(request.localX, request.localY);
        // The cell is selected, and its menu opened, once its contents have come: before that it would read as empty ground.
        (currentSearch, isShowMenu) = (TargetOf(request), request.isShowMenu);
        // Comes before the move, so that the next request finds no remembered block to match and
        // BlocksFor asks for the target's block alone.
        StartAfresh();
        View.ShowMap(target.x, target.y, request.kid, isScale: true, isTween: false);
        request.callback?.Invoke();
        MapFogProxy.Instance.UpdateMerchantViewPoint();
    }

    private void SearchMap(SearchMapNotification request)
    {
        (currentSearch, isShowMenu) = (TargetOf(request), request.isShowMenu);
        StartAfresh();
        View.ShowMap(request.localX, request.localY, request.kid, isScale: false, request.isTween);
        request.callback?.Invoke();
    }

    /// <summary>
    /// One coordinate of -1 is enough for no target: (-1, 7) gives null, while (0, 0) is a real
    /// cell.
    /// </summary>
    private static MapCoord? TargetOf(SearchMapNotification request) =>
        request is { localX: -1 } or { localY: -1 } ? null : new MapCoord(request.localX, request.localY);

    /// <summary>Selects the awaited cell. It gets one attempt.</summary>
    private void JumpShowMenu(bool opensMenu)
    {
        if (currentSearch is not { } target)
            return;
        // A jump to any cell of the palace lands on the throne, as a tap there does.
        var (x, y) = MapZones.IsPalace(target) ? MapVO.MIDDLE : target;
        var record = MapProxy.Instance.MapVO.GetLocalCell(x, y, ZyrGameVO.CurrentKid);
        // Cleared before the lookup, so a cell that FindCell misses is dropped and later updates
        // do not try it again.
        currentSearch = null;
        if (Layer.FindCell(x, y) is not { } cell)
            return;
        Layer.SelectCell(cell);
        if (opensMenu)
            ShowMapMenu(record, cell.worldPos, isClick: false);
    }

    /// <summary>
    /// Updates that come while the map is hidden are passed over, and currentSearch keeps waiting.
    /// While it is shown, the order matters: the cells are drawn first, so that JumpShowMenu
    /// selects a cell that has its new contents.
    /// </summary>
    private void UpdateMapData(List<MapCellVO> updateList)
    {
        if (!IsShown)
            return;
        View.UpdateMapData(updateList);
        if (updateList is [var only])
            FollowDetails(only);
        if (currentSearch is null)
            return;
        JumpShowMenu(isShowMenu);
        isShowMenu = true;
    }

    /// <summary>
    /// Runs for updates of exactly one cell. A resource or alliance building must also be the cell
    /// in currentCoord, so that a change elsewhere does not write its numbers into the open menu; a
    /// monster is remembered wherever it stands.
    /// </summary>
    private void FollowDetails(MapCellVO cell)
    {
        if (cell.isResource && cell.LocalCoord == currentCoord)
            View.UpdateResourcesCount(cell);
        else if (cell.isAllianceBuilding && cell.LocalCoord == currentCoord)
            View.UpdateAllianceBuildingValue(cell);
        else if (cell.isMonster)
            MapProxy.Instance.beAttackMonsterMapCellVO = cell;
    }

    private void ClickTerrainHandler(HexLayer.UpdateMapEvent e)
    {
        StopCounters();
        ShowMapMenu(e.vo!, e.worldPos, isClick: true);
    }

    // The cell lets go of its outline with the ring, however the ring was closed.
    private void HideMenuList()
    {
        // With Empty here, FollowDetails no longer takes a later update of that cell for one of
        // the open menu.
        currentCoord = MapCoord.Empty;
        Layer.selectCell.Show(null);
        StopCounters();
        MapProxy.Instance.HideMapMenu();
        KeepArrowOffMenu(isOpen: false);
    }

    private void KeepArrowOffMenu(bool isOpen)
    {
        // A menu opened while the map is not shown does not count. The flag has to be set first,
        // because PointToCastle reads it to decide whether the arrow may be seen.
        isMenuOpen = isOpen && IsShown;
        if (IsShown)
            PointToCastle(Layer.center);
    }

    private void StopCounters()
    {
        View.StopUpdateResourceCount();
        View.StopUpdateCastleSkinLeftTime();
    }

    private void ShowLoading(bool isLoading)
    {
        Layer.isMapLoading = isLoading;
        Hud.ShowMapLoading(isLoading);
    }

    /// <summary>
    /// Goes straight to the view, past the IsShown test and the pending search of UpdateMapData.
    /// Both cells are passed, so the place left behind is redrawn along with the new one.
    /// </summary>
    private void UpdateCityInMap(UpdateCityNotification move) => View.UpdateMapData([move.oldCityCell, move.newCityCell]);

    private void RelocateCity(bool isJump)
    {
        if (isJump)
        {
            Layer.resumeLastCenter();
            View.ShowMap(MapProxy.Castle.x, MapProxy.Castle.y, ZyrGameVO.kid, isScale: false, isTween: false);
        }
        else
        {
            CastleCell?.dataLayer.PlayTeleportAnim();
        }
        // Holds until PointToCastle runs again, on the next move of the view or change of the
        // menu, and decides by whether the castle is on screen.
        Hud.arrowVisible = false;
    }

    private void UpdateViewPoint()
    {
        if (IsShown)
            View.Refresh();
    }

    private void ExploreMapFog(ExploreMapFogNotification found)
    {
        // Without a loaded cell the rewards are not played, but the fog is still explored and the
        // callback that sends EXPLORE_MAP_FOG_OK is still handed over.
        if (Layer.FindCell(found.x, found.y) is { } cell)
            cell.dataLayer.Play(cell, found.rewards);
        View.Explore(found.x, found.y, found.r, () => SendNotification(DefaultNotication.EXPLORE_MAP_FOG_OK), RevealDelay);
    }

    private void MapDrop(int[][]? drops)
    {
        if (View.Node.ActiveSelf && drops is not null)
            View.collectDropItems(drops);
    }

    private void PlaceMode(PlaceBuildingNotication place, bool isOn)
    {
        if (isOn)
            View.dragLayer.EnterPlace(place.building, place.localX, place.localY);
        else
            View.dragLayer.ExitPlace();
    }

    private void PlayInvokeBuildingAnimation(PlaceBuildingNotication site) => Layer.PlayInvokeBuildingAnimation(site.localX, site.localY);
}
