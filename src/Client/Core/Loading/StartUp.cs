namespace Zyr.Core;

/// <summary>The loading screen: a picture, a tip and the bar, with the login panel first in a development build.</summary>
[Register(typeof(StartUpMediator))]
public sealed partial class StartUp : Component, IProgressReceiver
{
    public const string SceneName = "Loading";

    /// <summary>The settings of a start that cannot go on: the key of the text that says why, and the file or folder it names.</summary>
    public const string NoticeSetting = "launch.notice", SubjectSetting = "launch.subject";

    private const int TipCount = 9;

    public LoadingBG loadingBG = null!;
    public Label loadingTip = null!;
    public ProgressBar progress = null!;
    public Alert alert = null!;
    public DevLogin devLogin = null!;

    public event Action? ProgressCompleteHandler;
    public event Action? OnLoginHandler;

    public static StartUp? instance { get; private set; }

    public SoundManager.Sound? LoadingSound { get; private set; }

    /// <summary>Why this start must end here, if it must.</summary>
    public static string? Notice => App.Setting(NoticeSetting);

    public void LoadMainScene() => Scenes.LoadAdditive(MainGame.SceneName);

    public void progressComplete() => ProgressCompleteHandler?.Invoke();

    protected override void Awake()
    {
        instance = this;
        alert.Node.SetActive(false);

        // The scene is drawn once before it starts, and a player must not see the developer's panel even for that frame.
        devLogin.Hide();
    }

    protected override void Start()
    {
        IntervalShowTips();
        progress.Node.SetActive(!ZyrVersion.IsDev && Notice is null);
        if (Notice is not null)
            return;
        if (ZyrVersion.IsDev)
            ServersStarting.Await(() => devLogin.Show(LogIn));
        else
            devLogin.Hide();
        LoadingSound = SoundManager.Instance.PlayMusic(SoundConstants.LOADING);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void IntervalShowTips() =>
        loadingTip.Text = HardCodeSystem.instance.GetTranslation($"loading.tips.{Chance.Range(1, TipCount + 1)}") ?? "";

    private void LogIn()
    {
        progress.Node.SetActive(true);
        OnLoginHandler?.Invoke();
    }
}
