namespace Zyr.LocalServer;

/// <summary>The kinds of cave monster and what they hoard. A kind's id is that of its row in the monster table.</summary>
public static class CaveMonsters
{
    /// <summary>The item id that stands for the bomb among the advanced chests.</summary>
    public const int Bomb = -1;

    /// <summary>The advanced mode has a chest more than this, for the bomb.</summary>
    public const int JuniorChests = 3, AdvancedPrizes = 8;

    private const int BlowsToWin = 5, BlowDamage = 100;

    private static readonly (int CastleLevel, int[] Hoard)[] Kinds =
    [
        (1, [10101, 10001, 10102, 10002, 40001, 40002]),
        (5, [10102, 10002, 10201, 40002, 40011, 20301]),
        (10, [10103, 10003, 10202, 10301, 40003, 40701]),
        (15, [10103, 10003, 10203, 10302, 40004, 40401]),
        (20, [10104, 10004, 10204, 10303, 40005, 40702]),
    ];

    public static List<MonsterGameGDS> Rows { get; } =
    [
        .. Kinds.Select((kind, index) => new MonsterGameGDS
        {
            monster_type = index + 1,
            unlock_level = kind.CastleLevel,
            cost_junior = index + 1,
            cost_advanced = 3 * (index + 1),
            hp_junior = BlowsToWin * BlowDamage,
            hp_advanced = 2 * BlowsToWin * BlowDamage,
            deduction_junior = BlowDamage,
            deduction_advanced = 2 * BlowDamage,
            rewards_display = BraceText.Of(kind.Hoard.Select(item => new[] { (int)RewardKind.Item, item, 1 })),
        }),
    ];

    /// <summary>What the monster guards. A blow shakes loose one of the first two.</summary>
    public static int[] HoardOf(int kind) => Kinds[kind - 1].Hoard;
}
