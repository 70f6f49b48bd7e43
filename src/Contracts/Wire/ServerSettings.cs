namespace Zyr.Contracts;

/// <summary>Where the servers are and the key that signs requests to them: from the settings file, or from the local server.</summary>
public sealed record ServerSettings
{
    private const string Loopback = "127.0.0.1";

    /// <summary>"ws://" or "wss://". Under "wss://" every port is reached 10000 higher than it is given.</summary>
    public string Scheme { get; init; } = "ws://";

    /// <summary>The eight characters, shared with the servers, that end every signed text.</summary>
    public string SigningKey { get; init; } = "";

    /// <summary>The host names that count as production, where the log is off and attribution is on.</summary>
    public IReadOnlyList<string> ProductionHosts { get; init; } = [];

    /// <summary>The servers played on, unless the developer panel picks one of the other three sets.</summary>
    public ServerEndpoints Prod { get; init; } = new(Loopback, 8800, 8801, $"http://{Loopback}/Download/", $"http://{Loopback}/Download/");

    public ServerEndpoints Stage { get; init; } =
        new(Loopback, 8800, 8801, $"http://{Loopback}/Download/", $"http://{Loopback}/AssetDownload/");

    public ServerEndpoints Beta { get; init; } =
        new(Loopback, 18800, 18801, $"http://{Loopback}:81/Download/", $"http://{Loopback}/Download/");

    public ServerEndpoints Dev { get; init; } = new(Loopback, 7800, 7801, $"http://{Loopback}/Download/", $"http://{Loopback}/Download/");

    /// <summary>Settings under which every environment is the same set of servers.</summary>
    public static ServerSettings For(ServerEndpoints servers, string signingKey) =>
        new() { SigningKey = signingKey, Prod = servers, Stage = servers, Beta = servers, Dev = servers };

    /// <summary>Keeps the signing key out of logs.</summary>
    public override string ToString() => $"{Scheme}{Prod.Host}:{Prod.LinePort}";
}

/// <summary>The servers of one environment. Both URLs end in a slash.</summary>
public sealed record ServerEndpoints(string Host, int LinePort, int GamePort, string DataUrl, string BundleUrl);
