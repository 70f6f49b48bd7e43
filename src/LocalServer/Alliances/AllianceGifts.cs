/*
 * Turns a member's gold purchase into gift points for his alliance and a closed gift in the box of
 * every other member, and serves the requests that list, open and clear those gifts. HandOut
 * stores only the item's id; the content is drawn and paid out by Unwrap when Open or OpenAll
 * calls it. Expiry is worked out from the clock on each request and changes nothing in the box, so
 * an expired gift stays listed until it is cleared or pushed out by newer ones.
 */
using Newtonsoft.Json;

namespace Zyr.LocalServer;

/// <summary>A lord's alliance gifts, newest first. A closed gift expires a day after it came; an opened one stays until cleared.</summary>
public sealed class GiftBox
{
    public List<Gift> Gifts { get; } = [];

    public sealed class Gift
    {
        public long Id { get; init; }
        public int ItemId { get; init; }
        public int FromId { get; init; }
        public int At { get; init; }
        public int Ends { get; init; }
        public bool IsOpened { get; set; }

        /// <summary>What the gift held, as [kind, id, amount] rows, once opened.</summary>
        public List<int[]> Content { get; set; } = [];

        /// <summary>
        /// A gift that came at 1000 ends at 87400: it can still be opened at 87399 and is expired
        /// at 87400.
        /// </summary>
        public bool IsExpired(int now) => !IsOpened && Ends <= now;
    }
}

/// <summary>
/// When a member buys gold, every other member receives a gift from him and the alliance gains gift points; the richer the
/// purchase, the richer the gift. Opening one draws two of what its item may hold; opening all at once is a VIP privilege.
/// </summary>
internal static class AllianceGifts
{
    public const int Closed = 1, Opened = 2;

    private const int LastsSeconds = 24 * 60 * 60;
    private const int KeptGifts = 60;
    private const int DrawnRewards = 2;
    private const float PrivilegeHeld = 0.001f;
    /// <summary>
    /// Rows must rise by GoldFrom, because HandOut takes the last one the purchase reaches, and the
    /// first must start at 0 so that a small purchase finds a row. An offer of 999 gold gives 20
    /// points, one of 1200 gives item 48002 and 60 points.
    /// </summary>
    private static readonly (int GoldFrom, int ItemId, int Points)[] Kinds = [(0, 48001, 20), (1000, 48002, 60), (5000, 48003, 150)];

    [On]
    private static void HandOut(OfferBought bought)
    {
        if (bought.Player.Alliance is not { } alliance) return;
        var kind = Kinds.Last(kind => bought.Offer.iap_gold >= kind.GoldFrom);
        // The points count even when the buyer is the only member and nobody receives a gift.
        alliance.Charter.GiftPoints += kind.Points;
        var world = alliance.World;
        foreach (var member in alliance.Members.Where(member => member != bought.Player))
        {
            var gifts = member.Section<GiftBox>().Gifts;
            gifts.Insert(0, new() { Id = world.NextId(), ItemId = kind.ItemId, FromId = bought.Player.Id, At = world.Now, Ends = world.Now + LastsSeconds });
            // New gifts go in at the front, so the last is the oldest; it is dropped even if it
            // was never opened. One removal is enough, since each purchase adds one gift to a box.
            if (gifts.Count > KeptGifts) gifts.RemoveAt(gifts.Count - 1);
            member.Notify(NoticeType.Event, $"{NoticeCode.GiftsChanged}");
            member.Notify(NoticeType.TipEvent, $"{NoticeCode.GiftTip}");
        }
        // Comes after the points are added, as the alliance's record carries them and the gift
        // level worked out from them. The buyer is not left out here.
        alliance.Publish();
    }

    [Handles(Cmd.AllianceGifts)]
    private static ReceiveAllianceGiftVO List(Player player) =>
        new() { list = player.Peek<GiftBox>().Gifts.ConvertAll(gift => Record(player, gift)) };

    /// <summary>An expired gift can no longer be opened; the client still asks, and is told so.</summary>
    [Handles(Cmd.AllianceGiftOpen)]
    private static ReceiveOpenAllianceGiftVO Open(Player player, AllianceGiftOpenRequest request)
    {
        var id = request.id;
        var gift = player.Section<GiftBox>().Gifts.Find(gift => gift.Id == id) ?? throw new Refusal(ErrorCode.NotFound, "no such gift");
        Refusal.Unless(!gift.IsOpened, ErrorCode.NotAllowed, "opened already");
        Refusal.Unless(!gift.IsExpired(player.World.Now), ErrorCode.GiftExpired);
        var rewards = Unwrap(player, gift);
        return new()
        {
            alliance_gift = Record(player, gift),
            alliance = player.Alliance?.Record(),
            inventory = rewards.inventory,
            player_config = rewards.player_config,
            player_resource = rewards.player_resource,
        };
    }

