namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>Crowns the player: leader of an alliance of his own, unless he leads one already.</summary>
    public PlayerScenario King()
    {
        if (State.Alliance?.Leader != State) FoundsAlliance("Crown", "CRN");
        ThroneContest.Crown(State.Kingdom, State.Alliance!);
        return this;
    }

    /// <summary>Gives the player a title, as a king would.</summary>
    public PlayerScenario Titled(ThroneTitleType title, TimeSpan? length = null)
    {
        State.StartBuff(Titles.BuffOf(State.World, title), length is { } given ? (int)given.TotalSeconds : null);
        return this;
    }
}

public sealed partial class Scenario
{
    /// <summary>Opens the battle for the throne of a kingdom now, as its peace would run out.</summary>
    public Scenario ThroneContested(int kingdom = 1)
    {
        var contested = World.Kingdom(kingdom);
        contested.Throne.start_time = World.Now;
        ThroneContest.Open(contested);
        return this;
    }

    /// <summary>The reigning king of a kingdom.</summary>
    public PlayerScenario King(int kingdom = 1) => new(World.Player(World.Kingdom(kingdom).Peek<Court>().KingId));
}
