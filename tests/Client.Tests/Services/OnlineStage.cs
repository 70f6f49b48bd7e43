/*
 * Starts the client's models against the test server and hands back a stage that is already logged
 * in, both after construction and after Relaunch.
 */
namespace Zyr.Client.Tests.Services;

/// <summary>The models and the platform's components, logged in to the real server with no screens.</summary>
internal sealed class OnlineStage : ServerStage
{
    public OnlineStage(Dictionary<string, string>? settings = null) : base(settings: settings) => LogIn();

    public override void Relaunch()
    {
        base.Relaunch();
        // The server's settings must be in place before the login uses them.
        Stage.Provide(Server.Settings);
        LogIn();
    }

    private void LogIn()
    {
        var startUp = new DefaultNotication(DefaultNotication.START_UP);
        Stage.Root.Add(SDKTrackerCallbacks.WithCompanions());
        new ModelCommand().Execute(startUp);
        new NetCommand().Execute(startUp);
        GDSVersionController.Instance.Register(GDSVersionController.BuiltIn());
        GDSManager.Instance.InitI18n();
        // Listening starts before SDKCommand runs, so the notice that ends the wait cannot slip
        // by.
        var loggedIn = Ear.On(DefaultNotication.LOADGDS);
        new SDKCommand().Execute(startUp);
        Until(() => loggedIn.Count > 0);
    }
}
