/*
 * Builds the entry list of the circle menu for one map cell. A caller makes a fresh instance for
 * the cell and calls one entry point, such as AtHome or Abroad, which titles the menu, adds
 * entries in order and returns the Menu that the helpers share. Which entries appear is decided
 * while building, but their actions, mostly from MapActions, run later when an entry is chosen and
 * read the cell as it is then. Build once per instance, because a second call would add to the
 * same list.
 */
using static Zyr.Hud.MenuItemIcoConstants;
using static Zyr.Map.MapActions;

namespace Zyr.Map;

/// <summary>The entries of a cell's menu, which follow from what stands there and whose it is.</summary>
internal sealed partial class CellMenu(MapCellVO cell) : MapMenu
{
    /// <summary>
    /// The map is handed down only for the player's own castle, whose skin countdown it keeps.
    /// </summary>
    public MenuListItemVO AtHome(Map map)
    {
        Entitle();
        // A cell out of view gets the fog entries whatever stands on it, so its contents are not
        // given away by the menu.
        if (cell.IsView)
            ShowObject(map);
        else
            ShowFog();
        AddBookMark();
        return Menu;
    }

    /// <summary>In another kingdom a lord can only take notes, or move in.</summary>
    public MenuListItemVO Abroad()
    {
        Entitle();
        // Only empty ground can be moved to; an occupied cell abroad is left with just the
        // bookmark.
        if (cell.IsEmpty)
            AddCrossing();
        AddBookMark();
        return Menu;
    }

    /// <summary>
    /// Fills the first title only. The second belongs to the branches that have a time or an amount
    /// to show.
    /// </summary>
    private void Entitle() => (Menu.titles[0], Menu.obj) = (CoordUtils.FormatCoord2D(cell.localX, cell.localY), cell.obj_type);

    private void ShowObject(Map map)
    {
        // The first match wins, so the player's own city must stay above the general city case, or
        // it would be offered spying and attack. A cell that matches nothing adds no entry here
        // and keeps only its bookmark.
        switch (cell)
        {
            case { isCity: true, IsBySelfOccupy: true }: ShowOwnCity(map); break;
            case { isCity: true }: ShowCity(); break;
            case { isMonster: true }: ShowMonster(); break;
            case { isResource: true }: ShowResources(); break;
            case { isReside: true } or { IsEmpty: true }: ShowTile(); break;
            case { isThroneTower: true }: ShowThroneTower(); break;
            case { isAllianceBuilding: true }: ShowAllianceBuilding(cell.building!); break;
            // Both kinds of campsite open the same window and differ just in the label and icon of
            // the order.
            case { isCampsite: true }: ShowCampsite("common.attack", ATTACK); break;
            case { isAllianceCampsite: true }: ShowCampsite("common.declarewar", DECLARE_WAR); break;
        }
    }

    private void ShowOwnCity(Map map)
    {
        Add("common.details", USER_INFO, ShowOwnProfile);
        // A skin below 1 has no time left to show: the second title is not set and the map is told
        // to stop its countdown.
        if (cell.skin >= 1)
        {
            Menu.titles[1] = Formatter.FormatTime(BuffProxy.Instance.getBuffLeftTime((int)BuffTypeConstants.SKIN_BUFF));
            map.UpdateCastleSkinLeftTime(cell);
        }
        else
        {
            map.StopUpdateCastleSkinLeftTime();
        }

        Add("common.castleskin", CASTLE_SKIN, OfferSkins);
        Add("common.entercity", ENTER_CITY, () => SceneProxy.Instance.ChangeScene(SceneState.CITY));
    }

    private void ShowCity()
    {
        AddPlayerInfo();
        // Tested before the alliance, so a king can grant titles to allies and strangers alike.
        if (Me.playerVO.IsKing)
            Add("common.grant.title", THRONE_TITLES, () => GrantTitle(cell));
        // The return keeps spying, war and attack away from an ally's castle.
        if (cell.IsSameAlliance)
        {
            AddReinforcement();
            Add("common.resourcehelp", RESOURCE_HELP, () => SendResources(cell));
            return;
        }

        Add("common.spy", SPY, () => OnSpy(cell));
        if (Me.allianceID > 0)
            Add("common.declarewar", DECLARE_WAR, () => MapProxy.Instance.OnRallyWar(cell));
        Add("common.attack", ATTACK, () => MarchToResOrReside(cell));
    }

