/*
 * Carries out what the entries of the map menus promise, through static methods that keep no state
 * of their own. CellMenu and MarchMenu bind them to entries, while MapMediator also calls
 * CanExplain and Explain directly to show a lesson in place of a menu. An action usually checks
 * the cell or the player's proxies first, then either opens a window or shows an alert through
 * Refuse. Where data must be fetched first, the window is opened from the request's callback.
 */
namespace Zyr.Map;

/// <summary>What the entries of the map's menus do: check, then open a window, send a request or say why not.</summary>
internal static class MapActions
{
    // The pages of the territory window and of the king's titles.
    public const int TitlePage = 0, GiftPage = 1;

    private static ZyrFrameManager Windows => ZyrFrameManager.Instance;

    /// <summary>
    /// The shared type parameter ties the data to the window's content key, so a mismatch fails to
    /// compile.
    /// </summary>
    public static void ShowBig<TData>(string window, ContentKey<TData> content, TData data) =>
        Windows.Show(window, content, data, WindowStyle.POP_BIG_WINDOW);

    public static void ShowBig(string window, ContentKey content) => Windows.Show(window, content, WindowStyle.POP_BIG_WINDOW);

    public static void Offer(GetAndUseItemData items) => QuickWindow.instance.Show(GetAndUseItemWindow.Content, items);

    /// <summary>
    /// Must choose its window by the same test as CanExplain. If the two parted, an entry could be
    /// offered for one window while the other was opened.
    /// </summary>
    public static void Explain(MapCellVO cell)
    {
        if (IsDroppedTreasure(cell))
            Windows.Show(WindowID.FTE_MONSTER_RES_DIALOG, FTEMonsterResAlert.Content, cell, WindowStyle.POP_SMALL_WINDOW);
        else
            Windows.Show(WindowID.FTE_MAP_ALERT_DIALOG, FTEMapAlert.Content, cell, WindowStyle.DETAIL_WINDOW);
    }

    /// <summary>Whether the window that explains such a cell can be shown at all.</summary>
    public static bool CanExplain(MapCellVO cell) =>
        Templates.Find((IsDroppedTreasure(cell) ? FTEMonsterResAlert.Content : FTEMapAlert.Content).Id) is not null;

    /// <summary>
    /// The cell must also be in view, so treasure still under fog gets the general explanation.
    /// </summary>
    private static bool IsDroppedTreasure(MapCellVO cell) => cell is { IsView: true, isMonsterDropRes: true };

    public static void ShowOwnProfile() =>
        ShowBig(WindowID.PLAYER_INFO_VIEW_DIALOG, PlayerInfoView.Content, PlayerProxy.Instance.getApiPlayerInfoVO());

    public static void OfferSkins()
    {
        // Without a skin item there is nothing to choose from, so the payment view opens instead.
        if (!ItemProxy.Instance.hasPlayerItemByType(ItemTypeConstants.CASTLE_SKIN))
        {
            PaymentProxy.Instance.ShowPaymentView();
            return;
        }

        // Previewing a skin sends a notification with its id. The callback given to the quick
        // window sends the matching cancellation, so the two must be kept together.
        var skins = ItemProxy.Instance.getCastleSkinData(
            id => Facade.Instance.SendNotification(new CastleSkinPreviewNotification(id)));
        QuickWindow.instance.Show(
            GetAndUseItemWindow.Content, skins, () => Facade.Instance.SendNotification(DefaultNotication.CANCEL_PREVIEW_CASTLE_SKIN));
    }

    /// <summary>A lord who holds a title already is offered a gift instead.</summary>
    public static void GrantTitle(MapCellVO castle)
    {
        // A castle whose titleType counts as a title opens page 1, the gifts; any other opens page
        // 0, the titles. The player object carries just the id and title.
        var grant = new ThroneTitlePage(
            PlayerProxy.Instance.HaveTitle(castle.titleType) ? GiftPage : TitlePage, Type: 1,
            new PlayerVO { id = castle.playerId, title = castle.titleType });
        // The titles are fetched first and the window opens from the callback.
        ThroneBattleProxy.Instance.GetThroneTitles(() => ShowTitles(grant), null);
    }

    public static void ShowTitles(ThroneTitlePage page) => ShowBig(WindowID.THRONE_TITLE_INFO_DIALOG, ThroneTitleInfo.Content, page);

