namespace Zyr.Events;

/// <summary>A kind of cave monster as the board shows it.</summary>
/// <param name="Avatar">The number of its figure.</param>
public sealed record CaveKind(MonsterGameGDS Row, string Name, int Avatar, bool IsUnlocked, IReadOnlyList<RewardVO> Rewards);
