namespace Zyr.Core;

/// <summary>The game's log lines. An error line opens the fatal-error alert, so expected failures are warnings.</summary>
public static class ZyrLog
{
    public static void Printf(string msg) => Log.Info(msg);

    public static void PrintfNet(string msg, bool isSend) => Log.Info((isSend ? "--- Send ---" : "--- Receive ---") + msg);

    public static void PrintfWarning(string msg) => Log.Warning(Stamped(msg));

    public static void PrintfError(string msg) => Log.Error(Stamped(msg));

    private static string Stamped(string msg) => $"{msg} , time={Time.LocalNow}";
}
