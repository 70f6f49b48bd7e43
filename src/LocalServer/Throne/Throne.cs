namespace Zyr.LocalServer;

public sealed partial class Kingdom
{
    /// <summary>The throne's phase and holder. While it is not open, the client draws a closed throne of its own.</summary>
    public ApiThroneDetailsVO Throne => Section<ApiThroneDetailsVO>();
}

public sealed partial class World
{
    /// <summary>The war between kingdoms, which is not open until somebody declares it.</summary>
    public kvkCrossDataVO KingdomWar => Section<kvkCrossDataVO>();
}

/// <summary>What is at stake between alliances and between kingdoms.</summary>
internal static class Thrones
{
    [On]
    private static void Found(WorldCreated created)
    {
        foreach (var kingdom in created.World.Kingdoms)
            kingdom.Throne.state = ThroneState.NotOpen;
        created.World.KingdomWar.cross_world_list = [.. created.World.Kingdoms.Select(kingdom => kingdom.Id)];
    }

    [Handles(Cmd.ThroneDetails)]
    private static ReceiveThroneDetailsVO ReadThrone(Kingdom kingdom) => new() { throne_detail = kingdom.Throne };

    [Handles(Cmd.CrossServerList)]
    private static kvkCrossDataVO ReadKingdomWar(World world) => world.KingdomWar;
}
