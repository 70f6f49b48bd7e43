namespace Zyr.LocalServer;

/// <summary>
/// The chests a king hands out in his reign: so many of each kind, one to a lord. The chest comes as its item, with a letter from
/// the king.
/// </summary>
internal static class KingsGifts
{
    /// <summary>Every kind of chest with what is left of it, and which the lord asked about was given.</summary>
    public static List<ApiThroneGiftVO> List(Kingdom kingdom, int playerId)
    {
        var court = kingdom.Peek<Court>();
        var given = court.GiftsGiven.GetValueOrDefault(playerId);
        return kingdom.World.Tables.kingChestGDS.ConvertAll(row => new ApiThroneGiftVO
        {
            gift_id = row.CHEST_ID,
            left_num = court.GiftsLeft.GetValueOrDefault(row.CHEST_ID),
            got = given == row.CHEST_ID ? 1 : 0,
        });
    }

    [Handles(Cmd.ThroneGifts)]
    private static ReceiveThroneGiftsVO Read(Kingdom kingdom, ThroneGiftsRequest request) =>
        new() { king_gifts = List(kingdom, request.player_id) };

    [Handles(Cmd.ThroneGrantGift)]
    private static ReceiveThroneGiftsVO Give(Player player, ThroneGrantGiftRequest request)
    {
        Refusal.Unless(Titles.IsKing(player), ErrorCode.NotKing);
        var target = player.World.Player(request.player_id);
        Refusal.Unless(target != player && target.Kingdom == player.Kingdom, ErrorCode.NotInKingdom);
        var court = player.Kingdom.Section<Court>();
        Refusal.Unless(court.GiftsLeft.ContainsKey(request.chest_id), ErrorCode.NotFound, $"no king's chest {request.chest_id}");
        Refusal.Unless(!court.GiftsGiven.ContainsKey(target.Id), ErrorCode.GiftAlreadyGiven);
        Refusal.Unless(court.GiftsLeft[request.chest_id] > 0, ErrorCode.GiftSoldOut);

        court.GiftsLeft[request.chest_id]--;
        court.GiftsGiven[target.Id] = request.chest_id;
        target.SendNews("mail.throne.gift.title", $"mail.throne.gift.body#king:{player.Name}", new() { [request.chest_id] = 1 });
        Announcements.Gift(player, target, request.chest_id);
        return new() { king_gifts = List(player.Kingdom, target.Id) };
    }
}

/// <summary>The king's choice of flag, which the list of kingdoms shows beside the kingdom's name, with its king.</summary>
internal static class KingdomFlags
{
    private static readonly int Flags = Enum.GetValues<FlagConstants>().Length;

    /// <summary>Writes the reigning king into the kingdom's line of the list and tells its people.</summary>
    public static void List(Kingdom kingdom)
    {
        var (listing, court, world) = (kingdom.Listing, kingdom.Peek<Court>(), kingdom.World);
        var king = world.FindPlayer(court.KingId);
        var charter = court.KingAllianceId == 0 ? null : world.Peek<Charter>(court.KingAllianceId);
        listing.has_throne_contest = 1;
        (listing.king_player_id, listing.king_player_name) = (king?.Id ?? 0, king?.Name);
        (listing.king_alliance_name, listing.king_alliance_tag) = (charter?.Name, charter?.Tag);
        (listing.king_city_x, listing.king_city_y) = king is null ? (-1, -1) : (king.Cell.x, king.Cell.y);

        var flag = new ApiServerKingFlag
        {
            alliance_name = listing.king_alliance_name,
            alliance_tag = listing.king_alliance_tag,
            player_name = listing.king_player_name,
            player_id = listing.king_player_id,
            flag = listing.kingdom_flag,
            x = listing.king_city_x,
            y = listing.king_city_y,
        };
        foreach (var person in kingdom.Players.Where(player => !player.IsNeighbour))
            person.Push(push => push.kingdom_flag = flag);
    }

    [Handles(Cmd.KingdomChooseFlag)]
    private static ServerResponseVO Choose(Player player, KingdomChooseFlagRequest request)
    {
        Refusal.Unless(Titles.IsKing(player), ErrorCode.NotKing);
        Refusal.Unless(request.flag >= 0 && request.flag < Flags, ErrorCode.BadRequest, $"no flag {request.flag}");
        player.Kingdom.Listing.kingdom_flag = request.flag;
        List(player.Kingdom);
        return new();
    }
}
