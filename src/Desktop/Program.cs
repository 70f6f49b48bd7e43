using System.Runtime.ExceptionServices;
using Zyr.Core;
using Zyr.Engine;
using Zyr.LocalServer;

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
            if (!options.ShowHelp)
                return Play(options);
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        catch (Exception failure) when (failure is LaunchException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static int Play(LaunchOptions options)
    {
        var settings = SettingsFile.Read(options.SettingsFile);
        var content = BakedContent.Find();
        DataFolder claimed;
        try
        {
            BakedContent.CheckTexts(content);
            claimed = DataFolder.Claim(options.DataFolder);
        }
        catch (LaunchException failure) when (failure.Notice is not null)
        {
            return Tell(failure, options, content);
        }

        using var data = claimed;
        using var log = new LogFile(data.Log, echo: options.IsDev);
        using var starting = new ServerStart(settings.NamesServers ? null : () => settings.StartLocalServer(content, data.World));
        // The game's templates are looked up while the window opens.
        var lookingUp = Task.Run(IncludeTemplates);
        using var window = new GameWindow(options.UseOpenGL, new PreferenceFile(PreferenceFile.In(data.Path))[WindowPlacement.PreferenceKey]);
        using var stage = OpenStage(content, data.Path, window,
            new Dictionary<string, string>(settings.Values) { ["dev"] = options.IsDev ? "true" : "false" });
        lookingUp.GetAwaiter().GetResult();

        // The loading screen shows while the server starts, and the start-up waits for it where it first needs its settings.
        var servers = stage.Provide(new ServersStarting());
        Exception? failed = null;
        starting.WhenDone(stage, server =>
        {
            stage.Provide(server?.Settings ?? settings.Servers);
            if (server is not null)
                stage.Provide(server.Lords);
            servers.Started();
        }, failure =>
        {
            failed = failure;
            App.Quit();
        });
        Scenes.Load(FirstScene);
        stage.Settled.Subscribe(NoteReadiness);
        new FrameLoop(stage, window).Run();
        switch (failed)
        {
            case null:
                return 0;
            case StartFailure failure:
                // The notice runs on a stage of its own.
                stage.Dispose();
                return Tell(Explain(failure), options, content, window);
            default:
                ExceptionDispatchInfo.Throw(failed);
                return 1;
        }

        void NoteReadiness()
        {
            if (!Core.Settings.InitDone)
                return;
            log.Write(new LogEntry(LogLevel.Info, $"Ready for play after {Time.RealSeconds:0.0} s."));
            stage.Settled.Unsubscribe(NoteReadiness);
        }
    }

    private static LaunchException Explain(StartFailure failure) => new(failure.Message, failure.Reason switch
    {
        StartFailure.Cause.SaveInUse => "launch.world.in.use",
        StartFailure.Cause.SaveDamaged => "launch.world.damaged",
        StartFailure.Cause.SaveNewer => "launch.world.newer",
        StartFailure.Cause.SaveReadOnly => "launch.data.read.only",
        StartFailure.Cause.FolderShared => "launch.data.shared",
        _ => "launch.content.damaged",
    }, failure.File, failure);

    // A player who started the game from a menu sees no console, so the loading screen says it too, and waits to be closed. It
    // runs on a folder of its own, as the one it names must not be written to.
    private static int Tell(LaunchException failure, LaunchOptions options, string content, GameWindow? window = null)
    {
        Console.Error.WriteLine(failure.Message);
        var scratch = Directory.CreateTempSubdirectory("zyr-notice-");
        try
        {
            using var opened = window is null ? new GameWindow(options.UseOpenGL) : null;
            using var stage = OpenStage(content, scratch.FullName, window ?? opened!,
                new() { [StartUp.NoticeSetting] = failure.Notice!, [StartUp.SubjectSetting] = failure.Subject ?? "" });
            Scenes.Load(FirstScene);
            new FrameLoop(stage, window ?? opened!).Run();
        }
        catch (LaunchException)
        {
            // Without a display the console line is all there is.
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
        return 1;
    }

    /// <summary>A stage of the game on the baked content, in the window, keeping its files in the data folder.</summary>
    private static Stage OpenStage(string content, string dataFolder, GameWindow window, Dictionary<string, string> settings)
    {
        var stage = new Stage(new StageOptions(TimeProvider.System)
        {
            Seed = Guid.NewGuid().GetHashCode(),
            ContentFolder = Path.Combine(content, "builtin"),
            DataFolder = dataFolder,
            Host = window,
            Settings = settings,
        });
        window.FitScreen();
        IncludeTemplates();
        return stage;
    }

    private static void IncludeTemplates() => Templates.Include(typeof(MVC.Facade).Assembly);
}
