/*
 * Arranges the HUD's buttons and panels for the city, the map or the world list. Registration lays
 * out the city arrangement once; after that SwitchChromeView records the scene in MainGame.state,
 * sets the shared buttons through ShowButtons, and lets EnterCity or EnterMap do what only that
 * scene needs. The world list is a layer over this, opened and closed by its own pair of methods,
 * which hide and restore parts of the same HUD.
 */
namespace Zyr.Hud;

/// <summary>Keeps the HUD current, acts on its buttons, and decides which of them each scene shows.</summary>
public sealed partial class ChromeMediator(Chrome view) : Mediator<Chrome>(NAME, view)
{
    public const string NAME = "ChromeMediator";

    private static PlayerProxy Player => PlayerProxy.Instance;

    private static CityProxy Town => CityProxy.Instance;

    private static NetProxy Server => NetProxy.Instance;

    private RightButtonList Column => View.rightLayout;

    private ZyrSwitch Switch => View.sceneSwitch;

    /// <summary>
    /// The title's own active flag is the record of whether the list is open, so no separate field
    /// can drift from it. The setter below copies the value to SceneProxy.
    /// </summary>
    private bool IsWorldListShown => View.lblWorldListTitle.Node.ActiveSelf;

    private bool WorldListShown
    {
        set
        {
            View.lblWorldListTitle.SetActive(value);
            SceneProxy.Instance.InWorldList = value;
        }
    }

    public override void OnRegister() => InitChrome();

    public void SwitchChromeView(SceneState state)
    {
        // Set before the rest because the scene is read from here elsewhere: HideWorldList tests
        // it, and MarksUnderHud releases its marks for any scene but MAP and CITY.
        MainGame.state = state;
        // WORLD leaves the buttons as the previous scene had them.
        if (state != SceneState.WORLD)
            ShowButtons(inCity: state == SceneState.CITY);
        if (state == SceneState.CITY)
            EnterCity();
        else if (state == SceneState.MAP)
            EnterMap();
        // Runs for WORLD too, and passes the level the player already has, so a call here does not
        // mean that a level was gained.
        Player.playerLevelup(Player.Level);
    }

    /// <summary>
    /// Picks the one menu under the game's node that was built for this place; the city and the map
    /// hold one each.
    /// </summary>
    private static void UseMenu(MenuList.IN_WHERE where) =>
        MainGame.Instance.currentMenuList = MainGame.Instance.Node.GetAllInChildren<MenuList>().Find(menu => menu.inWhere == where);

    private void InitChrome()
    {
        SetPlayerStatus();
        VipWorkerUpdate();
        UpdateKingdomTask();
        UpdateTopRight();
        ShowButtons(inCity: true);
        Column.SetIapButtonVisible(true);
        Column.SetEIapButtonVisible(true);
        Town.UpdateCityState();
        View.SetAllianceHelpNumber(0);
        UpdateMessageTipIco();
    }

    /// <summary>
    /// Sets both groups on every call, one to the opposite of the other, so the result does not
    /// depend on the scene before.
    /// </summary>
    private void ShowButtons(bool inCity)
    {
        Component[] ofCity = [View.btnSettings, View.btnTask, Switch.btnCity, Column.freeBuildingWorker, Column.payBuildingWorker];
        Component[] ofMap = [View.left, Switch.btnMap, Switch.btnGpsList, Switch.btnWorldList];
        Array.ForEach(ofCity, part => part.SetActive(inCity));
        Array.ForEach(ofMap, part => part.SetActive(!inCity));
        View.topMask.SetActive(!inCity);
        View.arrowVisible = false;
        View.bottom.SetBookMark(!inCity);
        View.SetWorkerBar(!inCity);
        View.left.SetQuestVisible(inCity && Player.FTEComplete);
        View.PlaceChatStrip(inCity);

        Column.SetChestButtonVisible(inCity);
        Column.SetIapRandomButtonVisible(inCity);
        Column.SetEventButtonVisible(inCity);
        Column.SetDailyIapButtonVisible(inCity);
        Column.SetTopUpButtonVisible(true);
        Column.SetDragonTravalButtonVisible(!inCity);
    }

    private void EnterCity()
    {
        UpdateThroneStateChange();
        Switch.CheckHelper();
        Switch.CheckSmallGame();
        Switch.ShowHelper();
        Switch.tip.SetActive(false);
        MessageProxy.Instance.NotifyRallyInfo();
        View.HideFogArrowList();
        View.HideFogArrow();
        View.leftLayout.updateItemPoint();
        MainGame.Instance.map.hexLayer.StopFollowMarchLine();
        View.miniMap.hideData();
        UseMenu(MenuList.IN_WHERE.IN_CITY);
    }

    private void EnterMap()
    {
        Column.SetThroneWarButtonVisible(false);
        Column.SetKVKBbuttonVisible();
        Switch.btnHelper.SetActive(false);
        Switch.btnSmallGame.SetActive(false);
        Switch.HideHelper();
        Switch.CheckTipState();
        View.ShowFogArrow();
        View.miniMap.initData();
        UseMenu(MenuList.IN_WHERE.IN_MAP);
    }

    /// <summary>
    /// An open world list is left first, whatever was asked. WORLD therefore works as a toggle and
    /// never reaches ChangeScene, while CITY asked from the open list sends EXIT_WORLD and then
    /// changes the scene.
    /// </summary>
    private void SwitchSceneHandler(SceneState state)
    {
        if (IsWorldListShown)
            SendNotification(new WorldNotication(WorldNotication.EXIT_WORLD));
        else if (state == SceneState.WORLD)
            SendNotification(new WorldNotication(WorldNotication.ENTER_WORLD));
        if (state != SceneState.WORLD)
            SceneProxy.Instance.ChangeScene(state, fromUI: true);
    }

    private void ShowWorldList()
    {
        View.bottom.SetBookMark(false);
        WorldListShown = true;
        Column.SetThroneWarButtonVisible(false);
        Column.SetDragonTravalButtonVisible(false);
        View.SetWorkerBar(false);
        View.HideFogArrow();
        View.miniMap.hideData();
    }

    private void HideWorldList()
    {
        HideMiniMap();
        UpdateThroneStateChange();
        UpdateDragonTraval();
        View.SetWorkerBar(true);
        View.ShowFogArrow();
        // The list can close over another scene, and only the map fills the small map again.
        if (MainGame.state == SceneState.MAP)
            View.miniMap.initData();
    }

    private void RefreshMiniMap()
    {
        if (View.miniMap.isShow() && View.miniMap.isExtend)
            View.miniMap.setData();
    }

    /// <summary>
    /// Leaves the small map itself alone: it brings back the bookmark and marks the world list as
    /// closed.
    /// </summary>
    private void HideMiniMap()
    {
        View.bottom.SetBookMark(true);
        WorldListShown = false;
    }
}
