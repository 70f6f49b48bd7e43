/*
 * Stores one gift in a player's section at creation, then shows it and pays it out on two
 * commands. Both read it through Claimable, so once Claim marks it Over, or its time ends, a
 * further claim is refused.
 */
namespace Zyr.LocalServer;

/// <summary>The timed free gift: a newcomer has one waiting for the first day.</summary>
internal static class FreeGift
{
    private const int OfferSeconds = 24 * 60 * 60;
    private const int GoldKey = 40908;

    [On]
    private static void Offer(PlayerCreated created)
    {
        var (player, now) = (created.Player, created.Player.World.Now);
        if (player.IsNeighbour) return;

        player.Section<Waiting>().Gift = new()
        {
            player_id = player.Id,
            show_time = now,
            end_time = now + OfferSeconds,
            status = EvaGiftStatus.Claimable,
            content = new() { [$"{GoldKey}"] = 1 },
        };
    }

    [Handles(Cmd.FreeGift)]
    private static EvaGiftDataVO Read(Player player) => new() { server_gift = Claimable(player) };

    [Handles(Cmd.FreeGiftClaim)]
    private static EvaGiftRewardVO Claim(Player player)
    {
        var gift = Claimable(player) ?? throw new Refusal(ErrorCode.NotFound, "no gift is waiting");
        // The reply returns this same object, so the client receives the gift already marked Over.
        gift.status = EvaGiftStatus.Over;
        foreach (var (item, count) in gift.content!)
            player.GiveItem(int.Parse(item), count);
        return new() { server_gift = gift, inventory = player.ChangedItems() };
    }

    /// <summary>
    /// The end is exclusive: a gift made at 1000 ends at 87400, so it can be claimed at 87399 but
    /// not at 87400.
    /// </summary>
    private static EvaGiftServerVO? Claimable(Player player) =>
        player.Section<Waiting>().Gift is { status: EvaGiftStatus.Claimable } gift && gift.end_time > player.World.Now ? gift : null;

    private sealed class Waiting
    {
        /// <summary>
        /// Stays null for a neighbour, since Offer returns before setting it.
        /// </summary>
        public EvaGiftServerVO? Gift { get; set; }
    }
}
