namespace Zyr.LocalServer;

public sealed partial class Player
{
    /// <summary>The wheel as it stands today.</summary>
    public Wheel Wheel => Section<Wheel>().On(this);
}

public sealed partial class Kingdom
{
    /// <summary>Who of the kingdom won a jackpot lately, newest first, as every wheel of the kingdom shows them.</summary>
    public WheelWinners WheelWinners => Section<WheelWinners>();
}

/// <summary>The kingdom's latest jackpot winners, lords and people alike; at first some lords who won before the world began.</summary>
public sealed class WheelWinners
{
    public List<JackpotPlayer> Recent { get; set; } = [];
}

/// <summary>
/// A player's wheel of fortune: the chips, the day's free spin, the eight slices with their prizes and the jackpot that the paid
/// spins feed. A won item leaves its slice for another prize, and a won jackpot is paid in gold and starts again from its seed.
/// </summary>
public sealed class Wheel
{
    public const int Slices = 8, SpinPrice = 100, JackpotSeed = 5000, StartingChips = 300;

    /// <summary>Each paid spin adds this much gold to the jackpot.</summary>
    private const int PoolShare = 40;

    /// <summary>A jackpot slice is drawn once for this many draws of an item slice.</summary>
    private const int ItemWeight = 12;

    private const int FreeSpinsPerDay = 1, WinnersKept = 10, WinnersAtFirst = 4;

    /// <summary>
    /// The free spin is announced two seconds after the day has turned: the client's clock reads a second ahead of the time it was
    /// given, and that time was already rounded down, so it may ask up to two seconds early.
    /// </summary>
    private const int ClockGrace = 2;

    private List<int[]> pokers = [];
    private int day = -1;
    private int freeSpins;
    private int pool = JackpotSeed;

    public int Chips { get; set; } = StartingChips;

    private int Jackpots => pokers.Count(slice => slice[0] == WheelPrizes.JackpotKind);

    internal Wheel On(Player player)
    {
        var (world, winners) = (player.World, player.Kingdom.WheelWinners);
        if (winners.Recent.Count == 0) winners.Recent = WheelPrizes.FormerWinners(player, WinnersAtFirst);
        if (day != world.Today)
        {
            (day, freeSpins) = (world.Today, FreeSpinsPerDay);
            pokers = WheelPrizes.Draw(world.Chance, jackpots: 1);
        }

        return this;
    }

    internal void Arrange(int chips, bool freeSpinUsed) => (Chips, freeSpins) = (chips, freeSpinUsed ? 0 : FreeSpinsPerDay);

    /// <summary>Whether a spin can be paid today, read from the wheel as it was last saved: by a free spin, or by chips.</summary>
    internal bool CanSpin(World world) => day != world.Today || freeSpins > 0 || Chips >= SpinPrice;

    [Handles(Cmd.WheelInfo)]
    private static WheelGameInfoVO Look(Player player) => Open(player).Info<WheelGameInfoVO>(player);

    /// <summary>Lays out new prizes, keeping as many jackpots as the wheel holds.</summary>
    [Handles(Cmd.WheelRefresh)]
    private static WheelGameInfoVO Refresh(Player player)
    {
        var wheel = Open(player);
        wheel.pokers = WheelPrizes.Draw(player.World.Chance, wheel.Jackpots);
        return wheel.Info<WheelGameInfoVO>(player);
    }

    [Handles(Cmd.WheelSpin)]
    private static PlayWheelGameVO Spin(Player player)
    {
        var (wheel, chance) = (Open(player), player.World.Chance);
        wheel.Pay();
        var slice = WheelPrizes.Pick(chance, wheel.pokers, ItemWeight);
        var prize = wheel.pokers[slice];
        var isJackpot = prize[0] == WheelPrizes.JackpotKind;
        var won = isJackpot ? wheel.PayJackpot(player) : prize;
        if (!isJackpot)
        {
            player.GiveItem(prize[1], prize[2]);
            wheel.pokers[slice] = WheelPrizes.Another(chance, wheel.pokers);
        }

        var reply = wheel.Info<PlayWheelGameVO>(player);
        (reply.poker, reply.is_jackpot) = (won, isJackpot ? 1 : 0);
        (reply.player_resource, reply.item) = (player.Resources(), player.ChangedItems());
        return reply;
    }

    /// <summary>A key of the second jackpot turns an item slice into another jackpot until the next one is won.</summary>
    [Handles(Cmd.WheelSecondJackpot)]
    private static ActiveWheelGame2ndJackpotVO SecondJackpot(Player player)
    {
        var wheel = Open(player);
        Refusal.Unless(wheel.Jackpots < 2, ErrorCode.LimitReached, "the jackpot is doubled already");
        var key = player.World.Tables.itemGDS.Find(item => item.TYPE == (int)ItemTypeConstants.ROULETTE_SEC_REWARD && player.ItemCount(item.ID) > 0);
        Refusal.Unless(key is not null, ErrorCode.NotEnoughItems, "no key of the second jackpot");
        player.TakeItem(key!.ID);
        var items = wheel.pokers.FindAll(slice => slice[0] != WheelPrizes.JackpotKind);
        var slice = wheel.pokers.IndexOf(items[player.World.Chance.Next(items.Count)]);
        wheel.pokers[slice] = WheelPrizes.Jackpot(second: true);
        var reply = wheel.Info<ActiveWheelGame2ndJackpotVO>(player);
        (reply.player_resource, reply.item) = (player.Resources(), player.ChangedItems());
        return reply;
    }

    [On]
    private static void AddChips(ItemUsed used)
    {
        if (used.Claim(ItemTypeConstants.ROULETTE)) used.Reply.chip_balance = used.Player.Wheel.Chips += used.Amount;
    }

    private static Wheel Open(Player player)
    {
        Refusal.Unless(player.City.CastleLevel >= player.World.Tables.Config.wheelgame_unlock_level, ErrorCode.RequirementNotMet);
        return player.Wheel;
    }

    /// <summary>The wheel as the player sees it, in a reply of any of its requests.</summary>
    private T Info<T>(Player player) where T : WheelGameInfoVO, new() => new()
    {
        player_jackpot = pool,
        chip_balance = Chips,
        player_pokers = [.. pokers.Select(slice => slice.ToArray())],
        player_free_spin = freeSpins,
        player_next_free_time = freeSpins > 0 ? player.World.Now : player.World.Tomorrow + ClockGrace,
        jackpot_players = player.Kingdom.WheelWinners.Recent,
    };

    private void Pay()
    {
        if (freeSpins > 0)
        {
            freeSpins--;
            return;
        }

        Refusal.Unless(Chips >= SpinPrice, ErrorCode.NotEnoughItems, "too few chips");
        (Chips, pool) = (Chips - SpinPrice, pool + PoolShare);
    }

    /// <summary>Pays the pool in gold; a doubled wheel pays it twice, and goes back to a single jackpot.</summary>
    private int[] PayJackpot(Player player)
    {
        var amount = pool * Jackpots;
        player.Grant(ResourceConstants.GOLD, amount);
        var winners = player.Kingdom.WheelWinners.Recent;
        winners.Insert(0, new() { player_id = player.Id, player_name = player.Name, jackpot = amount });
        if (winners.Count > WinnersKept) winners.RemoveRange(WinnersKept, winners.Count - WinnersKept);
        (pool, pokers) = (JackpotSeed, WheelPrizes.Draw(player.World.Chance, jackpots: 1));
        return [WheelPrizes.JackpotKind, 0, amount];
    }
}
