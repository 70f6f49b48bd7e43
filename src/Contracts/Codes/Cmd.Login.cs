namespace Zyr.Contracts;

/// <summary>The codes of requests and pushes, a file per family. This one: logging in, the first reads, and the kingdom list.</summary>
public static partial class Cmd
{
    public const int VerifyLineServer = 10000;
    public const int VerifyGameServer = 11000;
    public const int VerifyPlayer = 11001;
    public const int StartGame = 11002;
    public const int Ping = 11003;
    public const int KingdomList = 11006;
    public const int ChatCache = 12010;
    public const int TableVersions = 13000;
    public const int InitPlayer = 13001;
    public const int InitCity = 13002;
    public const int InitTroops = 13004;
    public const int InitJobs = 13006;
    public const int CrossServerList = 15007;
}
