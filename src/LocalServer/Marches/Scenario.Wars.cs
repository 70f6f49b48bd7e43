namespace Zyr.LocalServer;

// The wars of the lord's alliance, arranged as the lords would wage them.
public sealed partial class PlayerScenario
{
    /// <summary>An ally with a hall of war gathers a rally on the nearest lord of another alliance; the player joins no alliance here.</summary>
    /// <param name="by">Which of the allies who can lead one calls it.</param>
    public PlayerScenario AllyRallies(int minutes = 10, int by = 0) => Then(() =>
    {
        var leader = Allies.Where(ally => Rally.Capacity(ally) > 0).Skip(by).First();
        var rival = WarConduct.Target(leader) ?? throw new InvalidOperationException("no rival in reach");
        CallRally(leader, rival, minutes);
    });

    /// <summary>The lord gathers a rally of his own on the castle of the nearest lord that he may attack.</summary>
    public PlayerScenario Rallies(int minutes = 10) => Then(() =>
        CallRally(State, WarConduct.Target(State) ?? throw new InvalidOperationException("no rival in reach"), minutes));

    /// <summary>A lord of another alliance gathers a rally on the castle of the nearest ally.</summary>
    public PlayerScenario AllyUnderRally(int minutes = 30) => Then(() =>
    {
        var ally = Allies[0];
        var leader = ally.Kingdom.Players
            .Where(lord => lord.IsNeighbour && lord.AllianceId != 0 && !lord.IsFriendOf(State) && Rally.Capacity(lord) > 0)
            .MinBy(lord => lord.Cell.Distance(ally.Cell))!;
        CallRally(leader, ally, minutes);
    });

    /// <summary>Battles for castles that the alliance's lords have fought against others, half of them won, the oldest first.</summary>
    public PlayerScenario WarsFought(int count) => Then(() =>
    {
        var (ally, rivals) = (Allies[0], Rivals.Where(rival => rival.AllianceId != 0).ToList());
        for (var war = 0; war < count; war++)
        {
            var rival = rivals[war % rivals.Count];
            State.World.Raise(war % 3 == 2 ? new CityAttacked(rival, ally, war % 2 == 0) : new CityAttacked(ally, rival, war % 2 == 0));
        }
    });

    private static void CallRally(Player leader, Player rival, int minutes)
    {
        var order = new MarchOrder(leader, Target.At(leader.Kingdom, rival.Cell)) { Troops = NeighbourConduct.Levy(leader, 2) };
        Rally.Call(order, minutes, null);
    }
}
