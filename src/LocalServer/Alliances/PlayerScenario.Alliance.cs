using ZyrClient;

namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>Joins one of the seeded alliances; the first is that of the first seven neighbours.</summary>
    public PlayerScenario InAlliance(AlliancePosition rank = AlliancePosition.R1, int index = 0)
    {
        State.World.Alliances[index].Admit(State, rank);
        return this;
    }

    /// <summary>Founds an alliance of one, with no research and no funds.</summary>
    public PlayerScenario FoundsAlliance(string name = "New Dawn", string tag = "DWN", string badge = "010203")
    {
        State.World.FoundAlliance(State, name, tag, badge);
        return this;
    }
}
