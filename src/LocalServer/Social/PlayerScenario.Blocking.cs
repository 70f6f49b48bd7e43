namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>Hides what these players write from this one, as the chat's block button would.</summary>
    public PlayerScenario Blocks(params Player[] others)
    {
        State.Section<BlockList>().Players.UnionWith(others.Select(other => other.Id));
        return this;
    }
}
