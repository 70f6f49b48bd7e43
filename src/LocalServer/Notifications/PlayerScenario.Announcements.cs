namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>The king grants a lord a title, through the same rules as the throne window's.</summary>
    public PlayerScenario GrantsTitle(ThroneTitleType title, Player to)
    {
        State.World.Perform(State, new ThroneGrantTitleRequest { player_id = to.Id, title_id = (int)title });
        return this;
    }

    /// <summary>The king gives a lord one of the throne's chests, through the same rules as the throne window's.</summary>
    public PlayerScenario GivesChest(int chest, Player to)
    {
        State.World.Perform(State, new ThroneGrantGiftRequest { player_id = to.Id, chest_id = chest });
        return this;
    }
}
