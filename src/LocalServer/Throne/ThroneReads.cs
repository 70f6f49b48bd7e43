namespace Zyr.LocalServer;

/// <summary>What anyone may read of a throne: of the own kingdom by its own codes, of another as its guest.</summary>
internal static class ThroneReads
{
    [Handles(Cmd.ThroneDetails)]
    private static ReceiveThroneDetailsVO Details(Kingdom kingdom) => new() { throne_detail = kingdom.Throne };

    [Handles(Cmd.ThroneKings)]
    private static ReceiveThroneKingListVO Kings(Kingdom kingdom) => new() { king_history = [.. kingdom.Peek<Court>().History] };

    /// <summary>A guest sees the same as a lord of that kingdom, but for which chest a lord was given.</summary>
    [Handles(Cmd.GuestThroneInfo, Access.Guest)]
    private static object AsGuest(Kingdom kingdom, GuestThroneInfoRequest request) => (ThroneInfoType)request.info_type switch
    {
        ThroneInfoType.Details => Details(kingdom),
        ThroneInfoType.Titles => new ReceiveThroneTitlesVO { titles = Titles.List(kingdom) },
        ThroneInfoType.Kings => Kings(kingdom),
        ThroneInfoType.Gifts => new ReceiveThroneGiftsVO { king_gifts = KingsGifts.List(kingdom, 0) },
        _ => throw new Refusal(ErrorCode.BadRequest, $"no throne information of type {request.info_type}"),
    };

    /// <summary>The troops on the throne or a tower, which only the holder's allies may count; others must send a scout.</summary>
    [Handles(Cmd.ThroneTroops)]
    private static ReceiveThroneTroopInfo Troops(Player player, ThroneTroopsRequest request)
    {
        var ground = player.Kingdom.Peek<Court>() is var court && court.Seat == request.obj_id
            ? ThroneContest.Seat(player.Kingdom) as ThroneGround
            : ThroneContest.Towers(player.Kingdom).FirstOrDefault(tower => tower.Id == request.obj_id);
        Refusal.Unless(ground is not null && request.obj_type is MapTypeConstants.THRONE or MapTypeConstants.THRONE_TOWER, ErrorCode.NotFound);
        var holder = ground!.Holder(player.World);
        Refusal.Unless(holder is null || player.IsFriendOf(holder.Value.Lord), ErrorCode.NotAllowed, "only allies count the garrison");
        if (holder is not { } held) return new() { troops_info = new() { player_ids = [], player_names = [], player_avatars = [], troops = [] } };

        var tile = new ServerResponseTileInfo();
        held.March.Describe(tile);
        return new()
        {
            troops_info = new()
            {
                player_ids = [held.Lord.Id],
                player_names = [held.Lord.Name],
                player_avatars = [held.Lord.Peek<Lord>().Avatar],
                troops = [tile.troops ?? []],
                dragon_type = tile.dragon_type,
                dragon_level = tile.dragon_level,
            },
        };
    }
}
