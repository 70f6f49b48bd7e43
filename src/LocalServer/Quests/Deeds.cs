namespace Zyr.LocalServer;

public sealed partial class Player
{
    public Deeds Deeds => new(this);
}

/// <summary>A figure that quests and activities measure has changed.</summary>
public sealed record DeedDone(Player Player, TaskType Kind, int Target, long Gain);

/// <summary>
/// What a player has ever done, by kind and target (a building type, unit, research, monster level, resource or item).
/// Every feature reports here, and a quest counts what was done before it came up, too.
/// </summary>
public sealed class Deeds(Player player)
{
    public const int AnyTarget = 0;

    public long Of(TaskType kind, int target = AnyTarget) => player.Peek<Tally>().Figures.GetValueOrDefault(Key(kind, target));

    /// <summary>Counts something that adds up, such as monsters killed, both for its target and for any.</summary>
    public void Count(TaskType kind, int target = AnyTarget, long amount = 1)
    {
        if (target != AnyTarget) player.Section<Tally>().Figures[Key(kind, AnyTarget)] = Of(kind) + amount;
        Reach(kind, target, Of(kind, target) + amount);
    }

    /// <summary>Notes a level or another figure that was reached; the highest one stands.</summary>
    public void Reach(TaskType kind, int target, long figure)
    {
        var gain = figure - Of(kind, target);
        if (gain <= 0) return;
        player.Section<Tally>().Figures[Key(kind, target)] = figure;
        player.World.Raise(new DeedDone(player, kind, target, gain));
    }

    /// <summary>Forgets everything done, for a lord who starts over.</summary>
    public void Forget() => player.Section<Tally>().Figures.Clear();

    private static string Key(TaskType kind, int target) => $"{kind} {target}";

    private sealed class Tally
    {
        public Dictionary<string, long> Figures { get; } = [];
    }
}
