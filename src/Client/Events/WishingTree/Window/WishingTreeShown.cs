namespace Zyr.Events;

/// <summary>The tree as its window shows it: its level and experience, today's free wishes and the terms of a wish on each resource.</summary>
/// <param name="ExperienceNeeded">To finish the level; at the highest level the bar is full.</param>
public sealed record WishingTreeShown(
    int Level, int Experience, int ExperienceNeeded, bool IsMaxLevel, int FreeWishes, IReadOnlyList<WishShown> Wishes);

/// <summary>A wish on one resource: what it yields, its gold (0 while wishes are free), and whether the castle has reached it.</summary>
public sealed record WishShown(ResourceConstants Type, int Amount, int Gold, bool IsShown);