    [Handles(Cmd.AllianceGiftOpenAll)]
    private static ReceiveOpenAllAllianceGiftVO OpenAll(Player player)
    {
        // The bonus is applied to a base of 0, so only a player whose bonuses lift it to
        // PrivilegeHeld passes, and only while his VIP is active.
        Refusal.Unless(player.IsVipActive && player.Bonuses.Apply(PropertyConstants.ALLIANCE_GIFT_OPENALL, 0) >= PrivilegeHeld,
            ErrorCode.VipPrivilegeNeeded);
        var closed = player.Section<GiftBox>().Gifts.Where(gift => !gift.IsOpened && !gift.IsExpired(player.World.Now)).ToList();
        Refusal.Unless(closed.Count > 0, ErrorCode.NotFound, "nothing to open");
        closed.ForEach(gift => Unwrap(player, gift));
        // What each Unwrap returned is dropped; the reply is read from the player once, after all
        // the gifts are paid out.
        return new()
        {
            inventory = player.ChangedItems(),
            player_config = player.Config(),
            player_resource = player.Resources(),
            alliance = player.Alliance?.Record(),
        };
    }

    /// <summary>Only opened or expired gifts are cleared.</summary>
    [Handles(Cmd.AllianceGiftClear)]
    private static ReceiveClearAllianceGiftVO Clear(Player player, AllianceGiftClearRequest request)
    {
        var gifts = player.Section<GiftBox>().Gifts;
        var gift = gifts.Find(gift => gift.Id == request.id) ?? throw new Refusal(ErrorCode.NotFound, "no such gift");
        Refusal.Unless(gift.IsOpened || gift.IsExpired(player.World.Now), ErrorCode.NotAllowed, "still to be opened");
        gifts.Remove(gift);
        return new() { del_list = new List<long> { request.id } };
    }

    /// <summary>The ids come in one list inside another.</summary>
    [Handles(Cmd.AllianceGiftClearAll)]
    private static ReceiveClearAllianceGiftVO ClearAll(Player player)
    {
        var gifts = player.Section<GiftBox>().Gifts;
        // Listed before the removal, because the reply still needs the ids afterwards. With
        // nothing to clear, the inner list is empty and the request is not refused.
        var done = gifts.Where(gift => gift.IsOpened || gift.IsExpired(player.World.Now)).ToList();
        gifts.RemoveAll(done.Contains);
        return new() { del_list = new List<List<long>> { done.ConvertAll(gift => gift.Id) } };
    }

    /// <summary>
    /// Uses the same test as OpenAll, so the number shown is the number that can be opened, and it
    /// falls as gifts expire.
    /// </summary>
    [On]
    private static void Count(TipsWanted wanted) => wanted.Counts[AllianceTipConstants.GIFT] =
        wanted.Player.Peek<GiftBox>().Gifts.Count(gift => !gift.IsOpened && !gift.IsExpired(wanted.Player.World.Now));

    /// <summary>
    /// Does not look at the gift's state: callers must rule out opened and expired gifts first, or
    /// a gift would be paid twice.
    /// </summary>
    private static ApiReceiveRewardsVO Unwrap(Player player, GiftBox.Gift gift)
    {
        // An item that is unknown or holds no rewards gives no choices, and the gift then opens
        // empty. Shuffling and taking the first two draws two different rows; an item with a
        // single row gives just that one.
        var choices = player.World.Tables.GetItemGDS(gift.ItemId)?.ParseValueReward()?.ToArray() ?? [];
        player.World.Chance.Shuffle(choices);
        gift.Content = [.. choices.Take(DrawnRewards)];
        gift.IsOpened = true;
        return player.GiveRewards(gift.Content);
    }

    /// <summary>
    /// An expired gift is still reported as Closed, and only its end_time tells it apart. The
    /// content is null until the gift is opened, since nothing has been drawn before that.
    /// </summary>
    private static ApiAllianceGiftVO Record(Player player, GiftBox.Gift gift) => new()
    {
        id = gift.Id,
        player_id = player.Id,
        gift_id = gift.ItemId,
        gift_content = gift.IsOpened ? gift.Content : null,
        create_time = gift.At,
        end_time = gift.Ends,
        status = gift.IsOpened ? Opened : Closed,
    };
}