    private void AddReinforcement()
    {
        // The name march is bound to the inner marchWorker, not to the march found. No march,
        // another sub type or a missing worker all fail the pattern, and the entry then sends a
        // reinforcement instead of showing one.
        if (MarchProxy.Instance.GetReinforceMarch(cell.obj_id) is { sub_type: (int)MarchSubType.REINFORCE_RESIDE, marchWorker: { } march })
        {
            Add("common.viewreinforce", VIEW_REINFORCE, () =>
                ShowTroops(TroopCell(cell.playerName, march.troops, march.dragon_type, march.dragon_level)));
        }
        else
        {
            Add("common.reinforce", REINFORCE, () => AllianceProxy.Instance.ReinforcePlayer(cell));
        }
    }

    private void ShowMonster()
    {
        SoundManager.Instance.PlaySound(SoundConstants.SELECT_MONSTER);
        AddExplanation();
        // At most one of these three entries is added, and a merchant or station is never offered
        // for attack. A tower of one's own or of the alliance falls through without any.
        if (cell.IsMapMerchant)
            Add("common.requestgift", REQUEST_GIFT, () => OpenShop(cell));
        else if (cell.IsMapMerchantStation)
            Add("common.merchant.station.income", REQUEST_GIFT, () => ShowStationIncome(cell));
        else if (!cell.isSelfTower && !cell.IsSameAlliance)
            Add("common.attack", ATTACK, () => Hunt(cell));
        // Stands outside the chain above, so that a tower that got no attack entry can still be
        // scanned.
        if (cell.IsFogTower && cell.alliance_id == Me.allianceID)
            Add("common.scan", SCAN_MAPTOWER, () => Scan(cell));
    }

    private void ShowResources()
    {
        // The map counts what is left, once the server has said.
        Menu.titles[1] = "0";
        if (!cell.IsOccupy)
        {
            AddExplanation();
            Add("common.occupy", OCCUPY, IfUnlocked(MarchToResOrReside));
        }
        else if (cell.IsBySelfOccupy)
        {
            Add("common.details", TILE_DETAILS, () => ShowGathering(cell));
            AddRecall();
        }
        else
        {
            // A stranger has taken the site that the first lessons were leading to.
            if (!Me.FTEComplete)
            {
                TutorialProxy.Instance.StopCurrentTask();
                TutorialView.Current?.Clear();
            }
            AddOccupier(IfUnlocked(OnSpy), IfUnlocked(MarchToResOrReside));
        }

        // Wraps an action so that the lock is tested when the entry is chosen, not while building.
        // The entry of a locked resource therefore stays visible, and choosing it tells the player
        // which level is needed.
        Action IfUnlocked(Action<MapCellVO> act) => () =>
        {
            if (CanGathering(cell))
                act(cell);
        };
    }

    private void ShowTile()
    {
        if (cell.IsBySelfOccupy)
        {
            // The window opens from the request's callback, so that it reads the cell after the
            // answer has come.
            Add("common.troopinfo", TROOP_INFO, () => NetProxy.Instance.OnGetSceneTileInfo(cell.localX, cell.localY, () => ShowTroops(cell)));
            AddRecall();
        }
        else if (cell.IsOccupy)
        {
            AddOccupier(() => OnSpy(cell), () => MarchToResOrReside(cell));
        }
        else
        {
            // Free ground gets its entries without a look at the terrain; Encamp and PlanTower
            // refuse unsuitable ground when they are chosen.
            SoundManager.Instance.PlaySound(SoundConstants.SELECT_TILE);
            AddTeleport();
            AddMapTowerMenuItem();
            if (Me.allianceID > 0)
                Add("common.placealliancecity", PLACE_ALLIANCE_CITY, () => PlaceAllianceCity(cell));
            Add("common.occupy", OCCUPY, () => Encamp(cell));
        }
    }

    private void ShowCampsite(string orderKey, string orderIcon)
    {
        SoundManager.Instance.PlaySound(SoundConstants.SELECT_MONSTER);
        AddExplanation();
        Add(orderKey, orderIcon, () => ShowCamp(cell));
    }

