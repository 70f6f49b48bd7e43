/*
 * Adds the menu entries for the throne, its towers and alliance buildings, choosing them by who
 * holds the cell. The methods read the shared cell and fill the shared Menu through Add. Throne
 * and towers both use AddThroneMenu while there is no peace; an alliance building leads either to
 * upkeep or to spying and attack. The actions are closures that run on the tap, and some go
 * through ForMembers, which checks for an alliance first.
 */
using static Zyr.Hud.MenuItemIcoConstants;
using static Zyr.Map.MapActions;

namespace Zyr.Map;

// What alliances fight over: the throne, its towers and their own buildings.
internal sealed partial class CellMenu
{
    public MenuListItemVO OfThrone(bool currentServer)
    {
        Add("dialogs.throneinfo.title", THRONE_DETAILS, () => ShowBig(WindowID.THRONE_INFO_DIALOG, ThroneInfo.Content));
        // Titles are offered in peace, and for a throne on another server even while it is fought
        // over.
        if (currentServer && !cell.throne!.IsPeace)
        {
            AddThroneMenu();
            return Menu;
        }

        Add("common.thronetitledetail", THRONE_TITLES, () => ShowTitles(new ThroneTitlePage(TitlePage)));
        if (Me.playerVO.IsKing && ZyrGameVO.kid == ZyrGameVO.CurrentKid)
            Add("common.throneselectflag", THRONE_FLAG, () => ShowBig(WindowID.THRONE_SELECT_FLAG_DIAlOG, ThroneSelectFlag.Content));
        return Menu;
    }

    private void ShowThroneTower()
    {
        Add("common.info", TILE_DETAILS, () =>
            ZyrFrameManager.Instance.Show(WindowID.MAP_RESOURCE_INFO, MapResourceInfo.Content, cell, WindowStyle.DETAIL_WINDOW));
        // A cell without throne data gets the info entry alone, just as in peace.
        if (cell.throne is { IsPeace: false })
            AddThroneMenu();
    }

    private void AddThroneMenu()
    {
        // Returning here keeps spying, attack and war off the menu of a cell held by the player's
        // own alliance.
        if (cell.IsSameAlliance)
        {
            Add("common.reinforce", REINFORCE, () => AllianceProxy.Instance.ReinforcePlayer(cell));
            Add("common.troopinfo", TROOP_INFO, () =>
                NetProxy.Instance.OnGetThroneTroopInfo(cell.obj_id, cell.obj_type, throne => ShowTroops(new(null, throne))));
            return;
        }

        Add("common.spy", SPY, ForMembers(OnSpy));
        // Occupation changes the caption and icon, while the march started is the same.
        Add(cell.IsOccupy ? "common.attack" : "common.occupy", cell.IsOccupy ? ATTACK : OCCUPY, ForMembers(MarchToResOrReside));
        AddDeclareWar();
    }

    private void ShowAllianceBuilding(AllianceBuildingVO building)
    {
        Add("common.info", ALLIANCE_BUILDING_INFO, () =>
            ShowBig(WindowID.ALLIANCE_TERRITORY_INFO_DIALOG, AllianceTerritoryInfo.Content, cell));
        if (cell.IsSameAlliance && !building.IsOccupyByOther)
        {
            AddUpkeep(building);
            return;
        }

        // Two ids of 0 also match, so a player without an alliance counts as the holder only
        // through IsOccupyBySelf; ids 7 and 7 match outright.
        var isOurPrize = building.occupier_alliance_id == Me.allianceID && (Me.allianceID != 0 || building.IsOccupyBySelf);
        if (!cell.IsSameAlliance && isOurPrize)
            return;
        // What is left is another's building, or the alliance's own while occupied by others; the
        // latter can be attacked but not spied on.
        if (!cell.IsSameAlliance)
            Add("common.spy", SPY, () => OnSpy(cell));
        Add("common.attack", ATTACK, () => MarchToResOrReside(cell));
        AddDeclareWar();
    }

    private void AddUpkeep(AllianceBuildingVO building)
    {
        Menu.titles[1] = building.FormatValue();
        // The first match wins: an unfinished building offers building even if damaged, and a
        // finished one without HavePlace offers none of the three.
        if (!building.IsFinished)
            Add("common.build", BUILD_ALLIANCE_CITY, SendTroops);
        else if (building is { HavePlace: true, IsDamaged: true })
            Add("common.repair", REPAIR_ALLIANCE_CITY, SendTroops);
        else if (building.HavePlace)
            Add("common.garrison", RESIDE_ALLIANCE_CITY, SendTroops);
        // Tested apart from the chain above, so a recall can stand beside any of its entries.
        if (building.HaveTroops && FindMarchWorkerByMapCell(cell) is { sub_type: (int)MarchSubType.REINFORCE_RESIDE } job)
            Add("common.return", TROOP_BACK, () => Recall(job));

        void SendTroops() => AllianceProxy.Instance.ReinforcePlayer(cell);
    }

    private void AddDeclareWar() => Add("common.declarewar", DECLARE_WAR, ForMembers(MapProxy.Instance.OnRallyWar));

    /// <summary>A lord without an alliance is shown how to join one instead.</summary>
    private Action ForMembers(Action<MapCellVO> act) => () =>
    {
        // Checked on the tap and not while the menu is built, so players without an alliance see
        // these entries too.
        if (Me.allianceID > 0)
            act(cell);
        else if (!AllianceProxy.Instance.HasAlliance)
            Utils.PressAllianceButton(false);
    };
}
