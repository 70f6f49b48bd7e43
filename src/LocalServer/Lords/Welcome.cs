namespace Zyr.LocalServer;

/// <summary>
/// A person who joins finds the alliance alive: within the first minute its lords ask for help, help, hand out a gift and make
/// news, each by a deed of their own that the rules may still refuse.
/// </summary>
internal static class Welcome
{
    private static readonly (int After, string Motive)[] Steps =
    [
        (6, Motive.AskHelp), (14, Motive.AskHelp), (24, Motive.GiveHelp), (34, Motive.Gift), (44, Motive.News), (52, Motive.GiveHelp),
    ];

    [On(order: 50)]
    private static void Greet(AllianceJoined joined)
    {
        if (joined.Player.IsNeighbour) return;
        var world = joined.Alliance.World;
        foreach (var (after, motive) in Steps)
            world.Schedule(world.Now + after, new Lordship.Prompt(joined.Alliance.Id, motive));
    }
}
