namespace Zyr.Events;

/// <summary>A kind of cave monster as the board shows it.</summary>
/// <param name="Avatar">The number of its figure.</param>
/// <param name="Rewards">What it may drop, as the reward lists show it.</param>
public sealed record CaveKind(MonsterGameGDS Row, string Name, int Avatar, bool IsUnlocked, IReadOnlyList<OfferEntry> Rewards);
