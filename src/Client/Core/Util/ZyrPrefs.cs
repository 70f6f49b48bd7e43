namespace Zyr.Core;

/// <summary>Flags kept in the preferences store.</summary>
public static class ZyrPrefs
{
    public const string NEW_GAME_FLAG = "new_game_flag";

    /// <summary>1 from the moment the player starts a new game until the line server has given it a user id.</summary>
    public static int GetNewGameFlag() => Prefs.GetInt(NEW_GAME_FLAG);

    public static void SetNewGameFlag(int flag) => Prefs.SetInt(NEW_GAME_FLAG, flag);
}
