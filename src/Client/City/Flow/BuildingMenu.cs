using static Zyr.Hud.MenuItemIcoConstants;

namespace Zyr.City;

/// <summary>The circle menu of one building, as things stood when it was tapped.</summary>
/// <param name="job">What is running in the building, if anything.</param>
/// <param name="leave">Called when an entry leads away from the building, to the offer of an alliance.</param>
internal sealed class BuildingMenu(BuildingVO building, Worker? job, Action<BuildingVO> collect, Action leave)
{
    private const string DescriptionColor = "47FDFFFF";
    private const int NormalTraining = 0, AdvancedTraining = 1;
    private const int ResourceHelpList = 1, FirstWarPage = 1;

    /// <summary>A builder shuts the building; its own work does not.</summary>
    private bool IsOpen => job?.type != WorkerType.BUILDING;

    public MenuListItemVO Build() => new()
    {
        titles = [building.Name, "", ""],
        obj = building.type_id,
        menuList =
        [
            Entry("common.info", BUILDING_INFO, Opens(WindowID.BUILDING_INFO, ContentID.BUILDING_INFO, building)),
            job is null ? Upgrade() : Entry("common.speedup", SPEED_UP, () => WorkerProxy.Instance.SpeedUp(job)),
            .. OwnEntries().OfType<MenuItemVO>(),
        ],
    };

    private static MenuItemVO Entry(string titleKey, string sprite, Action action, bool isEnabled = true) =>
        new(I18n.T(titleKey), "", sprite, action, isEnabled, color: DescriptionColor);

    private static Action Opens(string window, string content, object? data = null) =>
        () => ZyrFrameManager.Instance.Show(window, content, data);

    private static Action OpensBig(string window, string content, object? data = null) =>
        () => ZyrFrameManager.Instance.Show(window, content, data, WindowStyle.POP_BIG_WINDOW);

    private MenuItemVO Upgrade() => building.level < building.maxLevel
        ? Entry("common.upgrade", UPGRADE, Opens(WindowID.UPGRADE_BUILDING, ContentID.BUILDING_DETAIL, building))
        : Entry("common.upgrade", UPGRADE, () => ToasterProxy.Instance.ShowToaster(I18n.T("common.maxlevel")), isEnabled: false);

    private MenuItemVO?[] OwnEntries() => building.type_id switch
    {
        BuildingConstants.CASTLE when CityProxy.Instance.isShowCastleFire =>
            [Entry("common.durability", DURABILITY, Opens(WindowID.DURABILITYVIEW_DIALOG, ContentID.DURABILITYVIEW_CONTENT))],
        BuildingConstants.WALLS =>
        [
            Entry("common.defense", DEFENSE, Opens(WindowID.WALL_DEFENSE_DIALOG, ContentID.WALL_DEFENSE, building)),
            Work("common.trap", TRAP, Opens(WindowID.TRAP_DIALOG, ContentID.DEFENSE_TRAP_CONTENT, building)),
        ],
        BuildingConstants.WATCHTOWER => [Entry("common.watchtower", WATCH, WatcherTowerProxy.Instapnce.ShowWatchTower)],
        >= BuildingConstants.BARRACKS and <= BuildingConstants.CHARIOT =>
        [
            Work("common.train", TRAIN, Trains(NormalTraining)),
            building.city.CastleLevel >= GameConfigGDS.UnlockMiracleLevel
                ? Work("common.train.advanced", TRAIN_ADVANCE, Trains(AdvancedTraining))
                : null,
        ],
        BuildingConstants.MARKET =>
        [
            ForAllies("common.resourcehelp", RESOURCE_HELP, OpensBig(
                WindowID.ALLIANCEMEMBERSVIEW_DIALOG, ContentID.ALLIANCEMEMBERSVIEW_CONTENT,
                new object[] { PlayerProxy.Instance.allianceID, ResourceHelpList })),
        ],
        BuildingConstants.EMBASSY =>
            [ForAllies("common.reinforcements", REINFORCE, OpensBig(WindowID.EMBASSY_DIALOG, ContentID.EMBASSY_CONTENT))],
        BuildingConstants.BLACKSMITH =>
        [
            Work("common.craft", CRAFT, OpensBig(WindowID.EQUIP_TYPE_BOARD_DIALOG, ContentID.EQUIP_TYPE_BOARD_CONTENT)),
            Entry("common.storage_box", STORAGE_BOX, OpensBig(WindowID.EQUIP_MATERIALS_DIALOG, ContentID.EQUIP_MATERIALS_CONTENT)),
        ],
        BuildingConstants.HALLOFWAR =>
        [
            ForAllies("common.alliancebattles", DECLARE_WAR, OpensBig(
                WindowID.ALLIANCE_WAR_NAVIGATION_DIALOG, ContentID.ALLIANCE_WAR_NAVIGATION_CONTENT, FirstWarPage)),
        ],
        BuildingConstants.DRILLGROUNDS =>
            [Entry("common.troops", CITY_TROOP_INFO, Opens(WindowID.CITY_TROOP_NAVIGATION_DIALOG, ContentID.CITY_TROOP_NAVIGATION))],
        BuildingConstants.COLLEGE =>
            [Work("common.research", RESEARCH, Opens(WindowID.RESEARCHBOARDVIEW_DIALOG, ContentID.RESEARCHBOARDVIEW_CONTENT))],
        BuildingConstants.HOSPITAL =>
            [Work("building.hospital.name", HEAL, OpensBig(WindowID.HOSPITALLISTVIEW_DIALOG, ContentID.HOSPITALLISTVIEW_CONTENT))],
        BuildingConstants.FARM => [Collect(FOOD_MENU_COLLECT)],
        BuildingConstants.LOGGINGCAMP => [Collect(WOOD_MENU_COLLECT)],
        BuildingConstants.QUARRY => [Collect(STONE_MENU_COLLECT)],
        BuildingConstants.MINE => [Collect(ORE_MENU_COLLECT)],
        _ => [],
    };

    private MenuItemVO? Work(string titleKey, string sprite, Action action) => IsOpen ? Entry(titleKey, sprite, action) : null;

    private MenuItemVO? Collect(string sprite) => Work("common.collect", sprite, () => collect(building));

    private Action Trains(int optype) => Opens(
        WindowID.TRAIN_TROOPS, ContentID.TROOP_LIST, new Dictionary<string, int> { ["type_id"] = building.type_id, ["optype"] = optype });

    private MenuItemVO ForAllies(string titleKey, string sprite, Action action) => Entry(titleKey, sprite, () =>
    {
        if (AllianceProxy.Instance.HasAlliance)
        {
            action();
            return;
        }

        Utils.PressAllianceButton(isChromeButton: false);
        leave();
    });
}
