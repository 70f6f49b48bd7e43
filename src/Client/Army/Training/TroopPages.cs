namespace Zyr.Army;

/// <summary>The units whose pages the troop card leafs through, and the one it opens on.</summary>
public sealed record TroopPages(List<TroopVO> Troops, int Index);
