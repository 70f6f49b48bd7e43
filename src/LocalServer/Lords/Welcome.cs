namespace Zyr.LocalServer;

/// <summary>
/// A person who joins finds the alliance alive: within the first minute its lords ask for help, help, hand out a gift and make
/// news, each by a deed of their own that the rules may still refuse.
/// </summary>
internal static class Welcome
{
    // A lord must build before he can ask, and one who cannot afford it is refused, so asking is prompted more than once.
    private static readonly (int After, string Motive)[] Steps =
    [
        (4, Motive.AskHelp), (8, Motive.AskHelp), (12, Motive.AskHelp), (16, Motive.AskHelp), (24, Motive.GiveHelp), (30, Motive.Gift),
        (36, Motive.GiveHelp), (42, Motive.News), (48, Motive.Gift), (54, Motive.News),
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