    private void ShowFog()
    {
        // Worked out once because it governs two entries on either side of the exploring one.
        // During the first lessons it is false even on empty ground, so neither teleport nor tower
        // is offered.
        var (fog, isOpenGround) = (MapFogProxy.Instance, cell is { IsEmpty: true, IsBlock: false } && Me.FTEComplete);
        (Menu.x, Menu.y) = cell.LocalCoord;
        AddExplanation();
        if (isOpenGround)
            AddTeleport();
        // GetExploreDesc takes the coordinates from the menu, so they must be set before this. The
        // entry is built directly because Add has no way to pass a progress icon.
        Menu.Add(new MenuItemVO(
            I18n.T("common.explore"), fog.GetExploreDesc(Menu.x, Menu.y), MAP_EXPLORE, () => Explore(cell), processIco: fog.ProcessIco));
        if (isOpenGround)
            AddMapTowerMenuItem();
    }

    private void AddCrossing()
    {
        // The order sets the priority: crossing to this kingdom, then the way back, which uses the
        // ordinary teleport entry, and joining the kingdom only when neither is possible.
        if (CrossKVKProxy.Instance.canTravelTo(ZyrGameVO.CurrentKid))
            Add("common.kvk.teleport", TELEPORT, OfferCrossing);
        else if (CrossKVKProxy.Instance.canTravelBack())
            AddTeleport();
        else
            Add("commom.join.kingdom", TELEPORT, () => JoinKingdom(cell));
    }

    /// <summary>
    /// Takes the actions as arguments so that resource sites can pass theirs wrapped in the unlock
    /// check. An ally's cell shows only who is there.
    /// </summary>
    private void AddOccupier(Action scout, Action attack)
    {
        AddPlayerInfo();
        if (cell.IsSameAlliance)
            return;
        Add("common.spy", SPY, scout);
        Add("common.attack", ATTACK, attack);
    }

    private void AddMapTowerMenuItem()
    {
        // Read once, so that the entry's enabled state and the later check in PlanTower rest on
        // the same number. At 0 the entry is shown but disabled.
        var maxCount = MapFogProxy.Instance.MaxTowerCount();
        Add("common.fogtower", MAP_TOWER, () => PlanTower(cell, maxCount), MapFogProxy.Instance.GetTowerCountDesc, enable: maxCount > 0);
    }

    /// <summary>The first time, the entry joins the menu only when the bookmarks have arrived.</summary>
    private void AddBookMark()
    {
        // One's own castle gets no bookmark entry.
        if (cell is { isCity: true, IsBySelfOccupy: true })
            return;
        BookmarkProxy.Instance.GetBookMarkList(Append, allRequest: false);

        void Append()
        {
            var (kid, x, y) = (ZyrGameVO.CurrentKid, cell.localX, cell.localY);
            var saved = BookmarkProxy.Instance.GetBookMarkByXY(kid, x, y);
            // An existing bookmark is edited through its draft; otherwise a new one with id 0 is
            // prepared under a name taken from the cell.
            var draft = saved?.Draft() ?? new BookMarkVO(0, kid, x, y, MapProxy.Instance.getBookmarkName(cell), isNew: true);
            // Without a saved bookmark the type is null, which falls to the plain icon.
            var icon = saved?.type switch
            {
                BookMarkType.FAVORITE => BOOKMARK_FAV,
                BookMarkType.FRIEND => BOOKMARK_FRI,
                BookMarkType.ENEMIES => BOOKMARK_ENE,
                _ => BOOKMARK,
            };
            Add("common.bookmark", icon, () => EditBookmark(draft));
        }
    }

    // Offered only where the explanation can be shown, so that no entry of the ring does nothing.
    private void AddExplanation()
    {
        if (CanExplain(cell))
            Add("common.details", TILE_DETAILS, () => Explain(cell));
    }

    private void AddPlayerInfo() => Add("common.userinfo", USER_INFO, () => NetProxy.Instance.OnGetOtherPlayerInfo(cell.playerId));

    private void AddTeleport() => Add("common.teleport", TELEPORT, () => MapProxy.Instance.RelocateCityRules(cell, showWarning: true));

    /// <summary>
    /// The worker is looked up when the entry is chosen, so a march that changed while the menu was
    /// open is not recalled from an old reference.
    /// </summary>
    private void AddRecall() => Add("common.return", TROOP_BACK, () => Recall(FindMarchWorkerByMapCell(cell)));
}
