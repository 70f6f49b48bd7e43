using System.Globalization;

namespace Zyr.LocalServer;

/// <summary>Waking an egg, opening it, and the care of a grown dragon: strokes, talks, treats, a name and the city's guard.</summary>
internal static class DragonCare
{
    /// <summary>How long an egg takes to hatch once it has been woken.</summary>
    public const int HatchSeconds = 5 * 60;

    public const int StrokeCoolDown = 30 * 60;
    public const int TalkCoolDown = 60 * 60;
    public const int NameLength = 16;
    public const int RenameItem = 40103;

    public static ZyrServer.DragonVO Incubate(Player player, Dragon dragon)
    {
        Refusal.Unless(dragon.Status == DragonStatus.NONE, ErrorCode.NotAllowed, "the egg is already awake");
        Refusal.Unless(MeetsCondition(player, dragon.Type), ErrorCode.RequirementNotMet, "the egg's condition is not met");
        (dragon.Status, dragon.EndTime) = (DragonStatus.EGG, player.World.Now + HatchSeconds);
        return DragonActions.Reply(player, dragon);
    }

    /// <summary>The first egg wakes freely; each later one wants a dragon of some level and some of its soul stones.</summary>
    public static bool MeetsCondition(Player player, int type)
    {
        if (type == 0) return true;
        var condition = player.World.Tables.Config.DragonUnlockCondition(type);
        return condition is [[var other, var level, ..], [var item, var count, ..], ..]
            && player.Dragons.ElementAtOrDefault(other) is { IsHatched: true } grown && grown.Level >= level
            && player.ItemCount(item) >= count;
    }

    public static ZyrServer.DragonVO Open(Player player, Dragon dragon)
    {
        Refusal.Unless(dragon.Status == DragonStatus.EGG, ErrorCode.NotAllowed, "no egg to open");
        Refusal.Unless(dragon.EndTime <= player.World.Now + Jobs.ClockSlack, ErrorCode.NotAllowed, "the egg has not hatched yet");
        dragon.Status = DragonStatus.IDLE;
        dragon.SetLove(player.World.Tables, player.World.Now, int.MaxValue);
        return DragonActions.Reply(player, dragon);
    }

    public static ZyrServer.DragonVO Stroke(Player player, Dragon dragon)
    {
        var until = Caress(player, dragon, dragon.TouchEnd, StrokeCoolDown, dragon.LevelRow(player.World.Tables).TOUCH_ADD_CLOSE, "stroked");
        dragon.TouchEnd = until;
        return DragonActions.Reply(player, dragon);
    }

    public static ZyrServer.DragonVO Talk(Player player, Dragon dragon)
    {
        var until = Caress(player, dragon, dragon.TalkEnd, TalkCoolDown, dragon.LevelRow(player.World.Tables).DIALOG_ADD_CLOSE, "spoken to");
        dragon.TalkEnd = until;
        return DragonActions.Reply(player, dragon);
    }

    /// <summary>
    /// A stroke or a word, refused while its last one cools down, and for a dragon as attached as it can be, which it would not
    /// warm: it would only start the wait for the next. Warms the dragon and tells when the next may come.
    /// </summary>
    private static int Caress(Player player, Dragon dragon, int coolsAt, int coolDown, int warmth, string done)
    {
        var now = Home(player, dragon);
        RefuseAttached(player, dragon, now);
        Refusal.Unless(coolsAt <= now + Jobs.ClockSlack, ErrorCode.Busy, $"the dragon was {done} a moment ago");
        Warm(player, dragon, warmth);
        return now + coolDown;
    }

    /// <summary>Treats that raise intimacy, each by its item's value.</summary>
    public static ZyrServer.DragonVO GiveIntimacy(Player player, Dragon dragon, ItemOrder order)
    {
        var now = Home(player, dragon);
        var item = player.World.Tables.GetItemGDS(order.Id);
        Refusal.Unless(item is { TYPE: (int)ItemTypeConstants.DRAGON_ADD_CLOSE }, ErrorCode.BadRequest, "not a treat for dragons");
        Refusal.Unless(order.Count > 0, ErrorCode.BadRequest, "no count");
        RefuseAttached(player, dragon, now);
        player.SpendItemOrGold(order.Id, order.Count, order.Gold);
        Warm(player, dragon, (int)Math.Min(long.Parse(item.VALUE, CultureInfo.InvariantCulture) * order.Count, int.MaxValue));
        return DragonActions.Reply(player, dragon);
    }

    /// <summary>A new name for the dragon's tag, or for the tag's store price when gold is offered.</summary>
    public static ZyrServer.DragonVO Rename(Player player, Dragon dragon, string? name, int gold)
    {
        var trimmed = name?.Trim() ?? "";
        Refusal.Unless(dragon.IsHatched, ErrorCode.NotAllowed, "an egg has no name");
        // A name of unseen marks alone shows nothing, and one of combining marks alone, or stacked on a letter, smears over the lines
        // round it: both are refused as a lord's name is.
        Refusal.Unless(!TypedText.IsBlank(trimmed) && trimmed.Length <= NameLength, ErrorCode.NameLength);
        Refusal.Unless(!trimmed.Any(char.IsControl) && TypedText.MarksStandOnLetters(trimmed), ErrorCode.NameCharacters);
        player.SpendItemOrGold(RenameItem, 1, gold);
        dragon.Name = trimmed;
        var reply = DragonActions.Reply(player, dragon);
        reply.player_resource = player.Resources();
        return reply;
    }

    /// <summary>One dragon guards the city at a time; the one it replaces is told that it is free.</summary>
    public static ZyrServer.DragonVO Garrison(Player player, Dragon dragon)
    {
        Home(player, dragon);
        Refusal.Unless(dragon.MarchStatus == DragonMarchStatus.IDLE, ErrorCode.DragonNotReady, "the dragon is not free");
        foreach (var former in player.Dragons.Where(other => other.MarchStatus == DragonMarchStatus.DEFENDING))
        {
            former.MarchStatus = DragonMarchStatus.IDLE;
            var record = former.Describe(player.World);
            player.Push(push => push.player_dragon = record);
        }

        dragon.MarchStatus = DragonMarchStatus.DEFENDING;
        return DragonActions.Reply(player, dragon);
    }

    /// <summary>Refuses a dragon that is not hatched and at home; gives the time.</summary>
    public static int Home(Player player, Dragon dragon)
    {
        var now = player.World.Now;
        Refusal.Unless(dragon.Status == DragonStatus.IDLE, ErrorCode.DragonAway, "the dragon is not at home");
        return now;
    }

    private static void RefuseAttached(Player player, Dragon dragon, int now) => Refusal.Unless(
        dragon.Love(player.World.Tables, now) < dragon.LevelRow(player.World.Tables).CLOSE_VALUE, ErrorCode.DragonAttached,
        "the dragon is as attached as it can be");

    private static void Warm(Player player, Dragon dragon, int points) =>
        dragon.SetLove(player.World.Tables, player.World.Now, dragon.Love(player.World.Tables, player.World.Now) + points);
}
