namespace Zyr.LocalServer;

/// <summary>What the wheel's slices may hold, and how they are laid out and drawn.</summary>
public static class WheelPrizes
{
    /// <summary>The kind of a jackpot slice; an item prize is of kind 1.</summary>
    public const int JackpotKind = -1;

    private const int FirstJackpotId = -1, SecondJackpotId = -2, SmallestFormerWin = 6000, LargestFormerWin = 24000;

    /// <summary>Item and count: resources, speed-ups, swords for the cave and stamina, no two alike on one wheel.</summary>
    private static readonly (int Item, int Count)[] Prizes =
    [
        (10101, 5), (10102, 2), (10103, 1), (10001, 5), (10002, 2), (10003, 1), (10201, 4), (10202, 2),
        (10301, 5), (40001, 10), (40002, 4), (40003, 2), (40011, 3), (41121, 2), (20301, 2), (40701, 3),
    ];

    public static int[] Jackpot(bool second) => [JackpotKind, second ? SecondJackpotId : FirstJackpotId, 0];

    /// <summary>Eight slices of distinct prizes, the jackpots among them at random places.</summary>
    public static List<int[]> Draw(Random chance, int jackpots)
    {
        var order = Prizes.ToArray();
        chance.Shuffle(order);
        var slices = order.Take(Wheel.Slices - jackpots).Select(Item).ToList();
        for (var jackpot = 0; jackpot < jackpots; jackpot++)
            slices.Insert(chance.Next(slices.Count + 1), Jackpot(second: jackpot > 0));
        return slices;
    }

    /// <summary>A prize that the wheel does not hold yet.</summary>
    public static int[] Another(Random chance, List<int[]> slices)
    {
        var free = Prizes.Where(prize => !slices.Exists(slice => slice[0] != JackpotKind && slice[1] == prize.Item)).ToArray();
        return Item(free[chance.Next(free.Length)]);
    }

    /// <summary>The slice a spin stops on: each item slice weighs <paramref name="itemWeight"/> and each jackpot 1.</summary>
    public static int Pick(Random chance, List<int[]> slices, int itemWeight)
    {
        var weights = slices.ConvertAll(slice => slice[0] == JackpotKind ? 1 : itemWeight);
        var draw = chance.Next(weights.Sum());
        var index = 0;
        for (; draw >= weights[index]; index++)
            draw -= weights[index];
        return index;
    }

    /// <summary>The lords of the player's kingdom who won before he came, so that the marquee has names to run.</summary>
    public static List<JackpotPlayer> FormerWinners(Player player, int count)
    {
        var chance = player.World.Chance;
        var lords = player.Kingdom.Players.Where(lord => lord.Id != player.Id).Take(count * 8).ToArray();
        chance.Shuffle(lords);
        return
        [
            .. lords.Take(count)
                .Select(lord => new JackpotPlayer
                {
                    player_id = lord.Id,
                    player_name = lord.Name,
                    jackpot = chance.Next(SmallestFormerWin, LargestFormerWin) / 100 * 100,
                }),
        ];
    }

    private static int[] Item((int Item, int Count) prize) => [Zyr.Contracts.RewardKind.Item, prize.Item, prize.Count];
}
