namespace Zyr.LocalServer;

/// <summary>
/// The three login chests. Bronze opens on a timer, a few times a day; silver and gold take a free opening, a key or gold.
/// </summary>
internal static class LoginChests
{
    private const int Always = 100;

    /// <summary>The bronze chest's wait after each of the day's openings.</summary>
    private const int BronzeSeconds = 300;

    private static readonly Kind[] Kinds =
    [
        new(LoginChestType.bronze, MaxCount: 5, Key: 0, Guaranteed: null,
        [
            new(RewardKind.Resource, (int)ResourceConstants.FOOD, 1000, 3000, Always),
            new(RewardKind.Resource, (int)ResourceConstants.WOOD, 1000, 3000, Always),
            Item(40002, 1, 40), Item(47001, 1, 25), Item(41401, 2, 25), Item(20301, 1, 15), Item(40907, 1, 5),
        ]),
        new(LoginChestType.silver, MaxCount: 9999, Key: 40907, Guaranteed: Item(47002, 1, 3),
        [
            new(RewardKind.Resource, (int)ResourceConstants.SLIVER, 300, 800, Always),
            new(RewardKind.Item, 47001, 1, 2, Always),
            Item(40004, 1, 40), Item(20601, 2, 30), Item(47003, 1, 20), Item(47004, 1, 20), Item(20701, 2, 20),
        ]),
        new(LoginChestType.gold, MaxCount: 9999, Key: 40908, Guaranteed: Item(47006, 1, 2),
        [
            new(RewardKind.Resource, (int)ResourceConstants.SLIVER, 1500, 3000, Always),
            new(RewardKind.Item, 40005, 1, 2, Always),
            Item(47002, 1, 15), Item(20602, 1, 30), Item(20801, 3, 30), Item(47005, 1, 10), Item(20702, 2, 20),
        ]),
    ];

    [Handles(Cmd.LoginChestList)]
    private static ReceiveLoginChestVO List(Player player) => new() { chest_list = Describe(player) };

    [Handles(Cmd.LoginChestOpen)]
    private static ReceiveOpenChestVO Open(Player player, LoginChestOpenRequest request)
    {
        var kind = Kinds.ElementAtOrDefault(request.chest_type - 1) ?? throw new Refusal(ErrorCode.NotFound, "no such chest");
        var (chest, world) = (StateOf(player, kind), player.World);
        Refusal.Unless(chest.Openings < kind.MaxCount, ErrorCode.LimitReached);
        Charge(player, kind, chest);
        chest.Openings++;

        var config = world.Tables.Config;
        var guaranteeEvery = kind.Type == LoginChestType.silver ? config.silver_chest_must_get_times : config.gold_chest_must_get_times;
        var won = kind.Prizes
            .Where(prize => world.Chance.Next(Always) < prize.Chance || prize == kind.Guaranteed && chest.Openings % guaranteeEvery == 0)
            .Select(prize => new[] { (int)prize.Kind, prize.Id, world.Chance.Next(prize.Min, prize.Max + 1) });
        return new() { rewards = player.GiveRewards(won), chest_list = Describe(player) };
    }

    /// <summary>
    /// A chest's key, used from the bag, is kept in its own chest as a free opening that is taken before the bag's keys. The bag
    /// names no chest, and the client then names the gold one: the key says which chest it opens.
    /// </summary>
    [Handles(Cmd.LoginChestUnlock)]
    private static ReceiveUnLockChestVO Unlock(Player player, LoginChestUnlockRequest request)
    {
        Refusal.Unless(Kinds.ElementAtOrDefault(request.chest_type - 1) is not null, ErrorCode.NotFound, "no such chest");
        var kind = Kinds.FirstOrDefault(kind => kind.Key != 0 && kind.Key == request.item_id)
            ?? throw new Refusal(ErrorCode.BadRequest, "not a chest's key");
        var chest = StateOf(player, kind);
        Refusal.Unless(chest.Openings < kind.MaxCount, ErrorCode.LimitReached);
        player.TakeItem(kind.Key);
        chest.Unlocked++;
        return new() { inventory = player.ChangedItems(), chest_list = Describe(player) };
    }

    private static void Charge(Player player, Kind kind, Chest chest)
    {
        var world = player.World;
        // The client offers the free opening when its clock, which may run ahead, reaches the chest's time.
        if (world.Now + Jobs.ClockSlack >= chest.FreeAt)
        {
            chest.FreeAt = kind.Type == LoginChestType.bronze ? world.Now + BronzeSeconds : world.Tomorrow;
            return;
        }

        Refusal.Unless(kind.Type != LoginChestType.bronze, ErrorCode.Busy, "the chest is still locked");
        if (chest.Unlocked > 0)
            chest.Unlocked--;
        else if (player.ItemCount(kind.Key) > 0)
            player.TakeItem(kind.Key);
        else
            player.PayGold(
                kind.Type == LoginChestType.silver ? world.Tables.Config.sliver_chest_gold : world.Tables.Config.gold_chest_gold);
    }

    /// <summary>Bronze counts the day's openings; the others keep counting towards their guaranteed reward.</summary>
    private static Chest StateOf(Player player, Kind kind)
    {
        var chest = player.Section<Chest>((int)kind.Type);
        if (kind.Type == LoginChestType.bronze && chest.Day != player.World.Today)
            (chest.Day, chest.Openings) = (player.World.Today, 0);
        return chest;
    }

    private static List<ApiLoginChestVO> Describe(Player player) =>
    [
        .. from kind in Kinds
           let chest = StateOf(player, kind)
           select new ApiLoginChestVO
           {
               id = (int)kind.Type,
               player_id = player.Id,
               chest_type = (int)kind.Type,
               chest_id = (int)kind.Type,
               end_time = chest.FreeAt,
               continu_count = chest.Openings,
               max_count = kind.MaxCount,
               free_opend_count = (kind.Type != LoginChestType.bronze && player.World.Now >= chest.FreeAt ? 1 : 0) + chest.Unlocked,
               reward_data = $"[{string.Join(',', kind.Prizes)}]",
           },
    ];

    private static Prize Item(int id, int count, int chance) => new(RewardKind.Item, id, count, count, chance);

    private sealed record Kind(LoginChestType Type, int MaxCount, int Key, Prize? Guaranteed, Prize[] Others)
    {
        public Prize[] Prizes => Guaranteed is null ? Others : [.. Others, Guaranteed];
    }

    private sealed record Prize(RewardKind Kind, int Id, int Min, int Max, int Chance)
    {
        public override string ToString() => $"{{{(int)Kind},{Id},{{{Min},{Max}}},{Chance}}}";
    }

    private sealed class Chest
    {
        public int Day { get; set; }
        public int Openings { get; set; }
        public int FreeAt { get; set; }

        /// <summary>Openings paid in advance with the chest's key.</summary>
        public int Unlocked { get; set; }
    }
}
