/*
 * Gives spent items their effect. The handlers receive the same ItemUsed when ItemRequests.Apply
 * raises it, and each tests the item's type, id or table row through Claim before acting. Claim
 * also records that the item was recognised; if no handler claims it, Apply refuses the use.
 * Claims don't exclude one another, so an item that passes two tests gets both effects. Payment is
 * already made by then, and a handler adds to the shared Reply only what Apply doesn't fill in
 * afterwards.
 */
namespace Zyr.LocalServer;

/// <summary>What the ordinary items do, a rule for each type.</summary>
internal static class ItemEffects
{
    /// <summary>The open type of a chest that gives one of its entries; any other gives them all.</summary>
    private const int DrawsOne = 2;

    private static readonly Dictionary<ItemTypeConstants, ResourceConstants> Packs = new()
    {
        [ItemTypeConstants.FOOD] = ResourceConstants.FOOD,
        [ItemTypeConstants.WOOD] = ResourceConstants.WOOD,
        [ItemTypeConstants.STONE] = ResourceConstants.STONE,
        [ItemTypeConstants.ORE] = ResourceConstants.ORE,
    };

    private static readonly Dictionary<int, FIRST_ATTR> Honours = new()
    {
        [43001] = FIRST_ATTR.ASH_ITEM,
        [43002] = FIRST_ATTR.ADVANCED_ASH_ITEM,
    };

    [On]
    private static void Unpack(ItemUsed used)
    {
        // Amount parses the item's VALUE as a number, so it is read only once the type is known to
        // carry one. A value of 500 used 3 times grants 1500.
        if (used.Claim(Packs.TryGetValue(used.Type, out var resource))) used.Player.Grant(resource, used.Amount);
    }

    [On]
    private static void Refresh(ItemUsed used)
    {
        if (used.Claim(ItemTypeConstants.STAMINA_ADD)) used.Player.ChangeStamina(used.Amount);
        if (used.Claim(ItemTypeConstants.CAMPSITE_ACTION)) used.Player.ChangeActionPoints(used.Amount);
    }

    [On]
    private static void Boost(ItemUsed used)
    {
        // Matched by item id, not by type: an item is a boost if the buff table has a row with its
        // id.
        if (used.Claim(used.Player.World.Tables.buffGDS.Exists(row => row.ID == used.Item.ID)))
            used.Reply.player_buff = used.Player.StartBuff(used.Item.ID);
    }

    [On]
    private static void HireBuilder(ItemUsed used)
    {
        var jobs = used.Player.Jobs;
        if (used.Claim(ItemTypeConstants.SECOND_QUEUE)) used.Reply.job = jobs.Reply(jobs.HireBuilder(used.Amount * 60));
    }

    [On]
    private static void AddSwords(ItemUsed used)
    {
        // The reply gets the new total, not the number added.
        if (used.Claim(ItemTypeConstants.MONSTER_SWORD_ADD)) used.Reply.swords = used.Player.Cave.Swords += used.Amount;
    }

    [On]
    private static void Decorate(ItemUsed used)
    {
        if (used.Claim(Honours.TryGetValue(used.Item.ID, out var honour)))
            Refusal.Unless(used.Player.Lord.States.Add(honour), ErrorCode.LimitReached, "worn already");
    }

    [On]
    private static void OpenChoiceBox(ItemUsed used)
    {
        if (!used.Claim(ItemTypeConstants.CHOOSE_BOX)) return;

        // A choice of 1 reads entry 0. A choice of 0, which a request without an index gets, looks
        // up entry -1; that yields null and is refused below, as is a choice past the end.
        var choice = used.Item.ParseValueReward()?.ElementAtOrDefault(used.Choice - 1);
        Refusal.Unless(choice is not null, ErrorCode.BadRequest, "no such choice");
        Refusal.Unless(CanHold(used.Player, choice!), ErrorCode.RequirementNotMet, "that resource is locked");
        used.Player.GiveRewards([ForAll(used, choice!)]);
    }

    [On]
    private static void OpenChest(ItemUsed used)
    {
        var world = used.Player.World;
        var chest = world.Tables.chestGDS.Find(row => row.CHEST_ID == used.Item.ID);
        if (!used.Claim(chest is not null)) return;

        var content = chest!.ParseItem();
        // The reply and the local variable hold the same object, so the removal below also changes
        // what is sent.
        var rewards = used.Reply.rewards = used.Player.GiveRewards(
            chest.OPEN_TYPE == DrawsOne ? world.Chance.GetItems(content, used.Count) : content.Select(entry => ForAll(used, entry)));

        // The client shows whatever this section lists as won.
        rewards.inventory!.Remove($"{used.Item.ID}");
    }

    // Stone and ore stay locked until the castle reaches the level of their row, and a city that has not unlocked one neither shows
    // nor keeps it.
    private static bool CanHold(Player player, int[] reward) =>
        reward[0] != (int)RewardKind.Resource || !player.World.Tables.gatheringResource.TryGetValue((ResourceConstants)reward[1], out var row)
        || player.City.CastleLevel >= row.UNLOCK_LEVEL;

    /// <summary>
    /// Builds a new array, so the entry passed in keeps its amount: 50 in the third place becomes
    /// 150 for 3 items.
    /// </summary>
    private static int[] ForAll(ItemUsed used, int[] reward) => [reward[0], reward[1], used.Times(reward[2])];
}
