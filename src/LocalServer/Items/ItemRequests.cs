/*
 * Answers the requests that buy, use or give away items. Spend checks the item, takes it from the
 * bag or charges its store price, and wraps the result in an ItemUsed. For ordinary items Apply
 * then raises that to the effect handlers and completes the reply, while requests tied to one item
 * type go through SpendOn, which checks the type itself and returns the value without raising
 * anything. Several checks come after the payment, so they rely on a refusal undoing the whole
 * turn.
 */
namespace Zyr.LocalServer;

/// <summary>Buying, using and giving away items. Prices come from the store's table, whatever a request says.</summary>
internal static class ItemRequests
{
    private const int GiftSeal = 45001;

    [Handles(Cmd.ItemBuy)]
    private static ReceiveBuyItemVO Buy(Player player, ItemBuyRequest request)
    {
        // Unlocked refuses an unknown or locked item before gold is charged, and PayStorePrice
        // refuses a count below 1, so GiveItem only sees a positive one.
        player.PayStorePrice(Unlocked(player, request.item_id).ID, request.item_count);
        player.GiveItem(request.item_id, request.item_count);
        return new() { item = player.ChangedItems(), player_resource = player.Resources() };
    }

    [Handles(Cmd.ItemUse)]
    private static ReceiveUseItemVO Use(Player player, ItemUseRequest request) =>
        Apply(Spend(player, request.item_id, request.item_count, buy: false, request.index ?? 0));

    [Handles(Cmd.ItemBuyAndUse)]
    private static ReceiveUseItemVO BuyAndUse(Player player, ItemBuyAndUseRequest request) =>
        Apply(Spend(player, request.item_id, request.item_count, buy: true, request.index ?? 0));

    [Handles(Cmd.VipStart)]
    private static ReceiveVIPStartVO StartVip(Player player, VipStartRequest request)
    {
        // One item is spent whatever the client wants. The request's gold only selects the store
        // over the bag; the price charged comes from the table.
        var job = player.ActivateVip(SpendOn(ItemTypeConstants.VIP_ACTIVE, player, request.item_id, 1, request.gold) * 60);
        return new() { job = player.Jobs.Reply(job), item = player.ChangedItems(), player_resource = player.Resources() };
    }

    [Handles(Cmd.VipAddPoints)]
    private static ReceiveVIPPointVO AddVipPoints(Player player, VipAddPointsRequest request)
    {
        player.GainVipPoints(SpendOn(ItemTypeConstants.VIP_POINT, player, request.item_id, request.item_count, request.gold));
        return new() { item = player.ChangedItems(), player_resource = player.Resources(), player_config = player.Config() };
    }

    [Handles(Cmd.EquipUnlockSlot)]
    private static ApiUnlockBoxVO WidenStorageBox(Player player, EquipUnlockSlotRequest request)
    {
        player.Armoury.Slots += SpendOn(ItemTypeConstants.EQUIP_BAG, player, request.item_id, request.item_count, request.gold);
        return new() { inventory = player.ChangedItems(), player_resource = player.Resources(), player_config = player.Config() };
    }

    [Handles(Cmd.MailSendGift)]
    private static ReceiveSendGiftVO SendGift(Player player, MailSendGiftRequest request)
    {
        var (to_player, item_id, item_count) = (request.to_player, request.item_id, request.item_count);
        Refusal.Unless(to_player != player.Id && item_id != GiftSeal, ErrorCode.NotAllowed);
        // Each gift uses up one seal, however many items it holds. If the sender lacks the items,
        // the refusal on the next step gives the seal back too.
        player.TakeItem(GiftSeal);
        player.TakeItem(item_id, item_count);

        // These two signs separate the arguments of a news text.
        var sender = player.Name.Replace('#', ' ').Replace(':', ' ');
        player.World.Player(to_player).SendNews("mail.gift.title", $"mail.gift.body#name:{sender}", new() { [item_id] = item_count });
        return new() { inventory = player.ChangedItems() };
    }

    private static ItemGDS Unlocked(Player player, int id)
    {
        var item = player.World.Tables.GetItemGDS(id) ?? throw new Refusal(ErrorCode.NotFound, $"no item {id}");
        Refusal.Unless(player.City.CastleLevel >= item.UNLOCK_LEVEL, ErrorCode.RequirementNotMet, "the castle is too low");
        return item;
    }

    private static ItemUsed Spend(Player player, int id, int count, bool buy, int choice = 0)
    {
        var item = Unlocked(player, id);
        // A single item passes regardless; any other count needs MULTIPLE_USE to be 1. Zero and
        // negative counts are left to the payment below, which refuses them on either path.
        Refusal.Unless(count == 1 || item.MULTIPLE_USE == 1, ErrorCode.BadRequest, "one at a time");
        // A bought item is used straight away and never enters the bag, so its count there does
        // not change.
        if (buy)
            player.PayStorePrice(id, count);
        else
            player.TakeItem(id, count);
        player.Deeds.Count(TaskType.USE_ITEM, id, count);
        // The item section is filled here, before any effect, so it lists what has changed up to
        // the payment; Apply fills inventory later, with what the effects changed as well.
        return new ItemUsed(player, item, count, choice, new() { item = player.ChangedItems() });
    }

    /// <summary>For the types that have a request of their own.</summary>
    /// <returns>The value of the items spent.</returns>
    private static int SpendOn(ItemTypeConstants type, Player player, int id, int count, int gold)
    {
        var used = Spend(player, id, count, buy: gold > 0);
        // The type is known only after Spend has loaded the item and charged for it.
        Refusal.Unless(used.Type == type, ErrorCode.NotAllowed, "the wrong kind of item");
        return used.Amount;
    }

    private static ReceiveUseItemVO Apply(ItemUsed used)
    {
        var (player, reply) = (used.Player, used.Reply);
        // The handlers must have run before IsClaimed is read, and before the totals below are
        // taken, so that the reply includes what the item gave.
        player.World.Raise(used);
        Refusal.Unless(used.IsClaimed, ErrorCode.NotAllowed, $"item {used.Item.ID} cannot be used like this");
        (reply.inventory, reply.player_resource, reply.player_config) = (player.ChangedItems(), player.Resources(), player.Config());
        return reply;
    }
}
