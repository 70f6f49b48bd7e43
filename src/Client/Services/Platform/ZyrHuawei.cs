namespace Zyr.Services;

/// <summary>The questions that another store's edition answers differently.</summary>
public static class ZyrHuawei
{
    /// <summary>Whether the store has restarted the game; if not, the client restarts itself.</summary>
    public static bool restartGame() => false;
}