    public static void SendResources(MapCellVO castle)
    {
        // Sending resources needs a market in the player's own city; without one the player is
        // told so.
        if (CityProxy.Instance.City.FindBuildingByType(BuildingConstants.MARKET))
            AllianceProxy.Instance.OpenMarket(castle.playerId, castle.playerName);
        else
            ZyrAlert.Show(I18n.T("alert.warning.no.market"), I18n.T("common.notice"));
    }

    public static void OnSpy(MapCellVO mapCell) =>
        Windows.Show(WindowID.SCOUT_VIEW_DIALOG, ScoutView.Content, mapCell, WindowStyle.POP_SMALL_WINDOW);

    /// <summary>
    /// Serves occupying as well as attacking: the march gets the sub type ATTACK even when the
    /// target is free ground.
    /// </summary>
    public static void MarchToResOrReside(MapCellVO mapcell) =>
        ShowBig(WindowID.SELECT_TROOPS, SelectTroopList.Content, new MarchVO(MarchSubType.ATTACK, mapcell));

    /// <summary>Says which castle level is needed when the site's resource is still locked.</summary>
    public static bool CanGathering(MapCellVO mapcell)
    {
        // Only these three kinds can be locked. A stone site gives STONE, and if that resource is
        // not displayed yet the alert names its UNLOCK_LEVEL and the result is false. Any other
        // cell gives null and passes at once.
        ResourceConstants? kind = mapcell.obj_type switch
        {
            MapTypeConstants.STONE => ResourceConstants.STONE,
            MapTypeConstants.ORE => ResourceConstants.ORE,
            MapTypeConstants.GOLD => ResourceConstants.GOLD,
            _ => null,
        };
        if (kind is not { } resource || CityProxy.Instance.IsResDisplay(resource))
            return true;
        ZyrAlert.Show(I18n.T("alert.notice.mapres.unlock", ("level", GDSManager.Instance.gatheringResource[resource].UNLOCK_LEVEL)));
        // The player has already been told why, so callers simply stop on false.
        return false;
    }

    public static void Encamp(MapCellVO cell)
    {
        // The menu offers occupying on any free tile, so unsuitable ground has to be turned down
        // here.
        if (cell.IsBlock || cell.IsIce || cell.IsInAllianceCityRange)
            Refuse("alert.notice.not.occupy");
        else
            MarchToResOrReside(cell);
    }

    public static void ShowGathering(MapCellVO site)
    {
        // The menu opens without waiting for the site's details, so the troops may still be null.
        // They are then requested, and the explaining window opens once the answer is in.
        if (site.extraInfo.troops is not null)
            Windows.Show(WindowID.MAP_GAHTER_INFO, MapGatherInfo.Content, site, WindowStyle.POP_WINDOW);
        else
            NetProxy.Instance.OnGetSceneTileInfo(site.localX, site.localY, () => Explain(site));
    }

    /// <summary>A cell that stands nowhere, to carry a march's troops to their window.</summary>
    public static MapCellVO TroopCell(string lord, Dictionary<string, int>? troops, int dragonType, int dragonLevel) =>
        new() { playerName = lord, extraInfo = { troops = troops, dragon_type = dragonType, dragon_level = dragonLevel } };

    /// <param name="troops">A cell, or the throne's garrison.</param>
    public static void ShowTroops(MapResidents troops) =>
        Windows.Show(WindowID.MAP_RESIZE_INFO, MapResideInfo.Content, troops, WindowStyle.POP_WINDOW);

    /// <summary>
    /// Matches on where a march ends, not where it started: one ending at (12, 30) belongs to the
    /// cell at (12, 30). The first match is taken, and null means that none of the player's marches
    /// ends there.
    /// </summary>
    public static Worker? FindMarchWorkerByMapCell(MapCellVO mapcell) => CityProxy.Instance.GetWorkers(WorkerType.MARCH)
        .Find(job => job.marchWorker is { } march && new MapCoord(march.end_x, march.end_y) == mapcell.LocalCoord);

    public static void Recall(Worker? job) => NetProxy.Instance.OnMarchCallBack(job, 0, 0, 0, null);

