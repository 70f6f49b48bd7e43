namespace Zyr.Services;

/// <summary>The questions that another store's edition answers differently.</summary>
public static class ZyrHuawei
{
    /// <summary>Whether the store has restarted the game; if not, the client restarts itself.</summary>
    public static bool restartGame() => false;

    /// <summary>Whether the store's own pages replace the language and achievement buttons of the settings.</summary>
    public static bool isSupportYsdk() => false;
}
