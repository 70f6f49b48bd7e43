/*
 * Decides which level-up pop-up comes next by comparing the reached level with the one saved on
 * the device. A level-up that meets an open dragon dialog waits in levelups; otherwise a
 * notification asks for one pop-up, or a waiting dragon gets its turn.
 */
namespace Zyr.Player;

// Level-up pop-ups are shown one at a time, each once per device, and never over a dragon's.
public partial class PlayerProxy
{
    private const int MostPopupsInARow = 3;

    public bool isLevelUping { get; set; }

    public List<LevelupData> levelups { get; } = [];

    public string playerLevelPrefsKey() => playerId.ToString();

    public int getSavedPlayerLevel() => Prefs.GetInt(playerLevelPrefsKey());

    public void savePlayerLevel(int level) => Prefs.SetInt(playerLevelPrefsKey(), level);

    public void playerLevelup(int desLevel)
    {
        if (ZyrFrameManager.Instance?.ZyrFrame?.HasWindow(WindowID.DRAGON_UPGRADE_SUCCESS_DIALOG) == true)
        {
            levelups.Add(new(LevelupData.LEVELUP_TYPE.Player, desLevel));
            return;
        }

        var shown = getSavedPlayerLevel();
        isLevelUping = shown != 0 && shown < desLevel;
        if (isLevelUping)
        {
            // Skips all but the last three levels: from a saved 3 to 10 it starts at max(3, 7) + 1
            // = 8, from a saved 8 at 9.
            var next = Math.Max(shown, desLevel - MostPopupsInARow) + 1;
            SendNotification(new PlayerLevelupNotication(PlayerLevelupNotication.PLAYER_LEVELUP, next));
            return;
        }

        ShowWaitingDragon();
        // With no level saved yet, the present one becomes the starting point for later
        // comparisons.
        if (shown == 0)
        {
            savePlayerLevel(Level);
        }
    }

    private void ShowWaitingDragon()
    {
        while (levelups is [var waiting, ..])
        {
            // Entries of the lord's own level-ups are dropped on the way to the first dragon.
            levelups.RemoveAt(0);
            if (waiting.type == LevelupData.LEVELUP_TYPE.Dragon)
            {
                DragonProxy.Instance.OpenDragonUpgradeLevel((DragonVO)waiting.obj);
                return;
            }
        }
    }
}
