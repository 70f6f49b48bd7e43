namespace Zyr.Dragon;

/// <summary>What the skill star window is opened with: the dragon and one of its skills.</summary>
public sealed record DragonSkillStarVO(DragonVO dragon, DragonSkillVO skill);
