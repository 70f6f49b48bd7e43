/*
 * Grants a player resources for wishes, limited by a daily free allowance, then by wishes from
 * items, then paid in gold. Reading `Player.WishingTree` runs `On`, which starts a new day's
 * counts before a handler sees the tree. `Wish` grants the yield, then `Spend` charges for it and
 * `Grow` adds experience.
 */
namespace Zyr.LocalServer;

public sealed partial class Player
{
    /// <summary>The tree as it stands today.</summary>
    public WishingTree WishingTree => Section<WishingTree>().On(World);
}

/// <summary>A player's wishing tree: its level, and the wishes made today.</summary>
public sealed class WishingTree
{
    /// <summary>One of these multiplies each wish.</summary>
    private static readonly int[] Rates = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 5];

    /// <summary>
    /// One entry per resource, counting today's wishes by how they were paid: `f` free, `i` by
    /// item, `g` with gold.
    /// </summary>
    private List<WishTypeVO> made = [];
    private int day = -1;
    private int level = 1;
    private int experience;
    private int freeLeft;
    private int lastWishAt;

    /// <summary>Wishes that items have granted; they do not lapse.</summary>
    public int ItemWishes { get; set; }

    public WishTreeVO Record() => new()
    {
        wish_level = level,
        wish_exp = experience,
        last_wish_time = lastWishAt,
        free_count = freeLeft,
        item_count = ItemWishes,
        wish_content = made,
    };

    internal WishingTree On(World world)
    {
        // A level gained during the day changes the free allowance only at the next turn of the
        // day.
        if (day != world.Today)
        {
            (day, freeLeft) = (world.Today, world.Tables.wishingGDS[level - 1].FREE);
            made = [.. WishRules.Resources.Select(resource => new WishTypeVO { t = (int)resource })];
        }
        return this;
    }

    [Handles(Cmd.WishInfo)]
    private static WishTreeResultVO Look(Player player) => new() { player_wish = player.WishingTree.Record() };

    [Handles(Cmd.Wish)]
    private static WishTreeResultVO Wish(Player player, WishRequest request)
    {
        var type = (ResourceConstants)request.type;
        var (tree, world) = (player.WishingTree, player.World);
        Refusal.Unless(player.City.CastleLevel >= WishRules.UnlockLevel(world.Tables.Config), ErrorCode.RequirementNotMet);
        var wishes = tree.made.Find(each => each.t == (int)type) ?? throw new Refusal(ErrorCode.BadRequest, "no such resource");
        var rate = Rates[world.Chance.Next(Rates.Length)];
        // The yield must be reckoned before `Spend`, which may raise `wishes.g`.
        player.Grant(type, (long)rate * WishRules.Yield(world.Tables, tree.level, type, wishes.g, player.Bonuses.Apply));
        tree.Spend(player, wishes, request.gold);
        tree.Grow(world);
        player.Deeds.Count(TaskType.WISH);
        return new() { player_wish = tree.Record(), player_resource = player.Resources(), reward_rate = rate };
    }

    private void Spend(Player player, WishTypeVO wishes, int offered)
    {
        var price = WishRules.Price(freeLeft + ItemWishes, wishes.g);
        Refusal.Unless(offered >= price, ErrorCode.NotAllowed, $"the price is {price}");
        player.PayGold(price);
        // Free wishes go first, as they lapse with the day while item wishes stay. Only paid
        // wishes raise `g`, kept per resource.
        if (freeLeft > 0)
            (freeLeft, wishes.f) = (freeLeft - 1, wishes.f + 1);
        else if (ItemWishes > 0)
            (ItemWishes, wishes.i) = (ItemWishes - 1, wishes.i + 1);
        else
            wishes.g++;
    }

    private void Grow(World world)
    {
        var levels = world.Tables.wishingGDS;
        lastWishAt = world.Now;
        // Experience restarts at 0, with any excess dropped: if 10 is required, the tenth wish
        // raises the level. At the last level it no longer grows.
        if (level < levels.Count && ++experience >= levels[level - 1].XP_REQUIRED) (level, experience) = (level + 1, 0);
    }
}
