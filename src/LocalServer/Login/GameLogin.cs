namespace Zyr.LocalServer;

/// <summary>Signing in to a kingdom, starting the game there, and what a client reads before it has any tables.</summary>
internal static class GameLogin
{
    private const int LordsPerLoadLevel = 20, HighestLoadLevel = 3;

    [Handles(Cmd.VerifyGameServer, Access.Anonymous)]
    private static ReceiveVerifyGameServerVO SignIn(World world, Connection connection, VerifyGameServerRequest request)
    {
        var player = world.FindPlayer(request.user_id) ?? throw new Refusal(ErrorCode.BadSignature);
        world.CheckGameLogin(player, request.v, request.t);
        connection.HasSignedIn = true;
        connection.KingdomId = world.Kingdom(request.world_id).Id;

        // A client signs in again whenever any of its links comes back; that must not interrupt its play on this one.
        if (connection.PlayerId != player.Id) (connection.PlayerId, connection.Access) = (player.Id, Access.Guest);
        return new() { code = 1, server_time = world.Now };
    }

    [Handles(Cmd.VerifyPlayer, Access.Guest)]
    private static ReceiveCheckPlayerVO VerifyPlayer(Player player, Connection connection)
    {
        connection.IsFreshLogin = true;
        player.World.Outbox.StartOver(player.Id);
        return new() { succ = 1 };
    }

    [Handles(Cmd.StartGame, Access.Guest)]
    private static ReceiveStartGameVO StartGame(World world, Player player, Connection connection)
    {
        if (player.Account.BannedUntil > world.Now)
            return new() { forbid_endtime = player.Account.BannedUntil };

        world.Outbox.Expect(player.Id);
        world.Raise(new PlayerEntered(player, !connection.IsFreshLogin));
        world.Connections.FindAll(other => other != connection && other.Access == Access.Playing && other.PlayerId == player.Id)
            .ForEach(Replace);
        connection.Access = Access.Playing;
        return new() { succ = 1 };
    }

    [Handles(Cmd.KingdomList, Access.Guest)]
    private static ReceiveKingDomVO ListKingdoms(World world) => new() { servers = [.. world.Kingdoms.Select(CurrentListing)] };

    [Handles(Cmd.TableVersions)]
    private static GDSVersionVO TableVersions(World world)
    {
        var versions = new Dictionary<string, int>(world.Tables.Versions);
        foreach (var (name, revised) in world.Conditions.RevisedTables)
            versions[name] = revised.Version;
        return new() { gds = versions };
    }

    // The link stays open: closing it would cover the other-login alert with one about the connection.
    private static void Replace(Connection earlier)
    {
        earlier.Access = Access.Anonymous;
        earlier.IsReplaced = true;
        earlier.Send(ServerFrame.Push(Push.OtherLogin, null));
    }

    // One port serves every kingdom; a connection names its kingdom when it signs in.
    private static ApiKingdomVO CurrentListing(Kingdom kingdom)
    {
        var (listing, world) = (kingdom.Listing, kingdom.World);
        listing.ip = world.Settings.Prod.Host;
        listing.port = world.Settings.Prod.GamePort;
        listing.age = world.Today - kingdom.Peek<Foundation>().Day + 1;
        listing.population = Math.Min(kingdom.Players.Count() / LordsPerLoadLevel, HighestLoadLevel);
        return listing;
    }
}
