using Zyr.Engine;

namespace Zyr.Desktop;

/// <summary>Reads the command line, starts the servers and the engine, and runs the window until it is closed.</summary>
internal static class Program
{
    private const string FirstScene = "Loading";

    private static int Main(string[] args)
    {
        try
        {
            var options = LaunchOptions.Parse(args);
            if (options.ShowHelp)
                Console.WriteLine(LaunchOptions.Usage);
            else
                Play(options);
            return 0;
        }
        catch (Exception failure) when (failure is LaunchException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        var settings = SettingsFile.Read(options.SettingsFile);
        var content = BakedContent.Find();
        using var data = DataFolder.Claim(options.DataFolder);
        using var log = new LogFile(data.Log, echo: options.IsDev);
        using var window = new GameWindow(options.UseOpenGL);
        using var server = settings.NamesServers ? null : settings.StartLocalServer(content, data.World);
        using var stage = new Stage(new StageOptions(TimeProvider.System)
        {
            Seed = Guid.NewGuid().GetHashCode(),
            ContentFolder = Path.Combine(content, "builtin"),
            DataFolder = data.Path,
            Host = window,
            Settings = new Dictionary<string, string>(settings.Values) { ["dev"] = options.IsDev ? "true" : "false" },
        });
        stage.Provide(server?.Settings ?? settings.Servers);

        Templates.Include(typeof(MVC.Facade).Assembly);
        Scenes.Load(FirstScene);
        stage.Settled.Subscribe(NoteReadiness);
        new FrameLoop(stage, window).Run();

        void NoteReadiness()
        {
            if (!Core.Settings.InitDone)
                return;
            log.Write(new LogEntry(LogLevel.Info, $"Ready for play after {Time.RealSeconds:0.0} s."));
            stage.Settled.Unsubscribe(NoteReadiness);
        }
    }
}
