namespace Zyr.LocalServer;

/// <summary>The steps that arrange one player; they chain. Features add theirs in partial files.</summary>
public sealed partial class PlayerScenario(Player player)
{
    /// <summary>The player being arranged.</summary>
    public Player State { get; } = player;

    public PlayerScenario Named(string name)
    {
        State.Name = name;
        return this;
    }

    public PlayerScenario Banned(TimeSpan length)
    {
        State.Account.BannedUntil = State.World.Now + (int)length.TotalSeconds;
        return this;
    }
}
