namespace Zyr.LocalServer;

/// <summary>
/// Lords write on their own alliance's wall and on others', in the lines of <see cref="LordSayings.Wall"/>; a lord of the wider
/// kingdom now and then writes as a guest from far off.
/// </summary>
internal static class WallConduct
{
    private const int SeededComments = 14;

    [On]
    private static void Write(Stirring stirring)
    {
        var walls = stirring.World.Alliances;
        if (walls.Count == 0) return;
        var wall = stirring.Alliance is { } own && stirring.Chance.Next(2) == 0 ? own : walls[stirring.Chance.Next(walls.Count)];
        if (Line(stirring.World, stirring.Lord, stirring.Chance) is { } line)
            stirring.Propose(new AllianceAddCommentRequest { allianceid = wall.Id, content = line }, 1);
    }

    /// <summary>Each wall of a new world has a few comments, some by outsiders, written through the wall's own rules.</summary>
    [On(order: 30)]
    private static void Seed(WorldPopulated populated)
    {
        var world = populated.World;
        var lords = world.Players.Where(player => player.IsNeighbour).ToList();
        foreach (var wall in world.Alliances)
        {
            for (var i = 0; i < world.Chance.Next(SeededComments); i++)
            {
                var writer = lords[world.Chance.Next(lords.Count)];
                if (Line(world, writer, world.Chance) is { } line)
                    world.Perform(writer, new AllianceAddCommentRequest { allianceid = wall.Id, content = line });
            }
        }
    }

    private static string? Line(World world, Player writer, Random chance) =>
        LordSayings.Draw(world, chance, writer.IsRestless && chance.Next(3) == 0 ? LordSayings.WallGuest : LordSayings.Wall);
}
