/*
 * Puts up the corner buttons for changing scene and opening side windows. Build makes the buttons
 * and fills the fields, so the other methods need an instance that came from it. A tap on a scene
 * button only raises SwitchSceneHandler with the scene asked for; the subscriber has to do the
 * change and swap btnCity and btnMap. The Check methods read the proxies once per call, so they
 * must be called again whenever that state changes.
 */
namespace Zyr.Hud;

/// <summary>The switch between city, map and kingdom list, and the side buttons round it.</summary>
public sealed class ZyrSwitch : Component
{
    private const float CountPeriod = 2;
    private const int SwitchSide = 112;
    private const int SideButton = 68;

    /// <summary>Each is named after the scene that it is shown in, and leads to the other.</summary>
    public Button btnCity = null!, btnMap = null!;

    public Button btnWorldList = null!, btnGpsList = null!, btnHelper = null!, btnSmallGame = null!;
    public Sprite tip = null!, helpRotation = null!;
    public CountBadge lblWorker = null!;

    /// <summary>The adviser's bubble, which goes and comes with its button.</summary>
    public HelperTip helperTip = null!;

    /// <summary>
    /// Raised with MAP from btnCity, CITY from btnMap and WORLD from btnWorldList; with no
    /// subscriber a tap does nothing.
    /// </summary>
    public event Action<SceneState>? SwitchSceneHandler;

    public static void onGameHelp() => HelpshiftProxy.Instance.showFAQs();

    /// <summary>
    /// Cancelling first keeps a second call from leaving two counts running. The first count has no
    /// delay, and the button's own visibility is left to CheckHelper.
    /// </summary>
    public void ShowHelper()
    {
        HideHelper();
        Every(0, CountPeriod, CheckHelperCount);
    }

    /// <summary>
    /// Stops the counting but leaves the button and its last number as they are. Cancel must be
    /// given the same method that Every got, since a new lambda would not compare equal to it.
    /// </summary>
    public void HideHelper() => Cancel(CheckHelperCount);

    public void CheckHelper() => btnHelper.SetActive(HelperProxy.IsOffered && SceneProxy.Instance.inCity());

    public void ShowHideHelperEffect(bool visible) => helpRotation.SetActive(visible);

    /// <summary>
    /// The dot is held by btnMap, so it can be seen only while that button is shown.
    /// </summary>
    public void CheckTipState() => tip.SetActive(ActivityProxy.AttrActive);

    public void CheckSmallGame() =>
        btnSmallGame.SetActive(SmallGameProxy.Instance.isFree() && PlayerProxy.Instance.FTEComplete && SceneProxy.Instance.inCity());

    /// <summary>Stands on the screen's corner.</summary>
    internal static ZyrSwitch Build()
    {
        // The view has to exist before its buttons, because their tap handlers are bound to it.
        var view = new ZyrSwitch();
        return view.Holding(
            view.btnCity = Switch("hud_map", view.SwitchMap, "hud.to.map").Marked("SwitchToWorldButton"),
            view.btnMap = Switch("hud_city", view.SwitchCity, "hud.to.city").Marked("SwitchToCityButton").Hidden()
                .Holding(view.tip = HudKit.Dot().At(39, 39)),
            view.btnGpsList = Kit.RoundButton("hud_gps", OpenGpsList, I18n.T("common.gps")).At(180, 58),
            view.btnWorldList = Kit.RoundButton("hud_world", view.SwitchWorldList, I18n.T("worldlist.title")).At(270, 58),
            view.btnHelper = Kit.RoundButton("hud_helper", view.OnHelper, I18n.T("hud.helper"), SideButton).At(50, 350)
                .WithBadge(out view.lblWorker)
                .Holding(view.helpRotation = HudKit.Rays(130).AtDepth(-1).Hidden(), view.helperTip = HelperTip.Build()),
            view.btnSmallGame = Kit.RoundButton("hud_small_game", OnSmallGame, I18n.T("hud.cave"), SideButton).At(50, 260));
    }

    /// <summary>
    /// Both scene buttons get this same place, so they would overlap if shown together; that is why
    /// btnMap starts hidden.
    /// </summary>
    private static Button Switch(string icon, Action onTap, string caption) =>
        Kit.RoundButton(icon, onTap, I18n.T(caption), SwitchSide).At(70, 76);

    private static void OnSmallGame() => Facade.Instance.SendNotification(DefaultNotication.GOTO_SMALLGAME_POSITION_FTE);

    private static void OpenGpsList() =>
        ZyrFrameManager.Instance.Show(WindowID.GPS_BOARD_VIEW_DIALOG, GpsBoardView.Content, WindowStyle.POP_WINDOW);

    private void SwitchCity() => SwitchSceneHandler?.Invoke(SceneState.CITY);

    private void SwitchMap() => SwitchSceneHandler?.Invoke(SceneState.MAP);

    private void SwitchWorldList() => SwitchSceneHandler?.Invoke(SceneState.WORLD);

    private void CheckHelperCount() => lblWorker.Count = HelperProxy.Instance.GetAvaliableCount();

    /// <summary>
    /// The rays go out on the first tap and stay out until ShowHideHelperEffect(true) is called.
    /// </summary>
    private void OnHelper()
    {
        ShowHideHelperEffect(false);
        ZyrFrameManager.Instance.Show(WindowID.HELPER_DIALOG, HelperView.Content, WindowStyle.POP_WINDOW);
    }
}
