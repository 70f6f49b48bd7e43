namespace Zyr.Net;

/// <summary>The endpoints in use: those of the settings, until the developer panel or the line server's reply replaces them.</summary>
public static class NetAPI
{
    private const int SecurePortShift = 10000;

    public static string URL_WS => Configured.Scheme;
    public static bool IS_WSS => URL_WS.Contains("wss:");

    /// <summary>The constant that ends every signed text. Never log it.</summary>
    public static string SigningKey => Configured.SigningKey;

    public static string LINE_SERVER_IP { get => field ?? Prod.Host; set; }
    public static string GAME_SERVER_IP { get => field ?? Prod.Host; set; }
    public static string LINE_PORT { get => field ?? Prod.LinePort.ToString(); set; }
    public static string GAME_PORT { get => field ?? Prod.GamePort.ToString(); set; }

    public static string LINE_SERVER { get => field ?? SocketUrl(Prod.Host, Prod.LinePort); set; }
    public static string LINE_TEST_SERVER { get => field ?? SocketUrl(Prod.Host, Prod.LinePort); set; }
    public static string GAME_SERVER { get => field ?? SocketUrl(Prod.Host, Prod.GamePort); set; }

    public static string GDS_SERVER { get => field ?? Prod.DataUrl; set; }
    public static string VERSION_SERVER { get => field ?? Prod.BundleUrl; set; }
    public static string BUNDLE_SERVER { get => field ?? Prod.BundleUrl; set; }
    public static string UPGRADE_SERVER { get => field ?? ""; set; }

    public static bool IsProd => Configured.ProductionHosts.Any(GAME_SERVER_IP.Contains) && !GAME_SERVER_IP.Contains("stage");

    private static ServerSettings Configured => Stage.Current.Service(() => new ServerSettings());
    private static ServerEndpoints Prod => Configured.Prod;

    public static string WS_PORT(string port) => IS_WSS ? (int.Parse(port) + SecurePortShift).ToString() : port;

    /// <summary>The URL of a server by the port it is configured or announced with.</summary>
    public static string SocketUrl(string? host, int port) => $"{URL_WS}{host}:{WS_PORT(port.ToString())}{Frames.SocketPath}";

    /// <summary>Picks "dev", "beta", "stage" or "prod"; any other name only rebuilds the URLs from the present hosts and ports.</summary>
    public static void SetPort(string env)
    {
        if (EndpointsOf(env) is { } servers)
        {
            LINE_SERVER_IP = GAME_SERVER_IP = servers.Host;
            LINE_PORT = servers.LinePort.ToString();
            GAME_PORT = servers.GamePort.ToString();
            GDS_SERVER = servers.DataUrl;
            VERSION_SERVER = BUNDLE_SERVER = servers.BundleUrl;
        }
        LINE_TEST_SERVER = LINE_SERVER = SocketUrl(LINE_SERVER_IP, int.Parse(LINE_PORT));
        GAME_SERVER = SocketUrl(GAME_SERVER_IP, int.Parse(GAME_PORT));
    }

    private static ServerEndpoints? EndpointsOf(string env) => env switch
    {
        "dev" => Configured.Dev,
        "beta" => Configured.Beta,
        "stage" => Configured.Stage,
        "prod" => Configured.Prod,
        _ => null,
    };
}
