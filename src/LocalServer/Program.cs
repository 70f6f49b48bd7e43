using System.Runtime.InteropServices;

namespace Zyr.LocalServer;

/// <summary>Runs the servers on their own, for several clients to share, and writes the settings that reach them.</summary>
internal static class Program
{
    private const string Usage = "Options: [--content FOLDER] [--data FOLDER] [--line-port N] [--game-port N] [--download-port N]";
    private const string SigningKeyVariable = "ZYR_SIGNING_KEY";

    private static int Main(string[] args)
    {
        var data = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Zyr", "server");
        var options = new ServerOptions { SigningKey = Environment.GetEnvironmentVariable(SigningKeyVariable), LordsChat = true };
        foreach (var option in args.Chunk(2))
        {
            switch (option)
            {
                case ["--content", var folder]: options = options with { ContentFolder = folder }; break;
                case ["--data", var folder]: data = folder; break;
                case ["--line-port", var text] when ushort.TryParse(text, out var port): options = options with { LinePort = port }; break;
                case ["--game-port", var text] when ushort.TryParse(text, out var port): options = options with { GamePort = port }; break;
                case ["--download-port", var text] when ushort.TryParse(text, out var port):
                    options = options with { DownloadPort = port };
                    break;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }

        // An empty name would put the save and the signing key in whatever folder the server was started from.
        if (data.Trim().Length == 0 || data.Contains('\0'))
        {
            Console.Error.WriteLine($"The server cannot keep its world in {JsonUtil.ToJson(data)}; name a folder with --data.");
            return 2;
        }

        try
        {
            Serve(options with { SaveFile = Path.Combine(data, "world.db") }, Path.Combine(data, "servers.json"));
            return 0;
        }
        catch (IOException failure) when (DiskFull.Is(failure))
        {
            // The system's own words name the file it was writing, a temporary one that is gone by now.
            Console.Error.WriteLine($"The disk that holds {data} is full, so the server cannot start; free some space and start it again.");
            return 1;
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Serve(ServerOptions options, string settingsFile)
    {
        // A disk that is full already as the world is founded or caught up ends the start, told in its own line.
        var (starting, fullAtStart) = (true, false);
        void Tell(Exception fault)
        {
            if (starting && fault is DiskFull) fullAtStart = true;
            else Console.Error.WriteLine(fault);
        }
        using var server = ServerHost.Start(options with { OnFault = Tell, OnProgress = Console.WriteLine });
        if (fullAtStart) throw new DiskFull();
        PrivateFile.Write(settingsFile, JsonUtil.ToJson(server.Settings));
        starting = false;
        if (fullAtStart) throw new DiskFull();
        Console.WriteLine($"Serving at {server.Settings}. Clients find their settings in {settingsFile}. Ctrl+C stops.");

        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        stop.Wait();

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Set();
        }
    }
}
