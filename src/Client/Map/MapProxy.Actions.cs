/*
 * Carries out the commands that windows and menus give the map: jumping to a cell, moving the
 * castle, starting a rally and naming a bookmark. The cells passed in are only read, and each
 * command ends in a notification, a window or a notice. Relocation is a chain in which every
 * confirmation calls the next check, so a refusal anywhere ends it. A bookmark is named by the
 * first kind that fits, so an occupied resource tile bears its occupant's name and not the
 * resource's.
 */
namespace Zyr.Map;

// What windows and menus ask the map to do.
public sealed partial class MapProxy
{
    /// <summary>A lone lord below this level cannot be the target of a rally.</summary>
    private const int LowestRallyTarget = 15;

    /// <summary>Closes every window and shows a cell. Coming from the city, its menu never opens.</summary>
    public void GoToMap(int localX, int localY, int kid = OwnKingdom, bool isShowMenu = false, Action? callback = null, bool fromUI = false)
    {
        ZyrFrameManager.Instance.ZyrFrame.CloseAllWindow();
        SendNotification(DefaultNotication.SHOW_HIDE_BOTTOM_CHAT);
        // fromUI travels only with the command sent from the city; in any other scene its value
        // has no effect.
        SendNotification(MainGame.state == SceneState.CITY
            ? new SearchMapNotification(SearchMapNotification.MAP_COMMAND, localX, localY, isShowMenu, fromUI, callback, kid)
            : new SearchMapNotification(localX, localY, kid, isShowMenu, false, callback));
    }

    /// <summary>Offers the item that moves the castle to a cell, after the warnings which that cell calls for.</summary>
    public void RelocateCityRules(MapCellVO mapcell, bool showWarning, int itemID = -1)
    {
        // Fog is asked about before the ground is checked, so a lord is told that a fogged cell is
        // barred only after he confirms. Fogged ice asks twice: the first confirmation runs
        // CheckGround, the second runs Offer.
        if (mapcell.IsFog) Ask("alert.notice.relocate.mapfog", "common.notice", ALERT_LEVEL.NOTICE, "common.confirm", CheckGround);
        else CheckGround();

        void CheckGround()
        {
            // Barred ground is refused before ice is considered, so a cell that is both gets the
            // notice and no question.
            if (mapcell.IsBlock || mapcell.IsInAllianceCityRange) Tell("alert.notice.not.teleport");
            else if (mapcell.IsIce) Ask("alert.warning.relocate.ice", "common.warning", ALERT_LEVEL.WARNING, "common.continue", Offer);
            else Offer();
        }

        // An itemID of -1 means the advanced teleport; any other id is offered as given.
        void Offer() => QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData(
            [itemID == -1 ? ItemProxy.ID_ADVANCED_TELEPORT_CITY : itemID], new[] { mapcell.localX, mapcell.localY, 0 }, showWarning: showWarning));
    }

    public void OnRallyWar(MapCellVO mapcell)
    {
        // The hall is tested first, so without one even a valid target brings up the hall's
        // notice. After that a single condition is enough: a cell of level 15 passes with no
        // alliance, while one of level 14 must belong to an alliance or be a throne, a throne
        // tower or an alliance campsite. The level compared is the cell's level, not its
        // city_level.
        if (!CityProxy.Instance.City.FindBuildingByType(BuildingConstants.HALLOFWAR))
        {
            NoticeAlert.Show(NoHallOfWar());
        }
        else if (mapcell is { HaveAlliance: true } or { isThrone: true } or { isThroneTower: true } or { isAllianceCampsite: true }
                 or { level: >= LowestRallyTarget })
        {
            ZyrFrameManager.Instance.Show(
                WindowID.ALLIANCEWARRALLY_CONFIRM, AllianceWarRallyConfirm.Content, mapcell, WindowStyle.POP_SMALL_WINDOW);
        }
        else
        {
            Tell("alert.notice.rallycondition");
        }
    }

    /// <summary>A rally starts from the hall of war; a lord who cannot build one yet reads what the hall is waiting for.</summary>
    public static string NoHallOfWar()
    {
        // This hall of level 1 is made just to be asked which requirements the player's city does
        // not meet yet.
        var hall = new BuildingVO(CityProxy.Instance.City) { type_id = BuildingConstants.HALLOFWAR, level = 1 };
        var needs = hall.UnmetRequirements().Select(need => Formatter.WithLevel(new BuildingVO { type_id = need.Type }.Name, need.Level)).ToList();
        // Needs are joined by the Arabic "and", which is written onto the word after it, hence a
        // space only in front.
        return needs.Count == 0
            ? I18n.T("alert.notice.nohallofwar", ("hall", hall.Name))
            : I18n.T("alert.notice.nohallofwar.needs", ("hall", hall.Name), ("needs", string.Join(" و", needs)));
    }

    /// <summary>The name that a new bookmark on the cell starts with.</summary>
    public string getBookmarkName(MapCellVO mapcell) => mapcell switch
    {
        { IsView: false } => I18n.T("common.fog"),
        { isCity: true } or { isOccupyTile: true } => Utils.AddBrackets(mapcell.alliance_tag, mapcell.playerName),
        { isAllianceResourceSite: true } => AllianceTerritoryProxy.Instance.GetResourceSiteName(mapcell.obj_type),
        { isResource: true } => WithLevel(mapcell.objTypeName, mapcell.level),
        { isAllianceBuilding: true } =>
            Utils.AddBrackets(mapcell.alliance_tag, AllianceBuildingVO.GetBuildingNameByTypeId(mapcell.obj_typeid)),
        { IsFogTower: true } => mapcell.playerName,
        { isMonster: true } => MonsterName(MonsterProxy.Instance.getMonster(mapcell.obj_id, mapcell.obj_typeid)),
        { isCampsite: true } or { isAllianceCampsite: true } => Utils.GetCampsiteName(mapcell.level, mapcell.isAllianceCampsite),
        _ => I18n.T(TerrainKey(mapcell)),
    };

    /// <summary>
    /// Level 0 marks a monster that goes by its name alone.
    /// </summary>
    private static string MonsterName(MonsterVO monster) => monster.level == 0 ? monster.name : WithLevel(monster.name, monster.level);

    private static string WithLevel(string name, int level) => Formatter.WithLevel(name, level);

    /// <summary>
    /// Read by getBookmarkName once no object on the cell has given a name. The first terrain that
    /// fits wins, and a cell of none is called blank.
    /// </summary>
    private static string TerrainKey(MapCellVO cell) => cell switch
    {
        { IsLake: true } => "common.lake",
        { IsStone: true } => "common.hill",
        { IsTree: true } => "common.tree",
        { IsGrass: true } => "common.grass",
        { IsSnow: true } => "common.snow",
        { IsSand: true } => "common.sand",
        { IsIce: true } => "common.ice",
        { IsFire: true } => "common.fire",
        _ => "common.blank",
    };

    private static void Tell(string key) => NoticeAlert.Show(I18n.T(key));

    /// <summary>
    /// Only the confirm button is given something to run, so cancelling starts no further step.
    /// </summary>
    private static void Ask(string key, string titleKey, ALERT_LEVEL level, string confirmKey, Action confirm) => ZyrAlert.Show(
        I18n.T(key), I18n.T(titleKey), level, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
        I18n.T(confirmKey), confirm, null, I18n.T("common.cancel"));
}
