namespace Zyr.LocalServer;

/// <summary>
/// A person who joins finds the alliance alive: within the first minute its lords ask for help, help, hand out a gift and make
/// news, and within minutes one of them calls a rally that the person may join, each by a deed of their own that the rules may
/// still refuse.
/// </summary>
internal static class Welcome
{
    /// <summary>
    /// When, after joining, a lord who can lead one is asked for a rally: a lord's own rallies come on his turn and by a small
    /// weight among all he might do, so that an alliance of a few leaders calls one an hour or so, and a newcomer's first hour
    /// could pass without any. An alliance already gathering one calls no other; a second ask stands for one the rules refused.
    /// </summary>
    public static readonly int[] RallyAfter = [180, 1200];

    // A lord must build before he can ask, and one who cannot afford it is refused, so asking is prompted more than once.
    private static readonly (int After, string Motive)[] Steps =
    [
        (4, Motive.AskHelp), (8, Motive.AskHelp), (12, Motive.AskHelp), (16, Motive.AskHelp), (24, Motive.GiveHelp), (30, Motive.Gift),
        (36, Motive.GiveHelp), (42, Motive.News), (48, Motive.Gift), (54, Motive.News),
        .. RallyAfter.Select(after => (after, Motive.Rally)),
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