    /// <summary>
    /// Inside an alliance city's range the window opens on the buildings, elsewhere on the sites.
    /// </summary>
    public static void PlaceAllianceCity(MapCellVO cell) => ShowBig(
        WindowID.ALLIANCE_TERRITORY_DIALOG,
        AllianceTerritory.Content,
        new TerritoryPlace(cell, cell.IsInAllianceCityRange ? TerritoryPlace.BuildingsPage : TerritoryPlace.SitesPage));

    public static void PlanTower(MapCellVO cell, int maxCount)
    {
        int[] place = [cell.localX, cell.localY];
        // The count is tested before the ground, so with a maximum of 0 on an ice tile the player
        // reads about unlocking, not about the place.
        if (maxCount < 1)
            Refuse("toaster.fogtower.unlock");
        else if (cell.IsIce || cell.IsFire || cell.IsInAllianceCityRange)
            Refuse("alert.notice.not.occupy");
        else
            Windows.Show(WindowID.BUILD_FOG_TOWER_DIALOG, BuildFogTower.Content, place, WindowStyle.POP_WINDOW);
    }

    public static void Explore(MapCellVO cell)
    {
        // Until the first lessons are complete, exploring starts at once without the window in
        // between.
        if (PlayerProxy.Instance.FTEComplete)
            Windows.Show(WindowID.EXPLORE_VIEW_DIALOG, ExploreView.Content, cell, WindowStyle.POP_SMALL_WINDOW);
        else
            MapFogProxy.Instance.Explore(cell.localX, cell.localY);
    }

    public static void EditBookmark(BookMarkVO draft) =>
        Windows.Show(WindowID.ADD_BOOK_MARK_DIALOG, AddBookMark.Content, draft, WindowStyle.POP_SMALL_WINDOW);

    public static void OpenShop(MapCellVO cell)
    {
        // A closed merchant stops here with an alert. Otherwise the offers are fetched first, and
        // the shop opens from the callback.
        if (IsTrading(cell))
            MapMerchantProxy.Instance.GetMerchantItemList(cell, Open, null, init: false, null);

        static void Open() => Windows.Show(WindowID.MAP_MARKET_DIALOG, MapMarket.Content, WindowStyle.BIG_TAB_WINDOW);
    }

    public static void ShowStationIncome(MapCellVO cell)
    {
        if (IsTrading(cell))
            ShowBig(WindowID.MAP_MERCHANT_STATION_INCOME_DIALOG, MerchantStationIncomeView.Content, cell);
    }

    public static void Hunt(MapCellVO cell) => ShowBig(WindowID.ATTACKMONSTERVIEW_DIALOG, AttackMonsterView.Content, cell);

    public static void ShowCamp(MapCellVO cell) => ShowBig(WindowID.MAP_BARBARIAN_CAMP_DIALOG, MapBarbarianCampView.Content, cell);

    /// <summary>
    /// The search is centred on the tower, which is passed by its id and name.
    /// </summary>
    public static void Scan(MapCellVO tower) => Windows.Show(
        WindowID.GPS_FIND_LIST_DIALOG, FindGpsList.Content, GpsQuery.CastlesNear(tower.obj_id, tower.playerName), WindowStyle.POP_WINDOW);

    public static void OfferCrossing() => Offer(new([ItemProxy.ID_CROSS_TELEPORT], showWarning: false));

    public static void JoinKingdom(MapCellVO cell)
    {
        // Null means the player holds no beginner teleport. With one, the offer also carries the
        // target as x, y and kingdom, in that order.
        if (ItemProxy.Instance.getPlayerItemVO(ItemProxy.ID_BEGINNER_TELEPORT_CITY) is null)
            Refuse("alert.notice.server.24025");
        else
            Offer(new([ItemProxy.ID_BEGINNER_TELEPORT_CITY], new[] { cell.localX, cell.localY, ZyrGameVO.CurrentKid }));
    }

    private static bool IsTrading(MapCellVO cell)
    {
        // Only CLOSE counts as closed. A merchant in PREPARE passes, and so does a cell without a
        // merchant, since its null status differs from CLOSE.
        var isClosed = cell.merchant?.status == MapMerchantStatus.CLOSE;
        if (isClosed)
            Refuse("common.merchant.hasClosed");
        return !isClosed;
    }

    private static void Refuse(string key) => ZyrAlert.Show(I18n.T(key));
}
