namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>Bars the player from chat for a while, as a moderator would.</summary>
    public PlayerScenario Silenced(TimeSpan length)
    {
        State.Lord.ChatBannedUntil = State.World.Now + (int)length.TotalSeconds;
        return this;
    }
}
