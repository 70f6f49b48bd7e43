/*
 * Turns a building and the job running in it into the entries of its circle menu. Build puts the
 * information entry first, then either upgrade or speed-up, then whatever OwnEntries yields for
 * the building's type. Entries that do not apply are null and are dropped at the end. The choice
 * of entries is made once, from the job passed in, while the actions run only when an entry is
 * tapped. Collecting and leaving are handed back to the caller through the two callbacks.
 */
using static Zyr.Hud.MenuItemIcoConstants;

namespace Zyr.City;

/// <summary>The circle menu of one building, as things stood when it was tapped.</summary>
/// <param name="job">What is running in the building, if anything.</param>
/// <param name="leave">Called when an entry leads away from the building, to the offer of an alliance.</param>
internal sealed class BuildingMenu(BuildingVO building, Worker? job, Action<BuildingVO> collect, Action leave)
{
    private const string DescriptionColor = "47FDFFFF";
    private const int ResourceHelpList = 1, FirstWarPage = 1;

    /// <summary>A builder shuts the building; its own work does not.</summary>
    private bool IsOpen => job?.type != WorkerType.BUILDING;

    /// <summary>
    /// A job of whatever kind replaces the upgrade with a speed-up, so a building that is training
    /// cannot be upgraded from here. OfType filters out the nulls that Work and the locked training
    /// entry leave behind.
    /// </summary>
    public MenuListItemVO Build() => new()
    {
        titles = [building.Name, "", ""],
        obj = building.type_id,
        menuList =
        [
            Entry("common.info", BUILDING_INFO, Opens(WindowID.BUILDING_INFO, BuildInfo.Content, building)),
            job is null ? Upgrade() : Entry("common.speedup", SPEED_UP, () => WorkerProxy.Instance.SpeedUp(job)),
            .. OwnEntries().OfType<MenuItemVO>(),
        ],
    };

    private static MenuItemVO Entry(string titleKey, string sprite, Action action, bool isEnabled = true) =>
        new(I18n.T(titleKey), "", sprite, action, isEnabled, color: DescriptionColor);

    /// <summary>
    /// Only wraps the call: the data is fixed when the menu is built, but the window is not shown
    /// until the returned action runs.
    /// </summary>
    private static Action Opens<TData>(string window, ContentKey<TData> content, TData data) =>
        () => ZyrFrameManager.Instance.Show(window, content, data);

    private static Action Opens(string window, ContentKey content) => () => ZyrFrameManager.Instance.Show(window, content);

    /// <summary>
    /// Differs from Opens just in asking for the big window style.
    /// </summary>
    private static Action OpensBig<TData>(string window, ContentKey<TData> content, TData data) =>
        () => ZyrFrameManager.Instance.Show(window, content, data, WindowStyle.POP_BIG_WINDOW);

    private static Action OpensBig(string window, ContentKey content) =>
        () => ZyrFrameManager.Instance.Show(window, content, WindowStyle.POP_BIG_WINDOW);

    /// <summary>
    /// At the highest level the entry stays in its place but is disabled, and its action says that
    /// the maximum is reached instead of opening the window. With a maximum of 30, level 29 still
    /// opens it and level 30 does not.
    /// </summary>
    private MenuItemVO Upgrade() => building.level < building.maxLevel
        ? Entry("common.upgrade", UPGRADE, Opens(WindowID.UPGRADE_BUILDING, BuildDetail.Content, building))
        : Entry("common.upgrade", UPGRADE, () => ToasterProxy.Instance.ShowToaster(I18n.T("common.maxlevel")), isEnabled: false);

