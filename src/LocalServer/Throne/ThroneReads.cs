namespace Zyr.LocalServer;

/// <summary>What anyone may read of a throne: of the own kingdom by its own codes, of another as its guest.</summary>
internal static class ThroneReads
{
    [Handles(Cmd.ThroneDetails)]
    private static ReceiveThroneDetailsVO Details(Kingdom kingdom) => new() { throne_detail = kingdom.Throne };

    [Handles(Cmd.ThroneTowers)]
    private static ReceiveThroneTowerVO Towers(Kingdom kingdom) =>
        new() { guard_towers = [.. ThroneContest.Towers(kingdom).Select(tower => tower.Listing(kingdom.World))] };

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

    [Handles(Cmd.CrossServerList)]
    private static kvkCrossDataVO ReadKingdomWar(World world) => world.KingdomWar;
}
