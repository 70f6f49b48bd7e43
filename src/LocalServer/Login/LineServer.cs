namespace Zyr.LocalServer;

/// <summary>The first stop of every client: finds or makes its account and tells it where to play.</summary>
internal static class LineServer
{
    [Handles(Cmd.VerifyLineServer, Access.Line)]
    private static ReceiveVerifyLineServerVO LogIn(World world, Connection connection, VerifyLineServerRequest request)
    {
        var v = request.v;
        var t = request.t;
        var user_id = request.user_id;
        var mobile_id = request.mobile_id;
        var is_new_game = request.is_new_game ?? 0;
        var org_mobile_id = request.org_mobile_id;
        world.CheckLoginSignature(v, t, user_id, mobile_id, t);
        connection.HasSignedIn = true;
        Refusal.Unless(mobile_id != "" && user_id >= 0, ErrorCode.BadRequest, "no identity");
        if (world.Conditions.MaintenanceUntil > world.Now)
            return new() { maintaince_time = world.Conditions.MaintenanceUntil };

        if (is_new_game == 1 && user_id == 0)
            PlayersOf(world, mobile_id).ForEach(earlier => earlier.Account.IsAbandoned = true);
        var known = user_id == 0 ? PlayersOf(world, mobile_id).FirstOrDefault() : Owned(world, user_id, mobile_id, (org_mobile_id ?? ""));
        var player = known ?? Register(world, user_id, mobile_id);

        var servers = world.Settings.Prod;
        return new()
        {
            succ = 1,
            ip = servers.Host,
            port = servers.GamePort,
            userid = player.Id,
            org_mobile_id = player.Account.DeviceId,
            current_world = player.Kingdom.Id,
            token = world.StartSession(player, mobile_id),
            gds_url = servers.DataUrl,
            bundle_url = servers.BundleUrl,
            upgrade_url = "",
            new_user = known is null ? 1 : 0,
        };
    }

    private static List<Player> PlayersOf(World world, string device) => world.Devices.Of(device);

    /// <summary>
    /// The account that a client names, which it must have made or been told the first device of.
    /// Null for an unused id named by a client with no stored account, as the developer panel does.
    /// </summary>
    private static Player? Owned(World world, int userId, string device, string firstDevice)
    {
        var player = world.FindPlayer(userId);
        var owner = player?.Account.DeviceId;
        var allowed = owner is null ? firstDevice == "" : owner != "" && (owner == device || owner == firstDevice);
        Refusal.Unless(allowed, ErrorCode.UnknownAccount, "no such account");
        return player;
    }

    private static Player Register(World world, int userId, string device)
    {
        var arranged = userId == 0 ? world.Devices.FirstUnclaimed() : null;
        var player = arranged ?? world.CreatePlayer(world.Kingdoms[0], id: userId == 0 ? null : userId);
        player.Account.DeviceId = device;
        world.Devices.Claimed(player);
        return player;
    }
}
