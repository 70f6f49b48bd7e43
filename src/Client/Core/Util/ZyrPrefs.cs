namespace Zyr.Core;

/// <summary>Flags kept in the preferences store.</summary>
public static class ZyrPrefs
{
    public const string NEW_GAME_FLAG = "new_game_flag";
    public const string BOOK_MARK_FLAG_KEY = "book_mark_flag_key";
    public const string IGNORE_WATCHTOWER_GLOW = "ignore_watchtower_glow";

    /// <summary>1 from the moment the player starts a new game until the line server has given it a user id.</summary>
    public static int GetNewGameFlag() => Prefs.GetInt(NEW_GAME_FLAG);

    public static void SetNewGameFlag(int flag) => Prefs.SetInt(NEW_GAME_FLAG, flag);

    /// <summary>Whether the map's search window has ever been opened.</summary>
    public static bool GetOpenBookMarkFlag() => Prefs.GetInt(BOOK_MARK_FLAG_KEY) == 1;

    public static void SetOpenBookMarkFlag(bool hasOpen) => Prefs.SetInt(BOOK_MARK_FLAG_KEY, hasOpen ? 1 : 0);
}
