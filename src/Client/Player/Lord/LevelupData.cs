namespace Zyr.Player;

/// <summary>A level-up pop-up waiting for another to close: the lord's (obj is the level) or a dragon's (obj is the dragon).</summary>
public sealed record LevelupData(LevelupData.LEVELUP_TYPE type, object obj)
{
    public enum LEVELUP_TYPE
    {
        Player = 0,
        Dragon = 1,
    }
}

/// <summary>Asks the HUD to show the pop-up of a level, or to check for the next one.</summary>
public sealed class PlayerLevelupNotication(Note<PlayerLevelupNotication> name, int to) : Notification(name)
{
    public static readonly Note<PlayerLevelupNotication> PLAYER_LEVELUP = new("playerlevelup");
    public static readonly Note<PlayerLevelupNotication> CHECK_NEXT_LEVELUP = new("playernextlevelup");

    public int to { get; } = to;
}
