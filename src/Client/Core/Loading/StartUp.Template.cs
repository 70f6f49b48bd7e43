/*
 * Assembles the loading scene: the services, then the StartUp view with its backdrop, bar, tip,
 * login panel and alert. The view's fields are filled here because StartUp.Awake already uses
 * alert and devLogin to hide them.
 */
namespace Zyr.Core;

public sealed partial class StartUp
{
    private const int BarY = -Screen.DesignHeight / 2 + 42;
    private const int TipAboveBar = 40;

    /// <summary>The services come first, so that they are awake before the start-up begins.</summary>
    [Scene(SceneName)]
    private static Node Template(StartUp view)
    {
        // Has to precede the building below, since DevLogin's template looks up its captions as it
        // is built.
        I18n.lang = LanguageManager.Instance.currentLanguage.ToString();
        view.progress = new ProgressBar { slider = Kit.Bar(860, BarColor.Gold) };
        view.loadingTip = Kit.Caption().Large().Fit(1100).At(0, TipAboveBar);
        view.Node.Add(
            view.loadingBG = LoadingBG.Template.Build().Get<LoadingBG>()!,
            InterfaceRoot.Create(
                VersionLabel(),
                Kit.Mirrored(
                    view.progress.Holding(view.progress.slider, view.loadingTip).At(0, BarY).ByEdge(0, -1),
                    view.devLogin = DevLogin.Template.Build().Get<DevLogin>()!,
                    view.alert = Alert.Template.Build().Get<Alert>()!)));
        return new Node(SceneName)
            .Add(new SoundManager(), new CoroutineSystem(), new BackButtonManager())
            .Add(SDKTrackerCallbacks.WithCompanions())
            .Add(view);
    }

    /// <summary>
    /// Shifted from the centre to the top left corner of the design size, 2 inside each edge.
    /// </summary>
    private static Node VersionLabel() =>
        Kit.Shade(96, 26, Kit.Caption($"{ZyrVersion.GAME_VERSION}({ZyrVersion.BUILD_VERSION})").Tiny().At(48, -13))
            .At(-Screen.DesignWidth / 2 + 2, Screen.DesignHeight / 2 - 2).ByEdge(-1, 1, isAtVeryEdge: true);
}