    /// <summary>
    /// Entries made by Entry or ForAllies remain while a builder is at work, and those made by Work
    /// disappear. The castle has an entry of its own only while its fire is shown. The troop
    /// buildings are matched as a range of type ids, from BARRACKS through CHARIOT, so a new id
    /// inside that range would get the training entries too. A type without an arm gets an empty
    /// list, not null.
    /// </summary>
    private MenuItemVO?[] OwnEntries() => building.type_id switch
    {
        BuildingConstants.CASTLE when CityProxy.Instance.isShowCastleFire =>
            [Entry("common.durability", DURABILITY, Opens(WindowID.DURABILITYVIEW_DIALOG, DurabilityView.Content))],
        BuildingConstants.WALLS =>
        [
            Entry("common.defense", DEFENSE, Opens(WindowID.WALL_DEFENSE_DIALOG, WallDefenseView.Content)),
            Work("common.trap", TRAP, Opens(WindowID.TRAP_DIALOG, TrapView.Content, building)),
        ],
        BuildingConstants.WATCHTOWER => [Entry("common.watchtower", WATCH, WatcherTowerProxy.Instapnce.ShowWatchTower)],
        >= BuildingConstants.BARRACKS and <= BuildingConstants.CHARIOT =>
        [
            Work("common.train", TRAIN, Trains(TroopList.Normal)),
            building.city.CastleLevel >= GameConfigGDS.UnlockMiracleLevel
                ? Work("common.train.advanced", TRAIN_ADVANCE, Trains(TroopList.Advanced))
                : null,
        ],
        BuildingConstants.MARKET =>
        [
            ForAllies("common.resourcehelp", RESOURCE_HELP, OpensBig(
                WindowID.ALLIANCEMEMBERSVIEW_DIALOG, AllianceMembersView.Content,
                new AllianceMembersPage(PlayerProxy.Instance.allianceID, ResourceHelpList))),
        ],
        BuildingConstants.EMBASSY =>
            [ForAllies("common.reinforcements", REINFORCE, OpensBig(WindowID.EMBASSY_DIALOG, EmbassyView.Content))],
        BuildingConstants.BLACKSMITH =>
        [
            Work("common.craft", CRAFT, OpensBig(WindowID.EQUIP_TYPE_BOARD_DIALOG, EquipTypeBoard.Content)),
            Entry("common.storage_box", STORAGE_BOX, OpensBig(
                WindowID.EQUIP_MATERIALS_DIALOG, StorageBoxListView.Content, StorageBoxListView.StorageTAB.EQUIPMENT)),
        ],
        BuildingConstants.HALLOFWAR =>
        [
            ForAllies("common.alliancebattles", DECLARE_WAR, OpensBig(
                WindowID.ALLIANCE_WAR_NAVIGATION_DIALOG, AllianceWarNavigation.Content, FirstWarPage)),
        ],
        BuildingConstants.DRILLGROUNDS =>
            [Entry("common.troops", CITY_TROOP_INFO, Opens(WindowID.CITY_TROOP_NAVIGATION_DIALOG, CityTroopInfoNavigation.Content))],
        BuildingConstants.COLLEGE =>
            [Work("common.research", RESEARCH, Opens(WindowID.RESEARCHBOARDVIEW_DIALOG, ResearchBoardView.Content))],
        BuildingConstants.HOSPITAL =>
            [Work("building.hospital.name", HEAL, OpensBig(WindowID.HOSPITALLISTVIEW_DIALOG, HospitalListView.Content))],
        BuildingConstants.FARM => [Collect(FOOD_MENU_COLLECT)],
        BuildingConstants.LOGGINGCAMP => [Collect(WOOD_MENU_COLLECT)],
        BuildingConstants.QUARRY => [Collect(STONE_MENU_COLLECT)],
        BuildingConstants.MINE => [Collect(ORE_MENU_COLLECT)],
        _ => [],
    };

    /// <summary>
    /// Null while a builder has the building shut, which Build then leaves out. With no job, or
    /// with the building's own work running, the entry is made.
    /// </summary>
    private MenuItemVO? Work(string titleKey, string sprite, Action action) => IsOpen ? Entry(titleKey, sprite, action) : null;

    /// <summary>
    /// Does not look whether there is anything to fetch; the collect callback receives the building
    /// and deals with that.
    /// </summary>
    private MenuItemVO? Collect(string sprite) => Work("common.collect", sprite, () => collect(building));

    private Action Trains(int optype) => Opens(WindowID.TRAIN_TROOPS, TroopList.Content, new TrainingOrder(building.type_id, optype));

    /// <summary>
    /// The entry is offered to everyone, and membership is looked up at the tap, so joining or
    /// leaving an alliance while the menu is open still counts.
    /// </summary>
    private MenuItemVO ForAllies(string titleKey, string sprite, Action action) => Entry(titleKey, sprite, () =>
    {
        if (AllianceProxy.Instance.HasAlliance)
        {
            action();
            return;
        }

        // Without an alliance the wanted window is never opened: the player is taken to the
        // alliance offer, and the caller is then told that the building has been left.
        Utils.PressAllianceButton(isChromeButton: false);
        leave();
    });
}
