namespace Zyr.Core;

using City = Zyr.City.City;
using Map = Zyr.Map.Map;

/// <summary>
/// The root of the main scene: takes over from the loading screen, advances the bundles, turns logged errors into an alert
/// and notices a long absence. Other code starts its routines on it.
/// </summary>
[Register(typeof(MainGameMediator))]
public sealed partial class MainGame : Component
{
    public const string SceneName = "Main";

    private const int DefaultRestartMinutes = 10;

    private static MainGame? _instance;

    public GestureRecognizer touch = null!;
    public ZyrFrame frame = null!;
    public Chrome chrome = null!;
    public City city = null!;
    public Map map = null!;
    public Particles hitEffect = null!;

    /// <summary>The circle menu of the scene that is shown.</summary>
    public MenuList? currentMenuList;

    // On the steady clock, so that the device's clock put forward during a short pause restarts nothing.
    private double? m_pauseTime;

    public event Action? LoadMainSceneComplete;
    public event Action? OnRestartGameHandler;

    public static MainGame Instance => _instance!;

    /// <summary>Written by the head-up display when it switches views.</summary>
    public static SceneState state { get; set; }

    private static TimeSpan restart_time =>
        TimeSpan.FromMinutes(GDSManager.Instance.Config.Get(GameConfigGDS.RESTART_GAME_TIME, DefaultRestartMinutes));

    /// <summary>Only a developer is shown the details.</summary>
    public static void ShowFatalError(string details)
    {
        if (ZyrVersion.IsDev)
            ZyrAlert.Show(details, "Fatal Error", ALERT_LEVEL.ERROR, AlertVO.CONFIRM_BIT);
        else
            ZyrAlert.Show(I18n.T("alert.client.fatalerror"), "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
    }

    public void ShowChrome()
    {
        (frame.top, frame.topright) = (chrome.top, chrome.topRight);
        chrome.SetActive(true);
        city.SetActive(true);
    }

    protected override void Awake()
    {
        _instance = this;
        city.Node.SetActive(false);
        touch.Cameras.Add(map.mapCamera);
        touch.Tap += On_SimpleTap;
    }

    protected override void OnEnable() => Log.Written += HandleLogCallback;

    protected override void OnDisable() => Log.Written -= HandleLogCallback;

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    protected override void Start() => Run(TakeOver());

    protected override void Update() => AssetBundleProxy.Instance?.UpdateBundle();

    protected override void OnPause(bool paused)
    {
        if (paused)
            m_pauseTime = Time.RealSeconds;
        if (!paused && Time.RealSeconds - m_pauseTime > restart_time.TotalSeconds)
        {
            OnRestartGameHandler?.Invoke();
            return;
        }
        ZyrNet.Instance.AppRestore(!paused);
    }

    private IEnumerable<Wait> TakeOver()
    {
        while (!Settings.InitDone)
            yield return Wait.NextFrame;
        StartUp.instance?.Node.Destroy();
        LoadMainSceneComplete?.Invoke();
        VersionManager.Instance.BackgroundLoad();
    }

    private void On_SimpleTap(Gesture tap)
    {
        if (touch.Cameras.Find(camera => camera.IsRunning) is not { } camera)
            return;
        hitEffect.StartSize = city.Node.ActiveSelf ? 2 : 80;
        hitEffect.Node.Position = camera.ScreenToWorld(tap.Position) with { Y = 1 };
        hitEffect.Node.SetActive(true);
        hitEffect.Play();
    }

    // The log may be written from any thread.
    private void HandleLogCallback(LogEntry entry)
    {
        if (entry.Level is LogLevel.Error or LogLevel.Exception)
            Stage.Current.Post(() => ShowFatalError(entry.ToString()));
    }
}
